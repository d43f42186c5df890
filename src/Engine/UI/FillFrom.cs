namespace Marigold.Engine;

/// <summary>Where a partly filled picture grows from. The two round fills start at the top.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    Clockwise,
    Anticlockwise,
}
