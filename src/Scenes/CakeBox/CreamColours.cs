namespace Marigold.Scenes;

/// <summary>The four cream colours of the cake box, and the tinted looks that show whichever one the child chose.</summary>
/// <remarks>Every set of looks lists the colours in the same order and is stored under one key, so a colour chosen in
/// the bowl comes back on the layers, the cake and the finished box.</remarks>
public static class CreamColours
{
    public const string Key = "CakeBoxCream";

    public static readonly string[] Names = ["pink", "lilac", "mint", "yellow"];

    static readonly Colour[] Tints = [Colour.Hex(0xFF9AAE), Colour.Hex(0xC9B2F7), Colour.Hex(0x9EE0CC), Colour.Hex(0xFFE07A)];

    public static int Count => Names.Length;

    public static Colour Tint(int colour) => Tints[colour];

    /// <summary>A white picture tinted in each colour, each named by its number and hidden until it is chosen.</summary>
    public static Node[] Looks(string picture) =>
        [.. Enumerable.Range(0, Count).Select(i => Picture(picture).Named($"{i}").Tinted(Tints[i]).Off())];

    /// <summary>Looks that fill their holder, which shows the stored colour whenever its pack loads.</summary>
    public static Node Stored(string name, string picture)
    {
        var looks = Looks(picture);
        foreach (var look in looks) look.Stretched();
        return new Node(name) { Size = Art.Get(picture).Size }.Holding(looks).With(Store(looks));
    }

    public static DisplaySL Store(Node[] looks) => new() { keyName = Key, displayItems = [.. looks] };
}
