/*
 * Tests three ways of moving things to a goal: ItemCarry takes whole pieces from a shelf into a
 * box, ItemCarry2 moves counted units between piles, and ItemDrag2Trigger reports the share of
 * pieces done. Pieces and CountedPiles build the scenes and hand back the parts the tests read. In
 * both carriers step 1 means empty-handed and step 2 means carrying; ItemCarry also passes through
 * step 3 while the box takes a piece in. Counts, parents and steps are read between moves, so the
 * waits decide which stage of a hand-over is seen.
 */
namespace Marigold.Tests;

public class CarryTests : StageTest
{
    static readonly Vector2 Middle = new(960, 540);

    /// <summary>A screen point, in UI units from the middle of the screen.</summary>
    static Vector2 At(float x, float y) => Middle + new Vector2(x, y);

    static Node Piece(string name, float x, float y) => Patch(name, Palette.Coral).At(x, y).Sized(120, 120).With(new PickUpItemAnimBase());

    sealed record Scene(UIInteractiveManager Runner, ItemCarry Carry, ItemEntersInventory Entry, Node Shelf, Node[] Pieces, Node Box);

    /// <summary>Two pieces on a shelf, a box to carry them into, and a carrier whose home is the middle of the screen.</summary>
    Scene Pieces(FollowStartType start = FollowStartType.AutoStart)
    {
        var pieces = new[] { Piece("Apple", -400, 200), Piece("Pear", -400, -200) };
        var shelf = Spot("Shelf", pieces);
        var (entrance, inner) = (Spot("Entrance").At(0, 100), Spot("Inner"));
        var box = Patch("Box", Palette.Sky).At(400, 0).Sized(250, 250).Holding(entrance, inner)
            .With(new ItemEntersInventory { Entranc = entrance, Inner = inner, soundName = "in" }, new ViewItemDisplay { HideAtStart = false });
        // The first check looks for pieces and the second for the box. The spread makes a separate
        // collection, so the slot that becomes null on hand-over leaves the pieces array whole.
        var carry = new ItemCarry
        {
            followStartType = start, InventoryGO = box,
            myTriggerCheck = new() { targetTriggers = [.. pieces] }, myTriggerCheck2 = new() { targetTriggers = [box] },
        };
        var runner = new UIInteractiveManager { AutoPlayFirst = false, ShakeWhenDisable2 = false };
        var done = new ItemDrag2Inventory { StartBtn = Spot("Start"), Hand = Spot("Hand"), GoodsParent = shelf, Inventory = box };
        // Carrier and Hold are the runner's two steps, so an index of 1 means the carrying step is
        // over.
        Show(shelf, box, Spot("Row", Spot("Carrier", Spot("Hand").With(carry)),
            Spot("Hold").With(new UIInteractiveTriggerItem())).With(runner, done));
        return new(runner, carry, box.Need<ItemEntersInventory>(), shelf, pieces, box);
    }

    [Fact]
    public void PiecesCarriedIntoTheBoxSpinInAndGoAndTheLastFinishesTheScene()
    {
        var s = Pieces();
        var (entered, finished) = (Count(s.Entry.finishEvent), Count(s.Runner.Node.Need<ItemDrag2Inventory>().finEvent));
        Host.Press(At(0, 0));
        s.Runner.Play();
        Host.MoveTo(s.Pieces[0], 0.3);
        Assert.Equal((2, s.Carry.This), (s.Carry.currentStep, s.Pieces[0].Parent));
        Assert.Contains("PickUp", Host.Lines);
        Host.Step(6);
        Host.MoveTo(At(400, 0), 0.3);
        // The piece changes parent twice: to the box on contact, then to Inner about 0.25 seconds
        // later, when the entry is counted.
        Assert.Equal((s.Box, 3), (s.Pieces[0].Parent, s.Carry.currentStep));
        Assert.Null(s.Carry.myTriggerCheck.targetTriggers[0]);
        Host.Run(0.15);
        Host.Run(0.1);
        Assert.Equal((s.Entry.Inner, 1), (s.Pieces[0].Parent, entered()));
        Assert.Contains("in", Host.Heard);
        Host.Run(0.4);
        Assert.True(s.Pieces[0].IsDestroyed);
        Assert.Equal(1, s.Carry.currentStep);

        Host.MoveTo(s.Pieces[1], 0.3);
        Host.Run(0.6);
        Host.MoveTo(At(400, 0), 0.3);
        Host.Run(0.3);
        Assert.Equal((2, 1), (entered(), finished()));
        Assert.Contains("hecai", Host.Heard);
        Host.Release();
        Assert.Equal(1, s.Runner.currentIndex);
    }

