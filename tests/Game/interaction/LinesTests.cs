/*
 * Drives games in which a held item is taken along dots or cutting points, using a simulated
 * pointer and clock, and checks what the components show, count and announce. The static and
 * factory helpers at the end build the pen, rows, scissors and cutting scene; a test wires them,
 * hands them to Show, and for a game calls Play before pressing. Reach then carries a held pen
 * through dots, while Approach brings a held tool onto a cutting point in one frame so that later
 * times can be measured from the hit. The scissors and the stretching band are also tested without
 * a game around them.
 */
namespace Marigold.Tests;

public class LinesTests : StageTest
{
    /// <summary>
    /// Reach waits this long after each slide; reading Fill sooner could catch it between two dots'
    /// values.
    /// </summary>
    const float FillTime = 0.2f;

    /// <summary>Records when the by-name message "AnimPlay" arrives.</summary>
    sealed class Ear : Component
    {
        /// <summary>
        /// One clock time per call, in order of arrival, so a test can subtract the moment of the
        /// hit and compare the gaps.
        /// </summary>
        public readonly List<double> heard = [];

        public void AnimPlay() => heard.Add(Clock.Now);
    }

    /// <summary>
    /// Slot is the pen's parent from the start and the node it is expected to be under again once
    /// put away or let go.
    /// </summary>
    sealed record Pen(DragItem Item, Node Slot);

    [Fact]
    public void TwoLinesOfThreeDotsAreTracedInTurnAndTheLastDotPutsThePenAwayInItsSlot()
    {
        var pen = MakePen();
        var (a, b) = (Row("A", new DragDrawLine(), 3, y: 150), Row("B", new DragDrawLine(), 3, y: -100));
        Show(Spot("Lines", a.Node.Parent!, b.Node.Parent!).With(new DragDrawLineManager { dragItem = pen.Item }, out var manager), pen.Slot);
        var (finished, aDone, bDone, penDone) = (Count(manager.finEvent), Count(a.finEvent), Count(b.finEvent), Count(pen.Item.finEvent));
        // The manager was given only the pen, so this shows that it finds the lines itself, in
        // child order.
        Assert.Equal([a, b], manager.dragDrawLines);
        // Dot leaves the labels blank; the line writes the numbers, counting from 1.
        Assert.Equal(["1", "2", "3"], a.drawPointAnims.Select(point => point.numTxt.Text));

        manager.Play();
        Host.Run(0.1);
        Assert.Equal(a.GetPosArray(), pen.Item.targetTrans);
        Assert.True(pen.Item.Node.Need<DrawLayer>().SortsItself);
        Host.Press(pen.Item.Node);
        Reach(a.drawPointAnims[0]);
        // The first dot only starts the line. Three dots make two segments, so the fills are 0,
        // then 1/2, then 1, while count is already 1 here.
        Assert.Equal((0f, 1), (a.lineImg.Fill, a.count));
        // The frame marks the dot to reach next: with count at 1, that is index 1 alone.
        Assert.Equal([false, true, false], a.drawPointAnims.Select(point => point.frameGO.Active));
        Reach(a.drawPointAnims[1]);
        AssertNear(0.5f, a.lineImg.Fill);
        // Emptied so that the exact comparison after the last dot sees only the sound of finishing
        // the line.
        Host.Heard.Clear();
        Reach(a.drawPointAnims[2]);
        Assert.Equal((1f, 1, 0), (a.lineImg.Fill, aDone(), finished()));
        Assert.Equal(["小成功"], Host.Heard);
        Assert.All(a.drawPointAnims, point => Assert.False(point.Node.Need<ViewItemDisplay>().isShowing));
        // The next line's dots, given while the last dot was being hit, are all still there.
        Assert.Equal(b.GetPosArray(), pen.Item.targetTrans);
        // The pen stays in the hand between lines, so one press carries it through all six dots.
        Assert.True(pen.Item.isPickUp);

        foreach (var point in b.drawPointAnims) Reach(point);
        Assert.Equal((1, 1), (bDone(), finished()));
        // Finishing the last line takes the pen out of the hand although the pointer is still
        // down.
        Assert.False(pen.Item.isPickUp);
        // The pointer moves on, still pressed, to show that the pen no longer follows it.
        Host.MoveTo(At(700, 400), 0.5);
        Assert.Equal(pen.Slot, pen.Item.Node.Parent);
        AssertNear(Vector2.Zero, pen.Item.Node.LocalPosition);
        Host.Release();
        Host.Run(1);
        // The late release must not count as a finish of the pen or repeat the manager's own,
        // hence 0 and 1.
        Assert.Equal((pen.Slot, 0, 1), (pen.Item.Node.Parent, penDone(), finished()));
    }

