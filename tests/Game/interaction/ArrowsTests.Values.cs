namespace Marigold.Tests;

// The hold button, the shown-while-untouched object and the value steps with their hint.
public partial class ArrowsTests
{
    const string Star = "Star(Clone)";

    /// <summary>The effect registry, whose small success is a plain star.</summary>
    Node Registry()
    {
        AddTemplate("Particle/Star", () => Spot("Star").With(new ParticleEmitter { Burst = 3 }));
        return Spot("Registry").With(new ParticleManager { SmallSuccessPathArray = ["Particle/Star"] });
    }

    /// <summary>A runner, started, whose two steps wait far longer than any test.</summary>
    static Node Runner(string name, params Node[] first) => Spot(name, [.. first,
        Spot("Wait1").With(new DelayOneTime { delayTime = 100 }), Spot("Wait2").With(new DelayOneTime { delayTime = 100 })])
        .With(new UIInteractiveManager { ShakeWhenDisable2 = false });

    static List<float> Values(SceneEvent<float> changes)
    {
        List<float> values = [];
        changes.Listen(values.Add);
        return values;
    }

    /// <summary>Each value is the last plus a tenth, in 32-bit floats.</summary>
    static void AssertTenthByTenth(List<float> values)
    {
        var expected = 0f;
        Assert.All(values, value => Assert.Equal(expected += 0.1f, value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldButtonFillsOverItsTimeAcrossPressesAndALiftPointsAtItAgain(bool hints)
    {
        var button = Box("Hold", 0, -200).With(new TouchBtn(), out var hold);
        Show(hints ? [button, HintLayer.Build()] : [button]);
        var guide = Guide.Instance;
        var (values, finished) = (Values(hold.valueChangeEvent), Count(hold.finEvent));
        hold.Play();
        Assert.Equal(hints, guide?.hand.Active == true);
        guide?.End();

        Host.Press(At(500, 300));
        Host.Run(0.5);
        Host.Release();
        Assert.Empty(values);

        Host.Press(button);
        Host.Run(1.5);
        Host.Release();
        AssertNear(0.5f, hold.value, 0.02f);
        Assert.False(hold.isPlaying);
        if (guide is not null) AssertNear(button.Position, guide.circle.Position);
        Assert.Equal(hints, guide?.hand.Active == true);
        guide?.End();

        Host.Press(button);
        Host.Run(1.5);
        Assert.True(values[^2] < 1 && values[^1] >= 1 && values[^1] < 1 + 1 / 150f);
        var raised = values.Count;
        Host.Run(0.5);
        Host.Release();
        Host.Run(0.2);
        Assert.Equal(raised, values.Count);
        Assert.False(guide?.hand.Active == true);
        Assert.Equal(0, finished());
        hold.Finish();
        Assert.Equal(1, finished());
    }

    [Fact]
    public void AnObjectShownWhileUntouchedGoesAwayUnderAFingerOnlyWhilePlaying()
    {
        var basket = Patch("Basket", Palette.Sky).At(0, -300);
        Show(basket, Spot("Watch").With(new ShowWhenUnTouch { targetGO = basket }, out var watch));
        Host.Press(At(300, 0));
        Assert.True(basket.Active);
        Host.Release();

        watch.Play();
        Host.Press(At(300, 0));
        Assert.False(basket.Active);
        Host.Release();
        Assert.True(basket.Active);

        watch.Stop();
        Host.Tap(At(300, 0));
        Assert.False(basket.Active);

        watch.Play();
        basket.Destroy();
        Host.Tap(At(300, 0));
        Assert.True(basket.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TenHitsFadeTheTargetAndFinishOnceAndLaterHitsGoOnRaisingTheValue(bool isToDisplay)
    {
        var target = Patch("Stain", Palette.Peach).At(300, 0).Sized(200, 200);
        var ui = Runner("UI");
        var step = new DragWithFloatValue { UI = ui, targetItem = target, isToDisplay = isToDisplay, triggerActivation = target };
        var hitter = Box("Hitter", -300, 0).With(new Button(), out var button);
        var ear = Spot("Ear").With(new Ear(), out var heard);
        step.finMsg = new(ear, nameof(Ear.Hear));
        var canvas = Show(SharedBar.Build(), Registry(), target, ui, hitter, ear, Spot("Step").With(step));
        button.Clicked.Bind(step.FloatValueAdd);
        var (values, finished) = (Values(step.valueChangeEvent), Count(step.finEvent));
        var (bar, runner) = (ProgressBar.Instance, ui.Need<UIInteractiveManager>());
        Assert.Equal((isToDisplay ? 0 : 1, !isToDisplay), (target.Need<UIGroup>().Alpha, target.Need<UIGroup>().BlocksTouches));

        for (var i = 0; i < 9; i++) Host.Tap(hitter);
        Host.Run(0.2);
        Assert.True(bar.isShowing);
        AssertNear(isToDisplay ? 0.9f : 0.1f, target.Need<UIGroup>().Alpha);
        AssertNear(0.9f, bar.Node.Need<ProgressBarDisplay>().fill.Fill);

        Host.Tap(hitter);
        Host.Tap(hitter);
        Assert.False(bar.isShowing);
        Assert.Equal(11, values.Count);
        AssertTenthByTenth(values);
        Assert.True(values[8] < 1 && values[9] >= 1);
        Host.Run(0.4);
        Assert.DoesNotContain(canvas.Children, child => child.Name == Star);
        Host.Run(0.1);
        AssertNear(target.Position, Assert.Single(canvas.Children, child => child.Name == Star).Position);
        Assert.Contains("小成功", Host.Heard);
        Host.Run(0.5);
        Assert.Equal((1, 0), (runner.currentIndex, finished()));
        Host.Run(2);
        Assert.Equal((2, 1, 1), (runner.currentIndex, finished(), heard.heard));
        Host.Run(3);
        Assert.Equal(1, finished());
    }
}