    [Fact]
    public void APieceLetGoSlidesBackToItsPlaceAndTheRunGoesOn()
    {
        var s = Pieces(FollowStartType.ClickStart);
        Host.Press(At(0, 0));
        s.Runner.Play();
        Host.MoveTo(s.Pieces[0], 0.3);
        Host.Step(6);
        Host.MoveTo(At(0, 300), 0.2);
        Host.Release();
        // Letting go ends the carrying step at once, though nothing was delivered: the piece is
        // the shelf's again and the runner has moved on, while the slide back takes until later.
        Assert.Equal((s.Shelf, 1), (s.Pieces[0].Parent, s.Runner.currentIndex));
        Assert.Equal((null, false), (s.Carry.goods, s.Carry.isActive));
        AssertNear(Vector2.Zero, s.Carry.This.LocalPosition);
        Host.Run(0.55);
        AssertNear(new Vector2(-400, 200), s.Pieces[0].LocalPosition);
        Assert.Contains("PickDown", Host.Lines);
        Assert.Equal(2, Host.Heard.Count(name => name == "doudou"));
    }

    [Fact]
    public void ACarrierThatGoesHomeOverAPieceWhenLetGoPicksNothingThere()
    {
        var s = Pieces(FollowStartType.ClickStart);
        // The carrier's home is put on the apple's place, so on the lift it lands over a piece;
        // being let go, it must not pick that piece up.
        s.Carry.This.Parent!.AnchoredPosition = new(-400, 200);
        Host.Press(At(0, 0));
        s.Runner.Play();
        Host.MoveTo(At(100, 0), 0.2);
        Host.Release();
        Host.Step(3);
        Assert.Equal(s.Shelf, s.Pieces[0].Parent);
        Assert.DoesNotContain("PickUp", Host.Lines);
    }

    [Fact]
    public void APieceHandedInWhileTheLastEntersCutsItShortButOneHandedInAfterwardsDoesNotCountTheLastAgain()
    {
        var s = Pieces();
        var entered = Count(s.Entry.finishEvent);
        s.Entry.Enter(s.Pieces[0]);
        Host.Step(3);
        // Only three steps after the first entry, the second cuts it short: the first piece is
        // destroyed and counted at once, giving 1, and the second adds its own count within 0.25
        // seconds.
        s.Entry.Enter(s.Pieces[1]);
        Assert.True(s.Pieces[0].IsDestroyed);
        Assert.Equal(1, entered());
        Host.Run(0.25);
        Assert.Equal(2, entered());

        var third = Piece("Plum", 0, 0);
        third.SetParent(s.Shelf);
        // The second piece has been counted but not yet removed, so this entry must neither
        // destroy it at once nor count it again: the total is 3, not 4.
        s.Entry.Enter(third);
        Assert.False(s.Pieces[1].IsDestroyed);
        Host.Run(0.25);
        Assert.Equal(3, entered());
        Host.Run(0.35);
        Assert.True(s.Pieces[1].IsDestroyed && third.IsDestroyed);
    }

    sealed record Piles(ItemCarry2 Carry, ItemInventory[] Sources, ItemInventory[] Targets, Node Hand, ItemDrag2InventoryType2 Done);

    /// <summary>
    /// Each side has one pile that works and one that must refuse: Empty has nothing to give, and
    /// Crate starts at its maximum.
    /// </summary>
    Piles CountedPiles(int sourceCount, int targetMax)
    {
        Node Pile(string name, float x, float y, int count, int max) =>
            Patch(name, Palette.Leaf).At(x, y).Sized(150, 150).With(new ItemInventory { itemCount = count, itemCountMax = max });
        Node[] sources = [Pile("Full", -400, 200, sourceCount, 10), Pile("Empty", -400, -200, 0, 10)];
        Node[] targets = [Pile("Basket", 400, 200, 0, targetMax), Pile("Crate", 400, -200, targetMax, targetMax)];
        var (touch, empty) = (Spot("Touch"), Spot("Empty"));
        var hand = Box("Hand", 0, 0).Holding(touch, empty).With(new ItemCarryHand2 { touchDisplay = touch, cancelDisplay = empty });
        var done = new ItemDrag2InventoryType2 { StartInvs = sources, EndInvs = targets, Hand = hand };
        Show([Spot("Piles", [.. sources, .. targets]).With(done), Spot("Home", hand)]);
        done.EditorInit();
        Host.Step();
        return new(hand.Need<ItemCarry2>(), [.. sources.Select(pile => pile.Need<ItemInventory>())],
            [.. targets.Select(pile => pile.Need<ItemInventory>())], hand, done);
    }

