using System.CommandLine;
using System.Globalization;

namespace Marigold.Playtest;

/// <summary><c>bench</c>: times each scene's loading, updates and drawing, and checks the engine-only stage against its budget.</summary>
public static class BenchCommand
{
    /// <summary>The engine-only stage must update within this many milliseconds a frame, allocating nothing.</summary>
    public const double UpdateBudget = 0.5;

    public static Command Create()
    {
        var frames = Cli.Number("--frames", "Frames to time in each scene.", least: 10, most: 1_000_000, fallback: 600);
        var command = new Command("bench", "Times every scene and an engine-only stage of 1,000 nodes and 200 tweens.") { frames };
        command.SetAction(parsed => Run(parsed.GetValue(frames), Drawer));
        return command;
    }

    /// <param name="drawer">Makes the surface that frames are drawn into.</param>
    public static int Run(int frames, Func<IFrameDrawer> drawer)
    {
        var content = MarigoldMarket.Content();
        List<Measurement> rows = [.. content.Scenes.Keys.Select(scene => SceneBench.Measure(content, scene, drawer, frames))];
        var busy = SceneBench.Measure(BusyStage.Content(), BusyStage.SceneName, drawer, frames) with { Scene = "engine only" };
        rows.Add(busy);

        using (var surface = drawer()) Console.WriteLine($"Drawn on a {surface.Name} surface; times in ms a frame, memory in MB.");
        Console.WriteLine(Row("scene", "load ms", "update ms", "draw ms", "bytes/frame", "working set", "GC heap"));
        foreach (var row in rows)
        {
            Console.WriteLine(Row(row.Scene, Ms(row.LoadTime), Ms(row.UpdateTime), Ms(row.DrawTime),
                row.BytesPerFrame.ToString("0.#", CultureInfo.InvariantCulture), Mb(row.WorkingSet), Mb(row.Heap)));
        }

        var fits = busy.UpdateTime < UpdateBudget && busy.Bytes == 0;
        var verdict = fits ? "within" : "which misses";
        return Cli.Report(fits, string.Create(CultureInfo.InvariantCulture,
            $"bench: the engine-only stage updates in {busy.UpdateTime:0.000} ms a frame and allocates {busy.Bytes} bytes " +
            $"in {busy.Frames} frames, {verdict} the budget of {UpdateBudget} ms and nothing"));
    }

    /// <summary>The real window where there is a display, else a raster surface of the window's size.</summary>
    static IFrameDrawer Drawer() =>
        (IFrameDrawer?)WindowDrawer.TryOpen() ?? new RasterDrawer(WindowDrawer.BenchSize.Width, WindowDrawer.BenchSize.Height);

    static string Row(params string[] cells) => string.Concat(cells.Select((cell, i) => i == 0 ? cell.PadRight(14) : cell.PadLeft(13)));

    static string Ms(double value) => value.ToString("0.000", CultureInfo.InvariantCulture);

    static string Mb(double value) => value.ToString("0.0", CultureInfo.InvariantCulture);
}
