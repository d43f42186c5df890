/*
 * Tests a button that stays locked until the shop's coins pay for it. Each test sets up the scene
 * "Map" with one lock or two and steps a frame so that the lock starts; most then tap the price
 * tag (btnEntity) on the locked button. The results are read from SupermarketGameManager and from
 * Preferences, where coins and bought keys outlast a restart.
 */
namespace Marigold.Tests;

public class CoinLockTests : StageTest
{
    /// <summary>
    /// Scene name, then the parents from the top, then the button, joined by underscores with a
    /// doubled one before the button's own name. A button without parents gives "Map__Btn".
    /// </summary>
    const string Key = "Map_Canvas_Panel__Btn";

    public CoinLockTests()
    {
        AddTemplate("SupermarketGameManager", () => Spot("SupermarketGameManager").With(new SupermarketGameManager()));
        AddTemplate("Effects/Star", () => Spot("star").With(new ParticleEmitter { Burst = 5 }));
        // The shared overlay has a price label and no button of its own.
        AddTemplate("GoldCoinLockBtnPrefab", () => Box("Tag").Sized(60, 60).Holding([Words("?", 30, 60, 40)]));
    }

    /// <summary>Scene Map: a locked button under Canvas, then Panel, that counts its own clicks.</summary>
    GoldCoinLockBtn OpenMap(int price = 1, string key = "")
    {
        Host.Content.Scenes["Map"] = () => Canvas("Canvas",
            Spot("Effects").With(new ParticleManager { SmallSuccessPathArray = ["Effects/Star"] }),
            Spot("Panel", Box("Btn").Sized(200, 150).With(new Button(), new PointerDown(), new GoldCoinLockBtn { coinSpend = price, key = key })));
        Stage.Open("Map");
        Host.Step();
        return Lock();
    }

    static GoldCoinLockBtn Lock() => Stage.Find("Canvas/Panel/Btn")!.Need<GoldCoinLockBtn>();

    static bool HostWorks(GoldCoinLockBtn coinLock) => coinLock.Node.Need<Button>().Enabled && coinLock.Node.Need<PointerDown>().Enabled;

    static int Stars() => Stage.FindAll<ParticleEmitter>().Count;

    /// <summary>
    /// The value is stored before the restart, so that the manager made afterwards starts from it.
    /// </summary>
    void SetShopCoins(int coins)
    {
        Preferences.Set("goldCoin", coins);
        Host.Restart(EmptyScene);
    }

    [Fact]
    public void ALockedButtonWearsAPriceTagOfItsOwnSizeAndIsSwitchedOffShortlyAfterItStarts()
    {
        var coinLock = OpenMap(price: 15);
        var tag = coinLock.btnEntity!;
        Assert.Equal((Key, false), (coinLock.key, coinLock.isUnlock));
        Assert.Same(coinLock.Node, tag.Parent);
        Assert.Equal((new Vector2(200, 150), Vector2.Zero), (tag.Size, tag.LocalPosition));
        Assert.Equal("15", tag.InChildren<Label>()!.Text);
        Assert.True(tag.Need<Button>().Enabled);
        Assert.True(HostWorks(coinLock));

        // The tag works from the start, but the button beneath is switched off a moment later, so
        // the checks above still find it on.
        Host.Run(0.15);
        Assert.False(coinLock.Node.Need<Button>().Enabled);
        Assert.False(coinLock.Node.Need<PointerDown>().Enabled);
    }

    /// <summary>
    /// At price 1 a single coin is not enough: the balance must exceed the price, so 2 coins buy
    /// and leave 1, and 40 leave 39.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, true, 1)]
    [InlineData(40, true, 39)]
    public void OnlyMoreShopCoinsThanThePriceBuyTheButton(int coins, bool bought, int left)
    {
        SetShopCoins(coins);
        var coinLock = OpenMap();
        Host.Run(0.2);
        // Counts clicks of the button under the tag. The tap on the tag must not reach it, so the
        // last tap gives 1 after a purchase and 0 while locked.
        var clicks = Count(coinLock.Node.Need<Button>().Clicked);

        Host.Tap(coinLock.btnEntity!);
        Host.Step();
        Assert.Equal(left, SupermarketGameManager.Instance.goldCoin);
        Assert.Equal(left, Preferences.GetInt("goldCoin"));
        Assert.Equal(bought, SupermarketGameManager.Instance.IsDressUpItemUnLock(Key));
        Assert.Equal(!bought, coinLock.btnEntity.IsAlive());
        Assert.Equal(bought, HostWorks(coinLock));
        Assert.Equal(bought ? 1 : 0, Stars());
        Assert.Equal(["click_btn"], Host.Heard);

        Host.Tap(coinLock.Node);
        Assert.Equal(bought ? 1 : 0, clicks());
    }

    [Fact]
    public void ABoughtButtonStaysOpenAcrossScenesAndRestartsWithoutATag()
    {
        SetShopCoins(10);
        Host.Tap(OpenMap().btnEntity!);
        Assert.Equal("Map_Canvas_Panel__Btn,", Preferences.GetString("dressUpSaveKey"));

        // The first pass only reopens the scene, the second also restarts the host. Both expect 9
        // coins, 10 less the price of 1, so reopening must not charge again.
        foreach (var restart in new[] { false, true })
        {
            if (restart) Host.Restart(EmptyScene);
            var coinLock = OpenMap();
            Host.Run(0.2);
            Assert.True(coinLock.isUnlock);
            Assert.Null(coinLock.btnEntity);
            Assert.True(HostWorks(coinLock));
            Assert.Equal(9, SupermarketGameManager.Instance.goldCoin);
        }
    }

    [Fact]
    public void ABuyInTheFirstMomentIsNotUndoneByTheLateSwitchOff()
    {
        SetShopCoins(10);
        var coinLock = OpenMap();
        // The purchase comes before the delayed switch-off is due, and the wait runs past that
        // moment.
        coinLock.LockBtnClick();
        Host.Run(0.2);
        Assert.True(HostWorks(coinLock));
    }

    [Theory]
    [InlineData("", "Map__Btn")]
    [InlineData("Shop_Hat", "Shop_Hat")]
    public void AKeyIsTheScenePathToALockUnlessTheSceneGaveOne(string given, string key)
    {
        Host.Content.Scenes["Map"] = () => Box("Btn").With(new GoldCoinLockBtn { key = given });
        Stage.Open("Map");
        Host.Step();
        Assert.Equal(key, Stage.Find("Btn")!.Need<GoldCoinLockBtn>().key);
    }

    [Fact]
    public void TwinLocksOnOnePathArePaidForOnce()
    {
        SetShopCoins(10);
        Host.Content.Scenes["Map"] = () => Canvas("Canvas", Spot("Panel",
            Box("Btn", -300).With(new GoldCoinLockBtn { coinSpend = 3 }), Box("Btn", 300).With(new GoldCoinLockBtn { coinSpend = 3 })));
        Stage.Open("Map");
        Host.Step();
        var twins = Stage.FindAll<GoldCoinLockBtn>();
        Assert.All(twins, twin => Assert.Equal(Key, twin.key));

        // The first tap pays 3 of the 10 coins and opens the shared key, so the second must cost
        // nothing: 7 coins remain and the key is listed once.
        foreach (var twin in twins) Host.Tap(twin.btnEntity!);
        Host.Step();
        Assert.All(twins, twin => Assert.Null(twin.btnEntity));
        Assert.Equal(7, SupermarketGameManager.Instance.goldCoin);
        Assert.Single(SupermarketGameManager.Instance.GetDressUpKeyList());
    }
}
