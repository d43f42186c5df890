namespace Marigold.Game.Interaction;

/// <summary>Something the child picks up and carries with one finger to its targets; it flies home when let go.</summary>
/// <remarks>
/// While carried it sits at the top of its tree in a canvas of its own, so that it is drawn above everything and the
/// finger's presses pass through it to what lies below.
/// </remarks>
public partial class DragItem : Component
{
    const string PickUpSound = "拿物品";

    /// <summary>Less pointer travel than this, in pixels, from press to release is a tap.</summary>
    const float TapTravel = 1;

    /// <summary>The resting look, shown while the item is not carried.</summary>
    public Node? UIIcon;

    /// <summary>The look while carried; used only when both looks are set.</summary>
    public Node? DragImage;

    /// <summary>Arms the item when it first runs.</summary>
    public bool AutoPlay;

    /// <summary>A release sends the item home; otherwise it stays where it was let go.</summary>
    public bool AutoBackWhenCancel = true;

    /// <summary>Home, as a local position; taken when the item first runs and by <see cref="ChangeParent"/>.</summary>
    public Vector3 defPos;

    /// <summary>A press while disarmed wiggles the item with the error sound.</summary>
    public bool ShakeWhenDisable = true;

    /// <summary>Raised by a press while the item is disarmed.</summary>
    public readonly SceneEvent disableEvent = new();

    /// <summary>Shows the finish mark when the finished item arrives home.</summary>
    public bool MarkWhenFinish;

    /// <summary>Prepares the finish mark for an explicit <see cref="ShowMark()"/>.</summary>
    public bool MarkWhenCall;

    /// <summary>The finish mark: the child named "Mark" when unset.</summary>
    public Node? mark;

    public float backHomeTime = 0.2f;

    /// <summary>Played when the item is sent home; empty plays nothing.</summary>
    public string backHomeSound = "";

    /// <summary>Armed: a press picks the item up.</summary>
    public bool isActive;

    /// <summary>Being carried.</summary>
    public bool isPickUp;

    /// <summary>A drop animation has the item, which no longer follows the finger.</summary>
    public bool isInAction;

    /// <summary>Raised at every pick-up; the detector arms itself on it.</summary>
    public readonly SceneEvent ChildActionStartEvent = new();

    /// <summary>Raised at every drag end and at the finish; the detector disarms itself on it.</summary>
    public readonly SceneEvent ChildActionStopEvent = new();

    /// <summary>Where the item goes back to when a drag ends: its parent when it first runs.</summary>
    public Node? oldParent;

    /// <summary>A press let go after hardly any travel also raises <see cref="clickEvent"/>.</summary>
    public bool isCanClick;

    public readonly SceneEvent clickEvent = new();

    /// <summary>The item's pivot sits on the finger; off, it keeps the offset at which it was taken.</summary>
    public bool autoCloseMousePos = true;

    /// <summary>The item's offset from the finger, in its parent's units while carried, measured at each pick-up.</summary>
    public Vector3 touchOffsetPos;

    /// <summary>Refuses a pick-up while any drag item is carried.</summary>
    public bool oneTimeOneDrag;

    /// <summary>Some drag item is being carried.</summary>
    public static bool oneItemDraging;

    /// <summary>Never finishes: the end of the targets neither disarms the item nor reports.</summary>
    public bool playForever;

    /// <summary>Plays while the item is carried, and is off otherwise.</summary>
    public ParticleEmitter? dragEffect;

    /// <summary>With both set, the finger's point is held inside the box between them.</summary>
    public Node? leftTopPos, rightBottomPos;

    /// <summary>While carried, the item moves to the top of its tree and sorts above everything.</summary>
    public bool ChangeTopCanvasWhenDrag = true;

    /// <summary>The canvases below the item that sort themselves; see <see cref="changeOrderCanvasList"/>.</summary>
    public List<DrawLayer> m_changeOrderCanvasList = [];

    /// <summary>Hides the scene's registered view while the item is carried.</summary>
    public bool HideUIWhenDrag;

    public MyMessage finMsg = new();
    public readonly SceneEvent finEvent = new();

    /// <summary>The drop detector: on the item or the first one below it when unset.</summary>
    public ItemActionTrigger? itemActionTrigger;

    /// <summary>The pointer in the previous frame, in screen pixels.</summary>
    public Vector3 lastTouchPos;

    /// <summary>Has finished; never reset.</summary>
    public bool isFinish;

    /// <summary>The place among its siblings before the pick-up.</summary>
    public int lastSiblingIndex;

    /// <summary>Pointer travel in pixels since the pick-up; counted only for <see cref="isCanClick"/>.</summary>
    public float moveDistance;

    public bool isBackHomeAniming;

    DrawLayer? ownCanvas;

    public bool UseMark => MarkWhenFinish || MarkWhenCall;

    /// <summary>The canvases below the item (not its own) that sort themselves, gathered again while there are none.</summary>
    public List<DrawLayer> changeOrderCanvasList
    {
        get
        {
            if (m_changeOrderCanvasList.Count == 0)
                m_changeOrderCanvasList = Node.AllInChildren<DrawLayer>(includeInactive: true).FindAll(layer => layer.Node != Node && layer.SortsItself);
            return m_changeOrderCanvasList;
        }
    }

