/*
 * Plays one scripted road or all of them, and fails if any road does. The name is checked while
 * the command line is parsed, so Play can look it up without a check of its own. Each road prints
 * its own line as it ends, and a count closes the run.
 */
using System.CommandLine;

namespace Marigold.Playtest;

/// <summary><c>play ROAD|all</c>: plays scripted roads through the game, as a child's finger would.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var known = string.Join(", ", Roads.All.Select(each => each.Name));
        var road = new Argument<string>("road") { Description = $"The name of a road, or all. The roads: {known}." };
        road.Validators.Add(result =>
        {
            var name = result.GetValueOrDefault<string>();
            if (name != "all" && Roads.Named(name) is null) result.AddError($"There is no road named \"{name}\"; the roads are: {known}, all.");
        });
        var seed = Cli.Number("--seed", "The seed of the game's chance.", least: 0, most: int.MaxValue, fallback: 1);
        var shots = new Option<DirectoryInfo?>("--shots") { Description = "A folder for a picture of the screen after each step.", HelpName = "DIR" };

        var command = new Command("play", "Plays a road, or all of them, and says where one got stuck.") { road, seed, shots };
        command.SetAction(parsed => Play(parsed.GetRequiredValue(road), parsed.GetValue(seed), parsed.GetValue(shots)?.FullName));
        return command;
    }

    static int Play(string name, int seed, string? shots)
    {
        // The validator has let through only "all" and names that Roads.Named finds, so the lookup
        // can't give null here.
        var roads = name == "all" ? Roads.All : [Roads.Named(name)!];
        if (shots is not null) Directory.CreateDirectory(shots);

        var failed = 0;
        foreach (var road in roads)
        {
            // Each road is tried on its own, so one that gets stuck is counted and the next still
            // plays. Only RoadFailure is caught; another exception ends the whole run.
            try
            {
                road.Play(MarigoldMarket.Content(), seed, shots);
                Console.WriteLine($"{road.Name}: passed, {road.StepCount} steps");
            }
            catch (RoadFailure failure)
            {
                failed++;
                Console.WriteLine(failure.Message);
            }
        }
        var counted = roads.Count == 1 ? "1 road" : $"{roads.Count} roads";
        // With 5 roads of which 2 got stuck, this prints "play: 2 of 5 roads failed".
        return Cli.Report(failed == 0, failed == 0 ? $"play: {counted} passed" : $"play: {failed} of {counted} failed");
    }
}
