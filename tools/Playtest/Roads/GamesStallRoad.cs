using static Marigold.Playtest.LevelSteps;

namespace Marigold.Playtest;

/// <summary>The roads through the games stall: one that catches the toys and wins, one that lets them fall, plays again and wins.</summary>
static class GamesStallRoad
{
    const int CatchesToWin = 12;

    public static Road Won() => new Road("level7")
        .Then(ToTheStall)
        .Then(Win)
        .Then(BackToTown);

    public static Road LostThenWon() => new Road("level7-lost")
        .Then(ToTheStall)
        .Then(TeachingCatch)
        .WaitUntil("toys have bumped onto the mat", () => Game() is { failSocre: > 0 }, 8)
        .Expect("a friend says ouch over her head", () => Seen("MayaBubble") || Seen("RoseBubble"))
        .WaitUntil("the story of a lost game", () => Telling("Lost"), 30)
        .Expect("eight toys have bumped", () => Game() is { failSocre: 8, score: 1 })
        .Then(road => Tell(road, "Lost", 2))
        .WaitUntil("the try-again card is up", () => Stage.Find("TryAgain/Card")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 4)
        .Tap("TryAgain/Card/RestartBtn")
        .WaitUntil("a fresh game that holds still with the hand out", () => Paused() && Game() is { failSocre: 0, score: 0 }, 15)
        .Expect("the try-again card has gone", () => !Seen("TryAgain/Card"))
        .Then(Win)
        .Then(BackToTown);

    /// <summary>From the title through the town to the stall, until the game holds still with the hand on the first toy.</summary>
    static Road ToTheStall(Road road) => Enter(road, "FarStreet/Houses/6", "LV7")
        .Expect("the light is on over the mat", () => Seen("Spotlight"))
        .WaitUntil("the game holds still with the hand on the first toy", Paused, 8);

    /// <summary>The first catch, under the hand, which sets the game going.</summary>
    static Road TeachingCatch(Road road) => road
        .WaitUntil("the loading cover has lifted", () => MySceneLoader.SceneLoaderInstance.OrNull() is not ({ Loading: true } or { FadingIn: true }), 4)
        .Tap("the toy under the hand", () => Toys().FirstOrDefault())
        .WaitUntil("the game runs on", () => Clock.Scale == 1 && Stage.Find("TeachingHand") is not { Active: true }, 2);

    /// <summary>Catches twelve toys, the lowest first, and waits for the prize story.</summary>
    static Road Win(Road road)
    {
        road.Then(TeachingCatch);
        for (var toy = 1; toy < CatchesToWin; toy++)
        {
            road.WaitUntil("a toy is falling", () => Toys().Any(), 3)
                .Tap("the lowest falling toy", () => Toys().OrderBy(each => each.Position.Y).FirstOrDefault())
                .Wait(0.4);
        }
        return road
            .WaitUntil("the light goes out", () => !Seen("Spotlight"), 4)
            .Expect("no toy bumped more than seven times", () => Game() is { score: CatchesToWin, failSocre: < 8 })
            .WaitUntil("the prize story", () => Telling("Won"), 5)
            .Then(each => Tell(each, "Won", 2));
    }

    static DropClickGame? Game() => Stage.Find("GameManager")?.Get<DropClickGame>();

    /// <summary>The toys still in the air, in sight and not yet caught.</summary>
    static IEnumerable<Node> Toys() => Stage.Find("Items")?.Children.Where(toy => toy.ActiveInTree && UIGroup.AlphaOf(toy) > 0.9f
        && toy.Get<UIGroup>() is not { BlocksTouches: false }
        && Stage.Find("Stall/Mat") is { } mat && toy.Position.Y > mat.Position.Y + 1) ?? [];

    static bool Paused() => Clock.Scale < 0.01f && Seen("TeachingHand");

    static bool Seen(string path) => Stage.Find(path) is { ActiveInTree: true } node && UIGroup.AlphaOf(node) > 0.5f;
}
