namespace Marigold.Scenes;

/// <summary>The chores that clear the dusty goods of a shelf and then bring fresh ones from the basket: the vegetables and the kitchen.</summary>
public static class MoveChores
{
    /// <summary>How many goods a chore clears: what fits the basket.</summary>
    const int MostGoods = 5;

    /// <summary>All the dusty goods go into the bin, then the basket's goods go each to its own place.</summary>
    public static Node Vegetables(StationShelf shelf)
    {
        var goods = DepartmentCleaning.OpenGoods(shelf).Take(MostGoods).ToArray();
        var bin = CleaningPanels.Bin(new LaJiTongAnim { scoreMax = goods.Length }, out var binView);
        var old = goods.Select(good => DepartmentCleaning.Draggable(Dusty(shelf, good)).With(new OldGoodsItem())).ToArray();
        var places = goods.Select(good => Spot(good.Name).At(shelf.Place(good).At).Sized(shelf.Place(good).Width, shelf.Place(good).Width)).ToArray();
        // Apart from the dusty goods of the same names, so that each can be told by where it lies.
        var placeSheet = Sheet("Places", places);
        var basket = CleaningPanels.Basket(out var content, out var basketView);
        content.Holding(goods.Select(good => Fresh(shelf, good)));
        var outGame = new OldGoodsMoveOutGame { dragItems = [.. old.Select(item => item.Need<DragItem>())], moveTarget = bin.Find("Bin")!, laJiTongView = binView };
        var inGame = new NewGoodsMoveInGame { dragItems = [.. content.Children.Select(item => item.Need<DragItem>())], targets = [.. places], lanZiView = basketView, content = content };
        return Sheet("VegetableCleaning", [Shadows(shelf, goods), placeSheet, .. old, bin, basket, Games(outGame, inGame)])
            .With(DepartmentCleaning.Cover(shelf, goods), new VegetableCleaning { moveOut = outGame, moveIn = inGame });
    }

    /// <summary>The dusty goods go into the bin, then the shelf picks a few places for the basket's goods.</summary>
    public static Node Kitchen(StationShelf shelf)
    {
        var goods = DepartmentCleaning.OpenGoods(shelf).Take(MostGoods).ToArray();
        var binAnim = new LaJiTongAnim2();
        var bin = CleaningPanels.Bin(binAnim, out var binView);
        var old = goods.Select(good => Dusty(shelf, good).Touchable().With(new OldGoodsItem2())).ToArray();
        var places = Sheet("Places", goods.Select(good => Spot(good.Name, DepartmentCleaning.GoodPicture(shelf, good))
            .At(shelf.Place(good).At).Sized(shelf.Place(good).Width, shelf.Place(good).Width).Touchable().With(new NewGoodsItem())));
        var basket = CleaningPanels.Basket(out var content, out var basketView);
        var outGame = new OldGoodsMoveOutGame2 { oldGoodsItems = [.. old.Select(item => item.Need<OldGoodsItem2>())], moveTarget = bin.Find("Bin")!, laJiTongView = binView };
        var inGame = new NewGoodsMoveInGame2 { targetParent = places, lanZiView = basketView, content = content };
        return Sheet("KitchenCleaning", [Shadows(shelf, goods), places, .. old, bin, basket, Games(outGame, inGame)])
            .With(DepartmentCleaning.Cover(shelf, goods), new KitchenCleaning { bin = binAnim, moveOut = outGame, moveIn = inGame, toBin = goods.Length });
    }

    /// <summary>A faint shape of each good where it stands, showing under the dusty ones where the fresh ones go.</summary>
    static Node Shadows(StationShelf shelf, IEnumerable<Node> goods) => Sheet("Shadows", goods.Select(good =>
        DepartmentCleaning.GoodPicture(shelf, good).Named(good.Name).At(shelf.Place(good).At).Tinted(Palette.Ink).Faded(0.15f)));

    // Apart from the chore itself, which alone must hear the station's "Play".
    static Node Games(Component moveOut, Component moveIn) => Spot("Games").With(moveOut, moveIn);

    static Node Dusty(StationShelf shelf, Node good) =>
        DepartmentCleaning.DustyGood(shelf, good).Named(good.Name).At(shelf.Place(good).At);

    static Node Fresh(StationShelf shelf, Node good) =>
        DepartmentCleaning.Draggable(Spot(good.Name, DepartmentCleaning.GoodPicture(shelf, good)).Sized(shelf.Place(good).Width, shelf.Place(good).Width));
}
