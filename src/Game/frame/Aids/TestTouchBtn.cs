namespace Marigold.Game.Frame;

/// <summary>A knob that follows the finger while it is held, but stays inside a box.</summary>
public sealed class TestTouchBtn : FinishingComponent
{
    /// <summary>The knob.</summary>
    public Node displayBtn;

    /// <summary>Their local positions are the corners of the box.</summary>
    public Node topLeft, bottomRight;

    public Vector3 lastLocalPos;

    public float value;

    protected override void OnFirstRun() => lastLocalPos = new(displayBtn.LocalPosition, displayBtn.Depth);

    protected override void OnFrame()
    {
        if (!Finger.IsDown) return;
        displayBtn.Position = CoordinateConversion.Screen2World(Finger.Position);
        var (low, high) = (new Vector2(topLeft.LocalPosition.X, bottomRight.LocalPosition.Y), new Vector2(bottomRight.LocalPosition.X, topLeft.LocalPosition.Y));
        displayBtn.LocalPosition = Vector2.Min(Vector2.Max(displayBtn.LocalPosition, low), high);
        displayBtn.Depth = 0;
    }
}
