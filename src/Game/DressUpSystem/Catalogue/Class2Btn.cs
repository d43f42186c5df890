namespace Marigold.Game.DressUpSystem;

/// <summary>An item button of the older item list: a tap puts the item on, and the button is never smaller than a finger.</summary>
public sealed class Class2Btn : Component
{
    public Picture? iconImg;

    public int itemId;

    public float minHeight = 50, minWidth = 50;

    protected override void OnFirstRun() => Node.Get<Button>()?.Clicked.Listen(BtnClick);

    public void SetData(DressDataItem item)
    {
        itemId = item.id;
        UpdateBtnSize();
    }

    public void UpdateBtnSize()
    {
        var icon = iconImg?.Node.Size ?? Vector2.Zero;
        Node.Size = new Vector2(Math.Max(minWidth, icon.X), Math.Max(minHeight, icon.Y));
    }

    public void BtnClick() => DressUpEvent.ChangeItem(itemId);

    public void SetIcon(Artwork? sprite)
    {
        if (iconImg is null) return;
        iconImg.Artwork = sprite;
        iconImg.UseNaturalSize();
    }
}
