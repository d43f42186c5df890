namespace Marigold.Engine;

/// <summary>An event that carries nothing.</summary>
public class SceneEvent : SceneEventBase
{
    /// <summary>Adds a listener; adding it twice calls it twice.</summary>
    public void Listen(Action listener) => Add(listener);

    public void Unlisten(Action listener) => Remove(listener);

    public void Raise() => Raise(0, static (listener, _) => ((Action)listener)(), static _ => []);
}

/// <summary>An event that carries one value.</summary>
public class SceneEvent<T> : SceneEventBase
{
    /// <summary>Binds a method that takes the event's value.</summary>
    public void BindValue(Action<T> method) => Bind(method, arguments: null);

    public void Listen(Action<T> listener) => Add(listener);

    public void Unlisten(Action<T> listener) => Remove(listener);

    public void Raise(T value) => Raise(value, static (listener, one) => ((Action<T>)listener)(one), static one => [one]);
}

/// <summary>An event that carries two values.</summary>
public class SceneEvent<T1, T2> : SceneEventBase
{
    /// <summary>Binds a method that takes the event's values.</summary>
    public void BindValue(Action<T1, T2> method) => Bind(method, arguments: null);

    public void Listen(Action<T1, T2> listener) => Add(listener);

    public void Unlisten(Action<T1, T2> listener) => Remove(listener);

    public void Raise(T1 first, T2 second) => Raise(
        (first, second),
        static (listener, both) => ((Action<T1, T2>)listener)(both.first, both.second),
        static both => [both.first, both.second]);
}
