/*
 * Checks what the player sees of the overseas promotion: the interstitial picture, the more-games
 * page, the exit dialog and the panel of wiggling tiles. Overseas places the manager and the
 * canvas and returns the coordinator, which the tests fill with made-up apps from Apps or through
 * a LoopbackServer. Several tests read Clock.Scale, because an advert on screen slows the game to
 * 0.001 and must give the speed back. Settings and screen size are shared static state, so Dispose
 * restores them.
 */
using System.Text.Json.Nodes;

namespace Marigold.Tests;

public class OverseasViewTests : StageTest
{
    static readonly byte[] Png = Picture();

    public override void Dispose()
    {
        AdvertSettings.Current = new();
        Screen.Size = Screen.DesignSize;
        base.Dispose();
    }

    static byte[] Picture()
    {
        var picture = new Bitmap(8, 6);
        picture[3, 3] = new Pixel(200, 40, 40, 255);
        picture.Apply();
        return picture.ToPng();
    }

    /// <summary>
    /// The links are distinct, com.a.app0, com.a.app1 and so on, so tests can count how many
    /// different apps the tiles show. The image addresses are empty.
    /// </summary>
    static JsonArray Apps(int count) =>
        [.. Enumerable.Range(0, count).Select(i => (JsonNode)new JsonObject { ["app_bag"] = $"com.a.app{i}", ["app_name"] = $"App {i}", ["app_image"] = "", ["app_url"] = $"com.a.app{i}" })];

    Canvas_Start_Honor_overseas Overseas(string server = "", bool moreGames = true)
    {
        AdvertSettings.Current = new(PromotionAddress: server);
        Show(Spot("Adverts").With(new MyADManager { aDType = MyADManager.ADType.HonorHaiWai, IsPingBiMoreGame = !moreGames }));
        Templates.Load(OverseasTemplates.CanvasPath)!.Copy();
        Host.Step();
        return Canvas_Start_Honor_overseas.Instance!;
    }

