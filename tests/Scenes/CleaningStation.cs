namespace Marigold.Tests;

/// <summary>A department laid out as its station does it, in cleaning mode, with a station driver that ends the visit.</summary>
public static class CleaningStation
{
    const float FurnitureWidth = 1100, GoodWidth = 150;

    /// <summary>The goods of the open boards, on their boards of the department's furniture.</summary>
    public static StationShelf Shelf(string key, int level, out Node furniture)
    {
        var department = ShopGoods.Of(key);
        var goods = new List<Node>();
        var places = new Dictionary<Node, Vector2>();
        for (var board = 0; board <= level; board++)
        {
            var onBoard = department.OnBoard(board).ToArray();
            for (var i = 0; i < onBoard.Length; i++)
            {
                var at = new Vector2(190 + 180 * i - FurnitureWidth / 2, 380 - (250 + 200 * board) + GoodWidth / 2);
                var good = Picture(onBoard[i].Picture).Named(onBoard[i].Name).Wide(GoodWidth).At(at);
                goods.Add(good);
                places[good] = at;
            }
        }
        furniture = Picture($"Shop/Furniture/{department.Furniture}-{level + 1}").Wide(FurnitureWidth).Holding(goods);
        return new StationShelf(department, level, goods, good => (places[good], GoodWidth));
    }

    /// <summary>The station, its driver set to clean, and the department's chore over the shelf.</summary>
    public static (GouWuManager Driver, Node Chore) Open(string key, int level = 0)
    {
        Stage.Add(Tree(key, level, out var driver, out var chore));
        return (driver, chore);
    }

    /// <summary>The station as a scene, with the level-complete view that a finished visit shows.</summary>
    public static Node Tree(string key, int level, out GouWuManager driver, out Node chore)
    {
        var shelf = Shelf(key, level, out var furniture);
        chore = DepartmentCleaning.Build(shelf) ?? throw new InvalidOperationException($"{key} has no chore.");
        var shop = new SupermarketGameManager { currentGameType = GameType.QingJie };
        var buttons = Array.ConvertAll(["Next", "Cancel", "Commit"], name => Patch(name, Palette.Coral).Touchable().Off().With(new Button()));
        var restock = new ReplenishmentGame { nextBtn = buttons[0].Need<Button>(), guangGaoCancelBtn = buttons[1].Need<Button>(), guangGaoCommitBtn = buttons[2].Need<Button>() };
        driver = new GouWuManager { saveKey = key, qingJieGO = chore, shoppingGame = new ShoppingGame(), replenishmentGame = restock };
        var next = Patch("Next", Palette.Coral).At(0, -250).Touchable().With(new Button(), out var nextButton);
        var victory = Canvas("Victory", Spot("group_items_scale", next)).With(new ViewDisplay(), new VictoryView { nextBtn = nextButton });
        return Canvas("Station", Picture("Shop/Hub/shop-floor").Sized(1920, 1080), furniture, Spot("Shopping").With(driver.shoppingGame),
            Spot("Restock", buttons).With(restock), chore, SharedBar.Build(), Effects.Registry(), HintLayer.Build(), Spot("Shop").With(shop), Spot("Driver").With(driver), victory);
    }
}
