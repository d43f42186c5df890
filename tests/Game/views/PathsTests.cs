/*
 * Drives UIMovePath, ScaleController and SWSimpleCameraFollow on a simulated stage and checks
 * where their nodes stand after given spans of time. The path tests get waypoints and mover from
 * Walker, start the path, advance the clock with Host.Run or Host.Step and compare positions and
 * end counts. Walker's Show already starts the components up, so settings that are read at
 * start-up belong in the initializer. Places are given in canvas units and positions are read in
 * world units, 100 to 1.
 */
namespace Marigold.Tests;

public class PathsTests : StageTest
{
    /// <summary>Waypoints 3 and 6 world units apart along the middle of the screen.</summary>
    static readonly Vector2[] Line = [new(-300, 0), new(0, 0), new(600, 0)];

    (UIMovePath Path, Node Mover, Node[] Stops) Walker(UIMovePath path, Vector2[]? stops = null, Vector2? from = null)
    {
        var marks = Array.ConvertAll(stops ?? Line, at => Patch("Stop", Palette.Leaf).Sized(24, 24).At(at));
        path.posArray = [.. marks];
        // FirstOrDefault lets an empty list of stops through, which the test of paths without
        // waypoints relies on.
        var mover = Patch("Mover", Palette.Coral).Sized(80, 80).At(from ?? (stops ?? Line).FirstOrDefault()).With(path);
        Show([.. marks, mover]);
        return (path, mover, marks);
    }

    /// <summary>
    /// A positive total replaces the time in force, a negative one is taken off it. From 3 seconds,
    /// -1 leaves 2, shared over legs of 3 and 6 units as 2/3 and 4/3; 0.5 - 4 would leave -0.5,
    /// which becomes 0.
    /// </summary>
    [Theory]
    [InlineData(-1f, new[] { 0f, 2 / 3f, 4 / 3f })]
    [InlineData(3f, new[] { 0f, 1, 2 })]
    [InlineData(9f, new[] { 0f, 3, 6 })]
    [InlineData(0.5f - 4, new[] { 0f, 0, 0 })]
    public void EvenPaceSharesTheTotalByTheLegs(float total, float[] times)
    {
        var (path, _, _) = Walker(new UIMovePath { timeArray = [0, 2, 2] });
        // Start-up has already taken one second off the given 2 + 2 and split the remaining 3 by
        // the length of the legs.
        Assert.Equal([0f, 1, 2], path.timeArray);
        path.ResetTime(total);
        Assert.Equal(times, path.timeArray, (a, b) => Math.Abs(a - b) < 1e-4f);
    }

    /// <summary>
    /// The pace is 9 units in 3 seconds: 0.5 s leads from -3 to -1.5, 2 s to 3, and by 3.1 s the
    /// mover stands at 6.
    /// </summary>
    [Fact]
    public void TheMoverKeepsAnEvenPaceAndReportsItsEndOnce()
    {
        var ear = new Ear();
        var (path, mover, _) = Walker(new UIMovePath { timeArray = [0, 2, 2] });
        path.finMsg = new(Stage.Add(Spot("Ear").With(ear)), nameof(Ear.Hear));
        var ends = Count(path.finEvent);
        // Puts the mover off the line, because a run has to begin at the first waypoint and not
        // where the mover stands.
        mover.Position = new(5, 5);
        path.Move();
        Host.Run(0.5);
        AssertNear(new Vector2(-1.5f, 0), mover.Position, 0.06f);
        Host.Run(1.5);
        AssertNear(new Vector2(3, 0), mover.Position, 0.1f);
        Host.Run(1.1);
        Assert.Equal((1, new Vector2(6, 0)), (ends(), mover.Position));
        Host.Run(2);
        Assert.Equal((1, 1), (ends(), ear.heard));
    }

    [Fact]
    public void AMoveOnARunningPathStartsItAgainAndEndsOnce()
    {
        var (path, mover, _) = Walker(new UIMovePath { timeArray = [0, 2, 2] });
        var ends = Count(path.finEvent);
        path.Move();
        Host.Run(1.5);
        path.Move();
        Host.Step();
        AssertNear(new Vector2(-3, 0), mover.Position, 0.06f);
        // The first run would have ended 3 s after its Move, which is now past; a count of 0 shows
        // that the restart dropped it.
        Host.Run(2);
        Assert.Equal(0, ends());
        Host.Run(1.2);
        Assert.Equal((1, new Vector2(6, 0)), (ends(), mover.Position));
    }

    /// <summary>
    /// A pass takes 3 s and rounds adds passes to the first: 0 ends by 3.2 s, 1 is still under way
    /// then and ends by 6.3 s, and -1 goes on.
    /// </summary>
    [Theory]
    [InlineData(0, 3.2, 1)]
    [InlineData(1, 3.2, 0)]
    [InlineData(1, 6.3, 1)]
    [InlineData(-1, 20, 0)]
    public void RoundsAddPassesAndAnEndlessPathNeverEnds(int rounds, double seconds, int endings)
    {
        var (path, _, _) = Walker(new UIMovePath { timeArray = [0, 2, 2] });
        var ends = Count(path.finEvent);
        path.Move(rounds);
        Host.Run(seconds);
        Assert.Equal(endings, ends());
    }

