/*
 * Stores a corner and a size, and derives the other measures on each read.
 */
namespace Marigold.Engine;

/// <summary>An upright rectangle, from its lower left corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>
    /// Takes the points in any order but needs at least one, as the first seeds both corners.
    /// </summary>
    public static Area Around(params ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min, max - min);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Edges count, so areas that merely touch overlap.
    /// </summary>
    public bool Overlaps(Area other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>The point at a share of the width and height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>
    /// All four corners matter: a 2 by 2 square turned by 45 degrees has Min and Max on one
    /// vertical line, and only the other two give the box its width of 2.83.
    /// </summary>
    internal Area Transformed(Matrix3x2 matrix) => Around(
        Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix),
        Vector2.Transform(new(Min.X, Max.Y), matrix), Vector2.Transform(new(Max.X, Min.Y), matrix));
}
