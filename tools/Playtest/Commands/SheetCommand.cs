/*
 * Draws the SVG pictures found under a folder onto one PNG sheet, by way of ContactSheet. The
 * command fails when a picture is broken, and names each broken one on the error stream.
 */
using System.CommandLine;

namespace Marigold.Playtest;

/// <summary><c>sheet FOLDER</c>: a contact sheet of every SVG picture under a folder.</summary>
public static class SheetCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where to look for .svg files, in all subfolders." };
        folder.AcceptExistingOnly();
        var output = new Option<FileInfo>("--out") { Description = "The PNG file to write.", Required = true };

        var command = new Command("sheet", "Draws all pictures under a folder onto one sheet.") { folder, output };
        command.SetAction(parsed => Draw(parsed.GetRequiredValue(folder).FullName, parsed.GetRequiredValue(output).FullName));
        return command;
    }

    static int Draw(string folder, string file)
    {
        // A folder without pictures counts as passed and leaves no PNG behind, so a caller can't
        // take success to mean that the file exists. The search stops at the first match.
        if (!Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Any())
            return Cli.Report(passed: true, $"sheet: there are no pictures under {folder}, so nothing was written");

        var (drawn, broken) = ContactSheet.Write(folder, file);
        foreach (var line in broken) Console.Error.WriteLine(line);
        return Cli.Report(broken.Count == 0, $"sheet: {drawn} pictures in {file}" + (broken.Count == 0 ? "" : $", {broken.Count} broken"));
    }
}
