using System.Diagnostics;

namespace Marigold.Playtest;

/// <summary>Starts the game's own program, as a player would, times it to its first frame on the screen and reads its memory.</summary>
public static class LaunchBench
{
    const int Launches = 5;

    /// <summary>Seconds that the program plays on after its first frame before its peak memory is read.</summary>
    const double Stay = 2;

    static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(30);

    /// <summary>The game's program built beside the bench.</summary>
    public static string BuiltProgram => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Marigold.Desktop.exe" : "Marigold.Desktop");

    /// <summary>The times of a few launches, the first of them cold; none where the program can't be found or shows nothing.</summary>
    public static Timings Run(string program, out string scene)
    {
        var times = new Timings();
        scene = "";
        if (!File.Exists(program)) return times;
        for (var i = 0; i < Launches; i++)
        {
            if (Once(program, [], stay: 0) is not { } launch) continue;
            times.Add(launch.Milliseconds);
            scene = launch.Scene;
        }
        return times;
    }

    /// <summary>The program's largest peak working set, in megabytes, when opened on each scene in turn, and on which; 0 where it can't be run.</summary>
    public static (double Megabytes, string Scene) Heaviest(string program, IEnumerable<string> scenes)
    {
        var heaviest = (0.0, "");
        if (!File.Exists(program)) return heaviest;
        foreach (var scene in scenes)
            if (Once(program, ["--scene", scene], Stay) is { } launch && launch.PeakMegabytes > heaviest.Item1) heaviest = (launch.PeakMegabytes, scene);
        return heaviest;
    }

    static (double Milliseconds, string Scene, double PeakMegabytes)? Once(string program, string[] options, double stay)
    {
        var folder = Directory.CreateTempSubdirectory("marigold-launch-");
        try
        {
            var start = new ProcessStartInfo(program, ["--data-dir", folder.FullName, "--mute", "--verbose", .. options])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            var started = Stopwatch.GetTimestamp();
            using var game = Process.Start(start)!;
            var shown = new TaskCompletionSource<(double, string)>();
            game.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } text && text.IndexOf(WindowedGame.FirstFrameShown, StringComparison.Ordinal) is var at and >= 0)
                {
                    var scene = text[(at + WindowedGame.FirstFrameShown.Length)..].Split(',')[0].Trim();
                    shown.TrySetResult((Stopwatch.GetElapsedTime(started).TotalMilliseconds, scene));
                }
            };
            game.ErrorDataReceived += (_, _) => { };
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            var ended = Task.WhenAny(shown.Task, game.WaitForExitAsync(), Task.Delay(GiveUp)).Result;
            var peak = 0.0;
            if (ended == shown.Task && !game.WaitForExit(TimeSpan.FromSeconds(stay)))
            {
                game.Refresh();
                peak = game.PeakWorkingSet64 / (double)(1 << 20);
            }
            if (!game.HasExited) game.Kill(entireProcessTree: true);
            game.WaitForExit();
            return ended == shown.Task ? (shown.Task.Result.Item1, shown.Task.Result.Item2, peak) : null;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
