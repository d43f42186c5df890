using System.Diagnostics;

namespace Marigold.Playtest;

/// <summary>Opens a scene on the headless host, drawn in a bench surface, and times its frames once it has settled.</summary>
public static class SceneBench
{
    /// <summary>Frames played before measuring, so that the lists and pools have grown to what the scene needs.</summary>
    public const int WarmUp = 240;

    /// <summary>Seconds of playing before the timing too, so that the hot code has been compiled afresh with full optimisation.</summary>
    const double SettleTime = 1;

    const double Megabyte = 1 << 20;

    /// <param name="frames">Updates timed alone; a fifth as many whole frames are timed with their drawing.</param>
    public static Measurement Measure(GameContent content, string scene, IFrameDrawer surface, int frames = 600)
    {
        using var host = Open(content, scene, surface, out var loadTime);
        var firstDraw = Timings.Of(surface.DrawFrame);
        Settle(host, surface);
        var (updateTime, _) = TimeUpdates(host, frames);

        var draws = new Timings();
        var drawFrames = Math.Max(frames / 5, 1);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < drawFrames; i++)
        {
            host.Step();
            draws.Add(Timings.Of(surface.DrawFrame));
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        return new(scene, loadTime, firstDraw, updateTime, draws.Mean, bytes, drawFrames,
            Environment.WorkingSet / Megabyte, GC.GetTotalMemory(false) / Megabyte);
    }

    /// <summary>A host on the scene, its pictures prepared for the surface as the window prepares them.</summary>
    /// <param name="loadTime">Building the scene and rasterising its pictures, in milliseconds.</param>
    public static HeadlessHost Open(GameContent content, string scene, IFrameDrawer surface, out double loadTime)
    {
        var host = new HeadlessHost(content);
        PrepareFor(surface);
        var started = Stopwatch.GetTimestamp();
        host.Begin(scene);
        loadTime = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        return host;
    }

    /// <summary>Pictures are rasterised for the surface's size, and a missing detail in the background, as the game's window has them.</summary>
    public static void PrepareFor(IFrameDrawer surface)
    {
        Art.PreparedScale = Screen.ScaleIn(new(surface.Size.Width, surface.Size.Height));
        Art.RastersInBackground = true;
    }

    /// <summary>Plays and draws until lists, pools, caches and the compiler have settled.</summary>
    public static void Settle(HeadlessHost host, IFrameDrawer surface)
    {
        for (var i = 0; i < WarmUp / 8; i++)
        {
            host.Step(8);
            surface.DrawFrame();
        }
        for (var settling = Stopwatch.StartNew(); settling.Elapsed.TotalSeconds < SettleTime;) host.Step();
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
