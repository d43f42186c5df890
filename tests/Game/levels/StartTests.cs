/*
 * Checks the title screen in two ways: what it starts by itself over time, and what taps on its
 * button do. Each test builds a StartSceneTemplate, passes it through Screen for the button and
 * burst that both need, puts everything on the stage with Show and then steps the host clock. The
 * waits add up, so a changed Run shifts the moment of the checks after it.
 */
namespace Marigold.Tests;

public class StartTests() : StageTest(addContent: content =>
{
    LoaderFixture.Add(content);
    content.Sounds[Tune] = new SoundClip(Tune, () => new float[441]);
})
{
    const string Tune = "title tune";

    // Counts as not loading while there is no loader instance, so it can be polled before the
    // first tap.
    static bool IsLoading => MySceneLoader.SceneLoaderInstance.OrNull()?.Loading == true;

    static StartSceneTemplate Screen(StartSceneTemplate screen, out Node button)
    {
        button = Patch("StartBtn", Palette.Marigold).Sized(300, 140).At(0, -300).Touchable();
        screen.startBtn = button;
        screen.EffectPrefab = Patch("Burst", Palette.Sky).Sized(40, 40);
        return screen;
    }

    [Fact]
    public void TheTitlesMusicAndPulseStartAfterAMomentAndTheDetailsFollow()
    {
        var name = Patch("Name", Palette.Coral).Sized(600, 160).At(0, 250);
        var gleam = Patch("Gleam", Palette.Paper).Sized(20, 160).At(-300, 250);
        var goal = Spot("GleamEnd").At(300, 250);
        var title = new TitleDisplay { title = name.Need<Picture>(), effect = gleam, movePos = goal };
        var panel = Patch("Panel", Palette.Leaf).Sized(200, 200).At(-600, 0).With(new ViewItemDisplay(), out var effect);
        var shop = Patch("Shop", Palette.Lilac).Sized(200, 200);
        var detail = Spot("Detail", shop).At(600, 0).With(new ViewDisplay(), out var view);
        var screen = Screen(new StartSceneTemplate
        {
            title = title, detailView = view, EffectAfterShow = effect, BGMusic = Host.Content.Sounds[Tune],
        }, out var button);
        Show(name.With(title), gleam, goal, panel, detail, button, Spot("Start").With(screen));

        // Before any time runs, the button has neither a Button nor a pulse and the title is
        // unfilled; 0.1 s later the pulse and music are there.
        Assert.Equal((null, null, 0f), (button.Get<Button>(), button.Get<UIScaleAnim>(), name.Need<Picture>().Fill));
        Host.Run(0.1);
        var pulse = button.Need<UIScaleAnim>();
        Assert.Equal((new Vector2(0.9f), new Vector2(1.2f)), (pulse.scaleMin, pulse.scaleMax));
        Assert.Equal((1f, 1f, true), (pulse.durationMin, pulse.durationMax, pulse.autoStart));
        Assert.Equal(Tune, Music.Playing?.Name);
        Host.Run(0.8);
        Assert.InRange(name.Need<Picture>().Fill, 0.1f, 0.5f);
        Assert.InRange(button.Scale.X, 1.05f, 1.2f);

        // Brings the clock to 1.5 s, with the details still hidden; the panel shows by 1.7 s and
        // the shop is over half visible by 2.2 s.
        Host.Run(0.6);
        Assert.Equal((false, 0f), (effect.isShowing, shop.Need<UIGroup>().Alpha));
        Host.Run(0.2);
        Assert.True(effect.isShowing);
        Host.Run(0.5);
        Assert.True(shop.Need<UIGroup>().Alpha > 0.5f);
    }

    [Theory]
    [InlineData("", "", "琴", "Map")]
    [InlineData("叮", "LV1", "叮", "LV1")]
    public void EveryTapSoundsAndBurstsAndTheNextSceneLoadsOnce(string sound, string next, string heard, string loaded)
    {
        // Only the button and the burst are set: the titles, views and music are skipped.
        var screen = Screen(new StartSceneTemplate(), out var button);
        // An empty row value leaves the template's own setting alone, so the first row checks the
        // defaults 琴 and Map.
        if (sound != "") screen.StartBtnClickSound = sound;
        if (next != "") screen.NextSceneName = next;
        Show(button, Spot("Start").With(screen));
        Host.Run(0.2);

        Host.Tap(button);
        Assert.Equal([heard], Host.Heard);
        var burst = button.Find("Burst")!;
        AssertNear(button.Position, burst.Position, 1e-4f);
        Host.Run(0.5);
        Host.Tap(button);
        Assert.Equal((2, 2), (Host.Heard.Count, button.Children.Count(child => child.Name == "Burst")));

        // Ends about 1.3 s after the first tap and 0.8 s after the second, just before loading may
        // begin.
        Host.Run(0.8);
        Assert.False(IsLoading);
        Host.Run(0.2);
        Assert.True(IsLoading);
        Assert.True(Host.RunUntil(() => !IsLoading));
        // Gives a second load, caused by the second tap, time to show itself.
        Host.Run(3);
        Assert.Equal((loaded, false), (Stage.SceneName, IsLoading));
    }
}
