/*
 * Each call of Route tests what lies under the finger, updates the hovered nodes, and then passes
 * control to Press, Drag or Release. Press picks the nodes that this gesture belongs to, and they
 * stay fixed until Release clears them, wherever the finger goes in between. Events go out through
 * Tell.
 */
namespace Marigold.Engine;

/// <summary>Turns the finger's state into the events that components hear.</summary>
static class PointerRouter
{
    /// <summary>Screen pixels of travel before a press becomes a drag; wide, because small fingers wobble.</summary>
    const float DragThreshold = 18;

    /// <summary>
    /// Nodes that were told of an enter and are still owed an exit: the hit node and its ancestors.
    /// </summary>
    static readonly List<Node> entered = [];
    static Node? pressed, clickable, draggable;
    static Vector2 pressedAt;
    static bool dragging;

    public static void Route()
    {
        if (!Finger.IsDown && !Finger.WentUp) return;
        var hit = HitTest.At(Finger.Position);
        if (Finger.WentUp)
        {
            // Release comes before the hover ends, so a node hears its click before its exit.
            Release(hit);
            Hover(null);
            return;
        }

        Hover(hit);
        if (Finger.WentDown) Press(hit);
        else if (Finger.Movement != Vector2.Zero) Drag();
    }

    /// <summary>
    /// Forgets the gesture silently: no release, drag end or exit is sent.
    /// </summary>
    public static void Reset()
    {
        entered.Clear();
        pressed = clickable = draggable = null;
        dragging = false;
    }

    static void Press(Node? hit)
    {
        pressedAt = Finger.Position;
        clickable = Nearest<IClickHandler>(hit);
        draggable = Nearest<IDragHandler>(hit);
        // Without a press handler the click target stands in, so it can still hear the release.
        pressed = Nearest<IPressHandler>(hit) ?? clickable;
        Log.Info($"Pressed {hit?.Path ?? "nothing"} at ({pressedAt.X:0}, {pressedAt.Y:0})");
        Tell<IPressHandler>(pressed, static handler => handler.OnPress());
    }

    static void Drag()
    {
        if (draggable is null) return;
        if (!dragging)
        {
            // Measured straight from the press point: from (100, 100), a finger at (110, 110) is
            // 14.1 away and waits, while (115, 110) is 18.03 away and starts the drag.
            if (Vector2.Distance(pressedAt, Finger.Position) < DragThreshold) return;
            dragging = true;
            Tell<IDragHandler>(draggable, static handler => handler.OnDragBegin());
            // A drag that belongs to another node takes the press over: the pressed node is
            // released early and its click is dropped. If both are the same node, lifting can
            // still click it.
            if (draggable != pressed)
            {
                Tell<IReleaseHandler>(pressed, static handler => handler.OnRelease());
                pressed = clickable = null;
            }
        }
        Tell<IDragHandler>(draggable, static handler => handler.OnDrag());
    }

    static void Release(Node? hit)
    {
        Log.Info($"Let go at ({Finger.Position.X:0}, {Finger.Position.Y:0}), {Vector2.Distance(pressedAt, Finger.Position):0} from the press");
        Tell<IReleaseHandler>(pressed, static handler => handler.OnRelease());
        // A click needs the same nearest click handler at press and lift. Two nulls also match,
        // but Tell then does nothing.
        if (clickable == Nearest<IClickHandler>(hit)) Tell<IClickHandler>(clickable, static handler => handler.OnClick());
        if (dragging) Tell<IDragHandler>(draggable, static handler => handler.OnDragEnd());
        pressed = clickable = draggable = null;
        dragging = false;
    }

    static void Hover(Node? hit)
    {
        // Going backwards, RemoveAt shifts only entries already visited. Ancestors of the new hit
        // stay, so moving between siblings sends their parent nothing.
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            var left = entered[i];
            if (hit is not null && hit.IsWithin(left)) continue;
            entered.RemoveAt(i);
            Tell<IExitHandler>(left, static handler => handler.OnExit());
        }
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (entered.Contains(node)) continue;
            entered.Add(node);
            Tell<IEnterHandler>(node, static handler => handler.OnEnter());
        }
    }

    static Node? Nearest<T>(Node? node)
    {
        // A node whose handler isn't running is passed over, and the search goes on to its parent.
        while (node is not null && !node.components.Exists(static component => component is T && component.IsRunning))
            node = node.Parent;
        return node;
    }

    static void Tell<T>(Node? node, Action<T> call) where T : class =>
        node?.Tell<T, Action<T>>(static (handler, call) => call(handler), call);
}
