/*
 * Exercises four ways of presenting things in order: a story page told bubble by bubble, a
 * countdown, item sequences stepped by hand or by time, and a comic with its words. Page builds a
 * story and runs its set-up, while Numbers supplies the items for the sequences. The tests advance
 * simulated time between taps and calls, then compare shown flags, alphas, event counts and the
 * sounds gathered in Host.Heard. That sound list keeps growing through a test, so asserts either
 * count a name or skip what was heard before.
 */
using System.Globalization;

namespace Marigold.Tests;

public class StoryTests : StageTest
{
    /// <summary>
    /// Seconds by which a measured wait may miss its target; the auto-play test doubles it.
    /// </summary>
    const float Slack = 0.05f;

    /// <summary>A story page as a scene would write it: a sky, characters, bubbles, sorted by the page's own set-up.</summary>
    static PlotDialogueDisplayCreater Page(
        out Node page, int bubbles = 3, int characters = 1, int backgrounds = 1, Action<PlotDialogueDisplayCreater>? set = null)
    {
        string[] lines = ["Hello! Welcome to the market.", "Shall we bake a cake today?", "Let's go!"];
        List<Node> children = [];
        children.AddRange(Enumerable.Range(0, backgrounds).Select(i => Patch($"BG{i}", Palette.Mint).Stretched()));
        // The first character stands at x -560 and the second at 560.
        children.AddRange(Enumerable.Range(0, characters).Select(i => Figure($"Char{i}", -560 + 1120 * i)));
        children.AddRange(Enumerable.Range(0, bubbles).Select(i =>
            Picture("Kit/Panels/bubble").Named($"Text{i}").Sized(720, 360).At(i % 2 == 0 ? -120 : 120, 180)
                .Holding(Words(lines[i % lines.Length], 56, 560, 220))));

        var story = new PlotDialogueDisplayCreater();
        // Options are set before the set-up runs and before the page is shown, so both can take
        // them into account.
        set?.Invoke(story);
        page = Spot("Story", children).With(story);
        // The set-up sorts the children that exist by name, so it must come after they have been
        // added.
        story.EditorInit();
        return story;
    }

    static Node Figure(string name, float x) => Spot(name).At(x, -200).Sized(320, 560).Holding(
        Patch("Body", Palette.Coral).Sized(260, 360).At(0, -100),
        Patch("Head", Palette.Peach).Sized(200, 200).At(0, 170),
        Patch("Eye", Palette.Ink).Sized(24, 24).At(-40, 180),
        Patch("Eye", Palette.Ink).Sized(24, 24).At(40, 180));

    static ViewItemDisplay PanelOf(Node node) => node.Need<ViewItemDisplay>();

    /// <summary>
    /// isShowing flips as soon as a panel is told to show or hide, so it can be checked right after
    /// a tap, without waiting for the animation.
    /// </summary>
    static bool[] Shown(IEnumerable<Node> nodes) => [.. nodes.Select(node => PanelOf(node).isShowing)];

