namespace Marigold.Scenes;

/// <summary>The reward marks: stars that pop out in the middle of the screen and fly to where a job was done.</summary>
public static class FinishMarks
{
    public static Node Build()
    {
        var star = Picture("Kit/Effects/star").Named("FlyingStar").Wide(110).With(new UIRotate { AutoStart = false });
        var (middle, end) = (Spot("Middle"), Spot("End"));
        return Sheet("MarkDisplayEffect", middle, end, Spot("Prefabs", star).Off())
            .Sorted(HintLayer.Order - 1)
            .With(new MarkDisplayEffect { screenCenterPos = middle, pos1 = middle, pos2 = end, prefab = star });
    }

    /// <summary>The badge that a tool's place shows when its job is done; the level's tools point at it.</summary>
    public static Node Badge() => Picture("Kit/Panels/finish-mark").Named("Done").At(40, -60);
}
