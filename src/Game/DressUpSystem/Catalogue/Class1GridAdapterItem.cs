namespace Marigold.Game.DressUpSystem;

/// <summary>A category cell of the category list: shows the category's icon, and a tap opens it with a flourish.</summary>
public sealed class Class1GridAdapterItem : Component
{
    public Picture? iconImg;

    public DressClass1 data = new();

    /// <summary>The copy of the category's icon in the cell's slot.</summary>
    public Node? iconEntity;

    public Node? effectPrefab;

    public void SetData(DressClass1 newData)
    {
        data = newData;
        SetPrefab(Node, data.iconPrefab);
    }

    public void SetIcon(Artwork? sprite)
    {
        if (iconImg is null) return;
        iconImg.Artwork = sprite;
        iconImg.UseNaturalSize();
    }

    public void BtnClick()
    {
        effectPrefab?.Copy(Node);
        DressUpEvent.ChangeType(data.type);
    }

    public void SetPrefab(Node? tran, Node? template)
    {
        if (tran is null) return;
        iconEntity = CatalogueSlot.SetPrefab(tran, template);
    }
}
