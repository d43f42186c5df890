/*
 * Checks how touches reach nodes, how a UIGroup changes that, and how scroll views and bars
 * respond. Touches come from the host's Press, MoveTo, Release, Tap and Drag, or straight from
 * Finger's report calls. Probe notes press and click and Feeler the other events, both in the
 * shared Probe.Journal, which Pointer filters down to the pointer entries for comparison.
 */
namespace Marigold.Tests;

public class PointerTests : StageTest
{
    public PointerTests() => Probe.Journal.Clear();

    /// <summary>Notes the pointer events that reach its node.</summary>
    public sealed class Feeler : Component, IReleaseHandler, IDragHandler, IEnterHandler, IExitHandler
    {
        public string Tag { get; set; } = "";

        void IReleaseHandler.OnRelease() => Probe.Journal.Add($"{Tag}.release");

        void IDragHandler.OnDragBegin() => Probe.Journal.Add($"{Tag}.dragbegin");

        /// <summary>
        /// Writes nothing, so the expected lists show the two ends of a drag however many moves lie
        /// between.
        /// </summary>
        void IDragHandler.OnDrag() { }

        void IDragHandler.OnDragEnd() => Probe.Journal.Add($"{Tag}.dragend");

        void IEnterHandler.OnEnter() => Probe.Journal.Add($"{Tag}.enter");

        void IExitHandler.OnExit() => Probe.Journal.Add($"{Tag}.exit");
    }

    /// <summary>
    /// The second probe, tagged with a 2, shows that press and click reach both probes on the node.
    /// </summary>
    static Node Feeling(Node node, string tag) => node.With(new Probe { Tag = tag }, new Probe { Tag = tag + "2" }, new Feeler { Tag = tag });

    static readonly string[] PointerEvents = ["press", "release", "click", "dragbegin", "dragend", "enter", "exit"];

    /// <summary>
    /// Evaluated anew at each read, so it reflects the journal at that moment. An entry without a
    /// dot would fail at index 1.
    /// </summary>
    static IEnumerable<string> Pointer => Probe.Journal.Where(entry => PointerEvents.Contains(entry.Split('.')[1]));

    [Fact]
    public void APressGoesToTheTopmostHitBubblesToTheNearestHandlerAndStaysWithIt()
    {
        // Top has no handler, so its press goes up to B. B keeps release and dragend though the
        // finger ends on A, but gets no click; A sees only enter and exit.
        var canvas = Show(Feeling(Box("A", -300).Sized(200, 200), "a"), Feeling(Spot("B", Box("Top", 300).Sized(200, 200)), "b"));
        Host.Press(canvas.Find("B/Top")!);
        Host.MoveTo(canvas.Find("A")!);
        Host.Release();
        Assert.Equal(["b.enter", "b.press", "b2.press", "b.dragbegin", "b.exit", "a.enter", "b.release", "b.dragend", "a.exit"], Pointer);

        Probe.Journal.Clear();
        Host.Tap(canvas.Find("A")!);
        Assert.Equal(["a.enter", "a.press", "a2.press", "a.release", "a.click", "a2.click", "a.exit"], Pointer);
    }

    [Fact]
    public void EnterAndExitComeOnlyWhileHeldAndAClickWithinOneFrameShowsPressAndRelease()
    {
        var box = Show(Feeling(Box(), "a")).Children[0];
        Host.MoveTo(box);
        Host.MoveTo(Vector2.Zero);
        Assert.Empty(Pointer);

        var seen = new List<(bool, bool, bool)>();
        box.Need<Probe>().During = hook =>
        {
            if (hook is "frame" or "late") seen.Add((Finger.IsDown, Finger.WentDown, Finger.WentUp));
        };
        // Down and up are both reported before a single step. The release is held back to the
        // second frame, and the frame and late hooks take one reading each per frame, hence four.
        Finger.ReportDown(HeadlessHost.Centre(box));
        Finger.ReportUp(HeadlessHost.Centre(box));
        Host.Step(2);
        Assert.Equal([(true, true, false), (true, true, false), (false, false, true), (false, false, true)], seen);
        Assert.Contains("a.click", Pointer);
    }

