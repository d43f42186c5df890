namespace Marigold.Tests;

public class GesturesTests : StageTest
{
    const float Stroke = 80;

    static readonly Vector2 Middle = Screen.DesignSize / 2;

    /// <summary>The screen point of a place on the test canvas.</summary>
    static Vector2 At(float x, float y) => Middle + new Vector2(x, y);

    static Node Area(string name, float x, float y, float width, float height) =>
        Patch(name, Palette.Sky).At(x, y).Sized(width, height).Touchable();

    static Node SharedBar()
    {
        var fill = Picture("Kit/Panels/bar-fill").Sized(530, 88);
        return Spot("Bar", Picture("Kit/Panels/bar-track").Sized(600, 150), fill).At(0, 420).Sized(600, 150)
            .With(new Slider { Filling = fill.Need<Picture>() }, out var slider)
            .With(new ViewItemDisplay(), new ProgressBar { slider = slider, IsInstance = true });
    }

    /// <summary>A rub area with a screw above it and a sparkle, under the shared bar.</summary>
    (RotatingTouchControl Control, Node Screw, ParticleEmitter Sparkle) RubFixture(float durationTime = 1, bool showBar = true)
    {
        var screw = Picture("Kit/Effects/star").Named("Screw").At(0, 220).Sized(160, 160);
        var sparkle = Spot("Sparkle").Off().With(new ParticleEmitter { Pictures = [Art.Get("Kit/Effects/sparkle")], Burst = 5 }, out var emitter);
        var area = Area("RubArea", 0, -150, 500, 300)
            .With(new RotatingTouchControl { durationTime = durationTime, ShowProgressBar = showBar, rotateItem = screw, particle = emitter });
        Show(SharedBar(), screw, area, sparkle);
        // The first step waits for the first tenth of a second of play.
        Host.Run(0.2);
        return (area.Need<RotatingTouchControl>(), screw, emitter);
    }

    static Func<int> Count(SceneEvent<float> sceneEvent)
    {
        var count = 0;
        sceneEvent.Listen(_ => count++);
        return () => count;
    }

    /// <summary>Strokes the held finger to and fro about a point until the condition holds.</summary>
    void RubUntil(Vector2 centre, Func<bool> done, int strokes = 80)
    {
        for (var i = 0; i < strokes && !done(); i++) Host.MoveTo(centre + new Vector2(i % 2 == 0 ? Stroke : -Stroke, 0), 0.2);
    }

    /// <summary>Slides the held finger round a circle about a screen point, anticlockwise, by ten degrees at a time.</summary>
    void Circle(Vector2 centre, float radius, float fromDegrees, float degrees, double secondsPerTurn = 2)
    {
        for (var turned = 10f; turned <= degrees; turned += 10)
            Host.MoveTo(centre + Maths.Direction(fromDegrees + turned) * radius, secondsPerTurn / 36);
    }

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
        control.finEvent.Listen(() => finishedAt.Add(values.Count));
        var bar = ProgressBar.Instance;

        Host.Press(At(0, -150));
        Assert.Equal((1, showBar), (values.Count, bar.isShowing));
        RubUntil(At(0, -150), () => finishedAt.Count > 0);

        Assert.Equal([steps], finishedAt);
        var expected = 0f;
        Assert.All(values, value => Assert.Equal(expected += 0.1f / durationTime, value));
        Assert.True(values[^2] < 1 && values[^1] >= 1);
        Assert.Equal((steps, 1), (Host.Heard.Count(name => name == "咔"), ear.heard));
        Host.Run(0.55);
        var group = control.Node.Need<UIGroup>();
        Assert.Equal((false, 0f, false), (bar.isShowing, group.Alpha, group.BlocksTouches));
        AssertNear(1, bar.slider!.Value);
    }

    [Fact]
    public void HoveringOrRestingAddsNothingAndTheItemTurnsLessThanAFullStepWhenStepsComeQuickly()
    {
        var (control, screw, sparkle) = RubFixture();
        var steps = Count(control.ValueChangeEvent);

        Host.MoveTo(At(0, -150), 0.5);
        Host.MoveTo(At(Stroke, -150), 0.5);
        control.Play();
        Host.Press(At(Stroke, -150));
        Host.Run(1);
        Assert.Equal(0, steps());

        Host.MoveTo(At(-Stroke, -150), 0.6);
        Assert.Equal((true, true), (sparkle.Node.Active, sparkle.IsPlaying));
        Host.Run(0.3);
        var made = steps();
        Assert.InRange(made, 5, 7);
        // Each step stops the unfinished turn, so all but the last fall short of ten degrees.
        var turned = 360 - screw.Angle;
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
        Host.MoveTo(At(Stroke, -100), 0.5);
        Host.MoveTo(At(-Stroke, -100), 0.5);
        Assert.Equal(afterLift, values.Count);

        // Sliding off the area also stops it, and sliding back on goes on.
        Host.Press(At(0, -150));
        Host.MoveTo(At(0, 200), 0.3);
        var offArea = values.Count;
        Host.MoveTo(At(100, 200), 0.5);
        Assert.Equal(offArea, values.Count);
        Host.MoveTo(At(0, -150), 0.3);
        RubUntil(At(0, -150), () => values.Count >= offArea + 2);
        Assert.Equal(offArea + 2, values.Count);
        AssertNear(0.1f * values.Count, values[^1], 1e-5f);
        Host.Release();
    }

    [Fact]
    public void AFinishedControlLetsTouchesThroughAndStepsAfterAReplayGoPastOneWithoutASecondFinish()
    {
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
        Host.Tap(At(0, -150));
        Assert.Equal(1, pressesBehind());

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
        screw.Destroy();
        sparkle.Node.Destroy();
        RubUntil(At(0, -150), () => steps() >= 5);
        Assert.Equal(5, steps());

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
        var (loneOld, loneNew) = (Patch("LoneOld", Palette.Coral).Faded(0.3f), Patch("LoneNew", Palette.Leaf).Faded(0.3f));
        var lone = Spot("Lone").With(new RotatingTouchValueEvent { ToHideItem = loneOld, ToShowItem = loneNew }, out var loneFade);
        Show(oldLook, newLook, loneOld, loneNew, lone);
        Assert.Equal((1f, 0f), (UIGroup.AlphaOf(oldLook), UIGroup.AlphaOf(newLook)));

        Host.Press(At(0, -150));
        RubUntil(At(0, -150), () => control.completion >= 0.5f);
        Host.Release();
        Host.Run(0.2);
        AssertNear(1 - control.completion, UIGroup.AlphaOf(oldLook));
        AssertNear(control.completion, UIGroup.AlphaOf(newLook));
        Assert.Equal((0.3f, 0.3f), (UIGroup.AlphaOf(loneOld), UIGroup.AlphaOf(loneNew)));

        var finishes = Count(fade.finEvent);
        fade.Finish();
        loneFade.Finish();
        Assert.Equal(1, finishes());
    }

    sealed class Ear : Component
    {
        public int heard;

        public void Hear() => heard++;
    }
}
