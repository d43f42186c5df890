namespace Marigold.Game.Views;

/// <summary>A group of items that come in and go out with the same pair of animations.</summary>
public sealed class ViewItem
{
    /// <summary>In the order in which they are shown.</summary>
    public List<Node> itemGameObjects = [];

    /// <summary>One for each item, captured by the view that owns the group.</summary>
    public List<ItemInfo> itemInfos = [];

    public ViewAnimation inAnim = new(ViewAnimationType.In);
    public ViewAnimation outAnim = new(ViewAnimationType.Out);

    /// <summary>Captures the resting state of every item, afresh.</summary>
    public void Capture() => itemInfos = [.. itemGameObjects.Where(Liveness.IsAlive).Select(go => new ItemInfo(go))];

    /// <summary>Forgets the items whose nodes have been destroyed, and gives those that are left.</summary>
    public List<ItemInfo> LiveInfos()
    {
        itemInfos.RemoveAll(info => !info.go.IsAlive());
        return itemInfos;
    }
}
