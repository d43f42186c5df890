namespace Marigold.Scenes;

/// <summary>Shrinks the banner room's contents with its height, so that a scene laid out for the whole screen fits above the banner.</summary>
/// <remarks>
/// The room gives up the banner's height and rises by half of it; what stands on it is laid out from its middle, and
/// would otherwise rise by as much and leave the top of the screen.
/// </remarks>
sealed class RoomScale : Component
{
    protected override void OnFrame()
    {
        var (room, whole) = (Node.Area.Size.Y, Node.Parent?.Area.Size.Y ?? 0);
        var scale = whole > 0 ? Math.Min(room / whole, 1) : 1;
        if (Node.Scale.X != scale) Node.Scale = new(scale);
    }
}
