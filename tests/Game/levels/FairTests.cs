/*
 * Plays three touch games (foaming spots, rubbing off dirt, joining wires) and a single bubble on
 * a simulated stage. The games are started with Play and then driven either by a pressed and moved
 * finger through Host or, for the dirt, by raising the tool's events directly. Score, progress
 * bar, sounds and transparency are read back between the moves, so the order of press, move,
 * release and run matters. Board builds the wire game for three of the tests.
 */
namespace Marigold.Tests;

public class FairTests : StageTest
{
    static readonly Vector2 Middle = new(960, 540);

    readonly SoundTimes sounds = new();

    public override void Dispose()
    {
        sounds.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The wires pass an anchor as parent and start at its centre with 0, 0; the soap has none and
    /// is placed on the stage itself.
    /// </summary>
    static DragItem Carried(string name, float x, float y, Node? parent = null)
    {
        var item = new DragItem();
        var node = Patch(name, Palette.Coral).Sized(100, 100).At(x, y).Touchable()
            .With(new DragItemAnimReceiver(), item, new ItemActionTrigger { isShowGuide = false });
        parent?.Holding(node);
        return item;
    }

    /// <summary>
    /// The finger goes down once and glides over all five spots. Each adds a fifth to the bar, so
    /// the third leaves it at 0.6, and the finish event must come with the fifth foam already,
    /// before the bar has had its 0.25 s to follow.
    /// </summary>
    [Fact]
    public void EachFoamedSpotFillsTheBarAndTheLastFinishesTheWash()
    {
        var spots = Enumerable.Range(0, 5).Select(i => Patch($"Spot{i}", Palette.Peach).Sized(140, 140).At(-400 + 200 * i, 0)
            .Holding(Patch("Foam", Palette.Paper).Sized(160, 160).With(new ViewItemDisplay())).With(new PaoPaoDisplayAnim())).ToArray();
        // One spot is inactive while the stage is shown and switched on afterwards; the count of 5
        // below demands that it isn't left out.
        spots[4].Active = false;
        var soap = Carried("Soap", 0, -350);
        var wash = new PaoPaoDisplayGameCtrl { dragItem = soap };
        Show(LevelFixture.Bar(out var slider), Spot("Wash", spots).With(wash), soap.Node);
        spots[4].Active = true;
        Assert.Equal(5, wash.paoPaoDisplayAnims.Length);
        var finished = Count(wash.finEvent);
        var foams = spots.Select(spot => spot.Children[0].Need<ViewItemDisplay>()).ToArray();
        Assert.DoesNotContain(foams, foam => foam.isShowing);

        wash.Play();
        Host.Press(soap.Node);
        for (var i = 0; i < 5; i++)
        {
            Host.MoveTo(spots[i], 0.3);
            Assert.True(foams[i].isShowing, $"Spot {i} doesn't foam.");
            Assert.Equal(i == 4 ? 1 : 0, finished());
            Host.Run(0.25);
            AssertNear((i + 1) / 5f, slider.Value);
        }
        Host.Release();
        Assert.Equal((5, 5, 1), (wash.score, sounds.Of("泡泡").Length, finished()));
        Assert.False(ProgressBar.Instance.isShowing);
    }

    [Fact]
    public void ABubbleAskedByNamePopsUp()
    {
        var bubble = Patch("Bubble", Palette.Sky).With(new PaoPaoItem());
        Show(bubble);
        // AnimPlay is reached by its name through Send rather than by a direct call, so the method
        // has to stay findable under that name.
        bubble.Send(nameof(PaoPaoItem.AnimPlay));
        Host.Run(0.5);
        Assert.True(bubble.Need<ViewItemDisplay>().isShowing);
        Assert.Single(sounds.Of("doudou"));
    }

    [Fact]
    public void DirtSlidesOffPieceByPieceAsTheShowerHeadIsRubbed()
    {
        var pieces = Enumerable.Range(0, 4).Select(i => Patch($"Dirt{i}", Palette.Leaf).Sized(80, 80).At(-300 + 200 * i, 100)).ToArray();
        // The head stays off stage: only the reports it sends matter here.
        Spot("Head").With(new DragWithFloatValue2(), out var head);
        var shower = new PetShowerCtrl { huaSa = head, shuYeArray = pieces };
        Show([.. pieces, Spot("Shower").With(shower)]);
        var finished = Count(shower.finEvent);
        shower.Play();
        // A piece falls when the value goes above the next quarter. The fifth step is exactly 0.5
        // and not above it, so the count stays at 1 until 0.6; the tenth passes 1 by rounding and
        // drops the fourth.
        int[] expected = [0, 0, 1, 1, 1, 2, 2, 3, 3, 4];
        var value = 0f;
        for (var step = 0; step < 10; step++)
        {
            // The same float steps the shower head takes, so that the tenth ends a hair above 1.
            value += 0.1f;
            head.valueChangeEvent.Raise(value);
            // The same value reported twice must not release a second piece.
            head.valueChangeEvent.Raise(value);
            Host.Run(0.05);
            Assert.Equal(expected[step], pieces.Count(piece => piece.AnchoredPosition.Y < 99));
        }
        head.finEvent.Raise();
        Assert.Equal(1, finished());
        Host.Run(2.1);
        Assert.All(pieces, piece => AssertNear(-100, piece.AnchoredPosition.Y, 1));
        Assert.All(pieces, piece => AssertNear(0, UIGroup.AlphaOf(piece)));
    }

    sealed record Wires(DianXianGame Game, DragItem[] Ends, Node[] Terminals, Node[] After);

    /// <summary>
    /// Index i ties together wire, terminal, colour and the pictures before and after: wire 0
    /// starts at y 200 and belongs to the terminal at y -200.
    /// </summary>
    Wires Board(string sound = "电流")
    {
        string[] names = ["Red", "Blue"];
        var anchors = names.Select((name, i) => Spot($"{name}Anchor").At(-500, 200 - 400 * i)).ToArray();
        var ends = names.Select((name, i) => Carried(name, 0, 0, anchors[i])).ToArray();
        // The terminals stand in the other order, so that each wire crosses over.
        var terminals = names.Select((name, i) => Patch(name, Palette.Leaf).Sized(120, 120).At(500, -200 + 400 * i)).ToArray();
        var before = names.Select((name, i) => Patch($"{name}Open", Palette.Ink).Sized(40, 40).At(500, -100 + 400 * i)).ToArray();
        var after = names.Select((name, i) => Patch($"{name}Shut", Palette.Marigold).Sized(40, 40).At(500, -100 + 400 * i)).ToArray();
        var line = Patch("Line", Palette.Sky).Sized(12, 100);
        var band = new DrawLineManager { image = line.Need<Picture>(), endPos = ends[0].Node };
        var game = new DianXianGame
        {
            dragItems = ends, jieXianZhuArray = terminals, colors = [Palette.Coral, Palette.Sky],
            beforeDianXianArray = before, afterDianXianArray = after, drawLineManager = band, dragSoundName = sound,
        };
        Show([Spot("Effects").With(new ParticleManager()), .. anchors, .. terminals, .. before, .. after,
            Spot("Band", line).With(band), Spot("Wires").With(new ViewItemDisplay(), game)]);
        return new(game, ends, terminals, after);
    }

    [Fact]
    public void TheDragHintStartsASecondInAndStopsAtTheFirstConnection()
    {
        var w = Board();
        var hints = StepsTests.HintLayer(out var guide);
        Show(hints);
        w.Game.Play();
        Host.Run(0.9);
        Assert.False(guide.isLineGuide);
        Host.Run(0.2);
        Assert.True(guide.isLineGuide);

        Host.Press(w.Ends[1].Node);
        Host.MoveTo(Middle, 0.3);
        Host.Release();
        // This wait may end either way and isn't checked; it only lets a running hint go dark, so
        // that the next line proves the hint comes back.
        Host.RunUntil(() => !guide.isLineGuide, 3);
        Assert.True(Host.RunUntil(() => guide.isLineGuide, 3), "A drag stopped the hint.");

        Host.Press(w.Ends[0].Node);
        Host.MoveTo(w.Terminals[0], 0.3);
        Host.Release();
        Assert.Equal(1, w.Game.score);
        Host.RunUntil(() => !guide.isLineGuide, 3);
        Host.Run(4);
        Assert.False(guide.isLineGuide);
    }

    [Fact]
    public void EachWireConnectsOnlyToItsOwnTerminal()
    {
        var w = Board();
        var finished = Count(w.Game.finEvent);
        // The hint runs from the anchor, not from the wire's end, which moves with the finger.
        Assert.Equal((w.Ends[0].Node.Parent, w.Terminals[0]), (w.Game.guidePos1, w.Game.guidePos2));
        Assert.All(w.After, after => AssertNear(0, UIGroup.AlphaOf(after)));
        w.Game.Play();

        Host.Press(w.Ends[0].Node);
        Assert.True(w.Game.drawLineManager.isShowing);
        Assert.Equal(Palette.Coral, w.Game.drawLineManager.image.Tint);
        // Terminal 1 belongs to the other wire, so touching it gives one error sound and no score.
        Host.MoveTo(w.Terminals[1], 0.6);
        Assert.Single(sounds.Of("错误音"));
        Assert.True(sounds.Of("电流").Length >= 1, "The wire is dragged silently.");
        Host.Release();
        Host.Run(0.5);
        Assert.Equal(0, w.Game.score);
        var heard = sounds.Of("电流").Length;
        Host.Run(1);
        Assert.Equal(heard, sounds.Of("电流").Length);

        foreach (var (end, terminal) in new[] { (0, 0), (1, 1) })
        {
            Host.Press(w.Ends[end].Node);
            Host.MoveTo(w.Terminals[terminal], 0.3);
            Host.Release();
        }
        Assert.Equal((2, 1), (w.Game.score, finished()));
        Assert.False(w.Game.drawLineManager.isShowing);
        // At 0.6 s the pictures have swapped but the panel is still up; at 1.3 s it has closed.
        Host.Run(0.6);
        Assert.All(w.After, after => AssertNear(1, UIGroup.AlphaOf(after)));
        Assert.All(w.Ends, end => AssertNear(0, UIGroup.AlphaOf(end.Node)));
        Assert.True(w.Game.Node.Need<ViewItemDisplay>().isShowing);
        Host.Run(0.7);
        Assert.False(w.Game.Node.Need<ViewItemDisplay>().isShowing);
    }

    /// <summary>
    /// The drag lasts longer than the 0.6 s in which the sounding board was heard, so the silence
    /// isn't just a drag cut short.
    /// </summary>
    [Fact]
    public void ASilentBoardPlaysNoDragSound()
    {
        var w = Board(sound: "");
        w.Game.Play();
        Host.Press(w.Ends[0].Node);
        Host.MoveTo(Middle, 1);
        Host.Release();
        Assert.Empty(sounds.Of("电流"));
    }
}
