namespace Marigold.Tests;

public class GardenTests
{
    public static TheoryData<string> Leaves => [.. GardenRoad.Leaves];

    /// <summary>Home from any point of the show leads to a town whose garden show opens afresh: no wait of the level outlives it.</summary>
    [Theory]
    [MemberData(nameof(Leaves))]
    public void LeavingTheShowAtAnyPointLeavesAWorkingTownAndAFreshLevel(string at) => GardenRoad.Leaving(at).Play(MarigoldMarket.Content());
}
