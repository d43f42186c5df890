namespace Marigold.Game.Interaction;

/// <summary>A pad the child wipes: while it plays, every stroke of a held finger is told, one a tenth of a second at most.</summary>
public sealed class MyTouchPad : Component, IPressHandler, IReleaseHandler
{
    public readonly SceneEvent touchEvent = new();

    /// <summary>The least seconds between two strokes.</summary>
    public float checkTimeInterval = 0.1f;

    /// <summary>The screen pixels a stroke must be longer than.</summary>
    public float checkDistanceInterval = 5;

    /// <summary>A press on the pad is held.</summary>
    public bool startCheck;

    /// <summary>Seconds of game time at the last stroke.</summary>
    public float lastCheckTime;

    /// <summary>Screen pixels: where the last stroke ended. A new press leaves it, so strokes measure from there.</summary>
    public Vector3 lastTouchPos;

    public bool isPlaying;

    public void OnPointerDown() => startCheck = true;

    public void OnPointerUp() => startCheck = false;

    public void Play() => isPlaying = true;

    public void Stop() => isPlaying = false;

    void IPressHandler.OnPress() => OnPointerDown();

    void IReleaseHandler.OnRelease() => OnPointerUp();

    protected override void OnFrame()
    {
        if (!startCheck || !isPlaying || Clock.Now - lastCheckTime <= checkTimeInterval) return;
        if (Vector2.Distance(Finger.Position, lastTouchPos.ToV2()) <= checkDistanceInterval) return;
        touchEvent.Raise();
        lastTouchPos = Finger.Position.ToV3();
        lastCheckTime = (float)Clock.Now;
    }
}
