/*
 * Opens department scenes directly, without the hub, and checks how they are built, where the
 * goods lie, what is kept on leaving and what hint a waiting child gets. Open is the way in: it
 * writes the preferences, has the shop load them, sets mode, shelf list and customer, and only
 * then loads the scene. The tests then read the station it returns, along with the stage's nodes,
 * the preferences and the shop, which is one shared instance.
 */
namespace Marigold.Tests;

public class StationSceneTests : StageTest
{
    static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    // The stations bring the desktop's stand-in for the video service, which would outlive the test.
    public override void Dispose()
    {
        MyADManager.Service = null;
        base.Dispose();
    }

    /// <summary>Opens a department's scene as the hub would, in the mode and at the shelf level given.</summary>
    GouWuManager Open(string key, GameType mode, int level, string sold = "")
    {
        // The leaving test counts from this sum: one good bought back takes it from 100 to 99.
        Preferences.Set("goldCoin", 100);
        Preferences.Set(ShelfLevelKey(key), level);
        Preferences.Set(key, sold);
        var shop = Shop;
        // The customer set next is (level + mode) % 4, which stays within the four looks and
        // changes with the level: a mode of value 1 gives customers 1, 2 and 3 at levels 0, 1 and
        // 2.
        shop.Load();
        (shop.currentGameType, shop.shelfNameList, shop.customerId) = (mode, [key], (level + (int)mode) % 4);
        Stage.Load(StationScene.SceneNames[key]);
        Host.Run(1);
        return Stage.Find<GouWuManager>()!;
    }

    /// <summary>
    /// Any key not named here falls through to the electronics' level, so a new department needs
    /// its own line or its shelf level is never set.
    /// </summary>
    static string ShelfLevelKey(string key) => key switch
    {
        "tangGuo" => "LvTangGuo", "yinLiao" => "LvYinLiao", "ShuiGuo" => "LvShuiGuo", "ShuCai" => "LvShuCai",
        "TiaoLiao" => "LvTiaoLiao", "RiYongPin" => "LvRiYongPin", "BingGui" => "LvBingGui", "XiaoShangPin" => "LvXiaoShangPin",
        _ => "LvDianZi",
    };

    /// <summary>
    /// Only the keys are handed over, so each department runs as a case of its own, and one added
    /// to ShopGoods is tested without a change here.
    /// </summary>
    public static TheoryData<string> Departments() => [.. ShopGoods.All.Select(department => department.Key)];

    [Theory]
    [MemberData(nameof(Departments))]
    public void EveryDepartmentBuildsInEachModeAtEachLevelWithItsLookItsLocksAndTheModesContent(string key)
    {
        var department = ShopGoods.Of(key);
        foreach (var mode in Enum.GetValues<GameType>())
        {
            for (var level = 0; level <= 2; level++)
            {
                // Copies 2 and 3 of a good on board 0 are marked as sold. That board is open at
                // every level, so restocking has something to do even at level 0.
                var first = department.OnBoard(0).First().Name;
                var station = Open(key, mode, level, sold: $"{first}_3,{first}_2,");
                var what = $"{key} {mode} at level {level}";
                // The pictures count from one and the levels from zero: level 0 shows the
                // furniture ending in -1, level 2 the one ending in -3.
                Assert.Equal($"Shop/Furniture/{department.Furniture}-{level + 1}", Stage.Find("Shelf/Furniture")!.Need<Picture>().Artwork!.Name);
                // Board n is there from level n on, and a lock stands for each board still
                // missing: level 1 has boards 0 and 1, and Lock2 alone.
                Assert.Equal([true, level >= 1, level >= 2], Enumerable.Range(0, 3).Select(board => Stage.Find($"Shelf/Board{board}") is not null));
                Assert.Equal([level < 1, level < 2], new[] { "Shelf/Lock1", "Shelf/Lock2" }.Select(lockNode => Stage.Find(lockNode) is not null));
                Assert.Equal((mode == GameType.GouWu, mode == GameType.BuHuo), (station.shoppingGame.Node.ActiveInTree, station.replenishmentGame.Node.ActiveInTree));
                Assert.Equal(mode == GameType.GouWu, Stage.Find("Customer") is not null);
                var looks = Stage.Nodes(includeInactive: true).Single(node => node.Name == "Looks").Children;
                // The indices of all active looks are compared with a list of one, so two looks at
                // once fail just as none does.
                Assert.Equal([Shop.customerId], Enumerable.Range(0, 4).Where(look => looks[look].Active));
                if (mode == GameType.GouWu)
                {
                    // Rows that this list doesn't need stay inactive, so only the active ones
                    // count as asked for.
                    var asked = station.shoppingGame.requirementDisplayItems.Where(row => row.Node.ActiveInTree).ToArray();
                    Assert.InRange(asked.Length, 1, 4);
                    Assert.All(asked, row => Assert.Equal(row.key, row.imageSlot.Children.Single().Name));
                    // This counts pieces, not rows: two rows asking for 2 and 1 make 3.
                    Assert.InRange(asked.Sum(row => row.num), 2, 4);
                }
                if (mode == GameType.BuHuo)
                {
                    // Two slots of the first good were sold: one kind to buy back, with its sign up on the shelf.
                    Assert.Equal(1, station.replenishmentGame.scoreMax);
                    Assert.Equal(first, Stage.FindAll<ReplenishmentDisplayItems>().Single().imageSlot.Children.Single().Name);
                    Assert.Equal([first], station.replenishmentGame.queHuoGuideList.Where(sign => sign.ActiveInTree).Select(sign => sign.Name));
                }
                // Checked within the loop, so the message names the mode and level at which the
                // first error came up.
                Assert.True(Host.Errors.Count == 0, $"{what}: {string.Join("; ", Host.Errors)}");
            }
        }
    }

