using System.Diagnostics.CodeAnalysis;

namespace Marigold.Game.Interaction;

/// <summary>What the idle hints on a drag item share: finding the item, and telling when it lies waiting.</summary>
static class DragItemHints
{
    /// <summary>Takes the drag item on the node; false, with the error logged, when there is none.</summary>
    public static bool TakeItem(Node node, [NotNullWhen(true)] ref DragItem? item)
    {
        item = node.Get<DragItem>();
        if (item is null) Log.Error("Dragitem is null");
        return item is not null;
    }

    /// <summary>Armed and not in a drop animation.</summary>
    public static bool IsIdle(DragItem item) => item.isActive && !item.isInAction;
}
