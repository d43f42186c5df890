namespace Marigold.Game.DressUpSystem;

/// <summary>A scrolling grid of cells made from one cell template; cells are made once and handed new items as the list changes.</summary>
/// <remarks>Sits beside a <see cref="ScrollView"/> whose content carries a <see cref="GridLayout"/>; the template's height is the row height.</remarks>
public abstract class GridList<TItem, THolder> : Component where THolder : GridCellHolder, new()
{
    readonly List<THolder> holders = [];
    Tween? glide;

    /// <summary>The cell every cell is copied from; its size is the cell the grid gives each item.</summary>
    public Node cellTemplate = null!;

    public ScrollView View => Node.Need<ScrollView>();

    public abstract int ItemCount { get; }

    /// <summary>Fills a cell that is new or shows another item now.</summary>
    protected abstract void UpdateCellViewsHolder(THolder holder);

    public int GetItemsCount() => ItemCount;

    /// <summary>The cell showing an item; none for an index outside the list.</summary>
    public THolder? GetItemViewsHolder(int index) => index >= 0 && index < ItemCount && index < holders.Count ? holders[index] : null;

    /// <summary>Hands every cell its item again, making or putting away cells as the count asks.</summary>
    public void Refresh()
    {
        var content = View.Content ?? throw new InvalidOperationException($"{Node} has no content to hold its cells.");
        if (content.Get<GridLayout>() is { } grid) grid.Cell = cellTemplate.Size;
        while (holders.Count < ItemCount)
        {
            var holder = new THolder { root = cellTemplate.Copy(content) };
            holder.CollectViews();
            holders.Add(holder);
        }
        for (var i = 0; i < holders.Count; i++)
        {
            holders[i].root.Active = i < ItemCount;
            if (i >= ItemCount) continue;
            holders[i].ItemIndex = i;
            UpdateCellViewsHolder(holders[i]);
        }
        content.Get<GridLayout>()?.Arrange();
    }

    public void ScrollTo(int index)
    {
        glide?.Kill();
        View.Value = View.Value with { Y = PlaceOf(index) };
    }

    /// <summary>Glides to an item, taking over from a glide under way.</summary>
    public void SmoothScrollTo(int index, float duration)
    {
        glide?.Kill();
        var view = View;
        glide = Tween.Of(view, () => view.Value.Y, value => view.Value = view.Value with { Y = value }, PlaceOf(index), duration);
    }

    // The scroll value that brings an item's row to the top of the view, or as near as the list's end allows: 1 is the top.
    float PlaceOf(int index)
    {
        if (View.Content is not { } content || content.Get<GridLayout>() is not { } grid) return 1;
        var columns = grid.Columns > 0 ? grid.Columns : Math.Max((int)((content.Area.Width - 2 * grid.Padding.X) / grid.Cell.X), 1);
        var travel = content.Area.Height * content.Scale.Y - (content.Parent ?? Node).Area.Height;
        if (travel <= 0) return 1;
        var row = Math.Max(Math.Min(index, ItemCount - 1), 0) / columns;
        return 1 - Math.Min(row * grid.Cell.Y / travel, 1);
    }
}
