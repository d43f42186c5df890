namespace Marigold.Game.Supermarket;

/// <summary>Turns a good of the cleaning games into one the child can drag.</summary>
static class CleaningDrags
{
    public static DragItem MakeDraggable(Node item)
    {
        var drag = item.GetOrAdd<DragItem>();
        drag.AddTouchImage();
        drag.AddAnimReceiver();
        // A drag added before its detector has not found one yet.
        drag.itemActionTrigger = drag.AddActionTrigger();
        // A child who waits is shown the good to pick up, as at every other drag of the game.
        item.GetOrAdd<DragItemGuide2>();
        return drag;
    }

    public static DragItem MakeDraggable(Node item, Node target)
    {
        var drag = MakeDraggable(item);
        drag.ChangeTarget(target);
        return drag;
    }
}
