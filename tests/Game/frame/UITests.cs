/*
 * Checks the panel and animation helpers by their visible results: alpha, scale, angle, position,
 * draw order and whether a tap reaches a button. Tests show nodes on a canvas, start an effect,
 * and sample it partway and after its end by running the host's clock. Some helpers return a tween
 * while others, or very short durations, act at once and return null, and the tests hold them to
 * that. Positions come in two units: anchored ones in canvas pixels and world ones at 100 pixels
 * to the unit, on a screen of 1920 by 1080.
 */
namespace Marigold.Tests;

public class UITests : StageTest
{
    public override void Dispose()
    {
        // The screen size is static and one test changes it; without this reset later tests would
        // measure against the wrong screen.
        Screen.Size = Screen.DesignSize;
        base.Dispose();
    }

    /// <summary>A panel with a button in it, shown on a canvas.</summary>
    (Node Panel, Button Button) ShowPanel(float alpha = 0.2f)
    {
        var panel = Spot("Panel", Box("Ok").With(new Button(), out var button)).Faded(alpha);
        Show(panel);
        return (panel, button);
    }

    [Theory]
    [InlineData(0.5f, 1, true, true)]
    [InlineData(0.49f, 1, false, true)]
    [InlineData(1, 0.005f, true, false)]
    [InlineData(1, -0.005f, true, false)]
    [InlineData(1, 0.01f, true, true)]
    public void AFadeWithTouchesDecidesTheTouchesAtOnce(float value, float duration, bool blocks, bool tweens)
    {
        var (panel, button) = ShowPanel();
        var clicks = Count(button.Clicked);

        var fade = MyUGUI.FadeWithRay(panel, value, duration);
        // Touches follow the target alpha, not the current one: with a tween the panel is still at
        // 0.2 here, yet a tap already works or fails as it will at the end.
        Assert.Equal((blocks, tweens), (panel.Need<UIGroup>().BlocksTouches, fade is not null));
        AssertNear(tweens ? 0.2f : value, panel.Need<UIGroup>().Alpha);
        Host.Tap(button.Node);
        Assert.Equal(blocks ? 1 : 0, clicks());
        Host.Run(1);
        AssertNear(value, panel.Need<UIGroup>().Alpha);
    }

    [Fact]
    public void ANewFadeStartsFromTheEndOfTheOldOneWhileSettingTheAlphaLeavesItRunning()
    {
        var (panel, _) = ShowPanel(0);
        var group = panel.Need<UIGroup>();
        MyUGUI.Fade(panel, true, 1);
        Host.Run(0.5);
        MyUGUI.Fade(panel, 0, 1);
        // Half of the first fade is left, but starting the second one finishes it, so alpha jumps
        // to 1 before going down.
        Assert.Equal(1, group.Alpha);
        Host.Run(1);
        Assert.Equal(0, group.Alpha);

        MyUGUI.Fade(panel, 1, 1);
        Host.Run(0.5);
        MyUGUI.FadeImmediate(panel, 0);
        Host.Step();
        // The 0 set by hand lasts until the next step, when the running fade writes its own value
        // again.
        Assert.True(group.Alpha > 0.5f);
        Assert.True(MyUGUI.IsDisplay(panel));
    }

    [Theory]
    [InlineData(0, 360, 3)]
    [InlineData(0, 170, 1)]
    [InlineData(0, 171, 2)]
    [InlineData(350, 0, 3)]
    public void ARotationGoesAllTheWayInEqualStepsOfAtMost170Degrees(float from, float to, int steps)
    {
        var wheel = Box("Wheel").Turned(from);
        Show(wheel);
        var turn = MyUGUI.Rotate(wheel, new(0, 0, to), 3)!;
        Assert.Equal(steps, turn.Rounds);
        Host.Run(1.5);
        // Halfway shows the path taken. From 350 to 0 the wheel is at 175, having turned back the
        // long way; the short way would put it at 355.
        AssertNear(Maths.WrapAngle((from + to) / 2), wheel.Angle, 0.5f);
        Host.Run(1.6);
        AssertNear(Maths.WrapAngle(to), wheel.Angle, 0.01f);
    }

