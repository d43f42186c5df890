/*
 * Plays a game level headlessly, driving its stages through simulated taps and drags while the
 * clock is stepped forward, and checks what becomes visible, when, and with which sounds. Static
 * builders assemble a stage as a node tree and return the game component, mostly in a small record
 * with the nodes that must be touched. A test shows the tree, starts the game and then lets
 * helpers such as Use, Load and Carry wait for a state before acting on it. The stages are tested
 * on their own first, apart from the oven, and at the end a Lv2GameManager chains four of them
 * between three stories. The order inside a test matters, because every wait or drag moves the
 * clock that later timing checks are measured on.
 */
namespace Marigold.Tests;

public class Level2Tests : StageTest
{
    /// <summary>
    /// Records what is played; Mark sets the zero from which AssertAt counts seconds, so it has to
    /// come directly before the action being timed. xUnit makes a new instance of the class for
    /// each test, so marks do not carry over between tests.
    /// </summary>
    readonly SoundTimes sounds = new();

    public override void Dispose()
    {
        // The recorder is released first and the base class cleans up after it; without the base
        // call, this override would cut off the base's own cleanup.
        sounds.Dispose();
        base.Dispose();
    }

    // The centre and edge are 100 apart, so pieces land within 180 sideways and 100 up or down.
    static SaGuoLiAnim Sprinkler(out Node table, int kept = 50)
    {
        var cake = Patch("Cake", Palette.Paper).Sized(400, 200);
        var (centre, edge) = (Spot("Centre"), Spot("Edge").At(100, 0));
        // The argument kept becomes entityMax, the number of children the cake may hold after a
        // sprinkle. The default of 50 leaves room for several bursts of fifteen, while a value
        // under fifteen makes a burst trim its own pieces.
        var sprinkle = new SaGuoLiAnim { entityParent = cake, centerPos = centre, outPos = edge, entityMax = kept };
        table = Spot("Table", cake, centre, edge).With(sprinkle);
        return sprinkle;
    }

    /// <summary>
    /// Serves as a source for copies and is not put in the shown tree itself. Copies keep its name,
    /// which is how the tests tell pieces apart, and its UIGroup, whose alpha shows whether a piece
    /// is visible yet.
    /// </summary>
    static Node Topping(string name) => Patch(name, Palette.Coral).Sized(16, 16).With(new UIGroup());

    [Fact]
    public void ASprinkleHopsFifteenPiecesOntoTheCakeAndKeepsOnlyTheNewestFifty()
    {
        var sprinkle = Sprinkler(out var table);
        var cake = sprinkle.entityParent;
        var (nut, old) = (Topping("Nut"), Topping("Old"));
        Show(table);
        // With 45 old pieces, the fifteen new ones make 60, ten over the limit of 50. The ten
        // oldest must therefore go and the other 35 stay.
        for (var i = 0; i < 45; i++) GameObjectTools.CreateEntity(old, cake);
        // ToArray takes a snapshot, since Play removes children from the live list and the
        // destroyed ones could not be examined afterwards.
        var before = cake.Children.ToArray();
        sounds.Mark();

        sprinkle.Play(nut);
        var pieces = cake.Children.Where(child => child.Name == "Nut").ToArray();
        Assert.Equal((50, 15), (cake.Children.Count, pieces.Length));
        Assert.All(before.Take(10), each => Assert.True(each.IsDestroyed));
        Assert.All(before.Skip(10), each => Assert.False(each.IsDestroyed));
        // Pieces exist at once but start invisible; their alpha is 1 only when checked again after
        // the hop.
        Assert.All(pieces, piece => Assert.Equal(0f, piece.Need<UIGroup>().Alpha));
        sounds.AssertAt("坚果", 0);

        // Each piece lands where it was put, within the spread: twice as wide as high.
        var landing = pieces.Select(piece => piece.LocalPosition).ToArray();
        // The positions were read before any time passed, so comparing them again after 1.3
        // seconds proves that the hop ends where the piece was placed and does not drift.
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
        // A limit of ten is below one burst of fifteen, so the first Play already drops five
        // pieces that have not hopped. The second makes 10 + 15 = 25 and drops fifteen more,
        // leaving ten from its own burst.
        var sprinkle = Sprinkler(out var table, kept: 10);
        var cake = sprinkle.entityParent;
        sprinkle.prefabs = [Topping("Nut"), Topping("Cherry")];
        Show(table);

        // Called without an argument, Play takes its pieces from prefabs, so either name may turn
        // up and the check accepts both.
        sprinkle.Play();
        sprinkle.Play();
        Assert.Equal(10, cake.Children.Count);
        Assert.All(cake.Children, child => Assert.Contains(child.Name, new[] { "Nut", "Cherry" }));
        // Running past the hops matters here: the animations of trimmed pieces come due during
        // this time and have to pass over nodes that are already destroyed.
        Host.Run(1.5);
        Assert.Equal(10, cake.Children.Count);
    }

    /// <summary>Waits for the tool to be armed, drags it onto its target and waits until it has been handed back.</summary>
    double Use(DragItem tool, Node target)
    {
        // Until returns the seconds that passed before the condition held. The result is thus the
        // delay from the previous step to this tool becoming usable, which callers compare with
        // the expected pause, such as 0.8 seconds.
        var armed = Until(() => tool.isActive, 3);
        Host.Drag(tool.Node, target, 0.3);
        // Waiting for the hand-back makes the next tool's delay start from a known moment, so
        // consecutive calls can be timed one after another.
        Until(() => tool.isFinish, 3);
        return armed;
    }

    /// <summary>
    /// Holds the game together with the nodes a player touches or aims at, which cannot be reached
    /// by name through the game's fields.
    /// </summary>
    sealed record BatterKit(Lv2DanGaoMakeGame Game, Node Bowl, Node Plate, Node RubArea, RotatingTouchControl Rub, ViewItemDisplay StickView);

