/*
 * Plays shopping visits on a small stage: a shelf of draggable goods, a basket, list rows and the
 * shop that records what is taken. Station builds the stage, Init hides sold goods and draws the
 * list, Play arms the goods, and Drop carries one to the basket, which counts it off
 * ShoppingListDic. A finished list puts the goods into the shop's allShoppingItems, takes the
 * department off shelfNameList and raises finEvent. Sold keys must be in Preferences before Init,
 * which one test skips to write the list by hand.
 */
namespace Marigold.Tests;

public class ShoppingTests : StageTest
{
    ShoppingGame game = null!;
    SupermarketGameManager shop = null!;

    /// <summary>A shelf of goods along the top, the basket below, four list rows on the right, and the shop.</summary>
    ShoppingGame Station(string saveKey, int buyNum, params (string Name, string Key)[] goods)
    {
        var shelf = Spot("Shelf", goods.Select((good, i) => Good(good.Name, good.Key, -700 + i * 200)));
        var content = Spot("Content");
        var basket = Patch("Basket", Palette.Leaf).Sized(240, 240).At(0, -300).Holding(content, Spot("Start").At(0, 60), Spot("End"));
        basket.Add(new ShoppingBasketCtrl { slot = content, startPos = basket.Find("Start")!, endPos = basket.Find("End")! });
        var rows = Enumerable.Range(0, 4).Select(i => Spot($"Row{i}", Spot("Image"), Words("", 40, 100, 60), Patch("Mark", Palette.Leaf).Sized(50, 50))
            .At(750, 300 - i * 150).With(new RequirementDisplayItem())).ToArray();
        foreach (var row in rows.Select(row => row.Need<RequirementDisplayItem>()))
            (row.imageSlot, row.numTxt, row.mark) = (row.Node.Find("Image")!, row.Node.InChildren<Label>()!, row.Node.Find("Mark")!);
        // Equal minimum and maximum fix how many goods are wanted; which goods they are is still
        // up to the game.
        game = new ShoppingGame
        {
            shoppingItemParent = shelf, gouWuLan = basket.Need<ShoppingBasketCtrl>(), gouWuLanContent = content,
            requirementDisplayItems = [.. rows.Select(row => row.Need<RequirementDisplayItem>())], saveKey = saveKey,
            buyNumMin = buyNum, buyNumMax = buyNum,
        };
        Show(Spot("Station", [shelf, basket, .. rows]).With(game), Spot("Shop").With(new SupermarketGameManager(), out shop));
        // The visited department stands first with one more behind it, so a finished visit can be
        // seen to take off its own name and leave DianZiKey.
        shop.shelfNameList = [saveKey, MyConst.DianZiKey];
        return game;
    }

    static Node Good(string name, string key, float x) => Patch(name, Palette.Coral).Sized(120, 120).At(x, 250).Touchable()
        .With(new Outline(), new ShoppingDragItem { saveKey = key }, new DragItemAnimReceiver(), new DragItem(), new ItemActionTrigger { isShowGuide = false });

    /// <summary>
    /// Searches the shelf only, hidden goods included. Single throws once the good has moved to the
    /// basket, so a test that needs the node afterwards must keep it beforehand.
    /// </summary>
    Node Shelved(string key) => game.shoppingItemParent.AllInChildren<ShoppingDragItem>(includeInactive: true).Single(good => good.saveKey == key).Node;

    /// <summary>
    /// A mark without a UIGroup counts as not done, because null &gt; 0.5f is false.
    /// </summary>
    static (string Key, string Text, bool Done) Row(RequirementDisplayItem row) => (row.key, row.numTxt.Text, row.mark.Get<UIGroup>()?.Alpha > 0.5f);

    /// <summary>Carries the good onto the basket once it can be picked up.</summary>
    void Drop(Node good)
    {
        Assert.True(Host.RunUntil(() => good.Get<DragItem>() is { isActive: true, isBackHomeAniming: false }, 2), "The good was never armed.");
        Host.Drag(good, game.gouWuLan.Node, 0.3);
        Host.Step();
    }

