/*
 * Picks the adverts that go with a scene change. OnSceneLoadStart takes the banner down and, in
 * some builds, asks for the timed advert. OnSceneLoadEnd closes the native advert, takes the scene
 * lists from the start canvas that fits the build, and chooses by build and HaiWaiInterADShowType
 * what to ask for next. Both work on the live manager and do nothing without one.
 */
namespace Marigold.Game.Publisher;

// The scene lists belong to the start canvases; a scene without a start canvas has empty lists.
public sealed partial class MyADManager
{
    const float DelayedInterstitial = 0.6f;

    static readonly List<string> NoLists = [];

    /// <summary>Called by the scene loader once the old scene is covered, before the loading screen appears.</summary>
    public static void OnSceneLoadStart()
    {
        if (Live is not { } manager) return;
        StaticHideBanner();
        // Domestic builds stop here with the banner hidden; past the next check, only Tencent and
        // All reach the timed advert.
        if (manager.IsGuoNei) return;
        if (manager.aDType is ADType.Google or ADType.HonorHaiWai) Log.Info($"OnSceneLoadStart:{Stage.SceneName}");
        else StaticShowADWhenTimeOver();
    }

    /// <summary>Called by the scene loader once the new scene is live and its fade-in has begun.</summary>
    public static void OnSceneLoadEnd()
    {
        if (Live is not { } manager) return;
        manager.AddFirebaseInfo($"SceneLoadEnd:{Stage.SceneName}");
        // Runs before the switch, so that isNativeADShowing is already false when a banner or
        // interstitial is asked for.
        StaticCloseNative();

        // The lists are searched with this lower-case name, so an entry with a capital letter
        // never matches.
        var scene = Stage.SceneName.ToLowerInvariant();
        var (noBanner, showBWAD, showJuHe) = (NoLists, NoLists, NoLists);
        if (manager.aDType == ADType.HonorHaiWai && Canvas_Start_Honor_overseas.Instance is { } overseas)
            (noBanner, showBWAD) = (overseas.sceneNameList_NoBanner, overseas.sceneNameList_ShowBWAD);
        else if (manager.aDType is ADType.Honor or ADType.Oppo or ADType.Vivo && Canvas_Start_Honor.Instance is { } domestic)
            (noBanner, showBWAD, showJuHe) = (domestic.sceneNameList_NoBanner, domestic.sceneNameList_ShowBWAD, domestic.sceneNameList_ShowJuHe);
        // Despite its name, HaiWaiInterADShowType also steers the domestic builds; Google, Tencent
        // and All ignore it.
        switch (manager.aDType, manager.HaiWaiInterADShowType != 0)
        {
            case (ADType.Google, _):
                if (!manager.theNamesShowNativeAD.Contains(scene) && manager.isInterADWhenSceneLoad) StaticShowADWhenTimeOver();
                StaticShowBanner();
                break;
            case (ADType.HonorHaiWai, true):
                // The order matters: a scene in noBanner never asks for the timed advert, and a
                // true answer from that call leaves the banner out.
                if (noBanner.Contains(scene) || StaticShowADWhenTimeOver_haiWai()) break;
                StaticShowBanner();
                Log.Info("StaticShowBanner");
                break;
            case (ADType.HonorHaiWai, false):
                if (showBWAD.Contains(scene)) MySuperInvoke.Run(DelayedInterstitial, () => BWInterAD.Instance?.Show());
                else if (!noBanner.Contains(scene)) StaticShowAdmobInterstitial();
                break;
            case (ADType.Oppo, true):
                if (showJuHe.Contains(scene)) StaticShowJuHeInterstitial();
                else if (!noBanner.Contains(scene)) StaticShowAdmobInterstitial();
                // Checked apart from the lines above: a scene in both showJuHe and noBanner still
                // gets its JuHe interstitial, but no timed advert or banner.
                if (!noBanner.Contains(scene) && !StaticShowADWhenTimeOver_guoNei()) StaticShowBanner();
                break;
            case (ADType.Oppo, false):
                if (showBWAD.Contains(scene)) MySuperInvoke.Run(DelayedInterstitial, manager.ShowPromotionDialog);
                // Here noBanner also rules out the JuHe interstitial, unlike in the case above.
                if (showBWAD.Contains(scene) || noBanner.Contains(scene)) break;
                if (showJuHe.Contains(scene)) StaticShowJuHeInterstitial();
                else StaticShowAdmobInterstitial();
                break;
            case (ADType.Honor or ADType.Vivo, true):
                if (noBanner.Contains(scene)) break;
                // The result is dropped, so the banner is asked for either way.
                StaticShowADWhenTimeOver_guoNei();
                StaticShowBanner();
                break;
            case (ADType.Honor or ADType.Vivo, false):
                if (showBWAD.Contains(scene)) MySuperInvoke.Run(DelayedInterstitial, manager.ShowPromotionDialog);
                if (showBWAD.Contains(scene) || noBanner.Contains(scene)) break;
                StaticShowAdmobInterstitial();
                StaticShowBanner();
                break;
            case (ADType.Tencent or ADType.All, _):
                StaticShowBanner();
                break;
        }
    }

    /// <summary>Scene changes go to the store's analytics, in builds for that store only.</summary>
    public void AddFirebaseInfo(string info)
    {
        if (aDType == ADType.Google) CallPlugin("addFirebaseInfo", info);
    }
}
