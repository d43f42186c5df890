namespace Marigold.Game.Publisher;

// The interstitials that nothing in the rotation asks for: the scenes' own, and the one past the scene guards.
public sealed partial class MyADManager
{
    public static void StaticShowChartBoostInterstitial()
    {
        Log.Info("CB广告");
        Live?.ShowChartBoostInterstitial();
    }

    public static void StaticShowAdmobInterstitial2() => Live?.ShowAdmobInterstitial2();

    /// <summary>Shows an interstitial whatever the review prompt, the native advert or the scene say; only the switch and the 10 s window hold it back.</summary>
    public void ShowAdmobInterstitial2()
    {
        if (IsHideAllAD || !WindowIsOpen()) return;
        IsInterStandBY = false;
        interStandbyTime = (float)Clock.Now;
        CallPlugin("ShowAdmobInterstitial");
    }

    public static void StaticResetTimeOver() => Live?.ResetTimeOver();

    /// <summary>Starts the rotation's 30 s afresh.</summary>
    public void ResetTimeOver() => lastADTime = (float)Clock.Now;

    public void SetInterIsStandBY(bool isStandby)
    {
        IsInterStandBY = isStandby;
        if (isStandby) interStandbyTime = (float)Clock.Now;
    }
}
