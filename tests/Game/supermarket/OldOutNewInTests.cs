/*
 * Checks the restocking game in which old goods go from the shelf to the bin and fresh ones from
 * the basket to the shelf, and then two cleaning visits that contain it. Shelf builds the whole
 * scene and sets game and bar, so it has to run before anything else in a test. Carry moves one
 * item, and the waits after it bracket the moment a score, panel or event changes. The visit tests
 * switch both halves of the game off and use Visit to add the station driver around it.
 */
namespace Marigold.Tests;

public class OldOutNewInTests : StageTest
{
    ReplenishmentGame2 game = null!;
    Slider bar = null!;

    /// <summary>
    /// Registers the effect under the same path that Shelf gives to ParticleManager; the two
    /// strings have to stay equal.
    /// </summary>
    public OldOutNewInTests() : base(addContent: content =>
        content.Templates["Effects/Star"] = () => Spot("star").With(new ParticleEmitter { Burst = 5 }))
    { }

    /// <summary>A shelf of places named after their goods along the top, the bin on the left, the basket on the right, and the bar.</summary>
    ReplenishmentGame2 Shelf(bool moveIn = true, params string[] goods)
    {
        var places = Spot("Places", goods.Select((name, i) => Place(name, -800 + i * 200)));
        var bin = Patch("Bin", Palette.Ink).Sized(240, 240).At(-600, -250).Holding(Spot("Slot"), Spot("Start").At(0, 80), Spot("End"));
        bin.Add(new LaJiTongAnim2 { slot = bin.Find("Slot")!, startPos = bin.Find("Start")!, endPos = bin.Find("End")! });
        var content = Spot("Content").With(new StackLayout { Spacing = 40, Centred = true }).Sized(1000, 200);
        var row = Spot("Row", Spot("Image").At(0, 80), Words("", 40, 100, 60).At(80, 80), Patch("Mark", Palette.Leaf).Sized(50, 50), Spot("DragSlot").At(0, -80))
            .Sized(200, 300).With(new RequirementDisplayItem2());
        var rowCtrl = row.Need<RequirementDisplayItem2>();
        (rowCtrl.imageSlot, rowCtrl.numTxt, rowCtrl.mark, rowCtrl.dragSlot) = (row.Find("Image")!, row.InChildren<Label>()!, row.Find("Mark")!, row.Find("DragSlot")!);
        game = new ReplenishmentGame2
        {
            targetParent = places, laJiTongTarget = bin, laJiTongView = new ViewItemDisplay(), lanZiView = new ViewItemDisplay(),
            content = content, itemPrefab = row, isMoveIn = moveIn,
        };
        // The row is only a prefab for the game to copy, so its parent is switched off and the row
        // itself stays out of sight.
        Show(places, Spot("BinPanel", bin).With(game.laJiTongView), Spot("Basket", content).At(300, -300).With(game.lanZiView),
            Spot("Templates", row).Off(), LevelFixture.Bar(out bar), Spot("Effects").With(new ParticleManager { SmallSuccessPathArray = ["Effects/Star"] }),
            Spot("Game").With(game));
        // Tests read the game's lists as soon as this returns, without calling Play, so its setup
        // has to be through by then.
        Host.Step();
        return game;
    }

    static Node Place(string name, float x)
    {
        var (old, fresh) = (Patch("Old", Palette.Ink).Sized(100, 100), Patch("New", Palette.Marigold).Sized(100, 100));
        return Spot(name, old, fresh).Sized(120, 120).At(x, 300).With(new ReplenishmentGoodsItem { imageOld = old, imageNew = fresh });
    }

    /// <summary>
    /// A node without a UIGroup has nothing to fade it and counts as fully opaque.
    /// </summary>
    static float Alpha(Node node) => node.Get<UIGroup>()?.Alpha ?? 1;

    /// <summary>Carries the item onto the target once it can be picked up.</summary>
    void Carry(Node item, Node target)
    {
        Assert.True(Host.RunUntil(() => item.Get<DragItem>() is { isActive: true, isBackHomeAniming: false }, 2), "The item was never armed.");
        Host.Drag(item, target, 0.3);
        Host.Step();
    }

    /// <summary>
    /// Single throws when two rows share a key, so each lookup also checks that a kind has one row.
    /// </summary>
    RequirementDisplayItem2 RowOf(string name) => game.dragSlotList.Single(row => row.key == name);

