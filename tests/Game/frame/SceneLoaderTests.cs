/*
 * Checks a scene change from the request to the end of the last fade. LoadScene makes the loader
 * from its template, fades to a loading screen, opens the new scene beneath it, holds the screen
 * for its minimum time, then fades out and in again. An advert manager, if the scene has one,
 * chooses between the common screen and the native one, whose bar or button ends its own wait. The
 * tests advance the host by set times and read the loader's state in between, so their waits
 * depend on the fade and screen lengths.
 */
namespace Marigold.Tests;

public class SceneLoaderTests() : StageTest(addContent: LoaderFixture.Add)
{
    /// <summary>
    /// Null until a first load has made a loader or a scene has brought one, so it may only be used
    /// after that.
    /// </summary>
    static MySceneLoader Loader => MySceneLoader.SceneLoaderInstance!;

    /// <summary>How much of the screen the fade covers.</summary>
    static float Cover => Loader.FadeImage!.Node.Active ? Loader.FadeImage.Alpha : 0;

    /// <summary>
    /// A missing screen counts as not shown, and one under a switched-off parent does too.
    /// </summary>
    static bool Shows(Node? screen) => screen is { ActiveInTree: true };

    /// <summary>
    /// At a scale of 0.0001 scaled time almost stands still, so the same checkpoints can only be
    /// met if the fades run on real time.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.0001f)]
    public void ALoadFadesOutShowsTheLoadingSceneAndFadesTheNewSceneInOnRealTime(float timeScale)
    {
        var cancelled = true;
        // Scheduled before the load and due at 0.1 s. The load must drop it, so the flag stays
        // true.
        MySuperInvoke.Run(0.1f, () => cancelled = false);
        Clock.Scale = timeScale;
        MySceneLoader.LoadScene("Map");

        // Out 1 s, in 1 s, then the load; the screen stands 0.5 s from its start, then out 1 s and in 1 s.
        (double At, string Scene, float Cover, bool Loading, bool Screen)[] checkpoints =
        [
            (0.5, EmptyScene, 0.5f, true, false),
            (1.1, "Loading", 0.9f, true, true),
            (2.3, "Map", 0, true, true),
            (2.7, "Map", 0.2f, true, true),
            (3.55, "Map", 0.95f, false, false),
            (4.55, "Map", 0, false, false),
        ];
        foreach (var (at, scene, cover, loading, screen) in checkpoints)
        {
            // The checkpoints are absolute and Run takes a length, so the time already passed is
            // taken off; one more frame keeps it from stopping short. The wait ends at 2 + 0.5 =
            // 2.5 s, so at 2.7 s the cover is 0.2. The screen goes at 3.5 s, and at 3.55 s the
            // last fade still covers 0.95.
            Host.Run(at - Clock.RealNow + HeadlessHost.FrameTime);
            Assert.Equal((at, scene, loading, screen), (at, Stage.SceneName, Loader.Loading, Shows(Loader.tongYong)));
            AssertNear(cover, Cover, 0.03f);
        }
        Assert.True(cancelled);
        Assert.False(Loader.FadingIn);
        Assert.Equal(1, Loader.Progress);
        Assert.True(Loader.SceneLoadingOperation!.IsDone);
    }

    [Fact]
    public void ASceneThatIsNotThereIsNotLeftFor()
    {
        var kept = false;
        MySuperInvoke.Run(0.2f, () => kept = true);
        MySceneLoader.LoadScene("LV9");
        Host.Run(3);
        // A refused load leaves everything alone: no loader is made, and the call scheduled before
        // it still runs.
        Assert.Equal((EmptyScene, null, true), (Stage.SceneName, MySceneLoader.SceneLoaderInstance, kept));
        Assert.Contains(Host.Errors, line => line.Contains("\"LV9\""));
    }

