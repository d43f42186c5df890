/*
 * Plays the games in which three things are dragged onto three places, and the pop that answers a
 * tap or a slide. Build makes the scene for the drag games and returns a Fixture; Fill then drags
 * one thing to one place and waits for it to settle. Each filled place is reported to the
 * StepFinish counter, whose checkEvent the tests listen to, and the finish of the whole game
 * follows from it. Listeners that note the time must be added before the Fill they measure.
 */
namespace Marigold.Tests;

public class GamesTests : StageTest
{
    static readonly Vector2 Middle = new(960, 540);

    /// <summary>Hears what it is sent by name.</summary>
    sealed class Ear : Component
    {
        public readonly List<string> heard = [];

        public void Play() => heard.Add("Play");

        public void AnimPlay() => heard.Add("AnimPlay");

        public void AnimStop() => heard.Add("AnimStop");
    }

    /// <summary>
    /// Thing i belongs to place i. The tray is left out of Things, so an index here reaches a node
    /// that has a runner.
    /// </summary>
    sealed record Fixture(RepeatedlyDragGame Game, StepFinish Counter, Node[] Things, Node[] Places, Ear Ear)
    {
        public UIInteractiveManager Runner(int index) => Things[index].Need<UIInteractiveManager>();
    }

    /// <summary>A game of three things to drag, each driven by its own runner, onto three places; a tray has no runner.</summary>
    /// <remarks>
    /// A thing tests for its place on every move and every frame, so a place is reached twice in one frame. Its drag
    /// starts switched off, and its step switches it on.
    /// </remarks>
    Fixture Build(RepeatedlyDragGame game, Node? extra = null)
    {
        var places = new Node[3];
        var things = new Node[3];
        for (var i = 0; i < 3; i++)
        {
            // Things stand at x = -600 and places at 300, in rows at y = 300, 0 and -300, so a
            // thing and its own place share a row.
            places[i] = Patch($"Place{i}", Palette.Sky).At(300, 300 - 300 * i).Sized(140, 140)
                .With(new BoxZone { Size = new(140, 140) }, new ItemFinish());
            var drag = new UIDragFSM { isTriggerWithDraging = true, isTriggerWithHover = true, ResetPosWhenDragEnd = true, UseStartPos = true, Enabled = false };
            // The child step names its own place as target and reaches 0.3, or 30 units. Rows are
            // 300 units apart, so a thing dropped on a neighbour's place is far out of reach.
            things[i] = Box($"Thing{i}", -600, 300 - 300 * i).With(drag, new UIInteractiveManager { AutoPlayFirst = false }, new Ear())
                .Holding(Spot("Drag").With(new DragOneTime { targetPosGO = places[i], targetDistance = 0.3f }));
        }
        (game.DragItemParent, game.TargetParent) = (Spot("Things", [.. things, Spot("Tray")]), Spot("Places", places));
        var ear = Spot("Ear").With(new Ear(), out var heard);
        // The finish message gets a node but no method name, and arrives at the ear as "Play".
        var root = Spot("Game", game.DragItemParent, game.TargetParent).With(game, new StepFinish { finishMessage = new(ear) }, new ViewItemDisplay());
        Show(extra is null ? [root, ear] : [root, ear, extra]);
        return new(game, root.Need<StepFinish>(), things, places, heard);
    }

    /// <summary>
    /// The wait after the drag lets the thing settle, and it counts towards any time measured from
    /// the drop.
    /// </summary>
    void Fill(Fixture f, int thing, int place)
    {
        Host.Drag(f.Things[thing], f.Places[place], 0.3);
        Host.Run(0.6);
    }

