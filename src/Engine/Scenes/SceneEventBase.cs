using System.Reflection;

namespace Marigold.Engine;

/// <summary>
/// An event with two kinds of listener. Those a scene binds stay for good and follow a copy of the tree;
/// those that code adds can be removed, and a copy starts without them.
/// </summary>
public abstract class SceneEventBase
{
    // Both arrays are replaced, never changed, so that a raise works on a snapshot.
    Binding[] bindings = [];
    private protected Delegate[] listeners = [];

    /// <summary>Binds a method of a component, or a static one.</summary>
    public void Bind(Action method) => Bind(method, arguments: []);

    /// <summary>Binds a method with a fixed argument.</summary>
    public void Bind<TArgument>(Action<TArgument> method, TArgument argument) => Bind(method, arguments: [argument]);

    /// <summary>Removes the listeners added by code.</summary>
    public void ClearListeners() => listeners = [];

    internal void TakeBindings(SceneEventBase source, Func<object?, object?> copyOf) =>
        bindings = Array.ConvertAll(source.bindings, binding =>
            new Binding(copyOf(binding.Target), binding.Method, (object?[]?)copyOf(binding.Arguments)));

    private protected void Bind(Delegate method, object?[]? arguments)
    {
        if (method.Target is not (null or SceneObject))
            throw new ArgumentException("A scene binds a component's method, not a closure: a copy must be able to redirect it.");
        bindings = [.. bindings, new(method.Target, method.Method, arguments)];
    }

    private protected void Add(Delegate listener) => listeners = [.. listeners, listener];

    private protected void Remove(Delegate listener) => listeners = Array.FindAll(listeners, each => !each.Equals(listener));

    private protected void Raise<TValues>(TValues values, Action<Delegate, TValues> call, Func<TValues, object?[]> box)
    {
        var added = listeners;
        foreach (var binding in bindings)
            if (!IsGone(binding.Target)) ByName.Invoke(binding.Method, binding.Target, binding.Arguments ?? box(values));
        foreach (var listener in added)
            if (!IsGone(listener.Target)) Log.Guard(static all => all.call(all.listener, all.values), (call, listener, values));
    }

    static bool IsGone(object? target) => target is SceneObject { IsDestroyed: true };

    /// <summary>Without arguments of its own, the method gets the event's values.</summary>
    sealed record Binding(object? Target, MethodInfo Method, object?[]? Arguments);
}
