using System.Reflection;

namespace Marigold.Playtest;

/// <summary>
/// Builds every scene and template of a game and lists what is missing or unset in them, what is too small for a
/// child's finger, and the pictures and sounds that nothing uses.
/// </summary>
public static class Auditor
{
    /// <summary>Long enough for the sounds and by-name calls of a scene's opening.</summary>
    const double RunTime = 3;

    /// <summary>The game as it ships: its content, every road through it, and its own code.</summary>
    public static List<string> RunOnGame(GameContent content) =>
        Run(content, Roads.All, [typeof(MarigoldMarket).Assembly, typeof(MyMessage).Assembly]);

    /// <param name="roads">Played to hear and see what the game asks for only later in play.</param>
    /// <param name="code">Assemblies whose texts name pictures and sounds that the game may ask for.</param>
    public static List<string> Run(GameContent content, IReadOnlyList<Road>? roads = null, IReadOnlyList<Assembly>? code = null)
    {
        List<string> findings = [];
        var unused = new Unused();
        Dictionary<(string Where, string Path), Vector2> targets = [];

        foreach (var scene in content.Scenes.Keys)
        {
            using var host = new HeadlessHost(content);
            host.Begin(scene);
            host.Run(RunTime);
            var nodes = Stage.Nodes(includeInactive: true).ToList();
            findings.AddRange(References.Check(nodes).Select(finding => $"scene {scene}: {finding}"));
            findings.AddRange(Logged(host, $"scene {scene}"));
            Measure($"scene {scene}", nodes);
            unused.Record(host);
        }

        foreach (var path in content.Templates.Keys)
        {
            using var host = new HeadlessHost(content);
            if (Templates.Load(path) is { } template)
            {
                var nodes = template.Tree(includeInactive: true);
                findings.AddRange(References.Check(nodes).Select(finding => $"template {path}: {finding}"));
                Measure($"template {path}", nodes);
            }
            findings.AddRange(Logged(host, $"template {path}"));
            unused.Record(host);
        }

        foreach (var road in roads ?? [])
        {
            try
            {
                road.Play(content, watch: host =>
                {
                    Measure($"scene {Stage.SceneName}", Stage.Nodes());
                    unused.Record(host);
                });
            }
            catch (RoadFailure failure)
            {
                findings.Add($"road {road.Name}: {failure.Message}");
            }
        }

        unused.Read(code ?? []);
        findings.AddRange(targets.Where(target => TouchTargets.Across(target.Value) < TouchTargets.Least)
            .Select(target => $"{target.Key.Where}: {TouchTargets.Describe(target.Key.Path, target.Value)}"));
        findings.AddRange(unused.Findings(content));
        return findings;

        void Measure(string where, IEnumerable<Node> nodes)
        {
            foreach (var (node, size) in TouchTargets.Measure(nodes))
            {
                var key = (where, node.Path);
                if (!targets.TryGetValue(key, out var known) || TouchTargets.Across(size) > TouchTargets.Across(known)) targets[key] = size;
            }
        }
    }

    // Every error and caught exception is a finding: the missing pictures, sounds, scenes and templates among them.
    static IEnumerable<string> Logged(HeadlessHost host, string where) =>
        host.Errors.Concat(host.Faults.Select(fault => fault.Split('\n')[0])).Distinct().Select(line => $"{where}: {line}");
}
