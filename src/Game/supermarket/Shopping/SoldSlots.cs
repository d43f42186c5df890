namespace Marigold.Game.Supermarket;

/// <summary>The sold slots of a department, stored under its key as the slots' own keys, each followed by a comma.</summary>
/// <remarks>A shelf slot's key is its good's name and its place in the good's pile, so that what is sold can be told by good.</remarks>
public static class SoldSlots
{
    const char Separator = ',', PlaceMark = '_';

    /// <summary>The key of a good's slot on a shelf, by the good's name and the slot's place.</summary>
    public static string SlotKey(string goodName, int place) => $"{goodName}{PlaceMark}{place}";

    /// <summary>The name of the good whose slot the key is.</summary>
    public static string GoodOf(string slotKey) => slotKey[..Math.Max(0, slotKey.LastIndexOf(PlaceMark))];

    /// <summary>
    /// Only the departments keep their sold slots: the day start and the restocking clear exactly these, so slots
    /// stored for the counters would stay sold for good.
    /// </summary>
    public static bool IsKept(string key) => MyConst.allShangPinTypeNameArray.Contains(key, StringComparer.Ordinal);

    /// <summary>The stored keys; none when nothing is stored.</summary>
    public static HashSet<string> Read(string key) =>
        new(Preferences.GetString(key).Split(Separator, StringSplitOptions.RemoveEmptyEntries), StringComparer.Ordinal);

    /// <summary>The slots' keys as they are stored; a slot without a key can't be stored and is left out.</summary>
    public static string Text(IEnumerable<ShoppingDragItem> slots)
    {
        var text = new System.Text.StringBuilder();
        foreach (var slot in slots)
        {
            if (slot.saveKey == "") Log.Error("缺少saveKey");
            else text.Append(slot.saveKey).Append(Separator);
        }
        return text.ToString();
    }
}
