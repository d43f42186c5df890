namespace Marigold.Game.DressUpSystem;

/// <summary>A pixel of the brush's map.</summary>
/// <remarks>A value, not an object: a full-screen picture keeps some two million of them.</remarks>
public readonly record struct Point(int x, int y)
{
    /// <summary>Each coordinate rounded to the nearest whole pixel, halves to the even one.</summary>
    public Point(float x, float y) : this(Maths.Round(x), Maths.Round(y)) { }

    public Point Copy() => this;

    public override int GetHashCode() => x * 10000 + y;
}
