namespace Marigold.Game.Interaction;

/// <summary>A tray flies a tool in; the child carries it to its stand-by place, it moves to where it is used, works, and flies out.</summary>
public sealed class ItemFlyInOut : Component
{
    const float MoveTime = 0.5f, OutTurnTime = 0.2f, GuideDelay = 0.5f;

    /// <summary>Places, by their world positions and rotations.</summary>
    public Node startPos, inPos, standByPos;

    public Node? usePos, outPos;

    /// <summary>The tool that the child carries; it gets its finger-following at each flight in.</summary>
    public Node mainItem;

    /// <summary>What the tray's flights move; a let-go tool goes back to the origin of its own parent.</summary>
    public Node mainItemSlot;

    /// <summary>The tool goes to work by itself once it stands by; off, it waits for a press.</summary>
    public bool ItemAutoPlay = true;

    /// <summary>Seconds of work before the tray flies out; negative, it stays and never finishes by itself.</summary>
    public float PlayingTime = 5;

    public MyMessage finishMessage;
    public readonly SceneEvent finEvent = new();

    bool flown;

    UIGroup Group => Node.GetOrAddComponent<UIGroup>();

    public void Play() => FlyIn();

    /// <summary>Starts afresh from the start place, also during a run.</summary>
    public void FlyIn()
    {
        flown = true;
        CancelCalls();
        mainItemSlot.KillTweens();
        (Group.Alpha, Group.BlocksTouches) = (1, true);
        mainItemSlot.Position = startPos.Position;
        mainItemSlot.WorldAngle = startPos.WorldAngle;
        mainItemSlot.MoveTo(inPos.Position, MoveTime);
        MyPlaySound.Play("物品入场");

        var tool = mainItem.GetOrAdd<FollowMouse>();
        tool.targetPosGO = standByPos;
        tool.followStartType = FollowStartType.ClickStart;
        tool.NotCancel = tool.positionResetWhenUntouch = tool.ShakeWhenWait = true;
        tool.actionMessage = new(Node, nameof(StandBy), this);
        tool.Init();
        tool.Play();
        CallLater(nameof(GuideShow), GuideDelay);
    }

    public void GuideShow()
    {
        mainItem.GetOrAdd<PointerDown>().trigger.Listen(GuideHide);
        Guide.Instance?.CreateAt(mainItem);
    }

    public void GuideHide()
    {
        Guide.Instance?.End();
        mainItem.Get<PointerDown>()?.trigger.Unlisten(GuideHide);
    }

    /// <summary>The tool has been carried to its place: from now on the tray moves it.</summary>
    public void StandBy()
    {
        mainItem.Get<FollowMouse>()?.Destroy();
        mainItemSlot.MoveTo(standByPos.Position, MoveTime);
        if (ItemAutoPlay) CallLater(nameof(Click), MoveTime);
        else mainItem.GetOrAdd<PointerDown>().trigger.Listen(Click);
    }

    public void Click()
    {
        mainItem.RemoveComponentTry<PointerDown>();
        if (!usePos.IsAlive())
        {
            MainItemPlay();
            return;
        }
        mainItemSlot.MoveTo(usePos.Position, MoveTime);
        mainItemSlot.TurnWorldTo(usePos.WorldAngle, MoveTime);
        CallLater(nameof(MainItemPlay), MoveTime);
    }

    public void MainItemPlay()
    {
        mainItem.Send("Play");
        if (PlayingTime >= 0) CallLater(nameof(MoveOutScreen), PlayingTime);
    }

    public void MoveOutScreen()
    {
        if (!outPos.IsAlive())
        {
            Finish();
            return;
        }
        MyPlaySound.Play("物品离场");
        mainItemSlot.TurnWorldTo(outPos.WorldAngle, OutTurnTime);
        mainItemSlot.MoveTo(outPos.Position, MoveTime).Then(Finish);
    }

    public void Finish()
    {
        (Group.Alpha, Group.BlocksTouches) = (0, false);
        finishMessage.SendMessage();
        finEvent.Raise();
    }

    // A tray played before its first run is already on its way in.
    protected override void OnFirstRun()
    {
        if (!flown) (Group.Alpha, Group.BlocksTouches) = (0, false);
    }
}
