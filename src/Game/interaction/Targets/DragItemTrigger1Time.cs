namespace Marigold.Game.Interaction;

/// <summary>The item is laid on its target point and used; it comes back for the next use, and is spent after the last.</summary>
public sealed class DragItemTrigger1Time : DragItemTrigger1TimeBase
{
    public bool IsDestoryWhenFinish;

    /// <summary>After the last use, the item is hidden and can't be touched any more.</summary>
    public bool IsHideWhenFinish;

    /// <summary>Uses left; at 0 or below every use brings the item back.</summary>
    public int triggerTime = 1;

    /// <summary>The drag item on the same node, taken when it wakes.</summary>
    public DragItem? dragItem;

    protected override DragItem? Item => dragItem;

    public override void ChangeTarget(Node target)
    {
        if (dragItem is null) Log.Error("Error");
        base.ChangeTarget(target);
    }

    protected override void OnCreated() => dragItem = Node.Get<DragItem>();

    protected override IEnumerable<float> Use(DragItem item)
    {
        foreach (var wait in LayDown(item)) yield return wait;
        if (!IsStillThere(item)) yield break;

        actionMsg.SendMessage();
        triggerEvent.Raise();
        var hidden = false;
        if (triggerTime-- == 1)
        {
            hidden = IsHideWhenFinish && !IsDestoryWhenFinish;
            if (IsDestoryWhenFinish) Node.Destroy();
            else if (hidden) MyUGUI.FadeWithRay(Node, 0, 0);
            else MyUGUI.Fade(Node, 1, fadeTime);
            item.PlayNext();
        }
        else
        {
            item.ChangeTarget(triggerPos);
            MyUGUI.Fade(Node, 1, fadeTime);
        }
        item.BackHomeSetting(0);
        // Going home makes the item touchable again, and a hidden item would swallow the child's presses.
        if (hidden) MyUGUI.Ray(Node, false);
    }
}
