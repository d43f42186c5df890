namespace Marigold.Game.Interaction;

/// <summary>A hand that carries one unit at a time from a pile that has some to a pile that has room.</summary>
/// <remarks>A unit is only ever moved, never made: a carry starts with a unit taken, and a drop or a lift hands it on.</remarks>
public sealed class ItemCarry2 : Component
{
    const float PickUpTime = 0.2f;

    /// <summary>The hand follows the finger.</summary>
    public bool isActive;

    /// <summary>A pick-up is playing; the hand does not follow meanwhile.</summary>
    public bool isAction;

    /// <summary>A hand that starts at a press goes home when let go, and waits for the next press.</summary>
    public FollowStartType followStartType;

    /// <summary>The hit test against the source piles.</summary>
    public MyTriggerCheck StartingPoint;

    /// <summary>The hit test against the target piles.</summary>
    public MyTriggerCheck EndPoint;

    /// <summary>1 empty-handed, 2 carrying.</summary>
    public int currentStep;

    /// <summary>Follows the finger; a press on it starts carrying.</summary>
    public Node Hand;

    public string pickUpSound = "shua", pickDownSound = "shua";

    /// <summary>The hand carries a unit.</summary>
    public bool isHaveGoods;

    /// <summary>The pile the carried unit came from.</summary>
    public ItemInventory? fromInv;

    /// <summary>Letting go of a hand that starts at a press puts it back at the origin of its parent.</summary>
    public bool resetPosWhenCancel = true;

    public void Init()
    {
        StartingPoint.InitWithGO(Node);
        EndPoint.InitWithGO(Node);
        StartingPoint.InTriggerEvent.Listen(InTrigger);
        EndPoint.InTriggerEvent.Listen(InTrigger2);
    }

    /// <summary>The same as a press on the hand; a unit still carried goes back first.</summary>
    public void StartNewRound()
    {
        ReturnUnit();
        isActive = true;
        isAction = false;
        GuideFullInv();
        HandAnimPlay(false);
        currentStep = 1;
    }

    /// <summary>The finger is lifted: a carried unit goes back to its pile, and the hand is empty-handed again.</summary>
    public void Cancel()
    {
        ReturnUnit();
        currentStep = 1;
    }

    public void ActionStart() => isAction = true;

    public void ActionEnd() => isAction = false;

    public void ToStep1() => currentStep = 1;

    public void ToStep2()
    {
        Guide.Instance?.End();
        MyPlaySound.Play(pickUpSound);
        HandAnimPlay(true);
        ActionStart();
        CallLater(nameof(ActionEnd), PickUpTime);
        currentStep = 2;
        GuideEmptyInv();
    }

    public void ToStep3()
    {
        MyPlaySound.Play(pickDownSound);
        Log.Info("Step2");
        GuideFullInv();
        HandAnimPlay(false);
        currentStep = 1;
    }

    public void GuideFullInv() => ArrowAtNearest(StartingPoint, pile => pile.HaveItem());

    public void GuideEmptyInv() => ArrowAtNearest(EndPoint, pile => pile.HaveSpace());

    public void HandAnimPlay(bool play) => Hand.Send(play ? "AnimPlay" : "AnimStop");

    /// <summary>A source pile is touched: only one that holds a unit gives one.</summary>
    public void InTrigger(Vector2 position, Node pile)
    {
        if (isHaveGoods || pile.Get<ItemInventory>() is not { } source || !source.HaveItem()) return;
        ToStep2();
        source.RemoveItem();
        (isHaveGoods, fromInv) = (true, source);
        Hand.Send("ShowItem");
    }

    /// <summary>A target pile is touched: one with room takes the carried unit; others are ignored.</summary>
    public void InTrigger2(Vector2 position, Node pile)
    {
        if (!isHaveGoods || pile.Get<ItemInventory>() is not { } target || !target.HaveSpace()) return;
        target.AddItem();
        (isHaveGoods, fromInv) = (false, null);
        Hand.Send("HideItem");
        ToStep3();
    }

    protected override void OnFirstRun()
    {
        Init();
        Hand.GetOrAdd<PointerDown>().trigger.Listen(StartNewRound);
    }

    protected override void OnFrame()
    {
        if (!isActive || isAction) return;
        if (Finger.IsDown)
        {
            Hand.Position = CoordinateConversion.Screen2World(Finger.Position);
            if (currentStep <= 1) StartingPoint.Check();
            else if (currentStep == 2) EndPoint.Check();
            return;
        }

        if (followStartType == FollowStartType.ClickStart)
        {
            isActive = false;
            if (resetPosWhenCancel) Hand.LocalPosition = Vector2.Zero;
        }
        // A hand that has just jumped home must not take a unit from a pile it lands on.
        Cancel();
    }

    void ReturnUnit()
    {
        if (isHaveGoods) fromInv.OrNull()?.AddItem();
        (isHaveGoods, fromInv) = (false, null);
        Hand.Send("HideItem");
    }

    void ArrowAtNearest(MyTriggerCheck test, Func<ItemInventory, bool> wanted)
    {
        var piles = test.targetTriggers.Where(pile => pile.IsAlive() && pile.Get<ItemInventory>() is { } inventory && wanted(inventory));
        if (VectorTools.GetClosestTran(Hand, piles!) is { } nearest) Guide.Instance?.CreateArrowAt(nearest);
    }
}
