namespace Marigold.Game.Supermarket;

/// <summary>The gold counter of the shop and dress-up scenes.</summary>
public sealed class GoldCoinDisplay : CoinCounter<GoldCoinDisplay>
{
    protected override int StoredValue => SaveDataManager.Instance.golds;
}
