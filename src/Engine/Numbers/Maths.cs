namespace Marigold.Engine;

/// <summary>Small sums that the base library lacks. Angles are degrees, anticlockwise from the x axis.</summary>
public static class Maths
{
    /// <summary>The nearest whole number, halves to the even one.</summary>
    public static int Round(double value) => (int)Math.Round(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The blend of two values, held between them.</summary>
    public static float Blend(float from, float to, float share) => float.Lerp(from, to, Clamp01(share));

    /// <summary>The same angle in 0 to 360.</summary>
    public static float WrapAngle(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped < 360 ? wrapped : 0;
    }

    /// <summary>The short way from one angle to another, in -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => 180 - WrapAngle(180 - (to - from));

    public static float AngleOf(Vector2 direction) => WrapAngle(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    internal static bool TryUntransform(Vector2 point, Matrix3x2 matrix, out Vector2 original)
    {
        var solid = Math.Abs(matrix.GetDeterminant()) > 1e-14f & Matrix3x2.Invert(matrix, out var inverse);
        original = solid ? Vector2.Transform(point, inverse) : default;
        return solid;
    }
}
