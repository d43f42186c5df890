namespace Marigold.Game.Interaction;

/// <summary>While an armed item lies waiting, the hint hand points at it; once it is carried, the detector points at its target.</summary>
public sealed class DragItemGuide2 : Component
{
    /// <summary>Points only while the drag item on the same node is armed and free.</summary>
    public bool isActiveWithDragItem = true;

    public DragItem? dragItem;

    /// <summary>Pointing; follows the item while there is one.</summary>
    public bool isActive = true;

    /// <summary>The item's detector, found on the item or below it.</summary>
    public ItemActionTrigger? itemActionTrigger;

    /// <summary>Whether the detector points at the target when the item is picked up.</summary>
    public bool ShowGuide = true;

    /// <summary>Whether the hand points at the waiting item.</summary>
    public bool ShowGuideSelf = true;

    public readonly SceneEvent finEvent = new();

    /// <summary>Points at the item while no finger is down and its detector has targets left.</summary>
    public void Play()
    {
        if (isActive && !Finger.IsDown && itemActionTrigger is { targetTrans.Count: > 0 })
            Guide.Instance?.CreateAt(dragItem.OrNull()?.Node ?? Node);
    }

    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun()
    {
        if (!isActiveWithDragItem) return;
        if (!DragItemHints.TakeItem(Node, ref dragItem))
        {
            isActive = false;
            return;
        }
        itemActionTrigger = dragItem.Node.InChildren<ItemActionTrigger>();
        itemActionTrigger?.isShowGuide = ShowGuide;
        itemActionTrigger?.guideTypeIsHand = true;
    }

    protected override void OnFrame()
    {
        if (dragItem.IsAlive()) isActive = DragItemHints.IsIdle(dragItem);
        if (isActive && ShowGuideSelf) Play();
    }
}
