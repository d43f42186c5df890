/*
 * Checks the ways between the town, the fair and its booths by tapping doors and stalls and
 * waiting for the scene's name to change.
 */
namespace Marigold.Tests;

public class FairSceneTests : StageTest
{
    /// <summary>
    /// Taken from the fair's own list, so a booth added there is tested too.
    /// </summary>
    public static TheoryData<string> Booths => [.. FairBooths.All.Select(booth => booth.Scene)];

    [Theory]
    [MemberData(nameof(Booths))]
    public void EachStallOpensItsOwnBoothAndTheOthersStopTakingTouches(string scene)
    {
        Host.Begin(FairScene.Name);
        Host.Run(1.5);
        Host.Tap(Stage.Find($"Booths/{scene}")!);
        // The first booth in the list, or the second when the first is under test; with only one
        // booth, First would throw.
        var other = FairBooths.All.First(booth => booth.Scene != scene).Scene;
        Host.Tap(Stage.Find($"Booths/{other}")!);
        Assert.True(Host.RunUntil(() => Stage.SceneName == scene, 10), $"The {scene} stall opened {Stage.SceneName}.");
    }

    [Fact]
    public void TheTownsFairDoorLeadsToTheFairAndItsWayHomeBackToTheTown()
    {
        Host.Begin("Map");
        Host.Run(1.5);
        Host.Tap(Stage.Find("Doors/FairDoor")!);
        Assert.True(Host.RunUntil(() => Stage.SceneName == FairScene.Name, 10));
        Host.Run(3);
        Host.Tap(Stage.Find("HomeBtn")!);
        Assert.True(Host.RunUntil(() => Stage.SceneName == "Map" && Stage.Find("Doors/FairDoor") is not null, 10));
    }
}
