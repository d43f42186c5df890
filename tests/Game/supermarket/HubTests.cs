/*
 * Plays the hub through its buttons: tests set the manager's state, come to the floor through the
 * loader, tap, and check what shows, which scene opens and what is counted. OpenHub returns while
 * the loader still covers the floor, so timed effects can be measured from the first redraw; Tap
 * waits for the cover to clear, and TapAndLand follows a tap into the new scene. The manager's
 * state outlasts a scene while each visit makes a new hub. currentPartIndex is 0 during the
 * chores, 2 while customers come and 3 at the summary.
 */
using System.Globalization;
using CustomerAction = Marigold.Game.Supermarket.SupermarketGameManager.CustomerActionTypeEnum;

namespace Marigold.Tests;

public class HubTests() : StageTest(addContent: HubFixture.Add)
{
    /// <summary>
    /// Maps the key used in button names and in shelfNameList to the scene that its buttons open.
    /// </summary>
    static readonly Dictionary<string, string> StationScenes = new()
    {
        ["tangGuo"] = "糖果架", ["yinLiao"] = "饮料冰箱", ["ShuiGuo"] = "水果", ["ShuCai"] = "蔬菜", ["TiaoLiao"] = "调料",
        ["RiYongPin"] = "日用品", ["BingGui"] = "冰柜", ["XiaoShangPin"] = "小商品", ["DianZi"] = "电子产品", ["chengZhongTai"] = "称重",
        ["shouYinTai"] = "收银台",
    };

    static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    /// <summary>
    /// Read afresh at each use, because OpenHub brings a new instance; a hub kept in a variable
    /// would be the old floor's.
    /// </summary>
    static SupermarketDisplayCtrl Hub => SupermarketDisplayCtrl.Instance!;

    static bool IsLoading => MySceneLoader.SceneLoaderInstance.OrNull()?.Loading == true;

    /// <summary>Comes to the floor through the loader, as every return from a station does; the scene's starter redraws it.</summary>
    /// <remarks>It returns as the floor is first drawn, while the loader still covers it.</remarks>
    void OpenHub()
    {
        // The old hub may still be there while the load runs, so waiting for any hub could end at
        // once. The wait is for a different one, and fails the test after 10 seconds.
        var before = SupermarketDisplayCtrl.Instance;
        MySceneLoader.LoadScene(HubFixture.Scene);
        Assert.True(Host.RunUntil(() => SupermarketDisplayCtrl.Instance is { } hub && hub != before, 10), "The hub never opens.");
        Host.Step(2);
    }

    /// <summary>
    /// Searches hidden buttons too, since tests also ask about buttons that should not show. Single
    /// throws if a name is missing or used twice.
    /// </summary>
    static Node Btn(string name) => Stage.Find<SupermarketDisplayCtrl>()!.btnPack.Tree(includeInactive: true).Single(node => node.Name == name);

    /// <summary>
    /// ActiveInTree takes in the parents: a button that is active itself counts as hidden while its
    /// pack is off.
    /// </summary>
    static bool Shown(string name) => Btn(name).ActiveInTree;

    /// <summary>Taps a button once it shows and the loader's fade, which takes every press while it lasts, has cleared.</summary>
    void Tap(string name)
    {
        Assert.True(Host.RunUntil(() => !IsLoading && MySceneLoader.SceneLoaderInstance.OrNull()?.FadeImage?.Node.ActiveInTree != true, 3));
        Assert.True(Host.RunUntil(() => Shown(name), 3), $"{name} never shows.");
        Host.Tap(Btn(name));
        Host.Step();
    }

    /// <summary>Taps a button and waits for the scene it leads to.</summary>
    void TapAndLand(string name, string scene, GameType mode)
    {
        Tap(name);
        // Two waits, because loading may start a moment after the tap: waiting just for the end of
        // loading could be met before it began.
        Assert.True(Host.RunUntil(() => IsLoading, 3), $"{name} loads nothing.");
        Assert.True(Host.RunUntil(() => !IsLoading, 10));
        Assert.Equal((scene, mode), (Stage.SceneName, Shop.currentGameType));
    }

