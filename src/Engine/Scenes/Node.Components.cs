using System.Buffers;

namespace Marigold.Engine;

public sealed partial class Node
{
    internal readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active node it is created and enabled inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        Blanks.Fill(component);
        components.Add(component);
        if (ending) component.End();
        else component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>A component that the scene must have put here.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first such component on this node or below it, depth first.</summary>
    public T? InChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.InChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? InParents<T>() where T : class => Get<T>() ?? Parent?.InParents<T>();

    /// <summary>Tells each component of a kind, over a borrowed copy of the list, which the calls may change.</summary>
    /// <remarks>Pointer events reach here every frame of a drag, so the copy must not be a new array.</remarks>
    internal void Tell<T, TValue>(Action<T, TValue> call, TValue value, bool runningOnly = true) where T : class
    {
        var count = components.Count;
        var copy = ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (copy[i] is T handler && (copy[i].IsRunning || !runningOnly))
                    Log.Guard(static each => each.call(each.handler, each.value), (call, handler, value));
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(copy, clearArray: true);
        }
    }

    /// <summary>Calls a method by name, at once, on every component here that has it.</summary>
    public void Send(string method, object? argument = null)
    {
        foreach (var component in components.ToArray()) ByName.Call(component, method, argument);
    }
}
