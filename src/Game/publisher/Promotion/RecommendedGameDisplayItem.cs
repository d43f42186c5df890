using System.Text.Json.Nodes;

namespace Marigold.Game.Publisher;

/// <summary>One of the maker's other apps on screen: its name, its icon and where a tap leads.</summary>
/// <remarks>
/// A tile starts hidden and lets touches through; once its icon is in, it is revealed, its decorations come on and it
/// takes taps. The tap goes to the build's promotion coordinator, domestic first.
/// </remarks>
public sealed class RecommendedGameDisplayItem : Component
{
    const float IconFadeSeconds = 0.7f, WiggleDegrees = 20, WiggleSeconds = 1, WiggleElasticity = 5;
    const int WiggleVibrato = 4;

    /// <summary>The icon, and the rounded frame over it.</summary>
    public Picture image, yuanJiao;

    /// <summary>The app's name.</summary>
    public Label txt;

    /// <summary>A store link or a package id; none until a record fills the tile.</summary>
    public string? link;

    /// <summary>The app's code at the promotion server (overseas records).</summary>
    public string app_code = "";

    /// <summary>Holds the icon and its frame; the "new" badge sits under it.</summary>
    public Node imagePack;

    /// <summary>Shown while the icon loads.</summary>
    public Node waitImage;

    /// <summary>Decorations shown only once the icon is in.</summary>
    public List<Node> finMarkArray = [];

    /// <summary>"2" asks the coordinator to fetch the app rather than open its page (domestic records also "1").</summary>
    public string ios_id = "";

    public string imageUrl = "";

    /// <summary>Raised when the tile is revealed, for the load that is running.</summary>
    public readonly SceneEvent plentarEvent = new();

    bool revealed;
    int loads;

    /// <summary>Fills the tile from an overseas record and hides it; a record without "app_code" keeps the code it had.</summary>
    public void SetData(JsonObject? jsonData)
    {
        if (jsonData is null) return;
        ChangeData(PromotionRecord.Text(jsonData, "app_name") ?? "", PromotionRecord.Text(jsonData, "app_url"));
        imageUrl = PromotionRecord.Text(jsonData, "app_image") ?? "";
        if (PromotionRecord.Text(jsonData, "app_code") is { } code) app_code = code;
        ios_id = PromotionRecord.Text(jsonData, "tag_name") ?? "";
        Hide();
    }

    /// <summary>Fills the tile from a domestic record and hides it; "is_recommend" "1" is kept as "2".</summary>
    public void SetData2(JsonObject? jsonData)
    {
        if (jsonData is null) return;
        ChangeData(PromotionRecord.Text(jsonData, "app_name") ?? "", PromotionRecord.Text(jsonData, "app_link"));
        imageUrl = PromotionRecord.Text(jsonData, "app_image") ?? "";
        var recommend = PromotionRecord.Text(jsonData, "is_recommend") ?? "";
        ios_id = recommend == "1" ? "2" : recommend;
        Hide();
    }

    public void ChangeData(string appName, string? link)
    {
        txt.OrNull()?.Text = appName;
        this.link = link;
    }

    /// <summary>The whole picture becomes the icon; nothing happens without one.</summary>
    public void ChangeData(Bitmap? texture)
    {
        if (texture is null || !image.IsAlive()) return;
        image.Artwork = texture;
    }

    public void SetImageUrl(string url) => imageUrl = url;

    /// <summary>Loads the icon and reveals the tile; the action, when given, runs on the reveal instead of any earlier one.</summary>
    public void ShowImageWithAnim(Action? plentarAction = null)
    {
        plentarEvent.ClearListeners();
        if (plentarAction is not null) plentarEvent.Listen(plentarAction);
        ShowWait();
        var load = ++loads;
        Singleton<DownloadCachesMgr>.Instance.LoadImage(imageUrl, texture =>
        {
            // A later load takes over the tile; the icon of an earlier one must not land on it.
            if (this.IsAlive() && load == loads) Reveal(texture);
        });
    }

    public void ShowWait()
    {
        revealed = false;
        Shown(wait: true, pack: false, name: false);
    }

    public void Hide()
    {
        revealed = false;
        Shown(wait: false, pack: false, name: false);
        MyUGUI.Ray(Node, false);
    }

    /// <summary>A short wiggle of the icon.</summary>
    public void RotateAnim()
    {
        if (!imagePack.IsAlive()) return;
        imagePack.KillTweens(complete: true);
        imagePack.PunchAngle(WiggleDegrees, WiggleSeconds, WiggleVibrato, WiggleElasticity).Eased(Ease.Linear);
    }

    /// <summary>Hands the link to the coordinator; a tile that was never filled goes nowhere.</summary>
    public void Click()
    {
        if (string.IsNullOrEmpty(link) || PromotionCoordinators.ForTiles() is not { } coordinator) return;
        var fetch = coordinator.IsOverseas ? ios_id == "2" : ios_id is "2" or "1";
        if (fetch) coordinator.DownloadGame(link);
        else coordinator.ClickNewGameIcon(link);
    }

    protected override void OnFirstRun()
    {
        // An icon from the cache can arrive before this first run; its decorations stay.
        if (!revealed) Marks(false);
        Node.Get<Button>()?.Clicked.Listen(Click);
    }

    void Reveal(Bitmap? texture)
    {
        ChangeData(texture);
        Shown(wait: false, pack: true, name: true);
        MyUGUI.FadeImmediate(Node, 1);
        MyUGUI.FadeImmediate(yuanJiao.OrNull()?.Node, 1);
        MyUGUI.FadeImmediate(image.OrNull()?.Node, 0);
        MyUGUI.Fade(image.OrNull()?.Node, 1, IconFadeSeconds);
        MyUGUI.Ray(Node, true);
        revealed = true;
        plentarEvent.Raise();
        Marks(true);
    }

    void Marks(bool on)
    {
        foreach (var mark in finMarkArray) mark.OrNull()?.Active = on;
    }

    void Shown(bool wait, bool pack, bool name)
    {
        waitImage.OrNull()?.Active = wait;
        imagePack.OrNull()?.Active = pack;
        txt.OrNull()?.Node.Active = name;
    }

    /// <summary>Loads a list's icons one after another from <paramref name="index"/>: each arrival starts the next, as long as
    /// <paramref name="current"/> says that no newer fill has begun; <paramref name="reached"/> hears each next index.</summary>
    public static void LoadInTurn(IReadOnlyList<RecommendedGameDisplayItem> items, int index, Func<bool> current, Action<int> reached)
    {
        if (index >= items.Count) return;
        items[index].ShowImageWithAnim(() =>
        {
            if (!current()) return;
            reached(index + 1);
            LoadInTurn(items, index + 1, current, reached);
        });
    }
}
