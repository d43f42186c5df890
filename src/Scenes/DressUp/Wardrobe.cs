namespace Marigold.Scenes;

/// <summary>The dress-up's wardrobe: its categories in the order the figure layers them, and where each drawing's ink lies on the body sheet.</summary>
public static class Wardrobe
{
    public const string Clear = "Clear";

    /// <summary>The designs of each category.</summary>
    public const int Designs = 6;

    /// <summary>The categories as their buttons stand, top left first.</summary>
    public static readonly string[] Categories = ["hair", "dress", "top", "bottom", "shoes", "headwear", "jewellery", "bag"];

    /// <summary>What the girl wears before anything has been kept.</summary>
    public static readonly string[] Default = ["hair-1", "top-1", "bottom-1", "shoes-1"];

    /// <summary>Hair is drawn in two parts: one behind the head, one over it.</summary>
    public const string Hair = "hair";

    /// <summary>Ink is looked for on a small copy of the sheet; a few units either way make no difference at a button's size.</summary>
    const int Probe = 4;

    static readonly Dictionary<string, Area> Inks = [];

    /// <summary>The body has no torso or hips of its own, so a top and a bottom are only swapped, never taken off.</summary>
    public static bool Clearable(string category) => category is not ("top" or "bottom");

    public static IEnumerable<string> Items(string category) => Enumerable.Range(1, Designs).Select(i => $"{category}-{i}");

    /// <summary>The drawings of an item, in the order they lie over one another.</summary>
    public static string[] Pictures(string item) => item.StartsWith(Hair + "-", StringComparison.Ordinal)
        ? [$"DressUp/Wardrobe/{Hair}/{item}-back", $"DressUp/Wardrobe/{Hair}/{item}-front"]
        : [$"DressUp/Wardrobe/{item[..item.LastIndexOf('-')]}/{item}"];

    /// <summary>The drawing of an item that lies behind the head, or the one over it; an item of one drawing has it both ways.</summary>
    public static string Drawing(string item, bool back) => Pictures(item)[back ? 0 : ^1];

    /// <summary>The inked part of an item's drawings on the sheet, in sheet units from the bottom left.</summary>
    public static Area Ink(string item)
    {
        if (Inks.Count == 0) FindInks();
        if (Inks.TryGetValue(item, out var known)) return known;
        return Inks[item] = InkOf(Pictures(item).Select(Art.Get));
    }

    /// <summary>Every design's ink at once, on several threads: reading each drawing for the first time is most of a wardrobe's building.</summary>
    static void FindInks()
    {
        var pictures = GameContent.Current.Pictures;
        var items = Categories.SelectMany(Items).Where(item => Pictures(item).All(pictures.ContainsKey)).ToArray();
        var arts = items.Select(item => Pictures(item).Select(Art.Get).ToArray()).ToArray();
        var inks = new Area[items.Length];
        Parallel.For(0, items.Length, i => inks[i] = InkOf(arts[i]));
        for (var i = 0; i < items.Length; i++) Inks[items[i]] = inks[i];
    }

    static Area InkOf(IEnumerable<Artwork> drawings) =>
        drawings.Select(InkOf).Aggregate(static (a, b) => Area.Around(a.Min, a.Max, b.Min, b.Max));

    static Area InkOf(Artwork art)
    {
        var (width, height) = ((int)(Cast.Size.X / Probe), (int)(Cast.Size.Y / Probe));
        var small = art.ToBitmap(width, height);
        int left = width, right = -1, bottom = height, top = -1;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                if (small[x, y].A == 0) continue;
                (left, right, bottom, top) = (Math.Min(left, x), Math.Max(right, x), Math.Min(bottom, y), Math.Max(top, y));
            }
        // A blank drawing would show nothing anyway; the whole sheet keeps the sums sound.
        if (right < 0) return new(Vector2.Zero, Cast.Size);
        return new(new Vector2(left, bottom) * Probe, new Vector2(right - left + 1, top - bottom + 1) * Probe);
    }
}
