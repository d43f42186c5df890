/*
 * Component.Refresh queues a component here when it starts running and has had no first run. Step
 * first empties that queue through RunNewcomers, which puts components on the stepping lists, and
 * then steps those that are running.
 */
namespace Marigold.Engine;

/// <summary>Keeps the lists behind first runs, frame steps and end-of-frame destruction.</summary>
static class Lifecycle
{
    static readonly Queue<Component> newcomers = [];
    static readonly HashSet<Component> owedFirstRun = [];
    static readonly List<Component> stepping = [], lateStepping = [];
    static readonly Queue<SceneObject> doomed = [];
    /// <summary>
    /// Depends on the type alone, so Reset leaves it in place.
    /// </summary>
    static readonly Dictionary<Type, (bool Frame, bool LateFrame)> stepsByType = [];

    public static void AwaitFirstRun(Component component) => newcomers.Enqueue(component);

    /// <summary>What runs in a freshly opened scene gets its first run even if another's first run hides it.</summary>
    public static void PromiseFirstRuns() => owedFirstRun.UnionWith(newcomers.Where(component => component.IsRunning));

    public static void RunNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            var owed = owedFirstRun.Remove(component);
            // One that has stopped running is dropped unless owed, and Refresh queues it again
            // when it next runs. HasRun weeds out duplicate entries.
            if (component.HasRun || component.IsDestroyed || !(component.IsRunning || owed)) continue;

            if (!stepsByType.TryGetValue(component.GetType(), out var steps))
                stepsByType[component.GetType()] = steps = component.StepsTaken();
            if (steps.Frame) stepping.Add(component);
            if (steps.LateFrame) lateStepping.Add(component);
            component.FirstRun();
        }
    }

    public static void Step(bool late)
    {
        RunNewcomers();
        var list = late ? lateStepping : stepping;
        // Disabled components keep their place and are skipped. Destroyed ones go only after the
        // loop, so no index shifts during it.
        for (var i = 0; i < list.Count; i++)
            if (list[i].IsRunning) list[i].Step(late);
        list.RemoveAll(static component => component.IsDestroyed);
    }

    public static void Doom(SceneObject thing) => doomed.Enqueue(thing);

    /// <summary>
    /// Also takes in whatever is doomed while this loop runs.
    /// </summary>
    public static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var thing)) thing.DestroyNow();
    }

    public static void Reset()
    {
        newcomers.Clear();
        owedFirstRun.Clear();
        stepping.Clear();
        lateStepping.Clear();
        doomed.Clear();
    }
}
