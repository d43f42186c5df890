/*
 * Drives the cutting mini-games with a simulated finger and clock, and checks what a player would
 * notice: fades, sounds, the tool's remaining targets and finish events. A test builds its nodes,
 * hands them to Show or ShowWith, starts the game with Play or a drop, then moves time on with
 * Host.Run. Many waits come in pairs, one ending just short of an expected moment and one just
 * past it, so a change to a game's timing usually touches both. Line supplies the pen-and-knife
 * cut of the first five tests, and Fruit the sliced fruits of two later ones. Event counters are
 * taken before the action they observe.
 */
namespace Marigold.Tests;

public class CuttingTests : ToolDropTest
{
    /// <summary>A line from (-200, 200) to (200, 200) to cut along, the pen that draws it, and the knife that is dropped on its start.</summary>
    sealed class Line
    {
        public readonly HuaXianCaiJianAnim Cut;
        public readonly DragItem Knife, Pen;
        public readonly Node Point, End, Other;

        public Line(CuttingTests test)
        {
            End = Spot("End").At(200, 200);
            var use = new DragItemTrigger1Time { triggerPos = End, fadeTime = 0.2f };
            var detector = new ItemActionTrigger { targetTrans = [End], isShowGuide = false };
            // Joins the pen's two components: when the detector finds End it raises its event, and
            // that runs use.Action. Without the binding the detector would have nothing to tell.
            detector.triggerEvent.Bind(use.Action);
            Pen = new DragItem();
            var pen = Patch("Pen", Palette.Ink).Sized(40, 40).Touchable().With(Pen, detector, use);
            var (line, cutPicture, slot) = (Patch("Line", Palette.Ink).Sized(400, 6), Patch("CutPicture", Palette.Leaf).Sized(400, 60), Spot("Slot").At(-260, 60));
            Cut = new HuaXianCaiJianAnim { slot = slot, dragItem2 = Pen, line = line, displayImg = cutPicture, animTime = 0.5f };
            Point = LevelFixture.Target("Point", -200, 200, Cut).Holding(line, cutPicture, slot, Spot("PenHome", pen));
            // The offset is measured from the point, which sits at x = -200, so the centre lands
            // at 0 and the 400-wide line spans -200 to 200. The picture below is placed the same
            // way, to cover the line it replaces.
            line.At(200, 0);
            cutPicture.At(200, 0);
            Other = LevelFixture.Target("Other", 400, -200);
            // Two targets, with Point first, let the tests tell a finished cut, which leaves only
            // Other, from an abandoned one, which puts Point back in front.
            Knife = test.Tool("Knife", Point, Other);
            test.ShowWith(Knife, Point, End, Other);
        }
    }

    [Fact]
    public void TheFingerThatDropsTheKnifeDrawsTheLineAndTheKnifeGoesOnToItsNextTarget()
    {
        var f = new Line(this);
        var (cuts, finished) = (Count(f.Cut.animEvent), Count(f.Cut.finEvent));
        Assert.Equal((0f, 0f), (Alpha(f.Cut.line), Alpha(f.Cut.displayImg)));

        // The drop leaves the finger down. The same touch goes on to drag the pen, which is why no
        // new press comes before the MoveTo to End.
        Drop(f.Knife, f.Point);
        Assert.Equal(1f, Alpha(f.Cut.line));
        Host.Run(0.05);
        Assert.Same(f.Cut.slot, f.Knife.Node.Parent);
        Assert.True(f.Cut.isPlaying && f.Pen.isPickUp);
        Host.MoveTo(f.End, 0.4);
        // Arriving at End does not cut in the same instant, so the moment of the cut is waited for
        // and then noted as the start of the 0.5 s measured below.
        Assert.Equal(0, cuts());
        Assert.True(Host.RunUntil(() => cuts() == 1, 1), "The line was never cut.");
        var cutAt = Clock.Now;
        Assert.Equal((1f, 0f), (Alpha(f.Cut.displayImg), Alpha(f.Cut.line)));
        Assert.False(f.Cut.isPlaying);
        Host.Release();
        Assert.True(Host.RunUntil(() => finished() == 1, 1));
        // The finish is due animTime, 0.5 s, after the cut. The 0.035 s of slack allows for events
        // landing on whole frames.
        AssertNear(f.Cut.animTime, (float)(Clock.Now - cutAt), 0.035f);
        Assert.Equal([f.Other], f.Knife.targetTrans);
        Assert.True(f.Knife.Node.Need<UIGroup>().BlocksTouches);
    }

