using System.Text.Json.Nodes;

namespace Marigold.Game.Publisher;

/// <summary>The overseas more-games page: a top row of fixed tiles and a scrolling list below, sliding in over the game.</summary>
/// <remarks>It is made for each opening and destroyed when it closes; its icons load one after another.</remarks>
public sealed class RecommendedGameListCtrl_HonorOverseas : Component
{
    const float SlideSeconds = 0.5f, BackDelay = 0.25f, RowHeight = 135 * 1.32f, TallBase = 1005, WideBase = 400, ShortHeight = 1024;
    const int TallColumns = 4, WideColumns = 6, ShortTall = 8, ShortWide = 7, TopBadges = 4, ListBadges = 2;

    public Button backBtn;

    /// <summary>The backdrop behind the sliding panel.</summary>
    public Node BG;

    /// <summary>The sliding panel.</summary>
    public Node moveItem;

    public Node centerPos, outScreenPos;

    /// <summary>Declared with the panel; nothing reads it.</summary>
    public Node? rightPos;

    /// <summary>The fixed tiles of the top row.</summary>
    public List<RecommendedGameDisplayItem> topViewItems = [];

    /// <summary>The template of a list tile, and the list's content.</summary>
    public Node itemPrefab, subViewContent, ScrollViewContent;

    /// <summary>The "new" badge.</summary>
    public Node markNew;

    /// <summary>A short list, of one screen.</summary>
    public bool IsIos;

    /// <summary>The short list is laid out for a wide screen.</summary>
    public bool IsHeng;

    public bool isInit;

    /// <summary>The tiles in the order their icons load.</summary>
    public List<RecommendedGameDisplayItem> displayItemList = [];

    public int imageIndex;

    /// <summary>Counts the fills, so that an icon chain of an earlier fill stops.</summary>
    public int chuShiHuaXuHao;

    /// <summary>Slides in with the apps on offer; with none, the page goes at once.</summary>
    public void Show()
    {
        if (Canvas_Start_Honor_overseas.Instance?.GetAppDataList() is not { Count: > 0 } list)
        {
            Node.Destroy();
            return;
        }
        MyADManager.StaticHideBanner();
        BG.Active = true;
        MyUGUI.FadeWithRay(moveItem, 1, 0);
        moveItem.Position = outScreenPos.Position;
        moveItem.MoveTo(centerPos.Position, SlideSeconds).Eased(Ease.OutBack);
        if (isInit) return;
        isInit = true;
        ShowItem(list);
    }

    public void ShowItem(JsonArray appInfos)
    {
        var records = PromotionRecord.Objects(appInfos);
        foreach (var child in subViewContent.Children.ToArray()) child.DestroyNow();
        displayItemList.Clear();
        var top = Math.Min(topViewItems.Count, records.Count);
        for (var i = 0; i < top; i++)
        {
            topViewItems[i].SetData(records[i]);
            displayItemList.Add(topViewItems[i]);
        }

        var (end, height) = IsIos ? (Math.Min(records.Count, top + (IsHeng ? ShortWide : ShortTall)), ShortHeight) : (records.Count, FullHeight(records.Count - top));
        ScrollViewContent.Size = ScrollViewContent.Size with { Y = height };
        ScrollViewContent.LocalPosition = Vector2.Zero;
        var listed = new List<RecommendedGameDisplayItem>();
        for (var i = top; i < end; i++)
        {
            if (itemPrefab.Copy(subViewContent).InChildren<RecommendedGameDisplayItem>() is not { } tile) continue;
            tile.SetData(records[i]);
            listed.Add(tile);
            displayItemList.Add(tile);
        }

        foreach (var tile in ArrayTools.GetRandomItem(topViewItems.Take(top), TopBadges).Concat(ArrayTools.GetRandomItem(listed, ListBadges)))
            if (tile.imagePack.IsAlive()) markNew.Copy(tile.imagePack).Active = true;
        imageIndex = 0;
        chuShiHuaXuHao++;
        ShowNextImage();
    }

    /// <summary>Loads the next tile's icon, and the one after when it is in, while the fill is still the latest.</summary>
    public void ShowNextImage()
    {
        var fill = chuShiHuaXuHao;
        RecommendedGameDisplayItem.LoadInTurn(displayItemList, imageIndex, () => fill == chuShiHuaXuHao && this.IsAlive(), next => imageIndex = next);
    }

    public void Hide()
    {
        moveItem.Position = centerPos.Position;
        moveItem.MoveTo(outScreenPos.Position, SlideSeconds).Eased(Ease.OutExpo).Then(() =>
        {
            BG.Active = false;
            MyUGUI.FadeWithRay(moveItem, 0, 0);
            Node.Destroy();
            Canvas_Start_Honor_overseas.Instance?.ShowBanner();
        });
    }

    public void Editor() { }

    protected override void OnFirstRun() => backBtn.Clicked.Listen(() => CallLater(nameof(Hide), BackDelay));

    // Four tiles a row on a tall screen, six on a wide one.
    static float FullHeight(int listed)
    {
        var tall = Screen.Height > Screen.Width;
        var rows = (int)Math.Ceiling(Math.Max(listed, 0) / (double)(tall ? TallColumns : WideColumns));
        return (tall ? TallBase : WideBase) + rows * RowHeight;
    }
}
