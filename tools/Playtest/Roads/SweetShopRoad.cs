/*
 * Builds a playtest script that plays one level by pointer, as one chain of steps in which a wait
 * on the scene's state comes before the next gesture. Build sets the order; its small helpers each
 * wrap a drag or a tap in the waits it needs, while Enter, Tell, Armed and Alpha come from
 * LevelSteps. Progress is read from the scene itself, through node alphas, active flags and drag
 * states, so node names here must match the scene's. The order matters, since later steps use what
 * earlier ones bring out.
 */
using static Marigold.Playtest.LevelSteps;

namespace Marigold.Playtest;

/// <summary>The road through the sweet shop, from the title through the lipstick and the blush to the town again.</summary>
static class SweetShopRoad
{
    /// <summary>
    /// HotBeaker is dragged twice. The first time, to BeakerRest, passes finishes: false, because
    /// the beaker still has MouldPour to visit: Use then waits only until it stops being armed, and
    /// the second Use waits until it is armed again. With the default, Use waits until the tool's
    /// isFinish is set, or until the tool or its DragItem is gone.
    /// </summary>
    public static Road Build() => new Road("level3")
            .Then(road => Enter(road, "NearStreet/Houses/2", "LV3"))
            .Wait(2)
        .Then(road => Tell(road, "Opening", 3))
        .Then(road => Use(road, "Beaker", "OnCooker"))
        .Then(road => Carry(road, "OilBottle", "OilTray"))
        .Then(road => Use(road, "Wax", "WaxIn"))
        .Then(road => Carry(road, "PollenJar", "PollenTray"))
        .Then(road => Carry(road, "VitaminBottle", "VitaminTray"))
        .Then(road => Switch(road, "CookerSwitch"))
        .WaitUntil("the stirring is ready", () => Stage.Find("StirArea") is { } area && UIGroup.AlphaOf(area) == 1, 5)
        .Rub("StirArea", "StirArea", 5)
        .Expect("the beaker's layers have melted into one", () => Alpha("HotBeaker/Mix") > 0.95f && Alpha("HotBeaker/InOil") < 0.05f)
        .Then(road => Use(road, "HotBeaker", "BeakerRest", 12, finishes: false))
        .WaitUntil("the cooker is off", () => Stage.Find("Cooker/Glow") is not { Active: true })
        .Then(road => Use(road, "HotBeaker", "MouldPour"))
        .WaitUntil("the new lipstick", () => Stage.Find("NewLipstick") is { Active: true } && Alpha("MouldBlock") == 0, 10)
        .WaitUntil("the way to the blush", () => Stage.Find("Part2Btn")?.Get<ViewItemDisplay>()?.isShowing == true, 6)
        .Wait(0.5)
        .Tap("Part2Btn")
        // The hammer comes from the right and knocks whatever sweet it passes over, so the nearest goes first.
        .Then(road => Knock(road, 2))
        .Then(road => Knock(road, 1))
        .Then(road => Knock(road, 0))
        .Expect("three sweets in bits", () => Enumerable.Range(0, 3).All(i => Alpha($"Sweet{i}/Crumbs") == 1))
        .Then(road => Use(road, "Sweet0", "Mouth"))
        .Then(road => Use(road, "Sweet1", "Mouth"))
        .Then(road => Use(road, "Sweet2", "Mouth"))
        .WaitUntil("three plates of powder, each with a petal", () => Enumerable.Range(0, 3).All(i => Alpha($"Sweet{i}/Powder") == 1 && Alpha($"Sweet{i}/Petal") == 1), 4)
        .Then(road => Wet(road, 2))
        .Then(road => Wet(road, 1))
        .Then(road => Wet(road, 0))
        .WaitUntil("the blush table", () => Stage.Find("BlushTable") is { Active: true }, 5)
        .WaitUntil("the wipe has cleared", () => Stage.Find("blackGO") is null, 3)
        .Then(road =>
        {
            // Plates and spots pair by number, 0 to 4, so Plate3 goes to PlateSpot3.
            for (var i = 0; i < 5; i++) Use(road, $"Plate{i}", $"PlateSpot{i}");
            // The loop drops what Use returns, which works because steps are added to the same
            // Road object.
            return road;
        })
        .Then(road => Switch(road, "GriddleSwitch"))
        .WaitUntil("the petals have taken the sweets' colours", () => Enumerable.Range(0, 5).All(i => Alpha($"Plate{i}Petal") == 1), 6)
        .Then(road => Switch(road, "GriddleSwitch"))
        .Then(road =>
        {
            // Petal and well must share a number: the later check looks for Plate3Petal as a child
            // of Well3.
            for (var i = 0; i < 5; i++) Use(road, $"Plate{i}Petal", $"Well{i}");
            return road;
        })
        .WaitFor("NextBtn", 8)
        .Expect("the blush box full of colours", () => Enumerable.Range(0, 5).All(i => Stage.Find($"Well{i}/Plate{i}Petal") is not null))
        .Tap("NextBtn")
        .WaitForScene("Map", 15);

    /// <summary>Waits until the tool is ready, drags it to its place, and waits until it is put back or ready for its next place.</summary>
    static Road Use(Road road, string tool, string place, double seconds = 8, bool finishes = true) => road
        .WaitUntil($"{tool} is ready", () => Armed(tool), seconds)
        .Drag(tool, place)
        .WaitUntil($"{tool} has done its job", () => finishes
            ? Stage.Find(tool)?.Get<DragItem>() is not { isFinish: false }
            : !Armed(tool), seconds);

    /// <summary>
    /// Success is read from the sweet, not the hammer, which has to be armed again for the next
    /// one.
    /// </summary>
    static Road Knock(Road road, int sweet) => road
        .WaitUntil("the hammer is ready", () => Armed("Hammer"))
        .Drag("Hammer", $"Sweet{sweet}/Knock")
        .WaitUntil($"sweet {sweet} is in bits", () => Alpha($"Sweet{sweet}/Crumbs") == 1, 5)
        .Wait(1);

    /// <summary>
    /// The jug is shared by three sweets, so the proof is the Water alpha of the sweet just wetted.
    /// </summary>
    static Road Wet(Road road, int sweet) => road
        .WaitUntil("the jug is ready", () => Armed("Jug"))
        .Wait(0.5)
        .Drag("Jug", $"Wet{sweet}")
        .WaitUntil($"sweet {sweet} is wet", () => Alpha($"Sweet{sweet}/Water") == 1, 5)
        .Wait(0.5);

    /// <summary>Carries a tool that a tray brings in to its place by the beaker, and waits until the tray has taken it away.</summary>
    static Road Carry(Road road, string tool, string tray) => road
        .WaitUntil($"{tool} has come in", () => Stage.Find(tool)?.Get<FollowMouse>() is not null, 8)
        .Wait(0.7)
        .Drag(tool, tray + "Place")
        .WaitUntil($"{tool} has poured and gone", () => Stage.Find(tray) is { } node && UIGroup.AlphaOf(node) == 0, 10);

    /// <summary>
    /// A missing node or button counts as not ready, so the wait goes on for up to 10 seconds.
    /// Nothing here waits for the tap's effect; the caller must, as Build does between the two
    /// GriddleSwitch taps.
    /// </summary>
    static Road Switch(Road road, string name) => road
        .WaitUntil($"{name} is waiting", () => Stage.Find(name)?.Get<Button>()?.Interactable == true, 10)
        .Tap(name);
}
