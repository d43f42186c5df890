namespace Marigold.Game.Frame;

/// <summary>Keeps a component from doing the same thing again too soon.</summary>
/// <remarks>Its memory lasts one scene.</remarks>
public sealed class LimitExec : Singleton<LimitExec>
{
    readonly Dictionary<Component, Dictionary<string, LimitExecStruct>> data = [];

    /// <summary>True the first time, and then whenever more than the interval has passed since the last grant; a negative interval grants once.</summary>
    public bool IsUsable(string key, float intervalTime, Component component)
    {
        if (!data.TryGetValue(component, out var keys)) data[component] = keys = [];
        if (!keys.TryGetValue(key, out var last))
        {
            keys[key] = new(key, Clock.Now);
            return true;
        }
        if (intervalTime < 0 || Clock.Now <= last.lastExecTime + intervalTime) return false;
        keys[key] = last with { lastExecTime = Clock.Now };
        return true;
    }

    readonly record struct LimitExecStruct(string key, double lastExecTime);
}
