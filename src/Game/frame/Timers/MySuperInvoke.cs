namespace Marigold.Game.Frame;

/// <summary>Delayed calls in game time.</summary>
/// <remarks>A scene change cancels them all, and an error in one is only logged.</remarks>
public static class MySuperInvoke
{
    public static void Run(Action action, float delay) => Run(delay, null, action);

    public static void Run(float delay, Action action) => Run(delay, null, action);

    public static void Run(float delay, string? tag, Action action) => Scheduler.After(delay, () =>
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, "MySuperInvoke:");
        }
    }, tag);

    /// <summary>Plays a timed sequence: its first stretch now, and each later one after the seconds that it yielded.</summary>
    public static void Run(IEnumerable<float> sequence, string? tag = null)
    {
        var steps = sequence.GetEnumerator();
        Continue();

        void Continue()
        {
            if (steps.MoveNext()) Run(steps.Current, tag, Continue);
        }
    }

    public static void SkipFrame(Action method) => Scheduler.NextFrame(method);

    public static void Kill(params string[] tags)
    {
        foreach (var tag in tags) Scheduler.Cancel(tag);
    }

    public static void KillAll() => Scheduler.CancelAll();
}