    /// <summary>The batter on its own object, with its bowl, plate, panels, mixer and stirring.</summary>
    static BatterKit Batter()
    {
        var bowl = LevelFixture.Target("Bowl", 0, 200);
        var plate = LevelFixture.Target("Plate", 500, 200);
        var (milk, sugar, flour) = (LevelFixture.Tool("Milk", -600, -380, bowl), LevelFixture.Tool("Sugar", -400, -380, bowl), LevelFixture.Tool("Flour", -200, -380, bowl));
        // The three tools are children of the panel, so they appear and disappear with its view.
        // The mixer belongs to neither panel and has a display of its own, which is why the test
        // looks for it separately.
        var panel1 = Spot("Panel1", milk.Node, sugar.Node, flour.Node).With(new ViewItemDisplay(), out var view1);
        var (egg, butter) = (LevelFixture.Tool("Egg", 200, -380, bowl), LevelFixture.Tool("Butter", 400, -380, bowl));
        var panel2 = Spot("Panel2", egg.Node, butter.Node).With(new ViewItemDisplay(), out var view2);
        var mixer = LevelFixture.Tool("Mixer", 600, -380, bowl, shown: false);
        var (lumpy, smooth) = (Patch("Lumpy", Palette.Ink).At(0, 200), Patch("Smooth", Palette.Paper).At(0, 200));
        var stick = Spot("Stick", Spot("Hanger")).With(new ViewItemDisplay(), out var stickView);
        // UnRotateSlot is the stick's first child, so the stick has to be built with its Hanger
        // before this component is added.
        stick.Add(new BlenderAnim { UnRotateSlot = stick.Children[0], jiaoBanBangView = stickView });
        var rub = new RotatingTouchControl();
        var area = Patch("Rub", Palette.Lilac).At(0, -100).Sized(260, 160).Touchable().With(rub);
        // Both pictures lie at the bowl's place, (0, 200), so showing one and hiding the other
        // reads as the batter changing in the bowl.
        var stir = new JiaoBanCtrl { jiaoBanBangView = stick.Need<BlenderAnim>(), touchControl = rub, displayImgArray = [smooth], hideImgArray = [lumpy] };
        // The two scales differ on purpose of the check: 1.5 and 2 let the test see that each
        // controller reached its own value and not the other's.
        var (zoom1, zoom2) = (new ScaleController { zoomScale = new(1.5f) }, new ScaleController { zoomScale = new(2) });
        // Two bowls share one spot and one target. The first is replaced by the second after the
        // zoom, and only the second is carried to the plate.
        var (bowlBefore, bowlAfter) = (LevelFixture.Tool("Wan1", 0, 0, plate), LevelFixture.Tool("Wan2", 0, 0, plate));
        var batter = new Lv2DanGaoMakeGame
        {
            uiView1 = view1, niuNai = milk, tang = sugar, mianFen = flour, jiaoBan1 = stir,
            uiView2 = view2, jiDan = egg, huangYou = butter, jiaoBanJi = mixer,
            scaleController1 = zoom1, scaleController2 = zoom2, wan1 = bowlBefore, wan2 = bowlAfter,
        };
        var room = Sheet("Room", bowl, plate, lumpy, smooth, bowlBefore.Node, bowlAfter.Node).With(zoom1);
        // The panels, the mixer and the stirring sit beside the room, not in it, so the room's
        // zoom does not scale them. The second zoom has an empty node of its own.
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
        // Count returns a function that reads how often the event has fired so far, so it must be
        // attached before the event can happen.
        var finished = Count(batter.finEvent);
        Assert.False(bowlAfter.Node.Active);

        batter.Play();
        Assert.True(view1.isShowing);
        // The first ingredient is armed 0.8 seconds after Play; the tolerance of 0.05 absorbs the
        // size of the clock's steps.
        AssertNear(0.8f, (float)Use(milk, bowl), 0.05f);
        // With the milk finished it is the sugar's turn, so the flour has to be still unarmed;
        // this is what proves the order.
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
        // The finger swings 60 to the right and then 60 to the left of the centre, which stays
        // inside the area because its half width is 130. The limit of 60 moves ends the loop if
        // the stirring does not complete, and the check on isFinish then fails.
        for (var i = 0; i < 60 && !rub.isFinish; i++) Host.MoveTo(HeadlessHost.Centre(area) + new Vector2(i % 2 == 0 ? 60 : -60, 0), 0.1);
        Host.Release();
        Assert.True(rub.isFinish);

        Until(() => !view1.isShowing, 2);
        // The first panel is awaited before this line so that the 0.5 seconds measure only the gap
        // between the two panels.
        AssertNear(0.5f, (float)Until(() => view2.isShowing, 2), 0.05f);
        AssertNear(0.8f, (float)Use(egg, bowl), 0.05f);
        Use(butter, bowl);

        Until(() => mixer.Node.Need<ViewItemDisplay>().isShowing, 1);
        Assert.False(mixer.isActive);
        // The mixer is visible before it can be used: it was checked as unarmed when it appeared,
        // and it arms 0.8 seconds later.
        AssertNear(0.8f, (float)Until(() => mixer.isActive, 2), 0.05f);
        Host.Drag(mixer.Node, bowl, 0.3);
        Until(() => mixer.isFinish, 3);
        Until(() => !view2.isShowing, 1);
        Assert.False(mixer.Node.Need<ViewItemDisplay>().isShowing);
        // A scale above 1.01 marks the first visible movement of the zoom, 0.6 seconds after the
        // second panel has gone. A further 1.1 seconds are enough for both zooms to reach their
        // exact end values.
        AssertNear(0.6f, (float)Until(() => zoom1.Node.Scale.X > 1.01f, 2), 0.05f);
        Host.Run(1.1);
        Assert.Equal((new Vector2(1.5f), new Vector2(2)), (zoom1.Node.Scale, zoom2.Node.Scale));
        Assert.Equal((false, true), (bowlBefore.Node.Active, bowlAfter.Node.Active));

        Use(bowlAfter, plate);
        sounds.Mark();
        // Counted from the mark, the event fires at 1 second and the sound follows at 2.5, so the
        // report precedes the cheer by 1.5 seconds. Running two more seconds brings the clock to
        // 3, past the sound, and also shows that the event does not fire twice.
        AssertNear(1, (float)Until(() => finished() > 0, 2), 0.05f);
        Assert.Empty(sounds.Of("小成功"));
        Host.Run(2);
        sounds.AssertAt("小成功", 2.5);
        Assert.Equal(1, finished());
    }

