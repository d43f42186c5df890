namespace Marigold.Game.Frame;

/// <summary>A component that a scene has one of: found when first asked for, and made if the scene has none.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    static T? _instance;

    public static T Instance => Existing ?? (_instance = Node.Create($"(singleton) {typeof(T).Name}").Add<T>());

    /// <summary>The scene's own, without making one.</summary>
    public static T? Existing => _instance = _instance.OrNull() ?? Stage.Find<T>();
}
