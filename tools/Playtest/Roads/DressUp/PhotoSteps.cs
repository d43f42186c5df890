namespace Marigold.Playtest;

/// <summary>Photo mode from the dress-up: framing, the shutter, the preview, and keeping, throwing away and sharing the photo.</summary>
static class PhotoSteps
{
    /// <summary>The girl's skin and the default hair, as drawn.</summary>
    static readonly Pixel Skin = Pixel.From(Colour.Hex(0xFFDCC2)), Hair = Pixel.From(Colour.Hex(0xF7C55A));

    /// <summary>The frame's corner marks, which mustn't be in the photo.</summary>
    static readonly Pixel Mark = Pixel.From(Colour.Hex(0xFFFDF6));

    public static Road Build() => new Road("photo")
        .Then(HubSteps.IntoShop)
        .Then(DressUpRoad.Enter)
        .Then(Open)
        .Then(Frame)
        .Then(Shoot)
        .Then(Save)
        .Expect("a new photo of the framed girl among the pictures", () => Photos() is [var photo] && ShowsTheGirl(photo))
        .Wait(1.6)
        .Then(Shoot)
        .Then(Discard)
        .Expect("no photo kept for the one thrown away", () => Photos().Length == 1)
        .Wait(1.6)
        .Then(Shoot)
        .Then(Share)
        .Then(Close);

    /// <summary>The camera in the corner opens photo mode.</summary>
    public static Road Open(Road road) => road
        .Tap("PhotoBtn")
        .WaitUntil("photo mode", () => Shown($"{PhotoMode.PackageName}/group_controls/Shutter"), 5)
        .Wait(1.5);

    /// <summary>Brings the girl closer with the zoom slider.</summary>
    public static Road Frame(Road road) => road
        .Drag("Zoom/Knob", "Zoom", 0.6)
        .Expect("the girl closer", () => Stage.Find("Girl")?.Scale.X > 1.2f);

    /// <summary>The shutter flashes and the photo comes up on its card.</summary>
    public static Road Shoot(Road road) => road
        .Tap("Shutter")
        .WaitUntil("the photo on its card", () => Stage.Find("Preview")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 5)
        .Expect("the framed photo", () => Stage.Find("Preview")?.Get<MyValidationCanvas>()?.Photo is { Width: 980, Height: 900 });

    public static Road Save(Road road) => road.Tap("SaveBtn").WaitUntil("the card away", CardAway, 5);

    public static Road Discard(Road road) => road.Tap("DiscardBtn").WaitUntil("the card away", CardAway, 5);

    /// <summary>The photo on the card goes to the system through the cache folder.</summary>
    public static Road Share(Road road) => road
        .Tap("ShareBtn")
        .Wait(0.2)
        .Expect("the photo handed on", () => Machine.Current.Opener is RecordingOpener { Shares: [var (path, _, _)] }
            && Path.GetFileName(path) == "shared img.png" && Bitmap.Decode(File.ReadAllBytes(path)) is { Width: 980 });

    /// <summary>The way out of photo mode puts the girl back as she stood.</summary>
    public static Road Close(Road road) => road
        .Tap("DiscardBtn")
        .WaitUntil("the card away", CardAway, 5)
        .Tap("CloseBtn")
        .WaitUntil("photo mode closed", () => Stage.Find<ScreenShotManager>()?.Node.Get<ViewDisplay>() is { isShowing: false }, 5)
        .Expect("the girl as before", () => Stage.Find("Girl")?.Scale.X < 1.2f);

    static bool CardAway() => Stage.Find("Preview")?.Get<ViewItemDisplay>() is { isShowing: false, isAnimPlaying: false };

    static bool Shown(string path) => Stage.Find(path) is { } node && UIGroup.AlphaOf(node) > 0.9f;

    static string[] Photos()
    {
        var folder = Path.Combine(Machine.Current.DataFolder, "Pictures");
        return Directory.Exists(folder) ? Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories) : [];
    }

    /// <summary>Skin and hair in the middle of the photo, and none of the frame's marks in its corners.</summary>
    static bool ShowsTheGirl(string file)
    {
        if (Bitmap.Decode(File.ReadAllBytes(file)) is not { } photo) return false;
        var (w, h) = (photo.Width, photo.Height);
        var middle = Enumerable.Range(w / 4, w / 2).SelectMany(x => Enumerable.Range(h / 8, h * 3 / 4).Select(y => photo[x, y])).ToArray();
        var corners = new[] { (8, 8), (w - 9, 8), (8, h - 9), (w - 9, h - 9) }.Select(corner => photo[corner.Item1, corner.Item2]);
        return middle.Count(pixel => Near(pixel, Skin)) > 2000 && middle.Count(pixel => Near(pixel, Hair)) > 2000
            && !corners.Any(pixel => Near(pixel, Mark));
    }

    static bool Near(Pixel a, Pixel b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 24;
}
