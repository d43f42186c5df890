/*
 * Checks what works beside the brush: the companion that fills a bar, the stage that moves step
 * runners on, and the page that swaps several pictures by their buttons. Tests paint by calling
 * DisplayOriginColor at a point of the picture, which World turns into a place on the stage, and
 * then look at events, played steps and active nodes. Counted steps make a runner's progress
 * visible as plain numbers. Finishing depends on brush range, picture size and completionStandard
 * together, so the points painted here fit those values.
 */
namespace Marigold.Tests;

// The bar companion, the brush stage and the colouring page.
public partial class BrushTests
{
    /// <summary>A step that counts how often its runner plays it.</summary>
    public sealed class CountedStep : UIInteractiveItem
    {
        public int plays;

        public override void Play()
        {
            // Counted before the base call, so the number is already right for anything that call
            // sets off.
            plays++;
            base.Play();
        }
    }

    /// <summary>A step runner of two counted steps: playing it plays the first, moving it on plays the second.</summary>
    static Node Runner(string name, out UIInteractiveManager runner, out CountedStep first, out CountedStep second) =>
        Spot(name, Spot("First").With(new CountedStep(), out first), Spot("Second").With(new CountedStep(), out second))
            .With(new UIInteractiveManager { AutoPlayFirst = false }, out runner);

    [Fact]
    public void TheCompletionCompanionShowsFillsAndHidesTheBarOnce()
    {
        Show(Spot("Bar").With(new RecordingBar(), out var bar));
        var brush = Reveal();
        brush.Node.Add(new ImageChangeCompletion());
        brush.completionStandard = 0.8f;
        Host.Run(0.5);
        brush.drawRange = 20;
        brush.DisplayOriginColor(World(brush, 50, 50), null);
        // The stroke only schedules its count, so time has to run before completion holds the new
        // share.
        Host.Run(0.5);
        var first = brush.completion;
        brush.DisplayOriginColor();
        brush.FinishCheck();
        Host.Run(0.5);
        brush.FinishCheck();
        // The bar is told the share divided by the standard: a whole picture is 1 / 0.8 = 1.25,
        // above a full bar. The second FinishCheck sends that value again, but shows and hides
        // nothing more.
        Assert.Equal(["show", $"{first / 0.8f:0.##} in 0.2", "1.25 in 0.2", "hide False", "1.25 in 0.2"], bar.told);

        // Beside no brush, it stays out of the way.
        Show(Spot("Alone").With(new ImageChangeCompletion(), out var alone));
        // The bar of the first canvas serves as witness: its five entries must not become six, and
        // the call must not throw.
        alone.HandlePlentarAction(1);
        Assert.Equal(5, bar.told.Count);
    }

    [Fact]
    public void TheBrushStageStartsItsRunnerAndMovesBothOnOnceThePictureIsCovered()
    {
        var picture = Brush(new ImageChange2 { drawRange = 80, completionStandard = 0.5f });
        Show(Runner("Start", out var start, out var startFirst, out var startSecond), Runner("Tool", out var tool, out var toolFirst, out _),
            Spot("Stage").With(new ImageChangeManager { imageTran = picture.Node, startUI = start, dragTool = tool }, out var stage));
        var finished = Count(stage.finEvent);
        stage.Play();
        // Playing the stage plays only the first step of the start runner; the tool's runner waits
        // for the picture.
        Assert.Equal((1, 0, 0), (startFirst.plays, startSecond.plays, toolFirst.plays));

        picture.DisplayOriginColor(World(picture, 50, 50), null);
        picture.DisplayOriginColor(World(picture, 150, 50), null);
        picture.DisplayOriginColor(World(picture, 100, 50), null);
        // No time is run after the strokes, so finishing has to happen within the calls. The start
        // runner moves on to its second step, while the tool's runner is only now played and so
        // begins with its first.
        Assert.Equal((1, 1, 1), (finished(), startSecond.plays, toolFirst.plays));
        Assert.Single(Host.Lines, line => line == "ImageChangeManager.Finish");

        // A picture node without a brush has to be reported in the log.
        Show(Spot("Bare").With(new ImageChangeManager { imageTran = Spot("Empty") }));
        Assert.Contains(Host.Errors, line => line.Contains("no coverage brush"));
    }

