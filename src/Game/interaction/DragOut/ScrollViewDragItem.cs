namespace Marigold.Game.Interaction;

/// <summary>A piece dragged out of a list that says when its drag starts and ends, and stays where it is let go for the listeners to deal with.</summary>
public sealed class ScrollViewDragItem : DragCopyBase
{
    /// <summary>Every copy that has run; those destroyed elsewhere stay until a clear.</summary>
    public static readonly List<ScrollViewDragItem> ActiveScrollViewDragItems = [];

    /// <summary>Both carry the copy.</summary>
    public MyMessage dragStartMsg = new(), dragEndMsg = new();

    /// <summary>Starts following and sends the start message with the copy, which has not yet run.</summary>
    public void SetActive()
    {
        isActive = true;
        dragStartMsg.value = dragEndMsg.value = Node;
        dragStartMsg.SendMessage();
    }

    public void DragEnd()
    {
        isActive = false;
        dragEndMsg.SendMessage();
    }

    /// <summary>For scenes that bind it to a trigger event: activates the target; the copy stays.</summary>
    public void InTrigger(Vector2 position, Node target)
    {
        Log.Info("todo: changeItem");
        target.Get<TriggerActivation>()?.Activation(Node);
    }

    public static void ClearGroup(string targetGroupId) => ClearGroup(ActiveScrollViewDragItems, targetGroupId);

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        dragStartMsg.value = dragEndMsg.value = Node;
        ActiveScrollViewDragItems.Add(this);
    }

    protected override void Released() => DragEnd();
}
