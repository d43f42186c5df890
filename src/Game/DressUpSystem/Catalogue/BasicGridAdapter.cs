namespace Marigold.Game.DressUpSystem;

/// <summary>The item list: one cell for each item of the open category, the last tapped one lit.</summary>
public sealed class BasicGridAdapter : GridList<DressDataItem, BasicGridAdapter.MyGridItemViewsHolder>
{
    /// <summary>An item cell and its parts.</summary>
    public sealed class MyGridItemViewsHolder : GridCellHolder
    {
        public Class2GridAdapterItem? gridAdapterItem;

        public override void CollectViews() => gridAdapterItem = root.InChildren<Class2GridAdapterItem>(includeInactive: true);
    }

    /// <summary>The items; made when the list first comes alive.</summary>
    public GridListData<DressDataItem> Data { get; private set; } = null!;

    /// <summary>The lit item; -1 for none.</summary>
    public int selectedIndex = -1;

    public override int ItemCount => Data?.Count ?? 0;

    protected override void OnCreated() => Data = new GridListData<DressDataItem>(Refresh);

    /// <summary>The first item's icon sets the row height, as every icon of a category is drawn to one size.</summary>
    public void SetItems(IList<DressDataItem> items)
    {
        if (items.Count > 0 && items[0].iconPrefab is { } icon) cellTemplate.Size = cellTemplate.Size with { Y = icon.Size.Y };
        selectedIndex = -1;
        Data.ResetItems(items);
    }

    protected override void UpdateCellViewsHolder(MyGridItemViewsHolder holder)
    {
        var index = holder.ItemIndex;
        holder.gridAdapterItem?.SetData(Data[index], index == selectedIndex, () =>
        {
            selectedIndex = index;
            holder.gridAdapterItem.BtnClick();
            Refresh();
        });
    }

    public void AddItemsAt(int index, IList<DressDataItem> items) => Data.InsertItems(index, items);

    public void RemoveItemsFrom(int index, int count) => Data.RemoveItems(index, count);
}
