namespace Marigold.Scenes;

/// <summary>The town: a winding road past the seven places where the stories happen, and the shop girl's pin that walks it.</summary>
public static class MapScene
{
    const float Zoom = 1.25f, ZoomTime = 1;

    /// <summary>From a stop on the road up to the doorstep of its place behind it.</summary>
    const float Doorstep = 30;

    /// <summary>The places in the order that the road reaches them; the first four line the near street, the rest the far one.</summary>
    static readonly string[] Places = ["face-salon", "bakery", "sweet-shop", "cake-box-shop", "garden-show", "dress-up-show", "games-stall"];

    const int NearPlaces = 4;

    /// <summary>The big doors stand in a row over the far street: the supermarket's, the dress-up's and the fair's.</summary>
    const float DoorsY = 280, DoorWidth = 280, DoorGap = 330;

    /// <summary>"Map" is the shop floor while the child is inside the supermarket, else the town.</summary>
    public static Node Build() => ShopDoor.IsInside ? HubScene.Build() : Town();

    static Node Town()
    {
        var houses = Places.Select((picture, i) => House(picture, TownRoad.Stop(i))).ToArray();
        var stops = Places.Select((_, i) => Picture("Map/stop").Named("Stop").At(TownRoad.Stop(i)).Touchable()).ToArray();
        var pin = Picture("Map/player-pin").At(0, 80).With(new UIJumpAnim { jumpPower = 18, durationMin = 0.9f, durationMax = 1.1f });
        // The pin rides on each waypoint, so that its walk keeps to the road while the town zooms.
        var player = Spot("Player", pin).With(new UIMovePath { changeTranParent = true }, out var walk);
        var packs = TownRoad.Packs();

        // The big doors' hill lies behind the far street, and the far street behind the near one.
        var town = Sheet("Town",
                Picture("Map/town").Stretched(),
                Picture("Map/path").Stretched(),
                Doors(),
                Street("FarStreet", houses[NearPlaces..], stops[NearPlaces..]),
                Street("NearStreet", houses[..NearPlaces], stops[..NearPlaces]),
                Spot("Way", packs), player)
            .With(new ScaleController { zoomScale = new(Zoom), durationTime = ZoomTime }, out var zoom);
        var focus = Spot("Focus");
        var (spareX, spareY) = (Screen.DesignSize.X * (Zoom - 1) / 2, Screen.DesignSize.Y * (Zoom - 1) / 2);

        return Canvas("Map", town, focus, Home(), SettingsFan.Build(), Effects.Registry(), PublisherCanvas.RateUs())
            .With(new PathMovementItem { pathPackArray = packs, movePath = walk })
            .With(new MapSceneTemplate
            {
                targetTran = focus, buttons = [.. houses.Select(house => house.Need<Button>())], marks = [.. stops], playerMark = player,
                EffectGO = Templates.Load(Effects.Star)!, scaleController = zoom, BGMusic = Tunes.Town,
                xMin = -spareX, xMax = spareX, yMin = -spareY, yMax = spareY,
            });
    }

    // A place stands on its doorstep and squashes down onto it when tapped; the map itself sounds the tap.
    static Node House(string picture, Vector2 stop) =>
        Picture($"Map/{picture}").Named("Level").Pivoted(0.5f, 0).At(stop.X, stop.Y + Doorstep).Touchable()
            .With(new Button(), new MyButtonClickAnim { clickSoundName = "", particleName = "", scaleValue1 = 0.9f });

    static Node Street(string name, Node[] houses, Node[] stops) => Spot(name, Spot("Houses", houses), Spot("Stops", stops)).Stretched();

    /// <summary>The supermarket's big door, which leads onto the shop floor, and the dress-up's and the fair's beside it.</summary>
    static Node Doors()
    {
        var supermarket = Door("Map/supermarket", "SupermarketDoor", -DoorGap).With(new ShopDoor(), out var door);
        supermarket.Need<Button>().Clicked.Bind(door.GoIn);
        // The dress-up's way home leads to "Map", which stays the town, since this door doesn't go into the shop.
        var dressUp = Door("Map/dress-up", "DressUpDoor", 0);
        var fair = Door("Map/fair", "FairDoor", DoorGap);
        var doors = Spot("Doors", Picture("Map/door-hill").Named("Hill").Sized(3 * DoorGap + 120, 46).At(0, DoorsY + 8), supermarket, dressUp, fair);
        return doors.With(new MapManager
        {
            btnArray = [supermarket.Need<Button>(), dressUp.Need<Button>(), fair.Need<Button>()],
            sceneNameArray = ["Map", DressUpScene.Name, FairScene.Name], pack = doors,
        });
    }

    static Node Door(string picture, string name, float x) =>
        Picture(picture).Named(name).Wide(DoorWidth).Pivoted(0.5f, 0).At(x, DoorsY)
            .Touchable().With(new Button(), new MyButtonClickAnim { clickSoundName = "click_btn", scaleValue1 = 0.9f });

    /// <summary>On the town, the way home leads back to the title.</summary>
    static Node Home()
    {
        var button = Buttons.HomeCorner().With(new SceneChangeCtrl(), out var change);
        button.Need<Button>().Clicked.Bind(change.ToStart);
        return button;
    }
}
