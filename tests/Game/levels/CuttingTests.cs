namespace Marigold.Tests;

public class CuttingTests : ToolDropTest
{
    /// <summary>A line from (-200, 200) to (200, 200) to cut along, the pen that draws it, and the knife that is dropped on its start.</summary>
    sealed class Line
    {
        public readonly HuaXianCaiJianAnim Cut;
        public readonly DragItem Knife, Pen;
        public readonly Node Point, End, Other;

        public Line(CuttingTests test)
        {
            End = Spot("End").At(200, 200);
            var use = new DragItemTrigger1Time { triggerPos = End, fadeTime = 0.2f };
            var detector = new ItemActionTrigger { targetTrans = [End], isShowGuide = false };
            detector.triggerEvent.Bind(use.Action);
            Pen = new DragItem();
            var pen = Patch("Pen", Palette.Ink).Sized(40, 40).Touchable().With(Pen, detector, use);
            var (line, cutPicture, slot) = (Patch("Line", Palette.Ink).Sized(400, 6), Patch("CutPicture", Palette.Leaf).Sized(400, 60), Spot("Slot").At(-260, 60));
            Cut = new HuaXianCaiJianAnim { slot = slot, dragItem2 = Pen, line = line, displayImg = cutPicture, animTime = 0.5f };
            Point = LevelFixture.Target("Point", -200, 200, Cut).Holding(line, cutPicture, slot, Spot("PenHome", pen));
            line.At(200, 0);
            cutPicture.At(200, 0);
            Other = LevelFixture.Target("Other", 400, -200);
            Knife = test.Tool("Knife", Point, Other);
            test.ShowWith(Knife, Point, End, Other);
        }
    }

    [Fact]
    public void TheFingerThatDropsTheKnifeDrawsTheLineAndTheKnifeGoesOnToItsNextTarget()
    {
        var f = new Line(this);
        var (cuts, finished) = (Count(f.Cut.animEvent), Count(f.Cut.finEvent));
        Assert.Equal((0f, 0f), (Alpha(f.Cut.line), Alpha(f.Cut.displayImg)));

        Drop(f.Knife, f.Point);
        Assert.Equal(1f, Alpha(f.Cut.line));
        Host.Run(0.05);
        Assert.Same(f.Cut.slot, f.Knife.Node.Parent);
        Assert.True(f.Cut.isPlaying && f.Pen.isPickUp);
        Host.MoveTo(f.End, 0.4);
        Assert.Equal(0, cuts());
        Assert.True(Host.RunUntil(() => cuts() == 1, 1), "The line was never cut.");
        var cutAt = Clock.Now;
        Assert.Equal((1f, 0f), (Alpha(f.Cut.displayImg), Alpha(f.Cut.line)));
        Assert.False(f.Cut.isPlaying);
        Host.Release();
        Assert.True(Host.RunUntil(() => finished() == 1, 1));
        AssertNear(f.Cut.animTime, (float)(Clock.Now - cutAt), 0.035f);
        Assert.Equal([f.Other], f.Knife.targetTrans);
        Assert.True(f.Knife.Node.Need<UIGroup>().BlocksTouches);
    }

    [Fact]
    public void ALiftOfAMomentKeepsTheCutButALongerOneSendsTheKnifeHomeWithThePointFirst()
    {
        var f = new Line(this);
        Drop(f.Knife, f.Point);
        Host.Run(0.05);
        Host.MoveTo(Middle + new Vector2(-100, 200), 0.2);
        Host.Release();
        Host.Run(0.15);
        Host.Press(f.Pen.Node);
        Host.Run(0.5);
        Assert.True(f.Cut.isPlaying);

        Host.Release();
        Host.Run(0.2);
        Assert.True(f.Cut.isPlaying);
        Host.Run(0.1);
        Assert.False(f.Cut.isPlaying);
        Assert.Equal(0f, Alpha(f.Cut.line));
        Assert.Equal([f.Point, f.Other], f.Knife.targetTrans);
        Assert.False(f.Pen.Node.Need<UIGroup>().BlocksTouches);
        Host.Run(0.5);
        Assert.Same(f.Knife.Node.Parent, Stage.Find("Shelf"));
        Assert.False(f.Knife.isFinish);

        // The point is still there to do, and the knife takes it again.
        Drop(f.Knife, f.Point);
        Host.Run(0.05);
        Assert.True(f.Cut.isPlaying && f.Pen.isPickUp);
    }

    [Fact]
    public void LiftingTheFingerOnceThePenHasReachedTheEndStillFinishesTheCut()
    {
        var f = new Line(this);
        var (cuts, finished) = (Count(f.Cut.animEvent), Count(f.Cut.finEvent));
        Drop(f.Knife, f.Point);
        Host.Run(0.05);
        Host.MoveTo(f.End, 0.4);
        Host.Release();
        Host.Run(1.5);
        Assert.Equal((1, 1), (cuts(), finished()));
        Assert.Equal([f.Other], f.Knife.targetTrans);
        Assert.Equal(1f, Alpha(f.Cut.displayImg));
    }
}
