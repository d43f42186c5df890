/*
 * Steps a headless host through level 3 and checks looks, armed tools, sounds and delays. The
 * sweet and cooker tests put one component on the stage by itself, while the level-wide tests
 * start from Build, which wires a whole kitchen around one Lv3GameManager and returns it with the
 * nodes that tools are dropped on. The usual path is to show the nodes, run the host briefly so
 * they start up, act by tap, drag or direct call, and then run on or wait for the result. Until
 * hands back how long it waited, and that figure is what the delay checks compare.
 */
namespace Marigold.Tests;

public class Level3Tests : StageTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so recordings do not mix. After Mark,
    /// Of and AssertAt look only at what has played since.
    /// </summary>
    readonly SoundTimes sounds = new();

    public override void Dispose()
    {
        sounds.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The node comes back separately so that a test can switch it off before it is shown. The dyed
    /// petal is held after the other pictures, as Pictures leaves it out.
    /// </summary>
    static Lv3TangGuoFenItem Sweet(string name, out Node node)
    {
        var item = Pictured();
        node = Spot(name, Pictures(item)).Holding(item.huaBanRanSe).With(item);
        return item;
    }

    /// <summary>
    /// Fills only the picture fields. The caller must still hang the pictures and the item itself
    /// on a node, as Sweet and SweetTool do.
    /// </summary>
    static Lv3TangGuoFenItem Pictured() => new()
    {
        tangGuo = Patch("TangGuo", Palette.Coral), suiKuai = Patch("SuiKuai", Palette.Ink), fenMo = Patch("FenMo", Palette.Paper),
        huaBanKongBai = Patch("Petal", Palette.Paper).At(0, 40), huaBanRanSe = Patch("Dyed", Palette.Lilac).Touchable(),
        shui = Patch("Shui", Palette.Mint), shuiDisplay = Patch("ShuiTop", Palette.Mint),
    };

    /// <summary>
    /// Leaves out huaBanRanSe because SweetTool may swap it for a tool, so both callers hold that
    /// one themselves.
    /// </summary>
    static Node[] Pictures(Lv3TangGuoFenItem item) => [item.shui, item.shuiDisplay, item.tangGuo, item.suiKuai, item.fenMo, item.huaBanKongBai];

    /// <summary>
    /// The order must match the arrays in SweetStates. GetOrAdd lets a picture be read even if
    /// nothing has given it a UIGroup yet.
    /// </summary>
    static float[] Looks(Lv3TangGuoFenItem item) =>
        [.. new[] { item.tangGuo, item.suiKuai, item.fenMo, item.huaBanKongBai, item.huaBanRanSe, item.shuiDisplay }
            .Select(picture => picture.GetOrAdd<UIGroup>().Alpha)];

    /// <summary>
    /// Each key lists method names of Lv3TangGuoFenItem, run from left to right. After "ShowSuiKuai
    /// ShowFenMo", for example, the fragments have come and gone again, so only the powder and the
    /// water surface are left at 1.
    /// </summary>
    public static TheoryData<string, float[]> SweetStates => new()
    {
        // Alphas of the sweet, fragments, powder, plain petal, dyed petal and water surface.
        { "", [1, 0, 0, 0, 0, 1] },
        { "ShowSuiKuai", [0, 1, 0, 0, 0, 1] },
        { "ShowSuiKuai ShowFenMo", [0, 0, 1, 0, 0, 1] },
        { "ShowSuiKuai ShowFenMo ShowHuaBan", [0, 0, 1, 1, 0, 1] },
        { "ShowDisplay2", [0, 1, 1, 1, 0, 1] },
        { "ShowDisplay2 ShowFenMoRanSe", [0, 0, 0, 0, 1, 0] },
    };

    [Theory]
    [MemberData(nameof(SweetStates))]
    public void TheSweetGoesThroughItsLooks(string steps, float[] alphas)
    {
        var item = Sweet("Sweet", out var node);
        Show(node);
        Host.Run(0.1);
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Looked up by name at run time, so renaming one of these methods compiles but fails
            // here; GetMethod also finds only public ones.
            typeof(Lv3TangGuoFenItem).GetMethod(step)!.Invoke(item, null);
            // The alphas are compared exactly, so each fade must have ended before the next step
            // or the reading; a picture still fading would give a fraction.
            Host.Run(2.1);
        }
        Assert.Equal(alphas, Looks(item));
    }

    [Fact]
    public void APlatePreparedAsItIsSwitchedOnKeepsThatLook()
    {
        var item = Sweet("Plate", out var node);
        node.Active = false;
        Show(node);
        node.Active = true;
        // Called with no host step since the node was switched on, so the look is set before the
        // item's first frame. Whatever the item does in that frame must not bring back the
        // starting look.
        item.ShowDisplay2();
        Host.Run(0.2);
        Assert.Equal([0, 1, 1, 1, 0, 1], Looks(item));
    }

    [Fact]
    public void ThePlainPetalDropsFromAbove()
    {
        var item = Sweet("Sweet", out var node);
        Show(node);
        Host.Run(0.1);
        // Read before the drop starts, because the drop moves the very position that serves as the
        // reference.
        var rest = item.huaBanKongBai.AnchoredPosition;
        item.ShowHuaBan();
        Host.Run(0.5);
        // Half a second in, the petal is still within 10 units of its starting height, 150 above
        // its rest. The next 0.6 s must bring it all the way down.
        AssertNear(rest.Y + 150, item.huaBanKongBai.AnchoredPosition.Y, 10);
        Host.Run(0.6);
        AssertNear(rest, item.huaBanKongBai.AnchoredPosition);
    }

    /// <summary>
    /// Only the switch and the "off" picture move with x, which keeps the switches of two cookers
    /// apart. The component sits on the outer node, so cooker.Node carries the whole cooker.
    /// </summary>
    static Lv3DianCiLuCtrl Cooker(string name, float x)
    {
        var glow = Patch("Glow", Palette.Marigold);
        var cooker = new Lv3DianCiLuCtrl
        {
            dianCiLuKaiGuanBtn = Patch("Switch", Palette.Ink).At(x, -200).Touchable().With(new Button()).Need<Button>(),
            dianCiLuGuanBiDisplay = Patch("Off", Palette.Paper).At(x, 0),
            zhengQiLiZi = Spot("Steam").With(new ParticleEmitter { Rate = 10 }).Need<ParticleEmitter>(),
            huoGuang = glow,
        };
        Spot(name, cooker.dianCiLuGuanBiDisplay, glow, cooker.zhengQiLiZi.Node, cooker.dianCiLuKaiGuanBtn.Node).With(cooker);
        return cooker;
    }

    [Fact]
    public void TheCookerHeatsAtItsSwitchAndBubblesUntilSwitchedOff()
    {
        var cooker = Cooker("Cooker", 0);
        Show(cooker.Node);
        Host.Run(0.1);
        // The switch is dead until StandbyOpen or StandbyClose arms it, and each tap makes it dead
        // again.
        Assert.False(cooker.dianCiLuKaiGuanBtn.Interactable);
        Assert.False(cooker.huoGuang.Active);

        var opened = 0;
        cooker.StandbyOpen(() => opened++);
        Host.Run(0.1);
        // Placed before the tap so that the switch sound of the opening is counted along with that
        // of the closing further down.
        sounds.Mark();
        Host.Tap(cooker.dianCiLuKaiGuanBtn.Node);
        Assert.True(cooker.huoGuang.Active && cooker.zhengQiLiZi.IsPlaying);
        Assert.False(cooker.dianCiLuKaiGuanBtn.Interactable);
        Assert.Equal(0, cooker.dianCiLuGuanBiDisplay.Need<UIGroup>().Alpha);
        // Together with the next step this brackets the callback: not yet at 0.9 s after the tap,
        // but there by 1.1 s.
        Host.Run(0.9);
        Assert.Equal(0, opened);
        Host.Run(0.2);
        Assert.Equal(1, opened);
        Host.Run(10);
        // The bubbling repeats while the cooker is on: three times in the roughly 11 s since the
        // tap.
        Assert.Equal(3, sounds.Of("咕嘟咕嘟").Length);

        var closed = 0;
        cooker.StandbyClose(() => closed++);
        Host.Tap(cooker.dianCiLuKaiGuanBtn.Node);
        Assert.False(cooker.huoGuang.Active || cooker.zhengQiLiZi.IsPlaying);
        Assert.Equal(1, cooker.dianCiLuGuanBiDisplay.Need<UIGroup>().Alpha);
        Host.Run(1.1);
        Assert.Equal(1, closed);
        Assert.Equal(2, sounds.Of("烤箱开关").Length);
        sounds.Mark();
        // While heating, about the same span gave three bubbling sounds, so silence here shows
        // that the loop has stopped and is not merely between two sounds.
        Host.Run(10);
        Assert.Empty(sounds.Of("咕嘟咕嘟"));
    }

    /// <summary>
    /// Pairs the manager with the nodes that tests drag onto. PlateSpots and PetalSpots are the
    /// same nodes that the manager gets as tangGuoSlots3 and huaBanSlots.
    /// </summary>
    sealed record Kitchen(Lv3GameManager M, Node Lift, Node Anvil, Node Grinder, Node Pot, Node[] PlateSpots, Node[] PetalSpots);

    static ClockCtrl2 AlarmClock()
    {
        var (hand1, hand2) = (Patch("Long", Palette.Ink).Sized(12, 90), Patch("Short", Palette.Coral).Sized(18, 60));
        var clock = new ClockCtrl2 { rotate1 = hand1, rotate2 = hand2 };
        // Set after construction because the node to shake is the one that carries the clock
        // itself.
        clock.shakeTran = Spot("Clock", Patch("Face", Palette.Paper).Sized(200, 200), hand1, hand2).At(600, 300).With(new ViewItemDisplay(), clock);
        return clock;
    }

    /// <summary>A sweet or plate that is dragged onto a target, with its looks; a plate's dyed petal is a tool of its own.</summary>
    static DragItem SweetTool(string name, float x, float y, Node target, Node? petalTarget = null)
    {
        var tool = LevelFixture.Tool(name, x, y, target);
        var item = Pictured();
        // The swap has to come before the petal is held below; otherwise the old picture would
        // hang on the plate and the new tool would have no parent.
        if (petalTarget is not null) item.huaBanRanSe = LevelFixture.Tool(name + "Dyed", 0, 150, petalTarget).Node;
        tool.Node.Holding(Pictures(item)).Holding(item.huaBanRanSe).Add(item);
        return tool;
    }

    Kitchen Build()
    {
        var (anvil, grinder, pot) = (LevelFixture.Target("Anvil", 0, 200), LevelFixture.Target("Grinder", 500, 200), LevelFixture.Target("Pot", -500, 200));
        var sweetSlots = new[] { Spot("Slot0").At(-300, -300), Spot("Slot1").At(0, -300), Spot("Slot2").At(300, -300) };
        var sweets = new[] { SweetTool("Sweet0", -300, 0, grinder), SweetTool("Sweet1", 0, 0, grinder), SweetTool("Sweet2", 300, 0, grinder) };
        // Five columns 350 apart, at x = -700, -350, 0, 350 and 700. The petal spots and plates
        // use the same columns, so index i belongs together in all three.
        var plateSpots = Enumerable.Range(0, 5).Select(i => LevelFixture.Target("PlateSpot" + i, -700 + 350 * i, 300)).ToArray();
        var petalSpots = Enumerable.Range(0, 5).Select(i => LevelFixture.Target("PetalSpot" + i, -700 + 350 * i, 0)).ToArray();
        // A plate is made with the anvil as its target, yet the blush test lays it on a plate
        // spot; the manager receives those spots as tangGuoSlots3.
        var plates = Enumerable.Range(0, 5).Select(i => SweetTool("Plate" + i, -700 + 350 * i, -300, anvil, petalSpots[i])).ToArray();
        var cooker2 = Cooker("Cooker2", 800);
        var button = Patch("Part2", Palette.Leaf).At(0, -450).Touchable().With(new Button(), new ViewItemDisplay { HideAtStart = false });
        var shadow = Patch("Shadow", Palette.Ink);
        var cooker1 = Cooker("Cooker1", -800);
        // The lipstick test shows this cooker through its ViewItemDisplay, which Cooker does not
        // add.
        cooker1.Node.Add(new ViewItemDisplay());
        var lift = Patch("Lift", Palette.Leaf).At(-400, 250).Sized(160, 160).With(new ItemMoveToNewPosAnim());
        var mould = LevelFixture.Target("Mould", 400, 250);
        var moves = Spot("Moves").With(new ScaleController { zoomScale = new(1.2f) });
        var beaker = LevelFixture.Tool("Beaker", -800, 0, lift);
        var mouldParts = new[] { Spot("MouldTop").With(new ViewItemDisplay { HideAtStart = false }) };
        var stirring = Spot("Stirring").At(-800, 200).With(new JiaoBanCtrl());
        // The stirring stays switched off; the lipstick test raises its finEvent by hand instead.
        stirring.Active = false;
        var views = Enumerable.Range(0, 7).Select(i => Spot("View" + i).With(new ViewItemDisplay())).ToArray();
        var (part1, part2, sweetPart, platePart, plot) = (Spot("Part1", [cooker1.Node, lift, mould, moves, beaker.Node, .. mouldParts]), Spot("Part2"), Spot("Sweets", [anvil, grinder, pot, .. sweetSlots, .. sweets.Select(t => t.Node)]),
            Spot("Plates", [cooker2.Node, .. plateSpots, .. petalSpots, .. plates.Select(t => t.Node)]), Spot("Plot"));
        // Sweets, plates and shadow all hang under part two, so none of them is live while
        // gamePack2 is off.
        part2.Holding(sweetPart, platePart, shadow);
        var m = new Lv3GameManager
        {
            plotPack = plot, gamePack1 = part1, gamePack2 = part2, saiHongPart1 = sweetPart, saiHongPart2 = platePart,
            shaoBei = new(), fengLa = new(), ganLanYou = new(), huaFen = new(), weiShengSu = new(), jiaoBanCtrl = stirring.Need<JiaoBanCtrl>(),
            dianCiLuCtrl = cooker1, dianCiLuCtrl2 = cooker2, clockCtrl = AlarmClock(), shaoBeiDragItem = beaker, shaoBeiNewPosAnim = lift.Need<ItemMoveToNewPosAnim>(),
            kouHongMuJu = views[6].Need<ViewItemDisplay>(), kouHongMuJuAnim = mould, kouHongMuJuItems = [.. mouldParts.Select(part => part.Need<ViewItemDisplay>())],
            movePosArray = [moves.Need<ScaleController>()], liZi = Spot("Sparkles").With(new ParticleEmitter { Rate = 10 }).Need<ParticleEmitter>(), part2StartBtn = button.Need<Button>(), chuiZi = LevelFixture.Tool("Hammer", -700, 0, anvil, shown: false),
            tangGuoItems = [.. sweets], tangGuoSlots = sweetSlots, yanMoJiView = views[0].Need<ViewItemDisplay>(), guoView = views[1].Need<ViewItemDisplay>(),
            huaBanUIView = views[2].Need<ViewItemDisplay>(), shuiDragItem = LevelFixture.Tool("Water", 700, 0, pot, shown: false),
            tangGuoItems2 = [.. plates], tangGuoSlots3 = plateSpots, xiaoPanSlotUIView = views[3].Need<ViewItemDisplay>(),
            saiHongView = views[4].Need<ViewItemDisplay>(), huaBanSlots = petalSpots, saiHongHeYingZi = shadow,
            saiHongHeMove = views[5].With(new ScaleController { zoomScale = new(1.5f) }).Need<ScaleController>(),
        };
        // The hammer and the water are created inside the initializer above, so they can join the
        // sweets' part only now. From here on they go on and off with saiHongPart1.
        sweetPart.Holding(m.chuiZi.Node);
        sweetPart.Holding(m.shuiDragItem.Node);
        Show([Sheet("Kitchen", plot, part1, part2, button), stirring, m.clockCtrl.Node, m.liZi.Node, .. views, Spot("Manager").With(m)]);
        LevelFixture.Victory();
        return new(m, lift, anvil, grinder, pot, plateSpots, petalSpots);
    }

    /// <summary>
    /// The level arms its tools one after another, so the drag must wait for isActive. Returning
    /// only at isFinish lets the caller time what follows from the end of the step.
    /// </summary>
    void Use(DragItem tool, Node target)
    {
        Until(() => tool.isActive, 5);
        Host.Drag(tool.Node, target, 0.3);
        Until(() => tool.isFinish, 8);
    }

    [Fact]
    public void TheLipstickIsHeatedPouredAndSetBeforePartTwoIsOffered()
    {
        var k = Build();
        var m = k.M;
        // The ingredients and the stirring are steps of their own; here the cooker is on and the stirring ends.
        m.plotPack.Active = false;
        m.gamePack1.Active = true;
        m.dianCiLuCtrl.Node.Need<ViewItemDisplay>().ShowImmediately();
        Host.Run(0.1);
        m.dianCiLuCtrl.StandbyOpen();
        Host.Run(0.1);
        Host.Tap(m.dianCiLuCtrl.dianCiLuKaiGuanBtn.Node);
        Assert.True(m.dianCiLuCtrl.huoGuang.Active);

        // The end of the stirring starts the clock, and the beaker comes 6 s later.
        sounds.Mark();
        m.jiaoBanCtrl.finEvent.Raise();
        // The success sound is due 5 s after the same start, one second before the beaker can be
        // dragged.
        AssertNear(6, (float)Until(() => m.shaoBeiDragItem.isActive, 8), 0.05f);
        sounds.AssertAt("小成功", 5);

        Host.Drag(m.shaoBeiDragItem.Node, k.Lift, 0.3);
        // Nobody taps the switch here: lifting the beaker must put the cooker out, bring the mould
        // and arm the beaker again, now with the mould as its one target.
        Until(() => !m.dianCiLuCtrl.huoGuang.Active, 2);
        Until(() => m.kouHongMuJu.isShowing, 1);
        Until(() => m.shaoBeiDragItem.isActive, 2);
        Assert.Equal([m.kouHongMuJuAnim], m.shaoBeiDragItem.targetTrans);
        Assert.False(m.part2StartBtn.Node.Need<ViewItemDisplay>().isShowing);

        // The button's view is built with HideAtStart = false, so it is hidden by a call before
        // its showing is timed.
        m.part2StartBtn.Node.Need<ViewItemDisplay>().HideImmediately();
        var poured = Count(m.shaoBeiDragItem.finEvent);
        Host.Drag(m.shaoBeiDragItem.Node, m.kouHongMuJuAnim, 0.3);
        Until(() => poured() == 1, 5);
        sounds.Mark();
        Host.Run(0.6);
        Assert.NotEqual(Vector2.One, m.movePosArray[0].Node.Scale);
        Assert.False(m.part2StartBtn.Node.Need<ViewItemDisplay>().isShowing);
        // With the 0.6 s already run, the button comes 9 s after the pour. The victory sound at
        // 6.5 s therefore leads it by 2.5 s.
        AssertNear(8.4f, (float)Until(() => m.part2StartBtn.Node.Need<ViewItemDisplay>().isShowing, 10), 0.05f);
        sounds.AssertAt("通关", 6.5);
        Assert.True(m.liZi.Node.Active);
        Assert.False(m.kouHongMuJuItems[0].isShowing);
    }

    [Fact]
    public void TheBlushIsMadeFromTheSweetsToTheBoxAndPartTwoOpensOnce()
    {
        var k = Build();
        var m = k.M;
        Host.Run(0.1);
        Assert.True(m.plotPack.Active);
        Assert.False(m.gamePack2.Active);

        // A second click while the button hides opens nothing more. It is raised directly: here the wipe covers the
        // button, but a scene may keep the button's canvas above the wipe's.
        Host.Tap(m.part2StartBtn.Node);
        Host.Run(0.2);
        m.part2StartBtn.Clicked.Raise();
        Host.Run(0.35);
        Assert.True(m.saiHongPart1.Active);
        // A trap for the second click, which came 0.2 s after the first. The first has opened the
        // part by 0.55 s, so a second opening would switch it back on by about 0.75 s; the check
        // comes at 0.95 s. The part is then restored, since the sweets live in it.
        m.saiHongPart1.Active = false;
        Host.Run(0.4);
        Assert.False(m.saiHongPart1.Active);
        m.saiHongPart1.Active = true;

        Use(m.chuiZi, k.Anvil);
        var starts = 0;
        for (var i = 0; i < m.tangGuoItems.Length; i++)
        {
            starts++;
            Assert.True(m.yanMoJiView.isShowing);
            Use(m.tangGuoItems[i], k.Grinder);
            // Gives the ground sweet time to travel; it must end up both parented to slot i and
            // standing at its place.
            Host.Run(0.6);
            Assert.Same(m.tangGuoSlots[i], m.tangGuoItems[i].Node.Parent);
            AssertNear(m.tangGuoSlots[i].Position, m.tangGuoItems[i].Node.Position, 1);
        }
        Assert.Equal(3, starts);
        Assert.Equal(3, m.index);
        Host.Run(0.8);
        Assert.False(m.yanMoJiView.isShowing);
        Until(() => m.shuiDragItem.isActive, 2.5);

        Use(m.shuiDragItem, k.Pot);
        AssertNear(1.3f, (float)Until(() => m.saiHongPart2.Active, 3), 0.6f);
        Assert.False(m.saiHongPart1.Active);
        Host.Run(0.6);
        foreach (var (plate, spot) in m.tangGuoItems2.Zip(k.PlateSpots)) Use(plate, spot);
        Assert.Equal(5, m.score2);

        Until(() => m.dianCiLuCtrl2.dianCiLuKaiGuanBtn.Interactable, 2);
        Host.Tap(m.dianCiLuCtrl2.dianCiLuKaiGuanBtn.Node);
        // The tap makes the switch dead at once, so this wait cannot be met by the earlier arming.
        // It ends when the cooker is ready to be switched off.
        Until(() => m.dianCiLuCtrl2.dianCiLuKaiGuanBtn.Interactable, 6);
        Host.Tap(m.dianCiLuCtrl2.dianCiLuKaiGuanBtn.Node);
        // SweetTool made each plate's dyed petal a tool, so the DragItem is found on the petal and
        // not on the plate.
        var petals = m.tangGuoItems2.Select(plate => plate.Node.Need<Lv3TangGuoFenItem>().huaBanRanSe.Need<DragItem>()).ToArray();
        var ends = Count(m.finEvent);
        foreach (var (petal, spot) in petals.Zip(k.PetalSpots)) Use(petal, spot);
        Assert.Equal(5, m.score3);

        // The level's end is raised 0.8 s after the last petal is laid, and the victory sound
        // follows one second after that.
        AssertNear(0.8f, (float)Until(() => ends() == 1, 2), 0.1f);
        sounds.Mark();
        AssertNear(1, (float)Until(() => sounds.Of("通关").Length > 0, 2), 0.05f);
        Assert.Equal(Vector2.One * 1.5f, m.saiHongHeMove.Node.Scale);
        Host.Run(0.6);
        Assert.Equal(1, m.saiHongHeYingZi.Need<UIGroup>().Alpha);
    }

    [Fact]
    public void ThePetalBarArmsItsPetalsInTurnThenBringsTheWater()
    {
        var k = Build();
        var m = k.M;
        var spot = Spot("PetalSpot").At(0, 300);
        // Build leaves huaBans unset, so the bar is filled here. The triggers are not bound to the
        // petals' own actions, because the test calls AddScore itself.
        m.huaBans = [.. Enumerable.Range(0, 5).Select(i =>
        {
            var use = new DragItemTrigger1Time { triggerPos = spot };
            Patch("Petal" + i, Palette.Lilac).At(-400 + 200 * i, -400).Touchable().With(new DragItem(), new ItemActionTrigger { targetTrans = [spot], isShowGuide = false }, use);
            return use;
        })];
        Show([spot, .. m.huaBans.Select(petal => petal.Node)]);
        // The water hangs in the sweets' part, which in turn hangs in part two, so both have to be
        // on before it can become active.
        m.saiHongPart1.Active = m.gamePack2.Active = true;
        m.huaBanUIView.ShowImmediately();
        Host.Run(0.1);

        for (var i = 1; i <= 5; i++)
        {
            m.AddScore();
            Host.Run(0.1);
            // Score i arms the petal at index i: the first score arms the second petal. The fifth
            // has no petal left to arm, hence the bound.
            if (i < 5) Assert.True(m.huaBans[i].Node.Need<DragItem>().isActive);
        }
        Assert.False(m.huaBanUIView.isShowing);
        Assert.False(m.shuiDragItem.isActive);
        // Counting the 0.1 s already run, the water is armed about half a second after the fifth
        // score.
        AssertNear(0.4f, (float)Until(() => m.shuiDragItem.isActive, 1), 0.05f);
    }
}
