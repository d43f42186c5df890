/*
 * Exercises UIInteractiveManager, which plays a row of step components one after another, together
 * with the steps themselves. Runner builds the row under one node and shows it, and by default the
 * run starts by itself; tests that set AutoPlayFirst to false call Play when they are ready. A
 * step that is instant moves the run on within the same call, while others wait for time, a tap or
 * a call. Many tests therefore end the row with Hold, which keeps the run at a known index, so
 * that an advance too many shows up in currentIndex.
 */
namespace Marigold.Tests;

public class StepsTests : StageTest
{
    /// <summary>Counts what it is sent by name.</summary>
    sealed class Tally : Component
    {
        public int plays, asks;

        public void Play() => plays++;

        public void Ask() => asks++;
    }

    /// <summary>A runner over a row of steps, put on the screen and run for one frame.</summary>
    UIInteractiveManager Runner(UIInteractiveManager runner, params Node[] steps)
    {
        // The row stands away from the middle, so a step that acts on the runner's node and one
        // that acts on its own object end in different places.
        Show(Box("Row", -600, 300).Holding(steps).With(runner));
        return runner;
    }

    /// <summary>A step one level further down, so that it acts on its own object.</summary>
    static Node Inner(string name, params Node[] steps) => Spot($"{name}s", steps);

    /// <summary>
    /// This step waits until its NextStep is called, so a run that gets here stays. Whatever pushes
    /// it further would reach the step behind it.
    /// </summary>
    static Node Hold() => Spot("Hold").With(new UIInteractiveTriggerItem());

    /// <summary>
    /// Node and sound share a name, so Host.Heard tells which steps were played and in what order.
    /// </summary>
    static Node Sound(string name) => Spot(name).With(new UIItemSound { soundName = name });

    [Fact]
    public void StepsPlayInTreeOrderAndInstantOnesFinishTheRunWithinTheCallOncePerStart()
    {
        // The finish effect is made from this template and appears on the canvas as "Star(Clone)".
        AddTemplate("Particle/Star", () => Spot("Star"));
        var target = Spot("Target").With(new Tally(), out var tally);
        Show(target);
        var runner = Runner(new() { AutoPlayFirst = false, effectWhenFinish = true },
            Sound("a"),
            Sound("b").Holding(Sound("b1")),
            Sound("c").Off(),
            Spot("Message").With(new SendMessageOneTime { myMessage = new(target) }),
            Spot("Effect").With(new ParticleDisplay { prefab = Spot("Spark") }));
        var canvas = runner.Node.Parent!;
        // Showing the runner has not started it: the index is -1 until the first Play.
        Assert.Equal((-1, false, false), (runner.currentIndex, runner.isPlaying, runner.isFinish));

        runner.Play();
        // Nothing is run between Play and this check, so the whole row has finished inside the
        // call. A parent comes before its child, and the step that is switched off is passed over.
        Assert.Equal(["a", "b", "b1", "xiaochenggong"], Host.Heard);
        Assert.Equal((5, false, true, 1), (runner.currentIndex, runner.isPlaying, runner.isFinish, tally.plays));
        Assert.All(runner.items, step => Assert.False(step.Enabled));
        // The effect step acts on the runner's object, so both copies stand where the runner stands.
        Assert.Equal(-1, canvas.Find("Star(Clone)")!.Depth);
        AssertNear(runner.Node.Position, canvas.Find("Spark(Clone)")!.Position);

        // The run is already over, so neither call may repeat the finish sound. A new Play may,
        // and it sends the message again as well.
        runner.Finish();
        runner.PlayNext();
        Assert.Single(Host.Heard, "xiaochenggong");
        runner.Play();
        Assert.Equal(2, Host.Heard.Count(name => name == "xiaochenggong"));
        Assert.Equal(2, tally.plays);

        // Both runs have left their copies by now. The star lasts about 5 s and the spark about
        // 10, so at 5.1 s just the spark is found, and at 10.1 s neither.
        Host.Run(5.1);
        Assert.Null(canvas.Find("Star(Clone)"));
        Assert.NotNull(canvas.Find("Spark(Clone)"));
        Host.Run(5);
        Assert.Null(canvas.Find("Spark(Clone)"));
    }

