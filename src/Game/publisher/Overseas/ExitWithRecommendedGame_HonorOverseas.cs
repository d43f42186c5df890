using System.Text.Json.Nodes;

namespace Marigold.Game.Publisher;

/// <summary>The overseas exit dialog: leave the game or stay, with three of the maker's other apps to look at.</summary>
/// <remarks>
/// It opens and closes in real time: the back key may open it over a paused game, and a pause must neither stretch its
/// animation nor hold it shut.
/// </remarks>
public sealed class ExitWithRecommendedGame_HonorOverseas : Component, IExitDialog
{
    const float BackDelay = 0.3f, PopSeconds = 0.3f, Shrunk = 0.6f;
    const int Offered = 3;

    static ExitWithRecommendedGame_HonorOverseas? instance;

    /// <summary>The dimmed backdrop and the card.</summary>
    public Node BGView, scaleView;

    public Button backBtn, exitBtn, moreGameBtn;
    public Button? moreGameBtn2;

    /// <summary>The tiles; three are filled.</summary>
    public List<RecommendedGameDisplayItem> displayItems = [];

    /// <summary>The row that holds the tiles; it stays away until the tiles have had an app.</summary>
    public Node? tilesRow;

    public bool isInit;

    bool showing;

    public static ExitWithRecommendedGame_HonorOverseas? Instance =>
        instance = instance.OrNull() ?? Stage.Find<ExitWithRecommendedGame_HonorOverseas>(includeInactive: true);

    public bool isShowing => showing && this.IsAlive();

    bool IExitDialog.IsOverseas => true;

    public void Show()
    {
        showing = true;
        Pop(BGView, true);
        Pop(scaleView, true);
        TopViewInit();
        MyADManager.StaticHideBanner();
    }

    /// <summary>Fills the tiles with three apps drawn afresh at every opening; without a list they stay as they were.</summary>
    public void TopViewInit()
    {
        var list = Canvas_Start_Honor_overseas.Instance?.GetAppDataList();
        moreGameBtn.Node.Active = LeadsSomewhere(list);
        if (list is null) return;
        var picks = ArrayTools.GetRandomItem(PromotionRecord.Objects(list), Offered);
        for (var i = 0; i < picks.Length && i < displayItems.Count; i++)
        {
            displayItems[i].SetData(picks[i]);
            displayItems[i].ShowImageWithAnim();
        }
        if (picks.Length > 0) tilesRow?.Active = true;
    }

    public void Hide()
    {
        showing = false;
        Pop(scaleView, false);
        Pop(BGView, false);
        Canvas_Start_Honor_overseas.Instance?.ShowBanner();
    }

    /// <summary>Names a tile and starts its icon, from a domestic record; nothing calls it.</summary>
    public void SetDisplayItem(RecommendedGameDisplayItem item, JsonObject jsonData)
    {
        item.ChangeData(PromotionRecord.Text(jsonData, "app_name") ?? "", PromotionRecord.Text(jsonData, "app_link"));
        item.imageUrl = PromotionRecord.Text(jsonData, "app_image") ?? "";
        item.ShowImageWithAnim();
    }

    protected override void OnCreated() => instance ??= this;

    protected override void OnFirstRun()
    {
        backBtn.Clicked.Listen(() => Tween.Pause(this, BackDelay).InRealTime().Then(Hide));
        exitBtn.Clicked.Listen(Machine.Current.Quit);
        moreGameBtn.Clicked.Listen(ShowMoreGames);
        moreGameBtn2?.Clicked.Listen(ShowMoreGames);
        moreGameBtn2?.Node.Active = false;
        moreGameBtn.Node.Active = true;
        exitBtn.Node.Active = true;
        tilesRow?.Active = false;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    static void ShowMoreGames() => Canvas_Start_Honor_overseas.Instance?.ShowMoreGameView2();

    // Without apps to show, or with the pages switched off, the button would open nothing.
    static bool LeadsSomewhere(JsonArray? list) => list is { Count: > 0 } && MyADManager.Live is { IsPingBiMoreGame: false };

    void Pop(Node part, bool show)
    {
        part.KillTweens();
        var group = part.GetOrAdd<UIGroup>();
        group.BlocksTouches = show;
        if (show)
        {
            part.Active = true;
            part.Scale = new(part == scaleView ? Shrunk : 1);
            group.Alpha = 0;
        }
        Tween.Of(part, () => group.Alpha, alpha => group.Alpha = alpha, show ? 1 : 0, PopSeconds).InRealTime();
        var scaling = part == scaleView ? part.ScaleTo(show ? 1 : Shrunk, PopSeconds).Eased(show ? Ease.OutBack : Ease.InBack).InRealTime() : null;
        if (!show) (scaling ?? Tween.Pause(part, PopSeconds).InRealTime()).Then(() => part.Active = showing);
    }
}
