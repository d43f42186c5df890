/*
 * Walks the components of the given nodes by reflection and yields one line of text per problem,
 * while the caller enumerates. Check takes each setting from Settings: IsRequired judges a null
 * one, and Calls searches any other for by-name calls, which Unanswered then tests against the
 * target's components. Calls are known by the shape of their type alone, through IsCall and
 * Target.
 */
using System.Collections;
using System.Reflection;

namespace Marigold.Playtest;

/// <summary>
/// Finds the settings that a scene left unset, read from the nullable annotations (<c>?</c> means optional), and by-name
/// calls whose target has no component that answers them.
/// </summary>
static class References
{
    /// <summary>
    /// DeclaredOnly matters because Settings climbs the base types itself; without it, inherited
    /// members would come up again at each level.
    /// </summary>
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    public static IEnumerable<string> Check(IEnumerable<Node> nodes)
    {
        var annotations = new NullabilityInfoContext();
        foreach (var node in nodes)
        {
            foreach (var component in node.Components)
            {
                foreach (var (member, type, value) in Settings(component))
                {
                    var where = $"{node.Path}: {component.GetType().Name}.{member.Name}";
                    // A null in a value type can only be a Nullable, which is optional by its
                    // type, so it is passed over.
                    if (value is null && !type.IsValueType && IsRequired(annotations, member)) yield return $"{where} is not set";
                    foreach (var call in Calls(value))
                        if (Unanswered(call) is { } missing) yield return $"{where} {missing}";
                }
            }
        }
    }

    static IEnumerable<(MemberInfo Member, Type Type, object? Value)> Settings(object owner)
    {
        for (var type = owner.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Own)) yield return (field, field.FieldType, field.GetValue(owner));
            // A property without a public setter can't be set by a scene, and an indexer can't be
            // read without arguments.
            foreach (var property in type.GetProperties(Own))
                if (property is { CanRead: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0)
                    yield return (property, property.PropertyType, property.GetValue(owner));
        }
    }

    /// <summary>
    /// Code without nullable annotations gives Unknown, not NotNull, so its nulls aren't reported.
    /// </summary>
    static bool IsRequired(NullabilityInfoContext annotations, MemberInfo member) => member switch
    {
        FieldInfo field => annotations.Create(field).WriteState == NullabilityState.NotNull,
        PropertyInfo property => annotations.Create(property).WriteState == NullabilityState.NotNull,
        _ => false,
    };

    /// <summary>A by-name call is any record with a node to call, its target, and a text that names the message or method.</summary>
    static IEnumerable<object> Calls(object? value)
    {
        // A string is itself a sequence, of characters, and would otherwise be walked below.
        if (value is null or string or SceneObject) yield break;
        if (value is IEnumerable items)
        {
            foreach (var item in items)
                if (item is not null && IsCall(item.GetType())) yield return item;
        }
        else if (IsCall(value.GetType())) yield return value;
    }

    static bool IsCall(Type type) => type.IsClass && Texts(type).Any(IsMethodName) && Target(type) is not null;

    static MemberInfo? Target(Type type)
    {
        var nodes = Members(type).Where(member => TypeOf(member) == typeof(Node)).ToArray();
        // A lone Node member is the target whatever its name. Among several, the first with
        // "Target" in its name wins: of Sender and Target, it is Target. With no match the result
        // is null, and the type isn't a call.
        return nodes.Length == 1 ? nodes[0] : Array.Find(nodes, member => member.Name.Contains("Target", StringComparison.OrdinalIgnoreCase));
    }

    static string? Unanswered(object call)
    {
        var members = Members(call.GetType()).ToArray();
        // Target can't be null here, since Calls only yields objects that passed IsCall.
        var target = Read(Target(call.GetType())!, call) as Node;
        var method = members
            .Where(member => TypeOf(member) == typeof(string) && IsMethodName(member.Name))
            .Select(member => Read(member, call) as string)
            .FirstOrDefault(name => !string.IsNullOrEmpty(name));
        // A call with no node or no name set has nothing to look up, so it gives no finding here.
        if (target is null || method is null) return null;
        if (target.Components.Any(component => ByName.Answers(component, method))) return null;
        return $"calls \"{method}\" on {target.Path}, where nothing answers it";
    }

    static bool IsMethodName(string name) =>
        name.Contains("Message", StringComparison.Ordinal) || name.Contains("Method", StringComparison.Ordinal);

    static IEnumerable<string> Texts(Type type) => Members(type).Where(member => TypeOf(member) == typeof(string)).Select(member => member.Name);

    /// <summary>
    /// Fields come before properties, and that order decides which name Unanswered takes when
    /// several are filled in.
    /// </summary>
    static IEnumerable<MemberInfo> Members(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public).Cast<MemberInfo>()
            .Concat(type.GetProperties(BindingFlags.Instance | BindingFlags.Public).Where(property => property.GetIndexParameters().Length == 0));

    static Type TypeOf(MemberInfo member) => member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

    static object? Read(MemberInfo member, object owner) =>
        member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);
}
