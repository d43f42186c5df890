namespace Marigold.Game.Supermarket;

/// <summary>The customer's shopping list at one station: the child puts the listed goods from the shelf into the basket.</summary>
/// <remarks>
/// When every row is done, the goods bought go to the shop's records, the customer moves on and the slots that were
/// emptied stay sold until the shelf is restocked. The shelf's sold marks serve the restocking game too.
/// </remarks>
public sealed class ShoppingGame : Component
{
    const float FinishDelay = 1;
    const int MostNames = 4;

    /// <summary>The shelf: every good below it.</summary>
    public Node shoppingItemParent;

    /// <summary>The shelf's goods, switched-on ones only.</summary>
    public ShoppingDragItem[] shoppingDragItems = [];

    /// <summary>The basket, where every good is dropped.</summary>
    public ShoppingBasketCtrl gouWuLan;

    /// <summary>The basket's content: every good below it is bought.</summary>
    public Node gouWuLanContent;

    /// <summary>The list: how many of each good are still wanted, by the good's name.</summary>
    public Dictionary<string, int> ShoppingListDic = new(StringComparer.Ordinal);

    /// <summary>How many goods the list asks for, at least and at most.</summary>
    public int buyNumMin = 2, buyNumMax = 4;

    /// <summary>The list's rows, used in order.</summary>
    public RequirementDisplayItem[] requirementDisplayItems = [];

    /// <summary>The station's key, set by its driver; the store keeps the sold slots under it.</summary>
    public string saveKey = "saveKey";

    public readonly SceneEvent finEvent = new();

    // A list was drawn for this visit, and the visit has ended; the last rows can run out within one wait.
    bool drawn, finished;

    /// <summary>Draws the list among the goods still on the shelf, and shows it.</summary>
    public void Init()
    {
        finished = false;
        // Sold goods are marked first, so that the list asks for no more than the shelf still has.
        Load();
        var left = shoppingDragItems.Where(good => !good.isUsed);
        var picked = ArrayTools.GetRandomItem(left, Dice.Roll(buyNumMin, buyNumMax + 1));
        ShoppingListDic.Clear();
        foreach (var name in picked.Select(good => good.Node.Name))
        {
            if (ShoppingListDic.TryGetValue(name, out var count)) ShoppingListDic[name] = count + 1;
            else if (ShoppingListDic.Count < MostNames) ShoppingListDic.Add(name, 1);
        }
        drawn = true;

        foreach (var row in requirementDisplayItems) GameObjectTools.SetActive(row, false);
        var index = 0;
        foreach (var (name, count) in ShoppingListDic)
        {
            if (index >= requirementDisplayItems.Length)
            {
                Log.Error($"{Node.Name}: too few rows for the list.");
                break;
            }
            var picture = GameObjectTools.CreateEntity(picked.First(good => good.Node.Name == name).Node, Node);
            var row = requirementDisplayItems[index++];
            GameObjectTools.SetActive(row, true);
            row.Init(picture, count);
        }
    }

    /// <summary>Marks the goods whose slots are stored as sold.</summary>
    public void Load()
    {
        shoppingDragItems = Shelf();
        if (!SoldSlots.IsKept(saveKey) || !Preferences.Has(saveKey)) return;
        var sold = SoldSlots.Read(saveKey);
        foreach (var good in shoppingDragItems.Where(good => sold.Contains(good.saveKey))) good.SetUsed(true);
    }

    /// <summary>Every good can be carried to the basket; sold ones can't be touched. An empty list ends the visit.</summary>
    public void Play()
    {
        shoppingDragItems = Shelf();
        foreach (var good in shoppingDragItems)
        {
            if (good.Node.Get<DragItem>() is { } drag)
            {
                drag.ChangeTarget(gouWuLan.Node);
                drag.Play();
            }
            good.ShowOutLine();
        }
        // With the shelf sold out there is nothing to ask for, and the customer goes on empty-handed.
        if (drawn && ShoppingListDic.Count == 0) Finish();
    }

    public bool ItemCheck(string itemName) => ShoppingListDic.TryGetValue(itemName, out var count) && count > 0;

    /// <summary>One of the good is in the basket; the list's last one ends the game a second later.</summary>
    public void BuyItem(string itemName)
    {
        if (!ShoppingListDic.TryGetValue(itemName, out var count)) return;
        ShoppingListDic[itemName] = count - 1;
        RequirementItemUpdate(itemName, count - 1);
        if (count - 1 <= 0) MySuperInvoke.Run(FinishDelay, () => this.OrNull()?.FinishCheck());
    }

    public void RequirementItemUpdate(string key, int value) =>
        Array.Find(requirementDisplayItems, row => row.key == key)?.UpdateNum(value);

    public void FinishCheck()
    {
        if (ShoppingListDic.Values.All(count => count <= 0)) Finish();
    }

    /// <summary>Records what was bought, sends the customer on and keeps the emptied slots; once a visit.</summary>
    public void Finish()
    {
        if (finished) return;
        finished = true;
        var bought = Bought();
        var shop = SupermarketGameManager.Instance;
        shop.allShoppingItems.AddRange(bought);
        if (!IsCounter(saveKey)) shop.AddToBill(bought);
        if (shop.shelfNameList.Count == 0) Log.Error("队列已经为空");
        else shop.NextShelf();
        if (IsWeighed(saveKey)) shop.fruitsShoppingItems.AddRange(bought);
        Save();
        finEvent.Raise();
    }

    /// <summary>Puts the slots of the goods in the basket before those already stored as sold.</summary>
    public void Save()
    {
        if (!SoldSlots.IsKept(saveKey)) return;
        var text = SoldSlots.Text(gouWuLanContent.AllInChildren<ShoppingDragItem>());
        Preferences.Set(saveKey, text + Preferences.GetString(saveKey));
    }

    static bool IsCounter(string key) =>
        key.Equals(MyConst.chengZhongTaiKey, StringComparison.OrdinalIgnoreCase) || key.Equals(MyConst.shouYinTaiKey, StringComparison.OrdinalIgnoreCase);

    static bool IsWeighed(string key) =>
        key.Equals(MyConst.shuiGuoKey, StringComparison.OrdinalIgnoreCase) || key.Equals(MyConst.ShuCaiKey, StringComparison.OrdinalIgnoreCase);

    ShoppingDragItem[] Shelf() => [.. shoppingItemParent.AllInChildren<ShoppingDragItem>()];

    // One record for each good's name, in the order the names first come.
    List<ShoppingItemInfo> Bought() => [.. gouWuLanContent.AllInChildren<ShoppingDragItem>()
        .GroupBy(good => good.Node.Name, StringComparer.Ordinal)
        .Select(kind => new ShoppingItemInfo { itemName = kind.Key, num = kind.Count() })];
}
