namespace Marigold.Tests;

public class Level2Tests : StageTest
{
    readonly SoundTimes sounds = new();

    public override void Dispose()
    {
        sounds.Dispose();
        base.Dispose();
    }

    /// <summary>Seconds of play until the condition holds.</summary>
    double Until(Func<bool> condition, double within = 10)
    {
        var start = Clock.Now;
        Assert.True(Host.RunUntil(condition, within), "It never happened.");
        return Clock.Now - start;
    }

    // The centre and edge are 100 apart, so pieces land within 180 sideways and 100 up or down.
    static SaGuoLiAnim Sprinkler(out Node table, int kept = 50)
    {
        var cake = Patch("Cake", Palette.Paper).Sized(400, 200);
        var (centre, edge) = (Spot("Centre"), Spot("Edge").At(100, 0));
        var sprinkle = new SaGuoLiAnim { entityParent = cake, centerPos = centre, outPos = edge, entityMax = kept };
        table = Spot("Table", cake, centre, edge).With(sprinkle);
        return sprinkle;
    }

    static Node Topping(string name) => Patch(name, Palette.Coral).Sized(16, 16).With(new UIGroup());

    [Fact]
    public void ASprinkleHopsFifteenPiecesOntoTheCakeAndKeepsOnlyTheNewestFifty()
    {
        var sprinkle = Sprinkler(out var table);
        var cake = sprinkle.entityParent;
        var (nut, old) = (Topping("Nut"), Topping("Old"));
        Show(table);
        for (var i = 0; i < 45; i++) GameObjectTools.CreateEntity(old, cake);
        var before = cake.Children.ToArray();
        sounds.Mark();

        sprinkle.Play(nut);
        var pieces = cake.Children.Where(child => child.Name == "Nut").ToArray();
        Assert.Equal((50, 15), (cake.Children.Count, pieces.Length));
        Assert.All(before.Take(10), each => Assert.True(each.IsDestroyed));
        Assert.All(before.Skip(10), each => Assert.False(each.IsDestroyed));
        Assert.All(pieces, piece => Assert.Equal(0f, piece.Need<UIGroup>().Alpha));
        sounds.AssertAt("坚果", 0);

        // Each piece lands where it was put, within the spread: twice as wide as high.
        var landing = pieces.Select(piece => piece.LocalPosition).ToArray();
        Host.Run(1.3);
        Assert.All(pieces.Zip(landing), pair =>
        {
            AssertNear(pair.Second, pair.First.LocalPosition, 0.5f);
            Assert.Equal(1f, pair.First.Need<UIGroup>().Alpha);
            Assert.InRange(Math.Abs(pair.Second.X), 0, 180.01f);
            Assert.InRange(Math.Abs(pair.Second.Y), 0, 100.01f);
        });
    }

    [Fact]
    public void PiecesTrimmedBeforeTheirHopAreSkippedAndAPlainSprinklePicksFromItsToppings()
    {
        var sprinkle = Sprinkler(out var table, kept: 10);
        var cake = sprinkle.entityParent;
        sprinkle.prefabs = [Topping("Nut"), Topping("Cherry")];
        Show(table);

        sprinkle.Play();
        sprinkle.Play();
        Assert.Equal(10, cake.Children.Count);
        Assert.All(cake.Children, child => Assert.Contains(child.Name, new[] { "Nut", "Cherry" }));
        Host.Run(1.5);
        Assert.Equal(10, cake.Children.Count);
    }

    /// <summary>Waits for the tool to be armed, drags it onto its target and waits until it has been handed back.</summary>
    double Use(DragItem tool, Node target)
    {
        var armed = Until(() => tool.isActive, 3);
        Host.Drag(tool.Node, target, 0.3);
        Until(() => tool.isFinish, 3);
        return armed;
    }

    sealed record BatterKit(Lv2DanGaoMakeGame Game, Node Bowl, Node Plate, Node RubArea, RotatingTouchControl Rub, ViewItemDisplay StickView);

