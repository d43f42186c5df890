namespace Marigold.Engine;

/// <summary>Where a partly filled picture grows from.</summary>
public enum FillFrom
{
    Left,
    Bottom,
    Top,
}
