namespace Marigold.Scenes;

/// <summary>Photo mode: a camera frame over the scene, a zoom slider, a big shutter and a way out, with the photo's preview card above.</summary>
/// <remarks>
/// It sits at the path where the settings fan looks for it, so that the fan's close button leaves it too. While the photo
/// is taken, the frame, the dimming and every control of its own step aside, and the photo is cut to the frame.
/// </remarks>
public static class PhotoMode
{
    public const string RootName = "Canvas_public_相机", PackageName = "ScreenShotPackage横屏";

    const float ControlsX = 810, Edge = 110;

    /// <summary>Around the frame, the scene is dimmed this much.</summary>
    static readonly Colour Dim = Palette.Ink with { A = 0.5f };

    /// <summary>The frame of the level-complete view, which frames nearly the whole screen.</summary>
    public static readonly Vector2 WideFrame = new(1380, 900);

    /// <summary>A camera button in the top right corner that opens the photo mode beside it.</summary>
    public static Node WithCamera(Node[] people, Node[] backdrops, Vector2 frame, Vector2 frameAt, Node?[]? aside = null)
    {
        var photoMode = Build(people, backdrops, frame, frameAt, aside);
        var camera = Button("PhotoBtn", "camera", Buttons.Size).Anchored(1, 1).At(-Edge, -Edge);
        camera.Need<Button>().Clicked.Listen(photoMode.Find($"View/{PackageName}")!.Need<ScreenShotManager>().Show);
        return Sheet("Photo", camera, photoMode);
    }

    /// <summary>Photo mode, closed; <paramref name="people"/> and <paramref name="backdrops"/> are zoomed by its slider, which is left out without them.</summary>
    /// <param name="aside">Things of the scene that stay out of the photos, such as buttons that may stand in the frame.</param>
    public static Node Build(Node[] people, Node[] backdrops, Vector2 frame, Vector2 frameAt, Node?[]? aside = null)
    {
        var camera = new Snapshots();
        var preview = PhotoPreview.Build(camera, frame);
        var selection = Frame(frame, frameAt);

        var shutter = Button("Shutter", "shutter", 240).At(ControlsX, -290).With(new ScreenShotBtn());
        var close = Buttons.Round("CloseBtn", "close").Anchored(1, 1).At(-Edge, -Edge);
        var controls = new List<Node> { shutter, close };
        Slider? slider = null;
        if (people.Length + backdrops.Length > 0) controls.Add(Zoom(out slider));

        var flash = Patch("Flash", Palette.Paper).Stretched().Faded();
        var framing = new ScreenShotScale { peopleTrans = people, bgTrans = backdrops, scaleSlider = slider, scaleValue = 0 };
        var blocker = Patch("Blocker", Colour.Clear).Stretched();
        blocker.Need<Picture>().TakesPresses = true;
        var group = Spot("group_controls", [.. controls]).Stretched();
        // The frame has no edge of its own in the picture, so the crop is all of it.
        var package = Sheet(PackageName, blocker, Sheet("group_framefade", selection), group, flash)
            .With(new ViewDisplay { delayTimeCoefficient = 0.1f }, camera, framing)
            .With(new ScreenShotManager { screenshotTaker = camera, validationCanvas = preview.Find("Preview")!.Need<MyValidationCanvas>() }, out var manager)
            .With(new MyScreenshotCutter { m_SelectionArea = selection, m_HideSelectionAreaDuringCapture = true, m_CropBorder = 0 })
            .With(new ShotAside { Aside = [group, .. aside ?? []], Flash = flash }, new PhotoFraming { Framing = framing, Slider = slider });
        close.Need<Button>().Clicked.Listen(manager.Hide);

        return Sheet(RootName, Sheet("View", package, preview)).Sorted(HintLayer.Order + 1);
    }

    /// <summary>A round picture button of photo mode, by its picture's name.</summary>
    public static Node Button(string name, string picture, float width) => Buttons.Drawn(name, $"Kit/Photo/{picture}", width);

    /// <summary>The selection frame: corner marks on a clear rectangle, the scene dimmed all round it.</summary>
    static Node Frame(Vector2 size, Vector2 at)
    {
        // Each mark's elbow sits on a corner of the frame, its arms turned inward along the edges.
        var marks = new[] { (0f, 1f, 0f), (1f, 1f, -90f), (1f, 0f, 180f), (0f, 0f, 90f) }.Select(corner =>
            Picture("Kit/Photo/frame-corner").Named("Corner").Pivoted(0, 1).Anchored(corner.Item1, corner.Item2).Turned(corner.Item3));
        const float Far = 4000;
        var dims = new[]
        {
            Patch("DimLeft", Dim).Anchored(0, 0.5f).Pivoted(1, 0.5f).Sized(Far, size.Y + 2 * Far),
            Patch("DimRight", Dim).Anchored(1, 0.5f).Pivoted(0, 0.5f).Sized(Far, size.Y + 2 * Far),
            Patch("DimTop", Dim).Anchored(0.5f, 1).Pivoted(0.5f, 0).Sized(size.X, Far),
            Patch("DimBottom", Dim).Anchored(0.5f, 0).Pivoted(0.5f, 1).Sized(size.X, Far),
        };
        return Spot("Frame", [.. dims, .. marks]).Sized(size.X, size.Y).At(at);
    }

    /// <summary>An upright slider: up brings the figures closer.</summary>
    static Node Zoom(out Slider slider)
    {
        var knob = Picture("Kit/Photo/zoom-knob").Named("Knob").Touchable();
        var track = Picture("Kit/Photo/zoom-track").Named("Zoom").At(ControlsX, 110).Touchable()
            .With(new Slider { Vertical = true, Interactable = true, Handle = knob }, out slider);
        return track.Holding(knob);
    }
}
