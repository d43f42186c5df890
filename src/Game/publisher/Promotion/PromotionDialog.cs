using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marigold.Game.Publisher;

/// <summary>What the domestic exit and promotion dialogs share: they open and close in real time, and refill their tiles from the server on every opening.</summary>
/// <remarks>A teaching pause under an open dialog slows game time almost to a stop, so nothing here counts game time.</remarks>
public abstract class PromotionDialog : Component
{
    const float BannerAfterSeconds = 0.5f, PopSeconds = 0.25f;

    public ViewItemDisplay BGView, scaleView;
    public Button backBtn;
    public List<RecommendedGameDisplayItem> displayItems = [];

    /// <summary>Never set: the tiles are refilled on every opening.</summary>
    public bool isInit;

    public bool isShowing => scaleView.IsAlive() && scaleView.isShowing;

    /// <summary>How many tiles a fill uses.</summary>
    protected abstract int TileCount { get; }

    /// <summary>True: it opens at once, as its own buttons serve without apps; false: it opens only once its list has filled a tile.</summary>
    protected abstract bool OpensEmpty { get; }

    public void Show()
    {
        if (OpensEmpty) Open();
        TopViewInit();
    }

    public virtual void Hide()
    {
        scaleView.HideImmediately();
        BGView.HideImmediately();
        StartRoutine(BannerLater());
    }

    /// <summary>Asks for the dialog list; a reply that fails or can't be read leaves the tiles as they were.</summary>
    public void TopViewInit() => StartRoutine(Filling());

    public List<JsonObject> appInfoList = [];

    /// <summary>Sets a tile's name and link and gives it its icon once it is in.</summary>
    public void SetDisplayItem(RecommendedGameDisplayItem item, JsonObject jsonData)
    {
        item.ChangeData(PromotionRecord.Text(jsonData, "app_name") ?? "", PromotionRecord.Text(jsonData, "app_link"));
        LoadIcon(PromotionRecord.Text(jsonData, "app_image") ?? "", item);
    }

    protected abstract void LoadIcon(string url, RecommendedGameDisplayItem item);

    protected override void OnFirstRun()
    {
        backBtn.OrNull()?.Clicked.Listen(Hide);
        // A tile without an app could only lead nowhere: it shows once a list has filled it.
        foreach (var item in displayItems) item.Node.Active = false;
    }

    IEnumerable<Wait> Filling()
    {
        var reply = AppListServer.Ask(AppListServer.DialogList);
        yield return reply.Done;
        JsonArray? apps;
        try
        {
            apps = AppListServer.Apps(reply.Body, readNum: this is ExitWithRecommendedGame);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            apps = null;
        }
        if (apps is null)
        {
            Log.Info("获取数据失败");
            yield break;
        }
        appInfoList = Canvas_Start_Honor.GetJsonDataList(apps);
        var picks = ArrayTools.GetRandomItem(appInfoList, TileCount);
        var filled = Math.Min(picks.Length, displayItems.Count);
        for (var i = 0; i < filled; i++)
        {
            displayItems[i].Node.Active = true;
            displayItems[i].SetData2(picks[i]);
            displayItems[i].ShowImageWithAnim();
        }
        if (!OpensEmpty && filled > 0 && !isShowing) Open();
    }

    void Open()
    {
        BGView.ShowImmediately();
        scaleView.ShowImmediately();
        scaleView.Node.Scale = new(0.6f);
        scaleView.Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
        MyADManager.StaticHideBanner();
    }

    IEnumerable<Wait> BannerLater()
    {
        yield return Wait.RealSeconds(BannerAfterSeconds);
        MyADManager.StaticShowBanner();
    }
}