    /// <summary>
    /// The counts are written after Part2Init, so that the test's number replaces whatever the new
    /// day began with. Both are set alike, because the count falls as customers leave while the
    /// summary still tells how many came.
    /// </summary>
    static void StartCustomers(int customers)
    {
        var shop = Shop;
        shop.Part2Init();
        shop.customersNum = shop.customersNumMax = customers;
    }

    [Fact]
    public void TheFirstRedrawStartsTheDayWithOneChoreWhoseButtonGrowsInWhileTheShopStaysShut()
    {
        OpenHub();
        Assert.Equal(0, Shop.currentPartIndex);
        Assert.True(Hub.offView.isShowing);
        Assert.True(Shown("Open"));
        Assert.False(Hub.yunYingBtn.Interactable);
        Assert.Equal((false, true, false), (Hub.shengJiBtnPack.Active, Hub.qingJieBtnPack.Active, Hub.buHuoBtnPack.Active));
        Host.Run(1);
        var shown = Hub.qingJieBtnPack.Children.Where(button => button.Active).ToArray();
        Assert.Single(shown);
        Assert.Equal(Vector2.One, shown[0].Scale);

        Tap("Open");
        Assert.Equal(0, Shop.currentPartIndex);
    }

    [Fact]
    public void SetChoresPopInInListOrderAFifthOfASecondApartAndTheShopOpensOnlyOnceAllAreDone()
    {
        var shop = Shop;
        // Setting the part along with the chores tells the hub that the day has begun. Left unset,
        // the first redraw starts a day with a single chore, as the test above shows.
        shop.currentPartIndex = 0;
        shop.isDaSaoBingGui = shop.isDaSaoGouWuLan = shop.isDaSaoShouYinTai = true;
        OpenHub();
        Assert.Equal(1, UIGroup.AlphaOf(Hub.lanZiZhengLiGame.Node));
        string[] order = ["shouYinTai clean", "BingGui clean", "Baskets"];
        // Zero stands for not seen yet. Each button gets the time at which it first shows, and a
        // quarter of a second later its scale is sampled once; the wait ends when all three have a
        // sample.
        var popped = new double[3];
        var halfway = new float[3];
        Host.RunUntil(() =>
        {
            for (var i = 0; i < order.Length; i++)
            {
                if (popped[i] == 0 && Shown(order[i])) popped[i] = Clock.Now;
                if (popped[i] > 0 && halfway[i] == 0 && Clock.Now - popped[i] >= 0.25) halfway[i] = Btn(order[i]).Scale.X;
            }
            return halfway.All(scale => scale > 0);
        }, 3);
        Assert.All(popped, time => Assert.True(time > 0));
        Assert.True(popped[0] < popped[1] && popped[1] < popped[2]);
        Assert.All(new[] { popped[1] - popped[0], popped[2] - popped[1] }, gap => Assert.InRange(gap, 0.2, 0.25));
        Assert.All(halfway, scale => Assert.InRange(scale, 0.3f, 0.95f));
        Host.Run(0.5);
        Assert.All(order, name => Assert.Equal(Vector2.One, Btn(name).Scale));
        Assert.Equal(3, Hub.qingJieBtnPack.Children.Count(button => button.Active));

        // The baskets are tidied on the floor, with the hub's buttons out of the way.
        Tap("Baskets");
        Assert.False(Hub.btnPack.Active);
        var good = Hub.lanZiZhengLiGame.dragItems[0].Node;
        Host.Press(good);
        Host.MoveTo(Hub.lanZiZhengLiGame.dragItems[0].triggerPos!, 0.3);
        Host.Release();
        Assert.True(Host.RunUntil(() => Hub.btnPack.Active, 2), "The hub never comes back after the baskets.");
        Assert.False(shop.isDaSaoGouWuLan);
        Assert.False(Hub.yunYingBtn.Interactable);

        // The two station chores are done at their stations, and the child comes back.
        shop.isDaSaoBingGui = shop.isDaSaoShouYinTai = false;
        // The chores were cleared on the manager alone, so the floor is loaded again for its
        // redraw to take them in.
        OpenHub();
        Assert.True(Hub.yunYingBtn.Interactable);
        Host.Run(1);
        Assert.DoesNotContain(Hub.qingJieBtnPack.Children, button => button.Active);
    }

