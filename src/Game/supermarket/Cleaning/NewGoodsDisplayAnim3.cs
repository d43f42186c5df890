namespace Marigold.Game.Supermarket;

/// <summary>A chosen shelf place of the old-out, new-in game, where its fresh good goes.</summary>
public sealed class NewGoodsDisplayAnim3 : NewGoodsDisplayAnimBase
{
    protected override void Placed()
    {
        if (ReplenishmentGame2.Existing is { } game) game.MoveInAddScore(Node);
        else Log.Error($"{Node.Name}: no old-out, new-in game to count the good.");
    }
}
