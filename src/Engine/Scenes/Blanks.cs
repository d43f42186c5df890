/*
 * Fill asks Of for the fillable fields of a component's type, each paired with a function that
 * makes its value. Of finds them by reflection once per type and keeps them in byType.
 */
using System.Reflection;

namespace Marigold.Engine;

/// <summary>Fills the settings that a scene left unset and that must not be null: texts, lists, events and records.</summary>
/// <remarks>References to nodes, components and assets are the scene's to set, and stay as they are.</remarks>
static class Blanks
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, (FieldInfo Field, Func<object> Make)[]> byType = [];
    static readonly NullabilityInfoContext nullability = new();

    /// <summary>
    /// Node.Add calls this before the component's first Refresh, so OnCreated already sees the
    /// values. Each null field gets a newly made object, and values already set are kept.
    /// </summary>
    public static void Fill(Component component)
    {
        foreach (var (field, make) in Of(component.GetType()))
            if (field.GetValue(component) is null) field.SetValue(component, make());
    }

    static (FieldInfo, Func<object>)[] Of(Type type)
    {
        if (byType.TryGetValue(type, out var known)) return known;

        List<(FieldInfo, Func<object>)> found = [];
        // DeclaredOnly hides inherited fields, so each base class is searched in turn, stopping
        // short of Component itself.
        for (var owner = type; owner != typeof(Component); owner = owner.BaseType!)
            foreach (var field in owner.GetFields(Own))
                if (IsSetting(owner, field) && nullability.Create(field).WriteState == NullabilityState.NotNull && Maker(field.FieldType) is { } make)
                    found.Add((field, make));
        return byType[type] = [.. found];
    }

    /// <summary>
    /// Accepts public fields and auto-properties with a public setter. For
    /// "&lt;Title&gt;k__BackingField", the text up to '&gt;' gives "Title", the property to look
    /// up.
    /// </summary>
    static bool IsSetting(Type owner, FieldInfo field) => field.IsPublic
        || (field.Name is ['<', .. var rest] && rest.EndsWith(">k__BackingField", StringComparison.Ordinal)
            && owner.GetProperty(rest[..rest.IndexOf('>')], Own)?.SetMethod is { IsPublic: true });

    static Func<object>? Maker(Type type)
    {
        if (type == typeof(string)) return static () => "";
        if (type.IsArray) return () => Array.CreateInstance(type.GetElementType()!, 0);
        if (type.IsValueType || type.IsAbstract || typeof(Delegate).IsAssignableFrom(type) || typeof(SceneObject).IsAssignableFrom(type)
            || typeof(IShared).IsAssignableFrom(type) || type.GetConstructor(Type.EmptyTypes) is null) return null;
        // Of the System types only the generic collections are made: a List<int> is filled, a
        // StringBuilder stays null.
        var plain = typeof(SceneEventBase).IsAssignableFrom(type) || type.Namespace == "System.Collections.Generic"
            || type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) != true;
        return plain ? () => Activator.CreateInstance(type)! : null;
    }
}
