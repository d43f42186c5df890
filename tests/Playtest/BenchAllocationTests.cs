/*
 * Holds the engine to less than 64 bytes of allocation a frame on a settled, busy scene, with and
 * without background rastering, by stepping and drawing between two readings of the allocation
 * counter.
 */
namespace Marigold.Tests;

public class BenchAllocationTests
{
    /// <summary>A thousand nodes, a quarter of them pictures, and two hundred endless tweens: the engine's busiest frame.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASettledStageIsUpdatedAndDrawnWithoutAllocating(bool rastersInBackground)
    {
        const int Frames = 24;
        using var raster = new RasterDrawer();
        IFrameDrawer surface = raster;
        using var host = SceneBench.Open(BusyStage.Content(), BusyStage.SceneName, surface, out _);
        Art.RastersInBackground = rastersInBackground;
        SceneBench.Settle(host, surface);

        // Read only after settling, so that start-up work isn't counted. The counter covers this
        // thread alone and leaves out what other threads allocate.
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            host.Step();
            surface.DrawFrame();
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // The division drops the remainder: 1535 bytes over the 24 frames give 63 and pass, 1536
        // give 64 and fail.
        Assert.True(bytes / Frames < 64, $"{bytes / Frames} bytes a frame");
    }
}
