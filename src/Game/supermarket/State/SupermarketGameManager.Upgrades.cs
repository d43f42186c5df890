namespace Marigold.Game.Supermarket;

/// <summary>The shelf upgrades, which raise a department's shelves from one look to the next for diamonds.</summary>
public sealed partial class SupermarketGameManager
{
    /// <summary>What the next look costs, from the second and from the third look on.</summary>
    static readonly Dictionary<string, (int Second, int Third)> upgradePrices = new(StringComparer.Ordinal)
    {
        [MyConst.tangGuoKey] = (MyConst.tangGuoLv2GC, MyConst.tangGuoLv3GC),
        [MyConst.yinLiaoKey] = (MyConst.yinLiaoLv2GC, MyConst.yinLiaoLv3GC),
        [MyConst.shuiGuoKey] = (MyConst.shuiGuoLv2GC, MyConst.shuiGuoLv3GC),
        [MyConst.ShuCaiKey] = (MyConst.ShuCaiLv2GC, MyConst.ShuCaiLv3GC),
        [MyConst.TiaoLiaoKey] = (MyConst.TiaoLiaoLv2GC, MyConst.TiaoLiaoLv3GC),
        [MyConst.RiYongPinKey] = (MyConst.RiYongPinLv2GC, MyConst.RiYongPinLv3GC),
        [MyConst.BingGuiKey] = (MyConst.BingGuiLv2GC, MyConst.BingGuiLv3GC),
        [MyConst.XiaoShangPinKey] = (MyConst.XiaoShangPinLv2GC, MyConst.XiaoShangPinLv3GC),
        [MyConst.DianZiKey] = (MyConst.DianZiLv2GC, MyConst.DianZiLv3GC),
    };

    static IUpgradeHub? UpgradeHub => Stage.Find<IUpgradeHub>();

    /// <summary>Asks whether to upgrade the department's shelves; a confirmed upgrade raises them by one look.</summary>
    public void LvUpBtnClick(string itemName)
    {
        if (LvUpCheckView.Existing is not { } dialog)
        {
            Log.Error($"The shop has no {nameof(LvUpCheckView)} to ask about an upgrade.");
            return;
        }
        var level = GetShelfLevel(itemName);
        dialog.Show(itemName, UpgradePrice(itemName, level));
        dialog.successEvent.ChangeListener(() => Upgrade(itemName, level));
    }

    /// <summary>The department's shelf level; 0 for a key that is no department's.</summary>
    public int GetShelfLevel(string key) => key switch
    {
        MyConst.tangGuoKey => LvTangGuo,
        MyConst.yinLiaoKey => LvYinLiao,
        MyConst.shuiGuoKey => LvShuiGuo,
        MyConst.ShuCaiKey => LvShuCai,
        MyConst.TiaoLiaoKey => LvTiaoLiao,
        MyConst.RiYongPinKey => LvRiYongPin,
        MyConst.BingGuiKey => LvBingGui,
        MyConst.XiaoShangPinKey => LvXiaoShangPin,
        MyConst.DianZiKey => LvDianZi,
        _ => 0,
    };

    /// <summary>What raising the department from the level costs; nothing from the top level or for no department.</summary>
    public static int UpgradePrice(string key, int level) => (upgradePrices.TryGetValue(key, out var prices), level) switch
    {
        (true, 0) => prices.Second,
        (true, 1) => prices.Third,
        _ => 0,
    };

    void Upgrade(string key, int level)
    {
        if (SetShelfLevel(key, level + 1))
        {
            // Stored now: a quit before the day's summary would lose the paid-for shelves.
            Save();
            UpgradeHub?.ChangeShelf(key, level + 1);
        }
        UpgradeHub?.UpdateAllBtn();
    }

    bool SetShelfLevel(string key, int level)
    {
        switch (key)
        {
            case MyConst.tangGuoKey: LvTangGuo = level; break;
            case MyConst.yinLiaoKey: LvYinLiao = level; break;
            case MyConst.shuiGuoKey: LvShuiGuo = level; break;
            case MyConst.ShuCaiKey: LvShuCai = level; break;
            case MyConst.TiaoLiaoKey: LvTiaoLiao = level; break;
            case MyConst.RiYongPinKey: LvRiYongPin = level; break;
            case MyConst.BingGuiKey: LvBingGui = level; break;
            case MyConst.XiaoShangPinKey: LvXiaoShangPin = level; break;
            case MyConst.DianZiKey: LvDianZi = level; break;
            default: return false;
        }
        return true;
    }
}
