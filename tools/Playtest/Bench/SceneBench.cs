using System.Diagnostics;

namespace Marigold.Playtest;

/// <summary>Opens a scene on the headless host and times its frames once it has settled.</summary>
public static class SceneBench
{
    /// <summary>Frames played before measuring, so that the lists and pools have grown to what the scene needs.</summary>
    public const int WarmUp = 240;

    /// <summary>Seconds of playing before the timing too, so that the hot code has been compiled afresh with full optimisation.</summary>
    const double SettleTime = 1;

    public static Measurement Measure(GameContent content, string scene, Func<IFrameDrawer> drawer, int frames = 600)
    {
        using var host = new HeadlessHost(content);
        var started = Stopwatch.GetTimestamp();
        host.Begin(scene);
        var loadTime = Stopwatch.GetElapsedTime(started).TotalMilliseconds;

        host.Step(WarmUp);
        for (var settling = Stopwatch.StartNew(); settling.Elapsed.TotalSeconds < SettleTime;) host.Step();
        var (updateTime, bytes) = TimeUpdates(host, frames);

        using var surface = drawer();
        surface.DrawFrame();
        var drawFrames = Math.Max(frames / 10, 1);
        started = Stopwatch.GetTimestamp();
        for (var i = 0; i < drawFrames; i++) surface.DrawFrame();
        var drawTime = Stopwatch.GetElapsedTime(started).TotalMilliseconds / drawFrames;

        const double Megabyte = 1 << 20;
        return new(scene, loadTime, updateTime, drawTime, bytes, frames, Environment.WorkingSet / Megabyte, GC.GetTotalMemory(false) / Megabyte);
    }

    /// <summary>The mean time of a frame's update, and the bytes that all of them together allocated.</summary>
    public static (double Milliseconds, long Bytes) TimeUpdates(HeadlessHost host, int frames)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        host.Step(frames);
        var time = Stopwatch.GetElapsedTime(started).TotalMilliseconds / frames;
        return (time, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
