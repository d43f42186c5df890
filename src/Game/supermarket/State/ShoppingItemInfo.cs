using System.Reflection;

namespace Marigold.Game.Supermarket;

/// <summary>A good that a customer bought, and how many; its static side tells what any good costs.</summary>
public sealed class ShoppingItemInfo
{
    /// <summary>Every good of the shop; the goods on the shelves are scene objects named exactly so.</summary>
    public enum ShoppingItemName
    {
        香蕉, 菠萝, 葡萄, 苹果, 榴莲, 西瓜, 桃, 梨, 草莓, 糖果1, 糖果2, 糖果3, 糖果4, 糖果5, 糖果6, 糖果7, 糖果8, 糖果9, yinliao1, yinliao2,
        yinliao3, yinliao4, yinliao5, yinliao6, yinliao7, yinliao8, yinliao9, yinliao10, yinliao11,
        yinliao12, 黄瓜, 青菜, 辣椒, 菜花, 菠菜, 白菜, 西兰花, 胡萝卜, 大蒜, 纸巾小, 电池, 笔, 创可贴, 湿巾小, 纸巾大, 湿巾, 指甲钳, 挂饰, 辣椒粉, 碗, 勺子,
        叉子, 盐, 胡椒, 平底锅, 蕃茄酱, 糖, 芥末酱, 菜刀, 盘子, 洗面奶, 牙刷, 毛巾, 刷子, 卷纸, 杯子, 沐浴液, 洗发露, 盆, 牙膏, 护肤霜, 沐浴球, 耳机小, 手机膜,
        U盘, 鼠标, 手机壳, 数据线, 充电线, 耳机, 充电宝, 披萨, 薯条, 冰淇凌, 牛排, 盒装牛排, 鸡米花, 鱼肉, 鸡腿, 蓝冰糕, 黄冰糕, 鸡,
    }

    static readonly IReadOnlyDictionary<string, int> sellingPrices = Prices(typeof(ConstPrice));
    static readonly IReadOnlyDictionary<string, int> purchasePrices = Prices(typeof(ConstPurchasePrice));

    /// <summary>The good's name.</summary>
    public string itemName = "";

    public int num;

    /// <summary>What a customer pays for the good.</summary>
    /// <exception cref="ArgumentException">The name is no good of the shop.</exception>
    public static int GetPrice(string itemName) => Lookup(sellingPrices, itemName);

    /// <summary>What the shop pays for the good when it restocks.</summary>
    /// <exception cref="ArgumentException">The name is no good of the shop.</exception>
    public static int GetPurchasePrice(string itemName) => Lookup(purchasePrices, itemName);

    // The goods' names are scene data, so a name that isn't one is a mistake in the scene: what asked can't go on.
    static int Lookup(IReadOnlyDictionary<string, int> prices, string itemName) =>
        prices.TryGetValue(itemName, out var price) ? price
            : throw new ArgumentException($"\"{itemName}\" is not one of the shop's goods.", nameof(itemName));

    // A price table holds one constant for each good, under the good's name.
    static Dictionary<string, int> Prices(Type table) => Enum.GetNames<ShoppingItemName>().ToDictionary(
        name => name, name => (int)table.GetField(name, BindingFlags.Public | BindingFlags.Static)!.GetRawConstantValue()!,
        StringComparer.Ordinal);
}
