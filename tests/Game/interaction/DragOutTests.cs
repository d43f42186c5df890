/*
 * Checks how a press on a button inside a scrolling list turns into either a scroll or a copy
 * drawn out under the finger, and what becomes of that copy. Build sets up a three-button bar and
 * a cake as drop target; the tests steer a simulated finger through Host and then read positions,
 * flags and event counts. Host calls also move time on, so their order and durations are part of
 * what is tested. CopyOn finds the newest copy on the canvas, LoneCheck tries the direction
 * decision without a list, and Runner supplies a timed sequence for the switch tests. Live copies
 * are listed in static collections, which several tests inspect.
 */
namespace Marigold.Tests;

public class DragOutTests : StageTest
{
    /// <summary>
    /// Half of 1920 by 1080, the point that At measures from.
    /// </summary>
    static readonly Vector2 Middle = new(960, 540);

    /// <summary>Hears the by-name messages of the fixture.</summary>
    sealed class Ear : Component
    {
        public readonly List<string> heard = [];

        /// <summary>
        /// Reached by name through a message object, so the method name and its single Node
        /// parameter must fit what the message sends. The node is the drawn-out copy in the list
        /// test, and the fixed value f.Star in the switch test.
        /// </summary>
        public void Play(Node copy) => heard.Add($"Play {copy.Name}");

        public void Ended(Node copy) => heard.Add($"Ended {copy.Name}");
    }

    /// <summary>A bar of three buttons that scrolls one way, and a cake that shows the decoration dropped on it.</summary>
    sealed record Fixture(Node Canvas, ScrollView Scroll, Node Content, Node Star, Node Moon, Node Cake);

    /// <summary>
    /// Positive y is up, so At(-500, 150) gives (460, 690).
    /// </summary>
    static Vector2 At(float x, float y) => Middle + new Vector2(x, y);

    /// <summary>
    /// xUnit constructs the class anew for each test case, so the template is registered before
    /// each one. The first test finds the resulting effect under the list's content once a copy has
    /// been drawn out.
    /// </summary>
    public DragOutTests() => AddTemplate("ItemSelectEffectBGPrefab", () => Patch("Halo", Palette.Marigold).Sized(160, 160).With(new ItemSelectEffectBG()));

    /// <summary>
    /// Follows one copy from creation to use. The drag goes across the list's scroll direction, so
    /// it makes a copy and switches scrolling off; the copy is used up on reaching the cake, before
    /// the finger lifts, and scrolling returns only after the release.
    /// </summary>
    [Fact]
    public void AnUpwardDragOnAButtonOfASidewaysListDrawsOutACopyThatDecoratesTheTargetItReaches()
    {
        var f = Build(horizontal: true);
        var clicks = Count(f.Star.Add(new Button()).Clicked);
        var listAt = f.Content.AnchoredPosition;

        Host.Press(f.Star);
        Host.MoveTo(HeadlessHost.Centre(f.Star) + new Vector2(0, 40), 0.1);
        var copy = CopyOn(f.Canvas);
        Assert.NotNull(copy);
        Assert.True(copy.Get<DragBtn>()!.isActive);
        Assert.False(f.Scroll.Horizontal);
        AssertNear(Finger.WorldPosition, copy.Position);
        Assert.Equal(f.Content, f.Canvas.InChildren<ItemSelectEffectBG>()!.Node.Parent);

        // This point lies 350 units left of the cake's left edge (the cake spans x from -150 to
        // 150), so the copy must follow the finger here without decorating anything.
        Host.MoveTo(At(-500, 150), 0.3);
        AssertNear(CoordinateConversion.Screen2World(At(-500, 150)), copy.Position);
        Assert.False(f.Cake.Find("Star")!.Active);
        Host.MoveTo(f.Cake, 0.3);
        // The template's GameObjectInfo carries the button's name, and the cake has hidden
        // children with the same names. Only the matching child may light up, so Moon is checked
        // as well.
        Assert.True(f.Cake.Find("Star")!.Active);
        Assert.False(f.Cake.Find("Moon")!.Active);
        Assert.True(copy.IsDestroyed);
        Assert.DoesNotContain(copy.Get<DragBtn>(), DragBtn.ActiveDragBtns);

        Host.Release();
        // The checks that follow describe the frame after the release: scrolling is on again, the
        // content has not moved, and the button counted no click.
        Host.Step();
        Assert.True(f.Scroll.Horizontal);
        Assert.Equal(listAt, f.Content.AnchoredPosition);
        Assert.Equal(0, clicks());
    }

