namespace Marigold.Game.Frame;

/// <summary>Random picks from collections, and sorting by name.</summary>
public static class ArrayTools
{
    /// <summary>Any one entry; the type's default when there is none.</summary>
    public static T? GetRandomItem<T>(IReadOnlyList<T> items) => items.Count == 0 ? default : items[Dice.Roll(0, items.Count)];

    /// <summary>Up to that many entries, none twice, in the order drawn.</summary>
    public static T[] GetRandomItem<T>(IEnumerable<T> items, int itemCount)
    {
        List<T> left = [.. items], drawn = [];
        while (drawn.Count < itemCount && left.Count > 0)
        {
            var index = Dice.Roll(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }
        return [.. drawn];
    }

    /// <summary>Draws among the first entries of each name.</summary>
    public static T[] GetRandomDistinctItem<T>(IEnumerable<T> items, int itemCount) where T : SceneObject =>
        GetRandomItem(items.DistinctBy(item => (item as Node ?? (item as Component)?.Node)?.Name), itemCount);

    /// <summary>A sorted copy; equal entries keep their order.</summary>
    public static List<T> Sort<T>(IEnumerable<T> origion) => [.. origion.Order(Comparer<T>.Create(Compare))];

    /// <summary>Nodes compare by name and texts alphabetically; everything else is equal.</summary>
    public static int Compare<T>(T obj1, T obj2) => (obj1, obj2) switch
    {
        (Node go1, Node go2) => Compare(go1.Name, go2.Name),
        (string str1, string str2) => string.Compare(str1, str2, StringComparison.InvariantCulture),
        _ => 0,
    };

    /// <summary>Destroys components at once and nodes at the end of the frame, the last entry first.</summary>
    public static void DestoryAllItems(IEnumerable<SceneObject> items)
    {
        foreach (var item in items.Reverse().ToArray())
        {
            if (item is Component) item.DestroyNow();
            else item.Destroy();
        }
    }
}
