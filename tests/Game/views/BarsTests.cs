/*
 * Tests the displays that show an amount or a title: two progress bars, a rolling digit counter, a
 * column that climbs with its number, two title reveals and a rising water level. Helpers build
 * each display from plain nodes and hand back the parts that a test reads. Most checks work from a
 * known pace, such as Step seconds for a fill or a tenth of a second for one digit. They look just
 * before and just after the moment when something should be done, so waits and paces must change
 * together.
 */
namespace Marigold.Tests;

public class BarsTests : StageTest
{
    /// <summary>
    /// The seconds given to one fill; halving it lands in the middle of the motion.
    /// </summary>
    const float Step = 0.2f;

    static readonly Artwork Star = Art.Get("Kit/Effects/star");

    /// <summary>
    /// The emitter has no end of its own, so when it stops, the bar has stopped it.
    /// </summary>
    static Node Sparkles() =>
        Spot("Sparkles").With(new ParticleEmitter { Pictures = [Star], Rate = 30, Duration = float.PositiveInfinity, Width = (20, 40) });

    static Node Track() => Picture("Kit/Panels/bar-track").Sized(600, 150);

    (ProgressBar Bar, Slider Slider, ParticleEmitter Sparkles) SliderBar(bool firstRun = true)
    {
        var sparkles = Sparkles();
        var fill = Picture("Kit/Panels/bar-fill").Sized(530, 88);
        var bar = Spot("Bar", Track(), fill, sparkles).Sized(600, 150)
            .With(new Slider { Filling = fill.Need<Picture>() }, out var slider)
            .With(new ViewItemDisplay(), new ProgressBar { slider = slider, IsInstance = true });
        // Adding the canvas straight to the stage lets a test call the bar before its first frame.
        if (firstRun) Show(bar);
        else Stage.Add(Canvas("Canvas", bar));
        return (bar.Need<ProgressBar>(), slider, sparkles.Need<ParticleEmitter>());
    }

    (ProgressBar2 Bar, Picture Fill, Node Head, Node Start, Node End) FillBar()
    {
        var fill = Picture("Kit/Panels/bar-fill").Sized(530, 88);
        var fillPicture = fill.Need<Picture>();
        // The fill is 530 wide, so its two ends lie 265 to either side of the middle.
        var (start, end) = (Spot("Start").At(-265, 0), Spot("End").At(265, 0));
        var head = Picture("Kit/Effects/star").Sized(110, 110);
        var bar = Spot("Bar", Track(), fill, start, end, head, Sparkles()).Sized(600, 150)
            .With(new ProgressBarDisplay { fill = fillPicture }, out var display)
            .With(new ViewItemDisplay(), new ProgressBar2 { display = display, headImg = head, headImgStartPos = start, headImgEndPos = end, IsInstance = true });
        Show(bar);
        return (bar.Need<ProgressBar2>(), fillPicture, head, start, end);
    }

    [Fact]
    public void TheSharedBarShowsAtZeroFillsAStepAtATimeAndHides()
    {
        // With no bar on the stage, asking for the shared one throws instead of returning null.
        Assert.Throws<InvalidOperationException>(() => ProgressBar.Instance);
        var (bar, slider, sparkles) = SliderBar();
        Assert.Same(bar, ProgressBar.Instance);
        slider.Value = 0.7f;

        ProgressBar.Instance.ShowWithZero();
        Assert.Equal((0f, true), (slider.Value, bar.isShowing));
        // Show returns false because the bar is already showing, and it must not play the pop
        // sound again; the end of the test counts one.
        Assert.False(ProgressBar.Instance.Show());
        Assert.True(sparkles.IsPlaying);
        for (var step = 1; step <= 5; step++)
        {
            ProgressBar.Instance.UpdateValue(step / 5f, Step);
            Host.Run(Step / 2);
            // The fill is even, so half the time gives half the step: 0.1 in the first round, 0.3
            // in the second.
            AssertNear((step - 0.5f) / 5, slider.Value);
            Host.Run(Step / 2);
            AssertNear(step / 5f, slider.Value);
        }
        Host.Run(1);
        Assert.Equal(1, slider.Node.Need<UIGroup>().Alpha);

        ProgressBar.Instance.Hide(false);
        Host.Run(1);
        Assert.Equal((false, false, 0f), (bar.isShowing, sparkles.Node.Active, slider.Node.Need<UIGroup>().Alpha));
        Assert.Single(Host.Heard, "按钮弹出");
    }

