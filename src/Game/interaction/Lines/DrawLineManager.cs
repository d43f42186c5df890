namespace Marigold.Game.Interaction;

/// <summary>A rubber band: a line picture stretched from one anchor to the other, following them every frame while it shows.</summary>
public sealed class DrawLineManager : FinishingComponent
{
    /// <summary>The line picture; its up axis runs along the line.</summary>
    public Picture image;

    /// <summary>The anchors; the cutting games set the start themselves.</summary>
    public Node? startPos;

    public Node endPos;

    /// <summary>The canvas whose units measure the length: the nearest above, found when it first runs.</summary>
    public DrawLayer? canvas;

    public bool isShowing;

    public void Show()
    {
        isShowing = true;
        image.Node.Active = true;
    }

    public void Hide()
    {
        isShowing = false;
        image.Node.Active = false;
    }

    protected override void OnFirstRun()
    {
        if (!isShowing) Hide();
        canvas = Node.InParents<DrawLayer>();
    }

    // Late, so that the band meets the anchors where this frame's drags and tweens have put them.
    protected override void OnLateFrame()
    {
        if (!isShowing || startPos is null) return;
        var (start, end, line) = (startPos.Position, endPos.Position, image.Node);
        line.Position = (start + end) / 2;
        MyUGUI.LookAt(line, end, Direction.Up);
        line.Size = line.Size with { Y = Length(start, end) };
    }

    /// <summary>The distance between the anchors in the canvas's own units, wherever the canvas lies.</summary>
    float Length(Vector2 start, Vector2 end) => canvas.OrNull() is { } layer
        ? Vector2.Distance(CoordinateConversion.World2UI(start, layer), CoordinateConversion.World2UI(end, layer))
        : Vector2.Distance(start, end) / Screen.WorldPerUnit;
}
