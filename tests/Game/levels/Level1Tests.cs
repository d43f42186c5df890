/*
 * Plays the first level from its opening story to victory on a simulated stage, once with the mask
 * bowl dropped and once with it tapped. Build wires the treatments into one manager and returns
 * the nodes the test touches as a Salon. The test then works through them in the manager's order,
 * and Use does one whole tool step, waiting for the tool to become active before dragging it.
 * Until waits for a state with a time limit and gives back the time waited, which is how delays
 * are measured.
 */
namespace Marigold.Tests;

public class Level1Tests : StageTest
{
    /// <summary>
    /// The sound heard once per mortar tap that counts, so its number shows how many taps were
    /// accepted.
    /// </summary>
    const string Grind = "碰娃娃";

    readonly SoundTimes sounds = new();

    public override void Dispose()
    {
        sounds.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Holds the manager along with the drop targets and pictures that the test reaches directly;
    /// Bar is the progress slider, not the tool bar.
    /// </summary>
    sealed record Salon(Lv1GameManager M, Node Skin, Node Bowl, Node BowlPoint, Node Mortar, Node Plate, Node Face, Node Pimple, Node LipPoint,
        Node Foam, Node Lips1, Node Lips2, ClockCtrl2 Clock, VictoryView Victory, Slider Bar);

    /// <summary>
    /// shakeTran is the node that carries the clock itself, so it can only be set after the clock
    /// has been created.
    /// </summary>
    static ClockCtrl2 AlarmClock()
    {
        var (hand1, hand2) = (Patch("Long", Palette.Ink).Sized(12, 90), Patch("Short", Palette.Coral).Sized(18, 60));
        var clock = new ClockCtrl2 { rotate1 = hand1, rotate2 = hand2 };
        clock.shakeTran = Spot("Clock", Patch("Face", Palette.Paper).Sized(200, 200), hand1, hand2).At(600, 300)
            .With(new ViewItemDisplay(), clock);
        return clock;
    }

    /// <summary>
    /// The detector watches for the given point and calls use.Action when triggered, and the same
    /// point is handed to the item as its trigger place. With panel set, the node also gets a
    /// ViewItemDisplay that isn't hidden at the start, which the bowl has and the lip tool doesn't.
    /// </summary>
    static DragItemTrigger1Time Trigger1Time(string name, float x, Node point, bool panel)
    {
        var use = new DragItemTrigger1Time { triggerPos = point };
        var detector = new ItemActionTrigger { targetTrans = [point], isShowGuide = false };
        detector.triggerEvent.Bind(use.Action);
        var node = Patch(name, Palette.Lilac).At(x, -380).Touchable().With(new DragItem(), detector, use);
        if (panel) node.Add(new ViewItemDisplay { HideAtStart = false });
        return use;
    }

    Salon Build()
    {
        var skin = LevelFixture.Target("Skin", 0, 150);
        var (hongYan, doudou, dull, hurtLips) = (Patch("Red", Palette.Coral), Patch("Pimple", Palette.Coral), Patch("Dull", Palette.Ink), Patch("HurtLips", Palette.Coral));
        var maskOn = Patch("MaskOn", Palette.Mint).Sized(300, 300).With(new ViewItemDisplay(), out var maskView);
        // One clock serves both the face mask and the lip balm, so a change to it shows in the
        // timing of both.
        var clock = AlarmClock();
        var faceSlot = Spot("FaceSlot").At(0, 150);
        var face = LevelFixture.Target("Face", 0, 150, new Lv1MianMoXianShiAnim { slot = faceSlot, clockCtrl = clock, mianMo = maskView, buHaoFuSe = dull });
        var pimpleSlot = Spot("PimpleSlot").At(150, 250);
        var pimple = LevelFixture.Target("PimpleTarget", 150, 250, new Lv1HongZhenAnim { slot = pimpleSlot, doudou = doudou });

        var (yao, shui) = (LevelFixture.Tool("Yao", -600, 0, skin), LevelFixture.Tool("Shui", -300, 0, skin, shown: false));
        var (cleanser, brush) = (LevelFixture.Tool("Cleanser", 0, 0, skin), LevelFixture.Tool("Brush", 300, 0, skin, shown: false));
        var toolBar = Spot("ToolBar", yao.Node, shui.Node, cleanser.Node, brush.Node).At(0, -380).Sized(1600, 200).With(new ViewItemDisplay(), out var bar);
        var foam = Patch("Foam", Palette.Paper).At(0, 150).Sized(200, 200).With(new TriggerActivation(), new BoxZone { Size = new(200, 200) });
        // The node exists before its component, because the sponge's trigger message needs it as
        // receiver while the component in turn needs the finished sponge.
        var spongeStep = Spot("SpongeStep");
        var spongeTool = Box("Sponge", -600, 300).With(new FollowMouse
        {
            followStartType = FollowStartType.ClickStart, NotCancel = true, isTriggerCheck = true, isShowGuide = false,
            InTriggerMessage = new(spongeStep, nameof(DragWithFloatValue2.FloatValueAdd)),
        });
        var spongeUI = LevelFixture.Runner("SpongeUI", Spot("Tools", spongeTool));
        // Foam is target, trigger and the thing to hide at once, so wiping it to the end switches
        // it off.
        var sponge = new DragWithFloatValue2 { UI = spongeUI, DragItem = spongeTool, targetPos = foam, triggerActivation = foam, hideItems = [foam] };
        spongeStep.With(sponge);

        var bowlPoint = Spot("BowlPoint").At(-300, 300);
        var bowl = Trigger1Time("Bowl", -800, bowlPoint, panel: true);
        var mortarBowl = LevelFixture.Target("MortarBowl", 400, 300);
        var plate = LevelFixture.Target("Plate", 700, -100);
        // The mortar is placed exactly where the MortarBowl target stands, so a herb dragged to
        // the one lands on the other.
        var mortar = Box("Mortar", 400, 300).With(new ViewItemDisplay(), new Button(), new UIJumpAnim { autoStart = false });
        var grinding = Spot("Grinding");
        var plateView = Spot("PlateView").With(new ViewItemDisplay());
        var mortarGame = new Lv1YanMoGame
        {
            dragItem1 = LevelFixture.Tool("Herb1", -200, -150, mortarBowl),
            dragItem2 = LevelFixture.Tool("Herb2", 0, -150, mortarBowl),
            dragItem3 = LevelFixture.Tool("Herb3", 200, -150, mortarBowl),
            yanMoView = mortar.Need<ViewItemDisplay>(),
            jumpAnim = mortar.Need<UIJumpAnim>(),
            liZi = grinding.With(new ParticleEmitter()).Need<ParticleEmitter>(),
            panZiView = plateView.Need<ViewItemDisplay>(),
            daoChuDragItem = LevelFixture.Tool("Pour", 400, -150, plate),
        };
        var mortarPanel = Spot("MaskMaking", mortarGame.dragItem1.Node, mortarGame.dragItem2.Node, mortarGame.dragItem3.Node, mortar, grinding,
            plateView, mortarGame.daoChuDragItem.Node).With(new ViewItemDisplay(), mortarGame);

        var acneTool = LevelFixture.Tool("AcneTool", 600, -380, pimple);
        var light = Patch("Light", Palette.Marigold).Sized(40, 40);
        acneTool.Node.Holding(Spot("Detector", light).With(new ChuDouJiCtrl { lightImage = light.Need<Picture>() }));
        var lipPoint = Spot("LipPoint").At(0, 50);
        var lipTool = Trigger1Time("LipTool", 800, lipPoint, panel: false);
        var (lips1, lips2) = (LevelFixture.Paintable("Lips1").At(-700, 150), LevelFixture.Paintable("Lips2").At(750, 100));
        var (brush1, brush2) = (LevelFixture.BrushStage("Brush1", lips1, out var brushNode1), LevelFixture.BrushStage("Brush2", lips2, out var brushNode2));
        var lipPanel = Spot("LipPanel").With(new ViewItemDisplay(), out var lipPanelView);
        var wound = Patch("Wound", Palette.Coral).At(0, 50).Sized(100, 40);
        // ui1 and ui2 hang on the start buttons of the two brush stages, and their currentIndex
        // later tells how far each stage has got.
        var lipGame = new Lv1ChunGaoGame
        {
            uiview = lipPanelView,
            ui1 = brush1.StartBtn.Need<UIInteractiveManager>(),
            ui2 = brush2.StartBtn.Need<UIInteractiveManager>(),
            game1 = brush1,
            game2 = brush2,
            clockCtrl = clock,
            hideArray = [wound],
            zuiChunPos = lipPoint,
        };
        var lipGameNode = Spot("LipBalm", lipPanel, wound, brushNode1, brushNode2).With(new ViewItemDisplay(), lipGame);

        // The zoom of 2 is in force before Play, gone after the first treatment and back for the
        // closing story.
        var zoom = new ScaleController { zoomScale = new(2), zoomPos = new(0, -300) };
        var faceRoom = Sheet("Room", skin, foam, hongYan, doudou, dull, hurtLips, maskOn, face, faceSlot, pimple, pimpleSlot, bowlPoint, lipPoint).With(zoom);
        var plot1 = LevelFixture.Story("Ouch", out var opening);
        var plotEnd = LevelFixture.Story("Thanks", out var closing);
        var manager = new Lv1GameManager
        {
            plot1 = plot1, plotEnd = plotEnd, uiView = bar, scaleController = zoom,
            yao = yao, shui = shui, hongYan = hongYan, xiMianNai = cleanser, xiLianShua = brush, haiMian = sponge,
            mianMoZhiZuo = bowl, mianMoGame = mortarGame, miamMoShiYong = LevelFixture.Tool("Mask", -500, -150, face, shown: false),
            chuDou = acneTool, zuiChun = lipTool, zuiChunGame = lipGame, zuiChunShouShang = hurtLips,
        };
        var victory = LevelFixture.Victory();
        Show(faceRoom, toolBar, spongeUI, spongeStep, bowl.Node, mortarPanel, manager.miamMoShiYong.Node, acneTool.Node, lipTool.Node, lipGameNode,
            lips1, lips2, clock.Node, LevelFixture.Bar(out var slider), opening, closing, Spot("Manager").With(manager));
        LevelFixture.ReadyBrush(lips1);
        LevelFixture.ReadyBrush(lips2);
        return new(manager, skin, bowl.Node, bowlPoint, mortar, plate, face, pimple, lipPoint, foam, lips1, lips2, clock, victory, slider);
    }

    /// <summary>Rubs the held finger to and fro over a node until the condition holds.</summary>
    void Rub(Node over, Func<bool> done, int strokes = 60)
    {
        var centre = HeadlessHost.Centre(over);
        // Strokes land 60 to the right and left of the centre in turn, inside the 200 wide foam.
        // The loop gives up quietly after its last stroke, so the caller has to check the result
        // itself.
        for (var i = 0; i < strokes && !done(); i++) Host.MoveTo(centre + new Vector2(i % 2 == 0 ? 60 : -60, 0), 0.1);
    }

    /// <summary>
    /// Waits until the tool may be used, drops it on the target and waits until it has finished, so
    /// the next line of a test can build on the completed step. The limits are 5 s and 8 s.
    /// </summary>
    void Use(DragItem tool, Node target)
    {
        Until(() => tool.isActive, 5);
        Host.Drag(tool.Node, target, 0.3);
        Until(() => tool.isFinish, 8);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSalonRunsFromTheStoryThroughEveryTreatmentToVictory(bool tapBowl)
    {
        var s = Build();
        var m = s.M;
        Assert.Equal(new Vector2(2), m.scaleController!.Node.Scale);
        var ends = Count(m.finEvent);

        m.Play();
        LevelFixture.TellToEnd(Host, m.plot1!);
        Until(() => m.uiView!.isShowing, 3);
        Use(m.yao, s.Skin);
        Assert.Equal(Vector2.One, m.scaleController.Node.Scale);
        // The wait starts when Yao has finished, so the next tool has to become active about 1.4 s
        // after that.
        AssertNear(1.4f, (float)Until(() => m.shui.isActive, 3), 0.05f);
        Use(m.shui, s.Skin);
        Host.Run(0.6);
        Assert.Equal(0, m.hongYan.Need<UIGroup>().Alpha);
        Use(m.xiMianNai, s.Skin);
        // No time runs between these two steps: the brush must be active as soon as the cleanser
        // is finished.
        Assert.True(m.xiLianShua.isActive);
        Use(m.xiLianShua, s.Skin);

        // The sponge wipes the foam away in ten hits and reports a second later.
        Assert.True(m.haiMian.isPlaying);
        Host.Run(0.85);
        Host.Press(m.haiMian.DragItem);
        Host.MoveTo(s.Foam);
        Rub(s.Foam, () => m.haiMian.floatValue >= 1);
        Host.Release();
        Assert.False(s.Foam.Active);
        Assert.False(m.mianMoZhiZuo.Node.Need<DragItem>().isActive);
        Until(() => m.mianMoZhiZuo.Node.Need<DragItem>().isActive, 2);

        // The bowl opens the mask making whether it is dropped or tapped.
        if (tapBowl) Host.Tap(s.Bowl);
        else Host.Drag(s.Bowl, s.BowlPoint, 0.3);
        Until(() => m.mianMoGame.Node.Need<ViewItemDisplay>().isShowing, 2);
        Use(m.mianMoGame.dragItem1, s.Mortar);
        Use(m.mianMoGame.dragItem2, s.Mortar);
        Use(m.mianMoGame.dragItem3, s.Mortar);
        Host.Run(0.5);

        // Taps closer together than a fifth of a second count once; six leave the bar at 0.9 and the seventh fills it.
        sounds.Mark();
        for (var tap = 0; tap < 6; tap++)
        {
            Host.Tap(s.Mortar);
            Host.Tap(s.Mortar);
            Host.Run(0.15);
        }
        Host.Run(0.3);
        Assert.Equal(6, sounds.Of(Grind).Length);
        // Each counted tap adds 0.15, so 6 times 0.15 is 0.9, and a seventh makes 1.05, which ends
        // the grinding.
        AssertNear(0.9f, m.mianMoGame.value, 0.001f);
        AssertNear(0.9f, s.Bar.Value, 0.001f);
        Host.Tap(s.Mortar);
        Assert.True(m.mianMoGame.value >= 1);
        Host.Run(0.3);
        // A tap on the full mortar must stay silent, so the count holds at 7.
        Host.Tap(s.Mortar);
        Assert.Equal(7, sounds.Of(Grind).Length);
        Assert.False(m.mianMoGame.yanMoView.isShowing);
        Use(m.mianMoGame.daoChuDragItem, s.Plate);
        Until(() => !m.mianMoGame.Node.Need<ViewItemDisplay>().isShowing, 2);

        // The mask is handed back 5.7 s after the drop, with the alarm clock run in between.
        Until(() => m.miamMoShiYong.isActive, 3);
        Host.Drag(m.miamMoShiYong.Node, s.Face, 0.3);
        // The time is taken from the end of the drag; the alpha of 1 on the next line shows that
        // the mask is visible again.
        AssertNear(5.7f, (float)Until(() => m.miamMoShiYong.isFinish, 8), 0.1f);
        Assert.Equal(1, m.miamMoShiYong.Node.Need<UIGroup>().Alpha);
        Assert.Contains("定时器闹铃响声", sounds.All.Select(each => each.Name));

        // The acne tool's light blinks on the pimple, which is gone when the tool comes back.
        Use(m.chuDou, s.Pimple);
        Assert.Equal(4, sounds.Of("探测仪").Length);
        Host.Run(0.6);
        // s.Pimple is the drop target; the picture that fades is its sibling named Pimple, found
        // through the shared parent.
        Assert.Equal(0, ((Node)s.Pimple.Parent!.Find("Pimple")!).Need<UIGroup>().Alpha);

        // The lip balm: two brush stages, then 1.2 s, the clock's 5 s and 0.8 s before the wounds fade.
        var lips = m.zuiChun.Node.Need<DragItem>();
        Until(() => lips.isActive, 4);
        Host.Drag(lips.Node, s.LipPoint, 0.3);
        var (ui1, ui2) = (m.zuiChunGame.ui1, m.zuiChunGame.ui2);
        Until(() => ui1.currentIndex == 0, 3);
        var tool1 = m.zuiChunGame.game1.BrushDragItem.Need<UIInteractiveManager>();
        // The start index is remembered because only the step by one matters, not where the brush
        // begins.
        var toolAt = tool1.currentIndex;
        LevelFixture.Cover(Host, s.Lips1);
        Assert.Equal((1, toolAt + 1), (ui1.currentIndex, tool1.currentIndex));
        Until(() => ui2.currentIndex == 0, 3);
        // Covering the picture may run on past the finish event, so the event's own time is kept.
        // The wait below subtracts what has already passed: with 0.5 s gone it is 6.95 - 0.5 =
        // 6.45 s, ending just short of the 7 s at which the wound starts to fade.
        var brushed = 0.0;
        m.zuiChunGame.game2.finEvent.Listen(() => brushed = Clock.Now);
        LevelFixture.Cover(Host, s.Lips2);
        Assert.True(brushed > 0, "The second lip picture was never covered.");
        Assert.False(m.zuiChunGame.uiview.isShowing);
        var wound = m.zuiChunGame.hideArray[0];
        Host.Run(1.2 + 5 + 0.75 - (Clock.Now - brushed));
        // The wound may not have a UIGroup before its fade begins, hence GetOrAdd here and Need
        // afterwards.
        Assert.Equal(1, wound.GetOrAdd<UIGroup>().Alpha);
        Host.Run(0.6);
        Assert.Equal(0, wound.Need<UIGroup>().Alpha);

        // The lips heal, the tool bar goes, the face zooms in and the closing story ends the level.
        Until(() => m.zuiChunShouShang.Get<UIGroup>()?.Alpha == 0, 4);
        Until(() => !m.uiView!.isShowing, 4);
        Until(() => m.plotEnd.isPlaying, 4);
        // The face must be zoomed in by the time the closing story plays, not merely at the end of
        // the level.
        Assert.Equal(new Vector2(2), m.scaleController.Node.Scale);
        LevelFixture.TellToEnd(Host, m.plotEnd);
        Until(() => ends() > 0, 3);
        Assert.Contains("女开心", Host.Heard);
        Assert.Contains("通关", Host.Heard);
    }
}