    /// <summary>
    /// The drag runs along the scroll direction. The tap beforehand proves the button can be
    /// clicked, so a count still at 1 after the drag means that the drag took the click away.
    /// </summary>
    [Fact]
    public void ASidewaysDragScrollsTheListMakesNoCopyAndTakesTheClickFromTheButton()
    {
        var f = Build(horizontal: true);
        var clicks = Count(f.Moon.Add(new Button()).Clicked);
        var listAt = f.Content.AnchoredPosition;
        Host.Tap(f.Moon);
        Assert.Equal(1, clicks());

        Host.Drag(HeadlessHost.Centre(f.Moon), HeadlessHost.Centre(f.Moon) - new Vector2(300, 4), 0.3);
        Assert.Null(CopyOn(f.Canvas));
        Assert.True(f.Content.AnchoredPosition.X < listAt.X - 200);
        Assert.Contains("左右", Host.Lines);
        Assert.True(f.Scroll.Horizontal);
        Assert.Equal(1, clicks());
    }

    /// <summary>
    /// Covers the life of a copy released over no target, with a second copy made while the first
    /// is still leaving. The two must not disturb each other: the first finishes and drops out of
    /// the active list while the second stays held.
    /// </summary>
    [Fact]
    public void ACopyLetGoOverNothingFliesBackToWhereItWasMadeFadesAndIsGoneWhileASecondPressDrawsAnother()
    {
        var f = Build(horizontal: true);
        Host.Press(f.Star);
        Host.MoveTo(HeadlessHost.Centre(f.Star) + new Vector2(0, 40), 0.1);
        var first = CopyOn(f.Canvas)!;
        var made = new Vector2(first.Need<DragBtn>().defPos.X, first.Need<DragBtn>().defPos.Y);
        var star = CoordinateConversion.Screen2World(HeadlessHost.Centre(f.Star));
        // Home is where the finger had got to when the copy was made, partway along the 40-unit
        // upward move, and not the button's centre. Hence a positive gap with an upper limit.
        Assert.InRange((made - star).Y, 0.2f, 0.4f);
        Host.MoveTo(At(500, 200), 0.3);
        Host.Release();
        var dragBtn = first.Need<DragBtn>();
        Assert.False(dragBtn.isActive);
        Assert.False(first.Need<UIGroup>().BlocksTouches);

        Host.Run(0.25);
        Host.Press(f.Moon);
        var halfway = first.Position;
        Assert.True(Vector2.Distance(halfway, made) < Vector2.Distance(CoordinateConversion.Screen2World(At(500, 200)), made));
        Host.MoveTo(HeadlessHost.Centre(f.Moon) + new Vector2(0, 40), 0.1);
        // Both copies bear the same name, so the second is picked out by its component and by not
        // being the first.
        var second = f.Canvas.Children.Last(child => child.Get<DragBtn>() is not null && child != first);
        Host.MoveTo(At(-500, 100), 0.2);
        // At least 0.55 s have passed since the release (0.25 + 0.1 + 0.2). The copy is home by
        // now but only partly faded; the further 0.2 s below lets the fade end and the copy be
        // destroyed.
        AssertNear(made, first.Position, 0.05f);
        Assert.InRange(first.Need<UIGroup>().Alpha, 0, 0.99f);
        Assert.True(second.Need<DragBtn>().isActive);

        Host.Run(0.2);
        Assert.True(first.IsDestroyed);
        Assert.DoesNotContain(dragBtn, DragBtn.ActiveDragBtns);
        Assert.Contains(second.Need<DragBtn>(), DragBtn.ActiveDragBtns);
        Host.Release();
    }

