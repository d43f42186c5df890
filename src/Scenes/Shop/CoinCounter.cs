namespace Marigold.Scenes;

/// <summary>The shop's coins on a pill near the top right corner, where the scene places it.</summary>
public static class CoinCounter
{
    public static Node Build()
    {
        var number = Words("", 54, 150, 80).At(30, 0);
        return Spot("Coins", Picture("Shop/Hub/counter-pill").Named("Pill"), Picture("Shop/Hub/coin").Named("Coin").At(-95, 0), number)
            .Anchored(1, 1).With(new GoldCoinDisplay { valueTxt = number.Need<Label>() });
    }
}
