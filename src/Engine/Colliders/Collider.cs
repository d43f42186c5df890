namespace Marigold.Engine;

/// <summary>A shape, in its node's own space, that can be asked for by point and that notices touching another.</summary>
public abstract class Collider : Component
{
    /// <summary>The layer that queries skip unless they ask for it.</summary>
    public const int IgnoredLayer = 2;

    /// <summary>The mask of every layer but the ignored one.</summary>
    public const int UsualLayers = ~(1 << IgnoredLayer);

    internal static readonly List<Collider> running = [];

    Vector2[] corners = [];

    /// <summary>The names of the first layers, by number.</summary>
    public static IReadOnlyList<string> LayerNames { get; } = ["Default", "Scenery", "Ignored", "Targets", "Pieces"];

    public Vector2 Offset { get; set; }

    /// <summary>The upright box around the shape, in world units.</summary>
    public Area Bounds => Corners is { Length: > 0 } outline ? Area.Around(outline) : new(Node.Position, Vector2.Zero);

    protected abstract int CornerCount { get; }

    /// <summary>The outline in the world.</summary>
    ReadOnlySpan<Vector2> Corners
    {
        get
        {
            if (corners.Length != CornerCount) corners = new Vector2[CornerCount];
            var matrix = Node.WorldMatrix;
            for (var i = 0; i < corners.Length; i++) corners[i] = Vector2.Transform(Offset + Corner(i), matrix);
            return corners;
        }
    }

    /// <summary>The running colliders at a world point, or within a radius of it.</summary>
    public static List<Collider> At(Vector2 point, int layerMask = UsualLayers, float radius = 0)
    {
        List<Collider> found = [];
        foreach (var collider in running)
            if ((layerMask & 1 << collider.Node.Layer) != 0 && collider.Reaches(point, radius)) found.Add(collider);
        return found;
    }

    public bool Reaches(Vector2 point, float radius = 0) => Outlines.Contains(Corners, point) || Outlines.IsNear(Corners, point, radius);

    public bool Touches(Collider other) => Outlines.Overlap(Corners, other.Corners);

    protected abstract Vector2 Corner(int index);

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled()
    {
        running.Remove(this);
        Contacts.EndAllOf(this);
    }
}
