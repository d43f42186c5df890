/*
 * Checks tools worked by a finger on a played-out stage: carried to a place, rubbed over targets,
 * touched to goods, or flown in on a tray. Most tests lay out their scene through Runner, which
 * makes the tool step 0 of a run. They then press and move through Host and read the outcome from
 * runner.currentIndex, from an Ear's list and from the sounds in Host.Heard. Where a tool should
 * start with the finger already down, Host.Press comes before runner.Play, and that order matters.
 * Layout is in UI units but node positions are in world units, 100 of the former to one of the
 * latter.
 */
namespace Marigold.Tests;

public class FingerToolsTests : StageTest
{
    static readonly Vector2 Middle = new(960, 540);

    /// <summary>Writes down what it is sent by name.</summary>
    sealed class Ear : Component
    {
        public readonly List<string> heard = [];

        public int Count(string what) => heard.Count(each => each == what);

        public void Reached() => heard.Add("Reached");

        public void Cancelled() => heard.Add("Cancelled");

        public void In() => heard.Add("In");

        public void Out() => heard.Add("Out");

        public void Checked() => heard.Add("Checked");

        public void Play() => heard.Add("Play");

        /// <summary>
        /// Goods and the hand are sent the same name, and the argument tells them apart: a good
        /// writes plain "AnimPlay", while the hand writes "AnimPlay Cake".
        /// </summary>
        public void AnimPlay(Node? good) => heard.Add(good is null ? "AnimPlay" : $"AnimPlay {good.Name}");

        public void AnimStop() => heard.Add("AnimStop");
    }

    /// <summary>A screen point, in UI units from the middle of the screen.</summary>
    static Vector2 At(float x, float y) => Middle + new Vector2(x, y);

    /// <summary>
    /// The zone is as large as the picture, so a target reaches 70 units to each side of its
    /// centre. One at x = 60 covers -10 to 130 and overlaps one at 0, which covers -70 to 70.
    /// </summary>
    static Node Target(string name, float x, float y) =>
        Patch(name, Palette.Leaf).At(x, y).Sized(140, 140).With(new TriggerActivation(), new BoxZone { Size = new(140, 140) });

