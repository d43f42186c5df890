namespace Marigold.Game.Interaction;

/// <summary>A tool that follows the child's finger: carried onto its target it glides into place, or rubbed over spots it sets them off.</summary>
public sealed partial class FollowMouse : UIInteractiveItem
{
    const float GuideDelay = 0.1f, GlideTime = 0.5f, ShakeGap = 5, SortingBackDelay = 0.2f;
    const int DragOrder = 80;

    /// <summary>Shared by every tool, so that touching any tool keeps the sorting of one just let go.</summary>
    const string SortingTag = "ChangeOverrideSorting";

    /// <summary>The target of the normal mode.</summary>
    public Node? targetPosGO;

    /// <summary>Several targets of the normal mode; any one counts.</summary>
    public Node?[] targetPosGOArray = [];

    /// <summary>The reach in world units; 0 or less at the set-up takes the target's width.</summary>
    public float targetDistance = -1;

    /// <summary>The tool follows the finger.</summary>
    public bool isDraging;

    /// <summary>The tool has reached its target, or waits after a trigger hit; it does not follow meanwhile.</summary>
    public bool inAction;

    public FollowStartType followStartType;

    /// <summary>Sent when the target is reached.</summary>
    public MyMessage actionMessage;

    /// <summary>The wait after the glide before the run goes on.</summary>
    public float actionWaitTime;

    /// <summary>On reaching the target the tool vanishes at once and the run goes on, without a glide.</summary>
    public bool actionOneTimeDestory;

    /// <summary>Sent when the tool is let go and the step is cancelled.</summary>
    public MyMessage cancelMessage;

    /// <summary>Letting go does not end the step.</summary>
    public bool NotCancel;

    /// <summary>Letting go puts the tool back at the origin of its parent.</summary>
    public bool positionResetWhenUntouch;

    /// <summary>Wiggles the tool every few seconds while nobody touches it.</summary>
    public bool ShakeWhenWait;

    /// <summary>Shown, with its sparkles, while the tool follows.</summary>
    public Node? dragEffect;

    public readonly SceneEvent dragStartEvent = new(), dragEndEvent = new();
    public MyMessage dragStartMsg = new(), dragEndMsg = new();

    public bool isShowGuide = true;

    /// <summary>The glide onto the target.</summary>
    public Tween? tweener;

    /// <summary>Where the tool stood at the last target test, in world units.</summary>
    public Vector3 lastPos;

    /// <summary>Game time of the last touch, for the wiggle.</summary>
    public float lastClickTime = 1;

    /// <summary>UI units that the tool must move between two target tests.</summary>
    public float checkDistance = 20;

    static float Now => (float)Clock.Now;

    PointerDown Relay => This.GetOrAdd<PointerDown>();

    bool ClickStart => followStartType == FollowStartType.ClickStart;

    public override void Init()
    {
        // Widths are in UI units; the reach is in world units.
        if (targetDistance <= 0 && (targetPosGO ?? targetPosGOArray.FirstOrDefault()) is { } target)
            targetDistance = target.Area.Width * CoordinateConversion.UIDistance2World;
        triggerExportPoint ??= Node;
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        var group = This.GetOrAddComponent<UIGroup>();
        if (!value)
        {
            if (ClickStart) Relay.trigger.Unlisten(OnPointerDown);
            DragEnd();
            inAction = false;
            StopTriggerSound();
            group.BlocksTouches = false;
            return;
        }

        lastClickTime = Now;
        if (ClickStart)
        {
            // A tray that plays its tool again must not make it hear each press twice.
            Relay.trigger.Unlisten(OnPointerDown);
            Relay.trigger.Listen(OnPointerDown);
        }
        else
        {
            DragStart();
            CallLater(nameof(ShowGuide), GuideDelay);
        }
        tweener?.Kill();
        inAction = false;
        group.BlocksTouches = true;
        if (ClickStart) return;
        This.Position = CoordinateConversion.Screen2World(Finger.Position);
        MyPlaySound.Play("doudou");
    }

    public void OnPointerDown()
    {
        DragStart();
        MyPlaySound.Play("doudou");
        if (targetPosGO is not null) CallLater(nameof(ShowGuide), GuideDelay);
    }

    public void DragStart()
    {
        dragStartEvent.Raise();
        dragStartMsg.SendMessage();
        isDraging = true;
        if (!dragEffect.IsAlive()) return;
        dragEffect.Active = true;
        dragEffect.Get<ParticleEmitter>()?.Play();
    }

    public void DragEnd()
    {
        dragEndEvent.Raise();
        dragEndMsg.SendMessage();
        isDraging = false;
        dragEffect.OrNull()?.Active = false;
    }

    public void Cancel()
    {
        cancelMessage.SendMessage();
        if (isShowGuide) Guide.Instance?.End();
    }

    /// <summary>The target is reached.</summary>
    /// <remarks>A tool that vanishes moves the run on once, at once: a later glide's advance would end the next step too.</remarks>
    public void ActionStart()
    {
        inAction = true;
        actionMessage.SendMessage();
        if (actionOneTimeDestory)
        {
            MyUGUI.FadeImmediate(This, 0);
            NextStep();
            return;
        }
        if (!targetPosGO.IsAlive()) return;
        tweener = This.MoveTo(targetPosGO.Position, GlideTime).Then(() =>
        {
            if (IsRunning) CallLater(nameof(NextStep), actionWaitTime);
        });
    }

    public void ActionEnd() => inAction = false;

    public void ShowGuide()
    {
        if (!isShowGuide || Guide.Instance is not { } guide) return;
        var target = isTriggerCheck ? VectorTools.GetClosestTran(This, targetTriggers.Where(Liveness.IsAlive)!) : targetPosGO.OrNull();
        if (target is not null) guide.CreateAt(target);
    }
}
