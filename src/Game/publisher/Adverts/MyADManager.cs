namespace Marigold.Game.Publisher;

/// <summary>The scene's advert manager: the build variant, the advert switches, and every call that goes to the device's advert service.</summary>
/// <remarks>It isn't kept across scenes; each scene that needs one carries its own.</remarks>
public sealed partial class MyADManager : Component
{
    const float ReviewSeconds = 5;

    /// <summary>The store build.</summary>
    public enum ADType
    {
        All = -1,
        Google,
        Tencent,
        Honor,
        HonorHaiWai,
        Oppo,
        Vivo,
    }

    /// <summary>The live advert manager, or none; a destroyed one counts as none.</summary>
    public static MyADManager? Instance;

    /// <summary>The domestic-store builds.</summary>
    static readonly ADType[] guoNeiList = [ADType.Honor, ADType.Oppo, ADType.Vivo];

    /// <summary>Where calls go; without one, they are only logged.</summary>
    public static IAdvertService? Service { get; set; }

    public ADType aDType = ADType.Google;
    public CompanyType companyType = CompanyType.Morvane;

    /// <summary>No banner, interstitial or native advert is shown.</summary>
    public bool IsHideAllAD;

    /// <summary>The native-advert loading screen ends by itself, with no continue button.</summary>
    public bool IsAutoPassLoading = true;

    /// <summary>The builds whose loading screens may carry a native advert.</summary>
    public List<ADType> showNativeADList = [ADType.Google, ADType.Honor, ADType.HonorHaiWai];

    /// <summary>The builds whose rewarded locks show only while a video is loaded.</summary>
    public List<ADType> hideRewardADList = [ADType.Honor];

    /// <summary>A watched video opens every lock of the same type.</summary>
    public bool isRewardUnlockSameType = true;

    /// <summary>No overseas more-games pages.</summary>
    public bool IsPingBiMoreGame;

    public string StartSceneName = "Start", MapSceneName = "Map";

    /// <summary>Lower-case names of the scenes that get the native-advert loading screen.</summary>
    public List<string> theNamesShowNativeAD = ["map", "ditu", "地图"];

    /// <summary>Lower-case names of the scenes that get the review prompt.</summary>
    public List<string> theNamesShowReview = [""];

    /// <summary>The advert service has said that a native advert is ready.</summary>
    public bool isNativeADReady;

    public bool isNativeADShowing, isReviewShowing;
    public int ReviewTime;

    public readonly SceneEvent openAdEndEvent = new();

    public bool IsGuoNei => guoNeiList.Contains(aDType);

    /// <summary>A language had been chosen before this manager woke; a country reported later doesn't change it.</summary>
    public bool languageWasStored;

    /// <summary>Game time at which the child last closed the banner; it outlasts the manager.</summary>
    public static float bannerCloseTime = float.MinValue;

    /// <summary>An advert manager exists and its build shows native adverts on loading screens.</summary>
    public static bool IsNativeADDisplayed => Live is { } manager && manager.showNativeADList.Contains(manager.aDType);

    internal static MyADManager? Live => Instance.OrNull();

    /// <summary>Shows the store's review prompt, once for each advert manager, in builds for that store only.</summary>
    public static void StaticShowReview()
    {
        if (Live is { aDType: ADType.Google } manager) manager.showReview();
    }

    public void showReview()
    {
        if (ReviewTime > 0) return;
        Log.Info("ShowReview");
        isReviewShowing = true;
        ReviewTime++;
        CallLater(nameof(EndReview), ReviewSeconds);
        CallPlugin("showReview");
    }

    /// <summary>Every call to the advert service is logged, and goes to the service when there is one.</summary>
    internal static void CallPlugin(string method, string argument = "")
    {
        Log.Info(argument == "" ? $"ADS {method}" : $"ADS {method} {argument}");
        Service?.Call(method, argument);
    }

    protected override void OnCreated()
    {
        if (Live is { } first && first != this)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        languageWasStored = Preferences.Has(MyAppLanguage.StoreKey);
        if (aDType is ADType.Google or ADType.HonorHaiWai && !languageWasStored)
            Preferences.Set(MyAppLanguage.StoreKey, (int)MyAppLanguageType.English);
        if (aDType == ADType.Google) SetCountry("US");
        if (aDType == ADType.HonorHaiWai) CallPlugin("GetCountry");
        CallPlugin("IsBannerReady");
    }

    void EndReview() => isReviewShowing = false;
}
