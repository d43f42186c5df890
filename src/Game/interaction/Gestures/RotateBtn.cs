namespace Marigold.Game.Interaction;

/// <summary>A knob the child drags round a circle about a centre, telling its angle; the puzzle turns a piece by it.</summary>
/// <remarks>The angle is in degrees from straight below, positive to the right, from −180 (above) to just under 180.</remarks>
public sealed class RotateBtn : Component, IPressHandler, IReleaseHandler
{
    public Node Center;

    /// <summary>A press on the knob is held.</summary>
    public bool startMove;

    /// <summary>World units from the knob to <see cref="Center"/>, measured when it first runs.</summary>
    public float distance;

    /// <summary>The last angle told.</summary>
    public float angle;

    public readonly FloatEvent onValueChanged = new();

    public void OnPointerDown() => startMove = true;

    public void OnPointerUp() => startMove = false;

    /// <summary>Back to straight below the centre, unturned, without telling anyone.</summary>
    public void ResetPos()
    {
        Node.Position = Center.Position + new Vector2(0, -distance);
        Node.Angles = Vector3.Zero;
    }

    void IPressHandler.OnPress() => OnPointerDown();

    void IReleaseHandler.OnRelease() => OnPointerUp();

    protected override void OnFirstRun() => distance = Vector2.Distance(Node.Position, Center.Position);

    protected override void OnFrame()
    {
        if (!startMove || !Center.IsAlive()) return;
        var centre = Center.Position;
        var direction = (CoordinateConversion.Screen2World(Finger.Position) - centre).Unit();
        Node.Position = centre + direction * distance;
        Node.Depth = 0;

        // Measured from straight below: the anticlockwise angle from the x axis less 270, folded into one turn.
        angle = Maths.WrapAngle(Maths.AngleOf(direction) - 90) - 180;
        Node.Angle = angle + 180;
        if (direction.X < 0) Log.Info($"y>0 :{angle}");
        else Log.Info($"y <=0 :{angle}");
        onValueChanged.Raise(angle);
    }
}
