/*
 * Builds the glass, what is poured, brushed and stuck on it, and the tools for that, and returns
 * them to Drink as one Stage. What ends up in or on the glass is a child of the glass node, so the
 * finished drink can be carried to the party table whole. Drop places, shaker and brushes stay
 * outside it, on the stage's sheet.
 */
namespace Marigold.Scenes;

/// <summary>The tall glass: the shake is poured in, syrup and cream are brushed on, and three bars dress it up.</summary>
static class DrinkGlass
{
    public static readonly Vector2 GlassAt = new(-200, 60);

    /// <summary>
    /// Pack is the whole stage and Glass only the drink that is kept. Targets holds six places:
    /// left straw, left rim, cream top, then their partners on the right.
    /// </summary>
    public readonly record struct Stage(Node Pack, Node Glass, DragItem Pour, BrushChangeImage Syrup, BrushChangeImage Cream, ViewItemDisplay Brushes, ChangeDisplayManager[] Targets);

    /// <summary>
    /// The offsets are zero because a target here shows its ornament right at its own middle; the
    /// place on the glass comes from the target.
    /// </summary>
    static readonly OrnamentBar.Ornament[] Straws =
    [
        new("PinkStraw", "Bakery/straw-pink", new(0, 0), 120), new("BlueStraw", "Bakery/straw-blue", new(0, 0), 120), new("Umbrella", "Bakery/umbrella", new(0, 0), 170),
    ];

    static readonly OrnamentBar.Ornament[] RimFruit =
    [
        new("RimStrawberry", "Shop/Goods/Fruit/strawberry", new(0, 0), 110), new("RimPeach", "Shop/Goods/Fruit/peach", new(0, 0), 110), new("RimGrapes", "Shop/Goods/Fruit/grapes", new(0, 0), 100),
    ];

    static readonly OrnamentBar.Ornament[] Toppings =
    [
        new("Marshmallows", "Shop/Goods/Sweets/marshmallows", new(0, 0), 120), new("JellyBeans", "Shop/Goods/Sweets/jelly-beans", new(0, 0), 110), new("Cherry", "Bakery/cherry", new(0, 0), 80),
    ];

    /// <summary>
    /// Must stay below the three arrays: static fields are set in the order they are written, so
    /// higher up it would collect nulls.
    /// </summary>
    public static readonly OrnamentBar.Ornament[][] Bars = [Straws, RimFruit, Toppings];

    public static Stage Build()
    {
        var drink = Picture("Bakery/glass-drink").Named("Drink").Stretched().Faded();
        var syrup = Painting.Sheet("SyrupSheet", "Bakery/glass-syrup", reach: 40).At(0, -40);
        var cream = Painting.Sheet("CreamSheet", "Bakery/glass-cream", reach: 44).At(0, 215);
        var bubbles = Spot("Bubbles").At(0, -40).With(new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/sparkle")], Rate = 3, Duration = float.PositiveInfinity, Direction = (80, 100), Speed = (30, 70),
            Life = (1, 1.6f), Width = (14, 24), Source = new(80, 60), Colours = [Palette.Paper],
        });
        // Entries 0 to 2 follow the order of Bars, and 3 to 5 repeat it for the other side, so
        // entry i + 3 takes the same ornaments as entry i. The straws lean by -12 and 14, away
        // from each other.
        var targets = new[]
        {
            Place("StrawLeft", new(-90, 360), Straws, -12), Place("RimLeft", new(-170, 150), RimFruit), Place("CreamTop", new(-70, 240), Toppings),
            Place("StrawRight", new(90, 360), Straws, 14), Place("RimRight", new(170, 150), RimFruit), Place("CreamSide", new(70, 240), Toppings),
        };
        // The front of the glass comes last so that it covers the drink and the feet of the
        // straws. Drink, syrup and cream must stay before the ornaments, or they would hide them.
        var glass = Picture("Bakery/glass").Named("DrinkGlass").At(GlassAt).Holding([drink, bubbles, syrup, cream, .. targets, Picture("Bakery/glass-front").Stretched()]);
        var pourIn = Drops.TipIn("IntoGlass", GlassAt + new Vector2(0, 120), "Bakery/milk-drop", [drink], "倒水");
        var shaker = Tools.Tool("ShakerPour", "Bakery/shaker", 170, later: true, pourIn).At(420, -60)
            .Holding(Picture("Bakery/shaker-lid").At(0, 190));

        var stage1 = Painting.Stage("Syrup", Picture("Bakery/syrup-bottle").Named("SyrupBottle").At(0, 180),
            Picture("Shop/Goods/Kitchen/spoon").Named("SyrupSpoon").Wide(120).At(80, 120), new(0, -50), syrup);
        var stage2 = Painting.Stage("Whip", Picture("Bakery/cream-can").Named("CreamCan").At(0, -160),
            Picture("Bakery/piping-bag").Named("WhipBag").Wide(130).At(80, -200), new(0, -110), cream);
        var board = Paper().Sized(300, 700);
        var brushes = Spot("BrushBoard", board, stage1, stage2).Anchored(1, 0.5f).At(-220, 0)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.MoveRight });
        var pack = Sheet("GlassStage", Rooms.Kitchen(), glass, pourIn, shaker, brushes);
        // Select keeps the order of the targets, which Drink relies on when it picks them by
        // number.
        return new(pack, glass, shaker.Drag(), stage1.Need<BrushChangeImage>(), stage2.Need<BrushChangeImage>(), brushes.Need<ViewItemDisplay>(),
            [.. targets.Select(target => target.Need<ChangeDisplayManager>())]);
    }

    /// <summary>
    /// The place takes drops in a square of 110 around its middle, and the turn tilts the ornaments
    /// with it.
    /// </summary>
    static Node Place(string name, Vector2 at, OrnamentBar.Ornament[] ornaments, float turned = 0) =>
        OrnamentBar.Target(name, at, new(110, 110), ornaments).Turned(turned);
}
