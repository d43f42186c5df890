using SkiaSharp;

namespace Marigold.Playtest;

/// <summary>Draws frames somewhere: on a raster surface without a window, or in the real window.</summary>
public interface IFrameDrawer : IDisposable
{
    /// <summary>What the bench's table calls it.</summary>
    string Name { get; }

    /// <summary>The surface's size in device pixels.</summary>
    (int Width, int Height) Size { get; }

    /// <summary>Draws one frame with the given drawing and shows it.</summary>
    void Draw(Action<SKCanvas, int, int> draw);

    /// <summary>Draws the stage as it is now.</summary>
    void DrawFrame() => Draw(Renderer.Draw);
}
