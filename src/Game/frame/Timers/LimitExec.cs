namespace Marigold.Game.Frame;

/// <summary>Keeps a component from doing the same thing again too soon. Its memory lasts one scene.</summary>
public sealed class LimitExec : Singleton<LimitExec>
{
    readonly Dictionary<(Component, string), LimitExecStruct> data = [];

    /// <summary>True the first time, and then whenever more than the interval has passed; a negative interval never passes.</summary>
    public bool IsUsable(string key, float intervalTime, Component component)
    {
        if (data.TryGetValue((component, key), out var last) && (intervalTime < 0 || Clock.Now <= last.lastExecTime + intervalTime))
            return false;
        data[(component, key)] = new(key, Clock.Now);
        return true;
    }

    readonly record struct LimitExecStruct(string key, double lastExecTime);
}
