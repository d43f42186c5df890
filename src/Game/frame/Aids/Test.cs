namespace Marigold.Game.Frame;

/// <summary>Measures how far the finger travels while it presses this node.</summary>
public sealed class Test : Component, IPressHandler, IReleaseHandler
{
    public bool clickStart;

    /// <summary>In screen pixels.</summary>
    public Vector3 lastClickPos;

    /// <summary>The length of the press's path, in pixels.</summary>
    public float moveDistance;

    void IPressHandler.OnPress()
    {
        clickStart = true;
        lastClickPos = Finger.Position.ToV3();
        moveDistance = 0;
    }

    void IReleaseHandler.OnRelease() => clickStart = false;

    protected override void OnFirstRun() => Node.GetOrAdd<PointerDown>().trigger.Listen(() => Log.Info("PointerDown"));

    protected override void OnFrame()
    {
        if (!clickStart) return;
        moveDistance += Vector2.Distance(lastClickPos.ToV2(), Finger.Position);
        lastClickPos = Finger.Position.ToV3();
    }
}
