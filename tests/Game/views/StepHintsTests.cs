/*
 * Checks two hints that draw attention to a tool while its runner waits on a step: one makes the
 * tool's scale bounce, the other keeps a hand on it. Tool builds the runner with a single trigger
 * item, and Wobble steps the host while measuring the scale. Measured windows follow one another
 * on the same clock, so changing one length shifts all later ones.
 */
namespace Marigold.Tests;

public class StepHintsTests : StageTest
{
    /// <summary>A tool whose runner waits on one step, with a hint on it.</summary>
    (UIInteractiveManager Runner, Node Tool) Tool(Component hint, params Node[] others)
    {
        var runner = new UIInteractiveManager();
        var tool = Box("Tool", -300, 0).With(runner, hint).Holding(Spot("Hold").With(new UIInteractiveTriggerItem()));
        Show([tool, .. others]);
        return (runner, tool);
    }

    /// <summary>How far the tool's scale strays from 1 over the next seconds.</summary>
    float Wobble(Node tool, double seconds)
    {
        var most = 0f;
        // Ending half a frame early keeps rounding in the clock from adding one more frame to the
        // window.
        for (var end = Clock.RealNow + seconds - HeadlessHost.FrameTime / 2; Clock.RealNow < end; Host.Step())
            most = Math.Max(most, Math.Abs(tool.Scale.X - 1));
        return most;
    }

    [Fact]
    public void TheToolBouncesTwiceEveryThreeSecondsWhileItsRunnerPlaysAndAHeldFingerSpendsASlot()
    {
        var (runner, tool) = Tool(new InteractiveGuide());
        // The windows cover 0 to 0.5, 0.5 to 1, 1 to 2.9 and 2.9 to 3.2 s, so the next pair of
        // bounces starts at about 3 s.
        Assert.InRange(Wobble(tool, 0.5), 0.05f, 1);
        Assert.InRange(Wobble(tool, 0.5), 0.05f, 1);
        Assert.InRange(Wobble(tool, 1.9), 0, 0.001f);
        Assert.InRange(Wobble(tool, 0.3), 0.05f, 1);

        // This reaches 5.7 s. The finger is down until 6.2 s and so covers the slot at 6 s, which
        // is lost rather than postponed: the tool rests until 8.8 s and bounces again at about 9
        // s.
        Host.Run(2.5);
        Host.Press(new Vector2(1500, 800));
        Assert.InRange(Wobble(tool, 0.5), 0, 0.001f);
        Host.Release();
        Assert.InRange(Wobble(tool, 2.6), 0, 0.001f);
        Assert.InRange(Wobble(tool, 0.4), 0.05f, 1);

        runner.Finish();
        Host.Run(1);
        // Four seconds is longer than one three-second cycle, so a surviving bounce would show.
        Assert.InRange(Wobble(tool, 4), 0, 0.001f);
    }

    [Fact]
    public void WithoutARunnerTheHintLogsAndStaysStill()
    {
        var still = new InteractiveGuide();
        Show(Box("Lone").With(still));
        Assert.InRange(Wobble(still.Node, 1), 0, 0.001f);
        Assert.False(still.isActive);
        Assert.Equal(["Dragitem is null"], Host.Errors);
    }

    [Fact]
    public void TheHandStaysOnTheToolWhileItsRunnerPlaysUnlessAFingerIsDown()
    {
        var (runner, tool) = Tool(new InteractiveGuide2(), StepsTests.HintLayer(out var guide));
        AssertNear(tool.Position, guide.hand.Position);
        tool.AnchoredPosition = new(200, 100);
        Host.Step();
        AssertNear(tool.Position, guide.hand.Position);

        // End alone does not retire the hand: with the runner still playing, it comes back one
        // step after the finger lifts. Once the runner has finished, it stays away.
        guide.End();
        Host.Press(new Vector2(1500, 800));
        Host.Run(0.5);
        Assert.False(guide.hand.Active);
        Host.Release();
        Host.Step();
        Assert.True(guide.hand.Active);

        runner.Finish();
        guide.End();
        Host.Run(1);
        Assert.False(guide.hand.Active);
    }
}
