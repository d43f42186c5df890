/*
 * Checks how tweens on one node start, overlap, loop, end, fail and are killed. The constructor
 * shows a single patch, and each test creates tweens on it, which move nothing until Host.Run or
 * Host.Step advances the frames. Values midway are compared with a tolerance, because a frame need
 * not fall on the exact moment, while many of the end values have to match exactly. Where a test
 * computes a value midway, it sets a linear ease first, so that half the time means half the way.
 */
namespace Marigold.Tests;

public class TweenTests : StageTest
{
    /// <summary>
    /// Looked up again at each use, as the first child of the last root, so it follows whatever is
    /// shown last.
    /// </summary>
    Node Node => Stage.Roots[^1].Children[0];

    public TweenTests() => Show(Patch("Node", Colour.White));

    [Fact]
    public void ATweenStartsAtTheNextUpdateReadsItsStartAfterTheDelayAndKeepsItsEnd()
    {
        var tween = Node.MoveLocalTo(new(100, 0), 1).After(0.5f).Eased(Ease.Linear);
        Assert.Equal((0.5f, 1f, Vector2.Zero), (tween.Delay, tween.Duration, Node.LocalPosition));

        Host.Run(0.25);
        Node.LocalPosition = new(50, 0);
        Host.Run(0.75);
        // One second in, half of the tween has run after its half-second delay: from 50 to 100
        // that is 75. Had the start been read at the call, it would be 50.
        AssertNear(new(75, 0), Node.LocalPosition, 1);
        Host.Run(1);
        Assert.Equal(new Vector2(100, 0), Node.LocalPosition);
    }

    [Fact]
    public void AZeroLengthTweenCompletesAtTheNextUpdateNeverInsideTheCall()
    {
        var done = 0;
        // Then is attached after ScaleTo has returned, so a tween that completed inside the call
        // would finish before its listener existed.
        Node.ScaleTo(2, 0).Then(() => done++);
        Assert.Equal((Vector2.One, 0), (Node.Scale, done));
        Host.Step();
        Assert.Equal((new Vector2(2), 1), (Node.Scale, done));
    }

    [Fact]
    public void KillingANodesTweensSparesThoseOfItsPicture()
    {
        var picture = Node.Need<Picture>();
        Node.MoveLocalTo(new(100, 0), 1);
        picture.FadeTo(0, 1);
        Host.Run(0.5);
        Node.KillTweens();
        var stoppedAt = Node.LocalPosition;
        Host.Run(1);
        Assert.Equal((stoppedAt, 0f), (Node.LocalPosition, picture.Alpha));
        // The range is wide because no ease is set, so the place at half time isn't pinned down.
        Assert.InRange(stoppedAt.X, 10, 90);
    }

    [Fact]
    public void KillStopsInPlaceOrRunsTheCompletionInsideTheCallOnce()
    {
        var (done, killed) = (0, 0);
        var stopped = Node.MoveLocalXTo(100, 1).WhenKilled(() => killed++).Then(() => done++);
        Tween? finished = null;
        // The completion asks for completion again, both on its own tween and on the whole node.
        // If a finishing tween still counted as running, this would add another 10 or recurse
        // without end. The variable is declared beforehand so that the lambda can capture it.
        finished = Node.ScaleTo(3, 1).After(5).Then(() =>
        {
            done += 10;
            finished!.Kill(complete: true);
            Node.KillTweens(complete: true);
        });
        Host.Run(0.5);
        var x = Node.LocalPosition.X;

        // Has to come before the next kill, whose completion also completes the node's running
        // tweens and would so add 1 to done.
        stopped.Kill();
        finished.Kill(complete: true);
        // The killed tween adds nothing to done. The completed one adds its 10 and jumps to scale
        // 3, although its five-second delay has barely begun.
        Assert.Equal((1, 10, new Vector2(3)), (killed, done, Node.Scale));
        // Longer than the delay of 5 s and the duration of 1 s together, so a tween left alive
        // would show itself.
        Host.Run(6);
        Assert.Equal((1, 10, x), (killed, done, Node.LocalPosition.X));
        Assert.False(stopped.IsRunning || finished.IsRunning);
    }