    [Fact]
    public void ALiftOfAMomentKeepsTheCutButALongerOneSendsTheKnifeHomeWithThePointFirst()
    {
        var f = new Line(this);
        Drop(f.Knife, f.Point);
        Host.Run(0.05);
        // A quarter of the way along the line: x goes from -200 to -100 out of a length of 400, so
        // the lift happens with the cut well short of its end.
        Host.MoveTo(Middle + new Vector2(-100, 200), 0.2);
        Host.Release();
        Host.Run(0.15);
        Host.Press(f.Pen.Node);
        // Half a second is longer than the lift allowance tested below. If the new press had not
        // cancelled the countdown begun by the first lift, the cut would have stopped by now.
        Host.Run(0.5);
        Assert.True(f.Cut.isPlaying);

        // With no new press the cut survives 0.2 s and is gone by 0.3 s, so the allowance for a
        // lifted finger lies between those two waits.
        Host.Release();
        Host.Run(0.2);
        Assert.True(f.Cut.isPlaying);
        Host.Run(0.1);
        Assert.False(f.Cut.isPlaying);
        Assert.Equal(0f, Alpha(f.Cut.line));
        // Giving up puts Point back ahead of Other. The order counts as well as the content, since
        // the comparison goes element by element.
        Assert.Equal([f.Point, f.Other], f.Knife.targetTrans);
        Assert.False(f.Pen.Node.Need<UIGroup>().BlocksTouches);
        Host.Run(0.5);
        Assert.Same(f.Knife.Node.Parent, Stage.Find("Shelf"));
        Assert.False(f.Knife.isFinish);

        // The point is still there to do, and the knife takes it again.
        Drop(f.Knife, f.Point);
        Host.Run(0.05);
        Assert.True(f.Cut.isPlaying && f.Pen.isPickUp);
    }

    [Fact]
    public void LiftingTheFingerOnceThePenHasReachedTheEndStillFinishesTheCut()
    {
        var f = new Line(this);
        var (cuts, finished) = (Count(f.Cut.animEvent), Count(f.Cut.finEvent));
        Drop(f.Knife, f.Point);
        Host.Run(0.05);
        Host.MoveTo(f.End, 0.4);
        Host.Release();
        // Covers the second that the cut may take to come after arrival plus the 0.5 s of its
        // animation, all with the finger already up.
        Host.Run(1.5);
        Assert.Equal((1, 1), (cuts(), finished()));
        Assert.Equal([f.Other], f.Knife.targetTrans);
        Assert.Equal(1f, Alpha(f.Cut.displayImg));
    }

    [Fact]
    public void APathCutShowsForASecondWhileTheKnifeIsAwayAndTheLastPointFinishes()
    {
        var f = new Line(this);
        var mover = Patch("Mover", Palette.Marigold).Sized(40, 40);
        // The two times match the two positions: the mover is at From at 0 s and at To at 1 s.
        // That last time is the second for which the knife stays hidden.
        var path = new UIMovePath { moveTran = mover, UniformSpeed = false, timeArray = [0, 1], posArray = [Spot("From").At(-200, 0), Spot("To").At(200, 0)] };
        var cuts = new HuaXianCaiJianCtrl2 { huaXianCaiJianAnims = [f.Cut], uIMovePaths = [path], dragItem = f.Knife };
        Show(Spot("Cuts", Spot("Path", [mover, .. path.posArray]).With(path)).With(cuts));
        var finished = Count(cuts.finEvent);
        Assert.Equal((0f, false), (Alpha(cuts.Node), path.Node.Active));

        cuts.Play();
        Assert.Equal(1f, Alpha(cuts.Node));
        // Play narrows the knife's targets to the points of this game's cuts. The knife was built
        // with Other as well, so a list left alone would fail here.
        Assert.Equal([f.Point], f.Knife.targetTrans);
        Drop(f.Knife, f.Point);
        Host.Run(0.05);
        Host.MoveTo(f.End, 0.4);
        Assert.True(Host.RunUntil(() => path.Node.Active, 1), "The cut never showed.");
        Assert.False(f.Knife.Node.Active);
        Host.Release();
        // Stops at 0.95 s of the path's one second, with the knife still away. The next 0.1 s
        // passes the end at 1.05 s, when knife and path must have changed places.
        Host.Run(0.95);
        Assert.False(f.Knife.Node.Active);
        Host.Run(0.1);
        Assert.Equal((true, false), (f.Knife.Node.Active, path.Node.Active));
        Assert.True(Host.RunUntil(() => finished() == 1, 1));
    }