    /// <summary>The batter on its own object, with its bowl, plate, panels, mixer and stirring.</summary>
    static BatterKit Batter()
    {
        var bowl = LevelFixture.Target("Bowl", 0, 200);
        var plate = LevelFixture.Target("Plate", 500, 200);
        var (milk, sugar, flour) = (LevelFixture.Tool("Milk", -600, -380, bowl), LevelFixture.Tool("Sugar", -400, -380, bowl), LevelFixture.Tool("Flour", -200, -380, bowl));
        var panel1 = Spot("Panel1", milk.Node, sugar.Node, flour.Node).With(new ViewItemDisplay(), out var view1);
        var (egg, butter) = (LevelFixture.Tool("Egg", 200, -380, bowl), LevelFixture.Tool("Butter", 400, -380, bowl));
        var panel2 = Spot("Panel2", egg.Node, butter.Node).With(new ViewItemDisplay(), out var view2);
        var mixer = LevelFixture.Tool("Mixer", 600, -380, bowl, shown: false);
        var (lumpy, smooth) = (Patch("Lumpy", Palette.Ink).At(0, 200), Patch("Smooth", Palette.Paper).At(0, 200));
        var stick = Spot("Stick", Spot("Hanger")).With(new ViewItemDisplay(), out var stickView);
        stick.Add(new BlenderAnim { UnRotateSlot = stick.Children[0], jiaoBanBangView = stickView });
        var rub = new RotatingTouchControl();
        var area = Patch("Rub", Palette.Lilac).At(0, -100).Sized(260, 160).Touchable().With(rub);
        var stir = new JiaoBanCtrl { jiaoBanBangView = stick.Need<BlenderAnim>(), touchControl = rub, displayImgArray = [smooth], hideImgArray = [lumpy] };
        var (zoom1, zoom2) = (new ScaleController { zoomScale = new(1.5f) }, new ScaleController { zoomScale = new(2) });
        var (bowlBefore, bowlAfter) = (LevelFixture.Tool("Wan1", 0, 0, plate), LevelFixture.Tool("Wan2", 0, 0, plate));
        var batter = new Lv2DanGaoMakeGame
        {
            uiView1 = view1, niuNai = milk, tang = sugar, mianFen = flour, jiaoBan1 = stir,
            uiView2 = view2, jiDan = egg, huangYou = butter, jiaoBanJi = mixer,
            scaleController1 = zoom1, scaleController2 = zoom2, wan1 = bowlBefore, wan2 = bowlAfter,
        };
        var room = Sheet("Room", bowl, plate, lumpy, smooth, bowlBefore.Node, bowlAfter.Node).With(zoom1);
        Spot("Batter", room, Spot("Work").With(zoom2), panel1, panel2, mixer.Node, Spot("Stir", stick, area).With(stir)).With(batter);
        return new(batter, bowl, plate, area, rub, stickView);
    }

    [Fact]
    public void TheBatterTakesEveryIngredientInTurnStirsMixesAndReportsBeforeItsCheer()
    {
        var b = Batter();
        var batter = b.Game;
        var (bowl, plate, area, rub, stickView, stir) = (b.Bowl, b.Plate, b.RubArea, b.Rub, b.StickView, batter.jiaoBan1);
        var (view1, view2, milk, sugar, flour, egg, butter, mixer) = (batter.uiView1, batter.uiView2, batter.niuNai, batter.tang, batter.mianFen, batter.jiDan, batter.huangYou, batter.jiaoBanJi);
        var (zoom1, zoom2, bowlBefore, bowlAfter) = (batter.scaleController1, batter.scaleController2, batter.wan1, batter.wan2);
        Show(batter.Node, LevelFixture.Bar(out _));
        var finished = Count(batter.finEvent);
        Assert.False(bowlAfter.Node.Active);

        batter.Play();
        Assert.True(view1.isShowing);
        AssertNear(0.8f, (float)Use(milk, bowl), 0.05f);
        Assert.False(flour.isActive);
        Use(sugar, bowl);
        Use(flour, bowl);

        // The stick comes in on top of the scene and settles back a moment later.
        Until(() => stickView.isShowing, 1);
        Assert.True(stir.Node.Need<DrawLayer>().SortsItself);
        Host.Run(0.9);
        Assert.False(stir.Node.Need<DrawLayer>().SortsItself);
        Assert.NotNull(stir.Node.Get<HitTester>());
        Host.Press(area);
        for (var i = 0; i < 60 && !rub.isFinish; i++) Host.MoveTo(HeadlessHost.Centre(area) + new Vector2(i % 2 == 0 ? 60 : -60, 0), 0.1);
        Host.Release();
        Assert.True(rub.isFinish);

        Until(() => !view1.isShowing, 2);
        AssertNear(0.5f, (float)Until(() => view2.isShowing, 2), 0.05f);
        AssertNear(0.8f, (float)Use(egg, bowl), 0.05f);
        Use(butter, bowl);

        Until(() => mixer.Node.Need<ViewItemDisplay>().isShowing, 1);
        Assert.False(mixer.isActive);
        AssertNear(0.8f, (float)Until(() => mixer.isActive, 2), 0.05f);
        Host.Drag(mixer.Node, bowl, 0.3);
        Until(() => mixer.isFinish, 3);
        Until(() => !view2.isShowing, 1);
        Assert.False(mixer.Node.Need<ViewItemDisplay>().isShowing);
        AssertNear(0.6f, (float)Until(() => zoom1.Node.Scale.X > 1.01f, 2), 0.05f);
        Host.Run(1.1);
        Assert.Equal((new Vector2(1.5f), new Vector2(2)), (zoom1.Node.Scale, zoom2.Node.Scale));
        Assert.Equal((false, true), (bowlBefore.Node.Active, bowlAfter.Node.Active));

        Use(bowlAfter, plate);
        sounds.Mark();
        AssertNear(1, (float)Until(() => finished() > 0, 2), 0.05f);
        Assert.Empty(sounds.Of("小成功"));
        Host.Run(2);
        sounds.AssertAt("小成功", 2.5);
        Assert.Equal(1, finished());
    }

