/*
 * Listens for category changes and fills the item grid with the chosen category's wearables.
 * OnEvent reveals the list and, for a category other than the current one, stores it and calls
 * Display, which takes ids from dressClass2Data, resolves them through dressData and hands the
 * result to gridAdapter. A list with items then jumps to its end and, after SettleDelay, glides
 * back to the top.
 */
namespace Marigold.Game.DressUpSystem;

/// <summary>The item list of the catalogue dress-up: it opens on a category and offers that category's items.</summary>
public sealed class DressClass2Manager : DressUpManagerBase
{
    const float SettleDelay = 0.1f, ToTopDuration = 0.8f, TestToTopDuration = 6;

    public static DressClass2Manager? instance;

    public DressClass2Data? dressClass2Data;

    public DressData? dressData;

    public Node? btnPrefab;

    public Node? Content;

    /// <summary>The category on show; <see cref="DressType.Error"/> before the first.</summary>
    public DressType dressType = DressType.Error;

    public bool Horizontal, Vertical = true;

    public BasicGridAdapter? gridAdapter;

    public bool isShow;

    protected override void OnCreated() => instance = this;

    public override void OnEvent(DressUpEvent eventType)
    {
        base.OnEvent(eventType);
        if (eventType.EventName != DressUpEvent.ChangeTypeName) return;
        // Comes before the same-category check, so choosing the current category again reopens a
        // list that Hide put away, without refilling it.
        Show();
        if (eventType.dressType == dressType) return;
        dressType = eventType.dressType;
        Display(dressType);
    }

    /// <summary>Lists the category's items; an id the catalogue lacks is left out rather than shown as an empty cell.</summary>
    public void Display(DressType type)
    {
        if (dressClass2Data is null)
        {
            Log.Error("data is null!");
            return;
        }
        var ids = dressClass2Data.dataList?.FirstOrDefault(entry => entry.type == type)?.dressItems ?? [];
        List<DressDataItem> items = [];
        // The ids were picked by the type argument but are resolved under the dressType field, so
        // callers set the field to the same category before calling.
        foreach (var id in ids)
            if (dressData?.GetItemWithId(dressType, id) is { } item) items.Add(item);
            else Log.Info($"The list of {type} names item {id}, which the catalogue lacks.");
        gridAdapter?.SetItems(items);
        if (items.Count > 0) ShowAllItem();
    }

    public void ShowAllItem()
    {
        ToBottom();
        CallLater(nameof(ToTopShow), SettleDelay);
    }

    /// <summary>
    /// An empty list asks for index -1, which the grid clamps to the first row.
    /// </summary>
    public void ToBottom() => gridAdapter?.ScrollTo(gridAdapter.GetItemsCount() - 1);

    public void ToTopShow() => gridAdapter?.SmoothScrollTo(0, ToTopDuration);

    public void Show()
    {
        if (isShow) return;
        Node.Get<ViewItemDisplay>()?.Show();
        isShow = true;
    }

    public void Hide()
    {
        if (!isShow) return;
        Node.Get<ViewItemDisplay>()?.Hide();
        isShow = false;
    }

    public void Fun1()
    {
        dressType = DressType.Other1;
        Display(dressType);
    }

    public void Fun2()
    {
        dressType = DressType.Other2;
        Display(dressType);
    }

    public void TestShowAllItem()
    {
        ToBottom();
        CallLater(nameof(TestToTopShow), SettleDelay);
    }

    public void TestToTopShow() => gridAdapter?.SmoothScrollTo(0, TestToTopDuration);
}
