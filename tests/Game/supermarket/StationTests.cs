/*
 * Runs whole station visits through GouWuManager, which switches the stage to shopping, restocking
 * or cleaning by the shop's currentGameType and hands its saveKey to both games. Station builds
 * and shows the shelf, the games, the shop and the driver; the driver then sends Init at once and
 * Play half a second later. When the game ends, the driver raises finEvent, updates the station's
 * flag on the shop, and either loads Map a second later or, after cleaning, shows the victory
 * view. Sold keys must be in Preferences before Station is called, while the shop's flags can be
 * set only after it, because Station creates the shop.
 */
namespace Marigold.Tests;

public class StationTests : StageTest
{
    GouWuManager driver = null!;
    SupermarketGameManager shop = null!;
    Node shopOnly = null!, restockOnly = null!;

    /// <summary>
    /// Both are looked up by name while a visit runs: a finished one loads Map, and ParticleManager
    /// takes its success effect from Effects/Big, the path given to it in Station.
    /// </summary>
    public StationTests() : base(addContent: content =>
    {
        content.Scenes["Map"] = () => Spot("Map");
        content.Templates["Effects/Big"] = () => Spot("big").With(new ParticleEmitter { Burst = 5 });
    })
    { }

    static bool IsLoading => MySceneLoader.SceneLoaderInstance.OrNull()?.Loading == true;

    ShoppingGame Shopping => driver.shoppingGame;

    ReplenishmentGame Restock => driver.replenishmentGame;

    /// <summary>
    /// A fruit-stand station with two goods on a shelf of its own, a shopping game with a basket and two list rows, a
    /// restocking game with its price rows, next button and video offer, and the driver last.
    /// </summary>
    GouWuManager Station(string key, GameType mode, Node? cleaning = null, bool isTest = false, GoodsLockDisplayCtrl? locks = null)
    {
        Preferences.Set("goldCoin", 100);
        // The game type has to be set before Show, because the driver chooses what to display as
        // the stage starts.
        shop = new SupermarketGameManager { currentGameType = mode, shelfNameList = [key] };
        // One shelf serves both games, as shoppingItemParent and as goodsParent, so the slot that
        // the shopping game marks as sold is the very one that restocking fills.
        var shelf = Spot("Shelf", Good("苹果", "a1", -300), Good("香蕉", "b1", -100));

        var content = Spot("Content");
        var basket = Patch("Basket", Palette.Leaf).Sized(240, 240).At(0, -300).Holding(content, Spot("Start").At(0, 60), Spot("End"));
        basket.Add(new ShoppingBasketCtrl { slot = content, startPos = basket.Find("Start")!, endPos = basket.Find("End")! });
        var rows = Enumerable.Range(0, 2).Select(i => Row<RequirementDisplayItem>($"Row{i}").At(750, 300 - i * 150)).ToArray();
        // saveKey is left unset here and on the restocking game; the driver has to pass its own to
        // both.
        var shopping = new ShoppingGame
        {
            shoppingItemParent = shelf, gouWuLan = basket.Need<ShoppingBasketCtrl>(), gouWuLanContent = content,
            requirementDisplayItems = [.. rows.Select(row => row.Need<RequirementDisplayItem>())], buyNumMin = 2, buyNumMax = 2,
        };

        var priceRows = Spot("Rows").Sized(1200, 200).With(new StackLayout { Spacing = 40, Centred = true });
        var page = Spot("Page", priceRows).With(new ScrollView { Content = priceRows }, new ScrollRectTableItem());
        // Kept switched off as the models for a price row and a page, which the restocking game
        // gets through prefab and tablePrefab.
        var templates = Spot("Templates", page, Row<ReplenishmentDisplayItems>("PriceRow")).Off();
        var pages = Spot("Pages").At(0, -250);
        var next = Box("Next", 800, -400).With(new Button(), new ViewItemDisplay());
        var (cancel, commit) = (Box("Cancel", -150, 0).With(new Button()), Box("Commit", 150, 0).With(new Button()));
        var offer = Spot("Offer", cancel, commit).With(new ViewItemDisplay());
        var restock = new ReplenishmentGame
        {
            goodsParent = shelf, prefab = templates.Children[1], tablePrefab = page, tableSlotParent = pages,
            table = new ScrollRectTable { content = pages }, nextBtn = next.Need<Button>(),
            guangGaoView = offer.Need<ViewItemDisplay>(), guangGaoCancelBtn = cancel.Need<Button>(), guangGaoCommitBtn = commit.Need<Button>(),
        };

        (shopOnly, restockOnly) = (Spot("ShopOnly"), Spot("RestockOnly"));
        driver = new GouWuManager
        {
            saveKey = key, qingJieGO = cleaning, shoppingGame = shopping, replenishmentGame = restock, isTest = isTest,
            shoppingDisplayGOs = [shopOnly], replenishmentGOs = [restockOnly],
        };
        Show([Spot("Shop").With(shop), Spot("Effects").With(new ParticleManager { BigSuccessPathArray = ["Effects/Big"] }),
            shelf, Spot("Shopping", [basket, .. rows]).With(shopping), Spot("Restock", templates, next, offer).With(restock),
            Spot("Table", pages).With(restock.table), shopOnly, restockOnly, .. cleaning is null ? [] : new[] { cleaning },
            locks is null ? Spot("Driver").With(driver) : Spot("Driver").With(driver, locks)]);
        return driver;
    }

