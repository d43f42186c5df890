/*
 * Runs the bench's measurements, compares their figures with fixed limits and turns the outcome
 * into an exit code. The command's action picks the full run, the scenes' building alone or the
 * levels' roads alone. Each path opens one drawing surface, shares it among its measurements and
 * disposes it at the end. The figures become rows that carry their own verdict, and Summarise
 * prints them and fails the command if one is missed. In the full run order counts: launches are
 * timed before the surface opens, and the process's peak memory is read after the other
 * measurements.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Marigold.Playtest;

/// <summary><c>bench</c>: measures the game against its speed and memory targets, and times every scene.</summary>
public static class BenchCommand
{
    /// <summary>The engine-only stage must update within this many milliseconds a frame, allocating nothing.</summary>
    public const double UpdateBudget = 0.5;

    /// <summary>
    /// Times are in milliseconds, memory in megabytes, and MostGrowth is a fraction, so 0.1 is 10
    /// %. Of these only MostRatio is written into its row's target text; the other targets are
    /// spelled out by hand, so a changed limit needs its text changed too.
    /// </summary>
    const double FrameBudget = 1000 / 60.0, MostRatio = 1.5, MostBytes = 1024, MostLaunch = 1000, MostLoad = 300,
        MostHitch = 50, MostMemory = 400, MostGrowth = 0.1;

    public static Command Create()
    {
        // SceneBench draws a fifth as many frames as it updates, so the default of 600 gives 120
        // drawn frames and the least, 10, still gives two.
        var frames = Cli.Number("--frames", "Frames to time in each scene.", least: 10, most: 1_000_000, fallback: 600);
        var pixels = new Option<bool>("--no-gl") { Description = "Draw the window in plain pixels, as the game does where there is no GL." };
        // A path that doesn't exist isn't refused here: LaunchBench then returns no times and a
        // peak of 0, and the rows for the game's program count as missed.
        var game = new Option<FileInfo?>("--game")
        {
            Description = "The game's program to launch, such as a published folder's; by default the one built beside the bench.",
            HelpName = "FILE",
        };
        var only = new Option<string?>("--only")
        {
            Description = "Measure only the scenes' building (builds) or only the levels' frames (roads), and list what was slow.",
        };
        // Another word is a parse error, which Cli.Run refuses before the action starts, so the
        // default arm below is reached only when the option is absent.
        only.AcceptOnlyFromAmong(Builds, RoadsOnly);
        var command = new Command("bench", "Measures frames, updates, allocation, launch, loading and memory against their targets.")
        {
            frames, pixels, game, only,
        };
        command.SetAction(parsed => parsed.GetValue(only) switch
        {
            Builds => RunBuilds(!parsed.GetValue(pixels)),
            RoadsOnly => RunRoads(!parsed.GetValue(pixels)),
            _ => Run(parsed.GetValue(frames), !parsed.GetValue(pixels), parsed.GetValue(game)?.FullName ?? LaunchBench.BuiltProgram),
        });
        return command;
    }

    const string Builds = "builds", RoadsOnly = "roads";

    public static int Run(int frames, bool gl, string program)
    {
        // The launch goes first, while nothing of the bench's own is warm.
        var launches = LaunchBench.Run(program, out var title);
        using var surface = Open(gl);
        var content = MarigoldMarket.Content();
        // The bench's own process holds what the bench keeps besides the game; the game's program holds one scene at a time.
        var (gamePeak, heaviest) = LaunchBench.Heaviest(program, content.Scenes.Keys);
        // The list makes every measurement happen here, once and in the content's order. The
        // searches below then only read stored figures, and BuildRow relies on the game's first
        // scene being the first element.
        List<Measurement> scenes = [.. content.Scenes.Keys.Select(scene => SceneBench.Measure(content, scene, surface, frames))];
        // Kept apart from the scenes, so that it can't be picked as the busiest or slowest of
        // them; its figures are checked beside theirs in the update and allocation rows.
        var busy = SceneBench.Measure(BusyStage.Content(), BusyStage.SceneName, surface, frames) with { Scene = "engine only" };
        PrintScenes([.. scenes, busy]);

        var busiest = scenes.MaxBy(scene => scene.DrawTime)!;
        var race = BareLoop.Run(content, busiest.Scene, surface, frames);
        var levels = LevelRoads.Run(surface, MostHitch);
        var memory = SceneChanges.Run(surface);
        using var self = Process.GetCurrentProcess();
        // The peak covers only what has already run, so this must stay after the races, roads and
        // scene changes.
        var peak = self.PeakWorkingSet64 / (double)(1 << 20);

        var slowestUpdate = scenes.MaxBy(scene => scene.UpdateTime)!;
        var mostBytes = scenes.MaxBy(scene => scene.BytesPerFrame)!;
        // From 200 MB early to 210 MB late is 0.05, shown as +5 % and within the limit; a working
        // set that shrank gives a negative growth and passes.
        var growth = memory.Late / memory.Early - 1;
        // A row with an empty What continues the subject of the row above it. What couldn't be
        // measured counts as missed: no launches, or a peak of 0, makes Met false. The launch is
        // judged by its median, which for five times is the third in order, so one cold start
        // doesn't decide it.
        Row[] rows =
        [
            new("A frame of the busiest scene", $"≤ {MostRatio} × a bare loop drawing the same pictures",
                F($"{race.Ratio:0.00} × ({race.Game.Mean:0.00} ms against {race.Bare.Mean:0.00} ms, {race.Scene})"), race.Ratio <= MostRatio),
            new("", "99 % of frames under 16.7 ms",
                F($"{race.Game.ShareUnder(FrameBudget) * 100:0.0} % under; 99th percentile {race.Game.Percentile(0.99):0.00} ms"),
                race.Game.Percentile(0.99) < FrameBudget),
            new("Update alone", $"under {UpdateBudget} ms a frame",
                F($"{slowestUpdate.UpdateTime:0.000} ms ({slowestUpdate.Scene}, the slowest); engine-only stage {busy.UpdateTime:0.000} ms"),
                slowestUpdate.UpdateTime < UpdateBudget && busy.UpdateTime < UpdateBudget),
            new("Allocation while nothing is touched", "under 1 KB a frame",
                F($"{mostBytes.BytesPerFrame:0} B ({mostBytes.Scene}, the most); engine-only stage {busy.BytesPerFrame:0} B"),
                mostBytes.BytesPerFrame < MostBytes && busy.BytesPerFrame < MostBytes),
            new("Launch to the drawn title", "under 1 s", launches.Count == 0 ? "not measured: no display or no game program"
                : F($"{launches.Percentile(0.5):0} ms (median of {launches.Count}, slowest {launches.Worst:0} ms; first frame of {title})"),
                launches.Count > 0 && launches.Percentile(0.5) < MostLaunch),
            BuildRow(scenes),
            RoadsRow(levels),
            new("Memory", "under 400 MB at its peak", F($"{peak:0} MB (the bench's own process, over all of the above)"), peak < MostMemory),
            new("", "the same, for the game's own program", gamePeak == 0 ? "not measured: no display or no game program"
                : F($"{gamePeak:0} MB (opened on each scene in turn; the most on {heaviest})"), gamePeak > 0 && gamePeak < MostMemory),
            new("", $"level after {SceneChanges.Changes} scene changes",
                F($"{memory.Early:0} MB after the first ten, {memory.Late:0} MB after the last ten ({growth * 100:+0;-0} %); managed heap {memory.HeapEarly:0} → {memory.HeapLate:0} MB"),
                growth < MostGrowth),
        ];

        return Summarise(rows, surface);
    }

    /// <summary>Only the scenes' building: each scene built with its pictures, in the order of the game's list.</summary>
    static int RunBuilds(bool gl)
    {
        using var surface = Open(gl);
        var content = MarigoldMarket.Content();
        var scenes = content.Scenes.Keys.Select(scene =>
        {
            // Disposed when the lambda returns, so each host is gone before the next scene opens.
            using var host = SceneBench.Open(content, scene, surface, out var loadTime);
            var firstDraw = Timings.Of(surface.DrawFrame);
            // Updates and drawing aren't timed here and stand as 0; Frames is 1 so that
            // BytesPerFrame comes out as 0 and not as 0 / 0.
            return new Measurement(scene, loadTime, firstDraw, 0, 0, 0, 1, Environment.WorkingSet / (double)(1 << 20), 0);
        }).ToList();
        PrintScenes(scenes);
        return Summarise([BuildRow(scenes)], surface);
    }

    /// <summary>Only the levels' roads, with every slow frame listed.</summary>
    static int RunRoads(bool gl)
    {
        using var surface = Open(gl);
        var levels = LevelRoads.Run(surface, MostHitch);
        // Listed before the summary, because the result line must come last.
        foreach (var slow in levels.Slow) Console.WriteLine(F($"{slow.Time,8:0.0} ms  {slow.Where}"));
        return Summarise([RoadsRow(levels)], surface);
    }

    static IFrameDrawer Open(bool gl)
    {
        // The bench's own process keeps its memory as the game's program does.
        Allocator.Settle();
        // Without a display the bench goes on in memory at the size asked of the window. The
        // caller owns the surface and disposes it.
        var surface = (IFrameDrawer?)WindowDrawer.TryOpen(gl) ?? new RasterDrawer(WindowDrawer.BenchSize.Width, WindowDrawer.BenchSize.Height);
        Console.WriteLine($"Drawn on a {surface.Name} surface; times in ms, memory in MB.");
        return surface;
    }

    // The first scene opens at launch, which has a row of its own; the loading screen is what the others load behind.
    static Row BuildRow(List<Measurement> scenes)
    {
        // Needs at least one scene after the first that isn't Loading; with none, MaxBy gives null
        // and the next statement throws.
        var slowest = scenes.Skip(1).Where(scene => scene.Scene != "Loading").MaxBy(scene => scene.LoadTime)!;
        return new("Building a scene with its pictures", "under 300 ms, behind the loading screen",
            F($"{slowest.LoadTime:0} ms ({slowest.Scene}, the slowest after the first scene's {scenes[0].LoadTime:0} ms at launch)"),
            slowest.LoadTime < MostLoad);
    }

    /// <summary>
    /// LevelRoads lists a frame as slow only when it takes longer than the limit, so one of exactly
    /// 50 ms still passes.
    /// </summary>
    static Row RoadsRow(LevelRoads.Frames levels) => new("", "no frame over 50 ms when a hidden part of a level first shows",
        F($"{levels.Slow.Count} of {levels.Times.Count} frames over; slowest {levels.Worst:0.0} ms ({levels.Where})"), levels.Slow.Count == 0);

    static int Summarise(Row[] rows, IFrameDrawer surface)
    {
        Console.WriteLine();
        // The widths 36 and 62 must match those in the row format below, or the columns drift
        // apart.
        Console.WriteLine($"{"target",-36} {"",-62} measured");
        foreach (var row in rows) Console.WriteLine($"{row.What,-36} {row.Target,-62} {row.Measured}{(row.Met ? "" : "   MISSED")}");
        // A continuation row has no What, so its target text names it in the result line.
        var missed = rows.Where(row => !row.Met).Select(row => row.What != "" ? row.What : row.Target).ToArray();
        return Cli.Report(missed.Length == 0, missed.Length == 0
            ? $"bench: every target met, drawn on a {surface.Name}"
            : $"bench: {missed.Length} of {rows.Length} targets missed on a {surface.Name}: {string.Join("; ", missed)}");
    }

    sealed record Row(string What, string Target, string Measured, bool Met);

    /// <summary>
    /// Taking a FormattableString leaves the numbers unformatted until the invariant culture is
    /// applied, so 2.5 prints with a point on every machine; a plain string argument wouldn't
    /// compile.
    /// </summary>
    static string F(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    static void PrintScenes(IEnumerable<Measurement> rows)
    {
        // Header and rows go through Cells with the same eight columns. The first is padded to 14
        // columns, so a name of four Chinese characters counts as 8 and gets six spaces; the
        // others are aligned right in 12.
        Console.WriteLine(Cells("scene", "load", "first draw", "update", "draw", "bytes/frame", "working set", "GC heap"));
        foreach (var row in rows)
        {
            Console.WriteLine(Cells(row.Scene, Ms(row.LoadTime), Ms(row.FirstDraw), Ms(row.UpdateTime), Ms(row.DrawTime),
                row.BytesPerFrame.ToString("0.#", CultureInfo.InvariantCulture), Mb(row.WorkingSet), Mb(row.Heap)));
        }
    }

    // Scene names may be Chinese, whose characters take two columns each.
    static string Cells(params string[] cells) => string.Concat(cells.Select((cell, i) =>
        i == 0 ? cell + new string(' ', Math.Max(14 - cell.Sum(c => c > 0x2E80 ? 2 : 1), 1)) : cell.PadLeft(12)));

    static string Ms(double value) => value.ToString("0.000", CultureInfo.InvariantCulture);

    static string Mb(double value) => value.ToString("0.0", CultureInfo.InvariantCulture);
}
