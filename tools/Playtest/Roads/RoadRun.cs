namespace Marigold.Playtest;

/// <summary>A road being played: the host, where the sounds of the latest touch begin in its record, and what the advert service was asked.</summary>
sealed class RoadRun(HeadlessHost host)
{
    public HeadlessHost Host { get; set; } = host;

    public int HeardFrom { get; set; }

    public ServiceRecorder? Recorder { get; set; }
}
