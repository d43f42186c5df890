/*
 * Tests a sideways bar of decoration buttons that dress up targets by tap or drag, and an
 * up-and-down list that a builder assembles from loose buttons. BuildBar wires the list, arrows,
 * finish button and targets together, lets the scene settle and returns the nodes the tests touch.
 * The bar tests then call Play, wait until it has scrolled to its far end and tap Left, because
 * the first buttons have to be brought back into view before use.
 */
namespace Marigold.Tests;

public partial class ListsTests
{
    /// <summary>Hears the bar's finish message.</summary>
    sealed class Finisher : Component
    {
        public int heard;

        /// <summary>
        /// The bar's finMsg is given only the node and no method name, and this Play is what it
        /// reaches, so the name must stay.
        /// </summary>
        public void Play() => heard++;
    }

    /// <summary>
    /// Star and Moon are the first two of the six buttons. Cake is the target from the start, Cup
    /// only once a test adds it.
    /// </summary>
    sealed record Bar(ScrollViewWithDressUpBtn Component, ViewItemDisplay Panel, ScrollBar ScrollBar, Node Star, Node Moon, Node Cake, Node Cup,
        Node Finish, Node Left, Node Right, Finisher Ear);

    [Fact]
    public void ADecorationDroppedOnTheTargetChangesItsLookAndBringsTheFinishButtonWhichClosesTheBarOnce()
    {
        var b = BuildBar();
        var (finished, changed) = (Count(b.Component.finEvent), 0);
        b.Component.valueChangeEvent.Listen(_ => changed++);
        Assert.False(b.Panel.isShowing);
        Assert.False(b.Finish.Need<ViewItemDisplay>().isShowing);

        b.Component.Play();
        Host.Run(0.5);
        Assert.True(b.Panel.isShowing);
        AssertNear(0, b.ScrollBar.Value);
        // Play opens at the left end and then scrolls by itself: 0 after half a second, about 1
        // after 1.4.
        Host.Run(0.9);
        AssertNear(1, b.ScrollBar.Value, 0.06f);
        Assert.False(b.Right.Active);
        Assert.True(b.Left.Active);
        Host.Tap(b.Left);
        Host.Run(0.6);
        AssertNear(0, b.ScrollBar.Value, 0.06f);
        Assert.False(b.Left.Active);

        DragOnto(b.Star, b.Cake);
        Assert.True(b.Cake.Find("Star")!.Active);
        // A drop changes the target's look without raising valueChangeEvent; taps do raise it, as
        // the next test shows.
        Assert.Equal(0, changed);
        Host.Run(0.6);
        Assert.True(b.Finish.Need<ViewItemDisplay>().isShowing);

        Host.Tap(b.Finish);
        // The second tap comes at once, while the bar is closing, and must not finish it again.
        Host.Tap(b.Finish);
        Host.Run(0.6);
        Assert.Equal((1, 1), (finished(), b.Ear.heard));
        Assert.False(b.Panel.isShowing);
        Assert.False(b.Finish.Need<ViewItemDisplay>().isShowing);

        // Closing is not final: a new Play makes the bar and its finish button work once more.
        b.Component.Play();
        Host.Run(1.5);
        Host.Tap(b.Left);
        Host.Run(0.6);
        DragOnto(b.Moon, b.Cake);
        Host.Run(0.6);
        Host.Tap(b.Finish);
        Assert.Equal(2, finished());
    }

    [Fact]
    public void TappedDecorationsGoToTheTargetsInTurnAndDraggedOnesToWhicheverIsReached()
    {
        var b = BuildBar();
        var changed = new List<Node>();
        b.Component.valueChangeEvent.Listen(changed.Add);
        b.Component.ChangeTriggerGameObject([b.Cake, b.Cup]);
        b.Component.Play();
        Host.Run(1.5);
        Host.Tap(b.Left);
        Host.Run(0.6);

        Host.Tap(b.Star);
        Host.Tap(b.Moon);
        Host.Tap(b.Moon);
        Host.Step();
        Assert.Equal([b.Star, b.Moon, b.Moon], changed);
        Assert.Equal((true, false), (b.Cake.Find("Star")!.Active, b.Cup.Find("Star")!.Active));
        // Two taps on Moon dress both targets, while the single tap on Star reached only Cake.
        Assert.Equal((true, true), (b.Cake.Find("Moon")!.Active, b.Cup.Find("Moon")!.Active));

        DragOnto(b.Star, b.Cup);
        Assert.True(b.Cup.Find("Star")!.Active);
        // Still the three taps: the drag onto Cup added no event.
        Assert.Equal(3, changed.Count);
    }

