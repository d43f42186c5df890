namespace Marigold.Game.Frame;

/// <summary>Picks out the node of a set that the child can see.</summary>
public static class TransformTools
{
    public static bool IsActiveTran(Node item) => item.Active && item.Get<UIGroup>() is not { Alpha: <= 0.3f };

    public static Node? GetActiveTran(IEnumerable<Node> tranArray) => tranArray.FirstOrDefault(IsActiveTran);

    public static Node? GetActiveTran(Node parentTran) => GetActiveTran(parentTran.Children);

    /// <summary>The nodes of those components that are there.</summary>
    public static Node[] GameObject2Tran(IEnumerable<Component?> goArray) => [.. goArray.Where(Liveness.IsAlive).Select(each => each!.Node)];

    /// <summary>The nodes that are there; each node is its own object.</summary>
    public static Node[] Tran2GameObject(IEnumerable<Node?> tranArray) => [.. tranArray.Where(Liveness.IsAlive).Cast<Node>()];
}
