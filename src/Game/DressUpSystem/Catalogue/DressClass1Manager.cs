namespace Marigold.Game.DressUpSystem;

/// <summary>The category list of the catalogue dress-up: it fills itself, runs down and back to show the child every category.</summary>
public sealed class DressClass1Manager : Component
{
    const float SettleDelay = 0.1f, ToTopDuration = 1;

    public DressClass1Data? dressClass1Data;

    /// <summary>The template of a <see cref="Class1Btn"/>, for lists built without the grid.</summary>
    public Node? btnPrefab;

    public List1GridAdapter? gridAdapter;

    protected override void OnFirstRun() => CallLater(nameof(DisplayInit), SettleDelay);

    public void DisplayInit()
    {
        if (dressClass1Data is null)
        {
            Log.Error("data is null!");
            return;
        }
        gridAdapter?.SetItems(dressClass1Data.dataList ?? []);
        ToBottomShow();
    }

    public void ShowAllItem()
    {
        ToBottomShow();
        CallLater(nameof(ToTopShow), SettleDelay);
    }

    public void ToBottomShow() => gridAdapter?.ScrollTo(gridAdapter.GetItemsCount() - 1);

    public void ToTopShow() => gridAdapter?.SmoothScrollTo(0, ToTopDuration);

    public void SelectDefaultType()
    {
        if (dressClass1Data?.GetDataCount() > 0) gridAdapter?.ClickDefaultBtn();
    }

    public void AddBtn(DressClass1 item)
    {
        if (btnPrefab is null) return;
        btnPrefab.Copy(Node).Get<Class1Btn>()?.SetData(item);
    }
}
