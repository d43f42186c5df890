namespace Marigold.Game.Frame;

/// <summary>Repeats actions, each under its key, until they are removed or the scene ends. A new one runs at the next step.</summary>
public sealed class LoopExec : Singleton<LoopExec>
{
    readonly List<ActionInfo> actions = [];
    double nextTimeMin;

    public void Add(Action plentarAction, float intervalTime, string key = "") =>
        Add(new(plentarAction, key) { intervalTime = intervalTime });

    public void AddWithRandomTime(Action plentarAction, float intervalTimeMin, float intervalTimeMax, string key = "") =>
        Add(new(plentarAction, key) { IsRandomIntervalTime = true, intervalTimeMin = intervalTimeMin, intervalTimeMax = intervalTimeMax });

    public void Remove(string key) => actions.RemoveAll(entry => entry.key == key);

    public void Remove(Action plentarAction) => actions.RemoveAll(entry => entry.plentarAction == plentarAction);

    protected override void OnFrame()
    {
        if (Clock.Now < nextTimeMin) return;
        foreach (var entry in actions.ToArray())
        {
            if (Clock.Now < entry.nextTime || !actions.Contains(entry)) continue;
            Log.Guard(entry.plentarAction);
            entry.nextTime = Clock.Now + entry.NextInterval();
        }
        nextTimeMin = actions.Count == 0 ? double.MaxValue : actions.Min(entry => entry.nextTime);
    }

    void Add(ActionInfo entry)
    {
        Remove(entry.key);
        actions.Add(entry);
        nextTimeMin = entry.nextTime;
    }

    sealed class ActionInfo(Action action, string name)
    {
        public readonly Action plentarAction = action;
        public readonly string key = name;
        public double nextTime = double.MinValue;
        public bool IsRandomIntervalTime;
        public float intervalTime, intervalTimeMin, intervalTimeMax;

        public float NextInterval() => IsRandomIntervalTime ? Dice.Between(intervalTimeMin, intervalTimeMax) : intervalTime;
    }
}