    /// <summary>
    /// The cake goes away while the copy still lists it as a target. Moving over the empty place
    /// must neither use the copy up nor stop it from being removed after the release.
    /// </summary>
    [Fact]
    public void ATargetDestroyedDuringTheDragIsPassedOverAndTheCopyGoesHome()
    {
        var f = Build(horizontal: true);
        Host.Press(f.Star);
        Host.MoveTo(HeadlessHost.Centre(f.Star) + new Vector2(0, 40), 0.1);
        var copy = CopyOn(f.Canvas)!;
        f.Cake.Destroy();
        Host.MoveTo(At(0, 250), 0.3);
        Host.Step(3);
        Assert.False(copy.IsDestroyed);
        Host.Release();
        Host.Run(0.8);
        Assert.True(copy.IsDestroyed);
    }

    /// <summary>
    /// Each button yields one copy, and the copies are put in different groups. Clearing the first
    /// group must leave the other copy alive and remove only its own entries from the active list.
    /// </summary>
    [Fact]
    public void ClearingAGroupDestroysItsLiveCopiesAndForgetsTheDeadOnes()
    {
        var f = Build(horizontal: true);
        var copies = new List<Node>();
        foreach (var (button, group) in new[] { (f.Star, ""), (f.Moon, "moons") })
        {
            Host.Press(button);
            Host.MoveTo(HeadlessHost.Centre(button) + new Vector2(0, 40), 0.1);
            Host.Step();
            // The first copy may still be on its way home when the second is made, so those
            // already collected are excluded from the search.
            copies.Add(CopyOn(f.Canvas, except: copies)!);
            copies[^1].Need<DragBtn>().groupId = group;
            Host.Release();
        }
        var moon = copies[1].Need<DragBtn>();

        // No long run may come before this call: released copies vanish by themselves in under a
        // second, and the test would then pass without ClearGroup doing anything.
        DragBtn.ClearGroup("");
        Host.Step();
        Assert.True(copies[0].IsDestroyed);
        Assert.False(copies[1].IsDestroyed);
        Assert.Equal([moon], DragBtn.ActiveDragBtns);
        DragBtn.ClearGroup("moons");
        Host.Step();
        Assert.Empty(DragBtn.ActiveDragBtns);
    }

    /// <summary>
    /// The expected word is the direction heard, "wait" for a press still undecided, or empty for
    /// one that is settled with no direction. At (20, 24) neither axis has gone far enough, so the
    /// later move to (60, 0) still reports sideways. At (30, 10) with firstHorizontal the press is
    /// already spent, and the same later move reports nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 3, "左右")]
    [InlineData(true, 30, 10, "")]
    [InlineData(true, 10, 30, "上下")]
    [InlineData(true, 25, 25, "")]
    [InlineData(true, 20, 24, "wait")]
    [InlineData(false, 30, 10, "左右")]
    [InlineData(false, 3, 30, "上下")]
    [InlineData(false, 25, 25, "左右")]
    public void EachPressIsDecidedOnceByHowFarAndWhichWayTheFingerWent(bool firstHorizontal, float dx, float dy, string decided)
    {
        var (check, heard) = LoneCheck(firstHorizontal);
        var from = HeadlessHost.Centre(check.Node);
        Host.Press(from);
        // A duration of 0 puts the finger straight at the offset, so no smaller offset on the way
        // can settle the press first.
        Host.MoveTo(from + new Vector2(dx, dy), 0);
        Assert.Equal(decided is "" or "wait" ? [] : [decided], heard);
        Host.MoveTo(from + new Vector2(60, 0), 0);
        Assert.Equal(decided is "" ? [] : decided is "wait" ? ["左右"] : [decided], heard);
        Host.Release();
    }