    /// <summary>The detector's targets; none without a detector.</summary>
    public List<Node> targetTrans
    {
        get => itemActionTrigger?.targetTrans ?? [];
        set => itemActionTrigger?.targetTrans = value;
    }

    bool HasLooks => UIIcon is not null && DragImage is not null;

    PointerDown Relay => Node.GetOrAdd<PointerDown>();

    /// <summary>Arms the item. During the flight home the presses stay off until it lands.</summary>
    public void Play()
    {
        isActive = true;
        Relay.trigger.ClearListeners();
        if (!isBackHomeAniming) ListenForPresses();
    }

    /// <summary>The pick-up, when a press lands on the item.</summary>
    public virtual void DragStart()
    {
        MyPlaySound.Play(PickUpSound);
        if (!isActive)
        {
            if (ShakeWhenDisable)
            {
                MyUGUI.PunchRotation(UIIcon ?? Node);
                MyPlaySound.PlayDef(SoundName.Error);
            }
            disableEvent.Raise();
            return;
        }
        if (oneTimeOneDrag && oneItemDraging) return;

        if (dragEffect is not null)
        {
            dragEffect.Node.Active = true;
            dragEffect.Play();
        }
        var pointer = PointerNow();
        lastTouchPos = pointer.ToV3();
        if (isCanClick) moveDistance = 0;
        oneItemDraging = true;
        // A bounce that is cut short springs back to rest; a move stops where it is.
        Node.KillTweens();
        if (HasLooks) ShowLook(carried: true);
        isPickUp = true;
        ChildActionStartEvent.Raise();
        MyUGUI.Ray(Node, false);
        if (ChangeTopCanvasWhenDrag)
        {
            lastSiblingIndex = Node.SiblingIndex;
            ToTopOfTree();
            foreach (var layer in changeOrderCanvasList) layer.SortsItself = false;
            OwnCanvas().SortsItself = true;
        }
        if (HideUIWhenDrag) UIView.Hide();
        touchOffsetPos = (Node.LocalPosition - InParentUnits(CoordinateConversion.Screen2World(pointer))).ToV3();
    }

    protected override void OnCreated()
    {
        itemActionTrigger ??= Node.InChildren<ItemActionTrigger>();
        dragEffect?.Node.Active = false;
        if (isCanClick) autoCloseMousePos = false;
    }

    protected override void OnFirstRun()
    {
        if (UseMark)
        {
            mark ??= Node.Find("Mark");
            MyUGUI.FadeImmediate(mark, 0);
        }
        oldParent = Node.Parent;
        if (HasLooks) ShowLook(carried: false);
        if (AutoPlay) Play();
        else ListenForPresses();
        if (ChangeTopCanvasWhenDrag)
        {
            OwnCanvas().SortsItself = false;
            Node.GetOrAdd<HitTester>();
        }
        defPos = LocalPose();
    }

    protected override void OnFrame()
    {
        if (!Finger.IsDown) oneItemDraging = false;
        if (!isActive || !isPickUp || isInAction) return;

        if (!Finger.IsDown)
        {
            if (AutoBackWhenCancel) BackHome();
            else DragEnd();
            return;
        }
        var pointer = PointerNow();
        Node.Position = Clamped(CoordinateConversion.Screen2World(pointer));
        Node.LocalPosition += autoCloseMousePos ? Vector2.Zero : touchOffsetPos.ToV2();
        Node.Depth = 0;
        if (isCanClick) moveDistance += Vector2.Distance(pointer, lastTouchPos.ToV2());
        lastTouchPos = pointer.ToV3();
    }

    static Vector2 PointerNow() => Finger.Position;

    /// <summary>Binds the pick-up to presses, never twice.</summary>
    void ListenForPresses()
    {
        Relay.trigger.Unlisten(DragStart);
        Relay.trigger.Listen(DragStart);
    }

    void ShowLook(bool carried)
    {
        MyUGUI.FadeImmediate(UIIcon, carried ? 0 : 1);
        UIIcon!.Active = !carried;
        if (carried) MyUGUI.FadeImmediate(DragImage, 1);
        else MyUGUI.FadeWithRay(DragImage, 0, 0);
        DragImage!.Active = carried;
    }

    DrawLayer OwnCanvas()
    {
        ownCanvas = ownCanvas.OrNull() ?? Node.GetOrAdd<DrawLayer>();
        ownCanvas.Order = MyUGUI.TopOrder;
        return ownCanvas;
    }

    void ToTopOfTree()
    {
        if (Node.Root != Node) Node.SetParent(Node.Root);
    }

    Vector2 Clamped(Vector2 world) =>
        leftTopPos is null || rightBottomPos is null ? world : DragItemRangeArea.Within(world, leftTopPos.Position, rightBottomPos.Position);

    /// <summary>A world point in the units of the item's local position.</summary>
    Vector2 InParentUnits(Vector2 world) => Node.Parent?.ToLocal(world) ?? world / Screen.WorldPerUnit;

    Vector3 LocalPose() => new(Node.LocalPosition, Node.Depth);
}