    [Fact]
    public void SevenPlacesGiveFiveChosenOnesEachHiddenBehindADustyCopyAndAFreshCopyInTheBasket()
    {
        Shelf(true, "苹果", "梨", "桃", "橙", "李", "枣", "柿");
        var places = game.allTargets;
        Assert.Equal(7, places.Count);
        Assert.Equal(5, game.scoreMax);
        // The component marks a place the game has picked. Which five of the seven it picks isn't
        // assumed, so the checks work from this set.
        var chosen = places.Where(place => place.Get<NewGoodsDisplayAnim3>() is not null).ToArray();
        Assert.Equal(5, chosen.Length);
        Assert.All(chosen, place => Assert.Equal(0, Alpha(place)));
        Assert.All(places.Except(chosen), place => Assert.Equal(1, Alpha(place)));
        // Both sides are sorted, since the order of the old copies isn't part of the rule.
        Assert.Equal(chosen.Select(place => place.Name).Order(), game.oldDragItems.Select(old => old.Name).Order());
        foreach (var old in game.oldDragItems)
        {
            var place = chosen.Single(place => place.Name == old.Name);
            Assert.Equal((place.Parent, place.Position), (old.Parent, old.Position));
            Assert.Equal((true, false), (old.Find("Old")!.Active, old.Find("New")!.Active));
            Assert.Equal([game.laJiTongTarget], old.Need<DragItem>().targetTrans);
            Assert.Null(old.Get<NewGoodsDisplayAnim3>());
        }
        Assert.All(game.newDragItems, fresh => Assert.Equal([chosen.Single(place => place.Name == fresh.Name)], fresh.Need<DragItem>().targetTrans));
        Assert.Equal(5, game.dragSlotList.Count);
        Assert.All(game.dragSlotList, row => Assert.Equal(("X1", row.key), (row.numTxt.Text, row.imageSlot.Children.Single().Name)));
    }

    [Fact]
    public void ThreePlacesAreAllBinnedAndRefilledWithTheBarFullAtTheLastAndOneRowForTheTwoOfAKind()
    {
        Shelf(true, "苹果", "苹果", "梨");
        Assert.Equal(3, game.scoreMax);
        Assert.Equal(2, game.dragSlotList.Count);
        // A kind needed twice starts as a bare 2, but a kind needed once starts as X1. A count
        // that drops to one later reads 1, without the X.
        Assert.Equal(("2", "X1"), (RowOf("苹果").numTxt.Text, RowOf("梨").numTxt.Text));
        var finished = Count(game.finEvent);
        game.Play();
        Assert.True(game.laJiTongView.isShowing);
        Host.Run(0.7);
        Assert.DoesNotContain(game.oldDragItems, old => old.Need<DragItem>().isActive);

        var barView = bar.Node.Need<ViewItemDisplay>();
        for (var i = 0; i < 3; i++)
        {
            // The bar appears with the first item binned, so it is still hidden when i is 0.
            Assert.Equal(i > 0, barView.isShowing);
            Carry(game.oldDragItems[i], game.laJiTongTarget);
            // Brackets the score between 1.1 and 1.25 s after the drop. The bar gets another 0.25
            // s to reach its third, two thirds or full.
            Host.Run(1.1);
            Assert.Equal(i, game.moveOutScore);
            Host.Run(0.15);
            Assert.Equal(i + 1, game.moveOutScore);
            Host.Run(0.25);
            AssertNear((i + 1) / 3f, bar.Value);
            Assert.Same(game.laJiTongTarget.Find("Slot"), game.oldDragItems[i].Parent);
        }
        Assert.Contains("扔进垃圾箱", Host.Heard);
        // The bin and basket panels don't overlap: at this point both are closed, and the basket
        // must be open 0.9 s later.
        Host.Run(0.4);
        Assert.False(barView.isShowing);
        Assert.False(game.laJiTongView.isShowing);
        Assert.False(game.lanZiView.isShowing);
        Host.Run(0.9);
        Assert.True(game.lanZiView.isShowing);
        Assert.All(game.newDragItems, fresh => Assert.Equal(1, Alpha(fresh)));

        // Noted before any carrying, because the last check compares positions after the goods
        // have been placed. Two goods share a name, so the node is the key.
        var places = game.newDragItems.ToDictionary(fresh => fresh, fresh => fresh.Need<DragItem>().targetTrans.Single());
        // The two apples lie on each other in their row; the one on top is taken first.
        var apples = game.newDragItems.Where(fresh => fresh.Name == "苹果").Reverse().ToArray();
        Carry(apples[0], places[apples[0]]);
        Host.Run(1.4);
        Assert.Equal(("1", false), (RowOf("苹果").numTxt.Text, Alpha(RowOf("苹果").mark) > 0.5f));
        Carry(apples[1], places[apples[1]]);
        var pear = game.newDragItems.Single(fresh => fresh.Name == "梨");
        // The pear follows the second apple without a wait, so two placements are under way
        // together and both must be counted.
        Carry(pear, places[pear]);
        Host.Run(1.4);
        Assert.Equal((false, true), (RowOf("苹果").numTxt.Node.Active, Alpha(RowOf("苹果").mark) > 0.5f));
        Assert.Equal(3, game.moveInScore);
        Assert.False(game.lanZiView.isShowing);
        Assert.All(game.newDragItems, fresh => Assert.Equal((places[fresh].Parent, places[fresh].Position), (fresh.Parent, fresh.Position)));
        Assert.Equal(0, finished());
        Host.Run(1.3);
        Assert.Equal(1, finished());
    }

