using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Marigold.Engine;

/// <summary>An SVG picture, rasterised once for each size at which it is drawn.</summary>
/// <remarks>
/// A raster keeps only the part of the picture that has ink: layered parts are drawn on one large sheet each, and
/// blending their empty margins every frame would cost more than all the rest of a scene.
/// </remarks>
public sealed partial class VectorArt : Artwork
{
    const int LongestSide = 4096;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly string source;
    readonly List<Rasterised> rasters = [];
    /// <summary>Details, whole or not, being made in the background.</summary>
    readonly HashSet<(float Detail, bool Whole)> coming = [];

    /// <summary><see cref="gate"/> guards the list of rasters; <see cref="making"/> the parsed drawing, one raster made at a time.</summary>
    readonly Lock gate = new(), making = new();

    /// <summary>How many times the rasters have been let go.</summary>
    int rounds;
    SKSvg? parsed;

    public VectorArt(string svg)
    {
        source = svg;
        var header = Header().Match(svg);
        if (!header.Success) throw new FormatException("A picture's <svg> element needs a width and then a height, in plain numbers.");
        Size = new(Number(1), Number(2));

        float Number(int group) => float.Parse(header.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    public override Vector2 Size { get; }

    /// <summary>The same drawing with some of its colours, written as in the file, swapped for others.</summary>
    public VectorArt Recoloured(params (string From, string To)[] swaps) => Art.Variant(
        $"{Name}#{string.Concat(swaps.Select(swap => swap.From + swap.To))}",
        () => HexColour().Replace(source, match =>
            Array.Find(swaps, swap => swap.From.Equals(match.Value, StringComparison.OrdinalIgnoreCase)).To ?? match.Value));

    public override Bitmap ToBitmap(int width, int height) => Bitmap.Render(width, height, canvas => DrawOutlines(canvas, width, height));

    internal override void Draw(SKCanvas canvas, SKRect place, SKPaint? paint, float detail)
    {
        var raster = RasterToDraw(detail, whole: false);
        if (raster.Image is not { } image) return;
        var (across, down) = (place.Width / raster.Width, place.Height / raster.Height);
        var ink = new SKRect(place.Left + raster.Ink.Left * across, place.Top + raster.Ink.Top * down,
            place.Left + raster.Ink.Right * across, place.Top + raster.Ink.Bottom * down);
        canvas.DrawImage(image, ink, SamplingFor(canvas, across), paint);
    }

    /// <summary>Draws with the corners kept at their natural size and the rest stretched.</summary>
    internal void DrawSliced(SKCanvas canvas, SKRect place, SKPaint paint, float detail, float border)
    {
        var image = RasterToDraw(detail, whole: true).Image!;
        var pixels = image.Width / Size.X;
        var edge = Math.Min((int)MathF.Ceiling(border * pixels), (Math.Min(image.Width, image.Height) - 1) / 2);
        canvas.Save();
        canvas.Scale(1 / pixels);
        canvas.DrawImageNinePatch(
            image, new(edge, edge, image.Width - edge, image.Height - edge),
            new(place.Left * pixels, place.Top * pixels, place.Right * pixels, place.Bottom * pixels), SKFilterMode.Linear, paint);
        canvas.Restore();
    }

    internal void Raster(float detail, bool whole) => RasterAt(Fitted(detail), whole);

    float Fitted(float detail) => Math.Min(detail, LongestSide / Math.Max(Size.X, Size.Y));

    /// <summary>
    /// The raster to draw now. A missing detail is made at once, unless rasters are made in the background and the
    /// picture has another: that one stands in, drawn to size, until the new one is ready.
    /// </summary>
    Rasterised RasterToDraw(float detail, bool whole)
    {
        detail = Fitted(detail);
        lock (gate)
        {
            if (Fitting(detail, whole) is { } fitting) return fitting;
            if (Art.RastersInBackground && Nearest(detail, whole) is { } nearest)
            {
                if (coming.Add((detail, whole))) MakeLater(detail, whole, rounds);
                return nearest;
            }
        }
        return RasterAt(detail, whole)!;
    }

    // Apart from the drawing, which runs for every picture in every frame: a lambda's captures there would be
    // allocated on each call, whether or not it made one.
    void MakeLater(float detail, bool whole, int round) => Task.Run(() => Log.Guard(() => RasterAt(detail, whole, round)));

    /// <summary>The raster for a detail, made if need be; a whole one, margins and all, for drawing in slices.</summary>
    /// <param name="round">For one made in the background, the round of rasters it was asked for: once they are let go, it is no longer wanted.</param>
    Rasterised? RasterAt(float detail, bool whole, int? round = null)
    {
        // Making one holds only this lock, so that the game can go on drawing the others meanwhile.
        lock (making)
        {
            lock (gate)
            {
                if (round is not null && round != rounds) return null;
                if (Fitting(detail, whole) is { } fitting) return fitting;
            }
            var made = Make(detail, whole);
            lock (gate)
            {
                rasters.Add(made);
                coming.Remove((detail, whole));
            }
            return made;
        }
    }

    // A loop, not a search with a lambda: this runs for every picture in every frame, and must allocate nothing.
    Rasterised? Fitting(float detail, bool whole)
    {
        foreach (var raster in rasters)
            if (raster.Whole == whole && raster.Detail >= detail * 0.99f && raster.Detail <= detail * 1.5f) return raster;
        return null;
    }

    Rasterised? Nearest(float detail, bool whole) =>
        rasters.Where(raster => raster.Whole == whole).MinBy(raster => Math.Abs(MathF.Log(raster.Detail / detail)));

    Rasterised Make(float detail, bool whole)
    {
        var (width, height) = (Math.Max(Maths.Round(Size.X * detail), 1), Math.Max(Maths.Round(Size.Y * detail), 1));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        DrawOutlines(surface.Canvas, width, height);
        using var drawn = surface.Snapshot();
        var ink = whole ? new SKRectI(0, 0, width, height) : InkOf(drawn);
        return new(detail, whole, width, height, ink, ink.IsEmpty ? null : drawn.Subset(ink));
    }

    /// <summary>The smallest rectangle that holds every pixel with any ink.</summary>
    static SKRectI InkOf(SKImage image)
    {
        using var pixels = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Alpha8));
        image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        var alpha = pixels.GetPixelSpan();
        var (left, top, right, bottom) = (image.Width, image.Height, -1, -1);
        for (var y = 0; y < image.Height; y++)
        {
            var row = alpha.Slice(y * pixels.RowBytes, image.Width);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0) continue;
            (top, bottom) = (Math.Min(top, y), y);
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0)));
        }
        return right < 0 ? SKRectI.Empty : new(left, top, right + 1, bottom + 1);
    }

    internal void Release()
    {
        lock (making)
            lock (gate)
            {
                foreach (var raster in rasters) raster.Image?.Dispose();
                rasters.Clear();
                coming.Clear();
                rounds++;
                parsed?.Dispose();
                parsed = null;
            }
    }

    static SKSamplingOptions SamplingFor(SKCanvas canvas, float unitsPerPixel)
    {
        var matrix = canvas.TotalMatrix;
        return float.Hypot(matrix.ScaleX, matrix.SkewY) * unitsPerPixel < 0.55f ? Shrunk : Smooth;
    }

    void DrawOutlines(SKCanvas canvas, int width, int height)
    {
        lock (making)
        {
            if (parsed is null)
            {
                parsed = new SKSvg();
                Log.Guard(text => parsed.FromSvg(text), source);
                if (parsed.Picture is null) Log.Error($"The picture \"{Name}\" can't be drawn.");
            }
            canvas.Scale(width / Size.X, height / Size.Y);
            if (parsed.Picture is { } picture) canvas.DrawPicture(picture);
        }
    }

    /// <summary>A raster of the picture at one detail, which holds only its inked part, unless whole.</summary>
    sealed record Rasterised(float Detail, bool Whole, int Width, int Height, SKRectI Ink, SKImage? Image);

    [GeneratedRegex("""<svg[^>]*?\swidth="([\d.]+)"[^>]*?\sheight="([\d.]+)["]""")]
    private static partial Regex Header();

    [GeneratedRegex("#[0-9A-Fa-f]{6}")]
    private static partial Regex HexColour();
}