    [Fact]
    public void APageIsToldBubbleByBubbleAtTapsAndClosesInOrder()
    {
        var story = Page(out var page);
        var ear = Spot("Ear").With(new Ear());
        story.finMsg = new(ear, nameof(Ear.Hear));
        var behind = Box("Behind").With(new Button());
        var taps = Count(behind.Need<Button>().Clicked);
        Show(behind, page, ear);
        var ends = Count(story.finEvent);

        // Before Play the page lets touches through to the button behind it. The same tap during
        // the telling leaves the count at 1.
        Host.Tap(behind);
        Assert.Equal(1, taps());

        story.Play();
        Assert.Equal(["daojuchuxian"], Host.Heard);
        Assert.True(PanelOf(story.characters[0]).isShowing);
        // Until gives the seconds waited. The first bubble comes a second after Play and brings
        // its own dianji, so later counts of that sound are one higher than the number of accepted
        // taps.
        AssertNear(1, (float)Until(() => PanelOf(story.texts[0]).isShowing), Slack);
        Assert.Equal(["daojuchuxian", "dianji", "chuxian"], Host.Heard);
        // Half a second after the bubble a tap is still locked out: no second dianji is heard.
        Host.Run(0.5);
        Host.Tap(behind);
        Assert.Equal(1, taps());
        Assert.Equal(1, Host.Heard.Count(sound => sound == "dianji"));

        // Past the second, a tap takes the bubble down, and the next comes a second later.
        Host.Run(0.6);
        Host.Tap(story.nextBtn.Node);
        Assert.Equal([false, false, false], Shown(story.texts));
        Host.Run(0.8);
        Host.Tap(story.nextBtn.Node);
        Assert.Equal(2, Host.Heard.Count(sound => sound == "dianji"));
        Host.Run(0.2);
        Assert.Equal([false, true, false], Shown(story.texts));

        // Taps stay locked for two seconds from the tap that swapped.
        Host.Run(0.6);
        Host.Tap(story.nextBtn.Node);
        Assert.Equal(2, Host.Heard.Count(sound => sound == "dianji"));
        // Since the swapping tap, 0.8 + 0.2 + 0.6 + 0.4 s have gone by, about 2 s in all, so this
        // tap is accepted where the one at 1.6 s was not.
        Host.Run(0.4);
        Host.Tap(story.nextBtn.Node);
        Assert.Equal(3, Host.Heard.Count(sound => sound == "dianji"));
        Host.Run(1.1);
        Assert.Equal([false, false, true], Shown(story.texts));

        Host.Run(1);
        Host.Tap(story.nextBtn.Node);
        Assert.False(PanelOf(story.texts[2]).isShowing);
        // Taking down the last bubble does not stop the page at once; isPlaying drops a second
        // later. At that moment the button and the background are already going, while the
        // character is still up.
        AssertNear(1, (float)Until(() => !story.isPlaying), Slack);
        Assert.Equal([false, false, true], Shown([story.nextBtn.Node, story.bgs[0], story.characters[0]]));
        // Remembering the length here lets the next assert see just the sound that goes with the
        // character's exit.
        var heard = Host.Heard.Count;
        AssertNear(0.5f, (float)Until(() => !PanelOf(story.characters[0]).isShowing), Slack);
        Assert.Equal(["daojuchuxian"], Host.Heard.Skip(heard));
        // With the 0.5 s before it, the close takes 2 s, the same figure as the first row of the
        // close-time theory below.
        AssertNear(1.5f, (float)Until(() => ends() > 0), Slack);
        Assert.Equal(1, ear.Need<Ear>().heard);

        // The extra wait proves that the finish is not raised twice and that the button behind can
        // be tapped again.
        Host.Run(2);
        Host.Tap(behind);
        Assert.Equal((2, 1), (taps(), ends()));
        Assert.Equal(1, story.Node.Need<UIGroup>().Alpha);
    }

    /// <summary>
    /// Worked through: bubble 0 goes down at 1.5 s, which locks taps until 3.5 s, so the interval
    /// ending at 3.0 s is lost and bubble 1 goes down at 4.5 s. A new bubble comes one second after
    /// the last has gone, at 2.5 and 5.5 s.
    /// </summary>
    [Fact]
    public void AutoPlayLosesEveryOtherIntervalSoABubbleComesEveryThreeSeconds()
    {
        var story = Page(out var page, characters: 0, backgrounds: 0, set: each => each.isAutoPlay = true);
        Show(page);
        Assert.False(story.nextBtn.Node.Active);
        var ends = Count(story.finEvent);

        story.Play();
        List<(int Bubble, bool Shows, double At)> changes = [];
        var start = Clock.Now;
        var last = Shown(story.texts);
        // The condition doubles as a recorder: it compares the flags with those of the previous
        // poll and notes only the changes, stopping at the finish or after 12 s.
        Host.RunUntil(() =>
        {
            var now = Shown(story.texts);
            for (var i = 0; i < now.Length; i++)
                if (now[i] != last[i]) changes.Add((i, now[i], Clock.Now - start));
            last = now;
            return ends() > 0;
        }, 12);

        (int, bool, double)[] expected = [(0, true, 0), (0, false, 1.5), (1, true, 2.5), (1, false, 4.5), (2, true, 5.5), (2, false, 7.5)];
        Assert.Equal(expected.Length, changes.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal((expected[i].Item1, expected[i].Item2), (changes[i].Bubble, changes[i].Shows));
            // The limiter grants only once an interval is wholly over, a frame late each time.
            AssertNear((float)expected[i].Item3, (float)changes[i].At, 2 * Slack);
        }
        // The last bubble goes at 7.5 s, the page stops one second later, and taking down bubbles
        // alone needs another 0.5 s, which makes 9.
        AssertNear(9, (float)(Clock.Now - start), 2 * Slack);
        // The four dianji are one for the first bubble and one for each of the three that are
        // taken down; chuxian comes once per bubble.
        Assert.Equal((4, 3), (Host.Heard.Count(sound => sound == "dianji"), Host.Heard.Count(sound => sound == "chuxian")));
    }

