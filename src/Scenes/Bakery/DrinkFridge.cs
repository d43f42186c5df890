/*
 * Lays out the ice-making stage and wires it to a Lv2BingXiangGame. The jug is aimed at the tray's
 * drop place and the tray at the spot inside the fridge, so water comes first and freezing second.
 * The fridge itself comes from Appliance, with this stage's own spot as its inside.
 */
namespace Marigold.Scenes;

/// <summary>The fridge: water is poured into the ice-cube tray, the tray goes into the fridge, and the cold turns it to ice.</summary>
static class DrinkFridge
{
    static readonly Vector2 FridgeAt = new(-200, -40), TrayAt = new(420, -300);

    public static Node Build(out Lv2BingXiangGame game)
    {
        var inside = Spot("InFridge").At(0, -40).Sized(360, 160).With(new ItemMoveToNewPosAnim(), out var into);
        var fridge = Appliance.Build("Fridge", "fridge", inside, "fridge-switch", Palette.Sky, new(400, 160), out var appliance).At(FridgeAt);

        // Water and ice lie in the tray as its children, so they go along into the fridge; the
        // game gets them as the look before and after freezing.
        var water = Picture("Bakery/ice-tray-water").Named("Water").Stretched().Faded();
        var ice = Picture("Bakery/ice-tray-ice").Named("Ice").Stretched().Off();
        var tray = Picture("Bakery/ice-tray").Named("IceTray").Holding(water, ice).Touchable()
            .With(new DragItem(), new DragItemAnimReceiver(), new DragItemGuide2())
            .With(new ItemActionTrigger { targetTrans = [inside], distance = Tools.Reach });
        // Measured from TrayAt, as is the jug, which comes to (720, -240); moving the tray moves
        // both.
        var fill = Drops.TipIn("IntoIceTray", TrayAt + new Vector2(-20, 20), "Bakery/water-drop", [water], "倒水");
        var jug = Tools.Tool("WaterJug", "Bakery/water-jug", 170, later: true, fill).At(TrayAt + new Vector2(300, 60));

        game = new Lv2BingXiangGame { shui = jug.Drag(), kaoXiangCtrl = appliance, tuoPanDragItem = tray.Drag(), fangRuKaoXiangAnim = into, kaoQian = water, kaoHao = ice };
        return Sheet("FridgeStage", Rooms.Kitchen(), fridge, Spot("TrayPlace", tray).At(TrayAt), fill, jug).With(game);
    }
}
