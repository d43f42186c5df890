namespace Marigold.Tests;

/// <summary>The pieces that the level tests build their small levels from.</summary>
static class LevelFixture
{
    /// <summary>A story page of one bubble and no characters, told to its end by one tap.</summary>
    public static PlotDialogueDisplayCreater Story(string name, out Node page)
    {
        var bubble = Picture("Kit/Panels/bubble").Named("Text0").Sized(720, 360).At(0, 180).Holding(Words(name, 56, 560, 220));
        var story = new PlotDialogueDisplayCreater();
        page = Spot(name, bubble).With(story);
        story.EditorInit();
        return story;
    }

    /// <summary>Tells a story that has started to its end: a tap once its bubble is up, and the time it takes to close.</summary>
    public static void TellToEnd(HeadlessHost host, PlotDialogueDisplayCreater story)
    {
        Assert.True(host.RunUntil(() => story.index > 0 && story.lastClickTime + 1 < Clock.Now, 5), "The story never showed its bubble.");
        host.Tap(story.nextBtn.Node);
        Assert.True(host.RunUntil(() => !story.isPlaying, 3), "The story never closed.");
    }

    /// <summary>The level-complete view, on a canvas of its own.</summary>
    public static VictoryView Victory()
    {
        var next = Box("Next", 0, -250).With(new Button(), out var button);
        var view = new VictoryView { nextBtn = button };
        Stage.Add(Canvas("Victory", Spot("group_items_scale", next)).With(new ViewDisplay(), view));
        return view;
    }

    /// <summary>The shared bar that the hands-on steps fill.</summary>
    public static Node Bar(out Slider slider)
    {
        var fill = Patch("Fill", Palette.Marigold).Sized(530, 88);
        return Spot("Bar", fill).Sized(600, 150).At(0, 420)
            .With(new Slider { Filling = fill.Need<Picture>() }, out slider)
            .With(new ViewItemDisplay(), new ProgressBar { slider = slider, IsInstance = true });
    }

    /// <summary>A tool that is dragged onto one target, which holds it a moment and hands it back.</summary>
    public static DragItem Tool(string name, float x, float y, Node target, bool shown = true)
    {
        var trigger = new ItemActionTrigger { targetTrans = [target], isShowGuide = false };
        var item = new DragItem();
        Box(name, x, y).With(new DragItemAnimReceiver(), item, trigger, new ViewItemDisplay { HideAtStart = !shown });
        return item;
    }

    public static Node Target(string name, float x, float y, DragItemAnimLauncher? drop = null)
    {
        var target = Patch(name, Palette.Leaf).At(x, y).Sized(160, 160);
        return drop is null ? target.With(new DragItemAnimLauncher()) : target.With(drop);
    }

    static Node Box(string name, float x, float y) => Patch(name, Palette.Coral).At(x, y).Touchable();
}
