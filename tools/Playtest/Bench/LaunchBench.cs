using System.Diagnostics;

namespace Marigold.Playtest;

/// <summary>Starts the game's own program, as a player would, and times it to its first frame on the screen.</summary>
public static class LaunchBench
{
    const int Launches = 5;
    static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(30);

    /// <summary>The times of a few launches, the first of them cold; none where the program can't be found or shows nothing.</summary>
    public static Timings Run(out string scene)
    {
        var times = new Timings();
        scene = "";
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Marigold.Desktop.exe" : "Marigold.Desktop");
        if (!File.Exists(program)) return times;
        for (var i = 0; i < Launches; i++)
        {
            if (Once(program) is not { } launch) continue;
            times.Add(launch.Milliseconds);
            scene = launch.Scene;
        }
        return times;
    }

    static (double Milliseconds, string Scene)? Once(string program)
    {
        var folder = Directory.CreateTempSubdirectory("marigold-launch-");
        try
        {
            var start = new ProcessStartInfo(program, ["--data-dir", folder.FullName, "--mute", "--verbose"])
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
            if (!game.HasExited) game.Kill(entireProcessTree: true);
            game.WaitForExit();
            return ended == shown.Task ? shown.Task.Result : null;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
