namespace Marigold.Game.Interaction;

/// <summary>A piece of the UI that the child drags about and that activates the trigger target under it.</summary>
/// <remarks>
/// There is no entered state: a target that works more than once is activated again on every test that finds it.
/// </remarks>
public class UIDragFSM : Component, IDragHandler
{
    /// <summary>From the first drag move to the end of the drag.</summary>
    public bool isDraging;

    /// <summary>Tests for a target on each drag move.</summary>
    public bool isTriggerWithDraging;

    /// <summary>Tests once, where the piece is let go.</summary>
    public bool isTriggerWithDragEnd;

    /// <summary>Tests every frame while dragged.</summary>
    public bool isTriggerWithHover;

    /// <summary>The point tested during the drag: the piece itself when unset.</summary>
    public Node? Point;

    /// <summary>The object that the target is told of: the piece when unset.</summary>
    public Node? mainGO;

    /// <summary>While dragged, the piece sits on its canvas, above its former siblings.</summary>
    public bool TopLayerWhenDrag;

    /// <summary>The parent and the canvas that the piece starts under.</summary>
    public Node? parentTran;
    public DrawLayer? parentCanvas;

    /// <summary>At the release the piece jumps back to <see cref="defaultPos"/>.</summary>
    public bool ResetPosWhenDragEnd;

    /// <summary>Takes <see cref="defaultPos"/> from where the piece stands when it first runs.</summary>
    public bool UseStartPos;

    /// <summary>Home, as an anchored position.</summary>
    public Vector3 defaultPos;

    /// <summary>Follows the held finger without a drag.</summary>
    public bool followMouse;

    /// <summary>The layers tested; 0 tests all but the ignored one.</summary>
    public int castLayerMask;

    public virtual void OnBeginDrag()
    {
        if (TopLayerWhenDrag && parentCanvas.IsAlive() && parentCanvas.Node != Node) Node.SetParent(parentCanvas.Node);
    }

    public virtual void OnDrag()
    {
        isDraging = true;
        FollowFinger();
        if (isTriggerWithDraging) TriggerCheck();
    }

    public virtual void OnEndDrag()
    {
        isDraging = false;
        var dropped = Node.Position;
        if (TopLayerWhenDrag && parentTran.IsAlive()) Node.SetParent(parentTran);
        if (ResetPosWhenDragEnd) Node.AnchoredPosition = defaultPos.ToV2();
        if (isTriggerWithDragEnd) TriggerCheck(dropped);
    }

    public void TriggerCheck() => TriggerCheck((Point ?? Node).Position);

    /// <summary>Activates the first trigger target that the query finds at the point.</summary>
    public void TriggerCheck(Vector2 position) => TriggerActivation.FirstAt(position, castLayerMask)?.Activation(position, mainGO ?? Node);

    public void FollowMouseStart() => followMouse = true;

    public void FollowMouseEnd() => followMouse = false;

    protected override void OnFirstRun()
    {
        if (TopLayerWhenDrag)
        {
            parentTran = Node.Parent;
            parentCanvas = Node.InParents<DrawLayer>();
        }
        mainGO ??= Node;
        if (UseStartPos) defaultPos = Node.AnchoredPosition.ToV3();
    }

    protected override void OnFrame()
    {
        if (isTriggerWithHover && isDraging) TriggerCheck();
        if (!followMouse) return;
        if (!Finger.IsDown)
        {
            followMouse = false;
            return;
        }
        FollowFinger();
        TriggerCheck();
    }

    void IDragHandler.OnDragBegin() => OnBeginDrag();

    void IDragHandler.OnDrag() => OnDrag();

    void IDragHandler.OnDragEnd() => OnEndDrag();

    void FollowFinger() => Node.Position = CoordinateConversion.Screen2World(Finger.Position);
}