    [Fact]
    public void TheToolsChoreHidesTheButtonsWhileItPlaysAndTakesTheLitterAwayWhenDone()
    {
        var shop = Shop;
        shop.currentPartIndex = 0;
        shop.isDaSaoQingJieGongJu = true;
        OpenHub();
        Assert.All(Hub.laJiArray, litter => Assert.True(litter.Active));
        Assert.True(Host.RunUntil(() => Shown("Tools"), 1));
        Host.Run(0.5);
        Tap("Tools");
        Assert.False(Hub.btnPack.Active);
        Assert.True(Hub.qingJieGongJuGame.Node.Need<ViewItemDisplay>().isShowing);

        // Its three turns have tests of their own; here the last one has just ended.
        Hub.qingJieGongJuGame.Finish();
        Assert.True(Host.RunUntil(() => Hub.btnPack.Active, 3));
        Assert.False(shop.isDaSaoQingJieGongJu);
        Assert.All(Hub.laJiArray, litter => Assert.False(litter.Active));
        Assert.True(Hub.yunYingBtn.Interactable);
    }

    [Fact]
    public void OpeningHidesTheSignBringsTheFirstCustomerToTheirFirstDepartmentAndShowsTheDayNumberForTwoSeconds()
    {
        Shop.currentPartIndex = 0;
        OpenHub();
        Tap("Open");
        // Tap steps one frame after the press, so one frame is taken off to get the moment of the
        // tap.
        var start = Clock.Now - HeadlessHost.FrameTime;
        var shop = Shop;
        Assert.Equal(2, shop.currentPartIndex);
        Assert.False(Hub.offView.isShowing);
        Assert.InRange(shop.customersNum, 3, 5);
        Assert.Equal(shop.customersNum.ToString(CultureInfo.InvariantCulture), Hub.renShuTxt.Text);
        Assert.True(Hub.renShuView.isShowing && GoldCoinDisplay.Existing!.Node.Need<ViewItemDisplay>().isShowing);
        Assert.True(CustomerDisplayCtrl.Existing!.Node.Need<ViewItemDisplay>().isShowing);
        var first = shop.shelfNameList[0];
        Assert.Equal([$"{first} buy"], Hub.gouMaiBtnPack.Children.Where(button => button.Active).Select(button => button.Name));
        Assert.False(Shown("Open") || Shown("LvUp") || Shown("Weigh") || Shown("Pay"));
        Assert.Equal((false, false, true), (Hub.shengJiBtnPack.Active, Hub.qingJieBtnPack.Active, Hub.buHuoBtnPack.Active));

        bool DayShown() => Hub.tianShuView.isShowing;
        // The time already spent is taken off, so this runs to 0.45 seconds after the tap. The day
        // number is still hidden then, shown at 0.55 and 2.45, and hidden at 2.55: it comes after
        // about half a second and stays for two.
        Host.Run(0.45 - (Clock.Now - start));
        Assert.False(DayShown());
        Host.Run(0.1);
        Assert.True(DayShown());
        Assert.Equal("1", Hub.tianShuTxt.Text);
        Host.Run(1.9);
        Assert.True(DayShown());
        Host.Run(0.1);
        Assert.False(DayShown());

        TapAndLand($"{first} buy", StationScenes[first], GameType.GouWu);
    }

