/*
 * Plays a drag-and-place puzzle by simulated touch on a headless host. A test builds a Board,
 * whose constructor wires the palette, start area, hand and bin to the controllers, shows them and
 * lets a second pass. DragOut and TapIn then bring pieces from the palette into the factory area,
 * and the host's clock must be run on before glides, fades and removals can be read. A picked-up
 * piece is hidden while a copy stands in the hand, so many assertions compare the two. Layouts
 * pass from one board to the next through Preferences, so those tests destroy the first canvas
 * before building the second.
 */
namespace Marigold.Tests;

public class PuzzleTests : StageTest
{
    /// <summary>
    /// One name serves as the template's file name, the node's name and the item's key. A stored
    /// record holds the key, and the loader finds the template again by it, so the three must stay
    /// equal.
    /// </summary>
    const string Piece = "Block";

    /// <summary>
    /// Registers the Block method under the template folder, so that a record whose key is "Block"
    /// can be built again when a board loads its layout.
    /// </summary>
    public PuzzleTests() : base(addContent: content => content.Templates[PuzzleItem.TemplateFolder + Piece] = Block) { }

    /// <summary>Hears the board's finish message.</summary>
    public sealed class Ear : Component
    {
        /// <summary>
        /// Counts instead of setting a flag, so that a message sent twice shows up as 2.
        /// </summary>
        public int heard;

        public void Play() => heard++;
    }

    /// <summary>A board with its palette, start area, hand and bin; the factory area and the hand lie outside the board.</summary>
    sealed class Board
    {
        public readonly PuzzleCtrl Ctrl;
        public readonly OperatingArmCtrl Arm;
        public readonly PuzzleItemCreater Creater;
        public readonly PuzzleStartArea StartArea;
        public readonly TrashCan Bin;
        public readonly ScrollView List;
        public readonly Ear Ear = new();
        public readonly Node Canvas, Factory, Next;

        /// <summary>
        /// Play comes after Show because the controllers are started once their nodes are on the
        /// canvas. The second that follows lets the board settle before the first touch. The test
        /// is passed in for its Show and Host.
        /// </summary>
        public Board(PuzzleTests test, bool editable = true, string saveKey = "Puzzle")
        {
            Creater = new PuzzleItemCreater { prefab = Block().Off() };
            var button = Patch("Palette button", Palette.Leaf).Sized(120, 120).Touchable().With(Creater).Holding(Creater.prefab);
            var list = Spot("List", button).Sized(200, 600);
            var palette = Spot("Palette", list).Sized(200, 400).At(-800, -200)
                .With(new ViewItemDisplay(), new ScrollView { Content = list, Horizontal = false });
            List = palette.Need<ScrollView>();
            StartArea = new PuzzleStartArea();
            var start = Patch("Start", Palette.Ink).Sized(400, 100).At(0, -300).With(new BoxZone { Size = new(400, 100) }, StartArea);
            Next = Box("Next", 800, 400).With(new ViewItemDisplay());
            // The factory area is shown beside the board, not beneath it, so pieces are looked up
            // among its children and not among the board's.
            Factory = Spot("Factory");

            var content = Spot("Content");
            Arm = new OperatingArmCtrl
            {
                bg = Sheet("Bg").Touchable(),
                hand = Patch("Hand", Palette.Coral).Sized(60, 60).Holding(content),
                content = content,
                scaleSlider = new Slider(),
                scaleAddBtn = Box("Bigger", -300, 450),
                scaleReduceBtn = Box("Smaller", -150, 450),
                rotateRightBtn = Box("Right", 150, 450),
                rotateLeftBtn = Box("Left", 300, 450),
                centerPos = Spot("Centre"),
            };
            var centre = Spot("Knob centre").At(700, 150);
            Arm.rotateBtn = new RotateBtn { Center = centre };
            var arm = Sheet("Arm", Arm.bg, Arm.hand, Spot("Slider").Sized(400, 60).At(0, 330).With(Arm.scaleSlider), Arm.scaleAddBtn,
                Arm.scaleReduceBtn, Arm.rotateRightBtn, Arm.rotateLeftBtn, Arm.centerPos, centre, Box("Knob", 700, 50).With(Arm.rotateBtn))
                .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade }, Arm);

