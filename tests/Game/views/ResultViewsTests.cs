/*
 * Checks the views that close a level: the victory view with its photo mode, the restart button
 * and the smoke effects. Victory builds the level-complete canvas and adds it beside whatever the
 * test has shown; a Host.Step then lets its components start before they are used. From there the
 * tests call the view or tap its button, advance the clock and look at scene, sounds and item
 * poses. LoaderFixture.Add supplies extra content for the stage these tests run on.
 */
namespace Marigold.Tests;

public class ResultViewsTests() : StageTest(addContent: LoaderFixture.Add)
{
    /// <summary>Notes when it is sent "Play".</summary>
    sealed class Ear : Component
    {
        public readonly List<double> heard = [];

        /// <summary>
        /// The time is kept, and not just a count, so that a test can tell when the message came.
        /// </summary>
        public void Play() => heard.Add(Clock.Now);
    }

    /// <summary>The level-complete view: a panel with stars, the continue button and one sparkle effect.</summary>
    static (VictoryView View, Node Sparkle) Victory(string nextScene = "Map", params Component[] extra)
    {
        var next = Picture("Kit/Buttons/next").At(0, -250).Touchable().With(new Button(), out var button);
        var stars = Enumerable.Range(-1, 3).Select(i => Picture("Kit/Effects/star").Named($"Star{i}").At(i * 160, 60));
        var panel = Picture("Kit/Panels/panel").Sized(900, 640);
        var sparkle = Spot("Sparkle").With(new ParticleEmitter { Pictures = [Art.Get("Kit/Effects/star")], Burst = 20 });
        var view = new VictoryView { nextSceneName = nextScene, nextBtn = button, particles = [sparkle] };
        // ViewDisplay is handed no list of items, yet the tests read its viewItems, so it gathers
        // them from this tree. Components in extra come after the display and the view.
        Stage.Add(Canvas("Victory", Spot("group_panel", panel), Spot("group_items_scale", [.. stars, next]), sparkle)
            .With([new ViewDisplay(), view, .. extra]));
        return (view, sparkle);
    }

    [Theory]
    [InlineData("Map")]
    [InlineData("LV1")]
    public void TheLevelCompleteViewCelebratesAndItsButtonLoadsTheNextScene(string nextScene)
    {
        Show(Patch("Level", Palette.Leaf).Stretched());
        var (view, sparkle) = Victory(nextScene);
        // Start-up sets Instance and switches the sparkle off, so both hold from this frame on and
        // not before.
        Host.Step();
        Assert.Equal((view, false), (VictoryView.Instance, sparkle.Active));

        view.Victory();
        Assert.Equal((true, true), (sparkle.Active, sparkle.Need<ParticleEmitter>().IsPlaying));
        // Looks for the text within the name, so the longer fanfare 成功通关 would show up here too; a
        // victory must sound 通关 once and nothing else like it.
        Assert.Equal(["通关"], Host.Heard.Where(sound => sound.Contains("通关")));
        Host.Run(1.2);
        Assert.True(view.Node.Need<ViewDisplay>().isShowing);

        Host.Tap(view.nextBtn.Node);
        Assert.True(Host.RunUntil(() => Stage.SceneName == nextScene, 6));
        Assert.False(view.IsAlive());
    }

    [Fact]
    public void StoppingHidesTheViewAndSilencesBothFanfares()
    {
        Show(Spot("Level"));
        var (view, sparkle) = Victory();
        Host.Step();
        view.Victory();
        view.Victory();
        // Victory itself plays just the other fanfare, so this one is started by hand to give Stop
        // both to silence.
        MyPlaySound.Play("成功通关");
        Host.Run(1.2);
        Assert.Equal(2, Host.Heard.Count(sound => sound == "通关"));

        view.Stop();
        Host.Run(3);
        Assert.Equal((false, false, false), (Sounds.IsPlaying("通关"), Sounds.IsPlaying("成功通关"), sparkle.Active));
        var items = view.Node.Need<ViewDisplay>().viewItems.SelectMany(group => group.itemGameObjects);
        // Hidden means alpha 0 for an item that fades and scale 0 for one that shrinks, and the
        // view has both kinds.
        Assert.All(items, item => Assert.True(item.Need<UIGroup>().Alpha == 0 || item.Scale == Vector2.Zero));
    }

