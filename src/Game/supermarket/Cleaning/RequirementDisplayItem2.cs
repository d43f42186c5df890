namespace Marigold.Game.Supermarket;

/// <summary>One row of the basket of fresh goods: a picture of the kind, the goods to drag out, and how many are left.</summary>
public sealed class RequirementDisplayItem2 : CountDisplayItemBase
{
    /// <summary>Where the row's draggable goods lie.</summary>
    public Node dragSlot;

    protected override string Prefix => "X";

    protected override bool Outlined => false;

    public void SetNum(int value)
    {
        num = value;
        numTxt.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public int GetNum() => num;

    public void AddDragItem(Node item)
    {
        item.SetParent(dragSlot);
        item.LocalPosition = Vector2.Zero;
        item.Scale = Vector2.One;
    }

    // The good itself is dragged out of the row, so the row shows a picture of its own.
    protected override Node Picture(Node imageTran) => GameObjectTools.CreateEntity(imageTran, imageSlot);
}
