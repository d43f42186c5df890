namespace Marigold.Game.DressUpSystem;

/// <summary>The category list: one cell for each category of the catalogue.</summary>
public sealed class List1GridAdapter : GridList<DressClass1, List1GridAdapter.MyGridItemViewsHolder>
{
    /// <summary>A category cell and its parts.</summary>
    public sealed class MyGridItemViewsHolder : GridCellHolder
    {
        public Class1GridAdapterItem? gridAdapterItem;

        public override void CollectViews() => gridAdapterItem = root.InChildren<Class1GridAdapterItem>(includeInactive: true);
    }

    /// <summary>The categories; made when the list first comes alive.</summary>
    public GridListData<DressClass1> Data { get; private set; } = null!;

    public override int ItemCount => Data?.Count ?? 0;

    protected override void OnCreated() => Data = new GridListData<DressClass1>(Refresh);

    protected override void UpdateCellViewsHolder(MyGridItemViewsHolder holder) => holder.gridAdapterItem?.SetData(Data[holder.ItemIndex]);

    public void AddItemsAt(int index, IList<DressClass1> items) => Data.InsertItems(index, items);

    public void RemoveItemsFrom(int index, int count) => Data.RemoveItems(index, count);

    public void SetItems(IList<DressClass1> items) => Data.ResetItems(items);

    /// <summary>Opens the first category, through its cell when it is on show, else straight away.</summary>
    public void ClickDefaultBtn()
    {
        if (GetItemViewsHolder(0)?.gridAdapterItem is { } cell) cell.BtnClick();
        else if (ItemCount > 0) DressUpEvent.ChangeType(Data[0].type);
    }
}