    /// <summary>
    /// A row gives the step on arrival, the shelf still wanted or none, and whether
    /// fruitsShoppingItems holds something, then the button and step expected. With no shelf left,
    /// bought fruit leads to Weigh and none leads to Pay; at the step FuZhang the fruit no longer
    /// matters.
    /// </summary>
    [Theory]
    [InlineData(CustomerAction.Mai, "DianZi", false, "DianZi buy", CustomerAction.Mai)]
    [InlineData(CustomerAction.Mai, "", false, "Pay", CustomerAction.FuZhang)]
    [InlineData(CustomerAction.Mai, "", true, "Weigh", CustomerAction.ChengZhong)]
    [InlineData(CustomerAction.ChengZhong, "", false, "Pay", CustomerAction.FuZhang)]
    [InlineData(CustomerAction.ChengZhong, "", true, "Weigh", CustomerAction.ChengZhong)]
    [InlineData(CustomerAction.FuZhang, "", true, "Pay", CustomerAction.FuZhang)]
    public void TheCustomerStandsWhereTheyShoppedLastAndGetsTheButtonOfTheirNextStep(
        CustomerAction step, string wanted, bool boughtFruit, string button, CustomerAction stepAfter)
    {
        StartCustomers(3);
        var shop = Shop;
        (shop.customerActionType, shop.lastShelfName, shop.shelfNameList) = (step, "ShuCai", wanted == "" ? [] : [wanted]);
        if (boughtFruit) shop.fruitsShoppingItems.Add(new() { itemName = "青菜", num = 2 });
        OpenHub();
        Assert.Equal(stepAfter, shop.customerActionType);
        // Gathers the candidates for the next step and keeps the visible ones. Comparing the whole
        // list shows that no second button stands beside the expected one.
        string[] next = [.. Hub.gouMaiBtnPack.Children.Append(Btn("Weigh")).Append(Btn("Pay")).Where(node => node.ActiveInTree)
            .Select(node => node.Name)];
        Assert.Equal([button], next);
        var figure = CustomerDisplayCtrl.Existing!;
        Assert.Equal("At ShuCai", figure.Node.Parent!.Name);
        AssertNear(figure.Node.Parent.Position, figure.Node.Position);

        // Weigh and Pay carry no station key in their names, so it is given here; a buy button
        // leads to the wanted shelf.
        var station = button switch { "Weigh" => "chengZhongTai", "Pay" => "shouYinTai", _ => wanted };
        TapAndLand(button, StationScenes[station], GameType.GouWu);
    }

    [Fact]
    public void ALeavingCustomerIsCountedAtOnceTheNextComesTwoSecondsLaterAndTheLastLeavesTheStoredSummary()
    {
        StartCustomers(3);
        var shop = Shop;
        // Here left is the number after this departure: 2, 1, 0. The count drops with the first
        // redraw, but the step stays End for 1.9 seconds and has moved on by 2.05, to a new
        // customer in part 2 or, at 0, to the summary in part 3.
        for (var left = 2; left >= 0; left--)
        {
            shop.customerActionType = CustomerAction.End;
            OpenHub();
            Assert.Equal((left, left.ToString(CultureInfo.InvariantCulture)), (shop.customersNum, Hub.renShuTxt.Text));
            Host.Run(1.9);
            Assert.Equal(CustomerAction.End, shop.customerActionType);
            Host.Run(0.15);
            Assert.Equal(left > 0 ? 2 : 3, shop.currentPartIndex);
            if (left > 0) Assert.Equal(CustomerAction.Mai, shop.customerActionType);
        }
        Assert.Equal(0, shop.customersNum);
        Assert.True(Hub.zongJieView.isShowing);
        Assert.Equal(("X 3", "- 0", "+ 0"), (Hub.zongJieRenShuTxt.Text, Hub.zongJieHuaFeiTxt.Text, Hub.zongJieZhuanQianTxt.Text));
    }

    [Fact]
    public void TheSummaryShowsTheDaysSpendingAndEarningsAndStoresTheShop()
    {
        StartCustomers(1);
        var shop = Shop;
        (shop.SpendGoldCoins, shop.EarnGoldCoins, shop.goldCoin, shop.LvBingGui) = (7, 12, 105, 2);
        shop.customerActionType = CustomerAction.End;
        OpenHub();
        Host.Run(2.1);
        Assert.Equal(("X 1", "- 7", "+ 12"), (Hub.zongJieRenShuTxt.Text, Hub.zongJieHuaFeiTxt.Text, Hub.zongJieZhuanQianTxt.Text));
        Assert.Equal((105, 2), (Preferences.GetInt("goldCoin"), Preferences.GetInt("LvBingGui")));
        Assert.False(Hub.offView.isShowing);
    }

