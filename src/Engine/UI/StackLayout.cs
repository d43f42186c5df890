namespace Marigold.Engine;

/// <summary>Children in a row from the left, or in a column from the top.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Shares the spare room between both ends.</summary>
    public bool Centred { get; set; }

    protected override void Place(List<Node> children)
    {
        var axis = Vertical ? 1 : 0;
        var length = children.Sum(child => child.Area.Size[axis]) + Spacing * Math.Max(children.Count - 1, 0);
        if (FitsChildren) Resize(axis, length);

        var room = Node.Area.Size - 2 * Padding;
        var reached = Centred ? (room[axis] - length) / 2 : 0;
        foreach (var child in children)
        {
            Put(child, (room / 2).WithElement(axis, reached + child.Area.Size[axis] / 2));
            reached += child.Area.Size[axis] + Spacing;
        }
    }
}
