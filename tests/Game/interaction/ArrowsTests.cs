/*
 * Tests a chain of arrows that lights as a finger slides over it in order, and the draggable item
 * that shows such a chain while it is carried. Chain builds one from the templates, plays it and
 * waits for it to fade in; Trace then slides over its arrows, and reaching the last one raises the
 * finish. In these tests currentIndex is -1 at rest and otherwise the number of arrows lit, which
 * is also the index of the one due next. After a finish the chain fades and is destroyed, unless
 * destoryWhenFinish is off, when it can be played again.
 */
namespace Marigold.Tests;

public partial class ArrowsTests : StageTest
{
    const string ArrowSound = "箭头音效";

    static readonly Vector2 Middle = Screen.DesignSize / 2;

    /// <summary>Where the chains are made, in world units: (100, 50) in UI units from the middle of the screen.</summary>
    static readonly Vector2 Place = new(1, 0.5f);

    /// <summary>Hears what it is sent by name and what is bound to it.</summary>
    sealed class Ear : Component
    {
        public int heard;

        public void Hear() => heard++;
    }

    /// <summary>A screen point, in UI units from the middle of the screen.</summary>
    static Vector2 At(float x, float y) => Middle + new Vector2(x, y);

    static float Alpha(Node arrow) => arrow.Need<UIGroup>().Alpha;

    /// <summary>
    /// Both parts are needed: a blinking arrow also reaches alpha 1, but an arrow waiting to be lit
    /// blocks touches and a lit one does not.
    /// </summary>
    static bool IsLit(Node arrow) => Alpha(arrow) == 1 && !arrow.Need<UIGroup>().BlocksTouches;

    /// <summary>Three arrows in a row, 300 apart, from the left.</summary>
    static Node StraightChain(string name) =>
        Spot(name, Spot("Arrows", Box("A0", -300, 0), Box("A1", 0, 0), Box("A2", 300, 0)).As(out var arrows))
            .With(new ArrowOrbitBtn { btnParent = arrows });

    /// <summary>The chain's templates, and a canvas to make them in.</summary>
    Node Templates()
    {
        AddTemplate("ArrowOrbitBtn", () => StraightChain("ArrowOrbitBtn"));
        AddTemplate("ArrowOrbitRoundBtn", () =>
            Spot("ArrowOrbitRoundBtn", Spot("Arrows", Box("A0", 0, 200), Box("A1", -170, -100), Box("A2", 170, -100)).As(out var arrows))
                .Turned(30).Scaled(0.5f).With(new ArrowOrbitBtn { btnParent = arrows }));
        return Show();
    }

    /// <summary>A straight chain made from its template, shown and armed.</summary>
    ArrowOrbitBtn Chain(bool keep = false)
    {
        var chain = ArrowOrbitBtn.Create(Place, Templates())!;
        chain.destoryWhenFinish = !keep;
        chain.Play();
        // Half a second covers the fade-in, so the chain returned is opaque and takes touches.
        Host.Run(0.5);
        return chain;
    }