    [Fact]
    public void APageWithoutBubblesStopsAtTheFirstTapAndFinishesOnceForEachPlay()
    {
        var story = Page(out var page, bubbles: 0);
        Show(page);
        var ends = Count(story.finEvent);

        story.Play();
        Host.Step();
        Assert.True(PanelOf(story.nextBtn.Node).isShowing);
        // With no bubble to wait for, the tap is accepted a single step after Play.
        Host.Tap(story.nextBtn.Node);
        Assert.False(story.isPlaying);
        Assert.False(PanelOf(story.nextBtn.Node).isShowing);

        // Neither a tap nor a call while it closes goes on with a stopped page.
        Host.Run(1.1);
        Host.Tap(story.nextBtn.Node);
        story.ShowNextText();
        story.ShowItem();
        Assert.Single(Host.Heard, "dianji");
        Assert.False(PanelOf(story.nextBtn.Node).isShowing);
        // Three seconds is longer than any close, so a second finish caused by the extra tap or
        // calls would be counted.
        Host.Run(3);
        Assert.Equal(1, ends());

        story.Play();
        Host.Run(0.2);
        Host.Tap(story.nextBtn.Node);
        Host.Run(3);
        Assert.Equal(2, ends());
    }

    /// <summary>
    /// A full close of one bubble, one character and one background takes 2 s. Play is called 1 s
    /// into it, and the following 1.5 s run past the moment when the old close would have ended. If
    /// that close were still alive, it would raise finEvent and release touches under the new
    /// telling.
    /// </summary>
    [Fact]
    public void PlayingAgainWhileClosingEndsOnlyTheNewTelling()
    {
        var story = Page(out var page, bubbles: 1);
        Show(page);
        var ends = Count(story.finEvent);
        story.Play();
        Host.Run(1.2);
        story.Stop();
        Host.Run(1);
        story.Play();
        Host.Run(1.5);
        Assert.Equal((0, true), (ends(), PanelOf(story.texts[0]).isShowing));
        Assert.True(story.Node.Need<UIGroup>().BlocksTouches);
    }

    /// <summary>
    /// The close adds 0.5 s for bubbles, 0.5 s for backgrounds and 1 s for characters, counted per
    /// kind and not per item. So 3, 1, 1 gives 2 s, the same with peopleStay gives 1 s, and one
    /// bubble with two characters gives 1.5 s. An empty page finishes at once.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, false, 2)]
    [InlineData(3, 1, 1, true, 1)]
    [InlineData(2, 0, 1, false, 1)]
    [InlineData(1, 2, 0, false, 1.5)]
    [InlineData(0, 0, 0, false, 0)]
    public void TheCloseTakesAsLongAsWhatThereIsToTakeDown(int bubbles, int characters, int backgrounds, bool peopleStay, double end)
    {
        var story = Page(out var page, bubbles, characters, backgrounds, each => each.peopleStay = peopleStay);
        Show(page);
        var ends = Count(story.finEvent);
        story.Play();
        // By 1.5 s the first bubble is up, so Stop has something of every kind present to take
        // down.
        Host.Run(1.5);
        story.Stop();
        AssertNear((float)end, (float)Until(() => ends() > 0), Slack);
        // Any is false for an empty list, so the rows without characters pass too; the row with
        // peopleStay has one.
        Assert.Equal(peopleStay, story.characters.Any(character => PanelOf(character).isShowing));
        Assert.False(story.Node.Need<UIGroup>().BlocksTouches);
    }

