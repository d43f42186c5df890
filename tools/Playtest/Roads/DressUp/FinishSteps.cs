using System.Globalization;

namespace Marigold.Playtest;

/// <summary>The dress-up's locks and its finish, and a road from the town's own dress-up door that buys a design, finishes and goes home.</summary>
static class FinishSteps
{
    const string Coin = "CoinLock(Clone)", Video = "VideoLock(Clone)";

    // The video lock needs adverts on, which a game out of the box has off.
    public static Road Build() => new Road("dress-up-finish").Adverts(new(Ads: true))
        .Then(FromTown)
        .Then(road => DressUpRoad.Wear(road, "hair", "hair-3"))
        .Then(road => DressUpRoad.Wear(road, "top", "top-4"))
        .Expect("no tick yet after two changes", () => Stage.Find("DressUpFinishBtn")?.Get<ViewItemDisplay>() is { isShowing: false })
        // The cheapest coin lock: a new game's coins buy it before any shop day.
        .Then(road => BuyCoinLock(road, DressUpLocks.ForCoins.MinBy(each => each.Price).Item))
        .Then(road => WatchVideoLock(road, "shoes-6"))
        .Then(Finish)
        .Tap("HomeBtn")
        .WaitForScene("Map")
        .WaitUntil("the loader has gone", () => MySceneLoader.SceneLoaderInstance.OrNull()?.Loading != true, 10)
        .Wait(1)
        .Expect("the town, not the shop floor", () => Stage.Find("DressUpDoor") is not null && Stage.Find<SupermarketDisplayCtrl>() is null);

    /// <summary>From the title into the town, and through its dress-up door.</summary>
    public static Road FromTown(Road road) => road
        .IntoTown()
        .WaitFor("DressUpDoor")
        .Tap("DressUpDoor")
        .Then(DressUpRoad.Arrive);

    /// <summary>Opens the design's category, pays its price on the lock, and wears it; the coins must be there already.</summary>
    public static Road BuyCoinLock(Road road, string item)
    {
        var price = DressUpLocks.ForCoins.Single(each => each.Item == item).Price;
        var before = 0;
        return Open(road, item)
            .Decide($"the coins for {item}", plan =>
            {
                before = int.Parse(Stage.Find("Coins/Words")!.Need<Label>().Text, CultureInfo.InvariantCulture);
                return before > price ? plan : plan.Expect($"more than {price} coins to pay with", () => false);
            })
            .Tap($"Items/List/Content/{item}/{Coin}")
            .WaitUntil($"{item} bought", () => Stage.Find($"Items/List/Content/{item}/{Coin}") is null, 3)
            .Expect($"{price} coins paid", () => Stage.Find("Coins/Words")!.Need<Label>().Text == (before - price).ToString(CultureInfo.InvariantCulture))
            .Then(bought => WearOpen(bought, item));
    }

    /// <summary>Opens the design's category, watches the lock's video to its end, and wears it.</summary>
    public static Road WatchVideoLock(Road road, string item) => Open(road, item)
        .Tap($"Items/List/Content/{item}/{Video}")
        .WaitUntil($"the video for {item} watched", () => Stage.Find($"Items/List/Content/{item}/{Video}") is null
            && Stage.Find("HouseAdverts/Cover/Video") is not { ActiveInTree: true }, 10)
        .Then(open => WearOpen(open, item));

    /// <summary>Taps the tick that the changes brought: the panels go and the girl twirls.</summary>
    public static Road Finish(Road road) => road
        .WaitUntil("the tick", () => Stage.Find("DressUpFinishBtn")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 5)
        .Tap("DressUpFinishBtn")
        .WaitForSound("变身音效", 3)
        .WaitUntil("the panels put away", () => Stage.Find("Categories")?.Get<ViewItemDisplay>() is not { isShowing: true }, 3)
        .WaitUntil("her delighted smile", () => Stage.Find("Girl/Face/Delighted") is not null, 3)
        .Wait(1.5);

    static Road Open(Road road, string item) => DressUpRoad.Open(road, Category(item), item);

    static Road WearOpen(Road road, string item) => road
        .Wait(0.3)
        .Tap($"Items/List/Content/{item}")
        .WaitUntil($"{item} on", () => Stage.Find($"Girl/Wear_{Category(item)}/{item}")?.Active == true, 3);

    static string Category(string item) => item[..item.LastIndexOf('-')];
}
