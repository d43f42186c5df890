namespace Marigold.Game.Frame;

/// <summary>Nearness among nodes.</summary>
public static class VectorTools
{
    public static Vector3 GetV3(Vector2 vector2) => vector2.ToV3();

    /// <summary>The nearest of those that have a collider.</summary>
    public static Node? GetClosestTran(Node selfTran, IEnumerable<Node> transforms) =>
        selfTran.GetClosestChild(transforms.Where(node => node.Get<Collider>() is not null));
}
