using SkiaSharp;

namespace Marigold.Playtest;

/// <summary>Draws frames in the game's real window, without waiting for the display's refresh.</summary>
public sealed class WindowDrawer : IFrameDrawer
{
    public static readonly (int Width, int Height) BenchSize = (1280, 720);

    readonly GameWindow window;

    WindowDrawer(GameWindow window) => this.window = window;

    public string Name => $"{window.Drawing} window {Size.Width}×{Size.Height}";

    public (int Width, int Height) Size => window.PixelSize;

    /// <summary>A drawer in a new window, or null where there is no display.</summary>
    /// <param name="gl">Whether the window may draw through GL; else it draws in plain pixels, as where there is no GL.</param>
    public static WindowDrawer? TryOpen(bool gl = true) =>
        GameWindow.Open(fullscreen: false, out _, BenchSize, vsync: false, gl) is { } window ? new WindowDrawer(window) : null;

    public void Draw(Action<SKCanvas, int, int> draw)
    {
        window.TakeEvents();
        window.Show(draw);
    }

    public void Dispose() => window.Dispose();
}
