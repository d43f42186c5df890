/*
 * Approximates the circle by 32 corners at Radius, 11.25 degrees apart, so its edges run slightly
 * inside it.
 */
namespace Marigold.Engine;

/// <summary>A round collider.</summary>
public sealed class CircleZone : Collider
{
    public float Radius { get; set; } = 50;

    protected override int CornerCount => 32;

    protected override Vector2 Corner(int index) => Maths.Direction(360f * index / CornerCount) * Radius;
}
