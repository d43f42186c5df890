namespace Marigold.Game.Frame;

/// <summary>A side of the screen, or none.</summary>
public enum Direction
{
    Left,
    Right,
    Up,
    Down,
    Null,
}
