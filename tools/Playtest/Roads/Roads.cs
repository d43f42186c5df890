namespace Marigold.Playtest;

/// <summary>Every road through the game, by name. <c>playtest play</c> and the tests play them all.</summary>
public static class Roads
{
    public static IReadOnlyList<Road> All { get; } =
    [
        // From the title into the town, and into the first place on its road.
        new Road("town")
            .Wait(0.5)
            .Tap("StartBtn")
            .WaitForScene("Map")
            .WaitFor("NearStreet/Houses/0")
            .Expect("seven places and seven stops", () => Enumerable.Range(0, 7).All(level =>
                Stage.Find($"Houses/{level}") is not null && Stage.Find($"Stops/{level}") is not null))
            .Tap("NearStreet/Houses/0")
            .WaitForSound("进关卡")
            .Expect("the pin at the first stop", () => Stage.Find("Stops/0/Player") is not null),
        SalonRoad.Build(),
        CakeBoxRoad.Build(),
        FashionShowRoad.Build(),
        GamesStallRoad.Won(),
        GamesStallRoad.LostThenWon(),
        GardenRoad.Build(),
        SweetShopRoad.Build(),
        BakeryRoad.Build(),
        BakeryRoad.Missed(),
        WardrobeRoad.Build(),
        FairRoad.Build(),
        HubSteps.Build(),
        ShopDayRoad.Build(),
        DressUpRoad.Build(),
        FinishSteps.Build(),
        DressUpDay.Build(),
        MakeupSteps.Build(),
        PhotoSteps.Build(),
        PublisherRoad.Build(),
    ];

    public static Road? Named(string name) => All.FirstOrDefault(road => road.Name == name);
}
