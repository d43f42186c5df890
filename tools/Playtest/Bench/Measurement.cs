namespace Marigold.Playtest;

/// <summary>What the bench saw of one scene. Times are milliseconds; memory is in megabytes.</summary>
public sealed record Measurement(
    string Scene, double LoadTime, double UpdateTime, double DrawTime, long BytesPerFrame, double WorkingSet, double Heap);
