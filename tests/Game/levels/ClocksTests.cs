/*
 * Times the two clocks and the detector light: how their hands or fill move, when their sounds
 * play and when they go. Table sets up a clock for the tests; SoundTimes records sounds from Mark
 * on, and AssertAt compares them with the expected seconds. A test takes its start time and marks
 * the sounds just before Play, so both are counted from the same moment.
 */
namespace Marigold.Tests;

public class ClocksTests : StageTest
{
    const string Tick = "钟表", Alarm = "定时器闹铃响声", Beep = "探测仪";

    readonly SoundTimes sounds = new();

    public override void Dispose()
    {
        sounds.Dispose();
        base.Dispose();
    }

    /// <summary>A clock face with its two hands, on the table, the long hand left at a slant.</summary>
    T Table<T>(T clock, bool shown) where T : ClockCtrlBase
    {
        var face = Patch("Face", Palette.Paper).Sized(300, 300);
        // Left at 45 degrees, so that the angle of zero right after Play shows the hands being set
        // back.
        var longHand = Patch("Long", Palette.Ink).Sized(16, 120).Pivoted(0.5f, 0).Turned(45);
        var shortHand = Patch("Short", Palette.Coral).Sized(24, 80).Pivoted(0.5f, 0);
        (clock.rotate1, clock.rotate2) = (longHand, shortHand);
        Show(Spot("Clock", face, longHand, shortHand).At(300, 100).With(new ViewItemDisplay { HideAtStart = !shown, ShowAtStart = shown }, clock));
        return clock;
    }

    static ViewItemDisplay Face(ClockCtrlBase clock) => clock.Node.Need<ViewItemDisplay>();

    /// <summary>Plays on until the seconds since the start.</summary>
    void RunTo(double start, double seconds) => Host.Run(start + seconds - Clock.Now);

    [Theory]
    // A hidden clock gives 0.8 s to its show; one shorter than that ends with the show, its hands jumping.
    [InlineData(false, 3f, new[] { 0.8, 1.3, 1.8, 2.3 })]
    [InlineData(true, 3f, new[] { 0, 0.5, 1, 1.5, 2, 2.5 })]
    [InlineData(false, 1.1f, new[] { 0.8 })]
    [InlineData(false, 0.5f, new double[0])]
    public void TheHandsRunUntilTheEndAndTheClockThenGoes(bool shown, float duration, double[] ticks)
    {
        var clock = Table(new ClockCtrl { duration = duration }, shown);
        var delay = shown ? 0 : 0.8f;
        // The show uses up part of the duration: a hidden clock of 3 s runs its hands for 2.2 s.
        // With 0.5 s nothing is left to run, and the end moves out to the 0.8 s of the show.
        var (run, end) = (Math.Max(duration - delay, 0), Math.Max(duration, delay));
        var start = Clock.Now;
        sounds.Mark();

        clock.Play();
        Assert.True(Face(clock).isShowing);
        Assert.Equal((0, 0), (clock.rotate1.Angle, clock.rotate2.Angle));
        // Shorter runs are too brief to catch the hands on their way.
        if (run > 0.5f)
        {
            RunTo(start, delay + run / 10);
            // Angles fall as the hands turn. The long hand makes two turns, 720 degrees, so a
            // tenth of the run is 72; the short one covers 60, so a tenth is 6 and it ends at 300.
            AssertNear(360 - 72, clock.rotate1.Angle, 6);
            AssertNear(360 - 6, clock.rotate2.Angle, 1);
        }
        RunTo(start, end - 0.05);
        Assert.True(Face(clock).isShowing);
        RunTo(start, end + 0.05);
        Assert.False(Face(clock).isShowing);
        Host.Run(1);
        AssertNear(0, clock.rotate1.Angle % 360, 0.5f);
        AssertNear(300, clock.rotate2.Angle, 0.5f);
        sounds.AssertAt(Tick, ticks);
    }

    [Fact]
    public void TheAlarmClockRingsTwiceAndShakesBeforeItGoes()
    {
        var clock = Table(new ClockCtrl2(), shown: false);
        clock.shakeTran = clock.Node;
        // Taken before the shaking starts, to measure the shake against and to check that the
        // clock comes to rest where it was.
        var rest = clock.Node.AnchoredPosition;
        var start = Clock.Now;
        sounds.Mark();

        clock.Play();
        // Halfway between the two rings at 3 s and 4 s, with the clock still shaking.
        RunTo(start, 3.5);
        Assert.True(Face(clock).isShowing);
        Assert.True(Vector2.Distance(rest, clock.Node.AnchoredPosition) > 1, "The clock doesn't shake.");
        RunTo(start, 4.95);
        Assert.True(Face(clock).isShowing);
        RunTo(start, 5.05);
        Assert.False(Face(clock).isShowing);
        AssertNear(rest, clock.Node.AnchoredPosition);
        sounds.AssertAt(Alarm, 3, 4);
        Assert.Equal(4, sounds.Of(Tick).Length);
    }

    [Fact]
    public void ASecondPlaySetsTheHandsBackButTheFirstRunStillTicksAndEnds()
    {
        var clock = Table(new ClockCtrl(), shown: true);
        var start = Clock.Now;
        sounds.Mark();
        clock.Play();
        RunTo(start, 1.2);
        // The hand must be off zero here, or the reset checked next would prove nothing.
        Assert.InRange(clock.rotate1.Angle, 1, 359);

        clock.Play();
        Assert.Equal(0, clock.rotate1.Angle);
        RunTo(start, 3.05);
        // The first run's end at 3 s hides the clock, although the second play is then just 1.8 s
        // old.
        Assert.False(Face(clock).isShowing);
        Host.Run(1.5);
        // Two series merged: 0 to 2.5 from the first play and 1.2 to 3.7 from the second, both in
        // half seconds.
        sounds.AssertAt(Tick, 0, 0.5, 1, 1.2, 1.5, 1.7, 2, 2.2, 2.5, 2.7, 3.2, 3.7);
    }

    [Fact]
    public void TheDetectorLightFillsBeepsFourTimesAndEmpties()
    {
        var light = Patch("Light", Palette.Marigold).Sized(80, 80);
        var detector = new ChuDouJiCtrl { lightImage = light.Need<Picture>() };
        Show(Spot("Detector", light).With(detector));
        var ends = Count(detector.finEvent);
        Assert.Equal(0, detector.lightImage.Fill);
        var start = Clock.Now;
        sounds.Mark();

        detector.Play();
        // The checks bracket the light: full by 0.27 s, still full at 1.24 s, partly empty at 1.37
        // s and out by 1.52 s.
        RunTo(start, 0.27);
        Assert.Equal(1, detector.lightImage.Fill);
        RunTo(start, 1.24);
        Assert.Equal(1, detector.lightImage.Fill);
        RunTo(start, 1.37);
        Assert.InRange(detector.lightImage.Fill, 0.1f, 0.9f);
        RunTo(start, 1.52);
        Assert.Equal(0, detector.lightImage.Fill);
        sounds.AssertAt(Beep, 0, 0.25, 0.5, 0.75);

        // The end of the light show raises no finEvent; it takes a call to Finish.
        Assert.Equal(0, ends());
        detector.Finish();
        Assert.Equal(1, ends());
    }
}
