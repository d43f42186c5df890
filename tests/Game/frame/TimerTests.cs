/*
 * Checks delayed calls, timed sequences, rate limits, repeating entries, countdowns and timed
 * removal against a clock that the tests drive themselves. Work is queued first, Host.Run or
 * Host.Step then lets time pass, and a string or counter filled by the callbacks shows what ran
 * and in which order. Waits are chosen just short of or just past a due time, so changing one
 * number usually means recalculating the later ones in that test. Singleton lookup is covered here
 * too, since the limiter and the repeater are reached through an Instance.
 */
namespace Marigold.Tests;

public class TimerTests : StageTest
{
    sealed class Only : Singleton<Only>;

    sealed class Ear : Component
    {
        public int heard;

        /// <summary>
        /// Called through the countdown's finishMessage, which is given the node and not this
        /// component.
        /// </summary>
        public void Play() => heard++;
    }

    [Fact]
    public void AFailingDelayedCallIsLoggedAndThoseBehindItRun()
    {
        var ran = false;
        // Both calls fall due together and the failing one is queued first, so the second runs
        // only if the exception is caught per call.
        MySuperInvoke.Run(0.5f, () => throw new InvalidOperationException());
        MySuperInvoke.Run(0.5f, () => ran = true);
        Host.Run(0.5);
        Assert.True(ran);
        ExpectFault("MySuperInvoke:");
    }

    [Fact]
    public void ATimedSequenceWaitsAsItSaysAndEndsWhenAllCallsAreKilled()
    {
        var steps = "";
        MySuperInvoke.Run(Sequence());
        Host.Run(0.9);
        Assert.Equal("a", steps);
        Host.Run(0.1);
        // "a" was added at the start and "b" at 1 s; killing here, before 2 s, keeps "c" from
        // being added.
        MySuperInvoke.KillAll();
        Host.Run(2);
        Assert.Equal("ab", steps);

        IEnumerable<float> Sequence()
        {
            foreach (var step in "abc")
            {
                steps += step;
                // The yielded number is the wait in seconds before the next letter.
                yield return 1;
            }
        }
    }

    [Fact]
    public void TheLimiterCountsFromTheLastGrantForEachComponentAndScene()
    {
        DataInt one = new(), other = new();
        // The key is the same throughout, so differing answers come from the component, the
        // interval or the time.
        bool Ask(Component who, float interval) => LimitExec.Instance.IsUsable("tap", interval, who);

        Assert.Equal([true, false, true], [Ask(one, 0), Ask(one, 0), Ask(other, -1)]);
        Host.Run(0.6);
        Assert.False(Ask(one, 1));
        // Now 1.2 s after the grant at 0. The refusal at 0.6 s did not restart the wait, or an
        // interval of 1 would still refuse. The negative interval still refuses the other
        // component, until a new scene is opened.
        Host.Run(0.6);
        Assert.Equal([true, false], [Ask(one, 1), Ask(other, -1)]);
        Stage.Open(EmptyScene);
        Assert.True(Ask(other, -1));
    }

    [Fact]
    public void TheRepeaterSurvivesAFailingEntryAndChangesDuringAPass()
    {
        var runs = "";
        var loop = LoopExec.Instance;
        loop.Add(() => throw new InvalidOperationException("broken"), 10, "broken");
        loop.Add(() => runs += "replaced", 1, "a");
        // Takes over key "a" from the entry above, so "replaced" is never added, and removes "b"
        // during the pass before its turn comes.
        loop.Add(() => { runs += "a"; loop.Remove("b"); }, 1, "a");
        loop.Add(() => runs += "b", 1, "b");
        Host.Run(2.5);
        // Three runs in 2.5 s at an interval of 1: the first comes at once, not after a full
        // interval.
        Assert.Equal("aaa", runs);
        ExpectFault("broken");
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(2.4f, 2)]
    [InlineData(0, 0)]
    public void TheCountdownBeepsEverySecondAndFinishesOnceAtZero(float seconds, int beeps)
    {
        var number = Words("", 40, 100, 100);
        Show(number.With(new CountDown2 { gameTime = seconds, timeTxt = number.Need<Label>() }, out var countdown));
        var finishes = Count(countdown.finishEvent);
        countdown.Play();
        Host.Run(5);
        // With 0 seconds there is no beep, but the finish event is still raised once and the text
        // still becomes "0".
        Assert.Equal((1, "0", beeps), (finishes(), countdown.timeTxt.Text, Host.Heard.Count(name => name == "3倒数")));
    }

