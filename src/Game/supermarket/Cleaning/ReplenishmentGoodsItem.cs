namespace Marigold.Game.Supermarket;

/// <summary>A shelf place of the cleaning game, with a dusty and a fresh picture of its good.</summary>
public sealed class ReplenishmentGoodsItem : FinishingComponent
{
    public Node imageOld, imageNew;

    /// <summary>Shows the fresh picture, or the dusty one.</summary>
    public void ShowNewItem(bool value)
    {
        GameObjectTools.SetActive(imageNew, value);
        GameObjectTools.SetActive(imageOld, !value);
    }
}
