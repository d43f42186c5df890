namespace Marigold.Tests;

public class PhotoModeSceneTests : StageTest
{
    static readonly Pixel Sky = Pixel.From(Palette.Sky), Coral = Pixel.From(Palette.Coral);

    ScreenShotManager Manager => Stage.Find($"{PhotoMode.RootName}/View/{PhotoMode.PackageName}")!.Need<ScreenShotManager>();

    MyValidationCanvas Preview => Stage.Find("Preview")!.Need<MyValidationCanvas>();

    bool PreviewShown => Stage.Find("Preview")!.Need<ViewItemDisplay>().isShowing;

    /// <summary>A sky backdrop with a coral figure, and photo mode framing the given rectangle.</summary>
    /// <remarks>A scene's button, the tick, stands in the frame and is kept out of the photos.</remarks>
    (Node Figure, Node Backdrop) Scene(Vector2 frame, Vector2 frameAt, params Node[] more)
    {
        var backdrop = Patch("Backdrop", Palette.Sky).Stretched();
        var figure = Patch("Figure", Palette.Coral).Sized(300, 300).At(-300, 200);
        var tick = Patch("Tick", Palette.Leaf).Sized(150, 150).At(300, -200);
        Show([backdrop, figure, tick, .. more, PhotoMode.Build([figure], [backdrop], frame, frameAt, aside: [tick, null])]);
        return (figure, backdrop);
    }

    void OpenAndShoot()
    {
        Manager.Show();
        Host.Run(1.5);
        Host.Tap(Stage.Find("Shutter")!);
        Host.Run(1);
    }

    /// <summary>The photo's pixel under a node's middle, for a photo of the whole screen.</summary>
    static Pixel Under(Bitmap photo, string path)
    {
        var point = HeadlessHost.Centre(Stage.Find(path)!) / Screen.Size * new Vector2(photo.Width, photo.Height);
        return photo[(int)point.X, (int)point.Y];
    }

    [Fact]
    public void TheShutterTakesThePhotoWithoutAnyOfPhotoModesOwnThings()
    {
        Scene(Screen.DesignSize, Vector2.Zero);
        Manager.Show();
        Host.Run(1.5);
        Host.Tap(Stage.Find("Shutter")!);
        Host.Step(3);
        var flash = UIGroup.AlphaOf(Stage.Find("Flash")!);
        Host.Run(1);
        var photo = Preview.Photo!;
        Assert.Equal((1920, 1080, true), (photo.Width, photo.Height, PreviewShown));

        // The figure is there, and where the controls and the frame's marks stood only the backdrop shows.
        Assert.Equal(Coral, Under(photo, "Figure"));
        Assert.All(["Shutter", "CloseBtn", "Zoom", "Zoom/Knob", "Tick"], path => Assert.Equal(Sky, Under(photo, path)));
        Assert.Equal(Sky, photo[20, 20]);
        Assert.Equal(Sky, photo[1900, 1060]);

        // They are back for the next photo, and the screen flashed once it was taken.
        Assert.True(Stage.Find("Shutter")!.ActiveInTree && Stage.Find("Frame")!.ActiveInTree && Stage.Find("Tick")!.ActiveInTree);
        Assert.InRange(flash, 0.5f, 1);
        Assert.Equal((0f, 1), (UIGroup.AlphaOf(Stage.Find("Flash")!), Host.Heard.Count(sound => sound == "拍照")));
    }

    [Fact]
    public void ThePhotoIsWhatTheFrameShowedWhereverItStands()
    {
        // The frame lies within the figure, which stands well above the screen's middle: one turned upside down would show the sky.
        var (figure, _) = Scene(new(300, 250), new(-300, 200));
        OpenAndShoot();
        var photo = Preview.Photo!;
        Assert.Equal((300, 250), (photo.Width, photo.Height));
        Assert.All(new[] { (2, 2), (297, 2), (2, 247), (297, 247), (150, 125) }, point => Assert.Equal(Coral, photo[point.Item1, point.Item2]));
        Assert.True(figure.ActiveInTree);
    }

