/*
 * Covers a set of small helpers: a microphone recorder, touch followers, named events and tools
 * that rearrange nodes. The recorder tests share ShowRecorder and a fake microphone, which the
 * constructor puts into the test machine and the tests then adjust by hand. The other tests build
 * a few nodes, run one helper and compare positions, sizes or log lines.
 */
namespace Marigold.Tests;

public class AidsTests : StageTest
{
    [Fact]
    public void WithoutAMicrophoneTheButtonsNeitherRecordNorPlay()
    {
        // Has to come before ShowRecorder, because the recorder looks for devices when it is
        // shown.
        Microphone.Devices = [];
        var (recorder, start, end, play) = ShowRecorder();
        Assert.Equal("设备没有麦克风", recorder.txt.Text);
        foreach (var button in new[] { start, end, play }) Host.Tap(button);
        Assert.False(recorder.isHaveMicrophone);
        Assert.Null(recorder.aud!.Clip);
        Assert.False(Microphone.IsRecording);
    }

    /// <summary>
    /// Walks through the button states in order: play does nothing before a recording exists or
    /// while one runs, end makes it playable, and a new start cuts playback off.
    /// </summary>
    [Fact]
    public void SoundsStopMusicAndPlaybackLikeATapeRecorder()
    {
        var (recorder, start, end, play) = ShowRecorder();
        Assert.Equal(("设备有麦克风:Desk mic", "Desk mic"), (recorder.txt.Text, recorder.device));
        Host.Tap(play);
        Assert.False(recorder.aud!.IsPlaying);

        Host.Tap(start);
        Assert.True(Microphone.IsRecording);
        Assert.Equal(("Desk mic", 10), (Microphone.Device, Microphone.Seconds));
        var clip = recorder.aud.Clip;
        Host.Tap(play);
        Assert.False(recorder.aud.IsPlaying);

        Host.Tap(end);
        Host.Tap(play);
        Assert.True(recorder.aud.IsPlaying);
        // Playing must use the clip that the recording began with, not a fresh one.
        Assert.Same(clip, recorder.aud.Clip);

        Host.Tap(start);
        Assert.False(recorder.aud.IsPlaying);
        Assert.True(Microphone.IsRecording);
    }

    [Fact]
    public void TheLevelIsTheLoudestOfTheLatestSamples()
    {
        var (recorder, start, _, _) = ShowRecorder();
        Host.Tap(start);
        // The tuple is evaluated from left to right, so GetMaxVolume runs before the label that it
        // updates is read. With position 0 the label is left untouched.
        Assert.Equal((0, ""), (recorder.GetMaxVolume(), recorder.soundPowerTxt.Text));
        Microphone.Position = 200;
        Assert.Equal((0, "0"), (recorder.GetMaxVolume(), recorder.soundPowerTxt.Text));
        Microphone.Position = 500;
        // A negative sample counts by its magnitude, so -0.5 gives 0.5. The louder 0.9 at 300 lies
        // 200 samples behind the position, too old to be counted.
        Microphone.Samples[450] = -0.5f;
        Microphone.Samples[300] = 0.9f;
        Assert.Equal((0.5f, "0.50"), (recorder.GetMaxVolume(), recorder.soundPowerTxt.Text));
    }

