namespace Marigold.Game.DressUpSystem;

/// <summary>The catalogue of every wearable, by category.</summary>
public sealed class DressData : CatalogueAsset<DressDataList>
{
    public void Clear() => Lists.Clear();

    /// <summary>Only the first list of the type is searched, as the assets hold one list a type.</summary>
    public DressDataItem? GetItemWithId(DressType type, int id)
    {
        var item = Lists.FirstOrDefault(list => list.type == type)?.dressItems.FirstOrDefault(item => item.id == id);
        if (item is null) Log.Info("dressItem is not exist");
        return item;
    }
}