    static DragItemTrigger1Time Jar(string name, float x, Node cake)
    {
        // The jar returns its trigger because that is what the game's list takes; the other
        // components are found through its node. The detector reacts to the cake and calls Action
        // only because of the binding made here.
        var use = new DragItemTrigger1Time { triggerPos = cake };
        var detector = new ItemActionTrigger { targetTrans = [cake], isShowGuide = false };
        detector.triggerEvent.Bind(use.Action);
        Patch(name, Palette.Lilac).At(x, -380).Touchable().With(new DragItem(), detector, use, new DragItemGuide2());
        return use;
    }

    /// <summary>An ornament bar with its finish button.</summary>
    static ScrollViewWithDressUpBtn OrnamentBar(string name, float y, out Node finish)
    {
        // The button is handed back separately because it is not a child of the bar and the caller
        // must add it to the tree. At x 700 it lies clear of the bar, which reaches 450 to either
        // side.
        finish = Patch(name + "Finish", Palette.Leaf).At(700, y).Touchable().With(new ViewItemDisplay());
        var bar = new ScrollViewWithDressUpBtn { finishBtn = finish };
        Spot(name).At(0, y).Sized(900, 150).With(new ViewItemDisplay(), bar);
        return bar;
    }

    /// <summary>
    /// Exposes the nodes to tap, the picture to paint and the holder whose children are counted as
    /// sprinkled pieces.
    /// </summary>
    sealed record DecorationKit(Lv2DanGaoZhuangShi Game, Node Cake, Node CreamDone, Node ToppingDone, Node Finish1, Node Finish2, Node Crumbs);

    /// <summary>The decoration on its own object: the paintable cake, two topping jars, the done buttons, two ornament bars and two slots.</summary>
    static DecorationKit Decoration()
    {
        var cake = LevelFixture.Paintable("CakePicture").With(new Texture2DSL { picName = "Lv2Cake", autoLoad = false });
        // The paintable picture is wrapped in this node, and it is the wrapper that gets copied
        // into the slots; the test then finds the picture inside each copy by its name.
        var chengPin = Spot("ChengPin", cake).At(0, 150);
        // Pieces fall into a holder of their own, so they can be counted by name without mixing
        // with the cake's children.
        var (centre, edge, crumbs) = (Spot("Centre").At(0, 150), Spot("Edge").At(50, 150), Spot("Crumbs"));
        var sprinkle = new SaGuoLiAnim { entityParent = crumbs, centerPos = centre, outPos = edge };
        var toppings = new[] { Patch("Nut", Palette.Ink).Sized(16, 16), Patch("Cherry", Palette.Coral).Sized(16, 16) };
        // Jars and toppings are matched by index: the first jar sprinkles Nut and the second
        // Cherry. Reordering one array without the other would change which topping a jar gives.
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
        // The slots that receive the finished copies are on one sheet and the work itself on the
        // other, so the game can swap between them by switching a sheet on and the other off.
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
        // The brush is kept because the end of the stage must destroy it, which is checked once
        // the sheets have been swapped.
        var brush = LevelFixture.ReadyBrush(cake);
        var finished = Count(decoration.finEvent);
        var doneView = toppingDone.Need<ViewItemDisplay>();

        decoration.Play();
        Assert.Equal((false, true, true), (pack1.Active, pack2.Active, creamView.isShowing));
        AssertNear(1, (float)Until(() => guide.isPlaying, 2), 0.05f);
        LevelFixture.Cover(Host, cake);
        Host.Tap(creamDone);
        // Tapping the done button ends the painting step at once: the guide is switched off and
        // the panel leaves without any time passing.
        Assert.Equal((false, false), (guide.Node.Active, creamView.isShowing));
        Assert.True(toppingView.isShowing);

        // A tap on a jar sprinkles its own topping, and the done button comes with the first sprinkle only.
        Until(() => jars[0].Node.Need<DragItem>().isActive, 2);
        Assert.False(jars[0].Node.Need<DragItemGuide2>().ShowGuideSelf);
        Host.Tap(jars[0].Node);
        Assert.Equal(15, crumbs.Children.Count(piece => piece.Name == "Nut"));
        Assert.True(doneView.isShowing);
        // This second lets the done button's entrance finish. Only then does finding no animation
        // after the second sprinkle prove that the entrance was not started again.
        Host.Run(1);
        // The second jar is dragged to the cake, whereas the first was tapped, so both ways of
        // using a jar are covered.
        Host.Drag(jars[1].Node, cake, 0.3);
        Until(() => crumbs.Children.Any(piece => piece.Name == "Cherry"), 2);
        Assert.False(doneView.isAnimPlaying);
        Host.Run(1);

        Host.Tap(toppingDone);
        Assert.False(toppingView.isShowing);
        Until(() => bar1.Node.Need<ViewItemDisplay>().isShowing, 1);
        // The bars' own workings are tested with the lists; here a picked ornament stands in for the child's choice.
        bar1.TargetChangeDisplay();
        // The pick brings up the bar's finish button, which needs this time to appear before it
        // can be tapped.
        Host.Run(0.6);
        Host.Tap(finish1);
        Until(() => bar2.Node.Need<ViewItemDisplay>().isShowing, 1);
        bar2.TargetChangeDisplay();
        Host.Run(0.6);
        Host.Tap(finish2);
        // The mark is set right after the last tap, so the cheers at 1 and 2 seconds are counted
        // from finishing the second bar.
        sounds.Mark();

        Host.Run(0.55);
        Assert.Equal((true, false, false, true), (pack1.Active, pack2.Active, before.Active, after.Active));
        Assert.True(brush.IsDestroyed);
        var painted = (Bitmap)cake.Need<Picture>().Artwork!;
        foreach (var slot in slots)
        {
            // Single also checks that the slot received exactly one copy, and Find searches below
            // it for the painted picture.
            var copy = Assert.Single(slot.Children).Find("CakePicture")!;
            Assert.Null(copy.Get<ImageChange>());
            var shown = Assert.IsType<Bitmap>(copy.Need<Picture>().Artwork);
            // A different object with equal pixels means that the paint was copied and that the
            // slots do not share the original bitmap.
            Assert.NotSame(painted, shown);
            Assert.Equal(painted.Pixels.ToArray(), shown.Pixels.ToArray());
        }
        Until(() => finished() > 0, 3);
        sounds.AssertAt("小成功", 1, 2);
        Host.Run(2);
        Assert.Equal(1, finished());
    }
    /// <summary>
    /// Makes a tappable button and returns its component; the caller still has to place its node in
    /// a tree.
    /// </summary>
    static Button Press(string name, float x, float y)
    {
        Patch(name, Palette.Coral).Sized(100, 60).At(x, y).Touchable().With(new Button(), out var button);
        return button;
    }