    static Node Good(string name, string key, float x) => Patch(name, Palette.Coral).Sized(120, 120).At(x, 250).Touchable()
        .With(new ShoppingDragItem { saveKey = key }, new DragItemAnimReceiver(), new DragItem(), new ItemActionTrigger { isShowGuide = false });

    /// <summary>
    /// Builds a row together with the three parts its component points at; the constraint on T lets
    /// one method make both the shopping rows and the price rows.
    /// </summary>
    static Node Row<T>(string name) where T : CountDisplayItemBase, new()
    {
        var row = Spot(name, Spot("Image"), Words("", 40, 100, 60), Patch("Mark", Palette.Leaf).Sized(50, 50)).Sized(200, 200).With(new T());
        var count = row.Need<T>();
        (count.imageSlot, count.numTxt, count.mark) = (row.Find("Image")!, row.InChildren<Label>()!, row.Find("Mark")!);
        return row;
    }

    Node Shelved(string key) => Shopping.shoppingItemParent.AllInChildren<ShoppingDragItem>(includeInactive: true).Single(good => good.saveKey == key).Node;

    /// <summary>Carries the item onto the target once it can be picked up.</summary>
    void Carry(Node item, Node target)
    {
        Assert.True(Host.RunUntil(() => item.Get<DragItem>() is { isActive: true, isBackHomeAniming: false }, 2), "The item was never armed.");
        Host.Drag(item, target, 0.3);
        Host.Step();
    }

    /// <summary>Whether the visit heads back to the shop a second after it ends, and not before.</summary>
    bool ReturnsToTheShop()
    {
        // Loading must begin between 0.9 and 1.2 seconds from the call: a load already under way
        // at 0.9 fails, and so does none by 1.2. Call this directly after the visit ends, or the
        // window shifts.
        Host.Run(0.9);
        if (IsLoading || !Host.RunUntil(() => IsLoading, 0.3)) return false;
        return Host.RunUntil(() => !IsLoading) && Stage.SceneName == "Map";
    }