    [Fact]
    public void LeavingTheHubWhileACustomerLeavesCountsThemOutOnceAndTheNextStillComes()
    {
        StartCustomers(3);
        var shop = Shop;
        shop.customerActionType = CustomerAction.End;
        shop.isBuHuoDianZi = true;
        OpenHub();
        Assert.Equal(2, shop.customersNum);
        TapAndLand("DianZi restock", "电子产品", GameType.BuHuo);

        OpenHub();
        // Still 2: the second visit finds the step End again but must not count the same customer
        // twice.
        Assert.Equal((2, "2", CustomerAction.End), (shop.customersNum, Hub.renShuTxt.Text, shop.customerActionType));
        var figure = CustomerDisplayCtrl.Existing!;
        Assert.Equal("Door", figure.Node.Parent!.Name);
        // The figure is hidden within a second of the return, and the next customer has come in by
        // 2.1 seconds, with the count unchanged.
        Host.Run(1);
        Assert.False(figure.Node.Need<ViewItemDisplay>().isShowing);
        Host.Run(1.1);
        Assert.Equal((2, CustomerAction.Mai, 2), (shop.customersNum, shop.customerActionType, shop.currentPartIndex));
        Assert.True(figure.Node.Need<ViewItemDisplay>().isShowing);
        Assert.True(Shown($"{shop.shelfNameList[0]} buy"));
    }

    [Fact]
    public void EveryButtonLeadsToItsOwnStationInItsOwnMode()
    {
        var shop = Shop;
        // Three departments have no cleaning button on this floor, so they are left out.
        foreach (var (key, scene) in StationScenes.Where(station => station.Key is not ("tangGuo" or "XiaoShangPin" or "DianZi")))
        {
            (shop.currentPartIndex, shop.isDaSaoShouYinTai, shop.isDaSaoYinLiao, shop.isDaSaoShuiGuo, shop.isDaSaoShuCai,
                shop.isDaSaoChengZhong, shop.isDaSaoTiaoLiao, shop.isDaSaoRiYong, shop.isDaSaoBingGui) = (0, true, true, true, true, true,
                true, true, true);
            OpenHub();
            TapAndLand($"{key} clean", scene, GameType.QingJie);
        }
        foreach (var (key, scene) in StationScenes.Where(station => station.Key is not ("chengZhongTai" or "shouYinTai")))
        {
            // The shelf list is set after StartCustomers, which begins the day, so that the key of
            // this round is the one shelf wanted.
            StartCustomers(3);
            shop.shelfNameList = [key];
            shop.isBuHuoTangGuo = shop.isBuHuoYinLiao = shop.isBuHuoShuiGuo = shop.isBuHuoShuCai = shop.isBuHuoTiaoLiao =
                shop.isBuHuoRiYong = shop.isBuHuoBingGui = shop.isBuHuoXiaoShangPin = shop.isBuHuoDianZi = true;
            OpenHub();
            Assert.Equal([$"{key} buy"], Hub.gouMaiBtnPack.Children.Where(button => button.Active).Select(button => button.Name));
            TapAndLand($"{key} restock", scene, GameType.BuHuo);
            OpenHub();
            TapAndLand($"{key} buy", scene, GameType.GouWu);
        }
        foreach (var (button, scene) in new[] { ("DressUp", "装扮"), ("StockRoom", "仓库") })
        {
            OpenHub();
            TapAndLand(button, scene, GameType.GouWu);
        }
    }

    [Fact]
    public void RestockButtonsShowExactlyForTheDepartmentsThatSold()
    {
        StartCustomers(3);
        var shop = Shop;
        (shop.isBuHuoShuiGuo, shop.isBuHuoDianZi) = (true, true);
        OpenHub();
        Assert.Equal(["ShuiGuo restock", "DianZi restock"], Hub.buHuoBtnPack.Children.Where(button => button.Active).Select(button => button.Name));
    }

