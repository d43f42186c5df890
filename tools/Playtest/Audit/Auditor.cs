namespace Marigold.Playtest;

/// <summary>Builds every scene and template of a game and lists what is missing or unset in them.</summary>
public static class Auditor
{
    /// <summary>Long enough for the sounds and by-name calls of a scene's opening.</summary>
    const double RunTime = 3;

    public static List<string> Run(GameContent content)
    {
        List<string> findings = [];
        foreach (var scene in content.Scenes.Keys)
        {
            using var host = new HeadlessHost(content);
            host.Begin(scene);
            host.Run(RunTime);
            findings.AddRange(References.Check(Stage.Nodes(includeInactive: true)).Select(finding => $"scene {scene}: {finding}"));
            findings.AddRange(Logged(host, $"scene {scene}"));
        }

        foreach (var path in content.Templates.Keys)
        {
            using var host = new HeadlessHost(content);
            if (Templates.Load(path) is { } template)
                findings.AddRange(References.Check(template.Tree(includeInactive: true)).Select(finding => $"template {path}: {finding}"));
            findings.AddRange(Logged(host, $"template {path}"));
        }
        return findings;
    }

    // Every error and caught exception is a finding: the missing pictures, sounds, scenes and templates among them.
    static IEnumerable<string> Logged(HeadlessHost host, string where) =>
        host.Errors.Concat(host.Faults.Select(fault => fault.Split('\n')[0])).Distinct().Select(line => $"{where}: {line}");
}
