/*
 * Plays the fashion show by taps: the opening story, a dressing round for each of two models, the
 * stage and the closing story. One test checks that the outfits are saved apart from the shop's
 * own and worn in each later place; the other leaves at a chosen moment and checks the town
 * afterwards. Both rely on Tell to finish a story and Dress to finish a round, and Dress for a
 * round works only once the story or round before it is over.
 */
namespace Marigold.Tests;

public class FashionShowTests : StageTest
{
    /// <summary>
    /// ShopOutfit has the saved form of one worn piece, {category|item}&amp;, which the assertions
    /// on the models' keys look for as well.
    /// </summary>
    const string Cheer = "欢呼", ShopOutfit = "{hair|hair-5}&";

    /// <summary>
    /// Lily wears a dress and Maya a top without one. That lets the test check both that a dress
    /// hides the top under it and that no dress slips into Maya's key.
    /// </summary>
    static readonly (string Category, string Item)[] LilyWears = [("hair", "hair-4"), ("dress", "dress-3"), ("shoes", "shoes-5")],
        MayaWears = [("hair", "hair-6"), ("top", "top-5"), ("bag", "bag-2")];

    Lv6GameManager Manager => Stage.Find("GameManager")!.Need<Lv6GameManager>();

    void Open()
    {
        Host.Begin(FashionShowScene.Name);
        Assert.True(Host.RunUntil(() => Manager.plot1!.isPlaying, 5), "The opening story never began.");
        Tell(Manager.plot1!);
    }

    void Tell(PlotDialogueDisplayCreater story)
    {
        while (story.isPlaying)
        {
            // Goes on when the story has ended or when more than 1.2 has passed since the last
            // click. As either can end the wait, isPlaying is asked again before the tap.
            Assert.True(Host.RunUntil(() => !story.isPlaying || story.lastClickTime + 1.2 < Clock.Now, 5), "The story stood still.");
            if (story.isPlaying) Host.Tap(story.nextBtn.Node);
            Host.Run(0.1);
        }
    }

    /// <summary>Puts the designs on by their buttons, then taps the tick that they brought.</summary>
    void Dress(string round, (string Category, string Item)[] outfit)
    {
        WaitForRound(round);
        foreach (var (category, item) in outfit)
        {
            Host.Tap(Stage.Find($"{round}/Categories/Buttons/Category {category}")!);
            // The category's designs need time to come up before one of them can be tapped.
            Host.Run(0.8);
            Host.Tap(Stage.Find($"{round}/Items/List/Content/{item}")!);
            Host.Run(0.3);
            Assert.True(Stage.Find($"{round}/Girl/Wear_{category}/{item}")!.Active, $"{item} isn't on.");
        }
        // A button that isn't there yet gives null, which fails the pattern and keeps the wait
        // going. The tick also has to stand still before it is tapped.
        Assert.True(Host.RunUntil(() => Stage.Find($"{round}/DressUpFinishBtn")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 3), "No tick came.");
        Host.Tap(Stage.Find($"{round}/DressUpFinishBtn")!);
        Assert.True(Host.RunUntil(() => Stage.Find(round) is null, 3), $"{round} stayed.");
    }

    void WaitForRound(string round) => Assert.True(
        Host.RunUntil(() => Stage.Find($"{round}/Categories")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 5), $"{round} never opened.");

    /// <summary>
    /// Comparing with true turns a missing node into false, so a piece that was never built counts
    /// as not worn.
    /// </summary>
    static bool Wearing(string model, (string Category, string Item) worn) => Stage.Find($"{model}/Wear_{worn.Category}/{worn.Item}")?.Active == true;

    [Fact]
    public void EachModelKeepsHerOutfitUnderHerOwnKeyAndWearsItOnTheStageAndInTheClosingStory()
    {
        // Set before the show opens, so that a show writing to the shop's key would be caught by
        // the comparison below.
        Preferences.Set("DressUpData", ShopOutfit);
        Open();
        Dress("Round1", LilyWears);
        Dress("Round2", MayaWears);
        Assert.True(Host.RunUntil(() => Stage.Find("Stage/Slot2/Display2") is not null, 2), "The models never went on the stage.");
        Host.Run(1);

        Assert.Equal(ShopOutfit, Preferences.GetString("DressUpData"));
        Assert.Contains("{dress|dress-3}&", Preferences.GetString("FashionShowLily"), StringComparison.Ordinal);
        Assert.DoesNotContain("{dress|", Preferences.GetString("FashionShowMaya"), StringComparison.Ordinal);
        Assert.All(LilyWears, worn => Assert.True(Wearing("Slot1/Display1/Lily", worn), worn.Item));
        Assert.All(MayaWears, worn => Assert.True(Wearing("Slot2/Display2/Maya", worn), worn.Item));
        // The dress hides Lily's top and bottom on the stage as it did backstage.
        Assert.Equal(0f, UIGroup.AlphaOf(Stage.Find("Display1/Lily/Wear_top")!));

        Assert.True(Host.RunUntil(() => Manager.plot2.isPlaying, 12), "The closing story never began.");
        Host.Run(1.5);
        Assert.All(LilyWears, worn => Assert.True(Wearing("Closing/Char0/Lily/Lily", worn), worn.Item));
        Assert.All(MayaWears, worn => Assert.True(Wearing("Closing/Char1/Maya/Maya", worn), worn.Item));
        Assert.Equal(0f, UIGroup.AlphaOf(Manager.display1));

        // The shop's own dress-up still has what it kept, also after the game is started again.
        Host.Restart(DressUpScene.Name);
        Host.Run(1);
        Assert.True(Wearing("Girl", ("hair", "hair-5")));
        Assert.False(Wearing("Girl", ("dress", "dress-3")));
    }

    public static TheoryData<string> Moments => ["opening", "first round", "second round", "drum roll", "count-down", "cheers", "closing"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void LeavingTheShowAtAnyMomentGivesAWorkingTown(string moment)
    {
        Host.Begin(FashionShowScene.Name);
        Assert.True(Host.RunUntil(() => Manager.plot1!.isPlaying, 5));
        Host.Run(1.5);
        if (moment != "opening")
        {
            Tell(Manager.plot1!);
            WaitForRound("Round1");
            if (moment != "first round")
            {
                Dress("Round1", LilyWears);
                WaitForRound("Round2");
                if (moment != "second round")
                {
                    Dress("Round2", MayaWears);
                    // Counted from the moment the second round is gone; "closing" takes the last
                    // arm, 12. These waits follow the show's timing and have to change along with
                    // it.
                    Host.Run(moment switch { "drum roll" => 3, "count-down" => 6.5, "cheers" => 9.5, _ => 12 });
                }
            }
        }
        // Marks how many sounds were heard before leaving. The check below skips one more, so with
        // 10 heard it starts at the twelfth and lets the first sound after the mark pass.
        var leftAt = Host.Heard.Count;
        Host.Tap(Stage.Find("HomeBtn")!);
        Assert.True(Host.RunUntil(() => Stage.SceneName == "Map" && MySceneLoader.SceneLoaderInstance.OrNull()?.Loading != true, 15), "The town never came.");
        // Gives any wait begun in the show time to run out in the town, where a late cheer or a
        // changed clock would be noticed.
        Host.Run(12);

        Assert.Equal(1f, Clock.Scale);
        Assert.DoesNotContain(Cheer, Host.Heard.Skip(leftAt + 1));
        Host.Tap(Stage.Find("FarStreet/Houses/5")!);
        Assert.True(Host.RunUntil(() => Stage.SceneName == FashionShowScene.Name, 15), "The show couldn't be entered again.");
    }
}
