/*
 * Sets up random play from the command line and turns what it finds into an exit code. The
 * publisher settings are settled before a game starts; then Monkey plays either one visit or a
 * series of visits over the scenes. A single report is printed whole, while several are summed up
 * in one line, after Tell has shown each of them as its visit ended.
 */
using System.CommandLine;

namespace Marigold.Playtest;

/// <summary>
/// <c>monkey</c>: random taps, drags, holds, double taps and back keys, in one scene or in every scene in turn, until the
/// events run out; then, when asked, the way home and a shop day. It runs with the publisher settings the game takes.
/// </summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var scene = Cli.SceneOption($"The scene to begin in, or \"{Monkey.EveryScene}\" for every scene in turn with its share of the events; by default the game's first.", Monkey.EveryScene);
        var seed = Cli.Number("--seed", "The seed of both the monkey's and the game's chance; every scene's next visit takes the next seed.", least: 0, most: int.MaxValue);
        var events = Cli.Number("--events", "How many things the monkey does, in all.", least: 1, most: int.MaxValue);
        var rounds = Cli.Number("--rounds", "With every scene: how many visits each scene has.", least: 1, most: 10_000, fallback: 1);
        var after = new Option<bool>("--check-after")
        {
            Description = $"Afterwards, find the way home within {MonkeyChecks.HomeLimit} s of play and finish a shop day from there.",
        };

        var shots = new Option<string?>("--shots") { Description = "A folder for a picture of the screen wherever a check afterwards fails.", HelpName = "DIR" };

        var command = new Command("monkey", "Lets a monkey loose on the game and reports what the frame loop had to catch and what was missing.")
        {
            scene, seed, events, rounds, after, shots,
        };
        foreach (var option in PublisherOptions.All) command.Options.Add(option);
        command.SetAction(parsed =>
        {
            // Settings that don't fit together end the command here with the reason, before a game
            // has been started.
            if (PublisherOptions.Settle(parsed, fileText: null, out var why) is not { } publisher) return Cli.Refuse(why);
            var content = MarigoldMarket.Content();
            var (checking, from, count) = (parsed.GetValue(after), parsed.GetValue(seed), parsed.GetValue(events));
            // Without --scene the value is null, which goes to the single run and there means the
            // game's first scene. Only the run through every scene uses --rounds and Tell. Visits
            // left without a share of the events make no report: 5 events over 8 visits give 5
            // reports.
            var reports = parsed.GetValue(scene) is Monkey.EveryScene
                ? Monkey.RunEverywhere(content, from, count, checking, publisher, parsed.GetValue(rounds), parsed.GetValue(shots), Tell)
                : [Monkey.Run(content, parsed.GetValue(scene), from, count, checking, publisher, parsed.GetValue(shots))];
            if (reports.Count == 1) return Cli.Report(reports[0].Passed, $"monkey: {reports[0]}");
            var failed = reports.Count(report => !report.Passed);
            // OfType drops the nulls, so with the checks on, the reports missing from this list
            // are the visits that didn't get home: 10 reports with 8 times print "but 2".
            var homes = reports.Select(report => report.After?.HomeSeconds).OfType<double>().ToList();
            return Cli.Report(failed == 0,
                $"monkey in {publisher.Variant}: {reports.Sum(report => report.Events)} events in {reports.Count} visits to " +
                $"{reports.Select(report => report.Scene).Distinct().Count()} scenes, seeds {reports.Min(report => report.Seed)} to {reports.Max(report => report.Seed)}; " +
                $"{reports.Sum(report => report.Faults.Count)} faults" +
                (checking ? $"; home every time but {reports.Count - homes.Count}, at most {(homes.Count > 0 ? homes.Max() : 0):0.0} s; " +
                    $"the shop day finished every time but {reports.Count(report => report.After?.DayFault is not null)}" : "") +
                $"; {failed} visits failed");
        });
        return command;
    }

    /// <summary>
    /// Runs as each visit ends, so a long run shows how far it is; "! " marks a failed visit.
    /// </summary>
    static void Tell(MonkeyReport report)
    {
        Console.WriteLine((report.Passed ? "  " : "! ") + report);
        // A fault that recurs is shown once and at most three are shown, while the closing line
        // counts them all, repeats included. The seed is the visit's own, so giving it with the
        // scene and the same number of events plays that visit again.
        foreach (var fault in report.Faults.Distinct().Take(3)) Console.Error.WriteLine($"{report.Scene} (seed {report.Seed}): {fault}");
    }
}
