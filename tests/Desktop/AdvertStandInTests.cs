/*
 * Sends calls by method name to an AdvertStandIn and checks the answers it queues. Fresh builds a
 * service and takes its start-up answer, a test then makes calls and lets host time run, and Take
 * empties the queue, so each list holds only what came since the last Take. Where something is
 * drawn, tests reach it through service.Board or the stage by node path and tap it. Clock.Scale
 * and MyADManager.Service are global, so a test that changes them affects everything that reads
 * them afterwards.
 */
namespace Marigold.Tests;

public class AdvertStandInTests : StageTest
{
    /// <summary>What the service has answered so far, as "method:argument".</summary>
    static List<string> Take(AdvertStandIn service)
    {
        // Taking removes an answer from the service, so a second Take right after this one gives
        // an empty list.
        List<string> taken = [];
        while (service.TryTakeAnswer(out var method, out var argument)) taken.Add($"{method}:{argument}");
        return taken;
    }

    /// <summary>
    /// Gives a service whose start-up answer is already out of the way; without that, a
    /// RewardSuccess from start-up would mix with the answers under test.
    /// </summary>
    AdvertStandIn Fresh(AdvertSettings settings)
    {
        var service = new AdvertStandIn(settings);
        Host.Run(0.3);
        Assert.Equal(["RewardSuccess:"], Take(service));
        return service;
    }

    /// <summary>
    /// The last column is the whole list of answers in order, joined by bars, and an empty text
    /// means that none may come. In the GetPara row the bar belongs to the single answer's
    /// argument.
    /// </summary>
    [Theory]
    [InlineData("IsRewardVideoReady", false, "RewardSuccess:")]
    [InlineData("RewardReload", false, "RewardSuccess:")]
    [InlineData("ShowRewardVideo", false, "RewardFinish:|RewardSuccess:")]
    [InlineData("initLogin", false, "VivoLoginEnd:")]
    [InlineData("ShowAdmobInterstitial", false, "HuaWeiInterFinish:")]
    [InlineData("ShowChartBoostInterstitial", false, "HuaWeiInterFinish:")]
    [InlineData("ShowInterstitialJuHe", false, "HuaWeiInterFinish:")]
    [InlineData("showOpen", false, "onOpenFail:|onOpenEnd:")]
    [InlineData("showOpen", true, "onOpenSuccess:")]
    [InlineData("IsBannerReady", false, "")]
    [InlineData("IsBannerReady", true, "getBannerHeight:110")]
    [InlineData("IsNativeReady", false, "onNativeSuccess:")]
    [InlineData("GetCountry", false, "SetCountry:DE")]
    [InlineData("GetPara", false, "SetHuaWeiPara:C7|org.example.shop")]
    [InlineData("GetAppList", true, "SetAppList:")]
    [InlineData("UMengStart", true, "")]
    [InlineData("addFirebaseInfo", true, "")]
    [InlineData("showAuthority", true, "")]
    public void ItAnswersEachCallAsAPhoneWould(string call, bool ads, string answers)
    {
        var service = Fresh(new(Ads: ads, Country: "DE", AppCode: "C7", PackageId: "org.example.shop"));
        service.Call(call, "");
        // Answers come later than the call, so the wait must outlast the slowest row, the reward
        // video's pair without adverts.
        Host.Run(2.5);
        Assert.Equal(answers, string.Join('|', Take(service)));
    }

    [Fact]
    public void AtHomeTheParametersAreThePackageIdAlone()
    {
        // No AppCode is given here, and the answer holds neither a bar nor a code, unlike the C7
        // row above.
        var service = Fresh(new(MyADManager.ADType.Oppo, PackageId: "org.example.shop"));
        service.Call("GetPara", "");
        Host.Run(0.3);
        Assert.Equal(["SetHuaWeiPara:org.example.shop"], Take(service));
    }

    [Fact]
    public void TheVideoAnswersOnceInRealTimeWhileGameTimeIsFrozen()
    {
        var service = Fresh(new(Ads: true));
        // Game time all but stops, so a countdown in scaled time would need hours to end; the
        // answers below can only come from one in real time.
        Clock.Scale = 0.0001f;
        service.Call("ShowRewardVideo", "");
        // The second call arrives while the video is already up and must add no second pair of
        // answers.
        service.Call("ShowRewardVideo", "");
        var video = Stage.Find("HouseAdverts/Cover/Video")!;
        Assert.True(video.ActiveInTree);
        Host.Run(HouseAdvertBoard.VideoSeconds - 0.5);
        // With half a second left the clock still reads 1, so the remaining time is rounded up.
        Assert.Equal((true, "1"), (video.ActiveInTree, video.Find("Stage/Clock/Words")!.Need<Label>().Text));
        Assert.Empty(Take(service));
        Host.Run(1);
        Assert.Equal(["RewardFinish:", "RewardSuccess:"], Take(service));
        Assert.False(service.Board!.Node.Find("Cover")!.Active);

        // Closing early swaps RewardFinish for RewardClose, but the next video is still reported
        // ready. The wait of a full video length after the tap proves that no late RewardFinish
        // follows.
        service.Call("ShowRewardVideo", "");
        Host.Run(1);
        Host.Tap(video.Find("Close")!);
        Host.Run(HouseAdvertBoard.VideoSeconds);
        Assert.Equal(["RewardClose:", "RewardSuccess:"], Take(service));
    }

