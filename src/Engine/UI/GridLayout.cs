namespace Marigold.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>The distance from one cell to the next.</summary>
    public Vector2 Cell { get; set; } = new(100);

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set; }

    protected override void Place(List<Node> children)
    {
        var room = Node.Area.Width - 2 * Padding.X;
        var columns = Columns > 0 ? Columns : Math.Max((int)(room / Cell.X), 1);
        if (FitsChildren) Resize(1, (children.Count + columns - 1) / columns * Cell.Y);

        var indent = new Vector2((room - columns * Cell.X) / 2, 0);
        for (var i = 0; i < children.Count; i++) Put(children[i], indent + new Vector2(i % columns + 0.5f, i / columns + 0.5f) * Cell);
    }
}
