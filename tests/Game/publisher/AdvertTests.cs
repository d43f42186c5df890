/*
 * Drives MyADManager on a test stage: each test mounts managers, moves time on with Host.Run, then
 * calls the static scene hooks or the manager itself. Results are read from the "ADS" lines in
 * Host.Lines and from the turn counter kept in Preferences under ShowADTime.
 */
namespace Marigold.Tests;

public class AdvertTests : StageTest
{
    MyADManager Manager(MyADManager.ADType variant)
    {
        Show(Spot("Adverts").With(new MyADManager { aDType = variant }, out var manager));
        return manager;
    }

    int Said(string line) => Host.Lines.Count(each => each == line);

    [Fact]
    public void ALaterManagerGivesWayAndTheFirstStoresEnglishInItsBuild()
    {
        var first = Manager(MyADManager.ADType.Google);
        var second = Manager(MyADManager.ADType.Tencent);
        Assert.Equal((first, false, 0), (MyADManager.Instance, second.IsAlive(), Preferences.GetInt(MyAppLanguage.StoreKey, -1)));
    }

    [Fact]
    public void TheRotationWaitsThirtySecondsBetweenTurnsAndCountsThem()
    {
        Manager(MyADManager.ADType.Tencent);
        // 31 seconds clear the thirty-second wait, so the first call takes a turn. Only 20 more
        // pass before the second call, which therefore adds neither a line nor a count.
        Host.Run(31);
        MyADManager.OnSceneLoadStart();
        Host.Run(20);
        MyADManager.OnSceneLoadStart();
        Assert.Equal((1, 1), (Said("ADS ShowAdmobInterstitial"), Preferences.GetInt("ShowADTime")));
    }

    [Fact]
    public void EveryFifthTurnShowsTheOtherInterstitial()
    {
        // Starting at 4 makes the next turn the fifth, which goes to ChartBoost; the sixth goes
        // back to Admob.
        Preferences.Set("ShowADTime", 4);
        Host.Content.Scenes["Shop"] = () => Spot("Shop").With(new MyADManager());
        Stage.Open("Shop");
        Host.Run(31);
        MyADManager.OnSceneLoadEnd();
        Assert.Equal((1, 0, 5), (Said("ADS ShowChartBoostInterstitial"), Said("ADS ShowAdmobInterstitial"), Preferences.GetInt("ShowADTime")));
        Assert.Contains("ADS addFirebaseInfo SceneLoadEnd:Shop", Host.Lines);
        Host.Run(31);
        MyADManager.OnSceneLoadEnd();
        Assert.Equal((1, 6), (Said("ADS ShowAdmobInterstitial"), Preferences.GetInt("ShowADTime")));
    }

    [Fact]
    public void TheReviewShowsOnceAndHoldsInterstitialsBackForFiveSeconds()
    {
        var manager = Manager(MyADManager.ADType.Google);
        MyADManager.StaticShowReview();
        MyADManager.StaticShowReview();
        manager.ShowAdmobInterstitial();
        // The interstitial asked for during the review is dropped, not postponed: its count is
        // still 0 once the hold has ended.
        Host.Run(5.1);
        Assert.Equal((1, 0, false), (Said("ADS showReview"), Said("ADS ShowAdmobInterstitial"), manager.isReviewShowing));
    }
}
