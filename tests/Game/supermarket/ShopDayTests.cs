/*
 * Follows the supermarket manager through a day: the morning's chore, the customers and their
 * shopping lists, the visits to station scenes and the payment at the till. The manager acts on a
 * hub and a customer figure, which are replaced here by components that count or record its calls.
 * OpenHub places these two before the shop, while tests that need neither use PlaceShop alone.
 * Scene visits are checked through IsLoading and the scene name while simulated time runs.
 */
using CustomerAction = Marigold.Game.Supermarket.SupermarketGameManager.CustomerActionTypeEnum;

namespace Marigold.Tests;

/// <summary>
/// Each station gets an empty canvas as its scene, because the tests look at which scene opens and
/// not at what it holds. The loader fixture supplies what the scene changes need.
/// </summary>
public class ShopDayTests() : StageTest(addContent: content =>
{
    LoaderFixture.Add(content);
    foreach (var scene in StationScenes) content.Scenes[scene] = () => Canvas(scene);
})
{
    static readonly string[] StationScenes = ["糖果架", "水果", "称重", "收银台"];

    static readonly string[] Departments = [.. MyConst.allShangPinTypeNameArray];

    // Without a loader instance the comparison with true yields false, so this can be asked before
    // a first load.
    static bool IsLoading => MySceneLoader.SceneLoaderInstance.OrNull()?.Loading == true;

    /// <summary>A hub that only counts what the shop asks of it.</summary>
    sealed class Hub : Component, IShopHub
    {
        public int Redraws;

        public ViewItemDisplay? xiangFaKuangView { get; set; }

        public void UpdateRenShuTxt() => Redraws++;
    }

    /// <summary>A customer figure that writes down its moves.</summary>
    sealed class Figure : Component, IShopCustomer
    {
        public readonly List<string> Moves = [];

        public void MoveIn() => Moves.Add("in");

        public void MoveOut() => Moves.Add("out");

        public void JumpTo(string keyName, bool withAnim) => Moves.Add($"{keyName} {withAnim}");
    }

    // The shelves are marked as sold before each of the 60 mornings, so every start has to clear
    // them anew. The chore's index goes into a set, which must end with all 10 flags seen. The
    // totals of the day return to 0, but the coins and the isBuHuoBingGui flag set beforehand
    // stay.
    [Fact]
    public void EveryDayStartEmptiesTheDepartmentsAndSetsExactlyOneChoreAndEachChoreComesUp()
    {
        var shop = PlaceShop();
        shop.isBuHuoBingGui = true;
        shop.goldCoin = 80;
        shop.SpendGoldCoins = shop.EarnGoldCoins = 9;
        HashSet<int> drawn = [];
        for (var day = 0; day < 60; day++)
        {
            foreach (var key in Departments) Preferences.Set(key, "slot1,");
            shop.Part1Init();
            Assert.All(Departments, key => Assert.False(Preferences.Has(key)));
            var chores = Chores(shop);
            Assert.Single(chores, chore => chore);
            drawn.Add(Array.IndexOf(chores, true));
            // Cleared by hand, so that the next morning's check for a single chore sees only the
            // new draw.
            ClearChores(shop);
        }
        Assert.Equal(10, drawn.Count);
        Assert.Equal((0, 0, 0, true, 80), (shop.currentPartIndex, shop.SpendGoldCoins, shop.EarnGoldCoins, shop.isBuHuoBingGui, shop.goldCoin));
    }

    [Fact]
    public void OpeningBringsThreeToFiveCustomersEachWithANewLookAndTwoOrThreeDifferentDepartments()
    {
        var (shop, hub, figure) = OpenHub();
        shop.Part2Init();
        Assert.Equal((1, 2, CustomerAction.Mai), (shop.tianShu, shop.currentPartIndex, shop.customerActionType));
        Assert.InRange(shop.customersNumMax, 3, 5);
        Assert.Equal(shop.customersNumMax, shop.customersNum);
        Assert.InRange(shop.customerId, 1, 3);
        Assert.Equal(1, hub.Redraws);
        Assert.Equal(["in"], figure.Moves);

        HashSet<int> counts = [];
        // Each round dirties the shelf name, the item lists and the action first, so that
        // AddNewCustomer has something to reset. Part2Init at the end draws a new number of
        // customers, and over the 200 rounds each of 3, 4 and 5 has to turn up.
        for (var customer = 0; customer < 200; customer++)
        {
            shop.lastShelfName = "yinLiao";
            shop.allShoppingItems.Add(new() { itemName = "香蕉", num = 1 });
            shop.fruitsShoppingItems.Add(new() { itemName = "香蕉", num = 1 });
            shop.customerActionType = CustomerAction.FuZhang;
            var last = shop.customerId;
            shop.AddNewCustomer();
            Assert.NotEqual(last, shop.customerId);
            Assert.Equal(shop.customerId, shop.lastCustomerId);
            Assert.InRange(shop.shelfNameList.Count, 2, 3);
            Assert.Equal(shop.shelfNameList.Count, shop.shelfNameList.Distinct().Count());
            Assert.All(shop.shelfNameList, key => Assert.Contains(key, Departments));
            Assert.Equal(("", CustomerAction.Mai, 0, 0), (shop.lastShelfName, shop.customerActionType, shop.allShoppingItems.Count,
                shop.fruitsShoppingItems.Count));
            counts.Add(shop.customersNumMax);
            shop.Part2Init();
        }
        Assert.Equal([3, 4, 5], counts.Order());
    }

    // NextShelf moves the head of the list into lastShelfName, so a list of three leaves two. On
    // an empty list it keeps the last name, which the extra call checks.
    [Fact]
    public void TheCustomerGoesAlongTheListLeavesAndNoneComesOnceTheDayIsServed()
    {
        var (shop, hub, figure) = OpenHub();
        shop.Part2Init();
        var wanted = shop.shelfNameList.ToArray();
        shop.NextShelf();
        Assert.Equal((wanted[0], wanted.Length - 1), (shop.lastShelfName, shop.shelfNameList.Count));
        while (shop.shelfNameList.Count > 0) shop.NextShelf();
        shop.NextShelf();
        Assert.Equal(wanted[^1], shop.lastShelfName);

        for (var left = shop.customersNum; left > 0; left--) shop.MoveOutCustomer();
        Assert.Equal(0, shop.customersNum);
        // One redraw comes from Part2Init and one from each departure, so three customers make
        // four. Once none is left, AddNewCustomer logs Finish and leaves the look and the list as
        // they were.
        Assert.Equal(1 + shop.customersNumMax, hub.Redraws);
        Assert.Equal(shop.customersNumMax, figure.Moves.Count(move => move == "out"));

        var (look, shelves) = (shop.customerId, shop.shelfNameList.ToArray());
        shop.AddNewCustomer();
        Assert.Contains("Finish", Host.Lines);
        Assert.Equal((look, shelves, 1), (shop.customerId, shop.shelfNameList.ToArray(), figure.Moves.Count(move => move == "in")));
    }

    // The waits bracket two moments: the figure hops between 0.55 and 0.65 seconds, and loading
    // begins between 1.45 and 1.55. The bubble is gone before the hop.
    [Fact]
    public void AShoppingVisitHidesTheBubbleHopsAtSixTenthsAndLoadsItsSceneAtOneAndAHalfSeconds()
    {
        var (shop, hub, figure) = OpenHub(withBubble: true);
        hub.xiangFaKuangView!.ShowImmediately();
        shop.QingJieGameStart("ShuiGuo", GameType.GouWu);
        Assert.Equal(GameType.GouWu, shop.currentGameType);
        Assert.Contains("加跳转动画", Host.Lines);
        Host.Run(0.55);
        Assert.False(hub.xiangFaKuangView.isShowing);
        Assert.Empty(figure.Moves);
        Host.Run(0.1);
        Assert.Equal(["ShuiGuo True"], figure.Moves);
        Host.Run(0.8);
        Assert.False(IsLoading);
        Host.Run(0.1);
        Assert.True(IsLoading);
        Assert.True(Host.RunUntil(() => !IsLoading));
        Assert.Equal("水果", Stage.SceneName);
    }

    // One step is enough for loading to begin, unlike the delayed shopping visit, and the figure
    // must record no move.
    [Theory]
    [InlineData(GameType.QingJie, "chengZhongTai", "称重")]
    [InlineData(GameType.BuHuo, "tangGuo", "糖果架")]
    public void CleaningAndRestockingVisitsLoadAtOnceWithoutMovingTheCustomer(GameType mode, string key, string scene)
    {
        var (shop, _, figure) = OpenHub();
        shop.QingJieGameStart(key, mode);
        Host.Step();
        Assert.True(IsLoading);
        Assert.True(Host.RunUntil(() => !IsLoading));
        Assert.Equal((scene, mode), (Stage.SceneName, shop.currentGameType));
        Assert.Empty(figure.Moves);
    }

    // The extra 2 seconds outlast the 1.5 second delay of a shopping visit, so a second tap that
    // had merely been queued would show itself. Station keys are case-sensitive: shuiguo is not
    // ShuiGuo, so it logs an error and leaves the scene and the game type alone.
    [Fact]
    public void ATapWhileAStationOpensAndAnUnknownStationChangeNothing()
    {
        var (shop, _, figure) = OpenHub();
        shop.QingJieGameStart("tangGuo", GameType.BuHuo);
        Host.Step();
        shop.QingJieGameStart("ShuiGuo", GameType.GouWu);
        Assert.True(Host.RunUntil(() => !IsLoading));
        Host.Run(2);
        Assert.Equal(("糖果架", GameType.BuHuo), (Stage.SceneName, shop.currentGameType));

        Stage.Open(EmptyScene);
        Host.Step();
        shop.QingJieGameStart("shuiguo", GameType.QingJie);
        Host.Run(2);
        Assert.Contains(Host.Errors, line => line.Contains("shuiguo"));
        Assert.Equal((EmptyScene, GameType.BuHuo, false), (Stage.SceneName, shop.currentGameType, IsLoading));
        Assert.Empty(figure.Moves);
    }

    // A visit that ends at tangGuo does not move the customer on; the scale leads to paying, and
    // the till credits the bill. Five units bring 10 coins, which takes the starting 100 to 110.
    // The repeated visits find the state at End and add nothing.
    [Fact]
    public void AfterTheScaleTheCustomerPaysAndPayingCreditsTheGoodsOnceAndSendsThemOff()
    {
        var shop = PlaceShop();
        shop.Part2Init();
        shop.AddToBill([new() { itemName = "香蕉", num = 3 }, new() { itemName = "U盘", num = 2 }]);
        // The counters' own games record their goods too, and those are not paid for again.
        shop.allShoppingItems.AddRange([new() { itemName = "香蕉", num = 3 }, new() { itemName = "U盘", num = 2 }]);
        shop.customerActionType = CustomerAction.ChengZhong;
        shop.CounterVisitEnd("tangGuo");
        Assert.Equal(CustomerAction.ChengZhong, shop.customerActionType);
        shop.CounterVisitEnd("ChengZhongTai");
        Assert.Equal(CustomerAction.FuZhang, shop.customerActionType);

        shop.CounterVisitEnd("shouYinTai");
        shop.CounterVisitEnd("shouYinTai");
        shop.CounterVisitEnd("chengZhongTai");
        Assert.Equal((CustomerAction.End, 110, 10), (shop.customerActionType, shop.goldCoin, shop.EarnGoldCoins));
        Assert.Equal(110, Preferences.GetInt("goldCoin"));
        // The coin counter shows the save-data golds, which follow the shop's coins.
        Assert.Equal((110, 110), (SaveDataManager.Instance.golds, Preferences.GetInt("golds")));
    }

    (SupermarketGameManager Shop, Hub Hub, Figure Figure) OpenHub(bool withBubble = false)
    {
        var hub = new Hub();
        if (withBubble) hub.xiangFaKuangView = Patch("Bubble", Palette.Paper).Sized(200, 120).With(new ViewItemDisplay()).Need<ViewItemDisplay>();
        Show([Spot("Hub").With(hub), Spot("Figure").With(new Figure(), out var figure), .. hub.xiangFaKuangView is { } bubble ? [bubble.Node] : Array.Empty<Node>()]);
        return (PlaceShop(), hub, figure);
    }

    SupermarketGameManager PlaceShop()
    {
        Show(Spot("Shop").With(new SupermarketGameManager(), out var shop));
        return shop;
    }

    // The position in this array is what identifies a chore in the set of drawn ones. ClearChores
    // lists the same ten flags, and the two must stay in step: a flag missing there would remain
    // set into the next day's check.
    static bool[] Chores(SupermarketGameManager shop) =>
        [shop.isDaSaoShouYinTai, shop.isDaSaoYinLiao, shop.isDaSaoShuiGuo, shop.isDaSaoShuCai, shop.isDaSaoChengZhong,
            shop.isDaSaoTiaoLiao, shop.isDaSaoRiYong, shop.isDaSaoBingGui, shop.isDaSaoQingJieGongJu, shop.isDaSaoGouWuLan];

    static void ClearChores(SupermarketGameManager shop) =>
        shop.isDaSaoShouYinTai = shop.isDaSaoYinLiao = shop.isDaSaoShuiGuo = shop.isDaSaoShuCai = shop.isDaSaoChengZhong =
            shop.isDaSaoTiaoLiao = shop.isDaSaoRiYong = shop.isDaSaoBingGui = shop.isDaSaoQingJieGongJu = shop.isDaSaoGouWuLan = false;
}