    /// <summary>
    /// Each row gives the clip's name and the seconds from the cut to the finish event: half a
    /// second for a cut with a clip, none for a cut without.
    /// </summary>
    [Theory]
    [InlineData("snip", 0.5f)]
    [InlineData("", 0f)]
    public void EachCutPlaysItsClipOnTheFigureAndACutWithoutOneLetsTheToolGoAtOnce(string clip, float release)
    {
        var f = new Line(this);
        var scrap = Patch("Scrap", Palette.Leaf).Sized(100, 40);
        // The figure starts switched off, so finding it active after the cut shows that the clip
        // was started on it. Its one track moves Scrap 200 down in 0.4 s while fading it out.
        var figure = Spot("Figure", scrap).Off().With(new KeyframeFigure
        {
            clips = [new("snip", new KeyframeTrack("Scrap", new Keyframe(0, Vector2.Zero), new Keyframe(0.4f, new(0, -200), 30, 1, 0)))],
        }, out var player);
        var cuts = new HuaXianCaiJianCtrl { anim = player, huaXianCaiJianAnims = [f.Cut], animNameArray = [clip], dragItem = f.Knife };
        Show(Spot("Cuts").With(cuts), figure);
        var (cut, finished) = (Count(f.Cut.animEvent), Count(cuts.finEvent));

        cuts.Play();
        Assert.Equal([f.Point], f.Knife.targetTrans);
        Assert.Equal((1f, true), (Alpha(cuts.Node), cuts.Node.Need<UIGroup>().BlocksTouches));
        Drop(f.Knife, f.Point);
        Host.Run(0.05);
        Host.MoveTo(f.End, 0.4);
        Assert.True(Host.RunUntil(() => cut() == 1, 1), "The line was never cut.");
        var cutAt = Clock.Now;
        Assert.Equal(clip != "", figure.Active);
        Assert.Equal(clip == "" ? null : clip, player.Playing);
        Host.Release();
        Assert.True(Host.RunUntil(() => finished() == 1, 1), "The cuts never finished.");
        // Measured from the cut and not from the drop, because the time the pen takes to reach End
        // and trigger the cut is not part of the release.
        AssertNear(release, (float)(Clock.Now - cutAt), 0.035f);
        Assert.Equal((0f, false), (Alpha(cuts.Node), cuts.Node.Need<UIGroup>().BlocksTouches));
        // The remaining check looks at the clip's last keyframe, which applies only when a clip
        // was played. By then at least a full 0.4 s has gone by, so Scrap must rest at (0, -200)
        // with no opacity.
        if (clip == "") return;
        Host.Run(0.5);
        Assert.Equal((new Vector2(0, -200), 0f), (scrap.LocalPosition, Alpha(scrap)));
    }

    [Fact]
    public void TheTweezersPinchAndOpenAndTheNeedleStitchesInAndBack()
    {
        var (half0, half1, needle) = (Patch("N0", Palette.Ink).Sized(10, 80), Patch("N1", Palette.Ink).Sized(10, 80), Patch("Needle", Palette.Ink).Sized(8, 60));
        var tweezers = new NieZiCtrl { n0 = half0, n1 = half1 };
        var stitch = new ZhenCtrl { display = needle, startPos = Spot("From").At(0, 100), endPos = Spot("To").At(0, 0) };
        Show(Spot("Tweezers", half0, half1).With(tweezers), Spot("Cloth", needle, stitch.startPos, stitch.endPos).At(300, 0).With(stitch));
        AssertNear(stitch.startPos.Position, needle.Position);

        // Send reaches the component by method name, so renaming AnimPlay or AnimStop breaks these
        // calls without a compile error.
        tweezers.Node.Send("AnimPlay");
        Host.Run(0.15);
        Assert.Equal((1.5f, -1.5f), (Signed(half0.Angles.Z), Signed(half1.Angles.Z)));
        tweezers.Node.Send("AnimStop");
        Host.Run(0.05);
        // Playing again after a stop must reach the same 1.5 degrees. An opening that added to the
        // angle left by the first one would end up beyond it.
        tweezers.Node.Send("AnimPlay");
        Host.Run(0.15);
        AssertNear(1.5f, half0.Angles.Z);
        tweezers.ShowAngle2();
        Assert.Equal((0f, 0f), (Signed(half0.Angles.Z), Signed(half1.Angles.Z)));

        stitch.Node.Send("AnimPlay");
        Assert.Contains("针缝", Host.Heard);
        // Half way through the stitch the needle is near its deepest point, hence the loose
        // tolerance of 5. After 0.55 s in all it must be back at its start. Local positions are
        // compared because the three nodes share the Cloth as parent.
        Host.Run(0.25);
        AssertNear(stitch.endPos.LocalPosition, needle.LocalPosition, 5);
        Host.Run(0.3);
        AssertNear(stitch.startPos.LocalPosition, needle.LocalPosition);
    }