    /// <summary>
    /// With one dot there is no segment to divide by, and the line must be whole at once. Five dots
    /// make four segments of 0.25, the first dot adding nothing.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1f })]
    [InlineData(5, new[] { 0, 0.25f, 0.5f, 0.75f, 1 })]
    public void ALineAloneFillsStepByStepAndIsWholeAtItsLastDot(int dots, float[] fills)
    {
        var pen = MakePen();
        var line = Row("Line", new DragDrawLine(), dots, y: 100);
        // There is no manager here to hand over the pen, so the line must be given it before Play.
        line.dragItem = pen.Item;
        Show(line.Node.Parent!, pen.Slot);
        var (done, penDone) = (Count(line.finEvent), Count(pen.Item.finEvent));

        line.Play();
        Host.Press(pen.Item.Node);
        List<float> seen = [];
        foreach (var point in line.drawPointAnims)
        {
            Reach(point);
            seen.Add(line.lineImg.Fill);
        }
        // Compared without tolerance: the quarters are exact as floats, and each fill must have
        // settled fully within FillTime.
        Assert.Equal(fills, seen);
        Assert.Equal((1, true), (done(), line.IsFinish()));
        Host.Release();
        Host.Run(0.5);
        // For a line played alone, the release does raise the pen's finish event, unlike under the
        // manager, where it stays at 0.
        Assert.Equal((1, pen.Slot), (penDone(), pen.Item.Node.Parent));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACurveIsTracedLikeALineButLeavesThePenInItsPlaceInTheDrawingOrder(bool curve)
    {
        var pen = MakePen();
        var line = Row("Line", curve ? new DragDrawCurve() : new DragDrawLine(), 3, y: 100);
        line.dragItem = pen.Item;
        Show(line.Node.Parent!, pen.Slot);
        var done = Count(line.finEvent);

        line.Play();
        // Only the straight line makes the pen sort itself in the drawing order, and this already
        // holds after Play, before any press.
        Assert.Equal(!curve, pen.Item.Node.Need<DrawLayer>().SortsItself);
        Host.Press(pen.Item.Node);
        foreach (var point in line.drawPointAnims) Reach(point);
        Assert.Equal((1, 1f), (done(), line.lineImg.Fill));
        Host.Release();
    }

    [Fact]
    public void LetGoInTheMiddleThePenGoesHomeAndTheLineWaitsAtTheNextDot()
    {
        var pen = MakePen();
        var line = Row("Line", new DragDrawLine(), 3, y: 100);
        line.dragItem = pen.Item;
        Show(line.Node.Parent!, pen.Slot);
        var done = Count(line.finEvent);

        line.Play();
        Host.Press(pen.Item.Node);
        Reach(line.drawPointAnims[0]);
        Reach(line.drawPointAnims[1]);
        Host.Release();
        Host.Run(0.5);
        Assert.Equal(pen.Slot, pen.Item.Node.Parent);
        AssertNear(Vector2.Zero, pen.Item.Node.LocalPosition);
        // Two of three dots were hit, so count stays at 2, which is also the index of the dot
        // whose frame is lit.
        Assert.Equal((2, 0), (line.count, done()));
        Assert.True(line.drawPointAnims[2].frameGO.Active);

        // Play is not called again: picking the pen up resumes from the kept count, and the one
        // remaining dot finishes the line.
        Host.Press(pen.Item.Node);
        Reach(line.drawPointAnims[2]);
        Assert.Equal((1, 1f), (done(), line.lineImg.Fill));
        Host.Release();
    }

    [Fact]
    public void AReplayTracesEveryLineAgainAndALineWithoutDotsIsPassedOver()
    {
        var pen = MakePen();
        var (a, empty, b) = (Row("A", new DragDrawLine(), 2, y: 150), Row("Empty", new DragDrawLine(), 0, y: 0), Row("B", new DragDrawLine(), 2, y: -100));
        Show(Spot("Lines", a.Node.Parent!, empty.Node.Parent!, b.Node.Parent!).With(new DragDrawLineManager { dragItem = pen.Item }, out var manager), pen.Slot);
        var (finished, bDone) = (Count(manager.finEvent), Count(b.finEvent));

        // The event counters run on over both rounds, so each expected total equals the round
        // number.
        for (var run = 1; run <= 2; run++)
        {
            manager.Play();
            Host.Run(0.2);
            Host.Press(pen.Item.Node);
            foreach (var point in a.drawPointAnims) Reach(point);
            // Index goes from 0 straight to 2, past the empty line at 1. In the second round
            // b.count of 0 also shows that its progress from the first was cleared.
            Assert.Equal((2, 0), (manager.index, b.count));
            Host.Run(0.2);
            Assert.Equal(b.GetPosArray(), pen.Item.targetTrans);
            // Passing over the empty line must not be taken for the end of the game.
            Assert.Equal(run - 1, finished());
            foreach (var point in b.drawPointAnims) Reach(point);
            Assert.Equal((run, run), (finished(), bDone()));
            Host.Release();
            // Gives the pen time to get back to its slot, where the next round's press looks for
            // it.
            Host.Run(0.6);
            Assert.Equal(pen.Slot, pen.Item.Node.Parent);
        }
    }

    [Fact]
    public void CuttingWithTheScissorsSnipsAlongEachSegmentAndThenShowsItsResult()
    {
        var scissors = Scissors(0.5f, out var blades);
        // Three points give two segments and two results. The blades ride in the carrier that
        // stands in for the tool during a cut.
        var f = MakeCutting(new DragDrawLineManager2 { jianDaoCtrl = scissors }, 3, blades);
        var (finished, toolDone) = (Count(f.Game.finEvent), Count(f.Tool.finEvent));

        f.Game.Play();
        Host.Press(f.Tool.Node);
        Approach(f.Points[0], new(0, -100));
        // The first point cuts nothing: it becomes the band's start and takes the tool as its
        // child.
        Assert.Equal((f.Points[0], f.Points[0]), (f.Band.startPos, f.Tool.Node.Parent));
        Assert.True(f.Points[0].Find("Cut")!.Active);
        Assert.False(f.Carrier.Active);
        Host.Run(0.12);
        Assert.False(f.Tool.isInAction);
        Assert.DoesNotContain("剪子", Host.Heard);

        Approach(f.Points[1], new(-100, 0));
        // Closing a segment swaps what is seen: the carrier with the blades appears, and the tool
        // and band vanish until the cut is over.
        Assert.Equal((true, false, false), (f.Carrier.Active, f.Tool.Node.Active, f.Band.Node.Active));
        Assert.Equal(["剪子"], Host.Heard.FindAll(sound => sound == "剪子"));
        // Halfway at 0.35 s and there by 0.72 s, so the carrier moves at an even pace. Snips come
        // every 0.5 s, at 0 and 0.5, so two are heard by then.
        Host.Run(0.35);
        AssertNear((f.Points[0].Position + f.Points[1].Position) / 2, f.Carrier.Position, 0.1f);
        Host.Run(0.37);
        Assert.Equal(2, Host.Heard.Count(sound => sound == "剪子"));
        AssertNear(f.Points[1].Position, f.Carrier.Position);
        // At 0.77 s the action has ended but the tool is still hidden; it comes back only by 0.90
        // s, together with the band.
        Host.Run(0.05);
        Assert.False(f.Tool.isInAction);
        Assert.False(f.Tool.Node.Active);
        Host.Run(0.13);
        Assert.Equal((true, false, true), (f.Tool.Node.Active, f.Carrier.Active, f.Band.Node.Active));
        Assert.Equal(1, f.Tool.Node.Need<UIGroup>().Alpha);
        Host.Run(0.5);
        // Result i belongs to the segment from point i to point i + 1, so the second one stays
        // clear for now.
        Assert.Equal((1f, 0f), (Alpha(f.Results[0]), Alpha(f.Results[1])));
        Assert.Contains("小成功", Host.Heard);

        Approach(f.Points[2], new(-100, 0));
        // The targets are emptied in the frame of the last hit, before the final cut has played.
        Assert.Empty(f.Tool.targetTrans);
        Host.Run(1.4);
        // The game finishes while the pointer is still down, and this variant leaves the tool's
        // own finish event unraised.
        Assert.Equal((1, 0, 1f), (finished(), toolDone(), Alpha(f.Results[1])));
        Assert.Equal((f.Slot, false), (f.Tool.Node.Parent, f.Tools.isShowing));
        AssertNear(Vector2.Zero, f.Tool.Node.LocalPosition);
        Assert.Equal(0, f.Band.Node.Need<UIGroup>().Alpha);
        Host.Release();
    }

    [Fact]
    public void CuttingWithAnyToolPlaysItFourTimesASegmentAndBringsTheToolBackAfterTwoSeconds()
    {
        var ear = Spot("Ear").With(new Ear(), out var heard);
        // Two points make a single segment, so the second hit is also the last.
        var f = MakeCutting(new DragDrawLineManager3 { dragItemAnimCtrl = ear }, 2, ear);
        var (finished, toolDone) = (Count(f.Game.finEvent), Count(f.Tool.finEvent));

        f.Game.Play();
        Host.Press(f.Tool.Node);
        Approach(f.Points[0], new(0, -100));
        Host.Run(0.12);
        Approach(f.Points[1], new(-100, 0));
        // Approach ends with a move of zero duration, so the clock still stands at the frame of
        // the hit.
        var hit = Clock.Now;
        // This variant keeps the tool active and only makes it transparent, whereas the scissors
        // one switches it off.
        Assert.Equal((true, 0f), (f.Tool.Node.Active, f.Tool.Node.Need<UIGroup>().Alpha));
        Assert.False(f.Band.Node.Active);
        Host.Run(1.7);
        // Rounding to a tenth absorbs the length of a frame; the plays are half a second apart,
        // starting at the hit.
        Assert.Equal([0, 0.5, 1, 1.5], heard.heard.Select(at => Math.Round(at - hit, 1)));
        Assert.Equal(0, f.Tool.Node.Need<UIGroup>().Alpha);
        // The tool is still unseen at 1.7 s and back at 2.1 s, which brackets the two seconds.
        Host.Run(0.4);
        Assert.Equal((1f, false, true), (f.Tool.Node.Need<UIGroup>().Alpha, f.Carrier.Active, f.Band.Node.Active));
        Host.Run(0.6);
        Assert.Equal((1, 1), (finished(), toolDone()));
        Assert.Equal((f.Slot, false), (f.Tool.Node.Parent, f.Tools.isShowing));
        Host.Release();
    }

    /// <summary>
    /// Steps are counted from the start: rest is 30 × time (0.4 gives 12, 1.2 gives 36), with the
    /// blades widest at a quarter of it and crossed at three quarters.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 3, 9, 12)]
    [InlineData(1.2f, 9, 27, 36)]
    public void ASnipOpensShutsAndRestsInHalfItsPeriod(float time, int open, int shut, int rest)
    {
        var scissors = Scissors(time, out var blades);
        Show(blades);
        scissors.AnimPlay();
        Host.Step(open);
        AssertPose(14);
        Host.Step(shut - open);
        AssertPose(-6);
        Host.Step(rest - shut);
        AssertPose(0);
        Assert.Equal(["剪子"], Host.Heard);
        Assert.Single(scissors.export!.Children);

        void AssertPose(float angle)
        {
            AssertNear(Maths.WrapAngle(angle), scissors.item1.Angle, 0.1f);
            AssertNear(Maths.WrapAngle(-angle), scissors.item2.Angle, 0.1f);
        }
    }

    [Fact]
    public void OnlyTheLastScissorsToStartLoopsAndEitherOneStopsIt()
    {
        var (first, second) = (Scissors(0.5f, out var one), Scissors(0.5f, out var other));
        Show(one, other);
        first.AnimLoopPlay();
        // Lets the first pair make its one snip before the second pair takes over the loop.
        Host.Step();
        second.AnimLoopPlay();
        Host.Run(1.05);
        Assert.Equal((1, 3), (first.export!.Children.Count, second.export!.Children.Count));
        // Stopping through the first pair halts the second's loop. Left running for another
        // second, it would have gone from 3 snips to 5.
        first.AnimLoopStop();
        Host.Run(1);
        Assert.Equal(3, second.export.Children.Count);
    }

    /// <summary>
    /// All three offsets are 200 long (120² + 160² = 200²), so one expected size serves each
    /// direction.
    /// </summary>
    [Theory]
    [InlineData(200, 0)]
    [InlineData(0, -200)]
    [InlineData(-120, 160)]
    public void TheBandReachesFromAnchorToAnchorInTheUnitsOfItsCanvas(float x, float y)
    {
        var (start, end) = (Spot("Start").At(-300, 100), Spot("End").At(-300 + x, 100 + y));
        // The width of 12 must survive, while the height of 10 is replaced by the distance between
        // the anchors.
        var rubber = Patch("Rubber", Palette.Ink).Sized(12, 10);
        var band = new DrawLineManager { image = rubber.Need<Picture>(), startPos = start, endPos = end, isShowing = true };
        // A canvas away from the middle of the screen and drawn at twice the size: 200 units on the screen are 100 in it.
        Show(Spot("Board", Spot("Band", rubber).With(band)).At(250, -150).Scaled(2).With(new DrawLayer()), start, end);

        AssertNear(new Vector2(12, 100), rubber.Size);
        AssertNear((start.Position + end.Position) / 2, rubber.Position);
        // The band's length lies along its height, so a quarter turn is added to get the direction
        // from start to end.
        AssertNear(Vector2.Normalize(new(x, y)), Maths.Direction(rubber.WorldAngle + 90));

        band.Hide();
        Assert.False(rubber.Active);
        // Moved while hidden, so Show has to lead to a fresh measurement: 300 on the screen is 150
        // in the doubled canvas.
        end.AnchoredPosition = start.AnchoredPosition + new Vector2(0, 300);
        band.Show();
        Host.Step();
        AssertNear(new Vector2(12, 150), rubber.Size);
    }

    static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    /// <summary>Slides the held pen onto a dot and lets the line's fill catch up.</summary>
    void Reach(DrawPointAnim point)
    {
        Host.MoveTo(point.Node, 0.25);
        Host.Run(FillTime);
    }

    static float Alpha(Node node) => node.Need<UIGroup>().Alpha;

    /// <summary>Brings the held tool to just outside a point's reach, and then onto it in one frame, which is the frame of the hit.</summary>
    void Approach(Node point, Vector2 from)
    {
        Host.MoveTo(HeadlessHost.Centre(point) + from, 0.25);
        Host.MoveTo(point, 0);
    }

    static JianDaoCtrl Scissors(float time, out Node blades)
    {
        // Pivots a tenth of the way along make the blades swing about a point near their left
        // ends, not their middles.
        var (upper, lower) = (Patch("Upper", Palette.Sky).Sized(160, 18).Pivoted(0.1f, 0.5f), Patch("Lower", Palette.Lilac).Sized(160, 18).Pivoted(0.1f, 0.5f));
        var export = Spot("Snips");
        // Each snip leaves a copy of the prefab under export, so tests count snips by its
        // children.
        var scissors = new JianDaoCtrl { item1 = upper, item2 = lower, prefab = Patch("Snip", Palette.Coral).Sized(20, 20), export = export, time = time };
        blades = Spot("Scissors", upper, lower, export).With(scissors);
        return scissors;
    }

    sealed record Cutting(CutAlongPointsBase Game, DragItem Tool, Node Slot, Node[] Points, Node[] Results, Node Carrier, DrawLineManager Band, ViewItemDisplay Tools);

    /// <summary>Points 400 units apart in a row, the result pictures above them, the tool in its panel below.</summary>
    Cutting MakeCutting(CutAlongPointsBase game, int count, Node carried)
    {
        var points = new Node[count];
        // Points stand at x = -400, 0, 400 and the results at -200 and 200, each midway over its
        // segment.
        for (var i = 0; i < count; i++)
        {
            var cut = Patch("Cut", Palette.Leaf).Sized(40, 40).Off();
            points[i] = Spot($"Point{i}", Patch("Mark", Palette.Ink).Sized(24, 24), cut).At(-400 + 400 * i, 100).With(new DragDrawLineItemAnim { imgNew = cut });
        }
        var results = Enumerable.Range(0, count - 1).Select(i => Patch($"Result{i}", Palette.Coral).Sized(400, 30).At(-200 + 400 * i, 200)).ToArray();
        var tool = Box("Tool").Sized(60, 60).With(new DragItem(), out var item).With(new ItemActionTrigger(), new DragItemAnimReceiver());
        var slot = Spot("Slot", tool).At(0, -380);
        var rubber = Patch("Rubber", Palette.Ink).Sized(10, 10);
        // The band ends at the tool and so stretches after it. Its start is left unset, for the
        // game to fill in at the first point.
        var band = new DrawLineManager { image = rubber.Need<Picture>(), endPos = tool, isShowing = true };
        var carrier = Spot("Carrier", carried);
        (game.pointArray, game.displayArray, game.drawLineManager, game.dragItemSlot, game.dragItem, game.jianDaoMoveSlot) =
            (points, results, band, slot, item, carrier);
        // HideAtStart is off because the tool lies in this panel and must be there to press. The
        // same statement sets the game's gongJuView, so it has to come before Show.
        var panel = Spot("Tools", slot).With(new ViewItemDisplay { HideAtStart = false, displayAnimType = DisplayAnimType.FadeFast }, out game.gongJuView);
        Show(Spot("Cutting", points).With(game), Spot("Results", results), Spot("Band", rubber).With(band), carrier, panel);
        return new(game, item, slot, points, results, carrier, band, game.gongJuView);
    }

    static Pen MakePen()
    {
        var pen = Box("Pen").Sized(60, 60).With(new DragItem(), out var item).With(new ItemActionTrigger(), new DragItemAnimReceiver());
        return new(item, Spot("Slot", pen).At(0, -380));
    }

    /// <summary>A row of dots spread over 800 units, with the picture that fills along them beside it.</summary>
    static DragDrawLineBase Row(string name, DragDrawLineBase line, int dots, float y)
    {
        // Three dots land at -400, 0 and 400. A single dot is placed at 0 directly, since 0 / 0
        // would make its position NaN; zero dots give an empty row.
        var points = Enumerable.Range(0, dots).Select(i => Dot(dots > 1 ? -400 + 800f * i / (dots - 1) : 0));
        var ink = Patch(name + "Ink", Palette.Ink).Sized(800, 16);
        line.lineImg = ink.Need<Picture>();
        // Dots run from left to right, so the ink must too: half of 800 units ends at the middle
        // dot.
        line.lineImg.FillFrom = FillFrom.Left;
        // The ink is a sibling of the line's node, not its child, which is why callers show
        // line.Node.Parent.
        Spot(name + "Row", ink, Spot(name, points).With(line)).At(0, y);
        return line;
    }

    static Node Dot(float x)
    {
        var frame = Patch("Frame", Palette.Marigold).Sized(96, 96).Off();
        var number = Words("", 40, 70, 70, Palette.Paper);
        return Spot("Dot", frame, Patch("Disc", Palette.Sky).Sized(70, 70), number).At(x, 0).With(
            new ViewItemDisplay { displayAnimType = DisplayAnimType.FadeFast },
            new DrawPointAnim { frameGO = frame, numTxt = number.Need<Label>() });
    }
}
