/*
 * Checks how sold-out goods are bought back for a department's shelf, with coins or with a watched
 * video, and what is stored when the child leaves. Department builds the whole scene from a string
 * of sold slot keys and a coin count, then loads, initialises and starts the game, leaving it and
 * the shop in fields for the helpers. Put drags a good from the price table onto a slot, after
 * which the tests compare the shelf, the signs, the coins and the saved string.
 */
namespace Marigold.Tests;

public class RestockTests : StageTest
{
    ReplenishmentGame game = null!;
    SupermarketGameManager shop = null!;

    /// <summary>A department's shelf with its sold marks set, a price table, out-of-stock signs, the offer and the next button.</summary>
    ReplenishmentGame Department(string sold, int coins, bool hideAll, params (string Name, string Key)[] goods)
    {
        // The saved string lists the sold slot keys, each followed by a comma, so "a1,a2," marks
        // two slots. It and the coins are stored before the scene is shown, since the shop and the
        // loader start from them.
        Preferences.Set(MyConst.shuiGuoKey, sold);
        Preferences.Set("goldCoin", coins);
        var shelf = Spot("Shelf", goods.Select((good, i) => Good(good.Name, good.Key, -800 + i * 160)));
        var rows = Spot("Rows").Sized(1200, 200).With(new StackLayout { Spacing = 40, Centred = true });
        var page = Spot("Page", rows).With(new ScrollView { Content = rows }, new ScrollRectTableItem());
        var row = Spot("Row", Spot("Image"), Words("", 40, 100, 60), Patch("Mark", Palette.Leaf).Sized(50, 50)).Sized(200, 200).With(new ReplenishmentDisplayItems());
        var price = row.Need<ReplenishmentDisplayItems>();
        (price.imageSlot, price.numTxt, price.mark) = (row.Find("Image")!, row.InChildren<Label>()!, row.Find("Mark")!);
        var templates = Spot("Templates", page, row).Off();
        var pages = Spot("Pages").At(0, -250);
        var next = Box("Next", 800, -400).With(new Button(), new ViewItemDisplay());
        var (cancel, commit) = (Box("Cancel", -150, 0).With(new Button()), Box("Commit", 150, 0).With(new Button()));
        var offer = Spot("Offer", cancel, commit).With(new ViewItemDisplay());
        game = new ReplenishmentGame
        {
            saveKey = MyConst.shuiGuoKey, goodsParent = shelf, prefab = row, tablePrefab = page, tableSlotParent = pages,
            table = new ScrollRectTable { content = pages }, nextBtn = next.Need<Button>(),
            queHuoGuideList = [.. goods.Select(good => good.Name).Distinct().Select(name => Spot(name).At(0, 400))],
            guangGaoView = offer.Need<ViewItemDisplay>(), guangGaoCancelBtn = cancel.Need<Button>(), guangGaoCommitBtn = commit.Need<Button>(),
        };
        var loader = new ShoppingGame { shoppingItemParent = shelf, saveKey = MyConst.shuiGuoKey };
        Show(Spot("Restock", [shelf, templates, .. game.queHuoGuideList]).With(game, loader), Spot("Table", pages).With(game.table), next, offer,
            Spot("Shop").With(new SupermarketGameManager(), out shop), Spot("Adverts").With(new MyADManager { aDType = MyADManager.ADType.Google, IsHideAllAD = hideAll }));
        // The loader works on the same shelf and save key as the game, and its Load comes before
        // the game's Init and Play, so the sold marks are in place when the game looks for empty
        // slots.
        loader.Load();
        game.Init();
        game.Play();
        Host.Step();
        return game;
    }

    static Node Good(string name, string key, float x) => Patch(name, Palette.Coral).Sized(120, 120).At(x, 250).Touchable()
        .With(new ShoppingDragItem { saveKey = key }, new DragItemAnimReceiver(), new DragItem(), new ItemActionTrigger { isShowGuide = false });

    ShoppingDragItem Slot(string key) => Array.Find(game.shoppingDragItems, slot => slot.saveKey == key)!;