    /// <summary>Presses the first arrow and slides on over the others.</summary>
    void Trace(ArrowOrbitBtn chain, double secondsPerArrow = 0.25, bool lift = true)
    {
        Host.Press(chain.btns[0]);
        foreach (var arrow in chain.btns.Skip(1)) Host.MoveTo(arrow, secondsPerArrow);
        if (lift) Host.Release();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTemplatesMakeAChainAtAWorldPointUnderTheParentKeepingTheirTurnAndSizeInTheWorld(bool round)
    {
        var canvas = Templates();
        // The parent's own half size and turn must be cancelled out: the straight chain needs a
        // local scale of 2, and the round one a local turn of 40 to show 30 in the world.
        var parent = Spot("Half").Scaled(0.5f).Turned(-10);
        canvas.Holding(parent);

        var chain = (round ? ArrowOrbitBtn.CreateRound(Place, parent) : ArrowOrbitBtn.Create(Place, parent))!;
        Assert.Equal(parent, chain.Node.Parent);
        AssertNear(Place, chain.Node.Position);
        AssertNear(round ? 30 : 0, chain.Node.WorldAngle);
        AssertNear(new Vector2(round ? 0.5f : 1), chain.Node.WorldScale);
        Host.Step();
        Assert.Equal((3, -1, true), (chain.btns.Length, chain.currentIndex, chain.isFlicker));
        Assert.Equal((0, false), (chain.Node.Need<UIGroup>().Alpha, chain.Node.Need<UIGroup>().BlocksTouches));

        chain.Play();
        Assert.Equal((true, 90), (chain.Node.Need<DrawLayer>().SortsItself, chain.Node.Need<DrawLayer>().Order));
        Assert.NotNull(chain.Node.Get<HitTester>());
        Host.Run(0.5);
        Assert.Equal((1, true), (chain.Node.Need<UIGroup>().Alpha, chain.Node.Need<UIGroup>().BlocksTouches));
    }

    [Fact]
    public void ArrowsLightInTurnUnderTheFingerGoOutWhenItLiftsAndTheLastFinishesAndRemovesTheChain()
    {
        var chain = Chain();
        var (a0, a1, a2) = (chain.btns[0], chain.btns[1], chain.btns[2]);
        var finishedAt = new List<double>();
        chain.finishEvent.Listen(() => finishedAt.Add(Clock.Now));
        // Thirty steps of samples hold nothing between 0 and 1, so the arrow switches on and off
        // without fading.
        var blinks = new HashSet<float>();
        for (var i = 0; i < 30; i++, Host.Step()) blinks.Add(Alpha(a0));
        Assert.Equal([0f, 1f], blinks.Order());

        Host.Press(a0);
        Host.Run(0.1);
        Assert.Equal((true, false, 1), (IsLit(a0), chain.isFlicker, chain.currentIndex));
        Host.MoveTo(a1);
        Host.Run(0.1);
        Assert.Equal((true, true, false, 2), (IsLit(a0), IsLit(a1), IsLit(a2), chain.currentIndex));

        Host.Release();
        Host.Run(0.1);
        Assert.Equal((-1, true), (chain.currentIndex, chain.isFlicker));
        // The first arrow is left out because it has begun to blink again and may be at either
        // alpha.
        Assert.Equal((0f, 0f), (Alpha(a1), Alpha(a2)));
        Assert.All(chain.btns, arrow => Assert.True(arrow.Need<UIGroup>().BlocksTouches));

        // A second stroke may start anywhere, and an arrow entered out of turn stays out.
        Host.Heard.Clear();
        Host.Press(At(-300, -400));
        Assert.Equal((0, true), (chain.currentIndex, chain.isFlicker));
        Host.MoveTo(a0);
        // The chain stands at (100, 50), so a1 is at (100, 50) and a2 at (400, 50). This detour
        // reaches a2 without crossing a1, which is still due.
        Host.MoveTo(At(400, -300));
        Host.MoveTo(a2);
        Host.Run(0.1);
        Assert.Equal((true, false, false, 1), (IsLit(a0), IsLit(a1), IsLit(a2), chain.currentIndex));
        Host.MoveTo(a1);
        Host.MoveTo(a2);
        // The finish comes on reaching the last arrow, with the finger still down. Three sounds
        // mean one per lit arrow and none for the entry out of turn.
        Assert.Equal((1, 3), (finishedAt.Count, Host.Heard.Count(sound => sound == ArrowSound)));
        Host.Release();
        Assert.True(Host.RunUntil(() => chain.Node.IsDestroyed, 1));
        AssertNear(0.5f, (float)(Clock.Now - finishedAt[0]), 0.04f);
    }

    [Fact]
    public void ACodeListenerHearsOneFinishAndABoundOneEveryFinishOfAChainArmedAgain()
    {
        var chain = Chain(keep: true);
        Show(Spot("Bound").With(new Ear(), out var bound), Spot("Sent").With(new Ear(), out var sent));
        chain.finishEvent.Bind(bound.Hear);
        chain.finishMessage = new(sent.Node, nameof(Ear.Hear));
        var once = Count(chain.finishEvent);

        Trace(chain);
        Assert.Equal((1, 1, 1), (once(), bound.heard, sent.heard));
        Host.Run(0.55);
        Assert.Equal((-1, 0f, false), (chain.currentIndex, chain.Node.Need<UIGroup>().Alpha, chain.Node.Need<UIGroup>().BlocksTouches));

        // Together with the 0.55 seconds above this puts more than a second between the finishes;
        // a trace that ends sooner is refused.
        Host.Run(1);
        chain.Play();
        Host.Run(0.5);
        Trace(chain);
        Assert.Equal((1, 2, 2), (once(), bound.heard, sent.heard));
    }

    [Fact]
    public void AChainTracedAgainWithinASecondOfItsFinishIsRefusedButStaysArmed()
    {
        var chain = Chain(keep: true);
        Show(Spot("Ear").With(new Ear(), out var ear));
        chain.finishEvent.Bind(ear.Hear);
        Trace(chain, 0.1);
        Host.Run(0.55);
        chain.Play();

        // The stroke ends about 0.55 + 0.2 = 0.75 seconds after the first finish, so it is
        // refused. The finger stays down to show that the refusal resets the chain, not the lift.
        Trace(chain, 0.1, lift: false);
        Assert.Equal((1, -1, true), (ear.heard, chain.currentIndex, chain.isFlicker));
        Host.Release();
        Host.Run(0.5);
        Trace(chain);
        Assert.Equal(2, ear.heard);
    }

    [Fact]
    public void ADestroyedArrowStopsTheStrokeThereAndADestroyedChainMidStrokeIsLeftAlone()
    {
        var chain = Chain();
        var finished = Count(chain.finishEvent);
        Host.Press(chain.btns[0]);
        chain.btns[1].Destroy();
        // Passing round the gap changes nothing: the arrow due is gone, so the stroke stays at 1
        // and the last arrow cannot finish it.
        Host.MoveTo(At(100, 200));
        Host.MoveTo(chain.btns[2]);
        Assert.Equal((1, 0), (chain.currentIndex, finished()));
        Host.Release();
        Assert.Equal(-1, chain.currentIndex);

        var other = Chain();
        Host.Press(other.btns[0]);
        other.Node.Destroy();
        // The finger crosses to where the last arrow stood and lifts; neither may fail on the
        // destroyed chain.
        Host.MoveTo(At(400, 50));
        Host.Release();
        Assert.True(other.Node.IsDestroyed);
    }

    [Fact]
    public void TheItemsChainShowsWhileItIsCarriedAndIsTracedWithTheItemInHand()
    {
        var chain = StraightChain("Chain").At(100, 50).Sorted(90).Need<ArrowOrbitBtn>();
        var item = new DragItemWithArrowBtn { AutoPlay = true, btn = chain };
        Show(chain.Node, Box("Apple", -600, -300).With(item));
        var group = chain.Node.Need<UIGroup>();
        Show(Spot("Ear").With(new Ear(), out var ear));
        chain.finishEvent.Bind(ear.Hear);
        Assert.Equal((0, false), (group.Alpha, group.BlocksTouches));

        Host.Press(item.Node);
        Host.Run(0.2);
        Assert.Equal((1, true), (group.Alpha, group.BlocksTouches));
        Host.MoveTo(chain.btns[0]);
        Host.MoveTo(chain.btns[1]);
        // Two of three arrows are lit, so letting go of the item hides the chain and drops the
        // progress without a finish.
        Host.Release();
        Host.Run(0.2);
        Assert.Equal((0, -1, 0), (group.Alpha, chain.currentIndex, ear.heard));

        Host.Press(item.Node);
        foreach (var arrow in chain.btns) Host.MoveTo(arrow);
        Assert.Equal(1, ear.heard);
        Host.Run(0.6);
        Assert.True(chain.Node.IsDestroyed);
        // The chain is gone while the item is still held, and the item must still be put down
        // normally.
        Host.Release();
        Host.Run(0.3);
        Assert.False(item.isPickUp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedPickUpLeavesTheChainHiddenAndUntouchable(bool anotherCarried)
    {
        var chain = StraightChain("Chain").Sorted(90).Need<ArrowOrbitBtn>();
        // One row refuses because the item was never armed, the other because it is armed but the
        // static flag below says another item is being carried.
        var item = new DragItemWithArrowBtn { AutoPlay = anotherCarried, oneTimeOneDrag = true, btn = chain };
        Show(chain.Node, Box("Apple", -600, -300).With(item));

        DragItem.oneItemDraging = anotherCarried;
        Host.Press(item.Node);
        Host.Run(0.3);
        Assert.False(item.isPickUp);
        Assert.Equal((0, false), (chain.Node.Need<UIGroup>().Alpha, chain.Node.Need<UIGroup>().BlocksTouches));
        Host.Release();
    }

    [Fact]
    public void AnotherChainGivenToAnArmedItemFadesIn()
    {
        var (first, second) = (StraightChain("First").Need<ArrowOrbitBtn>(), StraightChain("Second").Need<ArrowOrbitBtn>());
        var item = new DragItemWithArrowBtn { btn = first };
        Show(first.Node, second.Node, Box("Apple", -600, -300).With(item));
        // Before Play the new chain stays hidden; the same call on the armed item below fades it
        // in.
        item.ChangeArrowBtn(second);
        Host.Run(0.3);
        Assert.Equal(0, second.Node.Need<UIGroup>().Alpha);

        item.Play();
        item.ChangeArrowBtn(second);
        Host.Run(0.3);
        Assert.Equal((second, 1f), (item.btn, second.Node.Need<UIGroup>().Alpha));
    }
}
