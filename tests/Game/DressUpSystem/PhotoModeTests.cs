/*
 * Takes photos of a small known scene and follows them through preview, saving, sharing and
 * cropping, and checks the zoom that frames the shot. PhotoScene builds the stage and
 * OpenAndCapture goes on to an open preview, so most photo tests start from one of these two.
 * Results are read from pixels, from files in the test machine's folders and from what Host
 * records: sounds, errors, log lines and shares. Framing builds a separate stage for the zoom
 * tests. Time moves only when a test runs or steps the Host, so the waits between actions are part
 * of each check.
 */
namespace Marigold.Tests;

public class PhotoModeTests : StageTest
{
    const string Gallery = "Marigold Market";

    /// <summary>
    /// Compared with exact equality, so the patches must be photographed in their plain colours and
    /// the sampled points must lie well inside them.
    /// </summary>
    static readonly Pixel Sky = Pixel.From(Palette.Sky), Coral = Pixel.From(Palette.Coral), Gold = Pixel.From(Palette.Marigold);

    /// <summary>A figure on a sky backdrop, the camera, photo mode with its shutter button, and the preview panel above.</summary>
    sealed record Fixture(Snapshots Camera, ScreenShotManager PhotoMode, MyValidationCanvas Preview, Node Shutter, Node Save, Node Discard, Node Share);

    Fixture PhotoScene(params Node[] more)
    {
        // The panel's picture and buttons are assigned below, before Show puts the panel on the
        // stage.
        var panel = new MyValidationCanvas { isInstance = true };
        var preview = Patch("Preview", Palette.Paper).Sized(1000, 700).Sorted(10).With(new ViewItemDisplay(), panel);
        var photo = Spot("Photo").Sized(800, 450).At(0, 60).With(new Picture(), out var shown);
        var (save, discard, share) = (Box("Save", -300, -260).With(new Button(), out var saveBtn),
            Box("Discard", 0, -260).With(new Button(), out var cancelBtn), Box("Share", 300, -260).With(new Button(), out var shareBtn));
        preview.Holding(photo, save, discard, share);
        (panel.m_Texture, panel.saveBtn, panel.cancelBtn, panel.shareBtn) = (shown, saveBtn, cancelBtn, shareBtn);

        var camera = new Snapshots { Folder = Gallery };
        // The preview spans 500 to each side of the centre and 350 up and down, so a shutter at
        // (800, -400) stays uncovered and can be tapped while the preview is open.
        var shutter = Box("Shutter", 800, -400).With(new Button(), new ScreenShotBtn());
        var photoMode = new ScreenShotManager { validationCanvas = panel, screenshotTaker = camera };
        // Order decides what covers what: the extra nodes come after the backdrop and the figure,
        // so a crop frame passed in here is drawn over both.
        Show([Patch("Backdrop", Palette.Sky).Stretched(), Patch("Figure", Palette.Coral).Sized(200, 400).At(-300, 0), .. more,
            Spot("Camera").With(camera), Spot("PhotoMode", Spot("group_a", shutter)).With(new ViewDisplay(), photoMode), preview]);
        return new(camera, photoMode, panel, shutter, save, discard, share);
    }

    /// <summary>
    /// Waits one second for photo mode to open before the tap, then 0.8 seconds for the photo and
    /// its preview. Callers can use the preview's buttons straight away.
    /// </summary>
    Fixture OpenAndCapture(params Node[] more)
    {
        var scene = PhotoScene(more);
        scene.PhotoMode.Show();
        Host.Run(1);
        Host.Tap(scene.Shutter);
        Host.Run(0.8);
        return scene;
    }

    static Bitmap Read(string file) => Bitmap.Decode(File.ReadAllBytes(file))!;

    /// <summary>
    /// A folder that was never created counts as no photos, which is what the discard test relies
    /// on.
    /// </summary>
    string[] Saved() => Directory.Exists(GalleryFolder) ? Directory.GetFiles(GalleryFolder, "*.png") : [];

    string GalleryFolder => Path.Combine(Host.Machine.PicturesFolder, Gallery);

