namespace Marigold.Playtest;

/// <summary>What the bench saw of one scene. Times are milliseconds; memory is in megabytes.</summary>
/// <param name="Bytes">Allocated in all the timed updates together.</param>
public sealed record Measurement(
    string Scene, double LoadTime, double UpdateTime, double DrawTime, long Bytes, int Frames, double WorkingSet, double Heap)
{
    public double BytesPerFrame => (double)Bytes / Frames;
}
