namespace Marigold.Game.Supermarket;

/// <summary>What the shop's state asks of the hub screen while the hub is loaded.</summary>
public interface IShopHub
{
    /// <summary>The customer's thought bubble, which names the next department.</summary>
    ViewItemDisplay? xiangFaKuangView { get; }

    /// <summary>Redraws the count of the day's customers still to come.</summary>
    void UpdateRenShuTxt();
}
