namespace Marigold.Tests;

public class FairTailorTests : StageTest
{
    [Fact]
    public void TheCutIsChalkedThenTheHeartsDotsCutOnlyInTurnOnceTheClothIsOffAndThenTheRibbonForTheBowAndTheSeamStitchedAndItsEndsPickedAndLastTheMaskCutOutOfTheParcelsCloth()
    {
        Host.Begin(TailorBooth.Name);
        Host.Run(2);
        var scissors = Stage.Find("Scissors")!.Need<DragItem>();
        var dots = Stage.Find("Dots")!.Children.ToArray();
        Assert.False(scissors.isActive);

        // The cut is chalked first, from numbered dot to dot; the arrows come only then.
        var (chalk, marks) = (Stage.Find("MarkChalk")!.Need<DragItem>(), Stage.Find("MarkDots")!.Need<DragDrawLine>());
        Assert.True(Host.RunUntil(() => chalk.isActive, 3), "The chalk was never ready.");
        Host.Press(chalk.Node);
        foreach (var dot in marks.drawPointAnims) Host.MoveTo(dot.Node, 0.4);
        Host.Release();
        Assert.Equal((4, 1f), (marks.count, marks.lineImg.Fill));
        var arrows = Stage.Find("CutOffArrows/Arrows")!.Children;
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find("CutOffArrows")) == 1, 4), "The arrows never showed.");
        Host.Press(arrows[0]);
        foreach (var arrow in arrows.Skip(1)) Host.MoveTo(arrow, 0.15);
        Host.Release();
        Assert.True(Host.RunUntil(() => scissors.isActive && !scissors.isInAction, 8), "The scissors never came out.");

        // Taken straight to a later dot, the scissors cut nothing.
        Host.Drag(scissors.Node, dots[3], 0.5);
        Host.Run(1.5);
        Assert.True(dots[3].Active);
        for (var dot = 0; dot < TailorBooth.Dots; dot++)
        {
            if (!dots[dot].Active) continue;
            Assert.True(Host.RunUntil(() => scissors.isActive && !scissors.isInAction, 4), $"The scissors weren't ready for dot {dot}.");
            var (at, tool) = (HeadlessHost.Centre(dots[dot]), HeadlessHost.Centre(scissors.Node));
            Host.Drag(tool, at, 0.5);
            Host.Run(0.3);
            Assert.False(dots[dot].Active, $"Dot {dot} wasn't cut; the scissors are at {HeadlessHost.Centre(scissors.Node)}, the dot at {at}.");
            Host.Run(1.2);
        }
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find("Cushion")) > 0.9f, 8), "The cushion was never made.");

        // The scissors set on the ribbon's end, the same finger chalks the line across it.
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find("Ribbon")) == 1 && scissors.isActive && !scissors.isInAction, 8), "The ribbon never came.");
        var (start, end) = (Stage.Find("Ribbon/RibbonStart")!, Stage.Find("Ribbon/RibbonEnd")!);
        Host.Press(scissors.Node);
        Host.MoveTo(start, 0.3);
        Host.MoveTo(end, 0.6);
        Host.Release();
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find("Bow")) > 0.9f, 5), "The bow never went on.");
        // The view's own flag is set from the start; its button shows only once the level is complete.
        Assert.False(UIGroup.AlphaOf(Stage.Find("VictoryView/group_nextspring/NextBtn")) > 0.9f, "The level was complete before the seam was sewn.");

        // The needle stitches the seam's marks only in turn, and its point pushes in at each stitch.
        var needle = Stage.Find("Needle")!.Need<DragItem>();
        var seam = Stage.Find("Seam")!.Children.Where(child => child.Name.StartsWith("Mark", StringComparison.Ordinal)).ToArray();
        Assert.True(Host.RunUntil(() => needle.isActive && !needle.isInAction, 8), "The needle never came out.");
        Host.Drag(needle.Node, seam[2], 0.5);
        Host.Run(1.5);
        Assert.True(seam[2].Active);
        var point = Stage.Find("Needle/NeedleArt")!;
        for (var mark = 0; mark < seam.Length; mark++)
        {
            // The needle flying home over the row may stitch the next mark on its way, as a child's would.
            if (!seam[mark].Active) continue;
            Assert.True(Host.RunUntil(() => needle.isActive && !needle.isInAction, 4), $"The needle wasn't ready for mark {mark}.");
            // Up beside the mark first, so that the stitch starts only with the last short move.
            Host.Press(needle.Node);
            Host.MoveTo(HeadlessHost.Centre(seam[mark]) + new Vector2(0, -150), 0.4);
            var rest = point.LocalPosition;
            Host.MoveTo(seam[mark], 0.1);
            Assert.True(Host.RunUntil(() => point.LocalPosition.Y < rest.Y - 10, 0.3), $"The needle didn't push in at mark {mark}.");
            Assert.False(seam[mark].Active, $"Mark {mark} wasn't stitched.");
            Host.Release();
            Host.Run(1.2);
        }
        Assert.All(Enumerable.Range(0, seam.Length), mark => Assert.Equal(1f, UIGroup.AlphaOf(Stage.Find($"Seam/Sewn{mark}"))));
        Assert.False(UIGroup.AlphaOf(Stage.Find("VictoryView/group_nextspring/NextBtn")) > 0.9f, "The level was complete before the loose ends were picked.");

        // Each loose end picked pinches the tweezers shut, and they open again after.
        var tweezers = Stage.Find("Tweezers")!.Need<DragItem>();
        var half = Stage.Find("Tweezers/HalfLeft")!;
        foreach (var loose in Stage.Find("Threads")!.Children.ToArray())
        {
            if (!loose.Active) continue;
            Assert.True(Host.RunUntil(() => tweezers.isActive && !tweezers.isInAction, 6), $"The tweezers weren't ready for {loose.Name}.");
            Host.Press(tweezers.Node);
            Host.MoveTo(loose, 0.4);
            Assert.True(Host.RunUntil(() => !loose.Active && MathF.Abs(half.Angles.Z - 6) < 0.5f, 0.4), $"{loose.Name} wasn't picked with a pinch.");
            Host.Release();
            Host.Run(1.2);
            Assert.Equal(0f, MathF.Round(half.Angles.Z, 2));
        }
        Assert.False(UIGroup.AlphaOf(Stage.Find("VictoryView/group_nextspring/NextBtn")) > 0.9f, "The level was complete before the mask was cut.");

        // The scissors run along the parcel's tape, and a moment later its flaps swing up and the blue cloth is there.
        var (left, right) = (Stage.Find("Parcel/FlapLeft")!, Stage.Find("Parcel/FlapRight")!);
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find("Parcel")) == 1 && scissors.isActive && !scissors.isInAction, 8), "The parcel never came.");
        Host.Press(scissors.Node);
        Host.MoveTo(Stage.Find("Parcel/Tape/TapeStart")!, 0.3);
        Host.MoveTo(Stage.Find("Parcel/Tape/TapeEnd")!, 0.6);
        Host.Release();
        Assert.True(Host.RunUntil(() => MathF.Abs(left.WorldAngle - 90) < 1 && MathF.Abs(right.WorldAngle - 270) < 1, 3), "The flaps never swung open.");
        var mask = Stage.Find("Mask")!;
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(mask) == 1, 3), "The mask's cloth never showed.");

        // Each side is chalked from corner to corner, then the snipping scissors run along it and its strip falls away.
        var figure = mask.Find("MaskCloth")!.Need<KeyframeFigure>();
        for (var side = 0; side < TailorMask.Sides; side++)
        {
            var (corner, strip) = (mask.Find($"MaskCuts/Side{side}")!, mask.Find($"MaskCloth/Scrap{side}")!);
            Assert.True(Host.RunUntil(() => scissors.isActive && !scissors.isInAction, 6), $"The scissors weren't ready for side {side}.");
            Assert.Equal(1f, UIGroup.AlphaOf(strip));
            Host.Press(scissors.Node);
            Host.MoveTo(corner, 0.3);
            Host.MoveTo(corner.Find("End")!, 0.6);
            Host.Release();
            Assert.True(Host.RunUntil(() => figure.Playing == $"kouzhao_1_{side + 1}_animation", 1), $"Side {side} played no cut.");
            Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(strip) == 0, 2), $"The strip beyond side {side} never fell away.");
        }
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(mask.Find("MaskCloth/Loops")) == 1, 4), "The mask never got its loops.");
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find("VictoryView/group_nextspring/NextBtn")) > 0.9f, 5), "The level-complete view never came.");
    }
}
