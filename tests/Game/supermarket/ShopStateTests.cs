/*
 * Checks what the shop manager keeps in Preferences and what lives only in memory: coins, shelf
 * levels, bought dress-up keys and the day's spending and earning. Tests that need stored values
 * write them first and then place a shop, since a shop takes its values from the store as it
 * starts. Host.Restart followed by a new shop shows what was really written. The constructor
 * registers a template from which Instance can build a shop when no scene holds one. Prices of
 * goods and the two coin panels are covered at the end.
 */
namespace Marigold.Tests;

public class ShopStateTests : StageTest
{
    /// <summary>
    /// Must stay in the same order as the array built by Levels: the loading test compares the two
    /// position by position, so LvShuiGuo, third here, has to be third there.
    /// </summary>
    static readonly string[] LevelKeys =
        ["LvTangGuo", "LvYinLiao", "LvShuiGuo", "LvShuCai", "LvTiaoLiao", "LvRiYongPin", "LvBingGui", "LvXiaoShangPin", "LvDianZi"];

    // The template's own values differ from the store's, so that a shop that never loaded shows.
    public ShopStateTests() => AddTemplate("SupermarketGameManager",
        () => Spot("SupermarketGameManager").With(new SupermarketGameManager { goldCoin = 7, LvShuiGuo = 1, currentPartIndex = 3 }));

    [Fact]
    public void AFreshInstallHasAHundredCoinsStoredAtOnceBareShelvesAndNoDayYetAndTheShopOutlivesScenes()
    {
        var shop = PlaceShop();
        Assert.Equal((100, -1), (shop.goldCoin, shop.currentPartIndex));
        Assert.Equal(100, Preferences.GetInt("goldCoin"));
        Assert.All(Levels(shop), level => Assert.Equal(0, level));
        Assert.Empty(shop.GetDressUpKeyList());

        Stage.Open(EmptyScene);
        Host.Step();
        Assert.Same(shop, SupermarketGameManager.Instance);
        Assert.False(shop.IsDestroyed);
    }

    [Fact]
    public void EachShelfLevelAndTheCoinsComeBackFromTheirOwnKeys()
    {
        // Gives 0, 1, 2, 0, 1, 2 and so on along the nine keys, so a level read from a neighbour's
        // key shows up as a wrong number.
        for (var i = 0; i < LevelKeys.Length; i++) Preferences.Set(LevelKeys[i], i % 3);
        Preferences.Set("goldCoin", 37);
        // Differs from the 37 coins, so the later check on golds can pass only if the shop
        // overwrites it.
        Preferences.Set("golds", 5);
        var shop = PlaceShop();
        Assert.Equal(LevelKeys.Select((_, i) => i % 3), Levels(shop));
        Assert.Equal(37, shop.goldCoin);
        // The counters' golds are brought in line with the shop's coins as soon as the shop runs.
        Assert.Equal((37, 37), (SaveDataManager.Instance.golds, Preferences.GetInt("golds")));

        shop.LvDianZi = 2;
        shop.Save();
        Host.Restart(EmptyScene);
        Assert.Equal(2, PlaceShop().LvDianZi);
    }

    [Fact]
    public void ASecondShopRemovesItselfAndTheFirstKeepsItsState()
    {
        var kept = PlaceShop();
        kept.goldCoin = 55;
        kept.currentPartIndex = 2;
        var second = PlaceShop();
        Host.Step();
        Assert.True(second.IsDestroyed);
        Assert.Equal((55, 2), (kept.goldCoin, kept.currentPartIndex));
        Assert.Same(kept, SupermarketGameManager.Instance);
    }

    [Fact]
    public void WithNoShopInTheScenesTheTemplateGivesAKeptShopLoadedFromTheStoreWhoseSaveKeepsTheStoredValues()
    {
        Preferences.Set("goldCoin", 42);
        Preferences.Set("LvShuiGuo", 2);
        Host.Restart(EmptyScene);

        var shop = SupermarketGameManager.Instance;
        // 42 and 2 come from the store and replace the template's 7 and 1; the part index goes
        // back to -1 in place of the template's 3.
        Assert.Equal((42, 2, -1), (shop.goldCoin, shop.LvShuiGuo, shop.currentPartIndex));
        shop.Save();
        Assert.Equal((42, 2), (Preferences.GetInt("goldCoin"), Preferences.GetInt("LvShuiGuo")));

        Host.Step();
        shop.currentPartIndex = 2;
        Stage.Open(EmptyScene);
        Host.Step();
        Assert.Same(shop, SupermarketGameManager.Instance);
        Assert.Equal(2, shop.currentPartIndex);
    }

    /// <summary>
    /// The comparison is strict: 100 coins don't meet a price of 100 but 101 do, and even a price
    /// of 0 is refused when there are no coins.
    /// </summary>
    [Theory]
    [InlineData(100, 100, false)]
    [InlineData(101, 100, true)]
    [InlineData(0, 0, false)]
    public void OnlyMoreCoinsThanThePriceWillDo(int coins, int price, bool enough)
    {
        var shop = PlaceShop();
        shop.goldCoin = coins;
        Assert.Equal(enough, shop.IsGoldCoinsEnough(price));
    }

