namespace Marigold.Scenes;

/// <summary>The shop's templates that its parts make by name: the shop itself, kept across scenes, and the coin purse.</summary>
public static class ShopTemplates
{
    public static void AddTo(GameContent content)
    {
        content.Templates["SupermarketGameManager"] = () => Spot("SupermarketGameManager").With(new SupermarketGameManager());
        content.Templates["GoldCoinManager"] = () => Spot("GoldCoinManager").With(new GoldCoinManager());
    }
}
