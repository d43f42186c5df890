namespace Marigold.Game.Frame;

/// <summary>Marks a point that something goes to; it can lift itself to the top of its tree so that moving its parent leaves it.</summary>
public sealed class TargetPos : Component
{
    const string DefaultName = "targetPos";

    /// <summary>Moves under the top of its tree when made, where it stands.</summary>
    public bool Auto2Root;

    /// <summary>The size of its mark while a scene is laid out.</summary>
    public float radius = 0.2f;

    /// <summary>Shows its mark when it isn't chosen, too.</summary>
    public bool alwaysDisplay;

    public static Node CreateTargetPosGO() => CreateNewTran(DefaultName, null);

    /// <summary>A marker at the parent's origin; without a parent, at the top of the stage.</summary>
    public static Node CreateNewTran(string name, Node? parent)
    {
        var node = Node.Create(name, parent);
        node.LocalPosition = Vector2.Zero;
        node.Add<TargetPos>();
        return node;
    }

    protected override void OnCreated()
    {
        if (Auto2Root && Node.Root != Node) Node.SetParent(Node.Root);
    }
}
