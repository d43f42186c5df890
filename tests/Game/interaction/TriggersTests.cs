/*
 * Checks how dragged pieces find targets and what the targets then do, from the bare point test up
 * to a wardrobe that changes its variants. Probe runs a point test each frame and writes down what
 * it reports; Target, Piece, DragStep, Wardrobe and Coat build the scenes. The tests steer a
 * finger through Host and read the recorded names, hits, sounds and positions. Settings belong
 * before Show, because components take them up when they first run there. Lists such as heard are
 * cleared between phases, so each phase checks just its own events.
 */
namespace Marigold.Tests;

public class TriggersTests : StageTest
{
    static readonly Vector2 Middle = new(960, 540);

    /// <summary>Holds a point test on a dragged piece and runs it every frame, as a carried tool does.</summary>
    sealed class Probe : Component
    {
        /// <summary>
        /// Created with the component, so a test can set its mask and target list before the first
        /// run.
        /// </summary>
        public MyTriggerCheck check = new();

        /// <summary>
        /// Holds target names for entries and "out" for leaving, in the order they were raised, so
        /// one list shows both kinds and their sequence.
        /// </summary>
        public readonly List<string> heard = [];

        protected override void OnFirstRun()
        {
            // The listeners are attached after InitWithGO, so heard holds what the frame-by-frame
            // checks raise.
            check.InitWithGO(Node);
            check.InTriggerEvent.Listen((_, target) => heard.Add(target.Name));
            check.OutTriggerEvent.Listen(() => heard.Add("out"));
        }

        protected override void OnFrame() => check.Check();
    }

    /// <summary>A screen point, in UI units from the middle of the screen.</summary>
    static Vector2 At(float x, float y) => Middle + new Vector2(x, y);

    /// <summary>
    /// The zone has the size of the picture, so a target at (0, 200) is hit for x from -70 to 70
    /// and y from 130 to 270.
    /// </summary>
    static Node Target(string name, float x, float y, bool oneTime = false) =>
        Patch(name, Palette.Leaf).At(x, y).Sized(140, 140).With(new TriggerActivation { oneTime = oneTime }, new BoxZone { Size = new(140, 140) });

    /// <summary>
    /// Starts 600 units left of the middle, clear of the targets in these tests, so that a hit
    /// needs a move.
    /// </summary>
    static Node Piece(params ReadOnlySpan<Component> components) => Box("Piece", -600, 0).With(components);

    [Fact]
    public void APointTestStartsInsideRepeatsItsEntriesAndLeavesOnceButOnlyAfterMovingFarEnough()
    {
        // Each is 140 wide and they stand 140 apart, so they meet at x = 70 and a move from A to B
        // crosses no gap.
        var (a, b) = (Target("A", 0, 200), Target("B", 140, 200));
        var piece = Piece(new UIDragFSM(), new Probe());
        Show(piece, a, b);
        var probe = piece.Need<Probe>();
        // A new test counts as being inside, so finding nothing at the start raises one "out"
        // although nothing was entered.
        Assert.Equal(["out"], probe.heard);

        Host.Press(piece);
        Host.MoveTo(a, 0.3);
        Host.MoveTo(At(0, 250), 0.4);
        Assert.Equal("A", probe.heard[1]);
        // Entries repeat while the point moves within A, but less often than once a frame: the 0.4
        // s move alone lasts 24 frames at 60 a second.
        Assert.InRange(probe.heard.Count(name => name == "A"), 3, 20);
        Assert.True(probe.check.isInTrigger);

        probe.heard.Clear();
        Host.MoveTo(b, 0.2);
        Assert.Equal("B", probe.heard[^1]);
        // Passing straight from one target to the next reports the new name without a leave in
        // between.
        Assert.DoesNotContain("out", probe.heard);

        probe.heard.Clear();
        Host.MoveTo(At(0, -300), 0.3);
        // The second move crosses empty space as well, and must not add another "out".
        Host.MoveTo(At(300, -300), 0.3);
        Assert.Equal(1, probe.heard.Count(name => name == "out"));
        Assert.Equal("out", probe.heard[^1]);

        probe.heard.Clear();
        // Too short a move tests nothing, even when a target has come under the point.
        a.Position = piece.Position;
        Host.MoveTo(At(315, -300), 0.1);
        Assert.Empty(probe.heard);
        // This move is just 10 units long, less than the 15 that tested nothing, yet it hits: the
        // distance adds up from the last tested point, here about 25 units.
        Host.MoveTo(At(325, -300), 0.1);
        Assert.Equal(["A"], probe.heard);
        Host.Release();
    }

