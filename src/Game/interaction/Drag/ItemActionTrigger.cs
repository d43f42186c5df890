namespace Marigold.Game.Interaction;

/// <summary>Watches a carried item come near one of its targets, and then hands the item to that target.</summary>
/// <remarks>
/// It fires on nearness while the item is still held, not on release. In one-target mode a hit target leaves the
/// list; in continuous mode the item is rubbed over its targets, which fill until they are done.
/// </remarks>
public class ItemActionTrigger : Component
{
    /// <summary>A hit is this many times nearer than <see cref="distance"/> in one-target mode.</summary>
    const float HitReach = 1.5f;

    /// <summary>World units that the check point must move in a frame to rub.</summary>
    const float RubMovement = 0.01f;

    /// <summary>The drop targets; a hit target leaves the list.</summary>
    public List<Node> targetTrans = [];

    /// <summary>Only the first target of the list can be hit.</summary>
    public bool IsTriggerInOrder;

    /// <summary>Receivers of the hit's message, by the target's index.</summary>
    public List<Node> msgTargetGOs = [];

    /// <summary>The method called on the receiver at a hit, with the item.</summary>
    public string msgName = "ActionStart";

    /// <summary>The reach of a target, in UI units.</summary>
    public float distance = 50;

    /// <summary>The point measured against the targets: the item when unset.</summary>
    public Node? checkPoint;

    /// <summary>Shows a hint at the target when armed.</summary>
    public bool isShowGuide = true;

    /// <summary>The hint is a hand; otherwise an arrow.</summary>
    public bool guideTypeIsHand;

    /// <summary>Raised at a hit with the target.</summary>
    public readonly GameObjectEvent triggerEvent = new();

    /// <summary>Sent when the last target has been hit.</summary>
    public MyMessage finMsg = new();

    /// <summary>The item served: the one on this node or the nearest above when unset.</summary>
    public DragItem? parentDragItem;

    /// <summary>Checking.</summary>
    public bool isActive;

    /// <summary>One target per hit; off, the targets are rubbed.</summary>
    public bool is1Time1Target = true;

    /// <summary>Hits left before a hit uses up its target: one count for the whole detector, and below 0 never.</summary>
    public int triggerTime = 1;

    /// <summary>In continuous mode, sends the item home when the last target is done.</summary>
    public bool isBackHomeWhenFinish = true;

    /// <summary>The check point in the previous frame, in world units.</summary>
    public Vector2 lastPos;

    protected Node Measured => checkPoint ?? Node;

    /// <summary>Arms, drops the destroyed targets and hints at the next one.</summary>
    public virtual void SetActive()
    {
        isActive = true;
        for (var i = targetTrans.Count - 1; i >= 0; i--)
            if (!targetTrans[i].IsAlive()) targetTrans.RemoveAt(i);
        if (targetTrans.Count > 0 && isShowGuide) ShowGuide();
    }

    public void Setdeactive() => isActive = false;

    /// <summary>The hit on a target: the item stops following and the target hears of it.</summary>
    public void ActionStart(int index)
    {
        var target = targetTrans[index];
        isActive = false;
        parentDragItem?.ActionStart();
        if (msgTargetGOs.Count > 0)
            new MyMessage(msgTargetGOs[index % msgTargetGOs.Count], msgName, value: parentDragItem?.Node ?? Node).SendMessage();
        triggerEvent.Raise(target);
    }

    /// <summary>A hint at the next target: the first in order, else the nearest.</summary>
    public void ShowGuide()
    {
        var target = IsTriggerInOrder ? targetTrans.Find(Liveness.IsAlive) : Node.GetClosestChild(targetTrans);
        if (target is null || Guide.Instance is not { } guide) return;
        if (guideTypeIsHand) guide.CreateAt(target.Position);
        else guide.CreateArrowAt(target.Position);
    }

    /// <summary>After a drop animation: armed again while targets remain, else the item goes home.</summary>
    public void ContinueCtrl()
    {
        if (targetTrans.Count == 0) Log.Info("count = 0");
        if (targetTrans.Count > 0) SetActive();
        else parentDragItem?.BackHome();
    }

    /// <summary>Gives the detector a check point of its own to place.</summary>
    public void AddPoint()
    {
        checkPoint ??= Node.Create("CheckPoint", Node);
    }

    protected override void OnFirstRun()
    {
        parentDragItem ??= Node.InParents<DragItem>();
        parentDragItem?.ChildActionStartEvent.Listen(SetActive);
        parentDragItem?.ChildActionStopEvent.Listen(Setdeactive);
        checkPoint ??= parentDragItem?.Node;
    }

    protected override void OnFrame()
    {
        if (isActive && targetTrans.Count > 0) CheckTargets();
    }

    /// <summary>The check of one frame, while armed and with targets.</summary>
    protected virtual void CheckTargets()
    {
        if (is1Time1Target) CheckDrop();
        else CheckRub();
        lastPos = Measured.Position;
    }

    /// <summary>Sends the finish message when the targets are all used up.</summary>
    protected void FinishWhenEmpty()
    {
        if (targetTrans.Count == 0) finMsg.SendMessage();
    }

    void CheckDrop()
    {
        var (list, point) = (targetTrans, Measured.Position);
        for (var index = 0; index < list.Count; index++)
        {
            var target = list[index];
            if (!target.IsAlive()) continue;
            var away = Vector2.Distance(point, target.Position);
            if (away < distance * CoordinateConversion.UIDistance2World * HitReach)
            {
                Log.Info($"distance:{away} targetName:{target.Name}");
                ActionStart(index);
                UseUp(list, index, target);
                return;
            }
            if (IsTriggerInOrder) return;
        }
    }

    // The hit's listeners may have given the detector a new list; the target leaves only the list it was hit in.
    void UseUp(List<Node> list, int index, Node target)
    {
        if (triggerTime > 0) triggerTime--;
        if (triggerTime != 0) return;
        Drop(list, index, target);
        FinishWhenEmpty();
    }

    void Drop(List<Node> list, int index, Node target)
    {
        if (index < list.Count && list[index] == target) list.RemoveAt(index);
        else list.Remove(target);
        if (index < msgTargetGOs.Count) msgTargetGOs.RemoveAt(index);
    }

    void CheckRub()
    {
        var (list, point) = (targetTrans, Measured.Position);
        var moved = Vector2.Distance(point, lastPos);
        for (var index = 0; index < list.Count; index++)
        {
            var target = list[index];
            if (!target.IsAlive()) continue;
            var away = Vector2.Distance(point, target.Position);
            Log.Info($"距离{away}");
            if (away >= distance * CoordinateConversion.UIDistance2World || moved <= RubMovement) continue;
            Log.Info($"移动距离{moved}");
            if (target.Get<DragItemContinuousAnimBase>() is not { } rubbed)
            {
                Log.Error("不存在 DragItemContinuousAnim");
                continue;
            }
            if (parentDragItem is null || !rubbed.Action1Time(parentDragItem)) continue;

            Drop(list, index, target);
            if (targetTrans.Count > 0) return;
            finMsg.SendMessage();
            if (isBackHomeWhenFinish) parentDragItem.BackHome();
            return;
        }
    }
}