    [Fact]
    public void DelaysCountGameTimeAndAreCancelledByTagOrAllAtOnce()
    {
        var ran = "";
        // At half speed a delay of 1 game second takes 2 host seconds: not yet due after about
        // 1.5, done after about 2.1. The skipped frame ignores the scale and needs one step.
        Clock.Scale = 0.5f;
        MySuperInvoke.Run(1, () => ran += "slow ");
        MySuperInvoke.SkipFrame(() => ran += "next ");
        Host.Step();
        Assert.Equal("next ", ran);
        Host.Run(1.5);
        Assert.Equal("next ", ran);
        Host.Run(0.6);
        Assert.Equal("next slow ", ran);
        Clock.Scale = 1;

        MySuperInvoke.Run(1, "hint", () => ran += "hint ");
        MySuperInvoke.Run(1, "other", () => ran += "other ");
        Scheduler.After(1, () => ran += "direct ");
        MySuperInvoke.Kill("hint");
        Host.Run(1.1);
        Assert.Equal("next slow other direct ", ran);

        MySuperInvoke.Run(1, "other", () => ran += "late ");
        Scheduler.After(1, () => ran += "late ");
        // Also drops the call given straight to the Scheduler, which the kill by tag above left
        // alone.
        MySuperInvoke.KillAll();
        Assert.Throws<ArgumentOutOfRangeException>(() => MySuperInvoke.Run(-0.1f, () => ran += "never "));
        Host.Run(2);
        Assert.Equal("next slow other direct ", ran);
    }

    [Fact]
    public void RepeatersKeepTheirOwnIntervalsAndAKeyNamesOneEntryAtTheEnd()
    {
        var loop = LoopExec.Instance;
        List<double> slow = [];
        var quick = 0;
        loop.Add(() => quick++, 3, "quick");
        loop.Add(() => slow.Add(Clock.Now), 10, "slow");
        Host.Step();
        // Together with the later 7 s this makes 11 s, enough for the slow entry's runs at about 0
        // and 10; the quick one runs at about 0 and 3 before it is removed.
        Host.Run(4);
        loop.Remove("quick");
        Host.Run(7);
        Assert.Equal(2, quick);
        Assert.Equal(2, slow.Count);
        AssertNear(10, (float)(slow[1] - slow[0]), 0.02f);

        var order = "";
        loop.Add(() => order += "a", 0, "a");
        loop.Add(() => order += "b", 0, "b");
        Host.Step();
        loop.Add(() => order += "A", 0, "a");
        Host.Step();
        Action tick = () => order += "t";
        loop.Add(tick, 0, "t1");
        loop.Add(tick, 0, "t2");
        Host.Step();
        loop.Remove(tick);
        loop.Remove("a");
        loop.Remove("b");
        Host.Step();
        // Pass by pass: "ab", then "bA" because adding key "a" again moves it to the end, then
        // "bAtt", then nothing, as removing by action took out both "t1" and "t2".
        Assert.Equal("abbAbAtt", order);

        var drawn = 0;
        loop.AddWithRandomTime(() => drawn++, 1, 2, "drawn");
        Host.Run(10);
        // Gaps of 2 s from 0 to 10 give 6 runs, gaps of 1 s give 11.
        Assert.InRange(drawn, 6, 11);
    }

    [Fact]
    public void ASingletonIsFoundOnAnActiveNodeOnlyAndMadeWhenMissing()
    {
        Show(Spot("One").With(new Only()), Spot("Two").With(new Only()));
        var found = Only.Instance;
        // Either node may be found; what matters is that the answer stays the same and no extra
        // node is made.
        Assert.Contains(found.Node.Name, new[] { "One", "Two" });
        Assert.Same(found, Only.Instance);
        Assert.DoesNotContain(Stage.Nodes(), node => node.Name == "(singleton) Only");

        Stage.Open(EmptyScene);
        // A switched-off node is passed over, so a new one is made although an instance exists.
        Show(Spot("Asleep").With(new Only()).Off());
        Assert.Equal("(singleton) Only", Only.Instance.Node.Name);
        Stage.Open(EmptyScene);
        Assert.DoesNotContain(Stage.Nodes(true), node => node.Name == "(singleton) Only");
    }

    [Fact]
    public void ASelfDestructingNodeGoesAfterItsTime()
    {
        var canvas = Show(Spot("Puff").With(new DestroyByTime()));
        // The default lifetime ends between 1.4 and 1.6 s.
        Host.Run(1.4);
        Assert.NotNull(canvas.Find("Puff"));
        Host.Run(0.2);
        Assert.Null(canvas.Find("Puff"));
    }

    [Fact]
    public void AStoppedCountdownSendsNothing()
    {
        var number = Words("", 40, 100, 100);
        Show(number.With(new CountDown2 { gameTime = 2, timeTxt = number.Need<Label>() }, out var countdown), Spot("Next").With(new Ear(), out var ear));
        countdown.finishMessage = new(ear.Node);
        countdown.Play();
        Host.Run(1.5);
        Assert.Equal("1", countdown.timeTxt.Text);
        countdown.Stop();
        Host.Run(2);
        Assert.Equal(("1", 0), (countdown.timeTxt.Text, ear.heard));
        countdown.Play();
        // Long enough for the full 2 seconds again; the stopped run must not add a second message.
        Host.Run(2.5);
        Assert.Equal(("0", 1), (countdown.timeTxt.Text, ear.heard));
    }
}
