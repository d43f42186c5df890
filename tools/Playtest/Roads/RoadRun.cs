namespace Marigold.Playtest;

/// <summary>A road being played: the host, and where the sounds of the latest touch begin in its record.</summary>
sealed class RoadRun(HeadlessHost host)
{
    public HeadlessHost Host => host;

    public int HeardFrom { get; set; }
}
