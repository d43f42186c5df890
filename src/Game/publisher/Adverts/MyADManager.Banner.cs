namespace Marigold.Game.Publisher;

// A scene's banner-free list decides first; then, for some builds, the start canvases: an absent one lets no banner show.
public sealed partial class MyADManager
{
    /// <summary>A banner that the child closed stays away this long, in domestic builds for one store.</summary>
    const float ClosedBannerSeconds = 60;

    /// <summary>Shows the banner where the build and the scene allow it.</summary>
    public static void StaticShowBanner()
    {
        Log.Info("StaticShowBanner 0");
        if (Live is not { } manager) return;
        Log.Info("StaticShowBanner 1");
        var allowed = NoBannerSceneList.Instance.OrNull() is { } list ? list.IsCanShowBanner() : manager.BuildAllowsBanner();
        if (!allowed) return;
        Log.Info("StaticShowBanner 5");
        manager.ShowBanner();
    }

    bool BuildAllowsBanner()
    {
        switch (aDType)
        {
            case ADType.Google:
                Log.Info("StaticShowBanner 2");
                return !isReviewShowing && !isNativeADShowing;
            case ADType.HonorHaiWai:
                Log.Info("StaticShowBanner 4");
                return Canvas_Start_Honor_overseas.Instance?.IsCanShowBanner() ?? false;
            case ADType.Tencent or ADType.All:
                Log.Info("StaticShowBanner 3");
                return true;
            case var _ when IsGuoNei:
                Log.Info("StaticShowBanner 4");
                return Canvas_Start_Honor.Instance?.IsCanShowBanner() ?? false;
            default:
                Log.Info("StaticShowBanner 4");
                return false;
        }
    }

    public static void StaticHideBanner() => Live?.HideBanner();

    public void ShowBanner()
    {
        if (IsHideAllAD) return;
        if (aDType == ADType.Honor && Clock.Now < bannerCloseTime + ClosedBannerSeconds) return;
        Log.Info("Plentar Banner ShowBanner");
        MyADBannerManager.Instance.ShowBanner();
        MyADEvent.ShowBanner();
        MyADEvent.UpdateHeight();
        CallPlugin("ShowBanner");
    }

    public void HideBanner()
    {
        Log.Info("Plentar Banner HideBanner");
        MyADBannerManager.Instance.HideBanner();
        MyADEvent.HideBanner();
        MyADEvent.UpdateHeight();
        CallPlugin("HideBanner");
    }
}
