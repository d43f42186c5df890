/*
 * Builds the cake-mixing part and hands what the play needs to one Lv2DanGaoMakeGame. Build makes
 * the bowl's picture layers first, then the drop places that work on them, then the tools, since a
 * tool takes its place as an argument. Cracked and Whisk make the two steps that need more than a
 * plain tip-in, and they work on the same layer nodes. Nothing is played here: the fields set on
 * the game are the link between this layout and the steps of the baking.
 */
namespace Marigold.Scenes;

/// <summary>The batter: milk, sugar and flour tipped into the big bowl and whisked by hand, then egg and butter, then the mixer, and the batter poured into the tin.</summary>
static class Batter
{
    public static readonly Vector2 BowlAt = new(-260, -150), TinAt = new(220, -290);

    /// <summary>The close-up on the bowl and tin once the batter is mixed.</summary>
    public static readonly Vector2 ZoomScale = new(1.3f), ZoomPlace = new(230, 170);

    public static Node Build(out Lv2DanGaoMakeGame game)
    {
        // The key is also the end of the picture's name, so "egg" draws Bakery/bowl-egg.
        // ToDictionary makes each node just once, so the layer that hangs in the bowl is the very
        // one that the drop places, the whisk and the mixer change.
        var looks = new[] { "milk", "sugar", "flour", "stirred", "egg", "butter", "batter" }.ToDictionary(each => each, each => Picture($"Bakery/bowl-{each}").Stretched().Faded());
        var lumps = Spot("Lumps", looks["stirred"], looks["egg"], looks["butter"]).Stretched();
        // Later layers lie over earlier ones: the lumps cover the loose milk, sugar and flour, and
        // the smooth batter covers them all.
        var bowl = Picture("Bakery/bowl").Named("Bowl").At(BowlAt).Holding(looks["milk"], looks["sugar"], looks["flour"], lumps, looks["batter"])
            .With(new DragItem { ShakeWhenDisable = false });
        // The mixer trades one node for another, which is why stirred, egg and butter hang
        // together under lumps.
        var mixing = Spot("Mixing").At(BowlAt + new Vector2(0, 60)).Sized(360, 200)
            .With(new Lv2JiaoBanJiAnim { before = lumps, after = looks["batter"] });

        // The index picks effect and sound: milk (0) gets the sparkle and the milk sound, sugar
        // and flour (1, 2) the sparkle and the flour sound, butter (3) the puff and the flour
        // sound.
        var places = new[] { "Milk", "Sugar", "Flour", "Butter" }.Select((each, i) => Drops.TipIn($"Into{each}", BowlAt + new Vector2(0, 40),
            i < 3 ? "Kit/Effects/sparkle" : "Kit/Effects/puff", [looks[each.ToLowerInvariant()]], i == 0 ? "倒牛奶" : "倒面粉")).ToList();
        // The egg goes in at 3 and pushes butter to 4, giving milk, sugar, flour, egg, butter. The
        // tools below pick their places by these numbers.
        places.Insert(3, Cracked(looks["egg"]));
        var milk = Tools.Tool("Milk", "Shop/Goods/Drinks/milk-carton", 140, later: false, places[0]);
        var sugar = Tools.Tool("Sugar", "Shop/Goods/Kitchen/sugar", 140, later: false, places[1]);
        var flour = Tools.Tool("Flour", "Bakery/flour-bag", 130, later: false, places[2]);
        var egg = Tools.Tool("Egg", "Bakery/egg", 100, later: false, places[3]);
        var butter = Tools.Tool("Butter", "Bakery/butter", 140, later: false, places[4]);
        var mixer = HandMixer.Build("Mixer", mixing, 150);
        var shelf1 = ToolShelf.Build([milk], [sugar], [flour]).Named("FirstShelf");
        var shelf2 = ToolShelf.Build([egg], [butter], [mixer]).Named("SecondShelf");

        var tinBatter = Picture("Bakery/tin-batter").Stretched().Faded();
        var tin = Picture("Bakery/cake-tin").Named("Tin").At(TinAt).Holding(tinBatter);
        var intoTin = Drops.TipIn("IntoTin", TinAt + new Vector2(-30, 0), "Kit/Effects/sparkle", [tinBatter], "倒牛奶");
        // A second bowl, already full and aimed at the tin, waits switched off exactly where the
        // first one stands. The game gets the first as wan1 and this one as wan2.
        var mixed = Tools.Tool("MixedBowl", "Bakery/bowl", 460, later: false, intoTin).At(BowlAt).Off()
            .Holding(Picture("Bakery/bowl-batter").Stretched());

        var stir = Whisk(looks, out var stirring);
        var work = Sheet("Work", [tin, bowl, mixed, mixing, stir, .. places, intoTin])
            .With(new ScaleController { zoomScale = ZoomScale, zoomPos = ZoomPlace }, out var zoom2);
        // Backdrop and work sheet have separate controllers with the same scale and place, so the
        // two must be zoomed alike or the bowl slides against the kitchen. The shelves lie outside
        // both and keep their size.
        var backdrop = Rooms.Kitchen().With(new ScaleController { zoomScale = ZoomScale, zoomPos = ZoomPlace }, out var zoom1);
        game = new Lv2DanGaoMakeGame
        {
            uiView1 = shelf1.Need<ViewItemDisplay>(), niuNai = milk.Drag(), tang = sugar.Drag(), mianFen = flour.Drag(), jiaoBan1 = stirring,
            uiView2 = shelf2.Need<ViewItemDisplay>(), jiDan = egg.Drag(), huangYou = butter.Drag(), jiaoBanJi = mixer.Drag(),
            scaleController1 = zoom1, scaleController2 = zoom2, wan1 = bowl.Need<DragItem>(), wan2 = mixed.Drag(),
        };
        return Sheet("Batter", backdrop, work, shelf1, shelf2).With(game);
    }

