/*
 * Checks what the advert manager asks of its service in each build, and how it handles the
 * answers. Most tests put a Recorder in the static MyADManager.Service; it notes the calls and
 * never answers, so the tests play the other side themselves by calling HonorInitEnd, VivoLoginEnd
 * or getBannerHeight. One test uses AdvertStandIn instead, which does answer. The service has to
 * be set before the manager is shown, since the manager makes its first calls as it starts.
 */
namespace Marigold.Tests;

public class AdvertStartUpTests : StageTest
{
    /// <summary>Writes down what the game asks of the advert service, and answers nothing.</summary>
    sealed class Recorder : IAdvertService
    {
        public readonly List<string> Calls = [];

        /// <summary>
        /// A call without an argument is noted by its bare name, which keeps the expected lists
        /// short.
        /// </summary>
        public void Call(string method, string argument) => Calls.Add(argument == "" ? method : $"{method} {argument}");

        public bool TryTakeAnswer(out string method, out string argument)
        {
            (method, argument) = ("", "");
            return false;
        }
    }

    readonly Recorder service = new();

    MyADManager Manager(MyADManager.ADType variant, Node? beside = null)
    {
        // Must come before Show, or the start-up calls would miss the recorder.
        MyADManager.Service = service;
        Show([Spot("Adverts").With(new MyADManager { aDType = variant }, out var manager), .. beside is null ? [] : new[] { beside }]);
        return manager;
    }

    [Theory]
    [InlineData(MyADManager.ADType.Google, "IsBannerReady|showOpen|GetPara|ShowBanner", "")]
    [InlineData(MyADManager.ADType.HonorHaiWai, "GetCountry|IsBannerReady|showOpen|GetPara|GetAppList", "")]
    [InlineData(MyADManager.ADType.Tencent, "IsBannerReady", "UMengStart|showOpen")]
    [InlineData(MyADManager.ADType.All, "IsBannerReady", "UMengStart|showOpen")]
    [InlineData(MyADManager.ADType.Honor, "IsBannerReady", "UMengStart|GetPara|GetAppList|showOpen")]
    [InlineData(MyADManager.ADType.Oppo, "IsBannerReady", "showAuthority|UMengStart|GetPara|GetAppList|showOpen")]
    [InlineData(MyADManager.ADType.Vivo, "IsBannerReady", "initLogin")]
    public void EachBuildStartsItsAdvertsInItsOwnOrder(MyADManager.ADType variant, string atStart, string afterConsent)
    {
        var manager = Manager(variant);
        Host.Run(2);
        Assert.Equal(atStart, string.Join('|', service.Calls));
        // Separates the calls made at start from those that follow consent.
        service.Calls.Clear();
        manager.HonorInitEnd();
        Host.Run(1);
        // Consent is reported twice, yet the expected list covers both reports: for Honor four
        // calls in all, so a step that ran again would show up.
        manager.HonorInitEnd();
        Host.Run(1);
        Assert.Equal(afterConsent, string.Join('|', service.Calls));
    }

    [Fact]
    public void TheStoreLoginFreezesTheStartUpUntilItAnswersAndPermissionsAreAskedOncePerInstall()
    {
        var manager = Manager(MyADManager.ADType.Vivo);
        manager.HonorInitEnd();
        // The build waits for the login with the clock almost stopped, and only VivoLoginEnd sets
        // it going again.
        Assert.True(Clock.Scale < 0.001f);
        manager.VivoLoginEnd("");
        Host.Run(1);
        // A repeated login answer must not ask for permissions a second time.
        manager.VivoLoginEnd("");
        Assert.Equal((1f, true), (Clock.Scale, manager.isPlaying));
        Assert.Equal(1, service.Calls.Count(call => call == "showAuthority"));
    }

    [Fact]
    public void TheStandInAnswersBetweenFramesAndOnlyToALiveManager()
    {
        MyADManager.Service = new AdvertStandIn(new AdvertSettings(Country: "DE"));
        // Runs with no manager on the stage, so the video is loaded while there is nobody to tell.
        Host.Run(1);
        Show(Spot("Adverts").With(new MyADManager { aDType = MyADManager.ADType.HonorHaiWai }, out var manager));
        Host.Run(0.5);
        Assert.Contains("ADS Java触发 SetCountry:DE", Host.Lines);
        Assert.Contains("ADS Java触发 SetHuaWeiPara:Y4705291|com.morvane.CopperKiteAcademy.huawei", Host.Lines);
        Assert.Contains("ADS Java触发 SetAppList", Host.Lines);
        Assert.True(manager.IsRewardStandBY, "the video that was loaded before the manager came is reported to it");
        manager.HonorInitEnd();
        manager.IsNativeReady();
        Host.Run(0.5);
        Assert.True(manager.isNativeADReady);
    }

