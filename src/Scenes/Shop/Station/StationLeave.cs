namespace Marigold.Scenes;

/// <summary>Leaving a station by its home button keeps the goods already bought back, as the way on would.</summary>
/// <remarks>Without it, coins paid for a restock would be spent while the store still listed the slots as empty.</remarks>
public sealed class StationLeave : Component
{
    public ReplenishmentGame? restock;

    public void Keep()
    {
        if (SupermarketGameManager.Instance.currentGameType == GameType.BuHuo && restock is { } game && game.IsAlive() && game.Node.Active) game.Save();
    }
}