    [Fact]
    public void SeveralTweensOnOnePropertyLetTheLaterWriteLastAndSingleAxesLeaveTheOthers()
    {
        Node.MoveLocalTo(new(100, 100), 1);
        Node.MoveLocalXTo(-50, 1);
        Node.MoveAnchoredYTo(30, 1);
        Host.Run(1.1);
        // The first tween alone would end at (100, 100). The later two overwrite x and y in turn,
        // each without touching the other axis.
        Assert.Equal(new Vector2(-50, 30), Node.LocalPosition);
    }

    [Fact]
    public void TweensRunOnInactiveNodesAtTheirOwnSpeedOrInRealTime()
    {
        Node.Active = false;
        // Speed 2 at a clock scale of 0.5 cancels out, so the one-second tween takes one real
        // second, like the real-time one below.
        Node.ScaleTo(2, 1).AtSpeed(2).Eased(Ease.Linear);
        Node.MoveLocalXTo(100, 1).InRealTime().Eased(Ease.Linear);
        Clock.Scale = 0.5f;
        Host.Run(1);
        Assert.Equal(new Vector2(2), Node.Scale);
        Assert.Equal(100, Node.LocalPosition.X);
    }

    /// <summary>
    /// From 10 to 350 the short way is 20 degrees back, through 0. Beyond360 turns twice, and its
    /// halfway 360 reads as 0. Add takes the end as an amount: 90 + 180 = 270, with 180 halfway.
    /// </summary>
    [Theory]
    [InlineData(10, 350, TurnMode.ShortWay, 0, 350)]
    [InlineData(350, 10, TurnMode.ShortWay, 0, 10)]
    [InlineData(0, 720, TurnMode.Beyond360, 0, 0)]
    [InlineData(90, 180, TurnMode.Add, 180, 270)]
    public void TurnsGoTheShortWayOrBeyondAndReadBackWithin360(float start, float end, TurnMode mode, float halfway, float final)
    {
        Node.Angle = start;
        Node.TurnTo(end, 1, mode).Eased(Ease.Linear);
        Host.Run(0.5);
        // Close to 0 the angle may read as 359.5, which is turned into -0.5 before comparing.
        AssertNear(halfway, Node.Angle is > 359 ? Node.Angle - 360 : Node.Angle, 2);
        Host.Run(0.6);
        Assert.Equal(final, Node.Angle, 0.01f);
        Node.Angle = -90;
        Assert.Equal(270, Node.Angle);
        Node.Angles = new(360, -180, 450);
        Assert.Equal(new Vector3(0, 180, 90), Node.Angles);
    }

    public static TheoryData<string> Lively => ["punch scale", "punch angle", "shake", "jump"];

    [Theory]
    [MemberData(nameof(Lively))]
    public void PunchesShakesAndJumpsInPlaceEndExactlyWhereTheyBegan(string kind)
    {
        (Node.LocalPosition, Node.Scale, Node.Angle) = (new(12.3f, -4.5f), new(0.7f), 33.3f);
        // The uneven values would expose rounding left behind by adding an offset and taking it
        // away again, since the last comparison allows no tolerance.
        var before = (Node.LocalPosition, Node.Scale, Node.Angle);
        _ = kind switch
        {
            "punch scale" => Node.PunchScale(new(0.3f), 1),
            "punch angle" => Node.PunchAngle(20, 1),
            "shake" => Node.Shake(1, 20),
            _ => Node.JumpLocalTo(Node.LocalPosition, 50, 2, 1),
        };
        Host.Run(0.35);
        Assert.NotEqual(before, (Node.LocalPosition, Node.Scale, Node.Angle));
        Host.Run(0.75);
        Assert.Equal(before, (Node.LocalPosition, Node.Scale, Node.Angle));
    }

