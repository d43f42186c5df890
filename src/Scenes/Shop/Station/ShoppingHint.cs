namespace Marigold.Scenes;

/// <summary>While the child waits at the shopping, the hand carries a good that the customer's list still asks for to the basket.</summary>
sealed class ShoppingHint : Component
{
    /// <summary>Seconds without a touch before the hand shows, and between its showings.</summary>
    const float Wait = 5;

    public required ShoppingGame game;

    double quietSince;

    protected override void OnEnabled() => quietSince = Clock.Now;

    protected override void OnFrame()
    {
        if (Finger.IsDown) quietSince = Clock.Now;
        if (Clock.Now < quietSince + Wait) return;
        quietSince = Clock.Now;
        if (Wanted() is { } good) Guide.Instance?.CreateAt(good, game.gouWuLan.Node);
    }

    // A good still on the shelf and free to be carried, of a kind that the list hasn't had enough of.
    Node? Wanted() => game.shoppingDragItems.Select(good => good.Node).FirstOrDefault(good =>
        good.ActiveInTree && good.InParents<ShoppingBasketCtrl>() is null && game.ItemCheck(good.Name)
        && good.Get<DragItem>() is { isActive: true, isInAction: false });
}
