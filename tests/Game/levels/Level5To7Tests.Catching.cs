/*
 * Plays the catching level through its real entry, the scene loader, with finger taps instead of
 * calls into the game. CatchingGame builds the node tree, which the class's constructor registers
 * under Lv7Scene, so a load creates the manager and the game. OpenLevel7 loads that scene, adds
 * the victory view and starts play; TapFalling then catches one toy at a time. The tests follow a
 * won game, a lost game with its restart, and a departure while the clock is almost stopped for
 * teaching.
 */
namespace Marigold.Tests;

public partial class Level5To7Tests
{
    const string Lv7Scene = "LV7";

    /// <summary>
    /// A missing loader instance gives null, and null == true is false, so having no loader counts
    /// as not loading.
    /// </summary>
    static bool IsLoading => MySceneLoader.SceneLoaderInstance.OrNull()?.Loading == true;

    /// <summary>The catching game's scene: the falling toys, the light over them, the stories and the panel of a lost game.</summary>
    static Node CatchingGame()
    {
        // The toy and the star serve as templates, so they sit under a parent that is switched off
        // and the game gets them as prefabs.
        var toy = Patch("Toy", Palette.Coral).Sized(120, 120).Touchable().With(new Button(), new DropClickItem());
        var star = Patch("Star", Palette.Marigold).Sized(80, 80).With(new ViewItemDisplay());
        var templates = Spot("Templates", toy, star).Off();
        var game = new DropClickGame
        {
            progressBar = LevelFixture.Bar(out _).Need<ProgressBar>(),
            startPosArray = [Spot("Left").At(-600, 450), Spot("Middle").At(0, 450), Spot("Right").At(600, 450)],
            endPosY = Spot("Bottom").At(0, -450), prefabs = [toy], clickSuccessEffectPrefab = star,
            successEffectMovePos = Spot("Jar").At(800, 420), clickItemParent = Sheet("Items"), effectItemParent = Sheet("Effects"),
            duiHuaKuang = new ViewItemDisplay(), duiHuaKuang2 = new ViewItemDisplay(), guideWithTimeScale = new GuideWithTimeScale(),
        };
        var restart = Box("Again", 0, -200).With(new Button());
        var manager = new Lv7GameManager
        {
            dropClickGame = game, dengGuang = Patch("Lamp", Palette.Marigold).At(0, 500),
            failView = Spot("FailPanel", Patch("Sad", Palette.Lilac).Sized(600, 400), restart).With(new ViewItemDisplay()).Need<ViewItemDisplay>(),
            reStartBtn = restart.Need<Button>(),
            plotSuccess = LevelFixture.Story("We caught them all!", out var won), plotFail = LevelFixture.Story("Oh no, try again!", out var lost),
        };
        // The fields above hold references; this list is what puts the nodes into the scene. The
        // manager and the game share one node, and the two bubbles and the guide get their nodes
        // here.
        return Canvas(Lv7Scene, [templates, game.progressBar.Node, .. game.startPosArray, game.endPosY, game.successEffectMovePos,
            game.clickItemParent, game.effectItemParent, Patch("Bubble", Palette.Paper).With(game.duiHuaKuang),
            Patch("Bubble2", Palette.Paper).With(game.duiHuaKuang2), Patch("Hand", Palette.Ink).With(game.guideWithTimeScale),
            manager.dengGuang, manager.failView.Node, won, lost, Spot("Manager").With(manager, game)]);
    }

    /// <summary>Opens the level through the scene loader, as the map does, and starts it.</summary>
    Lv7GameManager OpenLevel7()
    {
        MySceneLoader.LoadScene(Lv7Scene);
        // Waiting on the flag alone could pass while the earlier scene still stands, so the
        // scene's name is checked too.
        Until(() => !IsLoading && Stage.SceneName == Lv7Scene, 10);
        LevelFixture.Victory();
        // The scene's factory hands out no reference, so the manager has to be looked up by type
        // once the load is over.
        var manager = Stage.Find<Lv7GameManager>()!;
        manager.Play();
        return manager;
    }