    [Fact]
    public void TheSliderBringsTheFigureCloserFromWhereItStoodAndLeavingPutsItBack()
    {
        var (figure, backdrop) = Scene(new(1000, 800), Vector2.Zero, SettingsFan.Build());
        // The scene had zoomed the figure itself before photo mode opened.
        figure.Scale = new(2);
        Manager.Show();
        Host.Run(1.5);
        var knob = Stage.Find("Zoom/Knob")!;
        Host.Drag(HeadlessHost.Centre(knob), HeadlessHost.Centre(knob) with { Y = Screen.Size.Y - 2 });
        AssertNear(2.6f, figure.Scale.X);
        AssertNear(1.12f, backdrop.Scale.X);

        Host.Tap(Stage.Find("CloseBtn")!);
        Host.Run(2);
        Assert.Equal((2f, 1f, false), (figure.Scale.X, backdrop.Scale.X, Manager.Node.Need<ViewDisplay>().isShowing));

        // The settings fan's way out finds photo mode where it looks for it, and leaves it too.
        Manager.Show();
        Host.Run(1.5);
        Assert.True(Manager.Node.Need<ViewDisplay>().isShowing);
        var finished = Count(Manager.FinishEvent);
        Stage.Find<ButtonPackage>()!.DisplayType2();
        Host.Run(2);
        Assert.Equal((false, 1), (Manager.Node.Need<ViewDisplay>().isShowing, finished()));
    }

    [Fact]
    public void KeepingAPhotoWritesANewOneAmongThePicturesAndThrowingOneAwayWritesNothing()
    {
        Scene(new(600, 600), Vector2.Zero);
        string[] Kept() => Directory.Exists(Host.Machine.PicturesFolder) ? Directory.GetFiles(Host.Machine.PicturesFolder, "*.png", SearchOption.AllDirectories) : [];

        OpenAndShoot();
        Host.Tap(Stage.Find("SaveBtn")!);
        Host.Run(1);
        var first = Assert.Single(Kept());
        Assert.Equal((Host.Machine.PicturesFolder, false), (Path.GetDirectoryName(first), PreviewShown));
        Assert.StartsWith("Photo ", Path.GetFileName(first), StringComparison.Ordinal);
        Assert.Equal(600, Bitmap.Decode(File.ReadAllBytes(first))!.Width);

        Host.Run(1);
        Host.Tap(Stage.Find("Shutter")!);
        Host.Run(1);
        Host.Tap(Stage.Find("DiscardBtn")!);
        Host.Run(1);
        Assert.Equal((1, false), (Kept().Length, PreviewShown));

        Host.Tap(Stage.Find("Shutter")!);
        Host.Run(1);
        Host.Tap(Stage.Find("ShareBtn")!);
        Host.Step(2);
        Assert.Equal(Path.Combine(Host.Machine.CacheFolder, "shared img.png"), Assert.Single(Host.Opener.Shares).Path);
        Host.Tap(Stage.Find("SaveBtn")!);
        Host.Run(1);
        Assert.Equal(2, Kept().Length);
    }

    [Fact]
    public void TheLevelCompleteViewStepsAsideForPhotoModeAndComesBack()
    {
        Show(VictoryPanel.Build());
        var view = Stage.Find("VictoryView")!;
        view.Need<VictoryView>().Victory();
        Host.Run(2);
        Assert.True(view.Need<ViewDisplay>().isShowing);

        Host.Tap(Stage.Find("VictoryView/group_card/panel/PhotoBtn")!);
        Host.Run(3);
        Assert.Equal((true, false), (Manager.Node.Need<ViewDisplay>().isShowing, view.Need<ViewDisplay>().isShowing));
        // Nothing there to bring closer: no slider.
        Assert.Null(Stage.Find("Zoom"));

        Host.Tap(Stage.Find("CloseBtn")!);
        Host.Run(3);
        Assert.Equal((false, true), (Manager.Node.Need<ViewDisplay>().isShowing, view.Need<ViewDisplay>().isShowing));
    }
}