    /// <summary>
    /// Runs the whole path twice. The scene does not change between the shots, so the second file
    /// must differ in name but match the first byte for byte.
    /// </summary>
    [Fact]
    public void TheShutterPreviewsTheSceneAndSavingWritesANewPhotoEachTime()
    {
        var scene = PhotoScene();
        var taken = 0;
        Snapshots.Taken += () => taken++;
        scene.PhotoMode.Show();
        Host.Run(1);
        Host.Tap(scene.Shutter);
        // A second tap with no time in between must not take a second photo; the count below stays
        // at 1.
        Host.Tap(scene.Shutter);
        Host.Run(0.8);

        var photo = scene.Preview.Photo!;
        Assert.Equal((1, true, 1920, 1080), (taken, scene.Preview.Node.Need<ViewItemDisplay>().isShowing, photo.Width, photo.Height));
        // The stage is 1920 by 1080 with its origin in the centre. The figure at (-300, 0)
        // therefore lies at pixel (960 - 300, 540), which is (660, 540), and (100, 100) shows only
        // backdrop.
        Assert.Equal((Coral, Sky), (photo[660, 540], photo[100, 100]));
        Assert.Contains("拍照", Host.Heard);

        Host.Tap(scene.Save);
        Host.Run(0.8);
        Assert.False(scene.Preview.Node.Need<ViewItemDisplay>().isShowing);
        var file = Assert.Single(Saved());
        var saved = Read(file);
        Assert.Equal((1920, 1080, Coral, Sky), (saved.Width, saved.Height, saved[660, 540], saved[100, 100]));

        // Lets a further second pass before the shutter is used again, since a tap that follows
        // too soon takes no photo.
        Host.Run(1);
        Host.Tap(scene.Shutter);
        Host.Run(0.8);
        Host.Tap(scene.Save);
        // Counted directly after the tap, so the file has to be written during the tap and not in
        // a later frame.
        Assert.Equal(2, Saved().Length);
        Assert.Equal(File.ReadAllBytes(file), File.ReadAllBytes(Assert.Single(Saved(), other => other != file)));
    }

    [Fact]
    public void DiscardingPutsThePreviewAwayAndKeepsNothing()
    {
        var scene = OpenAndCapture();
        Host.Tap(scene.Discard);
        Host.Run(0.8);
        Assert.Equal((false, 0), (scene.Preview.Node.Need<ViewItemDisplay>().isShowing, Saved().Length));
        Assert.Contains("daojuchuxian", Host.Heard);
    }

    /// <summary>
    /// Two ways for a save to fail: a plain file occupies the gallery's path, or the folder name
    /// climbs out of the pictures folder. Both must log the error, leave the preview open and
    /// create nothing outside.
    /// </summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "../Elsewhere")]
    public void AFailedSaveKeepsThePreviewToTryAgain(bool folderIsAFile, string folder)
    {
        var scene = OpenAndCapture();
        // Changed after the capture, because the folder matters only when the photo is saved.
        scene.Camera.Folder = folder == "" ? Gallery : folder;
        // The parent folder has to exist before a file can be written at the gallery's path.
        Directory.CreateDirectory(Host.Machine.PicturesFolder);
        if (folderIsAFile) File.WriteAllBytes(GalleryFolder, []);
        Host.Tap(scene.Save);
        Host.Run(0.8);
        Assert.True(scene.Preview.Node.Need<ViewItemDisplay>().isShowing);
        Assert.Contains("The photo could not be saved.", Host.Errors);
        Assert.False(Directory.Exists(Path.Combine(Host.Machine.PicturesFolder, "..", "Elsewhere")));
    }

