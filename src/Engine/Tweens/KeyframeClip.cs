namespace Marigold.Engine;

/// <summary>One pose of a part at a moment of a clip: where it stands, how it is turned and sized, and how much it shows.</summary>
public readonly record struct Keyframe(float Time, Vector2 Position, float Angle = 0, float Size = 1, float Alpha = 1);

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

/// <summary>A named movement of a figure's parts, made of one track for each part that moves.</summary>
public sealed class KeyframeClip(string name, params KeyframeTrack[] tracks) : IShared
{
    public string Name => name;

    public IReadOnlyList<KeyframeTrack> Tracks => tracks;

    /// <summary>Seconds from the first key to the last of any track.</summary>
    public float Length { get; } = tracks.SelectMany(track => track.Keys).Select(key => key.Time).DefaultIfEmpty(0).Max();
}
