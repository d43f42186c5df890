namespace Marigold.Scenes;

/// <summary>What each department sells: its goods under the names the shop knows them by, with their pictures.</summary>
/// <remarks>A department's goods fill its shelves from the bottom board up; each board opens with a better shelf.</remarks>
public static class ShopGoods
{
    /// <summary>One good: the shop's name for it, which its shelf object carries, and its picture.</summary>
    public readonly record struct Good(string Name, string Picture);

    /// <summary>One department: its key, its furniture's name, and its goods in shelf order.</summary>
    public sealed record Department(string Key, string Furniture, IReadOnlyList<Good> Goods)
    {
        /// <summary>The goods on one board: board 0 is open from the start, boards 1 and 2 with the second and third shelf.</summary>
        public IEnumerable<Good> OnBoard(int board)
        {
            var share = (Goods.Count + 2) / 3;
            return Goods.Skip(board * share).Take(share);
        }
    }

    public static readonly IReadOnlyList<Department> All =
    [
        Make("tangGuo", "sweets", "Sweets", ("糖果1", "lollipop"), ("糖果2", "wrapped-sweet"), ("糖果3", "gummy-bear"),
            ("糖果4", "chocolate-bar"), ("糖果5", "candy-cane"), ("糖果6", "jelly-beans"), ("糖果7", "marshmallows"),
            ("糖果8", "cotton-candy"), ("糖果9", "macarons")),
        Make("yinLiao", "drinks", "Drinks", ("yinliao1", "juice-box"), ("yinliao2", "milk-carton"), ("yinliao3", "red-can"),
            ("yinliao4", "green-can"), ("yinliao5", "water-bottle"), ("yinliao6", "orange-juice"), ("yinliao7", "cola-bottle"),
            ("yinliao8", "tea-bottle"), ("yinliao9", "yoghurt-drink"), ("yinliao10", "strawberry-milk"), ("yinliao11", "coconut"),
            ("yinliao12", "lemonade")),
        Make("ShuiGuo", "fruit", "Fruit", ("香蕉", "banana"), ("菠萝", "pineapple"), ("葡萄", "grapes"), ("苹果", "apple"),
            ("榴莲", "durian"), ("西瓜", "watermelon"), ("桃", "peach"), ("梨", "pear"), ("草莓", "strawberry")),
        Make("ShuCai", "vegetables", "Vegetables", ("黄瓜", "cucumber"), ("青菜", "pak-choi"), ("辣椒", "chilli"),
            ("菜花", "cauliflower"), ("菠菜", "spinach"), ("白菜", "cabbage"), ("西兰花", "broccoli"), ("胡萝卜", "carrot"),
            ("大蒜", "garlic")),
        Make("TiaoLiao", "kitchen", "Kitchen", ("辣椒粉", "chilli-powder"), ("碗", "bowl"), ("勺子", "spoon"), ("叉子", "fork"),
            ("盐", "salt"), ("胡椒", "pepper"), ("平底锅", "frying-pan"), ("蕃茄酱", "ketchup"), ("糖", "sugar"),
            ("芥末酱", "mustard"), ("菜刀", "kitchen-knife"), ("盘子", "plate")),
        Make("RiYongPin", "bathroom", "Bathroom", ("洗面奶", "face-wash"), ("牙刷", "toothbrush"), ("毛巾", "towel"),
            ("刷子", "scrub-brush"), ("卷纸", "toilet-roll"), ("杯子", "cup"), ("沐浴液", "shower-gel"), ("洗发露", "shampoo"),
            ("盆", "basin"), ("牙膏", "toothpaste"), ("护肤霜", "skin-cream"), ("沐浴球", "bath-puff")),
        Make("BingGui", "frozen", "Frozen", ("披萨", "pizza"), ("薯条", "chips"), ("冰淇凌", "ice-cream"), ("牛排", "steak"),
            ("盒装牛排", "boxed-steak"), ("鸡米花", "popcorn-chicken"), ("鱼肉", "fish"), ("鸡腿", "drumstick"),
            ("蓝冰糕", "blue-ice-lolly"), ("黄冰糕", "yellow-ice-lolly"), ("鸡", "chicken")),
        Make("XiaoShangPin", "sundries", "Sundries", ("纸巾小", "small-tissues"), ("电池", "battery"), ("笔", "pen"),
            ("创可贴", "plaster"), ("湿巾小", "small-wipes"), ("纸巾大", "big-tissues"), ("湿巾", "wipes"),
            ("指甲钳", "nail-clipper"), ("挂饰", "charm")),
        Make("DianZi", "gadgets", "Gadgets", ("耳机小", "earbuds"), ("手机膜", "screen-protector"), ("U盘", "usb-stick"),
            ("鼠标", "mouse"), ("手机壳", "phone-case"), ("数据线", "data-cable"), ("充电线", "charging-cable"),
            ("耳机", "headphones"), ("充电宝", "power-bank")),
    ];

    /// <summary>The department of a key, exactly as the shop spells it.</summary>
    public static Department Of(string key) => All.First(department => department.Key == key);

    /// <summary>Every good of the shop, whatever its department.</summary>
    public static IEnumerable<Good> Every => All.SelectMany(department => department.Goods);

    static Department Make(string key, string furniture, string folder, params (string Name, string Picture)[] goods) =>
        new(key, furniture, [.. goods.Select(good => new Good(good.Name, $"Shop/Goods/{folder}/{good.Picture}"))]);
}
