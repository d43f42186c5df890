using System.Diagnostics.CodeAnalysis;

namespace Marigold.Engine;

/// <summary>The one test for "is it there?": a destroyed object counts as absent, just as null does.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : SceneObject => thing.IsAlive() ? thing : null;
}
