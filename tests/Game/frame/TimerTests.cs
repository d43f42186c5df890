namespace Marigold.Tests;

public class TimerTests : StageTest
{
    [Fact]
    public void AFailingDelayedCallIsLoggedAndThoseBehindItRun()
    {
        var ran = false;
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
        MySuperInvoke.KillAll();
        Host.Run(2);
        Assert.Equal("ab", steps);

        IEnumerable<float> Sequence()
        {
            foreach (var step in "abc")
            {
                steps += step;
                yield return 1;
            }
        }
    }

    [Fact]
    public void TheLimiterCountsFromTheLastGrantForEachComponentAndScene()
    {
        DataInt one = new(), other = new();
        bool Ask(Component who, float interval) => LimitExec.Instance.IsUsable("tap", interval, who);

        Assert.Equal([true, false, true], [Ask(one, 0), Ask(one, 0), Ask(other, -1)]);
        Host.Run(0.6);
        Assert.False(Ask(one, 1));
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
        loop.Add(() => { runs += "a"; loop.Remove("b"); }, 1, "a");
        loop.Add(() => runs += "b", 1, "b");
        Host.Run(2.5);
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
        Assert.Equal((1, "0", beeps), (finishes(), countdown.timeTxt.Text, Host.Heard.Count(name => name == "3倒数")));
    }
}
