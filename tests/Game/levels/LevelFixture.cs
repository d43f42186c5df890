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
        var next = StageTest.Box("Next", 0, -250).With(new Button(), out var button);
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
        StageTest.Box(name, x, y).With(new DragItemAnimReceiver(), item, trigger, new ViewItemDisplay { HideAtStart = !shown });
        return item;
    }

    public static Node Target(string name, float x, float y, DragItemAnimLauncher? drop = null)
    {
        var target = Patch(name, Palette.Leaf).At(x, y).Sized(160, 160);
        return drop is null ? target.With(new DragItemAnimLauncher()) : target.With(drop);
    }

    /// <summary>A runner of two steps that wait far longer than the test, started by hand.</summary>
    public static Node Runner(string name, params Node[] first) => Spot(name, [.. first,
        Spot("Wait1").With(new DelayOneTime { delayTime = 100 }), Spot("Wait2").With(new DelayOneTime { delayTime = 100 })])
        .With(new UIInteractiveManager { AutoPlayFirst = false, ShakeWhenDisable2 = false });

    /// <summary>A brush stage whose start button and brush tool are runners, and whose picture is painted by the finger.</summary>
    public static BrushChangeImage BrushStage(string name, Node picture, out Node node)
    {
        var (start, tool) = (Runner(name + "Start"), Runner(name + "Tool"));
        var stage = new BrushChangeImage { StartBtn = start, BrushDragItem = tool, ImageTrigger = picture };
        node = Spot(name, start, tool).With(stage);
        return stage;
    }

    /// <summary>Strokes the brush wherever the finger drags, as the brush tool does.</summary>
    public sealed class Sweeper : Component, IDragHandler
    {
        public void OnDragBegin() => OnDrag();

        public void OnDrag() => Node.Need<ImageChange2>().DisplayOriginColor(new Vector3(Finger.WorldPosition, 0), Node);

        public void OnDragEnd() { }
    }

    /// <summary>A 200 by 100 picture that the finger paints over, with its sweeper.</summary>
    public static Node Paintable(string name) => new Node(name) { Size = new(200, 100) }.With(new Picture(), new Sweeper());

    /// <summary>Makes a shown picture's brush ready: half of it covered is enough.</summary>
    public static ImageChange2 ReadyBrush(Node picture)
    {
        var brush = picture.GetOrAdd<ImageChange2>();
        (brush.width, brush.height, brush.completionStandard) = (200, 100, 0.5f);
        brush.Init();
        return brush;
    }

    /// <summary>Drags the finger to and fro over the whole of a painted picture.</summary>
    public static void Cover(HeadlessHost host, Node picture)
    {
        var (left, right) = (HeadlessHost.Centre(picture) - new Vector2(95, 0), HeadlessHost.Centre(picture) + new Vector2(95, 0));
        host.Press(left);
        for (var y = -45; y <= 45; y += 15)
        {
            host.MoveTo(left + new Vector2(0, y), 0.05);
            host.MoveTo(right + new Vector2(0, y), 0.1);
        }
        host.Release();
    }

    /// <summary>Plays until the condition holds; the test fails if it never does.</summary>
    static void Until(HeadlessHost host, Func<bool> condition, double within = 10) =>
        Assert.True(host.RunUntil(condition, within), "It never happened.");

    /// <summary>Drags a tool onto its target once it is armed, and waits until it is done.</summary>
    public static void Use(HeadlessHost host, DragItem tool, Node target)
    {
        Until(host, () => tool.isActive, 5);
        host.Drag(tool.Node, target, 0.3);
        Until(host, () => tool.isFinish, 8);
    }
}
