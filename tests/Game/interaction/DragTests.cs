/*
 * Checks an item that is picked up, carried to targets, held by each target's animation and sent
 * home. Build wires a DragItem and its detector to two targets and a listener; tests either get it
 * shown at once or, with arm off, adjust it and call Show themselves. The detector notices a hit
 * while the finger is still down, the target's Squash takes the item and later hands it back, and
 * the item ends its round by flying home. The tests move a simulated finger and the clock through
 * Host, then compare flags, remaining targets and the order of events.
 */
namespace Marigold.Tests;

public class DragTests : StageTest
{
    /// <summary>
    /// Half of 1920 by 1080, the origin for At.
    /// </summary>
    static readonly Vector2 Middle = new(960, 540);

    /// <summary>A drop target that squashes the item for a moment and then gives it back.</summary>
    sealed class Squash : DragItemAnimLauncher
    {
        /// <summary>
        /// Length of the whole animation; each of the two scale tweens takes half, 0.15 s. Tests
        /// run the clock by this value to land on its end.
        /// </summary>
        public const float Time = 0.3f;

        public int played;

        /// <summary>
        /// Takes the item before animating it and gives it back before raising finEvent, so
        /// listeners to that event find the item already returned. The second tween ends on the
        /// scale read at the start, so repeated plays do not shrink the item step by step.
        /// </summary>
        public override void AnimPlay(Node item)
        {
            played++;
            TakeItem(item);
            var rest = item.Scale;
            Tween.Sequence(item, item.ScaleTo(rest * 0.6f, Time / 2), item.ScaleTo(rest, Time / 2)).Then(() =>
            {
                HandBack(item);
                finEvent.Raise();
            });
        }
    }

    /// <summary>Hears the by-name messages of the fixture.</summary>
    sealed class Ear : Component
    {
        public readonly List<string> heard = [];

        /// <summary>
        /// Target of finMsg, which arrives when the last target is used up. ActionStart below
        /// arrives through msgTargetGOs instead, and the shared list keeps the order of the two.
        /// </summary>
        public void Play() => heard.Add("Play");

        public void ActionStart(Node item) => heard.Add($"ActionStart {item.Name}");
    }

    sealed record Fixture(DragItem Item, ItemActionTrigger Trigger, Node Shelf, Node A, Node B, Ear Ear);

    /// <summary>A screen point, in UI units from the middle of the screen.</summary>
    static Vector2 At(float x, float y) => Middle + new Vector2(x, y);

