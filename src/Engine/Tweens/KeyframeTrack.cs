namespace Marigold.Engine;

/// <summary>The poses one part of a figure passes through; the part is named by its path under the figure.</summary>
public sealed record KeyframeTrack(string Part, params Keyframe[] Keys)
{
    /// <summary>The pose at a moment: held before the first key and after the last, eased smoothly in between.</summary>
    public Keyframe At(float time)
    {
        if (Keys.Length == 0) return default;
        if (time <= Keys[0].Time) return Keys[0];
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time > to.Time) continue;
            var span = to.Time - from.Time;
            var t = span <= 0 ? 1 : (time - from.Time) / span;
            t = t * t * (3 - 2 * t);
            return new(time, Vector2.Lerp(from.Position, to.Position, t), float.Lerp(from.Angle, to.Angle, t), float.Lerp(from.Size, to.Size, t),
                float.Lerp(from.Alpha, to.Alpha, t));
        }
        return Keys[^1];
    }
}
