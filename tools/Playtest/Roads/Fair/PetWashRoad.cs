namespace Marigold.Playtest;

/// <summary>The fair's pet wash: soap on every spot of mud, the shower over the puppy, the mosquito swatted and a biscuit fed.</summary>
static class PetWashRoad
{
    /// <summary>From the fair into the booth by its stall, through to the level-complete view and back to the fair.</summary>
    public static Road Visit(Road road) => road
        .Then(stretch => FairRoad.Booth(stretch, PetWashBooth.Name, "Soap"))
        .Then(PetWash);

    /// <summary>The booth's stretch, from the booth just opened to its level-complete view.</summary>
    public static Road PetWash(Road road) => Enumerable.Range(0, 3)
        .Aggregate(road, (stretch, spot) => BoothRoads.Use(stretch, "Soap", $"Wash/Mud{spot}")
            .WaitUntil($"foam on mud {spot}", () => Stage.Find($"Wash/Mud{spot}/Foam")?.Get<ViewItemDisplay>()?.isShowing == true, 2))
        .WaitUntil("the shower is ready", () => Stage.Find("ShowerUI")?.Get<UIInteractiveManager>()?.isPlaying == true
            && Stage.Find("ShowerStep")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 5)
        .Rub("ShowerHead", "Puppy", 8)
        .WaitUntil("the mud has slid off", () => Enumerable.Range(0, 3).All(spot => BoothRoads.Alpha($"Wash/Mud{spot}") == 0), 5)
        .WaitUntil("a mosquito", () => Stage.Find("Mosquito")?.Active == true, 5)
        .Wait(0.5)
        .Tap("Mosquito")
        .WaitUntil("the mosquito is gone", () => BoothRoads.Alpha("Mosquito") == 0, 2)
        .WaitUntil("the biscuit is out", () => Stage.Find("Biscuit")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 3)
        .Then(stretch => BoothRoads.Use(stretch, "Biscuit", "Mouth"))
        .WaitUntil("the biscuit is eaten", () => Stage.Find("Biscuit")?.Get<DragItem>()?.isFinish == true, 5)
        .Then(FairRoad.Leave);
}