    static DragItemTrigger1Time Jar(string name, float x, Node cake)
    {
        var use = new DragItemTrigger1Time { triggerPos = cake };
        var detector = new ItemActionTrigger { targetTrans = [cake], isShowGuide = false };
        detector.triggerEvent.Bind(use.Action);
        Patch(name, Palette.Lilac).At(x, -380).Touchable().With(new DragItem(), detector, use, new DragItemGuide2());
        return use;
    }

    /// <summary>An ornament bar with its finish button.</summary>
    static ScrollViewWithDressUpBtn OrnamentBar(string name, float y, out Node finish)
    {
        finish = Patch(name + "Finish", Palette.Leaf).At(700, y).Touchable().With(new ViewItemDisplay());
        var bar = new ScrollViewWithDressUpBtn { finishBtn = finish };
        Spot(name).At(0, y).Sized(900, 150).With(new ViewItemDisplay(), bar);
        return bar;
    }

    sealed record DecorationKit(Lv2DanGaoZhuangShi Game, Node Cake, Node CreamDone, Node ToppingDone, Node Finish1, Node Finish2, Node Crumbs);

    /// <summary>The decoration on its own object: the paintable cake, two topping jars, the done buttons, two ornament bars and two slots.</summary>
    static DecorationKit Decoration()
    {
        var cake = LevelFixture.Paintable("CakePicture").With(new Texture2DSL { picName = "Lv2Cake", autoLoad = false });
        var chengPin = Spot("ChengPin", cake).At(0, 150);
        var (centre, edge, crumbs) = (Spot("Centre").At(0, 150), Spot("Edge").At(50, 150), Spot("Crumbs"));
        var sprinkle = new SaGuoLiAnim { entityParent = crumbs, centerPos = centre, outPos = edge };
        var toppings = new[] { Patch("Nut", Palette.Ink).Sized(16, 16), Patch("Cherry", Palette.Coral).Sized(16, 16) };
        var jars = new[] { Jar("NutJar", -200, cake), Jar("CherryJar", 200, cake) };
        var hand = Patch("Hand", Palette.Paper).Sized(40, 40);
        var guide = new GuideHand { startPos = Spot("From").At(-300, 0), endPos = Spot("To").At(300, 0), guideImg = hand };
        var creamDone = Patch("CreamDone", Palette.Leaf).At(700, 0).Touchable().With(new Button(), out var creamButton);
        var creamPanel = Spot("CreamPanel", creamDone).With(new ViewItemDisplay(), out var creamView);
        var toppingDone = Patch("ToppingDone", Palette.Leaf).At(700, -200).Touchable().With(new Button(), out var toppingButton).With(new ViewItemDisplay());
        var toppingPanel = Spot("ToppingPanel", jars[0].Node, jars[1].Node, toppingDone).With(new ViewItemDisplay(), out var toppingView);
        var (bar1, bar2) = (OrnamentBar("Bar1", -350, out var finish1), OrnamentBar("Bar2", -150, out var finish2));
        var slots = new[] { Spot("Slot1").At(-400, 0), Spot("Slot2").At(400, 0) };
        var (before, after) = (Patch("Before", Palette.Ink), Patch("After", Palette.Marigold).Off());
        var pack1 = Sheet("Display", slots[0], slots[1]);
        var pack2 = Sheet("Workspace", chengPin, centre, edge, crumbs, guide.startPos, guide.endPos, hand, before, after);
        var decoration = new Lv2DanGaoZhuangShi
        {
            pack1 = pack1, pack2 = pack2, zhuangShi3 = bar1, zhuangShi4 = bar2,
            zhuangShi1View = creamView, zhuangShi1Btn = creamButton, guideHand = guide,
            zhuangShi2View = toppingView, zhuangShi2Btn = toppingButton, dragItemTriggers = jars, guoLiPrefabs = toppings,
            saGuoLiAnim = sprinkle, before = before, after = after, slots = slots, chengPin = chengPin,
        };
        Spot("Decoration", pack1, pack2, creamPanel, toppingPanel, bar1.Node, finish1, bar2.Node, finish2, Spot("Guide").With(guide)).With(sprinkle, decoration);
        return new(decoration, cake, creamDone, toppingDone, finish1, finish2, crumbs);
    }