    [Fact]
    public void TheEndlessLoopReportsEveryPassAndAClosedPathComesBack()
    {
        var (path, mover, _) = Walker(new UIMovePath { timeArray = [0, 3, 6], isEndWithStartPos = true });
        path.Node.Add(new UIMovePathAutoLoop());
        var ends = Count(path.finEvent);
        // Closing the path adds a fourth waypoint, so the legs are 3, 6 and 9 units. Start-up
        // takes a second off 3 + 6, and 18 units in 8 s make 2.25 a second: after 4.1 s the mover
        // is 9.2 units along, just past its turn at 6.
        Assert.Equal(4, path.posArray.Count);
        AssertNear(8, path.TotalTime, 1e-4f);
        Host.Run(4.1);
        AssertNear(new Vector2(5.78f, 0), mover.Position, 0.15f);
        Host.Run(4);
        Assert.Equal(1, ends());
        Host.Run(8.1);
        Assert.Equal(2, ends());
    }

    /// <summary>
    /// Without waypoints a Move ends once, even with endless rounds, while the auto loop starts it
    /// anew and ends once a frame. A single waypoint with endless rounds reports no end, and two on
    /// one spot end once.
    /// </summary>
    [Theory]
    [InlineData(new float[0], -1, false, 1)]
    [InlineData(new float[0], 0, true, 10)]
    [InlineData(new[] { 0f }, -1, false, 0)]
    [InlineData(new[] { 0f, 0 }, 0, false, 1)]
    public void PathsWithoutLengthOrWaypointsJumpAndNeverSpin(float[] stops, int rounds, bool autoLoop, int endsInTenFrames)
    {
        var marks = Array.ConvertAll(stops, x => new Vector2(x * 100, 50));
        var (path, mover, _) = Walker(new UIMovePath { timeArray = [1], loopRound = rounds }, marks, from: new(200, 200));
        if (stops.Length > 0) Assert.All(path.timeArray, time => Assert.Equal(0, time));
        var ends = Count(path.finEvent);
        if (autoLoop) path.Node.Add(new UIMovePathAutoLoop());
        else path.Move();
        Host.Step(10);
        Assert.Equal(endsInTenFrames, ends());
        if (stops.Length > 0) Assert.Equal(new Vector2(0, 0.5f), mover.Position);
    }

    /// <summary>
    /// Without UniformSpeed the times count as given, so the first leg takes its full second. The
    /// last leg has no entry and takes no time, which is why the path is over by 1.1 s.
    /// </summary>
    [Fact]
    public void SegmentsBeyondTheGivenTimesAreJumps()
    {
        var (path, mover, _) = Walker(new UIMovePath { UniformSpeed = false, timeArray = [0, 1] });
        var ends = Count(path.finEvent);
        path.Move();
        Host.Run(0.5);
        AssertNear(new Vector2(-1.5f, 0), mover.Position, 0.06f);
        Host.Run(0.6);
        Assert.Equal((1, new Vector2(6, 0)), (ends(), mover.Position));
    }

    [Fact]
    public void TheMoverFacesItsWayAndTurnsBackAtTheEnd()
    {
        // Three legs of 3 units in 9 s lead right until 3 s, up until 6 s and left until 9 s. The
        // upward leg keeps the facing it finds, and the end brings back the one to the right.
        Vector2[] stops = [new(0, 0), new(300, 0), new(300, 300), new(0, 300)];
        var (path, mover, _) = Walker(new UIMovePath { changeLookAt = true }, stops);
        path.ResetTime(9);
        path.Move();
        Host.Run(2.5);
        Assert.Equal((true, 0f), (path.isLookAtRight, mover.Angles.Y));
        Host.Run(1.2);
        Assert.Equal((true, 0f), (path.isLookAtRight, mover.Angles.Y));
        Host.Run(2.5);
        Assert.False(path.isLookAtRight);
        Host.Run(0.25);
        AssertNear(180, mover.Angles.Y);
        Host.Run(3);
        Assert.True(path.isLookAtRight);
        Host.Run(0.25);
        AssertNear(0, Maths.AngleBetween(0, mover.Angles.Y));
    }

    /// <summary>
    /// The way from -6 to the first waypoint counts as a leg of 3 units, so 12 units share the 3 s:
    /// that leg gets 0.75 s, and 0.5 s covers 2 units, to -4.
    /// </summary>
    [Fact]
    public void WithItsStartPointTheTimeIsSharedWithTheWayThere()
    {
        var (path, mover, _) = Walker(new UIMovePath { timeArray = [0, 2, 2], isMoveToStartPos = true }, from: new(-600, 0));
        path.Move();
        AssertNear(0.75f, path.timeArray[0], 1e-4f);
        AssertNear(3, path.TotalTime, 1e-4f);
        Host.Run(0.5);
        AssertNear(new Vector2(-4, 0), mover.Position, 0.1f);

        mover.Position = path.GetFirstPos();
        path.Move();
        Assert.Equal([0f, 1, 2], path.timeArray);
    }