    [Fact]
    public void AFreshPointTestAtTheOriginWaitsForItsPointToMoveAway()
    {
        var a = Target("A", 0, 0);
        // At (5, 5) the piece already lies inside A but only some 7 units from the origin, where a
        // fresh test takes its last point to be. So neither an entry nor an "out" comes until it
        // moves.
        var piece = Box("Piece", 5, 5).With(new UIDragFSM(), new Probe());
        Show(piece, a);
        Host.Step(5);
        Assert.Empty(piece.Need<Probe>().heard);

        Host.Press(piece);
        Host.MoveTo(At(40, 5), 0.3);
        Assert.Equal("A", piece.Need<Probe>().heard[0]);
        Host.Release();
    }

    /// <summary>
    /// The columns are the listed name, the layer mask, the layer of A and whether A is found.
    /// Without a list, mask 0 accepts layer 0 but not the ignored layer, and 1 &lt;&lt; 3 accepts
    /// layer 3 and rejects layer 0. With a list the mask no longer counts: A is found on layer 0
    /// despite a mask for layer 3.
    /// </summary>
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
        // "unset" gives a list holding one null. It is still a list, so the test does not fall
        // back to the mask and finds nothing.
        probe.check.targetTriggers = listed switch { "" => [], "A" => [a], "Other" => [other], _ => [null] };
        var piece = Piece(new UIDragFSM(), probe);
        Show(piece, a, other);