    [Theory]
    // Seconds between two swishes of one knife, and whether the second one sounds.
    [InlineData(0.1, false)]
    [InlineData(0.3, true)]
    public void AKnifeSwishesAtMostOnceAQuarterSecond(double gap, bool again)
    {
        var sparks = Spot("Sparks").With(new ParticleEmitter());
        var knife = new KnifeAnim { liZi = sparks.Need<ParticleEmitter>() };
        Show(Spot("Knife", sparks).With(knife));
        Assert.False(sparks.Active);

        knife.Play();
        Assert.True(sparks.Active);
        // The gaps of 0.1 s and 0.3 s fall on either side of the quarter second, so the count of
        // "shua" is 1 for the first row and 2 for the second.
        Host.Run(gap);
        knife.Play();
        Assert.Equal(again ? 2 : 1, Host.Heard.Count(name => name == "shua"));
    }

    [Fact]
    public void TheFlapsSwingOpenAndFadeAwayAfterTheirTriggerIsHit()
    {
        var (left, right) = (Patch("Left", Palette.Paper).Sized(100, 200), Patch("Right", Palette.Paper).Sized(100, 200));
        var box = new Receiver();
        var trigger = Patch("Trigger", Palette.Leaf).Sized(60, 60).With(new BoxZone(), new TriggerActivation());
        // The message names its method as text: when the flaps are done, Opened is called on the
        // Receiver that sits on the Box node.
        var flaps = new CutOpen { left = left, right = right, finishMessage = new(Spot("Box").With(box), "Opened") };
        Show(Spot("Flaps", left, right, trigger).With(flaps), box.Node);
        var start = Clock.Now;

        trigger.Need<TriggerActivation>().Activation(trigger);
        Assert.False(trigger.Need<BoxZone>().Enabled);
        // The flaps have not moved at 1.45 s and are fully open at 2.05 s, so the whole swing fits
        // between the two waits. The fade and the message then follow by 2.5 s.
        Host.Run(1.45);
        AssertNear(0, left.Angle);
        Host.Run(0.6);
        // Signed brings an angle into the range from -180 up to, but not including, 180, so a flap
        // stored as 270 or as -90 reads the same: (270 + 180) % 360 = 90, less 180, is -90. It
        // also rounds to three decimals, which lets the angles be compared exactly.
        Assert.Equal((90f, -90f), (Signed(left.Angle), Signed(right.Angle)));
        Assert.True(Host.RunUntil(() => box.opened > 0, 1));
        AssertNear(2.5f, (float)(Clock.Now - start), 0.035f);
        Assert.Equal((0f, 0f), (Alpha(left), Alpha(right)));
    }

    /// <summary>An angle between -180 and 180 degrees.</summary>
    static float Signed(float degrees) => MathF.Round(((degrees + 180) % 360 + 360) % 360 - 180, 3);

    /// <summary>Hears the flaps' finish message.</summary>
    sealed class Receiver : Component
    {
        public int opened;

        /// <summary>
        /// Called by name through the flaps' finish message, so it has to stay public and keep its
        /// spelling.
        /// </summary>
        public void Opened() => opened++;
    }