    [Fact]
    public void TheListAsksOnlyForGoodsStillOnTheShelfAndTheFruitVisitIsRecordedAndStoredOnce()
    {
        Preferences.Set(MyConst.shuiGuoKey, "a3,");
        Station(MyConst.shuiGuoKey, buyNum: 4, ("苹果", "a1"), ("苹果", "a2"), ("香蕉", ""), ("苹果", "a3"));
        game.Init();
        var sold = Shelved("a3");
        Assert.Equal((0f, false), (sold.Get<UIGroup>()!.Alpha, sold.Get<UIGroup>()!.BlocksTouches));
        // Four goods wanted, but the shelf has only three left: the list keeps to those.
        Assert.Equal(new Dictionary<string, int> { ["苹果"] = 2, ["香蕉"] = 1 }, game.ShoppingListDic);
        // Rows are found by key, so the test doesn't depend on the order in which the kinds were
        // listed.
        var (apples, bananas) = (game.requirementDisplayItems.Single(row => row.key == "苹果"), game.requirementDisplayItems.Single(row => row.key == "香蕉"));
        Assert.Equal([("苹果", "X2", false), ("香蕉", "X1", false)], new[] { Row(apples), Row(bananas) });
        Assert.Equal(2, game.requirementDisplayItems.Count(row => row.Node.Active));
        Assert.True(apples.imageSlot.Children.Single().Need<Outline>().Enabled);
        Assert.False(Shelved("a1").Need<Outline>().Enabled);

        game.Play();
        Assert.True(Shelved("a1").Need<Outline>().Enabled);
        var finished = Count(game.finEvent);
        // Drop insists on an armed good, so the sold one is dragged directly; the count of 2 and
        // the unchanged parent show that nothing was taken.
        Host.Drag(sold, game.gouWuLan.Node, 0.3);
        Host.Run(0.5);
        Assert.Equal(2, game.ShoppingListDic["苹果"]);
        Assert.Same(game.shoppingItemParent, sold.Parent);

        Drop(Shelved("a1"));
        Assert.Equal(("苹果", "1", false), Row(apples));
        // The last two rows done within a second of each other end the visit only once.
        Drop(Shelved(""));
        Drop(Shelved("a2"));
        Host.Run(0.8);
        Assert.True(apples.mark.Get<UIGroup>()!.Alpha > 0.5f);
        Assert.False(apples.numTxt.Node.Active);
        Host.Run(1.5);
        Assert.Equal(1, finished());
        Assert.Contains("扔进垃圾箱", Host.Heard);

        Assert.Equal([("苹果", 2), ("香蕉", 1)], shop.allShoppingItems.Select(item => (item.itemName, item.num)));
        Assert.Equal(shop.allShoppingItems, shop.fruitsShoppingItems);
        Assert.Equal([MyConst.DianZiKey], shop.shelfNameList);
        Assert.Equal(MyConst.shuiGuoKey, shop.lastShelfName);
        // The good with the empty key is bought but can't be stored: it leaves the error checked
        // below, and only a1 and a2 join a3.
        Assert.Equal("a1,a2,a3,", Preferences.GetString(MyConst.shuiGuoKey));
        Assert.Contains(Host.Errors, line => line.Contains("缺少saveKey"));
    }

    [Fact]
    public void AGoodOffTheListOrOneNoLongerWantedIsRefusedSentHomeAndTriedAgain()
    {
        Station(MyConst.tangGuoKey, buyNum: 1, ("糖果1", "t1"), ("糖果2", "t2"), ("糖果3", "t3"));
        // Init is skipped and the list written by hand to get both kinds of refusal: t2 is listed
        // with 0 left, t3 isn't listed at all.
        game.ShoppingListDic["糖果1"] = 1;
        game.ShoppingListDic["糖果2"] = 0;
        game.Play();
        foreach (var key in new[] { "t2", "t3" })
        {
            var good = Shelved(key);
            // Emptied on each pass, or the sound of the first refusal would satisfy the check for
            // the second.
            Host.Heard.Clear();
            Drop(good);
            Assert.Contains("错误音", Host.Heard);
            Host.Run(0.4);
            Assert.Same(game.shoppingItemParent, good.Parent);
            Host.Run(0.2);
            // About 0.6 seconds after the drop the good has the basket as its target again and is
            // armed, so it can be carried once more.
            Assert.Equal([game.gouWuLan.Node], good.Need<DragItem>().targetTrans);
            Assert.True(good.Need<DragItem>().isActive);
        }
        Assert.Equal(new Dictionary<string, int> { ["糖果1"] = 1, ["糖果2"] = 0 }, game.ShoppingListDic);

        var wanted = Shelved("t1");
        Drop(wanted);
        Assert.Same(game.gouWuLanContent, wanted.Parent);
        Assert.True(Host.RunUntil(() => shop.allShoppingItems.Count == 1, 1.5));
        Assert.Equal("t1,", Preferences.GetString(MyConst.tangGuoKey));
        Assert.Empty(shop.fruitsShoppingItems);
    }

