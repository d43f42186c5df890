namespace Marigold.Game.Interaction;

/// <summary>A step in which a hand picks up pieces one at a time and drops each into a container, where it disappears.</summary>
public sealed class ItemCarry : HeldToolStep
{
    const float BackTime = 0.5f, NextRoundDelay = 0.5f;
    static readonly Vector2 BreathSmall = new(0.8f), BreathLarge = new(1.2f);

    /// <summary>The hit test for pieces; its targets are the pieces.</summary>
    public MyTriggerCheck myTriggerCheck;

    /// <summary>The hit test for the container.</summary>
    public MyTriggerCheck myTriggerCheck2;

    /// <summary>The pieces that breathe while waiting; taken from the first test's targets.</summary>
    public List<Node?> goodsList = [];

    /// <summary>Plays "AnimPlay" at a pick-up and "AnimStop" while looking.</summary>
    public Node? Hand;

    /// <summary>Where a picked piece rides: the carrier unless the scene names another.</summary>
    public Node? HandContent;

    /// <summary>The length of the pick-up.</summary>
    public float HandAnimTime = 0.1f;

    /// <summary>The container; without one, picked pieces are simply removed.</summary>
    public Node? InventoryGO;

    /// <summary>The container's world position, for the drag hint.</summary>
    public Vector3 InventoryDisplayPos;

    /// <summary>Where the piece came from, to put it back.</summary>
    public Node? goodsParentOld;

    public Vector3 goodsPositionOld;

    public override void Init()
    {
        base.Init();
        myTriggerCheck.InitWithGO(Node);
        myTriggerCheck2.InitWithGO(Node);
        myTriggerCheck.InTriggerEvent.Listen(InTrigger);
        myTriggerCheck2.InTriggerEvent.Listen(InTrigger2);
        InitGoodsAnim();
        InitInvAnim();
        HandContent ??= This;
    }

    public void InitGoodsAnim()
    {
        foreach (var piece in myTriggerCheck.targetTriggers.Where(Liveness.IsAlive))
        {
            Breathing(piece!);
            goodsList.Add(piece);
        }
    }

    public void InitInvAnim()
    {
        if (!InventoryGO.IsAlive()) return;
        InventoryDisplayPos = InventoryGO.Position.ToV3();
        InventoryGO.GetOrAdd<UIScaleAnim>().autoStart = false;
    }

    /// <summary>The finger is lifted: a carried piece slides back to its place, and the run goes on.</summary>
    public override void Cancel()
    {
        if (goods.IsAlive())
        {
            if (goodsParentOld.IsAlive()) goods.SetParent(goodsParentOld);
            goods.MoveLocalTo(goodsPositionOld.ToV2(), BackTime);
            goods.Send("PickDown");
            MyPlaySound.Play("doudou");
        }
        goods = null;
        InvShow(false);
        GoodsAnimPlay(false);
        NextStep();
    }

    public override void ToStep1()
    {
        if (VectorTools.GetClosestTran(This, myTriggerCheck.targetTriggers.Where(Liveness.IsAlive)!) is { } nearest)
            Guide.Instance?.CreateArrowAt(nearest);
        HandAnimPlay(false);
        currentStep = 1;
        GoodsAnimPlay(true);
    }

    public void ToStep2()
    {
        Guide.Instance?.End();
        MyPlaySound.Play("doudou");
        HandAnimPlay(true);
        ActionStart();
        CallLater(nameof(ActionEnd), HandAnimTime);
        currentStep = 2;
        GoodsAnimPlay(false);
        if (!InventoryGO.IsAlive())
        {
            goods.OrNull()?.Destroy();
            goods = null;
            CallLater(nameof(ToStep3), HandAnimTime);
            return;
        }
        InvAnimPlay(true);
        InvShow(true);
        Guide.Instance?.CreateAt2Pos(Node.Position, InventoryDisplayPos.ToV2());
    }

    public void ToStep3()
    {
        Log.Info("Step2");
        currentStep = 3;
        if (InventoryGO.IsAlive()) InvAnimPlay(true);
        CallLater(nameof(ToStep1), NextRoundDelay);
    }

    public void HandAnimPlay(bool play) => Hand.OrNull()?.Send(play ? "AnimPlay" : "AnimStop");

    public void GoodsAnimPlay(bool play)
    {
        foreach (var piece in goodsList.Where(Liveness.IsAlive)) Breathe(piece!, play);
    }

    public void InvAnimPlay(bool play)
    {
        if (InventoryGO.IsAlive()) Breathe(InventoryGO, play);
    }

    public void InvShow(bool show)
    {
        if (InventoryGO.OrNull()?.Get<ViewItemDisplay>() is not { } view) return;
        if (show) view.Show();
        else view.Hide();
    }

    /// <summary>A piece is touched: it rides on the carrier from now on.</summary>
    public void InTrigger(Vector2 position, Node piece)
    {
        goods = piece;
        (goodsParentOld, goodsPositionOld) = (piece.Parent, piece.LocalPosition.ToV3());
        piece.SetParent(HandContent.OrNull() ?? This);
        piece.LocalPosition = Vector2.Zero;
        piece.Send("PickUp");
        ToStep2();
    }

    /// <summary>The container is touched: the carried piece goes in, and is never picked again.</summary>
    public void InTrigger2(Vector2 position, Node container)
    {
        if (goods.IsAlive())
        {
            InventoryGO.OrNull()?.Get<ItemEntersInventory>()?.Enter(goods);
            var entry = Array.IndexOf(myTriggerCheck.targetTriggers, goods);
            if (entry >= 0) myTriggerCheck.targetTriggers[entry] = null;
            goods = null;
        }
        ToStep3();
    }

    protected override void Check()
    {
        if (currentStep <= 1) myTriggerCheck.Check();
        else if (currentStep == 2) myTriggerCheck2.Check();
    }

    static void Breathing(Node node)
    {
        var breath = node.GetOrAdd<UIScaleAnim>();
        (breath.scaleMin, breath.scaleMax, breath.autoStart) = (BreathSmall, BreathLarge, false);
    }

    static void Breathe(Node node, bool play)
    {
        if (node.Get<UIScaleAnim>() is not { } breath) return;
        if (play) breath.Play();
        else breath.Stop();
    }
}
