namespace Marigold.Scenes;

/// <summary>The line where the cloth is cut off its roll, chalked first from numbered dot to numbered dot.</summary>
public static class TailorMarking
{
    const int Dots = 4;
    const float DotWidth = 100, FrameWidth = 150, ChalkWidth = 130, ChalkReach = 70;

    /// <summary>The dots and the chalk line between the two ends, in the canvas; the chalk rests in its own slot.</summary>
    public static Node Build(float from, float to, float y, Node chalkSlot, out DragDrawLineManager marking)
    {
        var chalk = Picture($"{TailorBooth.Folder}/chalk").Named("MarkChalk").Wide(ChalkWidth).Touchable()
            .With(new DragItem(), new ItemActionTrigger { IsTriggerInOrder = true, distance = ChalkReach }, new DragItemAnimReceiver());
        chalkSlot.Holding(chalk);
        var ink = Picture($"{TailorBooth.Folder}/chalk-line").Named("Ink").Sized(to - from, 20);
        var line = new DragDrawLine { lineImg = ink.Need<Picture>() };
        line.lineImg.FillFrom = FillFrom.Left;
        var dots = Spot("MarkDots", Enumerable.Range(0, Dots).Select(i => Dot(i, (from - to) / 2 + (to - from) * i / (Dots - 1)))).With(line);
        return Spot("Marking", Spot("MarkRow", ink, dots)).At((from + to) / 2, y).With(new DragDrawLineManager { dragItem = chalk.Need<DragItem>() }, out marking);
    }

    /// <summary>A numbered dot; its ring shows while it is the next one to reach.</summary>
    static Node Dot(int i, float x)
    {
        var ring = Picture("Kit/Hints/ring").Named("Ring").Wide(FrameWidth).Off();
        var number = Words("", 44, 70, 70, Palette.Ink);
        return Spot($"Dot{i}", ring, Picture($"{TailorBooth.Folder}/dot").Named("Disc").Wide(DotWidth), number).At(x, 0).With(
            new ViewItemDisplay { displayAnimType = DisplayAnimType.FadeFast, HideAtStart = true },
            new DrawPointAnim { frameGO = ring, numTxt = number.Need<Label>() });
    }
}
