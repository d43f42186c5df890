/*
 * Lets several games run one after another in one process. The fields' values are noted once, when
 * the list of resets is built, and each Restore puts those same values back. It must therefore
 * first run before a game has changed them.
 */
using System.Collections;
using System.Reflection;

namespace Marigold.Playtest;

/// <summary>Puts the game's static fields back as a new process has them, so that one run leaves nothing to the next.</summary>
static class GameStatics
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Action[] resets =
    [
        .. new[] { typeof(MyMessage), typeof(MarigoldMarket) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral)
            .SelectMany(ResetsOf),
    ];

    public static void Restore()
    {
        foreach (var reset in resets) reset();
    }

    /// <summary>
    /// A writable field gets its first value back, but that is the same object, with whatever has
    /// since changed inside it. Collections are emptied only if they were empty when first seen;
    /// one that began with 3 items keeps its present contents.
    /// </summary>
    static IEnumerable<Action> ResetsOf(FieldInfo field)
    {
        var first = field.GetValue(null);
        if (!field.IsInitOnly) yield return () => field.SetValue(null, first);
        if (first is SceneEventBase sceneEvent) yield return sceneEvent.ClearListeners;
        if (first is IEnumerable items && !items.Cast<object>().Any() && first.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear)
            yield return () => clear.Invoke(first, null);
    }
}
