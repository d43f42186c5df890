/*
 * Pins down how a ViewItemDisplay panel takes Show and Hide requests and what moves along with it:
 * sound, sorting, colliders, particles, a backdrop, and the button row and wait overlay that drive
 * such panels. While an animation plays, a further Show or Hide waits and replaces whatever was
 * waiting; the Immediately calls act within the call. Tests count finished animations through
 * finishDelegate and use Host.Run to reach a point in time: with the default durations, 0.8
 * seconds covers one animation and 1.6 covers two.
 */
namespace Marigold.Tests;

public class PanelsTests : StageTest
{
    static Node PanelNode(string name = "Panel") => Patch(name, Palette.Sky).Sized(400, 300);

    ViewItemDisplay Panel(ViewItemDisplay panel, params IEnumerable<Node> children)
    {
        Show(PanelNode().Holding(children).With(panel));
        return panel;
    }

    [Fact]
    public void OnlyTheNewestRequestWaitingBehindAnAnimationRuns()
    {
        var panel = Panel(new());
        var ends = Count(panel.finishDelegate);
        // The first Show is over by 0.75 seconds and the waiting Hide by 1.45. The Show asked for
        // at 0.2 is replaced by the Hide right after it, hence two ends and one sound.
        panel.Show();
        Host.Run(0.2);
        panel.Show();
        panel.Hide();
        Assert.True(panel.isShowing);
        Host.Run(0.55);
        Assert.Equal((1, false, true), (ends(), panel.isShowing, panel.isAnimPlaying));
        Host.Run(0.7);
        Assert.Equal((2, false), (ends(), panel.isAnimPlaying));
        Assert.Single(Host.Heard, "按钮弹出");
        Assert.False(panel.Node.Need<UIGroup>().BlocksTouches);
    }

    [Fact]
    public void ShowingAgainGrowsFromNothingAndACheckedShowWaitsBehindAHide()
    {
        var panel = Panel(new());
        panel.Show();
        Host.Run(0.8);
        panel.Show();
        Assert.Equal(Vector2.Zero, panel.Node.Scale);
        Host.Run(0.8);

        panel.Hide();
        Host.Run(0.1);
        panel.Show(checkIsShowing: true);
        panel.Show(checkIsShowing: true);
        Host.Run(0.7);
        Assert.True(panel.isShowing);
        Host.Run(0.7);
        AssertNear(Vector2.One, panel.Node.Scale);
        panel.Hide(checkIsShowing: false);
        Host.Run(0.8);
        // Counting begins here, after the earlier animations, so zero means that a checked Hide of
        // a hidden panel starts nothing.
        var ends = Count(panel.finishDelegate);
        panel.Hide(checkIsShowing: true);
        Host.Run(0.8);
        Assert.Equal(0, ends());
    }

    [Fact]
    public void AHandMadeGroupStaggersItsShowAndHidesAllAtOnce()
    {
        ViewItem items = new();
        (items.inAnim.scale.enabled, items.inAnim.scale.duration) = (true, 0.5f);
        (items.outAnim.scale.enabled, items.outAnim.scale.duration) = (true, 0.5f);
        Node a = Patch("A", Palette.Coral), b = Patch("B", Palette.Leaf);
        items.itemGameObjects = [a, b];
        Show(a, b, Spot("Panel").With(new ViewItemDisplay { displayAnimType = DisplayAnimType.DIY, viewItem = items, delayTime = 0.2f }, out var panel));
        Assert.Equal([a, b, panel.Node], items.itemGameObjects);

        panel.Show();
        // Showing, the items start 0.2 seconds apart, the first at 0.2 and the panel's own node
        // last. At 0.5 seconds a is at (0.5 - 0.2) / 0.5 = 0.6 and b at (0.5 - 0.4) / 0.5 = 0.2.
        // Hiding waits 0.2 once for the whole group, so 0.3 seconds in, the three are at 0.8.
        Host.Run(0.3);
        AssertScales(0.2f, 0, 0);
        Host.Run(0.2);
        AssertScales(0.6f, 0.2f, 0);
        Host.Run(0.7);
        panel.Hide();
        Host.Run(0.3);
        AssertScales(0.8f, 0.8f, 0.8f);

        void AssertScales(params float[] scales)
        {
            for (var i = 0; i < scales.Length; i++) AssertNear(scales[i], items.itemGameObjects[i].Scale.X, 0.02f);
        }
    }

