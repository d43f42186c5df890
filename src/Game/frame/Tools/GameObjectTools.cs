namespace Marigold.Game.Frame;

/// <summary>Making, switching and removing nodes.</summary>
/// <remarks>A missing node is no error.</remarks>
public static class GameObjectTools
{
    /// <summary>A copy of the template, under the template's name, at the parent's origin and at scale 1.</summary>
    public static Node CreateEntity(Node template, Node? parent)
    {
        var copy = template.Copy(parent);
        copy.Scale = Vector2.One;
        copy.LocalPosition = Vector2.Zero;
        copy.Name = copy.Name.Replace("(Clone)", "");
        return copy;
    }

    public static Node? CreateEntity(string path, Node? parent)
    {
        if (Templates.Load(path) is { } template) return CreateEntity(template, parent);
        Log.Info("不存在的prefab");
        return null;
    }

    public static void Destroy(Node? go) => go?.Destroy();

    public static void Destroy(Component? go) => go.OrNull()?.Node.Destroy();

    /// <summary>Destroys the components' nodes at once.</summary>
    public static void Destroy(IEnumerable<Component> goArray)
    {
        foreach (var component in goArray.ToArray()) component.Node.DestroyNow();
    }

    public static void SetActive(Node? go, bool value) => go.OrNull()?.Active = value;

    public static void SetActive(Component? go, bool value) => SetActive(go?.Node, value);

    /// <summary>Leaves only the node at that index on.</summary>
    public static void SetActive(IReadOnlyList<Node?> goArray, int index)
    {
        for (var i = 0; i < goArray.Count; i++) SetActive(goArray[i], i == index);
    }
}
