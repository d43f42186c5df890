namespace Marigold.Game.Frame;

/// <summary>Finds a direct child by its name as written or in lower case.</summary>
public static class TransformSelecter
{
    public static Node? FindChild(Node parent, string name) => parent.FindFuzzy(name);

    public static Node? FindWithExpand(Node parent, params string[] expandNames) => parent.FindFuzzy(expandNames);
}
