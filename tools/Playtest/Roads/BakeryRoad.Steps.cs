using static Marigold.Playtest.LevelSteps;

namespace Marigold.Playtest;

// What the child does in each stage of the bakery, from the batter to the dressed-up glass.
public static partial class BakeryRoad
{
    /// <summary>Milk, sugar and flour, a stir with the whisk, egg and butter, the mixer, and the batter into the tin.</summary>
    static Road Mix(Road road) => road
        .Then(r => Use(r, "Milk", "IntoMilk"))
        .Then(r => Use(r, "Sugar", "IntoSugar"))
        .Then(r => Use(r, "Flour", "IntoFlour"))
        .WaitUntil("the whisk is ready", () => Alpha("StirArea") > 0.9f, 5)
        .Rub("StirArea", "Bowl", 4)
        .WaitUntil("the milk, sugar and flour are stirred", () => Alpha("Lumps/bowl-stirred") > 0.99f)
        .Then(r => Use(r, "Egg", "IntoEgg"))
        .Then(r => Use(r, "Butter", "IntoButter"))
        .WaitUntil("the mixer is ready", () => Armed("Mixer"), 8)
        .Rub("Mixer", "Bowl", 5)
        .WaitUntil("the batter is smooth", () => Alpha("Bowl/bowl-batter") > 0.99f, 5)
        .Then(r => Use(r, "MixedBowl", "IntoTin"));

    /// <summary>Opens the oven, slides the tin in, shuts it and starts it, then stops it too soon or while the pointer is on green.</summary>
    static Road Bake(Road road, bool early) => road
        .Then(r => Load(r, "Oven", "BakingTray", "InOven"))
        .WaitFor("StopBtn", 3)
        .Then(r => early ? r.Wait(0.5) : r.WaitFor("StopFlash", 5).Wait(1))
        .Tap("StopBtn")
        .WaitFor("OvenOpenBtn", 3)
        .Tap("OvenOpenBtn");

    /// <summary>Opens the appliance, puts the tray in, shuts it and switches it on.</summary>
    static Road Load(Road road, string appliance, string tray, string inside) => road
        .WaitFor(appliance + "OpenBtn", 10)
        .Tap(appliance + "OpenBtn")
        .WaitUntil($"{tray} is ready", () => Armed(tray), 3)
        .Drag($"{tray} into the {appliance}", () => Stage.Find(tray), () => Stage.Find(inside))
        .WaitFor(appliance + "ShutBtn", 3)
        .Tap(appliance + "ShutBtn")
        .WaitFor(appliance + "StartBtn", 3)
        .Tap(appliance + "StartBtn");

    static Road Again(Road road) => road
        .WaitUntil("the offer to bake again", () => Stage.Find("Replay")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 5)
        .Expect("the cake came out raw", () => Stage.Find("done") is null)
        .Tap("AgainBtn")
        .WaitUntil("the tin is back out of the oven", () => Stage.Find("OutOfOven/BakingTray") is not null, 3);

    /// <summary>Cream from the piping bag, a sprinkle from two jars, and an ornament from each of the two bars.</summary>
    static Road Decorate(Road road) => road
        .WaitUntil("the cake on its stand", () => Stage.Find("done") is null && Stage.Find("CreamPanel/CreamDone") is not null, 8)
        .Wait(1.5)
        .Rub("PipingBag", "Cream", 6, Nozzle)
        .Tap("CreamDone")
        .WaitUntil("the jars are ready", () => Armed("Jar0"), 4)
        .Tap("Jar0")
        .Wait(1)
        .Drag("Jar2", "Cake")
        .WaitFor("ToppingsDone", 4)
        .Tap("ToppingsDone")
        .Then(r => Ornament(r, "FruitBar", "Strawberry", "FruitTop"))
        .Then(r => Ornament(r, "SweetBar", "Lollipop", "SweetTop"));

    /// <summary>Water in the ice tray, the tray in the fridge, three seconds of cold, and the ice out.</summary>
    static Road Freeze(Road road) => road
        .Then(r => Use(r, "WaterJug", "IntoIceTray", 10))
        .Then(r => Load(r, "Fridge", "IceTray", "InFridge"))
        .Wait(1)
        .WaitFor("FridgeStartBtn", 5)
        .Tap("FridgeStartBtn")
        .WaitFor("FridgeOpenBtn", 3)
        .Tap("FridgeOpenBtn");

    static Road Blend(Road road) => road
        .Then(r => Carry(r, "IceBowl"))
        .Then(r => Carry(r, "FruitPlate"))
        .Then(r => Use(r, "DrinkMilk", "IntoJug"))
        .WaitUntil("the mixer is ready", () => Armed("DrinkMixer"), 8)
        .Rub("DrinkMixer", "Jug", 5)
        .WaitUntil("the milk is blended pink", () => Alpha("Jug/blended") > 0.99f, 5);

    /// <summary>Fruit and the blended milk into the shaker, and its lid on.</summary>
    static Road LidOn(Road road) => road
        .Then(r => Carry(r, "MoreFruit"))
        .Then(r => Carry(r, "BlendedJug"))
        .WaitUntil("the lid is ready", () => Armed("Lid"), 4)
        .Drag("the lid onto the shaker", () => Stage.Find("Lid"), () => Stage.Find("LidSpot"))
        .WaitFor("ShakeBtn", 3);

    static Road Shake(Road road)
    {
        LidOn(road);
        for (var press = 0; press < 10; press++) road.Tap("ShakeBtn").Wait(0.3);
        return road;
    }

    static Road Pour(Road road) => road
        .Then(r => Use(r, "ShakerPour", "IntoGlass", 12))
        .WaitUntil("the syrup is waiting", () => Playing("SyrupBottle"), 6)
        .Tap("SyrupBottle")
        .Then(r => Cover(r, "SyrupSpoon", "SyrupSheet", SpoonBowl, 300, 4))
        .WaitUntil("the cream is waiting", () => Playing("CreamCan"), 6)
        .Tap("CreamCan")
        .Then(r => Cover(r, "WhipBag", "CreamSheet", WhipNozzle, 140, 2));

    static Road DressGlass(Road road) => road
        .Then(r => Ornament(r, "StrawBar", "PinkStraw", "StrawLeft"))
        .Then(r => Ornament(r, "RimBar", "RimStrawberry", "RimLeft"))
        .Then(r => Ornament(r, "ToppingBar", "Cherry", "CreamTop"));
}