    /// <summary>
    /// The full round with two targets. It fixes the order of reports: the detector's message comes
    /// on hitting the last target, while the item's own finEvent waits until that target's
    /// animation has handed the item back.
    /// </summary>
    [Fact]
    public void AnItemDroppedOnTwoTargetsInTurnIsHandedBackEachTimeAndReportsAsItFliesHome()
    {
        var f = Build(withLaunchers: true, mark: true);
        var (finished, order) = (Count(f.Item.finEvent), new List<string>());
        f.Trigger.finMsg = new(f.Ear.Node, nameof(Ear.Play));
        f.Item.finEvent.Listen(() => order.Add($"item finished, {f.Ear.heard.Count} heard"));
        var (a, b) = (f.A.Need<Squash>(), f.B.Need<Squash>());

        Host.Press(f.Item.Node);
        Assert.True(f.Item.isPickUp);
        Assert.Equal(f.Item.Node.Root, f.Item.Node.Parent);
        Assert.Equal((true, MyUGUI.TopOrder), (f.Item.Node.Need<DrawLayer>().SortsItself, f.Item.Node.Need<DrawLayer>().Order));
        Assert.False(f.Item.Node.Need<UIGroup>().BlocksTouches);

        Host.MoveTo(f.A, 0.3);
        Assert.Equal(1, a.played);
        Assert.True(f.Item.isInAction);
        Assert.False(f.Item.Node.Need<DrawLayer>().SortsItself);
        // A is struck from the list at the moment of the hit, not when its animation ends.
        Assert.Equal([f.B], f.Trigger.targetTrans);
        Assert.Contains("ActionStart Apple", f.Ear.heard);
        var held = f.Item.Node.Position;
        Host.MoveTo(At(0, 300), 0.1);
        // During the animation the finger moves on but the item must stay with the target.
        AssertNear(held, f.Item.Node.Position, 0.2f);

        Host.Run(Squash.Time);
        Assert.False(f.Item.isInAction);
        Assert.True(f.Trigger.isActive);
        Host.MoveTo(f.B, 0.3);
        Assert.Equal(1, b.played);
        Assert.Empty(f.Trigger.targetTrans);
        Assert.Equal(["ActionStart Apple", "Play"], f.Ear.heard);
        // Play has been heard already, yet the item is not finished, because B's animation is
        // still running.
        Assert.Equal(0, finished());

        Host.Run(Squash.Time);
        Assert.Equal(["item finished, 2 heard"], order);
        Assert.True(f.Item.isBackHomeAniming && f.Item.isFinish && !f.Item.isActive);
        Host.Release();
        Host.Run(f.Item.backHomeTime);
        Assert.Equal(f.Shelf, f.Item.Node.Parent);
        // Home is the old place under the old parent, so the position is compared in the shelf's
        // own coordinates.
        AssertNear(new Vector2(-600, 0), f.Item.Node.LocalPosition);
        Assert.False(f.Item.isBackHomeAniming);
        Assert.True(f.Item.Node.Need<UIGroup>().BlocksTouches);

        Host.Run(2.7);
        Assert.True(f.Item.mark!.Active);
        Assert.Equal(1, f.Item.mark.Need<UIGroup>().Alpha);
        Assert.Equal(1, finished());
    }

    /// <summary>
    /// With B removed, A is the last target, and the same release must end in a finished item: one
    /// finEvent and isFinish true. With B left the item goes home unfinished, with no finEvent.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LetGoDuringTheAnimationTheItemWaitsForItAndThenGoesHome(bool targetLeft)
    {
        var f = Build(withLaunchers: true);
        if (!targetLeft) f.Trigger.targetTrans.Remove(f.B);
        var finished = Count(f.Item.finEvent);

        Host.Press(f.Item.Node);
        Host.MoveTo(f.A, 0.3);
        Host.Release();
        var dropped = f.Item.Node.Position;
        Host.Run(Squash.Time / 2);
        Assert.True(f.Item.isInAction && f.Item.isPickUp);
        // Half of the animation is over and the finger is already up, but the item neither moves
        // nor counts as put down.
        AssertNear(dropped, f.Item.Node.Position);

        Host.Run(Squash.Time / 2);
        // With a target left, the flight home shows one frame after the animation ends; without
        // one it has begun by then.
        if (targetLeft) Host.Step();
        Assert.True(f.Item.isBackHomeAniming);
        Assert.False(f.Item.isPickUp);
        Assert.Equal((targetLeft ? 0 : 1, !targetLeft), (finished(), f.Item.isFinish));
        Host.Run(1);
        AssertNear(new Vector2(-600, 0), f.Item.Node.LocalPosition);
    }

    /// <summary>
    /// Play is called a second time during the flight. If that subscribed the press twice, the last
    /// press would give two starts and two sounds; the expected totals are 2 starts over the whole
    /// test and 1 sound for that press.
    /// </summary>
    [Fact]
    public void PressesDuringTheFlightHomeAreIgnoredAndAnItemArmedTwiceIsPickedUpOnce()
    {
        var f = Build(withLaunchers: false, arm: false);
        f.Item.Play();
        Show(f.Shelf, f.A, f.B, f.Ear.Node);
        var started = Count(f.Item.ChildActionStartEvent);

        Host.Press(f.Item.Node);
        Host.MoveTo(At(0, -300));
        Host.Release();
        Assert.True(f.Item.isBackHomeAniming);
        f.Item.Play();
        Host.Tap(f.Item.Node);
        Assert.Equal(1, started());
        Host.Run(f.Item.backHomeTime);

        Host.Heard.Clear();
        Host.Press(f.Item.Node);
        Assert.Equal((2, 1), (started(), Host.Heard.Count(sound => sound == "拿物品")));
        Host.Release();
    }

