namespace Marigold.Playtest;

/// <summary>Draws frames in the game's real window, without waiting for the display's refresh.</summary>
public sealed class WindowDrawer : IFrameDrawer
{
    public static readonly (int Width, int Height) BenchSize = (1280, 720);

    readonly GameWindow window;

    WindowDrawer(GameWindow window) => this.window = window;

    public string Name => $"{window.Drawing} window {window.PixelSize.Width}×{window.PixelSize.Height}";

    /// <summary>A drawer in a new window, or null where there is no display.</summary>
    public static WindowDrawer? TryOpen() =>
        GameWindow.Open(fullscreen: false, out _, BenchSize, vsync: false) is { } window ? new WindowDrawer(window) : null;

    public void DrawFrame()
    {
        window.TakeEvents();
        window.Show(Renderer.Draw);
    }

    public void Dispose() => window.Dispose();
}
