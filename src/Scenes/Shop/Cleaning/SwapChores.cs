namespace Marigold.Scenes;

/// <summary>The chores that swap dusty goods for fresh ones in a few places of the shelf: the fruit, after its flies, and the bathroom goods.</summary>
public static class SwapChores
{
    public static Node Fruit(StationShelf shelf)
    {
        var swap = Swap(shelf, out var game, out var cover);
        var swatting = Swatting.Build("Swatting", [300, 140, -20, -180], new(-780, -120), out var flies);
        return Sheet("FruitCleaning", swap, swatting)
            .With(cover, new ShuiGuoQingJieGameManager { cangYingGame = flies, replenishmentGame2 = game });
    }

    public static Node Bathroom(StationShelf shelf)
    {
        var swap = Swap(shelf, out var game, out var cover);
        return Sheet("BathroomCleaning", swap).With(cover, new RiYongPinQingJieGameManager { replenishmentGame = game });
    }

    /// <summary>Every open good gets a place at its own spot, fresh to look at; the game picks the ones that start dusty.</summary>
    static Node Swap(StationShelf shelf, out ReplenishmentGame2 game, out ShelfCover cover)
    {
        var goods = DepartmentCleaning.OpenGoods(shelf);
        var places = Sheet("Places", goods.Select(good => Place(shelf, good)));
        var bin = CleaningPanels.Bin(new LaJiTongAnim2(), out var binView);
        var basket = CleaningPanels.Basket(out var content, out var basketView);
        var row = CleaningPanels.Row().Off();
        game = new ReplenishmentGame2
        {
            targetParent = places, laJiTongTarget = bin.Find("Bin")!, laJiTongView = binView, lanZiView = basketView, content = content, itemPrefab = row,
        };
        cover = DepartmentCleaning.Cover(shelf, goods);
        return Sheet("Swap", places, bin, basket, Spot("Templates", row).Off()).With(game);
    }

    static Node Place(StationShelf shelf, Node good)
    {
        var (at, width) = shelf.Place(good);
        var (old, fresh) = (DepartmentCleaning.DustyGood(shelf, good).Off(), DepartmentCleaning.GoodPicture(shelf, good));
        return Spot(good.Name, old, fresh).Sized(width, width).At(at).Touchable()
            .With(new ReplenishmentGoodsItem { imageOld = old, imageNew = fresh });
    }
}
