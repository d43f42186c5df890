/*
 * Plays out what happens when a dragged apple reaches a target: a box it slides into, a slot it
 * snaps to, a bowl it pours over, and a pan that fills by rubbing. Build makes the stage for these
 * tests: an apple on a shelf, a trigger aimed at the targets, and all of them shown on the canvas.
 * A test then attaches its listeners, presses, moves and releases through Host, and lets the clock
 * run with Run or Step. The assertions are tied to the seconds run before them, so changing one
 * wait shifts the meaning of the checks that follow it.
 */
namespace Marigold.Tests;

public partial class TargetsTests : StageTest
{
    static readonly Vector2 Middle = new(960, 540);

    /// <summary>An apple on a shelf, with a detector aimed at the targets, which the test has put on the canvas too.</summary>
    sealed record Fixture(DragItem Item, ItemActionTrigger Trigger, Node Shelf);

    /// <summary>
    /// Gives a screen point: At(-300, -300) is (660, 240). World positions must go through
    /// Screen.FromWorld before they are compared with it.
    /// </summary>
    static Vector2 At(float x, float y) => Middle + new Vector2(x, y);

    /// <summary>
    /// With false the finger lets go and presses again while the apple slides; with true it holds
    /// on throughout and a second target is left over.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnItemDroppedInABoxSlidesInAndMakesTheBoxItsHome(bool held)
    {
        var (mouth, bottom, content) = (Spot("Mouth").At(0, 90), Spot("Bottom").At(0, -40), Spot("Content"));
        var box = Patch("Box", Palette.Marigold).At(300, 0).Sized(200, 200).Holding(mouth, bottom, content)
            .With(new Item2BoxAnim { startPos = mouth, endPos = bottom, content = content, soundName = "物品入场" });
        var elsewhere = Patch("Elsewhere", Palette.Sky).At(-200, 350).Sized(100, 100);
        // The extra target keeps the trigger busy after the box is done, which is why the held
        // case can expect an active trigger and no finEvent.
        var f = Build(held ? [box, elsewhere] : [box]);
        var (started, finished) = (Count(f.Item.ChildActionStartEvent), Count(f.Item.finEvent));

        Host.Press(f.Item.Node);
        Host.MoveTo(box, 0.3);
        Assert.True(f.Item.isInAction);
        // The apple changes parent as soon as the box takes it, before the slide is over and with
        // the finger still down.
        Assert.Equal(content, f.Item.Node.Parent);
        if (!held)
        {
            // A release and a new press in mid-slide must neither stop the slide nor start a
            // second one; the single start event counted below proves it.
            Host.Release();
            Host.Press(f.Item.Node);
            Host.Release();
        }
        Host.Run(0.3);
        Host.Run(0.4);
        Assert.Equal((1, false), (started(), f.Item.isInAction));
        Assert.Contains("物品入场", Host.Heard);
        Assert.True(f.Item.Node.Need<UIGroup>().BlocksTouches);

        if (held)
        {
            Assert.True(f.Trigger.isActive);
            // After the slide the held apple follows the finger again, so the release that comes
            // next has to bring it home from far away.
            Host.MoveTo(At(-300, -300), 0.3);
            AssertNear(At(-300, -300), Screen.FromWorld(f.Item.Node.Position), 0.5f);
            Host.Release();
        }
        Host.Run(0.5);
        Assert.Equal(content, f.Item.Node.Parent);
        // Home is now the bottom of the box; an apple that still remembered its shelf would fail
        // here.
        AssertNear(bottom.Position, f.Item.Node.Position, 0.01f);
        // The lone box finishes the item, while in the held case Elsewhere has not been visited
        // yet, so finEvent stays at zero.
        Assert.Equal(held ? 0 : 1, finished());
    }