    /// <summary>
    /// The corners limit the knob to 100 sideways and 50 up or down: (300, 200) is held at (100,
    /// 50), while (-500, -10) loses only its excess in x.
    /// </summary>
    [Theory]
    [InlineData(300, 200, 100, 50)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-500, -10, -100, -10)]
    public void TheKnobFollowsTheHeldFingerInsideItsBox(float x, float y, float keptX, float keptY)
    {
        var knob = Spot("Knob");
        Show(Spot("Pad", knob, Spot("TopLeft").At(-100, 50).As(out var topLeft), Spot("BottomRight").At(100, -50).As(out var bottomRight))
            .With(new TestTouchBtn { displayBtn = knob, topLeft = topLeft, bottomRight = bottomRight }));
        Host.Press(Screen.Size / 2 + new Vector2(x, y));
        Host.Step();
        AssertNear(new Vector2(keptX, keptY), knob.LocalPosition);
        Host.Release();
        // Moving after the release must leave the knob where it was.
        Host.MoveTo(Screen.Size / 2 + new Vector2(30, 30));
        AssertNear(new Vector2(keptX, keptY), knob.LocalPosition);
    }

    [Fact]
    public void APressMeasuresThePathOfTheFinger()
    {
        var pad = Box("Pad").Sized(300, 300);
        Show(pad.With(new Test(), out var test));
        Host.Press(pad);
        Host.MoveTo(HeadlessHost.Centre(pad) + new Vector2(30, 0));
        // The path is 30 across and then 40 down, 70 in all; the straight distance would be only
        // 50. The move after the release must add nothing.
        Host.MoveTo(HeadlessHost.Centre(pad) + new Vector2(30, -40));
        Host.Release();
        Host.MoveTo(HeadlessHost.Centre(pad));
        AssertNear(70, test.moveDistance, within: 0.5f);
        Assert.Contains("PointerDown", Host.Lines);
    }

    [Fact]
    public void ANamedEventReachesTheReceiverOnlyWhileItIsOn()
    {
        Show(Spot("Ear").With(new ReceiveTest()).As(out var ear), Spot("Mouth").With(new SendTest()));
        // The test has sent nothing itself yet, so this message comes from SendTest once it is on
        // the stage.
        Assert.Contains(" Receive message: Test message！", Host.Lines);
        ear.Active = false;
        EventBus.Send("Later");
        Assert.DoesNotContain(" Receive message: Later", Host.Lines);
    }

    [Fact]
    public void SetUpAidsFlattenPlaceAndLiftNodes()
    {
        var child = Spot("Child").At(3, 4);
        child.Depth = -3;
        var root = Spot("Root", child).At(1, 2).With(new PositionZ20(), out var flatten);
        root.Depth = 5;
        var marker = Spot("Marker").At(40, 0).With(new TargetPos { Auto2Root = true });
        var snapped = Spot("Snapped").At(70, 80).With(new AwakeStartPos());
        Show(Spot("Moved", marker).At(100, 0), root, Spot("Holder", snapped));

        flatten.Run();
        Assert.Equal((0f, 0f, new Vector2(3, 4)), (root.Depth, child.Depth, child.LocalPosition));
        // The marker moves out of its parent to the canvas but keeps its place on screen: 100 + 40
        // = 140.
        Assert.Equal("Canvas", marker.Parent!.Name);
        AssertNear(new Vector2(140, 0), marker.LocalPosition);
        Assert.Equal(Vector2.Zero, snapped.LocalPosition);

        var made = TargetPos.CreateNewTran("Goal", root);
        Assert.Equal((root, Vector2.Zero, true), (made.Parent, made.LocalPosition, made.Get<TargetPos>() is not null));
        Assert.Equal("targetPos", TargetPos.CreateTargetPosGO().Name);
    }

    /// <summary>
    /// Scale is folded into size: 100 by 50 at scale 2 becomes 200 by 100 at scale 1, and the
    /// child's 10 becomes 20. Its centre must stay put, so its offset has to grow as well.
    /// </summary>
    [Fact]
    public void BakingScaleKeepsTheLookWithEveryScaleAtOne()
    {
        var child = Spot("Child").Sized(10, 10).At(10, 0);
        var parent = Spot("Parent", child).Sized(100, 50).Scaled(2).With(new ChangeScaleScript(), out var baker);
        Show(parent);
        var childArea = child.WorldArea;
        baker.ChangeScale();
        // A step passes before the search for tempGO, so no such node may be left on the stage by
        // the next frame.
        Host.Step();
        Assert.Equal((new Vector2(200, 100), Vector2.One, new Vector2(20, 20), Vector2.One), (parent.Size, parent.Scale, child.Size, child.Scale));
        AssertNear(childArea.Centre, child.WorldArea.Centre);
        Assert.Null(Stage.Find("tempGO"));

        var handed = Spot("Handed", Spot("Inner").Sized(10, 10).Scaled(3)).Sized(100, 50).Scaled(2);
        // The extra factor applies on top of the node's scale: 100 * 2 * 0.5 = 100 and 50 * 2 * 1
        // = 100. The inner node's own 3 joins in, which gives 30 and 60. This node was never
        // shown.
        baker.ChangeScale2(handed, new Vector3(0.5f, 1, 1));
        Assert.Equal((new Vector2(100, 100), new Vector2(30, 60)), (handed.Size, handed.Children[0].Size));
    }

    [Fact]
    public void NaturalSizeIsCompensatedByScaleAndPicturesStandOnTheirOwn()
    {
        var shown = Spot("Shown").Sized(200, 100).With(new Picture { Artwork = new Bitmap(400, 400) }, new ChangeScaleScript());
        var stretched = Sheet("Stretched").With(new Picture { TakesPresses = true });
        Show(shown, Spot("Panel", stretched).Sized(300, 200).At(50, 0).With(new Image2SpriteRenderer(), out var converter));
        shown.Need<ChangeScaleScript>().ScaleCallBack();
        // The size becomes that of the artwork, and the scale makes up the difference: 200 / 400 =
        // 0.5 and 100 / 400 = 0.25.
        Assert.Equal((new Vector2(400, 400), new Vector2(0.5f, 0.25f)), (shown.Size, shown.Scale));

        var before = stretched.WorldArea;
        converter.Exec();
        // Shrinking the old parent would shrink a stretched child too, so an unchanged area proves
        // that the picture no longer depends on it.
        stretched.Parent!.Size = new(10, 10);
        Assert.Equal((before, false), (stretched.WorldArea, stretched.Need<Picture>().TakesPresses));
    }

    /// <summary>
    /// The cast holds because the constructor below installs the fake. The test runner creates the
    /// class anew for each test, so no recording state carries over.
    /// </summary>
    FakeMicrophone Microphone => (FakeMicrophone)Host.Machine.Microphone!;

    public AidsTests() : base(machine => machine with { Microphone = new FakeMicrophone() }) { }

    (UseMicrophone Recorder, Node Start, Node End, Node Play) ShowRecorder()
    {
        var (start, end, play) = (Box("Start", -300).With(new Button()), Box("End").With(new Button()), Box("Play", 300).With(new Button()));
        // The texts, buttons and music are set before Show because the recorder writes its device
        // text and needs its buttons once it is on stage.
        var recorder = new UseMicrophone
        {
            txt = Words("", 30, 400, 60).Need<Label>(),
            soundPowerTxt = Words("", 30, 400, 60).Need<Label>(),
            Startbtn = start.Need<Button>(),
            Endbtn = end.Need<Button>(),
            Playbtn = play.Need<Button>(),
            bGSoundPlay = new BGSoundPlay(),
        };
        Show(start, end, play, Spot("Recorder").With(recorder, recorder.bGSoundPlay));
        return (recorder, start, end, play);
    }

    sealed class FakeMicrophone : IMicrophone
    {
        public IReadOnlyList<string> Devices { get; set; } = ["Desk mic"];

        public bool IsRecording { get; private set; }

        public int Position { get; set; }

        public string Device { get; private set; } = "";

        public int Seconds { get; private set; }

        public float[] Samples { get; } = new float[Mixer.SampleRate * 10];

        public SoundClip Start(string device, int seconds)
        {
            (IsRecording, Device, Seconds) = (true, device, seconds);
            // Hands out the shared array through a function, so samples that a test writes after
            // the start still belong to this recording.
            return new("recording", () => Samples);
        }

        public void Stop() => IsRecording = false;
    }
}
