namespace Marigold.Playtest;

/// <summary>What the bench saw of one scene. Times are milliseconds; memory is in megabytes.</summary>
/// <param name="LoadTime">Building the scene and rasterising its pictures, hidden ones too, as behind the loading screen.</param>
/// <param name="FirstDraw">The first frame drawn once it is live.</param>
/// <param name="UpdateTime">The mean of a frame's update alone.</param>
/// <param name="DrawTime">The mean of a frame's drawing, shown in the window.</param>
/// <param name="Bytes">Allocated in all the timed frames together, updates and drawing, on the game's thread.</param>
public sealed record Measurement(
    string Scene, double LoadTime, double FirstDraw, double UpdateTime, double DrawTime, long Bytes, int Frames,
    double WorkingSet, double Heap)
{
    public double BytesPerFrame => (double)Bytes / Frames;
}
