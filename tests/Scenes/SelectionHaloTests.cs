namespace Marigold.Tests;

public class SelectionHaloTests
{
    /// <summary>The bakery's ornaments, the cake box's toppings and the garden's outfits: their scenes hold no halo of their own.</summary>
    [Theory]
    [InlineData("LV2"), InlineData(CakeBoxScene.Name), InlineData("LV5")]
    public void ChoosingFromAListPutsTheHaloBehindTheChoiceInAScenesWithoutAHaloOfItsOwn(string scene)
    {
        using var host = new HeadlessHost(MarigoldMarket.Content());
        host.Begin(scene);
        host.Run(1);
        var choice = Stage.FindAll<ItemSelectEffectBtn>(includeInactive: true)[0];

        choice.Click();
        host.Step();

        Assert.Empty(host.Missing);
        Assert.Same(choice.Node.Parent, ItemSelectEffectBG.Instance!.Node.Parent);
        Assert.Empty(host.Faults);
    }
}