    [Fact]
    public void EveryPlaceFilledOnceFinishesTheGameAMomentLaterAndHidesIt()
    {
        var f = Build(new RepeatedlyDragItemToChange { useAnim = true, unRayWhenFinish = true, disableTarget = true });
        var (checks, finished) = (Count(f.Counter.checkEvent), Count(f.Game.GetFinEvent()));
        var panel = f.Game.Node.Need<ViewItemDisplay>();
        // The drags are still off before Play, so this drop must not count.
        Fill(f, 0, 0);
        Assert.Equal(0, checks());

        f.Game.Play();
        Assert.All(f.Things, thing => Assert.Equal(["AnimPlay"], thing.Need<Ear>().heard));
        // The things were already told by Play, so this call adds nothing. Likewise the stop sent
        // by name reaches them once and the direct call after it is ignored.
        f.Game.AnimPlay();
        f.Game.Node.Send("AnimStop");
        f.Game.AnimStop();
        Assert.All(f.Things, thing => Assert.Equal(["AnimPlay", "AnimStop"], thing.Need<Ear>().heard));
        Host.Run(0.7);
        Assert.True(panel.isShowing);

        Fill(f, 0, 0);
        Assert.Equal(1, checks());
        Assert.True(f.Places[0].Need<ItemFinish>().isFinish);
        Assert.Null(f.Places[0].Get<BoxZone>());
        // Place 0 belongs to thing 0 and is already filled, so thing 1 adds no check there.
        Fill(f, 1, 0);
        Assert.Equal(1, checks());
        Fill(f, 1, 1);
        var filledAt = -1.0;
        // The time is taken at the check itself, not after Fill, which goes on for another 0.6
        // seconds.
        f.Counter.checkEvent.Listen(() => filledAt = Clock.Now);
        Fill(f, 2, 2);
        Assert.Equal(3, Host.Lines.Count(line => line == "FinishCheck"));
        Assert.DoesNotContain("小成功", Host.Heard);

        Assert.True(Host.RunUntil(() => finished() == 1, 3));
        // The finish comes 1.5 seconds after the last check. A frame is about 0.017 seconds, so
        // 0.02 allows for one frame of delay.
        AssertNear(1.5f, (float)(Clock.Now - filledAt), 0.02f);
        Assert.Equal(["Play"], f.Ear.heard);
        Assert.Contains("小成功", Host.Heard);
        Assert.False(f.Game.TargetParent.Active);
        var finishedAt = Clock.Now;
        // The panel outlives the finish event by one second, while the places are already hidden.
        Assert.True(Host.RunUntil(() => !panel.isShowing, 3));
        AssertNear(1, (float)(Clock.Now - finishedAt), 0.02f);
    }

    [Fact]
    public void InOrderEachFilledPlaceFreesTheNextThingToDrag()
    {
        var f = Build(new RepeatedlyDragItemToChange_withGuide { isDragItemPlayInOrder = true });
        var game = (RepeatedlyDragItemToChange_withGuide)f.Game;
        game.Play();
        Host.Run(0.5);
        Assert.Equal([true, false, false], [.. f.Things.Select((_, i) => f.Runner(i).isPlaying)]);

        // Thing 1's runner has not been started, so its drag is still off and its place stays
        // empty. The same drop counts once thing 0 is in place.
        Fill(f, 1, 1);
        Assert.False(f.Places[1].Need<ItemFinish>().isFinish);
        Fill(f, 0, 0);
        Assert.True(f.Runner(1).isPlaying);
        Assert.False(f.Runner(2).isPlaying);
        Fill(f, 1, 1);
        Assert.True(f.Runner(2).isPlaying);
        Fill(f, 2, 2);
        // Three fills and this extra check bring the index to 4, past the last of three things,
        // and the counter must bear it.
        f.Counter.FinishCheck();
        Assert.Equal(4, game.dragItemIndex);
        Assert.True(f.Places[2].Need<ItemFinish>().isFinish);
    }