    /// <summary>A point that takes the scissors a moment, reporting at once that it is cut.</summary>
    sealed class SnipPoint : DragItemAnimLauncher
    {
        public override void AnimPlay(Node item)
        {
            // The base class does its own launch first. Raising finEvent in the same call then
            // ends the point's cut with no animation time, so the final run can be timed from the
            // drop itself.
            base.AnimPlay(item);
            finEvent.Raise();
        }
    }

    [Theory]
    // The final run's length, and the times of its snips from the last point's cut.
    [InlineData(2f, new[] { 0, 0.5, 1, 1.5 })]
    [InlineData(0f, new[] { 0.0 })]
    public void TheScissorsVisitEveryPointAndThenRunAlongTheCut(float animTime, double[] snips)
    {
        // Disposed when the test ends, even if an assertion throws, so the recorder does not
        // outlive this test.
        using var sounds = new SoundTimes();
        // Only the third point gets a SnipPoint; the other two are plain targets. That gives the
        // last drop a launcher whose end is immediate.
        var points = new[] { -200, 0, 200 }.Select((x, i) => LevelFixture.Target($"P{i}", x, 100, i == 2 ? new SnipPoint() : null)).ToArray();
        var (blade1, blade2) = (Patch("Blade1", Palette.Ink).Sized(10, 60), Patch("Blade2", Palette.Ink).Sized(10, 60));
        var snip = new JianDaoCtrl { item1 = blade1, item2 = blade2 };
        var run = Spot("Run", blade1, blade2).With(snip);
        // The name has to equal the path given to the ParticleManager below, which is how the
        // success effect is found.
        AddTemplate("Effects/Star", () => Spot("star").With(new ParticleEmitter { Burst = 5 }));
        // endPos is set to the first point on purpose. The check after the show expects the third,
        // so the game must have replaced it with the last of the points under pointParent.
        var game = new DrawLineAndScissorsGame { pointParent = Spot("Points", points), jianDaoMoveSlot = run, jianDaoCtrl = snip, animTime = animTime, startPos = points[0], endPos = points[0] };
        var scissors = Tool("Scissors");
        ShowWith(scissors, Spot("Effects").With(new ParticleManager { SmallSuccessPathArray = ["Effects/Star"] }),
            Spot("Cut", game.pointParent, run).With(game));
        var finished = Count(game.finEvent);
        Assert.Same(points[2], game.endPos);
        Assert.Equal(0f, Alpha(run));

        game.Play(scissors);
        sounds.Mark();
        var markedAt = Clock.Now;
        foreach (var point in points)
        {
            Drop(scissors, point);
            Host.Release();
            // Gives the scissors time to come free before the next drop. After the last point
            // there is no such wait, because the final run is already under way.
            if (point != points[^1]) Host.Run(1.3);
        }
        Host.Run(0.05);
        if (animTime > 0)
        {
            Assert.False(scissors.Node.Active);
            Assert.Equal(1f, Alpha(run));
            // Together with the 0.05 s above this reaches 1.95 s of a 2 s run, just before its
            // end. The 0.1 s that follows takes it to 2.05 s.
            Host.Run(animTime - 0.1);
            Assert.Equal(0, finished());
        }
        Host.Run(0.1);
        Assert.Equal(1, finished());
        Assert.True(scissors.Node.Active);
        // With a run of no length the tolerance is so large that the position is in effect not
        // checked. Only the timed run has to end on the last point.
        AssertNear(points[2].Position, run.Position, animTime > 0 ? 0.05f : float.MaxValue);
        // The run starts at the drop on the last point.
        var heard = sounds.Of("剪子").Select(at => at - (droppedAt - markedAt)).ToArray();
        // The recorded times count from the mark, so the delay between mark and last drop was
        // taken off: a drop 2.6 s after the mark turns a snip at 3.1 s into 0.5 s. Lengths are
        // compared first because Zip would silently ignore surplus snips.
        Assert.True(heard.Length == snips.Length && heard.Zip(snips).All(pair => Math.Abs(pair.First - pair.Second) < 0.035),
            $"The snips came at [{string.Join(", ", heard)}].");
    }

