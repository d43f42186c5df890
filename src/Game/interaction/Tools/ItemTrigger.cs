namespace Marigold.Game.Interaction;

/// <summary>A step in which the held tool touches goods one by one, and each touched good plays its own animation once.</summary>
public sealed class ItemTrigger : HeldToolStep
{
    /// <summary>The point test of the tool; its targets are the goods.</summary>
    public MyTriggerCheck myTriggerCheck;

    /// <summary>The goods that show arrow hints.</summary>
    public List<Node?> goodsList = [];

    /// <summary>Plays "AnimPlay" at each touch and "AnimStop" between touches.</summary>
    public Node? Hand;

    /// <summary>The length of one touch.</summary>
    public float animTime = 0.2f;

    /// <summary>Sent after each touched good.</summary>
    public MyMessage finishCheckMsg;

    /// <summary>Hands the touched good to the hand with "AnimPlay".</summary>
    public bool sendTrigger2Hand;

    /// <summary>Moves the hand onto the good at a touch.</summary>
    public bool autoCloseToTrigger;

    /// <summary>The hand's offset from the good, in UI units.</summary>
    public Vector3 triggerPosOffset;

    public override void Init()
    {
        base.Init();
        myTriggerCheck.InitWithGO(Node);
        myTriggerCheck.InTriggerEvent.Listen(InTrigger);
    }

    public override void Cancel()
    {
        if (goods is not null) CancelCalls(nameof(ToStep3));
        GoodsAnimPlay(false);
        goods = null;
        NextStep();
    }

    public override void ToStep1()
    {
        if (VectorTools.GetClosestTran(This, myTriggerCheck.targetTriggers.Where(Liveness.IsAlive)!) is { } nearest)
            Guide.Instance?.CreateArrowAt(nearest);
        HandAnimPlay(goods, false);
        currentStep = 1;
        GoodsAnimPlay(true);
    }

    public void InTrigger(Vector2 position, Node good)
    {
        Guide.Instance?.End();
        goods = good;
        HandAnimPlay(good, true);
        ActionStart();
        CallLater(nameof(ActionEnd), animTime);
        currentStep = 2;
        GoodsAnimPlay(false);
        CallLater(nameof(ToStep3), animTime);
    }

    public void HandAnimPlay(Node? good, bool play)
    {
        if (!play)
        {
            Hand.OrNull()?.Send("AnimStop");
            return;
        }
        if (autoCloseToTrigger && good.IsAlive() && Hand.IsAlive())
            Hand.Position = good.Position + triggerPosOffset.ToV2() * CoordinateConversion.UIDistance2World;
        Hand.OrNull()?.Send("AnimPlay", sendTrigger2Hand ? good : null);
    }

    public void GoodsAnimPlay(bool show)
    {
        foreach (var good in goodsList)
        {
            if (!good.IsAlive() || good.Get<TriggerActivation>() is null) continue;
            if (show) Guide.Instance?.CreateArrowAt(good);
            else Guide.Instance?.End();
        }
    }

    /// <summary>The good plays and is disarmed for good.</summary>
    public void ToStep3()
    {
        currentStep = 3;
        if (goods.IsAlive())
        {
            goods.Send("AnimPlay");
            goods.RemoveComponentTry<BoxZone>();
            goods.RemoveComponentTry<TriggerActivation>();
        }
        goods = null;
        finishCheckMsg.SendMessage();
        CallLater(nameof(ToStep1), 0);
    }

    protected override void Check()
    {
        if (currentStep <= 1) myTriggerCheck.Check();
    }
}
