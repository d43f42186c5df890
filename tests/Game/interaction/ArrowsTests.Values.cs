/*
 * Plays a hold button, an object hidden under a finger and two steps that gain a tenth per hit
 * through simulated touches and time. Registry and Runner supply the success star and an interface
 * of waiting steps, and Sponge joins them into the rubbing scene that two tests share. Values and
 * Count attach their listeners before the touches, so the lists and counters fill while a test
 * runs. Host calls move the clock, so the length of a Run decides which moment the next assertion
 * sees, and changing one can make a test check something else.
 */
namespace Marigold.Tests;

// The hold button, the shown-while-untouched object and the value steps with their hint.
public partial class ArrowsTests
{
    const string Star = "Star(Clone)";

    /// <summary>The effect registry, whose small success is a plain star.</summary>
    Node Registry()
    {
        AddTemplate("Particle/Star", () => Spot("Star").With(new ParticleEmitter { Burst = 3 }));
        return Spot("Registry").With(new ParticleManager { SmallSuccessPathArray = ["Particle/Star"] });
    }

    /// <summary>A runner, started, whose two steps wait far longer than any test.</summary>
    static Node Runner(string name, params Node[] first) => Spot(name, [.. first,
        Spot("Wait1").With(new DelayOneTime { delayTime = 100 }), Spot("Wait2").With(new DelayOneTime { delayTime = 100 })])
        .With(new UIInteractiveManager { ShakeWhenDisable2 = false });

    static List<float> Values(SceneEvent<float> changes)
    {
        List<float> values = [];
        changes.Listen(values.Add);
        return values;
    }

