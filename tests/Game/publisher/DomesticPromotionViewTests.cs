/*
 * Exercises the views that show promoted apps: the scrolling grid, the exit dialog, the promotion
 * dialog and the corner panel. StartCanvas loads the start template, mounts it beside an advert
 * manager and returns its coordinator, whose lists are either filled by hand or fetched from a
 * LoopbackServer. Host.Run moves stage time for animations and delayed calls, while StepUntil
 * waits in real time for replies. The dialogs are reached through their static Instance, so
 * StartCanvas must come first.
 */
using System.Text.Json.Nodes;

namespace Marigold.Tests;

public class DomesticPromotionViewTests : StageTest
{
    /// <summary>
    /// Kept so that Dispose can restore the static settings, which StartCanvas overwrites.
    /// </summary>
    readonly AdvertSettings before = AdvertSettings.Current;

    public override void Dispose()
    {
        AdvertSettings.Current = before;
        base.Dispose();
    }

    /// <summary>
    /// The image address is left empty, so tiles made from these records have no icon to download.
    /// </summary>
    static List<JsonObject> Records(string prefix, int count) =>
        [.. Enumerable.Range(0, count).Select(i => new JsonObject { ["app_name"] = $"{prefix}{i}", ["app_image"] = "", ["app_link"] = $"com.{prefix}{i}", ["is_recommend"] = "0" })];

    Canvas_Start_Honor StartCanvas(MyADManager.ADType build = MyADManager.ADType.Honor, string address = "")
    {
        AdvertSettings.Current = new(Variant: build, AppListAddress: address);
        var start = Templates.Load(DomesticPromotionViews.StartTemplate)!.Copy();
        var root = Show(Spot("Adverts").With(new MyADManager { aDType = build }), start);
        // Keeps the canvas and the advert manager alive when a test opens another scene.
        root.KeepAcrossScenes();
        return start.Need<Canvas_Start_Honor>();
    }

    /// <summary>
    /// The second column is minus half the first: 754 gives -377 and 290 gives -145. The wide
    /// layout needs less height for the same nine sub records.
    /// </summary>
    [Theory]
    [InlineData(false, 754, -377, 1954)]
    [InlineData(true, 290, -145, 879)]
    public void TheGridIsSizedByItsRowsAndEveryIconLoadsInTurnEvenWithoutAnAddress(bool wide, float height, float y, float scrolled)
    {
        var coordinator = StartCanvas();
        (coordinator.topAppDataList, coordinator.subAppDataList) = (Records("top", 2), Records("sub", 9));
        // The flag is set on the prefab before opening, because the view is sized from it as it
        // opens.
        coordinator.moreGameViewPrefab.Need<RecommendedGameListCtrl>().IsH = wide;
        coordinator.ShowMoreGameView1();
        var view = coordinator.moreGameViewSlot.Children.Single().Need<RecommendedGameListCtrl>();
        Assert.Equal((height, y, scrolled), (view.subViewContent.Size.Y, view.subViewContent.AnchoredPosition.Y, view.ScrollViewContent.Size.Y));
        // Icons load one after another, so a record without an address must still pass the turn
        // on. Had one stalled, imageIndex would stop short of 11, the 2 top and 9 sub records.
        Host.Run(0.5);
        Assert.Equal(11, view.displayItemList.Count);
        Assert.All(view.displayItemList, tile => Assert.True(tile.txt.Node.Active));
        Assert.Equal(11, view.imageIndex);
        Assert.False(coordinator.IsCanShowBanner());
    }

    [Fact]
    public void TheClosedViewLeavesItsSlotAndTheBannerComesBackAcrossASceneChange()
    {
        var coordinator = StartCanvas();
        (coordinator.topAppDataList, coordinator.subAppDataList) = (Records("top", 1), []);
        coordinator.ShowMoreGameView2();
        var view = coordinator.moreGameViewSlot2.Children.Single().Need<RecommendedGameListCtrl>();
        Host.Run(1);
        Host.Tap(view.backBtn.Node);
        Assert.False(view.BGView.isShowing);
        // Closing still has work ahead when pending delayed calls are killed and the scene
        // changes. The view must leave its slot and ask for the banner all the same, so that work
        // can't depend on MySuperInvoke or the old scene.
        MySuperInvoke.KillAll();
        Stage.Open(EmptyScene);
        Host.Run(0.8);
        Assert.Empty(coordinator.moreGameViewSlot2.Children);
        Assert.Contains("StaticShowBanner 4", Host.Lines);
    }

