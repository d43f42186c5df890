/*
 * Enters the games stall from the town, plays the falling-toys game by taps and checks that
 * leaving at any of four steps gives a town whose clock and waits still work. EnterFromTown comes
 * first in each test; Catch and Tell then bring the game to the step wanted. A second test
 * inspects the built stall instead: its artwork, the size of its toys and where they start and
 * land.
 */
namespace Marigold.Tests;

public class GamesStallTests : StageTest
{
    const string House = "FarStreet/Houses/6";

    /// <summary>
    /// With no loader both patterns fail, so that counts as not loading. Fading in counts as
    /// loading.
    /// </summary>
    static bool IsLoading => MySceneLoader.SceneLoaderInstance.OrNull() is { Loading: true } or { FadingIn: true };

    static Lv7GameManager Level => Stage.Find<Lv7GameManager>()!;

    /// <summary>
    /// Looked up at each use, so after the stall is entered again it gives the new game and not the
    /// one that was left.
    /// </summary>
    static DropClickGame Game => Level.dropClickGame;

    /// <summary>The toys still falling, in sight and not yet caught.</summary>
    static Node[] Falling => [.. Game.clickItemParent.Children.Where(toy => UIGroup.AlphaOf(toy) > 0.9f
        && toy.Get<UIGroup>() is not { BlocksTouches: false } && toy.Position.Y > Game.endPosY.Position.Y + 1)];

    /// <summary>Walks into the stall from the town by its house, as a child does.</summary>
    void EnterFromTown()
    {
        Host.Begin("Map");
        Until(() => !IsLoading && Stage.Find(House) is not null, 10);
        Host.Run(1);
        Host.Tap(Stage.Find(House)!);
        Until(() => Stage.SceneName == GamesStallScene.Name && !IsLoading, 15);
    }

    void Catch(int toys)
    {
        for (var toy = 0; toy < toys; toy++)
        {
            Until(() => Falling.Length > 0, 3);
            // The lowest toy goes first, as it is the next to reach the mat and drop out of
            // Falling.
            Host.Tap(Falling.MinBy(each => each.Position.Y)!);
            // Time for the caught toy to fade or stop taking touches, so that the next pass
            // doesn't pick it again.
            Host.Run(0.4);
        }
    }

    /// <summary>Taps a story on, bubble by bubble, until it closes.</summary>
    void Tell(PlotDialogueDisplayCreater story)
    {
        while (story.isPlaying)
        {
            // A tap needs more than 1 since the last click. The 0.5 run after each tap covers half
            // of that, and this waits out the rest.
            Until(() => story.lastClickTime + 1 < Clock.Now, 5);
            Host.Tap(story.nextBtn.Node);
            Host.Run(0.5);
        }
    }

    [Theory]
    [InlineData("teaching pause")]
    [InlineData("running")]
    [InlineData("try-again card")]
    [InlineData("prize story")]
    public void LeavingTheStallAtAnyStepGivesAWorkingTown(string step)
    {
        EnterFromTown();
        switch (step)
        {
            case "teaching pause":
                // The teaching pause shows as a clock scale near zero. Each case starts from it,
                // and leaving during it tests that the town doesn't inherit the stopped clock.
                Until(() => Clock.Scale < 0.01f, 3);
                Host.Run(1);
                break;
            case "running":
                Until(() => Clock.Scale < 0.01f, 3);
                Catch(3);
                break;
            case "try-again card":
                Until(() => Clock.Scale < 0.01f, 3);
                // One catch is too few and leads to the failure story, which has to be told to its
                // end before the card shows. Twelve, in the case below, lead to the prize story.
                Catch(1);
                Until(() => Level.plotFail.isPlaying, 30);
                Tell(Level.plotFail);
                Until(() => Level.failView.isShowing, 2);
                break;
            case "prize story":
                Until(() => Clock.Scale < 0.01f, 3);
                Catch(12);
                Until(() => Level.plotSuccess.isPlaying, 8);
                break;
        }

        Host.Tap(Stage.Find("HomeBtn")!);
        Until(() => Stage.SceneName == "Map" && !IsLoading, 15);
        Assert.Equal(1f, Clock.Scale);
        var ran = false;
        // A wait of 2.5 has to end within a run of 2.6, which it can't if the town's time is
        // slowed or stopped.
        MySuperInvoke.Run(2.5f, () => ran = true);
        Host.Run(2.6);
        Assert.True(ran, "The town's waits don't run out.");
        // And the stall opens again from the town, with a game of its own.
        Host.Tap(Stage.Find(House)!);
        Until(() => Stage.SceneName == GamesStallScene.Name && !IsLoading, 15);
        Assert.Equal((0, 0), (Game.score, Game.failSocre));
    }

    [Fact]
    public void EveryPartOfTheGameIsADrawnThingInTheStall()
    {
        EnterFromTown();
        var (level, game) = (Level, Game);
        Assert.Equal(5, game.prefabs.Length);
        Assert.All(game.prefabs, toy =>
        {
            Assert.NotNull(toy.Need<Picture>().Artwork);
            Assert.True(toy.Size.X >= Build.FingerSize && toy.Size.Y >= Build.FingerSize, $"{toy.Name} is smaller than a finger.");
            Assert.NotNull(toy.Get<Button>());
        });
        Node[] drawn = [game.clickSuccessEffectPrefab, game.successEffectMovePos, game.duiHuaKuang.Node, game.duiHuaKuang2.Node,
            game.guideWithTimeScale.Node, level.dengGuang, level.failView.Node, level.reStartBtn.Node];
        // Effects and cards may be hidden until they are wanted, so inactive pictures count; one
        // with artwork is enough for each node.
        Assert.All(drawn, node => Assert.True(node.AllInChildren<Picture>(includeInactive: true).Any(picture => picture.Artwork is not null), $"{node.Name} shows nothing."));
        Assert.Same(ProgressBar.Shared, game.progressBar);

        // Every chute lets its toys fall in sight onto the mat, clear of the friends at the sides.
        var mat = game.endPosY.AnchoredPosition.Y;
        Assert.All(game.startPosArray, chute =>
        {
            // Heights are measured from the screen's middle. On a design 1080 high, a mat at -300
            // allows chutes from 100 to 540.
            Assert.InRange(chute.AnchoredPosition.Y, mat + 400, Screen.DesignSize.Y / 2);
            Assert.InRange(Math.Abs(chute.AnchoredPosition.X), 0, 540);
        });
        Assert.InRange(mat, -Screen.DesignSize.Y / 2 + 150, 0);
    }
}
