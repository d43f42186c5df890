namespace Marigold.Game.Views;

/// <summary>Zooms a rectangle onto a spot and back: the level map onto a level, the dress-up onto a body part.</summary>
public sealed class ScaleController : Component
{
    public Vector2 normalScale = Vector2.One, zoomScale = Vector2.One;

    /// <summary>Anchored positions of the two states.</summary>
    public Vector2 normalPos, zoomPos;

    /// <summary>What zooms; this node when unset.</summary>
    public Node? targetRect;

    public float durationTime = 1;

    Node Rect => targetRect ??= Node;

    public void ToZoom() => Animate(zoomScale, zoomPos);

    public void ToNormal() => Animate(normalScale, normalPos);

    public void ToZoomImmediate() => (Rect.Scale, Rect.AnchoredPosition) = (zoomScale, zoomPos);

    public void ToNormalImmediate() => (Rect.Scale, Rect.AnchoredPosition) = (normalScale, normalPos);

    public void CurrentValue2Zoom() => (zoomScale, zoomPos) = (Rect.Scale, Rect.AnchoredPosition);

    public void CurrentValue2Normal() => (normalScale, normalPos) = (Rect.Scale, Rect.AnchoredPosition);

    /// <summary>For a scene that binds it: a zoom has no step to take back.</summary>
    public void RollBack1Time() { }

    protected override void OnFirstRun() => targetRect ??= Node;

    // What the two states share is left alone, whatever else may have changed it.
    void Animate(Vector2 scale, Vector2 position)
    {
        if (zoomScale != normalScale) Rect.ScaleTo(scale, durationTime);
        if (zoomPos != normalPos) Rect.MoveAnchoredTo(position, durationTime);
    }
}