    [Fact]
    public void TurningByNothingGivesATweenOfNoLengthToChainOn()
    {
        var wheel = Box("Wheel").Turned(90);
        Show(wheel);
        var done = 0;
        // The wheel is already at 90, yet a tween must come back and complete, or the chained call
        // would never run.
        MyUGUI.Rotate(wheel, new(0, 0, 90), 1)!.Then(() => done++);
        Host.Step();
        MyUGUI.RotateAdd(wheel, Vector3.Zero, 1)!.Then(() => done++);
        Host.Step();
        Assert.Equal((2, 90f), (done, wheel.Angle));

        MyUGUI.RotateAdd(wheel, new(0, 0, 360), 2);
        Host.Run(1);
        // Half of a full turn added to 90 gives 270.
        AssertNear(270, wheel.Angle, 0.5f);
    }

    [Fact]
    public void ASpringEndsTheRunningMoveFirstAndThenPunches()
    {
        var ball = Box("Ball");
        Show(ball);
        ball.MoveTo(new(3, 0), 2);
        Host.Run(0.5);
        var punch = MyUGUI.Spring(ball, 0.2f)!;
        // The move was a quarter done; Spring puts the ball at its target at once, so the punch
        // does not leave it stranded midway.
        AssertNear(new Vector2(3, 0), ball.Position);
        Host.Run(0.1);
        Assert.NotEqual(Vector2.One, ball.Scale);
        Host.Run(0.45);
        Assert.Equal((false, Vector2.One), (punch.IsRunning, ball.Scale));
    }

