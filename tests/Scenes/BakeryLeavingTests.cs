namespace Marigold.Tests;

/// <summary>Plays the bakery from the title to a point, goes home, and comes back in.</summary>
public class BakeryLeavingTests
{
    /// <summary>Where the child may go home: in the opening story, between stages, while the oven and the fridge work,
    /// at the oven's offer to bake again, with the shaker half shaken, and in the closing story.</summary>
    public static TheoryData<string, int, int> LeavingPoints => new()
    {
        { "in the opening story", 0, 0 }, { "with the batter made", 2, 0 }, { "while the oven bakes", 2, 1 }, { "at the oven's replay", 2, 2 },
        { "with the cake on the party table", 4, 6 }, { "while the fridge freezes", 5, 3 }, { "half-way through the shaking", 7, 4 },
        { "in the closing story", BakeryRoad.StageCount - 1, 5 },
    };

    static readonly Func<Road, Road>?[] Partway =
    [
        null, BakeryRoad.OvenOn, BakeryRoad.OvenMissed, BakeryRoad.FridgeOn, BakeryRoad.HalfShaken,
        road => road.WaitUntil("the closing story", () => Telling("Closing"), 60),
        road => road.WaitUntil("the story of the cake", () => Telling("CakeDone"), 20),
    ];

    static bool Telling(string story) => Stage.Find(story)?.Get<PlotDialogueDisplayCreater>()?.isPlaying == true;

    [Theory]
    [MemberData(nameof(LeavingPoints))]
    public void GoingHomeAtAnyStepLeavesAQuietTownThatLeadsBackIntoTheBakery(string when, int stages, int partway)
    {
        BakeryRoad.Leaving("leave " + when, stages, Partway[partway]).Play(MarigoldMarket.Content(), shotsFolder: Environment.GetEnvironmentVariable("LEAVE_SHOTS"));
    }
}
