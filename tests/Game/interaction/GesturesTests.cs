/*
 * Checks touch gestures: rubbing an area, turning a handle, leading a knob round a circle,
 * reporting movement, and letting touches through the clear parts of a picture. RubFixture and
 * TurnFixture build the two larger scenes and let a little time pass, and RubUntil and Circle then
 * move the finger Host holds down. Results are read from the values each control sends through its
 * events, mostly gathered in lists, so listeners are added before the press. Several tests destroy
 * a node in mid-gesture to show that the control carries on or falls silent without failing.
 */
namespace Marigold.Tests;

public class GesturesTests : StageTest
{
    /// <summary>
    /// The finger goes this far to each side of a centre, so a full stroke is 160 units long.
    /// </summary>
    const float Stroke = 80;

    static readonly Vector2 Middle = Screen.DesignSize / 2;

    /// <summary>The screen point of a place on the test canvas.</summary>
    static Vector2 At(float x, float y) => Middle + new Vector2(x, y);

    static Node Area(string name, float x, float y, float width, float height) =>
        Patch(name, Palette.Sky).At(x, y).Sized(width, height).Touchable();

    static Node SharedBar()
    {
        var fill = Picture("Kit/Panels/bar-fill").Sized(530, 88);
        // The slider comes out of the first With so that the second can hand it to the progress
        // bar. IsInstance makes this bar the one found through ProgressBar.Instance.
        return Spot("Bar", Picture("Kit/Panels/bar-track").Sized(600, 150), fill).At(0, 420).Sized(600, 150)
            .With(new Slider { Filling = fill.Need<Picture>() }, out var slider)
            .With(new ViewItemDisplay(), new ProgressBar { slider = slider, IsInstance = true });
    }

    /// <summary>A rub area with a screw above it and a sparkle, under the shared bar.</summary>
    (RotatingTouchControl Control, Node Screw, ParticleEmitter Sparkle) RubFixture(float durationTime = 1, bool showBar = true)
    {
        var screw = Picture("Kit/Effects/star").Named("Screw").At(0, 220).Sized(160, 160);
        // The sparkle starts inactive, which lets a test see the rubbing switch it on.
        var sparkle = Spot("Sparkle").Off()
            .With(new ParticleEmitter { Pictures = [Art.Get("Kit/Effects/sparkle")], Burst = 5 }, out var emitter);
        var control = new RotatingTouchControl { durationTime = durationTime, ShowProgressBar = showBar };
        (control.rotateItem, control.particle) = (screw, emitter);
        Show(SharedBar(), screw, Area("RubArea", 0, -150, 500, 300).With(control), sparkle);
        // The first step waits for the first tenth of a second of play.
        Host.Run(0.2);
        return (control, screw, emitter);
    }

    /// <summary>
    /// Returns a function and not a number, so a test can read the count again after each move. The
    /// values sent are ignored.
    /// </summary>
    static Func<int> Count(SceneEvent<float> sceneEvent)
    {
        var count = 0;
        sceneEvent.Listen(_ => count++);
        return () => count;
    }

    /// <summary>Strokes the held finger to and fro about a point until the condition holds.</summary>
    void RubUntil(Vector2 centre, Func<bool> done, int strokes = 80)
    {
        // The condition is looked at between strokes, so a stroke may go past it. Each call begins
        // to the right, and running out of strokes isn't an error here, so the caller has to
        // assert the result. Eighty strokes take 16 seconds.
        for (var i = 0; i < strokes && !done(); i++) Host.MoveTo(centre + new Vector2(i % 2 == 0 ? Stroke : -Stroke, 0), 0.2);
    }

    /// <summary>Slides the held finger round a circle about a screen point, anticlockwise, by ten degrees at a time.</summary>
    void Circle(Vector2 centre, float radius, float fromDegrees, float degrees, double secondsPerTurn = 2)
    {
        // The first move already goes ten degrees on from the start, so the finger should be at
        // fromDegrees beforehand. A turn of 30 makes three moves; at two seconds a turn each takes
        // about 0.056 seconds.
        for (var turned = 10f; turned <= degrees; turned += 10)
            Host.MoveTo(centre + Maths.Direction(fromDegrees + turned) * radius, secondsPerTurn / 36);
    }

