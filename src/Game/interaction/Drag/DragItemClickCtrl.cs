namespace Marigold.Game.Interaction;

/// <summary>Tells a tap on its node from a drag: a press let go after little travel raises <see cref="clickEvent"/>.</summary>
public sealed class DragItemClickCtrl : Component, IPressHandler, IReleaseHandler
{
    /// <summary>Less pointer travel than this, in pixels, is a tap.</summary>
    const float TapTravel = 10;

    public readonly SceneEvent clickEvent = new();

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
        if (moveDistance < TapTravel) clickEvent.Raise();
    }

    protected override void OnFrame()
    {
        if (!clickStart) return;
        moveDistance += Vector2.Distance(Finger.Position, lastClickPos.ToV2());
        lastClickPos = Finger.Position.ToV3();
    }
}
