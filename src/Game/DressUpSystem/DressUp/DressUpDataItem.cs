namespace Marigold.Game.DressUpSystem;

/// <summary>The tag on every category button, item button and wearable of the dress-up.</summary>
public sealed class DressUpDataItem : Component
{
    public DressUpLayer dressUpLayer;

    /// <summary>The category, such as a hair or dress slot.</summary>
    public string typeName = "";

    public string itemName = "";
}
