/*
 * Scale and turn animations for UI nodes, built on the fades of the same class. The tweens start
 * by passing their node through Stilled, which kills what is running and yields null for a missing
 * or dead node, so the call chained to it gives null too. ScaleAndFade grows by way of YinZhang,
 * and ScaleFadeWithSpring adds a swell after growing or before shrinking.
 */
namespace Marigold.Game.Frame;

public static partial class MyUGUI
{
    const int PunchVibrato = 4;
    const float PunchElasticity = 5, LongestTurnStep = 170, Tiny = 0.1f, SpringScale = 1.3f;

    public static Tween? Spring(Node? target, float scaleValue) =>
        Stilled(target, complete: true)?.PunchScale(new(scaleValue), 0.5f, PunchVibrato, PunchElasticity);

    public static Tween? PunchRotation(Node? target) => Stilled(target, complete: true)?.PunchAngle(50, 1.5f, PunchVibrato, PunchElasticity);

    /// <summary>Turns to the angles the whole way, however many turns that is.</summary>
    public static Tween? Rotate(Node? target, Vector3 angle, float time) => RotateAdd(target, angle - (target?.Angles ?? default), time);

    /// <summary>
    /// Splits the turn into equal linear steps of at most 170 degrees, each going on from where the
    /// last ended: 400 degrees about one axis gives 3 steps of about 133, each taking a third of
    /// the time.
    /// </summary>
    public static Tween? RotateAdd(Node? target, Vector3 angle, float time)
    {
        if (Stilled(target) is not { } node) return null;
        var size = Vector3.Abs(angle);
        var steps = (int)MathF.Ceiling(Math.Max(size.X, Math.Max(size.Y, size.Z)) / LongestTurnStep);
        // A zero angle gives no steps, and the next line divides by their number.
        if (steps == 0) return Tween.Pause(node, 0);
        return node.TurnTo(node.Angles + angle / steps, time / steps).Looped(steps, LoopKind.Incremental).Eased(Ease.Linear);
    }

    /// <summary>Comes down like a rubber stamp.</summary>
    public static Tween? YinZhang(Node? target, float scaleStart, float scaleEnd, float duration)
    {
        if (Stilled(target) is not { } node) return null;
        node.Scale = new(scaleStart);
        return node.ScaleTo(scaleEnd, duration);
    }

    /// <summary>Grows into view with the ease, or shrinks and vanishes.</summary>
    public static Tween? ScaleAndFade(Node? target, bool isShow, float duration, Ease ease = Ease.Linear)
    {
        // The alpha drops only after the shrinking, which would otherwise go unseen.
        if (!isShow) return Stilled(target)?.ScaleTo(Tiny, duration).Then(() => FadeImmediate(target, 0));
        FadeImmediate(target, 1);
        return YinZhang(target, Tiny, 1, duration)?.Eased(ease);
    }

    /// <summary>
    /// Both ways take one second: 0.5 growing, then 0.3 and 0.2 for the swell, or 0.5 swelling,
    /// then 0.5 shrinking.
    /// </summary>
    public static void ScaleFadeWithSpring(Node? target, bool isShow)
    {
        if (!target.IsAlive()) return;
        if (isShow) ScaleAndFade(target, true, 0.5f)?.Then(() => Tween.Sequence(target, target.ScaleTo(SpringScale, 0.3f), target.ScaleTo(1, 0.2f)));
        else Stilled(target)?.ScaleTo(SpringScale, 0.5f).Eased(Ease.InOutBack).Then(() => ScaleAndFade(target, false, 0.5f));
    }

    static Node? Stilled(Node? target, bool complete = false)
    {
        target?.KillTweens(complete);
        return target.OrNull();
    }
}
