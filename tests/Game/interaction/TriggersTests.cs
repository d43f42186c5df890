namespace Marigold.Tests;

public class TriggersTests : StageTest
{
    static readonly Vector2 Middle = new(960, 540);

    /// <summary>Holds a point test on a dragged piece and runs it every frame, as a carried tool does.</summary>
    sealed class Probe : Component
    {
        public MyTriggerCheck check = new();

        public readonly List<string> heard = [];

        protected override void OnFirstRun()
        {
            check.InitWithGO(Node);
            check.InTriggerEvent.Listen((_, target) => heard.Add(target.Name));
            check.OutTriggerEvent.Listen(() => heard.Add("out"));
        }

        protected override void OnFrame() => check.Check();
    }

    /// <summary>A screen point, in UI units from the middle of the screen.</summary>
    static Vector2 At(float x, float y) => Middle + new Vector2(x, y);

    static Node Target(string name, float x, float y, bool oneTime = false) =>
        Patch(name, Palette.Leaf).At(x, y).Sized(140, 140).With(new TriggerActivation { oneTime = oneTime }, new BoxZone { Size = new(140, 140) });

    static Node Piece(params ReadOnlySpan<Component> components) => Box("Piece", -600, 0).With(components);

    [Fact]
    public void APointTestStartsInsideRepeatsItsEntriesAndLeavesOnceButOnlyAfterMovingFarEnough()
    {
        var (a, b) = (Target("A", 0, 200), Target("B", 140, 200));
        var piece = Piece(new UIDragFSM(), new Probe());
        Show(piece, a, b);
        var probe = piece.Need<Probe>();
        Assert.Equal(["out"], probe.heard);

        Host.Press(piece);
        Host.MoveTo(a, 0.3);
        Host.MoveTo(At(0, 250), 0.4);
        Assert.Equal("A", probe.heard[1]);
        Assert.InRange(probe.heard.Count(name => name == "A"), 3, 20);
        Assert.True(probe.check.isInTrigger);

        probe.heard.Clear();
        Host.MoveTo(b, 0.2);
        Assert.Equal("B", probe.heard[^1]);
        Assert.DoesNotContain("out", probe.heard);

        probe.heard.Clear();
        Host.MoveTo(At(0, -300), 0.3);
        Host.MoveTo(At(300, -300), 0.3);
        Assert.Equal(1, probe.heard.Count(name => name == "out"));
        Assert.Equal("out", probe.heard[^1]);

        probe.heard.Clear();
        // Too short a move tests nothing, even when a target has come under the point.
        a.Position = piece.Position;
        Host.MoveTo(At(315, -300), 0.1);
        Assert.Empty(probe.heard);
        Host.MoveTo(At(325, -300), 0.1);
        Assert.Equal(["A"], probe.heard);
        Host.Release();
    }

    [Fact]
    public void AFreshPointTestAtTheOriginWaitsForItsPointToMoveAway()
    {
        var a = Target("A", 0, 0);
        var piece = Box("Piece", 5, 5).With(new UIDragFSM(), new Probe());
        Show(piece, a);
        Host.Step(5);
        Assert.Empty(piece.Need<Probe>().heard);

        Host.Press(piece);
        Host.MoveTo(At(40, 5), 0.3);
        Assert.Equal("A", piece.Need<Probe>().heard[0]);
        Host.Release();
    }

    public static TheoryData<string, int, int, bool> ListAndMaskCases => new()
    {
        { "", 0, 0, true },
        { "", 1 << 3, 0, false },
        { "", 1 << 3, 3, true },
        { "", 0, Collider.IgnoredLayer, false },
        { "A", 1 << 3, 0, true },
        { "Other", 0, 0, false },
        { "unset", 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(ListAndMaskCases))]
    public void TheListPicksTheTargetsAndWithoutOneTheMaskPicksTheLayers(string listed, int mask, int layer, bool found)
    {
        var (a, other) = (Target("A", 0, 200), Patch("Other", Palette.Sky).At(600, 300));
        a.Layer = layer;
        var probe = new Probe();
        probe.check.castLayerMask = mask;
        probe.check.targetTriggers = listed switch { "" => [], "A" => [a], "Other" => [other], _ => [null] };
        var piece = Piece(new UIDragFSM(), probe);
        Show(piece, a, other);

        Host.Press(piece);
        Host.MoveTo(a, 0.3);
        Assert.Equal(found, probe.heard.Contains("A"));
        Host.Release();
    }