    /// <summary>An appliance with its door looks, open, close and start buttons, glow and sparks.</summary>
    static Lv2KaoXiangCtrl Appliance(string name, float x)
    {
        // Both door pictures have the same size and place, so switching between them looks like a
        // door moving. The glow is 20 larger and shows 10 around each side.
        var appliance = new Lv2KaoXiangCtrl
        {
            menClose = Patch(name + "Closed", Palette.Ink).Sized(300, 300), menOpen = Patch(name + "Open", Palette.Paper).Sized(300, 300),
            openBtn = Press(name + "OpenBtn", -250, 200), closeBtn = Press(name + "CloseBtn", 250, 200), startBtn = Press(name + "StartBtn", 0, -250),
            guang = Patch(name + "Glow", Palette.Marigold).Sized(320, 320), liZi = new ParticleEmitter(),
        };
        Spot(name, appliance.guang, appliance.menOpen, appliance.menClose, appliance.openBtn.Node, appliance.closeBtn.Node,
            appliance.startBtn.Node, Spot(name + "Sparks").With(appliance.liZi)).At(x, 0).With(appliance);
        return appliance;
    }

    /// <summary>A tray that the appliance's tray place takes in.</summary>
    static DragItem ApplianceTray(string name, out ItemMoveToNewPosAnim inside, out ItemMoveToNewPosAnim outside, float x)
    {
        // The value of x has to match the appliance's, so that the inner place lies on its centre.
        // With 300, inside is at (300, 0) and the outer place at (-400, -200).
        inside = new ItemMoveToNewPosAnim();
        Patch(name + "Inside", Palette.Leaf).Sized(160, 100).At(x, 0).With(inside);
        outside = new ItemMoveToNewPosAnim();
        var tray = new DragItem();
        Spot(name + "Outside", Patch(name, Palette.Coral).Sized(120, 80).Touchable()
            .With(tray, new ItemActionTrigger { isShowGuide = false }, new DragItemAnimReceiver())).At(x - 700, -200).With(outside);
        return tray;
    }

    /// <summary>Opens the appliance, slides its tray in, shuts it and presses start.</summary>
    void Load(Lv2KaoXiangCtrl appliance, DragItem tray, Node inside)
    {
        // Each control becomes available only after the step before it, so the waits enforce the
        // order open, tray, close, start; tapping without them could hit a button that is still
        // off.
        Until(() => appliance.openBtn.Node.Active, 3);
        Host.Tap(appliance.openBtn.Node);
        Until(() => tray.isActive, 1);
        Host.Drag(tray.Node, inside, 0.3);
        Until(() => appliance.closeBtn.Node.Active, 1);
        Host.Tap(appliance.closeBtn.Node);
        Until(() => appliance.startBtn.Node.Active, 1);
        Host.Tap(appliance.startBtn.Node);
    }

    /// <summary>The oven on its own object; the oven's timing game is tested on its own, here it only bakes.</summary>
    static Lv2KaoXiangGame Oven()
    {
        var oven = Appliance("Oven", 300);
        var tray = ApplianceTray("BakingTray", out var inside, out var outside, 300);
        // The marks run from left to right 200 apart, and the arrow starts on the first at -300.
        // They are assigned to the game by index, so their order must stay as it is.
        var marks = new[] { Spot("Start").At(-300, 0), Spot("From").At(-100, 0), Spot("To").At(100, 0), Spot("End").At(300, 0) };
        var arrow = Patch("Arrow", Palette.Ink).Sized(20, 60).At(-300, 0);
        var bar = Spot("TimingBar", [.. marks, arrow]).At(0, 400).With(new ViewItemDisplay());
        var looks = new[] { "Raw", "Under", "Done", "Burnt" }.Select(name => Patch(name, Palette.Sky).Sized(80, 80).At(-500, 300)).ToArray();
        // All four pictures share one spot, so only the first, the raw one, may be visible when
        // the stage begins.
        foreach (var look in looks.Skip(1)) look.Active = false;
        var again = Press("Again", 0, 0);
        var replay = Spot("Replay", again.Node).With(new ViewItemDisplay(), new ReStartView { reStartBtn = again });
        var game = new Lv2KaoXiangGame
        {
            kaoXiangCtrl = oven, tuoPanDragItem = tray, fangRuKaoXiangAnim = inside, naChuKaoXiangAnim = outside,
            jianTouView = bar.Need<ViewItemDisplay>(), jianTou = arrow, startPos = marks[0], pos1 = marks[1], pos2 = marks[2], endPos = marks[3],
            stopBtn = Press("Stop", 500, -250), anNiuShanGuang = Patch("Flash", Palette.Marigold).Sized(40, 40).At(500, -180),
            chuShi = looks[0], buChengXing = looks[1], kaoHao = looks[2], kaoHu = looks[3], chongKaiView = replay.Need<ViewItemDisplay>(),
        };
        Spot("Baking", oven.Node, inside.Node, outside.Node, bar, Spot("Looks", looks), game.stopBtn.Node, game.anNiuShanGuang, replay).With(game);
        return game;
    }

