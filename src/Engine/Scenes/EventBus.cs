namespace Marigold.Engine;

/// <summary>Delivers a value, at once, to everyone listening for its type.</summary>
public static class EventBus
{
    static readonly Dictionary<Type, object> channels = [];

    /// <summary>Starts listening; a listener that already listens isn't added again.</summary>
    public static void Listen<T>(Action<T> listener)
    {
        Unlisten(listener);
        Channel<T>().Listen(listener);
    }

    public static void Unlisten<T>(Action<T> listener) => Channel<T>().Unlisten(listener);

    public static void Send<T>(T message) => Channel<T>().Raise(message);

    internal static void Reset() => channels.Clear();

    static SceneEvent<T> Channel<T>()
    {
        if (!channels.TryGetValue(typeof(T), out var channel)) channels[typeof(T)] = channel = new SceneEvent<T>();
        return (SceneEvent<T>)channel;
    }
}