    /// <summary>
    /// An offset of 150 is ignored but does not spend the press, so coming back to (60, 2) still
    /// decides it. After that an upward move adds nothing until a new press starts.
    /// </summary>
    [Fact]
    public void AFingerThatJumpsTooFarDecidesNothingUntilItComesBackAndASecondPressDecidesAfresh()
    {
        var (check, heard) = LoneCheck(firstHorizontal: true);
        var from = HeadlessHost.Centre(check.Node);
        Host.Press(from);
        Host.MoveTo(from + new Vector2(150, 0), 0);
        Assert.Empty(heard);
        Host.MoveTo(from + new Vector2(60, 2), 0);
        Assert.Equal(["左右"], heard);
        Host.MoveTo(from + new Vector2(0, 60), 0);
        Assert.Equal(["左右"], heard);
        Host.Release();

        Host.Press(from);
        Host.MoveTo(from + new Vector2(2, 50), 0);
        Assert.Equal(["左右", "上下"], heard);
        Host.Release();
    }

    /// <summary>
    /// Uses the other pair of components, whose copies tell the list's messages when they start and
    /// end and stay where they are dropped instead of flying home.
    /// </summary>
    [Fact]
    public void ASidewaysDragOutOfAnUpAndDownListMakesAReportingCopyThatStaysWhereItIsLetGo()
    {
        var f = Build(horizontal: false);
        var ear = Spot("Ear").With(new Ear(), out var heard);
        Stage.Add(ear);
        var list = f.Scroll.Node.Add(new ScrollViewWithDragCreateBtn2
        {
            dragStartMsg = new(ear, nameof(Ear.Play)),
            dragEndMsg = new(ear, nameof(Ear.Ended)),
        });
        foreach (var button in new[] { f.Star, f.Moon })
        {
            // Build has fitted the buttons with DragBtnCreater and DragBtn. Both are removed at
            // once, so that only the replacements answer the press.
            button.Get<DragBtnCreater>()!.DestroyNow();
            var template = button.Children[0];
            template.Get<DragBtn>()!.DestroyNow();
            template.Add(new ScrollViewDragItem());
            button.Add(new ScrollViewDragItemCreater());
        }
        Host.Step();

        Host.Press(f.Star);
        Host.MoveTo(HeadlessHost.Centre(f.Star) + new Vector2(40, 2), 0.1);
        var copy = CopyOn(f.Canvas)!;
        Assert.Equal(["Play prefab(Clone)"], heard.heard);
        Host.MoveTo(At(300, 100), 0.3);
        Host.Release();
        Assert.Equal(["Play prefab(Clone)", "Ended prefab(Clone)"], heard.heard);
        // The copy holds a message object of its own with itself as the value. Sharing the list's
        // object would let one copy overwrite the value meant for another.
        Assert.Same(copy, copy.Need<ScrollViewDragItem>().dragEndMsg.value);
        Assert.NotSame(list.dragEndMsg, copy.Need<ScrollViewDragItem>().dragEndMsg);

        Host.Run(1);
        Assert.False(copy.IsDestroyed);
        AssertNear(CoordinateConversion.Screen2World(At(300, 100)), copy.Position);
        Assert.Contains(copy.Need<ScrollViewDragItem>(), ScrollViewDragItem.ActiveScrollViewDragItems);
        ScrollViewDragItem.ClearGroup("");
        Host.Step();
        Assert.True(copy.IsDestroyed);
    }

