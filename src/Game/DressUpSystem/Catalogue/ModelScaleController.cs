/*
 * Turns each category change into a move of the target node between two poses. OnEvent looks the
 * category up in HeadTypes and calls ToZoom or ToNormal, which pass their scale and position to
 * MoveTo. Scale and position are both given durationTime, so they run together.
 */
namespace Marigold.Game.DressUpSystem;

/// <summary>Brings the figure's face close for the head categories and steps back for the others.</summary>
public sealed class ModelScaleController : DressUpManagerBase
{
    static readonly DressType[] HeadTypes =
        [DressType.Hair, DressType.Eyebrow, DressType.EyeShadow, DressType.Eyelash, DressType.Pupil, DressType.Earring, DressType.Necklace];

    public Vector3 normalScale = Vector3.One, zoomScale = Vector3.One, normalPos, zoomPos;

    public Node? targetRect;

    public float durationTime = 1;

    protected override void OnFirstRun() => targetRect ??= Node;

    public override void OnEvent(DressUpEvent eventType)
    {
        base.OnEvent(eventType);
        if (eventType.EventName != DressUpEvent.ChangeTypeName) return;
        if (HeadTypes.Contains(eventType.dressType)) ToZoom();
        else ToNormal();
    }

    public void ToZoom() => MoveTo(zoomScale, zoomPos);

    public void ToNormal() => MoveTo(normalScale, normalPos);

    void MoveTo(Vector3 scale, Vector3 position)
    {
        // Falls back to its own node while OnFirstRun has not yet filled targetRect.
        var target = targetRect ?? Node;
        target.ScaleTo(new Vector2(scale.X, scale.Y), durationTime);
        target.MoveAnchoredTo(new Vector2(position.X, position.Y), durationTime);
    }
}
