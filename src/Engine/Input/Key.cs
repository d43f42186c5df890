namespace Marigold.Engine;

/// <summary>The keys that a touch game can ask about.</summary>
public enum Key
{
    /// <summary>A phone's back key; Escape on a desktop.</summary>
    Back,
    W,
    A,
    S,
    D,
}
