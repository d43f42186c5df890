using SkiaSharp;

namespace Marigold.Engine;

/// <summary>Cuts an oval out of the overlay that its parent's <see cref="Mask"/> holds. Touches pass through it.</summary>
public sealed class Hole : Component
{
    static readonly SKPaint Eraser = new() { BlendMode = SKBlendMode.Clear, IsAntialias = true };

    internal void Cut(Painter painter, Matrix3x2 toWorld)
    {
        painter.Enter(toWorld);
        painter.Canvas.DrawOval(Painter.Place(Node.Area), Eraser);
    }
}
