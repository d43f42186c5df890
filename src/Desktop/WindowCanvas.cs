using SkiaSharp;

namespace Marigold.Desktop;

/// <summary>What the window draws its frames on.</summary>
abstract class WindowCanvas : IDisposable
{
    public abstract string Kind { get; }

    /// <summary>Draws a frame of that size in device pixels and puts it on the screen.</summary>
    public abstract void Show(int width, int height, Action<SKCanvas, int, int> draw);

    /// <summary>Lets go of what the drawing kept for pictures that are gone, once a scene has changed.</summary>
    public virtual void LetGo() { }

    public abstract void Dispose();
}
