/*
 * Checks when nodes and components come alive, run, switch off and die, and what survives a scene
 * change or a restart. Probe components write entries of the form tag.hook to the static
 * Probe.Journal, and the tests on hooks compare its entries or their positions with the expected
 * order. A probe's During callback runs inside its hook, which lets a test change the tree in the
 * middle of a pass. Show takes its nodes past their first run, so tests clear the journal
 * afterwards when only later entries matter.
 */
namespace Marigold.Tests;

public class LifecycleTests : StageTest
{
    /// <summary>
    /// The journal is static and outlives a test, while the runner builds a new instance for each
    /// one, so clearing here keeps earlier entries out.
    /// </summary>
    public LifecycleTests() => Probe.Journal.Clear();

    /// <summary>A probe of another kind, for searches that must match subclasses.</summary>
    public sealed class SubProbe : Probe;

    static Node Probed(string name, string tag, Action<string>? during = null) =>
        Spot(name).With(new Probe { Tag = tag, During = during });

    /// <summary>
    /// Gives -1 for an entry that was not written, so a comparison by position has to rule that
    /// out.
    /// </summary>
    static int First(string entry) => Probe.Journal.IndexOf(entry);

    [Fact]
    public void AWholeSceneIsCreatedBeforeAnyFirstRunAndEveryoneActiveAtLoadGetsOne()
    {
        Node? hidden = null;
        Host.Content.Scenes["Order"] = () => Spot(
            "Root",
            Probed("A", "a"),
            Probed("B", "b", hook =>
            {
                // C is switched off before its turn but after the scene has loaded, so it still
                // gets its first run, and then no frame.
                if (hook == "firstrun") hidden!.Active = false;
            }),
            hidden = Probed("C", "c"));
        Stage.Open("Order");
        Host.Step();

        var creations = new[] { "a", "b", "c" }.Select(tag => First($"{tag}.created")).ToArray();
        var firstRuns = new[] { "a", "b", "c" }.Select(tag => First($"{tag}.firstrun")).ToArray();
        // The lower bound 0 rejects a missing creation. A missing first run makes the minimum -1
        // and the upper bound -2, which fails too.
        Assert.All(creations, at => Assert.InRange(at, 0, firstRuns.Min() - 1));
        Assert.Equal(creations.Order(), creations);
        Assert.Equal(firstRuns.Order(), firstRuns);
        Assert.True(firstRuns.Max() < First("a.frame"));
        Assert.DoesNotContain("c.frame", Probe.Journal);
    }

    [Theory]
    [InlineData("add")]
    [InlineData("copy")]
    [InlineData("parent")]
    [InlineData("activate")]
    public void ComingAliveRunsCreatedAndEnabledInsideTheCallAndTheFirstRunLater(string way)
    {
        var live = Show(Spot("Live")).Children[0];
        Probe probe;
        switch (way)
        {
            case "add":
                probe = live.Add(new Probe { Tag = "x" });
                break;
            case "copy":
                probe = Probed("Template", "x").Copy(live).Need<Probe>();
                break;
            case "parent":
                // The probe sits one level below the node that is moved, so waking has to reach
                // down the subtree.
                var inert = Spot("Inert", Probed("Inner", "x"));
                inert.SetParent(live);
                probe = inert.Find("Inner")!.Need<Probe>();
                break;
            default:
                var off = Probed("Off", "x").Off();
                off.SetParent(live);
                Assert.Empty(Probe.Journal);
                off.Active = true;
                probe = off.Need<Probe>();
                break;
        }
        Assert.Equal(["x.created", "x.enabled"], Probe.Journal);

        // The new tag marks what runs after the call: had the first run come inside it, the entry
        // would read x.firstrun.
        probe.Tag = "y";
        Host.Step();
        Assert.Equal(["x.created", "x.enabled", "y.firstrun", "y.frame", "y.late"], Probe.Journal);
    }

