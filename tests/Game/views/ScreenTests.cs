/*
 * Checks how interface elements adapt to the screen's shape, to a notch and to an advertising
 * banner. A test sets Screen.Size and, where needed, the banner first and calls Show last, because
 * the components read these at start-up and change their node there. The results are compared as
 * sizes, scales and anchored positions in canvas units. ViewDisplayWithADBanner also fits itself
 * again later, when the banner's height or state is announced.
 */
namespace Marigold.Tests;

public class ScreenTests : StageTest
{
    static readonly Vector2 Panel = new(1600, 900);

    public override void Dispose()
    {
        // Screen.Size is static and outlives the test, so a later test would otherwise start with
        // the wrong shape.
        Screen.Size = Screen.DesignSize;
        base.Dispose();
    }

    /// <summary>
    /// The longer side must be more than twice the shorter, whichever way the screen is held: 2340
    /// to 1080 is 2.17, while 2160 to 1080 is exactly 2 and not long. The three classes each have
    /// their own check and must agree.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, true)]
    [InlineData(1080, 2340, true)]
    [InlineData(1920, 1080, false)]
    [InlineData(2160, 1080, false)]
    public void OnlyAScreenMoreThanTwiceAsLongAsItIsWideIsLong(float width, float height, bool isLong)
    {
        Screen.Size = new(width, height);
        Assert.Equal([isLong, isLong, isLong], [UIMargin.IsBangScreen(), PanelFitting.IsBangScreen(), ViewDisplayWithADBanner2.IsBangScreen()]);
    }

    /// <summary>
    /// The element moves inward from its edge, by 25 at the top and by 64 at the other sides, and
    /// stays put on a screen that is not long.
    /// </summary>
    [Theory]
    [InlineData(Direction.Up, 2340, 0, -25)]
    [InlineData(Direction.Down, 2340, 0, 64)]
    [InlineData(Direction.Left, 2340, 64, 0)]
    [InlineData(Direction.Right, 2340, -64, 0)]
    [InlineData(Direction.Null, 2340, 0, 0)]
    [InlineData(Direction.Up, 1920, 0, 0)]
    public void TheMarginKeepsAnElementClearOfTheNotch(Direction direction, float width, float x, float y)
    {
        Screen.Size = new(width, 1080);
        var bar = Spot("Bar").At(10, 10).With(new UIMargin { direction = direction });
        Show(bar);
        Assert.Equal(new Vector2(10 + x, 10 + y), bar.AnchoredPosition);
    }

    /// <summary>
    /// The scale grows by the difference of the aspect ratios: 2340 / 1080 - 1920 / 1080 = 0.389
    /// for the width, and 1440 wide gives 1080 / 1440 - 1080 / 1920 = 0.1875 for the height. A side
    /// that falls short stays at 1.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 1.389f, 1)]
    [InlineData(1920, 1080, 1, 1)]
    [InlineData(1440, 1080, 1, 1.1875f)]
    public void TheStretcherWidensOrHeightensByWhatTheScreenExceeds(float width, float height, float x, float y)
    {
        Screen.Size = new(width, height);
        var sky = Spot("Sky").With(new UIScaleWithScreen { scaleHeight = true });
        Show(sky);
        AssertNear(new Vector2(x, y), sky.Scale, 0.001f);
    }

    /// <summary>
    /// The picture is twice as wide as high. At 2340 wide it needs a height of 1170, which covers
    /// 1080; at 1920 by 1440 the width would give just 960, so the height decides and the width
    /// becomes 2880.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 2340, 1170)]
    [InlineData(1920, 1440, 2880, 1440)]
    public void TheCoverPictureFillsItsCanvasInItsOwnShape(float width, float height, float coverWidth, float coverHeight)
    {
        Screen.Size = new(width, height);
        var art = new VectorArt("""<svg xmlns="http://www.w3.org/2000/svg" width="400" height="200"><rect width="400" height="200" fill="#8FD66B"/></svg>""");
        var backdrop = new Node("Backdrop") { Size = new(1920, 960) }.With(new Picture { Artwork = art }, new UIScaleWithScreen2());
        Show(backdrop);
        Assert.Equal(new Vector2(coverWidth, coverHeight), backdrop.Size);
        Assert.Contains($"parent size:({width}, {height})", Host.Lines);
    }

