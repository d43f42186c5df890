namespace Marigold.Scenes;

/// <summary>The ribbon for the cushion's bow: the scissors are set at its end, and the same finger chalks the line across it to cut.</summary>
public static class TailorRibbon
{
    const float Length = 480, ChalkWidth = 120, SnipTime = 1;

    /// <summary>The ribbon, hidden until its cut is played.</summary>
    public static Node Build(DragItem scissors, out HuaXianCaiJianCtrl2 cut)
    {
        var folder = TailorBooth.Folder;
        var end = Spot("RibbonEnd").At(Length / 2, 0);
        var mark = new DragItemTrigger1Time { triggerPos = end, fadeTime = 0.2f };
        var reach = new ItemActionTrigger { targetTrans = [end], isShowGuide = false };
        reach.triggerEvent.Bind(mark.Action);
        var chalk = Picture($"{folder}/chalk").Named("Chalk").Wide(ChalkWidth).Touchable().With(new DragItem(), reach, mark);
        var line = Picture($"{folder}/chalk-line").Named("ChalkLine");
        var snipped = Picture("Kit/Effects/sparkle").Named("Snipped").Wide(90).At(end.AnchoredPosition);
        // The scissors wait just above the ribbon's start while the line is chalked.
        var slot = Spot("Slot").At(0, 90);
        var start = Spot("RibbonStart", slot, Spot("ChalkHome", chalk)).At(-Length / 2, 0)
            .With(new HuaXianCaiJianAnim { slot = slot, dragItem2 = chalk.Need<DragItem>(), line = line, displayImg = snipped }, out var point);

        var blades = TailorScissors.Blades("RibbonSnipper").Turned(-90);
        var run = Spot("RibbonCut", blades, Spot("From").At(-Length / 2, 0), Spot("To").At(Length / 2, 0))
            .With(new UIMovePath { moveTran = blades, UniformSpeed = false, timeArray = [0, SnipTime] }, out var path);
        path.posArray = [.. run.Children.Skip(1)];
        cut = new HuaXianCaiJianCtrl2 { huaXianCaiJianAnims = [point], uIMovePaths = [path], dragItem = scissors };
        return Spot("Ribbon", Picture($"{folder}/ribbon").Named("RibbonStrip"), line, start, end, snipped, run).With(cut);
    }
}