    [Fact]
    public void AtMostFourKindsAreListedWhateverTheDraw()
    {
        // Six kinds with one good each, and six wanted, against four rows: the list has to stop at
        // 4 or some kinds would have no row.
        Station(MyConst.DianZiKey, buyNum: 6, ("耳机", "e1"), ("鼠标", "e2"), ("U盘", "e3"), ("电池", "e4"), ("手机壳", "e5"), ("充电宝", "e6"));
        game.Init();
        Assert.Equal(4, game.ShoppingListDic.Count);
        Assert.All(game.requirementDisplayItems, row => Assert.Equal((true, "X1"), (row.Node.Active, row.numTxt.Text)));
        Assert.Equal(game.ShoppingListDic.Keys, game.requirementDisplayItems.Select(row => row.key));
        Assert.All(game.requirementDisplayItems, row => Assert.Equal(row.key, row.imageSlot.Children.Single().Name));
    }

    [Fact]
    public void ASoldOutShelfSendsTheCustomerOnEmptyHanded()
    {
        Preferences.Set(MyConst.ShuCaiKey, "v1,v2,");
        Station(MyConst.ShuCaiKey, buyNum: 2, ("黄瓜", "v1"), ("白菜", "v2"));
        game.Init();
        Assert.Empty(game.ShoppingListDic);
        Assert.DoesNotContain(game.requirementDisplayItems, row => row.Node.Active);
        var finished = Count(game.finEvent);
        // No time is run after this call, so an empty list must end the visit within Play itself.
        game.Play();
        Assert.Equal(1, finished());
        Assert.Equal([MyConst.DianZiKey], shop.shelfNameList);
        Assert.Empty(shop.allShoppingItems);
        Assert.Equal("v1,v2,", Preferences.GetString(MyConst.ShuCaiKey));
    }

    /// <summary>
    /// Two apples at 2 coins each bring 4 when taken at the fruit department; the same two taken at
    /// either counter add nothing to what is paid.
    /// </summary>
    [Theory]
    [InlineData(MyConst.shuiGuoKey, 4)]
    [InlineData("chengZhongTai", 0)]
    [InlineData("ShouYinTai", 0)]
    public void OnlyGoodsTakenAtTheDepartmentsArePaidForAtTheTill(string key, int paid)
    {
        Station(key, buyNum: 2, ("苹果", "p1"), ("苹果", "p2"));
        game.Init();
        game.Play();
        Drop(Shelved("p1"));
        Drop(Shelved("p2"));
        Assert.True(Host.RunUntil(() => shop.allShoppingItems.Count == 1, 1.5));
        var coins = shop.goldCoin;
        // FuZhang is the state that a finished visit to chengZhongTai leaves the customer in;
        // setting it by hand lets the till visit end without playing that one.
        shop.customerActionType = SupermarketGameManager.CustomerActionTypeEnum.FuZhang;
        shop.CounterVisitEnd(MyConst.shouYinTaiKey);
        Assert.Equal((coins + paid, paid), (shop.goldCoin, shop.EarnGoldCoins));
    }

    [Fact]
    public void TheCountersNeitherStoreNorReadSoldSlotsAndGoOnWhenNoDepartmentIsLeft()
    {
        Preferences.Set(MyConst.shouYinTaiKey, "c1,");
        Station(MyConst.shouYinTaiKey, buyNum: 1, ("牛排", "c1"));
        // With no department left to take off, the game logs the error checked below, yet it still
        // has to record the goods and finish.
        shop.shelfNameList = [];
        game.Init();
        // The key c1 is stored as sold, yet the good stays visible, since the counters don't read
        // sold keys. A good with no UIGroup counts as fully visible.
        Assert.Equal(1f, Shelved("c1").Get<UIGroup>()?.Alpha ?? 1f);
        var finished = Count(game.finEvent);
        game.Play();
        Drop(Shelved("c1"));
        Assert.True(Host.RunUntil(() => finished() == 1, 1.5));
        Assert.Contains(Host.Errors, line => line.Contains("队列已经为空"));
        Assert.Equal([("牛排", 1)], shop.allShoppingItems.Select(item => (item.itemName, item.num)));
        Assert.Equal("c1,", Preferences.GetString(MyConst.shouYinTaiKey));
    }
}
