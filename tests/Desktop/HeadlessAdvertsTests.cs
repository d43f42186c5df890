/*
 * Checks that the advert settings given to a HeadlessHost before a restart are the current ones
 * after it, and that its service is the one MyADManager uses.
 */
namespace Marigold.Tests;

public class HeadlessAdvertsTests
{
    [Fact]
    public void WhereTheGamesResidentsLiveTheHeadlessHostGivesTheStandInTheChosenSettingsAcrossRestarts()
    {
        using var host = new HeadlessHost(MarigoldMarket.Content());
        host.UsePublisher(new(MyADManager.ADType.Oppo, Ads: true));
        host.Restart("Map");
        Assert.Equal((MyADManager.ADType.Oppo, true), (AdvertSettings.Current.Variant, host.Adverts!.Draws));
        Assert.Same(host.Adverts, MyADManager.Service);
        Assert.Empty(host.Faults);
    }
}
