/*
 * Checks decorative movers: clouds, scrolling backgrounds, eyes, breathing, drops, trails, lines
 * and shots. A test puts one component on a node, runs the simulated clock to a chosen moment and
 * compares the position, scale, fill or alpha with what the component's speed gives. Nodes are
 * placed in pixels while Position is in world units, 100 pixels to one unit. Tolerances and ranges
 * allow for frame steps and for random durations.
 */
namespace Marigold.Tests;

public class DecorTests : StageTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACloudDriftsOffOneEdgeAndComesBackInOverTheOther(bool rightward)
    {
        // Multiplying by side mirrors the leftward case, so both directions share the same ranges.
        var side = rightward ? 1 : -1;
        var cloud = Spot("Cloud").Sized(200, 100).With(new Cloud2DMoveAnim { Left2Right = rightward }, out var drift);
        Show(cloud);
        AssertNear(new Vector2(-11.6f, 11.6f), new Vector2(drift.leftPos.X, drift.rightPos.X), 1e-4f);
        // From the middle to an edge is 11.6 units in about 7.5 s. At 7.4 s the cloud is just
        // short of the far edge, at 7.6 s it has jumped to the opposite one, and at 15.1 s it is
        // back near the middle.
        Host.Run(7.4);
        Assert.InRange(cloud.Position.X * side, 11.3f, 11.6f);
        Host.Run(0.2);
        Assert.InRange(cloud.Position.X * side, -11.6f, -11.3f);
        Host.Run(7.5);
        AssertNear(0, cloud.Position.X, 0.2f);
    }

    [Fact]
    public void TheBackgroundItemsSetOffEvenlySpacedAndGoRound()
    {
        var items = Enumerable.Range(0, 4).Select(i => Patch($"Hill{i}", Palette.Leaf).Sized(50, 50)).ToArray();
        var (from, to) = (Spot("From").At(-500, 0), Spot("To").At(500, 0));
        Show([from, to, .. items, Spot("Scroller").With(new AnimBG { items = items, startPos = from, endPos = to })]);
        float[] At() => Array.ConvertAll(items, item => item.Position.X);
        Host.Run(1);
        // Items move 2 units a second from -5 to 5. After one second the first has reached -3 and
        // the rest still wait at the start.
        Assert.Equal([-3, -5, -5, -5], At(), (a, b) => Math.Abs(a - b) < 0.1f);
        Host.Run(1);
        // Four items share the 10 units, so they set off 2.5 units or 1.25 s apart. At 2 s the
        // second has moved for 0.75 s: -5 + 1.5 = -3.5.
        Assert.Equal([-1, -3.5f, -5, -5], At(), (a, b) => Math.Abs(a - b) < 0.1f);
        Host.Run(3.5);
        // At 5.5 s the first has covered 11 units, which is one round of 10 plus 1, hence -4. The
        // last left at 3.75 s and has covered 3.5, hence -1.5.
        Assert.Equal([-4, 3.5f, 1, -1.5f], At(), (a, b) => Math.Abs(a - b) < 0.1f);
        Assert.All(items, item => Assert.True(item.Active));
    }

    [Fact]
    public void TheEyeBlinksAndBlinksAgainFiveToSevenSecondsLater()
    {
        var eye = Patch("Lid", Palette.Peach).Sized(80, 40).With(new EyeWinkAnim(), out var wink);
        // EditorInit sets the lid up before the node is shown: filled from the top and, at zero,
        // fully open.
        wink.EditorInit();
        Assert.Equal((FillFrom.Top, 0f), (wink.eyelid.FillFrom, wink.eyelid.Fill));
        Show(eye);
        Host.Run(0.3);
        Assert.Equal(1, wink.eyelid.Fill);
        Host.Run(0.35);
        // Closed at 0.3 s and open again by 0.65 s. The wait for the next blink is measured from
        // here, with 0.1 s of slack on both sides of the 5 to 7 seconds.
        Assert.Equal(0, wink.eyelid.Fill);
        var opened = Clock.Now;
        Assert.True(Host.RunUntil(() => wink.eyelid.Fill > 0, 8));
        Assert.InRange(Clock.Now - opened, 4.9, 7.1);
    }

    [Fact]
    public void ThePupilLooksTowardsTheFingerAndRestsWhenItLifts()
    {
        var pupil = Spot("Pupil").With(new EyeFollowMouse { xMax = 10, yMax = 6, defsultPos = new(1, 1) });
        Show(pupil);
        var middle = Screen.Size / 2;
        Host.Press(middle + new Vector2(0, 200));
        // The finger is 200 pixels straight up, so the pupil goes to its vertical limit yMax and
        // stays centred sideways.
        AssertNear(new Vector2(0, 6), pupil.AnchoredPosition, 0.06f);
        var looking = pupil.AnchoredPosition;
        Host.MoveTo(middle + new Vector2(20, 10), seconds: 0);
        // A finger this close to the middle does not turn the eye; the pupil keeps its last look.
        Assert.Equal(looking, pupil.AnchoredPosition);
        Host.MoveTo(middle + new Vector2(-300, 6), seconds: 0);
        // Far to the left the pupil stops at -xMax, and the 6 pixels of height leave no visible
        // vertical offset.
        AssertNear(new Vector2(-10, 0), pupil.AnchoredPosition, 0.01f);
        Host.Release();
        Assert.Equal(new Vector2(1, 1), pupil.AnchoredPosition);

        // Added straight to the stage, without a canvas above it. The press then has to log an
        // error and leave the pupil where it is.
        var lost = Stage.Add(Spot("Lost").With(new EyeFollowMouse { xMax = 10, yMax = 6 }));
        Host.Press(middle);
        Assert.Contains("Missing Canvas", Host.Errors);
        Assert.Equal(Vector2.Zero, lost.AnchoredPosition);
    }

    [Fact]
    public void TheCharacterBreathesWithItsFeetStill()
    {
        var girl = Spot("Girl").Sized(100, 400).With(new CharacterSampleAnim_idle());
        Show(girl);
        var start = Clock.Now;
        // The margin of 1e-5 allows for float rounding at the end of the tween. The breath in
        // takes from 10 to 15 s, hence the 16 s limit.
        Assert.True(Host.RunUntil(() => girl.Scale.X >= 1.01f - 1e-5f, 16));
        Assert.InRange(Clock.Now - start, 9.9, 15.1);
        // The node is 400 high, so a scale of 1.01 adds 4, half of it below the centre. Lifting
        // the node by 2 keeps the feet in place, and 0.99 needs -2 in the same way.
        AssertNear(2, girl.AnchoredPosition.Y, 0.01f);
        Assert.True(Host.RunUntil(() => girl.Scale.X <= 0.99f + 1e-5f, 16));
        AssertNear(-2, girl.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void TheDropShowsOneLookRunsDownFadesAndComesBack()
    {
        var drop = Spot("Drop", Patch("A", Palette.Sky), Patch("B", Palette.Sky), Patch("C", Palette.Sky)).Faded();
        Show(Spot("Window", drop).With(new LinYuShuiZhuAnim { moveItem = drop }));
        Host.Run(0.3);
        // Exactly one of the three looks is active, fully visible and at the starting point.
        Assert.Equal((1, 1f, Vector2.Zero), (drop.Children.Count(child => child.Active), drop.Need<UIGroup>().Alpha, drop.LocalPosition));
        Assert.True(Host.RunUntil(() => drop.AnchoredPosition.Y <= -50, 8));
        Assert.True(drop.Need<UIGroup>().Alpha < 0.05f);
        // Within a second of reaching the bottom the drop has to be back at the top and nearly
        // opaque.
        Assert.True(Host.RunUntil(() => drop.AnchoredPosition.Y == 0 && drop.Need<UIGroup>().Alpha > 0.9f, 1));
    }

    [Fact]
    public void ThePicturesTakeTurnsStartingWithTheSecond()
    {
        var frames = Spot("Frames", Patch("0", Palette.Sky), Patch("1", Palette.Leaf), Patch("2", Palette.Coral));
        Show(frames.With(new LoopDisplayItem()));
        List<string> shown = [];
        // The first sample is taken before time runs, so the second picture must show at once.
        // Names of all fully visible pictures are joined, so two at the same time would read as
        // "12" and fail.
        for (var i = 0; i < 4; i++, Host.Run(0.1))
            shown.Add(string.Concat(frames.Children.Where(child => child.Need<UIGroup>().Alpha == 1).Select(child => child.Name)));
        Assert.Equal(["1", "2", "0", "1"], shown);
    }

    [Fact]
    public void AMovingSpriteLeavesAPooledTrailAndAStopClearsIt()
    {
        var sprite = Patch("Star", Palette.Marigold).Sized(60, 60).At(-600, 0).With(new MySpriteTail(), out var tail);
        var sky = Spot("Sky", Spot("Holder", sprite));
        Show(sky);
        Host.Run(0.5);
        // A sprite that stands still leaves no copies.
        Assert.Empty(tail.tailItemUsingList);
        sprite.MoveTo(new(6, 0), 2).Eased(Ease.Linear);
        Host.Run(1);
        var copies = tail.tailItemList.Concat(tail.tailItemUsingList).ToList();
        Assert.InRange(copies.Count, 6, 11);
        // Copies hang under the sprite's grandparent, so they stay behind when the sprite moves
        // on.
        Assert.All(copies, copy => Assert.Equal((sky, "Tail"), (copy.Parent, copy.Name)));
        Host.Run(1);
        // The total of free and used copies is the same a second later, so the trail reuses its
        // copies instead of making more.
        Assert.Equal(copies.Count, tail.tailItemList.Count + tail.tailItemUsingList.Count);
        Host.Run(0.6);
        Assert.Empty(tail.tailItemUsingList);

        tail.Stop();
        Host.Step();
        // Stop destroys the copies in both lists, which shows after the next step. Play then has
        // to build new ones.
        Assert.All(copies, copy => Assert.True(copy.IsDestroyed));
        tail.Play();
        sprite.MoveTo(new(0, 0), 0.5f);
        Host.Run(0.3);
        Assert.NotEmpty(tail.tailItemUsingList);
    }

    /// <summary>
    /// The larger axis decides: (0.2, 0.15) is Right and (0.1, -0.2) is Down. A move of 0.05 is too
    /// small to count as a direction.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0, Direction.Null)]
    [InlineData(0.2f, 0.15f, Direction.Right)]
    [InlineData(0.1f, -0.2f, Direction.Down)]
    [InlineData(-0.3f, 0.1f, Direction.Left)]
    [InlineData(0, 0.2f, Direction.Up)]
    public void TheFigureShowsTheSideThatFacesItsWay(float x, float y, Direction facing)
    {
        var sides = new[] { "Up", "Down", "Left", "Right" }.Select(name => Spot(name)).ToArray();
        var walker = Spot("Walker", sides).With(new MoveItemAnim { up = sides[0], down = sides[1], left = sides[2], right = sides[3] }, out var anim);
        Show(walker);
        walker.Position += new Vector2(x, y);
        Host.Step();
        Assert.Equal(facing, anim.lastDirection);
        // Without a direction nothing is switched, so all four sides are still active as they were
        // built.
        Assert.Equal(facing == Direction.Null ? ["Up", "Down", "Left", "Right"] : [facing.ToString()],
            sides.Where(side => side.Active).Select(side => side.Name));
    }

    [Fact]
    public void TheLineJoinsItsEndsWhereverTheyGo()
    {
        var (one, other) = (Spot("One").At(100, 200), Spot("Other").At(300, 400));
        var rope = Spot("Rope").With(new Line(), out var line).With(new MyLine { line = line, tran1 = one, tran2 = other }, out var myLine);
        Show(one, other, rope);
        Assert.Equal([new(1, 2), new(3, 4)], line.Points);
        Host.Run(0.3);
        one.AnchoredPosition = new(0, 0);
        Host.Step();
        // One step after an end moves, the line's point and the remembered position both follow.
        Assert.Equal((Vector2.Zero, Vector2.Zero), (line.Points[0], myLine.lastPos));
        myLine.Stop();
        Assert.False(rope.Active);
    }

    [Fact]
    public void AShotFliesAlongItsLaunchersRightAndVanishes()
    {
        var template = Patch("Bird", Palette.Lilac).Sized(40, 40);
        var launcher = Spot("Launcher").At(-500, -300).Turned(90);
        // Equal minimum and maximum fix the flight at one second, which the times below rely on.
        Show(launcher.With(new PrefabCreater { prefabs = [template], exports = [launcher], durationMin = 1, durationMax = 1 }, out var shooter));
        AssertNear(23.04f, shooter.moveDistance, 1e-3f);
        shooter.Shot();
        var bird = launcher.Find("Bird")!;
        Assert.Equal(new Vector2(-5, -3), bird.Position);
        Host.Run(0.5);
        // Turned by 90 degrees, the launcher's right points up, so the bird rises while x stays at
        // -5.
        Assert.True(bird.Position.Y > 0 && Math.Abs(bird.Position.X + 5) < 1e-3f);
        Host.Run(0.6);
        Assert.True(bird.IsDestroyed);
    }
}
