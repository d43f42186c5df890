using System.CommandLine;

namespace Marigold.Playtest;

/// <summary>
/// <c>kill</c>: kills the storing game at random moments and checks that the store, the painted pictures and the photos are
/// each wholly one round; <c>store-loop</c> is the game that it kills.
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

    public static Command StoreLoopCommand()
    {
        var dataDir = DataFolder("Where progress, settings and pictures are kept.");
        dataDir.Required = true;
        var seed = Cli.Number("--seed", "The seed of the game's chance.", least: 0, most: int.MaxValue, fallback: (int?)1);
        var rounds = Cli.Number("--rounds", "How many rounds to store; by default until stopped.", least: 1, most: int.MaxValue, fallback: (int?)int.MaxValue);
        var whileInputOpen = new Option<bool>("--while-input-open") { Description = "Stop when standard input closes." };
        var command = new Command("store-loop", "Plays the dress-up and stores its outfit, paintings, coins and a photo, round after round.")
        {
            dataDir, seed, rounds, whileInputOpen,
        };
        command.SetAction(parsed =>
            StoreLoop.Run(parsed.GetValue(dataDir)!.FullName, parsed.GetValue(seed), parsed.GetValue(rounds), parsed.GetValue(whileInputOpen)));
        return command;
    }

    static Option<DirectoryInfo?> DataFolder(string description) => new("--data-dir") { Description = description, HelpName = "DIR" };
}