    [Fact]
    public void ZeroingAShowingBarStopsItsFillAndKeepsItShown()
    {
        var (bar, slider, _) = SliderBar();
        bar.ShowWithZero();
        bar.UpdateValue(1, 1);
        Host.Run(0.5);
        // Zeroing comes halfway through a one-second fill. A fill left running would pass 0 again
        // within the next 0.6 seconds.
        bar.ShowWithZero();
        Host.Run(0.6);
        Assert.Equal((0f, true), (slider.Value, bar.Node.Need<ViewItemDisplay>().isShowing));
    }

    [Fact]
    public void ATimedShowFillsToFullAndHidesThen()
    {
        var (bar, slider, _) = SliderBar();
        bar.Show(2);
        // The time given to Show is the length of the whole fill, so one second of two stands at
        // 0.5, and the bar hides once it is full.
        Host.Run(1);
        AssertNear(0.5f, slider.Value);
        Assert.True(bar.isShowing);
        Host.Run(1.02);
        Assert.Equal((1f, false), (slider.Value, bar.isShowing));
    }

    [Fact]
    public void AHiddenBarAskedToHideOnlyStopsItsFill()
    {
        var (bar, slider, _) = SliderBar();
        var panelEnds = Count(bar.Node.Need<ViewItemDisplay>().finishDelegate);
        bar.UpdateValue(1, 1);
        Host.Run(0.5);
        // The fill runs although the panel was not shown. Hide freezes it at 0.5, and because
        // there is no panel to put away, the panel's finish event stays silent.
        bar.Hide(true);
        bar.Stop();
        Host.Run(1);
        Assert.Equal((0.5f, 0), (slider.Value, panelEnds()));
    }

    [Fact]
    public void ABarAskedToShowBeforeItFirstRunsShowsWithoutSparklesAndHasThemLater()
    {
        var (bar, _, sparkles) = SliderBar(firstRun: false);
        // Shown and hidden again before its first frame, the bar must not leave the sparkles
        // playing when that frame comes. A later show has to bring them back.
        Assert.True(bar.Show());
        bar.Hide(false);
        Host.Step();
        Assert.False(sparkles.IsPlaying);

        bar.ShowWithZero();
        Host.Run(0.1);
        Assert.True(sparkles.IsPlaying && sparkles.Count > 0);
    }

    [Fact]
    public void TheFillBarsHeadRidesTheEdgeOfTheFill()
    {
        var (bar, fill, head, start, end) = FillBar();
        bar.ShowWithZero();
        Assert.Equal((start.Position, 0f), (head.Position, fill.Fill));

        bar.UpdateValue(0.5f, Step);
        Host.Run(Step / 2);
        AssertNear(0.25f, fill.Fill);
        Host.Run(Step / 2);
        // The head is hung under the end point while it moves, yet its place on the stage is still
        // the share of the way from start to end.
        Assert.Same(end, head.Parent);
        AssertNear(Vector2.Lerp(start.Position, end.Position, 0.5f), head.Position);
        AssertNear(0.5f, fill.Fill);

        bar.UpdateValue(1, Step);
        Host.Run(Step);
        AssertNear(end.Position, head.Position);

        bar.ShowWithZero();
        Host.Step();
        // Zeroing a bar that is already showing sends the head back to the start, while the fill
        // picture keeps its 1.
        Assert.Equal((start.Position, 1f), (head.Position, fill.Fill));
    }

    [Fact]
    public void TheFillBarTellsOfChangesAtMostEveryHalfSecond()
    {
        var (bar, _, _, _, _) = FillBar();
        var changes = Count(bar.valueChangeEvent);
        List<int> heard = [];
        // The calls fall at 0, 0.3 and 0.6 seconds. The second comes too soon after the first and
        // is not told; the third is more than half a second after it and is.
        foreach (var pause in new[] { 0.3, 0.3, 0.2 })
        {
            bar.UpdateValue(0.1f, Step);
            heard.Add(changes());
            Host.Run(pause);
        }
        Assert.Equal([1, 1, 2], heard);
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("stop")]
    public void TheFillBarsFillStopsWhereItStands(string how)
    {
        var (bar, fill, _, _, _) = FillBar();
        bar.ShowWithZero();
        Host.Run(0.8);
        bar.UpdateValue(1, 1);
        // Half of a one-second fill is done here, so either way of stopping must leave 0.5 however
        // long the test waits.
        Host.Run(0.5);
        if (how == "hide") bar.Hide(false);
        else bar.Stop();
        Host.Run(1);
        AssertNear(0.5f, fill.Fill);
    }

