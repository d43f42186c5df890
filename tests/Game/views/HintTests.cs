/*
 * Exercises the Guide, whose hand, ring and arrows point things out on the stage, and a few hint
 * components that work on their own. The Guide tests start from Fixture, which stages an apple, a
 * basket and the guide layer, then ask for a hint, pass time or move a finger through Host, and
 * read which nodes are active and where they are. The waits within a test add up, so changing one
 * shifts what the later assertions see. Tests that slow Clock.Scale set it back to 1 as their last
 * step.
 */
namespace Marigold.Tests;

public class HintTests : StageTest
{
    const string Teach = "TeachGuide";

    [Fact]
    public void UnderAnAlmostStoppedClockTheDragHintSweepsAndRepeatsInRealTimeButThePointHintCrawls()
    {
        var (guide, apple, basket) = Fixture();
        // Seven real seconds at this scale are 0.007 game seconds, so a hint timed by the game
        // clock hardly gets past its first showing.
        Clock.Scale = 0.001f;
        guide.CreateAtLoop(apple, basket, Teach);
        guide.CreateAtLoop(new Vector2(-5, 0), "Point");

        var (sweeps, pointsShown) = (new List<double>(), 0);
        for (var last = guide.hand.Position; Clock.RealNow < 7; last = guide.hand.Position)
        {
            var ringWasOn = guide.circle.Active;
            Host.Step();
            // The apple lies left of the basket, so a sweep moves right, and a jump to the left
            // means the hand has gone back for a new one. Four starts two seconds apart span six
            // seconds, which fits in seven if the first comes early.
            if (guide.hand.Active && guide.hand.Position.X < last.X - 1) sweeps.Add(Clock.RealNow);
            if (guide.circle.Active && !ringWasOn) pointsShown++;
        }
        Assert.Equal(4, sweeps.Count);
        Assert.All(sweeps.Zip(sweeps.Skip(1), (a, b) => b - a), gap => AssertNear(2, (float)gap, 0.05f));
        Assert.Equal(1, pointsShown);

        guide.CreateAt2Pos(apple.Position, basket.Position);
        Host.Run(0.25);
        Assert.True(guide.hand.Active);
        // 0.25 and 0.27 make 0.52, so a single sweep has to end about half a second after it
        // began, even with the game clock nearly still.
        Host.Run(0.27);
        Assert.False(guide.hand.Active);
        Assert.False(guide.isLineGuide);
        Clock.Scale = 1;
    }

    [Fact]
    public void ARepeatingPointHintComesBackEveryTwoGameSecondsUnlessAFingerIsDown()
    {
        var (guide, apple, _) = Fixture();
        guide.CreateAtLoop(apple, "Point");
        Host.Step();
        Assert.True(guide.hand.Active);
        AssertNear(apple.Position, guide.hand.Position);
        guide.End();

        // Repeats fall due about 2 and 4 seconds on, and the held finger suppresses both. The 1.6
        // seconds after the release bring the total to 6.1, just past the third.
        Host.Press(new Vector2(100, 100));
        Host.Run(4.5);
        Assert.False(guide.hand.Active);
        Host.Release();
        Host.Run(1.6);
        Assert.True(guide.hand.Active);

        // Both calls are needed: Cancel drops the repeat registered under the key, while End takes
        // down a hint now showing and would leave the repeat running.
        guide.Cancel("Point");
        guide.End();
        Host.Run(5);
        Assert.False(guide.hand.Active);
    }

    [Fact]
    public void APressOutsideTheTargetLeavesThePointHintAndAPressInsideEndsIt()
    {
        var (guide, apple, _) = Fixture();
        guide.CreateAt(apple);
        Host.Tap(new Vector2(100, 100));
        Assert.True(guide.hand.Active && guide.circle.Active && guide.isPointGuide);

        Host.Press(apple);
        Assert.False(guide.hand.Active || guide.circle.Active || guide.isPointGuide);
        Assert.Contains("点上了", Host.Lines);
        Host.Release();
    }

