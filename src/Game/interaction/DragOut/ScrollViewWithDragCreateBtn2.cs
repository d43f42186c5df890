namespace Marigold.Game.Interaction;

/// <summary>A list of buttons whose copies report their drags by message, the same two messages for the whole list.</summary>
public sealed class ScrollViewWithDragCreateBtn2 : DragCreateListBase
{
    public MyMessage dragStartMsg = new(), dragEndMsg = new();

    public override void InitPrefab(Node item, Node template)
    {
        base.InitPrefab(item, template);
        template.GetOrAdd<ScrollViewDragItem>();
        template.RemoveComponentTry<DragBtn>();
    }

    protected override DragCreaterBase Creater(Node item)
    {
        item.RemoveComponentTry<DragBtnCreater>();
        return item.GetOrAdd<ScrollViewDragItemCreater>();
    }

    // The templates share the list's messages, and each copy takes copies of them.
    protected override void OnFirstRun()
    {
        content ??= Node.Get<ScrollView>()?.Content;
        if (content is null) return;
        if (items.Length == 0) items = [.. content.Children];
        foreach (var item in items)
        {
            if (item.InChildren<ScrollViewDragItem>(includeInactive: true) is not { } template) continue;
            (template.dragStartMsg, template.dragEndMsg) = (dragStartMsg, dragEndMsg);
        }
    }
}
