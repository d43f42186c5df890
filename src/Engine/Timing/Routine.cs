/*
 * Drives iterators that yield waits, all kept in one shared list. Start runs a routine's first
 * step inside the caller's own call. AdvanceAll then resumes those whose wait is over and drops
 * the finished.
 */
namespace Marigold.Engine;

/// <summary>A component's task that runs over many frames.</summary>
public sealed class Routine
{
    static readonly List<Routine> running = [];

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    long lastFrame;

    Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone { get => field || owner.IsDestroyed; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        running.Add(routine);
        if (!routine.IsDone) routine.Advance(first: true);
        return routine;
    }

    internal static void AdvanceAll()
    {
        // Count is read again on each turn, so a routine started during this pass is reached too;
        // its lastFrame already equals the current frame, which keeps it from stepping twice.
        for (var i = 0; i < running.Count; i++)
            if (!running[i].IsDone && running[i].lastFrame < Clock.Frame) running[i].Advance(first: false);
        running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => running.Clear();

    void Advance(bool first)
    {
        lastFrame = Clock.Frame;
        try
        {
            // The first step has no Current to ask yet. A wait's condition that throws ends the
            // routine too.
            if ((first || steps.Current.IsOver) && !steps.MoveNext()) Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }
}
