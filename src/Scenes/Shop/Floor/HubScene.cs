/*
 * Assembles the shop floor around one hub controller. The controller is created first, the
 * builders for buttons, chores, customer and panels each take it to wire in their parts, and it
 * joins the scene on its own node at the end. A new builder that fills hub fields belongs before
 * that last step.
 */
namespace Marigold.Scenes;

/// <summary>The supermarket's floor: nine departments, the scale and the till, the customer and the buttons of the shop day.</summary>
/// <remarks>The way home leads out to the town.</remarks>
public static class HubScene
{
    public static Node Build()
    {
        var hub = new SupermarketDisplayCtrl();
        // The same look nodes go to the hub's arrays and into the furniture below; a second set
        // would leave the hub fading nodes that are not on the screen.
        var looks = HubLayout.Departments.ToDictionary(station => station.Key, HubStations.Looks);
        (hub.tangGuoArray, hub.yinLiaoArray, hub.shuiGuoArray, hub.shuCaiArray, hub.TiaoLiaoArray, hub.RiYongPinArray, hub.bingGuiArray,
            hub.xiaoShangPinArray, hub.dianZiArray) = (looks["tangGuo"], looks["yinLiao"], looks["ShuiGuo"], looks["ShuCai"],
            looks["TiaoLiao"], looks["RiYongPin"], looks["BingGui"], looks["XiaoShangPin"], looks["DianZi"]);
        var furniture = Spot("Furniture", [.. HubLayout.Departments.Select(station => HubStations.Piece(station, looks[station.Key])),
            HubStations.Piece(HubLayout.Scale, []), HubStations.Needle(), HubStations.Piece(HubLayout.Till, [])]);

        var buttons = HubButtons.Build(hub);
        var chores = HubChores.Make(hub);
        var figure = HubCustomer.Build(hub);
        var panels = HubPanels.Build(hub, out var dialog);
        var home = Buttons.HomeCorner().With(new SceneChangeCtrl(), out var change)
            .With(new ShopDoor(), out var door);
        home.Need<Button>().Clicked.Bind(door.GoOut);
        home.Need<Button>().Clicked.Bind(change.ToMap);
        var start = Spot("Hub").With(hub).As(out var hubNode).With(new MyGameStart { myMessage = new(hubNode), delayTime = 0.1f });

        // Later children are drawn over earlier ones, so the customer walks over the litter, and
        // the chores' games cover the station buttons.
        return Canvas("Map", Picture("Shop/Hub/shop-floor").Stretched(), furniture, chores.Floor, figure, buttons, chores.Games, panels,
                home, SharedBar.Build(), dialog, Effects.Registry(), HintLayer.Build(), start)
            .With(new PlayBGMusic { BGMusic = Tunes.Shop });
    }
}
