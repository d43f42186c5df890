/*
 * Gives the storing game a command line of its own, so that it can run as a separate process and
 * be killed from outside. The options go straight to StoreLoop.Run, whose result is the exit code.
 */
using System.CommandLine;

namespace Marigold.Playtest;

/// <summary><c>store-loop</c>: the game that <c>kill</c> starts and kills, storing round after round.</summary>
public static class StoreLoopCommand
{
    public static Command Create()
    {
        var dataDir = KillCommand.DataFolder("Where progress, settings and pictures are kept.");
        // The option is shared with the kill command, where it may be left out; here it must be
        // given, and the action relies on that when it reads the value.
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
}
