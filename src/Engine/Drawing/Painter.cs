using SkiaSharp;

namespace Marigold.Engine;

/// <summary>What a visual draws with. The canvas is set to the node's own space, but with y down, as Skia has it.</summary>
/// <param name="Alpha">The alpha of all UI groups above.</param>
/// <param name="Scale">The node's scale in the world.</param>
/// <param name="PixelScale">Device pixels in one UI unit.</param>
/// <param name="View">From world units to the device.</param>
readonly record struct Painter(SKCanvas Canvas, float Alpha, Vector2 Scale, float PixelScale, Matrix3x2 View)
{
    const int MostFilters = 512;

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    static readonly SKPaint paint = new();
    static readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> filters = [];

    public static SKRect Place(Area area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    /// <summary>Sets the canvas to a space, given by its matrix to the world.</summary>
    public void Enter(Matrix3x2 toWorld)
    {
        var m = FlipY * toWorld * View;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>The shared paint, set for shapes and text.</summary>
    public SKPaint Ink(Colour colour, float strokeWidth = 0)
    {
        paint.ColorFilter = null;
        paint.BlendMode = SKBlendMode.SrcOver;
        paint.Color = colour.ToSkia(Alpha);
        paint.IsAntialias = true;
        paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = strokeWidth;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>The shared paint, set to multiply a picture by a colour, or to draw its silhouette in it.</summary>
    public SKPaint Tint(Colour colour, bool silhouette = false)
    {
        Ink(colour).IsAntialias = false;
        var key = (Colour: colour.ToSkia().WithAlpha(255), Mode: silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
        if (key == (SKColors.White, SKBlendMode.Modulate)) return paint;

        if (filters.Count > MostFilters) filters.Clear();
        if (!filters.TryGetValue(key, out var filter)) filters[key] = filter = SKColorFilter.CreateBlendMode(key.Colour, key.Mode);
        paint.ColorFilter = filter;
        return paint;
    }
}
