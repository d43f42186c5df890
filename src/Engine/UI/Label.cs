using SkiaSharp;

namespace Marigold.Engine;

/// <summary>Bold text, wrapped to the node's rectangle.</summary>
public sealed class Label : Visual
{
    const float SmallestSize = 10, ShrinkStep = 0.92f;

    (string, float, Vector2, bool, Area) placedFor;
    SKTextBlob? glyphs;

    public Label() => Tint = Colour.Black;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 48;

    /// <summary>Where the text sits in the rectangle, from (0, 0), the bottom left, to (1, 1).</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Makes the text smaller where it would overflow or split a word.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>The room that the text needs at its full size and the node's width.</summary>
    public Vector2 TextSize => new TextBlock(Text, FontSize, Node.Area.Width).Size;

    internal override void Draw(Painter painter)
    {
        var wanted = (Text, FontSize, Alignment, ShrinksToFit, Node.Area);
        if (placedFor != wanted)
        {
            placedFor = wanted;
            glyphs?.Dispose();
            glyphs = Fit(wanted.Area).Place(wanted.Area, Alignment);
        }
        if (glyphs is null) return;

        if (Node.Get<Outline>() is { Enabled: true } outline)
            painter.Canvas.DrawText(glyphs, 0, 0, painter.Ink(outline.Colour with { A = outline.Colour.A * Alpha }, outline.Width * 2));
        painter.Canvas.DrawText(glyphs, 0, 0, painter.Ink(Tint));
    }

    TextBlock Fit(Area area)
    {
        for (var size = FontSize; ; size *= ShrinkStep)
        {
            var block = new TextBlock(Text, size, area.Width);
            if (!ShrinksToFit || size <= SmallestSize || (block.Size.Y <= area.Height && !block.SplitsWord)) return block;
        }
    }
}
