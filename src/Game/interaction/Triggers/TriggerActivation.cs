namespace Marigold.Game.Interaction;

/// <summary>A target that something is moved onto: whoever finds it under a moving point activates it, and it tells its listeners.</summary>
public sealed class TriggerActivation : Component
{
    /// <summary>The side of the box that a target without a picture gets, in UI units.</summary>
    const float PlainSide = 100;

    /// <summary>Works once: the first activation switches it off and takes its collider away.</summary>
    public bool oneTime;

    public readonly TriggerEvent OnTrigger = new();

    bool spent;

    /// <summary>The layers that a point test asks: those of the mask, or all but the ignored one for 0.</summary>
    public static int Layers(int castLayerMask) => castLayerMask == 0 ? Collider.UsualLayers : castLayerMask;

    /// <summary>The first trigger target among the colliders at the point, in the order the query gives them.</summary>
    public static TriggerActivation? FirstAt(Vector2 point, int castLayerMask)
    {
        foreach (var hit in Collider.At(point, Layers(castLayerMask)))
            if (hit.Node.Get<TriggerActivation>() is { } target) return target;
        return null;
    }

    public void Activation(Node other) => Activation(Vector2.Zero, other);

    public void Activation(Vector2 position, Node other)
    {
        // Two tests in one frame may both find a once-only target before its collider is gone at the end of the frame.
        if (spent) return;
        if (oneTime) Spend();
        Log.Info("Activation 1 time");
        OnTrigger.Raise(position, other);
    }

    /// <summary>Gives the target a box the size of its picture's artwork, or a plain one; a target with a box keeps it.</summary>
    public void EditorInit()
    {
        if (Node.Get<BoxZone>() is not null) return;
        Node.GetOrAdd<TriggerActivation>();
        Node.Add(new BoxZone { Size = Node.Get<Picture>()?.Artwork?.Size ?? new Vector2(PlainSide) });
    }

    /// <summary>From now on no point test finds the target, and no activation reaches its listeners.</summary>
    internal void Spend()
    {
        spent = true;
        Enabled = false;
        if (Node.Get<Collider>() is not { } collider) return;
        collider.Enabled = false;
        collider.Destroy();
    }
}