            Ctrl = new PuzzleCtrl
            {
                operatingArmCtrl = Arm, factoryArea = Factory, nextBtn = Next, classBtn = palette, saveKey = saveKey, PuzzleItemEditor = editable,
            };
            Bin = new TrashCan();
            var bin = Patch("Bin", Palette.Ink).Sized(150, 150).At(800, -400).With(new BoxZone { Size = new(150, 150) }, Bin);
            var board = Sheet("Board", start, palette, Next).With(Ctrl);
            // The message is aimed at the listener's node, which has to go on the canvas with the
            // rest; Show takes it from TargetGO.
            Ctrl.finishMessage = new MyMessage(Spot("Listener").With(Ear));
            Canvas = test.Show(board, Factory, bin, arm, Ctrl.finishMessage.TargetGO!);
            Ctrl.Play();
            test.Host.Run(1);
        }

        /// <summary>
        /// Built anew on each read, in child order. A removed piece stays in the list until its
        /// node leaves the factory area, so tests look at IsRemoved first and at the count about a
        /// second later.
        /// </summary>
        public List<PuzzleItem> Pieces => [.. Factory.Children.Select(child => child.Get<PuzzleItem>()).OfType<PuzzleItem>()];

        public Node Button => Creater.Node;

        /// <summary>The screen point of a place on the canvas.</summary>
        public Vector2 At(float x, float y) => Screen.FromWorld(Canvas.ToWorld(new(x, y)));
    }

    /// <summary>
    /// Makes a fresh node on each call, for the palette's prefab as well as for loaded records.
    /// Picture and zone are both 100 by 100, so a piece reaches 50 units from its centre, which the
    /// touching distances below rely on.
    /// </summary>
    static Node Block() => Patch(Piece, Palette.Marigold).Sized(100, 100).Touchable()
        .With(new BoxZone { Size = new(100, 100) }, new PuzzleItem { key = Piece });

    /// <summary>Drags a new piece out of the palette and lets go of it at a place.</summary>
    void DragOut(Board f, float x, float y)
    {
        // The press point and the first 40-unit move are in screen units, while the goal is a
        // canvas place that Board.At turns into a screen point.
        var from = HeadlessHost.Centre(f.Button);
        Host.Press(from);
        Host.MoveTo(from + new Vector2(40, 0), 0.1);
        Host.MoveTo(f.At(x, y), 0.3);
        Host.Release();
    }

    /// <summary>Taps pieces in, each gliding to the middle.</summary>
    void TapIn(Board f, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Tap(f.Button);
            // The glide needs this wait: a piece is not yet counted 0.3 seconds after the tap but
            // is after 0.6, as the next-button test shows.
            Host.Run(0.6);
        }
    }

    [Fact]
    public void APieceLetGoOverNothingGoesAtOnceAndTheListScrollsAgain()
    {
        var f = new Board(this);
        var from = HeadlessHost.Centre(f.Button);
        Host.Press(from);
        Host.MoveTo(from + new Vector2(0, 40), 0.1);
        // The list is switched off while the piece is dragged, so the finger moves the piece and
        // not the palette. The real piece is hidden meanwhile, as its copy is in the hand.
        Assert.False(f.List.Enabled);
        Assert.True(f.Arm.isActive);
        Assert.False(f.Ctrl.pickUpGO!.Active);
        Host.MoveTo(f.At(0, 200), 0.3);
        Host.Release();

        Assert.True(f.List.Enabled);
        Assert.False(f.Arm.isActive);
        // Intersect keeps the order of Host.Heard and drops repeats, so this compares the order in
        // which the three sounds were first heard and ignores other sounds.
        Assert.Equal(["小升级", "daojuchuxian", "chuxian"], Host.Heard.Intersect(["小升级", "daojuchuxian", "chuxian"]));
        // The piece is marked as removed at the release, but its node stays until the time run
        // below has passed.
        Assert.True(f.Pieces.Single().IsRemoved);
        Host.Run(1.1);
        Assert.Empty(f.Factory.Children);
        Assert.Null(f.Ctrl.pickUpGO);
    }

    [Fact]
    public void APieceLetGoOnTheStartAreaWaitsInTheHandAndThePressBehindPutsItDownFirm()
    {
        var f = new Board(this);
        // The start area spans y from -350 to -250, and a piece at -260 spans -310 to -210, so the
        // two overlap and the piece is kept.
        DragOut(f, 0, -260);
        Assert.True(f.Arm.isActive && !f.Arm.isDraging);
        var copy = f.Arm.dragItem!;
        Assert.True(copy.isFirm);
        Host.Run(0.3);
        Assert.Equal((1f, 1f), (f.Arm.scaleSlider.Node.Need<UIGroup>().Alpha, f.Arm.rotateBtn.Node.Need<UIGroup>().Alpha));

        // This point is clear of the piece, the palette and the buttons, so the press lands on the
        // arm's background, which puts the held piece down.
        Host.Tap(f.At(-400, 100));
        var piece = f.Pieces.Single();
        Assert.True(piece.Node.Active && piece.isFirm && !piece.IsRemoved);
        Assert.Equal(1f, piece.Node.Need<UIGroup>().Alpha);
        AssertNear(copy.Node.Position, piece.Node.Position);
        Assert.False(f.Arm.isActive);
        Assert.Null(f.Ctrl.pickUpGO);
        // A removed piece would have left the factory area in this time, so one remaining child
        // shows that the piece was kept.
        Host.Run(1.1);
        Assert.Single(f.Factory.Children);
    }

    [Fact]
    public void TheNextButtonComesWithTheSixthPieceOnceAndOnlyItsFirstPressCounts()
    {
        var f = new Board(this);
        TapIn(f, 5);
        Assert.False(f.Ctrl.nextBtnIsShow);
        Assert.All(f.Pieces, piece => Assert.True(piece.isFirm));
        AssertNear(Vector2.Zero, f.Pieces[0].Node.LocalPosition);

        // The sixth tap is made by hand instead of through TapIn, to look halfway through the
        // glide: the button waits for the piece to arrive.
        Host.Tap(f.Button);
        Host.Run(0.3);
        Assert.False(f.Ctrl.nextBtnIsShow);
        Host.Run(0.3);
        Assert.True(f.Ctrl.nextBtnIsShow && f.Next.Need<ViewItemDisplay>().isShowing);

        Host.Run(0.5);
        Host.Tap(f.Next);
        Host.Tap(f.Next);
        // The message comes between 1.1 and 1.3 seconds after the presses. The two seconds run at
        // the end give a second message, from the second press, time to appear.
        Host.Run(1.1);
        Assert.Equal(0, f.Ear.heard);
        Host.Run(0.2);
        Assert.Equal(1, f.Ear.heard);
        Assert.Single(Host.Heard, "笑声");
        // Pressing next also stores the layout. Each record ends in a bar, so the empty entry
        // after the last one is dropped before counting.
        Assert.Equal(6, Preferences.GetString(PuzzleCtrl.LayoutKey).Split('|', StringSplitOptions.RemoveEmptyEntries).Length);
        Host.Run(2);
        Assert.Equal(1, f.Ear.heard);
    }

    [Fact]
    public void TheLayoutIsStoredAsRecordsAndAnotherBoardBuildsItAgainFirmAndAtItsSize()
    {
        var f = new Board(this);
        TapIn(f, 3);
        var (first, second, hidden) = (f.Pieces[0].Node, f.Pieces[1].Node, f.Pieces[2].Node);
        (first.LocalPosition, first.Angle, first.Scale) = (new(-100, 50), 30, new(1.5f));
        second.LocalPosition = new(120, -40);
        // An inactive piece is left out of the layout. Two records, each closed by a bar, split
        // into three parts of which the last is empty.
        hidden.Active = false;
        f.Ctrl.Save();

        var stored = Preferences.GetString(PuzzleCtrl.LayoutKey);
        var records = stored.Split('|');
        Assert.Equal(3, records.Length);
        Assert.Equal("", records[2]);
        Assert.Equal("""{"key":"Block","position":{"x":-100,"y":50,"z":0},"angle":{"x":0,"y":0,"z":30},"scale":{"x":1.5,"y":1.5,"z":1}}""",
            records[0]);

        f.Canvas.DestroyNow();
        // Two good records are followed by four bad ones: the plain text, both records again with
        // a key that leaves the template folder, and one with an unknown key. The new board must
        // build two pieces and log four errors.
        Preferences.Set(PuzzleCtrl.LayoutKey, stored + "not a record|" + stored.Replace("Block", "../Block") + "{\"key\":\"Missing\"}|");
        var again = new Board(this);
        Assert.Equal(2, again.Pieces.Count);
        var (one, two) = (again.Pieces[0], again.Pieces[1]);
        AssertNear(new Vector2(-100, 50), one.Node.LocalPosition);
        AssertNear(30, one.Node.Angle);
        AssertNear(new Vector2(1.5f), one.Node.Scale);
        // The scale range 0.3 to 2 maps onto 0 to 1, so a scale of 1.5 gives 1.2 / 1.7, about
        // 0.71.
        AssertNear((1.5f - 0.3f) / 1.7f, one.scaleValue);
        Assert.True(one.isFirm && two.isFirm);

        // A loaded piece touching nothing survives the next put-down, and keeps its size in the hand.
        Host.Press(two.Node);
        AssertNear(Vector2.One, again.Arm.dragItem!.Node.Scale);
        Host.Release();
        Host.Tap(again.At(-400, 100));
        Assert.False(two.IsRemoved);
        Assert.Equal(4, Host.Errors.Count(line => line.StartsWith("A stored piece is skipped", StringComparison.Ordinal)));
    }

    [Fact]
    public void PiecesLoadedAsPicturesAreDeafAndTheirBoardKeepsTheStoredLayout()
    {
        var f = new Board(this);
        TapIn(f, 2);
        f.Ctrl.Save();
        var stored = Preferences.GetString(PuzzleCtrl.LayoutKey);
        f.Canvas.DestroyNow();

        var pictures = new Board(this, editable: false);
        Assert.Equal(2, pictures.Factory.Children.Count);
        // The chained lookup is null just when a child has neither a PuzzleItem nor a Collider, so
        // one assertion covers both.
        Assert.All(pictures.Factory.Children, child => Assert.Null(child.Get<PuzzleItem>() ?? (object?)child.Get<Collider>()));
        Host.Tap(pictures.Factory.Children[0]);
        Assert.False(pictures.Arm.isActive);
        pictures.Ctrl.FinishCheck();
        Assert.False(pictures.Ctrl.nextBtnIsShow);
        // Called directly because the button is not showing. This board has no PuzzleItems, so
        // storing from it would replace the good layout with an empty one; the stored text has to
        // stay as it was while the message still goes out.
        pictures.Ctrl.NextBtnClick();
        Host.Run(1.3);
        Assert.Equal(stored, Preferences.GetString(PuzzleCtrl.LayoutKey));
        Assert.Equal(1, pictures.Ear.heard);
        pictures.Canvas.DestroyNow();

        Preferences.Set(PuzzleCtrl.LayoutKey, stored);
        var off = new Board(this, saveKey: "");
        Assert.Empty(off.Factory.Children);
    }

    [Fact]
    public void TheBinTakesTheHeldPieceAndALaterReleaseLeavesPlacedPiecesAlone()
    {
        var f = new Board(this);
        TapIn(f, 1);
        var placed = f.Pieces.Single();
        Host.Tap(placed.Node);
        Host.Tap(f.At(-400, 100));
        Host.Run(0.8);
        // The bin covers y from -475 to -325 around x 800, so this release falls inside it and far
        // from the start area.
        DragOut(f, 800, -380);
        Assert.False(f.Bin.isOpen);
        Assert.False(f.Arm.isActive);
        Assert.Null(f.Ctrl.pickUpGO);
        Host.Run(1.1);
        Assert.Equal([placed], f.Pieces);

        // With the hand empty, a press on the background must not judge the placed piece again,
        // although it lies in the middle and does not touch the start area.
        Host.Tap(f.At(500, 200));
        Assert.False(placed.IsRemoved);
        Assert.True(placed.Node.Active);
    }

    [Fact]
    public void AFirmPieceDroppedInTheBinGoesWithItsCopy()
    {
        var f = new Board(this);
        TapIn(f, 1);
        var placed = f.Pieces.Single();
        Host.Press(placed.Node);
        Host.MoveTo(f.At(800, -400), 0.3);
        Assert.True(f.Bin.isOpen);
        Host.Release();
        // The arm still refers to the copy after the release, which lets the test see that the
        // copy and the placed piece are both removed.
        Assert.True(f.Arm.dragItem!.IsRemoved);
        Assert.False(f.Arm.isActive || f.Bin.isOpen);
        Host.Run(1.1);
        Assert.Empty(f.Factory.Children);
    }

    [Fact]
    public void TheControlsKeepThePieceWithinItsScaleRangeAndEveryPieceStartsUnturned()
    {
        var f = new Board(this);
        DragOut(f, 0, -260);
        var copy = f.Arm.dragItem!;
        // The copy starts at scale 1 and must stop at 2, where the slider reads (2 - 0.3) / 1.7 =
        // 1. The taps the other way must end at 0.3.
        foreach (var _ in Enumerable.Range(0, 8)) Host.Tap(f.Arm.scaleAddBtn);
        AssertNear(new Vector2(2), copy.Node.Scale);
        Assert.Equal(1f, f.Arm.scaleSlider.Value);
        foreach (var _ in Enumerable.Range(0, 14)) Host.Tap(f.Arm.scaleReduceBtn);
        AssertNear(new Vector2(0.3f), copy.Node.Scale);

        // At the lower limit S changes nothing, and W then adds 0.1. Two presses of A and one of D
        // leave a net turn of 10 degrees.
        Host.Type(Key.S);
        AssertNear(new Vector2(0.3f), copy.Node.Scale);
        Host.Type(Key.W);
        AssertNear(new Vector2(0.4f), copy.Node.Scale);
        Host.Type(Key.A);
        Host.Type(Key.A);
        Host.Type(Key.D);
        AssertNear(10, copy.Node.Angle);
        Host.Tap(f.Arm.rotateRightBtn);
        AssertNear(330, f.Arm.content.Angle);
        Host.Tap(f.At(-400, 100));
        // The button turned the content to 330 while the keys turned the copy to 10. The piece put
        // down takes the sum, 340, as its world angle.
        AssertNear(340, f.Pieces.Single().Node.WorldAngle);
        Host.Run(0.8);

        DragOut(f, 100, -260);
        // The content's turn of 330 must be undone before the next piece is held, or that piece
        // would start at a slant.
        Assert.Equal(0, f.Arm.content.Angle);
        Assert.Equal(0, f.Arm.dragItem!.Node.WorldAngle);
    }

    [Fact]
    public void ARemovedPieceIsNeitherCountedStoredNorTakenAgain()
    {
        var f = new Board(this);
        TapIn(f, 2);
        var gone = f.Pieces[1];
        gone.DeleteSelf();
        gone.DeleteSelf();
        Host.Step();
        Assert.Single(Host.Heard, "daojuchuxian");
        Host.Tap(gone.Node);
        Assert.False(f.Arm.isActive);
        // The button needs more pieces than this limit. One live piece does not exceed 1, but two
        // would, so counting the removed piece would show the button.
        f.Ctrl.enoughtCount = 1;
        f.Ctrl.FinishCheck();
        Assert.False(f.Ctrl.nextBtnIsShow);
        f.Ctrl.Save();
        Assert.Single(Preferences.GetString(PuzzleCtrl.LayoutKey).Split('|', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void SavingOrTakingAnotherPieceFirstPutsTheHeldOneDown()
    {
        var f = new Board(this);
        TapIn(f, 2);
        var (held, other) = (f.Pieces[0], f.Pieces[1]);
        (held.Node.LocalPosition, other.Node.LocalPosition) = (new(-100, -260), new(100, -260));
        Host.Step();
        Host.Press(held.Node);
        Host.Release();
        Assert.False(held.Node.Active);

        // Taking the other piece first returns the held one to the board; otherwise the first
        // would stay hidden with nothing in the hand to stand for it.
        f.Ctrl.OperateStart(other);
        Assert.True(held.Node.Active);
        Assert.Same(other.Node, f.Ctrl.pickUpGO);
        Host.Step();
        // Hidden pieces are not stored, so Save must put the held one down first. Two records show
        // that it did.
        f.Ctrl.Save();
        Assert.True(other.Node.Active);
        Assert.Equal(2, Preferences.GetString(PuzzleCtrl.LayoutKey).Split('|', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Fact]
    public void TheCheckMakesFirmExactlyThePiecesJoinedToTheStartArea()
    {
        var f = new Board(this);
        var board = f.Ctrl.Node;
        // The tripled braces mark the inserted numbers, leaving single braces as plain JSON. The
        // record gives neither angle nor scale, and the piece is loaded under the board instead of
        // the factory area.
        Node Put(float x, float y) => PuzzleItem.Load($$$"""{"key":"Block","position":{"x":{{{x}}},"y":{{{y}}},"z":0}}""", board)!;
        // The first spans y from -260 to -160 and meets the start area, whose top is at -250. The
        // second spans -170 to -70 and touches just the first, so it is firm through the chain.
        // The third touches neither.
        var (near, chained, apart) = (Put(0, -210), Put(0, -120), Put(400, 200));
        Host.Step();
        PuzzleItem.CheckAllItem();
        Assert.Equal([true, true, false], new[] { near, chained, apart }.Select(node => node.Need<PuzzleItem>().isFirm));
        Assert.Equal(0.4f, apart.Need<UIGroup>().Alpha);
    }
}