    /// <summary>
    /// A list that scrolls one way gives copies for drags across it, whichever maker is used. The
    /// makers differ when both directions are equal: with both on, DragBtnCreater makes a copy
    /// either way and ScrollViewDragItemCreater makes none; with both off it is the reverse.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(true, true, true, true)]
    [InlineData(false, false, false, false)]
    public void EachCopyMakerTakesTheDragsThatCrossItsList(bool horizontal, bool vertical, bool upMakesCopy, bool sidewaysMakesCopy)
    {
        foreach (var second in new[] { false, true })
        {
            DragCreaterBase creater = second ? new ScrollViewDragItemCreater() : new DragBtnCreater();
            var button = Box("Button").With(creater).Holding(Patch("Template", Palette.Sky).Sized(80, 80));
            var content = Spot("Content", button).Sized(400, 400);
            var canvas = Show(Spot("List", content).Sized(400, 400).With(new ScrollView { Content = content, Horizontal = horizontal, Vertical = vertical }));
            var made = new List<bool>();
            foreach (var way in new[] { new Vector2(0, 50), new Vector2(50, 0) })
            {
                var copies = canvas.Children.Count;
                Host.Press(button);
                Host.MoveTo(HeadlessHost.Centre(button) + way, 0);
                // Compares with the count taken just before this press, so a copy left from the
                // previous direction is not counted as new.
                made.Add(canvas.Children.Count > copies);
                Host.Release();
            }
            var expected = second && horizontal == vertical ? [!upMakesCopy, !sidewaysMakesCopy] : new[] { upMakesCopy, sidewaysMakesCopy };
            Assert.Equal(expected, made);
            canvas.DestroyNow();
        }
    }

    /// <summary>
    /// The hint is absent after 4.8 s and present at 5.1 s. The drag-out starts the 3 s runner,
    /// sends the message and hides both button and view; PlayNext then switches the step off with
    /// the finger still down.
    /// </summary>
    [Fact]
    public void TheSwitchStartsItsRunnerFromADragOutHidesWhileItPlaysAndWhenSwitchedOffMidPressBringsTheViewBackAndEndsTheHint()
    {
        var f = Build(horizontal: true);
        var (inner, runner) = Runner(3);
        var elsewhere = Box("Elsewhere", 500, 300);
        var view = Spot("Hud", Patch("Coin", Palette.Marigold)).With(new ViewDisplay { HideAtStart = false }, out var hud).With(new UIView());
        var ear = Spot("Ear").With(new Ear(), out var heard);
        var @switch = new DragBtnSwitch
        {
            InteractiveItem = f.Star,
            manager = runner,
            HideUIWhenDrag = true,
            guideInfo = new() { guideType = GuideType.Click, clickTran = elsewhere },
            ClickMsg = new(ear, nameof(Ear.Play), value: f.Star),
        };
        var outer = Spot("Steps", Spot("Switch").With(@switch)).With(new UIInteractiveManager { ShakeWhenDisable2 = false }, out var steps);
        f.Canvas.Holding(inner, elsewhere, view, ear, outer, HintLayer.Build());
        Host.Step();
        var guide = Guide.Instance!;
        Assert.True(@switch.isVerticalCheck);

        Host.Run(4.8);
        Assert.False(guide.isPointGuide);
        Host.Run(0.3);
        Assert.True(guide.isPointGuide);
        Host.Press(f.Star);
        Host.MoveTo(HeadlessHost.Centre(f.Star) + new Vector2(0, 40), 0.1);
        Assert.True(runner.isPlaying && @switch.isClicked);
        Assert.Equal(["Play Star"], heard.heard);
        Host.Run(1);
        Assert.Equal(0, f.Star.Need<UIGroup>().Alpha);
        Assert.False(hud.isShowing);
        Assert.True(guide.isPointGuide);

        steps.PlayNext();
        Assert.False(@switch.isClicked);
        Assert.False(guide.isPointGuide);
        Host.Run(1);
        // About 2 s into the 3 s runner, so the view came back because of the switch-off and not
        // because the runner ended. The button stays hidden until the later check, when the runner
        // has had time to finish.
        Assert.True(hud.isShowing);
        Host.Release();
        Host.Run(2);
        Assert.Equal(1, f.Star.Need<UIGroup>().Alpha);
    }