    /// <summary>
    /// The scale and move cases have sounds of their own, heard after SoundDelayTime, while the
    /// fade has none. The sound named ding comes within 0.1 seconds despite a delay of 0.5, and the
    /// negative delay silences the scale's sound. The last value is when the sound is due: silence
    /// is checked 0.05 seconds before it, the sound 0.05 after.
    /// </summary>
    [Theory]
    [InlineData(DisplayAnimType.Scale, 0.1f, "", "按钮弹出", 0.1)]
    [InlineData(DisplayAnimType.MoveDown, 0.1f, "", "daojuchuxian", 0.1)]
    [InlineData(DisplayAnimType.Fade, 0.1f, "", null, 0)]
    [InlineData(DisplayAnimType.Scale, 0.5f, "ding", "ding", 0)]
    [InlineData(DisplayAnimType.Scale, -1f, "", null, 0)]
    public void TheSoundOfAShowFollowsItsAnimationUnlessTheSceneNamesOne(
        DisplayAnimType type, float delay, string name, string? heard, double after)
    {
        var panel = Panel(new() { displayAnimType = type, SoundDelayTime = delay, SoundName = name });
        panel.Show();
        if (after > 0)
        {
            Host.Run(after - 0.05);
            Assert.Empty(Host.Heard);
        }
        Host.Run(0.1);
        Assert.Equal(heard is null ? [] : [heard], Host.Heard);
    }

    [Fact]
    public void TheAnimationIsTakenWhenThePanelIsMadeAndTheSoundWhenItShows()
    {
        var panel = Panel(new() { inAnimTime = 0.2f });
        // Changing the type after the panel is made changes the sound, which Show looks up, but
        // not the animation: the scale is still growing, 0.15 seconds into its 0.2.
        panel.displayAnimType = DisplayAnimType.Move;
        panel.Show();
        Host.Run(0.15);
        Assert.InRange(panel.Node.Scale.X, 0.5f, 0.9f);
        Assert.Equal(["daojuchuxian"], Host.Heard);

        var slide = Panel(new() { displayAnimType = DisplayAnimType.MoveUp, inAnimTime = 0.2f, outAnimTime = 0 });
        var ends = Count(slide.finishDelegate);
        slide.Show();
        Host.Run(0.25);
        slide.Hide();
        Host.Step(2);
        Assert.Equal(2, ends());
    }

    [Fact]
    public void APanelOnTopIsSortedAt88OnlyWhileItComesIn()
    {
        var panel = Panel(new() { isAnimOnTop = true });
        panel.Show();
        // The raised sorting is lifted both when the show finishes and when HideImmediately cuts
        // it short; a plain Hide does not raise it.
        Assert.Equal((true, 88), Sorting());
        Host.Run(0.8);
        Assert.False(Sorting().SortsItself);
        panel.Hide();
        Assert.False(Sorting().SortsItself);
        Host.Run(0.8);
        panel.Show();
        panel.HideImmediately();
        Assert.False(Sorting().SortsItself);

        (bool SortsItself, int Order) Sorting() => panel.Node.Get<DrawLayer>() is { } layer ? (layer.SortsItself, layer.Order) : (false, 0);
    }

    [Fact]
    public void HidingAtOnceInTheMiddleOfAShowEndsItWithoutAWordAndFreesTheQueue()
    {
        var panel = Panel(new());
        var ends = Count(panel.finishDelegate);
        panel.Show();
        Host.Run(0.3);
        panel.HideImmediately();
        // HideImmediately drops the running show without calling finishDelegate and leaves nothing
        // waiting, so the next Show starts at once from scale zero.
        Assert.Equal((false, false, 0f), (panel.isShowing, panel.isAnimPlaying, panel.Node.Need<UIGroup>().Alpha));
        Host.Run(1);
        Assert.Equal(0, ends());
        panel.Show();
        Assert.Equal(Vector2.Zero, panel.Node.Scale);
        Host.Run(0.8);
        Assert.Equal(1, ends());
    }

