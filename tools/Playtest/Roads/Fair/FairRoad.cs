namespace Marigold.Playtest;

/// <summary>The fair: from the title through the town's fair door, into every booth in turn and back to the fair from each.</summary>
static class FairRoad
{
    public static Road Build() => new Road("fair")
        .Then(Enter)
        .Then(ColouringRoad.Visit)
        .Then(TheatreRoad.Visit)
        .Then(WardrobeRoad.Visit)
        .Then(PetWashRoad.Visit)
        .Then(WorkshopRoad.Visit)
        .Then(FruitBarRoad.Visit)
        .Then(TailorRoad.Visit)
        .Then(CakeStallRoad.Visit)
        .WaitUntil("back at the fair", () => Aim.AtPress($"Booths/{ColouringBooth.Name}").Fault is null, 10);

    /// <summary>From the title into the town, and through its fair door.</summary>
    public static Road Enter(Road road) => LevelSteps.Enter(road, "Doors/FairDoor", FairScene.Name)
        .Expect("a stall for every booth", () => FairBooths.All.All(booth => Stage.Find($"Booths/{booth.Scene}") is not null));

    /// <summary>Taps a booth's stall and waits until the booth has opened and its first thing to touch is in reach.</summary>
    public static Road Booth(Road road, string scene, string first = "HomeBtn") => road
        .WaitUntil($"the {scene} stall in reach", () => Aim.AtPress($"Booths/{scene}").Fault is null, 10)
        .Tap($"Booths/{scene}")
        .WaitForScene(scene, 15)
        .WaitUntil("the loader has gone", () => MySceneLoader.SceneLoaderInstance.OrNull()?.Loading != true, 10)
        .WaitUntil($"{first} in reach", () => Aim.AtPress(first).Fault is null, 10);

    /// <summary>The level-complete view's button leads back to the fair.</summary>
    public static Road Leave(Road road) => road
        .WaitFor("VictoryView/group_nextspring/NextBtn", 5)
        .Wait(1)
        .Tap("VictoryView/group_nextspring/NextBtn")
        .WaitForScene(FairScene.Name, 15);
}