    [Fact]
    public void AnItemDroppedInASlotSnapsInAndTheSlotShowsWhatItReveals()
    {
        var sparkles = Spot("Sparkles").With(new ParticleEmitter { Pictures = [Art.Get("Kit/Effects/star")], Rate = 30 });
        var display = Patch("Ribbon", Palette.Lilac).Sized(60, 30).Off();
        var slot = Patch("Slot", Palette.Leaf).At(300, 0).Sized(160, 160).Holding(sparkles, display)
            .With(new ItemMoveToNewPosAnim { liZi = sparkles.Need<ParticleEmitter>(), display = display, soundName = "咔" }, out var snap);
        var f = Build([slot]);
        var placed = Count(snap.itemMoveToEvent);

        Host.Press(f.Item.Node);
        Host.MoveTo(slot, 0.3);
        // The slot field is not set in the initialiser above, so the launcher has filled in its
        // own node by the time of the hit.
        Assert.Equal((slot, f.Item.Node), (snap.slot, snap.target));
        Assert.True(sparkles.Active && sparkles.Need<ParticleEmitter>().IsPlaying);
        // Brackets the snap: 0.1 s after the move it is still under way, and 0.15 s later it has
        // reported and shown the ribbon.
        Host.Run(0.1);
        Assert.Equal((0, false), (placed(), display.Active));

        Host.Run(0.15);
        Assert.Equal((1, true), (placed(), display.Active));
        Assert.Equal(slot, f.Item.Node.Parent);
        AssertNear(Vector2.Zero, f.Item.Node.LocalPosition);
        // Build scales the apple to 0.8, so a scale of one is the work of the snap.
        AssertNear(Vector2.One, f.Item.Node.Scale);
        // The release comes after the snap and must not send the apple back to the shelf.
        Host.Release();
        Host.Run(0.5);
        Assert.Equal(slot, f.Item.Node.Parent);
        AssertNear(Vector2.Zero, f.Item.Node.LocalPosition);

        // Turned off first, so that the touches found on afterwards are owed to DragItemUnlock.
        MyUGUI.Ray(f.Item.Node, false);
        snap.DragItemUnlock();
        Assert.True(f.Item.Node.Need<UIGroup>().BlocksTouches);
    }

    [Fact]
    public void AnItemTippedOverABowlPoursAndIsHandedBackAsTheBowlReports()
    {
        var full = Patch("Full", Palette.Peach).At(0, 120).Sized(160, 60);
        var flour = Patch("Flour", Palette.Paper).At(0, -40).Sized(160, 60);
        var dust = Spot("Dust").With(new ParticleEmitter { Pictures = [Art.Get("Kit/Effects/puff")], Rate = 20, Duration = float.PositiveInfinity });
        var slot = Spot("Slot").At(0, 80);
        var bowl = Patch("Bowl", Palette.Mint).At(300, 0).Sized(220, 160).Holding(full, flour, dust, slot)
            .With(new ItemOutBoxAnim { slot = slot, hideTran = full, displayTran = flour, liZi = dust.Need<ParticleEmitter>() }, out var pour);
        var f = Build([bowl]);
        Assert.Equal((0f, false), (flour.Need<UIGroup>().Alpha, dust.Active));
        // Zero stands for "not yet"; the check on reportedAt further down relies on it.
        var (hitAt, backAt, reportedAt) = (0.0, 0.0, 0.0);
        f.Trigger.triggerEvent.Listen(_ => hitAt = Clock.Now);
        f.Item.ChildActionStopEvent.Listen(() => backAt = Clock.Now);
        pour.finEvent.Listen(() => reportedAt = Clock.Now);
        // Tilted beforehand, so that the angle of zero checked later shows the bowl straightening
        // the apple.
        f.Item.Node.Angle = 40;

        Host.Press(f.Item.Node);
        Host.MoveTo(bowl, 0.3);
        Host.Release();
        Host.Run(0.2);
        Assert.Equal(slot, f.Item.Node.Parent);
        AssertNear(Vector2.Zero, f.Item.Node.LocalPosition);
        Assert.Equal(0, f.Item.Node.Angle, 0.01f);
        Host.Run(0.5);
        Assert.True(dust.Need<ParticleEmitter>().IsPlaying);
        Assert.Equal(["拿物品", "倒面粉"], Host.Heard);

        // Now 1.5 s after the release: the pour has ended and the two pictures have swapped, but
        // the bowl has not reported.
        Host.Run(0.8);
        Assert.Equal("小成功", Host.Heard[^1]);
        Assert.False(dust.Need<ParticleEmitter>().IsPlaying);
        Assert.Equal((0f, 1f), (full.Need<UIGroup>().Alpha, flour.Need<UIGroup>().Alpha));
        Assert.Equal(0, reportedAt);
        Host.Run(0.3);
        // Timed from the hit, which may come before the release. For the report to fall between
        // 1.5 s and 1.8 s after the release, the hit can lead it by at most 0.2 s.
        AssertNear(1.7f, (float)(reportedAt - hitAt), 0.02f);
        // Both times are read from the same clock and must be equal, so the apple is handed back
        // in the frame of the report.
        Assert.Equal(reportedAt, backAt);
        Assert.True(f.Item.isFinish);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("slot")]
    [InlineData("bowl")]
    public void ATargetDestroyedWhileItHoldsTheItemTakesTheItemWithItQuietly(string kind)
    {
        // Two plain nodes fill whichever roles the chosen launcher has, since these cases look at
        // the teardown and not at the pictures.
        var (inner, other) = (Spot("Inner"), Spot("Other").At(0, 50));
        DragItemAnimLauncher launcher = kind switch
        {
            "box" => new Item2BoxAnim { startPos = other, endPos = inner, content = inner },
            "slot" => new ItemMoveToNewPosAnim(),
            _ => new ItemOutBoxAnim { slot = inner, hideTran = other, displayTran = inner },
        };
        var target = Patch("Target", Palette.Leaf).At(300, 0).Sized(160, 160).Holding(inner, other).With(launcher);
        var f = Build([target]);

        Host.Press(f.Item.Node);
        Host.MoveTo(target, 0.3);
        // One frame lets the launcher begin, so the target is destroyed with its animation under
        // way.
        Host.Step();
        target.Destroy();
        Host.Step();
        Assert.True(f.Item.IsDestroyed);
        Host.Release();
        // There is nothing left to assert: the run outlasts the 1.7 s of a pour, so a late
        // callback touching a destroyed node would show up as an exception.
        Host.Run(2);
    }

