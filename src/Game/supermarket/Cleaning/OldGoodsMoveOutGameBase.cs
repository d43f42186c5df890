namespace Marigold.Game.Supermarket;

/// <summary>What the old-goods games share: the bin comes up, and every dusty good lights up to be thrown in it.</summary>
public abstract class OldGoodsMoveOutGameBase<T> : GoodsMoveGameBase<T> where T : Component, new()
{
    /// <summary>The bin that every old good goes to.</summary>
    public Node moveTarget;

    /// <summary>The panel with the bin.</summary>
    public ViewItemDisplay laJiTongView;

    protected override ViewItemDisplay Panel => laJiTongView;

    public void AllItemHide()
    {
        foreach (var good in dragItems) GameObjectTools.SetActive(good, false);
    }

    protected override void Arm(DragItem good)
    {
        good.ChangeTarget(moveTarget);
        good.Play();
        good.Node.Get<OldGoodsItemBase>()?.ShowOutLine();
    }
}