    [Fact]
    public void TheExitDialogOpensAndClosesInRealTimeAndShowsNoInstalledAppTwice()
    {
        // Four apps less the installed com.mine leave just three, so three different links mean
        // that each remaining app was used once.
        var lists = DomesticPromotionTests.Apps("com.a", "com.b", "com.mine", "com.c");
        using var server = new LoopbackServer(request => request.Target == "/port/api/appList?type=1"
            ? LoopbackServer.Answer.Text(lists) : LoopbackServer.Answer.Text("gone", 404));
        var coordinator = StartCanvas(address: server.Address);
        coordinator.appNameList = ["com.mine"];
        var dialog = ExitWithRecommendedGame.Instance!;
        // At a thousandth of normal speed, anything timed by the scaled clock would hardly move:
        // the 0.6 seconds run after closing would count as 0.0006. The dialog must therefore
        // animate on unscaled time.
        Clock.Scale = 0.001f;
        dialog.Show();
        StepUntil(() => dialog.displayItems.All(tile => tile.link is not null));
        var shown = dialog.displayItems.Select(tile => tile.link).ToList();
        Assert.Equal(3, shown.Distinct().Count());
        Assert.DoesNotContain("com.mine", shown);
        Assert.True(dialog.isShowing);
        Assert.False(coordinator.IsCanShowBanner());
        Host.Tap(dialog.backBtn.Node);
        Assert.False(dialog.isShowing);
        Host.Run(0.6);
        Assert.Contains("StaticShowBanner 4", Host.Lines);
        // The scale is static, so it goes back to 1 for the tests that follow.
        Clock.Scale = 1;
    }

