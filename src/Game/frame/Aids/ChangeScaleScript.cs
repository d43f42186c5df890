namespace Marigold.Game.Frame;

/// <summary>A set-up aid that bakes scales into sizes, so that a tree looks the same with every scale at 1.</summary>
public sealed class ChangeScaleScript : Component
{
    const string HolderName = "tempGO";

    static readonly Vector2 Stretched = Vector2.One;

    /// <summary>Where baking starts; this node when unset.</summary>
    public Node? rootTran;

    /// <summary>Holds the children of the node being baked, so that changing it leaves them be.</summary>
    public Node? tempTran;

    public void ChangeScale()
    {
        rootTran ??= Node;
        tempTran = Node.Create(HolderName, rootTran.Parent);
        Bake(rootTran, tempTran);
        tempTran.DestroyNow();
    }

    /// <summary>Bakes a scale handed down from above, along with each node's own, into the sizes of the whole tree.</summary>
    public void ChangeScale2(Node tran, Vector3 parentScale)
    {
        var scale = new Vector3(parentScale.X * tran.Scale.X, parentScale.Y * tran.Scale.Y, parentScale.Z);
        tran.Scale = Vector2.One;
        tran.Size *= scale.ToV2();
        foreach (var child in tran.Children) ChangeScale2(child, scale);
    }

    /// <summary>Gives the picture its natural size, and the root the scale that keeps its look.</summary>
    public void ScaleCallBack()
    {
        if (Node.Get<Picture>() is not { Artwork: { } artwork } picture) return;
        rootTran ??= Node;
        var (size, scale) = (rootTran.Size, rootTran.Scale);
        picture.UseNaturalSize();
        rootTran.Scale = size * scale / artwork.Size;
    }

    static void Bake(Node tran, Node holder)
    {
        var children = tran.Children.ToArray();
        foreach (var child in children) child.SetParent(holder);
        var scale = tran.Scale;
        tran.Scale = Vector2.One;
        if (tran.AnchorMin != Vector2.Zero || tran.AnchorMax != Stretched) tran.Size *= scale;
        foreach (var child in children) child.SetParent(tran);
        foreach (var child in children) Bake(child, holder);
    }
}
