namespace Marigold.Game.DressUpSystem;

/// <summary>A data asset of the catalogue: a list of records kept on a template, empty rather than missing.</summary>
public abstract class CatalogueAsset<T> : Component
{
    public List<T>? dataList;

    protected List<T> Lists => dataList ??= [];

    protected override void OnEnabled() => dataList ??= [];

    public int GetDataCount() => Lists.Count;

    public void AddItem(T item) => Lists.Add(item);

    public T GetItem(int index) => Lists[index];
}
