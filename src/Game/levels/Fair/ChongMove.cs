namespace Marigold.Game.Levels;

/// <summary>An insect that wanders back and forth on its own, and can be picked up, put down or swatted.</summary>
/// <remarks>Each axis runs its own back-and-forth, so with both offsets set it wanders diagonally.</remarks>
public sealed class ChongMove : Component
{
    const float TurnTime = 0.2f;
    const string PickSound = "虫子惨叫", KillSound = "蚊子啊";

    /// <summary>How far it goes up and down around where it starts; 0 keeps it at one height.</summary>
    public float OffsetY = 25;

    public float startY, endY;

    /// <summary>How far it goes left and right around where it starts; 0 keeps it on one line.</summary>
    public float OffsetX;

    public float startX, endX;

    /// <summary>Each leg takes a random time in this range.</summary>
    public float timeMin = 3, timeMax = 5;

    /// <summary>Which end each axis goes to first.</summary>
    public bool StartTop = true, StartLeft = true;

    /// <summary>Whether it turns at each end; left and right legs always turn it.</summary>
    public bool ChangeLookAtLeft = true, ChangeLookAtTop = true;

    public Node? shadow;

    /// <summary>The running up-and-down and left-and-right legs.</summary>
    public Tween? tweener1, tweener2;

    /// <summary>The facing on each leg, worked out when it starts.</summary>
    public Vector3 rotateTop, rotateDown, rotateLeft, rotateRight;

    public bool isDead;

    public void Play()
    {
        var (at, facing) = (Node.LocalPosition, Node.Angles);
        if (OffsetY != 0)
        {
            (startY, endY) = (at.Y + OffsetY, at.Y - OffsetY);
            var flipped = facing + new Vector3(180, 0, 0);
            (rotateTop, rotateDown) = StartTop ? (flipped, facing) : (facing, flipped);
        }
        if (OffsetX != 0)
        {
            (startX, endX) = (at.X + OffsetX, at.X - OffsetX);
            var flipped = facing + new Vector3(0, 180, 0);
            (rotateLeft, rotateRight) = StartLeft ? (flipped, facing) : (facing, flipped);
        }
        StartMove();
    }

    public void StartMove()
    {
        if (OffsetY != 0)
        {
            if (StartTop) FlowTop();
            else FlowDown();
        }
        if (OffsetX == 0) return;
        if (StartLeft) FlowLeft();
        else FlowRight();
    }

    public void FlowTop() => tweener1 = Leg(Node.MoveLocalYTo(startY, LegTime()), ChangeLookAtTop ? rotateTop : null, FlowDown);

    public void FlowDown() => tweener1 = Leg(Node.MoveLocalYTo(endY, LegTime()), ChangeLookAtTop ? rotateDown : null, FlowTop);

    public void FlowLeft() => tweener2 = Leg(Node.MoveLocalXTo(startX, LegTime()), rotateLeft, FlowRight);

    public void FlowRight() => tweener2 = Leg(Node.MoveLocalXTo(endX, LegTime()), rotateRight, FlowLeft);

    public void Stop()
    {
        tweener1?.Kill();
        tweener2?.Kill();
    }

    public void PickUp()
    {
        Stop();
        MyPlaySound.Play(PickSound);
        shadow?.Active = false;
    }

    public void PickDown()
    {
        StartMove();
        shadow?.Active = true;
    }

    public void BeKilled()
    {
        isDead = true;
        MyUGUI.FadeImmediate(Node, 0);
        MyPlaySound.Play(KillSound);
    }

    protected override void OnFirstRun() => Play();

    float LegTime() => Dice.Between(timeMin, timeMax);

    Tween Leg(Tween move, Vector3? facing, Action next)
    {
        if (facing is { } look) Node.TurnTo(look, TurnTime);
        return move.Eased(Ease.Linear).Then(next);
    }
}