    [Fact]
    public void WithoutNewGoodsTheGameEndsAFewMomentsAfterTheBinPanelClosesAndTheBasketNeverShows()
    {
        Shelf(false, "苹果");
        Assert.Empty(game.newDragItems);
        var finished = Count(game.finEvent);
        game.Play();
        Carry(game.oldDragItems[0], game.laJiTongTarget);
        // Comes to 1.8 s after the drop. The two waits below put the end between 2.4 and 2.6 s, so
        // closing the panel and ending the game are separate moments.
        Host.Run(1.2 + 0.5 + 0.1);
        Assert.False(game.laJiTongView.isShowing);
        Host.Run(0.6);
        Assert.Equal(0, finished());
        Host.Run(0.2);
        Assert.Equal(1, finished());
        Assert.False(game.lanZiView.isShowing);
    }

    /// <summary>A station driver on a cleaning visit with nothing but the cleaning, and the level-complete view.</summary>
    GouWuManager Visit(string key, Node cleaning)
    {
        var shop = new SupermarketGameManager { currentGameType = GameType.QingJie };
        var buttons = Array.ConvertAll(["Next", "Cancel", "Commit"], name => Box(name).With(new Button()));
        // The restocking part isn't played in these visits; it gets plain buttons so that its
        // references are filled.
        var restock = new ReplenishmentGame { nextBtn = buttons[0].Need<Button>(), guangGaoCancelBtn = buttons[1].Need<Button>(), guangGaoCommitBtn = buttons[2].Need<Button>() };
        var driver = new GouWuManager { saveKey = key, qingJieGO = cleaning, shoppingGame = new ShoppingGame(), replenishmentGame = restock };
        LevelFixture.Victory();
        Show([Spot("Shop").With(shop), Spot("Shopping").With(driver.shoppingGame), Spot("Restock", buttons).With(restock), cleaning, Spot("Driver").With(driver)]);
        return driver;
    }

    [Fact]
    public void TheHouseholdCleaningEndsTheStationASecondAndAHalfAfterItsGame()
    {
        Shelf(false, "牙刷");
        // With moving in switched off by Shelf and moving out here, no goods have to be carried
        // and the game ends by itself soon after it starts.
        game.isMoveOut = false;
        var cleaning = new RiYongPinQingJieGameManager { replenishmentGame = game };
        var driver = Visit(MyConst.RiYongPinKey, Spot("Cleaning").With(cleaning));
        var shop = SupermarketGameManager.Instance;
        // Set before time runs, so that the cleared flag at the end shows the visit's own doing.
        shop.isDaSaoRiYong = true;
        var (gameEnd, ownEnd, stationEnd) = (Count(game.finEvent), Count(cleaning.finEvent), Count(driver.finEvent));
        Host.Run(0.55);
        Assert.Equal(1, gameEnd());
        // Time stands at 1.95 s here and at 2.1 s after the next wait, so both ends must fall
        // between the two.
        Host.Run(1.4);
        Assert.Equal((0, 0), (ownEnd(), stationEnd()));
        Host.Run(0.15);
        Assert.Equal((1, 1, false), (ownEnd(), stationEnd(), shop.isDaSaoRiYong));
        Assert.True(VictoryView.Instance!.Node.Need<ViewDisplay>().isShowing);
    }

    [Fact]
    public void TheFruitCleaningShelvesTwoSecondsAfterTheSwattingAndEndsTheStationWithTheShelving()
    {
        Shelf(false, "苹果");
        game.isMoveOut = false;
        var swatter = Box("Swatter").With(new DragItemAnimReceiver(), new DragItem(), new ItemActionTrigger { isShowGuide = false });
        var swatting = new GhostGame { startPosArray = [Spot("From")], endPosArray = [Spot("To")], ghostParent = Spot("Flies"), ghostPrefabsTran = Spot("Kinds"), dragItem = swatter.Need<DragItem>(), markEffectEndPos = Spot("Jar") };
        var cleaning = new ShuiGuoQingJieGameManager { cangYingGame = swatting, replenishmentGame2 = game };
        Show([swatter, .. swatting.startPosArray, .. swatting.endPosArray, swatting.ghostParent, swatting.ghostPrefabsTran, swatting.markEffectEndPos, Spot("Swatting").With(swatting, new ViewItemDisplay())]);
        var driver = Visit(MyConst.shuiGuoKey, Spot("Cleaning").With(cleaning));
        var shop = SupermarketGameManager.Instance;
        shop.isDaSaoShuiGuo = true;
        var (gameEnd, ownEnd, stationEnd) = (Count(game.finEvent), Count(cleaning.finEvent), Count(driver.finEvent));
        Host.Run(0.55);
        Assert.True(swatting.isPlaying);
        // Ends the swatting directly, with no flies caught, because what counts here is the pause
        // that follows it.
        swatting.Finish();
        Host.Run(1.9);
        Assert.Equal((0, 0, 0), (gameEnd(), ownEnd(), stationEnd()));
        Host.Run(0.15);
        // The shelving has nothing to move and ends almost at once, so its end, the cleaning's and
        // the station's all fall within the same 0.15 s.
        Assert.Equal((1, 1, 1, false), (gameEnd(), ownEnd(), stationEnd(), shop.isDaSaoShuiGuo));
    }
}
