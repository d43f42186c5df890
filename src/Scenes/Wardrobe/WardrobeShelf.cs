namespace Marigold.Scenes;

/// <summary>One category of the wardrobe booth: the wardrobe's folder, the word that names its objects, and its catalogue category.</summary>
/// <param name="Clearable">Whether a "none" item comes first, so that the child may leave it off.</param>
public sealed record WardrobeShelf(string Category, string Word, DressType Type, bool Clearable)
{
    /// <summary>In the order of the category list; the dress comes first, so the booth opens on the whole child.</summary>
    public static readonly WardrobeShelf[] All =
    [
        new("dress", "衣服", DressType.Coat, false),
        new("hair", "头发", DressType.Hair, false),
        new("shoes", "鞋", DressType.Shoe, false),
        new("headwear", "帽子", DressType.Other1, true),
        new("jewellery", "项链", DressType.Necklace, true),
        new("bag", "包", DressType.Other2, true),
    ];

    /// <summary>The catalogue id of a design: its place among the category's icons, after the "none" item where there is one.</summary>
    public int IdOf(int design) => design + (Clearable ? 1 : 0);

    public IEnumerable<string> Items => Scenes.Wardrobe.Items(Category);

    /// <summary>The game's name table, with a word for each category that it lacks.</summary>
    public static DressTypeCorrespondence Names()
    {
        var names = Spot("Names").With(new DressTypeCorrespondence()).Need<DressTypeCorrespondence>();
        names.FillDefaults();
        foreach (var shelf in All.Where(shelf => names.GetDress(shelf.Word) == DressType.Error))
            names.dataList!.Add(new() { dressType = shelf.Type, customNameList = [shelf.Word] });
        return names;
    }
}
