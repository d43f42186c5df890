namespace Marigold.Scenes;

/// <summary>Where everything stands on the shop floor: five departments along the back wall, four and the two counters in front.</summary>
/// <remarks>
/// Each piece has two button places, on the wall above the back row and on the floor below the front row: the left one for
/// what the customer or the chore asks there, the right one for restocking or upgrading.
/// </remarks>
static class HubLayout
{
    public const float ButtonSize = 130;

    /// <summary>A station's key, its furniture picture and its emblem picture, with where it stands and how wide it is drawn.</summary>
    public readonly record struct Station(string Key, string Furniture, string Emblem, Vector2 At, float Width)
    {
        public float Height => Width * ShelfPiles.DrawnHeight / ShelfPiles.DrawnWidth;

        bool IsBack => At.Y > 0;

        float ButtonY => IsBack ? At.Y + Height / 2 + ButtonGap : At.Y - Height / 2 - ButtonGap;

        public Vector2 LeftButton => new(At.X - ButtonSize / 2 - 8, ButtonY);

        public Vector2 RightButton => new(At.X + ButtonSize / 2 + 8, ButtonY);

        /// <summary>Where the customer's feet are: on the floor before the piece's left side, so that most of its goods still show.</summary>
        public Vector2 Stand => new(Math.Clamp(At.X - Width * 0.3f, -FarthestStand, FarthestStand), At.Y - Height / 2 - (IsBack ? 56 : -8));
    }

    /// <summary>
    /// The front row stands close behind the aisle and a little smaller than the back, so that the buttons below it stay
    /// well clear of the bottom edge, where wrists rest.
    /// </summary>
    const float ButtonGap = 74, BackY = 70, BackWidth = 370, FrontY = -245, FrontWidth = 270, CounterWidth = 252;

    /// <summary>The counters are a little smaller, and stand on the same line of the floor as the departments beside them.</summary>
    const float CounterY = FrontY - (FrontWidth - CounterWidth) * ShelfPiles.DrawnHeight / ShelfPiles.DrawnWidth / 2;

    /// <summary>The customer's middle stays this far from the screen's middle, so that the whole figure shows.</summary>
    const float FarthestStand = 820;

    public static readonly Station[] Departments =
    [
        Department("tangGuo", -760, BackY, BackWidth), Department("yinLiao", -380, BackY, BackWidth),
        Department("BingGui", 0, BackY, BackWidth), Department("RiYongPin", 380, BackY, BackWidth),
        Department("TiaoLiao", 760, BackY, BackWidth),
        Department("ShuiGuo", -800, FrontY, FrontWidth), Department("ShuCai", -480, FrontY, FrontWidth),
        Department("XiaoShangPin", 480, FrontY, FrontWidth), Department("DianZi", 800, FrontY, FrontWidth),
    ];

    public static readonly Station Scale = new("chengZhongTai", "Shop/Furniture/scale-counter", "Shop/Hub/weigh", new(-165, CounterY), CounterWidth);

    public static readonly Station Till = new("shouYinTai", "Shop/Furniture/till-counter", "Shop/Hub/pay", new(165, CounterY), CounterWidth);

    public static IEnumerable<Station> All => [.. Departments, Scale, Till];

    public static Station Of(string key) => All.First(station => station.Key == key);

    /// <summary>The customers come in at the front of the floor, between the two counters.</summary>
    public static readonly Vector2 Entrance = new(0, -470);

    static Station Department(string key, float x, float y, float width)
    {
        var furniture = ShopGoods.Of(key).Furniture;
        return new(key, $"Shop/Furniture/{furniture}", $"Shop/Furniture/{furniture}-emblem", new(x, y), width);
    }
}
