namespace Marigold.Scenes;

/// <summary>The nine departments, each one scene built from its row of the goods table, in all three of the station's modes.</summary>
/// <remarks>
/// The furniture shows the department's shelf level as the scene is built; the driver then opens the shopping, the
/// restocking or the cleaning by the mode the shop chose before the scene was loaded.
/// </remarks>
public static class StationScene
{
    /// <summary>The scene each department's visit loads.</summary>
    public static readonly IReadOnlyDictionary<string, string> SceneNames = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["tangGuo"] = "糖果架", ["yinLiao"] = "饮料冰箱", ["ShuiGuo"] = "水果", ["ShuCai"] = "蔬菜", ["TiaoLiao"] = "调料",
        ["RiYongPin"] = "日用品", ["BingGui"] = "冰柜", ["XiaoShangPin"] = "小商品", ["DianZi"] = "电子产品",
    };

    static readonly Customer[] Looks = [Customer.Lily, Customer.Maya, Customer.Tom, Customer.Rose];

    public static void AddTo(GameContent content)
    {
        foreach (var department in ShopGoods.All) content.Scenes[SceneNames[department.Key]] = () => Build(department);
    }

    public static Node Build(ShopGoods.Department department)
    {
        var shop = SupermarketGameManager.Instance;
        var level = Math.Clamp(shop.GetShelfLevel(department.Key), 0, 2);
        var shelf = new StationShelfGoods(department, level);
        var shopping = StationShopping.Build(shelf.Root, out var shoppingGame);
        var restock = StationRestock.Build(shelf.Root, shelf.Signs, out var restockGame);
        var cleaning = DepartmentCleaning.Build(new StationShelf(department, level, shelf.Goods, shelf.Place));

        var locks = new GoodsLockDisplayCtrl { lv1GOs = [shelf.Boards[0]], lv2GOs = [shelf.Boards[1]], lv3GOs = [shelf.Boards[2]], lock2s = [shelf.Locks[0]], lock3s = [shelf.Locks[1]] };
        var customer = Shopper().At(StationShopping.BasketAt.X - 330, -250);
        var driver = new GouWuManager
        {
            saveKey = department.Key, qingJieGO = cleaning, shoppingGame = shoppingGame, replenishmentGame = restockGame,
            shoppingDisplayGOs = [customer],
        };

        return Canvas(SceneNames[department.Key],
            [Picture("Shop/Station/station-room").Stretched(), shelf.Root, customer,
                shopping, restock, .. cleaning is null ? [] : new[] { cleaning }, CoinCounter(), Buttons.Home(),
                VictoryPanel.Build(), Effects.Registry(), HintLayer.Build(),
                Spot("Station").With(driver, locks)])
            .With(new PlayBGMusic { BGMusic = Tunes.Shop });
    }

    /// <summary>The customer who came to this station, in the look they wear in the shop.</summary>
    static Node Shopper()
    {
        var looks = Spot("Looks", Looks.Select(look => Cast.Customer(look)));
        return Spot("Customer", looks).Scaled(0.62f).With(new CustomerDisplayCtrl2 { displayParent = looks });
    }

    /// <summary>The shop's coins in the top right corner.</summary>
    static Node CoinCounter()
    {
        var number = Words("", 54, 150, 80).At(30, 0);
        return Spot("Coins", Picture("Shop/Hub/counter-pill").Named("Pill"), Picture("Shop/Hub/coin").Named("Coin").At(-95, 0), number)
            .Anchored(1, 1).At(-190, -80).With(new GoldCoinDisplay { valueTxt = number.Need<Label>() });
    }
}
