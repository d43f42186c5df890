namespace Marigold.Engine;

/// <summary>The logical screen, whatever the window's size. Its pixels count from the bottom left, the world from its middle.</summary>
public static class Screen
{
    /// <summary>World units in one UI unit, which is one screen pixel.</summary>
    public const float WorldPerUnit = 0.01f;

    public static readonly Vector2 DesignSize = new(1920, 1080);

    public static Vector2 Size { get; set; } = DesignSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>The screen in UI units, around its middle.</summary>
    public static Area Area => new(-Size / 2, Size);

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Size / 2) * WorldPerUnit;

    public static Vector2 FromWorld(Vector2 worldPoint) => worldPoint / WorldPerUnit + Size / 2;

    /// <summary>Window pixels in one screen pixel, when the screen is fitted into a window.</summary>
    public static float ScaleIn(Vector2 window) => Math.Min(window.X / Size.X, window.Y / Size.Y);

    /// <summary>The screen point under a window point, which counts from the top left.</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 window) =>
        (point - window / 2) * new Vector2(1, -1) / ScaleIn(window) + Size / 2;
}
