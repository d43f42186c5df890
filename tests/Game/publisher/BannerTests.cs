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
        Stage.Open(EmptyScene);
        Host.Step();
        Assert.Same(banner, MyADBannerManager.Instance);
        Assert.Equal((true, 90), (banner.IsBannerShowing, banner.BannerHeight));
    }
}
