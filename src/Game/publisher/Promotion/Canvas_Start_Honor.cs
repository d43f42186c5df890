using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marigold.Game.Publisher;

/// <summary>
/// The domestic builds' promotion: it fetches the maker's two app lists, leaves out the apps the device already has,
/// hands out random picks to the panels, opens the more-games view and decides on the banner.
/// </summary>
public sealed class Canvas_Start_Honor : Component, IPromotionCoordinator
{
    static Canvas_Start_Honor? instance;

    /// <summary>Scenes without a banner, and those that get the house or the aggregated interstitial; lower case.</summary>
    public List<string> sceneNameList_NoBanner = ["start", "map"], sceneNameList_ShowBWAD = [], sceneNameList_ShowJuHe = [];

    /// <summary>The more-games view, and the two places it can open under.</summary>
    public Node moreGameViewPrefab;
    public Node moreGameViewSlot, moreGameViewSlot2;

    /// <summary>"2" when the server recommends this very app: its tiles then ask the store to fetch rather than open a page.</summary>
    public string ios_id = "";

    /// <summary>This app's own id, from the advert service.</summary>
    public string appBag = "";

    /// <summary>Ids of the apps on the device, from the advert service.</summary>
    public List<string> appNameList = [];

    public List<JsonObject> topAppDataList = [], subAppDataList = [];

    public int RotateAnimIndex;
    public List<RecommendedGameDisplayItem> displayItemList = [];

    public bool IsOverseas => false;

    /// <summary>The live coordinator, found once and kept while it lives.</summary>
    public static Canvas_Start_Honor? Instance => instance = instance.OrNull() ?? Stage.Find<Canvas_Start_Honor>();

    public static string StaticGetAppBag() => Instance?.appBag ?? "";

    public string GetAppBag() => appBag;

    public void SetPara(string value)
    {
        Log.Info("ADS Canvas_Start_Honor SetHuaWeiPara:" + value);
        appBag = value;
        Log.Info("ADS Canvas_Start_Honor SetHuaWeiPara end");
    }

    /// <summary>Takes the device's app ids and fetches both lists; a Vivo build fetches only once.</summary>
    public void SetAppList(string appList)
    {
        appNameList.Clear();
        appNameList.AddRange(appList.Split(',', StringSplitOptions.RemoveEmptyEntries));
        if (MyADManager.Live is { aDType: MyADManager.ADType.Vivo } && !Singleton<LimitExec>.Instance.IsUsable("TopViewInit", -1, this)) return;
        StartRoutine(FetchLists());
    }

    public void ShowMoreGameView1() => ShowMoreGameView(moreGameViewSlot);

    public void ShowMoreGameView2() => ShowMoreGameView(moreGameViewSlot2);

    /// <summary>A random record of one of the two lists, or none.</summary>
    public JsonObject? GetRandomAppData()
    {
        var list = Dice.Roll(0, 100) % 2 == 1 ? subAppDataList : topAppDataList;
        return ArrayTools.GetRandomItem(list);
    }

    /// <summary>For three: one of the top list and two of the sub list; nothing for any other count.</summary>
    public List<JsonObject> GetRandomAppData(int dataCount) =>
        dataCount != 3 ? [] : [.. ArrayTools.GetRandomItem(topAppDataList, 1), .. ArrayTools.GetRandomItem(subAppDataList, 2)];

    /// <summary>The records whose app is not on the device, in order.</summary>
    public static List<JsonObject> GetJsonDataList(JsonArray appInfos)
    {
        var installed = Instance?.appNameList ?? [];
        if (installed.Count == 0) Log.Info("GetJsonDataList 没有获取到本地安装的appNameList");
        List<JsonObject> kept = [];
        foreach (var record in PromotionRecord.Objects(appInfos))
        {
            var id = AppListServer.AppId(record);
            if (installed.Contains(id)) Log.Info("GetJsonDataList 排除已经安装的app：" + id);
            else kept.Add(record);
        }
        return kept;
    }