    /// <summary>Each value is the last plus a tenth, in 32-bit floats.</summary>
    static void AssertTenthByTenth(List<float> values)
    {
        // The comparison is exact, so the expected value has to gather rounding the way repeated
        // addition does: ten additions of 0.1f give 1.0000001, while 10 * 0.1f gives 1. An empty
        // list passes, so callers also check its length or index into it.
        var expected = 0f;
        Assert.All(values, value => Assert.Equal(expected += 0.1f, value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldButtonFillsOverItsTimeAcrossPressesAndALiftPointsAtItAgain(bool hints)
    {
        var button = Box("Hold", 0, -200).With(new TouchBtn(), out var hold);
        Show(hints ? [button, HintLayer.Build()] : [button]);
        var guide = Guide.Instance;
        var (values, finished) = (Values(hold.valueChangeEvent), Count(hold.finEvent));
        hold.Play();
        // Without a hint layer guide may be null, and comparing with true turns that into false,
        // so one assertion serves both rows.
        Assert.Equal(hints, guide?.hand.Active == true);
        guide?.End();

        Host.Press(At(500, 300));
        Host.Run(0.5);
        Host.Release();
        Assert.Empty(values);

        Host.Press(button);
        Host.Run(1.5);
        Host.Release();
        // Holding for 1.5 seconds gives about 0.5, so a full hold takes about three seconds, and
        // the second press goes on from there instead of starting at zero.
        AssertNear(0.5f, hold.value, 0.02f);
        Assert.False(hold.isPlaying);
        if (guide is not null) AssertNear(button.Position, guide.circle.Position);
        Assert.Equal(hints, guide?.hand.Active == true);
        guide?.End();

        Host.Press(button);
        Host.Run(1.5);
        // Only the last value reaches 1. At sixty steps a second a three-second hold gains 1/180 a
        // step, so the overshoot stays under 1/150.
        Assert.True(values[^2] < 1 && values[^1] >= 1 && values[^1] < 1 + 1 / 150f);
        var raised = values.Count;
        Host.Run(0.5);
        Host.Release();
        Host.Run(0.2);
        Assert.Equal(raised, values.Count);
        Assert.False(guide?.hand.Active == true);
        Assert.Equal(0, finished());
        hold.Finish();
        Assert.Equal(1, finished());
    }

    [Fact]
    public void AnObjectShownWhileUntouchedGoesAwayUnderAFingerOnlyWhilePlaying()
    {
        var basket = Patch("Basket", Palette.Sky).At(0, -300);
        Show(basket, Spot("Watch").With(new ShowWhenUnTouch { targetGO = basket }, out var watch));
        foreach (var playing in new[] { false, true })
        {
            if (playing) watch.Play();
            Host.Press(At(300, 0));
            Assert.Equal(!playing, basket.Active);
            Host.Release();
            Assert.True(basket.Active);
        }

        // Stopped differs from never played: before the first Play a tap leaves the basket shown,
        // but after Stop and a tap it is hidden.
        watch.Stop();
        Host.Tap(At(300, 0));
        Assert.False(basket.Active);

        watch.Play();
        basket.Destroy();
        Host.Tap(At(300, 0));
        Assert.True(basket.IsDestroyed);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TenHitsFadeTheTargetAndFinishOnceAndLaterHitsGoOnRaisingTheValue(bool isToDisplay, bool targetDestroyed)
    {
        var target = Patch("Stain", Palette.Peach).At(300, 0).Sized(200, 200);
        var ui = Runner("UI");
        var hitter = Box("Hitter", -300, 0).With(new Button(), out var button);
        var step = new DragWithFloatValue { UI = ui, targetItem = target, isToDisplay = isToDisplay, triggerActivation = hitter };
        var ear = Spot("Ear").With(new Ear(), out var heard);
        step.finMsg = new(ear, nameof(Ear.Hear));
        var canvas = Show(SharedBar.Build(), Registry(), target, ui, hitter, ear, Spot("Step").With(step));
        button.Clicked.Bind(step.FloatValueAdd);
        var (values, finished) = (Values(step.valueChangeEvent), Count(step.finEvent));
        var (bar, runner) = (ProgressBar.Instance, ui.Need<UIInteractiveManager>());
        Assert.Equal((isToDisplay ? 0 : 1, !isToDisplay), (target.Need<UIGroup>().Alpha, target.Need<UIGroup>().BlocksTouches));

        // Nine hits bring the value to about 0.9, so the alpha is 0.9 when fading in and 1 - 0.9 =
        // 0.1 when fading out.
        for (var i = 0; i < 9; i++) Host.Tap(hitter);
        Host.Run(0.2);
        Assert.True(bar.isShowing);
        AssertNear(isToDisplay ? 0.9f : 0.1f, target.Need<UIGroup>().Alpha);
        AssertNear(0.9f, bar.Node.Need<ProgressBarDisplay>().fill.Fill);
        if (targetDestroyed) target.Destroy();

        // The tenth hit finishes the step and the eleventh comes after it: it still raises a
        // value, about 1.1, but must not start a second finish.
        Host.Tap(hitter);
        Host.Tap(hitter);
        Assert.False(bar.isShowing);
        Assert.Equal(11, values.Count);
        AssertTenthByTenth(values);
        Assert.True(values[8] < 1 && values[9] >= 1);
        // The star is absent after 0.4 seconds and present after 0.5, which pins the delay between
        // the tenth hit and the effect.
        Host.Run(0.4);
        Assert.DoesNotContain(canvas.Children, child => child.Name == Star);
        Host.Run(0.1);
        // With the target destroyed, the star falls back to the position of triggerActivation,
        // which is the hitter here.
        AssertNear((targetDestroyed ? hitter : target).Position, Assert.Single(canvas.Children, child => child.Name == Star).Position);
        Assert.Contains("小成功", Host.Heard);
        Host.Run(0.5);
        // The runner's own steps wait 100 seconds, so a change of index comes from the value step:
        // one move within the first second, the second by the time finEvent and finMsg are raised.
        Assert.Equal((1, 0), (runner.currentIndex, finished()));
        Host.Run(2);
        Assert.Equal((2, 1, 1), (runner.currentIndex, finished(), heard.heard));
        Host.Run(3);
        Assert.Equal(1, finished());
    }

    sealed record ToolStep(DragWithFloatValue2 Step, FollowMouse Tool, UIInteractiveManager Runner, Node Dirt, Node Clean, Node Stain, Node Canvas);

    /// <summary>A sponge that the child picks up and rubs over a stain; each hit of it adds to the step beside a repeating hint.</summary>
    ToolStep Sponge(bool ownView = false, bool withGuide = false)
    {
        var stain = Patch("Stain", Palette.Peach).At(300, 0).Sized(200, 200).With(new TriggerActivation(), new BoxZone { Size = new(200, 200) });
        var (dirt, clean) = (Patch("Dirt", Palette.Leaf).At(300, 150), Patch("Clean", Palette.Sky).At(300, -150));
        // Made empty first because the tool's message needs this node while the step needs the
        // sponge that holds the tool; the step is attached once both exist.
        var stepNode = Spot("Step");
        var tool = new FollowMouse
        {
            followStartType = FollowStartType.ClickStart, NotCancel = true, isTriggerCheck = true, isShowGuide = false,
            InTriggerMessage = new(stepNode, nameof(DragWithFloatValue2.FloatValueAdd)),
        };
        var sponge = Box("Sponge").At(-300, 0).With(tool);
        var ui = Runner("UI", Spot("Tools", sponge));
        ui.Need<UIInteractiveManager>().AutoPlayFirst = false;
        var guideView = Spot("GuideView").With(new ViewItemDisplay(), out var view);
        var guideUI = Spot("GuideUI");
        var step = new DragWithFloatValue2
        {
            UI = ui, DragItem = sponge, targetPos = stain, triggerActivation = stain, displayItems = [clean], hideItems = [dirt],
            guideView = view, guideUI = guideUI,
        };
        stepNode.With(step);
        if (ownView) stepNode.With(new ViewItemDisplay());
        if (withGuide) stepNode.With(new DragFloatGuide());
        var canvas = Show(SharedBar.Build(), Registry(), HintLayer.Build(), stain, dirt, clean, ui, guideView, guideUI, stepNode);
        return new(step, tool, ui.Need<UIInteractiveManager>(), dirt, clean, stain, canvas);
    }

    /// <summary>Rubs the held finger to and fro over a node until the condition holds.</summary>
    void Rub(Node over, Func<bool> done, int strokes = 60)
    {
        var centre = HeadlessHost.Centre(over);
        // Both ends of a stroke lie 60 from the centre, inside the stain's half width of 100.
        // Running out of strokes does not fail here, so callers must assert on what they waited
        // for.
        for (var i = 0; i < strokes && !done(); i++) Host.MoveTo(centre + new Vector2(i % 2 == 0 ? 60 : -60, 0), 0.1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RubbingWithTheToolFadesTheItemsAndTheTenthHitFinishesAndMovesTheInterfaceOnTwice(bool ownView)
    {
        var f = Sponge(ownView);
        var (values, finished) = (Values(f.Step.valueChangeEvent), Count(f.Step.finEvent));
        var (guideView, guideUI, bar) = (f.Step.guideView!, f.Step.guideUI!, ProgressBar.Instance);
        Assert.False(guideUI.Active);

        f.Step.Play();
        Assert.True(f.Step.isPlaying && guideUI.Active);
        // A view on the step's own node delays the interface: the index is still -1 after Play,
        // and 0 within 0.85 seconds. Without one it starts at once.
        Assert.Equal(ownView ? -1 : 0, f.Runner.currentIndex);
        Host.Run(0.85);
        Assert.Equal(0, f.Runner.currentIndex);

        Host.Press(f.Tool.Node);
        Assert.True(guideView.isShowing);
        Host.MoveTo(f.Stain);
        Rub(f.Stain, () => values.Count >= 3);
        Host.Release();
        Host.Run(0.6);
        Assert.False(guideView.isShowing);
        AssertNear(values[^1], f.Clean.Need<UIGroup>().Alpha);
        AssertNear(1 - values[^1], f.Dirt.Need<UIGroup>().Alpha);

        Host.Press(f.Tool.Node);
        Host.Run(0.6);
        Assert.True(guideView.isShowing);
        Rub(f.Stain, () => values.Count >= 10);
        // Read as soon as Rub sees the tenth hit: the step and its guides are already off, while
        // the bar and the runner change later.
        Assert.Equal((false, false, false), (f.Step.isPlaying, guideView.isShowing, guideUI.Active));
        Assert.Equal((true, false), (f.Clean.Active, f.Dirt.Active));
        if (ownView) Assert.False(f.Step.Node.Need<ViewItemDisplay>().isShowing);
        Assert.True(bar.isShowing);
        Host.Run(0.2);
        Assert.Equal((false, 0), (bar.isShowing, f.Runner.currentIndex));
        Rub(f.Stain, () => values.Count >= 12);
        Host.Release();
        AssertTenthByTenth(values);
        Assert.True(values[8] < 1 && values[9] >= 1);
        Assert.Equal(0, finished());

        Assert.True(Host.RunUntil(() => finished() > 0, 1.5));
        Assert.Equal(2, f.Runner.currentIndex);
        Assert.Contains(f.Canvas.Children, child => child.Name == Star);
        Host.Run(1);
        Assert.Equal(1, finished());
    }

    [Fact]
    public void WhileTheValueStepPlaysAHintPointsAtItsInterfaceEveryThreeSecondsUnlessAFingerIsDown()
    {
        var f = Sponge(withGuide: true);
        var (guide, hints) = (Guide.Instance!, new List<double>());
        Assert.True(f.Tool.isShowGuide);
        Host.Run(2);
        Assert.False(guide.hand.Active);

        f.Step.Play();
        var start = Clock.Now;
        for (var i = 0; i < 8 * 60; i++)
        {
            // Hints fall due at about 1.5, 4.5 and 7.5 seconds. The finger is down from step 260
            // to 300, about 4.3 to 5 seconds, so the middle one is skipped and two remain.
            if (i == 260) Finger.ReportDown(At(-800, -400));
            if (i == 300) Finger.ReportUp(At(-800, -400));
            Host.Step();
            if (!guide.hand.Active) continue;
            hints.Add(Clock.Now - start);
            AssertNear(f.Step.UI.Position, guide.circle.Position);
            guide.End();
        }
        Assert.Equal(2, hints.Count);
        AssertNear(1.5f, (float)hints[0], 0.05f);
        AssertNear(7.5f, (float)hints[1], 0.1f);

        f.Step.Finish();
        // Four seconds outlast the three-second gap, so a hint that kept repeating would have come
        // due.
        Host.Run(4);
        Assert.False(guide.hand.Active);
    }

    [Fact]
    public void AHintWithoutAValueStepBesideItSaysSoAndShowsNothing()
    {
        Show(HintLayer.Build(), Spot("Lone").With(new DragFloatGuide(), out var lone));
        Host.Run(2);
        lone.Play();
        Assert.Contains("Dragitem is null", Host.Errors);
        Assert.False(lone.isActive || Guide.Instance!.hand.Active);
    }
}