    [Fact]
    public void TheRunWaitsForItsTimerAndATapAndAPressShakesTheRunnerOnlyWhileItIsNotPlaying()
    {
        var button = Box("Button", 300, 0);
        var target = Spot("Target").With(new Tally(), out var tally);
        Show(button, target);
        var runner = Runner(new() { AutoPlayFirst = false },
            Spot("Wait").With(new DelayOneTime()),
            Spot("Tap").With(new ClickOneTime { InteractiveItem = button, clickEvent = new(target) }));
        int Shakes() => Host.Heard.Count(name => name == "错误音");

        Host.Tap(runner.Node);
        // Stops in the middle of the shake, where the node is visibly tilted. The second tap then
        // comes before the first shake has been given time to settle.
        Host.Run(0.3);
        Assert.NotEqual(0, runner.Node.Angle);
        Host.Tap(runner.Node);
        Host.Run(1.6);
        Assert.Equal(2, Shakes());
        // Compared as an angle between directions, so a shake that ends on a full turn also counts
        // as upright.
        Assert.Equal(0, Maths.AngleBetween(0, runner.Node.Angle), 2);

        runner.Play();
        Assert.Equal((0, true), (runner.currentIndex, runner.isPlaying));
        // The run is waiting for its timer. The button belongs to a later step and must send
        // nothing yet, and the runner must not shake while it plays.
        Host.Tap(button);
        Host.Tap(runner.Node);
        Host.Run(0.8);
        Assert.Equal((0, 0, 2), (runner.currentIndex, tally.plays, Shakes()));
        Host.Run(0.15);
        Assert.Equal(1, runner.currentIndex);

        Host.Tap(button);
        Assert.Equal((true, false, 1), (runner.isFinish, runner.isPlaying, tally.plays));
        // The step is done, so another tap on its button sends nothing, while a tap on the runner
        // shakes it once more.
        Host.Tap(button);
        Assert.Equal(1, tally.plays);
        Host.Tap(runner.Node);
        Assert.Equal(3, Shakes());
    }

    /// <summary>
    /// Each kind of timed step is tried twice, once restarted halfway and once left halfway.
    /// </summary>
    public static TheoryData<string, bool> StaleCases => new()
    {
        { "delay", true }, { "delay", false },
        { "path", true }, { "path", false },
        { "move", true }, { "move", false },
        { "fade", true }, { "fade", false },
    };

    [Theory]
    [MemberData(nameof(StaleCases))]
    public void ATimedStepThatTheRunnerRestartedOrLeftDoesNotMoveTheRunOnLater(string kind, bool restart)
    {
        // The number beside each step is the time it needs to end by itself; the checks below are
        // placed as fractions of it.
        var (step, time) = kind switch
        {
            "delay" => (new DelayOneTime() as UIInteractiveItem, 1f),
            "path" => (new PathMove { duration = 1 }, 1f),
            "move" => (new MoveOutScreen(), 1f),
            _ => (new UIItemFade(), 0.2f),
        };
        var stop = Spot("Stop").At(400, 0);
        var mover = Spot("Mover").With(new UIMovePath { posArray = [stop], timeArray = [1], UniformSpeed = false }, step);
        // Inner puts the mover one level further down, so the step acts on the mover and not on
        // the row.
        var runner = Runner(new(), Inner("Mover", mover), Hold(), Sound("end"));

        // With a time of 1 s, the step is interrupted at 0.5 s and checked at 1.25 s. The old
        // timer was due at 1 s, so a leftover would have moved the run on by then. After a restart
        // the new timer ends at 1.5 s, and the check at 1.75 s sees index 1. In the other case the
        // index is 1 from the start, and a leftover would push it past Hold and play "end".
        Host.Run(time / 2);
        if (restart) runner.Play();
        else runner.PlayNext();
        var expected = restart ? 0 : 1;
        Assert.Equal(expected, runner.currentIndex);
        Host.Run(time * 0.75);
        Assert.Equal(expected, runner.currentIndex);
        Host.Run(time * 0.5);
        Assert.Equal(1, runner.currentIndex);
        // Gives a late leftover of the path or the timer two more seconds to show itself.
        Host.Run(2);
        Assert.Equal(1, runner.currentIndex);
        Assert.DoesNotContain("end", Host.Heard);
    }