    [Fact]
    public void EnableAndDisableHooksFireOnlyOnARealChangeAndMayReenter()
    {
        var node = Show(Probed("Node", "x")).Children[0];
        var probe = node.Need<Probe>();
        Probe.Journal.Clear();

        // A hook fires when the probe really starts or stops running, which takes both an enabled
        // probe and an active node. Only the first Enabled = false stops it here. The node then
        // goes off with the probe already off, and the probe comes on under an inactive node, so
        // the enabled entry waits for node.Active = true.
        probe.Enabled = true;
        node.Active = true;
        probe.Enabled = false;
        probe.Enabled = false;
        node.Active = false;
        probe.Enabled = true;
        Assert.Equal(["x.disabled"], Probe.Journal);
        node.Active = true;
        Assert.Equal(["x.disabled", "x.enabled"], Probe.Journal);

        // Re-enabling from within the disabled hook runs the enabled hook inside the same call, so
        // the outer Enabled = false returns with the probe on.
        probe.During = hook =>
        {
            if (hook != "disabled") return;
            probe.During = null;
            probe.Enabled = true;
        };
        probe.Enabled = false;
        Assert.Equal(["x.disabled", "x.enabled", "x.disabled", "x.enabled"], Probe.Journal);
        Assert.True(probe is { Enabled: true, IsRunning: true });
    }

    [Fact]
    public void ADisabledComponentTakesCallsAndListenersButNoFrameStepsOrPointerEvents()
    {
        var box = Show(Box().With(new Probe { Tag = "x" }, out var probe)).Children[0];
        SceneEvent done = new();
        done.Bind(probe.Ping);
        probe.Enabled = false;
        // Cleared after the switch-off, so the two pings, one from Send and one from the bound
        // event, are the whole journal: the tap and the frames add nothing.
        Probe.Journal.Clear();

        Host.Tap(box);
        box.Send("Ping");
        done.Raise();
        Host.Step(3);
        Assert.Equal(["x.ping", "x.ping"], Probe.Journal);
    }

    [Theory]
    [InlineData("firstrun")]
    [InlineData("frame")]
    [InlineData("late")]
    [InlineData("press")]
    [InlineData("click")]
    public void AnythingMayBeAddedRemovedOrMovedDuringAnyPass(string pass)
    {
        var canvas = Show(Box("Actor"), Probed("Victim", "victim"), Probed("Mover", "mover"), Spot("Home"));
        var (actor, victim, mover, home) = (canvas.Children[0], canvas.Children[1], canvas.Children[2], canvas.Children[3]);
        actor.Add(new Probe
        {
            Tag = "actor",
            During = hook =>
            {
                // The search for New makes the change happen once, though the hook may come again
                // on later frames.
                if (hook != pass || canvas.Find("New") is not null) return;
                Node.Create("New", canvas).Add(new Probe { Tag = "new" });
                victim.DestroyNow();
                mover.SetParent(home);
            },
        });
        Host.Tap(actor);
        Host.Step(2);

        Assert.Contains("new.firstrun", Probe.Journal);
        Assert.Contains("new.frame", Probe.Journal);
        // Skipping to the destroyed entry leaves what came after it; frames that Victim ran before
        // then are allowed.
        Assert.DoesNotContain("victim.frame", Probe.Journal.Skip(First("victim.destroyed")));
        Assert.Equal("mover.late", Probe.Journal.Last(entry => entry.StartsWith("mover.", StringComparison.Ordinal)));
        Assert.Equal(home, mover.Parent);
    }

    [Theory]
    [InlineData(false, "end")]
    [InlineData(false, "now")]
    [InlineData(false, "delay")]
    [InlineData(true, "end")]
    [InlineData(true, "now")]
    [InlineData(true, "delay")]
    public void DestructionComesAtTheFrameEndAtOnceOrAfterADelay(bool wholeNode, string when)
    {
        var canvas = Show(Probed("Doomed", "x"));
        var node = canvas.Children[0];
        // Node and component share the base SceneObject, so the same calls serve both. Destroying
        // the component alone must leave its node in place.
        SceneObject doomed = wholeNode ? node : node.Need<Probe>();
        Probe.Journal.Clear();

        switch (when)
        {
            case "now": doomed.DestroyNow(); break;
            case "end": doomed.Destroy(); break;
            default: doomed.Destroy(0.5f); break;
        }
        Assert.Equal(when == "now", !doomed.IsAlive());
        if (when == "delay")
        {
            Host.Run(0.45);
            Assert.True(doomed.IsAlive());
            Host.Run(0.1);
        }
        else Host.Step();

        Assert.False(doomed.IsAlive());
        Assert.Null(node.Get<Probe>().OrNull());
        Assert.Equal(wholeNode, canvas.Find("Doomed") is null);
        Assert.Equal(["x.disabled", "x.destroyed"], Probe.Journal.Where(entry => entry is not ("x.frame" or "x.late")));
        // A destruction that waits comes straight after the late pass: frame, late, disabled,
        // destroyed puts disabled at 2 and the last late at 1. When destroyed at once, the probe
        // has had no late pass since the journal was cleared, hence -1.
        Assert.Equal(when == "now" ? -1 : Probe.Journal.IndexOf("x.disabled") - 1, Probe.Journal.LastIndexOf("x.late"));
    }

