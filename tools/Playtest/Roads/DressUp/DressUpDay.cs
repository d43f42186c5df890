namespace Marigold.Playtest;

/// <summary>A whole visit to the dress-up from the town: dressed, painted, a design bought, finished, and all of it there again after the game is quit and started afresh.</summary>
static class DressUpDay
{
    static readonly (string Category, string Item)[] Clothes = [("hair", "hair-2"), ("top", "top-3"), ("bottom", "bottom-4"), ("shoes", "shoes-2")];

    static readonly string Bought = DressUpLocks.ForCoins.MinBy(each => each.Price).Item;

    /// <summary>What she is seen wearing at the end, from the lowest layer up: the dress hides the top and bottom.</summary>
    static readonly string[] Outfit = ["shoes-2", Bought, "hair-2", "hair-2"];

    public static Road Build() => new Road("dress-up")
        .Then(FinishSteps.FromTown)
        .Then(road => Clothes.Aggregate(road, (stretch, choice) => DressUpRoad.Wear(stretch, choice.Category, choice.Item)))
        .Then(road => MakeupSteps.Paint(road, "lipstick", "rose"))
        .Then(road => FinishSteps.BuyCoinLock(road, Bought))
        .Then(FinishSteps.Finish)
        .Expect("the outfit kept", () => Worn().SequenceEqual(Outfit) && MakeupSteps.Painted("lipstick", "rose"))
        .Restart()
        .Then(FinishSteps.FromTown)
        .Expect("the same outfit after starting again", () => Worn().SequenceEqual(Outfit))
        .Expect("the same lipstick, painted in", () => MakeupSteps.Painted("lipstick", "rose"))
        .Expect("the bought design still open", () => Stage.Find($"Items/List/Content/{Bought}/CoinLock(Clone)") is null);

    /// <summary>Every wardrobe design that is seen, from the lowest layer up; make-up is told by its paint.</summary>
    static IEnumerable<string> Worn() =>
        Stage.Find("Girl")?.Children.Where(group => group.Name.Contains('_', StringComparison.Ordinal) && UIGroup.AlphaOf(group) > 0)
            .Where(group => Wardrobe.Categories.Any(category => group.Name.EndsWith("_" + category, StringComparison.Ordinal)))
            .SelectMany(group => group.Children.Where(worn => worn.Active).Select(worn => worn.Name)) ?? [];
}
