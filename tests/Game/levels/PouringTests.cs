/*
 * Checks the pouring effects: solid pieces, lumps from a container, powder, liquid, a tipped
 * bottle and coloured sugar pots. Each test builds the props in code, starts the pour with Play or
 * by dropping a tool, and steps the host to moments just before or after a change to compare
 * alpha, parents, fill and sounds. Several pours are placed under a Tray, whose PlayingTime they
 * set to their own length. The checks within a test build on each other, as each run adds to the
 * time already passed.
 */
namespace Marigold.Tests;

public class PouringTests : ToolDropTest
{
    /// <summary>A tray that never flies in, only there to be found above a pour.</summary>
    static Node Tray(Node tool) => Spot("Tray", tool).With(new ItemFlyInOut
    {
        startPos = Spot("S"), inPos = Spot("I"), standByPos = Spot("B"), mainItem = tool, mainItemSlot = tool,
    });

    [Fact]
    public void SolidPiecesFlyTenTimesATenthApartLandNearTheirPlaceAndTheResultShowsOnce()
    {
        var (export, landing, result) = (Spot("Spout").At(-300, 200), Spot("Landing").At(200, -100), Look("Result").Faded());
        var pour = new DaoGuTi { export = export, movePos = landing, prefsbParent = Spot("Kinds", Look("Nut"), Look("Seed")), showItem = result };
        var tool = Spot("Jar", export, pour.prefsbParent).With(pour);
        Show(Tray(tool), landing, result);
        // Being shown is enough for the pour to set the tray's time, hide the parent of the kinds
        // and collect its two children as prefabs.
        Assert.Equal((1.5f, false, 2), (Stage.Find<ItemFlyInOut>()!.PlayingTime, pour.prefsbParent.Active, pour.prefabs.Length));

        pour.Play();
        Host.Run(0.55);
        // Pieces leave at 0, 0.1 and so on up to 0.5 s, which makes six by 0.55 s. Only the first
        // has had time to land, so only its distance is checked.
        Assert.Equal(6, export.Children.Count);
        Assert.All(export.Children.Take(1), piece => Assert.InRange(Vector2.Distance(piece.Position, landing.Position), 0, 0.15f));
        Host.Run(0.5);
        Assert.Equal((1f, 1), (Alpha(result), Host.Heard.Count(sound => sound == "小成功")));
        Host.Run(0.6);
        Assert.Empty(export.Children);
    }

    [Theory]
    [InlineData(1.5f, 4)]
    [InlineData(0.3f, 3)]
    public void PiecesInTheContainerSetOffInTurnAndEndUpInTheirNewPlaceEvenWhenThePourIsShorterThanAFlight(float playingTime, int count)
    {
        var (from, to) = (Spot("From").At(-300, 0), Spot("To").At(300, 0));
        from.Holding(Enumerable.Range(0, count).Select(i => Look($"Lump{i}")));
        var pour = new DaoGuTi2 { moveItemParent = from, moveTargetParent = to, PlayingTime = playingTime, fadeTime = 0.2f };
        Show(from, to, Spot("Pour").With(pour));
        // Copied now, because the pieces leave this parent during the pour.
        var lumps = from.Children.ToArray();

        pour.Play();
        // A flight takes half a second, and the starts are spread evenly over what is left. For
        // 1.5 s and four lumps the last leaves at 1 * 3 / 4 = 0.75 s. For 0.3 s nothing is left,
        // so all of them leave at once.
        var last = Math.Max(playingTime - 0.5f, 0) * (count - 1) / count;
        Host.Run(Math.Max(last - 0.02, HeadlessHost.FrameTime));
        // Just before its start the last lump of a long pour still lies in place, while in a short
        // pour it has already moved.
        Assert.Equal(playingTime > 0.5f, lumps[^1].Position == from.Position);
        Assert.NotEqual(from.Position, lumps[0].Position);
        Host.Run(0.6);
        Assert.All(lumps, lump => Assert.Same(to, lump.Parent));
        Host.Run(0.3);
        Assert.All(lumps, lump => Assert.Equal(0, Alpha(lump)));
    }

    [Fact]
    public void ThePowderAndTheLiquidShowTheirPouringLooksAndTheStreamFillsAndDrains()
    {
        var idle = Look("Flour");
        var powder = new DaoLiZi { InsideIdleImage = idle, pourTotalTime = 1 };
        var (still, pouring) = (Look("Still"), Look("Pouring"));
        var stream = new Picture();
        var liquid = new DaoYeTi { waterInsideIdleImage = still, waterInsidePouringImage = pouring, waterOutsideImage = stream, pourTotalTime = 0.5f };
        var sent = new List<string>();
        var ear = Spot("Ear").With(new Ear(sent));
        // The method is given by its name as text, so renaming Heard means changing this string
        // too.
        liquid.finMsg = new(ear, "Heard");
        Show(Tray(Spot("Sack", idle).With(powder)), Spot("Jug", still, pouring, Spot("Stream").With(stream)).With(liquid), ear);
        liquid.EditorInit();
        Assert.Equal((1f, 1f, 0f, 0f), (Alpha(idle), Alpha(still), Alpha(pouring), stream.Fill));
        Assert.Equal(1f, Stage.Find<ItemFlyInOut>()!.PlayingTime);

        powder.Play();
        liquid.Play();
        Assert.Equal(["倒面粉", "倒牛奶"], Host.Heard);
        Host.Run(0.45);
        Assert.True(Alpha(pouring) > 0.8f && stream.Fill > 0.8f);
        Host.Run(0.05);
        // A pour of half a second flows for no time: its look is used up at once, and the stream drains from the top.
        Assert.Equal((0f, 0f, 1f), (Alpha(idle), Alpha(pouring), stream.Fill));
        // Halfway through a drain of about half a second the stream is about half full, and the
        // message has to wait until it is empty.
        Host.Run(0.25);
        Assert.Equal(FillFrom.Bottom, stream.FillFrom);
        Assert.InRange(stream.Fill, 0.4f, 0.6f);
        Assert.Empty(sent);
        Host.Run(0.3);
        Assert.Equal((0f, 0f, 1), (stream.Fill, Alpha(pouring), sent.Count));
    }

