namespace Marigold.Game.Frame;

/// <summary>Walking and searching a node's tree. Inactive nodes count too.</summary>
public static class MethodExtensionForTransform
{
    public static Node GetRoot(this Node thisTran) => thisTran.Root;

    public static Node AddChild(this Node thisTran, string childName) => Node.Create(childName, thisTran);

    public static Node FindOrAddChild(this Node thisTran, string childName) => thisTran.Find(childName) ?? thisTran.AddChild(childName);

    /// <summary>Every descendant of that name.</summary>
    public static Node[] FindChilds(this Node thisTran, string childName) => [.. Descendants(thisTran).Where(node => node.Name == childName)];

    /// <summary>The first child that has one of the names, as written or in lower case.</summary>
    public static Node? FindFuzzy(this Node thisTran, params string[] childNames) =>
        childNames.Select(name => thisTran.Find(name) ?? thisTran.Find(name.ToLowerInvariant())).FirstOrDefault(found => found is not null);

    /// <summary>The nearest of the given nodes; the earlier of two equally near.</summary>
    public static Node? GetClosestChild(this Node thisTran, IEnumerable<Node?> childs) =>
        childs.Where(Liveness.IsAlive).MinBy(node => Vector2.Distance(node!.Position, thisTran.Position));

    /// <summary>The direct children as they are now.</summary>
    public static Node[] GetAllChild(this Node thisTran) => [.. thisTran.Children];

    public static T?[] GetAllChild<T>(this Node thisTran) where T : Component => [.. thisTran.Children.Select(child => child.Get<T>())];

    public static Node? GetRandomChild(this Node thisTran) => thisTran.Children.GetRandomTran();

    public static Node? GetRandomTran(this IReadOnlyList<Node> nodes) => ArrayTools.GetRandomItem(nodes);

    /// <summary>The first child whose name, in lower case, starts so.</summary>
    public static Node? FindWithStartName(this Node transform, string startName) =>
        transform.Children.FirstOrDefault(child => StartsWith(child, startName));

    /// <summary>Adds every descendant, at any depth, whose name in lower case starts so.</summary>
    public static void GetAllChildWithStartNameOneLayer(this Node parent, string startName, List<Node> result) =>
        result.AddRange(Descendants(parent).Where(node => StartsWith(node, startName)));

    public static Node[] FindAllChildWithStartName(this Node transform, string startName)
    {
        List<Node> result = [];
        transform.GetAllChildWithStartNameOneLayer(startName.ToLowerInvariant(), result);
        return [.. result];
    }

    public static Node[] FindAllChildWith(this Node transform, string startName, string endName) =>
        Array.FindAll(transform.FindAllChildWithStartName(startName), node => node.Name.EndsWith(endName, StringComparison.Ordinal));

    public static void DestoryAllChild(this Node thisTran)
    {
        foreach (var child in thisTran.Children.Reverse().ToArray()) child.DestroyNow();
    }

    static IEnumerable<Node> Descendants(Node node) => node.Tree(includeInactive: true).Skip(1);

    static bool StartsWith(Node node, string start) => node.Name.ToLowerInvariant().StartsWith(start, StringComparison.Ordinal);
}