    [Fact]
    public void AfterEachFilledPlaceArrowsPointAtTheThingsStillToDragThatCanBeSeen()
    {
        var f = Build(new RepeatedlyDragItemToChange { GuideWhen = true }, HintLayer(out var guide));
        f.Game.Play();
        // Thing 2 is made invisible, and thing 0 is about to be placed, so thing 1 is the one left
        // for an arrow to point at.
        f.Things[2].Need<UIGroup>().Alpha = 0;
        Host.Run(0.5);

        var filledAt = -1.0;
        f.Counter.checkEvent.Listen(() => filledAt = Clock.Now);
        Assert.False(guide.arrow.Active);
        Host.Drag(f.Things[0], f.Places[0], 0.3);
        Assert.True(Host.RunUntil(() => guide.arrow.Active, 2));
        // The arrow waits half a second after the check, so it can't be expected straight after
        // the drag.
        AssertNear(0.5f, (float)(Clock.Now - filledAt), 0.02f);
        AssertNear(f.Things[1].Position, guide.arrow.Position);
    }

    [Fact]
    public void AGameWithoutACounterKeepsItsOwnFinishEvent()
    {
        // Both parents are empty and there is no StepFinish, so the game falls back on finEvent
        // and must play and finish with nothing to drag.
        var game = new RepeatedlyDragItemToChange { DragItemParent = Spot("Things"), TargetParent = Spot("Places") };
        Show(Spot("Game", game.DragItemParent, game.TargetParent).With(game));
        var replaced = new SceneEvent();
        Assert.Same(game.finEvent, game.GetFinEvent());
        game.SetFinEvent(replaced);
        Assert.Same(replaced, game.GetFinEvent());
        game.finMsg = new(game.Node);
        game.Play();
        game.Finish();
        Host.Run(2);
        // After the finish the message no longer holds its target.
        Assert.Null(game.finMsg.TargetGO);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APopAnswersTheFirstTapOrTheFirstSlideOntoItOnly(bool tap)
    {
        var boom = Box("Boom").With(new ClickBoom { soundName = "pop", effectPrefab = Spot("Burst") });
        var ear = Spot("Ear").With(new Ear(), out var heard);
        // The message is set late because the ear is made after the box.
        boom.Need<ClickBoom>().finMessage = new(ear);
        var canvas = Show(boom, ear);

        // The second round repeats the same gesture on a box that has already popped, and must add
        // no sound, message or burst.
        for (var round = 0; round < 2; round++)
        {
            if (tap) Host.Tap(boom);
            else
            {
                // The press lands 300 units above the box, so the box is first met by a finger
                // already down. The slide then leaves it below before the lift.
                Host.Press(Middle + new Vector2(0, 300));
                Host.MoveTo(boom, 0.2);
                Host.MoveTo(Middle + new Vector2(0, -300), 0.2);
                Host.Release();
            }
        }
        Assert.Equal(["pop"], Host.Heard);
        Assert.Equal(["Play"], heard.heard);
        // The burst is looked for beside the box and not under it, where it would shrink and fade
        // along with the box.
        var burst = Assert.Single(canvas.Children, child => child.Name == "Burst(Clone)");
        AssertNear(boom.Position, burst.Position);
        Host.Run(0.5);
        AssertNear(new Vector2(0.1f), boom.Scale);
        Assert.Equal(0, boom.Need<UIGroup>().Alpha);
    }

    static Node HintLayer(out Guide guide)
    {
        var hand = Spot("Hand", Patch("Finger", Palette.Peach).Sized(40, 110)).Sized(110, 110);
        // The order of these names must match the indexes used below: parts[2] is the arrow the
        // guide test reads.
        var parts = Array.ConvertAll(["Circle", "Target", "Arrow", "ArrowLeft", "Sparkles"], name => Spot(name).Sized(200, 200));
        return Spot("Guide", [hand, .. parts]).Sorted(50).With(guide = new Guide
        {
            hand = hand, finger = hand.Find("Finger")!, circle = parts[0], ClickPosition = parts[1],
            arrow = parts[2], arrowLeft = parts[3], particleCircle = parts[4],
        });
    }
}