    /// <summary>
    /// A slot counts as filled when isUsed is false and it is fully opaque; without a UIGroup it is
    /// taken as opaque.
    /// </summary>
    bool Full => game.shoppingDragItems.All(slot => !slot.isUsed && (slot.Node.Get<UIGroup>()?.Alpha ?? 1) == 1);

    bool Signed(string name) => game.queHuoGuideList.Single(sign => sign.Name == name).Active;

    /// <summary>Carries a good from the price table onto a slot once it can be picked up.</summary>
    void Put(string name, string slotKey)
    {
        // Copies in the price table carry the name of their kind, while the target slot is found
        // by its save key. With an unknown name copy is null, the pattern below does not match,
        // and the wait fails with its message.
        var copy = Array.Find(game.dragItems, drag => drag.Node.Name == name)!;
        Assert.True(Host.RunUntil(() => copy is { isActive: true, isBackHomeAniming: false }, 2), "The good was never armed.");
        Host.Drag(copy.Node, Slot(slotKey).Node, 0.3);
        Host.Run(0.3);
    }

    /// <summary>
    /// The apple kind has three slots, two of them sold. Four coins are more than three, so one
    /// drop fills both empty slots and costs 2, leaving 2. Three coins are not more than three, so
    /// nothing is paid, the sign and the saved string stay, and the offer opens. One kind is sold
    /// out, so scoreMax is 1 and a successful drop ends the game.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void ABuyBackNeedsMoreCoinsThanAllTheKindsSlotsAndPaysOnlyForTheEmptyOnes(int coins, bool enough)
    {
        Department("a1,a2,", coins, hideAll: false, ("苹果", "a1"), ("苹果", "a2"), ("苹果", "a3"), ("香蕉", "b1"));
        Assert.Equal(1, game.scoreMax);
        Assert.Equal([game.shoppingDragItems[0].Node, game.shoppingDragItems[1].Node], game.dragItems.Single().targetTrans);
        Assert.True(Signed("苹果"));
        var finished = Count(game.finEvent);
        var next = game.nextBtn.Node.Need<ViewItemDisplay>();

        Put("苹果", "a1");
        Assert.Equal(enough, Full);
        Assert.Equal(enough ? 2 : 3, shop.goldCoin);
        Assert.Equal(!enough, game.guangGaoView.isShowing);
        Assert.Equal(!enough, Signed("苹果"));
        Assert.Equal(enough ? 1 : 0, finished());
        Assert.False(next.isShowing);
        Assert.Equal(enough ? "" : "a1,a2,", Preferences.GetString(MyConst.shuiGuoKey));
        if (enough) Assert.Equal(2, shop.SpendGoldCoins);
        else
        {
            // The copy is back in its row, ready for another try; declining the offer lets the child go on.
            Assert.Same(game.dragItems[0].Node.Parent!.Parent!.Get<ReplenishmentDisplayItems>()!.imageSlot, game.dragItems[0].Node.Parent);
            Assert.Equal(2, game.dragItems[0].targetTrans.Count);
            Host.Tap(game.guangGaoCancelBtn.Node);
            Host.Run(1);
            Assert.Equal((true, false), (next.isShowing, game.guangGaoView.isShowing));
        }
    }

    /// <summary>
    /// A page holds four rows, so five sold-out kinds make pages of 4 and 1. The sixth kind is in
    /// stock and gets neither a row nor a sign. Each kind has a single slot here, and its row shows
    /// $1.
    /// </summary>
    [Fact]
    public void FiveSoldOutKindsFillTwoPagesOfPriceRows()
    {
        Department("1,2,3,4,5,", 100, hideAll: false, ("苹果", "1"), ("香蕉", "2"), ("梨", "3"), ("桃", "4"), ("西瓜", "5"), ("草莓", "6"));
        Assert.Equal(5, game.scoreMax);
        Assert.Equal([4, 1], game.table.items.Select(page => page.Node.AllInChildren<ReplenishmentDisplayItems>().Count));
        var rows = game.table.items.SelectMany(page => page.Node.AllInChildren<ReplenishmentDisplayItems>()).ToArray();
        Assert.Equal(["苹果", "香蕉", "梨", "桃", "西瓜"], rows.Select(row => row.imageSlot.Children.Single().Name));
        Assert.All(rows, row => Assert.Equal(("", "$1", 1f), (row.key, row.numTxt.Text, row.imageSlot.Children.Single().Get<UIGroup>()!.Alpha)));
        Assert.Equal([true, true, true, true, true, false], game.queHuoGuideList.Select(sign => sign.Active));
        Assert.False(game.nextBtn.Node.Need<ViewItemDisplay>().isShowing);
    }

