namespace Marigold.Game.Interaction;

/// <summary>A dot-to-dot line: the child drags the pen over numbered dots in turn, and the line draws itself along.</summary>
public sealed class DragDrawLine : DragDrawLineBase
{
    protected override bool LiftsPen => true;
}