    [Fact]
    public void EachGoodHasFourPlacesOfItsOwnThatTheCleaningCanFindOnTheScreen()
    {
        // Level 2 opens all three boards, so every good of the department has to be on the shelf.
        var shelf = new StationShelfGoods(ShopGoods.Of("ShuiGuo"), 2);
        Assert.All(ShopGoods.Of("ShuiGuo").Goods, good => Assert.Equal(4, shelf.Goods.Count(node => node.Name == good.Name)));
        var slots = shelf.Goods.Select(node => node.Need<ShoppingDragItem>().saveKey).ToArray();
        // A sold place is remembered by its key, so two places with one key could not be told
        // apart.
        Assert.Equal(slots.Length, slots.Distinct().Count());
        Show(shelf.Root);
        foreach (var good in shelf.Goods)
        {
            // Place answers in design units from the middle of the screen, so the offset is scaled
            // by the screen's height over the design's: on a screen twice as high, an offset of
            // 100 lies 200 pixels from the middle. The width is compared unscaled, in the node's
            // own units.
            var (at, width) = shelf.Place(good);
            AssertNear(Screen.Size / 2 + at * (Screen.Size.Y / Screen.DesignSize.Y), HeadlessHost.Centre(good), 1);
            AssertNear(width, good.Size.X);
        }
    }

    /// <summary>
    /// In restocking, the one good dragged to its slot costs a coin and loses its mark, while the
    /// other stays sold. In shopping nothing is paid for, so marks and coins stay as they were.
    /// </summary>
    [Theory]
    [InlineData(GameType.BuHuo, "菠萝_3,", 99)]
    [InlineData(GameType.GouWu, "香蕉_3,菠萝_3,", 100)]
    public void LeavingByTheHomeButtonKeepsWhatWasPaidForAndNothingElse(GameType mode, string stored, int coins)
    {
        Open("ShuiGuo", mode, 0, sold: "香蕉_3,菠萝_3,");
        if (mode == GameType.BuHuo)
        {
            Host.Drag(Stage.Find("Image/香蕉")!, Stage.Find("香蕉_3")!, 0.4);
            Host.Run(0.5);
        }
        Host.Tap(Stage.Find("HomeBtn")!);
        // The saving must be done within 0.2 s of the tap, though the map itself may take up to
        // ten seconds to come.
        Host.Run(0.2);
        Assert.Equal((stored, coins), (Preferences.GetString("ShuiGuo"), Shop.goldCoin));
        Assert.True(Host.RunUntil(() => Stage.SceneName == "Map", 10));
    }

    /// <summary>A child who waits at the shopping is shown a good on the customer's list going into the basket, and no other.</summary>
    [Fact]
    public void AWaitingChildSeesAWantedGoodCarriedToTheBasket()
    {
        var station = Open("ShuiGuo", GameType.GouWu, 1);
        var game = station.shoppingGame;
        var hand = Guide.Instance!.hand;
        Assert.True(Host.RunUntil(() => hand.ActiveInTree, 8), "No hint at the shopping after a wait.");
        var from = hand.Position;
        // The hand is only known by its position, so the good it carries is taken to be the
        // nearest one as the hand appears.
        var good = game.shoppingDragItems.Select(item => item.Node).MinBy(item => Vector2.Distance(item.Position, from))!;
        // The hand has had a frame of its sweep.
        AssertNear(good.Position, from, 0.4f);
        Assert.True(game.ItemCheck(good.Name), $"The hand took {good.Name}, which the list doesn't ask for.");
        Assert.True(Host.RunUntil(() => Vector2.Distance(hand.Position, game.gouWuLan.Node.Position) < 0.05f || !hand.ActiveInTree, 2));
    }
}
