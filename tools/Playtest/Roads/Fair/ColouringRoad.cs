namespace Marigold.Playtest;

/// <summary>The colouring booth: each part of the ice cream painted from another pot, then the balloon coloured in.</summary>
static class ColouringRoad
{
    static readonly string[] Parts = ["Cone", "Scoop1", "Scoop2", "Scoop3"];

    /// <summary>The page's brush paints with its tip, this far from where it is held.</summary>
    static readonly Vector2 BrushTip = new(-78, -99);

    public static Road Visit(Road road) => road
        .Then(stretch => FairRoad.Booth(stretch, ColouringBooth.Name, $"Pots/Pot-{IceCream.Colours[0]}"))
        .Then(stretch => Parts.Select((part, i) => (part, i)).Aggregate(stretch, (plan, next) => plan
            .Tap($"Pots/Pot-{IceCream.Colours[next.i]}")
            .Hold($"IceCream/{next.part}", 0.3)))
        .Expect("every part in its own colour", () => Parts.Select((part, i) => Look(part) == i).All(painted => painted))
        .Tap("DoneBtn")
        .WaitUntil("the brush is ready", () => Stage.Find("BrushPlace")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 5)
        .Tap("Choices/Choose-fish")
        .Tap("Choices/Choose-balloon")
        .Then(Colour)
        .WaitUntil("the balloon coloured in", () => Stage.Find("Pictures/balloon")?.Get<ImageChange2>()?.completion == 1, 5)
        .WaitUntil("the done button", () => Stage.Find("PageDoneBtn")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 5)
        .Tap("PageDoneBtn")
        .Then(FairRoad.Leave);

    /// <summary>Rubs the brush over the picture row by row, the way a child fills it in.</summary>
    static Road Colour(Road road)
    {
        for (var row = 1; row >= -2; row--)
            for (var column = -1; column <= 1; column++)
                road = road.Rub("Brush", "Pictures/balloon", 0.6, BrushTip - new Vector2(column * 200, row * 110 + 55));
        return road;
    }

    /// <summary>Which colour a part shows, by its pot's number; −1 while it is plain.</summary>
    static int Look(string part) =>
        Stage.Find($"IceCream/{part}")?.Children.Select((look, i) => (look, i)).FirstOrDefault(look => look.look.Active, (null!, -1)).i ?? -1;
}
