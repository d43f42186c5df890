namespace Marigold.Tests;

public class RoadRegistryTests
{
    /// <summary>One test over the whole registry, which may still be empty.</summary>
    [Fact]
    public void EveryRoadThroughTheGamePlaysToItsEnd()
    {
        List<string> failures = [];
        foreach (var road in Roads.All)
        {
            try
            {
                road.Play(MarigoldMarket.Content());
            }
            catch (RoadFailure failure)
            {
                failures.Add(failure.Message);
            }
        }
        Assert.Empty(failures);
    }
}
