/*
 * Checks the clock and what runs by it: timers, tweens, routine waits and a countdown, along with
 * rounding and dice. Each timing test schedules its work, moves the host on by simulated seconds
 * or by frames of a sixtieth, and looks just before and just after the moment it is due.
 * Clock.Scale slows game time against real time, so expected values have to be worked out in the
 * right one of the two.
 */
namespace Marigold.Tests;

public class TimeTests : StageTest
{
    [Fact]
    public void GameTimeKeepsDelaysOfAHundredThousandthAtAScaleOfAMillionth()
    {
        var node = Show(Spot("Node")).Children[0];
        var (called, grown) = (false, false);
        Clock.Scale = 0.000001f;
        // At this scale 0.00001 s of game time takes 0.00001 / 0.000001 = 10 real seconds, so
        // nothing is due at 9.8 and everything is by 10.2. A frame adds under two
        // hundred-millionths of a second, which must not get lost in rounding.
        Scheduler.After(0.00001f, () => called = true);
        node.ScaleTo(2, 0.00001f).Then(() => grown = true);

        Host.Run(9.8);
        Assert.False(called || grown);
        Host.Run(0.4);
        Assert.True(called && grown);
        Assert.Equal(new Vector2(2), node.Scale);
    }

    [Fact]
    public void TenStepsOfATenthFinishAtSixtyFrames()
    {
        var probe = Show(Spot("Node").With(new Probe())).Children[0].Need<Probe>();
        var (steps, called, ended) = (0, 0, false);
        probe.StartRoutine(Tenths());
        for (var i = 0; i < 10; i++) Scheduler.After(0.1f * (i + 1), () => called++);
        probe.Node.ScaleTo(2, 0.1f * 10).Then(() => ended = true);

        Host.Step(59);
        Assert.False(ended);
        // The sixtieth frame completes one second. As a float, 0.1 is slightly more than a tenth,
        // and ten waits in a row add up that excess, yet none may slip to frame 61.
        Host.Step();
        Assert.Equal((10, 10, true), (steps, called, ended));

        IEnumerable<Wait> Tenths()
        {
            for (var i = 0; i < 10; i++)
            {
                yield return Wait.Seconds(0.1f);
                steps++;
            }
        }
    }

    [Fact]
    public void AStallOfSecondsCountsAsOneShortFrameForTweensTimersWaitsAndCountdowns()
    {
        var canvas = Show(Spot("Node").With(new Probe()), Spot("Real"), Words("", 40, 100, 100));
        var (probe, real, number) = (canvas.Children[0].Need<Probe>(), canvas.Children[1], canvas.Children[2]);
        number.With(new CountDown2 { gameTime = 3, timeTxt = number.Need<Label>() }, out var countdown);
        Host.Step();
        var (called, waited) = (false, false);
        Scheduler.After(0.5f, () => called = true);
        probe.StartRoutine(RealWait());
        probe.Node.ScaleTo(2, 1).Eased(Ease.Linear);
        real.ScaleTo(2, 1).Eased(Ease.Linear).InRealTime();
        Clock.Scale = 0.5f;
        countdown.Play();
        var (then, realThen) = (Clock.Now, Clock.RealNow);

        // The five seconds count as 0.1 s of real time, which is 0.05 s of game time at half
        // speed. The linear tweens from 1 to 2 therefore stand at 1.1 and 1.05.
        Host.Stall(5);
        AssertNear(0.05f, (float)(Clock.Now - then), 1e-5f);
        AssertNear(0.1f, (float)(Clock.RealNow - realThen), 1e-5f);
        Assert.False(called || waited);
        AssertNear(1.05f, probe.Node.Scale.X);
        AssertNear(1.1f, real.Scale.X);
        Assert.Equal("3", countdown.timeTxt.Text);

        Clock.Scale = 1;
        // Game time since the start is now 1.05 s: past the half-second timer and the one-second
        // tween, and enough for one count from 3 to 2.
        Host.Run(1);
        Assert.True(called && waited);
        Assert.Equal(new Vector2(2), probe.Node.Scale);
        Assert.Equal("2", countdown.timeTxt.Text);

        IEnumerable<Wait> RealWait()
        {
            yield return Wait.RealSeconds(0.5f);
            waited = true;
        }
    }

    /// <summary>
    /// Both 1.5 and 2.5 give 2, where rounding halves away from zero would give 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(1.5, 2)]
    [InlineData(2.5, 2)]
    [InlineData(-0.5, 0)]
    [InlineData(-1.5, -2)]
    [InlineData(2.4999, 2)]
    public void RoundingTakesHalvesToTheEvenNumber(double value, int rounded) => Assert.Equal(rounded, Maths.Round(value));

    [Fact]
    public void WholeNumberDrawsLeaveOutTheTop()
    {
        // With even draws, the chance that 300 of them miss one of three values is negligible.
        var rolls = Enumerable.Range(0, 300).Select(_ => Dice.Roll(2, 5)).ToHashSet();
        Assert.Equal([2, 3, 4], rolls.Order());
        // No number lies from 7 up to but not including 7, and the bottom is returned.
        Assert.Equal(7, Dice.Roll(7, 7));
    }
}