    [Fact]
    public void SharingHandsThePreviewedPhotoToTheShareSheetThroughTheCache()
    {
        var scene = PhotoScene();
        // With no photo taken, the panel and photo mode each log one error, hence the count of 2,
        // and nothing reaches the share sheet.
        scene.Preview.Share();
        scene.PhotoMode.ShareImg();
        Host.Step(2);
        Assert.Empty(Host.Opener.Shares);
        Assert.Equal(2, Host.Errors.Count(line => line == "There is no photo to share."));

        scene.PhotoMode.Show();
        Host.Run(1);
        Host.Tap(scene.Shutter);
        Host.Run(0.8);
        Host.Tap(scene.Share);
        // The tap alone opens nothing; the share sheet gets the file one frame later.
        Assert.Empty(Host.Opener.Shares);
        Host.Step();
        var file = Path.Combine(Host.Machine.CacheFolder, "shared img.png");
        Assert.Equal((file, "Thanks for playing", "Enjoy Game!"), Assert.Single(Host.Opener.Shares));
        Assert.Equal((1920, 1080, Coral), (Read(file).Width, Read(file).Height, Read(file)[660, 540]));

        // Photo mode shares the same photo by its own route, which adds a second entry to the
        // list.
        scene.PhotoMode.ShareImg();
        Host.Step(2);
        Assert.Equal(2, Host.Opener.Shares.Count);
    }

    /// <summary>
    /// The crop is the frame less its border on each side. A 400 by 300 photo and the same logged
    /// rectangle are therefore expected for borders of 1 and 10, since the frame grows by twice the
    /// border.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(true, 10)]
    public void TheCropFrameCutsThePhotoToItselfAndCanStayOutOfIt(bool hideFrame, int border)
    {
        var frame = Patch("Frame", Palette.Marigold).Sized(400 + 2 * border, 300 + 2 * border).At(-300, 0);
        var scene = OpenAndCapture(frame, Spot("Cutter").With(new MyScreenshotCutter
        {
            m_SelectionArea = frame, m_HideSelectionAreaDuringCapture = hideFrame, m_CropBorder = border,
        }));

        var photo = scene.Preview.Photo!;
        // The crop starts at pixel (660 - 200, 540 - 150), which is (460, 390). Photo point (200,
        // 150) is thus the figure's centre, unless the frame was left in the shot and covers it in
        // gold.
        Assert.Equal((400, 300, hideFrame ? Coral : Gold), (photo.Width, photo.Height, photo[200, 150]));
        // This point is screen pixel (510, 440), left of the figure, which starts at 560, so a
        // hidden frame leaves sky here.
        Assert.Equal(hideFrame ? Sky : Gold, photo[50, 50]);
        // Hiding the frame lasts only for the capture; the player must find it on the stage
        // afterwards.
        Assert.True(frame.Active);
        Assert.Contains("Screenshot cropped to (460, 390, 859, 689)", Host.Lines);

        // Sharing comes before saving because a successful save puts the preview and its buttons
        // away.
        Host.Tap(scene.Share);
        Host.Step();
        Assert.Equal((400, 300), (Read(Host.Opener.Shares[0].Path).Width, Read(Host.Opener.Shares[0].Path).Height));
        Host.Tap(scene.Save);
        Assert.Equal((400, 300), (Read(Assert.Single(Saved())).Width, Read(Saved()[0]).Height));
    }

    [Fact]
    public void ACropOverTheEdgeIsBlackThereAndATinyFrameKeepsTheWholePhoto()
    {
        // The frame is 402 wide around pixel 1860, so the 400 wide crop covers 1660 to 2059. The
        // screen ends at 1919, so photo columns from 260 on have no scene behind them and must be
        // opaque black.
        var frame = Patch("Frame", Palette.Marigold).Sized(402, 302).At(900, 0);
        var cutter = new MyScreenshotCutter { m_SelectionArea = frame, m_HideSelectionAreaDuringCapture = true };
        var scene = OpenAndCapture(frame, Spot("Cutter").With(cutter));
        var photo = scene.Preview.Photo!;
        Assert.Equal((400, 300, Sky, new Pixel(0, 0, 0, 255)), (photo.Width, photo.Height, photo[10, 150], photo[399, 150]));

        // Far too small to crop: the next photo keeps the full size and no new crop line is
        // logged.
        frame.Size = new(4, 4);
        cutter.Node.Send("OnEnabled");
        Host.Run(1.6);
        var crops = Host.Lines.Count(line => line.StartsWith("Screenshot cropped", StringComparison.Ordinal));
        Host.Tap(scene.Shutter);
        Host.Run(0.1);
        Assert.Equal((1920, 1080, crops), (scene.Preview.Photo!.Width, scene.Preview.Photo.Height,
            Host.Lines.Count(line => line.StartsWith("Screenshot cropped", StringComparison.Ordinal))));

        // A usable size brings cropping back with the same cutter, so the tiny frame must not have
        // switched it off for good.
        frame.Size = new(402, 302);
        Host.Run(1.6);
        Host.Tap(scene.Shutter);
        Host.Run(0.1);
        Assert.Equal(crops + 1, Host.Lines.Count(line => line.StartsWith("Screenshot cropped", StringComparison.Ordinal)));
    }

