using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Marigold.Playtest;

/// <summary>The playtest's command line. Each command prints its result last, and exits with one of the codes here.</summary>
public static class Cli
{
    public const int Passed = 0, Failed = 1, BadInput = 2;

    public static int Run(string[] args)
    {
        var root = new RootCommand("Drives the game by pointer: screenshots, playthroughs, monkey, audit, benchmark.")
        {
            ShotCommand.Create(), SheetCommand.Create(), PlayCommand.Create(),
            AuditCommand.Create(), MonkeyCommand.Create(), BenchCommand.Create(),
            KillCommand.Create(), StoreLoopCommand.Create(),
        };
        var parsed = root.Parse(args);
        if (parsed.Errors is [var first, ..]) return Refuse(first.Message);
        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Report(passed: false, $"{parsed.CommandResult.Command.Name}: {exception.Message}");
        }
    }

    /// <summary>Says in one line what is wrong with the command line.</summary>
    public static int Refuse(string why)
    {
        Console.Error.WriteLine(string.Join(' ', why.Split((char[])['\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries)));
        return BadInput;
    }

    /// <summary>Prints the result line, and the code that goes with it.</summary>
    public static int Report(bool passed, string result)
    {
        Console.WriteLine(result);
        return passed ? Passed : Failed;
    }

    /// <summary>The name of a scene of the game, checked as the command line is read.</summary>
    public static Argument<string> SceneArgument()
    {
        var scene = new Argument<string>("scene") { Description = "A scene of the game, such as Start." };
        scene.Validators.Add(result => CheckScene(result, result.GetValueOrDefault<string>()));
        return scene;
    }

    /// <param name="besides">A word that the command takes in place of a scene, such as one for every scene.</param>
    public static Option<string?> SceneOption(string description, string? besides = null)
    {
        var scene = new Option<string?>("--scene") { Description = description };
        scene.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string?>() is { } name && name != besides) CheckScene(result, name);
        });
        return scene;
    }

    /// <summary>A number from a least to a greatest value; without a fallback, the option must be given.</summary>
    public static Option<T> Number<T>(string name, string description, T least, T most, T? fallback = null) where T : struct, INumber<T>
    {
        var number = new Option<T>(name)
        {
            Description = description,
            Required = fallback is null,
            CustomParser = result =>
            {
                var text = result.Tokens is [var token] ? token.Value : "";
                if (T.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most) return value;
                result.AddError($"{name} must be a number from {least} to {most}; \"{text}\" isn't.");
                return least;
            },
        };
        if (fallback is { } value) number.DefaultValueFactory = _ => value;
        return number;
    }

    static void CheckScene(SymbolResult result, string? name)
    {
        var scenes = MarigoldMarket.Content().Scenes.Keys;
        if (name is not null && !scenes.Contains(name))
            result.AddError($"There is no scene named \"{name}\"; the scenes are {string.Join(", ", scenes)}.");
    }
}
