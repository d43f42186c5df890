namespace Marigold.Engine;

/// <summary>A named movement of a figure's parts, made of one track for each part that moves.</summary>
public sealed class KeyframeClip(string name, params KeyframeTrack[] tracks) : IShared
{
    public string Name => name;

    public IReadOnlyList<KeyframeTrack> Tracks => tracks;

    /// <summary>Seconds from the first key to the last of any track.</summary>
    public float Length { get; } = tracks.SelectMany(track => track.Keys).Select(key => key.Time).DefaultIfEmpty(0).Max();
}