    /// <summary>
    /// A time of exactly 0 sets the picture within the call. Even a tiny time goes through the
    /// animation, so the change waits for the next frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.4f)]
    [InlineData(0.0001f, 0f)]
    public void TheFillPictureFillsAtOnceOnlyForNoTime(float time, float fillAtOnce)
    {
        var node = Patch("Fill", Palette.Leaf);
        var picture = node.Need<Picture>();
        picture.Fill = 0;
        Show(node.With(new ProgressBarDisplay { fill = picture, value = 0.8f }, out var display));
        display.UpdateValue(0.4f, time);
        Assert.Equal(fillAtOnce, picture.Fill);
        Host.Step();
        AssertNear(0.4f, picture.Fill);
        // This puts the display's own value field, 0.8, straight into the picture.
        display.DisplayUpdateTest();
        Assert.Equal(0.8f, picture.Fill);
    }

    static ScoreboardItem Strip(string name, bool forward = true)
    {
        // Eleven digits run from 0 to 9 and then 0 again, so a roll past 9 can go on to a zero.
        // Index 10 is therefore a second place that shows 0.
        var column = Spot("Column", Enumerable.Range(0, 11).Select(i => Words($"{i % 10}", 44, 50, 55).At(0, -55 * i)));
        var strip = new ScoreboardItem { contentRect = column, forwardMovement = forward };
        Spot(name, column).Sized(50, 55).With(new Mask(), strip);
        return strip;
    }

    static Scoreboard Board(out ScoreboardItem tens, out ScoreboardItem units)
    {
        (tens, units) = (Strip("Tens"), Strip("Units"));
        // Item 0 holds the units and item 1 the tens, the reverse of their order on the screen.
        var board = new Scoreboard { scoreboardItem0 = units, scoreboardItem1 = tens };
        Spot("Board", tens.Node.At(-25, 0), units.Node.At(25, 0)).With(board);
        return board;
    }

    /// <summary>
    /// Checks the index the strip reports and also how far the column has really moved, one digit
    /// height per index.
    /// </summary>
    static void AssertShows(int index, ScoreboardItem strip)
    {
        Assert.Equal(index, strip.currentValue);
        AssertNear(strip.numHeight * index, strip.contentRect.LocalPosition.Y);
    }

    /// <summary>
    /// The last two numbers are the resting index and the steps taken. A total of 30 rests on index
    /// 10, the second zero, and a target of 3 from 5 does not move. A digit of 11 is ignored. A
    /// backward strip reaches 7 in three steps, from 10 down, and a total of 12 leaves it on 8.
    /// </summary>
    [Theory]
    [InlineData(true, "total", 56, 0, 6, 56)]
    [InlineData(true, "total", 30, 0, 10, 30)]
    [InlineData(true, "total", 0, 0, 0, 0)]
    [InlineData(true, "total", 3, 5, 5, 0)]
    [InlineData(true, "digit", 6, 0, 6, 6)]
    [InlineData(true, "digit", 0, 0, 0, 0)]
    [InlineData(true, "digit", 11, 0, 0, 0)]
    [InlineData(false, "digit", 7, 0, 7, 3)]
    [InlineData(false, "digit", 10, 0, 0, 0)]
    [InlineData(false, "total", 12, 0, 8, 12)]
    public void AStripRollsAStepAPerTenthOfASecondAndStopsOnItsTarget(bool forward, string kind, int target, int from, int endIndex, int steps)
    {
        var strip = Strip("Strip", forward);
        Show(strip.Node);
        if (kind == "total") strip.ToTotalNum(target, from);
        else strip.ToNum(target);

        // Looks half a step before the end, when the strip must still be clearly short of its
        // target, and then half a step after it.
        Host.Run(steps * 0.1 - 0.05);
        if (steps > 0) Assert.True(Math.Abs(strip.contentRect.LocalPosition.Y - strip.numHeight * endIndex) > 10);
        Host.Run(0.1);
        AssertShows(endIndex, strip);
        // A further second shows that the strip has stopped and does not roll on.
        Host.Run(1);
        Assert.Equal(from + steps, strip.currentTotalValue);
        AssertShows(endIndex, strip);
    }

    [Fact]
    public void TheCounterRollsToANumberWithItsTensKeepingPaceAndBackAgain()
    {
        var board = Board(out var tens, out var units);
        Show(board.Node);
        board.ToNum(56);
        // The units take 56 steps of a tenth of a second. At 5.05 seconds they have made about 50,
        // which is when the tens must reach 5; the rest is done at 5.65.
        Host.Run(5.05);
        AssertShows(5, tens);
        Assert.InRange(units.currentTotalValue, 49, 51);
        Host.Run(0.6);
        AssertShows(6, units);

        // A new number starts the count afresh: the tens drop to 0 at once and the units need
        // seven steps, not a roll back from 56.
        board.ToNum(7);
        AssertShows(0, tens);
        Host.Run(0.75);
        AssertShows(7, units);

        board.ToNum(34);
        Host.Run(1.25);
        // Zero is asked for in the middle of the roll to 34. Both strips must jump there, and the
        // wait shows that the interrupted roll does not carry on.
        board.ToNum(0);
        AssertShows(0, tens);
        AssertShows(0, units);
        Host.Run(4);
        AssertShows(0, tens);
        AssertShows(0, units);
    }