    /// <summary>A fruit of the given number of cuts, each an arrow chain of three arrows across it and a knife path along it.</summary>
    static Lv2QieShuiGuoItemCtrl Fruit(string name, float x, int cuts, Node knife, Node home)
    {
        // Zero cuts is allowed: both arrays are then empty, and the fruit has a single look and
        // nothing to trace.
        var chains = Enumerable.Range(0, cuts).Select(cut => new ArrowOrbitBtn()).ToArray();
        var paths = Enumerable.Range(0, cuts).Select(cut => new UIMovePath { moveTran = knife, UniformSpeed = false, timeArray = [0, 1] }).ToArray();
        var parts = new List<Node>();
        for (var cut = 0; cut < cuts; cut++)
        {
            // Cuts lie 100 apart from the top down: the first at y = 100, the second at 0. Arrows
            // and path ends share this height, so the knife follows the line that was traced.
            var y = 100 - cut * 100;
            parts.Add(Spot($"Chain{cut}", Spot("Arrows", Box("A0", -150, y), Box("A1", 0, y), Box("A2", 150, y)).As(out var arrows)).With(chains[cut]));
            chains[cut].btnParent = arrows;
            paths[cut].posArray = [Spot("From").At(-150, y), Spot("To").At(150, y)];
            parts.Add(Spot($"Path{cut}", paths[cut].posArray).With(paths[cut]));
        }
        // One more picture than cuts, since the whole fruit needs a look of its own. Cut n changes
        // picture n into picture n + 1.
        var pictures = Enumerable.Range(0, cuts + 1).Select(look => Patch($"Look{look}", Palette.Leaf).Sized(300, 300)).ToArray();
        var fruit = new Lv2QieShuiGuoItemCtrl { BtnArray = chains, movePathArray = paths, DisplayArray = pictures, dao = knife, defPos = home, animTime = 1 };
        Spot(name, [.. pictures, .. parts]).At(x, 0).With(new ViewItemDisplay(), fruit);
        return fruit;
    }

    [Fact]
    public void EachTracedArrowMovesTheKnifeAndShowsTheFruitsNextCutAndTheLastFruitFinishesTheLot()
    {
        AddTemplate("Effects/Star", () => Spot("star").With(new ParticleEmitter { Burst = 5 }));
        var (knife, home) = (Patch("Knife", Palette.Ink).Sized(20, 120).At(0, -400), Spot("Home").At(0, -400));
        var (apple, pear) = (Fruit("Apple", 0, 2, knife, home), Fruit("Pear", 0, 1, knife, home));
        var fruits = new Lv2QieShuiGuoCtrl { itemCtrls = [apple, pear] };
        Show(Spot("Effects").With(new ParticleManager { SmallSuccessPathArray = ["Effects/Star"] }), apple.Node, pear.Node, knife, home, Spot("Fruits").With(fruits));
        var finished = Count(fruits.finEvent);
        Assert.Equal([1f, 0f, 0f], apple.DisplayArray.Select(Alpha));

        fruits.Play();
        Assert.True(apple.Node.Need<ViewItemDisplay>().isShowing);
        foreach (var (fruit, cut) in new[] { (apple, 0), (apple, 1), (pear, 0) })
        {
            var chain = fruit.BtnArray[cut];
            Assert.True(Host.RunUntil(() => chain.Node.Need<UIGroup>().Alpha == 1, 2), $"{fruit.Node.Name} never offered cut {cut}.");
            // Earlier cuts have already sounded "小成功". Without clearing, the wait below would
            // succeed at once on an old sound.
            Host.Heard.Clear();
            var tracedAt = 0.0;
            // Notes when the chain itself reports its end, because the knife sets off from there
            // and not from the release of the finger.
            chain.finishEvent.Listen(() => tracedAt = Clock.Now);
            Host.Press(chain.btns[0]);
            foreach (var arrow in chain.btns.Skip(1)) Host.MoveTo(arrow, 0.2);
            Host.Release();
            Assert.True(Host.RunUntil(() => Host.Heard.Contains("小成功"), 2));
            // The knife has had its 0.2 s to the path and the path's second.
            AssertNear(1.2f, (float)(Clock.Now - tracedAt), 0.05f);
            AssertNear(fruit.movePathArray[cut].posArray[1].Position, knife.Position, 1);
            // Within this time the old look has faded out, the next has faded in and the knife has
            // gone home, ready for the next chain.
            Host.Run(0.55);
            Assert.Equal(0f, Alpha(fruit.DisplayArray[cut]));
            Assert.Equal(1f, Alpha(fruit.DisplayArray[cut + 1]));
            AssertNear(home.Position, knife.Position, 1);
        }
        Host.Run(0.5);
        Assert.Equal(1f, Alpha(apple.DisplayArray[^1]));
        Assert.False(apple.Node.Need<ViewItemDisplay>().isShowing || pear.Node.Need<ViewItemDisplay>().isShowing);
        Assert.Equal(1, finished());
    }

