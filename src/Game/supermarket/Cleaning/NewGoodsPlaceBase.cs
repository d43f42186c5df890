namespace Marigold.Game.Supermarket;

/// <summary>An unseen shelf place of a basket game, where a fresh good from the basket goes and is counted.</summary>
public abstract class NewGoodsPlaceBase<TGame> : NewGoodsDisplayAnimBase where TGame : BasketGameBase<TGame>, new()
{
    protected override void OnFirstRun() => MyUGUI.FadeImmediate(Node, 0);

    protected override void Placed()
    {
        if (BasketGameBase<TGame>.Existing is { } game) game.AddScore();
        else Log.Error($"{Node.Name}: no basket game to count the good.");
    }
}
