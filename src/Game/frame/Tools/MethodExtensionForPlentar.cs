using System.Diagnostics.CodeAnalysis;

namespace Marigold.Game.Frame;

/// <summary>Getting, adding and removing a node's components.</summary>
public static class MethodExtensionForPlentar
{
    /// <summary>The node's component, added when missing, and switched on. Without a node: an error line and null.</summary>
    [return: NotNullIfNotNull(nameof(go))]
    public static T? GetOrAddComponent<T>(this Node? go) where T : Component, new()
    {
        if (go is null)
        {
            Log.Error($"There is no node to take it.__type:{typeof(T).Name}");
            return null;
        }
        var component = go.GetOrAdd<T>();
        component.Enabled = true;
        return component;
    }

    public static T GetOrAddComponent<T>(this Component child, bool switchOn = false) where T : Component, new() =>
        switchOn ? child.Node.GetOrAddComponent<T>() : child.Node.GetOrAdd<T>();

    /// <summary>Removes the node's component at once, if it has one.</summary>
    public static void RemoveComponentTry<T>(this Node go) where T : Component => go.Get<T>()?.DestroyNow();

    /// <summary>Calls the action with the node and then with each child's tree in turn, parents first.</summary>
    public static void walk(this Node o, Action<Node> f)
    {
        f(o);
        var count = o.Children.Count;
        for (var i = 0; i < count && i < o.Children.Count; i++) o.Children[i].walk(f);
    }
}
