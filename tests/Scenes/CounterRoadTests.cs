/*
 * Each test makes a shop manager in a chosen state and hands it to Play, which puts a Setup scene
 * at the front of the market's content. That scene holds the shop and then loads the scene under
 * test. The road passed in runs the matching CounterSteps stretch and checks the result, mostly
 * through the shop's singleton. Saved coins and sold-out goods are given to the road as
 * preferences.
 */
namespace Marigold.Tests;

/// <summary>The counters and the stock room played by pointer, each from a shop state that a day would have reached.</summary>
public class CounterRoadTests
{
    /// <summary>
    /// Only the apples and the banana go on the fruit list, so the scale shows 2 + 1 = 3 goods,
    /// while the till shows the pen as well, 4 in all.
    /// </summary>
    static readonly ShoppingItemInfo Apples = new() { itemName = "苹果", num = 2 }, Banana = new() { itemName = "香蕉", num = 1 };
    static readonly ShoppingItemInfo Pen = new() { itemName = "笔", num = 1 };

    [Fact]
    public void AtTheScaleEveryFruitGoesOnThePanAndTheCustomerGoesOnToPay()
    {
        var shop = Customer(GameType.GouWu, SupermarketGameManager.CustomerActionTypeEnum.ChengZhong);
        Play(shop, "称重", "weigh", road => road
            .WaitForScene("称重", 15)
            .Expect("three fruits in the basket and none of the pen", () =>
                Stage.Find("CustomerBasket/Goods")!.Children.Select(good => good.Name).Order().SequenceEqual(["苹果", "苹果", "香蕉"]))
            .Then(CounterSteps.Weigh)
            .Expect("the customer goes on to pay", () => Shop.customerActionType == SupermarketGameManager.CustomerActionTypeEnum.FuZhang));
    }

    [Fact]
    public void AtTheTillEveryGoodRidesTheBeltTheDrawerTakesTheCoinsAndTheCustomerLeaves()
    {
        var shop = Customer(GameType.GouWu, SupermarketGameManager.CustomerActionTypeEnum.FuZhang);
        // The scale recorded the fruit once more; the till still shows what was taken at the departments.
        shop.allShoppingItems.Add(new() { itemName = "苹果", num = 2 });
        // The payment is added to the 50 coins saved below, so the shop must end with 50 + 8 = 58.
        shop.customerBill = 8;
        Play(shop, "收银台", "pay", road => road
            .Prefer("goldCoin", 50)
            .WaitForScene("收银台", 15)
            .Expect("two apples, a banana and a pen", () => Stage.Find("CustomerBasket/Goods")!.Children.Count == 4)
            .Then(CounterSteps.Pay)
            .Expect("the customer has paid and leaves", () =>
                Shop.customerActionType == SupermarketGameManager.CustomerActionTypeEnum.End && Shop.goldCoin == 58));
    }

    [Theory]
    [InlineData("称重")]
    [InlineData("收银台")]
    public void TheCountersChoreIsPlayedToTheEndAndLeavesNoTaskBehind(string scene)
    {
        // Both chores are raised so that finishing one can be seen to leave the other alone: after
        // 称重 the scale's flag is false and the till's still true.
        var shop = new SupermarketGameManager { currentGameType = GameType.QingJie, isDaSaoChengZhong = true, isDaSaoShouYinTai = true };
        Play(shop, scene, "clean", road => road
            .Then(scene == "称重" ? CounterSteps.CleanScale : CounterSteps.CleanTill)
            .Expect("only the other counter's chore is left", () =>
                Shop.isDaSaoChengZhong == (scene != "称重") && Shop.isDaSaoShouYinTai == (scene == "称重") && Clock.Scale == 1));
    }

    [Fact]
    public void TheStockRoomDimsTheSoldOutGoodsOnEveryPageAndLeadsBack()
    {
        // The saved entry names only the apple, so exactly one SoldOut mark may be active on the
        // fruit page.
        Play(new SupermarketGameManager(), "仓库", "stock", road => road
            .Prefer(MyConst.shuiGuoKey, "苹果_3,")
            .WaitForScene("仓库", 15)
            .Expect("the apple dimmed and marked, the banana not", () =>
                UIGroup.AlphaOf(Stage.Find("ShuiGuo/苹果")!) < 0.5f && UIGroup.AlphaOf(Stage.Find("ShuiGuo/香蕉")!) == 1
                && Stage.Find("ShuiGuo")!.Children.Count(node => node.Name == "SoldOut" && node.Active) == 1)
            .Then(CounterSteps.StockRoom));
    }

    static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    /// <summary>
    /// Each call makes new lists, so the extra apples that the till test adds never reach another
    /// test's customer.
    /// </summary>
    static SupermarketGameManager Customer(GameType mode, SupermarketGameManager.CustomerActionTypeEnum step) => new()
    {
        currentGameType = mode, customerActionType = step, customerId = 2, currentPartIndex = 2,
        allShoppingItems = [Apples, Banana, Pen], fruitsShoppingItems = [Apples, Banana],
    };

    /// <summary>The game with a first scene that holds the shop as a day left it, and opens the scene to play.</summary>
    static void Play(SupermarketGameManager shop, string scene, string name, Func<Road, Road> stretch)
    {
        var content = MarigoldMarket.Content();
        content.Scenes.Insert(0, "Setup", () => Canvas("Setup", Spot("Shop").With(shop), Spot("Go").With(new Opens { scene = scene })));
        stretch(new Road($"{name}-{scene}")).Play(content);
    }

    sealed class Opens : Component
    {
        public string scene = "";

        /// <summary>
        /// Loading waits for the first run, when the Setup scene and the shop in it are already
        /// built.
        /// </summary>
        protected override void OnFirstRun() => MySceneLoader.LoadScene(scene);
    }
}