    [Fact]
    public void WaypointsCanCarryTheMoverAndAStopLeavesItWhereItIs()
    {
        var (path, mover, stops) = Walker(new UIMovePath { timeArray = [0, 2, 2], changeTranParent = true });
        var ends = Count(path.finEvent);
        path.Move();
        Host.Run(0.5);
        Assert.Equal(stops[1], mover.Parent);
        // The mover is by now a child of this waypoint and rises with it by 1 world unit. At 0.95
        // s it has gone 2.85 of the leg's 3 units, so x is -0.15.
        stops[1].AnchoredPosition += new Vector2(0, 100);
        Host.Run(0.45);
        AssertNear(new Vector2(-0.15f, 1), mover.Position, 0.08f);
        path.Stop();
        var stopped = mover.Position;
        Host.Run(3);
        Assert.Equal((0, stopped), (ends(), mover.Position));
    }

    [Fact]
    public void CarriedByTurnedWaypointsTheMoverTakesOnTheirTurn()
    {
        var (path, mover, stops) = Walker(new UIMovePath { timeArray = [0, 2, 2], changeTranParent = true, changeLocalAngleWithParent = true });
        stops[2].Angle = 90;
        path.Move();
        // The second leg runs from 1 s to 3 s, so at 2 s the turn towards 90 must be partly done.
        Host.Run(2);
        Assert.InRange(mover.WorldAngle, 10, 85);
        Host.Run(1.1);
        Assert.Equal((stops[2], 90f, Vector2.Zero), (mover.Parent, mover.WorldAngle, mover.LocalPosition));
    }

    [Fact]
    public void AnAutoStartWaitsItsDelay()
    {
        var (_, mover, _) = Walker(new UIMovePath { timeArray = [0, 2, 2], autoStart = true, autoStartDelayTime = 1 }, from: new(0, -300));
        Host.Run(0.9);
        Assert.Equal(new Vector2(0, -3), mover.Position);
        Host.Run(0.6);
        AssertNear(new Vector2(-1.5f, 0), mover.Position, 0.1f);
        Assert.Equal(Vector2.Zero, new UIMovePath().GetFirstPos());
    }

    [Fact]
    public void TheZoomTweensOnlyWhatTheStatesDoNotShare()
    {
        var map = Spot("Map").With(new ScaleController { zoomScale = new(2), zoomPos = new(100, 50), durationTime = 0.5f }, out var zoom);
        Show(map);
        zoom.ToZoom();
        Host.Run(0.25);
        Assert.InRange(map.Scale.X, 1.2f, 1.9f);
        Host.Run(0.3);
        Assert.Equal((new Vector2(2), new Vector2(100, 50)), (map.Scale, map.AnchoredPosition));
        zoom.ToNormal();
        Host.Run(0.55);
        Assert.Equal((Vector2.One, Vector2.Zero), (map.Scale, map.AnchoredPosition));

        // Both states now share one scale, so ToZoom must leave the 3 set by hand alone and tween
        // the position.
        zoom.zoomScale = zoom.normalScale;
        map.Scale = new(3);
        zoom.ToZoom();
        Host.Run(0.55);
        Assert.Equal((new Vector2(3), new Vector2(100, 50)), (map.Scale, map.AnchoredPosition));

        // Makes the present scale of 3 and the present position the normal state. The scales
        // differ again, so zooming sets 1, while the position is now the same in both.
        zoom.CurrentValue2Normal();
        zoom.ToZoomImmediate();
        Assert.Equal((Vector2.One, new Vector2(100, 50)), (map.Scale, map.AnchoredPosition));
        zoom.ToNormalImmediate();
        Assert.Equal(new Vector2(3), map.Scale);
    }

    [Fact]
    public void TheFollowerGlidesAfterItsTargetOrSnapsAndJumpsOnANewOne()
    {
        var (hero, friend) = (Spot("Hero").At(300, 0), Spot("Friend").At(-500, 200));
        var view = Spot("View").With(new SWSimpleCameraFollow { target = hero }, out var follow);
        Show(view, hero, friend);
        Host.Run(0.5);
        Assert.InRange(view.Position.X, 0.5f, 2.9f);
        Host.Run(3);
        AssertNear(hero.Position, view.Position, 0.02f);

        follow.ChangeTarget(friend);
        Assert.Equal(friend.Position, view.Position);
        friend.AnchoredPosition = new(-500, 0);
        // The view reacts to its target's move with a lag: it still rests after 0.05 s and is on
        // its way by 0.15 s.
        Host.Run(0.05);
        Assert.Equal(new Vector2(-5, 2), view.Position);
        Host.Run(0.1);
        Assert.True(follow.isPlaying);
        Assert.NotEqual(new Vector2(-5, 2), view.Position);

        follow.animMove = false;
        Host.Step();
        Assert.Equal(friend.Position, view.Position);
    }

    /// <summary>Counts the messages it is sent.</summary>
    sealed class Ear : Component
    {
        public int heard;

        public void Hear() => heard++;
    }
}
