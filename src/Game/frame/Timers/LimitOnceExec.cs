namespace Marigold.Game.Frame;

/// <summary>Lets a component do a thing once in a scene.</summary>
public sealed class LimitOnceExec : Singleton<LimitOnceExec>
{
    readonly Dictionary<Component, List<string>> data = [];

    public bool IsUsable(string key, Component component)
    {
        if (!data.TryGetValue(component, out var granted)) data[component] = granted = [];
        if (granted.Contains(key)) return false;
        granted.Add(key);
        return true;
    }
}
