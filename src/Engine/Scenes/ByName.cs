/*
 * Resolve picks a method by name and argument type, and both Answers and Call rely on it, so they
 * agree on what can be called. Call then fits the argument to the method's parameters and runs it
 * through Invoke, which logs an exception instead of passing it on.
 */
using System.Reflection;

namespace Marigold.Engine;

/// <summary>Finds and calls a component's method by its name, inherited and non-public ones too.</summary>
public static class ByName
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The argument's type is part of the key because it decides the overload. Failed searches are
    /// stored too, as null.
    /// </summary>
    static readonly Dictionary<(Type, string, Type?), MethodInfo?> known = [];

    public static bool Answers(Component component, string method, object? argument = null) =>
        Resolve(component.GetType(), method, argument?.GetType()) is not null;

    internal static void Call(Component component, string name, object? argument)
    {
        if (component.IsDestroyed || Resolve(component.GetType(), name, argument?.GetType()) is not { } method) return;
        var parameters = method.GetParameters();
        // Starts from the declared defaults, then puts the argument first if it fits: Hit(int
        // amount, bool loud = true) called with 5 gets 5 and true. A method without parameters
        // just drops the argument.
        var arguments = Array.ConvertAll(parameters, parameter => parameter.HasDefaultValue ? parameter.DefaultValue : null);
        if (parameters.Length > 0 && parameters[0].ParameterType.IsInstanceOfType(argument)) arguments[0] = argument;
        Invoke(method, component, arguments);
    }

    /// <summary>
    /// DoNotWrapExceptions lets the log show the method's own exception, not a
    /// TargetInvocationException around it.
    /// </summary>
    internal static void Invoke(MethodInfo method, object? target, object?[] arguments) =>
        Log.Guard(() => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null));

    // The overload that takes the argument wins, then one that needs none, then one that can be given null.
    static MethodInfo? Resolve(Type type, string name, Type? argument)
    {
        if (known.TryGetValue((type, name, argument), out var method)) return method;

        List<MethodInfo> candidates = [];
        // The most derived class comes first, so its method wins over a base one of equal fit.
        for (var owner = type; owner != typeof(Component); owner = owner.BaseType!)
            candidates.AddRange(owner.GetMethods(Own).Where(each => each.Name == name && !each.IsGenericMethod));

        return known[(type, name, argument)] =
            candidates.Find(each => SoleParameter(each)?.IsAssignableFrom(argument) == true)
            ?? candidates.Find(each => each.GetParameters().Length == 0)
            ?? candidates.Find(each => each.GetParameters().All(parameter => parameter.IsOptional))
            ?? candidates.Find(each => argument is null && SoleParameter(each) is { IsValueType: false });
    }

    /// <summary>
    /// Null when there is no parameter or when a later one is required.
    /// </summary>
    static Type? SoleParameter(MethodInfo method) =>
        method.GetParameters() is [var first, .. var rest] && rest.All(each => each.IsOptional) ? first.ParameterType : null;
}
