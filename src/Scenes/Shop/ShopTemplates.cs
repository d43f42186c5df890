namespace Marigold.Scenes;

/// <summary>The shop's templates that its parts make by name: the shop itself, kept across scenes, and the coin purse.</summary>
public static class ShopTemplates
{
    /// <summary>The shop's two coin panels lie over every scene, under the hints and the loader's fades.</summary>
    const int PanelOrder = 80;

    public static void AddTo(GameContent content)
    {
        content.Templates["SupermarketGameManager"] = ShopState;
        content.Templates["GoldCoinManager"] = () => Spot("GoldCoinManager").With(new GoldCoinManager());
    }

    /// <summary>The shop, with its coins-short and confirm panels, which it keeps across scenes.</summary>
    static Node ShopState()
    {
        var (shortPanel, shortClose) = CoinPanel("GoldIsNotEnough", "Shop/Hub/lock", out var shortView);
        var (confirmPanel, confirmClose) = CoinPanel("GoldConfirm", "Kit/Buttons/ok", out var confirmView);
        return Sheet("SupermarketGameManager", shortPanel, confirmPanel).Sorted(PanelOrder)
            .With(new SupermarketGameManager
            {
                goldIsNotEnoughView = shortView, goldConfirmView = confirmView, goldIsNotEnoughCloseBtn = shortClose,
                goldConfirmViewCloseBtn = confirmClose,
            });
    }

    static (Node Panel, Button Close) CoinPanel(string name, string picture, out ViewItemDisplay view)
    {
        var close = Buttons.Round("Close", "close", 120).At(250, 170);
        var panel = Spot(name, Picture("Kit/Panels/panel").Sized(620, 440), Picture("Shop/Hub/coin").Sized(150, 150).At(-90, 0),
            Picture(picture).Sized(120, 130).At(90, 0), close).With(new ViewItemDisplay(), out view);
        return (panel, close.Need<Button>());
    }
}