    /// <summary>
    /// The item is shown without being armed. The pick-up sound and disableEvent come in both
    /// cases; the error sound and the tilt depend on ShakeWhenDisable. The angle is read after 0.2
    /// s, while the shake is still running.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressOnADisarmedItemSoundsAndReportsButDoesNotPickItUp(bool shake)
    {
        var f = Build(withLaunchers: false, arm: false);
        f.Item.ShakeWhenDisable = shake;
        Show(f.Shelf, f.A, f.B, f.Ear.Node);
        var refused = Count(f.Item.disableEvent);

        Host.Press(f.Item.Node);
        Host.Run(0.2);
        Assert.Equal(shake ? ["拿物品", "错误音"] : ["拿物品"], Host.Heard);
        Assert.Equal((1, shake, false), (refused(), f.Item.Node.Angle != 0, f.Item.isPickUp));
        Host.Release();
    }

    /// <summary>
    /// Targets are 140 across. The plain detector still hits at 70 from the centre and misses at
    /// 80; ItemActionTrigger2 hits at 45 and misses at 55. A hit removes the target from the plain
    /// detector's list, leaving 1, while the other keeps both.
    /// </summary>
    [Theory]
    [InlineData(false, 70, true)]
    [InlineData(false, 80, false)]
    [InlineData(true, 45, true)]
    [InlineData(true, 55, false)]
    public void ATargetIsHitWithinItsReachWhileTheItemIsStillHeld(bool staying, float away, bool hit)
    {
        var f = Build(withLaunchers: false, staying: staying);
        var hits = new List<Node>();
        f.Trigger.triggerEvent.Listen(hits.Add);

        Host.Press(f.Item.Node);
        // Stops 40 short of the tested distance first, so the final approach comes straight down
        // and ends exactly at that distance.
        Host.MoveTo(HeadlessHost.Centre(f.A) + new Vector2(0, away + 40), 0.3);
        Host.MoveTo(HeadlessHost.Centre(f.A) + new Vector2(0, away), 0.2);
        Host.Step(3);
        Assert.Equal(hit ? [f.A] : [], hits);
        Assert.Equal(hit, f.Item.isInAction);
        Assert.Equal(staying || !hit ? 2 : 1, f.Trigger.targetTrans.Count);
    }

    /// <summary>
    /// Resting on B first must do nothing while A is open. The same place counts on the second
    /// visit, after A has been used.
    /// </summary>
    [Fact]
    public void InOrderTheSecondTargetCountsOnlyOnceTheFirstIsDone()
    {
        var f = Build(withLaunchers: true);
        f.Trigger.IsTriggerInOrder = true;
        Host.Press(f.Item.Node);
        Host.MoveTo(f.B, 0.3);
        Host.Step(5);
        Assert.False(f.Item.isInAction);
        Host.MoveTo(f.A, 0.5);
        Assert.Equal(1, f.A.Need<Squash>().played);
        Host.Run(Squash.Time);
        Host.MoveTo(f.B, 0.5);
        Assert.Equal(1, f.B.Need<Squash>().played);
        Host.Release();
    }

