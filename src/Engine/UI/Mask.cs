namespace Marigold.Engine;

/// <summary>Shows the node's subtree only inside its rectangle, less any <see cref="Hole"/> among its children.</summary>
public sealed class Mask : Component
{
    /// <summary>Shows the children only where the node's own picture is opaque.</summary>
    public bool ByPicture { get; set; }

    /// <summary>Whether the node's own picture is seen too.</summary>
    public bool ShowsPicture { get; set; } = true;

    internal bool HasHoles => Node.children.Exists(static child => child.Get<Hole>() is { IsRunning: true });

    internal bool Shows(Vector2 worldPoint)
    {
        foreach (var child in Node.children)
            if (child.Get<Hole>() is { IsRunning: true } && child.Contains(worldPoint)) return false;
        return Node.Contains(worldPoint);
    }
}
