using SkiaSharp;

namespace Marigold.Engine;

/// <summary>Artwork stretched over the node's rectangle; without artwork, a plain patch of the tint.</summary>
public sealed class Picture : Visual
{
    /// <summary>A node may swell this much before its picture is rasterised afresh.</summary>
    const float Swell = 1.35f;

    const int OutlineCopies = 12;

    public Picture() => TakesPresses = true;

    public Artwork? Artwork { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Above 0, a margin of this width keeps its natural size and only the middle stretches.</summary>
    public float Border { get; set; }

    /// <summary>Fits the artwork inside the rectangle in its own proportions.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>Above 0, presses land only where the artwork's alpha is at least this.</summary>
    public float HitAlpha { get; set; }

    /// <summary>Presses land this far beyond the rectangle on each side.</summary>
    public Vector2 HitMargin { get; set; }

    Area Place
    {
        get
        {
            var area = Node.Area;
            if (!KeepsShape || Artwork is null) return area;
            var size = Artwork.Size * Math.Min(area.Width / Artwork.Size.X, area.Height / Artwork.Size.Y);
            return new(area.Centre - size / 2, size);
        }
    }

    public void UseNaturalSize()
    {
        if (Artwork is null) return;
        Node.AnchorMax = Node.AnchorMin;
        Node.Size = Artwork.Size;
    }

    public Tween FillTo(float fill, float duration) => Tween.Of(this, () => Fill, value => Fill = value, fill, duration);

    internal override bool Covers(Vector2 worldPoint)
    {
        if (!Maths.TryUntransform(worldPoint, Node.WorldMatrix, out var point)) return false;
        var area = Node.Area;
        if (HitAlpha > 0 && Artwork is not null) return Place.Contains(point) && Artwork.AlphaAt((point - Place.Min) / Place.Size) >= HitAlpha;
        return new Area(area.Min - HitMargin, area.Size + HitMargin * 2).Contains(point);
    }

    /// <summary>The detail to rasterise at. It moves in steps, and not for a node that is merely popping in or breathing.</summary>
    internal float DetailAt(Vector2 scale, float pixelScale)
    {
        var stretch = Border > 0 ? Vector2.One : Place.Size / Artwork!.Size;
        var zoom = Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));
        var wanted = Math.Max(stretch.X, stretch.Y) * (zoom <= Swell ? 1 : 2);
        return pixelScale * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(Math.Max(wanted, 0.1f)) - 0.05f) / 2);
    }

    internal override void Draw(Painter painter)
    {
        var (canvas, place) = (painter.Canvas, Painter.Place(Place));
        if (Fill == 0 || place.Width <= 0 || place.Height <= 0 || canvas.QuickReject(place)) return;

        var level = canvas.Save();
        if (Fill < 1) ClipToFill(canvas, place);
        if (Node.Get<Outline>() is { Enabled: true } outline)
        {
            var paint = painter.Tint(outline.Colour with { A = outline.Colour.A * Alpha }, silhouette: true);
            for (var i = 0; i < OutlineCopies; i++)
            {
                var shift = Maths.Direction(360f * i / OutlineCopies) * outline.Width;
                DrawAt(SKRect.Create(place.Left + shift.X, place.Top + shift.Y, place.Width, place.Height), paint, painter);
            }
        }
        DrawAt(place, Artwork is null ? painter.Ink(Tint) : painter.Tint(Tint), painter);
        canvas.RestoreToCount(level);
    }

    void DrawAt(SKRect place, SKPaint paint, Painter painter)
    {
        if (Artwork is null) painter.Canvas.DrawRect(place, paint);
        else if (Border > 0 && Artwork is VectorArt art)
            art.DrawSliced(painter.Canvas, place, paint, DetailAt(painter.Scale, painter.PixelScale), Border);
        else Artwork.Draw(painter.Canvas, place, paint, DetailAt(painter.Scale, painter.PixelScale));
    }

    void ClipToFill(SKCanvas canvas, SKRect place)
    {
        switch (FillFrom)
        {
            case FillFrom.Left: place.Right = place.Left + place.Width * Fill; break;
            case FillFrom.Bottom: place.Top = place.Bottom - place.Height * Fill; break;
            default: place.Bottom = place.Top + place.Height * Fill; break;
        }
        canvas.ClipRect(place);
    }
}
