namespace Marigold.Game.Supermarket;

/// <summary>The shop's coins and the buttons bought with them; each change is stored at once, so a quit keeps it.</summary>
public sealed partial class SupermarketGameManager
{
    const char KeySeparator = ',';
    const int Bonus = 100;

    /// <summary>Only more coins than the price will do.</summary>
    public bool IsGoldCoinsEnough(int value) => goldCoin > value;

    public void GoldReduce(int value)
    {
        SpendGoldCoins += value;
        SetGold(goldCoin - value);
    }

    public void GoldAdd(int value)
    {
        EarnGoldCoins += value;
        SetGold(goldCoin + value);
    }

    /// <summary>A gift that the day's earnings leave out.</summary>
    public void AddGold100() => SetGold(goldCoin + Bonus);

    public void ClearGold() => SetGold(0);

    public int GetGoldCoins() => goldCoin;

    /// <summary>Prices come from the goods themselves.</summary>
    public int GetSellingPrice(string itemName) => 0;

    public int GetPurchasePrice() => 0;

    /// <summary>Redraws the coin counter with its change, where the scene has one.</summary>
    public void UpdateValue() => GoldCoinDisplay.Existing?.UpdateValue(true);

    /// <summary>The bought buttons' keys, read from the store whenever the list is empty.</summary>
    public List<string> GetDressUpKeyList()
    {
        dressUpKeyList ??= [];
        if (dressUpKeyList.Count == 0)
            dressUpKeyList.AddRange(Preferences.GetString(dressUpSaveKey).Split(KeySeparator, StringSplitOptions.RemoveEmptyEntries));
        return dressUpKeyList;
    }

    public void AddDressUpKey(string dressUpKey)
    {
        var keys = GetDressUpKeyList();
        if (keys.Contains(dressUpKey)) return;
        keys.Add(dressUpKey);
        Save();
    }

    public bool IsDressUpItemUnLock(string dressUpKey) => GetDressUpKeyList().Contains(dressUpKey);

    /// <summary>Every key followed by a comma, in the order bought.</summary>
    public void SaveDressUpKeyList() => Preferences.Set(dressUpSaveKey, string.Concat(GetDressUpKeyList().Select(key => key + KeySeparator)));

    /// <summary>Forgets the stored keys; the list in memory stays.</summary>
    public void ClearDressUpSaveData() => Preferences.Delete(dressUpSaveKey);

    public void ShowGoldIsNotEnoughView() => goldIsNotEnoughView.OrNull()?.Show();

    public void ShowGoldCinfirmView() => goldConfirmView.OrNull()?.Show();

    void SetGold(int value)
    {
        goldCoin = value;
        Save();
        MirrorGold();
        UpdateValue();
    }

    /// <summary>
    /// The counters show the save-data golds, so those follow the shop's coins, and the child sees what there is to spend.
    /// This is the one place that writes them: at the first run and at every change of the shop's coins.
    /// </summary>
    void MirrorGold()
    {
        var save = SaveDataManager.Instance;
        if (save.golds == goldCoin) return;
        save.golds = goldCoin;
        save.Save();
    }
}
