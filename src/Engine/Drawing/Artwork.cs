using SkiaSharp;

namespace Marigold.Engine;

/// <summary>Something that a <see cref="Picture"/> can show.</summary>
public abstract class Artwork : IShared
{
    Bitmap? probe;

    public string Name { get; init; } = "";

    /// <summary>The natural size, in UI units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>A new bitmap of this at its natural size.</summary>
    public Bitmap ToBitmap() => ToBitmap(Maths.Round(Size.X), Maths.Round(Size.Y));

    public virtual Bitmap ToBitmap(int width, int height) =>
        Bitmap.Render(width, height, canvas => Draw(canvas, new(0, 0, width, height), null, width / Size.X));

    /// <summary>The alpha at a share of the width and height, from the bottom left.</summary>
    public virtual float AlphaAt(Vector2 share) => (probe ??= ToBitmap()).AlphaAt(share);

    /// <param name="detail">The device pixels that one natural unit should get.</param>
    internal abstract void Draw(SKCanvas canvas, SKRect place, SKPaint? paint, float detail);
}
