/*
 * Exercises the paged table, its page items and the scrolling list by building small scenes,
 * feeding them finger input or direct calls, and reading back their state. BuildTable puts a table
 * with dots and two buttons on the stage, calls Init and steps one frame, so the tests that use it
 * start from page 0. BuildList does the same for a vertical list with a bar and two jump buttons,
 * without an Init call. Time passes through Host, so a check placed straight after a call sees
 * what the call did by itself, while one after Host.Run sees the end of a glide.
 */
namespace Marigold.Tests;

public partial class ListsTests : StageTest
{
    /// <summary>
    /// Half of a 1920 by 1080 screen. At adds its offset to this point, so At(-300, 100) is (660,
    /// 640).
    /// </summary>
    static readonly Vector2 Middle = new(960, 540);
    static readonly Bitmap Light = new(8, 8), Dark = new(8, 8);

    /// <summary>Counts the by-name messages of the fixture.</summary>
    sealed class Ear : Component
    {
        public int heard;

        public void Play() => heard++;
    }

    sealed record Table(ScrollRectTable Component, Node Content, Node Previous, Node Next, Ear Ear);

    static Vector2 At(float x, float y) => Middle + new Vector2(x, y);

    /// <summary>
    /// xUnit makes a new instance for each case, so the template is registered before a test body
    /// shows its scene.
    /// </summary>
    public ListsTests() => AddTemplate("ItemSelectEffectBGPrefab", () => Patch("Halo", Palette.Marigold).Sized(160, 160).With(new ItemSelectEffectBG()));

    [Fact]
    public void TheNextButtonTurnsPageByPageToTheLastWithTheDotsAndTheMessageAndFadesOutThere()
    {
        var t = BuildTable(3);
        Assert.Equal(Light, t.Component.indexImgs[0].Artwork);
        Assert.Equal(0, t.Previous.Need<UIGroup>().Alpha);
        // Drops whatever the set-up may have sent, so the later count covers just the three taps.
        t.Ear.heard = 0;

        var shown = new List<int>();
        for (var turn = 0; turn < 3; turn++)
        {
            Host.Tap(t.Next);
            Host.Run(0.6);
            shown.Add(t.Component.currentIndex);
            // Pages are 1920 wide and lie side by side, so page 2 needs its content at -3840.
            AssertNear(-1920 * t.Component.currentIndex, t.Content.LocalPosition.X, 1);
        }
        // The third tap falls on the last page: the index stays at 2 and the message count stays
        // at two, so a refused turn sends nothing.
        Assert.Equal([1, 2, 2], shown);
        Assert.Equal(2, t.Ear.heard);
        Assert.Equal(0, t.Next.Need<UIGroup>().Alpha);
        Assert.Equal(1, t.Previous.Need<UIGroup>().Alpha);
        Assert.Equal([Dark, Dark, Light], t.Component.indexImgs.Select(dot => dot.Artwork));

        // Both taps come from page 2 with no time run between them. The index must end at 1, not
        // 0, and the button stays visible there.
        t.Component.lockFirstPage = true;
        Host.Tap(t.Previous);
        Host.Tap(t.Previous);
        Host.Run(0.6);
        Assert.Equal(1, t.Component.currentIndex);
        Assert.Equal(1, t.Previous.Need<UIGroup>().Alpha);
    }