    void RealUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Host.Step();
        return condition();
    }, TimeSpan.FromSeconds(6)), "It never happened.");

    [Theory]
    [InlineData("good", true)]
    [InlineData("garbage", false)]
    [InlineData("missing", false)]
    [InlineData("file:///etc/hosts", false)]
    [InlineData("", false)]
    public void OnlyAPictureThatCameAndDecodedMakesTheAdvertReadyAndFreezesTheGame(string picture, bool shows)
    {
        // The picture's address is built from the request's host header, because the server
        // variable can't be used inside its own initialiser. Values with a colon and the empty one
        // are passed through unchanged.
        using var server = new LoopbackServer(request => request.Target switch
        {
            "/v1/api/advert" => LoopbackServer.Answer.Text(new JsonObject
            {
                ["status"] = "200",
                ["data"] = new JsonObject
                {
                    ["landscape_image"] = picture.Contains(':') || picture == "" ? picture : $"http://{request.Headers["host"]}/{picture}",
                    ["portrait_image"] = "", ["advert_bag"] = "com.a.fox", ["ios_id"] = "2", ["advert_id"] = "ad7",
                },
            }.ToJsonString()),
            "/good" => new(Body: Png),
            "/garbage" => new(Body: [1, 2, 3, 4]),
            "/missing" => LoopbackServer.Answer.Text("gone", 404),
            _ => LoopbackServer.Answer.Text("{}"),
        });
        var promotion = Overseas(server.Address);
        var advert = BWInterAD.Instance!;
        advert.GetData();
        // The log line marks that the advert's reply has been handled; the picture may still be on
        // its way.
        RealUntil(() => Host.Lines.Any(line => line.StartsWith("Brenlow插页:", StringComparison.Ordinal)));
        // A failed picture gives no sign to wait for, so the download gets some real time and then
        // frames in which to take effect.
        Thread.Sleep(300);
        Host.Run(0.5);
        // The advert id is stored in all the cases, even when the picture fails; readiness and the
        // slowed clock depend on the picture.
        Assert.Equal((shows, shows ? 0.001f : 1f, "ad7"), (advert.isStandby, Clock.Scale, promotion.advertId));
        if (shows) RealUntil(() => server.Requests.Any(request => request.Target == "/v1/api/AdvertSuccess"));
        else Assert.DoesNotContain(server.Requests, request => request.Target == "/v1/api/AdvertSuccess");
        // The request is reported whatever becomes of the picture, while AdvertSuccess needs one
        // that was shown.
        Assert.Contains(server.Requests, request => request.Target == "/v1/api/Advert");
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("disabled")]
    public void AnAdvertThatGoesWhileUpLeavesTheGameAtFullSpeed(string how)
    {
        Overseas();
        var advert = BWInterAD.Instance!;
        // Marks the advert ready by hand, so Show goes ahead without a download.
        advert.isStandby = true;
        advert.Show();
        Assert.Equal(0.001f, Clock.Scale);
        // Both ways of vanishing skip the normal close, so the advert itself has to restore the
        // clock when it goes.
        if (how == "destroyed") advert.Node.Destroy();
        else advert.Node.Active = false;
        Host.Step();
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void BeforeAnyReplyShowingTheAdvertOnlySaysSo()
    {
        Overseas();
        Show(Spot("Scene").With(new BWInterADShowAction()));
        // The clock must stay at 1: slowing the game for an advert that isn't there would leave
        // the player stuck.
        Assert.Equal((1f, true), (Clock.Scale, Host.Lines.Contains("AD Brenlow插页广告,没有准备好")));
    }

    [Theory]
    [InlineData(14, false, false, 1920, 1080, 10, 756.4f)]
    [InlineData(14, false, false, 1080, 1920, 10, 1539.6f)]
    [InlineData(20, true, false, 1080, 1920, 8, 1024)]
    [InlineData(20, true, true, 1920, 1080, 7, 1024)]
    [InlineData(2, false, false, 1920, 1080, 0, 400)]
    public void TheMoreGamesPageLaysItsListOutByTheScreen(int apps, bool shortList, bool wide, int width, int height, int listed, float scrollHeight)
    {
        // Set before the canvas and the page are made, so that both are laid out for this size.
        Screen.Size = new(width, height);
        var promotion = Overseas();
        (promotion.appInfoNum, promotion.appInfos) = (apps, Apps(apps));
        // The flags go on the prefab, before ShowMoreGameView1 makes the page from it.
        var template = promotion.moreGameViewPrefab!.Get<RecommendedGameListCtrl_HonorOverseas>()!;
        (template.IsIos, template.IsHeng) = (shortList, wide);
        promotion.ShowMoreGameView1();
        Host.Step();
        var page = Stage.Find<RecommendedGameListCtrl_HonorOverseas>()!;
        Assert.Equal(listed, page.subViewContent.Children.Count);
        AssertNear(scrollHeight, page.ScrollViewContent.Size.Y, 0.1f);
        // Up to four apps get tiles of their own and the rest are listed: 14 apps give 4 + 10, and
        // 2 apps give 2 + 0. The short list caps the second part, so 20 apps give 4 + 8, or 4 + 7
        // when wide.
        Assert.Equal(Math.Min(apps, 4) + listed, page.displayItemList.Count);
        Assert.False(promotion.IsCanShowBanner());
    }

    [Fact]
    public void TheMoreGamesPageOpensOnlyWithAppsAndWithThePagesOnAndItsBackButtonClosesIt()
    {
        // Apps are there but the pages are switched off, so nothing may open. The next step
        // reverses this: pages on, but an empty list behind a count of 3.
        var promotion = Overseas(moreGames: false);
        (promotion.appInfoNum, promotion.appInfos) = (3, Apps(3));
        promotion.ShowMoreGameView1();
        Host.Step();
        Assert.Null(Stage.Find<RecommendedGameListCtrl_HonorOverseas>());

        MyADManager.Instance!.IsPingBiMoreGame = false;
        (promotion.appInfoNum, promotion.appInfos) = (3, []);
        promotion.ShowMoreGameView1();
        Host.Step();
        Assert.Null(Stage.Find<RecommendedGameListCtrl_HonorOverseas>());

        (promotion.appInfoNum, promotion.appInfos) = (3, Apps(3));
        promotion.ShowMoreGameView1();
        // Gives the page time to open before its back button is tapped.
        Host.Run(0.6);
        var page = Stage.Find<RecommendedGameListCtrl_HonorOverseas>()!;
        Host.Tap(page.backBtn.Node);
        Host.Run(1);
        Assert.False(page.IsAlive());
        // With the page gone, banners are allowed again, except that the "start" scene may still
        // forbid them.
        Assert.True(promotion.IsCanShowBanner() || Stage.SceneName == "start");
    }

    [Fact]
    public void TheExitDialogOpensAndClosesInRealTimeOverAFrozenGameAndFillsThreeTiles()
    {
        var promotion = Overseas();
        (promotion.appInfoNum, promotion.appInfos) = (5, Apps(5));
        var dialog = ExitWithRecommendedGame_HonorOverseas.Instance!;
        Show(Spot("Back").With(new BackBtnAction(), out var back));
        back.Exit();
        // At this scale half a second of frames moves game time on by about 0.0005 seconds, so the
        // dialog can reach full size only by running on unscaled time.
        Clock.Scale = 0.001f;
        Host.Run(0.5);
        Assert.True(dialog.isShowing);
        AssertNear(1, dialog.scaleView.Scale.X);
        // Three different links among five apps: no tile is empty and no app appears twice.
        Assert.Equal(3, dialog.displayItems.Select(tile => tile.link).Distinct().Count(link => link is not null));
        Assert.True(dialog.moreGameBtn.Node.ActiveInTree);
        Assert.False(NoBannerList().IsCanShowBanner());
        Host.Tap(dialog.backBtn.Node);
        Host.Run(1);
        Assert.Equal((false, false), (dialog.isShowing, dialog.scaleView.ActiveInTree));
    }

    NoBannerSceneList NoBannerList()
    {
        // The list of scenes is empty, so a refusal comes from the open dialog and not from the
        // scene's name.
        Show(Spot("List").With(new NoBannerSceneList { sceneNameList_NoBanner = [] }, out var list));
        return list;
    }

    [Fact]
    public void APanelMadeBareDoesNothingAndAPlacedOneFillsAndWigglesItsTilesInTurn()
    {
        var promotion = Overseas();
        // Asking the singleton gives a panel without the template's tiles, so ShowItem has nothing
        // to fill and mustn't start the animation.
        var bare = Singleton<MoreGameBtnAnim>.Instance;
        bare.ShowItem(Apps(3));
        Host.Run(1);
        Assert.False(bare.isPlaying);
        // Removed before the placed panel arrives, so the two don't meet on the stage.
        bare.Node.Destroy();
        Host.Step();
        Templates.Load(OverseasTemplates.PanelPath)!.Copy();
        Host.Step();
        var panel = Stage.FindAll<MoreGameBtnAnim>().Single(each => each.items.Count == 3);
        // This package isn't among the three apps, so none is filtered out and the three tiles can
        // be filled.
        promotion.appBag = "com.a.own";
        promotion.ShowItem(new JsonObject { ["status"] = "200", ["data"] = new JsonObject { ["apps"] = Apps(3) } }.ToJsonString());
        Host.Run(1);
        Assert.True(panel.isPlaying);
        Assert.Equal(3, panel.items.Select(tile => tile.link).Distinct().Count(link => link is not null));
        var start = panel.RotateAnimIndex;
        Host.Run(1.05);
        // The turn passes to the next tile about once a second and wraps round: after index 2
        // comes 0.
        Assert.Equal((start + 1) % 3, panel.RotateAnimIndex);
    }
}
