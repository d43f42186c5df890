namespace Marigold.Game.DressUpSystem;

/// <summary>The wearables of one category of the catalogue.</summary>
public sealed class DressDataList
{
    public DressType type;

    public List<DressDataItem> dressItems = [];
}
