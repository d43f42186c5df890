/*
 * Checks a dial game in which a turning pointer must be stopped by a tap as it crosses a mark.
 * Dial builds and shows the game, and Pose then sets pointer, mark and direction outright, so that
 * a tap's outcome does not depend on where the mark was drawn. Play has to be followed by about a
 * second of waiting before taps count. SoundTimes records the sounds, and the tests tell a failure
 * by "错误音".
 */
namespace Marigold.Tests;

public class FairDialTests : StageTest
{
    /// <summary>
    /// Taps are judged by the pointer's angle and not by where the finger lands, so one fixed spot
    /// away from the dial serves them all.
    /// </summary>
    static readonly Vector2 Anywhere = new(300, 200);

    readonly SoundTimes sounds = new();

    public override void Dispose()
    {
        sounds.Dispose();
        base.Dispose();
    }

    UnlockGame Dial()
    {
        var pointer = Patch("Pointer", Palette.Ink).Sized(20, 300);
        var mark = Patch("Mark", Palette.Coral).Sized(40, 320);
        var dial = new UnlockGame { moveItem = pointer, target = mark };
        Show(Spot("Effects").With(new ParticleManager()), LevelFixture.Bar(out _),
            Spot("Dial", mark, pointer).With(new ViewItemDisplay(), dial));
        return dial;
    }

    /// <summary>Puts the pointer at an angle and the mark at another, with the game running.</summary>
    static void Pose(UnlockGame dial, float pointer, float mark, bool clockwise)
    {
        // Sets the remembered angle together with the real one, so that the jump made here is not
        // left as a difference between the two.
        dial.moveItem.Angle = dial.lastAngleZ = pointer;
        dial.target.Angle = mark;
        dial.isClockwise = clockwise;
    }

    /// <summary>
    /// Columns are the drawn angle, the pointer and the expected mark. A draw of 300 against 100 is
    /// 160 degrees off the short way and stands; 120 is only 20 off, so the mark goes to 100 + 180
    /// = 280.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 180)] // short of a quarter turn ahead: opposite the pointer
    [InlineData(200, 0, 200)]
    [InlineData(350, 0, 180)] // ten degrees from the pointer, the short way round
    [InlineData(350, -5, 175)] // a pointer that has turned below zero sits at 355
    [InlineData(120, 100, 280)]
    [InlineData(300, 100, 300)]
    public void ANewMarkNeverLandsOnThePointer(float draw, float pointer, float expected) =>
        AssertNear(expected, UnlockGame.TargetAngle(draw, pointer));

    [Fact]
    public void ThreeGoodTapsInARowWinWithThePointerTurningBackAfterEach()
    {
        var dial = Dial();
        var finished = Count(dial.finEvent);
        dial.Play();
        Assert.True(dial.Node.Need<ViewItemDisplay>().isShowing);
        Host.Run(0.9);
        Assert.False(dial.isPlaying);
        Host.Run(0.2);
        Assert.True(dial.isPlaying);
        // The pointer has been turning for about 0.1 s by now, so the lower bound is looser than
        // the quarter turn kept when the mark was placed.
        Assert.InRange(MathF.Abs(Maths.AngleBetween(dial.moveItem.Angle, dial.target.Angle)), 20, 180);

        var senses = new List<bool>();
        for (var tap = 0; tap < 3; tap++)
        {
            senses.Add(dial.isClockwise);
            Assert.True(Host.RunUntil(() => dial.GetValueABS() < 6, 10), $"The pointer never reached mark {tap}.");
            Host.Tap(Anywhere);
            Assert.Equal(tap + 1, dial.score);
        }
        Assert.Equal([true, false, true], senses);
        Assert.Empty(sounds.Of("错误音"));
        Assert.False(dial.isPlaying);
        Assert.Single(sounds.Of("小成功"));
        Host.Run(1.4);
        Assert.Equal(0, finished());
        Host.Run(0.2);
        Assert.Equal(1, finished());
        Assert.False(dial.Node.Need<ViewItemDisplay>().isShowing);
        Assert.False(ProgressBar.Instance.isShowing);
    }

    [Fact]
    public void TapsCountTheShortWayRoundThroughZero()
    {
        var dial = Dial();
        dial.Play();
        Host.Run(1.1);
        // The plain difference is 355 degrees, but through zero it is only 5. The second pose is 8
        // degrees apart in the other direction.
        Pose(dial, 358, 3, clockwise: false);
        Host.Tap(Anywhere);
        Assert.Equal(1, dial.score);

        Pose(dial, 4, 356, clockwise: true);
        Host.Tap(Anywhere);
        Assert.Equal(2, dial.score);
        Assert.Empty(sounds.Of("错误音"));
    }

    [Fact]
    public void AMissedTapOrAnOverrunStopsThePointerAndStartsTheCountOver()
    {
        var dial = Dial();
        dial.Play();
        Host.Run(1.1);
        Pose(dial, 100, 200, clockwise: true);
        Host.Tap(Anywhere);
        Assert.False(dial.isPlaying);
        Assert.Single(sounds.Of("错误音"));
        Assert.False(dial.isClockwise);
        var stopped = dial.moveItem.Angle;
        Host.Run(2.3);
        Assert.Equal(stopped, dial.moveItem.Angle);
        Host.Run(0.3);
        Assert.True(dial.isPlaying);
        Assert.Equal(0, dial.score);

        // Turning up towards the mark, with no tap, the pointer runs past it and fails on its own.
        Pose(dial, 190, 200, clockwise: false);
        // Drops the sound of the missed tap, so the single "错误音" expected next belongs to the
        // overrun.
        sounds.Mark();
        Assert.True(Host.RunUntil(() => !dial.isPlaying, 2));
        Assert.Single(sounds.Of("错误音"));
        Assert.InRange(dial.GetValue(), 5, 15);
        Assert.True(dial.isClockwise);
    }

    [Fact]
    public void APressInTheFrameOfAnOverrunIsNotAlsoATap()
    {
        var dial = Dial();
        dial.Play();
        Host.Run(1.1);
        // Past the mark already, yet near enough that the press alone would have scored.
        Pose(dial, 207, 200, clockwise: false);
        Host.Press(Anywhere);
        Host.Release();
        Assert.Equal((0, false), (dial.score, dial.isPlaying));
        Assert.Single(sounds.Of("错误音"));
        // Longer than the pause of about 2.5 s after a failure, so a press kept for the restart
        // would show up as a second error.
        Host.Run(3);
        Assert.Single(sounds.Of("错误音"));
    }
}