    static Node? keptInAStatic;

    [Fact]
    public void ADestroyedThingReadsAsAbsentThroughAnyReferenceAndWhatOutlivesItIsHarmless()
    {
        var canvas = Show(Probed("Gone", "x"));
        var gone = keptInAStatic = canvas.Children[0];
        var probe = gone.Need<Probe>();
        List<Node> list = [gone];
        Node? none = null;

        // The ping, the routine's later turns and the tween's end fall due after DestroyNow and
        // must be dropped with the node. The scheduler's callback is tied to no node; at 0.3
        // seconds it uses the dead references, and those calls must do nothing and write nothing.
        probe.CallLater(nameof(Probe.Ping), 0.2f);
        probe.StartRoutine(Forever());
        gone.MoveTo(new(3, 3), 1).Then(() => Probe.Journal.Add("tween done"));
        Scheduler.After(0.3f, () =>
        {
            gone.Position = new(1, 1);
            gone.Active = true;
            gone.SetParent(canvas);
            gone.Send(nameof(Probe.Ping));
            gone.Add(new Probe { Tag = "late" });
            probe.CallLater(nameof(Probe.Ping), 0);
            probe.StartRoutine(Forever());
            gone.ScaleTo(2, 0.1f).Then(() => Probe.Journal.Add("tween done"));
            gone.KillTweens(complete: true);
            gone.Destroy();
        });
        Host.Step();
        gone.DestroyNow();
        Probe.Journal.Clear();
        Host.Run(2);

        Assert.Empty(Probe.Journal);
        // Apart from none, the C# references are still not null. IsAlive and OrNull are what make
        // a destroyed object read as absent, and both accept null as well.
        Assert.False(none.IsAlive() || gone.IsAlive() || keptInAStatic.IsAlive() || probe.IsAlive());
        Assert.Null(none.OrNull() ?? gone.OrNull() ?? keptInAStatic.OrNull());
        Assert.Null(gone.Get<Probe>().OrNull()?.Tag);
        Assert.DoesNotContain(list, Liveness.IsAlive);
        Assert.DoesNotContain(gone, Stage.Nodes(includeInactive: true));
        keptInAStatic = null;

        static IEnumerable<Wait> Forever()
        {
            while (true)
            {
                Probe.Journal.Add("routine");
                yield return Wait.Frame;
            }
        }
    }

