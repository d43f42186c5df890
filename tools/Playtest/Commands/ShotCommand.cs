/*
 * Saves what a scene looks like after a given time of play, with no window. Take runs one game on
 * a temporary data folder, which goes when the host is disposed. Faults during play are printed
 * and fail the command, but the picture is written first and can show what went wrong.
 */
using System.CommandLine;

namespace Marigold.Playtest;

/// <summary><c>shot SCENE</c>: opens a scene headless, plays a while, and saves a picture of the screen.</summary>
public static class ShotCommand
{
    const double LongestWait = 3600;

    public static Command Create()
    {
        var scene = Cli.SceneArgument();
        var at = Cli.Number("--at", "Seconds of play before the picture.", least: 0.0, most: LongestWait, fallback: 1);
        var language = new Option<string>("--language") { Description = "en or zh.", DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong("en", "zh");
        var output = new Option<FileInfo>("--out") { Description = "The PNG file to write.", Required = true };
        var size = PictureSize.Option();

        var command = new Command("shot", "Saves a picture of a scene after some seconds of play.") { scene, at, language, output, size };
        command.SetAction(parsed => Take(
            parsed.GetRequiredValue(scene), parsed.GetValue(at), parsed.GetValue(language) == "zh",
            parsed.GetRequiredValue(output).FullName, parsed.GetRequiredValue(size)));
        return command;
    }

    static int Take(string scene, double seconds, bool chinese, string file, PictureSize size)
    {
        // The order matters: making the host puts the game's static fields back, so the language
        // is stored after that, and before Begin, so that the scene opens with it.
        using var host = new HeadlessHost(MarigoldMarket.Content());
        Preferences.Set(MyAppLanguage.StoreKey, (int)(chinese ? MyAppLanguageType.Chinese : MyAppLanguageType.English));
        host.Begin(scene);
        // Play is stepped in frames of 1/60 s, so 1 s is 60 frames on top of the one that Begin
        // plays; 0 s shows the scene after that first frame alone.
        host.Run(seconds);
        host.SaveShot(file, size.Width, size.Height);
        foreach (var fault in host.Faults) Console.Error.WriteLine(fault);
        return Cli.Report(host.Faults.Count == 0, $"shot: {scene} after {seconds} s, {size}, in {file}" +
            (host.Faults.Count == 0 ? "" : $", with {host.Faults.Count} faults"));
    }
}