    [Fact]
    public void AShopVisitShowsOnlyTheShoppingArmsItHalfASecondLaterAndMarksTheDepartmentForRestocking()
    {
        Station(MyConst.shuiGuoKey, GameType.GouWu);
        Assert.Equal(MyConst.shuiGuoKey, Shopping.saveKey);
        Assert.Equal(MyConst.shuiGuoKey, Restock.saveKey);
        Assert.Equal((true, true, false, false), (Shopping.Node.Active, shopOnly.Active, Restock.Node.Active, restockOnly.Active));
        // Two goods wanted and two on the shelf leave the draw no choice: one apple and one
        // banana.
        Assert.Equal(new Dictionary<string, int> { ["苹果"] = 1, ["香蕉"] = 1 }, Shopping.ShoppingListDic);
        Host.Run(0.4);
        Assert.False(Shelved("a1").Need<DragItem>().isActive);

        var finished = Count(driver.finEvent);
        Carry(Shelved("a1"), Shopping.gouWuLan.Node);
        Carry(Shelved("b1"), Shopping.gouWuLan.Node);
        Assert.True(Host.RunUntil(() => finished() == 1, 3), "The visit never ended.");
        Assert.True(shop.isBuHuoShuiGuo);
        Assert.Contains("小成功", Host.Heard);
        Assert.Single(Stage.FindAll<ParticleEmitter>());
        Assert.True(ReturnsToTheShop());
        Assert.Equal("a1,b1,", Preferences.GetString(MyConst.shuiGuoKey));
    }

    [Fact]
    public void AShopVisitToASoldOutShelfEndsAtOnceWithNothingBought()
    {
        Preferences.Set(MyConst.shuiGuoKey, "a1,b1,");
        Station(MyConst.shuiGuoKey, GameType.GouWu);
        Assert.Empty(Shopping.ShoppingListDic);
        // The empty list ends the visit when Play comes at 0.5 seconds, so loading is due at 1.5.
        // That falls inside the stretch from 1.45 to 1.75 that ReturnsToTheShop watches when
        // called from here.
        Host.Run(0.55);
        Assert.True(shop.isBuHuoShuiGuo);
        Assert.Empty(shop.allShoppingItems);
        Assert.True(ReturnsToTheShop());
    }

    [Fact]
    public void ARestockVisitPutsTheSoldGoodsUpForRestockingAndClearsTheDepartmentsMarkWhenTheShelfIsFull()
    {
        Preferences.Set(MyConst.shuiGuoKey, "a1,");
        Station(MyConst.shuiGuoKey, GameType.BuHuo);
        // A finished shopping visit would set this flag; it is set by hand so that filling the
        // shelf can be seen to clear it.
        shop.isBuHuoShuiGuo = true;
        Assert.Equal((false, false, true, true), (Shopping.Node.Active, shopOnly.Active, Restock.Node.Active, restockOnly.Active));
        // The shopping game has marked the sold slot, which is what the good for sale can be dropped on.
        Assert.True(Shelved("a1").Need<ShoppingDragItem>().isUsed);
        // Only a1 is sold, so one good is offered, and its sole target is the shelf slot with that
        // key.
        Assert.Equal([Shelved("a1")], Restock.dragItems.Single().targetTrans);

        Carry(Restock.dragItems.Single().Node, Shelved("a1"));
        Assert.True(Host.RunUntil(() => !shop.isBuHuoShuiGuo, 3), "The restock never ended.");
        Assert.True(ReturnsToTheShop());
        Assert.Equal("", Preferences.GetString(MyConst.shuiGuoKey));
    }

    [Fact]
    public void ACleaningVisitShowsItsContentAndSendsItInitAtOnceAndPlayHalfASecondLaterAtMostOnceInThreeSeconds()
    {
        var cleaner = new Cleaner();
        Station(MyConst.shouYinTaiKey, GameType.QingJie, Spot("Cleaning").Off().With(cleaner));
        Assert.Equal((true, false, false, false, false), (cleaner.Node.Active, Shopping.Node.Active, Restock.Node.Active, shopOnly.Active, restockOnly.Active));
        Assert.Equal(["Init"], cleaner.heard);
        // 0.45 and then 0.55 seconds bracket the half second between Init and Play.
        Host.Run(0.45);
        Assert.Equal(["Init"], cleaner.heard);
        Host.Run(0.1);
        Assert.Equal(["Init", "Play"], cleaner.heard);

        // Within three seconds of the accepted call nothing starts; just after them the next call starts again.
        driver.Play();
        Host.Run(1);
        Assert.Equal(["Init", "Play"], cleaner.heard);
        // About 3.05 seconds have passed since the start once this has run (0.55 + 1 + 1.5), so
        // the three-second lock of the first call has just ended and the next Play is heard after
        // another half second.
        Host.Run(1.5);
        driver.Play();
        Host.Run(0.6);
        Assert.Equal(["Init", "Play", "Play"], cleaner.heard);
    }

