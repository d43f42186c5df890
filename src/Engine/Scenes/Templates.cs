namespace Marigold.Engine;

/// <summary>Inert trees under resource paths, there to be copied.</summary>
public static class Templates
{
    static readonly Dictionary<string, Node> built = [];

    /// <summary>The template at a path; null, and a line in the log, when there is none.</summary>
    public static Node? Load(string path)
    {
        if (built.TryGetValue(path, out var template) && template.IsAlive()) return template;
        if (GameContent.Current.Templates.TryGetValue(path, out var build)) return built[path] = build();
        Log.Error($"There is no template at \"{path}\".");
        return null;
    }

    internal static void Reset() => built.Clear();
}