    [Fact]
    public void AFingerThatSlidesIntoTheTargetEndsTheDragHint()
    {
        var (guide, apple, basket) = Fixture();
        guide.CreateAtLoop(apple, basket, "apple_DragItemGuide");
        Host.Step();
        // The finger goes down clear of both pictures, so it is arriving over the basket, not
        // pressing it, that ends the hint.
        Host.Press(new Vector2(100, 100));
        Host.MoveTo(basket, 0.1);
        Assert.False(guide.hand.Active || guide.isLineGuide);
        Host.Release();
    }

    [Fact]
    public void ANewRegistrationUnderAKeyReplacesTheOldOneAndEndLeavesTheRepeatsAlone()
    {
        var (guide, apple, basket) = Fixture();
        guide.CreateAtLoop(basket.Position, "Twice");
        guide.CreateAtLoop(apple.Position, "Twice");
        Host.Step();
        AssertNear(apple.Position, guide.hand.Position);

        guide.End();
        Host.Run(2.1);
        Assert.True(guide.hand.Active);
        AssertNear(apple.Position, guide.hand.Position);
    }

    [Fact]
    public void ASecondArrowKeepsTheArrowUpForItsOwnTwoAndAHalfSeconds()
    {
        var (guide, apple, basket) = Fixture();
        guide.CreateArrowAt(apple);
        Host.Run(2);
        // The first arrow's time would run out at 2.5 seconds, but at 4.4 the arrow is still fully
        // opaque because this second call, made at 2, started the time afresh.
        guide.CreateArrowAt(basket);
        Host.Run(2.4);
        Assert.Equal((true, 1f), (guide.arrow.Active, guide.arrow.Need<UIGroup>().Alpha));
        Host.Run(1);
        Assert.False(guide.arrow.Active);
    }

    [Fact]
    public void AnArrowShownWhileTheLastOneFadesIsNotSwitchedOffByItsTimer()
    {
        var (guide, apple, _) = Fixture();
        guide.CreateArrowAt(apple);
        // 2.7 seconds is 0.2 into the fade that follows the 2.5 seconds of full view. The new call
        // must undo that fade and its switch-off, then last for its own time.
        Host.Run(2.7);
        guide.CreateArrowAt(apple);
        Host.Run(1);
        Assert.Equal((true, 1f), (guide.arrow.Active, guide.arrow.Need<UIGroup>().Alpha));
        Host.Run(2.1);
        Assert.False(guide.arrow.Active);
    }

    [Fact]
    public void TheLeftArrowFadesAwayButStaysOn()
    {
        var (guide, apple, _) = Fixture();
        guide.CreateLeftArrowAt(apple.Position);
        Host.Run(1);
        Assert.Equal(1, guide.arrowLeft.Need<UIGroup>().Alpha);
        Host.Run(2.1);
        Assert.Equal((true, 0f), (guide.arrowLeft.Active, guide.arrowLeft.Need<UIGroup>().Alpha));
    }

    [Theory]
    [InlineData(GuideType.Null, false, false)]
    [InlineData(GuideType.Shake, true, false)]
    [InlineData(GuideType.Click, false, true)]
    public void AHintRecordShowsWhatItsTypeSays(GuideType type, bool wiggles, bool points)
    {
        var (guide, apple, _) = Fixture();
        var info = new GuideInfo { guideType = type, shakeTran = apple, clickTran = apple };
        info.Play();
        Host.Run(0.3);
        Assert.Equal((wiggles, points, type == GuideType.Null), (apple.Angle != 0, guide.hand.Active, info.isNull));
    }