    [Fact]
    public void BackgroundsOffAtTheStartComeInWithPlay()
    {
        var story = Page(out var page, set: each => each.bgDisplay = false);
        Show(page);
        Assert.Equal(0, story.bgs[0].Need<UIGroup>().Alpha);
        story.Play();
        Host.Run(1);
        Assert.Equal(1, story.bgs[0].Need<UIGroup>().Alpha);

        // The counterpart: a page with default settings has its background up before Play.
        var shown = Page(out var other);
        Show(other);
        Assert.True(PanelOf(shown.bgs[0]).isShowing);
    }

    [Fact]
    public void TheSetUpSortsChildrenByNameAndPutsAClearButtonOnTop()
    {
        string[] names = ["Char1", "cat", "Text2", "title", "BG", "bg_sky", "Panel", "Bg"];
        var page = Spot("Story", names.Select(name => Spot(name))).At(100, 50).With(new PlotDialogueDisplayCreater(), out var story);
        // A panel that already exists must keep its animation, which is why title later reads
        // MoveUp where Text2 got Scale.
        page.Find("title")!.Add(new ViewItemDisplay { displayAnimType = DisplayAnimType.MoveUp });
        story.EditorInit();

        Assert.Equal(["Char1", "cat"], story.characters.Select(node => node.Name));
        Assert.Equal(["Text2", "title"], story.texts.Select(node => node.Name));
        // The trailing Bg is left out, since it starts with neither BG nor bg.
        Assert.Equal(["BG", "bg_sky"], story.bgs.Select(node => node.Name));
        Assert.Equal(("nextBtn", page.Children.Count - 1), (story.nextBtn.Node.Name, story.nextBtn.Node.SiblingIndex));
        var sorted = story.characters.Concat(story.texts).Concat(story.bgs).Append(story.nextBtn.Node);
        // The presets follow the joined order: two characters, two texts, two backgrounds, then
        // the button.
        Assert.Equal("Move Move Scale MoveUp Fade Fade FadeFast", string.Join(" ", sorted.Select(node => PanelOf(node).displayAnimType)));
        Assert.All(story.texts.Append(story.nextBtn.Node), node => Assert.Equal(-1, PanelOf(node).SoundDelayTime));
        Assert.Null(page.Find("Panel")!.Get<ViewItemDisplay>());

        var canvas = Show(page);
        // The page was placed at (100, 50), yet it ends up filling the canvas.
        Assert.Equal(canvas.Area, page.Area);
        story.Play();
        Host.Run(2.1);
        Host.Tap(story.nextBtn.Node);
        // One dianji belongs to the first bubble and one to this tap, which shows that the button
        // made by the set-up is wired.
        Assert.Equal(2, Host.Heard.Count(sound => sound == "dianji"));
    }

    /// <summary>
    /// A key is tried as it stands and wholly in lower case, not with case ignored: BG matches
    /// bg_sky through bg, but mixed-case Bg matches neither. The last row shows that nextBtn fits
    /// no group, so it is not mistaken for story content.
    /// </summary>
    [Theory]
    [InlineData("Char1", "C,Char", true)]
    [InlineData("text", "T,Txt,Text", true)]
    [InlineData("bg_sky", "BG", true)]
    [InlineData("Bg", "BG", false)]
    [InlineData("nextBtn", "C,Char,T,Txt,Text,BG", false)]
    public void ANameStartsWithAKeyAsWrittenOrInLowerCase(string name, string keys, bool starts) =>
        Assert.Equal(starts, PlotDialogueDisplayCreater.StartWith(name, keys.Split(',')));

    [Fact]
    public void APageMidwayLooksLikeAStory()
    {
        var story = Page(out var page, characters: 2);
        Show(page);
        story.Play();
        // The first bubble arrives at 1 s, so at 2.1 s its one-second lock is over and the tap
        // brings on the second bubble.
        Host.Run(2.1);
        Host.Tap(story.nextBtn.Node);
        Host.Run(1.1);
        Assert.True(PanelOf(story.texts[1]).isShowing);
    }

    static Node[] Numbers(params string[] words) => [.. words.Select(word => Words(word, 200, 300, 300).Named(word))];

