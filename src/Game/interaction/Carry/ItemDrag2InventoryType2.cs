namespace Marigold.Game.Interaction;

/// <summary>Closes a scene of counted piles once every target pile is full, and sets up its hand and piles in the editor.</summary>
public sealed class ItemDrag2InventoryType2 : Component
{
    const string CheckPointName = "CheckPoint";

    /// <summary>The piles units are taken from.</summary>
    public Node?[] StartInvs = [];

    /// <summary>The piles to fill.</summary>
    public Node?[] EndInvs = [];

    public Node? Hand;

    public MyMessage finishMessage;
    public readonly SceneEvent finEvent = new();

    IEnumerable<ItemInventory?> Targets => EndInvs.Select(pile => pile.OrNull()?.Get<ItemInventory>());

    public void Play() => Node.Get<ViewItemDisplay>()?.Show();

    public void Finish()
    {
        if (!Targets.All(pile => pile is not null && pile.itemCount >= pile.itemCountMax)) return;
        MyPlaySound.SmallSuccess();
        finishMessage.SendMessage();
        finEvent.Raise();
    }

    /// <summary>Gives every pile its count and the hand its point, its look and its carrying, wired to the piles.</summary>
    public void EditorInit()
    {
        foreach (var pile in StartInvs.Concat(EndInvs)) pile.OrNull()?.GetOrAdd<ItemInventory>();
        if (!Hand.IsAlive()) return;
        var point = Hand.FindOrAddChild(CheckPointName);
        Hand.GetOrAdd<ItemCarryHand>();
        var carry = Hand.GetOrAdd<ItemCarry2>();
        carry.followStartType = FollowStartType.ClickStart;
        carry.StartingPoint = new() { targetTriggers = StartInvs, checkPoint = point };
        carry.EndPoint = new() { targetTriggers = EndInvs, checkPoint = point };
        carry.Hand = Hand;
    }

    protected override void OnFirstRun()
    {
        foreach (var pile in Targets) pile?.fullEvent.Listen(Finish);
    }
}
