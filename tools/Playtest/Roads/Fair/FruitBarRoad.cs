namespace Marigold.Playtest;

/// <summary>The fair's fruit bar: the juice poured, the milk jug carried in and the syrup drizzled, the dough rolled and baked, a fruit picture laid on the tart and four fruits cut.</summary>
static class FruitBarRoad
{
    /// <summary>The pieces of the picture, and where on the tart the hand carries each: its top rim, its middle or its bottom rim.</summary>
    static readonly (string Button, string? Onto)[] Pieces =
        [("Make-strawberry", "Dough/Up"), ("Make-kiwi-slice", null), ("Make-cherry", "Dough/Bottom"), ("Make-orange-slice", "Dough/Up")];

    /// <summary>From the fair into the booth by its stall, through to the level-complete view and back to the fair.</summary>
    public static Road Visit(Road road) => road
        .Then(stretch => FairRoad.Booth(stretch, FruitBarBooth.Name, "Bottle"))
        .Then(FruitBar);

    /// <summary>The booth's stretch, from the booth just opened to its level-complete view.</summary>
    public static Road FruitBar(Road road) => road
        .Then(stretch => BoothRoads.Use(stretch, "Bottle", "Glass"))
        .WaitUntil("the glass is full", () => BoothRoads.Alpha("Glass/Juice") == 1, 5)
        .Then(stretch => BakeryRoad.Carry(stretch, "MilkJug"))
        .Expect("the milk is in", () => BoothRoads.Alpha("Shake/Milk") == 1)
        .Then(stretch => BoothRoads.Use(stretch, "Syrup", "Shake"))
        .WaitUntil("the milk has turned pink", () => BoothRoads.Alpha("Shake/Pink") == 1 && BoothRoads.Alpha("Shake/Milk") == 0, 5)
        .Then(stretch => new[] { "RollDown", "RollUp" }.Aggregate(stretch, (strokes, chain) => Trace(strokes, "Dough", chain)))
        .WaitUntil("the clock ticks while the tart bakes", () => Stage.Find("Clock")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 10)
        .WaitUntil("the palette is up", () => Stage.Find("Palette")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 10)
        .Expect("the tart has baked", () => BoothRoads.Alpha("Dough/Tart") == 1)
        .Then(stretch => Pieces.Aggregate(stretch, Place))
        .WaitUntil("the next button", () => Stage.Find("BoardNext")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 3)
        .Tap("BoardNext")
        .Then(stretch => FruitBarBooth.Fruits.Aggregate(stretch, (cuts, fruit) => Trace(cuts, fruit, "CutArrows")
            .WaitUntil($"the {fruit} is cut", () => BoothRoads.Alpha($"{fruit}/Cut") == 1, 5)))
        .Then(FairRoad.Leave);

    /// <summary>A tapped piece goes down in the tart's middle at once; one pulled out of the palette waits in the hand
    /// where it is let go, and a tap beside it puts it down.</summary>
    static Road Place(Road road, (string Button, string? Onto) piece) => piece.Onto is not { } onto
        ? road.Tap(piece.Button).Wait(0.8)
        : road.PullOut(piece.Button, onto, new(50, 0))
            .WaitUntil($"the piece from {piece.Button} waits in the hand", () => Stage.Find("BuildHand")?.Get<OperatingArmCtrl>() is { isActive: true, isDraging: false }, 2)
            .Wait(0.3)
            .Tap("HandBack")
            .WaitUntil("the hand has let go", () => Stage.Find("BuildHand")?.Get<ViewItemDisplay>() is { isShowing: false, isAnimPlaying: false }, 3);

    /// <summary>Waits until a chain of arrows is out, and traces it from its first arrow to its last in one stroke.</summary>
    static Road Trace(Road road, string holder, string chain) => road
        // The first arrow blinks; a finger put on it while it is out goes through it.
        .WaitUntil($"the arrows {chain} on {holder}", () => Chain(holder, chain) is { } arrows && arrows.Node.Get<UIGroup>()?.Alpha == 1
            && arrows.btns[0].Get<UIGroup>()?.Alpha == 1, 12)
        .Drag($"along {chain}", () => Chain(holder, chain)?.btns[0], () => Chain(holder, chain)?.btns[^1], 0.8);

    /// <summary>The newest chain of that name on the holder: the rolling pin makes a fresh one for every stroke.</summary>
    static ArrowOrbitBtn? Chain(string holder, string chain) =>
        Stage.Find(holder)?.Children.LastOrDefault(child => child.Name == chain && child.Active)?.Get<ArrowOrbitBtn>();
}
