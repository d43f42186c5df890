namespace Marigold.Game.Interaction;

/// <summary>A step that moves the run on at once.</summary>
/// <remarks>It keeps the scale settings that scenes give it, and scales nothing.</remarks>
public sealed class UIItemScale : UIInteractiveItem
{
    public Vector2 ScaleOld = Vector2.One;
    public Vector2 ScaleNew = Vector2.One;
    public float Time = 0.2f;
    public Ease ease = Ease.Linear;
    public bool ImmediateFinish;

    public override void Play()
    {
        base.Play();
        NextStep();
    }
}
