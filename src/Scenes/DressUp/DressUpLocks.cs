namespace Marigold.Scenes;

/// <summary>The designs that the wardrobe keeps shut: some are bought with the shop's coins for good, others open for a watched video.</summary>
public static class DressUpLocks
{
    /// <summary>Each price is below the coins a new game starts with, so a child can buy a design before the first shop day.</summary>
    public static readonly (string Item, int Price)[] ForCoins = [("dress-6", 20), ("headwear-5", 30), ("bag-4", 25)];

    /// <summary>A video opens its design until the game is started again.</summary>
    public static readonly string[] ForVideos = ["hair-6", "shoes-6", "jewellery-4"];

    /// <summary>Puts the locks on their item buttons in the panel of designs; each cover goes up when its category first opens.</summary>
    public static Node Fit(Node items)
    {
        var content = items.Find("List/Content")!;
        foreach (var (item, price) in ForCoins) content.Find(item)!.With(new GoldCoinLockBtn { coinSpend = price });
        foreach (var item in ForVideos) content.Find(item)!.With(new RewardBtn());
        return items;
    }
}
