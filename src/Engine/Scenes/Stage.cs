namespace Marigold.Engine;

/// <summary>Everything that is alive: the open scene and the nodes kept across scenes.</summary>
public static class Stage
{
    internal static readonly List<Node> roots = [];
    static SceneLoad? load;

    public static IReadOnlyList<Node> Roots => roots;

    public static string SceneName { get; private set; } = "";

    /// <summary>The open scene's place in the game's list of scenes.</summary>
    public static int SceneIndex => GameContent.Current.Scenes.IndexOf(SceneName);

    public static bool HasScene(string name) => GameContent.Current.Scenes.ContainsKey(name);

    /// <summary>The name of the scene at that place in the list; empty when there is none.</summary>
    public static string NameOf(int index) => GameContent.Current.Scenes.Keys.ElementAtOrDefault(index) ?? "";

    /// <summary>Brings an inert tree to life as part of the open scene.</summary>
    public static Node Add(Node tree)
    {
        if (tree.IsOnStage || tree.Parent is not null) throw new ArgumentException($"{tree} is not the root of an inert tree.");
        roots.Add(tree);
        tree.EnterStage();
        return tree;
    }

    /// <summary>Replaces the open scene at once. An unknown name is logged and changes nothing.</summary>
    public static void Open(string name)
    {
        if (Build(name) is not { } tree) return;
        Art.Prepare(tree).Wait();
        Show(name, tree);
    }

    /// <summary>Loads a scene over the next frames, while the open one plays on.</summary>
    public static SceneLoad Load(string name)
    {
        load?.Abandon();
        return load = new(name);
    }

    /// <summary>The first such component on an active node, or on any node if asked.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
            if ((includeInactive || root.Active) && root.InChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Nodes(includeInactive).SelectMany(node => node.Components).OfType<T>()];

    /// <summary>The first active node with that name, or whose path ends so.</summary>
    public static Node? Find(string path) =>
        Nodes().FirstOrDefault(node => path.EndsWith(node.Name, StringComparison.Ordinal)
            && $"/{node.Path}".EndsWith($"/{path}", StringComparison.Ordinal));

    public static IEnumerable<Node> Nodes(bool includeInactive = false) =>
        roots.ToArray().Where(root => includeInactive || root.Active).SelectMany(root => root.Tree(includeInactive));

    internal static Node? Build(string name)
    {
        Node? tree = null;
        if (GameContent.Current.Scenes.TryGetValue(name, out var build)) Log.Guard(() => tree = build());
        else Log.Error($"There is no scene named \"{name}\".");
        return tree;
    }

    internal static void Show(string name, Node tree)
    {
        Clear(root => !root.IsKept);
        Sounds.EndScene();
        // Whatever slowed the game down belonged to the scene that has gone: no later scene starts frozen.
        Clock.Scale = 1;
        SceneName = name;
        Log.Info($"Opened the scene {name}");
        Add(tree);
        Lifecycle.PromiseFirstRuns();
        Art.ReleaseUnused();
    }

    internal static void AdvanceLoad()
    {
        if (load is { IsDone: false }) load.Advance();
    }

    internal static void Reset()
    {
        Clear(_ => true);
        SceneName = "";
        load = null;
    }

    // A dying node may make new ones, which belong to the scene that is leaving.
    static void Clear(Predicate<Node> leaves)
    {
        while (roots.Find(leaves) is { } root)
        {
            root.DestroyNow();
            roots.Remove(root);
        }
    }
}