    [Fact]
    public void TheColouringPageSwapsPicturesByTheirButtonsAndFinishesOffAHalfPaintedOne()
    {
        var (page, pictures, buttons) = ColouringPage();
        var (startedNew, completed, finished) = (Count(page.startNewEvent), Count(page.completionEvent), Count(page.finEvent));
        page.Play();
        Host.Run(1);
        Assert.True(page.imageSelectView!.Need<ViewItemDisplay>().isShowing && page.dragItemParent!.Need<ViewItemDisplay>().isShowing);

        Host.Tap(buttons[0]);
        // The second tap on the same button must neither hide the picture nor count as leaving it.
        Host.Tap(buttons[0]);
        Assert.Equal(0, page.currentImageIndex);
        Assert.Equal([true, false, false], pictures.Select(p => p.Node.Active));
        // A single spot near the corner stays below the standard of 0.5, so the picture is begun
        // but not finished.
        pictures[0].DisplayOriginColor(World(pictures[0], 10, 10), null);

        // Leaving a half-painted picture completes it; it stays beneath the next.
        Host.Tap(buttons[1]);
        Assert.Equal((1f, 1, 1), (pictures[0].completion, startedNew(), Host.Heard.Count(sound => sound == "小成功")));
        Assert.Equal([true, true, false], pictures.Select(p => p.Node.Active));
        // Being the last child places the chosen picture above the one left before it.
        Assert.Same(pictures[1].Node, pictures[1].Node.Parent!.Children[^1]);

        // Leaving an untouched one does nothing of the kind.
        Host.Tap(buttons[2]);
        Assert.Equal((1, 1), (startedNew(), Host.Heard.Count(sound => sound == "小成功")));
        // Only the picture just left stays on beneath the new one; the first, left two taps ago,
        // is switched off.
        Assert.Equal([false, true, true], pictures.Select(p => p.Node.Active));

        Cover(pictures[2]);
        Assert.Equal(1, completed());
        Assert.Contains("CompletionImage", Host.Lines);
        // Init lets the brush finish once more, but the page counts each picture's completion
        // once, so the event stays at 1.
        pictures[2].Init();
        Cover(pictures[2]);
        Assert.Equal(1, completed());

        pictures[2].Init();
        // After Init this one spot leaves the picture begun, which gives Finish something to
        // complete.
        pictures[2].DisplayOriginColor(World(pictures[2], 10, 10), null);
        page.Finish();
        Host.Run(0.4);
        // The picture is completed by now, but finEvent follows only between 0.4 and 0.6 s after
        // Finish.
        Assert.Equal((1f, 0), (pictures[2].completion, finished()));
        Host.Run(0.2);
        Assert.Equal(1, finished());
        Host.Run(1);
        Assert.False(page.imageSelectView!.Need<ViewItemDisplay>().isShowing || page.dragItemParent!.Need<ViewItemDisplay>().isShowing);
    }

    void Cover(ImageChange2 picture)
    {
        // Two strokes that together pass the standard of 0.5 at the range set in ColouringPage.
        // Changing the size or range there means choosing these points anew.
        picture.DisplayOriginColor(World(picture, 100, 30), null);
        picture.DisplayOriginColor(World(picture, 100, 70), null);
    }

    (MulImageChangeCreater, ImageChange2[], Node[]) ColouringPage()
    {
        // ToArray matters: a lazy query would create new brushes each time it is read, and the
        // page, the nodes and the test must share the same ones.
        var pictures = Enumerable.Range(0, 3).Select(_ => new ImageChange2 { width = Wide, height = High, drawRange = 60, completionStandard = 0.5f }).ToArray();
        var buttons = Enumerable.Range(0, 3).Select(i => Box($"Button{i}", -600 + 200 * i, -400)).ToArray();
        var page = new MulImageChangeCreater
        {
            imageSelectView = Spot("Buttons", buttons).With(new ViewItemDisplay()),
            dragItemParent = Box("Crayon", 600, -400).With(new ViewItemDisplay()),
            imageSelectArray = buttons,
            imageDisplayArray = pictures,
        };
        // The pictures start switched off, so each one seen active in a test was switched on by
        // the page.
        Show(Spot("Pictures", [.. pictures.Select((p, i) => new Node($"Picture{i}") { Size = new(Wide, High) }.With(new Picture(), p).Off())]),
            page.imageSelectView, page.dragItemParent, Spot("Page").With(page));
        return (page, pictures, buttons);
    }
}
