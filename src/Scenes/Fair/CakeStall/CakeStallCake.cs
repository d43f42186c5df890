namespace Marigold.Scenes;

/// <summary>The baked cake on its stand: cooled under its glass cover while the clock runs, then chocolate pieces hop on and petals are scattered over it.</summary>
static class CakeStallCake
{
    public static readonly Vector2 CakeAt = new(-120, -200);

    /// <summary>The top of the cake, from its middle, where the toppings go.</summary>
    static readonly Vector2 Top = new(0, 70);

    static readonly Vector2[] ChocolateAt = [new(-150, 60), new(-50, 80), new(50, 80), new(150, 60)];

    /// <summary>What the steps drive at the cake.</summary>
    public sealed record Parts(Node Cake, DragItem Cover, DragItemTrigger1Time Chocolate, Node Chips, Lv2QiaoKeLiFangRuAnim Hops, DragItem Petals, Lv3JiaHuaBanAnim Scattered);

    public static Node Build(Node shelf, out Parts parts)
    {
        var steam = Spot("Steam", Enumerable.Range(0, 3).Select(i => Picture("SweetShop/steam").Named($"Puff{i}").Wide(90).At(-110 + 110 * i, 190 + 20 * (i % 2))));
        var under = Picture($"{CakeStallBooth.Folder}/cover").Named("CoverOn").Wide(680).At(0, 60).With(new ViewItemDisplay { HideAtStart = true, displayAnimType = DisplayAnimType.Fade }, out var coverOn);
        var places = ChocolateAt.Select((at, i) => Spot($"Chocolate{i}").At(at)).ToArray();
        var petalsOn = Picture($"{CakeStallBooth.Folder}/petals-on").Named("PetalsOn").Wide(360).At(Top + new Vector2(0, 50)).Faded();
        var cake = Spot("Cake", Picture("Bakery/cake-stand"), Picture("Bakery/sponge-cake"), Spot("Places", places), petalsOn, steam, under).At(CakeAt);

        var clock = AlarmClock.Build(out var ticking).At(-700, 330).Scaled(0.75f);
        var cooling = Tools.Place("Cooling", CakeAt + new Vector2(0, 100), Vector2.Zero, slot => new Lv1MianMoXianShiAnim
        {
            slot = slot, clockCtrl = ticking, mianMo = coverOn, buHaoFuSe = steam,
        });
        var cover = Tools.Tool("Cover", $"{CakeStallBooth.Folder}/cover", 260, later: true, cooling);

        // The chocolate is tipped out over the cake, and the pieces hop from there to their places.
        var pour = Spot("ChocolatePour").At(CakeAt + Top + new Vector2(0, 170));
        var chocolate = Tools.Opener("Chocolate", "Bakery/jar-chocolate", 150, pour, later: true);
        var chips = Spot("Chips", ChocolateAt.Select((_, i) => Picture("Bakery/bit-chocolate").Named($"Chip{i}").Wide(70).At(-30 + 20 * i, -40))).At(pour.AnchoredPosition).Faded();
        var hops = new Lv2QiaoKeLiFangRuAnim { items = [.. chips.Children], posArray = places };

        var scatter = Drops.TipIn("Scatter", CakeAt + Top + new Vector2(0, 60), "SweetShop/petal", [petalsOn], "倒面粉");
        var petals = Tools.Tool("Petals", $"{CakeStallBooth.Folder}/petal-cup", 160, later: true, scatter);
        var scattered = new Lv3JiaHuaBanAnim();
        shelf.Holding(cover, chocolate, petals);
        parts = new(cake, cover.Drag(), chocolate.Need<DragItemTrigger1Time>(), chips, hops, petals.Drag(), scattered);
        return Sheet("CakePack", cake, cooling, pour, chips, scatter, clock).With(hops).With(scattered);
    }
}
