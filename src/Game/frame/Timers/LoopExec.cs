namespace Marigold.Game.Frame;

/// <summary>Repeats actions, each under its key, until they are removed or the scene ends.</summary>
/// <remarks>A new one runs at the next step. A pass covers the entries there when it began: one removed meanwhile doesn't run, one added waits for the next frame.</remarks>
public sealed class LoopExec : Singleton<LoopExec>
{
    readonly List<ActionInfo> actions = [];
    double nextTimeMin;

    public void Add(Action plentarAction, float intervalTime, string key = "") =>
        Add(new(plentarAction, key) { intervalTime = intervalTime });

    /// <summary>Waits a random time between the two, both included, after each run.</summary>
    public void AddWithRandomTime(Action plentarAction, float intervalTimeMin, float intervalTimeMax, string key = "") =>
        Add(new(plentarAction, key) { IsRandomIntervalTime = true, intervalTimeMin = intervalTimeMin, intervalTimeMax = intervalTimeMax });

    public void Remove(string key)
    {
        actions.RemoveAll(entry => entry.key == key);
        Wake();
    }

    /// <summary>Removes the entries of that very callback: the same method on the same object.</summary>
    public void Remove(Action plentarAction)
    {
        actions.RemoveAll(entry => entry.plentarAction == plentarAction);
        Wake();
    }

    // An entry is timed again from when it ran, and also when it failed, so that a broken one can't starve the rest.
    protected override void OnFrame()
    {
        if (Clock.Now < nextTimeMin) return;
        foreach (var entry in actions.ToArray())
        {
            if (Clock.Now < entry.nextTime || !actions.Contains(entry)) continue;
            Log.Guard(entry.plentarAction);
            entry.nextTime = Clock.Now + entry.NextInterval();
        }
        Wake();
    }

    void Add(ActionInfo entry)
    {
        actions.RemoveAll(each => each.key == entry.key);
        actions.Add(entry);
        Wake();
    }

    void Wake() => nextTimeMin = actions.Count == 0 ? double.MaxValue : actions.Min(entry => entry.nextTime);

    sealed class ActionInfo(Action action, string name)
    {
        public readonly Action plentarAction = action;
        public readonly string key = name;

        /// <summary>The lowest float at first, so that a new entry runs at the next step.</summary>
        public double nextTime = float.MinValue;

        public bool IsRandomIntervalTime;
        public float intervalTime, intervalTimeMin, intervalTimeMax;

        public float NextInterval() => IsRandomIntervalTime ? Dice.Between(intervalTimeMin, intervalTimeMax) : intervalTime;
    }
}
