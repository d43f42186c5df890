namespace Marigold.Game.Interaction;

/// <summary>A list of buttons whose copies are dropped on targets.</summary>
public sealed class ScrollViewWithDragCreateBtn : DragCreateListBase
{
    public override void InitPrefab(Node item, Node template)
    {
        base.InitPrefab(item, template);
        template.GetOrAdd<DragBtn>().myTriggerCheck = new() { targetTriggers = [Node] };
    }

    protected override DragCreaterBase Creater(Node item) => item.GetOrAdd<DragBtnCreater>();
}
