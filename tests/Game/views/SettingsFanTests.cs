/*
 * Taps and timed waits drive a settings button that fans out four other buttons, and the tests
 * read back positions, alphas, touch blocking, log lines and the scene name. Fan builds the nodes
 * and puts them on show; a test then taps settingBtn, runs the host for about half a second so the
 * roll-out is over, and acts on a button. Nothing moves unless the host is run, so the waits
 * between taps are part of what is tested.
 */
namespace Marigold.Tests;

public class SettingsFanTests() : StageTest(addContent: LoaderFixture.Add)
{
    /// <summary>
    /// The first info is the closed state and the second the open one. Settings has index 0 in both
    /// and is displayed in both, so it stays put; Map opens at index 2, which the roll-out test
    /// expects at y -400.
    /// </summary>
    static ButtonItem Item(int openIndex, bool shownClosed = false, ButtonItem.Direction direction = ButtonItem.Direction.vertical) => new()
    {
        displayInfo1 = new() { index = 0, isDisplay = shownClosed, direction = direction },
        displayInfo2 = new() { index = openIndex, isDisplay = true, direction = direction },
    };

    static Node FanButton(string name, params Component[] components) =>
        Picture("Kit/Buttons/home").Named(name).Touchable().With([new Button(), .. components]);

    /// <summary>The fan on a canvas over a scene button: settings stays, the others roll out downwards.</summary>
    (ButtonPackage Fan, Button Scene) Fan(MyADManager.ADType? adverts = null)
    {
        // The button covers x -700 to -500, well away from the fan at (700, 400) and from the
        // screen's centre, so a tap at the centre touches neither.
        var scene = Patch("SceneButton", Palette.Leaf).Sized(200, 200).At(-600, -300).Touchable().With(new Button(), out var sceneButton);
        var settings = FanButton("Setting", Item(0, shownClosed: true));
        var start = FanButton("Start", Item(1));
        var map = FanButton("Map", Item(2));
        var cancel = FanButton("Cancel", Item(3));
        var like = Spot("Like", Picture("Kit/Buttons/next").Touchable().With(new Button())).With(Item(4));
        var fan = new ButtonPackage
        {
            settingBtn = settings.Need<Button>(), startBtn = start.Need<Button>(), mapBtn = map.Need<Button>(), cancelBtn = cancel.Need<Button>(),
        };
        var package = Spot("Fan", like, cancel, map, start, settings).At(700, 400).With(new SceneChangeCtrl(), fan);
        if (adverts is { } variant) Show(scene, package, Spot("Adverts").With(new MyADManager { aDType = variant }));
        else Show(scene, package);
        return (fan, sceneButton);
    }

    static UIGroup Group(ButtonPackage fan, int i) => fan.items[i].Node.Need<UIGroup>();

    [Fact]
    public void TheFanRollsOutItsButtonsAndHidesThemAgainWhenItCloses()
    {
        var (fan, _) = Fan();
        var map = fan.mapBtn!.Node;
        Assert.Equal((false, Vector2.Zero, 0f, false), (fan.isOpen, map.LocalPosition, map.Need<UIGroup>().Alpha, map.Need<UIGroup>().BlocksTouches));

        Host.Tap(fan.settingBtn.Node);
        Assert.Equal((true, 1f, true), (fan.isOpen, map.Need<UIGroup>().Alpha, map.Need<UIGroup>().BlocksTouches));
        // The samples fall 0.1, 0.29 and 0.46 s after the tap: no turn yet, then in place but
        // turned by about 60 degrees, then exactly at rest.
        Host.Run(0.1);
        AssertNear(0, map.Angle, 0.5f);
        Host.Run(0.19);
        AssertNear(new Vector2(0, -400), map.LocalPosition, 1);
        AssertNear(60, map.Angle, 5);
        Host.Run(0.17);
        Assert.Equal((new Vector2(0, -400), 0f), (map.LocalPosition, map.Angle));

        // Closing keeps the button visible and touchable at 0.4 s; by 0.47 s it is back at zero,
        // hidden and no longer blocking.
        fan.ChangeDisplay(-1);
        Host.Run(0.4);
        Assert.Equal((1f, true), (map.Need<UIGroup>().Alpha, map.Need<UIGroup>().BlocksTouches));
        Host.Run(0.07);
        Assert.Equal((Vector2.Zero, 0f, false, false), (map.LocalPosition, map.Need<UIGroup>().Alpha, map.Need<UIGroup>().BlocksTouches, fan.isOpen));
        // One item has to survive the close, or there would be nothing left to open the fan with.
        Assert.Equal(1f, Group(fan, fan.items.Length - 1).Alpha);
    }

