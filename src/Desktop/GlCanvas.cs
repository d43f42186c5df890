using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>Draws through the window's GL context, waiting for the display's refresh.</summary>
sealed unsafe class GlCanvas : WindowCanvas
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlCanvas(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
    }

    public override string Kind => "GL";

    public static GlCanvas? TryCreate(SDL_Window* window, bool vsync)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;
        SDL_GL_MakeCurrent(window, context);
        if (!vsync) SDL_GL_SetSwapInterval(0);
        else if (!SDL_GL_SetSwapInterval(-1)) SDL_GL_SetSwapInterval(1);

        // Asking the X11 loader for EGL's entry points brings Skia down, and Skia has no use for them here.
        using var gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var gpu = gl is null ? null : GRContext.CreateGl(gl);
        if (gpu is null)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        return new GlCanvas(window, context, gpu);
    }

    public override void Show(int width, int height, Action<SKCanvas, int, int> draw)
    {
        if (target is null || target.Width != width || target.Height != height) Resize(width, height);
        draw(surface!.Canvas, width, height);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    // The textures of a scene's pictures stay in Skia's cache as spares for later drawing, which a new scene rarely needs.
    public override void LetGo() => gpu.PurgeUnlockedResources(scratchResourcesOnly: true);

    public override void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    void Resize(int width, int height)
    {
        surface?.Dispose();
        target?.Dispose();
        int stencil;
        SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencil);
        target = new GRBackendRenderTarget(width, height, 0, stencil, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
