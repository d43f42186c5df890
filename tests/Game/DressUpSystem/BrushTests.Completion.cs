/*
 * Checks when a brush counts its share, how it reports it and what finishing sets off. A stroke
 * schedules a count for later, while FinishCheck can count at once; either way the share goes out
 * through ValueChangeEvent. Reaching completionStandard sets isFinish, sends finishMessage, plays
 * a sound and reveals the rest, once until Init starts the picture again. The tests let some time
 * run before painting, then compare the counts heard with shares worked out by hand.
 */
namespace Marigold.Tests;

// When the brush counts what is done, and what it does when it is.
public partial class BrushTests
{
    /// <summary>Hears the finish message.</summary>
    public sealed class Receiver : Component
    {
        public int plays;

        /// <summary>
        /// Reached through the brush's finishMessage, which is given only this component's node.
        /// </summary>
        public void Play() => plays++;
    }

    /// <summary>
    /// A disc of radius 10 covers about 314 pixels and is counted after 0.1 s; one of radius 3
    /// covers about 28 and waits 3 s. A delay of -1 stands for no count at all, as when the brush
    /// doesn't affect its own picture or has no range.
    /// </summary>
    [Theory]
    [InlineData(10, true, 50, 50, 0.1)]
    [InlineData(3, true, 50, 50, 3.0)]
    [InlineData(5, true, 0, 0, 0.1)] // Most of the disc is off the map, but it counts towards the many.
    [InlineData(10, false, 50, 50, -1)]
    [InlineData(0, true, 50, 50, -1)]
    public void AStrokeSchedulesACountSoonerTheMorePixelsItCovers(int drawRange, bool isAffectSelf, int x, int y, double delay)
    {
        var brush = Reveal();
        (brush.drawRange, brush.isAffectSelf) = (drawRange, isAffectSelf);
        var counted = -1.0;
        brush.ValueChangeEvent.Listen(_ => counted = Clock.Now);
        Host.Run(0.5);
        var start = Clock.Now;
        brush.DisplayOriginColor(World(brush, x, y), null);
        // Stops at the first count, or after 4 s, which is longer than the longest delay expected.
        Host.RunUntil(() => counted >= 0, 4);
        if (delay < 0) Assert.Equal(-1, counted);
        else AssertNear((float)delay, (float)(counted - start), 0.02f);
    }

    [Fact]
    public void ACountTooSoonAfterTheLastWaitsForItsTurnInsteadOfBeingDropped()
    {
        var brush = Reveal();
        brush.drawRange = 71;
        List<float> counts = [];
        brush.ValueChangeEvent.Listen(counts.Add);
        Host.Run(0.5);

        brush.DisplayOriginColor(World(brush, 0, 50), null);
        // Passes the 0.1 s delay of so large a stroke, so its count is in.
        Host.Run(0.15);
        Assert.Single(counts);
        Assert.InRange(counts[0], 0.6f, 0.8f);

        // The next stroke's count falls 0.15 s after the first: it is put off, not lost.
        brush.DisplayOriginColor(World(brush, 71, 50), null);
        // The second stroke comes at 0.15 s and its count would be due at 0.25 s. At 0.27 s it is
        // still missing, and by 0.37 s it has come, with the whole picture covered.
        Host.Run(0.12);
        Assert.Single(counts);
        Host.Run(0.1);
        Assert.Equal([counts[0], 1], counts);
        Assert.True(brush.isFinish);
    }

    /// <summary>
    /// Of twenty pixels, 9 are 0.45 and stay below the standard. Ten are exactly 0.5, which already
    /// finishes but is reported as it is; 11 would be 0.55 and are reported as 1.
    /// </summary>
    [Theory]
    [InlineData(9, 0.45f, false)]
    [InlineData(10, 0.5f, true)]
    [InlineData(11, 1f, true)]
    public void TheShareIsReportedAsIsUpToTheStandardAndAsOneAboveIt(int revealed, float reported, bool finished)
    {
        var receiver = new Receiver();
        var brush = TwentyPixels(receiver);
        List<float> counts = [];
        brush.ValueChangeEvent.Listen(counts.Add);
        // Pixels are revealed one by one from the brush's own list, so the share is exact, which a
        // round stroke couldn't give.
        foreach (var point in brush.checkPoints.Take(revealed)) brush.DisplayColor(point, null, false, Colour.White);
        brush.FinishCheck();

        Assert.Equal([reported], counts);
        Assert.Equal((finished, finished ? 1 : 0, finished ? 1 : 0), (brush.isFinish, receiver.plays, Host.Heard.Count(sound => sound == "小成功")));
        // With 10 or 11 pixels painted, finishing has to reveal the remaining ones as well.
        if (finished) Assert.All(brush.map!.Pixels.ToArray(), pixel => Assert.Equal(255, pixel.A));
    }

