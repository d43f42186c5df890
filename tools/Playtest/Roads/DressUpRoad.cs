namespace Marigold.Playtest;

/// <summary>The dress-up, reached from the shop floor's button: a new outfit chosen by pointer is on again after going home and back.</summary>
static class DressUpRoad
{
    /// <summary>What the road puts on, category by category; the dress hides the top and bottom underneath.</summary>
    static readonly (string Category, string Item)[] Outfit = [("hair", "hair-4"), ("dress", "dress-3"), ("shoes", "shoes-5"), ("headwear", "headwear-2")];

    public static Road Build() => new Road("dress-up-basic")
        .Then(HubSteps.IntoShop)
        .Then(Enter)
        .Expect("the default outfit of a top and a bottom", () => Worn().SequenceEqual(["shoes-1", "bottom-1", "top-1", "hair-1", "hair-1"]))
        .Then(road => Outfit.Aggregate(road, (stretch, choice) => Wear(stretch, choice.Category, choice.Item)))
        .Expect("the dress over the top and bottom", () => Shown("Wear_dress") && !Shown("Wear_top") && !Shown("Wear_bottom"))
        .Then(Home)
        .Then(Enter)
        .Expect("the same outfit", () => Worn().SequenceEqual(Chosen) && !Shown("Wear_top") && !Shown("Wear_bottom"));

    /// <summary>From the shop floor into the dress-up by its button.</summary>
    public static Road Enter(Road road) => road
        .WaitUntil("the dress-up button", () => Stage.Find("DressUp")?.Get<Button>() is { Interactable: true } && Stage.Find("DressUp")!.ActiveInTree, 10)
        .Tap("DressUp")
        .Then(Arrive);

    /// <summary>The dress-up opening, until its categories have come in.</summary>
    public static Road Arrive(Road road) => road
        .WaitForScene(DressUpScene.Name)
        .WaitUntil("the loader has gone", () => MySceneLoader.SceneLoaderInstance.OrNull()?.Loading != true, 10)
        .Wait(1)
        .WaitUntil("the categories", () => Stage.Find("Categories")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 5);

    /// <summary>Opens a category by its button and taps one of its designs.</summary>
    public static Road Wear(Road road, string category, string item) => Open(road, category, item)
        .Tap($"Items/List/Content/{item}")
        .WaitUntil($"{item} on", () => Stage.Find($"Girl/Wear_{category}/{item}")?.Active == true, 3);

    /// <summary>Opens a category by its button, until the design is there to tap.</summary>
    public static Road Open(Road road, string category, string item) => road
        .Tap($"Categories/Buttons/Category {category}")
        .WaitUntil($"the {category} designs", () => Stage.Find($"Items/List/Content/{item}")?.ActiveInTree == true
            && Stage.Find("Items")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 3)
        // The list is laid out and glides to its top once the category is open.
        .Wait(0.6);

    /// <summary>The way home leads back to the shop floor.</summary>
    public static Road Home(Road road) => road
        .Tap("HomeBtn")
        .WaitUntil("the shop floor", () => Stage.Find<SupermarketDisplayCtrl>() is not null, 15)
        .WaitUntil("the loader has gone", () => MySceneLoader.SceneLoaderInstance.OrNull()?.Loading != true, 10)
        .Wait(1);

    static IEnumerable<string> Chosen => ["shoes-5", "bottom-1", "top-1", "dress-3", "hair-4", "hair-4", "headwear-2"];

    /// <summary>Every design that is on, from the lowest layer up.</summary>
    static IEnumerable<string> Worn() =>
        Stage.Find("Girl")?.Children.Where(group => group.Name.Contains('_', StringComparison.Ordinal))
            .SelectMany(group => group.Children.Where(worn => worn.Active).Select(worn => worn.Name)) ?? [];

    static bool Shown(string group) => Stage.Find($"Girl/{group}") is { } node && UIGroup.AlphaOf(node) > 0;
}
