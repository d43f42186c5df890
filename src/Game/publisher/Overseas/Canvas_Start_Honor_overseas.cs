using System.Globalization;
using System.Text.Json.Nodes;

namespace Marigold.Game.Publisher;

/// <summary>
/// The overseas promotion: it keeps the country and the app's codes that the advert service reports, asks the promotion
/// API for the maker's other apps, hands them to the more-games panel and pages, gates the banner and sends the telemetry.
/// </summary>
public sealed class Canvas_Start_Honor_overseas : Component, IPromotionCoordinator
{
    const string MacIpKey = "BWAD_MacIp", Failed = "获取数据失败", Accepted = "200";
    const int ListLimit = 1000;
    const float BannerDelay = 0.2f;

    static Canvas_Start_Honor_overseas? instance;

    /// <summary>Scenes without a banner, and scenes that get the publisher's own interstitial, in lower case.</summary>
    public List<string> sceneNameList_NoBanner = ["start", "map"], sceneNameList_ShowBWAD = [];

    /// <summary>The overseas more-games page, copied under one of the two slots when it opens.</summary>
    public Node? moreGameViewPrefab, moreGameViewSlot, moreGameViewSlot2;

    /// <summary>The own app's tag in the last list: "2" makes a promoted app download rather than open its page.</summary>
    public string ios_id = "";

    /// <summary>The locale text sent as the country.</summary>
    public string _country = "";

    /// <summary>The app's code at the API and its own package id, from the advert service.</summary>
    public string appCode = "", appBag = "";

    /// <summary>The id of the last interstitial that the API sent.</summary>
    public string advertId = "";

    public int RotateAnimIndex;

    /// <summary>How many apps the last accepted list held, installed ones and the own app included.</summary>
    public int appInfoNum;

    /// <summary>The last accepted list, and the apps of it that are worth offering: not installed and not this one.</summary>
    public JsonArray appInfosAll = [], appInfos = [];

    /// <summary>Package ids installed on the device.</summary>
    public List<string> appNameList = [];

    Routine? listing;

    public static Canvas_Start_Honor_overseas? Instance => instance = instance.OrNull() ?? Stage.Find<Canvas_Start_Honor_overseas>();

    static Canvas_Start_Honor_overseas? Live => instance.OrNull() ?? Instance;

    static string Server => AdvertSettings.Current.PromotionAddress;

    public static string StaticGetCountry() => Live?._country ?? "zh-CN";

    public static string StaticGetAppCode() => Live?.appCode ?? "";

    public static string StaticGetAppBag() => Live?.appBag ?? "";

    public static string StaticGetAdvertId() => Live?.advertId ?? "";

    public static string StaticGetMacIp() => Live?.GetMacIp() ?? "";

    public string GetCountry() => _country;

    public string GetAppCode() => appCode;

    public string GetAppBag() => appBag;

    public string GetAdvertId() => advertId;

    public void SetAdvertId(string value) => advertId = value;

    /// <summary>A stand-in for a device id: the time it was first needed, in milliseconds since 1900, digits only. It is never a hardware address.</summary>
    public string GetMacIp()
    {
        if (Preferences.GetString(MacIpKey) is { Length: > 0 } kept) return kept;
        var milliseconds = (DateTime.Now - new DateTime(1900, 1, 1)).TotalMilliseconds;
        var made = milliseconds.ToString("G15", CultureInfo.InvariantCulture).Replace(".", "", StringComparison.Ordinal);
        Preferences.Set(MacIpKey, made);
        return made;
    }

    /// <summary>The country that the advert service reports. It picks the game's language only when none had been chosen.</summary>
    public void SetCountry(string value, bool withRefresh)
    {
        Log.Info("SetCountry Start");
        _country = CountryLocale.Of(value);
        Log.Info("SetCountry 1");
        if (MayChooseLanguage())
            MyAppLanguage.Instance.Set(_country == "zh-CN" ? MyAppLanguageType.Chinese : MyAppLanguageType.English);
        Log.Info("SetCountry 2");
        if (withRefresh) MyLanguageEvent.UpdateValue();
        Log.Info("SetCountry End");
    }

    /// <summary>The app parameters: the code and the own package id, joined by "|". The domestic form, without "|", is not for this canvas.</summary>
    public void SetPara(string? value)
    {
        if (string.IsNullOrEmpty(value)) return;
        Log.Info("ADS Canvas_Start_Honor_overseas SetHuaWeiPara:" + value);
        var fields = value.Split('|');
        if (fields.Length < 2)
        {
            Log.Info("ADS Canvas_Start_Honor_overseas SetHuaWeiPara has no code and package id; ignored");
            return;
        }
        (appCode, appBag) = (fields[0], fields[1]);
        GetAppList();
        Log.Info("ADS Canvas_Start_Honor_overseas SetHuaWeiPara end");
        Send("/v1/api/checkCode", new HttpForm().Add("app_code", appCode).Add("app_bag", appBag));
    }