    [Theory]
    [InlineData("Cancel")]
    [InlineData("Outside")]
    public void EveryWayOfClosingLetsTheNextTapReachTheScene(string closeBy)
    {
        var (fan, scene) = Fan();
        // Count returns a function, so taps() gives the number of clicks at the moment of the
        // assert.
        var taps = Count(scene.Clicked);
        Host.Tap(fan.settingBtn.Node);
        Host.Run(0.5);
        // The cover is read after opening. Sibling index 0 puts it beneath the fan's buttons,
        // which therefore still get their own taps.
        var mask = fan.mask!;
        Assert.Equal(("blackMask", 0, true), (mask.Name, mask.SiblingIndex, mask.Need<UIGroup>().BlocksTouches));

        // Where nothing else on the canvas is, a tap lands on the invisible cover and only closes the fan.
        if (closeBy == "Cancel") Host.Tap(fan.cancelBtn.Node);
        else Host.Tap(Screen.FromWorld(Vector2.Zero));
        Host.Run(0.5);
        // The tap that closes must not leak through to the scene, hence zero clicks here and one
        // after the next tap.
        Assert.Equal((false, 0), (fan.isOpen, taps()));
        Assert.Null(HitTest.At(Screen.FromWorld(Vector2.Zero)));
        Host.Tap(scene.Node);
        Assert.Equal(1, taps());

        // Reopening has to reuse the same cover node. CloseMask_ then releases touches at once,
        // with no time run in between.
        Host.Tap(fan.settingBtn.Node);
        Assert.Equal((mask, true), (fan.mask, mask.Need<UIGroup>().BlocksTouches));
        fan.CloseMask_();
        Assert.False(mask.Need<UIGroup>().BlocksTouches);
    }

    [Fact]
    public void CancellingClosesPhotoModeWhenThereIsOne()
    {
        var (fan, _) = Fan();
        var finished = Count(fan.finEvent);
        fan.DisplayType2();
        // Without a photo canvas on the stage, DisplayType2 raises no finEvent.
        Assert.Equal(0, finished());

        // The fan is handed no reference to this node, so it has to reach the photo manager by
        // itself.
        Stage.Add(Canvas("Canvas_public_相机", Spot("View", Spot("ScreenShotPackage横屏").With(new ViewDisplay()).With(new ScreenShotManager(), out var photo))));
        Host.Step();
        var closed = Count(photo.FinishEvent);
        Host.Tap(fan.settingBtn.Node);
        Host.Run(0.5);
        Host.Tap(fan.cancelBtn.Node);
        Assert.Equal((1, 1), (closed(), finished()));
    }

    [Theory]
    [InlineData(MyADManager.ADType.Google, "ADS ShowCommon")]
    [InlineData(MyADManager.ADType.HonorHaiWai, "ADS RateUs")]
    public void TheLikeButtonOpensTheRatingPageOfTheBuild(MyADManager.ADType variant, string call)
    {
        var (fan, _) = Fan(variant);
        var like = fan.items.Single(item => item.Node.Name == "Like").Node.Children[0];
        // The child was built with a plain Button, so LikeBtn2 must have been attached at run
        // time.
        Assert.NotNull(like.Get<LikeBtn2>());
        Host.Tap(fan.settingBtn.Node);
        Host.Run(0.5);
        Host.Tap(like);
        // Earlier log lines are skipped, and taking two demands that the confirmation line
        // directly follows the advert call.
        Assert.Equal([call, "RateUs 二次确认页面"], Host.Lines.SkipWhile(line => line != call).Take(2));
    }

    [Fact]
    public void TheMapButtonTakesTheChildToTheMap()
    {
        var (fan, _) = Fan();
        Host.Tap(fan.settingBtn.Node);
        Host.Run(0.5);
        Host.Tap(fan.mapBtn!.Node);
        Assert.True(Host.RunUntil(() => Stage.SceneName == "Map", 6));
    }
}
