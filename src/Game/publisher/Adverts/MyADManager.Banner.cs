namespace Marigold.Game.Publisher;

// The start canvases and the banner-free scene list decide for some builds; none is part of this game yet, and an
// absent one lets no banner show.
public sealed partial class MyADManager
{
    /// <summary>Shows the banner where the build and the scene allow it.</summary>
    public static void StaticShowBanner()
    {
        Log.Info("StaticShowBanner 0");
        if (Live is not { } manager) return;
        Log.Info("StaticShowBanner 1");
        bool allowed;
        switch (manager.aDType)
        {
            case ADType.Google:
                Log.Info("StaticShowBanner 2");
                allowed = !manager.isReviewShowing && !manager.isNativeADShowing;
                break;
            case ADType.Tencent or ADType.All:
                Log.Info("StaticShowBanner 3");
                allowed = true;
                break;
            default:
                Log.Info("StaticShowBanner 4");
                allowed = false;
                break;
        }
        if (!allowed) return;
        Log.Info("StaticShowBanner 5");
        manager.ShowBanner();
    }

    public static void StaticHideBanner() => Live?.HideBanner();

    public void ShowBanner()
    {
        if (IsHideAllAD) return;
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
