namespace Marigold.Game.DressUpSystem;

/// <summary>The finger brush that colours in or uncovers a picture, pixel by pixel.</summary>
public sealed class ImageChange : Component
{
    /// <summary>The size in pixels of the map that the brush paints on.</summary>
    public int width = 1920, height = 1080;
}