    [Fact]
    public void ShowingAllStartsOnTheLastPageAndWalksBackUntouchable()
    {
        var t = BuildTable(4);
        // Fetched before the call so that the touch block can be read while the walk is still
        // going on.
        var group = t.Component.Node.GetOrAdd<UIGroup>();
        t.Component.ShowAllItem();
        Assert.False(group.BlocksTouches);
        Assert.Equal(2, t.Component.currentIndex);
        Host.Step();
        // The index already names page 2, the first stop of the walk back, while the content still
        // stands near page 3, at -5760. The wide tolerance of 300 allows for the one frame of
        // gliding.
        AssertNear(-1920 * 3, t.Content.LocalPosition.X, 300);

        var pages = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            // Sampled before each half second, so the list holds the index at about 0, 0.5, 1 and
            // 1.5 s. Page 0 shows up twice because the walk stops there.
            pages.Add(t.Component.currentIndex);
            Host.Run(0.5);
        }
        Assert.Equal([2, 1, 0, 0], pages);
        AssertNear(0, t.Content.LocalPosition.X, 1);
        Assert.True(group.BlocksTouches);
    }

    [Fact]
    public void APagePulledSidewaysTurnsTheTableOnceASecond()
    {
        var t = BuildTable(3);
        var page = t.Component.items[0];
        Host.Press(At(0, 100));
        Host.MoveTo(At(-300, 100), 0.3);
        Assert.Equal(1, t.Component.currentIndex);
        Assert.True(page.isMoving);
        // The finger goes another 200 to the left while isMoving is still set, and that must not
        // turn a second page.
        Host.MoveTo(At(-500, 100), 0.3);
        Assert.Equal(1, t.Component.currentIndex);
        Host.Release();
        Host.Run(1);
        Assert.False(page.isMoving);

        var second = t.Component.items[1];
        Host.Drag(At(0, 100), At(300, 100), 0.3);
        Assert.Equal(0, t.Component.currentIndex);
        Assert.Contains("Right", Host.Lines);
        // Hardly any time has passed since the drag, so the flag of the page that was pulled is
        // still set. The first page's flag was seen to clear after a second.
        Assert.True(second.isMoving);
    }

    /// <summary>
    /// A fiftieth of 1920 is 38.4 and twice that is 76.8, so a pull of 77 turns the page and 76
    /// doesn't. For a width of 1080 the limit is 43.2, between 43 and 44.
    /// </summary>
    [Theory]
    [InlineData(1920, 77, 1)]
    [InlineData(1920, 76, 0)]
    [InlineData(1080, 44, 1)]
    [InlineData(1080, 43, 0)]
    public void ThePullThatTurnsAPageIsAFiftiethOfTheScreenTwice(int width, float pull, int turned)
    {
        var t = BuildTable(3);
        // Set after the table is built and with no frame run before DragCheck, so the limit has to
        // follow the current width rather than the one at set-up.
        Screen.Size = new(width, 1080);
        var page = t.Component.items[0];
        // Moves the page's content directly, because a simulated drag could not hit the limit to a
        // single pixel.
        page.Node.Need<ScrollView>().Content!.AnchoredPosition = new(-pull, 0);
        page.DragCheck();
        Assert.Equal(turned, t.Component.currentIndex);
    }

    [Fact]
    public void ATurnOfTheCategoryPagesClosesTheDressUpItemList()
    {
        var t = BuildTable(2);
        // The panel starts out shown, otherwise its being hidden at the end would prove nothing.
        var items = Spot("Items").With(new ScrollView()).With(new SampleScrollView2(), out var list).With(new ViewItemDisplay { HideAtStart = false, ShowAtStart = true }, out var panel);
        var categories = t.Component.Node.Parent!;
        Show(items, Spot("DressUp").With(new DressUpSystemCreate2 { Class1View = categories.Add(new ViewItemDisplay { HideAtStart = false }), class2View = list }, out var dressUp));
        // BuildTable aimed this message at the Ear. Showing the dress-up node has redirected it,
        // and that is how a page turn reaches the item list.
        Assert.Equal((dressUp.Node, "HideClass2"), (t.Component.changeIndexMsg.TargetGO, t.Component.changeIndexMsg.MessageName));

        Host.Tap(t.Next);
        Host.Run(0.6);
        Assert.False(panel.isShowing);
    }

    [Fact]
    public void ListItemsTakeTheLeastHeightAndTheGlidesAndJumpButtonsFollowTheValue()
    {
        var (list, bar, top, bottom) = BuildList();
        // The items were built 40, 120 and 70 high: the first is raised to 70 and the others keep
        // their size.
        Assert.Equal([70f, 120f, 70f], list.content!.Children.Select(item => item.Size.Y));
        // A value away from both ends, where both jump buttons have somewhere to go and are
        // therefore shown.
        bar.Value = 0.3f;
        Host.Step();
        Assert.True(top.Active && bottom.Active);

        Host.Tap(top);
        var values = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            Host.Step();
            values.Add(bar.Value);
        }
        // Equality with its own sorted copy means that no frame fell below the one before, so the
        // glide neither jumps back nor overshoots and returns.
        Assert.True(values.SequenceEqual(values.Order()), "It only rises.");
        Assert.InRange(values[^1], 0.95f, 1);
        Assert.False(top.Active);
        Assert.True(bottom.Active);

        Host.Tap(bottom);
        Host.Run(0.6);
        Assert.InRange(bar.Value, 0, 0.05f);
        Assert.False(bottom.Active);

        // ToTop follows at once and a single frame is run. The value must still be near 0, so
        // neither call may jump to its goal.
        list.ToCenter(0.6f);
        list.ToTop();
        Host.Step();
        Assert.InRange(bar.Value, 0, 0.1f);
        list.Node.GetOrAdd<UIGroup>().Alpha = 0;
        list.ToBottom();
        // No frame runs after ToBottom, so the value of 0 and the restored alpha must both come
        // from the call itself, unlike the glides above.
        Assert.Equal((0f, 1f), (bar.Value, list.Node.Need<UIGroup>().Alpha));
    }

    /// <summary>
    /// Two items share a list 300 high. Without autoHeight an item below 150 is raised to it and a
    /// taller one is kept, so 200 and 100 become 200 and 150. With autoHeight both become 300, even
    /// the one of 400, and the result is false although heights changed.
    /// </summary>
    [Theory]
    [InlineData(false, new float[] { 60, 90 }, new float[] { 150, 150 }, true)]
    [InlineData(false, new float[] { 200, 100 }, new float[] { 200, 150 }, true)]
    [InlineData(false, new float[] { 200, 180 }, new float[] { 200, 180 }, false)]
    [InlineData(true, new float[] { 60, 400 }, new float[] { 300, 300 }, false)]
    public void TaggedItemsFillTheList(bool autoHeight, float[] heights, float[] expected, bool raised)
    {
        var content = Spot("Content", heights.Select(height => Spot("Item").Sized(100, height).With(new DressUpDataItem())));
        Show(Spot("List", content).Sized(200, 300).With(new ScrollView { Content = content }).With(new SampleScrollView2 { autoHeight = autoHeight }, out var list));
        Assert.Equal(raised, list.UpdateItemHeight());
        Assert.Equal(expected, content.Children.Select(item => item.Size.Y));
    }

    Table BuildTable(int pages)
    {
        var content = Spot("Pages", Enumerable.Range(0, pages).Select(Page));
        var dots = Spot("Dots").Sized(300, 40).At(0, -480);
        var previous = Box("Previous", -800, -400).With(new Button());
        var next = Box("Next", 800, -400).With(new Button());
        var ear = Spot("Ear").With(new Ear(), out var heard);
        var table = new ScrollRectTable
        {
            content = content, indexMarkParent = dots, indexPrefab = Patch("Dot", Palette.Sky).Sized(20, 20), lightImg = Light, darkImg = Dark,
            leftBtn = previous.Get<Button>(), rightBtn = next.Get<Button>(), changeIndexMsg = new(ear, nameof(Ear.Play)),
        };
        Show(Sheet("Categories", Sheet("Table", content).With(table), dots, previous, next), ear);
        // Runs after Show, when the pages, dots and buttons are already on the stage.
        table.Init();
        Host.Step();
        return new(table, content, previous, next, heard);

        static Node Page(int i)
        {
            var inside = Sheet("Inside", Patch("Goods", Palette.Rainbow[i % 5]).Sized(300, 300));
            // The clear picture gives the whole page a surface that takes touches, since a node
            // without a picture takes none.
            return Spot($"Page{i}", inside).Sized(1920, 1080).With(new Picture { Tint = Colour.Clear })
                .With(new ScrollView { Content = inside, Vertical = false }, new ScrollRectTableItem());
        }
    }

    (SampleScrollView2 List, ScrollBar Bar, Node Top, Node Bottom) BuildList()
    {
        // The content is 1200 high in a list of 400, which leaves 800 to scroll.
        var content = Spot("Content", Spot("A").Sized(100, 40), Spot("B").Sized(100, 120), Spot("C").Sized(100, 70)).Sized(200, 1200);
        var top = Box("Top", 300, 100).With(new Button());
        var bottom = Box("Bottom", 300, -100).With(new Button());
        var bar = new ScrollBar { Vertical = true };
        var view = Spot("List", content).Sized(200, 400).With(new ScrollView { Content = content, Horizontal = false, VerticalBar = bar }, bar)
            .With(new SampleScrollView2 { moveTopBtn = top.Get<Button>(), moveBottomBtn = bottom.Get<Button>() }, out var list);
        Show(view, top, bottom);
        return (list, bar, top, bottom);
    }
}