    [Fact]
    public void AJumpHopsAndLandsExactlyOnItsEnd()
    {
        Node.JumpLocalTo(new(100, 0), 40, 1, 1);
        Host.Run(0.5);
        AssertNear(new(50, 40), Node.LocalPosition, 2);
        Host.Run(0.6);
        Assert.Equal(new Vector2(100, 0), Node.LocalPosition);
    }

    [Fact]
    public void ASequencePlaysItsPartsInTurnAndLoops()
    {
        var ends = 0;
        // One round lasts 1 + 0.5 + 1 = 2.5 s, and two last 5 s. At 2.6 s the second round has
        // brought x back to 10, while the scale stays at 2 until its own part comes round again.
        Tween.Sequence(
            Node,
            Node.MoveLocalXTo(100, 1).Eased(Ease.Linear),
            Tween.Pause(Node, 0.5f),
            Node.ScaleTo(2, 1).Eased(Ease.Linear).Then(() => ends++)).Looped(2);

        (double At, float X, float Scale, int Ends)[] expected =
            [(0.5, 50, 1, 0), (1.25, 100, 1, 0), (2, 100, 1.5f, 0), (2.6, 10, 2, 1), (5.1, 100, 2, 2)];
        var played = 0.0;
        foreach (var (at, x, scale, count) in expected)
        {
            // The expected times count from the start, whereas Run takes the length still to go.
            Host.Run(at - played);
            played = at;
            AssertNear(x, Node.LocalPosition.X, 2);
            AssertNear(scale, Node.Scale.X, 0.03f);
            Assert.Equal(count, ends);
        }
    }

    /// <summary>
    /// After 1.5 rounds Restart is at 50 again, BackAndForth at 50 on its way back, and Incremental
    /// at 100 + 50 = 150. Their ends are 100, 0 and 3 * 100 = 300.
    /// </summary>
    [Theory]
    [InlineData(3, LoopKind.Restart, 1.5, 50, 100)]
    [InlineData(2, LoopKind.BackAndForth, 1.5, 50, 0)]
    [InlineData(3, LoopKind.Incremental, 1.5, 150, 300)]
    [InlineData(Tween.Endless, LoopKind.BackAndForth, 11.5, 50, 50)]
    public void LoopsRepeatRestartingSwingingOrAddingAndMayNeverEnd(int rounds, LoopKind kind, double at, float x, float final)
    {
        var tween = Node.MoveLocalXTo(100, 1).Eased(Ease.Linear).Looped(rounds, kind);
        Host.Run(at);
        AssertNear(x, Node.LocalPosition.X, 2);
        Host.Run(rounds * 1.0 + 0.1 - at);
        // An endless tween has no final place, so the tolerance of 100 takes in its whole swing,
        // and the check that it is still running decides.
        AssertNear(final, Node.LocalPosition.X, rounds == Tween.Endless ? 100 : 0);
        Assert.Equal(rounds == Tween.Endless, tween.IsRunning);
    }

    [Fact]
    public void BackEasesOvershootUnclamped()
    {
        Assert.True(Ease.InBack.At(0.2f) < 0);
        Node.MoveLocalXTo(100, 1).Eased(Ease.OutBack);
        Host.Run(0.6);
        Assert.True(Node.LocalPosition.X > 100, $"{Node.LocalPosition.X}");
        Assert.Equal([0f, 1f], new[] { Ease.OutBack.At(0), Ease.OutBack.At(1) });
    }

    [Fact]
    public void AFailingTweenIsLoggedAndTheOthersRunOn()
    {
        // Creating the tween is enough to start it. It comes before the move, so a fault that
        // broke off the round of updates would leave the move undone.
        new Tween(Node, 1, () => throw new InvalidOperationException("tween broke"));
        Node.MoveLocalXTo(100, 1);
        Host.Run(1.1);
        Assert.Equal(100, Node.LocalPosition.X);
        ExpectFault("tween broke");
    }
}
