namespace Marigold.Game.Views;

/// <summary>How the turning part of a view animation reads its angles.</summary>
public enum ViewRotateMode
{
    /// <summary>The short way round.</summary>
    Fast,

    /// <summary>All the way from the present angles to the given ones.</summary>
    FastBeyond360,

    /// <summary>By the given angles.</summary>
    WorldAxisAdd,

    /// <summary>By the given angles, which is the same in the plane of the screen.</summary>
    LocalAxisAdd,
}
