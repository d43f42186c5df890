namespace Marigold.Engine;

/// <summary>Places a node's active children, anew whenever they come, go or change size; in between they are free to move.</summary>
public abstract class Layout : Component
{
    int arrangedFor;

    /// <summary>The free margin at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Sizes the node to hold its children, as a scroll view's content needs.</summary>
    public bool FitsChildren { get; set; }

    public void Arrange()
    {
        Place(Node.children.FindAll(static child => child.Active));
        arrangedFor = Fingerprint();
    }

    protected abstract void Place(List<Node> children);

    /// <summary>Puts the middle of a child at an offset to the right of and below the padded top left corner.</summary>
    protected void Put(Node child, Vector2 offset)
    {
        var area = Node.Area;
        child.LocalPosition = new Vector2(area.Min.X + Padding.X + offset.X, area.Max.Y - Padding.Y - offset.Y) - child.Area.Centre;
    }

    protected void Resize(int axis, float length) =>
        Node.Size += Vector2.Zero.WithElement(axis, length + 2 * Padding[axis] - Node.Area.Size[axis]);

    protected override void OnLateFrame()
    {
        if (arrangedFor != Fingerprint()) Arrange();
    }

    int Fingerprint()
    {
        var hash = HashCode.Combine(Node.Area, Padding);
        foreach (var child in Node.children)
            if (child.Active) hash = HashCode.Combine(hash, child, child.Size);
        return hash;
    }
}
