using System.Collections;
using System.Reflection;

namespace Marigold.Playtest;

/// <summary>
/// Measures what a child presses: a node that takes presses, drags or clicks, by the widest piece of its hit area
/// that it answers for itself, on the screen.
/// </summary>
/// <remarks>
/// A node that pops in, shrinks away or breathes has many sizes. One on its way somewhere, or inside something that
/// is, isn't measured; of the rest, the largest seen is the one it rests at, so a target is small only when it never
/// showed itself at least <see cref="Least"/> across. A drag item that a drop's animation holds takes no presses.
/// </remarks>
static class TouchTargets
{
    /// <summary>The least width, in logical pixels of the 1920 × 1080 screen, of something to press.</summary>
    public const float Least = 120;

    /// <summary>The targets among the nodes that can be seen now, with their hit area's width and height on the screen.</summary>
    /// <remarks>One scaled to nothing is hidden, and one without a hit piece yet makes it when it first runs.</remarks>
    public static IEnumerable<(Node Node, Vector2 Size)> Measure(IEnumerable<Node> nodes)
    {
        var moving = Moving();
        foreach (var node in nodes)
        {
            if (!IsTarget(node) || node.Get<DragItem>() is { isInAction: true } || IsMoving(node, moving)) continue;
            if (HitSize(node) is { } size && Across(size) >= 1) yield return (node, size);
        }
    }

    /// <summary>The smaller side, which a finger must land within.</summary>
    public static float Across(Vector2 size) => Math.Min(size.X, size.Y);

    public static string Describe(string path, Vector2 size) =>
        $"{path}: a touch target {size.X:0} × {size.Y:0} pixels, under {Least:0} across";

    /// <summary>What the tweens now under way move, fade or turn, apart from those that go on for ever.</summary>
    static HashSet<SceneObject> Moving()
    {
        var runner = typeof(Tween).Assembly.GetType("Marigold.Engine.TweenRunner")!;
        var tweens = (IEnumerable)runner.GetField("tweens", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
        return [.. tweens.Cast<Tween>().Where(tween => tween.IsRunning && tween.Rounds >= 0).Select(tween => tween.Target)];
    }

    static bool IsMoving(Node node, HashSet<SceneObject> moving)
    {
        for (var each = node; each is not null; each = each.Parent)
            if (moving.Contains(each) || each.Components.Any(moving.Contains)) return true;
        return false;
    }

    /// <summary>
    /// Something pressed, clicked or dragged; a drag item counts before it first runs, when it adds its press.
    /// A list answers for its whole window, whatever the size of its cells.
    /// </summary>
    static bool IsTarget(Node node) => node.Components.Any(component =>
        component is DragItem or Button || (component is IPressHandler or IClickHandler or IDragHandler && component is not ScrollView));

    /// <summary>
    /// The largest hit piece, scale and all, of those that land on this node: its own and its children's, but not
    /// those below another target, which take their presses themselves. Null when nothing would take a press, as on
    /// an item that makes its hit picture when it first runs.
    /// </summary>
    static Vector2? HitSize(Node target)
    {
        Vector2? best = null;
        Visit(target);
        return best;

        void Visit(Node node)
        {
            if (node != target && IsTarget(node)) return;
            foreach (var visual in node.Components.OfType<Visual>())
            {
                if (!visual.TakesPresses) continue;
                var margin = visual is Picture picture ? picture.HitMargin * 2 : Vector2.Zero;
                var size = Vector2.Abs((node.Area.Size + margin) * node.WorldScale);
                if (best is not { } known || Across(size) > Across(known)) best = size;
            }
            foreach (var child in node.Children)
                if (child.Active) Visit(child);
        }
    }
}
