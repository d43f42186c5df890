/*
 * Builds a small two-part level in code and plays it on the headless host, from its opening story
 * to the victory view. Build lays out the nodes and fills a FixtureLevel, whose Link hangs each
 * step on the finEvent of the one before: soap, towel, bell, closing story. The tests then act as
 * the player with presses, drags and taps, and poll the level's state to measure the pauses
 * between steps. The first test follows the whole chain, the second cuts it after the soap.
 */
namespace Marigold.Tests;

public class LevelFlowTests : StageTest
{
    /// <summary>A step that a tap on its button finishes.</summary>
    sealed class TapStep : FinishingComponent
    {
        public required Button button;
        public int played;

        /// <summary>
        /// The button is hooked up here and not at construction, so a tap before the step's turn
        /// does not finish it. The counter lets the test see when the step began.
        /// </summary>
        public void Play()
        {
            played++;
            button.Clicked.ChangeListener(Finish);
        }
    }

    /// <summary>Two stories, a soap and a towel in the tool bar, a wipe to the second part and a bell to ring there.</summary>
    sealed class FixtureLevel : LevelManager
    {
        const float Gap = 0.5f;

        public required PlotDialogueDisplayCreater plotEnd;
        public required DragItem soap, towel;
        public required TapStep bell;

        public override void GamePlay() => OpenToolBar(soap.Play);

        public override void Finish()
        {
            // Victory goes before the base call, because the test expects the victory view to be
            // up as soon as finEvent has been counted.
            Victory();
            base.Finish();
        }

        protected override void Link()
        {
            HideToolBarWhileCarried(soap);
            soap.finEvent.Listen(() => HandOver(soap, towel, Gap));
            towel.finEvent.Listen(() => SwitchPart(parts[0], parts[1], bell.Play));
            bell.finEvent.Listen(() =>
            {
                plotEnd.Play();
                // The level ends with the closing story and not with the bell: after the tap the
                // story plays, but the victory sound must not have been heard yet.
                plotEnd.finEvent.Listen(Finish);
            });
        }
    }

    sealed record Level(FixtureLevel Manager, Node Tub, Node Rack, Node Cover, VictoryView Victory);

    /// <summary>
    /// Without an opening, plot1 is null and Play must show the tool bar at once; the opening's
    /// node is put on the stage in both cases.
    /// </summary>
    Level Build(bool withOpening)
    {
        var tub = LevelFixture.Target("Tub", 300, 100);
        var rack = LevelFixture.Target("Rack", -300, 100);
        var cover = Patch("Cover", Palette.Sky).At(0, 300).Sized(200, 100);
        var soap = LevelFixture.Tool("Soap", -200, 0, tub);
        var towel = LevelFixture.Tool("Towel", 200, 0, rack, shown: false);
        var bell = Box("Bell", 0, 0).With(new Button(), out var button);
        var bar = Spot("ToolBar", soap.Node, towel.Node).At(0, -380).Sized(900, 200).With(new ViewItemDisplay(), out var barView);
        var plot1 = LevelFixture.Story("Hello", out var opening);
        var plotEnd = LevelFixture.Story("Goodbye", out var closing);
        var manager = new FixtureLevel
        {
            plot1 = withOpening ? plot1 : null,
            plotEnd = plotEnd,
            uiView = barView,
            soap = soap,
            towel = towel,
            bell = new TapStep { button = button },
            hideAtStart = [cover],
        };
        bell.Add(manager.bell);
        var part1 = Sheet("Part1", tub, cover);
        var part2 = Sheet("Part2", rack, bell);
        // The parts can only be set here, since the sheets hold nodes that the manager's own steps
        // were attached to. Link reads them when the towel finishes.
        manager.parts = [part1, part2];
        var victory = LevelFixture.Victory();
        Show(part1, part2, bar, opening, closing, Spot("Manager").With(manager));
        return new(manager, tub, rack, cover, victory);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLevelTellsItsStoryChainsItsStepsThroughAWipeAndEndsInVictory(bool withOpening)
    {
        var level = Build(withOpening);
        var m = level.Manager;
        Assert.Equal((true, false, 0f), (m.parts[0].Active, m.parts[1].Active, level.Cover.Need<UIGroup>().Alpha));
        var (ends, bellDone) = (Count(m.finEvent), Count(m.bell.finEvent));

        m.Play();
        if (withOpening)
        {
            Assert.False(m.uiView!.isShowing);
            LevelFixture.TellToEnd(Host, m.plot1!);
            Until(() => m.uiView.isShowing, 3);
        }
        Assert.True(m.uiView!.isShowing);
        AssertNear(0.8f, (float)Until(() => m.soap.isActive, 2), 0.05f);

        // The tool bar steps aside while the soap is carried.
        Host.Press(m.soap.Node);
        // The soap is still held here, so the next check sees the bar in the middle of the carry.
        Host.MoveTo(level.Tub, 0.3);
        Assert.False(m.uiView.isShowing);
        Host.Release();
        Until(() => m.soap.isFinish, 3);
        Assert.True(m.uiView.isShowing);
        Assert.False(m.soap.Node.Need<ViewItemDisplay>().isShowing);
        // The hand-over has two pauses of half a second: one before the towel shows, a second
        // before it can be dragged.
        AssertNear(0.5f, (float)Until(() => m.towel.Node.Need<ViewItemDisplay>().isShowing, 2), 0.05f);
        Assert.False(m.towel.isActive);
        AssertNear(0.5f, (float)Until(() => m.towel.isActive, 2), 0.05f);

        Host.Drag(m.towel.Node, level.Rack, 0.3);
        Until(() => m.towel.isFinish, 3);
        AssertNear(0.5f, (float)Until(() => m.parts[1].Active, 2), 0.05f);
        Assert.False(m.parts[0].Active);
        AssertNear(0.5f, (float)Until(() => m.bell.played > 0, 2), 0.05f);

        Host.Tap(m.bell.Node);
        Assert.Equal(1, bellDone());
        Assert.True(m.plotEnd.isPlaying);
        Assert.DoesNotContain("通关", Host.Heard);
        LevelFixture.TellToEnd(Host, m.plotEnd);
        Until(() => ends() > 0, 3);
        Assert.True(level.Victory.Node.Need<ViewDisplay>().isShowing);
        Assert.Contains("通关", Host.Heard);
        // Three more seconds would reveal a second finish.
        Host.Run(3);
        Assert.Equal(1, ends());
    }

    [Fact]
    public void LeavingMidChainStopsIt()
    {
        var level = Build(withOpening: false);
        var m = level.Manager;
        m.Play();
        Until(() => m.soap.isActive, 2);
        Host.Drag(m.soap.Node, level.Tub, 0.3);
        Until(() => m.soap.isFinish, 3);

        // What a scene load does first.
        MySuperInvoke.KillAll();
        // A hand-over takes about one second in all, so a call that had survived KillAll would
        // have shown the towel by now.
        Host.Run(3);
        Assert.False(m.towel.isActive);
        Assert.False(m.towel.Node.Need<ViewItemDisplay>().isShowing);
    }
}
