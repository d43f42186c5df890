/*
 * Checks that a painting stage starts its button's runner, waits for the picture to be covered,
 * then moves the tool and the button on and reports its end once per play. CountedStep records how
 * often and in what order the runners play their steps. Brush readiness and covering come from
 * LevelFixture, and brush.Init has to precede a second Cover.
 */
namespace Marigold.Tests;

public class BrushStageTests : StageTest
{
    /// <summary>A step that counts how often its runner plays it.</summary>
    sealed class CountedStep : UIInteractiveItem
    {
        public int plays;

        /// <summary>Notes the runner's name at each play.</summary>
        public List<string>? log;

        public override void Play()
        {
            plays++;
            // The parent is the runner, so a log shared by two runners tells which of them moved
            // first.
            log?.Add(Node.Parent!.Name);
            base.Play();
        }
    }

    /// <summary>
    /// AutoPlayFirst is off, so a count of 1 on the first step means that something started the
    /// runner.
    /// </summary>
    static Node Runner(string name, out CountedStep first, out CountedStep second) =>
        Spot(name, Spot("First").With(new CountedStep(), out first), Spot("Second").With(new CountedStep(), out second))
            .With(new UIInteractiveManager { AutoPlayFirst = false, ShakeWhenDisable2 = false });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStageStartsItsButtonAndMovesBothRunnersOnOncePerPlayHoweverOftenThePictureIsCovered(bool withPanel)
    {
        var start = Runner("Start", out var startFirst, out var startSecond);
        var tool = Runner("Tool", out var toolFirst, out var toolSecond);
        var picture = LevelFixture.Paintable("Lips");
        var stage = new BrushChangeImage { StartBtn = start, BrushDragItem = tool, ImageTrigger = picture };
        var panel = Spot("Stage").With(stage);
        if (withPanel) panel.Add(new ViewItemDisplay());
        Show(start, tool, picture, panel);
        var brush = LevelFixture.ReadyBrush(picture);
        var (finished, order) = (Count(stage.finEvent), new List<string>());
        // Just the second steps write to the list, which therefore holds the order in which the
        // runners moved on.
        toolSecond.log = startSecond.log = order;

        stage.Play();
        // Without a panel the button starts at once. With one it waits for the show, between 0.75
        // s and 0.85 s.
        Assert.Equal(withPanel ? 0 : 1, startFirst.plays);
        if (withPanel)
        {
            Host.Run(0.75);
            Assert.True(panel.Need<ViewItemDisplay>().isShowing);
            Assert.Equal(0, startFirst.plays);
            Host.Run(0.1);
            Assert.Equal(1, startFirst.plays);
        }
        // Started by hand: the stage moves the tool on but does not start it.
        tool.Need<UIInteractiveManager>().Play();

        Cover(picture);
        Assert.Equal((1, 1, 1), (finished(), startSecond.plays, toolSecond.plays));
        Assert.Equal(["Tool", "Start"], order);

        // The brush made ready again and covered again: the stage has finished for this play.
        brush.Init();
        Cover(picture);
        Assert.Equal((1, 1, 1), (finished(), startSecond.plays, toolSecond.plays));

        // A new play re-arms the stage, and the second allows for the panel's show before the
        // picture is covered again.
        stage.Play();
        Host.Run(1);
        brush.Init();
        Cover(picture);
        Assert.Equal(2, finished());
    }

    [Fact]
    public void APictureWithoutACoverageBrushIsGivenOne()
    {
        // The picture has no ImageChange2 of its own, so the one found after Show was added by the
        // stage.
        var picture = Spot("Plain").With(new Picture());
        Show(Spot("Stage").With(new BrushChangeImage { StartBtn = Spot("S"), BrushDragItem = Spot("T"), ImageTrigger = picture }));
        Assert.NotNull(picture.Get<ImageChange2>());
    }

    void Cover(Node picture) => LevelFixture.Cover(Host, picture);
}
