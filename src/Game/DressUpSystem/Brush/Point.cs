namespace Marigold.Game.DressUpSystem;

/// <summary>A pixel of the brush's map.</summary>
public readonly record struct Point(int x, int y)
{
    public Point(float x, float y) : this(Maths.Round(x), Maths.Round(y)) { }

    public Point Copy() => this;

    public override int GetHashCode() => x * 10000 + y;
}
