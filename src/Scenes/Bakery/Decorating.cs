/*
 * Lays out the cake table, its tool panels and the final show, and wires them to one
 * Lv2DanGaoZhuangShi. Cream, sprinkles, fruit and sweets are layers inside the one cake node, so
 * whatever the child adds travels with the cake when it is moved. CreamPanel and OrnamentBar hand
 * back the tools that work on those layers, which is why the cake is built before them. The show
 * sheet, given to the game as pack1, holds the slot for the finished cake and is also what
 * BakeryScene uses as the finished cake.
 */
namespace Marigold.Scenes;

/// <summary>Decorating the baked cake on its stand: cream piped on, toppings sprinkled from three jars, then fruit and sweets from two bars.</summary>
static class Decorating
{
    /// <summary>
    /// CakeAt is measured on the sheet, TopAt from the middle of the cake.
    /// </summary>
    static readonly Vector2 CakeAt = new(-120, 40), TopAt = new(0, 60);

    /// <summary>
    /// Places are measured from the middle of the fruit target. The strawberry's (-130, 90), with
    /// TopAt (0, 60) and CakeAt (-120, 40), comes to (-250, 190) on the sheet. The last number is
    /// the picture's width.
    /// </summary>
    static readonly OrnamentBar.Ornament[] Fruit =
    [
        new("Strawberry", "Shop/Goods/Fruit/strawberry", new(-130, 90), 120), new("Peach", "Shop/Goods/Fruit/peach", new(130, 90), 120),
        new("Grapes", "Shop/Goods/Fruit/grapes", new(-40, 130), 110), new("Banana", "Shop/Goods/Fruit/banana", new(50, 130), 120),
    ];

    /// <summary>
    /// These sit around the fruit rather than on it, some of them below the target's middle: the
    /// macarons' -40 becomes 20 above the middle of the cake.
    /// </summary>
    static readonly OrnamentBar.Ornament[] Sweets =
    [
        new("Macarons", "Shop/Goods/Sweets/macarons", new(-150, -40), 110), new("Lollipop", "Shop/Goods/Sweets/lollipop", new(0, 150), 120),
        new("CandyCane", "Shop/Goods/Sweets/candy-cane", new(170, 40), 110), new("GummyBear", "Shop/Goods/Sweets/gummy-bear", new(60, -60), 100),
    ];

    public static Node Build(out Lv2DanGaoZhuangShi game)
    {
        var cream = Cream();
        var sprinkles = Spot("Sprinkles").Stretched();
        // The two marks stand 70 apart and are given to the sprinkling animation as its centre and
        // outer position. They are children of the cake, so they stay right wherever it stands.
        var (centre, edge) = (Spot("SprinkleMiddle").At(TopAt), Spot("SprinkleEdge").At(TopAt + new Vector2(70, 0)));
        var fruitTop = OrnamentBar.Target("FruitTop", TopAt, new(440, 260), Fruit);
        var sweetTop = OrnamentBar.Target("SweetTop", TopAt, new(440, 260), Sweets);
        // The order is the order of drawing: stand, sponge, cream, sprinkles, fruit, sweets. A
        // layer moved forward in the list would vanish behind the sponge or the cream.
        var cake = Spot("Cake", Picture("Bakery/cake-stand").Stretched(), Picture("Bakery/sponge-cake").Stretched(), cream, sprinkles, fruitTop, sweetTop, centre, edge)
            .At(CakeAt).Sized(600, 460);

        var creamPanel = CreamPanel(cream, out var bag, out var creamDone, out var hand);
        // The jars stand 190 apart, at 260, 70 and -120, which leaves the foot of the board to the
        // tick at -380. They are aimed at the whole cake, not at one of its layers.
        var jars = new[] { "sprinkles", "chocolate", "hearts" }.Select((each, i) => Tools.Opener($"Jar{i}", $"Bakery/jar-{each}", 130, cake).At(0, 260 - 190 * i)).ToArray();
        // A jar sprinkles as often as the child likes, and comes back to the board after each time.
        foreach (var jar in jars) jar.Need<DragItemTrigger1Time>().triggerTime = 0;
        var toppingDone = Buttons.Round("ToppingsDone", "ok", 170).At(0, -380).With(new ViewItemDisplay());
        var toppingPanel = Shelf("ToppingPanel", [.. jars, toppingDone]);
        // Kept in the order of the jars: sprinkles, chocolate, hearts. These pictures are put on
        // no sheet; they serve as patterns, with the sprinkles layer named as the parent for the
        // bits.
        var bits = new[] { "sprinkle", "chocolate", "heart" }.Select(each => Picture($"Bakery/bit-{each}").Named(each).Wide(34).Faded()).ToArray();

        var fruitBar = OrnamentBar.Build("FruitBar", fruitTop, Fruit, out var fruitDone);
        var sweetBar = OrnamentBar.Build("SweetBar", sweetTop, Sweets, out var sweetDone);
        // The same size as the cake, 600 by 460, so the cake fits it without being rescaled.
        var slot = Spot("CakeSlot").At(0, -40).Sized(600, 460);
        // Listed before the slot on the show sheet, so the shine lies behind the cake. It starts
        // switched off.
        var after = Picture("Kit/Effects/halo").Named("Shine").Wide(900).At(0, 0).Off();
        var show = Sheet("CakeShow", after, slot);
        var before = Spot("Tools", creamPanel, toppingPanel).Stretched();
        var sprinkle = new SaGuoLiAnim { prefabs = bits, entityParent = sprinkles, centerPos = centre, outPos = edge };
        // The hand's parent is the guide node that CreamPanel put it in, so CreamPanel must have
        // run by now; without that the parent would be null.
        game = new Lv2DanGaoZhuangShi
        {
            pack1 = show, pack2 = Sheet("CakeTable", cake, hand.Parent!), zhuangShi3 = fruitBar.Need<ScrollViewWithDressUpBtn>(), zhuangShi4 = sweetBar.Need<ScrollViewWithDressUpBtn>(),
            zhuangShi1View = creamPanel.Need<ViewItemDisplay>(), zhuangShi1Btn = creamDone.Need<Button>(), naiYouShuaArray = [bag], guideHand = hand.Parent!.Need<GuideHand>(),
            zhuangShi2View = toppingPanel.Need<ViewItemDisplay>(), zhuangShi2Btn = toppingDone.Need<Button>(),
            dragItemTriggers = [.. jars.Select(jar => jar.Need<DragItemTrigger1Time>())], guoLiPrefabs = bits, saGuoLiAnim = sprinkle,
            before = before, after = after, slots = [slot], chengPin = cake,
        };
        // The sheet reads pack2 back from the game, so it can be put together only after the
        // game's fields are set.
        return Sheet("Decorating", Rooms.Kitchen(), show, game.pack2, before, fruitBar, fruitDone, sweetBar, sweetDone).With(sprinkle, game);
    }