    [Fact]
    public void RubbingFillsATargetTenStepsASecondWithTheSharedBarShownUntilItIsFull()
    {
        var fill = Patch("Fill", Palette.Leaf).Sized(400, 40);
        var bar = Spot("Bar", fill).At(0, 400).Sized(400, 40)
            .With(new Slider { Filling = fill.Need<Picture>() }, out var slider)
            .With(new ViewItemDisplay(), new ProgressBar { slider = slider, IsInstance = true });
        var pan = Patch("Pan", Palette.Peach).At(300, 0).Sized(200, 200).With(new DragItemContinuousAnim(), out var rubbed);
        var f = Build([pan], continuous: true, scenery: [bar]);
        var steps = new List<(double At, float Value)>();
        var raised = 0;
        rubbed.valueChangeEvent.Listen(value =>
        {
            raised++;
            // The event also repeats an unchanged value; only changes are kept as steps, while
            // raised counts the repeats too.
            if (steps.Count == 0 || steps[^1].Value != value) steps.Add((Clock.Now, value));
        });

        Host.Press(f.Item.Node);
        var centre = HeadlessHost.Centre(pan);
        Host.MoveTo(centre, 0.3);
        Host.MoveTo(centre + new Vector2(30, 0), 0.05);
        Assert.True(bar.Need<ProgressBar>().isShowing);
        // Rubs to and fro across 60 units, well inside the 200-unit pan, until the trigger drops
        // the pan from its list. The limit of 10 on the clock makes a pan that never fills fail
        // the checks below instead of hanging.
        while (f.Trigger.targetTrans.Count > 0 && Clock.Now < 10)
        {
            Host.MoveTo(centre - new Vector2(30, 0), 0.1);
            Host.MoveTo(centre + new Vector2(30, 0), 0.1);
        }
        Assert.InRange(steps.Count, 30, 31);
        Assert.True(raised > 3 * steps.Count);
        // Pairs each step with the one before it; 0.099 leaves room for rounding under a tenth of
        // a second.
        Assert.All(steps.Skip(1).Zip(steps), pair => Assert.True(pair.First.At - pair.Second.At >= 0.099));
        // A step is due once more than its interval has passed, so at 60 frames a second it comes every seventh frame.
        Assert.InRange(steps[^1].At - steps[0].At, 2.9, 3.5);
        Assert.True(steps[^1].Value >= 1);
        Assert.True(f.Item.isFinish);

        var doneAt = steps[^1].At;
        // Measured from the last step and not from here, because the loop completes both its moves
        // even if the pan fills during the first.
        Host.RunUntil(() => Clock.Now >= doneAt + 0.15);
        Assert.True(bar.Need<ProgressBar>().isShowing);
        Host.Run(0.1);
        Assert.False(bar.Need<ProgressBar>().isShowing);
        Assert.Equal(1, slider.Value);
        Host.Release();
    }

    /// <summary>
    /// Components are attached before Show, so they start with their fields set. Scenery is shown
    /// but not given to the trigger, and the trigger gets its own copy of the target list, so
    /// entries it drops stay in the caller's array.
    /// </summary>
    Fixture Build(Node[] targets, bool continuous = false, bool arm = true, Node[]? scenery = null, params Component[] onItem)
    {
        var apple = Box("Apple").Sized(90, 90).Scaled(0.8f).With(new DragItemAnimReceiver());
        var trigger = new ItemActionTrigger { is1Time1Target = !continuous, targetTrans = [.. targets] };
        var item = new DragItem { AutoPlay = arm };
        apple.With(item, trigger).With(onItem);
        var shelf = Spot("Shelf", apple).At(-600, 0);
        Show([shelf, .. targets, .. scenery ?? []]);
        return new(item, trigger, shelf);
    }
}
