/*
 * Keeps the items privately and ends each edit with the changed callback, which List1GridAdapter
 * binds to Refresh.
 */
namespace Marigold.Game.DressUpSystem;

/// <summary>The items of a grid list; every change shows at once in its cells.</summary>
public sealed class GridListData<T>(Action changed)
{
    readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void ResetItems(IEnumerable<T> newItems)
    {
        items.Clear();
        items.AddRange(newItems);
        changed();
    }

    public void InsertItems(int index, IEnumerable<T> newItems)
    {
        items.InsertRange(Math.Clamp(index, 0, items.Count), newItems);
        changed();
    }

    public void RemoveItems(int index, int count)
    {
        if (index < 0 || index >= items.Count) return;
        // Cuts the count to what is left: with 5 items, index 3 and count 4 remove 2.
        items.RemoveRange(index, Math.Min(count, items.Count - index));
        changed();
    }
}