    [Fact]
    public void AnswersWaitWhileNoManagerLivesAndGoToTheNextOne()
    {
        var service = Fresh(new());
        MyADManager.Service = service;
        var first = Show(Spot("Adverts").With(new MyADManager { aDType = MyADManager.ADType.Tencent }));
        first.Destroy();
        // The step lets the destruction take effect, so that no manager is there to take the
        // answers to the next two calls.
        Host.Step();
        service.Call("IsRewardVideoReady", "");
        service.Call("initLogin", "");
        Host.Run(1);
        // Slowed only after the answers have had time to fall due, so the scale of 1 at the end
        // must have been set after this point, once the next manager was shown.
        Clock.Scale = 0.0001f;
        Show(Spot("Adverts").With(new MyADManager { aDType = MyADManager.ADType.Tencent }, out var next));
        Host.Run(0.1);
        Assert.True(next.IsRewardStandBY);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void WithAdvertsItDrawsTheHouseAdvertsAndEachClosesByTouch()
    {
        var service = Fresh(new(Ads: true));
        service.Call("ShowBanner", "");
        service.Call("showNative", "");
        Host.Step();
        var board = service.Board!.Node;
        Assert.Equal((true, true), (board.Find("Banner")!.ActiveInTree, board.Find("Native")!.ActiveInTree));
        // The native advert is closed by a call and the banner by a touch; only the touch is
        // answered, with CloseBanner.
        service.Call("closeNative", "");
        Host.Tap(board.Find("Banner/Close")!);
        Host.Run(0.1);
        Assert.Equal((false, false), (board.Find("Banner")!.ActiveInTree, board.Find("Native")!.ActiveInTree));
        Assert.Equal(["CloseBanner:"], Take(service));

        service.Call("ShowChartBoostInterstitial", "");
        // With adverts on, the interstitial answers when it is closed, not after a time: three
        // seconds pass in silence, though without adverts its answer comes within 2.5.
        Host.Run(3);
        Assert.Empty(Take(service));
        Host.Tap(board.Find("Cover/Interstitial/Close")!);
        Host.Step();
        Assert.Equal(["HuaWeiInterFinish:"], Take(service));
        Assert.False(board.Find("Cover")!.Active);
    }

    [Fact]
    public void WithoutAdvertsNothingIsDrawnAndTheStoreCallsOnlyTellTheChild()
    {
        var service = Fresh(new());
        foreach (var call in new[] { "ShowBanner", "showNative", "ShowAdmobInterstitial", "showOpen", "ShowRewardVideo", "IsBannerReady" }) service.Call(call, "");
        Host.Run(3);
        // The board is made only when there is something to draw, so after these calls it must
        // still be missing.
        Assert.Null(service.Board);

        foreach (var call in new[] { "RateUs", "onApp", "onDownApp", "ShowNewGame" }) service.Call(call, "https://store.example/app");
        Host.Step();
        var notice = service.Board!.Node.Find("Cover/Notice")!;
        Assert.True(notice.ActiveInTree);
        Assert.False(service.Board.Node.Find("Banner")!.Active);
        // Four store calls came in, yet one tap on Ok clears the cover. The opener's empty list
        // below shows that the address was not opened.
        Host.Tap(notice.Find("Ok")!);
        Assert.False(service.Board.Node.Find("Cover")!.Active);
        Assert.Empty(Host.Opener.Addresses);
    }

    [Theory]
    [InlineData("ShowExit", "Stay", false)]
    [InlineData("onVivoExitDialog", "Leave", true)]
    public void TheBackKeysChoiceIsItsOwnQuitOrStay(string call, string choice, bool quits)
    {
        var service = Fresh(new());
        service.Call(call, "");
        Host.Step();
        var exit = service.Board!.Node.Find("Cover/Exit")!;
        Assert.True(exit.ActiveInTree);
        Host.Tap(exit.Find(choice)!);
        // Leaving asks the machine to quit and keeps the dialog up; staying closes the dialog and
        // asks nothing.
        Assert.Equal((quits, !quits), (Machine.Current.WantsToQuit, !exit.Active));
    }
}
