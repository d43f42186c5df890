namespace Marigold.Game.Views;

/// <summary>Floats its node up and down, and or left and right, about where it rests.</summary>
public sealed class UIMoveAnim : Component
{
    static readonly Vector3 Mirror = new(0, 180, 0);

    readonly LoopLegs legs = new();

    /// <summary>Vertical amplitude in local units; 0 floats nothing vertically.</summary>
    public float OffsetY = 25;

    /// <summary>The top end.</summary>
    public float startY;

    /// <summary>The bottom end.</summary>
    public float endY;

    /// <summary>Horizontal amplitude; 0 floats nothing horizontally.</summary>
    public float OffsetX;

    /// <summary>The left end.</summary>
    public float startX;

    /// <summary>The right end.</summary>
    public float endX;

    public float timeMin = 3, timeMax = 5;
    public bool StartTop = true, StartLeft = true;
    public Tween? tweener;

    /// <summary>Mirrors the node while it moves right.</summary>
    public bool turnChangeAngle;

    public bool AutoStart = true, isLoop = true;
    public Vector2 defLocalPos;
    public Vector3 defAngle;

    public void Play()
    {
        legs.End();
        if (OffsetY != 0)
        {
            (startY, endY) = (defLocalPos.Y + OffsetY, defLocalPos.Y - OffsetY);
            if (StartTop) Up();
            else Down();
        }
        if (OffsetX != 0)
        {
            (startX, endX) = (defLocalPos.X - OffsetX, defLocalPos.X + OffsetX);
            if (StartLeft) Left();
            else Right();
        }
    }

    public void Stop() => legs.End();

    public void BackDefPos() => Node.LocalPosition = defLocalPos;

    protected override void OnFirstRun()
    {
        (defAngle, defLocalPos) = (Node.Angles, Node.LocalPosition);
        if (AutoStart) Play();
    }

    void Up() => Leg(Node.MoveLocalYTo(startY, Duration()), Down);

    void Down() => Leg(Node.MoveLocalYTo(endY, Duration()), Up);

    void Left()
    {
        if (turnChangeAngle) Node.Angles = defAngle;
        Leg(Node.MoveLocalXTo(startX, Duration()), Right);
    }

    void Right()
    {
        if (turnChangeAngle) Node.Angles = defAngle + Mirror;
        Leg(Node.MoveLocalXTo(endX, Duration()), Left);
    }

    void Leg(Tween leg, Action next) => tweener = legs.Add(leg.Eased(Ease.Linear), () =>
    {
        if (isLoop) next();
    });

    float Duration() => LoopLegs.Draw(timeMin, timeMax);
}
