/*
 * Checks the ready-made show and hide animations at three levels. ViewItemDisplay plays a pair of
 * them on its node, UIAnimatorSample turns a ViewAnimation into tweens on an ItemInfo, and
 * DefaultUIAnim holds the shared presets. The tests compare poses at the start, on the way and at
 * the end, and count finishDelegate calls. Since the presets are shared objects, a test that
 * alters one works on a Copy.
 */
namespace Marigold.Tests;

public class PresetsTests : StageTest
{
    /// <summary>
    /// The numbers after the time are the pose off rest. The canvas is 1920 by 1080 and the panel
    /// 200 by 100, so a side entry starts at 1920 + 100 = 2020 and one from above at 1080 + 50 =
    /// 1130, while the other coordinate keeps its rest value of 30 or 40.
    /// </summary>
    [Theory]
    [InlineData(DisplayAnimType.Move, 0.7, -2020, 40, 1, 1, 0)]
    [InlineData(DisplayAnimType.Move2, 1.4, -2020, 40, 1, 1, 180)]
    [InlineData(DisplayAnimType.MoveUp, 0.7, 30, 1130, 1, 1, 0)]
    [InlineData(DisplayAnimType.MoveDown, 0.7, 30, -1130, 1, 1, 0)]
    [InlineData(DisplayAnimType.MoveRight, 0.7, 2020, 40, 1, 1, 0)]
    [InlineData(DisplayAnimType.Fade, 0.7, 30, 40, 1, 0, 0)]
    [InlineData(DisplayAnimType.FadeFast, 0, 30, 40, 1, 0, 0)]
    [InlineData(DisplayAnimType.Scale, 0.7, 30, 40, 0, 1, 0)]
    public void EachPairComesFromOffItsRestInItsTimeAndGoesBackThere(
        DisplayAnimType type, double seconds, float x, float y, float scale, float alpha, float turn)
    {
        Show(Patch("Panel", Palette.Sky).Sized(200, 100).At(30, 40).With(new ViewItemDisplay { displayAnimType = type }, out var panel));
        var ends = Count(panel.finishDelegate);
        var node = panel.Node;

        panel.Show();
        AssertPose(x, y, scale, turn);
        AssertNear(alpha, node.Need<UIGroup>().Alpha);
        if (seconds > 0) Host.Run(seconds - 0.05);
        // The end is reported on a later frame even by FadeFast, whose time is 0: right after Show
        // the count is still 0.
        Assert.Equal(0, ends());
        Host.Run(0.1);
        Assert.Equal(1, ends());
        AssertPose(30, 40, 1, 0);
        AssertNear(1, node.Need<UIGroup>().Alpha);

        panel.Hide();
        Host.Run(seconds + 0.05);
        // Show and Hide report through the same delegate, so the count goes on from 1.
        Assert.Equal(2, ends());
        AssertPose(x, y, scale, turn);

        void AssertPose(float atX, float atY, float size, float flip)
        {
            AssertNear(new Vector2(atX, atY), node.AnchoredPosition, 0.5f);
            AssertNear(new Vector2(size), node.Scale);
            AssertNear(flip, node.Angles.X, 0.5f);
        }
    }

