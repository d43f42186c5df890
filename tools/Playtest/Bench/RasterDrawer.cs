using SkiaSharp;

namespace Marigold.Playtest;

/// <summary>Draws frames into one raster surface in memory, as a machine without a display must.</summary>
public sealed class RasterDrawer : IFrameDrawer
{
    readonly SKSurface surface;

    public RasterDrawer(int width = 1280, int height = 720)
    {
        Size = (width, height);
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    public string Name => $"raster {Size.Width}×{Size.Height}";

    public (int Width, int Height) Size { get; }

    public void Draw(Action<SKCanvas, int, int> draw)
    {
        draw(surface.Canvas, Size.Width, Size.Height);
        surface.Flush();
    }

    public void Dispose() => surface.Dispose();
}
