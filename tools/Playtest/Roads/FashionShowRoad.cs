using static Marigold.Playtest.LevelSteps;

namespace Marigold.Playtest;

/// <summary>The road through the fashion show, from the title through both dress-ups and the reveal to the level-complete view and back to the town.</summary>
static class FashionShowRoad
{
    /// <summary>What each model is dressed in, category by category; Lily also gets lipstick, painted on with its tool.</summary>
    static readonly (string Category, string Item)[] LilyWears = [("hair", "hair-4"), ("dress", "dress-3"), ("headwear", "headwear-2")],
        MayaWears = [("hair", "hair-6"), ("top", "top-5"), ("shoes", "shoes-4")];

    public static Road Build() => new Road("level6")
        .Then(road => Enter(road, "FarStreet/Houses/5", FashionShowScene.Name))
        .Wait(2)
        .Then(road => Tell(road, "Opening", 2))
        .Then(road => Dress(road, "Round1", LilyWears))
        .Then(road => MakeupSteps.Paint(road, "lipstick", "rose"))
        .Then(road => Done(road, "Round1"))
        .Then(road => Dress(road, "Round2", MayaWears))
        .Then(road => Done(road, "Round2"))
        .WaitUntil("the stage", () => Stage.Find("Stage/Slot2/Display2") is not null, 3)
        .Wait(1)
        .Expect("both models on the stage in what they were dressed in", () =>
            LilyWears.All(worn => Wearing("Lily", worn)) && MayaWears.All(worn => Wearing("Maya", worn))
            && Stage.Find("Lily/Wear_lipstick/lipstick-rose")?.Get<DressUpEntityCtrl>() is { IsShowing: true })
        .Expect("the drum before the reveal, the lamps still off", () => UIGroup.AlphaOf(Stage.Find("Stage/Drum")!) > 0.9f && Stage.Find("Stage/Light1") is null)
        .WaitUntil("the count-down", () => UIGroup.AlphaOf(Stage.Find("CountDown/3")!) > 0.5f, 6)
        .WaitUntil("the lamps on", () => Stage.Find("Stage/Light1") is not null && Stage.Find("Stage/Light2") is not null, 4)
        .Wait(1)
        .Expect("the banner over the models", () => UIGroup.AlphaOf(Stage.Find("Stage/Banner")!) == 1 && UIGroup.AlphaOf(Stage.Find("Stage/Drum")!) == 0)
        .WaitUntil("the closing story", () => Telling("Closing"), 4)
        .Then(road => Tell(road, "Closing", 2))
        .Then(BackToTown);

    /// <summary>Waits for the round's categories, then puts each design on by its buttons.</summary>
    static Road Dress(Road road, string round, (string Category, string Item)[] outfit) => outfit.Aggregate(
        road.WaitUntil($"{round}'s categories", () => Stage.Find($"{round}/Categories")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 5),
        (stretch, choice) => DressUpRoad.Wear(stretch, choice.Category, choice.Item));

    /// <summary>The tick that the third change brought, tapped: the round ends.</summary>
    static Road Done(Road road, string round) => road
        .WaitUntil($"{round}'s tick", () => Stage.Find($"{round}/DressUpFinishBtn")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 3)
        .Tap($"{round}/DressUpFinishBtn")
        .WaitUntil($"{round} put away", () => Stage.Find(round) is null, 3);

    static bool Wearing(string model, (string Category, string Item) worn) => Stage.Find($"{model}/Wear_{worn.Category}/{worn.Item}")?.Active == true;
}
