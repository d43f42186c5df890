namespace Marigold.Engine;

/// <summary>What a tween does on its next round.</summary>
public enum LoopKind
{
    Restart,
    BackAndForth,

    /// <summary>Adds the same change again, from where the last round ended.</summary>
    Incremental,
}
