/*
 * Plays the roads of the registry one after another on the real game's content and fails with the
 * messages of those that stopped on the way.
 */
namespace Marigold.Tests;

public class RoadRegistryTests
{
    /// <summary>One test over every road that <c>play all</c> plays.</summary>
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
                // Gathered instead of thrown on, so that one broken road doesn't hide the next; an
                // exception of another type still ends the test at once.
                failures.Add(failure.Message);
            }
        }
        Assert.Empty(failures);
    }
}