    /// <summary>A runner, not yet started, whose first step is on the tool; the tool's home is the middle of the screen.</summary>
    UIInteractiveManager Runner(Node tool, params Node[] others)
    {
        // With AutoPlayFirst off the run waits for the test's own Play, which leaves time to put
        // the finger down first.
        var runner = new UIInteractiveManager { AutoPlayFirst = false, ShakeWhenDisable2 = false };
        // The steps are 0 the tool, 1 Hold and 2 End. Hold keeps the run at index 1, so a tool
        // that moved the run on twice would reach End and sound "end". Index 1 with no "end" heard
        // therefore means it finished once.
        Show([Spot("Row", [Spot("Tools", tool), Spot("Hold").With(new UIInteractiveTriggerItem()),
            Spot("End").With(new UIItemSound { soundName = "end" })]).With(runner), .. others]);
        return runner;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarriedToolReachesItsTargetWithinItsWidthAndMovesTheRunOnOnce(bool vanish)
    {
        var plate = Patch("Plate", Palette.Sky).At(400, 0).Sized(200, 200);
        var ear = Spot("Ear").With(new Ear(), out var heard);
        var tool = new FollowMouse { targetPosGO = plate, actionMessage = new(ear, nameof(Ear.Reached)), actionOneTimeDestory = vanish, actionWaitTime = 0.3f };
        var runner = Runner(Box("Tool").At(-400, 0).With(tool), plate, ear);
        // The distance was not set by the test, yet it reads 2 once the scene is shown: the plate
        // is 200 units wide, which is 2 in world units.
        Assert.Equal(2, tool.targetDistance);

        Host.Press(At(-400, 0));
        runner.Play();
        Assert.Contains("doudou", Host.Heard);
        // From 190 to the plate at 400 is 210 units, or 2.1, just outside the reach of 2. The next
        // move, to 230, leaves 170 units, or 1.7, and sets the message off.
        Host.MoveTo(At(190, 0), 0.3);
        Assert.Empty(heard.heard);
        Host.MoveTo(At(230, 0), 0.1);
        Assert.Equal(["Reached"], heard.heard);
        // The finger wanders off after the reach to show that the tool no longer follows it.
        Host.MoveTo(At(0, -300), 0.1);
        if (vanish)
        {
            Assert.Equal((1, 0f), (runner.currentIndex, tool.This.Need<UIGroup>().Alpha));
        }
        else
        {
            // By now 0.5 to 0.6 seconds have passed since the reach: the tool lies on the plate,
            // but the run still waits. The next 0.3 seconds take in the end of that wait.
            Host.Run(0.4);
            AssertNear(plate.Position, tool.This.Position);
            Assert.Equal(0, runner.currentIndex);
            Host.Run(0.3);
            Assert.Equal(1, runner.currentIndex);
        }
        // Neither the lift nor two more seconds may finish the step again.
        Host.Release();
        Host.Run(2);
        Assert.Equal(1, runner.currentIndex);
        Assert.DoesNotContain("end", Host.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AToolPickedUpByAPressHandsItsSortingBackAfterTheLiftAndIsCancelledUnlessItMayBePickedUpAgain(bool notCancel)
    {
        var ear = Spot("Ear").With(new Ear(), out var heard);
        var sparkles = Spot("Sparkles");
        var tool = new FollowMouse
        {
            followStartType = FollowStartType.ClickStart, NotCancel = notCancel, positionResetWhenUntouch = notCancel,
            cancelMessage = new(ear, nameof(Ear.Cancelled)), targetPosGO = Spot("Far").At(900, 500),
        };
        // The variable shelf holds the tool's own box. The node named Shelf is its parent, made on
        // the next line; it is the run's step and also the tool's home.
        var shelf = Box("Tool").With(new DrawLayer(), new HitTester(), tool);
        var runner = Runner(Spot("Shelf", shelf).At(-400, 0).With(new ParticleGuide { liZi = sparkles }, new RepeatedlyDragItem()), ear, sparkles);
        var canvas = shelf.Need<DrawLayer>();
        runner.Play();
        var (started, ended) = (Count(tool.dragStartEvent), Count(tool.dragEndEvent));
        // The sparkles are turned on by a message sent by name to the parent, so that the pick-up
        // below has something to turn off.
        shelf.Parent!.Send("AnimPlay");
        Assert.True(sparkles.Active);

        Host.Press(shelf);
        Host.MoveTo(At(0, 200), 0.2);
        Assert.Equal((1, false), (started(), sparkles.Active));
        // While it is carried the tool has its own sorting, at order 80. This must be handed back
        // later, which the end of the test checks.
        Assert.Equal((true, 80), (canvas.SortsItself, canvas.Order));
        AssertNear(CoordinateConversion.Screen2World(At(0, 200)), shelf.Position);
        Host.Release();
        Assert.True(sparkles.Active);
        // The end event comes once for the lift, and a second time when the lift also cancels the
        // tool. Cancelling sends its message and leaves the tool disabled.
        Assert.Equal(notCancel ? 1 : 2, ended());
        Assert.Equal(notCancel ? 0 : 1, heard.Count("Cancelled"));
        Assert.Equal(notCancel, tool.Enabled);
        Host.Run(0.1);

        // A second press shows the difference: a cancelled tool stays put and its start count
        // stays at 1, while the other is picked up again and counts 2.
        Host.Press(shelf);
        Host.MoveTo(At(100, 200), 0.2);
        Host.Run(0.2);
        Assert.Equal(notCancel ? 2 : 1, started());
        Assert.Equal(notCancel, canvas.SortsItself);
        Host.Release();
        Host.Run(0.3);
        Assert.False(canvas.SortsItself);
        // The return home is asked for only in the case that sets positionResetWhenUntouch, so
        // only there is the position compared with the parent's.
        if (notCancel) AssertNear(shelf.Parent!.Position, shelf.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARubbingToolSetsOffTheTargetsUnderItsPointAndFinishesAfterASecondOverThemEvenWhenPlayedAgain(bool one)
    {
        var (a, b) = (Target("A", 0, 0), Target("B", 60, 0));
        var ear = Spot("Ear").With(new Ear(), out var heard);
        var tool = new FollowMouse
        {
            isTriggerCheck = true, oneTriggerOneTime = one, useTriggerValue = true, triggerSound = "rub", triggerEffectPrefab = Spot("Spark"),
            InTriggerMessage = new(ear, nameof(Ear.In)), OutTriggerMessage = new(ear, nameof(Ear.Out)),
        };
        var runner = Runner(Box("Tool").At(-400, 0).With(tool), a, b, ear);
        var hits = new List<string>();
        // The second argument of the event is the node that did the touching, which is how the
        // entry comes to name the tool.
        a.Need<TriggerActivation>().OnTrigger.Listen((_, by) => hits.Add($"A by {by.Name}"));
        b.Need<TriggerActivation>().OnTrigger.Listen((_, _) => hits.Add("B"));

        Host.Press(At(-400, 0));
        runner.Play();
        // At -100 the finger is still left of A, whose edge is at -70, so the tool keeps sending
        // Out messages and no target is hit.
        Host.MoveTo(At(-100, 0), 0.2);
        Assert.InRange(heard.Count("Out"), 3, 20);
        Host.MoveTo(At(30, 0), 0.1);
        // Hits repeat, so Distinct keeps the first of each. Moving right, the point enters A at
        // -70 and B at -10, which gives the order A, B. At 30 it is over both, but with
        // oneTriggerOneTime set A alone answers.
        Assert.Equal(one ? ["A by Tool"] : ["A by Tool", "B"], hits.Distinct());
        // The strokes run between 0 and 60, both inside the overlap of A and B, so the tool never
        // leaves a target. The limit of 40 keeps a tool that never finishes from hanging the test.
        var rubs = 1;
        while (runner.currentIndex == 0 && rubs < 40) Host.MoveTo(At(rubs++ % 2 == 0 ? 0 : 60, 0), 0.1);
        Assert.Equal(1, runner.currentIndex);
        // Ten In messages make up the second of rubbing.
        Assert.Equal(10, heard.Count("In"));
        Assert.InRange(rubs, 8, 14);
        var sparks = runner.Node.Root.Tree().Count(node => node.Name == "Spark(Clone)");
        Assert.InRange(sparks, 2, 3);
        Assert.Equal(sparks, Host.Heard.Count(name => name == "rub"));

        // The count is not begun afresh: after the replay one more In message, the eleventh, is
        // enough for the run to stand at step 1.
        runner.Play();
        Host.MoveTo(At(60, 0), 0.1);
        Assert.Equal((1, 11), (runner.currentIndex, heard.Count("In")));
        Host.Release();
        Host.Run(5.5);
        Assert.DoesNotContain(runner.Node.Root.Tree(), node => node.Name == "Spark(Clone)");
    }

    [Theory]
    [InlineData(true, 1f, true)]
    [InlineData(false, 1f, true)]
    [InlineData(true, -1f, false)]
    public void ATrayFliesItsToolInWaitsForTheCarryUsesItAndFliesOutUnlessItStays(bool autoPlay, float playingTime, bool finishes)
    {
        // The places are, in order, start, in, stand-by, use and out. The use place is tilted so
        // that the test can see the slot take its angle as well as its position.
        var places = Array.ConvertAll([-900, -500, 0, 300, 900], x => Spot($"At{x}").At(x, 0).Sized(200, 200));
        places[3].Angle = 30;
        var tool = Box("Tool").With(new Ear(), out var heard);
        var slot = Spot("Slot", tool);
        var tray = new ItemFlyInOut
        {
            startPos = places[0], inPos = places[1], standByPos = places[2], usePos = places[3], outPos = places[4],
            mainItem = tool, mainItemSlot = slot, ItemAutoPlay = autoPlay, PlayingTime = playingTime,
        };
        Show([Spot("Tray", [slot, .. places]).With(tray), StepsTests.HintLayer(out var guide)]);
        var finished = Count(tray.finEvent);
        Assert.Equal(0, tray.Node.Need<UIGroup>().Alpha);

        tray.Play();
        Host.Run(0.6);
        AssertNear(places[1].Position, slot.Position);
        Assert.Equal(1, tray.Node.Need<UIGroup>().Alpha);
        AssertNear(tool.Position, guide.hand.Position);
        Host.Press(tool);
        Assert.False(guide.hand.Active);
        // The carry ends 150 units short of the stand-by place, which is near enough. Afterwards
        // the tool has no FollowMouse left on it.
        Host.MoveTo(At(-150, 0), 0.3);
        Host.Release();
        Assert.Null(tool.Get<FollowMouse>());
        // Without autoplay the tool rests at the stand-by place, unused, until it is tapped. With
        // autoplay the use follows the carry by itself.
        if (!autoPlay)
        {
            Host.Run(1);
            AssertNear(places[2].Position, slot.Position);
            Assert.Empty(heard.heard);
            Host.Tap(tool);
        }
        Host.Run(1);
        AssertNear(places[3].Position, slot.Position);
        AssertNear(30, slot.WorldAngle);
        Assert.Equal(["Play"], heard.heard);

        // A PlayingTime of 1 lets the tray fly out, fade and raise its finish event in this time.
        // With -1 it stays in view and raises nothing.
        Host.Run(1.6);
        Assert.Equal(finishes ? 1 : 0, finished());
        Assert.Equal(finishes ? 0 : 1, tray.Node.Need<UIGroup>().Alpha);
        Assert.Equal(finishes, Host.Heard.Contains("物品离场"));
        Assert.Equal(["物品入场"], Host.Heard.Where(name => name.StartsWith("物品入", StringComparison.Ordinal)));
    }

    [Fact]
    public void AToolStepPlayedWithoutAFingerEndsAtOnce()
    {
        var tool = new ItemTrigger { myTriggerCheck = new() { targetTriggers = [Target("Cake", 200, 0)] } };
        var runner = Runner(Box("Tool").At(-400, 0).With(tool), tool.myTriggerCheck.targetTriggers[0]!);
        runner.Play();
        // No finger was put down, so there is nothing to carry the tool, and one frame is enough
        // for the step to end.
        Host.Step();
        Assert.Equal(1, runner.currentIndex);
    }

    [Fact]
    public void AHeldToolTouchesEachGoodOnceFinishesATouchAfterTheLiftAndSkipsGoodsThatAreGone()
    {
        var (cake, pie, tart) = (Target("Cake", 200, 0), Target("Pie", 200, 250), Target("Tart", 200, -250));
        foreach (var good in (Node[])[cake, pie, tart]) good.Add(new Ear());
        var (hand, ear) = (Spot("Hand").With(new Ear(), out var handHeard), Spot("Ear").With(new Ear(), out var heard));
        var tool = new ItemTrigger
        {
            myTriggerCheck = new() { targetTriggers = [cake, pie, tart] }, goodsList = [cake, pie, tart], Hand = hand,
            finishCheckMsg = new(ear, nameof(Ear.Checked)), sendTrigger2Hand = true, autoCloseToTrigger = true, triggerPosOffset = new(0, 50, 0),
        };
        var runner = Runner(Box("Tool").At(-400, 0).With(tool), cake, pie, tart, hand, ear, StepsTests.HintLayer(out var guide));

        Host.Press(At(-400, 0));
        runner.Play();
        Assert.True(guide.arrow.Active);
        Host.MoveTo(cake, 0.3);
        Assert.Equal((2, true), (tool.currentStep, tool.isAction));
        Assert.Equal("AnimPlay Cake", handHeard.heard[^1]);
        // The offset of 50 units puts the hand 0.5 in world units above the cake.
        AssertNear(cake.Position + new Vector2(0, 0.5f), hand.Position);
        // The lift comes in the middle of the touch. The step must wait for the touch to end, so
        // the run is still at 0 here and moves on within the next quarter second.
        Host.Release();
        Assert.Equal(0, runner.currentIndex);
        Host.Run(0.25);
        Assert.Equal(["AnimPlay"], cake.Need<Ear>().heard);
        // A touched good loses its zone and its trigger, so it can't be touched a second time; the
        // replay below passes over the cake without effect.
        Assert.Equal((null, null), (cake.Get<BoxZone>(), cake.Get<TriggerActivation>()));
        Assert.Equal(["Checked"], heard.heard);
        Assert.Equal(1, runner.currentIndex);

        // The tart is still in the tool's lists when it goes. The replay must step over it, so the
        // pie is the one good left to touch.
        tart.Destroy();
        runner.Play();
        Host.Press(At(-400, 0));
        Host.MoveTo(cake, 0.2);
        Host.MoveTo(tart.Position, 0.2);
        Assert.Equal(1, tool.currentStep);
        Host.MoveTo(pie, 0.2);
        Host.Run(0.3);
        Assert.Equal(["AnimPlay"], pie.Need<Ear>().heard);
        Assert.Single(cake.Need<Ear>().heard);
        Assert.Equal(["Checked", "Checked"], heard.heard);
        Host.Release();
        Assert.Equal(1, runner.currentIndex);
    }

    /// <summary>
    /// The tool's home is the middle of the screen, exactly where the cake lies. A tool coming to
    /// rest there after the lift must leave the cake's trigger in place and send it nothing.
    /// </summary>
    [Fact]
    public void AToolThatGoesHomeOverAGoodWhenLetGoTouchesNothingThere()
    {
        var cake = Target("Cake", 0, 0).With(new Ear());
        var tool = new ItemTrigger { followStartType = FollowStartType.ClickStart, myTriggerCheck = new() { targetTriggers = [cake] } };
        var runner = Runner(Box("Tool").With(tool), cake);
        Host.Press(At(-400, 300));
        runner.Play();
        Host.MoveTo(At(-300, 300), 0.2);
        Host.Release();
        Host.Run(0.5);
        AssertNear(cake.Position, tool.This.Position);
        Assert.Equal((1, false), (runner.currentIndex, tool.isActive));
        Assert.Empty(cake.Need<Ear>().heard);
        Assert.NotNull(cake.Get<TriggerActivation>());
    }
}
