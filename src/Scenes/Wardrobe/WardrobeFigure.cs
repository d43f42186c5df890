namespace Marigold.Scenes;

/// <summary>The child of the wardrobe booth: Lily's body and face, with a parent of worn parts for each category between them.</summary>
/// <remarks>The parents are named as the catalogue builder expects ("Entity1_" and the category's word), and each part carries its item's id.</remarks>
static class WardrobeFigure
{
    public const string Skin = "Kit/Cast/Skins/medium";

    /// <summary>Behind the head lie the clothes, the back of the hair and the bag; over the face the front of the hair, jewellery and hats.</summary>
    public static Node Build()
    {
        var lids = Cast.Eyelids($"{Skin}/eyelids");
        var face = Cast.Faces(Mood.Glad);

        return Spot("Lily",
                Layer($"{Skin}/body"), Parts("shoes"), Parts("dress"), Parts(Wardrobe.Hair, 1, back: true), Parts("bag"),
                Layer($"{Skin}/head"), Layer("Kit/Cast/eyes-open"), lids, Layer("Kit/Cast/cheeks"), face,
                Parts(Wardrobe.Hair, 2), Parts("jewellery"), Parts("headwear"))
            .Sized(Cast.Size.X, Cast.Size.Y)
            .With(new EyeWinkAnim { eyelid = lids.Need<Picture>() });
    }

    /// <summary>A category's parts, one for each design, all off until one is chosen.</summary>
    /// <param name="part">Which of the item's worn parts this parent holds: the hair's back is its first, its front its second.</param>
    static Node Parts(string category, int part = 1, bool back = false)
    {
        var shelf = WardrobeShelf.All.Single(each => each.Category == category);
        var parts = shelf.Items.Select((item, design) =>
            Layer(Wardrobe.Drawing(item, back)).Named(item).Off().With(new DataInt { TypeId = shelf.IdOf(design) }));
        return Sheet($"Entity{part}_{shelf.Word}", parts);
    }

    static Node Layer(string path) => Picture(path).Stretched();
}