    [Fact]
    public void OnTopAPanelTakesNoPressesWithoutAReceiverAndBackDownItDoesAgain()
    {
        var (panel, button) = ShowPanel(1);
        var clicks = Count(button.Clicked);
        // Fetched before the calls so that the same layer can be read after each of them.
        var layer = panel.GetOrAddComponent<DrawLayer>();

        MyUGUI.ToTop2(panel);
        Assert.Equal((true, MyUGUI.TopOrder2), (layer.SortsItself, layer.Order));
        MyUGUI.ToTop(panel);
        Assert.Equal((true, MyUGUI.TopOrder), (layer.SortsItself, layer.Order));
        Host.Tap(button.Node);
        // Raised without a receiver, the panel sorts by itself and the tap no longer reaches the
        // button.
        Assert.Equal(0, clicks());

        MyUGUI.ToNormal(panel);
        Assert.Equal((false, 0, null), (layer.SortsItself, layer.Order, panel.Get<HitTester>()));
        Host.Tap(button.Node);
        // withRay keeps the panel open to taps even after it is raised again, so this tap and the
        // one before it make 2.
        MyUGUI.ToNormal(panel, withRay: true);
        MyUGUI.ToTop(panel);
        Host.Tap(button.Node);
        Assert.Equal(2, clicks());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1.5f)]
    public void AFullScreenPanelCoversItsParentAndItsChildrenStayPut(bool larger, float scale)
    {
        var panel = Spot("Panel", Spot("Star").At(10, 10)).At(100, -50).Sized(300, 200);
        Show(panel);
        if (larger) MyUGUI.ToFullScreen2(panel);
        else MyUGUI.ToFullScreen(panel);

        Assert.Equal((Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero), (panel.AnchorMin, panel.AnchorMax, panel.Size, panel.AnchoredPosition));
        // The panel moves from (100, -50) to zero, and the star takes over that offset: (10, 10)
        // becomes (110, -40). The larger scale is not compensated.
        Assert.Equal((new Vector2(scale), new Vector2(110, -40)), (panel.Scale, panel.Children[0].AnchoredPosition));
        Assert.Equal(Screen.DesignSize, panel.Area.Size);
    }

    [Fact]
    public void ATouchIsNearOnlyWhileTheFingerIsDownWithinTheDistance()
    {
        var star = Box("Star").At(-200, 100);
        Show(star);
        Assert.False(MyUGUI.IsTouch(star, 50));
        // Without a finger down the distance is the largest float, so any comparison with a limit
        // fails.
        Assert.Equal(float.MaxValue, MyUGUI.GetTouchDistance(star));

        Host.Press(HeadlessHost.Centre(star) + new Vector2(49, 0));
        Assert.True(MyUGUI.IsTouch(star, 50));
        Host.MoveTo(HeadlessHost.Centre(star) + new Vector2(0, 51), 0.05);
        Assert.False(MyUGUI.IsTouch(star, 50));
        // The distance is in world units, 51 pixels being 0.51, while IsTouch takes its limit in
        // pixels.
        AssertNear(0.51f, MyUGUI.GetTouchDistance(star));
        Host.Release();
    }

    [Theory]
    [InlineData(Direction.Right, 45)]
    [InlineData(Direction.Up, 315)]
    [InlineData(Direction.Null, 315)]
    [InlineData(Direction.Left, 225)]
    [InlineData(Direction.Down, 135)]
    public void LookingAtATargetTurnsTheNamedSideToIt(Direction direction, float angle)
    {
        var (arrow, target) = (Spot("Arrow").At(-100, -100), Spot("Target").At(200, 200));
        Show(arrow, target);
        MyUGUI.LookAt(arrow, target, direction);
        AssertNear(angle, arrow.WorldAngle);
    }

    [Theory]
    [InlineData(2400, 1080, 872)]
    [InlineData(1920, 1080, 1000)]
    [InlineData(1080, 2400, 1000)]
    public void ThePanelNarrowsOnlyOnALongScreenOnItsSide(float width, float height, float narrowed)
    {
        // Must be set before the panel is shown, because the narrowing is done by the time Show
        // returns.
        Screen.Size = new(width, height);
        var panel = Spot("Panel").At(5, 6).Sized(1000, 500).With(new LiuHaiSuoJin());
        Show(panel);
        // On the 2400 by 1080 screen 128 comes off the width; height and position stay. The same
        // shape upright changes nothing.
        Assert.Equal((new Vector2(narrowed, 500), new Vector2(5, 6)), (panel.Size, panel.AnchoredPosition));
    }

    [Fact]
    public void TheSpringyShowGrowsOvershootsAndSettlesAndTheHideShrinksAway()
    {
        var card = Box("Card");
        Show(card);
        MyUGUI.ScaleFadeWithSpring(card, true);
        // Alpha is full from the start; only the scale grows, from 0.1 past 1 to 1.3 and back to
        // exactly 1.
        Assert.Equal((0.1f, 1f), (card.Scale.X, card.Need<UIGroup>().Alpha));
        Host.Run(0.5);
        AssertNear(1, card.Scale.X);
        Host.Run(0.3);
        AssertNear(1.3f, card.Scale.X);
        Host.Run(0.25);
        Assert.Equal(1, card.Scale.X);

        MyUGUI.ScaleFadeWithSpring(card, false);
        Host.Run(0.5);
        AssertNear(1.3f, card.Scale.X);
        // The hide first swells to 1.3 at full alpha; shrinking and fading come in the second
        // half.
        Assert.Equal(1, card.Need<UIGroup>().Alpha);
        Host.Run(0.55);
        Assert.Equal((0.1f, 0f), (card.Scale.X, card.Need<UIGroup>().Alpha));
    }

    [Fact]
    public void MovesByAnOffsetFadeOutAtTheEndOrInFromAJumpBack()
    {
        var (leaf, bird) = (Box("Leaf"), Box("Bird").At(50, 0).Faded());
        Show(leaf, bird);
        MyUGUI.AnchorMoveToWithFade(leaf, new(0, -400), 1);
        MyUGUI.AnchorMoveToWithDisplay(bird, new(200, 0), 1, true);
        // With the last argument true, the bird jumps back by the offset, 50 - 200 = -150, and
        // travels to where it stood while it fades in.
        Assert.Equal(new Vector2(-150, 0), bird.AnchoredPosition);
        Host.Run(0.7);
        // After 0.7 s of 1 the leaf has no group yet, so its fade is confined to the end of the
        // move.
        Assert.Null(leaf.Get<UIGroup>());
        Host.Run(0.35);
        Assert.Equal((new Vector2(0, -400), 0f), (leaf.AnchoredPosition, leaf.Need<UIGroup>().Alpha));
        Assert.Equal((new Vector2(50, 0), 1f), (bird.AnchoredPosition, bird.Need<UIGroup>().Alpha));

        Assert.Null(MyUGUI.MoveToCenter(bird, 0));
        Assert.Equal(0, bird.Position.X);
        MyUGUI.MoveToOutScreen(bird, 0.5f, isMoveLeft: true);
        Host.Run(0.5);
        // One full screen width left of the centre: 1920 pixels are 19.2 units.
        AssertNear(new Vector2(-19.2f, 0), bird.Position);
    }

    [Fact]
    public void APictureFitsItsBoxByTheSideThatLimitsIt()
    {
        var art = new VectorArt("""<svg xmlns="http://www.w3.org/2000/svg" width="400" height="200"><rect width="400" height="200"/></svg>""");
        var (wide, tall) = (Picture(art).Sized(300, 100), Picture(art).Sized(100, 300));
        MyUGUI.RectScale(wide, 200, 200);
        MyUGUI.RectScale(tall, 200, 200);
        // The art is 2 to 1. The wide picture takes the width of 200 and gets a height of 100; the
        // tall one takes the height of 200 and gets a width of 400.
        Assert.Equal((new Vector2(200, 100), new Vector2(400, 200)), (wide.Size, tall.Size));
    }

    [Fact]
    public void WithoutANodeTheOperationsDoNothing()
    {
        // The chain goes on only while calls return null, so a helper that returned a tween would
        // stop it and fail the assertion.
        Assert.Null(MyUGUI.Fade(null, 1, 1) ?? MyUGUI.FadeWithRay(null, 1, 1) ?? MyUGUI.Spring(null, 1) ?? MyUGUI.PunchRotation(null)
            ?? MyUGUI.Rotate(null, Vector3.One, 1) ?? MyUGUI.YinZhang(null, 0, 1, 1) ?? MyUGUI.ScaleAndFade(null, true, 1)
            ?? MyUGUI.AnchorMoveTo(null, Vector2.One, 1) ?? MyUGUI.MoveToCenter(null, 1) ?? MyUGUI.MoveToOutScreen(null, 1, true));
        MyUGUI.ToTop(null);
        MyUGUI.ToNormal(null, true);
        MyUGUI.ToFullScreen(null);
        MyUGUI.ShowItem(null, 0, 1);
        MyUGUI.ScaleFadeWithSpring(null, false);
        MyUGUI.AnchorMoveToWithFade(null, Vector2.One, 1);
        MyUGUI.AnchorMoveToWithDisplay(null, Vector2.One, 1, true);
        MyUGUI.RectScale(null, 1, 1);
        // Gives anything queued by these calls time to run and log before the errors are checked.
        Host.Run(1);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void TheScreenCornersAndCanvasPointsComeFromTheNearestCanvas()
    {
        var star = Spot("Star");
        var canvas = Show(star).Need<DrawLayer>();
        AssertNear(new Vector2(-9.6f, -5.4f), CoordinateConversion.GetLeftBottom(star));
        AssertNear(new Vector2(9.6f, 5.4f), CoordinateConversion.GetRightTop(canvas));
        // A node outside any canvas gets zero.
        Assert.Equal(Vector2.Zero, CoordinateConversion.GetLeftBottom(new Node()));
        // Measured from the screen's centre: (1060 - 960, 500 - 540) is (100, -40). The world
        // point below gives the same, times 100.
        AssertNear(new Vector2(100, -40), CoordinateConversion.Screen2UI(new(1060, 500), canvas));
        AssertNear(new Vector2(100, -40), CoordinateConversion.World2UI(new(1, -0.4f), canvas));
    }
}