    /// <summary>
    /// A resting item is hit again each time it is handed back. With a count of 3, A uses up all
    /// three, and B then goes after a single hit because the count does not start again. With -1
    /// the list stays at two.
    /// </summary>
    [Fact]
    public void TheHitCountIsOneForTheWholeDetectorAndBelowZeroNeverUsesATargetUp()
    {
        var f = Build(withLaunchers: true);
        f.Trigger.triggerTime = 3;
        Host.Press(f.Item.Node);
        Host.MoveTo(f.A, 0.2);
        Host.Run(3 * (Squash.Time + 0.05));
        Assert.Equal(3, f.A.Need<Squash>().played);
        Assert.Equal([f.B], f.Trigger.targetTrans);
        Host.MoveTo(f.B, 0.5);
        Host.Run(Squash.Time + 0.05);
        Assert.Equal(1, f.B.Need<Squash>().played);
        Assert.Empty(f.Trigger.targetTrans);
        Host.Release();

        var forever = Build(withLaunchers: true);
        forever.Trigger.triggerTime = -1;
        Host.Press(forever.Item.Node);
        Host.MoveTo(forever.A, 0.2);
        Host.Run(5 * (Squash.Time + 0.05));
        // 1.75 s hold about 5.8 animations of 0.3 s, so the number of plays is given as a range.
        Assert.InRange(forever.A.Need<Squash>().played, 5, 7);
        Assert.Equal(2, forever.Trigger.targetTrans.Count);
        Host.Release();
    }

    /// <summary>
    /// The listener swaps in a new list while the hit on A is being handled. Using up A must not
    /// then remove an entry from the new list, even though the list changed in the middle of the
    /// step.
    /// </summary>
    [Fact]
    public void AListGivenByTheHitsListenerKeepsAllItsTargets()
    {
        var f = Build(withLaunchers: false);
        var next = new List<Node> { f.B, f.Ear.Node };
        f.Trigger.triggerEvent.Listen(_ => f.Item.targetTrans = next);

        Host.Press(f.Item.Node);
        Host.MoveTo(f.A, 0.3);
        Assert.Equal([f.B, f.Ear.Node], f.Trigger.targetTrans);
        Host.Release();
    }

    /// <summary>
    /// A is destroyed with the item in hand: crossing its old place does nothing and B still works.
    /// At the next press the plain detector's list is empty, A being gone and B used, while the
    /// staying detector still counts two entries.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADestroyedTargetIsPassedOverWhileArmedAndDroppedAtTheNextPickUp(bool staying)
    {
        var f = Build(withLaunchers: false, staying: staying);
        Host.Press(f.Item.Node);
        Host.MoveTo(At(0, -300), 0.1);
        f.A.Destroy();
        Host.Step();
        Host.MoveTo(At(0, 200), 0.3);
        Assert.False(f.Item.isInAction);
        Host.MoveTo(f.B, 0.3);
        Assert.True(f.Item.isInAction);

        f.Item.BackHomeImmediate();
        Host.Release();
        Host.Step();
        Host.Press(f.Item.Node);
        Assert.Equal(staying ? 2 : 0, f.Trigger.targetTrans.Count);
        Host.Release();
    }

    /// <summary>
    /// An empty target list means that one release is enough to finish. The two ways home end in
    /// different places: the flight returns to the starting position (-600, 0), BackHomeImmediate
    /// to the parent's zero point, and it also disarms the item.
    /// </summary>
    [Fact]
    public void WithNoTargetsTheFirstReleaseFinishesAndTheQuickWayHomeIsTheParentsOrigin()
    {
        var f = Build(withLaunchers: false);
        f.Trigger.targetTrans.Clear();
        var finished = Count(f.Item.finEvent);
        Host.Drag(HeadlessHost.Centre(f.Item.Node), At(0, -300));
        Assert.Equal(1, finished());
        Host.Run(0.5);
        AssertNear(new Vector2(-600, 0), f.Item.Node.LocalPosition);

        f.Item.BackHomeImmediate();
        Assert.Equal(Vector2.Zero, f.Item.Node.LocalPosition);
        Assert.False(f.Item.isActive);
    }