    [Fact]
    public void AClosedBannerStaysAwayAMinuteInTheDomesticBuildThatAsks()
    {
        var manager = Manager(MyADManager.ADType.Honor);
        Host.Run(10);
        manager.CloseBanner("");
        // The closing starts the minute: at 59 s a request is still refused, at 60.1 s it is
        // granted.
        Host.Run(59);
        manager.ShowBanner();
        Assert.False(MyADBannerManager.Instance.IsBannerShowing);
        Host.Run(1.1);
        manager.ShowBanner();
        Assert.True(MyADBannerManager.Instance.IsBannerShowing);
    }

    [Fact]
    public void TheBannerHeightIsMeasuredInCanvasUnitsOnceForTheRun()
    {
        // The screen is 1.5 times the canvas, 1920 to 1280, so a height of 100 pixels becomes 66.7
        // units, rounded to 67.
        Screen.Size = new(1920, 1080);
        var root = Stage.Add(Spot("Root", Spot("Adverts").With(new MyADManager { aDType = MyADManager.ADType.Tencent }, out var manager))
            .Sized(1280, 720).With(new DrawLayer()));
        Host.Step();
        // Text that is no number leaves the height at 0 and doesn't use up the one measurement;
        // the 100 after it still counts, while the later 150, which would give 100, is ignored.
        manager.getBannerHeight("abc");
        Assert.Equal(0, MyADBannerManager.Instance.BannerHeight);
        manager.getBannerHeight("100");
        manager.getBannerHeight("150");
        Assert.Equal(67, MyADBannerManager.Instance.BannerHeight);
        Assert.Equal(root, manager.Node.Root);
        Assert.Contains("ADS Java触发 getBannerHeight iHeight:67", Host.Lines);
    }

    [Theory]
    [InlineData("Map", false)]
    [InlineData("map2", true)]
    public void ASceneOnTheBannerFreeListGetsNoBanner(string scene, bool shows)
    {
        // The opened scene brings its own manager and list, and the banner is then asked for
        // through the static call.
        Host.Content.Scenes[scene] = () => Canvas("Canvas", Spot("Adverts").With(new MyADManager { aDType = MyADManager.ADType.Honor }), Spot("List").With(new NoBannerSceneList()));
        Stage.Open(scene);
        Host.Step();
        MyADManager.StaticShowBanner();
        Assert.Equal(shows, MyADBannerManager.Instance.IsBannerShowing);
    }

    [Theory]
    [InlineData("https://example.com/app", true)]
    [InlineData("market://details?id=com.example.game", true)]
    [InlineData("com.example.game", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/game", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.com/a b", false)]
    [InlineData("com.example.game; rm -rf ~", false)]
    [InlineData("", false)]
    public void OnlyWebAndStoreAddressesAndPackageIdsReachTheService(string link, bool passes)
    {
        Manager(MyADManager.ADType.Tencent);
        // Removes the start-up calls, so that the comparison sees only what the link caused.
        service.Calls.Clear();
        MyADManager.ShowNewGame(link);
        MyADManager.DownloadNewGame(link);
        // An accepted link reaches both calls unchanged; a refused one causes no call at all.
        Assert.Equal(passes ? [$"onApp {link}", $"onDownApp {link}"] : [], service.Calls);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 10f)]
    public void TheTimeKeysWorkOnlyForADeveloper(bool developer, float scale)
    {
        AdvertSettings.Current = new(DeveloperKeys: developer);
        Manager(MyADManager.ADType.Tencent);
        Host.Type(Key.W);
        Host.Step();
        Assert.Equal(scale, Clock.Scale);
        Host.Type(Key.S);
        Host.Step();
        Assert.Equal(1f, Clock.Scale);
        // The settings are static and would carry over into later tests, so the developer keys are
        // switched off again.
        AdvertSettings.Current = new();
    }
}
