namespace Marigold.Game.Supermarket;

/// <summary>The shop's station keys and upgrade prices, which name its scenes, flags, shelf levels and stored keys.</summary>
public static class MyConst
{
    public const string shouYinTaiKey = "shouYinTai", chengZhongTaiKey = "chengZhongTai";

    /// <summary>The two chores played in the hub: the cleaning tools and the baskets.</summary>
    public const string qingJieGongJuKey = "qingJieGongJu", gouWuLanKey = "gouWuLan";

    public const string tangGuoKey = "tangGuo", yinLiaoKey = "yinLiao", shuiGuoKey = "ShuiGuo", ShuCaiKey = "ShuCai",
        TiaoLiaoKey = "TiaoLiao", RiYongPinKey = "RiYongPin", BingGuiKey = "BingGui", XiaoShangPinKey = "XiaoShangPin",
        DianZiKey = "DianZi";

    /// <summary>What the second shelf look of a department costs.</summary>
    public const int tangGuoLv2GC = 10, yinLiaoLv2GC = 10, shuiGuoLv2GC = 10, ShuCaiLv2GC = 10, TiaoLiaoLv2GC = 10,
        RiYongPinLv2GC = 10, BingGuiLv2GC = 10, XiaoShangPinLv2GC = 10, DianZiLv2GC = 10;

    /// <summary>What the third shelf look of a department costs.</summary>
    public const int tangGuoLv3GC = 20, yinLiaoLv3GC = 20, shuiGuoLv3GC = 20, ShuCaiLv3GC = 20, TiaoLiaoLv3GC = 20,
        RiYongPinLv3GC = 20, BingGuiLv3GC = 20, XiaoShangPinLv3GC = 20, DianZiLv3GC = 20;

    /// <summary>The nine departments, in the order the hub and the customers' draws use.</summary>
    public static readonly IReadOnlyList<string> allShangPinTypeNameArray =
        [tangGuoKey, yinLiaoKey, shuiGuoKey, ShuCaiKey, TiaoLiaoKey, RiYongPinKey, BingGuiKey, XiaoShangPinKey, DianZiKey];
}
