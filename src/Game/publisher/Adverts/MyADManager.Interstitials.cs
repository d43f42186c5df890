namespace Marigold.Game.Publisher;

// The rotation shows one interstitial at most every 30 s of game time, and every fifth turn something else.
public sealed partial class MyADManager
{
    const string TurnsKey = "ShowADTime", WindowKey = "插页间隔";
    const int AlternativeTurn = 5;
    const float WindowSeconds = 10;

    /// <summary>Builds for that store run the rotation when a scene has loaded.</summary>
    public bool isInterADWhenSceneLoad = true;

    /// <summary>Overseas and domestic builds pick their scene-load rule by this: 0, or anything else.</summary>
    public int HaiWaiInterADShowType;

    /// <summary>Game time of the last turn of the rotation.</summary>
    public float lastADTime;

    /// <summary>An interstitial is loaded, and since when.</summary>
    public bool IsInterStandBY;

    public float interStandbyTime;

    readonly float targetADTime = 30;

    public static void StaticShowADWhenTimeOver()
    {
        switch (Live?.aDType)
        {
            case null: return;
            case ADType.Honor or ADType.Vivo: Live.ShowADWhenTimeOver_guoNei(); break;
            case ADType.Oppo: Live.ShowADWhenTimeOver_Oppo(); break;
            case ADType.HonorHaiWai: Live.ShowADWhenTimeOver_haiWai(); break;
            default: Live.ShowADWhenTimeOver(); break;
        }
    }

    public static bool StaticShowADWhenTimeOver_guoNei() => Live?.ShowADWhenTimeOver_guoNei() ?? false;

    public static bool StaticShowADWhenTimeOver_haiWai() => Live?.ShowADWhenTimeOver_haiWai() ?? false;

    public static bool StaticShowADWhenTimeOver_Oppo() => Live?.ShowADWhenTimeOver_Oppo() ?? false;

    public static void StaticShowAdmobInterstitial()
    {
        Log.Info("谷歌广告");
        Live?.ShowAdmobInterstitial();
    }

    public static void StaticShowJuHeInterstitial()
    {
        Log.Info("聚合广告");
        Live?.ShowJuHeInterstitial();
    }

    public void ShowADWhenTimeOver()
    {
        Log.Info("ShowADWhenTimeOver,4次admob,1次cb");
        Turn(
            () =>
            {
                Log.Info("ShowADWhenTimeOver,admob");
                ShowAdmobInterstitial();
            },
            () =>
            {
                Log.Info("ShowADWhenTimeOver,1次cb");
                ShowChartBoostInterstitial();
            });
    }

    /// <summary>The domestic rotation; its every fifth turn belongs to the promotion dialog, which opens only with adverts on and apps to show.</summary>
    public bool ShowADWhenTimeOver_guoNei()
    {
        Log.Info("ShowADWhenTimeOver_guoNei,4次普通插页,1次Brenlow推荐");
        return Turn(
            () =>
            {
                Log.Info("ShowADWhenTimeOver_guoNei 普通插页");
                ShowAdmobInterstitial();
            },
            () =>
            {
                Log.Info("ShowADWhenTimeOver_guoNei Brenlow推荐");
                ShowPromotionDialog();
            });
    }

    /// <summary>The domestic promotion dialog, with adverts on; it opens only once it has apps to show.</summary>
    void ShowPromotionDialog()
    {
        if (!IsHideAllAD) GameOverWithRecommendedGame.Instance?.Show();
    }

    public bool ShowADWhenTimeOver_haiWai() => Turn(ShowAdmobInterstitial, () => BWInterAD.Instance?.Show());

    public bool ShowADWhenTimeOver_Oppo()
    {
        if (!PassesGate()) return false;
        ShowAdmobInterstitial();
        return true;
    }

    public void ShowAdmobInterstitial()
    {
        if (IsHideAllAD || !WindowIsOpen() || isReviewShowing || isNativeADShowing || IsNativeSceneOfGoogle()) return;
        IsInterStandBY = false;
        interStandbyTime = (float)Clock.Now;
        CallPlugin("ShowAdmobInterstitial");
    }

    public void ShowChartBoostInterstitial()
    {
        if (IsHideAllAD || !WindowIsOpen() || aDType == ADType.Oppo || isReviewShowing || isNativeADShowing || IsNativeSceneOfGoogle()) return;
        IsInterStandBY = false;
        CallPlugin("ShowChartBoostInterstitial");
    }

    public void ShowJuHeInterstitial()
    {
        if (IsHideAllAD || !WindowIsOpen() || isReviewShowing || isNativeADShowing || IsNativeSceneOfGoogle()) return;
        CallPlugin("ShowInterstitialJuHe");
    }

    /// <summary>One turn of the rotation; the count is stored even when the interstitial is then refused.</summary>
    bool Turn(Action usual, Action alternative)
    {
        if (!PassesGate()) return false;
        var turn = Preferences.GetInt(TurnsKey) + 1;
        if (turn % AlternativeTurn != 0) usual();
        else alternative();
        Preferences.Set(TurnsKey, turn);
        return true;
    }

    bool PassesGate()
    {
        if (!(Clock.Now - lastADTime > targetADTime)) return false;
        lastADTime = (float)Clock.Now;
        return true;
    }

    bool WindowIsOpen() => LimitExec.Instance.IsUsable(WindowKey, WindowSeconds, this);

    bool IsNativeSceneOfGoogle() => aDType == ADType.Google && theNamesShowNativeAD.Contains(Stage.SceneName.ToLowerInvariant());
}
