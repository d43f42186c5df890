namespace Marigold.Tests;

public class BarsTests : StageTest
{
    const float Step = 0.2f;

    static readonly Artwork Star = Art.Get("Kit/Effects/star");

    static Node Sparkles() =>
        Spot("Sparkles").With(new ParticleEmitter { Pictures = [Star], Rate = 30, Duration = float.PositiveInfinity, Width = (20, 40) });

    static Node Track() => Picture("Kit/Panels/bar-track").Sized(600, 150);

    (ProgressBar Bar, Slider Slider, ParticleEmitter Sparkles) SliderBar(bool firstRun = true)
    {
        var sparkles = Sparkles();
        var fill = Picture("Kit/Panels/bar-fill").Sized(530, 88);
        var bar = Spot("Bar", Track(), fill, sparkles).Sized(600, 150)
            .With(new Slider { Filling = fill.Need<Picture>() }, out var slider)
            .With(new ViewItemDisplay(), new ProgressBar { slider = slider, IsInstance = true });
        if (firstRun) Show(bar);
        else Stage.Add(Canvas("Canvas", bar));
        return (bar.Need<ProgressBar>(), slider, sparkles.Need<ParticleEmitter>());
    }

    (ProgressBar2 Bar, Picture Fill, Node Head, Node Start, Node End) FillBar()
    {
        var fill = Picture("Kit/Panels/bar-fill").Sized(530, 88);
        var fillPicture = fill.Need<Picture>();
        var (start, end) = (Spot("Start").At(-265, 0), Spot("End").At(265, 0));
        var head = Picture("Kit/Effects/star").Sized(110, 110);
        var bar = Spot("Bar", Track(), fill, start, end, head, Sparkles()).Sized(600, 150)
            .With(new ProgressBarDisplay { fill = fillPicture }, out var display)
            .With(new ViewItemDisplay(), new ProgressBar2 { display = display, headImg = head, headImgStartPos = start, headImgEndPos = end, IsInstance = true });
        Show(bar);
        return (bar.Need<ProgressBar2>(), fillPicture, head, start, end);
    }

    [Fact]
    public void TheSharedBarShowsAtZeroFillsAStepAtATimeAndHides()
    {
        Assert.Throws<InvalidOperationException>(() => ProgressBar.Instance);
        var (bar, slider, sparkles) = SliderBar();
        Assert.Same(bar, ProgressBar.Instance);
        slider.Value = 0.7f;

        ProgressBar.Instance.ShowWithZero();
        Assert.Equal((0f, true), (slider.Value, bar.isShowing));
        Assert.False(ProgressBar.Instance.Show());
        Assert.True(sparkles.IsPlaying);
        for (var step = 1; step <= 5; step++)
        {
            ProgressBar.Instance.UpdateValue(step / 5f, Step);
            Host.Run(Step / 2);
            AssertNear((step - 0.5f) / 5, slider.Value);
            Host.Run(Step / 2);
            AssertNear(step / 5f, slider.Value);
        }
        Host.Run(1);
        Assert.Equal(1, slider.Node.Need<UIGroup>().Alpha);

        ProgressBar.Instance.Hide(false);
        Host.Run(1);
        Assert.Equal((false, false, 0f), (bar.isShowing, sparkles.Node.Active, slider.Node.Need<UIGroup>().Alpha));
        Assert.Single(Host.Heard, "按钮弹出");
    }

    [Fact]
    public void ZeroingAShowingBarStopsItsFillAndKeepsItShown()
    {
        var (bar, slider, _) = SliderBar();
        bar.ShowWithZero();
        bar.UpdateValue(1, 1);
        Host.Run(0.5);
        bar.ShowWithZero();
        Host.Run(0.6);
        Assert.Equal((0f, true), (slider.Value, bar.Node.Need<ViewItemDisplay>().isShowing));
    }

