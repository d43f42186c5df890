/*
 * Runs the looping UI animations, such as floats, jumps, wiggles and a conveyor belt, through
 * simulated time and checks their rhythm, their limits and what is left after they are stopped or
 * restarted. A typical test puts one component on a node, runs the host to a moment when the pose
 * is known, for example the top of a one-second jump at 0.5, and compares. Where durations vary,
 * Turns and WiggleStarts sample the node once per step and return the times to measure, so the
 * tolerances leave room for that sampling.
 */
namespace Marigold.Tests;

public class LoopTweenTests : StageTest
{
    [Theory]
    [InlineData(true, 125, 75)]
    [InlineData(false, 75, 125)]
    public void TheFloatSwingsBetweenItsEndsInLegsOfThreeToFiveSeconds(bool startTop, float first, float second)
    {
        Show(Spot("Cloud").At(0, 100).With(new UIMoveAnim { StartTop = startTop }, out var floating));
        var turns = Turns(() => floating.Node.LocalPosition.Y, seconds: 20);

        Assert.Equal([first, second, first], turns.Take(3).Select(turn => MathF.Round(turn.Value)));
        // The time of the first turn stands for the length of the first leg, which holds because
        // the float starts while the clock is still about zero.
        var legs = turns.Zip(turns.Skip(1), (a, b) => b.Time - a.Time).Prepend(turns[0].Time);
        Assert.All(legs, leg => Assert.InRange(leg, 3 - 0.05, 5 + 0.05));
    }

    [Fact]
    public void TheSidewaysFloatMirrorsOnTheWayRightAndStopsAndGoesBackOnRequest()
    {
        Show(Spot("Fish").With(new UIMoveAnim { OffsetX = 40, OffsetY = 25, turnChangeAngle = true, StartLeft = false }, out var floating));
        var fish = floating.Node;
        // StartLeft is false, so the fish heads right first, mirrored to 180, and turns back to 0
        // on the way left. Checking at 20 on both sides of the end at 40 catches it well under way
        // in each direction.
        Host.RunUntil(() => fish.LocalPosition.X > 20);
        Assert.Equal(180, fish.Angles.Y);
        Host.RunUntil(() => fish.LocalPosition.X >= 40 - 0.01f);
        Host.RunUntil(() => fish.LocalPosition.X < 20);
        Assert.Equal(0, fish.Angles.Y);
        Host.RunUntil(() => fish.LocalPosition.X <= -40 + 0.01f);

        Host.Run(1);
        floating.Stop();
        var stopped = fish.LocalPosition;
        Host.Run(2);
        AssertNear(stopped, fish.LocalPosition);
        floating.BackDefPos();
        Assert.Equal(Vector2.Zero, fish.LocalPosition);
    }

    [Fact]
    public void AJumpInterruptedByPlayLandsAtOnceAndOneJumpFollowsAnother()
    {
        Show(Spot("Frog").With(new UIJumpAnim { jumpSoundName = "boing" }, out var jump));
        Host.Run(0.5);
        AssertNear(15, jump.Node.LocalPosition.Y, 0.5f);

        // Play in mid-air drops the frog to the ground within the call. After 2.5 seconds it is at
        // the top of the third one-second jump since then, and the jump cut short makes up the
        // four sounds.
        jump.Play();
        Assert.Equal(0, jump.Node.LocalPosition.Y);
        Host.Run(2.5);
        AssertNear(15, jump.Node.LocalPosition.Y, 0.5f);
        Assert.Equal(4, Host.Heard.Count(name => name == "boing"));
    }

    [Fact]
    public void AJumpWithoutLoopLandsOnceWithOneLandingEffect()
    {
        AddTemplate("Puff", () => Spot("Puff").With(new ParticleEmitter { Burst = 5, Pictures = [Art.Get("none")] }));
        var place = Spot("Place").At(300, 0);
        var canvas = Show(Spot("Holder", Spot("Frog")), place);
        var frog = canvas.Find("Holder/Frog")!;
        frog.Add(new UIJumpAnim { isLoop = false, startLiZiPrefab = Templates.Load("Puff"), liZiExportPos = place });

        // A jump takes a second, so at 1.2 it has just landed. The effect is put on the canvas at
        // liZiExportPos, not inside the frog's holder, and two more seconds bring no second one.
        Host.Run(1.2);
        var puff = Assert.Single(canvas.Children, child => child.Name == "Puff");
        Assert.True(puff.Need<ParticleEmitter>().IsPlaying);
        AssertNear(place.Position, puff.Position);
        Host.Run(2);
        Assert.Single(canvas.Children, child => child.Name == "Puff");
        Assert.Equal(Vector2.Zero, frog.LocalPosition);
        Host.Errors.Remove("There is no picture named \"none\".");
    }