    [Fact]
    public void AUnitIsCarriedFromAPileThatHasSomeToOneWithRoomAndTheLastOneFinishes()
    {
        var p = CountedPiles(sourceCount: 3, targetMax: 2);
        var finished = Count(p.Done.finEvent);
        Host.Press(p.Hand);
        Host.MoveTo(p.Sources[1].Node, 0.3);
        Host.MoveTo(p.Targets[0].Node, 0.3);
        Assert.Equal((0, false), (p.Targets[0].itemCount, p.Carry.isHaveGoods));

        Host.MoveTo(p.Sources[0].Node, 0.3);
        Assert.Equal((2, true, 2), (p.Sources[0].itemCount, p.Carry.isHaveGoods, p.Carry.currentStep));
        Assert.Equal(1, p.Hand.Find("Touch")!.Need<UIGroup>().Alpha);
        Host.Step(15);
        // The full crate takes nothing and the unit stays in hand until the basket, which has
        // room.
        Host.MoveTo(p.Targets[1].Node, 0.3);
        Assert.True(p.Carry.isHaveGoods);
        Host.MoveTo(p.Targets[0].Node, 0.3);
        Assert.Equal((1, false, 1), (p.Targets[0].itemCount, p.Carry.isHaveGoods, p.Carry.currentStep));
        Assert.Equal(0, finished());

        Host.MoveTo(p.Sources[0].Node, 0.3);
        Host.Step(15);
        Host.MoveTo(p.Targets[0].Node, 0.3);
        // The basket now holds its maximum of 2 and the crate was full from the start, so the
        // finish comes although the first pile still has a unit left.
        Assert.Equal((1, 2, 1), (p.Sources[0].itemCount, p.Targets[0].itemCount, finished()));
        Assert.Contains("小成功", Host.Heard);
        Host.Release();
        AssertNear(Vector2.Zero, p.Hand.LocalPosition);
    }

    [Fact]
    public void ALiftPutsACarriedUnitBackOnceAndTheNextPressStartsEmptyHanded()
    {
        var p = CountedPiles(sourceCount: 3, targetMax: 5);
        Host.Press(p.Hand);
        Host.MoveTo(p.Sources[0].Node, 0.3);
        Host.Step(15);
        Host.Release();
        Assert.Equal((3, false, 1), (p.Sources[0].itemCount, p.Carry.isHaveGoods, p.Carry.currentStep));
        Assert.Equal((0f, 1f), (p.Hand.Find("Touch")!.Need<UIGroup>().Alpha, p.Hand.Find("Empty")!.Need<UIGroup>().Alpha));

        // A unit put back but still remembered would show up here, as a gain in the basket or a
        // fourth unit in the source pile after the extra press and lift.
        Host.Press(p.Hand);
        Host.MoveTo(p.Targets[0].Node, 0.3);
        Host.Release();
        Host.Press(p.Hand);
        Host.Release();
        Assert.Equal((3, 0), (p.Sources[0].itemCount, p.Targets[0].itemCount));
    }

    /// <summary>
    /// Five bands each stand for a fifth of the maximum, filled from the first: 3 of 10 is 0.3 * 5
    /// = 1.5 bands, so the alphas are 1, 0.5, 0, 0, 0.
    /// </summary>
    public static TheoryData<int, int, float[]> FillCases => new()
    {
        { 3, 10, [1, 0.5f, 0, 0, 0] },
        { 0, 10, [0, 0, 0, 0, 0] },
        { 10, 10, [1, 1, 1, 1, 1] },
        { 5, 10, [1, 1, 0.5f, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(FillCases))]
    public void APileShowsItsFillBandByBand(int count, int max, float[] alphas)
    {
        var bands = Array.ConvertAll(alphas, _ => Spot("Band"));
        var pile = new ItemInventory { itemCount = count, itemCountMax = max, displayArray = bands };
        Show(Spot("Pile", bands).With(pile));
        for (var i = 0; i < bands.Length; i++) AssertNear(alphas[i], bands[i].Need<UIGroup>().Alpha, 1e-5f);
    }

    [Fact]
    public void TheShareOfPiecesDoneIsReportedAndAllDoneFinishesWithoutABar()
    {
        var pieces = Array.ConvertAll([0, 1, 2, 3], i => Spot($"P{i}").With(new BoxZone()));
        var runner = new UIInteractiveManager { AutoPlayFirst = false, ShakeWhenDisable2 = false };
        var check = new ItemDrag2Trigger { StartBtn = Spot("Start").With(runner), Hand = Spot("Hand"), GoodsArray = pieces };
        Show([.. pieces, check.StartBtn, check.Hand, Spot("Check").With(check)]);
        var shares = new List<float>();
        check.CompletionChangeEvent.Listen(shares.Add);
        // Only the zone is destroyed and the piece itself stays, yet it counts as done: 1 of 4 is
        // 0.25.
        pieces[1].Need<BoxZone>().DestroyNow();
        check.FinishCheck();
        foreach (var piece in pieces) piece.DestroyNow();
        check.FinishCheck();
        Assert.Equal([0.25f, 1], shares);
        // AutoPlayFirst is off, so an index of 0 shows that finishing moved the runner on, with no
        // progress bar in the scene.
        Assert.Equal(0, runner.currentIndex);
    }
}