    /// <summary>
    /// A step adds 0.1 divided by durationTime: with 1 that is ten steps, with 2 it is 0.05 and
    /// twenty steps.
    /// </summary>
    [Theory]
    [InlineData(1, true, 10)]
    [InlineData(2, false, 20)]
    public void RubbingFillsTheCompletionStepByStepAndFinishesOnce(float durationTime, bool showBar, int steps)
    {
        var (control, _, _) = RubFixture(durationTime, showBar);
        var receiver = Spot("Receiver").With(new Ear(), out var ear);
        Show(receiver);
        control.finMsg = new(receiver, nameof(Ear.Hear));
        List<float> values = [];
        control.ValueChangeEvent.Listen(values.Add);
        List<int> finishedAt = [];
        // Storing the number of values heard so far shows both that the finish came once and that
        // it came after the last value.
        control.finEvent.Listen(() => finishedAt.Add(values.Count));
        var bar = ProgressBar.Instance;

        Host.Press(At(0, -150));
        // The press alone makes the first step, before any stroke.
        Assert.Equal((1, showBar), (values.Count, bar.isShowing));
        RubUntil(At(0, -150), () => finishedAt.Count > 0);

        Assert.Equal([steps], finishedAt);
        var expected = 0f;
        // The expected value is built by the same repeated adding as the control's. Multiplying
        // instead would round differently and break the exact comparison.
        Assert.All(values, value => Assert.Equal(expected += 0.1f / durationTime, value));
        Assert.True(values[^2] < 1 && values[^1] >= 1);
        Assert.Equal((steps, 1), (Host.Heard.Count(name => name == "咔"), ear.heard));
        Host.Run(0.55);
        var group = control.Node.Need<UIGroup>();
        // Half a second later the control is faded out and blocks no touches, and the bar is
        // hidden again.
        Assert.Equal((false, 0f, false), (bar.isShowing, group.Alpha, group.BlocksTouches));
        AssertNear(1, bar.slider!.Value);
    }

    [Fact]
    public void HoveringOrRestingAddsNothingAndTheItemTurnsLessThanAFullStepWhenStepsComeQuickly()
    {
        var (control, screw, sparkle) = RubFixture();
        var steps = Count(control.ValueChangeEvent);

        // These moves are made with no finger down, so they must not count.
        Host.MoveTo(At(0, -150), 0.5);
        Host.MoveTo(At(Stroke, -150), 0.5);
        control.Play();
        Host.Press(At(Stroke, -150));
        // The finger is down but at rest. After the hover and the Play, even the press adds no
        // step here.
        Host.Run(1);
        Assert.Equal(0, steps());

        Host.MoveTo(At(-Stroke, -150), 0.6);
        Assert.Equal((true, true), (sparkle.Node.Active, sparkle.IsPlaying));
        Host.Run(0.3);
        var made = steps();
        // One 160-unit stroke lasting 0.6 seconds, at about a step every tenth of a second.
        Assert.InRange(made, 5, 7);
        // Each step stops the unfinished turn, so all but the last fall short of ten degrees.
        var turned = 360 - screw.Angle;
        // The screw's angle falls as it turns, hence 360 minus the angle. With six steps the
        // bounds are 10 + 5 * 6 = 40 and 59: a full last turn, at least six degrees for each
        // earlier one, and less than the full sixty.
        Assert.InRange(turned, 10 + (made - 1) * 6, 10 * made - 1);
        Host.Release();
    }

    [Fact]
    public void ALiftedFingerStopsTheRubbingAndASecondPressGoesOnFromThere()
    {
        var (control, _, _) = RubFixture();
        List<float> values = [];
        control.ValueChangeEvent.Listen(values.Add);

        Host.Press(At(0, -150));
        RubUntil(At(0, -150), () => values.Count >= 3);
        Host.Release();
        Assert.False(control.startCheck);
        var afterLift = values.Count;
        // Both points lie inside the area, so it is the lift and not the place that keeps the
        // count still.
        Host.MoveTo(At(Stroke, -100), 0.5);
        Host.MoveTo(At(-Stroke, -100), 0.5);
        Assert.Equal(afterLift, values.Count);

        // Sliding off the area also stops it, and sliding back on goes on.
        Host.Press(At(0, -150));
        // The area reaches from y = -300 to 0, so 200 is well outside it. The finger stays down
        // throughout.
        Host.MoveTo(At(0, 200), 0.3);
        var offArea = values.Count;
        Host.MoveTo(At(100, 200), 0.5);
        Assert.Equal(offArea, values.Count);
        Host.MoveTo(At(0, -150), 0.3);
        RubUntil(At(0, -150), () => values.Count >= offArea + 2);
        // The completion carries on over the lift and the slide: after n steps in all it is still
        // n tenths, give or take rounding.
        AssertNear(0.1f * values.Count, values[^1], 1e-5f);
        Host.Release();
    }

