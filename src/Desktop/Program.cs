/*
 * Turns the command line into one run of the game and an exit code. The options and the game's
 * content are built first, because the scene's validator needs the content's scene names while the
 * arguments are parsed. A parse error ends the run with code 2; otherwise the root action merges
 * in the publisher settings and passes everything to the window loop, whose result becomes the
 * exit code.
 */
using System.CommandLine;
using Marigold.Desktop;

Allocator.Settle();

var scene = new Option<string?>("--scene") { Description = "The scene to open first, by name.", HelpName = "NAME" };
var dataDir = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where progress, settings and pictures are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(Folders.DefaultData),
};
var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 switches at any time." };
var mute = new Option<bool>("--mute") { Description = "Play without opening the sound device." };
var seed = new Option<int?>("--seed")
{
    Description = "The seed of every random choice, so that a run can be repeated.",
    HelpName = "N",
    CustomParser = result =>
    {
        var text = result.Tokens.Single().Value;
        // Only digits and a leading sign pass, whatever the system's culture: "-5" is a seed,
        // "1,000" and " 7" are errors.
        if (int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var number)) return number;
        result.AddError($"The seed must be a whole number, not \"{text}\".");
        return null;
    },
};
var verbose = new Option<bool>("--verbose") { Description = "Write the game's information lines to the console." };

// The same content checks the scene's name and then runs, so that it is built once.
var content = MarigoldMarket.Content();
var scenes = content.Scenes.Keys;
scene.Validators.Add(result =>
{
    // Without the option the value is null, which passes.
    if (result.GetValueOrDefault<string?>() is { } name && !scenes.Contains(name))
        result.AddError($"There is no scene \"{name}\"; the scenes are {string.Join(", ", scenes)}.");
});

var root = new RootCommand("Marigold Market: a shop to run, story levels, dress-up and a fair of small games.")
{
    scene, dataDir, fullscreen, mute, seed, verbose,
};
foreach (var option in PublisherOptions.All) root.Options.Add(option);
root.SetAction(parsed =>
{
    var folder = parsed.GetValue(dataDir)!.FullName;
    var file = PublisherOptions.ReadFile(folder, out var error);
    // A null file is no failure in itself, since a missing file gives null too; only the error
    // text tells the two apart.
    var publisher = error == "" ? PublisherOptions.Settle(parsed, file, out error) : null;
    if (publisher is null)
    {
        Console.Error.WriteLine(error);
        return 2;
    }
    return WindowedGame.Run(content, new Settings(
        parsed.GetValue(scene),
        folder,
        parsed.GetValue(fullscreen),
        parsed.GetValue(mute),
        parsed.GetValue(seed) ?? Environment.TickCount,
        parsed.GetValue(verbose),
        publisher));
});

var parsed = root.Parse(args);
// Only the first error is printed, and returning here keeps the action from running on bad
// arguments.
if (parsed.Errors is [var first, ..])
{
    Console.Error.WriteLine(first.Message);
    return 2;
}
return parsed.Invoke();