    [Fact]
    public void InPhotoModeTheViewWaitsUntilThePhotoIsTaken()
    {
        Show(Spot("Camera", Spot("group_a", Patch("Frame", Palette.Ink))).With(new ViewDisplay(), new ScreenShotManager()));
        var (view, _) = Victory(extra: new DisplayWithSS());
        Host.Step();
        view.VictoryWithSrceenShotModel();
        Host.Run(1.2);
        Assert.Equal((true, true), (view.Node.Need<DisplayWithSS>().IsActive, ScreenShotManager.Instance!.Node.Need<ViewDisplay>().isShowing));
        var items = view.Node.Need<ViewDisplay>().viewItems[0].itemGameObjects;
        // While the camera view is up, the victory panel is still at alpha 0. Hiding the camera is
        // what sets it off, and 1.5 s later it is in full sight.
        Assert.Equal(0, items[0].Need<UIGroup>().Alpha);
        ScreenShotManager.Instance.Hide();
        Host.Run(1.5);
        Assert.Equal(1, items[0].Need<UIGroup>().Alpha);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRestartButtonReloadsTheSceneOnlyWhenToldTo(bool reStartScene)
    {
        Stage.Open("LV1");
        Show(Picture("Kit/Buttons/home").Touchable().With(new Button(), out var button).With(new ReStartView { reStartBtn = button, reStartScene = reStartScene }, out var restart));
        var clicks = Count(restart.clickEvent);
        // A reload of LV1 leaves the scene's name as it was, so the fate of the old root node is
        // what tells whether the scene was loaded again.
        var level = Stage.Roots[0];
        Host.Tap(button.Node);
        Host.Run(4);
        Assert.Equal((1, reStartScene, "LV1"), (clicks(), !level.IsAlive(), Stage.SceneName));
    }

    [Fact]
    public void APuffOfSmokeHidesTheObjectComingInAndTellsWhenItIsOver()
    {
        var target = Patch("Gift", Palette.Coral).Faded();
        var smoke = Spot("Smoke").With(new ParticleEmitter { Burst = 10 }, out var emitter);
        var ear = Spot("Ear").With(new Ear(), out var heard);
        // The message names no method and still reaches Ear.Play, so "Play" is what it sends by
        // default.
        Show(target, smoke, ear.With(new DisplayWithSmoke { targetTran = target, smokeParticle = emitter, finMsg = new(ear) }, out var puff));
        var start = Clock.Now;

        puff.SmokeShow();
        Assert.Equal((true, "光魔法"), (emitter.IsPlaying, Host.Heard[^1]));
        // The object is partly visible at 1.1 s and fully at 1.25 s, with no message yet; that
        // follows at 2 s, when the smoke effect is over.
        Host.Run(1.1);
        Assert.InRange(target.Need<UIGroup>().Alpha, 0.1f, 0.9f);
        Host.Run(0.15);
        Assert.Equal((1f, 0), (target.Need<UIGroup>().Alpha, heard.heard.Count));
        Host.Run(0.8);
        Assert.Single(heard.heard);
        AssertNear(2, (float)(heard.heard[0] - start), 0.02f);

        var cloud = Stage.Add(Canvas("Cloud").With(new SmokeOcclude(), out var occlude));
        Host.Step();
        Assert.Equal((occlude, 0f), (SmokeOcclude.Instance, cloud.Need<UIGroup>().Alpha));
        // Show and Hide of this cover act within the call, so no frame is run before the checks.
        occlude.Show(new Vector2(2, 1), 1.5f);
        Assert.Equal((new Vector2(2, 1), new Vector2(1.5f), 1f), (cloud.Position, cloud.Scale, cloud.Need<UIGroup>().Alpha));
        occlude.Hide();
        Assert.Equal(0, cloud.Need<UIGroup>().Alpha);
    }
}
