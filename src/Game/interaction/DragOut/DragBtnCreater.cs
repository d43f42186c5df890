namespace Marigold.Game.Interaction;

/// <summary>A list button whose copies find a drop target, change it and vanish, or fly home.</summary>
public sealed class DragBtnCreater : DragCreaterBase
{
    protected override void Listen(DragDirectionCheckBtn check)
    {
        if (!isHorizontalListener) check.AddVerticalListener(HandlePlentarAction);
        if (!isVerticalListener) check.AddHorizontalListener(HandlePlentarAction);
    }

    protected override void Activate(Node copy) => copy.GetOrAdd<DragBtn>().isActive = true;
}
