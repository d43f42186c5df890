namespace Marigold.Engine;

/// <summary>The one queue behind the scheduler's calls (which have no owner) and the calls that belong to an object.</summary>
static class Timers
{
    static readonly List<Timer> pending = [];
    static long added;

    public static void Add(float delay, Action action, SceneObject? owner = null, string? tag = null, long firstFrame = 0)
    {
        var timer = new Timer(Clock.Now + delay * Clock.Slack, added++, firstFrame, action, owner, tag);
        var place = pending.Count;
        while (place > 0 && pending[place - 1].Due > timer.Due) place--;
        pending.Insert(place, timer);
    }

    public static void Cancel(Predicate<Timer> which) => pending.RemoveAll(which);

    public static void RunDue()
    {
        var addedBefore = added;
        for (var i = 0; i < pending.Count && pending[i].Due <= Clock.Now; i++)
        {
            var timer = pending[i];
            if (timer.Number >= addedBefore || timer.FirstFrame > Clock.Frame) continue;
            pending.RemoveAt(i);
            if (timer.Owner is not { IsDestroyed: true }) Log.Guard(timer.Action);
            i = -1; // The call may have cancelled or added any others.
        }
    }

    public static void Reset() => pending.Clear();

    public readonly record struct Timer(double Due, long Number, long FirstFrame, Action Action, SceneObject? Owner, string? Tag);
}
