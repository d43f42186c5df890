/*
 * Measures what strokes and a full count cost on a 1920 by 1080 map, writing the figures to the
 * test output. One test sweeps either brush over the map and bounds the median stroke; the other
 * times Init and FinishCheck and bounds the count alone. The time between strokes, when the host
 * steps a frame, is not measured.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Marigold.Tests;

/// <summary>What a stroke costs on a full-screen map, its upload included. The bound is loose; the figures are written out.</summary>
public class BrushTimingTests(ITestOutputHelper output) : StageTest
{
    const int Strokes = 300;
    const double LooseBound = 10;

    [Theory]
    [InlineData(false, 20)]
    [InlineData(false, 90)]
    [InlineData(true, 20)]
    [InlineData(true, 90)]
    public void AStrokeOnAFullScreenMapCostsLittle(bool coverage, int step)
    {
        var source = new Bitmap(1920, 1080);
        source.EditAll().Fill(new Pixel(200, 120, 80, 255));
        var brush = coverage ? new ImageChange2() : new ImageChange { originTexture = source };
        Show(new Node("Painting") { Size = new(1920, 1080) }.With(new Picture(), brush));
        var tool = Spot("Tool");

        List<double> costs = [];
        for (var i = 0; i < Strokes; i++)
        {
            // Back and forth over the map, as a finger would sweep it.
            var x = i * step % 3600;
            // x rises to 1800 and falls back over a cycle of 3600: at 2700 it gives 900, the
            // middle. Both coordinates stay within the map's half sizes of 960 and 540.
            var at = new Vector2((x < 1800 ? x : 3600 - x) - 900, (i * 7 % 1000) - 500);
            var watch = Stopwatch.StartNew();
            brush.DisplayOriginColor(new Vector3(brush.Node.ToWorld(at), 0), tool);
            // The upload belongs to the measured cost; the frame step after the reading does not.
            brush.map!.Apply();
            costs.Add(watch.Elapsed.TotalMilliseconds);
            Host.Step();
        }

        costs.Sort();
        // The sorted list gives the median at index 150 and the 99th percentile at 297. Only the
        // median is bounded, so a few slow strokes cannot fail the test.
        var (median, slowest) = (costs[Strokes / 2], costs[Strokes * 99 / 100]);
        output.WriteLine($"{(coverage ? "coverage" : "reveal")}, {step} px a frame: median {median:0.000} ms, 99th {slowest:0.000} ms");
        Assert.InRange(median, 0, LooseBound);
    }

    [Fact]
    public void ACountOverAFullScreenPictureStaysShortOfAHitch()
    {
        var source = new Bitmap(1920, 1080);
        source.EditAll().Fill(new Pixel(200, 120, 80, 255));
        var brush = new ImageChange { originTexture = source };
        Show(new Node("Painting") { Size = new(1920, 1080) }.With(new Picture(), brush));
        // Lets the start-up frames pass before the clock starts.
        Host.Run(0.5);

        var watch = Stopwatch.StartNew();
        brush.Init();
        var init = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        brush.FinishCheck();
        var count = watch.Elapsed.TotalMilliseconds;
        output.WriteLine($"start {init:0.0} ms, count over {brush.checkPointsCount} points {count:0.0} ms");
        Assert.InRange(count, 0, 20 * LooseBound);
    }
}
