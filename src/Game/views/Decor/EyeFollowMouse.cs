namespace Marigold.Game.Views;

/// <summary>A pupil that looks towards the finger while it is down, and back to the middle when it lifts.</summary>
public sealed class EyeFollowMouse : Component
{
    /// <summary>Within this many canvas units of the finger the pupil stays as it is.</summary>
    const float StillReach = 30;

    /// <summary>Kept for the scenes that set them; the pupil's reach is the same either way.</summary>
    public float xMin, yMin;

    /// <summary>How far the pupil reaches from its rest, along x and along y.</summary>
    public float xMax, yMax;

    /// <summary>The anchored position at rest.</summary>
    public Vector2 defsultPos;

    public DrawLayer? canvas;

    protected override void OnFirstRun()
    {
        canvas = Node.InParents<DrawLayer>();
        if (canvas is null) Log.Error("Missing Canvas");
    }

    // Without a canvas there is nothing to measure the finger in, so the pupil only comes back to rest.
    protected override void OnFrame()
    {
        if (!Finger.IsDown)
        {
            Node.AnchoredPosition = defsultPos;
            return;
        }
        if (canvas is null) return;
        var finger = CoordinateConversion.Screen2UI(Finger.Position, canvas);
        var pupil = CoordinateConversion.World2UI(Node.Position, canvas);
        if (Vector2.Distance(finger, pupil) < StillReach) return;
        var way = (finger - pupil).Unit();
        Node.AnchoredPosition = new(way.X * xMax, way.Y * yMax);
    }
}