    [Fact]
    public void TheBuilderWrapsItsButtonsInCellsOfAnUpAndDownListWhoseSidewaysDragsMakeCopies()
    {
        AddTemplate("SampleScrollViewEmpty", () =>
        {
            var content = Spot("Content").Sized(300, 0).Anchored(0.5f, 1).Pivoted(0.5f, 1).With(new StackLayout { Vertical = true, FitsChildren = true });
            return Spot("List", content).With(new Picture { Tint = Colour.Clear }, new Mask())
                .With(new ScrollView { Content = content, Horizontal = false }, new SampleScrollView());
        });
        var builder = Spot("Builder", new[] { "Bow", "Bell", "Leaf" }.Select(name => Box(name).Sized(120, 100)))
            .At(-600, 0).With(new SampleScrollViewCreater(), out var creater);
        var backdrop = Patch("Backdrop", Palette.Sky).Sized(300, 600);
        creater.BG = backdrop;
        // Runs before Show, so the checks up to there look at the built tree before it is on the
        // stage.
        creater.EditorInit();

        var list = creater.sampleScrollView!;
        Assert.Equal("SampleScrollView", list.Node.Name);
        AssertNear(new Vector2(300, 510), list.Node.Size);
        Assert.Equal(["ButtonPack", "ButtonPack", "ButtonPack"], list.content!.Children.Select(cell => cell.Name));
        Assert.Null(builder.Find("ItemsParent"));
        var bow = list.content.Children[0].Children[0];
        Assert.False(bow.Find("Prefab")!.Active);
        Assert.NotNull(bow.Find("Prefab")!.Get<DragBtn>());
        Assert.Null(bow.Find("Prefab")!.Get<DragBtnCreater>());

        var canvas = Show(builder, backdrop);
        // The list is transparent when first shown and visible within 0.1 s, by which time its
        // cells have their size: 3 × 170 fills the height of 510.
        Assert.Equal(0, list.Node.Need<UIGroup>().Alpha);
        Host.Run(0.1);
        Assert.Equal(1, list.Node.Need<UIGroup>().Alpha);
        Assert.Equal(new Vector2(300, 170), list.content.Children[0].Size);

        Host.Press(bow);
        // The list scrolls only up and down, so a sideways pull is free to mean dragging a copy
        // out. The copy hangs on the canvas, outside the list's mask.
        Host.MoveTo(HeadlessHost.Centre(bow) + new Vector2(40, 0), 0.1);
        Assert.NotNull(canvas.Children.LastOrDefault(child => child.Name == "Prefab(Clone)"));
        Host.Release();
    }

    void DragOnto(Node button, Node target)
    {
        Host.Press(button);
        // The first pull goes up, across the bar's scrolling direction, so that it lifts the
        // decoration instead of scrolling.
        Host.MoveTo(HeadlessHost.Centre(button) + new Vector2(0, 40), 0.1);
        Host.MoveTo(target, 0.3);
        Host.Release();
    }

    Bar BuildBar()
    {
        var cake = Target("Cake", -300);
        var cup = Target("Cup", 300);
        var buttons = new[] { "Star", "Moon", "Heart", "Bow", "Bell", "Leaf" }
            .Select((name, i) => Box(name).Sized(150, 150).Anchored(0, 0.5f).At(100 + 200 * i, 0)).ToArray();
        // The content is 1250 wide in a view of 900, which leaves 350 to scroll. At the far end
        // Star, at x = 100, lies out of view.
        var content = Spot("Content", buttons).Sized(1250, 200).Anchored(0, 0.5f).Pivoted(0, 0.5f);
        var finish = Box("Finish", 750, 0).With(new ViewItemDisplay());
        var left = Box("Left", -600, -200).With(new Button());
        var right = Box("Right", 600, -200).With(new Button());
        var ear = Spot("Ear").With(new Finisher(), out var heard);
        var scrollBar = new ScrollBar();
        // The message has a method name but no target; the component with ChangeDisplay sits on
        // the same node as this list.
        var list = new ScrollViewWithDragCreateBtn { clickMsg = new(null, nameof(ScrollViewWithDressUpBtn.ChangeDisplay)) };
        var bar = new ScrollViewWithDressUpBtn
        {
            triggerGameObject = cake, finishBtn = finish, leftBtn = left.Get<Button>(), rightBtn = right.Get<Button>(), finMsg = new(ear),
        };
        var node = Spot("Bar", content).Sized(900, 200).At(0, -350).With(new Picture { Tint = Colour.Clear }, new Mask())
            .With(new ScrollView { Content = content, Vertical = false, HorizontalBar = scrollBar }, scrollBar, list, new SampleScrollView2())
            .With(new ViewItemDisplay(), out var panel).With(bar);
        foreach (var button in buttons) list.InitItem(button);
        Show(node, cake, cup, finish, left, right, ear);
        Host.Run(1);
        return new(bar, panel, scrollBar, buttons[0], buttons[1], cake, cup, finish, left, right, heard);

        // The hidden pictures carry the names of the buttons that reveal them, and the tests look
        // them up by those names.
        static Node Target(string name, float x) => Patch(name, Palette.Leaf).At(x, 250).Sized(250, 250)
            .With(new TriggerActivation(), new ChangeDisplayManager())
            .Holding(Patch("Star", Palette.Marigold).Sized(100, 100).Off(), Patch("Moon", Palette.Sky).Sized(100, 100).Off());
    }
}