    [Fact]
    public void CreamToppingsAndBothBarsLeadToAFinishedCakeCopiedIntoEverySlotWithItsPaint()
    {
        var d = Decoration();
        var decoration = d.Game;
        var (cake, creamDone, toppingDone, finish1, finish2, crumbs) = (d.Cake, d.CreamDone, d.ToppingDone, d.Finish1, d.Finish2, d.Crumbs);
        var (guide, creamView, toppingView, jars, bar1, bar2) = (decoration.guideHand, decoration.zhuangShi1View, decoration.zhuangShi2View, decoration.dragItemTriggers, decoration.zhuangShi3, decoration.zhuangShi4);
        var (pack1, pack2, before, after, slots) = (decoration.pack1, decoration.pack2, decoration.before, decoration.after, decoration.slots);
        Show(decoration.Node);
        var brush = LevelFixture.ReadyBrush(cake);
        var finished = Count(decoration.finEvent);
        var doneView = toppingDone.Need<ViewItemDisplay>();

        decoration.Play();
        Assert.Equal((false, true, true), (pack1.Active, pack2.Active, creamView.isShowing));
        AssertNear(1, (float)Until(() => guide.isPlaying, 2), 0.05f);
        LevelFixture.Cover(Host, cake);
        Host.Tap(creamDone);
        Assert.Equal((false, false), (guide.Node.Active, creamView.isShowing));
        Assert.True(toppingView.isShowing);

        // A tap on a jar sprinkles its own topping, and the done button comes with the first sprinkle only.
        Until(() => jars[0].Node.Need<DragItem>().isActive, 2);
        Assert.False(jars[0].Node.Need<DragItemGuide2>().ShowGuideSelf);
        Host.Tap(jars[0].Node);
        Assert.Equal(15, crumbs.Children.Count(piece => piece.Name == "Nut"));
        Assert.True(doneView.isShowing);
        Host.Run(1);
        Host.Drag(jars[1].Node, cake, 0.3);
        Until(() => crumbs.Children.Any(piece => piece.Name == "Cherry"), 2);
        Assert.False(doneView.isAnimPlaying);
        Host.Run(1);

        Host.Tap(toppingDone);
        Assert.False(toppingView.isShowing);
        Until(() => bar1.Node.Need<ViewItemDisplay>().isShowing, 1);
        // The bars' own workings are tested with the lists; here a picked ornament stands in for the child's choice.
        bar1.TargetChangeDisplay();
        Host.Run(0.6);
        Host.Tap(finish1);
        Until(() => bar2.Node.Need<ViewItemDisplay>().isShowing, 1);
        bar2.TargetChangeDisplay();
        Host.Run(0.6);
        Host.Tap(finish2);
        sounds.Mark();

        Host.Run(0.55);
        Assert.Equal((true, false, false, true), (pack1.Active, pack2.Active, before.Active, after.Active));
        Assert.True(brush.IsDestroyed);
        var painted = (Bitmap)cake.Need<Picture>().Artwork!;
        foreach (var slot in slots)
        {
            var copy = Assert.Single(slot.Children).Find("CakePicture")!;
            Assert.Null(copy.Get<ImageChange>());
            var shown = Assert.IsType<Bitmap>(copy.Need<Picture>().Artwork);
            Assert.NotSame(painted, shown);
            Assert.Equal(painted.Pixels.ToArray(), shown.Pixels.ToArray());
        }
        Until(() => finished() > 0, 3);
        sounds.AssertAt("小成功", 1, 2);
        Host.Run(2);
        Assert.Equal(1, finished());
    }
}
