using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marigold.Engine;

/// <summary>A picture made of pixels that code can change. Pixel (0, 0) is the bottom left; changes show after <see cref="Apply"/>.</summary>
public sealed class Bitmap : Artwork
{
    const long MostPixels = 8192L * 4096;

    readonly Pixel[] pixels;
    readonly BitmapTiles tiles;

    /// <summary>A see-through bitmap.</summary>
    public Bitmap(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        pixels = new Pixel[width * height];
        tiles = new(this);
    }

    public int Width { get; }

    public int Height { get; }

    public override Vector2 Size => new(Width, Height);

    /// <summary>All pixels, row by row from the bottom.</summary>
    public ReadOnlySpan<Pixel> Pixels => pixels;

    /// <summary>A pixel. Outside the bitmap it reads as clear, and writing does nothing.</summary>
    public Pixel this[int x, int y]
    {
        get => Has(x, y) ? pixels[y * Width + x] : default;
        set
        {
            if (Has(x, y)) Edit(x, y, 1)[0] = value;
        }
    }

    /// <summary>Decodes a PNG or another common picture file; null when it is damaged or absurdly large.</summary>
    public static Bitmap? Decode(byte[] file)
    {
        if (file.Length == 0) return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height is <= 0 or > MostPixels) return null;
        using var decoded = new SKBitmap(Format(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(decoded.Info, decoded.GetPixels()) == SKCodecResult.Success ? FromRows(decoded) : null;
    }

    public bool Has(int x, int y) => (uint)x < Width && (uint)y < Height;

    /// <summary>A run of pixels within one row, to be changed.</summary>
    public Span<Pixel> Edit(int x, int y, int count)
    {
        tiles.MarkChanged(x, y, count, 1);
        return pixels.AsSpan(y * Width, Width).Slice(x, count);
    }

    public Span<Pixel> EditAll()
    {
        tiles.MarkChanged(0, 0, Width, Height);
        return pixels;
    }

    /// <summary>Shows the changes. Its cost follows what was changed, not the bitmap's size.</summary>
    public void Apply() => tiles.Refresh();

    /// <summary>A copy of a part; what lies outside this bitmap is clear.</summary>
    public Bitmap Crop(int left, int bottom, int width, int height)
    {
        var part = Copy(left, bottom, width, height);
        part.Apply();
        return part;
    }

    /// <summary>A copy of a part, as <see cref="Crop"/>, that shows only after <see cref="Apply"/>: the cheap one to
    /// read pixels from, such as one to be stored.</summary>
    public Bitmap Copy(int left, int bottom, int width, int height)
    {
        var part = new Bitmap(width, height);
        var target = part.EditAll();
        var (from, to) = (Math.Max(left, 0), Math.Min(left + width, Width));
        for (var y = Math.Max(bottom, 0); y < Math.Min(bottom + height, Height) && from < to; y++)
            pixels.AsSpan(y * Width + from, to - from).CopyTo(target[((y - bottom) * width + from - left)..]);
        return part;
    }

    public override Bitmap ToBitmap(int width, int height) =>
        width == Width && height == Height ? Crop(0, 0, width, height) : base.ToBitmap(width, height);

    public override float AlphaAt(Vector2 share) => this[(int)(share.X * Width), (int)(share.Y * Height)].A / 255f;

    public byte[] ToPng()
    {
        using var rows = ToRows(0, 0, Width, Height);
        using var data = rows.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    internal static Bitmap Render(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Format(width, height).WithAlphaType(SKAlphaType.Premul));
        draw(surface.Canvas);
        using var straight = new SKBitmap(Format(width, height));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return FromRows(straight);
    }

    /// <summary>A part of the bitmap with its top row first, as Skia wants it.</summary>
    internal SKBitmap ToRows(int left, int bottom, int width, int height)
    {
        var rows = new SKBitmap(Format(width, height));
        var target = MemoryMarshal.Cast<byte, Pixel>(rows.GetPixelSpan());
        for (var y = 0; y < height; y++)
            pixels.AsSpan((bottom + y) * Width + left, width).CopyTo(target[((height - 1 - y) * width)..]);
        return rows;
    }

    internal override void Draw(SKCanvas canvas, SKRect place, SKPaint? paint, float detail) => tiles.Draw(canvas, place, paint);

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static Bitmap FromRows(SKBitmap rows)
    {
        var bitmap = new Bitmap(rows.Width, rows.Height);
        var source = MemoryMarshal.Cast<byte, Pixel>(rows.GetPixelSpan());
        for (var y = 0; y < rows.Height; y++)
            source.Slice((rows.Height - 1 - y) * rows.Width, rows.Width).CopyTo(bitmap.Edit(0, y, rows.Width));
        bitmap.Apply();
        return bitmap;
    }
}
