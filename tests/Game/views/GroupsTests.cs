/*
 * Checks ViewDisplay, which brings groups of items onto a screen and takes them away again, and
 * the components that drive it. The View helpers build a node with named groups, show it and
 * return the component; tests then call Show or Hide, run the clock and look at item scales and
 * alphas. A tween that has started is recognised by a scale that has left its resting value.
 * finishDelegate and the touch blocking of the view's UIGroup tell when a whole run has ended.
 */
namespace Marigold.Tests;

public class GroupsTests : StageTest
{
    static Node Item(string name) => Patch(name, Palette.Marigold).Sized(120, 120);

    /// <summary>
    /// Items are named after their group and index, such as "group_a.0", so that assertions and
    /// logged errors can point at one item.
    /// </summary>
    static Node Group(string name, int items) => Spot(name, Enumerable.Range(0, items).Select(i => Item($"{name}.{i}")));

    ViewDisplay View(ViewDisplay view, params IEnumerable<Node> children) => View("View", view, children);

    ViewDisplay View(string name, ViewDisplay view, params IEnumerable<Node> children)
    {
        // Placed off the centre, so that a test can tell whether the view was moved to its anchor.
        Show(Spot(name, children).At(50, 60).With(view));
        return view;
    }

    /// <summary>
    /// The ending counts regardless of case. A move ending also depends on defaultAnimIndex: 0
    /// gives MoveInAnim2 and 1 gives MoveInAnim. A name without a known ending, like group_a, gets
    /// the scale preset.
    /// </summary>
    [Theory]
    [InlineData("group_a", 0, "ScaleInAnim")]
    [InlineData("group_b_MoVe", 0, "MoveInAnim2")]
    [InlineData("group_b_move", 1, "MoveInAnim")]
    [InlineData("group_fade", 0, "FadeInAnim")]
    [InlineData("group_x_FadeFast", 0, "FadeFastInAnim")]
    [InlineData("group_moveright", 0, "ListMoveInRightAnim")]
    [InlineData("group_spring", 0, "ListMoveInRightAnim")]
    [InlineData("group_scale", 0, "ScaleInAnim")]
    public void TheEndOfAGroupsNamePicksTheSharedPresetItPlays(string name, int defaultAnimIndex, string preset)
    {
        var view = View(new() { defaultAnimIndex = defaultAnimIndex }, Group("group_first", 1), Group(name, 2), Group("other", 1));
        // Three children but two groups: "other" lacks the group prefix and is left out.
        Assert.Equal(2, view.viewItems.Count);
        // The preset is read by name from a static property. Comparing by reference proves that
        // groups share one instance, so changing a preset would affect every group that uses it.
        Assert.Same(typeof(DefaultUIAnim).GetProperty(preset)!.GetValue(null), view.viewItems[1].inAnim);
        Assert.Equal(["group_first.0"], view.viewItems[0].itemGameObjects.Select(node => node.Name));
    }

    [Fact]
    public void WithoutGroupsTheViewIsItsOwnGroupAndAnEmptyFirstGroupTakesEveryChild()
    {
        // With no group among the children the view's own name picks the preset, and its children
        // become the items.
        var own = View("Panel_FADE", new(), Item("a"), Item("b"));
        Assert.Equal((1, 2), (own.viewItems.Count, own.viewItems[0].itemInfos.Count));
        Assert.Same(DefaultUIAnim.FadeOutAnim, own.viewItems[0].outAnim);

        var taken = View(new(), Spot("group_empty"), Group("group_full", 1), Item("loose"));
        // An empty first group takes the view's direct children, itself and the other group
        // included.
        Assert.Equal(["group_empty", "group_full", "loose"], taken.viewItems[0].itemGameObjects.Select(node => node.Name));
    }

    [Fact]
    public void AViewIsMadeOnItsAnchorWithItsItemsHiddenWhereTheyRest()
    {
        var view = View(new(), Group("group_a", 2));
        Assert.Equal(Vector2.Zero, view.Node.AnchoredPosition);
        var item = view.viewItems[0].itemGameObjects[0];
        // Before the first Show an item is hidden by its alpha and keeps its full scale.
        Assert.Equal((0f, Vector2.One), (item.Need<UIGroup>().Alpha, item.Scale));
        Assert.True(view.isShowing);

        var faded = View(new(), Group("group_a", 1));
        var kept = View(new() { UseStartPos = false }, Group("group_a", 1));
        Assert.Equal(new Vector2(50, 60), kept.Node.AnchoredPosition);
        faded.Node.Need<UIGroup>().Alpha = 0.9f;
        // isShowing follows the alpha of the view's own UIGroup, and 0.9 does not count as
        // showing.
        Assert.False(faded.isShowing);
    }

