namespace Marigold.Game.Interaction;

/// <summary>Keeps its node inside a box on the screen, however far the finger strays.</summary>
public sealed class DragItemRangeArea : Component
{
    public Node leftTop;
    public Node rightBottom;

    // Late, so that the node is held back after the drag has moved it this frame.
    protected override void OnLateFrame()
    {
        var (at, left, right) = (Node.Position, leftTop.Position, rightBottom.Position);
        Node.Position = new(Math.Min(Math.Max(at.X, left.X), right.X), Math.Min(Math.Max(at.Y, right.Y), left.Y));
    }
}
