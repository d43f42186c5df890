using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>The game's window: it passes on the player's input and shows the frames, through GL where it can.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Marigold Market";

    /// <summary>The share of the usable display that a new window takes.</summary>
    const float Room = 0.85f;

    readonly SDL_Window* window;
    readonly WindowCanvas canvas;
    readonly InputReader input;

    /// <summary>The scene of the last frame shown.</summary>
    string shownScene = "";

    GameWindow(SDL_Window* window, WindowCanvas canvas)
    {
        this.window = window;
        this.canvas = canvas;
        input = new(() => Size, ToggleFullscreen);
    }

    /// <summary>The window's size in its own coordinates, which pointer positions use.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>The size of the drawing in device pixels, larger than <see cref="Size"/> on a high-density screen.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Minimised or hidden: there is nothing to draw, and the game waits.</summary>
    public bool IsIdle => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    public bool IsFullscreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>"GL" or "raster".</summary>
    public string Drawing => canvas.Kind;

    /// <summary>The player has closed the window.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Opens a window, or says in one line why there can be none.</summary>
    /// <param name="size">The window's size; by default as much of the display as leaves some of the desktop free.</param>
    /// <param name="vsync">Whether showing a frame waits for the display's refresh, as it should but for a benchmark.</param>
    /// <param name="gl">Whether to try GL at all; without it the frames are drawn in plain pixels.</param>
    public static GameWindow? Open(bool fullscreen, out string why, (int Width, int Height)? size = null, bool vsync = true, bool gl = true)
    {
        why = "";
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            why = $"The game needs a display, and there is none: {SDL_GetError()}";
            return null;
        }

        var (width, height) = size ?? FittingSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (fullscreen) flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

        var window = gl ? SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        WindowCanvas? canvas = window is null ? null : GlCanvas.TryCreate(window, vsync);
        if (canvas is null)
        {
            if (gl) Log.Info($"Drawing without GL: {SDL_GetError()}");
            if (window is not null) SDL_DestroyWindow(window);
            window = SDL_CreateWindow(Title, width, height, flags);
            if (window is null)
            {
                why = $"The game can't open a window: {SDL_GetError()}";
                SDL_Quit();
                return null;
            }
            canvas = new PixelCanvas(window);
        }

        SDL_SetWindowMinimumSize(window, 480, 270);
        SDL_ShowWindow(window);
        return new GameWindow(window, canvas);
    }

    /// <summary>Hands the waiting events to the game; while idle it waits a little for one first.</summary>
    public void TakeEvents()
    {
        SDL_Event happening = default;
        // Asked once: the wait itself may bring the window back, and the event it took must still be handed on.
        var idle = IsIdle;
        if (idle && !SDL_WaitEventTimeout(&happening, 100)) return;
        if (idle) Take(happening);
        while (SDL_PollEvent(&happening)) Take(happening);

        void Take(in SDL_Event happening)
        {
            if ((SDL_EventType)happening.type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) IsClosed = true;
            else input.Take(happening);
        }
    }

    public void ToggleFullscreen() => SDL_SetWindowFullscreen(window, !IsFullscreen);

    /// <summary>Draws a frame over the whole window, in device pixels, and shows it.</summary>
    public void Show(Action<SKCanvas, int, int> draw)
    {
        var (width, height) = PixelSize;
        canvas.Show(width, height, draw);
        if (Stage.SceneName == shownScene) return;

        // The new scene's first frame is on the screen, and the old scene's pictures have been released.
        shownScene = Stage.SceneName;
        canvas.LetGo();
        Allocator.LetGo();
    }

    public void Dispose()
    {
        canvas.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // The largest window of the game's proportions that leaves some of the desktop free.
    static (int Width, int Height) FittingSize()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.w <= 0) return (1280, 720);
        var scale = Math.Min(usable.w * Room / Screen.DesignSize.X, usable.h * Room / Screen.DesignSize.Y);
        return ((int)(Screen.DesignSize.X * scale), (int)(Screen.DesignSize.Y * scale));
    }
}