    /// <summary>The cream that the piping bag brings out where it goes, kept as a picture when the cake is done.</summary>
    static Node Cream()
    {
        // Node, touch zone and drawing surface take their size from this one picture, so a new
        // picture needs no numbers changed here. The casts drop any fraction of a pixel.
        var art = Art.Get("Bakery/cream");
        var (width, height) = ((int)art.Size.X, (int)art.Size.Y);
        return new Node("Cream") { Size = art.Size }
            .With(new Picture { TakesPresses = false }, new TriggerActivation(), new BoxZone { Size = art.Size })
            .With(new ImageChange { originTexture = art, width = width, height = height, drawRange = 46, completionStandard = 0.5f })
            .With(new Texture2DSL { picName = "BakeryCake", autoLoad = false });
    }

    /// <summary>The piping bag on the right, its tick, and the hand that shows it sweeping over the cake.</summary>
    static Node CreamPanel(Node cream, out FollowMouse bag, out Node done, out Node hand)
    {
        var tip = Spot("Nozzle").At(0, -120);
        var tool = Picture("Bakery/piping-bag").Named("PipingBag").Wide(170).Holding(tip).Touchable();
        // The nozzle, 120 below the bag's middle, is the point given for the check against the
        // cream, so cream belongs to the tip and not to where the finger holds the bag.
        tool.With(new FollowMouse
        {
            InteractiveItem = tool, followStartType = FollowStartType.ClickStart, NotCancel = true, isTriggerCheck = true, Point = tip,
            targetTriggers = [cream], triggerSound = "shua", ShakeWhenWait = true, checkDistance = 8,
        }, out bag);
        var runner = Spot("PipingSteps", tool).With(new UIInteractiveManager { ShakeWhenDisable2 = false });
        done = Buttons.Round("CreamDone", "ok", 170).At(0, -300);
        hand = Picture("Kit/Hints/hand").Named("CreamHand");
        // The hand goes from (-290, 160) to (50, 120), across the upper part of the cake. The
        // marks are on the sheet, not on the cake, so CakeAt has to be added.
        var guide = new GuideHand { startPos = Spot("HandFrom").At(CakeAt + new Vector2(-170, 120)), endPos = Spot("HandTo").At(CakeAt + new Vector2(170, 80)), guideImg = hand };
        // The guide node isn't returned; Build finds it as the hand's parent. Its order is one
        // below the hint layer's, so hints stay in front.
        Spot("CreamGuide", guide.startPos, guide.endPos, hand).Stretched().Sorted(HintLayer.Order - 1).With(guide);
        return Shelf("CreamPanel", [runner.At(0, 90), done.At(0, -170)], 620);
    }

    /// <summary>A wooden board on the right that holds a step's tools, sliding in from the side.</summary>
    static Node Shelf(string name, Node[] tools, float height = 900)
    {
        var board = Paper().Sized(300, height);
        // Anchored to the right edge with its middle 200 in, the 300-wide board ends 50 short of
        // the edge.
        return Spot(name, [board, .. tools]).Anchored(1, 0.5f).At(-200, 20)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.MoveRight });
    }
}