        Host.Press(piece);
        Host.MoveTo(a, 0.3);
        // Looks for the name anywhere in the list, since the "out" of the start is recorded too.
        Assert.Equal(found, probe.heard.Contains("A"));
        Host.Release();
    }

    [Fact]
    public void ListedTargetsAreMadeFindableByBoxesTheirOwnSize()
    {
        var pictured = Patch("Pictured", Palette.Leaf).Sized(140, 60).With(new BoxZone { Size = new(10, 10) });
        var plain = Spot("Plain").Sized(300, 300);
        var probe = new Probe();
        // The null in the middle must be passed over, and the node after it still prepared.
        probe.check.targetTriggers = [pictured, null, plain];
        var owner = Spot("Owner").With(probe);
        Show(owner, pictured, plain);

        Assert.Equal(owner, probe.check.checkPoint);
        // The 10 by 10 zone set above is resized to the picture's own size.
        Assert.Equal(new Vector2(140, 60), pictured.Need<BoxZone>().Size);
        // A node without a picture gets a zone of 100 by 100, whatever its own size of 300 by 300.
        Assert.Equal(new Vector2(100, 100), plain.Need<BoxZone>().Size);
        Assert.NotNull(plain.Get<TriggerActivation>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AOnceOnlyTargetHitByAMoveAndAHoverTestInOneFrameFiresOnceAndIsNeverFoundAgain(bool oneTime)
    {
        var target = Target("Target", 0, 200, oneTime);
        // Both kinds of test are on, so one frame can find the target twice; a target that fires
        // once has to hold against that.
        var piece = Piece(new UIDragFSM { isTriggerWithDraging = true, isTriggerWithHover = true });
        Show(piece, target);
        var hits = new List<(Vector2, Node)>();
        target.Need<TriggerActivation>().OnTrigger.Listen((at, other) => hits.Add((at, other)));

        Host.Press(piece);
        Host.MoveTo(target, 0.3);
        Host.Step(10);
        // Leaving and coming back gives the target a second chance to fire.
        Host.MoveTo(At(0, -300), 0.3);
        Host.MoveTo(target, 0.3);
        if (oneTime)
        {
            Assert.Single(hits);
            // The zone is removed after the hit, so point tests can't find the target again, and
            // the disabled component ignores a direct Activation as well.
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
            // A direct Activation has no point of contact to pass on, so listeners receive zero.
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
        // Only the end of a drag tests for targets here, and mainGO makes the stand, not the
        // piece, the node that the target is told about.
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
        // Kept before the release, because the release both reports this point and sends the piece
        // home.
        var dropped = piece.Position;
        Host.Release();
        Assert.Equal((shelf, false), (piece.Parent, drag.isDraging));
        // Anchored to the shelf again, so this is the offset the piece was built with and not its
        // place on the canvas.
        Assert.Equal(new Vector2(-600, 0), piece.AnchoredPosition);
        Assert.Equal([(dropped, stand)], hits);

        // Following the held finger needs no drag, and tests all the way.
        drag.FollowMouseStart();
        // Pressed on empty canvas, away from the piece at its shelf, to show that following does
        // not depend on touching it.
        Host.Press(At(0, 300));
        Host.MoveTo(target, 0.3);
        AssertNear(target.Position, piece.Position);
        Assert.InRange(hits.Count, 3, 30);
        Host.Release();
        // Following ends in the frame after the release, so one step is needed before the check.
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
        // While held, the piece sorts itself at order 2, above its neighbours; letting go must
        // switch that off again, or dropped pieces would stay on top.
        Assert.Equal((true, 2), (ability.canvas!.SortsItself, ability.canvas.Order));
        Host.MoveTo(At(0, 200), 0.3);
        AssertNear(Screen.ToWorld(At(0, 200)), piece.Position);
        Host.Release();
        Assert.False(ability.isDraging || ability.canvas.SortsItself);
        AssertNear(Screen.ToWorld(At(0, 200)), piece.Position);

        Host.Press(piece);
        // Disabling in mid-drag freezes the piece where it is, and the next press must not pick it
        // up either.
        ability.SetEnable(false);
        Host.MoveTo(At(300, 200), 0.3);
        AssertNear(Screen.ToWorld(At(0, 200)), piece.Position);
        Host.Release();
        Host.Press(piece);
        Assert.False(ability.isDraging);
        Host.Release();
    }

    /// <summary>A piece driven by a runner whose first step drags it to a place; a sound marks the next step.</summary>
    (DragOneTime Step, UIInteractiveManager Runner, Node Place) DragStep(float reach = 0, bool withPlace = true)
    {
        var place = Patch("Place", Palette.Sky).At(300, 0).Sized(140, 140);
        // The place is shown in either case; withPlace decides whether the step knows of it. A
        // reach of 0 makes the step use the width of the place, 140 here.
        var step = new DragOneTime { targetPosGO = withPlace ? place : null, targetDistance = reach };
        // The runner plays its children in order, so hearing "next" proves that the drag step has
        // finished.
        var piece = Piece(new UIInteractiveManager()).Holding(Spot("Drag").With(step), Spot("Next").With(new UIItemSound { soundName = "next" }));
        Show(place, piece);
        return (step, piece.Need<UIInteractiveManager>(), place);
    }

    [Fact]
    public void ADraggedPieceIsTakenNearItsPlaceBeforeTheReleaseAndGlidesThereWhateverTheFingerDoes()
    {
        var (step, runner, place) = DragStep();
        var piece = runner.Node;
        // The piece pops up from a small scale and is full size within 0.5 s, which is why the
        // tests wait that long before they press.
        Assert.InRange(piece.Scale.X, 0, 0.5f);
        Host.Run(0.5);
        Assert.Equal(Vector2.One, piece.Scale);

        Host.Press(piece);
        // Stops 100 units short of the centre, inside the reach of 140, so the piece is taken
        // while the finger is still down.
        Host.MoveTo(HeadlessHost.Centre(place) - new Vector2(100, 0), 0.3);
        Assert.False(step.CanUsed);
        Assert.Contains("InArea", Host.Lines);
        Host.Run(0.2);
        Host.MoveTo(At(-300, -300), 0.1);
        Host.Release();
        // Some 0.3 s after the finger stopped the glide is still going, so the runner has not
        // moved on; another 0.3 s completes it.
        Assert.DoesNotContain("next", Host.Heard);
        Host.Run(0.3);
        AssertNear(place.Position, piece.Position);
        Assert.Equal(["next"], Host.Heard);
        Assert.True(runner.isFinish);

        // The finished step ignores a new drag, and the piece stays in its place.
        Host.Drag(piece, Box("Away", 0, 300));
        AssertNear(place.Position, piece.Position);
    }

    /// <summary>
    /// The first two rows lie either side of the 140-unit width. The last two show that a reach of
    /// 0.5 in the world falls between 40 and 80 screen units.
    /// </summary>
    [Theory]
    [InlineData(0, 200, false)]
    [InlineData(0, 120, true)]
    [InlineData(0.5f, 80, false)]
    [InlineData(0.5f, 40, true)]
    public void TheReachIsTheWidthOfThePlaceOrTheScenesWorldDistanceAndAShortDropJumpsBack(float reach, float away, bool taken)
    {
        var (step, runner, place) = DragStep(reach);
        Host.Run(0.5);
        var start = runner.Node.AnchoredPosition;

        Host.Press(runner.Node);
        // Approaches from the left in two moves that end at the wanted distance, so the piece
        // comes no nearer than that.
        Host.MoveTo(HeadlessHost.Centre(place) - new Vector2(away + 100, 0), 0.3);
        Host.MoveTo(HeadlessHost.Centre(place) - new Vector2(away, 0), 0.3);
        Host.Release();
        Host.Run(0.6);
        Assert.Equal(!taken, step.CanUsed);
        if (taken) AssertNear(place.Position, runner.Node.Position);
        else Assert.Equal(start, runner.Node.AnchoredPosition);
    }

    [Fact]
    public void WithoutAPlaceOrOnceItIsDestroyedThePieceIsNeverTaken()
    {
        var (_, runner, _) = DragStep(withPlace: false);
        Assert.Contains("trigger is null", Host.Errors);
        // This error is expected; clearing it leaves the second half with an empty list.
        Host.Errors.Clear();
        Host.Drag(HeadlessHost.Centre(runner.Node), At(300, 0), 0.5);
        Assert.False(runner.isFinish);

        var (step, other, place) = DragStep();
        Host.Run(0.5);
        Host.Press(other.Node);
        Host.MoveTo(At(0, -300), 0.2);
        // Destroyed with the piece in hand; the finger then goes to where the place was, and the
        // release must send the piece back to its start.
        place.Destroy();
        Host.MoveTo(At(300, 0), 0.3);
        Host.Release();
        Assert.True(step.CanUsed);
        Assert.Equal(new Vector2(-600, 0), other.Node.AnchoredPosition);
    }

    /// <summary>A wardrobe whose variants switch to what is dropped on it, with a second one that follows it.</summary>
    (ChangeDisplayManager Manager, ChangeDisplayManager Follower, Node Wardrobe) Wardrobe(float animTime = -1)
    {
        static Node Variants(string name, float x) =>
            Spot(name, Patch("Red", Palette.Coral).Sized(60, 60), Patch("Blue", Palette.Sky).Sized(60, 60)).At(x, 300).Sized(200, 200);
        // Built first, because the wardrobe's manager needs it as its Association to pass the
        // switch on.
        var follower = Variants("Mirror", -300).With(new ChangeDisplayManager());
        var wardrobe = Variants("Wardrobe", 300).With(new TriggerActivation(), new BoxZone { Size = new(200, 200) });
        wardrobe.Holding(Spot("Door", Spot("Closed"), Spot("Open")).With(new DisplayChangeWithTrigger()));
        var door = wardrobe.Find("Door")!.Need<DisplayChangeWithTrigger>();
        (door.tranArray1, door.tranArray2) = ([wardrobe.Find("Door/Closed")], [wardrobe.Find("Door/Open")]);
        // Added last, when the variants and the door are already in the tree. The default animTime
        // of -1 switches at the drop; a positive one delays the switch by that many seconds.
        wardrobe.Add(new ChangeDisplayManager { Association = follower.Need<ChangeDisplayManager>(), animTime = animTime });
        Show(follower, wardrobe);
        return (wardrobe.Need<ChangeDisplayManager>(), follower.Need<ChangeDisplayManager>(), wardrobe);
    }

    /// <summary>
    /// The valueName chooses the variant. The node is called "Piece" whatever the coat is.
    /// </summary>
    Node Coat(string name) => Show(Piece(new UIDragFSM { isTriggerWithDragEnd = true, ResetPosWhenDragEnd = true, UseStartPos = true },
        new GameObjectInfo { valueName = name })).Find("Piece")!;

    /// <summary>
    /// A node without a group has not been faded, so it counts as fully visible.
    /// </summary>
    static float Alpha(Node node) => node.Get<UIGroup>()?.Alpha ?? 1;

    [Fact]
    public void ADropShowsTheMatchingVariantDownTheChainWithOneBurstAQuarterSecond()
    {
        var (manager, follower, wardrobe) = Wardrobe();
        var switches = Count(manager.changeDisplayEvent);
        var (closed, open) = (wardrobe.Find("Door/Closed")!, wardrobe.Find("Door/Open")!);
        Assert.Equal((1, 0), (Alpha(closed), Alpha(open)));

        Host.Drag(Coat("Blue"), wardrobe);
        foreach (var content in new[] { wardrobe, follower.Node })
        {
            Assert.Equal((0, 1), (Alpha(content.Find("Red")!), Alpha(content.Find("Blue")!)));
            // A drop hides a variant by its alpha and leaves it active, unlike
            // ChangeDisplayWithName below, which turns nodes off.
            Assert.True(content.Find("Red")!.Active);
        }
        Assert.Equal(["换装小件"], Host.Heard);
        Assert.Equal((0, 1), (Alpha(closed), Alpha(open)));
        Assert.Equal("Blue", manager.GetActiveName());

        // Comes within a quarter second of the drop: the variants switch, but the sound is held
        // back.
        manager.ChangeDisplay("Red", true);
        Assert.Equal((1, 0), (Alpha(wardrobe.Find("Red")!), Alpha(wardrobe.Find("Blue")!)));
        Assert.Single(Host.Heard);

        // Waits out that quarter second, so the silence of the next drop is due to "Green"
        // matching nothing.
        Host.Run(0.3);
        Host.Drag(Coat("Green"), wardrobe);
        Assert.Equal((0, 0), (Alpha(wardrobe.Find("Red")!), Alpha(wardrobe.Find("Blue")!)));
        Assert.Single(Host.Heard);
        Assert.Equal("", manager.GetActiveName());
        // Blue, Red and the unmatched Green: a drop that hides every variant still counts as a
        // switch.
        Assert.Equal(3, switches());
    }

    [Fact]
    public void ADelayedSwitchAnnouncesTheDropAtOnceAndSwitchesLater()
    {
        var (manager, _, wardrobe) = Wardrobe(animTime: 0.5f);
        var dropped = new List<Node>();
        manager.animEvent.Listen(dropped.Add);
        var coat = Coat("Red");

        Host.Drag(coat, wardrobe);
        Assert.Equal([coat], dropped);
        // Blue is still visible, as nothing has switched yet; only the announcement has gone out.
        Assert.Equal(1, Alpha(wardrobe.Find("Blue")!));
        Host.Run(0.5);
        Assert.Equal((1, 0), (Alpha(wardrobe.Find("Red")!), Alpha(wardrobe.Find("Blue")!)));
    }

    [Fact]
    public void NoNameSwitchesEveryVariantOffAndShowsTheDefault()
    {
        var (manager, follower, wardrobe) = Wardrobe();
        var door = manager.defSelected = wardrobe.Find("Door")!;
        // Hidden beforehand, so that the alpha of 1 checked below comes from the manager showing
        // its default.
        MyUGUI.FadeImmediate(door, 0);
        MyUGUI.FadeImmediate(wardrobe.Find("Red"), 0.3f);
        // Red comes first among the variants, but at 0.3 it is too faint to count as active.
        Assert.Equal("Blue", manager.GetActiveName());

        manager.ChangeDisplayWithName("", false);
        Assert.All([wardrobe.Find("Red")!, wardrobe.Find("Blue")!, follower.Node.Find("Red")!], variant => Assert.False(variant.Active));
        Assert.Equal((true, 1), (door.Active, Alpha(door)));
        Assert.Empty(Host.Heard);

        manager.ChangeDisplayWithName("Red", true);
        Assert.Equal((true, false), (wardrobe.Find("Red")!.Active, wardrobe.Find("Blue")!.Active));
        Assert.Equal(["换装小件"], Host.Heard);
    }
}
