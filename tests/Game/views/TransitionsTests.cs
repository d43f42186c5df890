namespace Marigold.Tests;

public class TransitionsTests() : StageTest(addContent: LoaderFixture.Add)
{
    /// <summary>Hears the messages that the views send by name.</summary>
    sealed class Ear : Component
    {
        public readonly List<(string, double)> heard = [];

        public void Play() => heard.Add(("Play", Clock.Now));

        public void Hide() => heard.Add(("Hide", Clock.Now));
    }

    /// <summary>How dark the middle of the screen is, from 0 (as the scene is) to 1 (black).</summary>
    static float Darkness(Colour scene)
    {
        var middle = Renderer.Capture(64, 36)[32, 18].ToColour();
        return 1 - (middle.R + middle.G + middle.B) / (scene.R + scene.G + scene.B);
    }

    static Node Part(string name, bool on, bool canvas)
    {
        var backdrop = Patch("Backdrop", Palette.Sky).Stretched();
        return (canvas ? Canvas(name, backdrop) : Sheet(name, backdrop)).Faded(on ? 1 : 0);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void ATransitionMadeInCodeDarkensTheScreenAndRunsBothActionsOnTime(float timeScale)
    {
        Show(Patch("Scene", Palette.Sky).Stretched());
        Clock.Scale = timeScale;
        List<(string, double)> done = [];
        var transition = BlackViewTransition.GetActiveBlackView();
        Assert.Equal(("BlackView", null), (transition.Node.Name, transition.Node.Parent));
        Assert.Same(transition, BlackViewTransition.GetActiveBlackView());

        var start = Clock.Now;
        transition.Play(() => done.Add(("centre", Clock.Now - start)), () => done.Add(("end", Clock.Now - start)));
        (double At, float Least, float Most)[] checkpoints = [(0.25, 0.4f, 0.9f), (0.49, 0.97f, 1), (0.75, 0.1f, 0.6f), (0.99, 0, 0.03f)];
        foreach (var (at, least, most) in checkpoints)
        {
            Host.Run((at - (Clock.Now - start)) / timeScale);
            Assert.InRange(Darkness(Palette.Sky), least, most);
        }
        Host.Run(0.1 / timeScale);
        Assert.Equal(["centre", "end"], done.Select(each => each.Item1));
        AssertNear(0.5f, (float)done[0].Item2, 0.02f);
        AssertNear(1, (float)done[1].Item2, 0.02f);
        AssertNear(1.1f / timeScale, (float)(Clock.RealNow - start / timeScale), 0.05f);
        Assert.Null(Stage.Find("blackGO"));
        AssertNear(0, Darkness(Palette.Sky), 0.01f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void TheOldPartGivesWayToTheNewOneInTheDark(bool oldIsTheCanvas, bool withActions)
    {
        // The parts are two canvases of their own, or two parts of one canvas.
        var old = Part("Old", on: true, canvas: oldIsTheCanvas);
        var fresh = Part("New", on: false, canvas: oldIsTheCanvas).Off();
        var level = oldIsTheCanvas ? null : Canvas("Level", old, fresh);
        var messages = Canvas("Messages").With(new Ear(), out var ear);
        var oldPart = oldIsTheCanvas ? old : Spot("Inside").Stretched();
        if (!oldIsTheCanvas) old.Holding(oldPart);
        var transition = new BlackViewTransition
        {
            canvasOld = oldPart,
            canvasNew = fresh,
            beforeOpenMsg = new(ear.Node),
            afterOpenMsg = new(ear.Node),
        };
        Stage.Add(Spot("Director").With(transition));
        if (level is null)
        {
            Stage.Add(old);
            Stage.Add(fresh);
        }
        else Stage.Add(level);
        Stage.Add(messages);
        Host.Step();

        var start = Clock.Now;
        if (withActions) transition.Play(null, () => { });
        else transition.Play();
        var black = Stage.Find("blackGO")!;
        Assert.Equal(oldIsTheCanvas ? null : level, black.Parent);

        Host.Run(0.49);
        Assert.Equal((true, false, 0), (oldPart.Active, fresh.Active, ear.heard.Count));
        Host.Run(0.02);
        Assert.Equal((false, true, 1f, true), (oldPart.Active, fresh.Active, fresh.Need<UIGroup>().Alpha, fresh.Need<UIGroup>().BlocksTouches));
        Assert.False(oldPart.Need<UIGroup>().BlocksTouches);
        // The dark lifts over the new part, not in one cut.
        Host.Run(0.25);
        Host.SaveShot($"/tmp/black-{oldIsTheCanvas}.png");
        Assert.InRange(Darkness(Palette.Sky), 0.1f, 0.6f);
        Host.Run(0.3);
        Assert.Equal(["Play", "Play"], ear.heard.Select(each => each.Item1));
        AssertNear(0.5f, (float)(ear.heard[0].Item2 - start), 0.02f);
        AssertNear(1, (float)(ear.heard[1].Item2 - start), 0.02f);
        Assert.False(black.IsAlive());

        transition.Clear();
        transition.Play();
        Host.Run(1.1);
        Assert.Equal((2, false, true), (ear.heard.Count, oldPart.Active, fresh.Active));
    }

    [Fact]
    public void AnErrorInTheCentreActionStopsNeitherTheSwitchNorTheEndAction()
    {
        Show(Spot("Stage"));
        var ended = false;
        BlackViewTransition.GetActiveBlackView().Play(() => throw new InvalidOperationException("broken step"), () => ended = true);
        Host.Run(1.1);
        Assert.True(ended);
        ExpectFault("broken step");
    }
}
