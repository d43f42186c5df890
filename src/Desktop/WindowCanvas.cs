using SkiaSharp;

namespace Marigold.Desktop;

/// <summary>What the window draws its frames on.</summary>
abstract class WindowCanvas : IDisposable
{
    public abstract string Kind { get; }

    /// <summary>Draws a frame of that size in device pixels and puts it on the screen.</summary>
    public abstract void Show(int width, int height, Action<SKCanvas, int, int> draw);

    public abstract void Dispose();
}
