/*
 * Drives the interstitial rules of MyADManager and the components around it, and reads the outcome
 * from the lines the host logs. Manager puts a manager of the wanted kind on the stage, after
 * which the tests use its static entry points. Host.Run moves time on, so each wait is set just
 * past the interval under test. The last test covers the looping hint of NativeContinueBtn
 * instead.
 */
namespace Marigold.Tests;

public class InterstitialTests : StageTest
{
    MyADManager Manager(MyADManager.ADType variant = MyADManager.ADType.Google)
    {
        Show(Spot("Adverts").With(new MyADManager { aDType = variant }, out var manager));
        return manager;
    }

    /// <summary>
    /// Counts over the whole test, so later asserts include the interstitials shown earlier.
    /// </summary>
    int Shown() => Host.Lines.Count(each => each is "ADS ShowAdmobInterstitial" or "ADS ShowChartBoostInterstitial");

    [Fact]
    public void TheSecondAdmobKindGoesPastTheReviewButKeepsTheTenSecondWindow()
    {
        var manager = Manager();
        manager.showReview();
        manager.IsInterStandBY = true;
        MyADManager.StaticShowAdmobInterstitial2();
        // Called straight after the first, this one falls inside the ten-second window and must
        // add nothing, so the count stays at 1.
        MyADManager.StaticShowAdmobInterstitial2();
        Assert.Equal((1, false), (Shown(), manager.IsInterStandBY));
        Host.Run(10.1);
        MyADManager.StaticShowAdmobInterstitial2();
        // The call at 10.1 seconds raised the count to 2. With adverts hidden, the last call must
        // leave it there even though the window has passed again.
        manager.IsHideAllAD = true;
        Host.Run(10.1);
        MyADManager.StaticShowAdmobInterstitial2();
        Assert.Equal(2, Shown());
    }

    [Fact]
    public void TheReviewEndsOnTimeEvenAcrossASceneChange()
    {
        var manager = Manager();
        manager.Node.Root.KeepAcrossScenes();
        MyADManager.StaticShowReview();
        // Killing the MySuperInvoke calls and changing the scene shows that the end of the review
        // depends on neither.
        MySuperInvoke.KillAll();
        Stage.Open(EmptyScene);
        Host.Run(5.1);
        Assert.Equal((true, false), (manager.IsAlive(), manager.isReviewShowing));
    }

    [Fact]
    public void ResettingTheRotationHoldsTheNextTurnBackThirtySeconds()
    {
        var manager = Manager(MyADManager.ADType.Tencent);
        // After 31 seconds a turn would be due, so the false below comes from the reset and not
        // from too short a wait.
        Host.Run(31);
        MyADManager.StaticResetTimeOver();
        Assert.False(MyADManager.StaticShowADWhenTimeOver_guoNei());
        Host.Run(30.1);
        Assert.True(MyADManager.StaticShowADWhenTimeOver_guoNei());
        manager.SetInterIsStandBY(true);
        Assert.Equal((true, (float)Clock.Now), (manager.IsInterStandBY, manager.interStandbyTime));
    }

    [Theory]
    [InlineData(true, false, true, MyADManager.ADType.Google, "ADS ShowAdmobInterstitial")]
    [InlineData(false, true, true, MyADManager.ADType.Google, "ADS ShowChartBoostInterstitial")]
    [InlineData(true, true, true, MyADManager.ADType.Google, "ADS ShowAdmobInterstitial")]
    [InlineData(false, true, true, MyADManager.ADType.Oppo, "")]
    [InlineData(false, false, true, MyADManager.ADType.Google, "")]
    [InlineData(true, false, false, MyADManager.ADType.Google, "")]
    public void ASceneShowsTheInterstitialItsSwitchesPick(bool google, bool chartBoost, bool withManager, MyADManager.ADType variant, string call)
    {
        if (withManager) Manager(variant);
        Show(Spot("Scene").With(new MyInterADShow { IsAutoShowGGInter = google, IsAutoShowCBInter = chartBoost }, out var scene));
        scene.ShowAD();
        // No matching line gives null, turned into the empty string that the rows use for no
        // advert. With both switches on, Admob wins; for Oppo the Chartboost switch shows nothing.
        Assert.Equal(call, Host.Lines.LastOrDefault(each => each.StartsWith("ADS Show", StringComparison.Ordinal)) ?? "");
    }

    [Fact]
    public void TheContinueHintSlidesAndFadesOverAndOverWhileTheButtonShows()
    {
        var hint = Patch("Hint", Palette.Coral).With(new UIGroup());
        Show(Spot("Continue", hint).With(new NativeContinueBtn { image = hint }, out var button));
        // The samples fall at 0.3, 0.65 and 0.75 seconds: partway, near 70 and faded, then back
        // near 0 and visible. One round therefore ends between the last two.
        Host.Run(0.3);
        Assert.InRange(hint.LocalPosition.X, 20, 50);
        Host.Run(0.35);
        AssertNear(70, hint.LocalPosition.X, 1);
        Assert.True(hint.Get<UIGroup>()!.Alpha < 0.5f);
        Host.Run(0.1);
        Assert.InRange(hint.LocalPosition.X, 0, 15);
        Assert.True(hint.Get<UIGroup>()!.Alpha > 0.5f);
        button.Node.Active = false;
        Host.Run(1.5);
        button.Node.Active = true;
        // Read without stepping a frame, so switching the button on must itself put the hint back
        // at its start.
        Assert.Equal(0, hint.LocalPosition.X);
    }
}
