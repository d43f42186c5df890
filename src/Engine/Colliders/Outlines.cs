/*
 * Answers point, distance and overlap questions about outlines given as corners in order, the last
 * joined back to the first by Edge. Empty outlines contain, approach and overlap nothing.
 */
namespace Marigold.Engine;

/// <summary>The geometry of closed outlines, which needn't be convex.</summary>
static class Outlines
{
    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = Edge(outline, i);
            // Each edge crossed by a ray to the right flips the answer. An edge with both ends at
            // one height fails the first test, so the division never meets zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y)) inside = !inside;
        }
        return inside;
    }

    public static bool IsNear(ReadOnlySpan<Vector2> outline, Vector2 point, float radius)
    {
        for (var i = 0; i < outline.Length && radius > 0; i++)
        {
            var (a, b) = Edge(outline, i);
            // The nearest point of the edge is found by projection; coinciding corners would
            // divide zero by zero.
            var along = a == b ? 0 : Maths.Clamp01(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b));
            if (Vector2.Distance(Vector2.Lerp(a, b, along), point) <= radius) return true;
        }
        return false;
    }

    public static bool Overlap(ReadOnlySpan<Vector2> one, ReadOnlySpan<Vector2> other)
    {
        if (one.IsEmpty || other.IsEmpty || !Area.Around(one).Overlaps(Area.Around(other))) return false;
        for (var i = 0; i < one.Length; i++)
            for (var j = 0; j < other.Length; j++)
                if (Straddles(Edge(one, i), Edge(other, j)) && Straddles(Edge(other, j), Edge(one, i))) return true;
        // Without crossing edges, one outline can still lie wholly within the other, and then any
        // one corner shows it.
        return Contains(one, other[0]) || Contains(other, one[0]);
    }

    static (Vector2 A, Vector2 B) Edge(ReadOnlySpan<Vector2> outline, int index) => (outline[index], outline[(index + 1) % outline.Length]);

    static bool Straddles((Vector2 A, Vector2 B) line, (Vector2 A, Vector2 B) ends) =>
        Vector2.Cross(line.B - line.A, ends.A - line.A) > 0 != Vector2.Cross(line.B - line.A, ends.B - line.A) > 0;
}