    /// <summary>
    /// Steps the host while real time passes, since a reply from the server doesn't arrive by
    /// moving stage time alone.
    /// </summary>
    void StepUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Host.Step();
        return done();
    }, TimeSpan.FromSeconds(5)));

    [Theory]
    [InlineData("refused")]
    [InlineData("garbage")]
    [InlineData("none")]
    public void AListThatFailsKeepsTheTilesAndOnlyTheExitDialogOpensWithoutIt(string kind)
    {
        using var server = new LoopbackServer(_ => kind == "refused" ? LoopbackServer.Answer.Text("""{"status":"fail"}""") : LoopbackServer.Answer.Text("<html>"));
        StartCanvas(address: kind == "none" ? "" : server.Address);
        var (exit, promotion) = (ExitWithRecommendedGame.Instance!, GameOverWithRecommendedGame.Instance!);
        // A link set beforehand shows whether a failed fetch touches the tiles.
        exit.displayItems[0].link = "com.before";
        // Count gives back a function, so the number of calls to closeEvent is read at the end and
        // not here.
        var closed = Count(promotion.closeEvent);
        exit.Show();
        promotion.Show();
        // Each of the two dialogs logs its own failure, so two lines mean that both have finished.
        StepUntil(() => Host.Lines.Count(line => line == "获取数据失败") == 2);
        Host.Run(0.5);
        Assert.Equal(("com.before", true, false), (exit.displayItems[0].link, exit.isShowing, promotion.isShowing));
        Assert.DoesNotContain(promotion.displayItems, tile => tile.Node.Active);
        Host.Tap(exit.backBtn.Node);
        Assert.Equal((false, 0), (exit.isShowing, closed()));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void EveryFifthDomesticTurnOpensThePromotionDialogOnceItsListHasApps(bool ads, bool online)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Answer.Text(DomesticPromotionTests.Apps("com.a", "com.b")));
        var coordinator = StartCanvas(address: online ? server.Address : "");
        var manager = MyADManager.Instance!;
        manager.IsHideAllAD = !ads;
        var promotion = GameOverWithRecommendedGame.Instance!;
        Preferences.Set("ShowADTime", 4);
        // The domestic turn needs its waiting time to have passed, and the counter at 4 makes this
        // turn the fifth.
        Host.Run(31);
        // The turn is taken and counted even when adverts are hidden or the list can't be fetched,
        // so the counter ends at 5 in all three cases.
        Assert.True(MyADManager.StaticShowADWhenTimeOver_guoNei());
        // The dialog can't be open yet: its list has only just been asked for.
        Assert.False(promotion.isShowing);
        if (ads && online)
        {
            StepUntil(() => promotion.isShowing);
            // Two apps fill two tiles and any others stay inactive. The links are sorted because
            // their order isn't fixed.
            Assert.Equal(["com.a", "com.b"], promotion.displayItems.Where(tile => tile.Node.Active).Select(tile => tile.link).Order());
            Assert.False(coordinator.IsCanShowBanner());
            Host.Run(0.5);
            Host.Tap(promotion.backBtn.Node);
            Assert.False(promotion.isShowing);
        }
        else
        {
            // With adverts hidden no failure line is awaited, so that case only runs on for a
            // second to show that nothing opens.
            if (ads) StepUntil(() => Host.Lines.Contains("获取数据失败"));
            Host.Run(1);
            Assert.False(promotion.isShowing);
        }
        Assert.Equal(5, Preferences.GetInt("ShowADTime"));
    }

    [Theory]
    [InlineData("Map", false, false)]
    [InlineData("Shop", true, false)]
    [InlineData("Bakery", false, true)]
    public void TheStartCanvasListsDecideWhatArrivingInASceneShows(string scene, bool interstitial, bool promotion)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Answer.Text(DomesticPromotionTests.Apps("com.a")));
        var coordinator = StartCanvas(address: server.Address);
        // The entry is lower case while the scene is "Bakery", so names are matched without regard
        // to case. Shop gets an interstitial and Map gets nothing.
        coordinator.sceneNameList_ShowBWAD = ["bakery"];
        var dialog = GameOverWithRecommendedGame.Instance!;
        Host.Content.Scenes[scene] = () => Spot(scene);
        Stage.Open(scene);
        Host.Step();
        MyADManager.OnSceneLoadEnd();
        Assert.Equal(interstitial, Host.Lines.Contains("ADS ShowAdmobInterstitial"));
        // The promotion waits for a server reply and so for real time; in the other cases a second
        // of stage time is enough to show that it stays shut.
        if (promotion) StepUntil(() => dialog.isShowing);
        else Host.Run(1);
        Assert.Equal(promotion, dialog.isShowing);
    }

    [Fact]
    public void TheCornerPanelSlidesInFillsFromBothListsAndWigglesItsTilesInTurn()
    {
        var coordinator = StartCanvas();
        (coordinator.topAppDataList, coordinator.subAppDataList) = (Records("top", 1), Records("sub", 2));
        var tree = Templates.Load(DomesticPromotionViews.PanelTemplate)!.Copy();
        Show(tree);
        var panel = tree.Need<MoreGameBtnAnim_guoNei>();
        Host.Step();
        panel.ShowItem();
        Host.Run(1);
        Assert.True(panel.isPlaying);
        // Positions are compared to one decimal place, which leaves room for rounding at the end
        // of the slide.
        Assert.Equal(panel.endPos2.Position.X, panel.moveItem2.Position.X, 1);
        // One top and two sub records fill all three tiles. Sorting removes the order in which
        // they were placed.
        Assert.Equal(["com.sub0", "com.sub1", "com.top0"], panel.items.Select(tile => tile.link!).Order(StringComparer.Ordinal));
        var start = panel.RotateAnimIndex;
        Host.Run(1.05);
        // A little over a second moves the wiggle on by one tile, and the remainder wraps it
        // round: from 2 it returns to 0.
        Assert.Equal((start + 1) % 3, panel.RotateAnimIndex);
    }
}
