namespace Marigold.Game.Supermarket;

/// <summary>The sold slots of a department, stored under its key as the slots' own keys, each followed by a comma.</summary>
public static class SoldSlots
{
    const char Separator = ',';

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
