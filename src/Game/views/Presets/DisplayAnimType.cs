namespace Marigold.Game.Views;

/// <summary>How a panel comes and goes.</summary>
public enum DisplayAnimType
{
    /// <summary>From the left.</summary>
    Move,

    /// <summary>From the left, with a flip.</summary>
    Move2,

    /// <summary>From the top.</summary>
    MoveUp,

    /// <summary>From the bottom.</summary>
    MoveDown,

    /// <summary>From the right.</summary>
    MoveRight,

    Fade,
    FadeFast,
    Scale,

    /// <summary>As the scene describes it.</summary>
    DIY = 99,
}
