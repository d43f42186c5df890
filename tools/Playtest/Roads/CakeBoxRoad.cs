using static Marigold.Playtest.LevelSteps;

namespace Marigold.Playtest;

/// <summary>The road through the cake-box shop, from the title to the level-complete view and back to the town.</summary>
static class CakeBoxRoad
{
    /// <summary>The pastry brush paints with its bristles, this far above where it is held.</summary>
    static readonly Vector2 Bristles = new(0, 100);

    /// <summary>A piece is pulled out of the palette sideways, towards the cake.</summary>
    static readonly Vector2 PullRight = new(50, 0);

    public static Road Build() => new Road("level4")
            .Then(road => Enter(road, "NearStreet/Houses/3", "LV4"))
            .Wait(2)
        .Then(road => Tell(road, "Opening", 2))
        .Then(Mix)
        .Then(Layers)
        .Then(Cream)
        .Then(BuildPicture)
        .Then(Ornaments)
        .WaitUntil("the closing story", () => Telling("Closing"), 12)
        .Expect("the finished box on the counter, in the lilac chosen at the bowl", () => Stage.Find("Pack0")!.Active
            && Stage.Find("BoxSlot/MakeUpBox/BoxCream/1") is not null && Stage.Find("BoxSlot/MakeUpBox/BoxCream/0") is null)
        .Then(road => Tell(road, "Closing", 2))
        .Then(BackToTown);

    /// <summary>Milk and butter into the bowl, the lilac colour poured in, the bar closed and the cream whipped.</summary>
    static Road Mix(Road road) => road
        .Then(r => Use(r, "Milk", "MilkIn"))
        .Then(r => Use(r, "Butter", "ButterIn"))
        .WaitUntil("the colour bar is up", () => Stage.Find("ColourBar")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 5)
        .Wait(1)
        .Drag("Colours/1", "Bowl/Cream")
        .WaitUntil("the cream has turned lilac", () => Stage.Find("Bowl/Cream/1") is { } lilac && UIGroup.AlphaOf(lilac) > 0.9f, 4)
        .WaitUntil("the tick is showing", () => Stage.Find("ColoursDone")?.Get<ViewItemDisplay>()?.isShowing == true, 4)
        .Wait(0.5)
        .Tap("ColoursDone")
        .Then(r => Use(r, "Mixer", "MixIn"))
        .WaitUntil("the layers' table", () => Stage.Find("Pack2") is not null, 6);

    /// <summary>Each sponge, lid and the wall laid on the stand, with cream brushed on after the sponges and the wall.</summary>
    static Road Layers(Road road)
    {
        string[] layers = ["Bottom", "Top", "LeftLid", "RightLid", "Wall"];
        string[] sheets = ["BottomCream", "TopCream", "", "", "WallCream"];
        var brush = 0;
        foreach (var (layer, sheet) in layers.Zip(sheets))
        {
            road.Then(r => Use(r, layer, layer + "Point"))
                .WaitUntil($"the {layer} is on the cake", () => Stage.Find($"Cake/{layer}Laid") is not null, 4);
            if (sheet == "") continue;
            var (pot, stick) = ($"Brush{brush}Pot", $"Brush{brush}Stick");
            brush++;
            road.WaitUntil($"the {pot} is waiting", () => Playing(pot), 5)
                .Tap(pot)
                .Wait(1)
                .Rub(stick, sheet, 10, Bristles)
                .WaitUntil($"the {stick} has gone", () => Stage.Find(stick) is not { Active: true } || UIGroup.AlphaOf(Stage.Find(stick)!) < 0.05f, 5);
        }
        return road.WaitUntil("the cream table", () => Stage.Find("Pack3") is not null, 6);
    }

    /// <summary>The spatula spreads the three cream spots on the lid, the nearest first, as a stroke creams every spot it passes, and the board's palette comes.</summary>
    static Road Cream(Road road)
    {
        for (var spot = 2; spot >= 0; spot--)
        {
            var name = $"CreamSpot{spot}";
            road.WaitUntil("the spatula is ready", () => Armed("Spatula"), 4)
                .Drag($"Spatula to the bare {name}", () => Stage.Find("Spatula"), () => Stage.Find(name))
                .WaitUntil($"cream on {name}", () => Stage.Find(name)?.Get<ViewItemDisplay>()?.isShowing == true, 3);
        }
        return road.WaitUntil("the palette is up", () => Stage.Find("Palette")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 4);
    }

    /// <summary>Pieces dragged onto the lid, one grown and turned, one thrown in the bin, two tapped in, then on.</summary>
    static Road BuildPicture(Road road)
    {
        road.Then(r => Place(r, "Make-heart", "CreamSpot1"))
            .Tap("Bigger")
            .Tap("TurnLeft")
            .Wait(0.3)
            .Then(PutDown)
            .PullOut("Make-star", "Bin", new(0, 40))
            .WaitUntil("the star has gone in the bin", () => Stage.Find("BuildHand")?.Get<OperatingArmCtrl>()?.isActive == false, 2)
            .Wait(1.2);
        foreach (var (piece, onto) in new[] { ("Make-pearl", "CreamSpot2"), ("Make-flower", "Pieces"), ("Make-bow", "CreamSpot2") })
            road.Then(r => Place(r, piece, onto)).Then(PutDown);
        return road.Tap("Make-gem").Wait(0.8).Tap("Make-star").Wait(0.8)
            .WaitUntil("the next button", () => Stage.Find("BoardNext")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 3)
            .Expect("six pieces on the lid", () => Stage.Find("MakeUpBox/Pieces")!.Children.Count(piece => piece.Active) == 6)
            .Tap("BoardNext");
    }

    /// <summary>A piece dragged from the palette onto the lid, which waits in the hand there.</summary>
    static Road Place(Road road, string button, string onto) => road
        .PullOut(button, onto, PullRight)
        .WaitUntil($"the piece from {button} waits in the hand", () => Stage.Find("BuildHand")?.Get<OperatingArmCtrl>() is { isActive: true, isDraging: false }, 2)
        .Wait(0.3);

    /// <summary>A tap beside the held piece puts it down; the hand takes a moment to fade away.</summary>
    static Road PutDown(Road road) => road
        .Tap("HandBack")
        .WaitUntil("the hand has let go", () => Stage.Find("BuildHand")?.Get<ViewItemDisplay>() is { isShowing: false, isAnimPlaying: false }, 3);

    /// <summary>The close-up, and each ornament dragged onto its outline on the box.</summary>
    static Road Ornaments(Road road)
    {
        road.WaitUntil("the ornaments are free", () => Stage.Find("OrnamentGame")?.Get<ViewItemDisplay>()?.isShowing == true, 4).Wait(1);
        foreach (var ornament in new[] { "sugar-lipstick", "sugar-compact", "clasp" })
            road.Drag($"{ornament}-ornament", $"{ornament}-place").Wait(0.8);
        return road.WaitForSound("通关", 5);
    }
}
