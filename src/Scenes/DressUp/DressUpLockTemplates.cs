namespace Marigold.Scenes;

/// <summary>The covers that a lock lays over a button it keeps shut: a padlock with a coin price, or a padlock with a film's play sign.</summary>
/// <remarks>A lock sizes its cover to the button, so every part is placed from the cover's edges, not from a fixed size.</remarks>
public static class DressUpLockTemplates
{
    public const string CoinCover = "GoldCoinLockBtnPrefab", VideoCover = "RewardAdBtnPrefab";

    /// <summary>The size of an item button; the cover takes presses over exactly that, never over its neighbours.</summary>
    const float Plate = 150;

    public static void AddTo(GameContent content)
    {
        content.Templates[CoinCover] = Coin;
        content.Templates[VideoCover] = Video;
    }

    /// <summary>The price sits on a coin pill along the bottom, so a child sees that coins open it.</summary>
    static Node Coin()
    {
        var price = Words("", 44, 70, 52).At(22, 0);
        var tag = Spot("Price", Picture("Shop/Hub/counter-pill").Sized(128, 56), Picture("Shop/Hub/coin").Sized(58, 58).At(-38, 0), price)
            .Anchored(0.5f, 0).At(0, 18);
        return Cover("CoinLock", tag);
    }

    /// <summary>A screen with a play sign in the corner: watching something opens it.</summary>
    static Node Video() => Cover("VideoLock", Picture("DressUp/Locks/film").Sized(80, 64).Anchored(1, 0).At(-30, 30));

    // The first child is the one that a video lock scales; the veil keeps the design visible but plainly out of reach.
    static Node Cover(string name, Node badge) =>
        Spot(name, Picture("DressUp/Locks/veil").Named("Veil").Stretched(), Picture("DressUp/Locks/padlock").Named("Padlock").Sized(66, 78).At(0, 20), badge)
            .Sized(Plate, Plate).Touchable();
}
