namespace Marigold.Game.DressUpSystem;

/// <summary>The tag on every category button, item button and wearable of the dress-up.</summary>
/// <remarks>A stored outfit is a run of "{type|item}" groups, so names never hold "{", "|", "}" or "&amp;".</remarks>
public sealed class DressUpDataItem : Component
{
    public DressUpLayer dressUpLayer;

    /// <summary>The category, such as a hair or dress slot.</summary>
    public string typeName = "";

    public string itemName = "";

    /// <summary>The item that takes off whatever the category holds.</summary>
    public bool isClearItem => itemName.ToLowerInvariant() == "clear";

    public string ToJsonData() => "{" + typeName + "|" + itemName + "}";

    /// <summary>Takes both names from a stored group; false, with a line in the log and both names as they were, when it is damaged.</summary>
    public bool FromJsonData(string jsonValue)
    {
        var open = jsonValue.IndexOf('{', StringComparison.Ordinal);
        var bar = jsonValue.IndexOf('|', StringComparison.Ordinal);
        var close = jsonValue.IndexOf('}', StringComparison.Ordinal);
        // Marks out of order come only from a damaged store, never from a save.
        if (open < 0 || bar < open || close < bar)
        {
            Log.Error("Data Error:" + jsonValue);
            return false;
        }
        typeName = jsonValue[(open + 1)..bar];
        itemName = jsonValue[(bar + 1)..close];
        return true;
    }
}
