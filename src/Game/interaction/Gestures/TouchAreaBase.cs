namespace Marigold.Game.Interaction;

/// <summary>An area that reports every move of a finger held down on it, as a change in screen pixels.</summary>
public sealed class TouchAreaBase : Component, IPressHandler, IReleaseHandler
{
    /// <summary>A press on the area is held.</summary>
    public bool isStartTouch;

    /// <summary>Where the finger was last seen, in screen pixels.</summary>
    public Vector2 lastTouchPosition;

    public readonly MyTouchEvent OnTouch = new();

    public void OnPointerDown() => (isStartTouch, lastTouchPosition) = (true, Finger.Position);

    public void OnPointerUp() => isStartTouch = false;

    void IPressHandler.OnPress() => OnPointerDown();

    void IReleaseHandler.OnRelease() => OnPointerUp();

    protected override void OnFrame()
    {
        if (!isStartTouch || Finger.Position == lastTouchPosition) return;
        var delta = Finger.Position - lastTouchPosition;
        lastTouchPosition = Finger.Position;
        OnTouch.Raise(delta);
    }
}
