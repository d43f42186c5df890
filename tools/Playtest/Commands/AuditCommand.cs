/*
 * Builds the game's content, passes it to the auditor and prints each finding on a line of its
 * own, then closes with one result line that carries the totals.
 */
using System.CommandLine;

namespace Marigold.Playtest;

/// <summary><c>audit</c>: builds every scene and template, plays every road, and reports what is unset, missing, unused or too small.</summary>
public static class AuditCommand
{
    public static Command Create()
    {
        var command = new Command(
            "audit",
            "Reports unset references; pictures, sounds, templates, scenes or by-name methods that don't exist; touch targets " +
            "under 120 pixels; and pictures and sounds that nothing uses.");
        command.SetAction(_ =>
        {
            var content = MarigoldMarket.Content();
            var findings = Auditor.RunOnGame(content);
            foreach (var finding in findings) Console.WriteLine(finding);
            var checkedThings = $"{content.Scenes.Count} scenes and {content.Templates.Count} templates";
            // A single finding is enough to fail: three findings give exit code 1 through
            // Cli.Report, and only an empty list gives 0.
            return Cli.Report(findings.Count == 0, findings.Count == 0
                ? $"audit: {checkedThings}, nothing to report"
                : $"audit: {findings.Count} findings in {checkedThings}");
        });
        return command;
    }
}