    [Theory]
    [InlineData("created")]
    [InlineData("enabled")]
    [InlineData("firstrun")]
    [InlineData("frame")]
    [InlineData("late")]
    [InlineData("press")]
    [InlineData("click")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    public void AFailingHookIsLoggedAndStopsNeitherTheFrameNorTheOthers(string hook)
    {
        // The failing probe comes first on the box, so if its exception ended the pass, the good
        // one would miss that hook. The bad probe is also expected to go on to its later hooks.
        var box = Box().With(new Probe { Tag = "bad", FailsAt = hook }, new Probe { Tag = "good" });
        Show(box);
        Host.Tap(box);
        box.DestroyNow();
        Host.Step();

        string[] all = ["created", "enabled", "firstrun", "frame", "late", "press", "click", "disabled", "destroyed"];
        Assert.All(all, each => Assert.Contains($"good.{each}", Probe.Journal));
        Assert.All(all, each => Assert.Contains($"bad.{each}", Probe.Journal));
        ExpectFault($"bad broke at {hook}");
    }

    [Fact]
    public void SearchesGoDepthFirstFromTheNodeItselfSkipInactiveOnesUnlessAskedAndMatchSubclasses()
    {
        var root = Show(Spot(
            "Root",
            Spot("A", Spot("A1").With(new Probe { Tag = "a1" })).Off(),
            Spot("B", Spot("B1").With(new SubProbe { Tag = "b1" })),
            Spot("C").With(new Probe { Tag = "c" })).With(new Probe { Tag = "root" })).Children[0];
        static string Tags(IEnumerable<Probe> probes) => string.Join(" ", probes.Select(probe => probe.Tag));

        // A search takes a node before its children, and the children in order. A is off, so a1
        // below it is passed over by default; B has no probe of its own, so a search from it finds
        // b1 underneath.
        Assert.Equal("root", root.InChildren<Probe>()!.Tag);
        Assert.Equal("b1", root.Find("B")!.InChildren<Probe>()!.Tag);
        Assert.Equal("root b1 c", Tags(root.AllInChildren<Probe>()));
        Assert.Equal("root a1 b1 c", Tags(root.AllInChildren<Probe>(includeInactive: true)));
        Assert.Equal("root b1 c", Tags(Stage.FindAll<Probe>()));
        Assert.Equal("b1", Stage.Find<SubProbe>()!.Tag);
        Assert.Null(root.Find("A")!.InChildren<SubProbe>());
        Assert.Equal("a1", root.Find("A")!.InChildren<Probe>(includeInactive: true)!.Tag);
        Assert.Equal("root", root.Find("B/B1")!.Parent!.InParents<Probe>()!.Tag);
        Assert.Equal(root.Find("B/B1"), Stage.Find("B/B1"));
        Assert.Null(Stage.Find("A1"));
    }

    [Fact]
    public void KeptNodesSurviveSceneChangesWithTheirRoutines()
    {
        var kept = Show(Probed("Kept", "kept")).Children[0];
        kept.KeepAcrossScenes();
        var ticks = 0;
        kept.Need<Probe>().StartRoutine(Count());
        // The kept node has become the last root, which leaves the root of the old scene second
        // from the end.
        var leaving = Stage.Roots[^2];

        Stage.Open(EmptyScene);
        Host.Step(5);
        Assert.True(kept.IsAlive() && kept.ActiveInTree);
        Assert.False(leaving.IsAlive());
        // One tick comes inside StartRoutine and one on each of the five steps, so the scene
        // change costs the routine no frame.
        Assert.Equal(6, ticks);
        Assert.DoesNotContain("kept.disabled", Probe.Journal);

        IEnumerable<Wait> Count()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void ASceneLoadsOverFramesWithProgressAndGoesLiveWhenAllowed()
    {
        Host.Content.Scenes["Second"] = () => Probed("Second", "second");
        var old = Stage.Roots[^1];
        var load = Stage.Load(Stage.NameOf(Host.Content.Scenes.IndexOf("Second")));
        load.AllowActivation = false;
        List<float> progress = [];
        // Progress is read before the step, so the last reading follows 29 steps. It has to rest
        // at Ready while activation is withheld.
        for (var i = 0; i < 30; i++, Host.Step()) progress.Add(load.Progress);

        Assert.Equal(progress.Order(), progress);
        Assert.Equal(SceneLoad.Ready, progress[^1]);
        Assert.True(old.IsAlive());
        Assert.DoesNotContain("second.created", Probe.Journal);

        load.AllowActivation = true;
        Host.Step(2);
        Assert.Equal((true, "Second", false), (load.IsDone, Stage.SceneName, old.IsAlive()));
        Assert.Contains("second.firstrun", Probe.Journal);

        // An unknown name ends the load with an error and keeps the current scene, so code that
        // waits for IsDone is not left waiting.
        var unknown = Stage.Load("Nowhere");
        Host.Step();
        Assert.True(unknown.IsDone);
        Assert.Equal("Second", Stage.SceneName);
        Assert.Contains(Host.Errors, error => error.Contains("Nowhere"));
    }

    [Fact]
    public void ARestartLeavesNothingOfTheLastRunButWhatWasStored()
    {
        Show(Spot("Kept")).Children[0].KeepAcrossScenes();
        var heard = "";
        Clock.Scale = 0.5f;
        Scheduler.After(0.1f, () => heard += "scheduler ");
        EventBus.Listen<int>(_ => heard += "bus ");
        LoopExec.Instance.Add(() => heard += "repeater ", 10);
        Preferences.Set("kept", 7);

        Host.Restart(EmptyScene);
        EventBus.Send(1);
        Host.Run(1);
        Assert.Equal("", heard);
        Assert.Equal(1, Clock.Scale);
        // A clock that starts over and runs at scale 1 shows about 1 second here; at the old scale
        // it would show half of that.
        Assert.InRange(Clock.Now, 0.9, 1.1);
        Assert.Equal([EmptyScene], Stage.Roots.Select(root => root.Name));
        Assert.Equal(7, Preferences.GetInt("kept"));
    }
}