    /// <summary>
    /// One coin is not more than the kind's one slot, so the drop is refused and the offer opens.
    /// The video then fills both kinds, including the banana that was not tried, without touching
    /// score or coins. The second tap on the next button must not raise finEvent again.
    /// </summary>
    [Fact]
    public void AWatchedVideoFillsTheShelfLeavesTheScoreAndShowsTheNextButton()
    {
        MyADManager.Service = new AdvertStandIn(new());
        Department("a1,b1,", 1, hideAll: false, ("苹果", "a1"), ("香蕉", "b1"));
        Put("苹果", "a1");
        Host.Run(0.5);
        Host.Tap(game.guangGaoCommitBtn.Node);
        Host.Run(3);
        Assert.True(Full);
        Assert.DoesNotContain(game.queHuoGuideList, sign => sign.Active);
        Assert.Equal((0, 1), (game.score, shop.goldCoin));
        Assert.True(game.nextBtn.Node.Need<ViewItemDisplay>().isShowing);
        Assert.False(game.guangGaoView.isShowing);

        var finished = Count(game.finEvent);
        Host.Tap(game.nextBtn.Node);
        Host.Tap(game.nextBtn.Node);
        Assert.Equal(("", 1), (Preferences.GetString(MyConst.shuiGuoKey), finished()));
    }

    /// <summary>
    /// With adverts hidden, CommitClick leads to the reward without a video, and the next button is
    /// up within 0.6 seconds. Tapping it right away must still leave the shelf full and the saved
    /// string empty.
    /// </summary>
    [Fact]
    public void WithoutAdvertsTheRewardIsKeptEvenWhenTheChildLeavesAtOnce()
    {
        Department("a1,b1,", 1, hideAll: true, ("苹果", "a1"), ("香蕉", "b1"));
        Put("苹果", "a1");
        game.CommitClick();
        Host.Run(0.6);
        Assert.True(game.nextBtn.Node.Need<ViewItemDisplay>().isShowing);
        Host.Tap(game.nextBtn.Node);
        Assert.Equal("", Preferences.GetString(MyConst.shuiGuoKey));
        Assert.True(Full);
    }

    /// <summary>
    /// With 10 coins the apple is paid for, which leaves 9 coins and only "b1," stored. With 1 coin
    /// the purchase is refused, but the accepted offer clears both marks and keeps the coin. Both
    /// results must already be stored when the scene is replaced.
    /// </summary>
    [Theory]
    [InlineData(false, 10, "b1,", 9)]
    [InlineData(true, 1, "", 1)]
    public void LeavingMidwayKeepsTheKindsPaidForAndAWatchedVideosRefill(bool video, int coins, string stored, int coinsLeft)
    {
        Department("a1,b1,", coins, hideAll: true, ("苹果", "a1"), ("香蕉", "b1"));
        Put("苹果", "a1");
        if (video) game.CommitClick();
        // The home button: the scene goes at once, before the next button or the refill.
        Stage.Open(EmptyScene);
        Host.Step();
        Assert.Equal((stored, coinsLeft), (Preferences.GetString(MyConst.shuiGuoKey), Preferences.GetInt("goldCoin")));
    }

    /// <summary>
    /// With no kind to restock there is nothing to drop that could end the game, so Play itself has
    /// to lead to the next button.
    /// </summary>
    [Fact]
    public void NothingSoldOutShowsTheNextButtonAtOnce()
    {
        Department("", 100, hideAll: false, ("苹果", "a1"));
        Assert.Equal(0, game.scoreMax);
        Assert.Empty(game.dragItems);
        Host.Run(1);
        Assert.True(game.nextBtn.Node.Need<ViewItemDisplay>().isShowing);
    }
}
