namespace Marigold.Game.Views;

/// <summary>An item that pops into view: it grows past its size and settles, perhaps spinning, with a sparkle and a sound.</summary>
public class ItemDisplayAnim : ItemDisplayAnimBase
{
    const float FadeTime = 1;
    const int QuarterTurns = 4;

    /// <summary>Spins a full turn during the show.</summary>
    public bool IsRotate;

    /// <summary>Draws the item over the rest of its canvas during the show.</summary>
    public bool topLayerWhenAnim;

    public string soundName = "huanyifu";

    /// <summary>Grows from <see cref="scaleStart"/> past <see cref="scaleEnd"/> and back to 1.</summary>
    public bool IsScale = true;

    public float scaleStart = 0.01f;
    public float scaleEnd = 1.1f;

    /// <summary>The item's alpha until its show.</summary>
    public float defAlpha;

    /// <summary>Fades in over a second in place of appearing at once.</summary>
    public bool IsFade;

    /// <summary>The length of the show.</summary>
    public float time = 1;

    public readonly SceneEvent showEvent = new();

    /// <summary>Sparkles at the item as the show starts.</summary>
    public bool AutoParticle = true;

    Tween? spin, pop;

    public override void Show()
    {
        showEvent.Raise();
        if (topLayerWhenAnim) MyUGUI.ToTop(Node);
        MyUGUI.FadeWithRay(Node, 1, IsFade ? FadeTime : 0);

        // A second show starts over from the start values.
        spin?.Kill();
        pop?.Kill();
        CancelCalls(nameof(ShowEnd));
        if (IsRotate)
        {
            var quarter = Node.TurnTo(new Vector3(0, 0, 90), time / QuarterTurns, TurnMode.Add);
            spin = quarter.Looped(QuarterTurns, LoopKind.Incremental).Eased(Ease.Linear);
        }
        if (IsScale)
        {
            Node.Scale = new(scaleStart);
            pop = Tween.Sequence(Node, Node.ScaleTo(scaleEnd, time / 2), Node.ScaleTo(1, time / 2));
        }
        if (AutoParticle) ParticleManager.SmallSuccess(Node);
        MyPlaySound.Play(soundName);
        CallLater(nameof(ShowEnd), time);
    }

    protected override void OnCreated() => MyUGUI.FadeWithRay(Node, defAlpha, 0);

    void ShowEnd()
    {
        MyPlaySound.SmallSuccess();
        Node.RemoveComponentTry<DrawLayer>();
    }
}
