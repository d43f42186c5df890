namespace Marigold.Engine;

/// <summary>How a turning tween reads its angles.</summary>
public enum TurnMode
{
    ShortWay,

    /// <summary>From the present angle, read in 0 to 360, all the way to the given one.</summary>
    Beyond360,

    /// <summary>By the given angles.</summary>
    Add,
}