    [Fact]
    public void OneTimeJumpsStartedInMidAirComeBackDownToTheGround()
    {
        Show(Spot("Frog").At(0, 40).With(new UIJumpAnim { autoStart = false, isLoop = false, jumpSoundName = "boing" }, out var jump));
        for (var i = 0; i < 4; i++)
        {
            // The later starts happen in the air. If the height at that moment were taken for the
            // ground, the frog would end up above 40.
            jump.PlayOneTime();
            Host.Run(0.5);
            Assert.True(jump.Node.LocalPosition.Y > 45, "in the air");
        }
        Host.Run(1.5);
        AssertNear(new Vector2(0, 40), jump.Node.LocalPosition);
        Assert.DoesNotContain("boing", Host.Heard);
    }

    [Fact]
    public void BreathingStartedTwiceIsOneLoopAndStopSettlesAtScaleOne()
    {
        Show(Spot("Button").Scaled(0.5f).With(new UIScaleAnim { autoStart = false }, out var breath));
        breath.Play();
        breath.Play();
        // The scale swings between 1.1 and 0.9 although the button started at 0.5, and Stop
        // settles at 1, not at that first scale. A second loop left over from the double Play
        // would keep moving it during the last three seconds.
        Host.Run(1);
        AssertNear(new Vector2(1.1f), breath.Node.Scale, 0.01f);
        Host.Run(1);
        AssertNear(new Vector2(0.9f), breath.Node.Scale, 0.01f);

        breath.Stop();
        Host.Run(1);
        Assert.Equal(Vector2.One, breath.Node.Scale);
        Host.Run(3);
        Assert.Equal(Vector2.One, breath.Node.Scale);
    }

    [Fact]
    public void AOneTimeFlipBookShowsEachFrameInTurnAndStopsOnTheFirst()
    {
        Node[] frames = [Spot("a"), Spot("b"), Spot("c")];
        Show(Spot("Book", frames).With(new UIFrameAnim { autoStart = false, imgs = frames }, out var book));
        book.Play1Time();
        List<(double Time, int Index)> shown = [(Clock.Now, book.index)];
        for (var i = 0; i < 60; i++)
        {
            Host.Step();
            if (shown.Count == 0 || shown[^1].Index != book.index) shown.Add((Clock.Now, book.index));
        }

        Assert.Equal([0, 1, 2, 0], shown.Select(each => each.Index));
        // The opening entry is skipped because it was taken before the first step. The gaps
        // compared run from frame 1 to 2 and from 2 back to 0, and 1e-6 absorbs rounding.
        Assert.All(shown.Skip(1).Zip(shown.Skip(2)), pair => Assert.True(pair.Second.Time - pair.First.Time >= 0.1 - 1e-6));
        Assert.False(book.isPlaying);
        Assert.Equal([1f, 0, 0], frames.Select(frame => frame.Need<UIGroup>().Alpha));
    }

    [Fact]
    public void TheSpinTurnsThreeHundredDegreesClockwiseASecond()
    {
        Show(Spot("Star").With(new UIRotate(), out var spin));
        var before = spin.Node.Angle;
        Host.Run(1);
        // Turning 300 degrees clockwise looks the same as 60 the other way, which is what
        // AngleBetween gives here; taking off 360 makes it -300. The tolerance of 6 degrees is
        // 0.02 seconds of spin.
        AssertNear(-300, Maths.AngleBetween(before, spin.Node.Angle) - 360, 6);
        spin.Stop();
        var stopped = spin.Node.Angle;
        Host.Run(1);
        Assert.Equal(stopped, spin.Node.Angle);
    }

    [Fact]
    public void TheWiggleComesEveryFourAndAHalfToSixAndAHalfSecondsUntilStopped()
    {
        Show(Spot("Bell").With(new UIPunchRotationAnim(), out var wiggle));
        var starts = WiggleStarts(wiggle.Node, seconds: 30);
        Assert.True(starts.Count >= 4);
        Assert.All(starts.Zip(starts.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 4.5 - 0.05, 6.5 + 0.05));

        wiggle.Stop();
        Assert.Equal(0, wiggle.Node.Angle);
        Assert.Empty(WiggleStarts(wiggle.Node, seconds: 10));
    }

