using System.Globalization;

namespace Marigold.Game.Frame;

/// <summary>The child's gold, diamonds, characters and unlocked play areas, kept across scenes and in the store.</summary>
public sealed class SaveDataManager : FinishingComponent
{
    const string TemplatePath = "SaveDataManager";
    const string GoldsKey = "golds", DiamondKey = "diamondNum", Item1Key = "item1Num", Item2Key = "item2Num";
    const string HuaTiKey = "huaTiGet", XiuXiQuKey = "xiuXiQuGet", ShuiChuangKey = "shuiChuangGet", RenWuKey = "renWuDatas";
    const char Separator = ',';
    const int Bonus = 100;

    static SaveDataManager? mInstance;

    public int golds, diamondNum;

    /// <summary>Earned in this run, and never stored.</summary>
    public int EarnGolds, EarnDiamond;

    public int item1Num, item2Num;

    /// <summary>The slide, the rest area and the water bed.</summary>
    public bool huaTiGet, xiuXiQuGet, shuiChuangGet;

    public RenWuData[] renWuDatas = [];

    /// <summary>The scene's panels that say there isn't enough gold, and that ask before spending it.</summary>
    public ViewItemDisplay? goldIsNotEnoughView, goldConfirmView;

    /// <summary>The kept one, else the scene's, else one made from its template.</summary>
    public static SaveDataManager Instance => mInstance = mInstance.OrNull() ?? Stage.Find<SaveDataManager>() ?? Make();

    /// <summary>Writes everything; the scenes bind it, and every change of the currencies calls it.</summary>
    public void Save()
    {
        Preferences.Set(GoldsKey, golds);
        Preferences.Set(DiamondKey, diamondNum);
        Preferences.Set(Item1Key, item1Num);
        Preferences.Set(Item2Key, item2Num);
        PlayerSaveData.SetBool(HuaTiKey, huaTiGet);
        PlayerSaveData.SetBool(XiuXiQuKey, xiuXiQuGet);
        PlayerSaveData.SetBool(ShuiChuangKey, shuiChuangGet);
        Preferences.Set(RenWuKey, string.Concat(renWuDatas.Select(record => (record.isOwn ? "1" : "0") + Separator)));
    }

    public void GoldAdd(int value) => SetGolds(golds + value);

    public void GoldReduce(int value) => SetGolds(golds - value);

    public void DiamondAdd(int value) => SetDiamonds(diamondNum + value);

    public void DiamondReduce(int value) => SetDiamonds(diamondNum - value);

    public void AddGold100() => GoldAdd(Bonus);

    public void ClearGold() => SetGolds(0);

    public void AddDiamond100() => DiamondAdd(Bonus);

    public void ClearDiamond() => SetDiamonds(0);

    /// <summary>Redraws the scene's coin counters, where there are any.</summary>
    public void UpdateGoldsValue(bool isAnim)
    {
        GoldCoinDisplay.Existing?.UpdateValue(isAnim);
        GoldCoinDisplay2.Existing?.UpdateValue(isAnim);
    }

    public int GetGoldCoins() => golds;

    /// <summary>Only more than the price will do.</summary>
    public bool IsGoldCoinsEnough(int value) => golds > value;

    public void EarnGoldAdd(int value) => EarnGolds += value;

    public void EarnDiamondAdd(int value) => EarnDiamond += value;

    public int GetSellingPrice(string itemName) => 0;

    public int GetPurchasePrice() => 0;

    public void ShowGoldIsNotEnoughView() => goldIsNotEnoughView.OrNull()?.Show();

    public void ShowGoldCinfirmView() => goldConfirmView.OrNull()?.Show();

    public bool GetHuaTiGet() => huaTiGet;

    public bool GetXiuXiQuGet() => xiuXiQuGet;

    public bool GetShuiChuangGet() => shuiChuangGet;

    public void SetHuaTiGet(bool value)
    {
        huaTiGet = value;
        UpdateRenWuData();
    }

    public void SetXiuXiQuGet(bool value)
    {
        xiuXiQuGet = value;
        UpdateRenWuData();
    }

    public void SetShuiChuangGet(bool value)
    {
        shuiChuangGet = value;
        UpdateRenWuData();
    }

    /// <summary>Locks each character whose play area hasn't been unlocked.</summary>
    public void UpdateRenWuData()
    {
        foreach (var record in renWuDatas)
        {
            record.isLock = record.lockInfo switch
            {
                RenWuTable.WaterBed => !shuiChuangGet,
                RenWuTable.RestArea => !xiuXiQuGet,
                RenWuTable.Slide => !huaTiGet,
                _ => false,
            };
        }
    }

    /// <summary>Empties the whole store, the other parts' keys too; what is in memory stays.</summary>
    public void CLearData() => Preferences.DeleteAll();

    protected override void OnCreated()
    {
        if (Stage.FindAll<SaveDataManager>().Count > 1) Node.Destroy();
        else Node.KeepAcrossScenes();

        renWuDatas = RenWuTable.Make();
        golds = diamondNum = 0;
        UpdateRenWuData();
        Load();
    }

    static SaveDataManager Make()
    {
        if (Templates.Load(TemplatePath)?.Copy().InChildren<SaveDataManager>() is { } made) return made;
        Log.Error($"The template \"{TemplatePath}\" has no {nameof(SaveDataManager)}; an empty one keeps the values.");
        return Node.Create(TemplatePath).Add<SaveDataManager>();
    }

    void SetGolds(int value)
    {
        golds = value;
        Save();
        UpdateGoldsValue(true);
    }

    void SetDiamonds(int value)
    {
        diamondNum = value;
        Save();
        UpdateGoldsValue(true);
    }

    // The first run stores nothing, so an absent "golds" means there is nothing to read.
    void Load()
    {
        if (!Preferences.Has(GoldsKey)) return;
        golds = Preferences.GetInt(GoldsKey);
        diamondNum = Preferences.GetInt(DiamondKey);
        item1Num = Preferences.GetInt(Item1Key);
        item2Num = Preferences.GetInt(Item2Key);
        huaTiGet = PlayerSaveData.GetBool(HuaTiKey);
        xiuXiQuGet = PlayerSaveData.GetBool(XiuXiQuKey);
        shuiChuangGet = PlayerSaveData.GetBool(ShuiChuangKey);
        UpdateRenWuData();
        LoadOwned(Preferences.GetString(RenWuKey));
    }

    // Missing entries leave their characters unowned, and extra ones are ignored.
    void LoadOwned(string text)
    {
        var entries = text.Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        if (entries.Length != renWuDatas.Length)
            Log.Error($"The stored \"{RenWuKey}\" has {entries.Length.ToString(CultureInfo.InvariantCulture)} entries for {renWuDatas.Length.ToString(CultureInfo.InvariantCulture)} characters.");
        for (var i = 0; i < Math.Min(entries.Length, renWuDatas.Length); i++) renWuDatas[i].isOwn = entries[i] != "0";
    }
}