    [Fact]
    public void TheFingerIsPolledThroughWhatBlocksTouches()
    {
        var box = Show(Box().With(new UIGroup { BlocksTouches = false })).Children[0];
        Host.Press(box);
        Assert.True(Finger.IsDown);
        Assert.Null(HitTest.At(HeadlessHost.Centre(box)));
        AssertNear(box.Position, Finger.WorldPosition);
        Host.Release();
    }

    [Theory]
    [InlineData(false, true, false, "under")]
    [InlineData(true, false, false, "")]
    [InlineData(true, true, true, "over")]
    [InlineData(true, true, false, "over")]
    public void AGroupFreesItsSubtreeOrTurnsItsButtonsAwayAndAlphaZeroStillTakesHits(bool blocks, bool interactable, bool visible, string clicked)
    {
        // Over is the later child and lies on top. Without blocking, the tap falls through to
        // Under; blocking without being interactable swallows it, so neither button is clicked.
        var canvas = Show(Box("Under"), Box("Over").With(new UIGroup { Alpha = visible ? 1 : 0, BlocksTouches = blocks, Interactable = interactable }));
        var heard = "";
        foreach (var name in new[] { "Under", "Over" }) canvas.Find(name)!.Add(new Button()).Clicked.Listen(() => heard += name.ToLowerInvariant());
        Host.Tap(canvas.Find("Over")!);
        Assert.Equal(clicked, heard);
    }

    [Fact]
    public void AlphaMultipliesDownTheGroups()
    {
        var canvas = Show(Spot("Outer", Spot("Inner", Spot("Leaf")).With(new UIGroup { Alpha = 0.5f })).With(new UIGroup { Alpha = 0.4f }));
        AssertNear(0.2f, UIGroup.AlphaOf(canvas.Find("Outer/Inner/Leaf")));
    }

    [Fact]
    public void AScrollViewTakesTheDragFromAButtonCancelsItsClickGlidesAndSpringsBack()
    {
        // The content is 400 wider than the view and starts at its left edge, so it can scroll 400
        // pixels to the left.
        var content = Spot("Content", Box("Item").Sized(200, 200)).Sized(1000, 400).Anchored(0, 0.5f).Pivoted(0, 0.5f);
        var view = Spot("View", content).Sized(600, 400).With(new ScrollView { Content = content, Vertical = false }, out var scroll)
            .With(new Picture { Tint = Colour.Clear });
        Show(view);
        var item = content.Find("Item")!;
        var clicks = Count(item.Add(new Button()).Clicked);
        var start = content.AnchoredPosition;

        var from = HeadlessHost.Centre(item);
        Host.Press(from);
        // The finger also moves 60 pixels vertically, which a view with Vertical off must ignore.
        Host.MoveTo(from - new Vector2(200, 60), 0.1);
        Host.Release();
        Assert.Equal(0, clicks());
        var letGo = content.AnchoredPosition;
        Assert.Equal(start.Y, letGo.Y);
        Assert.True(letGo.X < start.X - 150);
        Host.Run(0.3);
        Assert.True(content.AnchoredPosition.X < letGo.X - 10, "It glides on.");

        // An X of 1 is the right end, so a further drag to the left pulls past it, and the content
        // has to be back at low within 2 seconds.
        scroll.Value = new(1, 0);
        Host.Step();
        var low = content.AnchoredPosition;
        Host.Drag(HeadlessHost.Centre(view), HeadlessHost.Centre(view) - new Vector2(300, 0), 0.3);
        Assert.True(content.AnchoredPosition.X < low.X - 20, "It gives past its end.");
        Host.Run(2);
        AssertNear(low, content.AnchoredPosition, 1);
    }

    [Fact]
    public void ScrollBarsMoveTheContentAndFollowItAndSlidersRaiseOnWritesFromCode()
    {
        var content = Spot("Content").Sized(1000, 1000);
        var bar = new ScrollBar();
        Show(Spot("View", content).Sized(500, 500).With(new ScrollView { Content = content, HorizontalBar = bar }, out var scroll));
        var heard = new List<float>();
        bar.Changed.Listen(heard.Add);

        bar.Value = 1;
        AssertNear(1, scroll.Value.X);
        scroll.Value = new(0.25f, 0.5f);
        Host.Step();
        AssertNear(0.25f, bar.Value);
        // One event comes from the write to the bar itself, the other when the bar catches up with
        // the view during the step.
        Assert.Equal(2, heard.Count);
    }
}
