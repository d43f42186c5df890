/*
 * Fixed colours shared by the scenes, which take a translucent one through a `with { A = ... }`
 * copy that leaves the entry here unchanged.
 */
namespace Marigold.Scenes;

/// <summary>The colours that the pictures are drawn in.</summary>
public static class Palette
{
    public static readonly Colour
        Ink = Colour.Hex(0x5B3A3A),
        Paper = Colour.Hex(0xFFFDF6),
        Wall = Colour.Hex(0xFFF3DC),
        Coral = Colour.Hex(0xFF7A8A),
        Marigold = Colour.Hex(0xFFD45C),
        Leaf = Colour.Hex(0x8FD66B),
        Mint = Colour.Hex(0xA8E0D2),
        Sky = Colour.Hex(0x6CC8F0),
        Lilac = Colour.Hex(0xB79CF0),
        Peach = Colour.Hex(0xFFC9B5);

    /// <summary>
    /// Keep this below the colours: static fields initialise in textual order, so above them it
    /// would copy unset values.
    /// </summary>
    public static readonly Colour[] Rainbow = [Coral, Marigold, Leaf, Sky, Lilac];
}