    /// <summary>The items' alphas to a tenth, as "1 0 0".</summary>
    static string Alphas(IEnumerable<Node> items) =>
        string.Join(" ", items.Select(item => MathF.Round(item.Need<UIGroup>().Alpha, 1).ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// The item alphas are sampled 0.6, 1.6, 2.6 and 3.6 s after Play, and the countdown finishes
    /// between 3.6 and 4.0 s. With displayLastItem the third item stays up, makes no sound of its
    /// own and already raises the sequence's event, which is then raised again at the end. Without
    /// it, the third item sounds, is taken down, and the event comes once.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "0 0 1")]
    [InlineData(false, 3, "0 0 0")]
    public void ACountDownShowsAnItemASecondAndEndsASecondAfterTheLast(bool displayLastItem, int beeps, string last)
    {
        var items = Numbers("3", "2", "1");
        var ear = Spot("Ear").With(new Ear());
        Show([.. items, ear, Spot("CountDown").With(new CountDown
        {
            itemDisplayInOrder = new() { displayArray = items, displayLastItem = displayLastItem },
            finishMessage = new(ear, nameof(Ear.Hear)),
        }, out var countDown)]);
        Assert.Equal("0 0 0", Alphas(items));
        var (ends, steps) = (Count(countDown.finishEvent), Count(countDown.itemDisplayInOrder.finishEvent));

        countDown.Play();
        Host.Run(0.6);
        Assert.Equal(("1 0 0", 1), (Alphas(items), Host.Heard.Count));
        Host.Run(1);
        Assert.Equal("0 1 0", Alphas(items));
        Host.Run(1);
        Assert.Equal(("0 0 1", beeps, displayLastItem ? 1 : 0), (Alphas(items), Host.Heard.Count, steps()));
        Assert.All(Host.Heard, sound => Assert.Equal("3倒数", sound));
        Host.Run(1);
        Assert.Equal((last, 0), (Alphas(items), ends()));
        Host.Run(0.4);
        Assert.Equal((1, 1, displayLastItem ? 2 : 1), (ends(), ear.Need<Ear>().heard, steps()));
        Host.Run(2);
        Assert.Equal(1, ends());
    }

    /// <summary>
    /// Each row samples the first item at the given delay. Fade is partly through at 0.25 s and
    /// FadeFast is complete at 0.1 s; Scale is checked with no time run, at alpha 1 and a tenth of
    /// its size. Move leaves the alpha at 0 throughout, yet the steps are counted just the same.
    /// </summary>
    [Theory]
    [InlineData(DisplayAnimType.Fade, 0.25, 0.5f, 0.9f, 1)]
    [InlineData(DisplayAnimType.FadeFast, 0.1, 1, 1, 1)]
    [InlineData(DisplayAnimType.Scale, 0, 1, 1, 0.1f)]
    [InlineData(DisplayAnimType.Move, 0.25, 0, 0, 1)]
    public void AnItemIsShownByItsPresetAndEveryPresetCountsItsSteps(
        DisplayAnimType type, double after, float lowAlpha, float highAlpha, float scale)
    {
        var items = Numbers("A", "B");
        Show(items);
        ItemDisplayInOrder order = new() { displayArray = items, displayAnimType = type };
        var ends = Count(order.finishEvent);
        order.Init();

        // Before the first step the index is -1, so ShowNext lands on 0.
        Assert.Equal(-1, order.currentIndex);
        Assert.Equal((true, 0), (order.ShowNext(), order.currentIndex));
        if (after > 0) Host.Run(after);
        Assert.InRange(items[0].Need<UIGroup>().Alpha, lowAlpha, highAlpha);
        AssertNear(scale, items[0].Scale.X);
        Host.Run(0.6);
        AssertNear(1, items[0].Scale.X);

        // Reaching the last of the two items already returns false and raises the event. A further
        // call does both again and moves the index to 2, one past the end, while B stays as it is.
        Assert.Equal((false, false, 2), (order.ShowNext(), order.ShowNext(), ends()));
        Host.Run(0.6);
        Assert.Equal(type == DisplayAnimType.Move ? "0 0" : "0 1", Alphas(items));
        Assert.Equal(2, order.currentIndex);
    }

    [Fact]
    public void ASequenceStepsBackTakesItsParentsChildrenAndCanLetTheLastItemGo()
    {
        var row = Spot("Row", Numbers("A", "B", "C"));
        Show(row);
        // No array is given, so the row's children become the items, and Init puts the first one
        // up.
        ItemDisplayInOrder order = new() { displayTranParent = row, autoDisplayFirstItem = true, displayLastItem = false };
        var ends = Count(order.finishEvent);
        order.Init();
        Host.Run(0.6);
        Assert.Equal(("1 0 0", 0, 3), (Alphas(row.Children), order.currentIndex, order.count));

        // With displayLastItem off, the step onto C still returns true. It takes one more to
        // remove C, and that one returns false and raises the event.
        Assert.Equal((true, true, false), (order.ShowNext(), order.ShowNext(), order.ShowNext()));
        Host.Run(0.6);
        Assert.Equal(("0 0 0", 1), (Alphas(row.Children), ends()));

        order.Play();
        order.ShowNext();
        Host.Run(0.6);
        // ShowFinal ends the second run: the event count reaches 2, and it is the first item, not
        // the last, that is left standing.
        Assert.Equal((false, 2), (order.ShowFinal(), ends()));
        Host.Run(0.6);
        Assert.Equal(("1 0 0", 0), (Alphas(row.Children), order.currentIndex));
    }

    /// <summary>
    /// Three seconds over three items makes one step a second. With the first item shown by Init,
    /// Play moves straight on to B; otherwise Play starts with A, and the whole row runs one item
    /// behind.
    /// </summary>
    [Theory]
    [InlineData(true, "1 0 0", "0 1 0", "0 0 1")]
    [InlineData(false, "0 0 0", "1 0 0", "0 1 0")]
    public void AnAutomaticSequenceStepsThroughTheListInItsTime(bool showFirst, string atInit, string afterPlay, string aSecondLater)
    {
        var items = Numbers("A", "B", "C");
        Show(items);
        ItemDisplayInOrderAuto order = new() { displayArray = items, AutoShowFirstItem = showFirst, duration = 3 };
        order.Init();
        Assert.Equal(atInit, Alphas(items));
        order.Play();
        Host.Run(0.6);
        Assert.Equal(afterPlay, Alphas(items));
        Host.Run(1);
        Assert.Equal(aSecondLater, Alphas(items));
        Host.Run(3);
        // Well after the duration both variants rest on the last index and do not run beyond it.
        Assert.Equal(2, order.currentIndex);
    }

    [Fact]
    public void AComicShowsItsWordsAfterItselfAndTheCloseTakesBothAwayThenSendsItsMessage()
    {
        var words = Picture("Kit/Panels/bubble").Named("Words");
        var ear = Spot("Ear").With(new Ear());
        var comic = Patch("Comic", Palette.Paper).Sized(600, 400).At(200, 100).Holding(words)
            .With(new ComicShow { wenZiView = words, finMsg = new(ear, nameof(Ear.Hear)) }, out var show);
        // The set-up creates the close button and the panels that the asserts below read, so it
        // must run before them.
        show.EditorInit();
        var close = show.wenZiViewCloseBtn!;
        Assert.Equal(("nextBtn", DisplayAnimType.Fade), (close.Name, comic.Need<ViewItemDisplay>().displayAnimType));
        Show(comic, ear);
        var (panel, text) = (comic.Need<ViewItemDisplay>(), words.Need<ViewItemDisplay>());

        show.Play();
        Assert.Equal((true, false), (panel.isShowing, text.isShowing));
        Host.Run(0.5);
        Assert.True(text.isShowing);

        // The clock starts at 0, and so does the last close.
        Host.Tap(close);
        Assert.DoesNotContain("click_btn", Host.Heard);
        // At about 1.4 s the close is accepted. It takes the words away at once, the comic within
        // the next 0.5 s, and the message follows within another 0.5 s.
        Host.Run(0.9);
        Host.Tap(close);
        Assert.Equal((false, true), (text.isShowing, panel.isShowing));
        Host.Run(0.5);
        Host.Tap(close);
        Assert.Equal((false, 0), (panel.isShowing, ear.Need<Ear>().heard));
        Host.Run(0.5);
        Assert.Equal(1, ear.Need<Ear>().heard);
        // Three taps were made but just one counted as a close.
        Assert.Single(Host.Heard, "click_btn");
    }

    /// <summary>Counts the messages it is sent.</summary>
    sealed class Ear : Component
    {
        public int heard;

        /// <summary>
        /// Called through the message target, which gets the method's name from nameof.
        /// </summary>
        public void Hear() => heard++;
    }
}