    sealed class Ear(List<string> heard) : Component
    {
        public Ear() : this([]) { }

        public void Heard() => heard.Add("heard");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADroppedBottleTipsPoursFillsTheCupAndIsCarriedOffTheScreenForGood(bool streamRuns)
    {
        var (slot, look, stream, cup, label, away) = (Spot("Holder").At(0, 150).Turned(-60), Look("Tipped"), Look("Stream"), Look("Wine", 0, -100), Look("Label", 200, 200), Spot("Away").At(1400, 150));
        BottlePour pour = streamRuns
            ? new Lv5_3JiaJiuGame2 { shuiLiuEndPos = Spot("Bottom").At(0, -100) }
            : new Lv5_3JiaJiuGame();
        (pour.slot, pour.jiuJingPing2, pour.shuiQingDao, pour.shuiInBeiZi, pour.hideImg, pour.outScreenPos) = (slot, look, stream, cup, label, away);
        // The tipped look, the stream and the wine start invisible and are faded in by the pour;
        // the label starts visible and is faded out.
        SetAll(0, look, stream, cup);
        var glass = Patch("Glass", Palette.Sky).At(300, 0).Sized(200, 200).Holding(slot.Holding(look), stream, cup, label, away).With(pour);
        if (pour is Lv5_3JiaJiuGame2 running) glass.Holding(running.shuiLiuEndPos);
        var bottle = Tool("Bottle", glass);
        ShowWith(bottle, glass);
        var finished = Count(pour.finEvent);

        Drop(bottle, glass);
        Host.Release();
        RunTo(0.3);
        // The bottle itself is hidden in the slot while the tipped look stands in for it.
        Assert.Equal((slot, 0f, 1f), (bottle.Node.Parent, Alpha(bottle.Node), Alpha(look)));
        AssertNear(slot.WorldAngle, bottle.Node.WorldAngle, 1);
        Assert.Contains("倒水", Host.Heard);
        RunTo(1.75);
        Assert.Equal((1f, 0f), (Alpha(cup), Alpha(label)));
        RunTo(2.45);
        // Now the two change back, and the slot has turned from -60 to upright.
        Assert.Equal((1f, 0f), (Alpha(bottle.Node), Alpha(look)));
        AssertNear(0, slot.Angle, 0.5f);
        Assert.Equal(0, finished());
        RunTo(3.42);
        Assert.Equal(1, finished());
        Assert.False(Screen.Area.Contains(Screen.FromWorld(bottle.Node.Position) - Screen.Size / 2));
        // The bottle stays in action and in its slot after the finish, so it is not sent back to
        // where it was picked up.
        Assert.True(bottle.isInAction);
        Host.Run(1);
        Assert.Same(slot, bottle.Node.Parent);
    }

    static void SetAll(float alpha, params Node[] nodes)
    {
        foreach (var node in nodes) node.Faded(alpha);
    }

    [Fact]
    public void AColourPoursOnceForEachChangeOfColourEvenThoughEveryDragMakesANewCopy()
    {
        Lv4DaoSeSuAnim Pot(string name) => new() { rotate = Look("Pot"), liZi = new ParticleEmitter() };
        var templates = Enumerable.Range(0, 3).Select(i => Pot($"{i}")).ToArray();
        var nodes = templates.Select((pot, i) => Spot($"Colour{i}", pot.rotate, Spot("Drip").With(pot.liZi)).With(pot).Off()).ToArray();
        var ctrl = new Lv4DaoSeSuAnimCtrl { daoSeSuAnims = templates };
        var cake = Spot("Cake").With(ctrl);
        Show([cake, .. nodes]);
        int Pours() => cake.Children.Count(child => !child.IsDestroyed);

        // Three of the seven names pour: the first 1, the first 2 and the last 1. A (Clone) ending
        // is ignored, so 2 after 2(Clone) is no change. A name that is no number, such as red, or
        // has no template, such as 7 with templates 0 to 2, is passed over.
        foreach (var chosen in new[] { "1(Clone)", "1(Clone)", "2(Clone)", "2", "red", "7(Clone)", "1" })
            ctrl.Play(Spot(chosen));
        Assert.Equal(3, Pours());
        Assert.Equal("1", ctrl.lastGO!.Name);
        Assert.All(cake.Children, pour => Assert.True(pour.Active));

        var first = cake.Children[0].Need<Lv4DaoSeSuAnim>();
        // The pot is visible by 0.6 s, tipped to 70 degrees and dripping by 0.9 s, upright and
        // faded by 2.4 s, and its copy is destroyed by 4.1 s.
        Host.Run(0.6);
        Assert.Equal(1f, Alpha(first.rotate));
        Host.Run(0.3);
        AssertNear(70, first.rotate.Angle, 1);
        Assert.True(first.liZi.IsPlaying);
        Host.Run(1.5);
        Assert.Equal((0f, 0f), (Alpha(first.rotate), first.rotate.Angle));
        Host.Run(1.7);
        Assert.Equal(0, Pours());
    }
}