    [Fact]
    public void TheRollingPinRollsDownThenUpAStrokeForEachNewLookOfTheDough()
    {
        AddTemplate("Effects/Star", () => Spot("star").With(new ParticleEmitter { Burst = 5 }));
        // The arrows are made in the order in which they are traced. The upward chain passes -150
        // as top and 150 as bottom, so its first arrow is the lowest one; the middle arrow is at 0
        // either way.
        static Node Chain(string name, float x, float top, float bottom) =>
            Spot(name, Spot("Arrows", Box("A0", 0, top), Box("A1", 0, (top + bottom) / 2), Box("A2", 0, bottom)).As(out var arrows))
                .At(x, 0).With(new ArrowOrbitBtn { btnParent = arrows, destoryWhenFinish = true });
        var pin = Patch("Pin", Palette.Ink).Sized(300, 40).With(new ViewItemDisplay { HideAtStart = false });
        // Three looks need two strokes, one down and one up, which is why the loop below has two
        // rounds and the index ends at 2.
        var looks = Enumerable.Range(0, 3).Select(look => Patch($"Dough{look}", Palette.Paper).Sized(300, 300)).ToArray();
        var roll = new GanMianCtrl
        {
            ganMianZhang = pin, displayArray = looks, IsGanMianZhangHideWhenFinish = true, UpPos = Spot("Up").At(0, 200), BottomPos = Spot("Bottom").At(0, -200),
            ToBottomBtnPrefab = Chain("Down", 250, 150, -150), ToUpBtnPrefab = Chain("Up", 250, -150, 150),
        };
        Show(Spot("Effects").With(new ParticleManager { SmallSuccessPathArray = ["Effects/Star"] }),
            Spot("Dough", [.. looks, pin, roll.UpPos, roll.BottomPos, roll.ToBottomBtnPrefab, roll.ToUpBtnPrefab]).With(roll));
        var finished = Count(roll.finEvent);
        AssertNear(roll.UpPos.Position, pin.Position);

        roll.Play();
        foreach (var (stroke, goal) in new[] { (0, roll.BottomPos), (1, roll.UpPos) })
        {
            Host.Run(0.6);
            // The prefab is a child of the same node and bears the same name, so Last is used to
            // pick the chain added for this stroke.
            var chain = roll.Node.Children.Where(child => child.Name == (stroke == 0 ? "Down" : "Up")).Last().Need<ArrowOrbitBtn>();
            Assert.Equal(1f, chain.Node.Need<UIGroup>().Alpha);
            Host.Heard.Clear();
            Host.Press(chain.btns[0]);
            foreach (var arrow in chain.btns.Skip(1)) Host.MoveTo(arrow, 0.2);
            Host.Release();
            Host.Run(1.05);
            AssertNear(goal.Position, pin.Position);
            Assert.Contains("小成功", Host.Heard);
            Host.Run(1);
            Assert.Equal((0f, 1f), (Alpha(looks[stroke]), Alpha(looks[stroke + 1])));
        }
        Assert.False(pin.Need<ViewItemDisplay>().isShowing);
        Assert.Equal(0, finished());
        // The finish is held back after the pin has gone: it has not come 2.05 s after the last
        // release, and has come by 2.9 s.
        Host.Run(0.85);
        Assert.Equal((1, 2), (finished(), roll.index));
    }

