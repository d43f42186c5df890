namespace Marigold.Game.Frame;

/// <summary>Walking and searching a node's tree.</summary>
/// <remarks>Inactive nodes count too. Every node is also a rectangle, so the forms that ask for one give the node itself.</remarks>
public static class MethodExtensionForTransform
{
    public static Node GetRoot(this Node thisTran) => thisTran.Root;

    /// <summary>A new empty child at the parent's origin, at scale 1.</summary>
    public static Node AddChild(this Node thisTran, string childName) => Node.Create(childName, thisTran);

    public static Node AddChildRect(this Node thisTran, string childName) => thisTran.AddChild(childName);

    /// <summary>The child of exactly that name, or a new one.</summary>
    public static Node FindOrAddChild(this Node thisTran, string childName) => Child(thisTran, childName) ?? thisTran.AddChild(childName);

    public static Node FindOrAddChildRect(this Node thisTran, string childName) => thisTran.FindOrAddChild(childName);

    /// <summary>Every descendant of that name, each before its own descendants.</summary>
    public static Node[] FindChilds(this Node thisTran, string childName)
    {
        List<Node> resultList = [];
        thisTran.FindChilds(childName, resultList);
        return [.. resultList];
    }

    public static void FindChilds(this Node thisTran, string childName, List<Node> resultList) =>
        resultList.AddRange(Descendants(thisTran).Where(node => node.Name == childName));

    /// <summary>The first child that has one of the names, as written or in lower case.</summary>
    public static Node? FindFuzzy(this Node thisTran, params string[] childNames) =>
        childNames.Select(name => Child(thisTran, name) ?? Child(thisTran, name.ToLowerInvariant())).FirstOrDefault(found => found is not null);

    /// <summary>The nearest of the given nodes; the earlier of two equally near.</summary>
    public static Node? GetClosestChild(this Node thisTran, IEnumerable<Node?> childs) =>
        childs.Where(Liveness.IsAlive).MinBy(node => Vector2.Distance(node!.Position, thisTran.Position));

    /// <summary>The direct children as they are now.</summary>
    public static Node[] GetAllChild(this Node thisTran) => [.. thisTran.Children];

    /// <summary>Each child's component, null where a child has none.</summary>
    public static T?[] GetAllChild<T>(this Node thisTran) where T : Component => [.. thisTran.Children.Select(child => child.Get<T>())];

    public static Node[] GetAllChildGO(this Node thisTran) => thisTran.GetAllChild();

    /// <summary>Any one child; null when there is none.</summary>
    public static Node? GetRandomChild(this Node thisTran) => thisTran.Children.GetRandomTran();

    public static Node? GetRandomTran(this IReadOnlyList<Node> nodes) => ArrayTools.GetRandomItem(nodes);

    /// <summary>The first child whose name, in lower case, starts so. The start is taken as written.</summary>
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

    /// <summary>As <see cref="FindAllChildWithStartName"/>, keeping those whose name, as written, ends so.</summary>
    public static Node[] FindAllChildWith(this Node transform, string startName, string endName) =>
        Array.FindAll(transform.FindAllChildWithStartName(startName), node => node.Name.EndsWith(endName, StringComparison.Ordinal));

    /// <summary>Destroys the children at once, the last first.</summary>
    public static void DestoryAllChild(this Node thisTran)
    {
        foreach (var child in thisTran.Children.Reverse().ToArray()) child.DestroyNow();
    }

    // Not Node.Find, which reads a slash as a step down the tree.
    static Node? Child(Node parent, string name) => parent.Children.FirstOrDefault(child => child.Name == name);

    static IEnumerable<Node> Descendants(Node node) => node.Tree(includeInactive: true).Skip(1);

    static bool StartsWith(Node node, string start) => node.Name.ToLowerInvariant().StartsWith(start, StringComparison.Ordinal);
}
