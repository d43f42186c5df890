/*
 * Plays the fly-swatting game with simulated touches and stepped time. Field builds the scene and
 * keeps the bar and the guide in fields, so a test calls it before it reads either. A test then
 * calls Play and runs the Host clock; Swat does one whole drag and returns the fly it hit. About
 * five seconds without a swat, the game in teaching mode slows Clock.Scale to Slowed and shows the
 * hand, so tests about other rules switch isTeaching off or swat early.
 */
namespace Marigold.Tests;

public class SwattingTests : StageTest
{
    const float Slowed = 0.001f;

    Guide? guide;
    Slider? bar;

    /// <summary>Flies cross from the left edge to the right or back; the swatter waits at the bottom; a hint layer and the bar.</summary>
    GhostGame Field(float moveTime = 10)
    {
        var slot = Spot("Slot");
        var target = Spot("Target", slot, Spot("Stars")).Sized(120, 120).With(new GhostChuiZiAnim { slot = slot });
        target.Get<GhostChuiZiAnim>()!.xingXingGO = target.Find("Stars");
        var before = Spot("Before", Patch("Grey", Palette.Ink).Sized(100, 100), Patch("Green", Palette.Leaf).Sized(100, 100));
        var display = Spot("Display", before).With(new UIMoveAnim { OffsetY = 10 });
        var moveItem = Spot("moveItem", display, target);
        var fly = Spot("Fly", moveItem).With(new GhostItemCtrl { moveItem = moveItem, display = display, before = before, moveTime = moveTime });
        var templates = Spot("Templates", fly);
        // The template fly sits under an inactive parent, apart from ghostParent, so Flies does
        // not count it.
        templates.Active = false;

        var swatter = Patch("Swatter", Palette.Coral).Sized(140, 140).At(0, -400).Touchable()
            .With(new DragItemAnimReceiver(), new DragItem(), new ItemActionTrigger { isShowGuide = false }, new ViewItemDisplay());
        // With one start and one end point, a fly can differ from the others in its heading but
        // not in its route.
        var game = new GhostGame
        {
            startPosArray = [Spot("Left").At(-800, 100)],
            endPosArray = [Spot("Right").At(800, 100)],
            ghostParent = Sheet("Flies"),
            ghostPrefabsTran = fly.Parent!,
            dragItem = swatter.Need<DragItem>(),
            markEffectEndPos = Spot("Jar").At(800, 450),
        };
        Show([templates, LevelFixture.Bar(out bar), .. game.startPosArray, .. game.endPosArray, game.ghostParent,
            game.markEffectEndPos, Spot("Game").With(game, new ViewItemDisplay()), swatter, HintLayer()]);
        return game;
    }

    /// <summary>
    /// Besides returning the layer, this fills the guide field, which the tests read to see whether
    /// the hand is shown.
    /// </summary>
    Node HintLayer()
    {
        var hand = Spot("Hand", Patch("Finger", Palette.Peach).Sized(40, 110)).Sized(110, 110);
        var parts = Array.ConvertAll(["Circle", "Target", "Arrow", "ArrowLeft", "Sparkles"], name => Spot(name).Sized(200, 200));
        return Spot("Guide", [hand, .. parts]).Sorted(50).With(guide = new Guide
        {
            hand = hand, finger = hand.Find("Finger")!, circle = parts[0], ClickPosition = parts[1],
            arrow = parts[2], arrowLeft = parts[3], particleCircle = parts[4],
        });
    }

    /// <summary>
    /// Reads the live children, so flies that have been hit but not yet removed are included.
    /// </summary>
    static GhostItemCtrl[] Flies(GhostGame game) => [.. game.ghostParent.Children.Select(fly => fly.Need<GhostItemCtrl>())];

    static Node TargetOf(GhostItemCtrl fly) => fly.Node.InChildren<GhostChuiZiAnim>()!.Node;

    /// <summary>Carries the swatter onto the oldest fly still flying, waiting for one if need be, and lets go.</summary>
    GhostItemCtrl Swat(GhostGame game)
    {
        GhostItemCtrl? fly = null;
        // The swatter must be idle before it can be pressed: not on its way home, not striking and
        // not held. The fly is picked inside the condition, after those checks pass, so it is one
        // that flies at the moment of the press.
        Assert.True(Host.RunUntil(() => game.dragItem is { isActive: true, isBackHomeAniming: false, isInAction: false, isPickUp: false }
            && (fly = Flies(game).FirstOrDefault(each => each is { isDead: false, isActive: true })) is not null, 5), "No fly to swat.");
        Host.Press(game.dragItem.Node);
        Host.MoveTo(TargetOf(fly!), 0.1);
        Host.Step();
        Host.Release();
        // A hit fly may already have been removed when this looks, so a fly that is gone counts as
        // hit too.
        Assert.True(Host.RunUntil(() => fly!.isDead || !fly.IsAlive(), 1), "The swat missed.");
        return fly!;
    }