    [Fact]
    public void TheUpgradePackTagsEachDepartmentsNextPriceHidesTopShelvesAndClosesBackToTheDaysPack()
    {
        (string Key, int Level, string? Tag)[] shelves =
            [("tangGuo", 0, "10"), ("yinLiao", 1, "20"), ("ShuiGuo", 2, null), ("ShuCai", -1, "0"), ("DianZi", 0, "10")];
        // The stored name is "Lv" and the key with a capital first letter: "tangGuo" gives
        // "LvTangGuo". The levels are stored before this test first uses Shop, so that the manager
        // starts with them.
        foreach (var (key, level, _) in shelves) Preferences.Set("Lv" + char.ToUpperInvariant(key[0]) + key[1..], level);
        Shop.currentPartIndex = 0;
        OpenHub();
        Tap("Upgrades");
        Assert.Equal((true, false, false), (Hub.shengJiBtnPack.Active, Hub.qingJieBtnPack.Active, Hub.buHuoBtnPack.Active));
        // Level 0 is tagged 10, level 1 is tagged 20 and level -1 is tagged 0. Level 2 has no next
        // price, so its button is hidden.
        foreach (var (key, _, tag) in shelves)
        {
            Assert.Equal(tag is not null, Shown($"{key} up"));
            if (tag is not null) Assert.Equal(tag, Btn($"{key} up").Need<LvUpBtnCtrl>().spendGoldCoinTxt.Text);
        }
        Tap("Upgrades");
        Assert.Equal((false, true, false), (Hub.shengJiBtnPack.Active, Hub.qingJieBtnPack.Active, Hub.buHuoBtnPack.Active));

        // Closing the upgrades picks the pack by the part of the day: with part 3 the same two
        // taps end at the restock pack, where part 0 gave the cleaning pack.
        Shop.currentPartIndex = 3;
        Tap("Upgrades");
        Tap("Upgrades");
        Assert.Equal((false, false, true), (Hub.shengJiBtnPack.Active, Hub.qingJieBtnPack.Active, Hub.buHuoBtnPack.Active));
    }

    [Fact]
    public void EachDepartmentShowsTheLookOfItsLevelAndAChangeTouchesOnlyItsOwnLooks()
    {
        Preferences.Set("LvShuiGuo", 1);
        Preferences.Set("LvBingGui", 2);
        Shop.currentPartIndex = 0;
        OpenHub();
        var hub = Hub;
        Node[][] departments = [hub.yinLiaoArray, hub.shuiGuoArray, hub.shuCaiArray, hub.TiaoLiaoArray, hub.RiYongPinArray,
            hub.bingGuiArray, hub.tangGuoArray, hub.xiaoShangPinArray, hub.dianZiArray];
        float[][] Alphas() => [.. departments.Select(looks => looks.Select(UIGroup.AlphaOf).ToArray())];
        // Gives the alphas of one department: 1 for the shown look and 0 for the others. An index
        // outside 0 to 2 gives zeros throughout, which Only(-1) uses below.
        float[] Only(int shown) => [.. Enumerable.Range(0, 3).Select(look => look == shown ? 1f : 0f)];
        // Index 1 is shuiGuoArray at its stored level 1 and index 5 is bingGuiArray at level 2;
        // the others show look 0.
        var expected = departments.Select((_, i) => Only(i switch { 1 => 1, 5 => 2, _ => 0 })).ToArray();
        Assert.Equal(expected, Alphas());

        hub.ChangeItem(hub.shuiGuoArray, 2, false);
        expected[1] = Only(2);
        Assert.Equal(expected, Alphas());
        // There is no look 3, and the call is expected to clear the department rather than keep
        // look 2.
        hub.ChangeItem(hub.shuiGuoArray, 3, false);
        expected[1] = Only(-1);
        Assert.Equal(expected, Alphas());

        // An upgrade brings the new look in with its effect: it settles where it stood, and the old one floats off.
        var (old, fresh) = (hub.tangGuoArray[0], hub.tangGuoArray[1]);
        var (oldPlace, freshPlace) = (old.AnchoredPosition, fresh.AnchoredPosition);
        hub.ChangeShelf("tangGuo", 1);
        Host.Run(1.6);
        Assert.Equal((0f, 1f), (UIGroup.AlphaOf(old), UIGroup.AlphaOf(fresh)));
        AssertNear(freshPlace, fresh.AnchoredPosition);
        // The old look ends 25 units above its former place, while the new one is back exactly
        // where it was.
        AssertNear(oldPlace + new Vector2(0, 25), old.AnchoredPosition);
        Assert.Contains("小成功", Host.Heard);
    }
}
