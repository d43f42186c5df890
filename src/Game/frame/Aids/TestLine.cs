namespace Marigold.Game.Frame;

/// <summary>A step that stands in a chain for a line still to be drawn; it only says when it is done.</summary>
public sealed class TestLine : FinishingComponent
{
    public Node? startPos, endPos;
    public Picture? image;
}
