namespace Marigold.Game.DressUpSystem;

/// <summary>One cell on show in a grid list: its views and the item it shows at present.</summary>
public class GridCellHolder
{
    public Node root = null!;

    public int ItemIndex { get; internal set; } = -1;

    /// <summary>Finds the cell's parts once, when the cell is made.</summary>
    public virtual void CollectViews() { }
}