    [Fact]
    public void FiveSecondsWithoutASwatSlowTheWorldUntilTheFirstSwat()
    {
        var game = Field();
        game.Play();
        // The runs add up to 0.9, 1.1, 4.9 and 5.1 seconds. They close in on the swatter waking at
        // one second and on the pause at five.
        Host.Run(0.9);
        Assert.False(game.dragItem.isActive);
        Host.Run(0.2);
        Assert.True(game.dragItem.isActive);
        Host.Run(3.8);
        Assert.Equal(1f, Clock.Scale);
        Host.Run(0.2);
        Assert.Equal(Slowed, Clock.Scale);

        // The hand sweeps from the swatter to the fly about every two seconds of real time, however slow the world is.
        var sweeps = 0;
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            var wasShown = guide!.hand.Active;
            Host.Step();
            // Counts the changes from hidden to shown, not the frames. Six seconds at one sweep
            // every two give 3, or 4 if a sweep starts near the edge of the span.
            if (guide!.hand.Active && !wasShown) sweeps++;
        }
        Assert.InRange(sweeps, 3, 4);

        var fly = Swat(game);
        Assert.Equal((1f, false), (Clock.Scale, game.isTeaching));
        // The repeat stops at the swat; at full speed it would come back every frame.
        for (var frame = 0; frame < 90; frame++)
        {
            Host.Step();
            Assert.False(guide!.hand.Active, "The hint came back after the swat.");
        }
        Assert.False(fly.IsAlive());
        Assert.Equal(1, game.score);
        Assert.True(ProgressBar.Shared!.isShowing);
    }

    [Fact]
    public void ASwatInTheFirstSecondsMeansNoPauseAndTheBarTrailsTheScore()
    {
        var game = Field();
        game.Play();
        Swat(game);
        // The score trails the hit by up to 1.2 seconds, and the bar trails the score by about two
        // and a half. One swat of the four needed fills the bar to 0.25.
        Assert.Equal(0, game.score);
        Assert.True(Host.RunUntil(() => game.score == 1, 1.2));
        Host.Run(2.4);
        AssertNear(0, bar!.Value);
        Host.Run(0.3);
        AssertNear(0.25f, bar!.Value);
        // These seconds carry the game past the five-second mark, where the pause would have come.
        Host.Run(4);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void FourFliesAtMostOneEveryTwoSecondsMirroredWhenHeadingLeft()
    {
        var game = Field();
        game.isTeaching = false;
        game.Play();
        List<(double At, GhostItemCtrl Fly)> made = [];
        var most = 0;
        for (var frame = 0; frame < 16 * 60; frame++)
        {
            Host.Step();
            // Notes the clock time at which each fly is first seen; flies already in the list are
            // passed over.
            foreach (var fly in Flies(game).Where(fly => !made.Exists(each => each.Fly == fly))) made.Add((Clock.Now, fly));
            most = Math.Max(most, game.ghostParent.Children.Count);
            // A fly that flew off leaves the swatter's targets with it.
            Assert.Equal(game.ghostParent.Children.Count, game.dragItem.targetTrans.Count);
        }
        Assert.Equal(4, most);
        // Pairs each fly with the next one made, so the gap is checked between neighbours.
        Assert.All(made.Zip(made.Skip(1)), pair => Assert.True(pair.Second.At - pair.First.At >= 2));
        // Flies made at about 0, 2, 4 and 6 seconds fill the limit of four. A crossing takes ten
        // seconds, so there is no room for a fifth until the first one leaves at about 10.
        Assert.DoesNotContain(made, each => each.At > 7 && each.At < 9.9);
        Assert.All(made, each =>
        {
            var headingLeft = each.Fly.endPos.Position.X < each.Fly.startPos.Position.X;
            // A half turn about Y mirrors the picture for flies whose end lies to the left of
            // their start.
            Assert.Equal(headingLeft ? 180 : 0, each.Fly.display.Angles.Y);
            Assert.Single(each.Fly.before!.Children, look => look.Active);
        });
        // Both headings must have turned up, or the mirror check above would have covered one side
        // alone.
        Assert.Equal(2, made.Select(each => each.Fly.display.Angles.Y).Distinct().Count());
    }

    [Fact]
    public void TheGameEndsWhenTheScreenIsClearAfterTheGoalAndLateHitsStillCount()
    {
        // The slow crossing keeps unhit flies on the stage when the goal is reached.
        var game = Field(moveTime: 20);
        var finished = Count(game.finEvent);
        game.isTeaching = false;
        game.Play();
        // Long enough for four flies to come, at about two-second gaps.
        Host.Run(6.1);
        while (Flies(game).Count(fly => fly.isDead) + game.score < 4) Swat(game);
        // The loop above counted dead flies together with the score, because a hit scores late.
        // Here the last of those four hits is given time to score.
        Assert.True(Host.RunUntil(() => game.score == 4, 1.5));

        var atGoal = Flies(game);
        Assert.Contains(atGoal, fly => !fly.isDead);
        // The waits below also stop when a newcomer appears, so a fly made after the goal fails
        // the test at once instead of being taken for a leftover.
        bool OnlyThoseAtTheGoal() => Flies(game).All(atGoal.Contains);
        Swat(game);
        Assert.True(Host.RunUntil(() => !OnlyThoseAtTheGoal() || game.score == 5, 1.5));
        Assert.Equal(5, game.score);
        // The fifth hit counts, but the finish must wait until the stage is clear.
        Assert.Equal(0, finished());
        Assert.True(Host.RunUntil(() => !OnlyThoseAtTheGoal() || finished() == 1, 20));
        Assert.True(OnlyThoseAtTheGoal(), "A fly came after the goal.");
        Assert.Empty(game.ghostParent.Children);
        Assert.False(game.isPlaying);
        // The panels of the game and the swatter need about a second to hide.
        Host.Run(1.1);
        Assert.False(game.Node.Need<ViewItemDisplay>().isShowing);
        Assert.False(game.dragItem.Node.Need<ViewItemDisplay>().isShowing);
        Assert.Equal(1, finished());

        // Again: a fresh score, and no second pause.
        game.Play();
        Assert.Equal(0, game.score);
        // Six seconds pass the mark where a first game would slow down, but teaching ended with
        // the first swat.
        Host.Run(6);
        Assert.Equal(1f, Clock.Scale);
        Assert.True(game.dragItem.isActive);
    }

    [Fact]
    public void WithNoFlyAtFiveSecondsThePauseWaitsForTheNextFly()
    {
        // A half-second crossing leaves the stage empty between flies. The fly of about 4 seconds
        // is gone at 5.2 and the next comes at about 6, so the pause has to wait for it.
        var game = Field(moveTime: 0.5f);
        game.Play();
        Host.Run(5.2);
        Assert.Empty(game.ghostParent.Children);
        Assert.Equal(1f, Clock.Scale);
        Assert.True(Host.RunUntil(() => game.ghostParent.Children.Count == 1, 1));
        Host.Step();
        Assert.Equal(Slowed, Clock.Scale);
        Assert.True(Host.RunUntil(() => guide!.hand.Active, 0.5));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingDuringThePauseBringsBackFullSpeed(bool destroy)
    {
        var game = Field();
        game.Play();
        Host.Run(5.1);
        Assert.Equal(Slowed, Clock.Scale);
        // Clock.Scale is shared by the whole world, so the game must restore it whether it is
        // destroyed or merely switched off.
        if (destroy) game.Node.Destroy();
        else game.Node.Active = false;
        Host.Step();
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void AFlyThatBitesLeavesTheSwattersTargetsAndCountsForNothing()
    {
        var game = Field();
        game.isTeaching = false;
        game.Play();
        Host.Step(2);
        var fly = Assert.Single(Flies(game));
        // The attack takes the fly off the swatter's targets at once, but the fly itself stays for
        // between 2.5 and 2.7 seconds.
        fly.Attack();
        Assert.Empty(game.dragItem.targetTrans);
        Assert.True(game.dragItem.isActive);
        Host.Run(2.5);
        Assert.True(fly.IsAlive());
        Host.Run(0.2);
        Assert.False(fly.IsAlive());
        Assert.Equal(0, game.score);
    }
}
