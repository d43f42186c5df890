using System.Runtime.CompilerServices;

namespace Marigold.Scenes;

/// <summary>The make-up that the dress-up paints on the girl's face: its kinds, their colours, and the soft layer of each colour.</summary>
public static class Makeup
{
    /// <summary>A kind of make-up: where on the face it goes, the tool that puts it on and how strongly its colours show.</summary>
    /// <param name="Reach">The tool's radius, in pixels of the face.</param>
    public sealed record Kind(string Type, string Mask, string Tool, float Strength, int Reach, (string Name, int Rgb)[] Colours);

    /// <summary>The kinds as their buttons stand.</summary>
    public static readonly Kind[] Kinds =
    [
        new("lipstick", "DressUp/Makeup/lips", "DressUp/Makeup/lipstick", 0.7f, 14,
            [("rose", 0xE8607A), ("coral", 0xFF7F6E), ("cherry", 0xE04E68), ("peach", 0xF59A8A), ("berry", 0xC8609A)]),
        new("eyeshadow", "DressUp/Makeup/eyeshadow", "DressUp/Makeup/eyeshadow-brush", 0.65f, 16,
            [("lilac", 0xB79CF0), ("sky", 0x8EC8F0), ("mint", 0x8FD8B0), ("honey", 0xF5C07A), ("pink", 0xF4A0C8)]),
        new("blush", "DressUp/Makeup/blush", "DressUp/Makeup/blush-brush", 0.6f, 20,
            [("pink", 0xFF8FA8), ("peach", 0xFFA98A), ("coral", 0xFF8070), ("rose", 0xF08CB0)]),
    ];

    /// <summary>The part of the figure's sheet that make-up can reach, from the bottom left: the face from brow to chin.</summary>
    public static readonly (int Left, int Bottom, int Width, int Height) Face = (90, 390, 220, 160);

    /// <summary>The share of a layer to paint before it counts as on: a small hand leaves the rims.</summary>
    public const float Enough = 0.7f;

    /// <summary>Where the face part's middle lies from the middle of the figure's sheet.</summary>
    public static Vector2 FaceOffset => new Vector2(Face.Left + Face.Width / 2f, Face.Bottom + Face.Height / 2f) - Cast.Size / 2;

    public static Kind Of(string type) => Kinds.Single(kind => kind.Type == type);

    public static string Item(Kind kind, string colour) => $"{kind.Type}-{colour}";

    /// <summary>Each kind's mask cut to the face, drawn once for all its colours and every figure of a run.</summary>
    static readonly ConditionalWeakTable<VectorArt, Bitmap> masks = [];

    /// <summary>A colour's layer: the white mask turned to that colour, its alpha kept and lowered to the kind's strength.</summary>
    public static Bitmap Layer(Kind kind, int rgb)
    {
        var mask = masks.GetValue(Art.Get(kind.Mask),
            art => art.ToBitmap((int)Cast.Size.X, (int)Cast.Size.Y).Crop(Face.Left, Face.Bottom, Face.Width, Face.Height)).Pixels;
        var (red, green, blue) = ((byte)(rgb >> 16), (byte)(rgb >> 8 & 255), (byte)(rgb & 255));
        var layer = new Bitmap(Face.Width, Face.Height);
        var pixels = layer.EditAll();
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new(red, green, blue, (byte)(mask[i].A * kind.Strength + 0.5f));
        layer.Apply();
        return layer;
    }
}
