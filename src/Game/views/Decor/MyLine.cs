namespace Marigold.Game.Views;

/// <summary>A line drawn from one object to another, wherever they go.</summary>
public sealed class MyLine : Component
{
    const float SoundGap = 0.2f;

    public Line line;
    public Node tran1, tran2;

    /// <summary>The swish for a moving end; the line stays silent and only notes when it could sound.</summary>
    public string soundName = "shua";

    /// <summary>Where the first end was when last noted.</summary>
    public Vector2 lastPos;

    public float lastSoundTime;

    /// <summary>Takes the line away.</summary>
    public void Stop() => Node.Active = false;

    protected override void OnFirstRun() => lastPos = tran1.Position;

    // Late, so that the line meets its ends where this frame's moves have put them.
    protected override void OnLateFrame()
    {
        line.Points = [tran1.Position, tran2.Position];
        if (tran1.Position == lastPos || Clock.Now - lastSoundTime <= SoundGap) return;
        (lastPos, lastSoundTime) = (tran1.Position, (float)Clock.Now);
    }
}
