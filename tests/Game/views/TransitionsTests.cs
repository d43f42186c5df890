/*
 * Tests what hides the screen between two views: a fade to black and back, the swap of an old part
 * for a new one in the dark, and a black overlay whose hole closes in on a spot. Darkness judges
 * the fade from rendered pixels, while the swap and the wipes are read from node state. Part and
 * Wipe build the scenes, and the host is run to moments just before and just after an expected
 * change, so the small differences between waits matter.
 */
namespace Marigold.Tests;

public class TransitionsTests() : StageTest(addContent: LoaderFixture.Add)
{
    /// <summary>Hears the messages that the views send by name.</summary>
    sealed class Ear : Component
    {
        public readonly List<(string, double)> heard = [];

        /// <summary>
        /// The transition's messages are given a node and no method name, and Play is what arrives.
        /// A stray Hide would show up in the same list.
        /// </summary>
        public void Play() => heard.Add(("Play", Clock.Now));

        public void Hide() => heard.Add(("Hide", Clock.Now));
    }

    /// <summary>How dark the middle of the screen is, from 0 (as the scene is) to 1 (black).</summary>
    static float Darkness(Colour scene)
    {
        // Pixel (32, 18) is the centre of the 64 by 36 capture. The result compares summed
        // channels, so half the scene's brightness gives 0.5; the scene colour must not be black,
        // or the sum divided by would be zero.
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
        // The transition follows the scaled clock: at 0.5 its one second takes two real ones.
        Clock.Scale = timeScale;
        List<(string, double)> done = [];
        var transition = BlackViewTransition.GetActiveBlackView();
        Assert.Equal(("BlackView", null), (transition.Node.Name, transition.Node.Parent));
        // A second request returns the existing transition instead of stacking another on the
        // screen.
        Assert.Same(transition, BlackViewTransition.GetActiveBlackView());

        var start = Clock.Now;
        transition.Play(() => done.Add(("centre", Clock.Now - start)), () => done.Add(("end", Clock.Now - start)));
        (double At, float Least, float Most)[] checkpoints = [(0.25, 0.4f, 0.9f), (0.49, 0.97f, 1), (0.75, 0.1f, 0.6f), (0.99, 0, 0.03f)];
        foreach (var (at, least, most) in checkpoints)
        {
            // The wait is the distance to the checkpoint on the scaled clock, converted to real
            // seconds: at scale 0.5, 0.25 s becomes 0.5. Measuring from the current time keeps
            // frame rounding from adding up over the checkpoints.
            Host.Run((at - (Clock.Now - start)) / timeScale);
            Assert.InRange(Darkness(Palette.Sky), least, most);
        }
        Host.Run(0.1 / timeScale);
        Assert.Equal(["centre", "end"], done.Select(each => each.Item1));
        AssertNear(0.5f, (float)done[0].Item2, 0.02f);
        AssertNear(1, (float)done[1].Item2, 0.02f);
        AssertNear(1.1f / timeScale, (float)(Clock.RealNow - start / timeScale), 0.05f);
        // The cover must be gone afterwards, not merely transparent.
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
        // In the one-canvas case the old part is a child nested inside Old, so the canvas has to
        // be found further up than the direct parent.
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
        // The cover lies at the root when the parts are canvases themselves, and otherwise under
        // the canvas that holds both.
        Assert.Equal(oldIsTheCanvas ? null : level, black.Parent);

        // The waits of 0.49 and 0.02 s straddle the switch at 0.5 s: nothing has changed just
        // before it, and both parts have changed just after.
        Host.Run(0.49);
        Assert.Equal((true, false, 0), (oldPart.Active, fresh.Active, ear.heard.Count));
        Host.Run(0.02);
        // The new part began inactive with alpha 0, so the switch has to activate it, make it
        // opaque and let it take touches.
        Assert.Equal((false, true, 1f, true), (oldPart.Active, fresh.Active, fresh.Need<UIGroup>().Alpha, fresh.Need<UIGroup>().BlocksTouches));
        Assert.False(oldPart.Need<UIGroup>().BlocksTouches);
        // The dark lifts over the new part, not in one cut.
        Host.Run(0.25);
        Assert.InRange(Darkness(Palette.Sky), 0.1f, 0.6f);
        Host.Run(0.3);
        Assert.Equal(["Play", "Play"], ear.heard.Select(each => each.Item1));
        AssertNear(0.5f, (float)(ear.heard[0].Item2 - start), 0.02f);
        AssertNear(1, (float)(ear.heard[1].Item2 - start), 0.02f);
        Assert.False(black.IsAlive());

        // After Clear a further Play swaps nothing and sends no messages, so the count stays at 2.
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
        // The first action throws in the middle of the transition; the end action still has to
        // run, and the error still has to be reported.
        BlackViewTransition.GetActiveBlackView().Play(() => throw new InvalidOperationException("broken step"), () => ended = true);
        Host.Run(1.1);
        Assert.True(ended);
        ExpectFault("broken step");
    }