    /// <summary>A tray that flies a tool in to be carried to its place, works half a second and is done.</summary>
    static ItemFlyInOut FlyingTray(string name, float x)
    {
        var tool = Patch(name, Palette.Coral).Sized(100, 100).Touchable();
        // The three places share one x, so the tool travels straight up from -700 through -350 to
        // 100. The last place is twice the tool's size, which leaves a margin for the drop.
        var places = (start: Spot(name + "From").At(x, -700), inPos: Spot(name + "In").At(x, -350), standBy: Spot(name + "Place").At(x, 100).Sized(200, 200));
        var tray = new ItemFlyInOut
        {
            startPos = places.start, inPos = places.inPos, standByPos = places.standBy, mainItem = tool, mainItemSlot = Spot(name + "Slot", tool), PlayingTime = 0.5f,
        };
        Spot(name + "Tray", tray.mainItemSlot, places.start, places.inPos, places.standBy).With(tray);
        return tray;
    }

    /// <summary>Waits for the tray's tool to fly in, carries it to its place and waits until the tray is done.</summary>
    void Carry(ItemFlyInOut tray)
    {
        // The tool gains a FollowMouse when it can be carried, so its presence is the signal to go
        // on; the extra 0.6 seconds let the arrival settle.
        Until(() => tray.mainItem.Get<FollowMouse>() is not null, 3);
        Host.Run(0.6);
        Host.Drag(tray.mainItem, tray.standByPos, 0.3);
        // Counting starts only after the drop and relies on the tray's half second of work still
        // lying ahead. With a PlayingTime close to zero the event could fire first and be missed.
        var done = Count(tray.finEvent);
        Until(() => done() > 0, 3);
    }

    /// <summary>
    /// Pictures and Finishes are indexed in the order in which the game uses the brushes and the
    /// bars.
    /// </summary>
    sealed record DrinkKit(LvYinLiaoZhiZuoGame Game, Node WaterSpot, Node TrayInside, Node Jug, Node LidSpot, Node Glass, Node[] Pictures, Node[] Finishes);

    /// <summary>The drink on its own object: the fridge stage, the jug stage, the shaker stage and the glass with its brushes and
    /// decoration targets; the three bars lie outside the stages.</summary>
    static DrinkKit Drink()
    {
        var ice = Target("IceTray", -500, 150);
        var water = LevelFixture.Tool("Water", -800, -380, ice, shown: false);
        var fridge = Appliance("Fridge", 300);
        var tray = ApplianceTray("CubeTray", out var inside, out _, 300);
        var (before, after) = (Patch("Unfrozen", Palette.Sky).At(-500, 300), Patch("Frozen", Palette.Paper).At(-500, 300).Off());
        var freezing = new Lv2BingXiangGame { shui = water, kaoXiangCtrl = fridge, tuoPanDragItem = tray, fangRuKaoXiangAnim = inside, kaoQian = before, kaoHao = after };
        // The tray's outer place was discarded when it was built, but it is the tray's parent and
        // must be in the stage, so it is fetched back through the tray.
        var pack1 = Sheet("FridgeStage", ice, water.Node, fridge.Node, inside.Node, tray.Node.Parent!, before, after, Spot("Fridging").With(freezing));

        var jug = Target("Jug", 0, 150);
        var milk = LevelFixture.Tool("Milk", -300, -380, jug);
        var milkPanel = Spot("MilkPanel", milk.Node).With(new ViewItemDisplay(), out var milkView);
        var mixer = LevelFixture.Tool("Mixer", 300, -380, jug, shown: false);
        var (iceTray, fruitTray) = (FlyingTray("Ice", -600), FlyingTray("Fruit", 600));
        var pack2 = Sheet("JugStage", jug, milkPanel, mixer.Node, iceTray.Node, fruitTray.Node);

        var (lidSpot, lidOn) = (Spot("LidSpot").At(0, 250), Patch("LidOn", Palette.Ink).At(0, 250).Sized(200, 40));
        // Dropping the lid on its spot brings up goNew, a picture already lying at that spot. The
        // lid itself starts hidden and appears when its step comes.
        var lid = new DragItemTrigger1Time_Display { triggerPos = lidSpot, goNew = lidOn };
        var detector = new ItemActionTrigger { targetTrans = [lidSpot], isShowGuide = false };
        detector.triggerEvent.Bind(lid.Action);
        var lidNode = Patch("Lid", Palette.Lilac).At(-700, -380).Touchable().With(new DragItem(), detector, lid, new ViewItemDisplay { HideAtStart = true });
        var shaker = Patch("Shaker", Palette.Paper).At(0, 100).Sized(200, 300);
        var shake = Press("Shake", 600, -380);
        var (fruit2, mixture) = (FlyingTray("Fruit2", -600), FlyingTray("Mixture", 600));
        var pack3 = Sheet("ShakerStage", shaker, lidSpot, lidOn, lidNode, shake.Node, fruit2.Node, mixture.Node);

        var glass = Target("Glass", 0, 150);
        // One emitter starts on an active node and the other on an inactive one. The full run
        // later demands that both nodes are off, and the active one makes that check meaningful.
        glass.Holding(Spot("Bubbles").With(new ParticleEmitter()), Spot("Fizz").Off().With(new ParticleEmitter()));
        var pour = LevelFixture.Tool("Pour", -600, -380, glass, shown: false);
        var (picture1, picture2) = (LevelFixture.Paintable("Syrup").At(-400, 150), LevelFixture.Paintable("Cream").At(400, 150));
        var (brush1, brush2) = (LevelFixture.BrushStage("Brush1", picture1, out var brushNode1), LevelFixture.BrushStage("Brush2", picture2, out var brushNode2));
        var brushPanel = Spot("BrushPanel").With(new ViewItemDisplay(), out var brushView);
        // The first three belong to the main set and the last three to the second, so index i
        // pairs with i + 3, for instance Straw with Straw2.
        var looks = Array.ConvertAll(["Straw", "Fruit", "Umbrella", "Straw2", "Fruit2", "Umbrella2"], name => new ChangeDisplayManager { content = Spot(name + "Looks") });
        // Six targets stand 100 apart from -250 to 250, each with its content as a child.
        var targets = looks.Select((look, i) => Spot("Decor" + i, look.content!).At(-250 + 100 * i, 150).With(look)).ToArray();
        var pack4 = Sheet("GlassStage", [glass, pour.Node, picture1, picture2, brushNode1, brushNode2, brushPanel, .. targets]);

        // The bars are 150 high and 150 apart, so they touch without overlapping and their finish
        // buttons do not share a place.
        var bars = new[] { OrnamentBar("DrinkBar1", -350, out var finish1), OrnamentBar("DrinkBar2", -200, out var finish2), OrnamentBar("DrinkBar3", -50, out var finish3) };
        var drink = new LvYinLiaoZhiZuoGame
        {
            pack1 = pack1, bingXiangGame = freezing,
            pack2 = pack2, bingKuai = iceTray, shuiGuo = fruitTray, niuNaiView = milkView, niuNai = milk, jiaoBanQi = mixer,
            pack3 = pack3, pack3_shuiGuo = fruit2, pack3_hunHeYe = mixture, gaiZi = lid, hunHeBtn = shake, hunHeQi = shaker,
            pack4 = pack4, pack4_hunHeYeDragItem = pour, brushChange1 = brush1, brushChange2 = brush2, shuaZiView = brushView,
            zhuangBan1 = looks[0], zhuangBan2 = looks[1], zhuangBan3 = looks[2], zhuangBan2_1 = looks[3], zhuangBan2_2 = looks[4], zhuangBan2_3 = looks[5],
            scrollViewWithDressUpBtn1 = bars[0], scrollViewWithDressUpBtn2 = bars[1], scrollViewWithDressUpBtn3 = bars[2],
        };
        Spot("Drink", pack1, pack2, pack3, pack4, bars[0].Node, finish1, bars[1].Node, finish2, bars[2].Node, finish3).With(drink);
        return new(drink, ice, inside.Node, jug, lidSpot, glass, [picture1, picture2], [finish1, finish2, finish3]);
    }