    /// <summary>
    /// No preview panel or camera is on this stage, so no photo can be made. The banner must still
    /// go away at the tap and be back 0.05 seconds later.
    /// </summary>
    [Fact]
    public void TheShutterPutsTheBannerAsideForTheShotWhetherOrNotAPhotoIsTaken()
    {
        Show(Spot("Adverts").With(new MyADManager { aDType = MyADManager.ADType.Tencent }),
            Box("Shutter").With(new Button(), new ScreenShotBtn()).As(out var shutter));
        MyADManager.StaticShowBanner();
        Host.Tap(shutter);
        Assert.False(MyADBannerManager.Instance.IsBannerShowing);
        Host.Run(0.05);
        Assert.True(MyADBannerManager.Instance.IsBannerShowing);
        Assert.Equal(("拍照", "There is no preview panel for the photo."), (Host.Heard[^1], Host.Errors[^1]));
    }

    [Fact]
    public void ACaptureThatHidesTheBannerHasItBackWhenThePhotoArrives()
    {
        var scene = PhotoScene(Spot("Adverts").With(new MyADManager { aDType = MyADManager.ADType.Tencent }));
        MyADManager.StaticShowBanner();
        // Starts as null so that the check also fails if the capture never raises SizeStarting.
        bool? showingDuringShot = null;
        Snapshots.SizeStarting += _ => showingDuringShot = MyADBannerManager.Instance.IsBannerShowing;
        scene.Preview.CaptureWithHideBanner();
        // No time is run after the call, so hiding, shooting and restoring the banner all happen
        // inside it.
        Assert.Equal((false, true, 1920), (showingDuringShot, MyADBannerManager.Instance.IsBannerShowing, scene.Preview.Photo!.Width));
    }

    [Fact]
    public void ThePreviewButtonBringsPhotoModeForwardAndTakesAPhoto()
    {
        var showBtn = new ScreenShotShowBtn();
        var scene = PhotoScene(Box("Look", -800, 400).With(showBtn).With(new Button(), out var look));
        look.Clicked.Bind(showBtn.ShowScreenShot);
        // Photo mode starts invisible and lets touches through, so the values checked below can
        // only come from the button's work.
        scene.PhotoMode.Node.Add(new UIGroup { Alpha = 0, BlocksTouches = false });
        Host.Tap(look.Node);
        Host.Run(0.8);
        var group = scene.PhotoMode.Node.Need<UIGroup>();
        Assert.Equal((1f, true, true), (group.Alpha, group.BlocksTouches, scene.Preview.Node.Need<ViewItemDisplay>().isShowing));
        // Find gives null when the sound was not played, and the comparison then fails.
        Assert.Equal((1920, "拍照"), (scene.Preview.Photo!.Width, Host.Heard.Find(sound => sound == "拍照")));
    }

    (ScreenShotScale Framing, Node Figure, Node Backdrop, Node Prop, Node Balloon, Node Pad) Framing()
    {
        // Layout units are a hundred times the Position units: (-400, -200) here is (-4, -2) in
        // the expectations below.
        var (near, far) = (Spot("Near").At(-400, -200), Spot("Far").At(400, 200));
        var (low, high) = (Spot("Low").At(0, -300), Spot("High").At(0, 300));
        var (backdrop, figure) = (Patch("Backdrop", Palette.Sky).Sized(1920, 1080), Patch("Figure", Palette.Coral).Sized(200, 400));
        var (prop, balloon) = (Patch("Prop", Palette.Leaf), Patch("Balloon", Palette.Lilac));
        var pad = Spot("Pad").Sized(600, 600).Touchable().With(new TouchAreaBase(), out var area);
        var zoom = Spot("Zoom").Sized(400, 60).At(0, -450).Touchable().With(new Slider { Interactable = true }, out var slider);
        // The null figure and the empty pair sit beside real entries, so the tests show that such
        // gaps do not stop the others from moving.
        var framing = new ScreenShotScale
        {
            item = prop, itemPos1 = near, itemPos2 = far, peopleTrans = [figure, null], bgTrans = [backdrop],
            ItemArray = [new() { Item = balloon, PosA = low, PosB = high }, new()], touchArea = area, scaleSlider = slider,
        };
        Show(backdrop, figure, prop, balloon, near, far, low, high, pad, zoom, Spot("Framing").With(framing));
        return (framing, figure, backdrop, prop, balloon, pad);
    }

