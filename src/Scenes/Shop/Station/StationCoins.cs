namespace Marigold.Scenes;

/// <summary>Keeps the coins that the counter shows equal to the shop's own, so that the child sees what there is to spend.</summary>
public sealed class StationCoins : Component
{
    protected override void OnFirstRun() => Match();

    protected override void OnFrame() => Match();

    static void Match()
    {
        var (saved, shop) = (SaveDataManager.Instance, SupermarketGameManager.Instance);
        if (saved.golds != shop.goldCoin) saved.GoldAdd(shop.goldCoin - saved.golds);
    }
}
