namespace Marigold.Game.Interaction;

/// <summary>An area that tells how far a held finger moves, frame by frame, in screen pixels; photo mode zooms by it.</summary>
public sealed class TouchAreaBase : Component, IPressHandler, IReleaseHandler
{
    public bool isStartTouch;

    /// <summary>Screen pixels: where the finger was last told.</summary>
    public Vector3 lastTouchPosition;

    /// <summary>Raised with each movement of the held finger since the one before.</summary>
    public readonly MyTouchEvent OnTouch = new();

    public void OnPointerDown()
    {
        isStartTouch = true;
        lastTouchPosition = Finger.Position.ToV3();
    }

    public void OnPointerUp() => isStartTouch = false;

    void IPressHandler.OnPress() => OnPointerDown();

    void IReleaseHandler.OnRelease() => OnPointerUp();

    protected override void OnFrame()
    {
        var last = lastTouchPosition.ToV2();
        if (!isStartTouch || Finger.Position == last) return;
        OnTouch.Raise(Finger.Position - last);
        lastTouchPosition = Finger.Position.ToV3();
    }
}
