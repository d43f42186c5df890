/*
 * Fade and Show take turns through To: each completed fade starts the opposite one, for as long as
 * isLoop is true at that moment.
 */
namespace Marigold.Game.Views;

/// <summary>Pulses its node's alpha between two values.</summary>
public sealed class UIFadeAnim : Component
{
    readonly LoopLegs legs = new();

    public Tween? tweener;
    public float duration = 1, valueMin, valueMax = 1;
    public bool AutoStart = true, isLoop = true;

    public void Fade() => To(valueMin, Ease.Linear);

    public void Show() => To(valueMax, Ease.Linear);

    /// <summary>Fades out with the usual ease, then pulses on.</summary>
    public void AnimPlay() => To(valueMin, null);

    public void Init() { }

    protected override void OnFirstRun()
    {
        if (AutoStart) Fade();
    }

    void To(float alpha, Ease? ease)
    {
        // Completing the old fade brings alpha to its goal first; End has already advanced the
        // round, so that completion cannot start another fade.
        legs.End(complete: true);
        if (MyUGUI.Fade(Node, alpha, duration) is not { } fade) return;
        if (ease is { } shape) fade.Eased(shape);
        Action next = alpha == valueMin ? Show : Fade;
        tweener = legs.Add(fade, () =>
        {
            if (isLoop) next();
        });
    }
}
