using SkiaSharp;

namespace Marigold.Engine;

/// <summary>What a bitmap looked like when it was last applied, in tiles, so that a brush stroke uploads only what it touched.</summary>
sealed class BitmapTiles
{
    const int Side = 128;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Bitmap bitmap;
    readonly int columns, rows;
    readonly SKImage?[] images;
    readonly bool[] changed;

    public BitmapTiles(Bitmap bitmap)
    {
        this.bitmap = bitmap;
        (columns, rows) = ((bitmap.Width + Side - 1) / Side, (bitmap.Height + Side - 1) / Side);
        images = new SKImage?[columns * rows];
        changed = new bool[columns * rows];
    }

    public void MarkChanged(int x, int y, int width, int height)
    {
        // One pixel further each way: it lies in the neighbours' margins too.
        for (var row = Math.Max(y - 1, 0) / Side; row <= Math.Min((y + height) / Side, rows - 1); row++)
            for (var column = Math.Max(x - 1, 0) / Side; column <= Math.Min((x + width) / Side, columns - 1); column++)
                changed[row * columns + column] = true;
    }

    public void Refresh()
    {
        for (var i = 0; i < images.Length; i++)
        {
            if (!changed[i]) continue;
            changed[i] = false;
            images[i]?.Dispose();
            images[i] = Snapshot(Bounds(i, margin: 1));
        }
    }

    public void Draw(SKCanvas canvas, SKRect place, SKPaint? paint)
    {
        var (across, up) = (place.Width / bitmap.Width, place.Height / bitmap.Height);
        for (var i = 0; i < images.Length; i++)
        {
            if (images[i] is not { } image) continue;
            var (tile, whole) = (Bounds(i, margin: 0), Bounds(i, margin: 1));
            canvas.DrawImage(
                image,
                SKRect.Create(tile.X - whole.X, whole.Y + whole.Height - tile.Y - tile.Height, tile.Width, tile.Height),
                SKRect.Create(place.Left + tile.X * across, place.Bottom - (tile.Y + tile.Height) * up, tile.Width * across, tile.Height * up),
                Smooth, paint);
        }
    }

    // A tile carries a margin of its neighbours' pixels, so that filtering leaves no seams.
    (int X, int Y, int Width, int Height) Bounds(int index, int margin)
    {
        var (x, y) = (index % columns * Side, index / columns * Side);
        var (left, bottom) = (Math.Max(x - margin, 0), Math.Max(y - margin, 0));
        return (left, bottom, Math.Min(x + Side + margin, bitmap.Width) - left, Math.Min(y + Side + margin, bitmap.Height) - bottom);
    }

    SKImage? Snapshot((int X, int Y, int Width, int Height) part)
    {
        using var straight = bitmap.ToRows(part.X, part.Y, part.Width, part.Height);
        if (!straight.GetPixelSpan().ContainsAnyExcept((byte)0)) return null;

        // Filtering straight alpha would bleed the colour of clear pixels into the edges.
        using var multiplied = new SKBitmap(straight.Info.WithAlphaType(SKAlphaType.Premul));
        using var source = straight.PeekPixels();
        source.ReadPixels(multiplied.Info, multiplied.GetPixels(), multiplied.RowBytes);
        multiplied.SetImmutable();
        return SKImage.FromBitmap(multiplied);
    }
}
