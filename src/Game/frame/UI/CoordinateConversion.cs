namespace Marigold.Game.Frame;

/// <summary>Between screen pixels, world units and a canvas's own units.</summary>
public static class CoordinateConversion
{
    /// <summary>World units in one UI unit. Drag and hit distances are set in UI units and multiplied by this.</summary>
    public const float UIDistance2World = Screen.WorldPerUnit;

    public static Vector2 Screen2World(Vector2 screenPos) => Screen.ToWorld(screenPos);

    /// <summary>The point under the screen point in the canvas's own units; the origin when the canvas is scaled flat.</summary>
    public static Vector2 Screen2UI(Vector2 screenPos, DrawLayer canvas) => World2UI(Screen2World(screenPos), canvas);

    public static Vector2 World2UI(Vector2 wpos, DrawLayer canvas) => canvas.Node.ToLocal(wpos);

    /// <summary>The world point under the screen's bottom left corner; the origin without a canvas.</summary>
    /// <remarks>Every canvas lies in the one plane of the screen, so any canvas gives the same point.</remarks>
    public static Vector2 GetLeftBottom(DrawLayer? canvas) => canvas.IsAlive() ? Screen2World(Vector2.Zero) : Vector2.Zero;

    /// <summary>The same for the nearest canvas on the node or above it.</summary>
    public static Vector2 GetLeftBottom(Node rectTransform) => GetLeftBottom(rectTransform.InParents<DrawLayer>());

    public static Vector2 GetRightTop(DrawLayer? canvas) => canvas.IsAlive() ? Screen2World(Screen.Size) : Vector2.Zero;

    public static Vector2 GetRightTop(Node rectTransform) => GetRightTop(rectTransform.InParents<DrawLayer>());
}