    static ScoreboardHistogram Column(string name)
    {
        var board = Board(out _, out _);
        var header = Spot("Header", board.Node).At(0, -200);
        // The blocks are 25 high and stacked, and the header starts at -200, so it rises 25 for
        // each full ten.
        Node[] items = [.. Enumerable.Range(0, 8).Select(i => Patch($"Block{i}", Palette.Sky).Sized(60, 25).At(0, -250 + 25 * i).Off())];
        Node[] places = [Patch("First", Palette.Marigold).Off(), Patch("Second", Palette.Lilac).Off()];
        var column = new ScoreboardHistogram { scoreboard = board, header = header, startPos = new(0, -200, 0), items = items, rankingItems = places };
        Spot(name, [header, .. items, .. places]).With(column);
        return column;
    }

    [Fact]
    public void TheColumnClimbsATenAtATimeAndShowsItsPlaceAtTheEnd()
    {
        var column = Column("Column");
        Show(column.Node);
        column.ToNum(25, 1);
        Host.Step();
        Assert.Equal([true, false], column.items.Take(2).Select(item => item.Active));
        // After twelve steps one ten is complete, so the header stands at -175 and the second
        // block is lit.
        Host.Run(1.2);
        AssertNear(-175, column.header.AnchoredPosition.Y, 1);
        Assert.Equal([true, true, false], column.items.Take(3).Select(item => item.Active));
        // The total is now just short of the 2.5 seconds that 25 steps take, so the place is still
        // hidden; a tenth later it must be there.
        Host.Run(1.25);
        Assert.False(column.rankingItems[0].Active);
        Host.Run(0.1);
        Assert.True(column.rankingItems[0].Active);
        AssertNear(-150, column.header.AnchoredPosition.Y);

        column.ToNum(12, 2);
        Host.Run(1.3);
        // The climb to 12 needs two blocks. The third stays lit from the climb to 25.
        Assert.Equal([true, true, true, false], column.items.Take(4).Select(item => item.Active));
        Assert.True(column.rankingItems[1].Active);
    }

    /// <summary>
    /// On a tie, as with 30 and 30, the second column takes first place.
    /// </summary>
    [Theory]
    [InlineData(56, 80, 2, 1)]
    [InlineData(30, 30, 2, 1)]
    [InlineData(80, 56, 1, 2)]
    public void ThePairRanksTheHigherColumnFirstAndCountsBothEnds(int value1, int value2, int ranking1, int ranking2)
    {
        var (one, other) = (Column("One").Node.At(-200, 0), Column("Other").Node.At(200, 0));
        Show(Spot("Pair", one, other).With(new ScoreboardHistogramGroup
        {
            scoreboardHistogram1 = one.Need<ScoreboardHistogram>(),
            scoreboardHistogram2 = other.Need<ScoreboardHistogram>(),
        }, out var pair));
        pair.ToNum(value1, value2);
        // The larger number needs the longer roll, such as 8 seconds for 80, and both columns must
        // have reported their end by then.
        Host.Run(Math.Max(value1, value2) * 0.1 + 0.1);
        Assert.Equal((ranking1, ranking2, 2), (pair.scoreboardHistogram1.ranking, pair.scoreboardHistogram2.ranking, pair.endCount));
        Assert.True(pair.scoreboardHistogram1.rankingItems[ranking1 - 1].Active);
        // Gives the units index at rest: 56 ends on 6, while 80 ends on 10, the second zero, not
        // on 0.
        AssertShows((value2 - 1) % 10 + 1, pair.scoreboardHistogram2.scoreboard.scoreboardItem0);
    }

