namespace Marigold.Game.Supermarket;

/// <summary>The basket: a good on the list drops in and stays; any other is refused and flies back to the shelf.</summary>
public sealed class ShoppingBasketCtrl : DragItemAnimLauncher
{
    const float EntryTime = 0.2f, SettleTime = 0.25f, FadeTime = 0.5f, RearmDelay = 0.5f;
    const string DropSound = "扔进垃圾箱";

    /// <summary>What the basket holds: bought goods move into it.</summary>
    public Node slot;

    /// <summary>The mouth of the basket, and where a bought good comes to rest.</summary>
    public Node startPos, endPos;

    /// <summary>The game whose list the basket checks: on the basket's node or the nearest above it.</summary>
    public ShoppingGame? shoppingGame;

    public override void AnimPlay(Node item)
    {
        TakeItem(item);
        if (shoppingGame is { } game && game.ItemCheck(item.Name)) MySuperInvoke.Run(Keep(item, game));
        else Refuse(item);
    }

    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun() => shoppingGame ??= Node.InParents<ShoppingGame>();

    IEnumerable<float> Keep(Node item, ShoppingGame game)
    {
        game.BuyItem(item.Name);
        StopSorting(item);
        item.SetParent(slot);
        item.MoveTo(startPos.Position, EntryTime);
        yield return EntryTime;

        if (!item.IsAlive()) yield break;
        item.MoveTo(endPos.Position, SettleTime).Then(() =>
        {
            MyPlaySound.Play(DropSound);
            MyUGUI.Fade(item, 0, FadeTime);
        });
    }

    void Refuse(Node item)
    {
        MyPlaySound.PlayDef(SoundName.Error);
        MyUGUI.Ray(item, true);
        if (item.Get<DragItem>() is not { } good) return;
        good.BackHome();
        MySuperInvoke.Run(RearmDelay, () =>
        {
            if (!good.IsAlive() || !this.IsAlive()) return;
            good.ChangeTarget(Node);
            good.Play();
        });
    }
}
