namespace Marigold.Game.Frame;

/// <summary>Between the flat vectors of play and the three numbers of stored records.</summary>
public static class MethodExtensionForVector
{
    public static Vector3 ToV3(this Vector2 vector) => new(vector, 0);

    public static Vector2 ToV2(this Vector3 vector) => new(vector.X, vector.Y);
}