    static Node Target(string name, float x, float y) => LevelFixture.Target(name, x, y);

    /// <summary>Makes the drink from the fridge to the third bar, checking the steps' timings on the way; the third bar's finish is left to the caller.</summary>
    void MakeDrink(DrinkKit k, Slider bar)
    {
        // The game must already be running, started by Play or by the level's manager, and the
        // tree must contain the progress bar that is passed in.
        var (d, freezing) = (k.Game, k.Game.bingXiangGame);
        var fridge = freezing.kaoXiangCtrl;
        Use(freezing.shui, k.WaterSpot);
        Assert.False(freezing.shui.Node.Need<ViewItemDisplay>().isShowing);

        // The fridge's one button stops it after exactly three seconds of work, and the door opens only after the stop.
        Load(fridge, freezing.tuoPanDragItem, k.TrayInside);
        Assert.True(fridge.guang.Active);
        Host.Run(1.5);
        // Half of the three seconds gives a bar value of 0.5. At 2.9 seconds the button is still
        // gone and at 3.05 it is back, which pins the end of the work to about 3.
        AssertNear(0.5f, bar.Value, 0.03f);
        Host.Run(1.4);
        Assert.False(fridge.startBtn.Node.Active);
        Host.Run(0.15);
        Assert.True(fridge.startBtn.Node.Active);
        Assert.Equal((false, true, false), (freezing.kaoQian.Active, freezing.kaoHao.Active, fridge.openBtn.Node.Active));
        Assert.False(ProgressBar.Instance.isShowing);
        // The same button that started the fridge now stops it; the glow ends and the door button
        // comes back in the same moment.
        Host.Tap(fridge.startBtn.Node);
        Assert.Equal((false, true), (fridge.guang.Active, fridge.openBtn.Node.Active));
        sounds.Mark();
        Host.Tap(fridge.openBtn.Node);

        // Ice and fruit fly in, then the milk and the mixer go in the jug.
        Until(() => d.pack2.Active, 2.5);
        Assert.Equal((false, false, false), (d.pack1.Active, d.pack3.Active, d.pack4.Active));
        sounds.AssertAt("小成功", 0);
        Carry(d.bingKuai);
        Carry(d.shuiGuo);
        Assert.True(d.niuNaiView.isShowing);
        Use(d.niuNai, k.Jug);
        Until(() => !d.niuNaiView.isShowing, 1);
        AssertNear(0.5f, (float)Until(() => d.jiaoBanQi.Node.Need<ViewItemDisplay>().isShowing, 2), 0.05f);
        Use(d.jiaoBanQi, k.Jug);

        // Fruit and mixture go in the shaker, the lid goes on, and ten presses shake it.
        Until(() => d.pack3.Active, 3);
        Assert.False(d.pack2.Active);
        Carry(d.pack3_shuiGuo);
        Carry(d.pack3_hunHeYe);
        var lid = d.gaiZi.Node.Need<DragItem>();
        Until(() => lid.isActive, 2);
        Host.Drag(lid.Node, k.LidSpot, 0.3);
        Until(() => d.hunHeBtn.Node.Active, 2);
        Assert.True(d.gaiZi.goNew.Active);
        // The fridge and the shaker use the same progress bar, so it has to be back at zero before
        // the presses are counted.
        Assert.Equal(0, bar.Value);
        // The resting place is read before the first press, because later the shaker may be in the
        // middle of a shake.
        var rest = d.hunHeQi.AnchoredPosition;
        sounds.Mark();
        // Nine presses each add a tenth, with 0.25 seconds for the bar to catch up. The tenth is
        // made separately, since it ends the step: the button goes at once, and the bar fills and
        // hides within the next quarter second.
        for (var press = 1; press < 10; press++)
        {
            Host.Tap(d.hunHeBtn.Node);
            Host.Run(0.25);
            AssertNear(press / 10f, bar.Value, 0.001f);
        }
        Assert.Equal(9, sounds.Of("摇晃").Length);
        Assert.True(d.hunHeBtn.Node.Active);
        Host.Tap(d.hunHeBtn.Node);
        Assert.False(d.hunHeBtn.Node.Active);
        Host.Run(0.15);
        Assert.True(ProgressBar.Instance.isShowing);
        Host.Run(0.1);
        Assert.Equal(1, bar.Value);
        Assert.False(ProgressBar.Instance.isShowing);
        // However quick the presses, the shaker settles where it stood.
        Host.Run(0.5);
        AssertNear(rest, d.hunHeQi.AnchoredPosition);
        Until(() => d.pack4.Active, 2);
        foreach (var picture in k.Pictures) LevelFixture.ReadyBrush(picture);

        // The pour, and the two brushes, each moving its start button's runner on twice in all.
        Use(d.pack4_hunHeYeDragItem, k.Glass);
        Until(() => d.shuaZiView.isShowing, 2);
        Assert.Equal((true, false), (d.brushChange1.Node.Active, d.brushChange2.Node.Active));
        var (start1, start2) = (d.brushChange1.StartBtn.Need<UIInteractiveManager>(), d.brushChange2.StartBtn.Need<UIInteractiveManager>());
        Until(() => start1.currentIndex == 0, 3);
        var brushed = 0.0;
        // Covering the picture may run the clock on after the brush has finished, so the moment is
        // noted in the event itself. If 0.3 seconds had already passed, only 1.1 would be run to
        // stand at 1.4, just before the change, and 0.15 more reaches 1.55, just after it.
        d.brushChange1.finEvent.Listen(() => brushed = Clock.Now);
        LevelFixture.Cover(Host, k.Pictures[0]);
        Assert.Equal(2, start1.currentIndex);
        Host.Run(1.4 - (Clock.Now - brushed));
        Assert.True(d.brushChange1.Node.Active);
        Host.Run(0.15);
        Assert.Equal((false, true), (d.brushChange1.Node.Active, d.brushChange2.Node.Active));
        Until(() => start2.currentIndex == 0, 3);
        LevelFixture.Cover(Host, k.Pictures[1]);
        Assert.Equal(2, start2.currentIndex);
        Assert.False(d.shuaZiView.isShowing);

        // Each bar decorates its own pair, and a change on its main target brings its finish button.
        var bars = new[] { d.scrollViewWithDressUpBtn1, d.scrollViewWithDressUpBtn2, d.scrollViewWithDressUpBtn3 };
        var mains = new[] { d.zhuangBan1, d.zhuangBan2, d.zhuangBan3 };
        var seconds = new[] { d.zhuangBan2_1, d.zhuangBan2_2, d.zhuangBan2_3 };
        Until(() => bars[0].Node.Need<ViewItemDisplay>().isShowing, 1);
        for (var i = 0; i < 3; i++)
        {
            Until(() => bars[i].Node.Need<ViewItemDisplay>().isShowing, 1);
            // The bar is given its targets when its turn comes, the main one first and its partner
            // second.
            Assert.Equal([mains[i].Node, seconds[i].Node], bars[i].triggerGameObjects);
            mains[i].ChangeDisplay(Spot("Pick"));
            Host.Run(0.6);
            // The third finish ends the whole drink, so it is left out here and the caller can
            // check that nothing was reported before it.
            if (i < 2) Host.Tap(k.Finishes[i]);
        }
    }