    [Fact]
    public void AFinishedControlLetsTouchesThroughAndStepsAfterAReplayGoPastOneWithoutASecondFinish()
    {
        // The larger area is shown first so that it lies under the rub area and hears a press only
        // when that one lets it through.
        var behind = Area("Behind", 0, -150, 600, 400).With(new PointerDown(), out var relay);
        Show(behind);
        var (control, _, _) = RubFixture();
        var finishes = Count(control.finEvent);
        var pressesBehind = Count(relay.trigger);
        List<float> values = [];
        control.ValueChangeEvent.Listen(values.Add);

        Host.Press(At(0, -150));
        RubUntil(At(0, -150), () => finishes() > 0);
        var atFinish = values.Count;
        Host.MoveTo(At(Stroke, -150), 0.5);
        Host.Release();
        Assert.Equal(atFinish, values.Count);
        // The finished control no longer blocks touches, so this tap lands behind. The press that
        // did the rubbing did not, hence a count of one.
        Host.Tap(At(0, -150));
        Assert.Equal(1, pressesBehind());

        // Play makes the control take touches again but keeps its completion. Two more steps go
        // from about 1.0 to 1.2, past the finish, and no second finish is sent.
        control.Play();
        Host.Run(0.5);
        Host.Press(At(0, -150));
        RubUntil(At(0, -150), () => values.Count >= atFinish + 2);
        Host.Release();
        Assert.Equal((1, 1), (finishes(), pressesBehind()));
        Assert.True(values[^1] > 1.1f);
    }

    [Fact]
    public void RubbingGoesOnWhenItsScrewAndSparkleAreDestroyedAndStopsWithItsArea()
    {
        var (control, screw, sparkle) = RubFixture();
        var steps = Count(control.ValueChangeEvent);
        Host.Press(At(0, -150));
        RubUntil(At(0, -150), () => steps() >= 2);
        // Both go while the finger is down, and the steps must go on without anything to turn or
        // to sparkle.
        screw.Destroy();
        sparkle.Node.Destroy();
        RubUntil(At(0, -150), () => steps() >= 5);
        Assert.Equal(5, steps());

        // With its area gone the still-held finger has nothing left to rub.
        control.Node.Destroy();
        Host.MoveTo(At(Stroke, -150), 0.5);
        Host.Release();
        Assert.Equal(5, steps());
    }

    [Fact]
    public void TheCrossFadeFollowsTheRubbingAndNeedsARubControl()
    {
        var (oldLook, newLook) = (Patch("Old", Palette.Coral).At(-300, 200), Patch("New", Palette.Leaf).At(300, 200));
        var (control, _, _) = RubFixture();
        var fade = control.Node.Add(new RotatingTouchValueEvent { ToHideItem = oldLook, ToShowItem = newLook });
        // The lone pair starts at 0.3, which is neither of the values the cross-fade begins with,
        // so any write to it would show.
        var (loneOld, loneNew) = (Patch("LoneOld", Palette.Coral).Faded(0.3f), Patch("LoneNew", Palette.Leaf).Faded(0.3f));
        var lone = Spot("Lone").With(new RotatingTouchValueEvent { ToHideItem = loneOld, ToShowItem = loneNew }, out var lonely);
        Show(oldLook, newLook, loneOld, loneNew, lone);
        Assert.Equal((1f, 0f), (UIGroup.AlphaOf(oldLook), UIGroup.AlphaOf(newLook)));

        Host.Press(At(0, -150));
        RubUntil(At(0, -150), () => control.completion >= 0.5f);
        Host.Release();
        // The pictures get a moment to catch up with the last value before they are compared.
        Host.Run(0.2);
        AssertNear(1 - control.completion, UIGroup.AlphaOf(oldLook));
        AssertNear(control.completion, UIGroup.AlphaOf(newLook));
        Assert.Equal((0.3f, 0.3f), (UIGroup.AlphaOf(loneOld), UIGroup.AlphaOf(loneNew)));

        var finishes = Count(fade.finEvent);
        fade.Finish();
        // There is no control beside this one; the call just has to return without failing.
        lonely.Finish();
        Assert.Equal(1, finishes());
    }

