namespace Marigold.Engine;

/// <summary>One object of a scene: a name, children, components, a pose and a rectangle.</summary>
/// <remarks>A new node is inert: its components stay silent until the tree is put on the <see cref="Stage"/>.</remarks>
public sealed partial class Node(string name = "Node") : SceneObject
{
    internal readonly List<Node> children = [];
    bool ending;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>The live list: copy it before a loop that adds, removes or re-parents.</summary>
    public IReadOnlyList<Node> Children => children;

    public Node Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The collider layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>This node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsOnStage { get; private set; }

    /// <summary>On the stage, and switched on along with all its parents.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>The place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Math.Max(Siblings?.IndexOf(this) ?? 0, 0);
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this)) siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool IsKept { get; private set; }

    List<Node>? Siblings => Parent?.children ?? (IsOnStage ? Stage.roots : null);

    /// <summary>Makes an empty node under a parent, or at the top of the stage.</summary>
    public static Node Create(string name, Node? parent = null) => new Node(name).PutUnder(parent);

    /// <summary>Appends this to a parent (null: the top of the tree). An inert tree comes alive under a live parent.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || ending || parent is { ending: true }) return;
        if (parent is not null && parent.IsWithin(this)) throw new ArgumentException($"{Path} can't be put inside itself.");

        var (position, scale, angle) = (Position, WorldScale, WorldAngle);
        Siblings?.Remove(this);
        Parent = parent;
        IsKept = false;
        Siblings?.Add(this);
        if (keepWorldPose) RestoreWorldPose(position, scale, angle);

        if (parent is { IsOnStage: true } && !IsOnStage) EnterStage();
        else RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child of that name, or the descendant along a path of names; inactive ones too.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/')) node = node?.children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>This node and everything below it, depth first, as they are now.</summary>
    public List<Node> Tree(bool includeInactive = false)
    {
        List<Node> found = [];
        Visit(this);
        return found;

        void Visit(Node node)
        {
            found.Add(node);
            foreach (var child in node.children)
                if (includeInactive || child.Active) Visit(child);
        }
    }

    /// <summary>Copies this tree, with its local pose, under a parent or to the top of the stage.</summary>
    public Node Copy(Node? parent = null)
    {
        var copy = TreeCopier.Copy(this);
        copy.Name += "(Clone)";
        return copy.PutUnder(parent);
    }

    /// <summary>Moves this to the top of the stage, where scene changes leave it alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsKept = true;
    }

    public override void DestroyNow()
    {
        if (ending) return;
        End();
        Siblings?.Remove(this);
    }

    public override string ToString() => Path;

    internal Node PutUnder(Node? parent)
    {
        if (parent is null) Stage.Add(this);
        else if (parent.ending) End();
        else SetParent(parent, keepWorldPose: false);
        return this;
    }

    internal void EnterStage()
    {
        var tree = Tree(includeInactive: true);
        foreach (var node in tree) node.IsOnStage = true;
        for (var i = tree.Count - 1; i >= 0; i--) tree[i].Get<Layout>()?.Arrange();
        RefreshActivity();
    }

    void End()
    {
        ending = true;
        RefreshActivity();
        foreach (var child in children.ToArray())
            if (child.Parent == this && !child.ending) child.End();
        foreach (var component in components.ToArray()) component.End();
        IsDestroyed = true;
    }

    // Every flag is settled before any hook runs, and children are told first so that a parent can rely on them.
    void RefreshActivity()
    {
        List<Component> affected = [];
        Settle(this);
        foreach (var component in affected) component.Refresh();

        void Settle(Node node)
        {
            var active = node.IsOnStage && node.Active && !node.ending && (node.Parent?.ActiveInTree ?? true);
            if (active == node.ActiveInTree) return;
            node.ActiveInTree = active;
            foreach (var child in node.children) Settle(child);
            affected.AddRange(node.components);
        }
    }
}