    /// <summary>
    /// Three items start at 0, 0.25 and 0.5 s. The next group sets off right after the last start,
    /// or, when it waits for the arrival, after about 1.2 s.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5, 0.55)]
    [InlineData(true, 1.2, 1.25)]
    public void ItemsComeInAQuarterSecondApartAndTheNextGroupFollowsTheLastItem(bool afterArrival, double before, double after)
    {
        var view = View(new() { playNextGroupWhenFinish = afterArrival }, Group("group_a", 3), Group("group_b", 1));
        var (a, next) = (view.viewItems[0].itemGameObjects, view.viewItems[1].itemGameObjects[0]);
        view.Show();
        Host.Run(0.2);
        // At 0.2 s the first item is growing and the second still waits for its turn.
        Assert.True(a[0].Scale.X > 0 && a[1].Scale.X == 0);
        Host.Run(before - 0.2);
        Assert.Equal(Vector2.Zero, next.Scale);
        Host.Run(after - before + 0.1);
        Assert.True(next.Scale.X > 0);
    }

    [Fact]
    public void AHideTakesTheGroupsBackwardsAndTheirItemsLastFirst()
    {
        var view = View(new(), Group("group_a", 3), Group("group_b", 1));
        var ends = 0;
        // The same delegate is called at the end of a show and of a hide, so the count reaches 2
        // by the end.
        view.finishDelegate = () => ends++;
        view.Show();
        Host.Run(2);
        Assert.Equal(1, ends);

        view.Hide();
        var (a, b) = (view.viewItems[0].itemGameObjects, view.viewItems[1].itemGameObjects[0]);
        Host.Run(0.3);
        // The last group leaves first; the items of group_a have not moved yet.
        Assert.True(b.Scale.X != 1 && a[2].Scale.X == 1);
        Host.Run(0.5);
        // Within the group the last item leads, and the first has not started after 0.8 s.
        Assert.True(a[2].Scale.X != 1 && a[0].Scale.X == 1);
        Host.Run(1.2);
        Assert.Equal((2, 0f, false), (ends, view.Node.Need<UIGroup>().Alpha, view.isShowing));
        Assert.False(view.Node.Need<UIGroup>().BlocksTouches);
    }

    [Fact]
    public void TheLastShowOrHideWinsOverOneStillRunning()
    {
        var view = View(new(), Group("group_a", 1), Group("group_b", 1), Spot("Button", Item("Ok").Touchable().With(new Button(), out var ok)));
        var clicks = Count(ok.Clicked);
        view.Show();
        Host.Run(0.1);
        view.Hide();
        Host.Run(0.1);
        view.Show();
        Host.Run(3);
        // Three overlapping calls, and the last one decides. The tap after it also proves that the
        // interrupted hide did not leave the view closed to touches.
        Assert.True(view.isShowing);
        Host.Tap(ok.Node);
        Assert.Equal(1, clicks());

        view.Show();
        Host.Run(0.1);
        view.HideImmediately();
        Host.Run(2);
        // A show that is cut off must not bring an item back later, so the alphas are read two
        // seconds on.
        Assert.All(view.viewItems.SelectMany(group => group.itemGameObjects), item => Assert.Equal(0f, item.Need<UIGroup>().Alpha));
    }