    /// <summary>
    /// With 0.7 the figure scales to 0.7 + 0.3 * 0.7 = 0.91, the backdrop to 0.585, the balloon
    /// rises to 1.2 and the prop reaches (1.6, 0.8). The two longer drags must stop at exactly 1
    /// and 0.
    /// </summary>
    [Theory]
    [InlineData(100, 0.7f)]
    [InlineData(400, 1f)]
    [InlineData(-500, 0f)]
    public void AFingerOnThePadZoomsTheFiguresAndTheBackdropAndHeldToTheEnds(float rise, float value)
    {
        var (framing, figure, backdrop, prop, balloon, pad) = Framing();
        var start = HeadlessHost.Centre(pad);
        Host.Drag(start, start + new Vector2(0, rise));
        AssertNear(value, framing.scaleValue);
        AssertNear(new Vector2(float.Lerp(0.7f, 1, value)), figure.Scale);
        AssertNear(new Vector2(float.Lerp(0.55f, 0.6f, value)), backdrop.Scale);
        AssertNear(new Vector2(0, float.Lerp(-3, 3, value)), balloon.Position);
        AssertNear(Vector2.Lerp(new(-4, -2), new(4, 2), value), prop.Position);
        Assert.All(Host.Heard, sound => Assert.Equal("咔", sound));
        Assert.Equal(Host.Errors.Count(line => line == "item is null"), Host.Heard.Count);
    }

    [Fact]
    public void TheSliderFramesAndMovesTheProp()
    {
        var (framing, figure, _, prop, _, _) = Framing();
        // The slider is 400 wide around x = 960, so it runs from 760 to 1160. A tap at 860 is 100
        // of 400 along, which gives 0.25.
        Host.Tap(new Vector2(960 - 100, 90));
        AssertNear(0.25f, framing.scaleValue);
        AssertNear(new Vector2(0.775f), figure.Scale);
        AssertNear(new Vector2(-2, -1), prop.Position);
        Assert.Equal(["咔"], Host.Heard);
        Assert.Equal(2, Host.Errors.Count(line => line == "item is null"));
    }

    [Fact]
    public void TheWholeScreenGoesIntoPhotoPngInTheDataFolder()
    {
        PhotoScene(Spot("Framing").With(new ScreenShotScale(), out var framing));
        framing.CaptureScreenshot();
        // Read without running any time: the file must be complete when CaptureScreenshot returns.
        var photo = Read(Path.Combine(Host.Machine.DataFolder, "Photo.png"));
        Assert.Equal((1920, 1080, Coral, Sky), (photo.Width, photo.Height, photo[660, 540], photo[100, 100]));
    }

    [Fact]
    public void AModeHearerHearsEachOpeningAndClosingOnce()
    {
        var scene = PhotoScene(Spot("Hearer").With(new Hearer(), out var hearer));
        var finished = Count(scene.PhotoMode.FinishEvent);
        scene.PhotoMode.Show();
        scene.PhotoMode.Hide();
        ScreenShotEvent.Trigger("Other");
        // The second opening must go unheard, because a disabled hearer gets no events. It does
        // not raise FinishEvent either, so that count stays at the one closing.
        hearer.Enabled = false;
        scene.PhotoMode.Show();
        Assert.Equal(["OpenScreenShot", "CloseScreenShot", "Other"], hearer.Heard);
        Assert.Equal(1, finished());
    }

    sealed class Hearer : MyScreenShotEventBase
    {
        public List<string> Heard { get; } = [];

        public override void OnEvent(ScreenShotEvent e) => Heard.Add(e.EventName);
    }
}
