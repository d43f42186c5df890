namespace Marigold.Game.Frame;

/// <summary>Between screen pixels, world units and a canvas's own units.</summary>
public static class CoordinateConversion
{
    /// <summary>World units in one UI unit. Drag and hit distances are set in UI units and multiplied by this.</summary>
    public const float UIDistance2World = Screen.WorldPerUnit;

    public static Vector2 Screen2World(Vector2 screenPos) => Screen.ToWorld(screenPos);

    public static Vector2 Screen2UI(Vector2 screenPos, DrawLayer canvas) => World2UI(Screen2World(screenPos), canvas);

    public static Vector2 World2UI(Vector2 wpos, DrawLayer canvas) => canvas.Node.ToLocal(wpos);

    /// <summary>The screen's corner in the world, which is the same for every canvas.</summary>
    public static Vector2 GetLeftBottom() => Screen2World(Vector2.Zero);

    public static Vector2 GetRightTop() => Screen2World(Screen.Size);
}
