namespace Marigold.Engine;

/// <summary>One pixel of a <see cref="Bitmap"/>: a byte each of red, green, blue and straight alpha.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static Pixel From(Colour colour) => new(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    public static byte ToByte(float share) => (byte)(Maths.Clamp01(share) * 255 + 0.5f);

    public Colour ToColour() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
