/*
 * Pins down the order and timing of calls made by name, through the Scheduler, through a
 * SceneEvent and over the EventBus. Each test lets its listeners write to the shared list heard,
 * moves time with Host.Step or Host.Run where calls are delayed, and compares the whole list, so a
 * missing, extra or misplaced call fails alike. Send, Raise and the bus act before they return;
 * CallLater and the Scheduler act in a later step.
 */
namespace Marigold.Tests;

public class CallTests : StageTest
{
    readonly List<string> heard = [];

    /// <summary>Answers by name in every way that a method can be found.</summary>
    public class Teller : Component
    {
        public List<string> Heard { get; set; } = [];

        public void Say() => Heard.Add("say");

        public void Say(string word) => Heard.Add(word);

        public void Count(int number) => Heard.Add($"count {number}");

        /// <summary>
        /// Not public and virtual, so a call by name must find a protected method and still run the
        /// override, once.
        /// </summary>
        protected virtual void Hidden() => Heard.Add("hidden");
    }

    /// <summary>Inherits its answers, and overrides one.</summary>
    public sealed class LoudTeller : Teller
    {
        protected override void Hidden() => Heard.Add("HIDDEN");
    }

    [Fact]
    public void ACallByNameReachesEveryComponentWithTheMethodAtOnceWithOneCallEach()
    {
        var node = Show(Spot("Node").With(new Teller { Heard = heard }, new Picture(), new LoudTeller { Heard = heard })).Children[0];

        // Both tellers answer each call and the Picture is passed over. The number 5 fits no Say
        // with a text, so the version without parameters runs; Count without a number has no such
        // version and reaches nobody.
        node.Send("Say");
        node.Send("Say", "hello");
        node.Send("Say", 5);
        node.Send("Hidden");
        node.Send("Count", 2);
        node.Send("Count");
        node.Send("Nothing", 1);
        Assert.Equal(["say", "say", "hello", "hello", "say", "say", "hidden", "HIDDEN", "count 2", "count 2"], heard);
    }

    [Fact]
    public void DelayedCallsByNameStackCancelByNameOutliveDeactivationAndIgnoreTheSchedulersCancelAll()
    {
        var node = Show(Spot("Node").With(new Teller { Heard = heard }, out var teller)).Children[0];
        teller.CallLater("Say", 0.5f);
        teller.CallLater("Say", 0.5f);
        teller.CallLater("Hidden", 0.5f);
        teller.CallLater("Hidden", 0.5f);
        // One cancel removes both pending calls of that name and leaves the two for Say.
        teller.CancelCalls("Hidden");
        node.Active = false;
        Scheduler.CancelAll();
        // Stops just short of the 0.5 second delay; the next run crosses it, with the node still
        // inactive.
        Host.Run(0.45);
        Assert.Empty(heard);
        Host.Run(0.1);
        Assert.Equal(["say", "say"], heard);

        teller.CallLater("Say", 0.5f);
        // Destroying the component, unlike deactivating its node, drops its pending call, so the
        // count stays at two.
        teller.DestroyNow();
        Host.Run(1);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void TheSchedulerRunsInScaledTimeByTagAndAcrossScenesAndRefusesANegativeDelay()
    {
        Scheduler.After(0.5f, () => heard.Add("plain"));
        Scheduler.After(0.5f, () => heard.Add("tagged"), tag: "tag");
        Scheduler.Cancel("tag");
        Stage.Open(EmptyScene);
        // A new scene starts at normal speed; the call that outlived the old one runs in the new one's scaled time.
        Assert.Equal(1, Clock.Scale);
        Clock.Scale = 0.5f;
        // At half speed a delay of 0.5 takes one real second: 0.95 gives 0.475 of scaled time, and
        // 0.1 more gives 0.525.
        Host.Run(0.95);
        Assert.Empty(heard);
        Host.Run(0.1);
        Assert.Equal(["plain"], heard);
        Assert.Throws<ArgumentOutOfRangeException>(() => Scheduler.After(-0.1f, () => { }));
        // NaN needs its own row because a plain test for less than zero is false for it and would
        // let it in.
        Assert.Throws<ArgumentOutOfRangeException>(() => Scheduler.After(float.NaN, () => { }));
    }

    [Fact]
    public void AZeroDelayMeansLaterNeverInlineAndEqualTimesRunInTheOrderScheduled()
    {
        var teller = Show(Spot("Node").With(new Teller { Heard = heard })).Children[0].Need<Teller>();
        Scheduler.After(0, () =>
        {
            // What is scheduled from inside a running call waits for the next step even with no
            // delay, so a call that reschedules itself can't hang a frame.
            heard.Add("first");
            Scheduler.After(0, () => heard.Add("nested"));
            teller.CallLater("Say", 0);
        });
        // Calls by name and plain scheduled calls share one order, so this one runs between first
        // and third.
        teller.CallLater("Hidden", 0);
        Scheduler.After(0, () => heard.Add("third"));
        Scheduler.NextFrame(() => heard.Add("next frame"));
        Assert.Empty(heard);

        Host.Step();
        Assert.Equal(["first", "hidden", "third", "next frame"], heard);
        Host.Step();
        Assert.Equal(["first", "hidden", "third", "next frame", "nested", "say"], heard);
    }

    [Fact]
    public void EventsKeepBoundAndCodeListenersApartAllowDuplicatesAndRaiseOverASnapshot()
    {
        var teller = Show(Spot("Node").With(new Teller { Heard = heard })).Children[0].Need<Teller>();
        SceneEvent<string> said = new();
        // BindValue hands on the value that was raised, while Bind stores its own argument, so
        // Count hears 3 whatever is raised.
        said.BindValue(teller.Say);
        said.Bind<int>(teller.Count, 3);
        void Late(string word) => heard.Add("late " + word);
        void Twice(string word)
        {
            heard.Add("code " + word);
            said.Listen(Late);
        }
        said.Listen(Twice);
        said.Listen(Twice);
        // The fault is reported and does not escape Raise. It comes after the two Twice calls, so
        // their entries are in the list first.
        said.Listen(_ => throw new InvalidOperationException("listener broke"));

        said.Raise("a");
        // Twice is registered twice and runs twice. The Late listeners it adds during the raise
        // are not heard, since this raise already had its list.
        Assert.Equal(["a", "count 3", "code a", "code a"], heard);
        ExpectFault("listener broke");

        // Removes the listeners added in code, Late included, and keeps the two bound ones.
        said.ClearListeners();
        heard.Clear();
        said.Raise("b");
        Assert.Equal(["b", "count 3"], heard);
    }

    [Fact]
    public void TheBusDeliversAtOnceOnlyToThoseListeningBeforeTheSend()
    {
        void Second(int value) => heard.Add($"second {value}");
        void First(int value)
        {
            heard.Add($"first {value}");
            EventBus.Listen<int>(Second);
        }
        EventBus.Listen<int>(First);
        // Unlike a SceneEvent, the bus takes the same listener once, so the first send gives a
        // single entry.
        EventBus.Listen<int>(First);
        EventBus.Listen<string>(heard.Add);

        EventBus.Send(1);
        Assert.Equal(["first 1"], heard);
        // Second was added during the first send and hears from this one on. First adds it again
        // on each send, yet it answers once, and it stays when First is removed.
        EventBus.Send(2);
        EventBus.Unlisten<int>(First);
        EventBus.Send(3);
        Assert.Equal(["first 1", "first 2", "second 2", "second 3"], heard);
    }
}