    /// <summary>Taps the oldest toy still falling and in sight.</summary>
    void TapFalling(DropClickGame game)
    {
        Node? toy = null;
        // The condition stores its find in toy while it polls, so toy is set when the wait
        // succeeds. Toys that are fading, or within one unit of the bottom mark, are passed over
        // because a tap there might come too late.
        Until(() => (toy = game.clickItemParent.Children.FirstOrDefault(each => UIGroup.AlphaOf(each) > 0.9f
            && each.Position.Y > game.endPosY.Position.Y + 1)) is not null, 2);
        Host.Tap(toy!);
    }

    [Fact]
    public void TwelveCatchesPutTheLightOutAndEndInTheStoryAndVictory()
    {
        var m = OpenLevel7();
        var ends = Count(m.finEvent);
        Assert.True(m.dropClickGame.isPlaying);
        Until(() => Clock.Scale < 0.01f, 3);
        for (var hit = 0; hit < 12; hit++)
        {
            TapFalling(m.dropClickGame);
            // Half a second separates the catches, eleven gaps for twelve taps. None follows the
            // last tap, so the wait for the end starts right there.
            if (hit < 11) Host.Run(0.5);
        }
        Until(() => ends() == 1, 3);
        Assert.False(m.dengGuang.Active);
        Assert.False(m.plotSuccess.isPlaying);
        // Until returns the seconds it waited, which here is the pause between the end event and
        // the story.
        AssertNear(1.5f, (float)Until(() => m.plotSuccess.isPlaying, 2), 0.05f);
        Assert.Empty(sounds.Of(Fanfare));
        LevelFixture.TellToEnd(Host, m.plotSuccess);
        Until(() => sounds.Of(Fanfare).Length == 1, 1);
        Assert.False(m.failView.isShowing);
    }

    [Fact]
    public void ALostGameTellsItsStoryOffersTheRestartAndTheRestartLoadsTheLevelAfresh()
    {
        var m = OpenLevel7();
        var ends = Count(m.finEvent);
        Until(() => Clock.Scale < 0.01f, 3);
        // After this single catch the finger stays off, so the toys that follow are missed until
        // the count stands at 8 and the sad story starts.
        TapFalling(m.dropClickGame);
        Until(() => m.plotFail.isPlaying, 30);
        Assert.Equal(8, m.dropClickGame.failSocre);
        Assert.False(m.failView.isShowing);
        LevelFixture.TellToEnd(Host, m.plotFail);
        Until(() => m.failView.isShowing, 2);
        Host.Run(0.5);

        Host.Tap(m.reStartBtn.Node);
        // The tap must have begun the load already; otherwise the next wait would pass at once and
        // the old manager would be found again.
        Assert.True(IsLoading);
        Until(() => !IsLoading, 10);
        var again = Stage.Find<Lv7GameManager>()!;
        Assert.NotSame(m, again);
        Assert.Equal(Lv7Scene, Stage.SceneName);
        Assert.Equal((0, false), (again.dropClickGame.failSocre, again.failView.isShowing));
        // This counter listens to the first manager, so zero shows that a lost and restarted game
        // never raised its end event.
        Assert.Equal(0, ends());
        Assert.Empty(sounds.Of(Fanfare));
    }

    [Fact]
    public void LeavingTheLevelDuringTheTeachingPauseLeavesTheTownRunning()
    {
        OpenLevel7();
        Until(() => Clock.Scale < 0.01f, 3);
        MySceneLoader.LoadScene("Map");
        Until(() => !IsLoading && Stage.SceneName == "Map", 10);
        Assert.Equal(1f, Clock.Scale);
        var ran = false;
        // A call due after 2.5 s has to arrive within a run of 2.6 s, which checks that delayed
        // calls still come on time in the next scene, beyond the clock's reading of 1.
        MySuperInvoke.Run(2.5f, () => ran = true);
        Host.Run(2.6);
        Assert.True(ran);
    }
}
