namespace Marigold.Engine;

/// <summary>Calls after a stretch of game time that belong to no object: they outlive their scene unless cancelled.</summary>
public static class Scheduler
{
    public static void After(float delay, Action action, string? tag = null)
    {
        if (!(delay >= 0)) throw new ArgumentOutOfRangeException(nameof(delay), delay, "A delay can't be negative.");
        Timers.Add(delay, action, tag: tag);
    }

    public static void NextFrame(Action action) => Timers.Add(0, action, firstFrame: Clock.Frame + 1);

    public static void Cancel(string tag) => Timers.Cancel(timer => timer.Owner is null && timer.Tag == tag);

    public static void CancelAll() => Timers.Cancel(static timer => timer.Owner is null);
}
