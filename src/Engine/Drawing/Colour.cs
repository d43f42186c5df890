/*
 * Holds channels as floats that may leave their range until ToSkia turns them into bytes through
 * Pixel, which clamps them. Blend mixes alpha like any other channel.
 */
using SkiaSharp;

namespace Marigold.Engine;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Blend(Colour from, Colour to, float share) => new(
        Maths.Blend(from.R, to.R, share), Maths.Blend(from.G, to.G, share),
        Maths.Blend(from.B, to.B, share), Maths.Blend(from.A, to.A, share));

    /// <summary>
    /// The extra alpha multiplies the colour's own: 0.5 times 0.5 is 0.25, which becomes byte 64.
    /// </summary>
    internal SKColor ToSkia(float alpha = 1)
    {
        var pixel = Pixel.From(this with { A = A * alpha });
        return new(pixel.R, pixel.G, pixel.B, pixel.A);
    }
}
