/*
 * Lays out the shaker stage and hands the trays, the lid, the button and the shaker itself to
 * Drink. Two lids are drawn: a loose one to drag, and one on the shaker that starts switched off
 * and takes its place after the drop.
 */
namespace Marigold.Scenes;

/// <summary>The shaker: more fruit and the blended milk go in, the lid goes on, and ten presses shake it up.</summary>
static class DrinkShaker
{
    static readonly Vector2 ShakerAt = new(-180, -20);

    public static Node Build(out ItemFlyInOut fruitTray, out ItemFlyInOut jugTray, out DragItemTrigger1Time_Display lid, out Button shake, out Node shaker)
    {
        var mouth = Spot("ShakerMouth").At(0, 150);
        var lidOn = Picture("Bakery/shaker-lid").Named("LidOn").At(0, 190).Off();
        // Outside the shaker and so unscaled: 250 here nearly meets the fixed lid, whose 190 × 1.3
        // makes 247.
        var lidSpot = Spot("LidSpot").At(ShakerAt + new Vector2(0, 250));
        shaker = Picture("Bakery/shaker").Named("Shaker").At(ShakerAt).Scaled(1.3f).Holding(mouth, lidOn);

        // No layer is passed, as the shaker has no picture of the fruit inside it.
        fruitTray = Trays.Tipping("MoreFruit", "Bakery/fruit-plate", "Bakery/fruit-bit", mouth, null, ShakerAt, "坚果");
        var stream = Picture("Bakery/pour-stream").Named("Stream").Pivoted(0.5f, 1).At(-150, -10).Turned(-40);
        jugTray = Trays.Pouring("BlendedJug", "Bakery/blender-jug", Picture("Bakery/jug-blended").Stretched(), stream, ShakerAt);

        var cap = new DragItemTrigger1Time_Display { triggerPos = lidSpot, goNew = lidOn, soundName = "物品放置" };
        var detector = new ItemActionTrigger { targetTrans = [lidSpot], distance = Tools.Reach };
        // The detector notices the lid near its spot and calls cap.Action, so cap has to exist
        // first. Without this binding the drop would not reach cap.
        detector.triggerEvent.Bind(cap.Action);
        Picture("Bakery/shaker-lid").Named("Lid").At(480, 200).Touchable()
            .With(new DragItem(), new DragItemAnimReceiver(), new DragItemGuide2(), detector, cap, new ViewItemDisplay()).As(out var lidTool);
        lid = cap;

        var button = Appliance.Press("ShakeBtn", "shake", 200).At(520, -200);
        shake = button.Need<Button>();
        return Sheet("ShakerStage", Rooms.Kitchen(), shaker, lidSpot, fruitTray.Node, jugTray.Node, lidTool, button);
    }
}
