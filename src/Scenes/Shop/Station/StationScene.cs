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
        var customer = ShopCustomer.Build(out _).Scaled(0.62f).At(StationShopping.BasketAt.X - 330, -250);
        var driver = new GouWuManager
        {
            saveKey = department.Key, qingJieGO = cleaning, shoppingGame = shoppingGame, replenishmentGame = restockGame,
            shoppingDisplayGOs = [customer],
        };

        return Canvas(SceneNames[department.Key],
            [Picture("Shop/Station/station-room").Stretched(), shelf.Root, customer,
                shopping, restock, .. cleaning is null ? [] : new[] { cleaning }, CoinCounter.Build().At(-190, -80), Buttons.Home(),
                VictoryPanel.Build(), Effects.Registry(), HintLayer.Build(),
                Spot("Station").With(driver, locks)])
            .With(new PlayBGMusic { BGMusic = Tunes.Shop });
    }
}
