/*
 * Exercises a result card, a wandering insect and a slide projector on a simulated stage. Each
 * test builds its component with Card, Insect or Slides, then steps Host through time and compares
 * text, places, sounds or finish events at chosen moments. A finish time is pinned by one check
 * just before it and one just after. Where sounds are timed, sounds.Mark comes right before Play,
 * so the seconds match those of the show.
 */
using System.Globalization;

namespace Marigold.Tests;

public class FairShowTests : StageTest
{
    readonly SoundTimes sounds = new();

    public override void Dispose()
    {
        sounds.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Rows stand 100 apart going down from 250: row 0 at 250, row 2 at 50, row 5 at -250.
    /// </summary>
    static float Place(int row) => 250 - 100 * row;

    ChengJiDanCtrl Card()
    {
        var rows = Enumerable.Range(0, 6).Select(i => Spot($"Row{i}", new Node("Rank").With(new Label { Text = $"{i + 1}" }))
            .Sized(600, 90).At(0, Place(i))).ToArray();
        var score = new Label();
        var card = new ChengJiDanCtrl
        {
            items = rows, Rankings = [.. rows.Select(row => row.Children[0].Need<Label>())], scoreTxt = score,
            liZiArray = [Spot("Confetti").With(new ParticleEmitter { Rate = 20 }).Need<ParticleEmitter>()],
        };
        Show(Spot("Card", [.. rows, new Node("Score").With(score), card.liZiArray[0].Node]).With(card));
        return card;
    }

    /// <summary>
    /// Row 5 climbs to the top slot and the other five each drop one, so row 0 ends at Place(1) =
    /// 150 with rank 2 while row 5 ends at 250 with rank 1.
    /// </summary>
    [Fact]
    public void TheScoreCountsUpWhileTheLastRowClimbsToTheTop()
    {
        var card = Card();
        var finished = Count(card.finEvent);
        Assert.Equal("1000", card.scoreTxt.Text);
        Assert.False(card.liZiArray[0].Node.Active);
        sounds.Mark();
        card.Play();
        var shown = new List<int>();
        for (var frame = 0; frame < 90; frame++)
        {
            Host.Step();
            shown.Add(int.Parse(card.scoreTxt.Text, CultureInfo.InvariantCulture));
        }
        AssertNear(1100, shown[^1], 2);
        Host.Run(6);
        Assert.Equal("1850", card.scoreTxt.Text);
        // 7.5 s have passed here, so the two finish checks fall at 9.9 s and 10.1 s.
        Host.Run(2.4);
        Assert.Equal(0, finished());
        Host.Run(0.2);
        Assert.Equal(1, finished());

        var ticks = sounds.Of("dianji");
        Assert.InRange(ticks.Length, 50, 76);
        // Zipping the list with itself shifted by one pairs neighbouring ticks.
        Assert.All(ticks.Zip(ticks.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.1));
        Assert.InRange(ticks[^1], 7, 7.5);
        sounds.AssertAt("小成功", 8);
        AssertNear(Place(0), card.items[5].LocalPosition.Y);
        for (var row = 0; row < 5; row++)
        {
            AssertNear(Place(row + 1), card.items[row].LocalPosition.Y);
            Assert.Equal($"{row + 2}", card.Rankings[row].Text);
        }
        Assert.Equal("1", card.Rankings[5].Text);
        Assert.True(card.liZiArray[0].Node.Active);
        Assert.False(card.liZiArray[0].IsPlaying);
    }

    /// <summary>
    /// Row 5 stops at Place(2) = 50, yet row 4 still drops to Place(5) = -250, because the climber
    /// has left the bottom slot.
    /// </summary>
    [Fact]
    public void TheShortShowStopsAtThirdPlace()
    {
        var card = Card();
        var finished = Count(card.finEvent);
        sounds.Mark();
        card.Play2();
        Host.Run(6.9);
        Assert.Equal(0, finished());
        Host.Run(0.2);
        Assert.Equal(1, finished());
        Assert.Equal(("1500", "3"), (card.scoreTxt.Text, card.Rankings[5].Text));
        AssertNear(Place(2), card.items[5].LocalPosition.Y);
        AssertNear(Place(5), card.items[4].LocalPosition.Y);
        sounds.AssertAt("小成功", 5);
    }

    /// <summary>
    /// All three counts start from 1000: one up, one down, one with no duration. The 45 frames are
    /// 0.75 s, longer than the longest count. For 900 the allowed range is 900 to 1000, so even a
    /// single frame at 899 fails.
    /// </summary>
    [Theory]
    [InlineData(1300, 0.5f)]
    [InlineData(900, 0.5f)]
    [InlineData(1200, 0f)]
    public void ACountNeverPassesItsTarget(int target, float time)
    {
        var card = Card();
        card.ScoreChange(target, time);
        var seen = new List<int>();
        for (var frame = 0; frame < 45; frame++)
        {
            Host.Step();
            seen.Add(card.score);
        }
        Assert.Equal(target, seen[^1]);
        Assert.All(seen, value => Assert.InRange(value, Math.Min(1000, target), Math.Max(1000, target)));
    }

    /// <summary>
    /// Sets only the sideways reach; the vertical reach of 25 that the tests expect comes from the
    /// insect itself.
    /// </summary>
    static ChongMove Insect(float offsetX, float timeMax, out Node shadow)
    {
        shadow = Patch("Shadow", Palette.Ink).Sized(60, 20);
        return new ChongMove { OffsetX = offsetX, timeMin = 1, timeMax = timeMax, shadow = shadow };
    }

    /// <summary>Samples the insect's place every frame and tells the moments where an axis turned back.</summary>
    List<(float X, float Y)> Track(ChongMove insect, double seconds)
    {
        List<(float, float)> track = [];
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Host.Step();
            track.Add((insect.Node.LocalPosition.X, insect.Node.LocalPosition.Y));
        }
        return track;
    }

