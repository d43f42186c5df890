/*
 * Turns a tween's share of time into its eased share. At splits an ease into family and form, and
 * builds each form from the family's In curve.
 */
namespace Marigold.Engine;

/// <summary>The curves behind <see cref="Ease"/>. Each family is one "in" curve, mirrored for "out" and joined for "in-out".</summary>
public static class Easing
{
    const float Overshoot = 1.7f;

    public static float At(this Ease ease, float t)
    {
        // Pins both ends exactly: InExpo alone would give about 0.001 at 0.
        if (ease == Ease.Linear || t <= 0 || t >= 1) return Maths.Clamp01(t);
        // Relies on the enum's order: after Linear, each family takes three values in a row. Value
        // 5 gives form 1 and family 4.
        var form = (int)(ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * float.CosPi(7 * (1 - t)),
        _ => t * t * Math.Abs(float.CosPi(3.5f * (1 - t))),
    };
}
