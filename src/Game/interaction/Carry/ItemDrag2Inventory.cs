namespace Marigold.Game.Interaction;

/// <summary>Closes a scene of pieces carried into a container, once the last of them has gone in.</summary>
public sealed class ItemDrag2Inventory : Component
{
    /// <summary>Carries the runner that plays on.</summary>
    public Node StartBtn;

    /// <summary>Carries the hand's runner, which plays on while it plays.</summary>
    public Node Hand;

    /// <summary>Holds the pieces.</summary>
    public Node GoodsParent;

    /// <summary>Carries the container's entry.</summary>
    public Node Inventory;

    public MyMessage finMsg;
    public readonly SceneEvent finEvent = new();

    ItemEntersInventory? Entry => Inventory.Get<ItemEntersInventory>();

    public void FinishCheck()
    {
        if (!CarryFinish.TryFinish(StartBtn, Hand, GoodsParent, finMsg)) return;
        Entry?.finishEvent.Unlisten(FinishCheck);
        finEvent.Raise();
    }

    protected override void OnFirstRun() => Entry?.finishEvent.Listen(FinishCheck);
}