    /// <summary>The installed apps, as comma-separated package ids.</summary>
    public void SetAppList(string? appList)
    {
        appNameList.Clear();
        if (!string.IsNullOrEmpty(appList)) appNameList.AddRange(appList.Split(',', StringSplitOptions.RemoveEmptyEntries));
        GetAppList();
    }

    /// <summary>Asks afresh for the app list and the interstitial, once the country and the package id are known.</summary>
    public void GetAppList()
    {
        Log.Info("GetAppList:" + _country + "|" + appBag);
        if (_country == "" || appBag == "") return;
        listing?.Stop();
        listing = StartRoutine(Listing());
        BWInterAD.Instance?.GetData();
    }

    /// <summary>Takes the app list's reply. A reply that isn't an accepted list changes nothing.</summary>
    public void ShowItem(string jsonValue)
    {
        if (!TryReadList(jsonValue, out var apps, out var error))
        {
            Log.Info(error);
            return;
        }
        var tag = "";
        var offered = new JsonArray();
        foreach (var record in apps)
        {
            var id = PromotionRecord.Text(record, "app_bag")!;
            if (id == appBag) tag = PromotionRecord.Text(record, "tag_name") ?? "";
            else if (!appNameList.Contains(id)) offered.Add(record.DeepClone());
        }
        (ios_id, appInfoNum, appInfosAll, appInfos) = (tag, apps.Count, [.. apps.Select(record => record.DeepClone())], offered);
        Log.Info("ADS GetAppList ShowItem");
        MoreGameBtnAnim.Existing?.ShowItem(appInfos);
    }

    /// <summary>One of the apps on offer, or null.</summary>
    public JsonObject? GetRandomAppData() =>
        appInfos.Count > 0 ? (JsonObject?)appInfos[Dice.Roll(0, appInfos.Count)] : null;

    /// <summary>The apps on offer, when the last accepted list held any app at all.</summary>
    public JsonArray? GetAppDataList() => appInfoNum > 0 ? appInfos : null;

    public void ShowMoreGameView1() => ShowMoreGameView(moreGameViewSlot);

    public void ShowMoreGameView2() => ShowMoreGameView(moreGameViewSlot2);

    /// <summary>No banner while a more-games page or the exit dialog is open, nor in the listed scenes.</summary>
    public bool IsCanShowBanner()
    {
        if (HasChild(moreGameViewSlot) || HasChild(moreGameViewSlot2)) return false;
        if (ExitWithRecommendedGame_HonorOverseas.Instance is { isShowing: true }) return false;
        return !sceneNameList_NoBanner.Contains(Stage.SceneName.ToLowerInvariant());
    }

    public void ShowBanner() => CallLater(nameof(ShowBannerNow), BannerDelay);

    /// <summary>Opens a promoted app's page. A missing or unsafe link goes nowhere, and then nothing is reported either.</summary>
    public static void ClickNewGameIcon(string? url)
    {
        if (url is null || !StoreLink.IsSafe(url)) return;
        StaticMoreClick();
        MyADManager.ShowNewGame(url);
    }

    /// <summary>Lets the store fetch a promoted app, when this app's tag in the list says so; otherwise opens its page.</summary>
    public static void DownloadGame(string? url)
    {
        if (Live?.ios_id != "2")
        {
            ClickNewGameIcon(url);
            return;
        }
        if (url is null || !StoreLink.IsSafe(url)) return;
        StaticMoreClick();
        MyADManager.DownloadNewGame(url);
    }

    bool IPromotionCoordinator.IsOverseas => true;

    void IPromotionCoordinator.DownloadGame(string link) => DownloadGame(link);

    void IPromotionCoordinator.ClickNewGameIcon(string link) => ClickNewGameIcon(link);

    public static void StaticAdvert() => Live?.Start_Advert();

    public static void StaticAdvertSuccess() => Live?.Start_AdvertSuccess();

    public static void StaticADClick() => Live?.Start_ADClick();

    public static void StaticMoreClick() => Live?.Start_MoreClick();

    public static void StaticCommentClick() => Live?.Start_CommentClick();

    public static void StaticProtocol() => Live?.Start_Protocol();

    public void Start_Advert() => Send("/v1/api/Advert", new HttpForm().Add("country", _country).Add("app_code", appCode).Add("mac_ip", GetMacIp()));

