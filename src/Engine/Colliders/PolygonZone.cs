/*
 * Passes Points on as the corners, in their order; an empty array touches nothing.
 */
namespace Marigold.Engine;

/// <summary>A collider with any outline.</summary>
public sealed class PolygonZone : Collider
{
    public Vector2[] Points { get; set; } = [];

    protected override int CornerCount => Points.Length;

    protected override Vector2 Corner(int index) => Points[index];
}
