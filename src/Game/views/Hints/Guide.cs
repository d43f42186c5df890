namespace Marigold.Game.Views;

/// <summary>The scene's hints: a hand that points or sweeps from an object to where it goes, a ring, and arrows.</summary>
public sealed class Guide : Component
{
    const float SweepTime = 0.5f, ArrowFadeTime = 0.5f, ArrowShowTime = 2.5f, LeftArrowShowTime = 2;
    const float ParticleTime = 1, RepeatTime = 2;
    const string ArrowFade = "CreateArrowAt_Fade";

    static Guide? instance;

    /// <summary>The pointing hand.</summary>
    public Node hand;

    /// <summary>The hand's finger, which the tap loop turns.</summary>
    public Node finger;

    /// <summary>The ring under the hand of a point hint.</summary>
    public Node circle;

    /// <summary>The hint's target: a press inside it ends the hint.</summary>
    public Node ClickPosition;

    public Node arrow;
    public Node arrowLeft;

    /// <summary>The effect ring of the particle hint.</summary>
    public Node particleCircle;

    /// <summary>A point, arrow or particle hint is on.</summary>
    public bool isPointGuide;

    /// <summary>A drag hint is on.</summary>
    public bool isLineGuide;

    /// <summary>The finger's angle at the top of a tap.</summary>
    public Vector3 startRotate = new(0, 0, 30);

    /// <summary>The finger's angle at the bottom of a tap.</summary>
    public Vector3 endRotate = new(0, 0, -30);

    /// <summary>Seconds of the finger's down stroke; the up stroke takes three times as long.</summary>
    public float clickTime = 0.1f;

    /// <summary>The scene's hint layer; none when the scene has none.</summary>
    public static Guide? Instance => instance.OrNull();

    /// <summary>The speed at which hint tweens keep real time under a lowered game time scale.</summary>
    public float tweenTimeScale => Clock.Scale > 0 ? 1 / Clock.Scale : 1;

    public void CreateAt(Vector2 startPos)
    {
        isPointGuide = true;
        Show(hand, startPos);
        Show(circle, startPos);
        ClickPosition.Position = startPos;
    }

    public void CreateAt(Node start) => CreateAt(start.Position);

    public void CreateAtPos(Vector2 pos)
    {
        if (!Finger.IsDown) CreateAt(pos);
    }

    public void CreateAt2Pos(Vector2 startPos, Vector2 endPos)
    {
        isLineGuide = true;
        Show(hand, startPos);
        hand.KillTweens();
        hand.MoveTo(endPos, SweepTime).Eased(Ease.Linear).AtSpeed(tweenTimeScale).Then(End);
        ClickPosition.Position = endPos;
    }

    public void CreateAt(Vector2 startPos, Vector2 endPos) => CreateAt2Pos(startPos, endPos);

    public void CreateAt(Node start, Node end) => CreateAt2Pos(start.Position, end.Position);

    public void CreateAt2PosLoop(Vector2 startPos, Vector2 endPos)
    {
        if (!Finger.IsDown) CreateAt2Pos(startPos, endPos);
    }

    public void CreateAt2TranLoop(Node startPos, Node endPos)
    {
        if (!Finger.IsDown) CreateAt2Pos(startPos.Position, endPos.Position);
    }

    /// <summary>Repeats the drag hint every 2 s of real time, at the time scale of this call, until the key is cancelled.</summary>
    public void CreateAtLoop(Vector2 startPos, Vector2 endPos, string key) =>
        LoopExec.Instance.Add(() => CreateAt2PosLoop(startPos, endPos), RepeatTime * Clock.Scale, key);

    /// <summary>The same, reading where both objects are at each repeat.</summary>
    public void CreateAtLoop(Node startPos, Node endPos, string key) =>
        LoopExec.Instance.Add(() => CreateAt2TranLoop(startPos, endPos), RepeatTime * Clock.Scale, key);

    /// <summary>Repeats the point hint every 2 s of game time until the key is cancelled.</summary>
    public void CreateAtLoop(Vector2 startPos, string key) => LoopExec.Instance.Add(() => CreateAtPos(startPos), RepeatTime, key);

    public void CreateAtLoop(Node startPos, string key) => LoopExec.Instance.Add(() => CreateAtPos(startPos.Position), RepeatTime, key);

    /// <summary>Stops the repeat; a hint on screen stays until it ends.</summary>
    public void Cancel(string key) => LoopExec.Instance.Remove(key);

    public void CreateArrowAt(Vector2 startPos)
    {
        isPointGuide = true;
        Show(arrow, startPos);
        // Cancels the fade-out and the switch-off of an earlier arrow alike, so neither takes down this one.
        MySuperInvoke.Kill(ArrowFade);
        MyUGUI.Fade(arrow, 1, ArrowFadeTime);
        MySuperInvoke.Run(ArrowShowTime, ArrowFade, () =>
        {
            MyUGUI.Fade(arrow, 0, ArrowFadeTime);
            MySuperInvoke.Run(ArrowFadeTime, ArrowFade, () => arrow.Active = false);
        });
        ClickPosition.Position = startPos;
    }

    public void CreateArrowAt(Node start) => CreateArrowAt(start.Position);

    /// <summary>The left arrow comes and fades, and stays on, unseen.</summary>
    public void CreateLeftArrowAt(Vector2 startPos)
    {
        isPointGuide = true;
        arrowLeft.GetOrAddComponent<UIGroup>().KillTweens();
        Show(arrowLeft, startPos);
        MyUGUI.Fade(arrowLeft, 1, ArrowFadeTime)?.Then(() => MyUGUI.Fade(arrowLeft, 0, ArrowFadeTime)?.After(LeftArrowShowTime));
        ClickPosition.Position = startPos;
    }

    public void CreateParticleAt(Vector2 startPos)
    {
        isPointGuide = true;
        Show(particleCircle, startPos);
        ClickPosition.Position = startPos;
        MySuperInvoke.Run(ParticleTime, () => particleCircle.Active = false);
    }

    /// <summary>Ends every hint on screen; the repeats go on.</summary>
    public void End()
    {
        isPointGuide = isLineGuide = false;
        TakeDown(hand);
        finger.KillTweens(complete: true);
        TakeDown(arrow);
        TakeDown(arrowLeft);
        TakeDown(circle);
    }

    /// <summary>Ends the hints when the pointer is inside the target.</summary>
    public void FinishCheck()
    {
        if (!ClickPosition.WorldArea.Contains(CoordinateConversion.Screen2World(Finger.Position))) return;
        Log.Info("点上了");
        End();
    }

    /// <summary>The finger's endless tap: up slowly, then down quickly.</summary>
    public void HandeClick()
    {
        finger.KillTweens();
        finger.TurnTo(startRotate, 3 * clickTime).AtSpeed(tweenTimeScale).Then(HandeClick2);
    }

    public void HandeClick2() => finger.TurnTo(endRotate, clickTime).AtSpeed(tweenTimeScale).Then(HandeClick);

    protected override void OnCreated()
    {
        instance = this;
        hand.Active = circle.Active = arrow.Active = false;
    }

    // A finger that went down elsewhere and slides into the target ends the hint too.
    protected override void OnFrame()
    {
        if ((isPointGuide || isLineGuide) && Finger.IsDown) FinishCheck();
    }

    static void Show(Node piece, Vector2 at)
    {
        piece.Position = at;
        piece.Active = true;
    }

    static void TakeDown(Node piece)
    {
        piece.KillTweens(complete: true);
        piece.Get<UIGroup>()?.KillTweens(complete: true);
        piece.Active = false;
    }
}
