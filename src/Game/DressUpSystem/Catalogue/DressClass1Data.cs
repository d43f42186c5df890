namespace Marigold.Game.DressUpSystem;

/// <summary>The categories shown as buttons, in order.</summary>
public sealed class DressClass1Data : Component
{
    public List<DressClass1>? dataList;

    protected override void OnEnabled() => dataList ??= [];

    List<DressClass1> Lists => dataList ??= [];

    public int GetDataCount() => Lists.Count;

    public void AddItem(DressClass1 item) => Lists.Add(item);

    public DressClass1 GetItem(int index) => Lists[index];
}