    [Fact]
    public void ListedTargetsAreMadeFindableByBoxesTheirOwnSize()
    {
        var pictured = Patch("Pictured", Palette.Leaf).Sized(140, 60).With(new BoxZone { Size = new(10, 10) });
        var plain = Spot("Plain").Sized(300, 300);
        var probe = new Probe();
        probe.check.targetTriggers = [pictured, null, plain];
        var owner = Spot("Owner").With(probe);
        Show(owner, pictured, plain);

        Assert.Equal(owner, probe.check.checkPoint);
        Assert.Equal(new Vector2(140, 60), pictured.Need<BoxZone>().Size);
        Assert.Equal(new Vector2(100, 100), plain.Need<BoxZone>().Size);
        Assert.NotNull(plain.Get<TriggerActivation>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AOnceOnlyTargetHitByAMoveAndAHoverTestInOneFrameFiresOnceAndIsNeverFoundAgain(bool oneTime)
    {
        var target = Target("Target", 0, 200, oneTime);
        var piece = Piece(new UIDragFSM { isTriggerWithDraging = true, isTriggerWithHover = true });
        Show(piece, target);
        var hits = new List<(Vector2, Node)>();
        target.Need<TriggerActivation>().OnTrigger.Listen((at, other) => hits.Add((at, other)));

        Host.Press(piece);
        Host.MoveTo(target, 0.3);
        Host.Step(10);
        Host.MoveTo(At(0, -300), 0.3);
        Host.MoveTo(target, 0.3);
        if (oneTime)
        {
            Assert.Single(hits);
            Assert.Null(target.Get<BoxZone>());
            Assert.False(target.Need<TriggerActivation>().Enabled);
            target.Need<TriggerActivation>().Activation(piece);
            Assert.Single(hits);
        }
        else
        {
            Assert.InRange(hits.Count, 20, 40);
            Assert.Equal(piece, hits[0].Item2);
            target.Need<TriggerActivation>().Activation(piece);
            Assert.Equal(Vector2.Zero, hits[^1].Item1);
        }
        Assert.Contains("Activation 1 time", Host.Lines);
        Host.Release();
    }

    [Fact]
    public void APieceLiftedToItsCanvasGoesBackHomeAtTheReleaseAndActivatesWhereItWasDropped()
    {
        var target = Target("Target", 300, 0);
        var stand = Spot("Stand");
        var drag = new UIDragFSM { TopLayerWhenDrag = true, ResetPosWhenDragEnd = true, UseStartPos = true, isTriggerWithDragEnd = true, mainGO = stand };
        var shelf = Spot("Shelf", Piece(drag)).At(0, -100);
        var canvas = Show(shelf, target, stand);
        var piece = drag.Node;
        var hits = new List<(Vector2, Node)>();
        target.Need<TriggerActivation>().OnTrigger.Listen((at, other) => hits.Add((at, other)));

        Host.Press(piece);
        Host.MoveTo(target, 0.3);
        Assert.Equal(canvas, piece.Parent);
        Assert.True(drag.isDraging);
        Assert.Empty(hits);
        var dropped = piece.Position;
        Host.Release();
        Assert.Equal((shelf, false), (piece.Parent, drag.isDraging));
        Assert.Equal(new Vector2(-600, 0), piece.AnchoredPosition);
        Assert.Equal([(dropped, stand)], hits);

        // Following the held finger needs no drag, and tests all the way.
        drag.FollowMouseStart();
        Host.Press(At(0, 300));
        Host.MoveTo(target, 0.3);
        AssertNear(target.Position, piece.Position);
        Assert.InRange(hits.Count, 3, 30);
        Host.Release();
        Host.Step();
        Assert.False(drag.followMouse);
    }

    [Fact]
    public void APressPicksUpAPieceThatIsDrawnOnTopUntilItIsLetGoWhereItStays()
    {
        var piece = Piece(new UIDragAbility());
        Show(piece);
        var ability = piece.Need<UIDragAbility>();

        Host.Press(piece);
        Assert.True(ability.isDraging);
        Assert.Equal((true, 2), (ability.canvas!.SortsItself, ability.canvas.Order));
        Host.MoveTo(At(0, 200), 0.3);
        AssertNear(Screen.ToWorld(At(0, 200)), piece.Position);
        Host.Release();
        Assert.False(ability.isDraging || ability.canvas.SortsItself);
        AssertNear(Screen.ToWorld(At(0, 200)), piece.Position);

        Host.Press(piece);
        ability.SetEnable(false);
        Host.MoveTo(At(300, 200), 0.3);
        AssertNear(Screen.ToWorld(At(0, 200)), piece.Position);
        Host.Release();
        Host.Press(piece);
        Assert.False(ability.isDraging);
        Host.Release();
    }
}