    /// <summary>
    /// Separates two recoveries: the release brings the view back at once, while the button stays
    /// invisible until the 1 s runner is over.
    /// </summary>
    [Fact]
    public void AReleaseAfterTheDragOutShowsTheViewAgainAndTheButtonComesBackWhenItsRunnerEnds()
    {
        var f = Build(horizontal: true);
        var (inner, runner) = Runner(1);
        var view = Spot("Hud").With(new ViewDisplay { HideAtStart = false }, out var hud).With(new UIView());
        var @switch = new DragBtnSwitch { InteractiveItem = f.Star, manager = runner, HideUIWhenDrag = true };
        f.Canvas.Holding(inner, view, Spot("Steps", Spot("Switch").With(@switch)).With(new UIInteractiveManager { ShakeWhenDisable2 = false }));
        Host.Run(0.3);

        Host.Press(f.Star);
        Host.MoveTo(HeadlessHost.Centre(f.Star) + new Vector2(0, 40), 0.1);
        Host.Release();
        Assert.False(@switch.isClicked);
        Assert.True(hud.isShowing);
        Assert.Equal(0, f.Star.Need<UIGroup>().Alpha);
        Host.Run(1);
        Assert.Equal(1, f.Star.Need<UIGroup>().Alpha);
    }

    /// <summary>
    /// AutoPlayFirst is off so that the delay does not begin with the scene; the switch has to
    /// start it.
    /// </summary>
    static (Node, UIInteractiveManager) Runner(float wait)
    {
        var node = Spot("Inner", Spot("Wait").With(new DelayOneTime { delayTime = wait }))
            .With(new UIInteractiveManager { AutoPlayFirst = false, ShakeWhenDisable2 = false }, out var runner);
        return (node, runner);
    }

    (DragDirectionCheckBtn Check, List<string> Heard) LoneCheck(bool firstHorizontal)
    {
        var check = new DragDirectionCheckBtn { firstHorizontal = firstHorizontal };
        Show(Box("Button").With(check));
        var heard = new List<string>();
        check.AddHorizontalListener(() => heard.Add("左右"));
        check.AddVerticalListener(() => heard.Add("上下"));
        return (check, heard);
    }

    /// <summary>
    /// Copies are put directly on the canvas and named after the template, "prefab". Taking the
    /// last match gives the newest; the result is null when no live copy is left outside the
    /// excluded ones.
    /// </summary>
    static Node? CopyOn(Node canvas, IEnumerable<Node>? except = null) =>
        canvas.Children.LastOrDefault(child => child.Name == "prefab(Clone)" && !child.IsDestroyed && !(except?.Contains(child) ?? false));

    /// <summary>
    /// The content is 1500 long in a window of 900 (600 when upright), so there is room to scroll.
    /// Heart has no decoration on the cake; only Star and Moon can be matched.
    /// </summary>
    Fixture Build(bool horizontal)
    {
        var cake = Patch("Cake", Palette.Leaf).At(0, 250).Sized(300, 300).With(new TriggerActivation(), new ChangeDisplayManager())
            .Holding(Patch("Star", Palette.Marigold).Sized(100, 100).Off(), Patch("Moon", Palette.Sky).Sized(100, 100).Off());
        var buttons = new[] { "Star", "Moon", "Heart" }.Select((name, i) => Button(name, i, cake)).ToArray();
        var content = Spot("Content", buttons).Sized(horizontal ? 1500 : 200, horizontal ? 200 : 1500)
            .Anchored(0, 1).Pivoted(0, 1);
        var bar = Spot("Bar", content).Sized(horizontal ? 900 : 200, horizontal ? 200 : 600).At(horizontal ? 0 : -700, horizontal ? -350 : -100)
            .With(new Picture { Tint = Colour.Clear }, new Mask())
            .With(new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal }, out var scroll);
        var canvas = Show(bar, cake);
        return new(canvas, scroll, content, buttons[0], buttons[1], cake);

        Node Button(string name, int i, Node target)
        {
            var template = Patch("prefab", Palette.Coral).Sized(150, 150)
                .With(new DragBtn { myTriggerCheck = new() { targetTriggers = [target] } }, new GameObjectInfo { valueName = name }).Off();
            // Centres are 200 apart, at 100, 300 and 500, measured from the content's top left
            // corner. Upright lists use the same numbers downwards.
            var place = 100 + 200 * i;
            return Box(name).Sized(150, 150).Anchored(0, 1).At(horizontal ? place : 100, horizontal ? -100 : -place).Holding(template).With(new DragBtnCreater());
        }
    }
}
