namespace Marigold.Scenes;

/// <summary>One promoted app, the same on every page and dialog of either build: its icon on a rounded card, a twinkle
/// once the icon is in, three dots while it comes, and its name under it.</summary>
public static class PromotionTile
{
    const string Folder = "Publisher/Tiles/";

    /// <param name="shownEmpty">False where a tile stays out of sight until it has been given an app.</param>
    public static Node Build(string name, float size, bool shownEmpty = true)
    {
        var icon = Spot("Icon").Sized(size * 0.84f, size * 0.84f).With(new Picture { Artwork = Art.Get(Folder + "icon"), TakesPresses = false });
        var frame = Picture(Folder + "frame").Named("Frame").Wide(size);
        var twinkle = Picture("Kit/Effects/sparkle").Named("Twinkle").Wide(size * 0.3f).At(-size * 0.36f, size * 0.36f);
        var pack = Spot("ImagePack", Picture(Folder + "back").Named("Back").Wide(size), icon, frame, twinkle).Sized(size, size);
        var wait = Picture(Folder + "wait").Named("Wait").Wide(size);
        var label = Words("", size * 0.16f, size * 1.15f, size * 0.24f).Named("Name").At(0, -size * 0.64f);
        if (!shownEmpty)
            foreach (var part in new[] { pack, wait, label }) part.Off();
        var tile = new RecommendedGameDisplayItem
        {
            image = icon.Need<Picture>(), yuanJiao = frame.Need<Picture>(), txt = label.Need<Label>(), imagePack = pack, waitImage = wait,
            finMarkArray = [twinkle],
        };
        return Spot(name, pack, wait, label).Sized(size, size).Touchable().Faded(1)
            .With(tile, new Button(), new MyButtonClickAnim { clickSoundName = "click_btn", disableTime = 0.5f });
    }

    /// <summary>The "new" sticker that a page puts on a few of its tiles, by the tile's top right corner.</summary>
    public static Node NewBadge(float size) => Picture(Folder + "new").Named("MarkNew").Wide(size * 0.42f).At(size * 0.34f, size * 0.34f).Turned(-12);
}