    [Fact]
    public void TheScaleOvershootsAndTheFlipGoesOnAfterTheSlideHasArrived()
    {
        Show(
            Patch("Pop", Palette.Coral).With(new ViewItemDisplay(), out var pop),
            Patch("Flip", Palette.Leaf).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Move2 }, out var flip));
        pop.Show();
        flip.Show();
        Host.Run(0.35);
        Assert.True(pop.Node.Scale.X > 1.05f, $"The pop is at {pop.Node.Scale.X}.");
        Host.Run(0.4);
        AssertNear(0, flip.Node.AnchoredPosition.X, 0.5f);
        // The slide takes 0.7 s and the whole of Move2 1.4 s, so at 0.75 s the flip is still
        // turning. AngleBetween measures the shorter way round, so an angle just below 360 counts
        // as close to 0.
        Assert.True(Math.Abs(Maths.AngleBetween(0, flip.Node.Angles.X)) > 1, "The flip is over with the slide.");
    }

    [Fact]
    public void AFadeInEndsAtTheAlphaThatTheItemHadWhenItsPanelWasMade()
    {
        Show(
            Patch("Half", Palette.Sky).Faded(0.5f).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade }, out var half),
            Patch("Ghost", Palette.Sky).Faded(0).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade }, out var ghost));
        half.Show();
        ghost.Show();
        Host.Run(0.35);
        // Half of the 0.7 s gives half of the item's own alpha, 0.25 of 0.5. An item that was at 0
        // fades in to 0 and stays unseen.
        AssertNear(0.25f, half.Node.Need<UIGroup>().Alpha, 0.03f);
        Host.Run(0.5);
        AssertNear(0.5f, half.Node.Need<UIGroup>().Alpha);
        AssertNear(0, ghost.Node.Need<UIGroup>().Alpha);
    }

    [Fact]
    public void TheAnimatorAddsStatesPlacesInstantlyAndGivesTheTweenThatEndsLast()
    {
        var item = Stage.Add(Canvas("Canvas", Patch("Item", Palette.Sky).Sized(200, 100).At(10, 20))).Find("Item")!;
        var info = new ItemInfo(item);

        var grow = new ViewAnimation(ViewAnimationType.State);
        (grow.scale.enabled, grow.scale.scale, grow.scale.duration) = (true, new(0.2f, 0.2f, 0), 0.5f);
        (grow.move.enabled, grow.move.customPosition, grow.move.duration) = (true, new(100, 0, 0), 0.5f);
        (grow.rotate.enabled, grow.rotate.rotation, grow.rotate.duration) = (true, new(0, 0, -90), 0.3f);
        // A State animation adds to the pose held in info: scale 1 + 0.2, x 10 + 100, and a turn
        // of -90 that reads as 270. The move and the scale end last, at 0.1 s of delay + 0.5 s, so
        // the returned tween lasts 0.6 s against 0.4 s for the turn.
        var longest = UIAnimatorSample.Play(info, grow, 0.1f, false);
        Assert.Equal(0.6f, longest!.TotalTime, 3);
        Host.Run(0.7);
        AssertNear(new Vector2(1.2f), item.Scale);
        AssertNear(new Vector2(110, 20), item.AnchoredPosition);
        AssertNear(270, item.Angle);

        var slide = DefaultUIAnim.MoveInAnim2.Copy();
        slide.fade.enabled = true;
        // With equal times neither the fade nor the move outlasts the other; the tween handed back
        // must still be one whose target is the item itself.
        slide.fade.duration = slide.move.duration;
        var tie = UIAnimatorSample.Play(info, slide, 0, false);
        Assert.Same(item, tie!.Target);
        // An instant play sets the end pose within the call and has no tween to return; an
        // animation with no part enabled returns null as well.
        Assert.Null(UIAnimatorSample.Play(info, DefaultUIAnim.ScaleOutAnim, 0, instantAnimation: true));
        AssertNear(Vector2.Zero, item.Scale);
        Assert.Null(UIAnimatorSample.Play(info, new ViewAnimation(ViewAnimationType.Out), 0, false));
    }

    /// <summary>
    /// A corner lies canvas size plus half the item away from the anchor, 1920 + 100 and 1080 + 50,
    /// whatever the item's own position of (10, 20). A custom position is passed through, and a
    /// value outside the enum falls back to the anchor.
    /// </summary>
    [Theory]
    [InlineData(ViewMoveDirection.TopLeft, -2020, 1130)]
    [InlineData(ViewMoveDirection.MiddleCenter, 0, 0)]
    [InlineData(ViewMoveDirection.BottomRight, 2020, -1130)]
    [InlineData(ViewMoveDirection.CustomPosition, 7, 8)]
    [InlineData((ViewMoveDirection)42, 0, 0)]
    public void OffCanvasPointsLieAWholeCanvasAwayFromTheAnchor(ViewMoveDirection direction, float x, float y)
    {
        var item = Stage.Add(Canvas("Canvas", Patch("Item", Palette.Sky).Sized(200, 100).At(10, 20))).Find("Item")!;
        var animation = new ViewAnimation(ViewAnimationType.In);
        (animation.move.moveDirection, animation.move.customPosition) = (direction, new(7, 8, 9));
        var point = UIAnimatorSample.GetTargetPosition(item, new(10, 20, 3), animation);
        Assert.Equal(new Vector2(x, y), new Vector2(point.X, point.Y));
    }

    [Fact]
    public void PresetsAreSharedUntilCopiedAndTheirCopiesOwnTheirParts()
    {
        Assert.Same(DefaultUIAnim.ScaleInAnim, DefaultUIAnim.ScaleInAnim);
        var copy = DefaultUIAnim.MoveInAnim.Copy();
        // Writes to a part of the copy; had Copy shared its parts, the preset would now read 3
        // instead of 1.4.
        copy.rotate.duration = 3;
        Assert.Equal((1.4f, ViewAnimationType.In, Ease.OutBack), (DefaultUIAnim.MoveInAnim.rotate.duration, copy.animationType, copy.rotate.ease));
        Assert.Equal(0, DefaultUIAnim.FadeFastOutAnim.fade.duration);
        Assert.Equal(0.5f, new ViewAnimation(ViewAnimationType.Out).scale.duration);
    }
}
