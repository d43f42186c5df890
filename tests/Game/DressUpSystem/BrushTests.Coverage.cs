/*
 * Tests the coverage brush ImageChange2, which counts painted pixels over its whole map, and how
 * brushes hand strokes on, restart their count and ignore strokes while inactive. Coverage puts a
 * RecordingBar on the stage when asked and then builds the brush, so a test can stroke at map
 * pixels and read back the completion, the finish count, the map and what the bar was told. The
 * bar tests depend on order: strokes come first, and the recorded calls are read after half a
 * second has run.
 */
namespace Marigold.Tests;

// The coverage brush and the shared bar that it fills.
public partial class BrushTests
{
    /// <summary>The scene's shared bar, noting what it is told instead of showing it.</summary>
    public sealed class RecordingBar : ProgressBar
    {
        public List<string> told = [];

        public RecordingBar() => IsInstance = true;

        public override void ShowWithZero() => told.Add("show");

        public override void UpdateValue(float value, float duration) => told.Add($"{value:0.##} in {duration}");

        public override void Hide(bool check) => told.Add($"hide {check}");
    }

    /// <summary>
    /// The completion standard of 0.5 lets two discs of radius 60 finish a 200 by 100 map, while
    /// one stays a little under half.
    /// </summary>
    ImageChange2 Coverage(bool showProgressBar, bool withBar, bool hide2Display = true)
    {
        if (withBar) Show(Spot("Bar").With(new RecordingBar()));
        return Brush(new ImageChange2 { drawRange = 60, completionStandard = 0.5f, showProgressBar = showProgressBar, Hide2Display = hide2Display });
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void TheCoverageBrushFinishesOnceAndFillsTheBarWhenAsked(bool showProgressBar, bool withBar)
    {
        var brush = Coverage(showProgressBar, withBar);
        var finished = Count(brush.finishEvent);
        brush.DisplayOriginColor(World(brush, 40, 50), brush.Node);
        // Kept from between the strokes, because the bar should have been told this value as a
        // share of the standard, afterOne / 0.5, not as the raw completion.
        var afterOne = brush.completion;
        brush.DisplayOriginColor(World(brush, 160, 50), null);
        // The two discs miss pixels such as (100, 0), so a full count shows that finishing paints
        // the rest of the map.
        Assert.Equal((1, 1f, Wide * High), (finished(), brush.completion, brush.rightCount));
        Assert.All(brush.map!.Pixels.ToArray(), pixel => Assert.Equal(255, pixel.A));

        // Later strokes neither lower the completion nor finish again.
        brush.DisplayOriginColor(World(brush, 100, 50), null);
        Host.Run(0.5);
        Assert.Equal((1, 1f), (finished(), brush.completion));

        if (!withBar) return;
        var told = Stage.Find<RecordingBar>()!.told;
        // Without showProgressBar the bar still hears of the finish: filled to 1, then hidden.
        // With it, showing the bar and the updates for the strokes come before those two.
        Assert.Equal(showProgressBar ? 5 : 2, told.Count);
        Assert.Equal(["1 in 0.2", "hide False"], told[^2..]);
        if (showProgressBar) Assert.Equal(["show", $"{afterOne / 0.5f:0.##} in 0.2"], told[..2]);

        // Init clears the finished state, so the same two strokes raise the finish event a second
        // time.
        brush.Init();
        brush.DisplayOriginColor(World(brush, 40, 50), null);
        brush.DisplayOriginColor(World(brush, 160, 50), null);
        Assert.Equal(2, finished());
    }

    [Fact]
    public void InEraseModeTheCoverageBrushRubsAnOpaqueSheetClear()
    {
        var brush = Coverage(showProgressBar: false, withBar: false, hide2Display: false);
        var finished = Count(brush.finishEvent);
        Assert.All(brush.map!.Pixels.ToArray(), pixel => Assert.Equal(new Pixel(0, 0, 0, 255), pixel));
        brush.DisplayOriginColor(World(brush, 40, 50), null);
        // A rubbed pixel keeps a trace of alpha, 3, until the brush finishes; then the whole sheet
        // goes to 0.
        Assert.Equal(new Pixel(0, 0, 0, Rubbed), brush.map[40, 50]);
        Assert.True(brush.rightCount > 0);
        brush.DisplayOriginColor(World(brush, 160, 50), null);
        Assert.Equal(1, finished());
        Assert.All(brush.map.Pixels.ToArray(), pixel => Assert.Equal(0, pixel.A));
        Assert.True(brush.ColorIsRight(Colour.Clear) && !brush.ColorIsRight(Colour.Black));
    }

    [Fact]
    public void AStrokeCanPassItsPixelsOnToASecondBrush()
    {
        var under = Brush(new ImageChange2 { Hide2Display = false });
        var brush = Reveal();
        (brush.affectImg, brush.drawRange) = (under, 10);
        brush.DisplayOriginColor(World(brush, 50, 50), null);
        Assert.Equal((Coral, Coral), (brush.map![50, 50], under.map![50, 50]));
        // Time passes before the listener is attached, so that a count owed to the first stroke
        // stays out of the list.
        Host.Run(0.5);
        List<float> counts = [];
        brush.ValueChangeEvent.Listen(counts.Add);

        // Without a change of its own, the brush has nothing to count.
        brush.isAffectSelf = false;
        brush.DisplayOriginColor(World(brush, 20, 20), null);
        // The brush's own pixel stays faded while the brush underneath still receives the
        // picture's colour at the same map point.
        Assert.Equal((Hidden, Coral), (Alpha(brush, 20, 20), under.map[20, 20]));
        Host.Run(4);
        Assert.Empty(counts);

        // Erasing passes the rubbed-away alpha on.
        (brush.isAffectSelf, brush.Hide2Display) = (true, false);
        brush.DisplayOriginColor(World(brush, 80, 80), null);
        Assert.Equal(Coral with { A = Rubbed }, under.map[80, 80]);
    }

    [Fact]
    public void AnotherPictureStartsTheCountAfreshOverWhatIsPainted()
    {
        var brush = Reveal();
        brush.DisplayOriginColor();
        brush.Finish();
        var smaller = new Bitmap(Wide, High);
        // Thirty opaque pixels in one row become the new check points. The point (50, 50) lies
        // outside them, yet keeps the colour painted earlier.
        smaller.Edit(0, 0, 30).Fill(Coral);
        brush.ChangeImage(new Picture { Artwork = smaller });
        Assert.Equal((30, 30, 0f, false), (brush.checkPoints.Count, brush.checkPointsCount, brush.completion, brush.isFinish));
        Assert.Equal(Coral, brush.map![50, 50]);
    }

    [Fact]
    public void AnInactiveBrushTakesNoStrokes()
    {
        var brush = Reveal();
        brush.Node.Active = false;
        brush.DisplayOriginColor(World(brush, 50, 50), null);
        // This call takes a map point instead of a world position, so both ways into the brush are
        // tried.
        brush.DisplayColor(new Point(20, 20), null, false, Colour.White);
        Assert.Equal((Hidden, Hidden, false), (Alpha(brush, 50, 50), Alpha(brush, 20, 20), brush.isImageChanged));
    }
}
