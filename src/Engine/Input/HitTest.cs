/*
 * Turns a screen point into a world point and searches the collected sheets from last to first, so
 * that the first hit is the topmost. Entries that carry a visual are passed over, as is a sheet
 * with a parent but no enabled HitTester. Within a sheet, Search asks later children before
 * earlier ones, and children before their own node.
 */
namespace Marigold.Engine;

/// <summary>Finds what a press would land on.</summary>
public static class HitTest
{
    static readonly DrawOrder order = new();

    /// <summary>The topmost node that takes presses at a screen point. Being see-through doesn't stop it.</summary>
    public static Node? At(Vector2 screenPoint)
    {
        if (!Screen.Area.Contains(screenPoint - Screen.Size / 2)) return null;
        var point = Screen.ToWorld(screenPoint);
        var sheets = order.Collect();
        for (var i = sheets.Count - 1; i >= 0; i--)
        {
            var (top, visual, _, _) = sheets[i];
            if (visual is not null || (top.Parent is not null && top.Get<HitTester>() is not { Enabled: true })) continue;
            if (UIGroup.LetsTouchesReach(top) && Search(top, point) is { } hit) return hit;
        }
        return null;
    }

    static Node? Search(Node node, Vector2 point)
    {
        // Either of these returns cuts off the whole subtree, not just this node.
        if (node.Get<UIGroup>() is { Enabled: true, BlocksTouches: false }) return null;
        if (node.Get<Mask>() is { Enabled: true } mask && !mask.Shows(point)) return null;

        for (var i = node.children.Count - 1; i >= 0; i--)
        {
            var child = node.children[i];
            if (child.Active && !DrawOrder.SortsItself(child) && Search(child, point) is { } hit) return hit;
        }
        foreach (var component in node.components)
            if (component is Visual { Enabled: true, TakesPresses: true } visual && visual.Covers(point)) return node;
        return null;
    }
}
