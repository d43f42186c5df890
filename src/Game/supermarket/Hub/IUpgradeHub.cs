namespace Marigold.Game.Supermarket;

/// <summary>What a shelf upgrade asks of the hub screen while the hub is loaded.</summary>
public interface IUpgradeHub
{
    /// <summary>Shows the department's shelf look of the level, with the effect of a new look.</summary>
    void ChangeShelf(string key, int level);

    /// <summary>Redraws the upgrade, cleaning and restocking buttons and the customer count.</summary>
    void UpdateAllBtn();
}
