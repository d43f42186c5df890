namespace Marigold.Game.Supermarket;

/// <summary>The shop's task flags of each station, looked up by its key in any letter case.</summary>
static class StationFlags
{
    static readonly Dictionary<string, Action<SupermarketGameManager>> cleaning = new(StringComparer.OrdinalIgnoreCase)
    {
        [MyConst.shouYinTaiKey] = shop => shop.isDaSaoShouYinTai = false,
        [MyConst.yinLiaoKey] = shop => shop.isDaSaoYinLiao = false,
        [MyConst.shuiGuoKey] = shop => shop.isDaSaoShuiGuo = false,
        [MyConst.ShuCaiKey] = shop => shop.isDaSaoShuCai = false,
        [MyConst.chengZhongTaiKey] = shop => shop.isDaSaoChengZhong = false,
        [MyConst.TiaoLiaoKey] = shop => shop.isDaSaoTiaoLiao = false,
        [MyConst.RiYongPinKey] = shop => shop.isDaSaoRiYong = false,
        [MyConst.BingGuiKey] = shop => shop.isDaSaoBingGui = false,
    };

    static readonly Dictionary<string, Action<SupermarketGameManager, bool>> restock = new(StringComparer.OrdinalIgnoreCase)
    {
        [MyConst.tangGuoKey] = (shop, value) => shop.isBuHuoTangGuo = value,
        [MyConst.yinLiaoKey] = (shop, value) => shop.isBuHuoYinLiao = value,
        [MyConst.shuiGuoKey] = (shop, value) => shop.isBuHuoShuiGuo = value,
        [MyConst.ShuCaiKey] = (shop, value) => shop.isBuHuoShuCai = value,
        [MyConst.TiaoLiaoKey] = (shop, value) => shop.isBuHuoTiaoLiao = value,
        [MyConst.RiYongPinKey] = (shop, value) => shop.isBuHuoRiYong = value,
        [MyConst.BingGuiKey] = (shop, value) => shop.isBuHuoBingGui = value,
        [MyConst.XiaoShangPinKey] = (shop, value) => shop.isBuHuoXiaoShangPin = value,
        [MyConst.DianZiKey] = (shop, value) => shop.isBuHuoDianZi = value,
    };

    /// <summary>The station's cleaning chore is done; the other stations have none to clear.</summary>
    public static void ClearCleaning(SupermarketGameManager shop, string key)
    {
        if (cleaning.TryGetValue(key, out var clear)) clear(shop);
    }

    /// <summary>Marks a department as waiting to be restocked, or as restocked; the counters have no shelf.</summary>
    public static void SetRestock(SupermarketGameManager shop, string key, bool value)
    {
        if (restock.TryGetValue(key, out var set)) set(shop, value);
    }
}