    public static JsonObject[] GetRandomJsonData(JsonArray jsonDataAll, int dataCount) => ArrayTools.GetRandomItem(PromotionRecord.Objects(jsonDataAll), dataCount);

    public static void ClickNewGameIcon(string url) => MyADManager.ShowNewGame(url);

    /// <summary>Fetches the app through the store when the server recommends this app, and otherwise opens its page.</summary>
    public static void DownloadGame(string url)
    {
        if (Instance is { ios_id: "2" }) MyADManager.DownloadNewGame(url);
        else ClickNewGameIcon(url);
    }

    void IPromotionCoordinator.DownloadGame(string link) => DownloadGame(link);

    void IPromotionCoordinator.ClickNewGameIcon(string link) => ClickNewGameIcon(link);

    /// <summary>No banner over an open more-games view or dialog, nor in the banner-free scenes.</summary>
    public bool IsCanShowBanner()
    {
        if (HasChild(moreGameViewSlot) || HasChild(moreGameViewSlot2)) return false;
        if (ExitWithRecommendedGame.Instance is { isShowing: true } || GameOverWithRecommendedGame.Instance is { isShowing: true }) return false;
        return !sceneNameList_NoBanner.Contains(Stage.SceneName.ToLowerInvariant());
    }

    public void ShowBanner() => MySuperInvoke.Run(0.2f, MyADManager.StaticShowBanner);

    public void ClearSave() => Preferences.DeleteAll();

    protected override void OnCreated() => instance ??= instance.OrNull() ?? this;

    protected override void OnFirstRun()
    {
        foreach (var list in new[] { sceneNameList_NoBanner, sceneNameList_ShowBWAD, sceneNameList_ShowJuHe })
            for (var i = 0; i < list.Count; i++) list[i] = list[i].ToLowerInvariant();
    }

    static bool HasChild(Node? slot) => slot.IsAlive() && slot.Children.Any(child => !child.IsDestroyed);

    void ShowMoreGameView(Node? slot)
    {
        if (topAppDataList.Count == 0 || !slot.IsAlive() || !moreGameViewPrefab.IsAlive()) return;
        foreach (var child in slot.Children.ToList()) child.Destroy();
        moreGameViewPrefab.Copy(slot).InChildren<RecommendedGameListCtrl>()?.Show();
        MyADManager.StaticHideBanner();
    }

    IEnumerable<Wait> FetchLists()
    {
        Log.Info("获取数据 0");
        var top = AppListServer.Ask(AppListServer.TopList);
        yield return top.Done;
        Log.Info("获取数据 1");
        yield return Wait.Frame;
        Log.Info("获取数据 2");
        if (!Read(top.Body, out var apps)) yield break;
        Log.Info("获取数据 3");
        if (apps is null)
        {
            Log.Info("获取moreGameList数据 失败");
            yield break;
        }
        Log.Info("获取moreGameList数据 成功");
        topAppDataList = GetJsonDataList(apps);
        MarkOwnApp(apps);

        var sub = AppListServer.Ask(AppListServer.SubList);
        yield return sub.Done;
        yield return Wait.Frame;
        if (!Read(sub.Body, out apps)) yield break;
        if (apps is null)
        {
            Log.Info("获取数据失败");
            yield break;
        }
        subAppDataList = GetJsonDataList(apps);
        MarkOwnApp(apps);

        if (MyADManager.Live is not { aDType: MyADManager.ADType.Vivo }) MoreGameBtnAnim_guoNei.Instance.OrNull()?.ShowItem();
    }

    // A reply that can't be read leaves the lists as they were.
    static bool Read(string reply, out JsonArray? apps)
    {
        try
        {
            apps = AppListServer.Apps(reply, readNum: true);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error("获取数据Error " + failure.Message);
            apps = null;
            return false;
        }
    }

    void MarkOwnApp(JsonArray apps)
    {
        foreach (var record in PromotionRecord.Objects(apps).Where(record => AppListServer.AppId(record) == appBag))
        {
            var recommend = PromotionRecord.Text(record, "is_recommend") ?? "";
            ios_id = recommend == "1" ? "2" : recommend;
        }
    }
}
