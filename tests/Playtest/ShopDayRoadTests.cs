namespace Marigold.Tests;

public class ShopDayRoadTests
{
    /// <summary>
    /// The whole day again on seeds whose morning draws other chores than the registry's run: the vegetables, the fruit,
    /// the kitchen, the bathroom goods, the scale, the floor tools and the drinks fridge, each followed by its own customers.
    /// </summary>
    [Theory]
    [InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(8), InlineData(10), InlineData(13)]
    public void AWholeDayPlaysToTheNextMorningWhateverTheSeedDraws(int seed) =>
        Roads.Named("shop-day")!.Play(MarigoldMarket.Content(), seed);
}
