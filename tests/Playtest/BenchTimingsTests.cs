/*
 * Pins the figures that Timings draws from a run of frame times: percentiles, the share under a
 * limit, and the worst frame.
 */
namespace Marigold.Tests;

public class BenchTimingsTests
{
    /// <summary>
    /// The answer is one of the recorded times, not a value between two. Sorted, the four are 1, 2,
    /// 3, 4: half of them keep within 2, and a share of 0.99 needs all four, hence 4. With no times
    /// it is 0.
    /// </summary>
    [Theory]
    [InlineData(new double[0], 0.99, 0)]
    [InlineData(new double[] { 7 }, 0.99, 7)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 0.5, 2)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 0.99, 4)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 0.25, 1)]
    public void APercentileIsTheTimeThatThatShareOfTheFramesKeepWithin(double[] times, double share, double expected)
    {
        var timings = new Timings();
        foreach (var time in times) timings.Add(time);
        Assert.Equal(expected, timings.Percentile(share));
    }

    [Fact]
    public void OneSlowFrameInAHundredStillLeavesNinetyNineUnderTheLimit()
    {
        var timings = new Timings();
        // Ninety-nine of the hundred make exactly the 0.99 share, so the percentile stays at 10
        // and the slow frame shows only in Worst.
        for (var i = 0; i < 99; i++) timings.Add(10);
        timings.Add(40);
        Assert.Equal(10, timings.Percentile(0.99));
        Assert.Equal(0.99, timings.ShareUnder(16.7));
        Assert.Equal(40, timings.Worst);
    }
}
