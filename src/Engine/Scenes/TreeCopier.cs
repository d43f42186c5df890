/*
 * Copies a tree in two passes that share one map from originals to copies. The first makes the
 * nodes, each with new components of the same types; the second fills in the components' settings
 * by reflection. Settings wait until the map holds the whole tree, because a field may refer to a
 * node or component anywhere in it.
 */
using System.Collections;
using System.Reflection;

namespace Marigold.Engine;

/// <summary>Makes an inert copy of a tree, with every reference into the tree pointed at the copy.</summary>
sealed class TreeCopier
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> settingsByType = [];
    static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), Own)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keys match by reference, so equal but separate objects get separate copies.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node source)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyBare(source);
        foreach (var component in source.AllInChildren<Component>(includeInactive: true))
            copier.CopySettings(component, copier.copies[component]);
        return copy;
    }

    Node CopyBare(Node source)
    {
        var copy = new Node(source.Name)
        {
            Active = source.Active,
            Layer = source.Layer,
            AnchorMin = source.AnchorMin,
            AnchorMax = source.AnchorMax,
            Pivot = source.Pivot,
            Size = source.Size,
            AnchoredPosition = source.AnchoredPosition,
            Depth = source.Depth,
            Scale = source.Scale,
            Angles = source.Angles,
        };
        copies[source] = copy;
        foreach (var component in source.components)
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        foreach (var child in source.children) CopyBare(child).SetParent(copy, keepWorldPose: false);
        return copy;
    }

    void CopySettings(object source, object copy)
    {
        foreach (var field in SettingsOf(source.GetType())) field.SetValue(copy, CopyValue(field.GetValue(source)));
    }

    object? CopyValue(object? value)
    {
        // The null also overwrites whatever the new component's constructor put in the field.
        if (value is null or Delegate or Tween or Routine) return null;
        if (copies.TryGetValue(value, out var known)) return known;
        // A scene object that gets this far lies outside the tree, so the copy refers to the same
        // one.
        if (value is SceneObject or IShared or string or ValueType) return value;

        var type = value.GetType();
        if (value is IList items)
        {
            var list = value is Array array ? (IList)array.Clone() : (IList)Activator.CreateInstance(type, value)!;
            for (var i = 0; i < items.Count; i++) list[i] = CopyValue(items[i]);
            return list;
        }
        if (type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) == true) return value;

        // Entered in the map before its fields are copied, so that a cycle ends here and an object
        // shared by two fields stays shared.
        var copy = copies[value] = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? ShallowCopy(value);
        if (value is SceneEventBase source) ((SceneEventBase)copy).TakeBindings(source, CopyValue);
        else CopySettings(value, copy);
        return copy;
    }

    static FieldInfo[] SettingsOf(Type? type)
    {
        if (type is null) return [];
        if (settingsByType.TryGetValue(type, out var fields)) return fields;

        // Only a property with a compiler-made backing field yields one: with a public setter it
        // is copied, with a private setter it is not. Writing the field bypasses the setter's
        // code.
        var behindProperties = type.GetProperties(Own)
            .Where(property => property.SetMethod is { IsPublic: true })
            .Select(property => type.GetField($"<{property.Name}>k__BackingField", Own))
            .OfType<FieldInfo>();
        // Base types are visited one by one, because reflection on a derived type leaves out their
        // private backing fields.
        return settingsByType[type] =
            [.. SettingsOf(type.BaseType), .. type.GetFields(Own).Where(field => field.IsPublic), .. behindProperties];
    }
}