    [Fact]
    public void ATimedShowFillsToFullAndHidesThen()
    {
        var (bar, slider, _) = SliderBar();
        bar.Show(2);
        Host.Run(1);
        AssertNear(0.5f, slider.Value);
        Assert.True(bar.isShowing);
        Host.Run(1.02);
        Assert.Equal((1f, false), (slider.Value, bar.isShowing));
    }

    [Fact]
    public void AHiddenBarAskedToHideOnlyStopsItsFill()
    {
        var (bar, slider, _) = SliderBar();
        var panelEnds = Count(bar.Node.Need<ViewItemDisplay>().finishDelegate);
        bar.UpdateValue(1, 1);
        Host.Run(0.5);
        bar.Hide(true);
        bar.Stop();
        Host.Run(1);
        Assert.Equal((0.5f, 0), (slider.Value, panelEnds()));
    }

    [Fact]
    public void ABarAskedToShowBeforeItFirstRunsShowsWithoutSparklesAndHasThemLater()
    {
        var (bar, _, sparkles) = SliderBar(firstRun: false);
        Assert.True(bar.Show());
        bar.Hide(false);
        Host.Step();
        Assert.False(sparkles.IsPlaying);

        bar.ShowWithZero();
        Host.Run(0.1);
        Assert.True(sparkles.IsPlaying && sparkles.Count > 0);
    }

    [Fact]
    public void TheFillBarsHeadRidesTheEdgeOfTheFill()
    {
        var (bar, fill, head, start, end) = FillBar();
        bar.ShowWithZero();
        Assert.Equal((start.Position, 0f), (head.Position, fill.Fill));

        bar.UpdateValue(0.5f, Step);
        Host.Run(Step / 2);
        AssertNear(0.25f, fill.Fill);
        Host.Run(Step / 2);
        Assert.Same(end, head.Parent);
        AssertNear(Vector2.Lerp(start.Position, end.Position, 0.5f), head.Position);
        AssertNear(0.5f, fill.Fill);

        bar.UpdateValue(1, Step);
        Host.Run(Step);
        AssertNear(end.Position, head.Position);

        bar.ShowWithZero();
        Host.Step();
        Assert.Equal((start.Position, 1f), (head.Position, fill.Fill));
    }

    [Fact]
    public void TheFillBarTellsOfChangesAtMostEveryHalfSecond()
    {
        var (bar, _, _, _, _) = FillBar();
        var changes = Count(bar.valueChangeEvent);
        List<int> heard = [];
        foreach (var pause in new[] { 0.3, 0.3, 0.2 })
        {
            bar.UpdateValue(0.1f, Step);
            heard.Add(changes());
            Host.Run(pause);
        }
        Assert.Equal([1, 1, 2], heard);
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("stop")]
    public void TheFillBarsFillStopsWhereItStands(string how)
    {
        var (bar, fill, _, _, _) = FillBar();
        bar.ShowWithZero();
        Host.Run(0.8);
        bar.UpdateValue(1, 1);
        Host.Run(0.5);
        Host.SaveShot($"/tmp/progress-bar-{how}.png");
        if (how == "hide") bar.Hide(false);
        else bar.Stop();
        Host.Run(1);
        AssertNear(0.5f, fill.Fill);
    }

    [Theory]
    [InlineData(0f, 0.4f)]
    [InlineData(0.0001f, 0f)]
    public void TheFillPictureFillsAtOnceOnlyForNoTime(float time, float fillAtOnce)
    {
        var node = Patch("Fill", Palette.Leaf);
        var picture = node.Need<Picture>();
        picture.Fill = 0;
        Show(node.With(new ProgressBarDisplay { fill = picture, value = 0.8f }, out var display));
        display.UpdateValue(0.4f, time);
        Assert.Equal(fillAtOnce, picture.Fill);
        Host.Step();
        AssertNear(0.4f, picture.Fill);
        display.DisplayUpdateTest();
        Assert.Equal(0.8f, picture.Fill);
    }
}
