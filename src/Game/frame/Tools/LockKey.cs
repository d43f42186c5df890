namespace Marigold.Game.Frame;

/// <summary>The name under which a lock on a button is remembered: its scene and the path down to it.</summary>
public static class LockKey
{
    /// <summary>The scene, then each ancestor from the root down followed by "_", then "_" and the node's own name.</summary>
    /// <remarks>Nodes of the same name under the same path share the key, and so one purchase.</remarks>
    public static string Of(Node node)
    {
        List<string> names = [];
        for (var above = node.Parent; above is not null; above = above.Parent) names.Insert(0, above.Name + "_");
        return $"{Stage.SceneName}_{string.Concat(names)}_{node.Name}";
    }
}