    [Fact]
    public void APictureFinishesOnceUntilItIsStartedAgain()
    {
        var receiver = new Receiver();
        var brush = TwentyPixels(receiver);
        brush.DisplayOriginColor();
        // The picture stays fully revealed through both checks, so the second meets the standard
        // again and must not repeat the message or the sound.
        for (var round = 0; round < 2; round++)
        {
            Host.Run(0.3);
            brush.FinishCheck();
        }
        Assert.Equal((1, 1), (receiver.plays, Host.Heard.Count(sound => sound == "小成功")));

        brush.Init();
        // Init clears the finished state and the share, and takes the pixel's alpha from 255 back
        // to 6.
        Assert.Equal((false, 0f, (byte)6), (brush.isFinish, brush.completion, brush.map![3, 1].A));
        brush.DisplayOriginColor();
        Host.Run(0.3);
        brush.FinishCheck();
        // One message from before Init and one after it.
        Assert.Equal(2, receiver.plays);
    }

    [Fact]
    public void EraseModeStartsShownAndCountsWhatIsRubbedAway()
    {
        var brush = Reveal(hide2Display: false);
        // With hide2Display off, the map begins in the full colour of the picture, and a pixel
        // counts as done once its alpha is down to Rubbed.
        Assert.Equal((Coral, Faint), (brush.map![5, 5], Alpha(brush, 120, 5)));
        brush.drawRange = 10;
        brush.DisplayOriginColor(World(brush, 50, 50), null);
        Assert.Equal(Coral with { A = Rubbed }, brush.map[50, 50]);
        Host.Run(0.5);
        // The share is the number of rubbed pixels out of 10000, recounted here from the map
        // instead of estimated from the disc's area.
        AssertNear(brush.map.Pixels.ToArray().Count(pixel => pixel.A == Rubbed) / 10000f, brush.completion, 1e-6f);

        brush.DisplayOriginColor();
        Assert.All(brush.map.Pixels.ToArray(), pixel => Assert.Equal(Rubbed, pixel.A));
        // The call without a position treats the whole map and updates completion at once, with no
        // time run in between.
        Assert.Equal(1, brush.completion);
    }

    [Fact]
    public void APictureWithNothingVisibleReportsNoneDoneAndNeverFinishes()
    {
        // A new bitmap is transparent throughout, so there are no points to check and the share
        // would be 0 / 0. It has to come out as a plain 0, reported once.
        var brush = Brush(new ImageChange { originTexture = new Bitmap(Wide, High) });
        List<float> counts = [];
        brush.ValueChangeEvent.Listen(counts.Add);
        Host.Run(0.5);
        brush.DisplayOriginColor(World(brush, 50, 50), null);
        Host.Run(0.5);
        Assert.Equal((0, false), (brush.checkPointsCount, brush.isFinish));
        Assert.Equal([0f], counts);
    }

    [Fact]
    public void WithoutAPictureTheBrushSaysSoAndPaintsClear()
    {
        var brush = Brush(new ImageChange());
        Assert.Contains(Host.Errors, line => line.Contains("no picture to paint"));
        brush.DisplayOriginColor(World(brush, 50, 50), null);
        // The stroke must not throw for want of a picture; it leaves the spot fully transparent.
        Assert.Equal(0, Alpha(brush, 50, 50));
    }

    /// <summary>A ten by two picture, all visible, to be done at half.</summary>
    ImageChange TwentyPixels(Receiver receiver)
    {
        // Twenty pixels make each one worth 0.05 of the share, so tests can land just below, on
        // and just above the standard.
        var picture = new Bitmap(10, 2);
        picture.EditAll().Fill(Coral);
        picture.Apply();
        var brush = new ImageChange { originTexture = picture, width = 10, height = 2, completionStandard = 0.5f };
        Show(Spot("Receiver").With(receiver), new Node("Painting") { Size = new(10, 2) }.With(new Picture(), brush));
        brush.finishMessage = new(receiver.Node);
        // Lets the brush start up before a test paints on it or calls FinishCheck.
        Host.Run(0.3);
        return brush;
    }
}
