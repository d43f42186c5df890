/*
 * Plays level 4 from the opening story to the victory, and separately the step with randomly drawn
 * ornaments, in a headless host. Build puts together five packs, a manager and two stories from
 * the small builders above it, and returns a Bakery with the nodes that the long test touches.
 * That test walks through the packs in order, checking at each hand-over what is shown, what is
 * armed and how long the change took. The chosen colour links the packs: it is written to
 * Preferences under one key, and the looks of later packs read it from there.
 */
namespace Marigold.Tests;

public class Level4Tests : StageTest
{
    /// <summary>
    /// Every store made by Stored uses this key, so a colour saved from the cream reaches the cake
    /// layers and the box. A saved value has the form "1|" for colour 1.
    /// </summary>
    const string CreamKey = "Lv4Cream";

    readonly SoundTimes sounds = new();

    public override void Dispose()
    {
        sounds.Dispose();
        base.Dispose();
    }

    /// <summary>Hears a by-name message that a scene might have set on the board.</summary>
    public sealed class Ear : Component
    {
        public int heard;

        /// <summary>
        /// Reached by name and not by reference, so a rename would leave heard at 0 and the check
        /// on it would pass without testing anything.
        /// </summary>
        public void Play() => heard++;
    }

    /// <summary>
    /// LayerColours and BoxColours are the two sets of looks that follow the stored colour, while
    /// Colours are the buttons of the colour bar. Palette and Next belong to the puzzle board.
    /// </summary>
    sealed record Bakery(Lv4GameManager M, Node Bowl, Node Cream, Node[] Colours, Node Cake, Node[] Layers, Node[] Brushed,
        Node[] LayerColours, Node[] BoxColours, Node Palette, Node Next, Ear Elsewhere, Node[] Things, Node[] Places, Slider Bar);

    /// <summary>A layer that is laid once on the cake, and shows its picture there.</summary>
    static DragItemTrigger1Time_Display Layer(string name, float x, Node point, Node picture)
    {
        var use = new DragItemTrigger1Time_Display { triggerPos = point, goNew = picture };
        var detector = new ItemActionTrigger { targetTrans = [point], isShowGuide = false };
        // This binding is what turns a drop on the cake into the layer's own action; without it
        // the picture would not be laid.
        detector.triggerEvent.Bind(use.Action);
        Box(name, x, -380).With(new DragItem(), detector, use, new ViewItemDisplay());
        return use;
    }

    /// <summary>Coloured looks named by colour number, all hidden.</summary>
    static Node[] Looks() =>
        [Patch("0", Palette.Coral).Sized(80, 80).Off(), Patch("1", Palette.Lilac).Sized(80, 80).Off()];

    static DisplaySL Stored(Node[] items) => new() { keyName = CreamKey, displayItems = [.. items] };

    /// <summary>The colour bar: each of its colours is dragged out as a copy, named by its number, onto the cream.</summary>
    static ScrollViewWithDressUpBtn ColourBar(Node cream, out Node[] buttons, out Node finish)
    {
        // The buttons are named "0" and "1", and that name carries the colour number on to the
        // copy, the pour and the look.
        buttons = [.. Enumerable.Range(0, 2).Select(i => Box($"{i}").Sized(150, 150).Anchored(0, 0.5f).At(100 + 200 * i, 0))];
        var content = Spot("Colours", buttons).Sized(500, 200).Anchored(0, 0.5f).Pivoted(0, 0.5f);
        finish = Box("ColoursDone", 750, -150).With(new ViewItemDisplay());
        // The list calls ChangeDisplay by name with no target given; nameof keeps that name right
        // if the method is renamed.
        var list = new ScrollViewWithDragCreateBtn { clickMsg = new(null, nameof(ScrollViewWithDressUpBtn.ChangeDisplay)) };
        var bar = new ScrollViewWithDressUpBtn { triggerGameObject = cream, finishBtn = finish };
        Spot("ColourBar", content).Sized(900, 200).At(0, -350)
            .With(new ScrollView { Content = content, Vertical = false }, list, new ViewItemDisplay(), bar);
        foreach (var button in buttons)
        {
            // The prefab takes the button's name, so a dragged copy still tells its colour. The
            // creater is attached before InitItem hands the button to the list.
            button.Add(new DragBtnCreater { prafeb = Spot(button.Name) });
            button.Holding(button.Need<DragBtnCreater>().prafeb!);
            list.InitItem(button);
        }
        return bar;
    }

