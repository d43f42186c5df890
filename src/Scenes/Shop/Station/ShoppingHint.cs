namespace Marigold.Scenes;

/// <summary>While the child waits at the shopping, the hand carries a good that the customer's list still asks for to the basket.</summary>
sealed class ShoppingHint : QuietHint
{
    public required ShoppingGame game;

    protected override void Show()
    {
        if (Wanted() is { } good) Guide.Instance?.CreateAt(good, game.gouWuLan.Node);
    }

    // A good still on the shelf and free to be carried, of a kind that the list hasn't had enough of.
    Node? Wanted() => game.shoppingDragItems.Select(good => good.Node).FirstOrDefault(good =>
        good.ActiveInTree && good.InParents<ShoppingBasketCtrl>() is null && game.ItemCheck(good.Name)
        && good.Get<DragItem>() is { isActive: true, isInAction: false });
}
