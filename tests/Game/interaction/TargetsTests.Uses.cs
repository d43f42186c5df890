/*
 * Tests what can be attached to a draggable item: uses that act when it reaches its point, hints
 * that draw attention to it, a pick-up sound, a rubbing movement and an area that limits it. Build
 * sets up the item, its trigger and the scene. The tests of uses then bind use.Action to the
 * trigger's event, so a hit leads to the item being laid down, the use being carried out and,
 * after the last one, the finish event. The hit comes during a move of the finger, so exact
 * timings are counted from the recorded moment, not from the end of the move.
 */
namespace Marigold.Tests;

public partial class TargetsTests
{
    /// <summary>
    /// Seconds from the hit until the item lies on its point; checks on what follows are placed
    /// after this.
    /// </summary>
    const float LayTime = 0.25f;

    /// <summary>Counts the by-name message of the fixture.</summary>
    sealed class Ear : Component
    {
        public int heard;

        public void Play() => heard++;
    }

    [Fact]
    public void AnItemWithTwoUsesIsLaidOnItsPointComesBackAndIsSpentAtTheSecond()
    {
        var (point, ear) = (Spot("Point").At(300, 0), Spot("Ear").With(new Ear(), out var heard));
        // Two uses are needed before the item is spent, and each one fades the item out in 0.2 s.
        var use = new DragItemTrigger1Time { triggerPos = point, triggerTime = 2, fadeTime = 0.2f, actionMsg = new(ear) };
        var f = Build([point], scenery: [ear], onItem: use);
        f.Trigger.triggerEvent.Bind(use.Action);
        var (started, used, finished) = (Count(f.Item.ChildActionStartEvent), Count(use.triggerEvent), Count(f.Item.finEvent));

        var hitAt = 0.0;
        f.Trigger.triggerEvent.Listen(_ => hitAt = Clock.Now);

        Host.Press(f.Item.Node);
        Host.MoveTo(point, 0.3);
        Host.Release();
        // A press while the item is being laid down must neither pick it up nor start the action
        // again; the count of one start and isPickUp below show that.
        Host.Press(f.Item.Node);
        Host.Release();
        RunTo(hitAt + LayTime + 0.02);
        AssertNear(point.Position, f.Item.Node.Position);
        // Halfway through the fade of 0.2 s, so the alpha has to lie strictly between its ends. At
        // 0.22 s the fade is over and the item is back on its shelf.
        RunTo(hitAt + LayTime + 0.1);
        Assert.InRange(f.Item.Node.Need<UIGroup>().Alpha, 0.05f, 0.95f);
        RunTo(hitAt + LayTime + 0.22);
        Assert.Equal((1, 1, 1, 0), (started(), heard.heard, used(), finished()));
        Assert.Equal((f.Shelf, Vector2.Zero), (f.Item.Node.Parent, f.Item.Node.LocalPosition));
        // The point is still a target, without which the second use could not be triggered.
        Assert.Equal([point], f.Trigger.targetTrans);
        Assert.True(f.Item.isActive && !f.Item.isPickUp && !f.Item.isInAction);

        Host.Run(0.3);
        Assert.Equal(1, f.Item.Node.Need<UIGroup>().Alpha);
        Host.Press(f.Item.Node);
        Host.MoveTo(point, 0.3);
        Host.Run(0.6);
        // The second use raises the same message and event again, and now the finish event too.
        Assert.Equal((2, 2, 1), (heard.heard, used(), finished()));
        Assert.True(f.Item.isFinish);
        Host.Release();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AfterTheLastUseTheItemStaysHiddenAndUntouchableOrIsGoneAndTheViewComesBack(bool hide, bool destroy)
    {
        var point = Spot("Point").At(300, 0);
        var bar = Spot("Bar", Patch("Coin", Palette.Marigold)).With(new ViewDisplay { HideAtStart = false }, out var view).With(new UIView());
        var use = new DragItemTrigger1Time { triggerPos = point, IsHideWhenFinish = hide, IsDestoryWhenFinish = destroy };
        var f = Build([point], scenery: [bar], onItem: use);
        // The drag hides the bar's view, so its being shown at the end means that the use has
        // brought it back.
        f.Item.HideUIWhenDrag = true;
        f.Trigger.triggerEvent.Bind(use.Action);
        var (finished, refused) = (Count(f.Item.finEvent), Count(f.Item.disableEvent));

        Host.Press(f.Item.Node);
        Host.MoveTo(point, 0.3);
        Host.Run(LayTime + 0.1);
        Host.Release();
        Host.Run(0.5);
        Assert.Equal((1, true), (finished(), view.isShowing));
        Assert.Equal(destroy, f.Item.IsDestroyed);
        // The checks below read the item's node, which has been destroyed in this case.
        if (destroy) return;

        Assert.Equal(hide ? (0f, false) : (1f, true), (f.Item.Node.Need<UIGroup>().Alpha, f.Item.Node.Need<UIGroup>().BlocksTouches));
        Host.Heard.Clear();
        Host.Tap(At(-600, 0));
        // The tap goes to the item's home. A spent item that is visible still takes the touch and
        // refuses it with a sound, while a hidden one is not touched at all.
        Assert.Equal(hide ? 0 : 1, refused());
        Assert.Equal(hide ? [] : ["拿物品", "错误音"], Host.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AUseThatRevealsSomethingNewShowsItAndReportsASecondLater(bool destroy)
    {
        var (point, cake) = (Spot("Point").At(300, 0), Patch("Cake", Palette.Peach).At(300, 0).Sized(120, 120));
        var arrow = Patch("Arrow", Palette.Marigold).At(300, 150).Sized(40, 60);
        var bar = Spot("Bar", Patch("Coin", Palette.Marigold)).With(new ViewDisplay { HideAtStart = false }, out var view).With(new UIView());
        var use = new DragItemTrigger1Time_Display { triggerPos = point, goNew = cake, guide = arrow, soundName = "变身音效", IsDestoryWhenFinish = destroy };
        var f = Build([point], scenery: [cake, arrow, bar], onItem: use);
        f.Item.HideUIWhenDrag = true;
        f.Trigger.triggerEvent.Bind(use.Action);
        var (finished, reported) = (Count(f.Item.finEvent), Count(use.finEvent));
        // The new object and the arrow are hidden by the set-up. The arrow comes with the pick-up,
        // the object with the use.
        Assert.False(cake.Active || arrow.Active);

        Host.Press(f.Item.Node);
        Assert.True(arrow.Active);
        Host.MoveTo(point, 0.3);
        Host.Run(LayTime + 0.05);
        Assert.Contains("变身音效", Host.Heard);
        Assert.True(cake.Active);
        Assert.False(arrow.Active);
        Assert.True(view.isShowing);
        // A destroyed item does not raise its own finish event, so its count stays at 0, but the
        // use still reports later.
        Assert.Equal((destroy ? 0 : 1, destroy), (finished(), f.Item.IsDestroyed));
        Host.Run(0.9);
        // The report is due one second after the reveal: it is missing 0.95 s after the item was
        // laid down and there 0.1 s later.
        Assert.Equal(0, reported());
        Host.Run(0.1);
        Assert.Equal(1, reported());
        Host.Release();
        Host.Run(1);
        Assert.Equal((destroy ? 0 : 1, 1), (finished(), reported()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AUseArmsItsItemOnceItsPanelIsInAndCanBeAimedElsewhere(bool withPanel)
    {
        var (point, next) = (Spot("Point").At(300, 0), Spot("Next").At(-300, 300));
        DragItemTrigger1TimeBase use = withPanel ? new DragItemTrigger1Time { triggerPos = point } : new DragItemTrigger1Time_Display { triggerPos = point, goNew = point };
        // The item is left unarmed, so that isActive can become true through use.Play alone.
        var f = Build([point], arm: false, scenery: [next], onItem: withPanel ? [new ViewItemDisplay(), use] : [use]);

        use.Play();
        Host.Run(0.7);
        // Without a panel the item is armed by now. With one it has to wait until the panel is in,
        // which is between 0.7 and 0.85 s.
        Assert.Equal(!withPanel, f.Item.isActive);
        Host.Run(0.15);
        Assert.True(f.Item.isActive);

        use.ChangeTarget(next);
        Assert.Equal(next, use.triggerPos);
        Assert.Equal([next], f.Trigger.targetTrans);
        // The object to be revealed moves along with the point, so it appears where the item is
        // now laid.
        if (use is DragItemTrigger1Time_Display shown) Assert.Equal(next, shown.goNew);

        var lone = new DragItemTrigger1Time { triggerPos = point };
        Show(Spot("Lone").With(lone));
        // This use has no drag item beside it, so changing its target ends in a logged error.
        lone.ChangeTarget(next);
        Assert.Contains("Error", Host.Errors);
    }

    [Fact]
    public void AnIdleItemBouncesEveryFewSecondsButNeverWhileCarriedOrInADropAnimation()
    {
        var target = Patch("Target", Palette.Leaf).At(300, 0).Sized(160, 160).With(new DragItemAnimLauncher());
        var f = Build([target], onItem: new DragItemGuide());
        var (start, rest) = (Clock.Now, new Vector2(0.8f));
        Host.Run(0.1);
        Assert.NotEqual(rest.X, f.Item.Node.Scale.X, 0.01f);

        // Between two bounces the scale has to be back at its rest value of 0.8.
        Host.RunUntil(() => Clock.Now >= start + 2.8);
        AssertNear(rest, f.Item.Node.Scale, 0.001f);
        var scales = new List<Vector2>();
        Host.Press(f.Item.Node);
        for (var frame = 0; frame < 30; frame++)
        {
            // One frame for each step from the shelf to the target, so that the scale is sampled
            // in every frame of the carry.
            Host.MoveTo(Vector2.Lerp(At(-600, 0), HeadlessHost.Centre(target), frame / 29f), 0);
            scales.Add(f.Item.Node.Scale);
        }
        Assert.True(f.Item.isInAction);
        Host.Release();
        while (f.Item.isInAction)
        {
            Host.Step();
            scales.Add(f.Item.Node.Scale);
        }
        // Makes sure that the samples reach past the time of the next bounce; otherwise a constant
        // scale would prove nothing.
        Assert.True(Clock.Now > start + 3.5);
        Assert.All(scales, scale => AssertNear(rest, scale, 0.001f));
    }

    [Fact]
    public void TheHandPointsAtTheWaitingItemAndAtItsTargetOnceItIsTaken()
    {
        var target = Patch("Target", Palette.Leaf).At(300, 0).Sized(160, 160).With(new DragItemAnimLauncher());
        var guide = HintLayer.Build();
        var f = Build([target], scenery: [guide], onItem: new DragItemGuide2());
        Host.Step();
        var hand = Guide.Instance!.hand;
        Assert.True(f.Trigger.isShowGuide && f.Trigger.guideTypeIsHand);
        Assert.True(hand.Active);
        // The hand stands on the item while it waits, and moves to the target once the item is
        // held.
        AssertNear(f.Item.Node.Position, hand.Position);

        Host.Press(f.Item.Node);
        Host.MoveTo(At(0, -200), 0.2);
        AssertNear(target.Position, hand.Position);
        Host.MoveTo(target, 0.2);
        Host.Release();
        Host.Run(1.5);
        Assert.True(f.Item.isFinish);
        Assert.False(hand.Active);
    }

    [Fact]
    public void AHintWithoutADragItemSaysSoAndStaysStill()
    {
        Show(Box("Lone").With(new DragItemGuide(), out var bounce).With(new DragItemGuide2(), out var point), HintLayer.Build());
        Host.Run(0.2);
        // Both hints log the same line, hence two. They also switch themselves off, which keeps
        // the node's scale at one.
        Assert.Equal(2, Host.Errors.Count(line => line == "Dragitem is null"));
        Assert.False(bounce.isActive || point.isActive);
        Assert.Equal(Vector2.One, bounce.Node.Scale);
    }

    [Fact]
    public void ARubJigglesTwiceWithABrushingSoundEachWayBack()
    {
        var picture = Patch("Cloth", Palette.Sky).Sized(100, 100);
        Show(Spot("Rub", picture).With(new DragItemRub { displayTran = picture }, out var rub));
        new MyMessage(rub.Node, "AnimPlay").SendMessage();
        // At 0.1 and 0.3 s the picture is at its furthest point, so one jiggle takes 0.2 s. At
        // 0.45 s it is back exactly where it started.
        Host.Run(0.1);
        AssertNear(new Vector2(20, 20), picture.AnchoredPosition, 0.5f);
        Host.Run(0.2);
        AssertNear(new Vector2(20, 20), picture.AnchoredPosition, 0.5f);
        Host.Run(0.15);
        Assert.Equal(Vector2.Zero, picture.AnchoredPosition);
        Assert.Equal(["shua", "shua"], Host.Heard);
    }

    [Fact]
    public void APickUpSoundsAtMostOnceInItsInterval()
    {
        var f = Build([Spot("Far").At(800, 400)], onItem: new DragItemSound { soundName = "dianji" });
        var sound = f.Item.Node.Need<DragItemSound>();
        // The second tap comes too soon after the first and is silent. The third, about 0.6 s
        // after the first, sounds again.
        foreach (var wait in new[] { 0.3, 0.3, 0 })
        {
            Host.Tap(f.Item.Node);
            Host.Run(wait);
        }
        Assert.Equal(2, Host.Heard.Count(name => name == "dianji"));
        Assert.True(Sounds.IsPlaying("dianji"));
        sound.SoundStop();
        Assert.False(Sounds.IsPlaying("dianji"));
    }

    [Fact]
    public void AnItemHeldInsideABoxStopsAtItsEdgesAndMovesFreelyWithin()
    {
        var (leftTop, rightBottom) = (Spot("LeftTop").At(-700, 300), Spot("RightBottom").At(0, -300));
        var f = Build([Spot("Far").At(800, 400)], scenery: [leftTop, rightBottom], onItem: new DragItemRangeArea { leftTop = leftTop, rightBottom = rightBottom });

        Host.Press(f.Item.Node);
        Host.MoveTo(At(400, 450), 0.3);
        // The finger is beyond both the right and the top edge, so each axis stops by itself and
        // the item rests in that corner.
        AssertNear(new Vector2(rightBottom.Position.X, leftTop.Position.Y), f.Item.Node.Position);
        Host.MoveTo(At(-300, -100), 0.3);
        AssertNear(At(-300, -100), Screen.FromWorld(f.Item.Node.Position), 0.5f);
        Host.Release();
    }

    /// <summary>
    /// Runs to a moment on the clock rather than for a length of time, so frames spent on input
    /// beforehand do not shift the check.
    /// </summary>
    void RunTo(double time) => Host.RunUntil(() => Clock.Now >= time);
}
