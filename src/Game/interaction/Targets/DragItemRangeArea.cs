namespace Marigold.Game.Interaction;

/// <summary>Keeps its node inside a box on the screen, however far the finger strays.</summary>
public sealed class DragItemRangeArea : Component
{
    public Node leftTop;
    public Node rightBottom;

    /// <summary>The world point held inside the box between the two corners, y growing upwards.</summary>
    public static Vector2 Within(Vector2 at, Vector2 leftTop, Vector2 rightBottom) =>
        new(Math.Min(Math.Max(at.X, leftTop.X), rightBottom.X), Math.Min(Math.Max(at.Y, rightBottom.Y), leftTop.Y));

    // Late, so that the node is held back after the drag has moved it this frame.
    protected override void OnLateFrame() => Node.Position = Within(Node.Position, leftTop.Position, rightBottom.Position);
}
