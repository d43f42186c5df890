using SkiaSharp;

namespace Marigold.Engine;

/// <summary>Finds each character in a bold, rounded system font, or else in any font that has it.</summary>
static class Fonts
{
    /// <summary>Glyphs are measured at this size.</summary>
    const float MeasuredSize = 100;

    static readonly string[] Favourites =
        ["Arial Rounded MT Bold", "Varela Round", "Nunito", "Quicksand", "Comic Neue", "Comic Sans MS", "DejaVu Sans"];

    static readonly Dictionary<int, Glyph> glyphs = [];
    static readonly List<SKFont> fonts = [FontOf(Preferred())];

    public static Glyph Find(int character)
    {
        if (glyphs.TryGetValue(character, out var glyph)) return glyph;

        var font = fonts.Find(each => each.ContainsGlyph(character));
        if (font is null && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], character) is { } face)
            fonts.Add(font = FontOf(face));
        font ??= fonts[0];
        var id = font.GetGlyph(character);
        return glyphs[character] = new(font, id, font.MeasureText([id]) / MeasuredSize);
    }

    public static SKFont Sized(SKFont font, float size) => new(font.Typeface, size) { Embolden = font.Embolden, Subpixel = true };

    static SKTypeface Preferred() =>
        Favourites.Intersect(SKFontManager.Default.FontFamilies).Select(family => SKTypeface.FromFamilyName(family, SKFontStyle.Bold))
            .FirstOrDefault() ?? SKTypeface.Default;

    static SKFont FontOf(SKTypeface face) => new(face, MeasuredSize) { Embolden = !face.IsBold, LinearMetrics = true };

    /// <summary>A character's glyph, and its width at size 1.</summary>
    public readonly record struct Glyph(SKFont Font, ushort Id, float Width);
}
