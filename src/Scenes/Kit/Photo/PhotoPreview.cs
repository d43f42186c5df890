namespace Marigold.Scenes;

/// <summary>The preview: the photo just taken on a card over the dimmed screen, with a button to throw it away, one to keep it and one to share it.</summary>
public static class PhotoPreview
{
    /// <summary>The largest the photo is shown on the card.</summary>
    static readonly Vector2 Most = new(900, 600);

    const float Margin = 56, ButtonRow = 200;

    /// <param name="camera">Takes the photos, and writes them when the child keeps one.</param>
    /// <param name="frame">The frame's size, whose shape the photo has.</param>
    public static Node Build(Snapshots camera, Vector2 frame)
    {
        var shown = frame * Math.Min(Most.X / frame.X, Most.Y / frame.Y);
        var dim = Patch("PreviewDim", Palette.Ink with { A = 0.55f }).Stretched().With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade }, out var dimming);
        dim.Need<Picture>().TakesPresses = true;
        var card = Paper().Sized(shown.X + 2 * Margin + 40, shown.Y + 2 * Margin + ButtonRow).At(0, -20);
        var photoY = card.AnchoredPosition.Y + ButtonRow / 2;
        var mount = Patch("Mount", Palette.Paper).Sized(shown.X + 24, shown.Y + 24).At(0, photoY);
        var photo = Spot("Photo").Sized(shown.X, shown.Y).At(0, photoY).With(new Picture(), out var picture);

        var rowY = photoY - shown.Y / 2 - ButtonRow / 2 - 10;
        var discard = Buttons.Round("DiscardBtn", "close", 150).At(-300, rowY);
        var save = PhotoMode.Button("SaveBtn", "save", 190).At(0, rowY);
        var share = PhotoMode.Button("ShareBtn", "share", 150).At(300, rowY);
        // The dimming fades in behind the card, which springs up.
        var preview = Sheet("Preview", card, mount, photo, discard, save, share)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale, bgView = dimming })
            .With(new MyValidationCanvas
            {
                isInstance = true, m_ScreenshotManager = camera, m_Texture = picture,
                saveBtn = save.Need<Button>(), cancelBtn = discard.Need<Button>(), shareBtn = share.Need<Button>(),
            });
        return Sheet("PreviewLayer", dim, preview);
    }
}