    [Fact]
    public void TheDrinkGoesFromTheFridgeThroughTheShakerAndBrushesToThreeBarsAndEndsOnlyWithTheLast()
    {
        var k = Drink();
        Show(k.Game.Node, LevelFixture.Bar(out var bar));
        var finished = Count(k.Game.finEvent);
        // These states must hold before Play: only the first stage is on, and the shake button is
        // off until the lid has been put on.
        Assert.Equal((true, false, false, false, false), (k.Game.pack1.Active, k.Game.pack2.Active, k.Game.pack3.Active, k.Game.pack4.Active, k.Game.hunHeBtn.Node.Active));

        k.Game.Play();
        MakeDrink(k, bar);
        // A second of waiting shows that the third bar's decoration alone does not end the drink;
        // the event fires in the same moment as the tap.
        Host.Run(1);
        Assert.Equal(0, finished());
        Host.Tap(k.Finishes[2]);
        Assert.Equal(1, finished());
    }
    /// <summary>
    /// Takes the batter from its first ingredient to the plate without checking delays, for use in
    /// the full run. The game must already be playing, and its finish event comes after this
    /// returns.
    /// </summary>
    void MakeBatter(BatterKit b)
    {
        var g = b.Game;
        foreach (var ingredient in new[] { g.niuNai, g.tang, g.mianFen }) Use(ingredient, b.Bowl);
        Until(() => b.StickView.isShowing, 1);
        Host.Run(0.9);
        Host.Press(b.RubArea);
        for (var i = 0; i < 60 && !b.Rub.isFinish; i++) Host.MoveTo(HeadlessHost.Centre(b.RubArea) + new Vector2(i % 2 == 0 ? 60 : -60, 0), 0.1);
        Host.Release();
        // The mixer can follow the egg and butter in the same loop, because Use waits up to three
        // seconds for a tool to be armed, and this covers the panel changes in between.
        foreach (var ingredient in new[] { g.jiDan, g.huangYou, g.jiaoBanJi }) Use(ingredient, b.Bowl);
        Until(() => g.wan2.Node.Active, 3);
        Use(g.wan2, b.Plate);
    }