    [Fact]
    public void TheTimeScaledHintJumpsAndSwingsAtItsRealTimePace()
    {
        var hand = Spot("Hand").With(
            new UIJumpAnim { autoStart = false },
            new UILoopRotateAnim { AutoStart = false, angle1 = new(0, 0, 20), angle2 = new(0, 0, 340) });
        Show(hand.With(new GuideWithTimeScale { uIJumpAnim = hand.Get<UIJumpAnim>(), loopRotateAnim = hand.Get<UILoopRotateAnim>() }, out var timed));
        // In 0.5 seconds of running, the game clock moves by just 0.005, so a jump already at its
        // top of 15 must be following real time.
        Clock.Scale = 0.01f;
        timed.Play();
        Host.Run(0.5);
        AssertNear(15, hand.LocalPosition.Y, 0.5f);
        Host.Run(0.5);
        AssertNear(0, hand.LocalPosition.Y, 0.5f);
        Assert.Equal(20, hand.Angle, 0.5f);
        Clock.Scale = 1;
    }

    [Fact]
    public void TheHandOfItsOwnSweepsOverAndOverUntilStopped()
    {
        var (from, to, picture) = (Spot("From").At(-300, 0), Spot("To").At(300, 0), Patch("Hand", Palette.Peach));
        Show(from, to, picture, Spot("Hint").With(new GuideHand { startPos = from, endPos = to, guideImg = picture }, out var hand));
        Assert.False(picture.Active);
        hand.Play();
        // At 2.35 seconds the picture is halfway from -300 to 300 on its second sweep. The two
        // logged lines confirm that count, and that none began after Stop.
        Host.Run(1.6);
        Host.Run(0.75);
        Assert.True(picture.Active);
        Assert.InRange(picture.Position.X, -2.5f, 2.5f);
        hand.Stop();
        Host.Run(2);
        Assert.False(picture.Active);
        Assert.Equal(2, Host.Lines.Count(line => line == "ShowGuide"));
    }

    [Fact]
    public void TheRingsGrowOutOfTheirSpotTwiceASecondAndLastThreeSeconds()
    {
        var ring = Patch("Ring", Palette.Sky);
        Show(Spot("Spot").With(new GuideParticleRound { prefab = ring }, out var rings));
        Host.Run(5);
        // Two rings a second living three seconds make six at a time; one either way allows for a
        // ring just coming or going.
        Assert.InRange(rings.Node.Children.Count, 5, 7);
        Assert.All(rings.Node.Children, child => Assert.InRange(child.Scale.X, 0.2f, 2));
    }

    [Fact]
    public void AHandOverItsTargetIsShownAboveThePicture()
    {
        var (guide, apple, _) = Fixture();
        guide.CreateAt(apple);
        guide.HandeClick();
        Host.Run(0.2);
        Assert.True(guide.hand.Active);
    }

    (Guide Guide, Node Apple, Node Basket) Fixture()
    {
        // Tests rely on this layout: apple to the left, basket to the right, and (100, 100) free
        // of both.
        var apple = Patch("Apple", Palette.Coral).At(-400, 0).Sized(160, 160);
        var basket = Patch("Basket", Palette.Leaf).At(400, -100).Sized(260, 180);
        var finger = Patch("Finger", Palette.Peach).At(0, 60).Sized(40, 110).Pivoted(0.5f, 0);
        var hand = Spot("Hand", Patch("Palm", Palette.Peach).Sized(110, 110), finger).Sized(110, 110);
        var circle = Patch("Circle", Colour.Hex(0xFFFFFF, 0.6f)).Sized(200, 200);
        var target = Spot("Target").Sized(200, 200);
        var arrow = Patch("Arrow", Palette.Marigold).Sized(80, 120).Faded();
        var arrowLeft = Patch("ArrowLeft", Palette.Marigold).Sized(120, 80).Faded();
        var particleCircle = Patch("Sparkles", Palette.Lilac).Sized(100, 100).Off();
        var layer = Spot("Guide", circle, hand, target, arrow, arrowLeft, particleCircle).Sorted(50).With(new Guide
        {
            hand = hand, finger = finger, circle = circle, ClickPosition = target,
            arrow = arrow, arrowLeft = arrowLeft, particleCircle = particleCircle,
        });
        Show(apple, basket, layer);
        return (Guide.Instance!, apple, basket);
    }

}
