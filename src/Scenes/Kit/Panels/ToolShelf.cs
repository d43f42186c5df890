namespace Marigold.Scenes;

/// <summary>The tool bar of the story levels: a wooden shelf on the right, two places in each of its three cubbies.</summary>
/// <remarks>A tool that comes later may share a place with one that has gone by then; the place shows a tick when asked.</remarks>
public static class ToolShelf
{
    const float Width = 320, CubbyHeight = 270, PlaceWidth = 140;

    /// <summary>The shelf with its tools, each list one place, top left first; it slides in from the right when shown.</summary>
    public static Node Build(params Node[][] places)
    {
        var spots = places.Select((tools, i) => Place(i, tools));
        return Spot("ToolBar", [Picture("Kit/Panels/tool-shelf"), .. spots])
            .Anchored(1, 0.5f).At(-Width / 2 - 30, -30)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.MoveRight });
    }

    static Node Place(int i, Node[] tools)
    {
        var badge = FinishMarks.Badge();
        foreach (var tool in tools)
            if (tool.Get<DragItem>() is { } drag) (drag.mark, drag.MarkWhenCall) = (badge, true);
        return Spot($"Place{i}", [badge, .. tools]).At((i % 2 - 0.5f) * PlaceWidth, CubbyHeight * (1 - i / 2) - 20);
    }
}
