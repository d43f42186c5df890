/*
 * Checks the purchase of shelf upgrades with diamonds, from the dialog's price and picture to the
 * stored levels. Open shows the shop, credits the diamonds, and builds the dialog beside a hub
 * that records the calls it gets. A test then calls LvUpBtnClick with a department key, lets the
 * dialog appear, taps a button, and compares levels, diamonds and hub calls. The last test
 * restarts the host to see what survives a quit.
 */
namespace Marigold.Tests;

public class ShelfUpgradeTests : StageTest
{
    /// <summary>
    /// The tests use SaveDataManager.Instance without placing one in a scene, so the content needs
    /// a template from which it can be made.
    /// </summary>
    public ShelfUpgradeTests() => AddTemplate("SaveDataManager", () => Spot("SaveDataManager").With(new SaveDataManager()));

    static readonly string[] Departments = [.. MyConst.allShangPinTypeNameArray];

    static readonly string[] LevelKeys =
        ["LvTangGuo", "LvYinLiao", "LvShuiGuo", "LvShuCai", "LvTiaoLiao", "LvRiYongPin", "LvBingGui", "LvXiaoShangPin", "LvDianZi"];

    /// <summary>A hub that writes down what an upgrade asks of it.</summary>
    sealed class Hub : Component, IUpgradeHub
    {
        public readonly List<string> Calls = [];

        public void ChangeShelf(string key, int level) => Calls.Add($"{key} {level}");

        public void UpdateAllBtn() => Calls.Add("buttons");
    }

    /// <summary>The shop, a hub and the dialog: a backdrop, then the panel with a picture per department, the price and the buttons.</summary>
    (SupermarketGameManager Shop, LvUpCheckView Dialog, Hub Hub) Open(int diamonds)
    {
        Show(Spot("Shop").With(new SupermarketGameManager(), out var shop));
        SaveDataManager.Instance.DiamondAdd(diamonds);
        var pictures = Departments.Select(key => Patch(key, Palette.Lilac).Sized(200, 200).At(0, 100)).ToArray();
        var (commit, close) = (Patch("Commit", Palette.Marigold).Sized(160, 80).At(-150, -200).Touchable().With(new Button()),
            Patch("Close", Palette.Ink).Sized(80, 80).At(250, 200).Touchable().With(new Button()));
        var price = Words("", 40, 200, 60).At(0, -80);
        // Two views take part: this panel is the dialog's contentView, while the dialog component
        // sits on the backdrop, which has a ViewItemDisplay of its own. Tests therefore check both
        // when they expect the dialog to be closed.
        var panel = Spot("Panel", [.. pictures, price, commit, close]).Sized(600, 500).With(new ViewItemDisplay(), out var content);
        var dialog = new LvUpCheckView
        {
            contentView = content, lvUpItemArray = pictures, priceTxt = price.Need<Label>(), commitBtn = commit.Need<Button>(),
            closeBtn = close.Need<Button>(),
        };
        Show(Spot("Hub").With(new Hub(), out var hub), Patch("Backdrop", Palette.Paper).Sized(1920, 1080).With(new ViewItemDisplay(), dialog),
            panel);
        return (shop, dialog, hub);
    }

    void Tap(Button button)
    {
        Host.Tap(button.Node);
        Host.Step();
    }

    static int[] Levels(SupermarketGameManager shop) => [.. Departments.Select(shop.GetShelfLevel)];

    static bool Showing(ViewItemDisplay view) => view.isShowing;

