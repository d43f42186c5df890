namespace Marigold.Game.Interaction;

/// <summary>A dot-to-dot curve: traced like a line, but the pen stays in its own place in the drawing order.</summary>
public sealed class DragDrawCurve : DragDrawLineBase
{
    protected override bool LiftsPen => false;
}
