/*
 * Adds the theatre booth's steps to a road; the conditions read the scene only later, when the
 * road is played, and Lit turns the lights into text they can compare.
 */
namespace Marigold.Playtest;

/// <summary>The little theatre: the slides and the ranking play by themselves, then the lights and sparkles are worked until the curtain call.</summary>
static class TheatreRoad
{
    /// <summary>
    /// Nothing is touched until a press could land on LightBtn. Of its three taps, the pattern is
    /// checked after the first (010) and the third (110).
    /// </summary>
    public static Road Visit(Road road) => road
        .Then(stretch => FairRoad.Booth(stretch, TheatreBooth.Name))
        .WaitUntil("the slides under way", () => Stage.Find("Projector/Caption")?.Get<Label>()?.Text is { Length: > 0 }, 5)
        .WaitUntil("the slides are over", () => Stage.Find("Projector")?.Get<ViewItemDisplay>() is { isShowing: false }, 15)
        .WaitUntil("the ranking counting", () => Stage.Find("Ranking/Score")?.Get<Label>()?.Text != "1000", 5)
        .WaitUntil("our heart at the top", () => Stage.Find("Ranking/Rows/Ours/Rank")?.Get<Label>()?.Text == "1", 12)
        .WaitUntil("the light button", () => Aim.AtPress("LightBtn").Fault is null, 8)
        .Tap("LightBtn")
        .Expect("the second light on its own", () => Lit() == "010")
        .Wait(0.5)
        .Tap("LightBtn")
        .Wait(0.5)
        .Tap("LightBtn")
        .Expect("the first two lights", () => Lit() == "110")
        .Wait(0.5)
        .Tap("SparkleBtn")
        .Expect("the hearts falling", () => Stage.Find("Sparkles/Hearts")?.Active == true && Stage.Find("Sparkles/Stars")?.Active != true)
        .Then(FairRoad.Leave);

    /// <summary>
    /// Light0 comes first, so 110 means Light0 and Light1 are active and Light2 isn't; a light that
    /// isn't found counts as 0.
    /// </summary>
    static string Lit() => string.Concat(Enumerable.Range(0, 3).Select(i => Stage.Find($"Lights/Light{i}")?.Active == true ? '1' : '0'));
}
