namespace Marigold.Engine;

// Y is up and angles run anticlockwise. Everything local is in UI units; only Position is in world units.
public sealed partial class Node
{
    const float Flat = 1e-6f;
    static readonly Vector2 Middle = new(0.5f);
    static readonly Matrix3x2 UnitsToWorld = Matrix3x2.CreateScale(Screen.WorldPerUnit);

    Matrix3x2 turn = Matrix3x2.Identity;
    Vector2 flip = Vector2.One;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of the own rectangle that the position names, as a share of it.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The size beyond the span of the anchors: the plain size while they coincide.</summary>
    public Vector2 Size { get; set; } = new(100);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The local z. It is kept for those who store it, and neither sorts nor culls.</summary>
    public float Depth { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Local degrees about x, y and z, read back in 0 to 360. A turn about x or y draws as a flip.</summary>
    public Vector3 Angles
    {
        get;
        set
        {
            field = new(Maths.WrapAngle(value.X), Maths.WrapAngle(value.Y), Maths.WrapAngle(value.Z));
            flip = new(float.CosPi(field.Y / 180), float.CosPi(field.X / 180));
            turn = Matrix3x2.CreateRotation(float.DegreesToRadians(field.Z)) * Matrix3x2.CreateScale(flip);
        }
    }

    /// <summary>The local turn in the plane of the screen.</summary>
    public float Angle
    {
        get => Angles.Z;
        set => Angles = Angles with { Z = value };
    }

    public float WorldAngle
    {
        get => Maths.WrapAngle((Parent?.WorldAngle ?? 0) + Angle * TurnSense);
        set => Angle = (value - (Parent?.WorldAngle ?? 0)) * TurnSense;
    }

    public Vector2 WorldScale => Scale * ParentScale;

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in world units, from the middle of the screen. Setting it under a flat parent changes nothing.</summary>
    public Vector2 Position
    {
        get => Vector2.Transform(LocalPosition, ParentMatrix);
        set
        {
            if (Maths.TryUntransform(value, ParentMatrix, out var local)) LocalPosition = local;
        }
    }

    /// <summary>The rectangle in this node's own space, around its pivot.</summary>
    public Area Area
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + ParentArea.Size * (AnchorMax - AnchorMin);
            return new(-size * Pivot, size);
        }
    }

    /// <summary>The upright box around the rectangle, in world units.</summary>
    public Area WorldArea => Area.Transformed(WorldMatrix);

    /// <summary>The direction of the own x axis in the world.</summary>
    public Vector2 Right => Maths.Direction(WorldAngle);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var at = LocalPosition;
            return new(turn.M11 * Scale.X, turn.M12 * Scale.X, turn.M21 * Scale.Y, turn.M22 * Scale.Y, at.X, at.Y);
        }
    }

    internal Matrix3x2 WorldMatrix => LocalMatrix * ParentMatrix;

    Matrix3x2 ParentMatrix => Parent?.WorldMatrix ?? UnitsToWorld;

    Area ParentArea => Parent?.Area ?? Screen.Area;

    Vector2 ParentScale => Parent is null ? Vector2.One : Parent.WorldScale * Parent.flip;

    float TurnSense => ParentScale.X * ParentScale.Y * flip.X * flip.Y < 0 ? -1 : 1;

    Vector2 AnchorPoint
    {
        get
        {
            var share = AnchorMin + (AnchorMax - AnchorMin) * Pivot - (Parent?.Pivot ?? Middle);
            return share == Vector2.Zero ? share : share * ParentArea.Size;
        }
    }

    /// <summary>Makes the rectangle cover its parent's.</summary>
    public void FillParent()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Size = AnchoredPosition = Vector2.Zero;
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's own space; the origin while the node is scaled flat.</summary>
    public Vector2 ToLocal(Vector2 world) => Maths.TryUntransform(world, WorldMatrix, out var local) ? local : default;

    public bool Contains(Vector2 world) => Maths.TryUntransform(world, WorldMatrix, out var local) && Area.Contains(local);

    void RestoreWorldPose(Vector2 position, Vector2 scale, float angle)
    {
        Position = position;
        WorldAngle = angle;
        // A scale of 0 on either side says nothing about the size that the node should have.
        if (!IsFlat(scale) && !IsFlat(ParentScale)) Scale = scale / ParentScale;

        static bool IsFlat(Vector2 scale) => Math.Abs(scale.X) < Flat || Math.Abs(scale.Y) < Flat;
    }
}
