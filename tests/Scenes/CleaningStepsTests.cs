/*
 * Plays each department's cleaning chore as a stretch of a road inside the market's own content,
 * with a station scene put first, and checks that the driver's finish event comes once.
 */
namespace Marigold.Tests;

public class CleaningStepsTests
{
    [Theory]
    [InlineData("ShuCai", 1), InlineData("TiaoLiao", 0), InlineData("BingGui", 1), InlineData("ShuiGuo", 2), InlineData("RiYongPin", 0), InlineData("yinLiao", 1)]
    public void TheCleaningStretchPlaysTheChoreUntilTheStationsDriverEndsIt(string key, int level)
    {
        var content = MarigoldMarket.Content();
        content.Residents.Clear();
        var ended = 0;
        content.Scenes.Insert(0, "Station", () =>
        {
            // The listener goes on while the scene is being built, before the chore can run.
            var tree = CleaningStation.Tree(key, level, out var driver, out _);
            driver.finEvent.Listen(() => ended++);
            return tree;
        });
        CleaningSteps.Clean(new Road($"clean-{key}").Wait(1), key)
            .WaitUntil("the station's end", () => ended > 0, 10)
            .Play(content);
        Assert.Equal(1, ended);
    }
}
