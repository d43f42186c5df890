namespace Marigold.Game.Views;

/// <summary>Where a moving item comes from or goes to: an edge or corner just off the canvas, or a point of the scene's.</summary>
public enum ViewMoveDirection
{
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
    CustomPosition,
}