    [Fact]
    public void CollidersFollowThePanelButStopAtAGroupedViewBelowIt()
    {
        Node own = new("Own"), nested = new("Nested"), deep = new("Deep");
        var panel = Panel(new(), own.With(new BoxZone()), Spot("Inner", nested.With(new CircleZone())).With(new ViewDisplay { HideAtStart = false }),
            Spot("Plain", deep.With(new PolygonZone())));
        // The hidden panel has switched off its own colliders and those of plain children, while
        // the zone under the inner ViewDisplay is left to that view and stays on.
        Assert.Equal((false, true, false), (own.Need<BoxZone>().Enabled, nested.Need<CircleZone>().Enabled, deep.Need<PolygonZone>().Enabled));
        panel.Show();
        Host.Run(0.8);
        Assert.True(own.Need<BoxZone>().Enabled && deep.Need<PolygonZone>().Enabled);
        // Switched off by hand so that a show reaching into the inner view would give itself away
        // by turning the zone back on.
        nested.Need<CircleZone>().Enabled = false;
        panel.Hide();
        panel.Show();
        Host.Run(1.6);
        Assert.False(nested.Need<CircleZone>().Enabled);
    }

    [Fact]
    public void TheBackdropFollowsTheQueuedRequestsOfItsPanel()
    {
        Show(PanelNode("Back").With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade }, out var back));
        var front = Panel(new() { bgView = back });
        front.Show();
        Assert.True(back.isShowing);
        Host.Run(0.8);
        front.Hide();
        Host.Run(0.8);
        Assert.Equal((false, 0f), (back.isShowing, back.Node.Need<UIGroup>().Alpha));
        // The backdrop follows Show and Hide, but ShowImmediately brings up the front panel alone.
        front.ShowImmediately();
        Assert.False(back.isShowing);
    }

    [Fact]
    public void APanelThatSwitchesItsNodeStaysOnWhenShownAgainSoonAfterAHide()
    {
        var panel = Panel(new() { ChangeGOActive = true, HideAtStart = false });
        panel.Hide();
        Host.Run(1);
        panel.Show();
        Host.Run(1);
        Assert.True(panel.Node.Active);
        panel.Hide();
        Host.Run(0.2);
        panel.Show();
        // This Hide takes the place of the waiting Show, so the node ends up switched off once the
        // animations are over.
        panel.Hide();
        Host.Run(1.6);
        Assert.False(panel.Node.Active);
        panel.Show();
        Assert.True(panel.Node.Active);
    }

    [Theory]
    [InlineData(DisplayAnimType.Scale)]
    [InlineData(DisplayAnimType.MoveRight)]
    [InlineData(DisplayAnimType.Move2)]
    [InlineData(DisplayAnimType.Fade)]
    public void ShowingAtOnceAfterAHideBringsBackWhatTheHideChanged(DisplayAnimType type)
    {
        var panel = Panel(new() { displayAnimType = type, HideAtStart = false }, Patch("Ok", Palette.Leaf).Sized(150, 150).Touchable().With(new Button(), out var ok));
        var clicks = Count(ok.Clicked);
        panel.Hide();
        Host.Run(1.5);
        // Position, scale and tilt must be back at rest, and the tap must get through, whichever
        // of them the hide's animation had altered.
        panel.ShowImmediately();
        Assert.Equal((new Vector2(0), new Vector2(1), 0f), (panel.Node.AnchoredPosition, panel.Node.Scale, panel.Node.Angles.X));
        Host.Tap(ok.Node);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void AShowStoppedHalfWayStaysWhereItWasWhenShownAtOnce()
    {
        var panel = Panel(new());
        panel.Show();
        Host.Run(0.2);
        var halfWay = panel.Node.Scale;
        // Unlike after a hide, nothing is restored here: the tween stops and the panel keeps the
        // scale it had reached, though it counts as shown.
        panel.ShowImmediately();
        Host.Run(0.5);
        Assert.Equal(halfWay, panel.Node.Scale);
        Assert.True(panel.isShowing);
    }

    [Fact]
    public void ARequestWithoutATweenOrWhoseTweenIsKilledFreesTheQueue()
    {
        var still = Panel(new() { displayAnimType = DisplayAnimType.DIY });
        var stillEnds = Count(still.finishDelegate);
        // With no animation set up for DIY there is nothing to wait for, so both requests finish
        // within their own calls.
        still.Show();
        still.Hide();
        Assert.Equal((2, false, false), (stillEnds(), still.isAnimPlaying, still.isShowing));
        Assert.Equal(0f, still.Node.Need<UIGroup>().Alpha);

        var panel = Panel(new());
        var ends = Count(panel.finishDelegate);
        panel.Show();
        Host.Run(0.2);
        panel.Hide();
        // Killing the tween ends the show without a finish call, yet lets the waiting Hide start
        // within this call. The one end counted later is the Hide's.
        panel.Node.KillTweens();
        Assert.Equal((false, true), (panel.isShowing, panel.isAnimPlaying));
        Host.Run(0.8);
        Assert.Equal((1, false), (ends(), panel.isAnimPlaying));
    }

    [Fact]
    public void ParticlesPlayASecondAfterAShowAndOnlyWhileThePanelShows()
    {
        var sparkle = new ParticleEmitter { Duration = float.PositiveInfinity };
        var panel = Panel(new(), Spot("Sparkle").With(sparkle));
        Assert.False(sparkle.Enabled);
        panel.Show();
        Host.Run(0.5);
        // The particles are due a second after the Show. Hiding at 0.5 has to cancel that, so they
        // are still not playing at 1.5.
        panel.HideImmediately();
        Host.Run(1);
        Assert.False(sparkle.IsPlaying);
        panel.Show();
        Host.Run(1.05);
        Assert.True(sparkle.IsPlaying);
        panel.Hide();
        Assert.False(sparkle.IsPlaying);
    }

    [Fact]
    public void TheButtonRowHidesThePanelShownAndShowsTheNextWithItsSteps()
    {
        ViewItemDisplay[] panels = [new(), new(), new()];
        Show(panels.Select((panel, i) => PanelNode($"Page{i}").With(panel)));
        var row = Stage.Add(Spot("Row").With(new UIButtonChange { viewItems = panels })).Need<UIButtonChange>();
        panels[0].ShowImmediately();
        row.Play();
        Host.Run(0.75);
        Assert.Equal((false, false), (panels[0].isShowing, panels[1].isShowing));
        Host.Run(0.1);
        Assert.True(panels[1].isShowing);
        // Two plays in the same moment go past the last panel, so a second later none is showing.
        // One more leaves the index at 3, the number of panels.
        row.Play();
        row.Play();
        Host.Run(1);
        Assert.Equal([false, false, false], panels.Select(panel => panel.isShowing));
        row.Play();
        Assert.Equal(3, row.index);
    }

    [Fact]
    public void TheWaitOverlayComesAndGoesAtOnce()
    {
        var wait = Stage.Add(PanelNode("Wait").With(new WaitView(), out var overlay));
        // No time is run between these calls and the checks, so the overlay has to be fully up and
        // catching touches, and later fully gone, by the time each call returns.
        overlay.Show();
        Assert.Equal((true, 1f, true), (wait.Need<ViewItemDisplay>().isShowing, wait.Need<UIGroup>().Alpha, wait.Need<UIGroup>().BlocksTouches));
        WaitView.Instance.Hide();
        Assert.Equal((false, 0f), (wait.Need<ViewItemDisplay>().isShowing, wait.Need<UIGroup>().Alpha));
    }
}