    /// <summary>
    /// The item is gripped 20 right of and 15 below its centre. Pressing must not pull the centre
    /// to the finger, and a drag must shift the item by the same amount as the finger. Positions
    /// are compared on screen because the shelf is scaled.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnItemTakenOffCentreMovesWithTheFingerWithoutAJump(bool toTop)
    {
        var f = Build(withLaunchers: false, tappable: true);
        f.Item.ChangeTopCanvasWhenDrag = toTop;
        var clicks = Count(f.Item.clickEvent);
        var grip = HeadlessHost.Centre(f.Item.Node) + new Vector2(20, -15);
        var start = Screen.FromWorld(f.Item.Node.Position);

        Host.Press(grip);
        AssertNear(start, Screen.FromWorld(f.Item.Node.Position), 0.5f);
        Host.MoveTo(grip + new Vector2(150, 120), 0.3);
        AssertNear(start + new Vector2(150, 120), Screen.FromWorld(f.Item.Node.Position), 0.5f);
        Host.Release();
        Assert.Equal(0, clicks());

        // Lets the flight home end first, since a press during it would be ignored and the tap
        // would not count.
        Host.Run(0.5);
        Host.Tap(grip);
        Assert.Equal(1, clicks());
        Assert.True(f.Item.isBackHomeAniming);
    }

    /// <summary>
    /// A pick-up has to end running tweens in two different ways: a bounce is set back to its
    /// resting scale, but a move is halted at the point it has reached.
    /// </summary>
    [Fact]
    public void APickUpInTheMiddleOfABounceGivesBackTheRestingScaleAndStopsAMoveWhereItIs()
    {
        var f = Build(withLaunchers: false);
        var rest = f.Item.Node.WorldScale;
        MyUGUI.Spring(f.Item.Node, 0.2f);
        Host.Run(0.1);
        // Confirms that the bounce is really under way; without this the scale check after the
        // press would pass even if nothing were restored.
        Assert.NotEqual(rest.X, f.Item.Node.WorldScale.X, 0.01f);

        Host.Press(f.Item.Node);
        AssertNear(rest, f.Item.Node.WorldScale, 0.001f);
        Host.Release();
        Host.Run(0.5);

        f.Item.Node.MoveLocalTo(new Vector2(-300, 0), 1);
        Host.Run(0.5);
        Host.Press(f.Item.Node);
        var at = f.Item.Node.Position;
        // The move had 0.5 s left, so waiting 0.6 s would reveal it if it were still running.
        Host.Run(0.6);
        AssertNear(at, f.Item.Node.Position);
        Host.Release();
    }

    /// <summary>
    /// The detector is built with is1Time1Target off, so a target stays in the list until its
    /// filling is complete. B has no filling component and only logs an error; it is removed and
    /// the log cleared so that the last check concerns A alone.
    /// </summary>
    [Fact]
    public void RubbingFillsAContinuousTargetUntilItIsDoneAndThenTheItemGoesHomeFinished()
    {
        var f = Build(withLaunchers: false, continuous: true);
        f.Trigger.finMsg = new(f.Ear.Node, nameof(Ear.Play));
        var finished = Count(f.Item.finEvent);
        var filled = new List<float>();
        f.A.Need<DragItemContinuousAnimBase>().valueChangeEvent.Listen(filled.Add);

        Host.Press(f.Item.Node);
        Rub(f.B, 1);
        Assert.Contains("不存在 DragItemContinuousAnim", Host.Errors);
        f.Trigger.targetTrans.Remove(f.B);
        Host.Errors.Clear();

        Rub(f.A, 6);
        Assert.Empty(f.Trigger.targetTrans);
        Assert.False(f.Item.isInAction);
        Assert.InRange(filled[^1], 1, 1.25f);
        Assert.Equal(["Play"], f.Ear.heard);
        Assert.Equal((1, true), (finished(), f.Item.isBackHomeAniming));
        Host.Release();
        Assert.Empty(Host.Errors);

        void Rub(Node target, int strokes)
        {
            var centre = HeadlessHost.Centre(target);
            Host.MoveTo(centre);
            // Stops as soon as the target leaves the list, so six strokes are a limit and not a
            // fixed number. A swing of 30 to either side stays well inside the 140-wide target.
            for (var stroke = 0; stroke < strokes && f.Trigger.targetTrans.Contains(target); stroke++)
            {
                Host.MoveTo(centre + new Vector2(30, 0), 0.1);
                Host.MoveTo(centre - new Vector2(30, 0), 0.1);
            }
        }
    }