    /// <summary>A stirring handle at the middle, its touch area round it, the hint arrow and the spoon in the bowl.</summary>
    (RotatingTouchControl2 Control, Node Handle, Node Arrow, Node Spoon) TurnFixture()
    {
        // The pivot is at the foot, so the handle turns about the middle of the screen and stands
        // upright at angle 0.
        var handle = Patch("Handle", Palette.Marigold).Sized(40, 200).Pivoted(0.5f, 0);
        var touchArea = Area("TouchArea", 0, 0, 600, 600);
        var (arrow, spoon) = (Picture("Kit/Buttons/next").At(350, 0), Patch("Spoon", Palette.Lilac).At(-500, 0).Sized(30, 160));
        var control = new RotatingTouchControl2 { touchArea = touchArea, touchRotate = handle, guideArrow = arrow };
        control.rotateItem = spoon;
        Show(touchArea, handle, arrow, spoon, Spot("Stirring").With(control));
        Host.Run(0.2);
        return (control, handle, arrow, spoon);
    }

    [Fact]
    public void TheHandleFacesTheFingerAndEveryTurnOfMoreThanThirtyDegreesIsAStepUntilItFinishes()
    {
        var (control, handle, _, spoon) = TurnFixture();
        var receiver = Spot("Receiver").With(new Ear(), out var ear);
        Show(receiver);
        control.finMsg = new(receiver, nameof(Ear.Hear));
        List<float> angles = [];
        control.ValueChangeEvent.Listen(_ => angles.Add(handle.Angle));

        // Before Play the area gives no steps.
        Host.Tap(At(150, 0));
        Assert.Empty(angles);
        control.Play();
        Host.Press(At(150, 0));
        Host.Step();
        // Angles run anticlockwise from upright, so facing right is 270.
        AssertNear(270, handle.Angle, 0.5f);
        // Two whole turns are more than ten steps need, which also shows that nothing is added
        // after the finish.
        Circle(Middle, 150, 0, 720);

        Assert.Equal((10, 1), (angles.Count, ear.heard));
        AssertNear(1, control.completion, 1e-5f);
        // Where the angle wraps round between 360 and 0 the plain difference is larger still, so
        // the test holds there too.
        Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.True(Math.Abs(pair.Second - pair.First) > 30));
        Assert.Equal((false, false), (control.startCheck, control.touchArea.Active));
        Assert.Equal(10, Host.Heard.Count(name => name == "搅拌"));
        Host.Run(0.2);
        // Ten steps of ten degrees, less what steps that came close together cut short.
        Assert.InRange(360 - spoon.Angle, 85, 100);
        Host.Release();
    }

    [Fact]
    public void TheTurnStopsWithTheLiftAndTheHintArrowComesBackUntilTheNextPress()
    {
        var (control, handle, arrow, spoon) = TurnFixture();
        var steps = Count(control.ValueChangeEvent);
        control.Play();

        // The upright handle swings round to the finger at once: that is the first step.
        Host.Press(At(150, 0));
        Assert.Equal(1, steps());
        // Exactly thirty degrees, taken slowly, is not more than thirty and makes no step.
        Circle(Middle, 150, 0, 30, secondsPerTurn: 6);
        Assert.Equal(1, steps());
        Circle(Middle, 150, 30, 150);
        var turned = steps();
        // A further 150 degrees can hold at most five steps, and with the first one that makes
        // six.
        Assert.InRange(turned, 4, 6);
        Assert.Equal(0, UIGroup.AlphaOf(arrow));

        Host.Release();
        var restingAngle = handle.Angle;
        // The finger goes on round without pressing. The handle must stay where it was, and the
        // arrow is back in view.
        Circle(Middle, 150, 180, 180);
        Assert.Equal((turned, restingAngle), (steps(), handle.Angle));
        Assert.Equal(1, UIGroup.AlphaOf(arrow));

        spoon.Destroy();
        Host.Press(At(150, 0));
        Circle(Middle, 150, 0, 90);
        Host.Release();
        // The handle rests at 90 and swings to 270 on the press, which is one step. The quarter
        // turn after it adds one to three more.
        Assert.InRange(steps(), turned + 2, turned + 4);
    }

    [Fact]
    public void TheKnobGoesRoundItsCircleTellingItsAngleFromStraightBelow()
    {
        var centre = Spot("Centre");
        var knob = Area("Knob", 0, -200, 80, 80).With(new RotateBtn { Center = centre }, out var rotate);
        Show(centre, knob);
        List<float> angles = [];
        rotate.onValueChanged.Listen(angles.Add);

        Host.Press(At(0, -200));
        // Straight below the centre counts as 0, to the right as 90 and to the left as -90.
        AssertNear(0, angles[^1]);
        (Vector2 To, float Angle, string Side)[] quarters =
            [(new(200, 0), 90, "y <=0 :"), (new(0, 200), -180, ""), (new(-200, 0), -90, "y>0 :"), (new(0, -200), 0, "")];
        foreach (var (to, angle, side) in quarters)
        {
            var from = angles.Count;
            // Each quarter is neared from 60 units below. The first point is off the circle, and
            // the knob must keep to its radius all the same.
            Host.MoveTo(At(to.X, to.Y - 60), 0.2);
            Host.MoveTo(At(to.X, to.Y), 0.2);
            // At the very top 180 and -180 are the same place, so rounding may give either side;
            // the sign is dropped there before comparing.
            AssertNear(angle, angle == -180 ? -Math.Abs(angles[^1]) : angles[^1], 0.05f);
            AssertNear(to * Screen.WorldPerUnit, knob.Position);
            AssertNear(Maths.WrapAngle(angles[^1] + 180), knob.Angle, 0.05f);
            // The range is half open: -180 may be told, 180 may not.
            Assert.All(angles.Skip(from), each => Assert.True(each is >= -180 and < 180));
            if (side != "") Assert.Contains(Host.Lines, line => line.StartsWith(side, StringComparison.Ordinal));
        }
        // These two show that the knob passed over the top on both sides, where the told angle
        // jumps from near 180 to near -180.
        Assert.Contains(angles, angle => angle is > 170 and < 180);
        Assert.Contains(angles, angle => angle is > -180 and < -170);
        Host.Release();

        var told = angles.Count;
        Host.MoveTo(At(200, 0), 0.3);
        Assert.Equal(told, angles.Count);
        rotate.ResetPos();
        // The reset puts the knob back without telling an angle, so the count stays as it was.
        Assert.Equal((told, 0f), (angles.Count, knob.Angle));
        AssertNear(new Vector2(0, -2), knob.Position);

        Host.Press(At(0, -200));
        AssertNear(0, angles[^1]);
        // The centre goes while the knob is held; from then on no angle can be worked out and none
        // may be told.
        centre.Destroy();
        Host.Step();
        told = angles.Count;
        Host.MoveTo(At(200, 0), 0.3);
        Host.Release();
        Assert.Equal(told, angles.Count);
    }

    [Fact]
    public void TheMovementReporterTellsEachMoveOfAHeldFingerAndNothingBetweenPresses()
    {
        var area = Area("TouchArea", 0, 0, 800, 600).With(new TouchAreaBase(), out var reporter);
        Show(area);
        List<Vector2> moves = [];
        reporter.OnTouch.Listen(moves.Add);

        Host.Press(At(-100, 0));
        Host.MoveTo(At(20, -60), 0.5);
        // Half a second is 30 frames and gives 30 moves. Each is the change since the last, so
        // they add up to the whole way, 120 across and 60 down.
        Assert.Equal(30, moves.Count);
        AssertNear(new Vector2(120, -60), moves.Aggregate(Vector2.Add));
        Host.Release();
        Host.MoveTo(At(200, 200), 0.3);

        moves.Clear();
        // The finger came down far from where it was lifted. An empty list shows that the gap
        // between presses isn't reported as a move.
        Host.Press(At(-200, 100));
        Host.Run(0.3);
        Assert.Empty(moves);
        Host.MoveTo(At(-150, 100), 0.2);
        AssertNear(new Vector2(50, 0), moves.Aggregate(Vector2.Add));

        area.Destroy();
        Host.Step();
        Host.MoveTo(At(0, 0), 0.2);
        Host.Release();
        // The list isn't cleared after the last check, so an unchanged sum means the destroyed
        // area told nothing more.
        AssertNear(new Vector2(50, 0), moves.Aggregate(Vector2.Add));
    }

    [Fact]
    public void TheRubPadTellsStrokesOfMoreThanFivePixelsAtMostOneEveryTenthOfASecond()
    {
        var pad = Area("Pad", 0, 0, 800, 600).With(new MyTouchPad(), out var touchPad);
        Show(pad);
        Host.Run(0.2);
        List<double> strokes = [];
        touchPad.touchEvent.Listen(() => strokes.Add(Clock.Now));

        Host.Press(At(0, 0));
        // The pad has not been played yet, so even a 40-pixel stroke is silent.
        Host.MoveTo(At(40, 0), 0.5);
        Assert.Empty(strokes);
        Host.Release();

        touchPad.Play();
        Host.MoveTo(At(0, 0), 0.3);
        Assert.Empty(strokes);
        // Nothing has been told yet, so the first stroke is measured from the screen's corner.
        Host.Press(At(0, 0));
        Assert.Single(strokes);
        // The finger stays within four pixels of where the last stroke ended, under the limit of
        // five, however long it goes on.
        for (var i = 0; i < 10; i++) Host.MoveTo(At(i % 2 == 0 ? 4 : 0, 0), 0.1);
        Assert.Single(strokes);

        // Six pixels in every tenth of a second.
        Host.MoveTo(At(60, 0), 1);
        Assert.InRange(strokes.Count, 8, 11);
        // Six frames make a tenth of a second, give or take the rounding of a float.
        Assert.All(strokes.Skip(1).Zip(strokes.Skip(2)), pair => Assert.InRange(pair.Second - pair.First, 0.0999, 0.15));
        Host.Release();

        // A new press measures from where the last stroke ended, not from where it lands.
        var told = strokes.Count;
        var lastEnd = touchPad.lastTouchPos.ToV2();
        Host.Press(lastEnd + new Vector2(0, 4));
        Host.Run(0.3);
        Assert.Equal(told, strokes.Count);
        Host.MoveTo(lastEnd + new Vector2(0, 7), 0.1);
        // At seven pixels from the old end the limit is passed, though the finger has moved just
        // three since it landed.
        Assert.Equal(told + 1, strokes.Count);
        touchPad.Stop();
        Host.MoveTo(At(-200, 0), 0.5);
        Host.Release();
        Assert.Equal(told + 1, strokes.Count);
    }

    /// <summary>
    /// The picture reaches 150 units from the middle, so (140, 140) is inside its box but in a
    /// clear corner, while (0, 0) is on the star itself. Without TransparentAreaClick the whole box
    /// takes touches.
    /// </summary>
    [Theory]
    [InlineData(false, 140, 140, "Star")]
    [InlineData(true, 140, 140, "Behind")]
    [InlineData(true, 0, 0, "Star")]
    public void ASeeThroughPictureTakesTouchesOnlyWhereItCanBeSeen(bool seeThrough, float x, float y, string taker)
    {
        var behind = Area("Behind", 0, 0, 500, 500).With(new PointerDown(), out var behindRelay);
        var star = Picture("Kit/Effects/star").Sized(300, 300).Touchable().With(new PointerDown(), out var starRelay);
        if (seeThrough) star.Add(new TransparentAreaClick());
        // The star is shown last and lies on top, so the area behind gets a touch only if the star
        // lets it go.
        Show(behind, star);
        var (behindPresses, starPresses) = (Count(behindRelay.trigger), Count(starRelay.trigger));

        Host.Tap(At(x, y));
        Assert.Equal(taker == "Star" ? (0, 1) : (1, 0), (behindPresses(), starPresses()));
    }

    sealed class Ear : Component
    {
        public int heard;

        public void Hear() => heard++;
    }
}