    /// <summary>A board whose palette taps in a piece, and whose next button shows once one piece is in.</summary>
    static PuzzleCtrl Board(out Node[] nodes)
    {
        var creater = new PuzzleItemCreater
        {
            prefab = Patch("Block", Palette.Marigold).Sized(100, 100).Touchable().With(new BoxZone { Size = new(100, 100) }, new PuzzleItem { key = "Block" }).Off(),
        };
        var palette = Spot("Palette", Box("PaletteBlock", -800, -200).Sized(120, 120).With(creater).Holding(creater.prefab)).With(new ViewItemDisplay());
        var content = Spot("Content");
        // The arm gets its full set of controls, although the long test only taps the palette
        // block and the next button.
        var arm = new OperatingArmCtrl
        {
            bg = Sheet("ArmBg").Touchable(), hand = Patch("Hand", Palette.Coral).Sized(60, 60).Holding(content), content = content,
            scaleSlider = new Slider(), scaleAddBtn = Box("Bigger", -300, 450), scaleReduceBtn = Box("Smaller", -150, 450),
            rotateRightBtn = Box("Right", 150, 450), rotateLeftBtn = Box("Left", 300, 450), centerPos = Spot("Centre"),
            rotateBtn = new RotateBtn { Center = Spot("KnobCentre").At(700, 150) },
        };
        var armNode = Spot("Arm", arm.bg, arm.hand, Spot("Slider").Sized(400, 60).At(0, 330).With(arm.scaleSlider), arm.scaleAddBtn, arm.scaleReduceBtn,
            arm.rotateRightBtn, arm.rotateLeftBtn, arm.centerPos, arm.rotateBtn.Center, Box("Knob", 700, 50).With(arm.rotateBtn))
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade }, arm);
        var (next, factory) = (Box("Next", 800, 400).With(new ViewItemDisplay()), Spot("Factory"));
        // With enoughtCount at 0, a single piece is enough to bring the next button.
        var board = new PuzzleCtrl { operatingArmCtrl = arm, factoryArea = factory, nextBtn = next, classBtn = palette, enoughtCount = 0 };
        // The factory and the arm are not children of the board, so the caller has to place all
        // three nodes in the pack.
        nodes = [Spot("Board", palette, next).With(board), factory, armNode];
        return board;
    }

    /// <summary>Two ornaments, each dragged once onto its place on the box.</summary>
    static Lv4ShouShiFangRuGame2 Ornaments(out Node game, out Node[] things, out Node[] places)
    {
        (places, things) = (new Node[2], new Node[2]);
        // An ornament and its place share a height, 200 for the first pair and -100 for the
        // second, so each drag runs straight across and does not cross the other pair.
        for (var i = 0; i < 2; i++)
        {
            places[i] = Patch($"Place{i}", Palette.Sky).At(300, 200 - 300 * i).Sized(140, 140).With(new BoxZone { Size = new(140, 140) }, new ItemFinish());
            // The drag starts disabled, so the game must enable it before an ornament can be
            // moved.
            var drag = new UIDragFSM { isTriggerWithDraging = true, isTriggerWithHover = true, ResetPosWhenDragEnd = true, UseStartPos = true, Enabled = false };
            // The pairing of ornament and place is held by the inner "Drag" node through
            // targetPosGO.
            things[i] = Box($"Ornament{i}", -600, 200 - 300 * i).With(drag, new UIInteractiveManager { AutoPlayFirst = false })
                .Holding(Spot("Drag").With(new DragOneTime { targetPosGO = places[i], targetDistance = 0.3f }));
        }
        var drags = new RepeatedlyDragItemToChange { DragItemParent = Spot("Ornaments", things), TargetParent = Spot("Places", places) };
        var ornaments = new Lv4ShouShiFangRuGame2 { dragItemToChange = drags };
        game = Spot("OrnamentGame", drags.DragItemParent, drags.TargetParent).With(drags, new StepFinish(), new ViewItemDisplay(), ornaments);
        return ornaments;
    }

    Bakery Build()
    {
        var bowl = LevelFixture.Target("Bowl", -400, 150);
        var colours = Looks();
        var pours = Enumerable.Range(0, 2).Select(i => new Lv4DaoSeSuAnim { rotate = Patch("Pot", Palette.Ink), liZi = new ParticleEmitter() }).ToArray();
        // Each pour is named by its colour number and starts switched off.
        var pourNodes = pours.Select((pour, i) => Spot($"{i}", pour.rotate, Spot("Drip").With(pour.liZi)).With(pour).Off()).ToArray();
        // The cream's only children are the looks, which the test relies on when it compares them
        // one by one. The animTime of 0.5 is the half second between pour and tint.
        var cream = Patch("Cream", Palette.Paper).Holding(colours).At(300, 150).Sized(250, 250).With(new TriggerActivation(), new ChangeDisplayManager { animTime = 0.5f });
        var colourSave = Stored(colours);
        cream.Add(colourSave);
        var pourCtrl = new Lv4DaoSeSuAnimCtrl { daoSeSuAnims = pours };
        var bar = ColourBar(cream, out var colourButtons, out var coloursDone);
        var (milk, butter) = (LevelFixture.Tool("Milk", -700, -380, bowl), LevelFixture.Tool("Butter", -400, -380, bowl));
        var mixer = LevelFixture.Tool("Mixer", -100, -380, bowl, shown: false);
        var pack1 = Spot("Pack1", [bowl, cream, Spot("Pours").With(pourCtrl), .. pourNodes, milk.Node, butter.Node, mixer.Node, bar.Node, coloursDone]);

        var cake = Spot("Cake").At(0, 150);
        var layers = new[] { "Bottom", "Upper", "Lid1", "Lid2", "Outer" }.Select(name => Patch(name + "Laid", Palette.Paper).At(0, 150).Sized(300, 100)).ToArray();
        // Strips "Laid" from the picture's name, so "BottomLaid" gives the piece "Bottom". The
        // order is that in which the manager gets the layers: bottom, upper, two lids, outer.
        var steps = layers.Select((picture, i) => Layer(picture.Name.Replace("Laid", ""), -800 + 400 * i, cake, picture)).ToArray();
        var brushed = new[] { LevelFixture.Paintable("Brushed1").At(-600, 300), LevelFixture.Paintable("Brushed2").At(0, 300), LevelFixture.Paintable("Brushed3").At(600, 300) };
        var stages = brushed.Select((picture, i) => LevelFixture.BrushStage($"Stage{i}", picture, out _)).ToArray();
        var brushes = Enumerable.Range(0, 3).Select(i => Spot($"Brush{i}").With(new ViewItemDisplay())).ToArray();
        var biscuits = Spot("Biscuits").With(new ViewItemDisplay { HideAtStart = false, ShowAtStart = true });
        var layerColours = Looks();
        var pack2 = Spot("Pack2", [cake, .. layers, .. steps.Select(step => step.Node), .. stages.Select(stage => stage.Node), .. brushes, biscuits,
            Spot("LayerColours", layerColours).With(Stored(layerColours))]);

        var spots = Enumerable.Range(0, 3).Select(i => LevelFixture.Target($"Spot{i}", -400 + 400 * i, 200, new Lv4TuNaiYouItemAnim()).With(new ViewItemDisplay())).ToArray();
        var creamBrush = LevelFixture.Tool("CreamBrush", 0, -380, spots[0]);
        // Tool takes a single target, so the brush is widened here to accept all three spots.
        creamBrush.Node.Need<ItemActionTrigger>().targetTrans = [.. spots];
        var creamPanel = Spot("CreamPanel").With(new ViewItemDisplay());
        var board = Board(out var boardNodes);
        var elsewhere = new Ear();
        // Aims the board's finish at a listener outside the level, so the test can tell whether
        // the manager puts its own continuation in its place.
        board.finishMessage = new MyMessage(Spot("Elsewhere").With(elsewhere));
        var boxColours = Looks();
        // Off centre and at 0.6 scale on purpose: the end of the level must bring the box to the
        // slot's origin at full size, which would prove nothing if it started that way.
        var box = Spot("MakeUpBox", boxColours).At(500, -100).Scaled(0.6f).With(Stored(boxColours));
        var pack3 = Spot("Pack3", [.. spots, creamBrush.Node, creamPanel, .. boardNodes, elsewhere.Node, box]);

        var ornaments = Ornaments(out var ornamentGame, out var things, out var places);
        var pack4 = Spot("Pack4", ornamentGame);
        var slot = Spot("BoxSlot").At(0, 100);
        var pack0 = Spot("Pack0", slot);
        var zoom = new ScaleController { zoomScale = new(1.5f) };

        var m = new Lv4GameManager
        {
            pack0 = pack0, pack1 = pack1, pack2 = pack2, pack3 = pack3, pack4 = pack4,
            plot1 = LevelFixture.Story("A cake box?", out var opening), plot2 = LevelFixture.Story("So pretty!", out var closing),
            niuNai = milk, huangYou = butter, seSu = bar, daoSeSuAnimCtrl = pourCtrl, seSuDisplayManager = cream.Need<ChangeDisplayManager>(),
            jiaoBanQi = mixer, naiYouYanSeSave = colourSave,
            diCeng1 = steps[0], shangCeng1 = steps[1], gaiZi1 = steps[2], gaiZi2 = steps[3], waiCeng = steps[4],
            shuaZi1 = brushes[0].Need<ViewItemDisplay>(), shuaZi2 = brushes[1].Need<ViewItemDisplay>(), shuaZi3 = brushes[2].Need<ViewItemDisplay>(),
            shuaZiGame1 = stages[0], shuaZiGame2 = stages[1], shuaZiGame3 = stages[2], bingGanUIView = biscuits.Need<ViewItemDisplay>(),
            puzzleCtrl = board, naiYouShuaZi1 = creamBrush, naiYouShuaZiView = creamPanel.Need<ViewItemDisplay>(), naiYouAnims = [.. spots.Select(spot => spot.Need<Lv4TuNaiYouItemAnim>())],
            shouShiFangRuGame = ornaments, scaleController = zoom, liZi = Spot("Sparkles").With(new ParticleEmitter { Rate = 10 }).Off().Need<ParticleEmitter>(),
            huaZhuangHe = box, huaZhuangHeSlot = slot,
        };
        LevelFixture.Victory();
        // The brushed pictures stand beside the sheet and not in pack 2, so switching packs does
        // not switch them. They are readied for painting only once they are on the stage.
        Show([Sheet("Kitchen", pack0, pack1, pack2, pack3, pack4).With(zoom), .. brushed, m.liZi.Node, LevelFixture.Bar(out var slider), opening, closing, Spot("Manager").With(m)]);
        foreach (var picture in brushed) LevelFixture.ReadyBrush(picture);
        return new(m, bowl, cream, colourButtons, cake, layers, brushed, layerColours, boxColours, board.classBtn, board.nextBtn, elsewhere, things, places, slider);
    }

    void Use(DragItem tool, Node target) => LevelFixture.Use(Host, tool, target);

    void DragOnto(Node button, Node target)
    {
        // The bar scrolls sideways only, so the short move upwards is not a scroll but starts
        // pulling out a copy. The long move then carries it to the target.
        Host.Press(button);
        Host.MoveTo(HeadlessHost.Centre(button) + new Vector2(0, 40), 0.1);
        Host.MoveTo(target, 0.3);
        Host.Release();
    }

    /// <summary>
    /// Demands that the chosen look is on and the others are off. For colour 1 of two looks the
    /// pattern must be false, true; with both on it fails.
    /// </summary>
    static bool Shown(Node[] looks, int colour) => looks.Select(look => look.Active).SequenceEqual(looks.Select((_, i) => i == colour));

    [Fact]
    public void TheCakeBoxIsMadeFromTheMilkToTheOrnamentsInTheColourChosenFirst()
    {
        // Stored before Build, and different from the colour picked later, so a "1|" found
        // afterwards can only come from this run's choice.
        Preferences.Set(CreamKey, "0|");
        var b = Build();
        var m = b.M;
        var ends = Count(m.finEvent);
        Host.Run(0.1);
        Assert.Equal([true, false, false, false, false], new[] { m.pack0, m.pack1, m.pack2, m.pack3, m.pack4 }.Select(pack => pack.Active));

        m.Play();
        LevelFixture.TellToEnd(Host, m.plot1!);
        Until(() => m.pack1.Active && !m.pack0.Active, 2);
        Use(m.niuNai, b.Bowl);
        Assert.False(m.niuNai.Node.Need<ViewItemDisplay>().isShowing);
        Use(m.huangYou, b.Bowl);

        // The colour bar: a colour dragged onto the cream pours it and, half a second later, tints the cream.
        Until(() => m.seSu.Node.Need<ViewItemDisplay>().isShowing, 2);
        Host.Run(1.5);
        DragOnto(b.Colours[1], b.Cream);
        Host.Run(0.1);
        // The copy's name is the colour number plus a "(Clone)" ending, which is removed for the
        // comparison.
        Assert.Equal("1", m.daoSeSuAnimCtrl.lastGO!.Name.Replace("(Clone)", ""));
        Assert.Single(m.daoSeSuAnimCtrl.Node.Children);
        // With the 0.1 s before it this makes 0.7 s, past the 0.5 s tint.
        Host.Run(0.6);
        Assert.True(Shown(b.Cream.Children.ToArray(), 1));
        Until(() => m.seSu.finishBtn!.Need<ViewItemDisplay>().isShowing, 2);
        Host.Tap(m.seSu.finishBtn!);
        Assert.True(m.jiaoBanQi.Node.Need<ViewItemDisplay>().isShowing);
        // Showing and arming are separate: the mixer is in sight at once but can be dragged only
        // 0.8 s later.
        Assert.False(m.jiaoBanQi.isActive);
        AssertNear(0.8f, (float)Until(() => m.jiaoBanQi.isActive, 2), 0.05f);

        // The mix stores the colour, and part 2 shows it in every pack that loads the same key.
        Use(m.jiaoBanQi, b.Bowl);
        Assert.Equal("1|", Preferences.GetString(CreamKey));
        AssertNear(2, (float)Until(() => m.pack2.Active, 3), 0.05f);
        Assert.False(m.pack1.Active || m.pack0.Active);
        Assert.True(Shown(b.LayerColours, 1));
        // The box belongs to pack 3, which opens much later, yet it must have its colour already.
        // The repeated look at the key shows that loading the colour did not rewrite it.
        Assert.True(Shown(b.BoxColours, 1));
        Assert.Equal("1|", Preferences.GetString(CreamKey));

        var layerSteps = new[] { m.diCeng1, m.shangCeng1, m.gaiZi1, m.gaiZi2, m.waiCeng };
        var stages = new[] { m.shuaZiGame1, m.shuaZiGame2, m.shuaZiGame3 };
        var brushes = new[] { m.shuaZi1, m.shuaZi2, m.shuaZi3 };
        // Brushing follows the bottom, the upper and the outer layer; the two lids go on without
        // it.
        var brushAfter = new[] { 0, 1, 4 };
        var brushedAt = 0.0;
        // The moment is taken from the event itself, because Cover may keep the host running after
        // the stage has finished.
        m.shuaZiGame3.finEvent.Listen(() => brushedAt = Clock.Now);
        for (var i = 0; i < layerSteps.Length; i++)
        {
            var item = layerSteps[i].Node.Need<DragItem>();
            Until(() => item.isActive, 3);
            Host.Drag(item.Node, b.Cake, 0.3);
            Until(() => b.Layers[i].Active, 2);
            // IndexOf gives the brush for this layer, or -1 if it has none: layer 4 yields k = 2,
            // while layer 2 yields -1 and skips the block.
            if (Array.IndexOf(brushAfter, i) is var k and >= 0)
            {
                // The biscuits stay up through the first two brushings and are gone once the outer
                // layer is laid.
                Assert.Equal(i == 4, !m.bingGanUIView.isShowing);
                AssertNear(1, (float)Until(() => brushes[k].isShowing, 2), 0.05f);
                Host.Run(1);
                LevelFixture.Cover(Host, b.Brushed[k]);
                Assert.False(brushes[k].isShowing);
            }
        }

        // The cream: the first spot brings the bar up at a third, and only the last opens the board.
        Until(() => m.pack3.Active, 3);
        AssertNear(1.5f, (float)(Clock.Now - brushedAt), 0.05f);
        Assert.False(m.pack2.Active);
        Assert.False(ProgressBar.Instance.isShowing);
        for (var spot = 0; spot < m.naiYouAnims.Length; spot++)
        {
            Until(() => m.naiYouShuaZi1.isActive, 2);
            Host.Drag(m.naiYouShuaZi1.Node, m.naiYouAnims[spot].Node, 0.3);
            Host.Run(0.3);
            // The three spots bring the bar to 1/3, 2/3 and 1. The brush has to be armed again
            // before each of them.
            AssertNear((spot + 1) / 3f, b.Bar.Value, 0.001f);
            Assert.Equal(spot + 1, m.score);
            Assert.Equal(spot == 2, !m.naiYouShuaZiView.isShowing);
            Assert.False(b.Palette.Need<ViewItemDisplay>().isShowing);
        }
        // Measured after the 0.3 s run of the last round, so the palette comes about 0.8 s after
        // that drop.
        AssertNear(0.5f, (float)Until(() => b.Palette.Need<ViewItemDisplay>().isShowing, 1), 0.05f);
        Assert.False(ProgressBar.Instance.isShowing);

        // The board: one piece in brings the next button, whose press goes on to part 4 here, not where the scene aimed it.
        Host.Run(0.8);
        Host.Tap(b.Palette.Children[0]);
        Until(() => b.Next.Need<ViewItemDisplay>().isShowing, 2);
        Host.Run(0.8);
        Host.Tap(b.Next);
        AssertNear(1.2f, (float)Until(() => m.pack4.Active, 2), 0.05f);
        Assert.Equal(0, b.Elsewhere.heard);
        // Pack 3 is left on under pack 4; only the closing wipe switches both off.
        Assert.True(m.pack3.Active);
        Host.Run(1.1);
        Assert.Equal(new Vector2(1.5f), m.scaleController!.Node.Scale);

        // The ornaments: the finish sparkles and sound, the closing wipe 4 s later, and the story before the victory.
        sounds.Mark();
        foreach (var (thing, place) in b.Things.Zip(b.Places)) Host.Drag(thing, place, 0.3);
        Assert.Empty(sounds.Of("通关"));
        Until(() => m.liZi.IsPlaying, 3);
        Assert.Single(sounds.Of("通关"));
        var doneAt = Clock.Now;
        Until(() => m.plot2.isPlaying, 6);
        // The story starts 5 s after the finish: 4 s until the wipe and one more until the story
        // plays.
        AssertNear(5, (float)(Clock.Now - doneAt), 0.05f);
        Assert.True(m.pack0.Active);
        Assert.False(m.pack3.Active || m.pack4.Active);
        // The box has moved out of pack 3 into the slot of pack 0, which is on again; left in pack
        // 3 it would have vanished with it.
        Assert.Same(m.huaZhuangHeSlot, m.huaZhuangHe.Parent);
        Assert.Equal((Vector2.Zero, Vector2.One), (m.huaZhuangHe.LocalPosition, m.huaZhuangHe.Scale));
        Assert.Equal(0, ends());
        Assert.Single(sounds.Of("通关"));
        LevelFixture.TellToEnd(Host, m.plot2);
        Until(() => ends() == 1, 2);
        // The same sound marks both the finished ornaments and the victory, so the count goes from
        // one to two.
        Until(() => sounds.Of("通关").Length == 2, 2);
    }

    [Fact]
    public void RandomOrnamentsFillOnePlaceEachAndTheStepEndsAfterTheLast()
    {
        var box = Spot("Box").At(0, 200);
        var marks = Enumerable.Range(0, 3).Select(i => Spot($"Mark{i}").At(-300 + 300 * i, 0)).ToArray();
        var guides = Enumerable.Range(0, 3).Select(i => Spot($"Hint{i}")).ToArray();
        var items = Enumerable.Range(0, 3).Select(i => Layer($"Bead{i}", -300 + 300 * i, box, Spot($"BeadOn{i}"))).ToArray();
        // There are three items and three targets but only two slots, and two items are expected
        // to be drawn.
        var targets = new[] { Spot("Target0").At(-500, 100), Spot("Target1").At(500, 100), Spot("Target2") };
        var slots = new[] { Spot("Slot0").At(-200, 300), Spot("Slot1").At(200, 300) };
        var game = new Lv4ShouShiFangRuGame
        {
            dragItems = items, targets = targets, slots = slots, guides = guides, marks = marks,
            guideView = Spot("Hints").With(new ViewItemDisplay()).Need<ViewItemDisplay>(), dragItemView = Spot("Beads").With(new ViewItemDisplay()).Need<ViewItemDisplay>(),
        };
        Show([box, .. marks, .. guides, .. items.Select(item => item.Node), .. items.Select(item => item.goNew), .. targets, .. slots,
            game.guideView.Node, game.dragItemView.Node, LevelFixture.Bar(out var bar), Spot("Game").With(game)]);
        var ends = Count(game.finEvent);
        Host.Run(0.1);
        var before = targets[0].Position;

        game.Play();
        Host.Run(0.9);
        // The draw is random, so the chosen items are found by being armed and not by index. Hint
        // i must be on exactly where item i was drawn.
        var drawn = items.Where(item => item.Node.Need<DragItem>().isActive).ToArray();
        Assert.Equal(2, drawn.Length);
        Assert.Equal(items.Select(item => drawn.Contains(item)), guides.Select(guide => guide.Active));
        Assert.Equal((slots[0], slots[1]), (targets[0].Parent, targets[1].Parent));
        // The target now hangs under a slot that stands elsewhere, yet must not jump on the stage:
        // its position is the one read before the move.
        AssertNear(before, targets[0].Position);
        Assert.True(ProgressBar.Instance.isShowing && game.guideView.isShowing && game.dragItemView.isShowing);
        Assert.DoesNotContain(marks, mark => mark.Active);

        Host.Drag(drawn[0].Node, box, 0.3);
        Host.Run(1.6);
        Assert.Equal(1, game.score);
        AssertNear(0.5f, bar.Value, 0.001f);
        // Marks are matched by the item's index among all three, not by the order in which items
        // are laid.
        Assert.True(marks[Array.IndexOf(items, drawn[0])].Active);

        Host.Drag(drawn[1].Node, box, 0.3);
        Until(() => game.score == 2, 3);
        // The end comes in stages from the last score: the bar is gone by 0.25 s, the hints and
        // beads by 0.55 s, and finEvent follows at 1.5 s.
        var setAt = Clock.Now;
        Host.Run(0.25);
        Assert.False(ProgressBar.Instance.isShowing);
        Assert.True(game.guideView.isShowing);
        Host.Run(0.3);
        Assert.False(game.guideView.isShowing || game.dragItemView.isShowing);
        Assert.Equal(0, ends());
        Until(() => ends() == 1, 2);
        AssertNear(1.5f, (float)(Clock.Now - setAt), 0.05f);
    }
}
