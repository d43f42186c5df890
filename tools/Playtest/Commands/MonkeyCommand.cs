using System.CommandLine;

namespace Marigold.Playtest;

/// <summary><c>monkey</c>: random taps, drags, holds, double taps and back keys, until something breaks or the events run out.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var scene = Cli.SceneOption("The scene to begin in; by default the game's first.");
        var seed = Cli.Number("--seed", "The seed of both the monkey's and the game's chance.", least: 0, most: int.MaxValue);
        var events = Cli.Number("--events", "How many things the monkey does.", least: 1, most: int.MaxValue);

        var command = new Command("monkey", "Lets a monkey loose on the game and reports what the frame loop had to catch.")
        {
            scene, seed, events,
        };
        command.SetAction(parsed =>
        {
            var report = Monkey.Run(MarigoldMarket.Content(), parsed.GetValue(scene), parsed.GetValue(seed), parsed.GetValue(events));
            foreach (var fault in report.Faults.Take(5)) Console.Error.WriteLine(fault);
            return Cli.Report(report.Faults.Count == 0, $"monkey: {report}");
        });
        return command;
    }
}
