namespace Marigold.Game.Supermarket;

/// <summary>Turns a copy of a shelf good into one the child can drag to a single target.</summary>
static class CleaningDrags
{
    public static DragItem MakeDraggable(Node item, Node target)
    {
        var drag = item.GetOrAdd<DragItem>();
        drag.AddTouchImage();
        drag.AddAnimReceiver();
        // A drag added before its detector has not found one yet.
        drag.itemActionTrigger = drag.AddActionTrigger();
        drag.ChangeTarget(target);
        return drag;
    }
}
