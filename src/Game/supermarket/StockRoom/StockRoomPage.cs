namespace Marigold.Game.Supermarket;

/// <summary>A department's page in the stock room: every good of it, dimmed and marked where a slot of it is sold out.</summary>
/// <remarks>A slot's key starts with its good's name and an underscore, as <see cref="SlotKey"/> makes it.</remarks>
public sealed class StockRoomPage : Component
{
    const float Dimmed = 0.35f;
    const char Separator = '_';

    /// <summary>The department's key, under which its sold slots are stored.</summary>
    public string saveKey = "";

    /// <summary>The goods shown, each named after its good.</summary>
    public Node[] goods = [];

    /// <summary>One mark for each good, in the same order, shown when it is sold out.</summary>
    public Node[] soldOutMarks = [];

    /// <summary>The key of a good's slot on a shelf, by the good's name and the slot's place.</summary>
    public static string SlotKey(string goodName, int place) => $"{goodName}{Separator}{place}";

    /// <summary>Dims every good of which the store lists a slot as sold, and shows its mark.</summary>
    public void UpdateDisplay()
    {
        var sold = SoldSlots.Read(saveKey);
        for (var i = 0; i < goods.Length; i++)
        {
            var prefix = goods[i].Name + Separator;
            var gone = sold.Any(key => key.StartsWith(prefix, StringComparison.Ordinal));
            MyUGUI.FadeImmediate(goods[i], gone ? Dimmed : 1);
            if (i < soldOutMarks.Length) GameObjectTools.SetActive(soldOutMarks[i], gone);
        }
    }

    protected override void OnFirstRun() => UpdateDisplay();
}
