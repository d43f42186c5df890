namespace Marigold.Game.DressUpSystem;

/// <summary>One wearable of the catalogue: its list icon and up to three worn parts.</summary>
public sealed class DressDataItem
{
    public int id;

    public Node? iconPrefab, prefab, prefab2, prefab3;
}
