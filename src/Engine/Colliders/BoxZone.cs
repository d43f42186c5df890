/*
 * Gives Collider the four corners of a rectangle centred on Offset, counter-clockwise from the
 * bottom left.
 */
namespace Marigold.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class BoxZone : Collider
{
    public Vector2 Size { get; set; } = new(100);

    protected override int CornerCount => 4;

    protected override Vector2 Corner(int index) => Size / 2 * new Vector2(index is 0 or 3 ? -1 : 1, index < 2 ? -1 : 1);
}