    /// <summary>Where the egg goes: it knocks on the rim, cracks open, and its yolk drops into the bowl.</summary>
    static Node Cracked(Node yolk)
    {
        var (whole, open) = (Picture("Bakery/egg").Named("WholeEgg").Wide(100), Picture("Bakery/egg-open").Named("OpenEgg").Wide(100));
        var (above, rim) = (Spot("AboveRim").At(40, 150), Spot("OnRim").At(40, 70));
        // The holder starts at (40, 150), the same point as AboveRim.
        return Tools.Place("IntoEgg", BowlAt + new Vector2(0, 40), new(40, 150), holder =>
        {
            holder.Holding(whole, open);
            // The holder carries both egg pictures and is the slot that the animation works on.
            // The two marks are added outside it, on the node that Place returns, so they don't
            // move along with the egg.
            return new Lv2JiaJiDanAnim { slot = holder, Pos1 = above, Pos2 = rim, img1 = whole, img2 = open, displayImgArray = [yolk], soundName = "拿鸡蛋" };
        }).Holding(above, rim);
    }

    /// <summary>The whisk that goes round the bowl while the child rubs over it, the first ingredients turning into one.</summary>
    static Node Whisk(Dictionary<string, Node> looks, out JiaoBanCtrl stirring)
    {
        // The hanger sits 70 to the side of the arm's middle, so turning the arm carries it round
        // a circle of that radius: from (70, 0), a half turn brings it to (-70, 0).
        var hanger = Spot("Hanger", Picture("Bakery/whisk").Named("WhiskPicture").At(0, 110)).At(70, 0);
        var arm = Spot("Arm", hanger);
        var stick = Spot("Whisk", arm).At(BowlAt + new Vector2(0, 60))
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.MoveDown }, out var view);
        // Added in a second step because it needs the view, which exists only once With has handed
        // it out.
        stick.Add(new BlenderAnim { UnRotateSlot = hanger, jiaoBanBangView = view });
        var rub = new RotatingTouchControl { rotateItem = arm, ItemRotateAngle = -36, durationTime = 1.5f };
        // A hand rubbing to and fro shows what to do; it comes and goes with the area.
        var hint = Picture("Kit/Hints/hand").Named("RubHint").At(0, -60).With(new UIMoveAnim { OffsetY = 0, OffsetX = 90, timeMin = 0.45f, timeMax = 0.45f });
        // With its middle at (-260, -110), the area takes rubs from -490 to -30 across and from
        // -270 to 50 up, so the child needn't stay exactly on the bowl.
        var area = Spot("StirArea", hint).At(BowlAt + new Vector2(0, 40)).Sized(460, 320).Touchable().Faded().With(rub);
        stirring = new JiaoBanCtrl
        {
            jiaoBanBangView = stick.Need<BlenderAnim>(), touchControl = rub, displayImgArray = [looks["stirred"]],
            hideImgArray = [looks["milk"], looks["sugar"], looks["flour"]],
        };
        return Spot("Stirring", stick, area).Stretched().With(stirring);
    }
}