    public void Start_AdvertSuccess() => Send("/v1/api/AdvertSuccess",
        new HttpForm().Add("country", _country).Add("app_code", appCode).Add("mac_ip", GetMacIp()).Add("advert_id", advertId));

    public void Start_ADClick() => Send("/v1/api/Click", new HttpForm().Add("country", _country).Add("app_code", appCode).Add("advert_id", advertId));

    public void Start_MoreClick() => Send("/v1/api/MoreClick", new HttpForm().Add("country", _country).Add("app_code", appCode));

    public void Start_CommentClick() => Send("/v1/api/CommentClick", new HttpForm().Add("country", _country).Add("app_code", appCode));

    public void Start_Protocol() => Send("/v1/api/Protocol", new HttpForm().Add("country", _country));

    /// <summary>The language has changed: the country follows it, and the list is asked again.</summary>
    public void UpdateValue()
    {
        _country = MyAppLanguage.Instance.Get() == MyAppLanguageType.Chinese ? "zh-CN" : "en-US";
        GetAppList();
    }

    public void ClearSave() => Preferences.DeleteAll();

    /// <summary>The reply's "data" when its status is the accepted one.</summary>
    internal static JsonObject? AcceptedData(string reply, out string error)
    {
        error = Failed;
        if (PromotionRecord.Parse(reply) is not { } body || PromotionRecord.Text(body, "status") != Accepted) return null;
        error = Failed + " catch";
        return body["data"] as JsonObject;
    }

    protected override void OnCreated() => instance ??= this;

    protected override void OnFirstRun()
    {
        LowerAll(sceneNameList_NoBanner);
        LowerAll(sceneNameList_ShowBWAD);
    }

    protected override void OnEnabled() => EventBus.Listen<MyLanguageEvent>(OnLanguage);

    protected override void OnDisabled() => EventBus.Unlisten<MyLanguageEvent>(OnLanguage);

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    void OnLanguage(MyLanguageEvent message)
    {
        Log.Info(" Receive message: " + message.EventName);
        if (message.EventName == "UpdateValue") UpdateValue();
    }

    // Only the choice that the manager found on waking counts: the default it stored itself may still be overruled.
    static bool MayChooseLanguage() =>
        MyADManager.Live is { } manager ? !manager.languageWasStored : !Preferences.Has(MyAppLanguage.StoreKey);

    bool TryReadList(string reply, out List<JsonObject> apps, out string error)
    {
        apps = [];
        if (AcceptedData(reply, out error) is not { } data) return false;
        if (data["apps"] is not JsonArray list) return false;
        foreach (var record in list)
        {
            if (record is not JsonObject app || PromotionRecord.Text(app, "app_bag") is null) return false;
            apps.Add(app);
        }
        return true;
    }

    IEnumerable<Wait> Listing()
    {
        Log.Info("ADS Plentar GetAppList Start");
        var form = new HttpForm().Add("country", _country).Add("id", ListId()).Add("limit", ListLimit);
        var reply = HttpPostAndGet.PostForm(Server + "/v1/api/appList", form);
        yield return reply.Done;
        Log.Info("ADS Plentar request.error" + reply.Error);
        Log.Info("ADS Plentar request.responseCode" + reply.Code.ToString(CultureInfo.InvariantCulture));
        Log.Info("ADS Plentar request.downloadHandler.text" + reply.Body);
        Log.Info("ADS Plentar GetAppList End");
        ShowItem(reply.Body);
    }

    static int ListId() => MyADManager.Live is { aDType: MyADManager.ADType.Google } manager
        ? manager.companyType switch
        {
            CompanyType.Morvane => 2,
            CompanyType.dorrinwick => 11,
            _ => 10,
        }
        : 3;

    void Send(string path, HttpForm form) => StartRoutine(HttpPostAndGet.FormExchange(Server + path, form));

    void ShowMoreGameView(Node? slot)
    {
        if (MyADManager.Live is not { } manager) return;
        if (manager.IsPingBiMoreGame)
        {
            manager.MoreGame();
            return;
        }
        if (appInfos.Count == 0 || slot is null || moreGameViewPrefab is null) return;
        foreach (var child in slot.Children.ToArray()) child.DestroyNow();
        moreGameViewPrefab.Copy(slot).Get<RecommendedGameListCtrl_HonorOverseas>()?.Show();
    }

    void ShowBannerNow() => MyADManager.StaticShowBanner();

    static bool HasChild(Node? slot) => slot.OrNull() is { } node && node.Children.Any(child => !child.IsDestroyed);

    static void LowerAll(List<string> names)
    {
        for (var i = 0; i < names.Count; i++) names[i] = names[i].ToLowerInvariant();
    }
}
