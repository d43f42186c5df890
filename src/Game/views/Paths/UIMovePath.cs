namespace Marigold.Game.Views;

/// <summary>Walks a figure along waypoints, segment by segment, turning it to face its way, for one pass or many.</summary>
/// <remarks>
/// A segment without time (a leg of length 0, or one beyond the times given) is a jump, taken at once. So that a path
/// of nothing but jumps can't spin, a new round waits for the next frame when the last one began in this frame.
/// </remarks>
public sealed class UIMovePath : Component
{
    const float TurnTime = 0.2f;

    public bool autoStart;
    public float autoStartDelayTime;

    /// <summary>What moves; this node when unset.</summary>
    public Node? moveTran;

    public List<Node> posArray = [];

    /// <summary>Entry i is the seconds to reach waypoint i.</summary>
    public float[] timeArray = [];

    /// <summary>Makes each waypoint reached the mover's parent.</summary>
    public bool changeTranParent;

    /// <summary>Shares the time out by the lengths of the legs.</summary>
    public bool UniformSpeed = true;

    /// <summary>Makes the way from where the mover stands to waypoint 0 part of each move.</summary>
    public bool isMoveToStartPos;

    /// <summary>Closes the path by coming back to waypoint 0.</summary>
    public bool isEndWithStartPos;

    /// <summary>Rounds after the first pass; below 0, for ever.</summary>
    public int loopRound;

    public MyMessage finMsg = new();
    public readonly SceneEvent finEvent = new();

    /// <summary>Turns the mover on each segment to its parent's turn.</summary>
    public bool changeLocalAngleWithParent;

    /// <summary>Flips the mover to face its way.</summary>
    public bool changeLookAt;

    public bool isLookAtRight = true;
    public bool isEndWithDefaultLookAt = true;

    /// <summary>The angles to turn back to at the end, taken when it is created.</summary>
    public Vector3 defaultLookAt;

    public bool isDefaultLookAtRight;

    int index, roundIndex;
    long roundFrame = -1;
    Tween? rotateTweener, segment, segmentTurn;

    public float TotalTime => timeArray.Sum();

    Node Mover => moveTran ?? Node;

    public void Move()
    {
        DropSegment();
        (index, roundIndex) = (0, 0);
        if (isMoveToStartPos && UniformSpeed && posArray.Count > 0) timeArray = Shared(Legs(Mover.Position), TotalTime);
        StartRound();
    }

    public void Move(int loopRound)
    {
        this.loopRound = loopRound;
        Move();
    }

    public void LoopMoveTest() => Move(-1);

    /// <summary>Stops where it is, reporting no end.</summary>
    public void Stop()
    {
        Mover.KillTweens();
        segment = segmentTurn = null;
    }

    /// <summary>Shares a total out for an even pace. A negative total is taken off the present one.</summary>
    public void ResetTime(float totalTime)
    {
        if (!UniformSpeed || posArray.Count == 0) return;
        if (totalTime < 0) totalTime += TotalTime;
        timeArray = Shared(Legs(from: null), totalTime);
    }

    public Vector2 GetFirstPos() => posArray.Count > 0 && posArray[0].IsAlive() ? posArray[0].Position : Vector2.Zero;

    protected override void OnCreated()
    {
        moveTran ??= Node;
        defaultLookAt = Node.Angles;
        isDefaultLookAtRight = isLookAtRight;
        if (isEndWithStartPos && posArray.Count > 0) posArray.Add(posArray[0]);
        ResetTime(-1);
    }

    protected override void OnFirstRun()
    {
        if (autoStart) CallLater(nameof(Move), autoStartDelayTime);
    }

    void StartRound()
    {
        if (roundFrame == Clock.Frame)
        {
            segment = Tween.Pause(Mover, 0).Then(StartRound);
            return;
        }
        roundFrame = Clock.Frame;
        NextSegment();
    }

    void NextSegment()
    {
        segment = segmentTurn = null;
        while (index < posArray.Count)
        {
            var (target, duration) = (posArray[index], index < timeArray.Length ? timeArray[index] : 0);
            index++;
            if (Walk(target, duration)) return;
        }

        if (posArray.Count > 0 && (loopRound < 0 || roundIndex < loopRound))
        {
            if (loopRound >= 0) roundIndex++;
            index = 0;
            StartRound();
        }
        else End();
    }

    /// <summary>Starts one segment; false when it was a jump, done at once.</summary>
    bool Walk(Node target, float duration)
    {
        var mover = Mover;
        var moving = duration > 0;
        if (changeTranParent) mover.SetParent(target);
        if (changeLocalAngleWithParent)
        {
            var turn = mover.Parent?.WorldAngle ?? 0;
            if (moving) segmentTurn = mover.TurnWorldTo(turn, duration);
            else mover.WorldAngle = turn;
        }
        else if (changeLookAt) Face(target.Position.X >= mover.Position.X);

        var goal = changeTranParent ? Vector2.Zero : target.Position;
        if (!moving)
        {
            if (changeTranParent) mover.LocalPosition = goal;
            else mover.Position = goal;
            return false;
        }
        segment = (changeTranParent ? mover.MoveLocalTo(goal, duration) : mover.MoveTo(goal, duration)).Eased(Ease.Linear).Then(NextSegment);
        return true;
    }

    void Face(bool right)
    {
        if (isLookAtRight == right) return;
        rotateTweener?.Kill(complete: true);
        isLookAtRight = right;
        rotateTweener = Mover.TurnTo(new Vector3(0, 180, 0), TurnTime, TurnMode.Add);
    }

    void End()
    {
        if (changeLookAt && isEndWithDefaultLookAt)
        {
            Mover.TurnTo(defaultLookAt, TurnTime);
            isLookAtRight = isDefaultLookAtRight;
        }
        finMsg.SendMessage();
        finEvent.Raise();
    }

    // A new move ends the old one's segment where it stands, so that only one chain walks the path.
    void DropSegment()
    {
        segment?.Kill();
        segmentTurn?.Kill();
        segment = segmentTurn = null;
    }

    /// <summary>The length of each leg: to waypoint 0 from a point, or none, then between waypoints.</summary>
    float[] Legs(Vector2? from)
    {
        var legs = new float[posArray.Count];
        if (from is { } start) legs[0] = Vector2.Distance(start, posArray[0].Position);
        for (var i = 1; i < legs.Length; i++) legs[i] = Vector2.Distance(posArray[i - 1].Position, posArray[i].Position);
        return legs;
    }

    // Legs of no length, or no time to share, make jumps rather than divisions by zero or backward times.
    static float[] Shared(float[] legs, float total)
    {
        var length = legs.Sum();
        return Array.ConvertAll(legs, leg => length > 0 && total > 0 ? leg * total / length : 0);
    }
}