    [Fact]
    public void ARequestDuringALoadHasNoEffectAtAll()
    {
        MySceneLoader.LoadScene("Map");
        // Counted from after the first request, so only the later ones could raise it from 0.
        var starts = Count(Loader.loadStartEvent);
        Assert.True(Host.RunUntil(() => Stage.SceneName == "Map"));
        var kept = false;
        MySuperInvoke.Run(0.2f, () => kept = true);

        MySceneLoader.LoadScene("LV1");
        MySceneLoader.ReStart();
        new SceneChangeCtrl().ToStart();
        // Short enough that the 0.5 s screen still stands, long enough for the call due at 0.2 s,
        // which an accepted request would have dropped.
        Host.Run(0.3);
        Assert.Equal((true, 0.5f, 0, true), (kept, Loader.MinimumLoadingScreenSeconds, starts(), Shows(Loader.tongYong)));

        Host.Run(3);
        Assert.Equal(("Map", false), (Stage.SceneName, Loader.Loading));
    }

    [Fact]
    public void ARestartTellsItsListenersAndKeepsTheLastScreen()
    {
        MySceneLoader.LoadScene("LV1");
        // A whole change takes 4.5 s, so the first load is over here.
        Host.Run(4.6);
        var loader = Loader;
        // The scene name is the same after a restart, so the death of this old root is what shows
        // that the scene was really built anew.
        var scene = Stage.Roots.Last();
        var starts = Count(loader.loadStartEvent);

        MySceneLoader.ReStart();
        Host.Run(1.1);
        Assert.Equal((1, true, 0.5f), (starts(), Shows(loader.tongYong), loader.MinimumLoadingScreenSeconds));
        Host.Run(3.5);
        Assert.Equal(("LV1", false, loader), (Stage.SceneName, scene.IsAlive(), MySceneLoader.Instance));
    }

    /// <summary>
    /// The last value is the one line of the three that must be logged, or null for none. Google
    /// shows the native screen unless adverts are hidden; HonorHaiWai only when one is ready, and
    /// otherwise asks. "LV1" matches the listed "lv1" regardless of case, and brings the review and
    /// the common screen for Google, while Tencent gets neither.
    /// </summary>
    [Theory]
    [InlineData(MyADManager.ADType.Google, false, false, "Map", true, "ADS showNative")]
    [InlineData(MyADManager.ADType.Google, true, false, "Map", false, null)]
    [InlineData(MyADManager.ADType.HonorHaiWai, false, false, "Map", false, "ADS Java触发 IsNativeReady")]
    [InlineData(MyADManager.ADType.HonorHaiWai, false, true, "地图", true, "ADS showNative")]
    [InlineData(MyADManager.ADType.Tencent, false, false, "Map", false, null)]
    [InlineData(MyADManager.ADType.Google, false, false, "LV1", false, "ShowReview")]
    [InlineData(MyADManager.ADType.Tencent, false, false, "LV1", false, null)]
    public void TheAdvertManagerPicksTheLoadingScreen(MyADManager.ADType variant, bool hideAll, bool ready, string scene, bool native, string? line)
    {
        Show(Spot("Adverts").With(new MyADManager
        {
            aDType = variant,
            IsHideAllAD = hideAll,
            isNativeADReady = ready,
            theNamesShowReview = ["lv1"],
        }));
        // Lines logged while the manager came up are left out of the check.
        var linesBefore = Host.Lines.Count;
        MySceneLoader.LoadScene(scene);
        Host.Run(1.1);

        Assert.Equal((native, !native), (Shows(Loader.yuanSheng), Shows(Loader.tongYong)));
        // 999 s in effect holds the native screen until its bar or button ends the wait.
        Assert.Equal(native ? 999 : 0.5f, Loader.MinimumLoadingScreenSeconds);
        var said = Host.Lines.Skip(linesBefore).ToList();
        foreach (var named in new[] { "ADS showNative", "ADS Java触发 IsNativeReady", "ShowReview" })
            Assert.Equal(named == line, said.Contains(named));
    }

    /// <summary>Puts an advert manager into every scene, as the game's scenes have one.</summary>
    void UseAdverts(MyADManager.ADType variant = MyADManager.ADType.Google, bool autoPass = true)
    {
        // Makes a new manager on each call, as each opened scene needs a component of its own.
        MyADManager Manager() => new() { aDType = variant, IsAutoPassLoading = autoPass };
        foreach (var name in LoaderFixture.SceneNames) Host.Content.Scenes[name] = () => Canvas(name, Spot("Adverts").With(Manager()));
        // The scene the load starts from needs one as well, since the screen is picked before the
        // new scene opens.
        Show(Spot("Adverts").With(Manager()));
    }

