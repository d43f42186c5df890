using SkiaSharp;

namespace Marigold.Playtest;

/// <summary>Draws frames into one raster surface in memory, as a machine without a display must.</summary>
public sealed class RasterDrawer : IFrameDrawer
{
    readonly SKSurface surface;
    readonly int width, height;

    public RasterDrawer(int width = 1280, int height = 720)
    {
        (this.width, this.height) = (width, height);
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    public string Name => $"raster {width}×{height}";

    public void DrawFrame()
    {
        Renderer.Draw(surface.Canvas, width, height);
        surface.Flush();
    }

    public void Dispose() => surface.Dispose();
}
