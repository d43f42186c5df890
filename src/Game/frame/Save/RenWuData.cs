namespace Marigold.Game.Frame;

/// <summary>One character that the child can own: its price, and what must be upgraded before it can be bought.</summary>
public sealed class RenWuData
{
    public int index, price;
    public bool isOwn, isLock;

    /// <summary>Names what unlocks it; empty when nothing does.</summary>
    public string lockInfo = "";
}