    /// <summary>
    /// The badge has a sorting layer of its own, which would keep it at order 20 while the item is
    /// carried on top. It is therefore switched off during the drag and must be on again once the
    /// item is home, as must the view.
    /// </summary>
    [Fact]
    public void WhileCarriedTheViewIsAwayAndTheItemsOwnCanvasesSortWithIt()
    {
        var f = Build(withLaunchers: false, arm: false);
        // Set before Show, because Build was called with arm off and left the item hidden and not
        // armed.
        f.Item.AutoPlay = f.Item.HideUIWhenDrag = true;
        f.Item.Node.Holding(Patch("Badge", Palette.Marigold).Sized(30, 30).Sorted(20).As(out var badge));
        var bar = Spot("Bar", Patch("Coin", Palette.Marigold)).With(new ViewDisplay { HideAtStart = false }, out var view).With(new UIView());
        Show(f.Shelf, f.A, f.B, f.Ear.Node, bar);

        Host.Press(f.Item.Node);
        Host.MoveTo(At(0, -300), 1);
        Assert.False(view.isShowing);
        Assert.False(badge.Need<DrawLayer>().SortsItself);
        Host.Release();
        Host.Run(1);
        Assert.True(view.isShowing);
        Assert.True(badge.Need<DrawLayer>().SortsItself);
        Assert.Equal(0, f.Item.Node.SiblingIndex);
    }

    /// <summary>
    /// A press that travels 5 still counts as a click; one that travels 30 does not.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(30, 0)]
    public void TheClickCheckTellsATapFromADrag(float travel, int clicks)
    {
        var button = Box("Button");
        Show(button.With(new DragItemClickCtrl(), out var check));
        var clicked = Count(check.clickEvent);
        Host.Drag(HeadlessHost.Centre(button), HeadlessHost.Centre(button) + new Vector2(travel, 0), 0.1);
        Assert.Equal(clicks, clicked());
    }

    /// <summary>
    /// With arm off the nodes are returned without being shown, so the caller can change settings
    /// first and must call Show itself. The other flags choose the kind of detector and what the
    /// targets and the item carry.
    /// </summary>
    Fixture Build(bool withLaunchers, bool arm = true, bool staying = false, bool mark = false, bool tappable = false, bool continuous = false)
    {
        var apple = Box("Apple").At(-600, 0).With(new DragItemAnimReceiver());
        if (mark) apple.Holding(Patch("Mark", Palette.Marigold).Sized(40, 40).Off());
        var trigger = staying ? new ItemActionTrigger2() : new ItemActionTrigger { is1Time1Target = !continuous };
        var a = Patch("A", Palette.Leaf).At(0, 200).Sized(140, 140);
        var b = Patch("B", Palette.Sky).At(400, -200).Sized(140, 140);
        if (withLaunchers)
        {
            a.Add(new Squash());
            b.Add(new Squash());
        }
        if (continuous) a.Add(new DragItemContinuousAnimBase { durationTime = 0.5f });
        trigger.targetTrans = [a, b];
        var ear = Spot("Ear").With(new Ear(), out var heard);
        trigger.msgTargetGOs = [ear];
        var item = new DragItem { AutoPlay = arm, MarkWhenFinish = mark, isCanClick = tappable };
        apple.With(item, trigger);
        // Shifted and scaled so that local and screen positions differ: the apple at -600 appears
        // at 100 - 0.8 × 600 = -380. A home position stored in the wrong space would show up.
        var shelf = Spot("Shelf", apple).At(100, 50).Scaled(0.8f);
        var fixture = new Fixture(item, trigger, shelf, a, b, heard);
        if (arm) Show(shelf, a, b, ear);
        return fixture;
    }
}
