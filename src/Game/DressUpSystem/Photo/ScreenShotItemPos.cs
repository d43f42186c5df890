namespace Marigold.Game.DressUpSystem;

/// <summary>A prop that the framing slider moves between two marks.</summary>
public sealed class ScreenShotItemPos
{
    public Node? Item;

    /// <summary>Where the prop stands at the widest framing, and at the closest.</summary>
    public Node? PosA, PosB;
}
