/*
 * Checks that the banner's visibility and height, held by the shared MyADBannerManager.Instance,
 * stay in step with the calls that change them. Requests arrive by three routes: directly on that
 * instance, as MyADEvent messages, or through MyADManager's static methods, which first weigh the
 * build variant and the manager's flags. Tests that care about announcements listen on EventBus
 * before acting, so the order of the event names can be compared too.
 */
namespace Marigold.Tests;

public class BannerTests : StageTest
{
    [Fact]
    public void TheBannerTakesRoomOnlyWhileItShowsWithAKnownHeight()
    {
        var banner = MyADBannerManager.Instance;
        Assert.Equal((false, 0, 0), (banner.IsBannerShowing, banner.BannerHeight, banner.GetBannerWithOtherHeight()));
        MyADEvent.ShowBanner();
        Assert.Equal((true, 0), (banner.IsBannerShowing, banner.GetBannerWithOtherHeight()));
        banner.SetBannerHeight(100);
        // The height with its surroundings is the banner's own plus 15, so 100 gives 115. It falls
        // to 0 when the banner is hidden or its height is still unknown.
        Assert.Equal(115, banner.GetBannerWithOtherHeight());
        MyADEvent.HideBanner();
        Assert.Equal((false, 0), (banner.IsBannerShowing, banner.GetBannerWithOtherHeight()));
        banner.ShowBanner();
        Assert.True(banner.IsBannerShowing);
        banner.HideBanner();
        Assert.False(banner.IsBannerShowing);
    }

    [Fact]
    public void OnlyTheFirstHeightIsKeptAndAnnounced()
    {
        List<string> heard = [];
        EventBus.Listen<MyADEvent>(message => heard.Add(message.EventName));
        var banner = MyADBannerManager.Instance;
        banner.SetBannerHeight(67);
        // This second height changes nothing and sends no event: the total stays 67 + 15 = 82, and
        // UpdateHeight is heard once.
        banner.SetBannerHeight(150);
        MyADEvent.Trigger("ShowBanner");
        Assert.Equal((67, 82), (banner.BannerHeight, banner.GetBannerWithOtherHeight()));
        Assert.Equal(["UpdateHeight", "ShowBanner"], heard);
    }

    [Fact]
    public void TheBannerStateOutlivesTheScene()
    {
        var banner = MyADBannerManager.Instance;
        banner.SetBannerHeight(90);
        MyADEvent.ShowBanner();
        Host.Step();
        // Opening another scene must neither replace the instance nor reset it, so both reference
        // and state are compared afterwards.
        Stage.Open(EmptyScene);
        Host.Step();
        Assert.Same(banner, MyADBannerManager.Instance);
        Assert.Equal((true, 90), (banner.IsBannerShowing, banner.BannerHeight));
    }

    [Theory]
    [InlineData(MyADManager.ADType.Google, false, false, true)]
    [InlineData(MyADManager.ADType.Google, true, false, false)]
    [InlineData(MyADManager.ADType.Google, false, true, false)]
    [InlineData(MyADManager.ADType.Tencent, false, false, true)]
    [InlineData(MyADManager.ADType.All, false, false, true)]
    [InlineData(MyADManager.ADType.HonorHaiWai, false, false, false)]
    [InlineData(MyADManager.ADType.Honor, false, false, false)]
    [InlineData(MyADManager.ADType.Oppo, false, false, false)]
    public void TheBannerShowsWhereTheBuildAllowsItAndHidesAlways(MyADManager.ADType variant, bool reviewing, bool hideAll, bool shows)
    {
        // Both flags are set before the manager is mounted. For Google either one is enough to
        // block showing, while the last three variants block it with both flags off.
        Show(Spot("Adverts").With(new MyADManager { aDType = variant, isReviewShowing = reviewing, IsHideAllAD = hideAll }));
        List<string> heard = [];
        EventBus.Listen<MyADEvent>(message => heard.Add(message.EventName));

        MyADManager.StaticShowBanner();
        Assert.Equal((shows, shows), (MyADBannerManager.Instance.IsBannerShowing, Host.Lines.Contains("ADS ShowBanner")));
        Assert.Equal(shows ? ["ShowBanner", "UpdateHeight"] : [], heard);

        // Hiding isn't subject to the variant or the flags: even where showing was refused, the
        // line is written and both events are sent.
        MyADManager.StaticHideBanner();
        Assert.Equal((false, true), (MyADBannerManager.Instance.IsBannerShowing, Host.Lines.Contains("ADS HideBanner")));
        Assert.Equal(["HideBanner", "UpdateHeight"], heard.TakeLast(2));
    }

    [Fact]
    public void WithoutAnAdvertManagerTheBannerIsLeftAlone()
    {
        // Touching Instance first makes sure the banner manager is there to hear the event that
        // follows.
        _ = MyADBannerManager.Instance;
        MyADEvent.ShowBanner();
        MyADManager.StaticHideBanner();
        MyADManager.OnSceneLoadStart();
        Assert.True(MyADBannerManager.Instance.IsBannerShowing);
        MyADEvent.HideBanner();
        MyADManager.StaticShowBanner();
        MyADManager.OnSceneLoadEnd();
        Assert.False(MyADBannerManager.Instance.IsBannerShowing);
        // No line both starts with ADS and ends in Banner, so the static calls stopped before
        // reaching the advert side.
        Assert.DoesNotContain(Host.Lines, line => line.EndsWith("Banner", StringComparison.Ordinal) && line.StartsWith("ADS", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(MyADManager.ADType.Google)]
    [InlineData(MyADManager.ADType.Tencent)]
    [InlineData(MyADManager.ADType.Honor)]
    public void ASceneChangeTakesTheBannerDownAndTheNewSceneBringsItBack(MyADManager.ADType variant)
    {
        Show(Spot("Adverts").With(new MyADManager { aDType = variant }));
        MyADManager.StaticShowBanner();
        // Honor refuses StaticShowBanner, so the banner is raised directly here. That gives each
        // variant a visible banner for the scene change to take down; afterwards Honor alone stays
        // without one.
        MyADBannerManager.Instance.ShowBanner();
        MyADManager.OnSceneLoadStart();
        Assert.False(MyADBannerManager.Instance.IsBannerShowing);
        MyADManager.OnSceneLoadEnd();
        Assert.Equal(variant != MyADManager.ADType.Honor, MyADBannerManager.Instance.IsBannerShowing);
    }

    [Fact]
    public void PhotoModeTakesTheBannerAwayWhileItIsOpen()
    {
        Show(Spot("Adverts").With(new MyADManager { aDType = MyADManager.ADType.Tencent }),
            Spot("Camera", Spot("group_a", Patch("Frame", Palette.Ink))).With(new ViewDisplay(), new ScreenShotManager()));
        MyADManager.StaticShowBanner();
        // Opening photo mode hides the banner and closing it asks for the banner again, which
        // works here because Tencent is a variant that allows it.
        ScreenShotManager.Instance!.Show();
        Assert.False(MyADBannerManager.Instance.IsBannerShowing);
        ScreenShotManager.Instance.Hide();
        Assert.True(MyADBannerManager.Instance.IsBannerShowing);
    }
}
