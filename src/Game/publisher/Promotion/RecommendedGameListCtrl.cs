namespace Marigold.Game.Publisher;

/// <summary>The more-games view: a fixed top row and a scrolling grid of the maker's other apps, whose icons load one by one.</summary>
public sealed class RecommendedGameListCtrl : Component
{
    const float WideRowHeight = 145, WideExtra = 589, TallRowHeight = 251.4f, TallOppoRowHeight = 210, TallExtra = 1200, WideTileScale = 0.667f;
    const int WideColumns = 6, TallColumns = 4, TopBadges = 4, SubBadges = 6;
    const float CloseSeconds = 0.5f, BannerAfterSeconds = 0.1f;

    static RecommendedGameListCtrl? instance;

    public ViewItemDisplay BGView;
    public ViewItemDisplay? scaleView;
    public Button backBtn;

    /// <summary>The tiles of the top row, and the template of a tile of the grid below.</summary>
    public List<RecommendedGameDisplayItem> topViewItems = [];
    public Node itemPrefab;

    /// <summary>Holds the grid's tiles; the scrolled rectangle around it.</summary>
    public Node subViewContent, ScrollViewContent;

    /// <summary>The "new" badge's template.</summary>
    public Node markNew;

    public bool isInit;

    /// <summary>The tiles in the order their icons load.</summary>
    public List<RecommendedGameDisplayItem> displayItemList = [];

    /// <summary>Laid out for a wide screen.</summary>
    public bool IsH;

    public int imageIndex, chuShiHuaXuHao;

    public static RecommendedGameListCtrl? Instance => instance.OrNull();

    public void Show()
    {
        BGView.Show();
        scaleView.OrNull()?.Show();
        if (isInit) return;
        isInit = true;
        TopViewInit();
    }

    public void Test() => Show();

    /// <summary>Closes, and removes the view a moment later; the banner may then come back.</summary>
    /// <remarks>The clean-up runs on the coordinator, which outlives a scene change, so an empty slot is never left taken.</remarks>
    public void Hide()
    {
        scaleView.OrNull()?.Hide();
        BGView.Hide();
        var view = Node;
        if (Canvas_Start_Honor.Instance is { } owner && owner != null) owner.StartRoutine(Closing(view));
        else view.Destroy(CloseSeconds);
    }

    public void TopViewInit()
    {
        if (Canvas_Start_Honor.Instance is not { topAppDataList: var top })
        {
            Log.Info("获取数据失败");
            return;
        }
        for (var i = 0; i < top.Count && i < topViewItems.Count; i++)
        {
            topViewItems[i].SetData2(top[i]);
            displayItemList.Add(topViewItems[i]);
        }
        SubViewInit();
    }

    public void SubViewInit()
    {
        if (Canvas_Start_Honor.Instance is not { subAppDataList: var sub })
        {
            Log.Info("获取数据失败");
            return;
        }
        var oppo = MyADManager.Live is { aDType: MyADManager.ADType.Oppo };
        var rows = (int)Math.Ceiling(sub.Count / (double)(IsH ? WideColumns : TallColumns));
        var height = rows * (IsH ? WideRowHeight : oppo ? TallOppoRowHeight : TallRowHeight);
        var extra = IsH ? WideExtra : TallExtra;
        var h = (int)Math.Round(height, MidpointRounding.ToEven);
        subViewContent.Size = new(subViewContent.Size.X, h);
        subViewContent.AnchoredPosition = new(0, -(h / 2));
        ScrollViewContent.Size = new(ScrollViewContent.Size.X, h + extra);

        List<RecommendedGameDisplayItem> made = [];
        foreach (var record in sub)
        {
            if (itemPrefab.Copy(subViewContent).Get<RecommendedGameDisplayItem>() is not { } tile) continue;
            tile.SetData2(record);
            if (IsH) tile.Node.Scale = new(WideTileScale);
            made.Add(tile);
            displayItemList.Add(tile);
        }
        imageIndex = 0;
        chuShiHuaXuHao++;
        ShowNextImage();

        foreach (var tile in ArrayTools.GetRandomItem(topViewItems, TopBadges).Concat(ArrayTools.GetRandomItem(made, SubBadges)))
            if (markNew.IsAlive() && tile.imagePack.IsAlive()) markNew.Copy(tile.imagePack).Active = true;
    }

    /// <summary>Loads the next tile's icon; its arrival starts the one after, unless a newer fill has begun.</summary>
    public void ShowNextImage()
    {
        var fill = chuShiHuaXuHao;
        RecommendedGameDisplayItem.LoadInTurn(displayItemList, imageIndex, () => fill == chuShiHuaXuHao && this.IsAlive(), next => imageIndex = next);
    }

    /// <summary>Fetches a picture for the tile, without the cache.</summary>
    public void DownloadImage(string url, RecommendedGameDisplayItem item) =>
        StartRoutine(Downloading(url, item));

    internal static IEnumerable<Wait> Downloading(string url, RecommendedGameDisplayItem item)
    {
        var reply = HttpPostAndGet.Download(url);
        yield return reply.Done;
        if (reply.Error == "" && Bitmap.Decode(reply.Bytes) is { } picture && item.IsAlive()) item.ChangeData(picture);
    }

    protected override void OnCreated() => instance ??= instance.OrNull() ?? this;

    protected override void OnFirstRun() => backBtn.OrNull()?.Clicked.Listen(Hide);

    static IEnumerable<Wait> Closing(Node view)
    {
        yield return Wait.Seconds(CloseSeconds);
        view.OrNull()?.Destroy();
        yield return Wait.Seconds(BannerAfterSeconds);
        MyADManager.StaticShowBanner();
    }
}
