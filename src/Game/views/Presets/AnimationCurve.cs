namespace Marigold.Game.Views;

/// <summary>A hand-drawn ease: points of (time, value) from 0 to 1, joined by straight lines.</summary>
public sealed class AnimationCurve
{
    /// <summary>In order of time; without any, the curve changes nothing.</summary>
    public List<Vector2> keys = [];

    public float Evaluate(float time)
    {
        if (keys.Count == 0) return time;
        if (time <= keys[0].X) return keys[0].Y;
        for (var i = 1; i < keys.Count; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time <= to.X) return to.X > from.X ? float.Lerp(from.Y, to.Y, (time - from.X) / (to.X - from.X)) : to.Y;
        }
        return keys[^1].Y;
    }
}
