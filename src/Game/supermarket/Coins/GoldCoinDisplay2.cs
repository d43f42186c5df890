namespace Marigold.Game.Supermarket;

/// <summary>The diamond counter beside the gold one.</summary>
public sealed class GoldCoinDisplay2 : CoinCounter<GoldCoinDisplay2>
{
    protected override int StoredValue => SaveDataManager.Instance.diamondNum;
}