    [Fact]
    public void TheReminderWigglesOnlyAButtonLeftAloneForFiveSeconds()
    {
        var canvas = Show(Box("Shop").With(new Button(), new UILongTimeReminder()));
        var shop = canvas.Find("Shop")!;
        List<double> starts = [];
        for (var tap = 0; tap < 3; tap++)
        {
            // Three watches of nearly four seconds come to about 12, so wiggles would show at 5
            // and 10 if the taps did not set the count back. The 11 seconds after the last tap
            // then hold exactly those two.
            starts.AddRange(WiggleStarts(shop, seconds: 4 - 2 * HeadlessHost.FrameTime));
            Host.Tap(shop);
        }
        Assert.Empty(starts);

        starts.AddRange(WiggleStarts(shop, seconds: 11));
        Assert.Equal(2, starts.Count);
        AssertNear(5, (float)(starts[1] - starts[0]), 0.05f);
    }

    [Fact]
    public void AReminderMadeLateWigglesAtOnce()
    {
        // These six seconds pass before the reminder exists, yet they count towards its five, so a
        // wiggle is due on the first step.
        Host.Run(6);
        var canvas = Show(Box("Shop").With(new UILongTimeReminder()));
        Host.Step();
        Assert.NotEqual(0, canvas.Find("Shop")!.Angle);
    }

    [Fact]
    public void TheBeltMakesNewBasesUntilItHasSixThenMovesTheOldestAhead()
    {
        AddTemplate("Base", () => Spot("Base"));
        var bases = Spot("Bases", Spot("Old1"), Spot("Old2"));
        var belt = new UIBGLoopMoveBack
        {
            chuanSongDaiSlot = Spot("Belt", bases).As(out var beltNode),
            chuanSongDaiDiZuoSlot = bases,
            chuanSongDaiDiZuoItemPrefab = Templates.Load("Base")!,
            speed = 1370,
        };
        Show(beltNode.With(belt));
        belt.Play();
        // Play adds one base to the two already there. At 1370 a second the belt then needs a new
        // one about once a second, which makes six after 3.05 seconds.
        Assert.Equal((3, 3), (belt.diZuoItemCount, bases.Children.Count));

        Host.Run(3.05);
        Assert.Equal((6, 6), (belt.diZuoItemCount, bases.Children.Count));
        AssertNear(new Vector2(3.05f * 1370, 0), beltNode.AnchoredPosition, 25);

        var oldest = bases.Children[^1];
        Host.Run(1);
        // diZuoItemCount counts placings and goes on to 7, while the nodes stay at six. The oldest
        // base is the last child; when reused it becomes the first, seven lengths to the left at
        // -9590.
        Assert.Equal((7, 6, 6), (belt.diZuoItemCount, bases.Children.Count, belt.chuanSongDaiDiZuoList.Count));
        Assert.Same(oldest, bases.Children[0]);
        Assert.Equal(new Vector2(-1370 * 7, 0), oldest.AnchoredPosition);
    }

    [Fact]
    public void TheBlinkRestartsAtTheStepCalledAndDropsThePendingWait()
    {
        Show(Patch("Light", Palette.Marigold).With(new UIimageShowAndFade(), out var blink));
        var light = blink.Node.Need<Picture>();
        Host.Run(0.5);
        blink.Hide();
        // Hide at 0.5 starts a dark spell of about a second, so the light is off at 1.4 and on at
        // 1.6. A wait left over from before the call would break this rhythm.
        Host.Run(0.9);
        Assert.Equal(0, light.Alpha);
        Host.Run(0.2);
        Assert.Equal(1, light.Alpha);
        Host.Run(0.9);
        Assert.Equal(1, light.Alpha);
    }

    List<(double Time, float Value)> Turns(Func<float> read, double seconds)
    {
        List<(double, float)> turns = [];
        var (last, direction) = (read(), 0);
        for (var end = Clock.Now + seconds; Clock.Now < end;)
        {
            Host.Step();
            var now = read();
            var heading = Math.Sign(now - last);
            // The value before this step was the extreme, so it is recorded with the time of the
            // frame before: 124, 125, 124 gives 125. Standing still has heading 0, which neither
            // counts as a turn nor forgets the direction.
            if (heading != 0 && direction != 0 && heading != direction) turns.Add((Clock.Now - HeadlessHost.FrameTime, last));
            if (heading != 0) direction = heading;
            last = now;
        }
        return turns;
    }

    // A wiggle passes its rest now and then, so only a move after a second of rest starts a new one.
    List<double> WiggleStarts(Node node, double seconds)
    {
        List<double> starts = [];
        var lastMoved = double.NegativeInfinity;
        for (var end = Clock.Now + seconds; Clock.Now < end - 1e-6;)
        {
            Host.Step();
            // Measured through AngleBetween so that an angle just under 360 counts as rest too.
            if (Math.Abs(Maths.AngleBetween(0, node.Angle)) < 1e-3f) continue;
            if (Clock.Now - lastMoved > 1) starts.Add(Clock.Now);
            lastMoved = Clock.Now;
        }
        return starts;
    }
}
