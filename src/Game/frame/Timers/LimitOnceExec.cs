namespace Marigold.Game.Frame;

/// <summary>Lets a component do a thing once in a scene.</summary>
public sealed class LimitOnceExec : Singleton<LimitOnceExec>
{
    readonly HashSet<(Component, string)> data = [];

    public bool IsUsable(string key, Component component) => data.Add((component, key));
}
