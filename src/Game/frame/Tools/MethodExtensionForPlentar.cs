namespace Marigold.Game.Frame;

/// <summary>Getting, adding and removing a node's components.</summary>
public static class MethodExtensionForPlentar
{
    /// <summary>The node's component, added when missing, and switched on.</summary>
    public static T GetOrAddComponent<T>(this Node go) where T : Component, new()
    {
        var component = go.GetOrAdd<T>();
        component.Enabled = true;
        return component;
    }

    public static T GetOrAddComponent<T>(this Component child, bool switchOn = false) where T : Component, new() =>
        switchOn ? child.Node.GetOrAddComponent<T>() : child.Node.GetOrAdd<T>();

    public static void RemoveComponentTry<T>(this Node go) where T : Component => go.Get<T>()?.DestroyNow();

    /// <summary>Calls the action with the node and everything below it, parents first.</summary>
    public static void walk(this Node o, Action<Node> f) => o.Tree(includeInactive: true).ForEach(f);
}
