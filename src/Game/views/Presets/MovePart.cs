namespace Marigold.Game.Views;

/// <summary>The sliding part of a view animation.</summary>
public sealed class MovePart : ViewAnimationPart
{
    public ViewMoveDirection moveDirection;

    /// <summary>UI units: the point for <see cref="ViewMoveDirection.CustomPosition"/>, or the offset of a change of state.</summary>
    public Vector3 customPosition;

    public MovePart Copy() => CopyTo(new MovePart { moveDirection = moveDirection, customPosition = customPosition });
}
