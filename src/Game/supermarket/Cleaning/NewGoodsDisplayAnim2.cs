namespace Marigold.Game.Supermarket;

/// <summary>An unseen shelf place chosen by the new-goods game, where a fresh good from the basket goes.</summary>
public sealed class NewGoodsDisplayAnim2 : NewGoodsDisplayAnimBase
{
    protected override void OnFirstRun() => MyUGUI.FadeImmediate(Node, 0);

    protected override void Placed()
    {
        if (NewGoodsMoveInGame2.Existing is { } game) game.AddScore();
        else Log.Error($"{Node.Name}: no new-goods game to count the good.");
    }
}
