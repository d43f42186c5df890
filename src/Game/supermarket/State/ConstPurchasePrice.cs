/*
 * Holds the restocking costs as constants, which ShoppingItemInfo.GetPurchasePrice finds by name
 * once reflection has copied them into a dictionary.
 */
namespace Marigold.Game.Supermarket;

/// <summary>What the shop pays for each good when it restocks, under the good's own name.</summary>
public static class ConstPurchasePrice
{
    /// <summary>
    /// Both price tables load in ShoppingItemInfo's static initialization, so a good missing here
    /// makes selling price lookups fail too; a new good needs its name in the enum and both tables.
    /// </summary>
    public const int
        香蕉 = 1, 菠萝 = 1, 葡萄 = 1, 苹果 = 1, 榴莲 = 1, 西瓜 = 1, 桃 = 1, 梨 = 1, 草莓 = 1, 糖果1 = 1, 糖果2 = 1, 糖果3 = 1, 糖果4 = 1,
        糖果5 = 1, 糖果6 = 1, 糖果7 = 1, 糖果8 = 1, 糖果9 = 1, yinliao1 = 1, yinliao2 = 1, yinliao3 = 1, yinliao4 = 1,
        yinliao5 = 1, yinliao6 = 1, yinliao7 = 1, yinliao8 = 1, yinliao9 = 1, yinliao10 = 1, yinliao11 = 1,
        yinliao12 = 1, 黄瓜 = 1, 青菜 = 1, 辣椒 = 1, 菜花 = 1, 菠菜 = 1, 白菜 = 1, 西兰花 = 1, 胡萝卜 = 1, 大蒜 = 1, 纸巾小 = 1, 电池 = 1,
        笔 = 1, 创可贴 = 1, 湿巾小 = 1, 纸巾大 = 1, 湿巾 = 1, 指甲钳 = 1, 挂饰 = 1, 辣椒粉 = 1, 碗 = 1, 勺子 = 1, 叉子 = 1, 盐 = 1, 胡椒 = 1,
        平底锅 = 1, 蕃茄酱 = 1, 糖 = 1, 芥末酱 = 1, 菜刀 = 1, 盘子 = 1, 洗面奶 = 1, 牙刷 = 1, 毛巾 = 1, 刷子 = 1, 卷纸 = 1, 杯子 = 1, 沐浴液 = 1,
        洗发露 = 1, 盆 = 1, 牙膏 = 1, 护肤霜 = 1, 沐浴球 = 1, 耳机小 = 1, 手机膜 = 1, U盘 = 1, 鼠标 = 1, 手机壳 = 1, 数据线 = 1, 充电线 = 1, 耳机 = 1,
        充电宝 = 1, 披萨 = 1, 薯条 = 1, 冰淇凌 = 1, 牛排 = 1, 盒装牛排 = 1, 鸡米花 = 1, 鱼肉 = 1, 鸡腿 = 1, 蓝冰糕 = 1, 黄冰糕 = 1, 鸡 = 1;
}