    [Fact]
    public void TheNativeScreenStandsUntilItsBarIsFullThenTheLoadGoesOnAtOnce()
    {
        UseAdverts();
        MySceneLoader.LoadScene("Map");
        var display = Loader.yuanSheng!.Need<NativeADLoadAnim>();

        Host.Run(3.9);
        // The new scene is already open under the screen; only the bar still holds the load.
        Assert.Equal(("Map", "98%", false), (Stage.SceneName, display.text.Text, Loader.FadingOut));
        Host.Run(0.2);
        // The full bar cuts the minimum time from 999 to 0, so the fade-out starts at once and the
        // load ends within a second.
        Assert.Equal(("100%", true, 0f), (display.text.Text, Loader.FadingOut, Loader.MinimumLoadingScreenSeconds));
        Assert.Contains("ADS closeNative", Host.Lines);
        Host.Run(1);
        Assert.False(Loader.Loading);
    }

    [Fact]
    public void InHonorBuildsWithoutAutoPassTheChildTapsOnFromTheNativeScreen()
    {
        UseAdverts(MyADManager.ADType.Honor, autoPass: false);
        MySceneLoader.LoadScene("Map");
        var display = Loader.yuanSheng!.Need<NativeADLoadAnim>();
        Host.Run(6);
        // Long after the bar is full the load still waits: the bar has given way to the button,
        // and only the tap below moves it on.
        Assert.Equal(("100%", false, true, true), (display.text.Text, display.displayPack.Active, display.jiXuBtn.Node.Active, Loader.Loading));

        Host.Tap(display.jiXuBtn.Node);
        Assert.True(Host.RunUntil(() => !Loader.Loading, 2));
    }

    /// <summary>
    /// True leaves a native screen without a bar, false no native screen at all. With nothing to
    /// end a 999 s wait, both must use the common screen and its 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANativeScreenWithoutItsBarGivesWayToTheCommonOne(bool hasNativeScreen)
    {
        Host.Content.Templates[LoaderFixture.Wide] = () => LoaderFixture.Loader(
            loader => loader.yuanSheng = hasNativeScreen ? loader.yuanSheng : null, nativeDisplay: false);
        Show(Spot("Adverts").With(new MyADManager()));
        MySceneLoader.LoadScene("Map");
        Host.Run(1.1);
        Assert.Equal((false, true, 0.5f), (Shows(Loader.yuanSheng), Shows(Loader.tongYong), Loader.MinimumLoadingScreenSeconds));
        Host.Run(3.5);
        Assert.Equal(("Map", false), (Stage.SceneName, Loader.Loading));
    }

    [Fact]
    public void TheLoaderIsKeptAndALoaderInALaterSceneTakesOver()
    {
        Host.Content.Scenes["Own"] = () => Canvas("Own", LoaderFixture.Loader(), Spot("Adverts").With(new MyADManager()));
        MySceneLoader.LoadScene("LV1");
        var first = MySceneLoader.Instance!;
        Host.Run(4.6);
        // The loader has moved to the top of the stage, which lets it outlive the scene it was
        // made in.
        Assert.Equal((first, true), (MySceneLoader.Instance, first.Node.Parent is null));

        MySceneLoader.LoadScene("Own");
        Assert.True(Host.RunUntil(() => Stage.SceneName == "Own"));
        Host.Step();
        var second = MySceneLoader.Instance!;
        // The newcomer replaces the first loader in the middle of its load, so it only fades in
        // and has no load of its own.
        Assert.Equal((false, true, false), (first.IsAlive(), second.FadingIn, second.Loading));
        Assert.Null(second.Node.Parent);
        Host.Run(3);
        // The first loader is gone before its load could end, so that end must not be reported
        // later either.
        Assert.DoesNotContain(Host.Lines, line => line.Contains("SceneLoadEnd:"));
    }

