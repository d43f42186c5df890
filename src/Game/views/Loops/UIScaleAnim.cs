/*
 * Swings the scale by chaining tweens: ToMax and ToMin each hand To the other as the next leg. To
 * ends the old leg before starting another, so a new call replaces the swing. Stop takes the same
 * way, but with no next leg.
 */
namespace Marigold.Game.Views;

/// <summary>Breathes: its node swells and shrinks between two scales, and settles at one when stopped.</summary>
public sealed class UIScaleAnim : Component
{
    readonly LoopLegs legs = new();

    public Vector2 scaleMin = new(0.9f), scaleMax = new(1.1f);
    public float durationMin = 1, durationMax = 1;
    public Ease ease = Ease.Linear;
    public bool autoStart = true;
    public Tween? tweener;
    public bool StopWhenTouch;
    public bool isPlaying;

    public void Play()
    {
        isPlaying = true;
        ToMax(true);
    }

    public void Stop()
    {
        isPlaying = false;
        To(Vector2.One, loop: false, next: null);
    }

    /// <summary>
    /// With isLoop false it rests at scaleMax; otherwise ToMin follows and loops in turn.
    /// </summary>
    public void ToMax(bool isLoop) => To(scaleMax, isLoop, () => ToMin(true));

    public void ToMin(bool isLoop) => To(scaleMin, isLoop, () => ToMax(true));

    protected override void OnFirstRun()
    {
        if (autoStart) ToMax(true);
    }

    void To(Vector2 scale, bool loop, Action? next)
    {
        legs.End();
        var leg = Node.ScaleTo(scale, LoopLegs.Draw(durationMin, durationMax)).Eased(ease);
        tweener = legs.Add(leg, loop ? next : null);
    }
}
