namespace Marigold.Game.Supermarket;

/// <summary>A department's page in the stock room: every good of it, dimmed and marked where a slot of it is sold out.</summary>
public sealed class StockRoomPage : Component
{
    const float Dimmed = 0.35f;

    /// <summary>The department's key, under which its sold slots are stored.</summary>
    public string saveKey = "";

    /// <summary>The goods shown, each named after its good.</summary>
    public Node[] goods = [];

    /// <summary>One mark for each good, in the same order, shown when it is sold out.</summary>
    public Node[] soldOutMarks = [];

    /// <summary>Dims every good of which the store lists a slot as sold, and shows its mark.</summary>
    public void UpdateDisplay()
    {
        var sold = SoldSlots.Read(saveKey).Select(SoldSlots.GoodOf).ToHashSet(StringComparer.Ordinal);
        for (var i = 0; i < goods.Length; i++)
        {
            var gone = sold.Contains(goods[i].Name);
            MyUGUI.FadeImmediate(goods[i], gone ? Dimmed : 1);
            if (i < soldOutMarks.Length) GameObjectTools.SetActive(soldOutMarks[i], gone);
        }
    }

    protected override void OnFirstRun() => UpdateDisplay();
}