    [Fact]
    public void EveryCoinChangeIsStoredAtOnceAndOnlySpendingAndEarningCountInTheDay()
    {
        var shop = PlaceShop();
        shop.GoldReduce(30);
        shop.GoldAdd(12);
        shop.AddGold100();
        // 100 - 30 + 12 + 100 = 182. The hundred from AddGold100 raises the coins but stays out of
        // EarnGoldCoins, which holds just the 12.
        Assert.Equal((182, 30, 12), (shop.goldCoin, shop.SpendGoldCoins, shop.EarnGoldCoins));

        Host.Restart(EmptyScene);
        shop = PlaceShop();
        // The coins return without a call to Save, while the day's two totals start again from 0.
        Assert.Equal((182, 0, 0), (shop.goldCoin, shop.SpendGoldCoins, shop.EarnGoldCoins));
        shop.ClearGold();
        Assert.Equal(0, Preferences.GetInt("goldCoin"));
    }

    [Fact]
    public void TheBoughtKeysReadPastEmptyPiecesKeepOneOfEachAndAreStoredAsSoonAsOneIsBought()
    {
        Preferences.Set("dressUpSaveKey", "a,,b,");
        var shop = PlaceShop();
        // The double comma and the trailing one both leave an empty piece when the string is
        // split; those must not turn into keys.
        Assert.Equal(["a", "b"], shop.GetDressUpKeyList());
        shop.AddDressUpKey("a");
        Assert.Equal(["a", "b"], shop.GetDressUpKeyList());
        shop.Save();
        Assert.Equal("a,b,", Preferences.GetString("dressUpSaveKey"));

        shop.AddDressUpKey("Btn__hat");
        Host.Restart(EmptyScene);
        shop = PlaceShop();
        Assert.True(shop.IsDressUpItemUnLock("Btn__hat"));
        Assert.False(shop.IsDressUpItemUnLock("c"));

        shop.ClearDressUpSaveData();
        Assert.False(Preferences.Has("dressUpSaveKey"));
        // Clearing removes the stored string only: the list already read stays in memory, so b
        // still counts as unlocked.
        Assert.True(shop.IsDressUpItemUnLock("b"));
    }

    [Fact]
    public void ASaveOfAListNeverAskedForKeepsTheStoredKeys()
    {
        Preferences.Set("dressUpSaveKey", "a,b,");
        // GetDressUpKeyList isn't called first, so the list may not have been read when Save runs;
        // writing it out empty would wipe the stored keys.
        PlaceShop().Save();
        Assert.Equal("a,b,", Preferences.GetString("dressUpSaveKey"));
    }

    [Fact]
    public void EveryGoodSellsForTwoAndCostsOneToRestockAndAnyOtherNameIsRefused()
    {
        var goods = Enum.GetNames<ShoppingItemInfo.ShoppingItemName>();
        Assert.Equal(92, goods.Length);
        Assert.Equal(["香蕉", "鸡"], [goods[0], goods[^1]]);
        Assert.All(goods, good => Assert.Equal((2, 1), (ShoppingItemInfo.GetPrice(good), ShoppingItemInfo.GetPurchasePrice(good))));
        // Near misses that a lenient parse would let through: Enum.Parse accepts surrounding
        // spaces and digits, so "U盘 " and "0" would both become goods. Case counts as well.
        foreach (var name in new[] { "banana", "U盘 ", "u盘", "0", "" })
        {
            Assert.Throws<ArgumentException>(() => ShoppingItemInfo.GetPrice(name));
            Assert.Throws<ArgumentException>(() => ShoppingItemInfo.GetPurchasePrice(name));
        }
    }

    [Fact]
    public void TheCoinPanelsCloseByTheirButtons()
    {
        var shop = new SupermarketGameManager();
        var (shortView, shortClose) = Panel("Short", -300);
        var (confirmView, confirmClose) = Panel("Confirm", 300);
        (shop.goldIsNotEnoughView, shop.goldIsNotEnoughCloseBtn) = (shortView, shortClose);
        (shop.goldConfirmView, shop.goldConfirmViewCloseBtn) = (confirmView, confirmClose);
        Show(shortView.Node, confirmView.Node, Spot("Shop").With(shop));

        shop.ShowGoldIsNotEnoughView();
        shop.ShowGoldCinfirmView();
        Host.Run(1);
        Assert.True(shortView.isShowing && confirmView.isShowing);
        // The boards are 400 wide and centred on -300 and 300, so they span -500 to -100 and 100
        // to 500, and neither covers the other's close button.
        Host.Tap(shortClose.Node);
        Host.Tap(confirmClose.Node);
        Host.Run(1);
        Assert.False(shortView.isShowing || confirmView.isShowing);
    }

    static (ViewItemDisplay View, Button Close) Panel(string name, float x)
    {
        var close = Box($"{name}Close").Sized(120, 120).With(new Button());
        var view = Spot(name, Patch("Board", Palette.Paper).Sized(400, 300), close).At(x, 0).With(new ViewItemDisplay());
        return (view.Need<ViewItemDisplay>(), close.Need<Button>());
    }

    SupermarketGameManager PlaceShop()
    {
        Show(Spot("Shop").With(new SupermarketGameManager(), out var shop));
        return shop;
    }

    static int[] Levels(SupermarketGameManager shop) =>
        [shop.LvTangGuo, shop.LvYinLiao, shop.LvShuiGuo, shop.LvShuCai, shop.LvTiaoLiao, shop.LvRiYongPin, shop.LvBingGui,
            shop.LvXiaoShangPin, shop.LvDianZi];
}
