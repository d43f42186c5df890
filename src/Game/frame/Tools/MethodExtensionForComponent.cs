namespace Marigold.Game.Frame;

/// <summary>The game's components by the names of their types.</summary>
public static class MethodExtensionForComponent
{
    /// <summary>A component of that type, or of one derived from it.</summary>
    public static Component? GetComponentWithName(this Node go, string componentName)
    {
        return go.Components.FirstOrDefault(component => IsNamed(component.GetType()));

        bool IsNamed(Type? type) => type is not null && (type.Name == componentName || IsNamed(type.BaseType));
    }

    /// <summary>Null, with nothing added, when the game has no such component.</summary>
    public static Component? AddComponentWithName(this Node go, string componentName)
    {
        var type = Array.Find(typeof(MyMessage).Assembly.GetExportedTypes(),
            each => each.Name == componentName && !each.IsAbstract && each.IsSubclassOf(typeof(Component)));
        return type is null ? null : go.Add((Component)Activator.CreateInstance(type)!);
    }

    public static Component? GetOrAddComponentWithName(this Node go, string componentName) =>
        go.GetComponentWithName(componentName) ?? go.AddComponentWithName(componentName);
}
