/*
 * Breaks text into lines of glyphs once, in the constructor, and turns them into a drawable blob
 * on request. Glyph widths are shares of the font size, so Wrap measures in those, while Size and
 * Place multiply by the size. Each paragraph adds at least one line, even when empty, so Size has
 * a line to measure.
 */
using SkiaSharp;

namespace Marigold.Engine;

/// <summary>A text broken into lines of a given width: at spaces where it can be, inside a run where it must.</summary>
sealed class TextBlock
{
    const float LineHeight = 1.25f, Baseline = 0.97f;
    const string ClosingMarks = "，。！？、：；”）…";

    readonly List<List<Fonts.Glyph>> lines = [];
    readonly float size;

    public TextBlock(string text, float size, float width)
    {
        this.size = size;
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n')) Wrap(paragraph, width / size);
    }

    /// <summary>Some word was too long for a line.</summary>
    public bool SplitsWord { get; private set; }

    public Vector2 Size => new(lines.Max(WidthOf) * size, lines.Count * size * LineHeight);

    /// <summary>The glyphs, placed within an area; each share runs from 0 (left, bottom) to 1.</summary>
    public SKTextBlob? Place(Area area, Vector2 alignment)
    {
        using var builder = new SKTextBlobBuilder();
        var y = -area.Max.Y + (area.Height - Size.Y) * (1 - alignment.Y) + size * Baseline;
        foreach (var line in lines)
        {
            var x = area.Min.X + (area.Width - WidthOf(line) * size) * alignment.X;
            // Each glyph takes the x from before its own width is added; ToList runs this once, in
            // order, before the glyphs are grouped by font.
            var placed = line.Select(glyph => (Glyph: glyph, X: (x += glyph.Width * size) - glyph.Width * size)).ToList();
            foreach (var run in placed.GroupBy(each => each.Glyph.Font))
            {
                using var font = Fonts.Sized(run.Key, size);
                builder.AddHorizontalRun([.. run.Select(each => each.Glyph.Id)], font, [.. run.Select(each => each.X)], y);
            }
            y += size * LineHeight;
        }
        return builder.Build();
    }

    static float WidthOf(List<Fonts.Glyph> line) => line.Sum(glyph => glyph.Width);

    void Wrap(string paragraph, float room)
    {
        List<Fonts.Glyph> line = [];
        var (width, lastBreak, afterSpace) = (0f, 0, false);
        foreach (var rune in paragraph.EnumerateRunes())
        {
            var isSpace = System.Text.Rune.IsWhiteSpace(rune);
            var glyph = Fonts.Find(isSpace ? ' ' : rune.Value);
            var isIdeograph = rune.Value >= 0x2E80 && !ClosingMarks.Contains((char)rune.Value);
            // The index at which the next line could start, 0 for none. Closing marks give no
            // break of their own, so they stay with the glyph before.
            if (!isSpace && (afterSpace || isIdeograph)) lastBreak = line.Count;

            // With room 5 and widths of 1, "ab cdef" overflows at e: the break at 3 leaves "ab"
            // once its space is trimmed, and "cd" carries on at width 2.
            if (!isSpace && width + glyph.Width > room && line.Count > 0)
            {
                SplitsWord |= lastBreak == 0;
                var cut = lastBreak > 0 ? lastBreak : line.Count;
                lines.Add(line[..cut]);
                while (lines[^1] is [.., var last] && last == Fonts.Find(' ')) lines[^1].RemoveAt(lines[^1].Count - 1);
                line = line[cut..];
                (width, lastBreak) = (WidthOf(line), 0);
            }
            line.Add(glyph);
            (width, afterSpace) = (width + glyph.Width, isSpace);
        }
        lines.Add(line);
    }
}