    /// <summary>
    /// With a duration of -1 the step takes the path's own 2 s. With 0.5 it moves the run on at 0.5
    /// s while the path goes on to its end.
    /// </summary>
    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(0.5f, 0.5f)]
    public void APathStepMovesTheRunOnOnceAfterItsTimeWhateverThePathDoes(float duration, float advancesAt)
    {
        var stop = Spot("Stop").At(600, 0);
        var path = new UIMovePath { posArray = [stop], timeArray = [2], UniformSpeed = false };
        var mover = Spot("Mover").With(path, new PathMove { duration = duration });
        var runner = Runner(new(), Inner("Mover", mover), Hold(), Sound("end"));

        Host.Run(advancesAt - 0.1);
        Assert.Equal(0, runner.currentIndex);
        Host.Run(0.2);
        Assert.Equal(1, runner.currentIndex);
        // Long enough for the path to end in both cases. Its end must not move the run on a second
        // time, so the index stays at 1.
        Host.Run(2.5);
        AssertNear(stop.Position, mover.Position);
        Assert.Contains("dopath finish", Host.Lines);
        Assert.Equal(1, runner.currentIndex);
    }

    /// <summary>
    /// Offsets are in world units, with up being negative. Direction.Null has no offset, yet the
    /// step still takes its second. The last row comes in instead of leaving, so it ends at its own
    /// place.
    /// </summary>
    [Theory]
    [InlineData(Direction.Left, true, -28.8f, 0)]
    [InlineData(Direction.Right, true, 28.8f, 0)]
    [InlineData(Direction.Up, true, 0, -28.8f)]
    [InlineData(Direction.Down, true, 0, 28.8f)]
    [InlineData(Direction.Null, true, 0, 0)]
    [InlineData(Direction.Right, false, 28.8f, 0)]
    public void AnObjectLeavesTheScreenOrComesInFromBeyondItInASecond(Direction direction, bool isOut, float x, float y)
    {
        var mover = Patch("Mover", Palette.Sky).At(200, 100).Sized(200, 200)
            .With(new MoveOutScreen { direction = direction, isOut = isOut });
        var runner = Runner(new(), Inner("Mover", mover), Hold());
        // The mover is placed at (200, 100) from the row and found at (2, 1) from it, so 100
        // screen units make one world unit and 28.8 stands for 2880, more than the width of the
        // screen.
        var (here, beyond) = (runner.Node.Position + new Vector2(2, 1), new Vector2(x, y));

        Host.Run(0.5);
        Assert.Equal(0, runner.currentIndex);
        Host.Run(0.55);
        AssertNear(isOut ? here + beyond : here, mover.Position);
        Assert.Equal(1, runner.currentIndex);
        Assert.Equal([isOut ? "chuxian" : "daojuchuxian"], Host.Heard);
        Assert.Contains("MoveOutScreen", Host.Lines);
    }

    [Fact]
    public void ATapStepRepeatsItsHintFiveSecondsAfterItsStartAndEachTapButNotUnderAHeldFinger()
    {
        var box = Box("Box", 300, 0);
        var target = Spot("Target").With(new Tally(), out var tally);
        Show(box, target, HintLayer(out var guide));
        var hint = new GuideInfo { guideType = GuideType.Click, clickTran = box };
        // With oneTimeFinish off, a tap sends its message without ending the step, so the run
        // stays at index 0 and the hint can come back.
        var runner = Runner(new(), Spot("Tap").With(new ClickOneTime
        {
            InteractiveItem = box, IsPointerDown = true, oneTimeFinish = false, clickEvent = new(target), guideInfo = hint,
        }));

        Host.Run(4.9);
        Assert.False(guide.hand.Active);
        Host.Run(0.2);
        AssertNear(box.Position, guide.hand.Position);
        // Puts the hand away, so that its next appearance must come from a new hint.
        guide.End();

        // Held for longer than the 5 s wait without a hint. The wait is counted afresh from the
        // release: nothing after 4.85 s, the hand after 0.2 s more.
        Host.Press(box);
        Host.Run(7);
        Assert.False(guide.hand.Active);
        Host.Release();
        Host.Run(4.85);
        Assert.False(guide.hand.Active);
        Host.Run(0.2);
        Assert.True(guide.hand.Active);

        Host.Tap(box);
        // The two messages come from the long press and from the last tap, as this step acts on
        // the press itself.
        Assert.Equal((2, 0, true), (tally.plays, runner.currentIndex, box.Need<PointerDown>().Enabled));
    }

    [Fact]
    public void AStepShownWithAnotherRunnerHidesWhileThatOnePlaysAndTakesNoTapsOnceOver()
    {
        // Faded gives the button the UIGroup that is read below, starting fully visible.
        var button = Box("Button", 300, 0).Faded(1);
        Show(button);
        var other = Runner(new() { AutoPlayFirst = false }, Hold());
        var step = new ClickOneTime { InteractiveItem = button, isActivationManager = true, manager = other };
        var runner = Runner(new(), Spot("Tap").With(step), Hold());
        var group = button.Need<UIGroup>();

        other.Play();
        // The step follows the other runner frame by frame, so a change needs frames to reach the
        // button's alpha.
        Host.Step(2);
        Assert.Equal(0, group.Alpha);
        other.Finish();
        Host.Step(2);
        Assert.Equal(1, group.Alpha);

        Host.Tap(button);
        // The tap has ended the step, which also stops the button from taking touches. The second
        // tap therefore cannot move the run past Hold.
        Assert.Equal((1, false), (runner.currentIndex, group.BlocksTouches));
        Host.Tap(button);
        Assert.Equal(1, runner.currentIndex);
    }

    [Fact]
    public void AnObjectGlidesHomeAndFadesAndAStepLeftFromOutsideStopsItsGlideWhereItIs()
    {
        var sparks = Spot("Sparks").With(new ParticleEmitter());
        // Two steps stand on the same node and play in the order they were added: the glide home
        // is index 0, the fade index 1 and Hold index 2.
        var piece = Patch("Piece", Palette.Leaf).At(300, 0).Holding(sparks).With(new UIPosReset(), new UIItemFade());
        var runner = Runner(new(), Inner("Piece", piece), Hold());

        Host.Run(0.1);
        Assert.InRange(piece.LocalPosition.X, 1, 299);
        Host.Run(0.15);
        // After 0.25 s the glide is over and the fade has begun. Reaching home has also switched
        // off the particle node below the piece.
        Assert.Equal((Vector2.Zero, 1, false), (piece.LocalPosition, runner.currentIndex, sparks.Active));
        Host.Run(0.2);
        Assert.Equal((0f, 2), (piece.Need<UIGroup>().Alpha, runner.currentIndex));

        // Moves the piece away again, otherwise the replay would have no way to glide and stopping
        // it would prove nothing.
        piece.LocalPosition = new(300, 0);
        runner.Play();
        Host.Run(0.1);
        runner.PlayNext();
        var left = piece.LocalPosition;
        Host.Run(0.3);
        // The piece stays exactly where PlayNext left it. The index is 2 because the fade had time
        // to finish meanwhile.
        Assert.Equal((left, 2), (piece.LocalPosition, runner.currentIndex));
    }

    [Fact]
    public void HandOverStepsFinishStartCallAndWaitAsTheyAreTold()
    {
        var target = Spot("Target").With(new Tally(), out var tally);
        var plain = Spot("Plain");
        Show(target, plain);
        // This run starts by itself and stops at Hold, so its finish below can come from the relay
        // alone.
        var held = Runner(new(), Hold());
        var next = Runner(new() { AutoPlayFirst = false }, Sound("next"));
        var trigger = new UIInteractiveTriggerItem { triggerGO = target };
        var call = new CallExternalMethod { messageInfo = new(target, "Ask") };
        var runner = Runner(new() { AutoPlayFirst = false },
            Spot("Relay").With(new ItemRelay { endItem = held.Node, startItem = next.Node }),
            Spot("Send").With(new SendEventOneTime { triggerGO = target }),
            Spot("Call").With(call),
            Spot("Trigger").With(trigger),
            Spot("Scale").With(new UIItemScale()));

        runner.Play();
        // The relay and the sending step end within the call. The third step has sent "Ask" but
        // waits for GoOn, hence index 2.
        Assert.Equal((true, 2), (held.isFinish, runner.currentIndex));
        Assert.Equal(["next"], Host.Heard);
        Assert.Equal((1, 1), (tally.plays, tally.asks));
        call.GoOn();
        // SendEvent repeats the message without moving the run on: a second later the index is
        // still 3, and NextStep is what ends the wait.
        trigger.SendEvent();
        Host.Run(1);
        Assert.Equal((3, 2), (runner.currentIndex, tally.plays));
        trigger.NextStep();
        Assert.True(runner.isFinish);
        Assert.Contains("ItemRelay finish", Host.Lines);

        // The first error says that the fixture has no sound "next".
        var lost = Runner(new(),
            Spot("Relay").With(new ItemRelay { endItem = plain, startItem = plain }),
            Spot("Send").With(new SendEventOneTime()));
        // Missing targets are logged as errors and do not hold up the run.
        Assert.True(lost.isFinish);
        Assert.Equal(
            ["endItem don't have UIInteractiveManager", "startItem don't have UIInteractiveManager", "triggerGO is null"],
            Host.Errors.Skip(1));
    }

    [Fact]
    public void AStepActsOnTheObjectSetElseOnTheRunnerItStandsOnOrJustBelow()
    {
        // A step on the runner's own node acts on that node's parent, one directly below the
        // runner acts on the runner's node, and one deeper down acts on its own node. An
        // InteractiveItem that is set goes before these rules.
        var (own, child, deep, set) = (new UIItemScale(), new UIItemScale(), new UIItemScale(), new UIItemScale());
        var elsewhere = Spot("Elsewhere");
        var outer = Spot("Outer",
            Spot("Row", Spot("Child").With(child), Spot("Group", Spot("Deep").With(deep)), Spot("Set").With(set))
            .With(new UIInteractiveManager { AutoPlayFirst = false }, own));
        set.InteractiveItem = elsewhere;
        Show(outer, elsewhere);
        Assert.Equal(
            [outer, outer.Find("Row")!, outer.Find("Row/Group/Deep")!, elsewhere],
            new[] { own, child, deep, set }.Select(each => each.This));
    }

    [Fact]
    public void TheFinishShowsTheRunnerAgainAndItsMarkTwoSecondsLater()
    {
        var mark = Spot("Mark");
        var runner = new UIInteractiveManager
        {
            AutoPlayFirst = false, HideWhenStart = true, MarkWhenFinish = true, ShowWhenFinish = true, mark = mark,
        };
        Show(Spot("Board", mark), Box("Row").With(runner).Holding(Spot("Fade").With(new UIItemFade())));
        var group = runner.Node.Need<UIGroup>();
        // HideWhenStart applies as soon as the runner is on the stage, before Play.
        Assert.Equal((0f, false), (group.Alpha, mark.Active));

        runner.Play();
        Host.Run(0.3);
        Assert.True(runner.isFinish);
        // The fade step has ended after 0.2 s, and the runner is on its way back to full alpha.
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        Host.Run(1.5);
        // This is 1.8 s after Play, about 1.6 s after the finish, so the mark is still off. At 2.3
        // s its two seconds are over.
        Assert.Equal((1f, false), (group.Alpha, mark.Active));
        Host.Run(0.5);
        Assert.True(mark.Active);

        // A runner without steps finishes as soon as it starts. Without a mark it logs one error
        // for each of the two options.
        var bare = Runner(new() { MarkWhenCall = true, MarkWhenFinish = true });
        Assert.True(bare.isFinish);
        Assert.Equal(["Missing mark:Row", "Row 缺少mark"], Host.Errors);
    }

    [Fact]
    public void APanelThatComesWithARowOfStepsStartsThem()
    {
        var (first, panel) = (new ViewItemDisplay(), new ViewItemDisplay());
        // With AutoPlayFirst off, the row cannot start by itself; the panel's coming in has to do
        // it.
        var steps = new UIInteractiveManager { AutoPlayFirst = false };
        Show(Spot("Cover").With(first), Patch("Page", Palette.Sky).Sized(400, 300).With(panel, steps).Holding(Sound("page")));
        var pages = Stage.Add(Spot("Pages").With(new UIButtonChange { viewItems = [first, panel] })).Need<UIButtonChange>();
        pages.Play();
        Host.Run(0.9);
        Assert.True(steps.isFinish);
        Assert.Contains("page", Host.Heard);
    }

    /// <summary>A hint layer with a hand and a ring.</summary>
    internal static Node HintLayer(out Guide guide)
    {
        var hand = Spot("Hand", Patch("Finger", Palette.Peach).Sized(40, 110)).Sized(110, 110);
        // The order of the names matters, because the parts are handed to the guide by their
        // position in this array.
        var parts = Array.ConvertAll(["Circle", "Target", "Arrow", "ArrowLeft", "Sparkles"], name => Spot(name).Sized(200, 200));
        return Spot("Guide", [hand, .. parts]).Sorted(50).With(guide = new Guide
        {
            hand = hand, finger = hand.Find("Finger")!, circle = parts[0], ClickPosition = parts[1],
            arrow = parts[2], arrowLeft = parts[3], particleCircle = parts[4],
        });
    }
}
