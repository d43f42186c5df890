namespace Marigold.Tests;

public class CleaningHintTests : StageTest
{
    /// <summary>A child who waits at a chore is shown what to pick up.</summary>
    [Theory]
    [InlineData("ShuiGuo"), InlineData("RiYongPin"), InlineData("ShuCai"), InlineData("TiaoLiao"), InlineData("BingGui"), InlineData("yinLiao")]
    public void AWaitingChildIsShownTheHand(string key)
    {
        CleaningStation.Open(key);
        Host.Run(6);
        var hand = Guide.Instance!.hand;
        Assert.True(hand.ActiveInTree, $"No hint at the {key} chore after a wait.");
    }
}