    [Fact]
    public void TheTitleIsPaintedInAsTheGleamSweepsAcross()
    {
        var (gleam, goal) = (Patch("Gleam", Colour.White).Sized(40, 300).At(-700, 0), Spot("Goal").At(700, 0));
        var name = Picture("Kit/Panels/panel").Sized(900, 300);
        Show(gleam, goal, name.With(new TitleDisplay { title = name.Need<Picture>(), effect = gleam, movePos = goal }, out var title));
        Assert.Equal(0, title.title.Fill);

        title.Play();
        Assert.Single(Host.Heard, "开屏按钮");
        // The painting lags behind the gleam: nothing at 0.3 seconds, partly done at 1.3, and
        // complete at 2.35, after the gleam has arrived.
        Host.Run(0.3);
        Assert.Equal(0, title.title.Fill);
        Host.Run(1);
        Assert.InRange(title.title.Fill, 0.5f, 0.9f);
        Host.Run(0.7);
        AssertNear(goal.Position, gleam.Position);
        Host.Run(0.35);
        Assert.Equal(1, title.title.Fill);
    }

    [Fact]
    public void TheMaskSlidesOffTheStillTitleAndSparklesFollow()
    {
        var name = Picture("Kit/Panels/panel").Sized(900, 300).At(0, 100);
        var mask = Spot("Mask").Sized(900, 300).At(-900, 100).With(new Mask());
        var (gleam, gleamGoal, goal) = (Patch("Gleam", Colour.White).Sized(40, 300).At(-700, 0), Spot("GleamGoal").At(700, 0), Spot("Goal").At(0, 100));
        var sparkles = Sparkles().Off();
        Show(name, mask, gleam, gleamGoal, goal, sparkles, Spot("Title").With(new TitleDisplay2
        {
            mask = mask, title = name, movePos = goal, effect = gleam, effectMovePos = gleamGoal, liZi = sparkles.Need<ParticleEmitter>(),
        }, out var title));
        var place = name.Position;
        // The title has been moved under the mask, so the mask's sliding would drag it along
        // unless its own position were corrected.
        Assert.Same(mask, name.Parent);

        title.Play();
        Host.Run(1.3);
        // Halfway from -900 to 0 layout pixels is -450, which reads as -4.5 here, while the title
        // has not moved.
        AssertNear(-4.5f, mask.Position.X);
        AssertNear(place, name.Position);
        Assert.False(sparkles.Active);
        Host.Run(0.75);
        // The sparkles start when the gleam arrives, before the mask has come to rest.
        Assert.True(sparkles.Active && sparkles.Need<ParticleEmitter>().IsPlaying);
        AssertNear(gleamGoal.Position, gleam.Position);
        Host.Run(0.3);
        AssertNear(goal.Position, mask.Position);
        AssertNear(place, name.Position);
        Assert.Single(Host.Heard, "开屏按钮");
    }

    WaterDisplayAnim Water()
    {
        var water = Patch("Water", Palette.Sky).Sized(200, 300);
        Show(Spot("Glass", water).Sized(200, 300).With(new WaterDisplayAnim { waterImg = water, startY = -300, endY = 0 }, out var glass));
        return glass;
    }

    /// <summary>
    /// Below 0.1 the water stays at the bottom and its opacity is a tenth of the value, so 0.05
    /// gives 0.005. From 0.1 up it is fully visible and climbs from -300 towards 0: 0.5 gives -150,
    /// and 1.5 is held at 0.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.005f, -300)]
    [InlineData(0.1f, 1, -270)]
    [InlineData(0.5f, 1, -150)]
    [InlineData(1.5f, 1, 0)]
    public void TheWaterShowsFaintlyAtFirstAndThenRisesWithTheValue(float value, float alpha, float y)
    {
        var glass = Water();
        var water = glass.waterImg;
        Assert.Equal((0f, new Vector2(0, -300)), (water.Need<UIGroup>().Alpha, water.AnchoredPosition));

        glass.UpdateDisplay(value, 1);
        // The jump to full opacity happens in the call itself; the faint fade starts from 0 and
        // takes the given time.
        Assert.Equal(value < 0.1f ? 0 : 1, water.Need<UIGroup>().Alpha);
        Host.Run(1.02);
        AssertNear(alpha, water.Need<UIGroup>().Alpha, 0.0001f);
        AssertNear(y, water.AnchoredPosition.Y);
    }

    [Fact]
    public void WaterThatRisesDuringAFaintFadeStaysInSightAndTheFinishIsTold()
    {
        var glass = Water();
        var finishes = Count(glass.finEvent);
        glass.UpdateDisplay(0.05f, 1);
        Host.Run(0.5);
        // The second call comes halfway through the faint fade. If that fade ran on, it would pull
        // the opacity back down to 0.005.
        glass.UpdateDisplay(0.5f, 1);
        Host.Run(1);
        Assert.Equal(1, glass.waterImg.Need<UIGroup>().Alpha);
        glass.Finish();
        Assert.Equal(1, finishes());
    }
}