    /// <summary>A black overlay with one hole, over two buttons: one where the hole closes in, one beside it.</summary>
    (Node Overlay, Node Hole, Button Inside, Button Outside) Wipe(UnmaskWipe wipe, Func<Node, Node[], UnmaskWipe>? wire = null)
    {
        var inside = Patch("Inside", Palette.Leaf).Sized(160, 160).At(400, 100).Touchable().With(new Button(), out var insideButton);
        var outside = Patch("Outside", Palette.Coral).Sized(160, 160).At(-400, -100).Touchable().With(new Button(), out var outsideButton);
        var hole = Spot("Hole").Sized(320, 320).With(new Hole());
        var overlay = Patch("Overlay", Colour.Black).Stretched().Touchable().With(new Mask()).Holding(hole).With(wipe);
        Show(Patch("Scene", Palette.Sky).Stretched(), inside, outside, overlay);
        return (overlay, hole, insideButton, outsideButton);
    }

    [Fact]
    public void TheSpotlightClosesInOnASpotWhereOnlyTheHoleTakesTaps()
    {
        var hand = Patch("Hand", Palette.Marigold).Sized(80, 80);
        var block = Spot("Block");
        var wipe = new BlackUnmaskCtrl { withHand = true, handTran = hand, blockImg = block };
        var (overlay, hole, inside, outside) = Wipe(wipe);
        wipe.unmaskImage = hole;
        overlay.Parent!.Holding(block, hand);
        Host.Step();
        // After one step the wipe has hidden itself and the hand, so an unused overlay neither
        // darkens the screen nor takes taps.
        Assert.Equal((0f, false, false), (overlay.Need<UIGroup>().Alpha, overlay.Need<UIGroup>().BlocksTouches, hand.Active));
        var clicks = (Inside: Count(inside.Clicked), Outside: Count(outside.Clicked));

        var spot = inside.Node.Position;
        wipe.Show(spot);
        // Show makes the overlay opaque at once with the hole at ten times its size, then shrinks
        // it to 1 in about a second.
        Assert.Equal((1f, true, new Vector2(10)), (overlay.Need<UIGroup>().Alpha, overlay.Need<UIGroup>().BlocksTouches, hole.Scale));
        Assert.Equal((spot, spot, true, 1f), (block.Position, hand.Position, hand.Active, hand.Need<UIGroup>().Alpha));
        Host.Run(0.4);
        Assert.InRange(hole.Scale.X, 1.5f, 5);
        Host.Run(0.65);
        Assert.Equal(Vector2.One, hole.Scale);

        // The closed hole is 320 wide around a button of 160, so this tap passes through it, while
        // the other button lies under solid black.
        Host.Tap(inside.Node);
        Host.Tap(outside.Node);
        Assert.Equal((1, 0), (clicks.Inside(), clicks.Outside()));

        wipe.Hide();
        // Halfway through the hide the overlay is still opaque, because the hole has to widen
        // first; it vanishes only at the end.
        Host.Run(0.5);
        Assert.Equal(1f, overlay.Need<UIGroup>().Alpha);
        Host.Run(0.55);
        Assert.Equal((new Vector2(10), 0f, false), (hole.Scale, overlay.Need<UIGroup>().Alpha, overlay.Need<UIGroup>().BlocksTouches));
        Assert.Equal((0f, false), (hand.Need<UIGroup>().Alpha, hand.Need<UIGroup>().BlocksTouches));
        Host.Tap(outside.Node);
        Assert.Equal(1, clicks.Outside());

        // The immediate versions must reach the same end states without any time being run.
        wipe.ShowImmediate(outside.Node.Position);
        Assert.Equal((Vector2.One, outside.Node.Position, 1f), (hole.Scale, block.Position, overlay.Need<UIGroup>().Alpha));
        wipe.HideImmediate();
        Assert.Equal((0f, 0f, false), (overlay.Need<UIGroup>().Alpha, hand.Need<UIGroup>().Alpha, overlay.Need<UIGroup>().BlocksTouches));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShowDuringAHideIsNotTakenAwayByIt(bool severalHoles)
    {
        UnmaskWipe wipe = severalHoles ? new BlackUnmaskCtrl2() : new BlackUnmaskCtrl { blockImg = new Node("Block") };
        var (overlay, hole, inside, _) = Wipe(wipe);
        if (wipe is BlackUnmaskCtrl2 several) several.unmaskImageArrat = [hole];
        else ((BlackUnmaskCtrl)wipe).unmaskImage = hole;
        // Show is sent without a spot below, so the hole is put over the button by hand.
        hole.Position = inside.Node.Position;
        var finished = Count(wipe.finEvent);

        // Sending by name lets the same steps drive either class.
        overlay.Send("Show");
        Host.Run(1.05);
        overlay.Send("Hide");
        Host.Run(0.5);
        // Show comes 0.5 s into a hide of about 1 s. The next 0.6 s pass the point where that hide
        // would have cleared the overlay, and another 0.5 s let the new show finish closing the
        // hole.
        overlay.Send("Show");
        Host.Run(0.6);
        Assert.Equal(1f, overlay.Need<UIGroup>().Alpha);
        Host.Run(0.5);
        Assert.Equal((1f, Vector2.One), (overlay.Need<UIGroup>().Alpha, hole.Scale));
        // The wipe with several holes leaves the overlay's touch blocking as it was: off.
        Assert.Equal(!severalHoles, overlay.Need<UIGroup>().BlocksTouches);
        wipe.Finish();
        Assert.Equal(1, finished());
    }
}
