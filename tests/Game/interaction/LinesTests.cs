namespace Marigold.Tests;

public class LinesTests : StageTest
{
    const float FillTime = 0.2f;

    /// <summary>Records when the by-name message "AnimPlay" arrives.</summary>
    sealed class Ear : Component
    {
        public readonly List<double> heard = [];

        public void AnimPlay() => heard.Add(Clock.Now);
    }

    sealed record Pen(DragItem Item, Node Slot);

    [Fact]
    public void TwoLinesOfThreeDotsAreTracedInTurnAndTheLastDotPutsThePenAwayInItsSlot()
    {
        var pen = MakePen();
        var (a, b) = (Row("A", new DragDrawLine(), 3, y: 150), Row("B", new DragDrawLine(), 3, y: -100));
        Show(Spot("Lines", a.Node.Parent!, b.Node.Parent!).With(new DragDrawLineManager { dragItem = pen.Item }, out var manager), pen.Slot);
        var (finished, aDone, bDone, penDone) = (Count(manager.finEvent), Count(a.finEvent), Count(b.finEvent), Count(pen.Item.finEvent));
        Assert.Equal([a, b], manager.dragDrawLines);
        Assert.Equal(["1", "2", "3"], a.drawPointAnims.Select(point => point.numTxt.Text));

        manager.Play();
        Host.Run(0.1);
        Assert.Equal(a.GetPosArray(), pen.Item.targetTrans);
        Assert.True(pen.Item.Node.Need<DrawLayer>().SortsItself);
        Host.Press(pen.Item.Node);
        Reach(a.drawPointAnims[0]);
        Assert.Equal((0f, 1), (a.lineImg.Fill, a.count));
        Assert.Equal([false, true, false], a.drawPointAnims.Select(point => point.frameGO.Active));
        Reach(a.drawPointAnims[1]);
        AssertNear(0.5f, a.lineImg.Fill);
        Host.Heard.Clear();
        Reach(a.drawPointAnims[2]);
        Assert.Equal((1f, 1, 0), (a.lineImg.Fill, aDone(), finished()));
        Assert.Equal(["小成功"], Host.Heard);
        Assert.All(a.drawPointAnims, point => Assert.False(point.Node.Need<ViewItemDisplay>().isShowing));
        // The next line's dots, given while the last dot was being hit, are all still there.
        Assert.Equal(b.GetPosArray(), pen.Item.targetTrans);
        Assert.True(pen.Item.isPickUp);

        foreach (var point in b.drawPointAnims) Reach(point);
        Assert.Equal((1, 1), (bDone(), finished()));
        Assert.False(pen.Item.isPickUp);
        Host.MoveTo(At(700, 400), 0.5);
        Assert.Equal(pen.Slot, pen.Item.Node.Parent);
        AssertNear(Vector2.Zero, pen.Item.Node.LocalPosition);
        Host.Release();
        Host.Run(1);
        Assert.Equal((pen.Slot, 0, 1), (pen.Item.Node.Parent, penDone(), finished()));
    }

    [Theory]
    [InlineData(1, new[] { 1f })]
    [InlineData(5, new[] { 0, 0.25f, 0.5f, 0.75f, 1 })]
    public void ALineAloneFillsStepByStepAndIsWholeAtItsLastDot(int dots, float[] fills)
    {
        var pen = MakePen();
        var line = Row("Line", new DragDrawLine(), dots, y: 100);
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
        Assert.Equal(fills, seen);
        Assert.Equal((1, true), (done(), line.IsFinish()));
        Host.Release();
        Host.Run(0.5);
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
        Assert.Equal((2, 0), (line.count, done()));
        Assert.True(line.drawPointAnims[2].frameGO.Active);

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

        for (var run = 1; run <= 2; run++)
        {
            manager.Play();
            Host.Run(0.2);
            Host.Press(pen.Item.Node);
            foreach (var point in a.drawPointAnims) Reach(point);
            Assert.Equal((2, 0), (manager.index, b.count));
            Host.Run(0.2);
            Assert.Equal(b.GetPosArray(), pen.Item.targetTrans);
            Assert.Equal(run - 1, finished());
            foreach (var point in b.drawPointAnims) Reach(point);
            Assert.Equal((run, run), (finished(), bDone()));
            Host.Release();
            Host.Run(0.6);
            Assert.Equal(pen.Slot, pen.Item.Node.Parent);
        }
    }

    static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    /// <summary>Slides the held pen onto a dot and lets the line's fill catch up.</summary>
    void Reach(DrawPointAnim point)
    {
        Host.MoveTo(point.Node, 0.25);
        Host.Run(FillTime);
    }

    static Pen MakePen()
    {
        var pen = Box("Pen").Sized(60, 60).With(new DragItem(), out var item).With(new ItemActionTrigger(), new DragItemAnimReceiver());
        return new(item, Spot("Slot", pen).At(0, -380));
    }

    /// <summary>A row of dots spread over 800 units, with the picture that fills along them beside it.</summary>
    static DragDrawLineBase Row(string name, DragDrawLineBase line, int dots, float y)
    {
        var points = Enumerable.Range(0, dots).Select(i => Dot(dots > 1 ? -400 + 800f * i / (dots - 1) : 0));
        var ink = Patch(name + "Ink", Palette.Ink).Sized(800, 16);
        line.lineImg = ink.Need<Picture>();
        line.lineImg.FillFrom = FillFrom.Left;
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