    [Fact]
    public void TheTopBarShiftsByItsMarginsAndMarkerFadesFromSight()
    {
        var bar = Spot("Top").At(0, 500).With(new UpperUICanvasCtrl { leftMargin = 20 }, out var upper);
        var aid = Spot("Aid").With(new DisplayInEditor());
        Show(bar, aid);
        Assert.Equal((new Vector2(20, 425), new Vector2(0, 500)), (bar.AnchoredPosition, upper.posOld));
        Assert.Equal(0, aid.Need<UIGroup>().Alpha);
    }

    /// <summary>
    /// A banner of 100 takes 115 off the height at 1920 by 1080, or half of that with one flag, and
    /// moves the panel by 57, up or down. A long screen costs another 160 along its longer side:
    /// upright, 900 - 160 - 35 = 705, with a shift of 17.
    /// </summary>
    [Theory]
    [InlineData(true, true, 100, 1920, 1080, 1600, 785, 57)]
    [InlineData(true, false, 100, 1920, 1080, 1600, 843, 57)]
    [InlineData(false, true, 100, 1920, 1080, 1600, 843, -57)]
    [InlineData(true, true, 0, 1920, 1080, 1600, 900, 0)]
    [InlineData(true, true, 0, 2340, 1080, 1440, 900, 0)]
    [InlineData(true, true, 100, 1080, 2340, 1600, 705, 17)]
    public void ThePanelMakesRoomForTheBanner(
        bool top, bool bottom, int bannerHeight, float width, float height, float panelWidth, float panelHeight, float y)
    {
        Screen.Size = new(width, height);
        var banner = MyADBannerManager.Instance;
        banner.SetBannerHeight(bannerHeight);
        MyADEvent.ShowBanner();
        var panel = Spot("Panel").Sized(Panel.X, Panel.Y).With(new ViewDisplayWithADBanner { changeTop = top, changeBottom = bottom });
        Show(panel);
        Assert.Equal((new Vector2(panelWidth, panelHeight), new Vector2(0, y)), (panel.Size, panel.AnchoredPosition));
    }

    [Fact]
    public void ThePanelFitsAgainFromItsSceneSizeWhenTheHeightBecomesKnown()
    {
        var banner = MyADBannerManager.Instance;
        MyADEvent.ShowBanner();
        var panel = Spot("Panel").Sized(Panel.X, Panel.Y).At(0, 10).With(new ViewDisplayWithADBanner());
        Show(panel);
        Assert.Equal(Panel, panel.Size);
        // The shift adds to the panel's own y, 10 + 57 = 67. Each fit starts from the size in the
        // scene and not from the last result, or repeated updates would shrink the panel further
        // and hiding the banner could not restore it.
        banner.SetBannerHeight(100);
        Assert.Equal((new Vector2(1600, 785), new Vector2(0, 67)), (panel.Size, panel.AnchoredPosition));
        MyADEvent.HideBanner();
        MyADEvent.UpdateHeight();
        Assert.Equal((Panel, new Vector2(0, 10)), (panel.Size, panel.AnchoredPosition));
    }

    /// <summary>
    /// A long screen takes 128 off the width when held sideways and 64 off the height when upright.
    /// The position stays, and the banner of 100 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 1472, 900)]
    [InlineData(1080, 2340, 1600, 836)]
    [InlineData(1920, 1080, 1600, 900)]
    public void TheNotchTrimIgnoresTheBanner(float width, float height, float panelWidth, float panelHeight)
    {
        Screen.Size = new(width, height);
        MyADBannerManager.Instance.SetBannerHeight(100);
        MyADEvent.ShowBanner();
        var panel = Spot("Panel").Sized(Panel.X, Panel.Y).At(5, 5).With(new ViewDisplayWithADBanner2());
        Show(panel);
        Assert.Equal((new Vector2(panelWidth, panelHeight), new Vector2(5, 5)), (panel.Size, panel.AnchoredPosition));
    }
}