    [Theory]
    [InlineData(false, "Fade Image is required!")]
    [InlineData(true, "Fade Material is required for VR Support!")]
    public void ALoaderWithoutItsFadeSaysSoButIsStillKept(bool vrMode, string error)
    {
        Host.Content.Scenes["Broken"] = () => Canvas("Broken", Spot("Loader").With(new MySceneLoader { VRMode = vrMode }));
        MySceneLoader.LoadScene("LV1");
        Host.Run(0.1);
        // Opened directly, so the broken loader takes over from the one made for LV1, and the
        // fault comes from its own start.
        Stage.Open("Broken");
        ExpectFault(error);
        // The first value is false when the loader has the mode given here. A null parent shows
        // that it was kept in spite of the fault.
        Assert.Equal((false, true), (Loader.VRMode == !vrMode, Loader.Node.Parent is null));
        Host.Run(0.1);
        Stage.Open(EmptyScene);
        Assert.True(Loader.IsAlive());
    }

    [Fact]
    public void InVRModeTheWholeScreenFadesThroughThePaint()
    {
        var paint = new Paint();
        Host.Content.Templates[LoaderFixture.Wide] = () => LoaderFixture.Loader(loader =>
        {
            // Switched off first, because the next line clears the field that leads to it.
            loader.FadeImage!.Node.Off();
            (loader.VRMode, loader.FadeMaterial, loader.FadeImage) = (true, paint, null);
        });
        Show(Box());
        MySceneLoader.LoadScene("Map");
        // Half of the 1 s fade, so the paint's alpha should be about 0.5.
        Host.Run(0.5);
        var fade = Stage.Find<ScreenFade>()!;
        AssertNear(0.5f, paint.Colour.A, 0.03f);
        Assert.Equal(paint.Colour, fade.Node.Need<Picture>().Tint);
        AssertNear(Screen.Size, fade.Node.Area.Size);

        // Loading ends before the last fade does, so both must be over before the screen fade can
        // be expected to be off.
        Assert.True(Host.RunUntil(() => !Loader.Loading && !Loader.FadingIn, 8));
        Assert.Equal(("Map", false), (Stage.SceneName, fade.Enabled));
    }

    [Fact]
    public void WithoutALoaderTheSceneOpensAtOnce()
    {
        Host.Content.Templates.Remove(LoaderFixture.Wide);
        MySceneLoader.LoadScene("LV1");
        // Checked without running a frame: the scene opens within the call itself.
        Assert.Equal(("LV1", true), (Stage.SceneName, Host.Errors.Exists(error => error.Contains("There is no scene loader"))));
    }

    /// <summary>
    /// Without a manager the buttons use the names "Map" and "Start"; with one, its two scene
    /// names, set here to unlike values so that a mix-up would show.
    /// </summary>
    [Theory]
    [InlineData(false, true, "Map")]
    [InlineData(false, false, "Start")]
    [InlineData(true, true, "LV1")]
    [InlineData(true, false, "Loading")]
    public void TheBackButtonsGoWhereTheAdvertManagerSays(bool hasManager, bool toMap, string scene)
    {
        if (hasManager) Show(Spot("Adverts").With(new MyADManager { MapSceneName = "LV1", StartSceneName = "Loading" }));
        if (toMap) new SceneChangeCtrl().ToMap();
        else new SceneChangeCtrl().ToStart();
        Assert.True(Host.RunUntil(() => !Loader.Loading, 5));
        Assert.Equal(scene, Stage.SceneName);
    }

    [Fact]
    public void TheReloadButtonPlaysTheSceneAgainWithoutTheLoader()
    {
        Host.Content.Scenes["Again"] = () => Canvas("Again", Box("Reload").With(new Button(), new ReloadScene()));
        Stage.Open("Again");
        Host.Step();
        var first = Stage.Roots.Last();
        Host.Tap(Stage.Find("Reload")!);
        Host.Step(3);
        // The name stays the same, so the dead root shows the reload, and the missing instance
        // shows that no loader was made for it.
        Assert.Equal(("Again", false, null), (Stage.SceneName, first.IsAlive(), MySceneLoader.SceneLoaderInstance));
    }
}
