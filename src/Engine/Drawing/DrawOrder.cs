namespace Marigold.Engine;

/// <summary>Sorts the stage into sheets, back to front: by sorting order, and in tree order where that is equal.</summary>
sealed class DrawOrder
{
    readonly List<Sheet> sheets = [];

    public static bool SortsItself(Node node) => node.Get<DrawLayer>() is { Enabled: true, SortsItself: true };

    public List<Sheet> Collect()
    {
        sheets.Clear();
        foreach (var root in Stage.roots)
            if (root.Active) Visit(root);
        sheets.Sort(static (a, b) => (a.Order, a.Place).CompareTo((b.Order, b.Place)));
        return sheets;
    }

    void Visit(Node node)
    {
        if (node.Parent is null || SortsItself(node)) sheets.Add(new(node, null, node.Get<DrawLayer>()?.Order ?? 0, sheets.Count));
        foreach (var component in node.components)
            if (component is Visual { Enabled: true, Order: { } order } visual) sheets.Add(new(node, visual, order, sheets.Count));
        foreach (var child in node.children)
            if (child.Active) Visit(child);
    }

    /// <summary>A subtree down to the next sheets, or a single visual with an order of its own.</summary>
    public readonly record struct Sheet(Node Top, Visual? Visual, int Order, int Place);
}