    [Fact]
    public void FourRoundsFollowBehindBlackWipesAndTheLastEndsInTheVictory()
    {
        var victory = LevelFixture.Victory();
        // Serves as both knife and home position in the rounds. With no cuts there is no path to
        // move it.
        var knife = Patch("Knife", Palette.Ink).Sized(20, 120);
        // Fruits with nothing left to cut, so that each round ends as soon as its fruit is up.
        var rounds = Enumerable.Range(0, 4).Select(round => new Lv2QieShuiGuoCtrl { itemCtrls = [Fruit($"Fruit{round}", 0, 0, knife, knife)] }).ToArray();
        var level = new UniversalGameManager { part1Ctrl = rounds[0], part2Ctrl = rounds[1], part3Ctrl = rounds[2], part4Ctrl = rounds[3] };
        Show([.. rounds.Select((round, i) => Spot($"Round{i}", round.itemCtrls[0].Node).With(round)), knife, Spot("Level").With(level)]);
        var finished = Count(level.finEvent);
        Assert.Equal([true, false, false, false], rounds.Select(round => round.Node.Active));

        level.Play();
        // The first fruit is up at about 0.8 s and its wipe starts then. Half a second into the
        // wipe the rounds have already been swapped.
        Host.Run(0.85 + 0.5);
        Assert.Equal([false, true, false, false], rounds.Select(round => round.Node.Active));
        // A round takes 1.8 s from wipe to wipe: 1 s until it is played and 0.8 s for its fruit.
        // The third wipe therefore starts at about 4.4 s, and this wait ends at 4.95 s, with the
        // fourth round in place but not yet played.
        Host.Run(1.8 * 2);
        Assert.Equal([false, false, false, true], rounds.Select(round => round.Node.Active));
        // The last round is played 1 s after its wipe began, and its fruit is up 0.8 s later.
        Host.Run(1.2);
        Assert.Equal(0, finished());
        Host.Run(0.1);
        Assert.Equal(1, finished());
        Assert.True(victory.Node.Need<ViewDisplay>().isShowing);
    }

    [Fact]
    public void TracedArrowsSendTheScissorsSnippingAlongEachCutInTurn()
    {
        var (blade1, blade2) = (Patch("Blade1", Palette.Ink).Sized(10, 60), Patch("Blade2", Palette.Ink).Sized(10, 60));
        var scissors = Spot("Scissors", blade1, blade2).At(0, -400).With(new ViewItemDisplay(), new JianDaoCtrl { item1 = blade1, item2 = blade2 });
        var cuts = new[] { 100, -100 }.Select(y => (
            Chain: Spot("Chain", Spot("Arrows", Box("A0", -150, y), Box("A1", 0, y), Box("A2", 150, y)).As(out var arrows)).With(new ArrowOrbitBtn { btnParent = arrows }),
            Path: Spot("Path", Spot("From").At(-150, y), Spot("To").At(150, y)).With(new UIMovePath { UniformSpeed = false, timeArray = [0, 1] }))).ToArray();
        // The children were added as From and then To, so their order gives the direction of the
        // cut. Adding them the other way round would run the scissors backwards.
        foreach (var (_, path) in cuts) path.Need<UIMovePath>().posArray = [.. path.Children];
        var game = new JianDaoWithArrowBtn { jianDaoTran = scissors, btns = [.. cuts.Select(cut => cut.Chain.Need<ArrowOrbitBtn>())], movePaths = [.. cuts.Select(cut => cut.Path.Need<UIMovePath>())] };
        Show([scissors, .. cuts.SelectMany(cut => new[] { cut.Chain, cut.Path }), Spot("Game").With(game)]);
        var finished = Count(game.finEvent);

        game.Play();
        Assert.True(scissors.Need<ViewItemDisplay>().isShowing);
        foreach (var (chain, path) in cuts.Select(cut => (cut.Chain.Need<ArrowOrbitBtn>(), cut.Path.Need<UIMovePath>())))
        {
            Assert.True(Host.RunUntil(() => chain.Node.Need<UIGroup>().Alpha == 1, 3));
            // The scissors must already wait at the start of the path when the arrows are offered.
            AssertNear(path.posArray[0].Position, scissors.Position);
            Host.Heard.Clear();
            Host.Press(chain.btns[0]);
            foreach (var arrow in chain.btns.Skip(1)) Host.MoveTo(arrow, 0.2);
            Host.Release();
            Host.Run(0.9);
            AssertNear(path.posArray[1].Position, scissors.Position, 1);
            // A range, because the stretch listened to is not a whole number of snips: half a
            // second apart, as in the scissors run above, about one second holds two or three.
            Assert.InRange(Host.Heard.Count(name => name == "剪子"), 2, 3);
        }
        Host.Run(0.1);
        Assert.Equal(1, finished());
        Assert.False(scissors.Need<ViewItemDisplay>().isShowing);
    }
}
