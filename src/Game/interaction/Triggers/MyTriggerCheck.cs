namespace Marigold.Game.Interaction;

/// <summary>The point test that a carried tool holds: it says when its point is over a target, and when it has left the targets.</summary>
/// <remarks>
/// A record of its owner, not a component. It starts inside, so its first test that finds nothing reports a leaving
/// that no entry came before; and it reports being inside again on every test that finds a target.
/// </remarks>
public sealed class MyTriggerCheck
{
    /// <summary>The box side of a listed target that shows no picture, in UI units.</summary>
    const float PlainSide = 100;

    /// <summary>The last test that ran found a target.</summary>
    public bool isInTrigger = true;

    /// <summary>The only targets that count; empty, every object with a trigger target counts.</summary>
    public Node?[] targetTriggers = [];

    /// <summary>The layers asked while the list is empty; 0 asks all but the ignored one.</summary>
    public int castLayerMask;

    /// <summary>The point tested: the owner's object when unset.</summary>
    public Node? checkPoint;

    public TriggerEvent InTriggerEvent = new();
    public SceneEvent OutTriggerEvent = new();

    /// <summary>Where the point stood at the last test that ran, in world units.</summary>
    public Vector2 lastPos;

    /// <summary>World units that the point must move before it is tested again.</summary>
    public float DetectionErrorValue = 0.2f;

    /// <summary>Takes the owner as the point when none is set, and makes every listed target findable by a box its own size.</summary>
    public void InitWithGO(Node owner)
    {
        checkPoint ??= owner;
        foreach (var target in targetTriggers)
        {
            if (!target.IsAlive()) continue;
            target.GetOrAdd<TriggerActivation>();
            target.GetOrAdd<BoxZone>().Size = target.Get<Picture>() is not null ? target.Area.Size : new Vector2(PlainSide);
        }
    }

    /// <summary>Tests the point, once it has moved far enough since the last test.</summary>
    public void Check()
    {
        if (!checkPoint.IsAlive()) return;
        var point = checkPoint.Position;
        if (Vector2.Distance(lastPos, point) <= DetectionErrorValue) return;
        lastPos = point;

        if (Under(point) is { } target) InTriggerActionInvoke(point, target);
        else OutTriggerActionInvoke();
    }

    public void InTriggerActionInvoke(Vector2 position, Node target)
    {
        isInTrigger = true;
        InTriggerEvent.Raise(position, target);
    }

    public void OutTriggerActionInvoke()
    {
        if (!isInTrigger) return;
        isInTrigger = false;
        OutTriggerEvent.Raise();
    }

    /// <summary>The first listed target under the point, or without a list the first trigger target that the query gives.</summary>
    /// <remarks>A list of unset entries still is a list, and then nothing counts.</remarks>
    Node? Under(Vector2 point)
    {
        if (targetTriggers.Length == 0) return TriggerActivation.FirstAt(point, castLayerMask)?.Node;
        var hits = Collider.At(point);
        return Array.Find(targetTriggers, target => target.IsAlive() && hits.Exists(hit => hit.Node == target));
    }
}