    /// <summary>
    /// A step from level 0 costs 10 and one from level 1 costs 20, so 25 diamonds leave 5. Having
    /// exactly the price is enough: 10 diamonds buy the first step and leave 0. With 9 the commit
    /// button does nothing and the dialog stays open. The key shouYinTai has no level in LevelKeys;
    /// it costs 0, changes no shelf, and only the buttons are refreshed.
    /// </summary>
    [Theory]
    [InlineData("ShuiGuo", 0, 10, "10", true, 1, 0, new[] { "ShuiGuo 1", "buttons" })]
    [InlineData("DianZi", 1, 25, "20", true, 2, 5, new[] { "DianZi 2", "buttons" })]
    [InlineData("tangGuo", 0, 9, "10", false, 0, 9, new string[0])]
    [InlineData("shouYinTai", 0, 0, "0", true, 0, 0, new[] { "buttons" })]
    public void ADepartmentIsRaisedOneLookOnlyWhenTheDiamondsCoverThePrice(
        string key, int level, int diamonds, string price, bool usable, int levelAfter, int diamondsAfter, string[] calls)
    {
        var (shop, dialog, hub) = Open(diamonds);
        foreach (var stored in LevelKeys) Preferences.Set(stored, level);
        shop.Load();
        shop.LvUpBtnClick(key);
        Host.Run(1);
        Assert.True(Showing(dialog.contentView));
        Assert.Equal(price, dialog.priceTxt.Text);
        Assert.Equal(Departments.Select(name => name == key), dialog.lvUpItemArray.Select(picture => picture.Active));

        Tap(dialog.commitBtn);
        Assert.Equal(!usable, Showing(dialog.contentView));
        if (!usable) Tap(dialog.closeBtn);
        Assert.False(Showing(dialog.contentView) || Showing(dialog.Node.Need<ViewItemDisplay>()));
        var levels = Departments.Select(name => name == key ? levelAfter : level).ToArray();
        Assert.Equal(levels, Levels(shop));
        Assert.Equal(calls, hub.Calls);
        Assert.Equal(diamondsAfter, SaveDataManager.Instance.diamondNum);
        // Both are stored at once, so a quit before the day is over keeps the shelves that were paid for.
        Assert.Equal(diamondsAfter, Preferences.GetInt("diamondNum"));
        // Loading again replaces the levels in memory with the stored ones, so a level that was
        // raised but not saved would show up here.
        shop.Load();
        Assert.Equal(levels, Levels(shop));
    }

    /// <summary>
    /// The backdrop shows at once and the panel between 0.1 and 0.2 seconds later. The closed
    /// tangGuo dialog must leave no pending purchase behind: the later commit raises XiaoShangPin
    /// alone and takes 10 of the 30 diamonds.
    /// </summary>
    [Fact]
    public void TheDialogComesAfterItsBackdropAndAClosedOneUpgradesNothingLater()
    {
        var (shop, dialog, hub) = Open(30);
        shop.LvUpBtnClick("tangGuo");
        Assert.True(Showing(dialog.Node.Need<ViewItemDisplay>()));
        Host.Run(0.1);
        Assert.False(Showing(dialog.contentView));
        Host.Run(0.1);
        Assert.True(Showing(dialog.contentView));
        Host.Run(1);
        Tap(dialog.closeBtn);

        shop.LvUpBtnClick("XiaoShangPin");
        Host.Run(1);
        Tap(dialog.commitBtn);
        Assert.Equal((0, 1, 20), (shop.LvTangGuo, shop.LvXiaoShangPin, SaveDataManager.Instance.diamondNum));
        Assert.Equal(["XiaoShangPin 1", "buttons"], hub.Calls);

        shop.LvUpBtnClick("XiaoShangPin");
        Assert.Equal("20", dialog.priceTxt.Text);
    }

    [Fact]
    public void CoinsDiamondsShelvesAndBoughtLocksSurviveAQuitInTheMiddleOfTheDay()
    {
        var (shop, dialog, _) = Open(30);
        shop.Part1Init();
        shop.Part2Init();
        shop.LvUpBtnClick("ShuiGuo");
        Host.Run(1);
        Tap(dialog.commitBtn);
        // A coin lock, a restock payment and a customer who paid, as those parts do it.
        shop.GoldReduce(5);
        shop.AddDressUpKey("Map__Btn");
        shop.GoldReduce(2);
        shop.AddToBill([new() { itemName = "苹果", num = 2 }]);
        // The bill is credited when the visit to the till ends in this state, so it is set by hand
        // in place of the earlier counters.
        shop.customerActionType = SupermarketGameManager.CustomerActionTypeEnum.FuZhang;
        shop.CounterVisitEnd(MyConst.shouYinTaiKey);

        // The coins start at 100: 5 and 2 are spent and the bill brings in 4, which gives 97. The
        // upgrade took 10 of 30 diamonds. The part index is back at -1, so the progress of the day
        // itself is not kept.
        Host.Restart(EmptyScene);
        var back = SupermarketGameManager.Instance;
        Assert.NotSame(shop, back);
        Assert.Equal((97, 1, true, -1), (back.goldCoin, back.LvShuiGuo, back.IsDressUpItemUnLock("Map__Btn"), back.currentPartIndex));
        Assert.Equal((20, 97), (SaveDataManager.Instance.diamondNum, SaveDataManager.Instance.golds));
    }
}
