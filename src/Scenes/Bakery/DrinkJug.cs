/*
 * Lays out the blending stage and hands its moving parts to Drink, which wires them to the game.
 * The ingredients are layers inside the jug: the two trays and the milk carton each get the layer
 * they bring, and the mixer gets the group and the blended look.
 */
namespace Marigold.Scenes;

/// <summary>The blender jug: ice and fruit are tipped in from trays, milk is poured and the mixer blends it pink.</summary>
static class DrinkJug
{
    static readonly Vector2 JugAt = new(-180, -40);

    public static Node Build(out ItemFlyInOut iceTray, out ItemFlyInOut fruitTray, out ViewItemDisplay milkView, out DragItem milk, out DragItem mixer)
    {
        var looks = new[] { "ice", "fruit", "milk", "blended" }.ToDictionary(each => each, each => Picture($"Bakery/jug-{each}").Named(each).Stretched().Faded());
        // Grouped so that the mixer can trade the three ingredients for the blended look as one
        // node.
        var mixed = Spot("Mixed", looks["ice"], looks["fruit"], looks["milk"]).Stretched();
        var mouth = Spot("JugMouth").At(0, 120);
        // The mouth is a child, so it grows with the jug: 120 × 1.3 puts it 156 above the jug's
        // middle.
        var jug = Picture("Bakery/blender-jug").Named("Jug").At(JugAt).Scaled(1.3f).Holding(mixed, looks["blended"], mouth);
        // Stands beside the jug, not in it, so its 380 by 380 isn't scaled.
        var blending = Spot("Blending").At(JugAt + new Vector2(0, 80)).Sized(380, 380).With(new Lv2JiaoBanJiAnim { before = mixed, after = looks["blended"] });

        iceTray = Trays.Tipping("IceBowl", "Bakery/ice-bowl", "Bakery/ice-cube", mouth, looks["ice"], JugAt, "冰块");
        fruitTray = Trays.Tipping("FruitPlate", "Bakery/fruit-plate", "Bakery/fruit-bit", mouth, looks["fruit"], JugAt, "坚果");
        var pour = Drops.TipIn("IntoJug", JugAt + new Vector2(0, 60), "Bakery/milk-drop", [looks["milk"]], "倒牛奶");
        var carton = Tools.Tool("DrinkMilk", "Shop/Goods/Drinks/milk-carton", 140, later: false, pour);
        var shelf = ToolShelf.Build([carton]).Named("MilkShelf");
        var beater = HandMixer.Build("DrinkMixer", blending, 170).At(560, -60);
        (milkView, milk, mixer) = (shelf.Need<ViewItemDisplay>(), carton.Drag(), beater.Drag());
        return Sheet("JugStage", Rooms.Kitchen(), jug, blending, pour, iceTray.Node, fruitTray.Node, shelf, beater);
    }
}