    void Decorate(DecorationKit k)
    {
        var g = k.Game;
        Until(() => g.zhuangShi1View.isShowing, 2);
        LevelFixture.ReadyBrush(k.Cake);
        LevelFixture.Cover(Host, k.Cake);
        Host.Tap(k.CreamDone);
        // One sprinkle is enough to bring up the done button, so the second jar is left unused;
        // the second of waiting lets that button arrive.
        var jar = g.dragItemTriggers[0].Node;
        Until(() => jar.Need<DragItem>().isActive, 2);
        Host.Tap(jar);
        Host.Run(1);
        Host.Tap(k.ToppingDone);
        // The second bar opens only after the first one's finish has been tapped, so the pairs
        // must be handled in this order.
        foreach (var (bar, finish) in new[] { (g.zhuangShi3, k.Finish1), (g.zhuangShi4, k.Finish2) })
        {
            Until(() => bar.Node.Need<ViewItemDisplay>().isShowing, 1);
            bar.TargetChangeDisplay();
            Host.Run(0.6);
            Host.Tap(finish);
        }
    }

    [Fact]
    public void TheBakeryRunsFromTheStoryThroughTheCakeAndTheDrinkToVictoryAndShowsBothInTheStory()
    {
        var (batter, oven, decoration, drink) = (Batter(), Oven(), Decoration(), Drink());
        var (cakeSlot, drinkSlot) = (Spot("CakeSlot").At(-500, 0).Sized(300, 300), Spot("DrinkSlot").At(500, 0).Sized(300, 300));
        // Slots at half size make the later scale check telling: what is placed in them keeps its
        // own scale of 1 and takes its smaller size from the slot.
        cakeSlot.Scale = drinkSlot.Scale = new(0.5f);
        var storyScene = Sheet("StoryScene", cakeSlot, drinkSlot);
        var (opening, between, closing) = (LevelFixture.Story("Hello", out var page1), LevelFixture.Story("Cake", out var page2), LevelFixture.Story("Drink", out var page3));
        // The cake shown in the story is the decoration's display sheet, the one whose slots hold
        // the finished copies, and not the sheet it was made on.
        var cake = decoration.Game.pack1;
        var m = new Lv2GameManager
        {
            plot1 = opening, plot2 = between, plot3 = closing,
            danGaoMakeGame = batter.Game, kaoXiangGame = oven, danGaozhuangShiGame = decoration.Game, yinLiaoZhiZuoGame = drink.Game,
            duiHuaChangJing2 = storyScene, danGaoFinish = cake, danGaoSlot = cakeSlot, bingShaFinish = drink.Glass, bingShaSlot = drinkSlot,
        };
        // This order, with the story scene added last, fixes the meaning of the five flags that
        // Showing returns.
        var parts = new[] { batter.Game.Node, oven.Node, decoration.Game.Node, drink.Game.Node };
        LevelFixture.Victory();
        Show([.. parts, storyScene, LevelFixture.Bar(out var bar), page1, page2, page3, Spot("Manager").With(m)]);
        var ends = Count(m.finEvent);
        bool[] Showing() => [.. parts.Select(part => part.Active), storyScene.Active];
        // Before Play the stages and the story scene are all switched off, so whichever appears
        // later was switched on by the manager.
        Assert.Equal([false, false, false, false, false], Showing());

        m.Play();
        LevelFixture.TellToEnd(Host, opening);
        Until(() => batter.Game.Node.Active, 1);
        Assert.Equal([true, false, false, false, false], Showing());
        MakeBatter(batter);

        // A well-timed stop, five seconds after the start, bakes the cake at the first go.
        Until(() => oven.Node.Active, 2);
        Assert.Equal([false, true, false, false, false], Showing());
        Load(oven.kaoXiangCtrl, oven.tuoPanDragItem, oven.fangRuKaoXiangAnim.Node);
        Host.Run(5);
        Host.Tap(oven.stopBtn.Node);
        Until(() => oven.kaoXiangCtrl.openBtn.Node.Active, 1);
        Host.Tap(oven.kaoXiangCtrl.openBtn.Node);

        Until(() => decoration.Game.Node.Active, 3);
        Assert.Equal([false, false, true, false, false], Showing());
        Decorate(decoration);

        // The finished cake goes into the story scene half a second into the wipe, and the story follows a second later.
        var decorated = Count(decoration.Game.finEvent);
        Until(() => decorated() > 0, 3);
        // At 0.45 seconds the scene is still off and at 0.55 it is on, which places the switch at
        // about half a second. The decoration stage is still active at that moment, so two flags
        // are true.
        Host.Run(0.45);
        Assert.False(storyScene.Active);
        Host.Run(0.1);
        Assert.Equal([false, false, true, false, true], Showing());
        // The sheet itself is moved, not copied, and sits in the middle of its slot with no
        // offset.
        Assert.Same(cakeSlot, cake.Parent);
        Assert.Equal((Vector2.One, Vector2.Zero), (cake.Scale, cake.LocalPosition));
        Assert.False(between.isPlaying);
        Host.Run(1);
        Assert.True(between.isPlaying);
        LevelFixture.TellToEnd(Host, between);

        Until(() => drink.Game.Node.Active, 1);
        Assert.Equal([false, false, false, true, false], Showing());
        MakeDrink(drink, bar);
        Assert.Equal(0, ends());
        Host.Tap(drink.Finishes[2]);

        // The drink is shown still in the story scene, and the closing story ends the level.
        Host.Run(0.55);
        // The drink event fires on the tap, so 0.55 seconds later the scene has already taken
        // over; unlike after the cake, the stage that was left is off by now.
        Assert.Equal([false, false, false, false, true], Showing());
        Assert.Same(drinkSlot, drink.Glass.Parent);
        Assert.Equal((Vector2.One, Vector2.Zero), (drink.Glass.Scale, drink.Glass.LocalPosition));
        // Inactive nodes are included in the search, because otherwise emitters that had been
        // switched off would be left out and the check would have nothing to look at.
        Assert.All(drink.Glass.AllInChildren<ParticleEmitter>(includeInactive: true), emitter => Assert.False(emitter.Node.Active));
        Until(() => closing.isPlaying, 1);
        LevelFixture.TellToEnd(Host, closing);
        Until(() => ends() > 0, 1);
        Assert.Contains("通关", Host.Heard);
        Assert.Equal(1, ends());
    }
}