    /// <summary>
    /// Keys are matched whatever their case. Shopping sets a department's restock flag, while a
    /// counter has none and moves the customer on instead. Restocking clears that flag. Cleaning
    /// clears only its own station's flag, so ShouYinTai loses DaSaoShouYinTai, while DianZi leaves
    /// both flags shown here alone.
    /// </summary>
    [Theory]
    [InlineData(GameType.GouWu, "shuiGUO", "BuHuoShuiGuo", SupermarketGameManager.CustomerActionTypeEnum.Mai)]
    [InlineData(GameType.GouWu, "chengZhongTai", "", SupermarketGameManager.CustomerActionTypeEnum.FuZhang)]
    [InlineData(GameType.GouWu, "shouYinTai", "", SupermarketGameManager.CustomerActionTypeEnum.End)]
    [InlineData(GameType.BuHuo, "ShuiGuo", "", SupermarketGameManager.CustomerActionTypeEnum.Mai)]
    [InlineData(GameType.QingJie, "ShouYinTai", "BuHuoShuiGuo", SupermarketGameManager.CustomerActionTypeEnum.Mai)]
    [InlineData(GameType.QingJie, "DianZi", "BuHuoShuiGuo DaSaoShouYinTai", SupermarketGameManager.CustomerActionTypeEnum.Mai)]
    public void TheFinishSetsTheStationsFlagInAnyCaseMovesTheCustomerOnAtTheCountersAndLeavesOrCelebrates(
        GameType mode, string key, string flagsAfter, SupermarketGameManager.CustomerActionTypeEnum customerAfter)
    {
        var victory = LevelFixture.Victory();
        Station(key, mode, isTest: true);
        (shop.isBuHuoShuiGuo, shop.isDaSaoShouYinTai) = (mode != GameType.GouWu, mode == GameType.QingJie);
        // Two apples at 2 coins each are on the bill beforehand, so ending at the till pays 4; in
        // the other cases the coins must not move.
        shop.allShoppingItems = [new ShoppingItemInfo { itemName = "苹果", num = 2 }];
        shop.AddToBill(shop.allShoppingItems);
        var coins = shop.goldCoin;
        var finished = Count(driver.finEvent);

        driver.Finish();
        Assert.Equal(1, finished());
        Assert.Equal(flagsAfter, string.Join(" ", new[] { ("BuHuoShuiGuo", shop.isBuHuoShuiGuo), ("DaSaoShouYinTai", shop.isDaSaoShouYinTai) }
            .Where(flag => flag.Item2).Select(flag => flag.Item1)));
        Assert.Equal(customerAfter, shop.customerActionType);
        // Paying at the till credits what the customer took from the departments.
        Assert.Equal(customerAfter == SupermarketGameManager.CustomerActionTypeEnum.End ? coins + 2 * ShoppingItemInfo.GetPrice("苹果") : coins, shop.goldCoin);
        if (mode == GameType.QingJie)
        {
            // Longer than the second after which the other visits start loading, so a cleaning
            // visit that left for the shop would be caught.
            Host.Run(1.5);
            Assert.Equal((false, true), (IsLoading, victory.Node.Need<ViewDisplay>().isShowing));
            Assert.Contains("通关", Host.Heard);
        }
        else Assert.True(ReturnsToTheShop());
    }