    /// <summary>
    /// Gives the sample indexes where the step before and the step after have opposite signs. For
    /// 0, 2, 1 the steps are 2 and -1, so index 1 is a turn; a pause gives a zero product and
    /// doesn't count. Needs at least two values, as Range throws on a negative count.
    /// </summary>
    static int[] Turns(IReadOnlyList<float> values) =>
        [.. Enumerable.Range(1, values.Count - 2).Where(i => (values[i] - values[i - 1]) * (values[i + 1] - values[i]) < 0)];

    /// <summary>
    /// With OffsetX 0 every sampled X must be exactly 0. The X angle of 180 at 0.5 s and 0 at 1.8 s
    /// shows the flip between the two directions.
    /// </summary>
    [Fact]
    public void AnInsectWithoutASideOffsetOnlyGoesUpAndDownFacingItsWay()
    {
        var insect = Insect(0, 1, out var shadow);
        Show(Spot("Bug", shadow).With(insect));
        Host.Run(0.5);
        AssertNear(180, insect.Node.Angles.X);
        var track = Track(insect, 1.3);
        Assert.All(track, at => Assert.Equal(0, at.X));
        Assert.InRange(track.Max(at => at.Y), 24.5f, 25);
        Assert.InRange(track.Min(at => at.Y), -25, -10);
        AssertNear(0, insect.Node.Angles.X);
    }

    [Fact]
    public void ADiagonalInsectTurnsBackOnEachAxisOnItsOwn()
    {
        var insect = Insect(40, 2, out var shadow);
        Show(Spot("Bug", shadow).With(insect));
        var track = Track(insect, 12);
        Assert.InRange(track.Max(at => at.X), 39.5f, 40);
        Assert.InRange(track.Min(at => at.X), -40, -39.5f);
        Assert.InRange(track.Max(at => at.Y), 24.5f, 25);
        Assert.InRange(track.Min(at => at.Y), -25, -24.5f);
        // If both axes turned at the same frames, the path would be one straight line to and fro;
        // differing turn lists show that each axis is timed separately.
        var (turnsX, turnsY) = (Turns([.. track.Select(at => at.X)]), Turns([.. track.Select(at => at.Y)]));
        Assert.True(turnsX.Length >= 3 && turnsY.Length >= 3);
        Assert.NotEqual(turnsX, turnsY);
    }