    [Fact]
    public void EmptyOrTweenlessGroupsAreSteppedOverToTheEnd()
    {
        // Two obstacles stand before group_c: a group with no items and a move group for which
        // index 2 yields no tween. The run has to pass both and still report its end.
        var view = View(new() { defaultAnimIndex = 2 }, Group("group_a", 1), Spot("group_empty"), Group("group_still_move", 1),
            Group("group_c", 1).With(new BoxZone()));
        var ends = 0;
        view.finishDelegate = () => ends++;
        view.Show();
        Host.Run(2);
        Assert.Equal(1, ends);
        Assert.Equal(Vector2.One, view.viewItems[3].itemGameObjects[0].Scale);
        Assert.True(view.Node.Find("group_c")!.Need<BoxZone>().Enabled);
        Assert.Contains("tween 缺失，动画会中断执行，可能会影响之后的FSM运行", Host.Errors);

        // A destroyed item must not stop the hide either; the end is still reported and touches
        // are released.
        view.viewItems[0].itemGameObjects[0].DestroyNow();
        view.Hide();
        Host.Run(2);
        Assert.Equal((2, false), (ends, view.Node.Need<UIGroup>().BlocksTouches));
        Assert.Contains("tween 缺失，动画会中断执行，可能会影响之后的FSM运行 :group_still_move.0", Host.Errors);
        // The zone on a group is enabled once the group has been shown and disabled again by the
        // hide.
        Assert.False(view.Node.Find("group_c")!.Need<BoxZone>().Enabled);
    }

    [Fact]
    public void TheShowSoundsAndPlaysItsParticlesAtTheEnd()
    {
        // The endless duration leaves Hide as the thing that stops the emitter.
        var sparkle = new ParticleEmitter { Duration = float.PositiveInfinity };
        var view = View(new() { playNextGroupWhenFinish = true }, Group("group_a", 1).With(sparkle));
        view.Show();
        Host.Run(0.15);
        Assert.Equal(["chuxian"], Host.Heard);
        // The sound comes at the start of the show, the particles not before the items have
        // arrived.
        Assert.False(sparkle.IsPlaying);
        Host.Run(0.6);
        Assert.True(sparkle.IsPlaying);
        view.Hide();
        Assert.False(sparkle.IsPlaying);
    }

    [Fact]
    public void TheRegisteredViewIsTheLastOneMadeWhileItLasts()
    {
        // Nothing is registered yet, so this call must pass without effect, as must the Hide at
        // the end.
        UIView.Show();
        var first = View(new(), Group("group_a", 1));
        var second = View(new(), Group("group_a", 1));
        first.Node.Add(new UIView());
        second.Node.Add(new UIView());
        // Added last, but IsInstance is false, so it must not take the place of the second view.
        first.Node.Add(new UIView { IsInstance = false });
        UIView.Show();
        Assert.Equal(1f, second.viewItems[0].itemGameObjects[0].Need<UIGroup>().Alpha);
        Assert.Equal(0f, first.viewItems[0].itemGameObjects[0].Need<UIGroup>().Alpha);

        second.Node.Destroy();
        Host.Step();
        // Once the registered view is gone the slot is empty; it does not fall back to the first
        // view.
        Assert.Null(UIView.Instance);
        UIView.Hide();
    }

    [Fact]
    public void TheControllerAndTheShowCtrlPlayAndEndTheViewOnTheirNode()
    {
        var view = View(new(), Group("group_a", 1));
        // The message and the controller's Play come in the same frame and must act as one show.
        view.Node.Send("Play");
        view.Node.Add(new ViewController()).Play();
        Host.Run(1);
        Assert.True(view.viewItems[0].itemGameObjects[0].Scale.X > 0.99f);
        view.Node.Send("End");
        Host.Run(1);
        Assert.False(view.isShowing);

        Show(Patch("Told", Palette.Lilac).With(new ViewItemDisplay(), out var told));
        var ctrl = view.Node.Add(new MyScreenShowCtrl
        {
            BeforeShowMsg = new(told.Node, "Nothing"),
            AfterHideMsg = new(told.Node, "ShowImmediately"),
        });
        // The two Plays overtake this End. Its after-hide message does not go out, since told is
        // still not showing further down.
        ctrl.End();
        ctrl.Play();
        ctrl.Play();
        Host.Run(0.9);
        // The controller's show comes about one second after Play: not yet at 0.9 s, there at 1.1
        // s.
        Assert.False(view.isShowing);
        Host.Run(0.2);
        Assert.True(view.isShowing);
        // Four Play calls in two quick pairs come to two sounds over the whole test.
        Assert.Equal(2, Host.Heard.Count(name => name == "chuxian"));
        ctrl.End();
        Host.Run(0.9);
        // The after-hide message likewise arrives about a second after End, between 0.9 and 1.1 s.
        Assert.False(told.isShowing);
        Host.Run(0.2);
        Assert.True(told.isShowing);
    }
}