    /// <summary>
    /// The sold keys suit the mode: none for shopping, so that both goods can be wanted, and both
    /// for restocking, so that there is work to leave unfinished.
    /// </summary>
    [Theory]
    [InlineData(GameType.GouWu, "")]
    [InlineData(GameType.BuHuo, "a1,b1,")]
    [InlineData(GameType.QingJie, "a1,")]
    public void LeavingAVisitMidwayLeavesItsTaskAsItWasForAnotherVisit(GameType mode, string sold)
    {
        Preferences.Set(MyConst.shuiGuoKey, sold);
        Station(MyConst.shuiGuoKey, mode, mode == GameType.QingJie ? Spot("Cleaning").Off().With(new Cleaner()) : null);
        (shop.isBuHuoShuiGuo, shop.isDaSaoShuiGuo) = (mode == GameType.BuHuo, mode == GameType.QingJie);
        // Shopping is left with the banana still wanted; the other modes run for 0.6 seconds, just
        // past the start of Play.
        if (mode == GameType.GouWu) Carry(Shelved("a1"), Shopping.gouWuLan.Node);
        else Host.Run(0.6);
        // The home button: the station goes at once, in the middle of its game.
        Stage.Open(EmptyScene);
        // Gives delayed calls of the closed station time to fire; none of them may touch the shop,
        // which lives on across scenes.
        Host.Run(2);
        Assert.Same(shop, SupermarketGameManager.Instance);
        // In the shopping case an apple was already in the basket, yet nothing is recorded and the
        // department keeps its place: the shop learns of goods when the visit ends, not at the
        // drop.
        Assert.Equal((MyConst.shuiGuoKey, 0, SupermarketGameManager.CustomerActionTypeEnum.Mai, 100),
            (string.Join(",", shop.shelfNameList), shop.allShoppingItems.Count, shop.customerActionType, shop.goldCoin));
        Assert.Equal((mode == GameType.BuHuo, mode == GameType.QingJie, sold),
            (shop.isBuHuoShuiGuo, shop.isDaSaoShuiGuo, Preferences.GetString(MyConst.shuiGuoKey)));
    }

    /// <summary>
    /// A level brings out its own group and those below it: 0 shows neither the second nor the
    /// third, 1 shows the second, 2 shows both.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    public void TheGoodsOfEachShelfLevelReachedComeOutFromBehindTheirLocks(int level, bool second, bool third)
    {
        Preferences.Set("LvShuiGuo", level);
        // Second starts visible and Third hidden, with their locks the other way round, so the
        // controller has to switch nodes both ways: at level 0 Second must go, and at level 2
        // Third must come out.
        Node[] goods = [Spot("First").Off(), Spot("Second"), Spot("Third").Off()], locks = [Spot("Lock1"), Spot("Lock2").Off(), Spot("Lock3")];
        var locksCtrl = new GoodsLockDisplayCtrl { lv1GOs = [goods[0]], lv2GOs = [goods[1]], lv3GOs = [goods[2]], lock1s = [locks[0]], lock2s = [locks[1]], lock3s = [locks[2]] };
        Stage.Add(Spot("Goods", [.. goods, .. locks]));
        Station(MyConst.shuiGuoKey, GameType.QingJie, isTest: true, locks: locksCtrl);
        Assert.Equal(MyConst.shuiGuoKey, locksCtrl.key);
        // The first group is left as it was at all three levels: First stays hidden and Lock1
        // stays shown.
        Assert.Equal([false, second, third], goods.Select(good => good.Active));
        Assert.Equal([true, !second, !third], locks.Select(shut => shut.Active));
    }

    /// <summary>Cleaning content that only notes the calls it is sent by name.</summary>
    sealed class Cleaner : Component
    {
        public readonly List<string> heard = [];

        /// <summary>
        /// The name is the contract: the driver finds Init and Play by name, so renaming either
        /// would stop its call from arriving.
        /// </summary>
        public void Init() => heard.Add("Init");

        public void Play() => heard.Add("Play");
    }
}
