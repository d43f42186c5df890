namespace Marigold.Game.Interaction;

/// <summary>The settings of a drag onto targets that does nothing; scenes still carry it.</summary>
public sealed class DragToTrigger : Component
{
    /// <summary>The point that would be tested: the object itself when unset.</summary>
    public Node? Point;

    public bool isDraging;

    /// <summary>The layers that would be tested.</summary>
    public int castLayerMask;
}
