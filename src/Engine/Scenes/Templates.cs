namespace Marigold.Engine;

/// <summary>Inert trees under resource paths, there to be copied.</summary>
public static class Templates
{
    static readonly Dictionary<string, Node> built = [];

    /// <summary>The template at a path; null when there is none.</summary>
    public static Node? Load(string path)
    {
        if (built.TryGetValue(path, out var template) && template.IsAlive()) return template;
        return GameContent.Current.Templates.TryGetValue(path, out var build) ? built[path] = build() : null;
    }

    internal static void Reset() => built.Clear();
}
