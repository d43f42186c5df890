namespace Marigold.Game.Supermarket;

/// <summary>The goods of a department's higher shelf levels: hidden behind locks until the shelf is upgraded.</summary>
/// <remarks>The first level's goods and locks stay as the scene sets them.</remarks>
public sealed class GoodsLockDisplayCtrl : Component
{
    /// <summary>The department's key, set by the station driver.</summary>
    public string key = "";

    /// <summary>The goods of shelf levels 0, 1 and 2.</summary>
    public Node[] lv1GOs = [], lv2GOs = [], lv3GOs = [];

    /// <summary>The lock pictures over them.</summary>
    public Node[] lock1s = [], lock2s = [], lock3s = [];

    public readonly SceneEvent finEvent = new();

    /// <summary>Opens the goods of every level the department has reached.</summary>
    public void Init()
    {
        var level = SupermarketGameManager.Instance.GetShelfLevel(key);
        Open(lv2GOs, lock2s, level >= 1);
        Open(lv3GOs, lock3s, level >= 2);
    }

    public void Finish() => finEvent.Raise();

    static void Open(Node[] goods, Node[] locks, bool open)
    {
        foreach (var good in goods) GameObjectTools.SetActive(good, open);
        foreach (var shut in locks) GameObjectTools.SetActive(shut, !open);
    }
}
