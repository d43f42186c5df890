namespace Marigold.Game.Interaction;

/// <summary>A step that fades its object out and puts out its particle effects, then moves the run on.</summary>
public sealed class UIItemFade : UIInteractiveItem
{
    const float FadeTime = 0.2f;

    /// <summary>Kept for the scenes that set it; the fade always takes 0.2 s.</summary>
    public float time = 0.5f;

    public Tween? tweener;

    protected override void OnEnabled()
    {
        tweener = MyUGUI.Fade(This, 0, FadeTime)?.Then(NextStepOfThisPlay());
        foreach (var effect in This.AllInChildren<ParticleEmitter>()) effect.Node.Active = false;
    }

    // Completed so that the object ends unseen; it moves the run on only if the step is still playing.
    protected override void OnDisabled() => tweener?.Kill(complete: true);
}
