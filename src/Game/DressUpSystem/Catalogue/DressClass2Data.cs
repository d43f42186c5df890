namespace Marigold.Game.DressUpSystem;

/// <summary>For each category, the items its list offers.</summary>
public sealed class DressClass2Data : Component
{
    public List<DressClass2>? dataList;

    protected override void OnEnabled() => dataList ??= [];

    List<DressClass2> Lists => dataList ??= [];

    public int GetDataCount() => Lists.Count;

    public void AddItem(DressClass2 item) => Lists.Add(item);

    public DressClass2 GetItem(int index) => Lists[index];
}
