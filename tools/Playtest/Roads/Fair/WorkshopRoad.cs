namespace Marigold.Playtest;

/// <summary>
/// The fair's workshop: the cover's screws out, the wires plugged in, the cover screwed back on, the rusty bolt out and the
/// new bolts tight, and the dial stopped on its mark.
/// </summary>
static class WorkshopRoad
{
    static readonly string[] Wires = ["Red", "Yellow", "Blue"];

    /// <summary>From the fair into the booth by its stall, through to the level-complete view and back to the fair.</summary>
    public static Road Visit(Road road) => road
        .Then(stretch => FairRoad.Booth(stretch, WorkshopBooth.Name, "Screwdriver"))
        .Then(Workshop);

    /// <summary>The booth's stretch, from the booth just opened to its level-complete view.</summary>
    public static Road Workshop(Road road) => road
        .Then(stretch => BoothRoads.Use(stretch, "Screwdriver", "Cover"))
        .Then(stretch => Enumerable.Range(0, 4).Aggregate(stretch, (turns, screw) => Turn(turns, $"Screw{screw}Ring")))
        .WaitUntil("the cover is off", () => Stage.Find("Robot/Cover") is null, 6)
        .WaitUntil("the wires are ready", () => Wires.All(wire => Stage.Find($"Leads/{wire}Lead/{wire}")?.Get<DragItem>()?.isActive == true), 6)
        .Then(stretch => Wires.Aggregate(stretch, (plugs, wire) => plugs.Drag($"Leads/{wire}Lead/{wire}", $"Sockets/{wire}", 0.8).Wait(0.6)))
        .WaitUntil("the cover is back", () => Stage.Find("Robot/Lid")?.Get<UIGroup>()?.Alpha == 1, 6)
        .Then(stretch => BoothRoads.Use(stretch, "Screwdriver", "Lid"))
        .Then(stretch => Enumerable.Range(0, 4).Aggregate(stretch, (turns, screw) => Turn(turns, $"LidScrew{screw}Ring")))
        .Then(stretch => BoothRoads.Use(stretch, "Wrench", "Rusty"))
        .Then(stretch => Turn(stretch, "RustyRing"))
        .WaitUntil("the new bolt is in", () => Stage.Find("Bolt0")?.Get<ViewItemDisplay>()?.isShowing == true, 4)
        // Given back under a finger that is still down, the wrench follows the finger and may find the other bolt by itself.
        .Then(stretch => new[] { 1, 0 }.Aggregate(stretch, (turns, bolt) => turns
            .Wait(0.5)
            .Decide($"the wrench on bolt {bolt}", plan => Shown($"Bolt{bolt}Ring") ? plan : BoothRoads.Use(plan, "Wrench", $"Bolt{bolt}"))
            .Then(next => Turn(next, $"Bolt{bolt}Ring"))))
        .WaitUntil("the dial is turning", () => Stage.Find<UnlockGame>()?.isPlaying == true, 6)
        .Then(stretch => Enumerable.Range(0, 3).Aggregate(stretch, (taps, tap) => taps
            .WaitUntil($"the pointer on mark {tap + 1}", () => Stage.Find<UnlockGame>() is { isPlaying: true } dial && dial.GetValueABS() < 4, 12)
            .Tap("Dial/Face")
            .Wait(0.3)))
        .WaitUntil("the robot's eyes are lit", () => Stage.Find("Robot/EyesOn")?.Get<UIGroup>()?.Alpha > 0.9f, 6)
        .Then(FairRoad.Leave);

    /// <summary>Waits for a screw's or a bolt's ring, and turns it round until it is done.</summary>
    static Road Turn(Road road, string ring) => road
        .WaitUntil($"{ring} is shown", () => Shown(ring), 8)
        .Rub(ring, ring, 2)
        .WaitUntil($"{ring} is done", () => Stage.Find(ring)?.Get<RotatingTouchControl>()?.isFinish == true, 3);

    static bool Shown(string ring) => Stage.Find(ring)?.Get<UIGroup>()?.Alpha == 1;
}