    [Fact]
    public void APickedUpInsectHoldsStillCriesAndWandersOnOncePutDown()
    {
        var insect = Insect(40, 2, out var shadow);
        Show(Spot("Bug", shadow).With(insect));
        Host.Run(0.5);
        insect.PickUp();
        var held = insect.Node.LocalPosition;
        Host.Run(1);
        Assert.Equal(held, insect.Node.LocalPosition);
        Assert.Equal((1, false), (sounds.Of("虫子惨叫").Length, shadow.Active));

        insect.PickDown();
        Host.Run(0.3);
        Assert.NotEqual(held, insect.Node.LocalPosition);
        Assert.True(shadow.Active);

        insect.BeKilled();
        Assert.True(insect.isDead);
        AssertNear(0, UIGroup.AlphaOf(insect.Node));
        Assert.Single(sounds.Of("蚊子啊"));
    }

    sealed record Projector(SlideProjector Show, Node Strip, PuzzleTests.Ear Ear);

    Projector Slides(string[] captions, int[] times, bool stay = false)
    {
        var strip = Spot("Strip", [.. Enumerable.Range(0, 3).Select(i => Patch($"Slide{i}", Palette.Sky).Sized(800, 500))]);
        var caption = new Label();
        var ear = new PuzzleTests.Ear();
        var projector = new SlideProjector
        {
            content = strip, texts = captions, durationTimes = times, messageTxt = caption, stayWhenFinish = stay,
            finMsg = new(Spot("Listener").With(ear)),
        };
        // Init runs before the projector is shown. The slides stand 1920 apart, starting at 1920,
        // so a strip at -1920 brings the first slide to 0.
        projector.Init();
        Show(Spot("Projector", strip, new Node("Caption").With(caption)).With(new ViewItemDisplay(), projector), ear.Node);
        return new(projector, strip, ear);
    }

    [Fact]
    public void SlidesPassOneByOneWithTypedCaptionsAndTheShowEndsOnce()
    {
        var p = Slides(["A red apple", "A blue kite", "A green frog"], [2, 2, 2]);
        var caption = p.Show.messageTxt!;
        var panel = p.Show.Node.Need<ViewItemDisplay>();
        Assert.Equal([1920f, 3840, 5760], p.Strip.Children.Select(slide => slide.AnchoredPosition.X));
        sounds.Mark();
        p.Show.Play();
        Assert.True(panel.isShowing);
        Host.Run(1.3);
        // What is typed so far must be the beginning of the full caption; the length range of 1 to
        // 10 rules out both nothing and all 11 characters.
        Assert.InRange(caption.Text.Length, 1, 10);
        Assert.StartsWith(caption.Text, "A red apple", StringComparison.Ordinal);
        Host.Run(1.3);
        Assert.Equal("A red apple", caption.Text);
        AssertNear(-1920, p.Strip.LocalPosition.X);
        Host.Run(3);
        Assert.Equal(("A blue kite", -3840f), (caption.Text, p.Strip.LocalPosition.X));
        // Checks at 9.9 s and 10.1 s fit 1 s of start plus three slides of 3 s, each its duration
        // of 2 and one more second.
        Host.Run(4.3);
        Assert.Equal(0, p.Ear.heard);
        Host.Run(0.2);
        Assert.Equal(1, p.Ear.heard);
        Assert.False(panel.isShowing);
        sounds.AssertAt("放映机", 1);
        Host.Run(5);
        Assert.Equal(1, p.Ear.heard);
    }

    /// <summary>
    /// At 4.5 s the second slide is up, so currentIndex stays 1 however long the host runs on. With
    /// stay set, the panel remains shown, unlike after the full show above.
    /// </summary>
    [Fact]
    public void ASkippedShowEndsAtOnceAndGoesNoFurther()
    {
        var p = Slides(["One", "Two", "Three"], [2, 2, 2], stay: true);
        p.Show.Play();
        Host.Run(4.5);
        p.Show.Skip();
        Assert.Equal(1, p.Ear.heard);
        Host.Run(8);
        Assert.Equal((1, 1), (p.Ear.heard, p.Show.currentIndex));
        Assert.True(p.Show.Node.Need<ViewItemDisplay>().isShowing);
    }

    [Fact]
    public void SlidesWithoutCaptionOrTimeStillLetTheShowEnd()
    {
        var p = Slides(["Only one"], [1]);
        p.Show.Play();
        // A second for the start, two for the first slide and one for each of the others.
        Host.Run(4.9);
        Assert.Equal(0, p.Ear.heard);
        Host.Run(0.2);
        Assert.Equal(1, p.Ear.heard);
        Assert.Equal("", p.Show.messageTxt!.Text);
    }
}
