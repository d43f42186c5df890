using System.CommandLine;

namespace Marigold.Playtest;

/// <summary>
/// <c>kill</c>: kills the storing game (<see cref="StoreLoopCommand"/>) at random moments and checks that the store, the
/// painted pictures and the photos are each wholly one round.
/// </summary>
public static class KillCommand
{
    public static Command Create()
    {
        var kills = Cli.Number("--kills", "How many times the game is killed.", least: 1, most: 100_000, fallback: (int?)200);
        var seed = Cli.Number("--seed", "The seed of the moments of the kills.", least: 0, most: int.MaxValue, fallback: (int?)1);
        var dataDir = DataFolder("The data folder to store in; by default a new temporary one, removed afterwards.");
        var command = new Command("kill", "Kills the game at random moments while it stores, and checks that every file is wholly old or wholly new.")
        {
            kills, seed, dataDir,
        };
        command.SetAction(parsed =>
        {
            var given = parsed.GetValue(dataDir)?.FullName;
            var folder = given ?? Directory.CreateTempSubdirectory("marigold-kill-").FullName;
            try
            {
                var report = KillTest.Run(folder, parsed.GetValue(kills), parsed.GetValue(seed));
                foreach (var fault in report.Faults.Take(10)) Console.Error.WriteLine(fault);
                return Cli.Report(report.Faults.Count == 0, $"kill: {report}");
            }
            finally
            {
                if (given is null) Directory.Delete(folder, recursive: true);
            }
        });
        return command;
    }

    /// <summary>The data folder option that both the killing and the killed game take.</summary>
    internal static Option<DirectoryInfo?> DataFolder(string description) => new("--data-dir") { Description = description, HelpName = "DIR" };
}
