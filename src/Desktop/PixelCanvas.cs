using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>Draws in memory and copies the pixels to the window, where there is no GL.</summary>
sealed unsafe class PixelCanvas(SDL_Window* window) : WindowCanvas
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public override string Kind => "raster";

    public override void Show(int width, int height, Action<SKCanvas, int, int> draw)
    {
        if (pixels is null || pixels->w != width || pixels->h != height) Resize(width, height);
        draw(surface!.Canvas, width, height);
        surface.Flush();

        // The copy converts to whatever the window's own pixels are.
        var shown = SDL_GetWindowSurface(window);
        if (shown is null) return;
        SDL_BlitSurface(pixels, null, shown, null);
        SDL_UpdateWindowSurface(window);
    }

    public override void Dispose()
    {
        surface?.Dispose();
        if (pixels is not null) SDL_DestroySurface(pixels);
    }

    void Resize(int width, int height)
    {
        Dispose();
        pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
    }
}
