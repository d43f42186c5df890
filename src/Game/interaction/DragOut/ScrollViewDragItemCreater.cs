namespace Marigold.Game.Interaction;

/// <summary>A list button whose copies only report the start and the end of their drag.</summary>
public sealed class ScrollViewDragItemCreater : DragCreaterBase
{
    protected override void Listen(DragDirectionCheckBtn check)
    {
        if (isVerticalListener) check.AddVerticalListener(HandlePlentarAction);
        if (isHorizontalListener) check.AddHorizontalListener(HandlePlentarAction);
    }

    protected override void Activate(Node copy) => copy.GetOrAdd<ScrollViewDragItem>().SetActive();
}
