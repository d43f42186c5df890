namespace Marigold.Game.Frame;

/// <summary>Measures how far the finger travels while it presses this node.</summary>
public abstract class PressTravel : Component, IPressHandler, IReleaseHandler
{
    /// <summary>A press is under way.</summary>
    public bool clickStart;

    /// <summary>The pointer in the previous frame, in screen pixels.</summary>
    public Vector3 lastClickPos;

    /// <summary>Pointer travel in pixels since the press.</summary>
    public float moveDistance;

    void IPressHandler.OnPress()
    {
        clickStart = true;
        lastClickPos = Finger.Position.ToV3();
        moveDistance = 0;
    }

    void IReleaseHandler.OnRelease()
    {
        if (!clickStart) return;
        clickStart = false;
        Released();
    }

    /// <summary>The press that this node took has ended, after <see cref="moveDistance"/> of travel.</summary>
    protected virtual void Released() { }

    protected override void OnFrame()
    {
        if (!clickStart) return;
        moveDistance += Vector2.Distance(lastClickPos.ToV2(), Finger.Position);
        lastClickPos = Finger.Position.ToV3();
    }
}
