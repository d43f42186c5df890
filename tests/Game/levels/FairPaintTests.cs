/*
 * Plays a painting game in which a finger picks a colour pot and then colours the parts it
 * touches, until the finish button ends it. Picture builds a fresh game with two parts and two
 * pots and returns its pieces as a Bucket. Look reads the result back from whichever colour child
 * of a part is active. One test follows painting and finishing, the other the hints that lead to
 * the first painting.
 */
namespace Marigold.Tests;

public class FairPaintTests : StageTest
{
    readonly SoundTimes sounds = new();

    public override void Dispose()
    {
        sounds.Dispose();
        base.Dispose();
    }

    sealed record Bucket(YouQiTongGame Game, Node[] Parts, Node[] Colours, Node Finish);

    Bucket Picture()
    {
        var parts = new[] { ("Roof", -250f), ("Door", 250f) }.Select(part => Patch(part.Item1, Palette.Paper).Sized(200, 200).At(part.Item2, 0)
            .Holding(Patch("Red", Palette.Coral).Sized(200, 200), Patch("Blue", Palette.Sky).Sized(200, 200))
            .With(new BoxZone { Size = new(200, 200) })).ToArray();
        // Added only once the part holds its colour pictures, because the list is taken from its
        // children. Their order, red then blue, has to match the order of the pots.
        foreach (var part in parts) part.Add(new YouQiItem { colorTrans = [.. part.Children] });
        var colours = new[] { ("RedPot", -300f), ("BluePot", -100f) }.Select(pot => Patch(pot.Item1, Palette.Leaf).Sized(120, 120).At(pot.Item2, -380).Touchable()).ToArray();
        var done = Patch("Done", Palette.Marigold).Sized(160, 100).At(600, -380).Touchable().With(new Button());
        var brush = Spot("Brush", Spot("Sparkle").With(new ParticleEmitter { Rate = 10 }));
        var game = new YouQiTongGame
        {
            ColorSelectBtns = colours, dragItem = brush, finBtn = done.Need<Button>(), tiShiPos1 = colours[0], tiShiPos2 = parts[0],
        };
        Show(Spot("Bucket", [.. parts, .. colours, done, brush]).With(new ViewItemDisplay(), game));
        return new(game, parts, colours, done);
    }

    /// <summary>
    /// SingleOrDefault throws if two colours are active at once, so each reading also checks that a
    /// new colour has replaced the old one.
    /// </summary>
    static string Look(Node part) => part.Children.SingleOrDefault(look => look.Active)?.Name ?? "none";

    [Fact]
    public void AHeldFingerPaintsInTheChosenColourAndTheFinishButtonEndsOnce()
    {
        var b = Picture();
        var finished = Count(b.Game.finEvent);
        var brush = b.Game.dragItem;
        Assert.False(brush.Active);
        b.Game.Play();
        Host.Run(1);

        // No colour is chosen yet, so holding a part must neither paint it nor bring out the
        // brush.
        Host.Press(b.Parts[0]);
        Host.Run(0.2);
        Assert.Equal(("none", false), (Look(b.Parts[0]), brush.Active));
        Host.Release();

        Host.Tap(b.Colours[0]);
        Host.Press(b.Parts[0]);
        Host.Run(0.1);
        Assert.Equal("Red", Look(b.Parts[0]));
        Assert.True(brush.Active);
        AssertNear(b.Parts[0].Position, brush.Position);
        Assert.True(brush.Children[0].Need<ParticleEmitter>().IsPlaying);
        // A part is painted again in every frame the finger stays on it.
        Assert.InRange(sounds.Of("ok").Length, 6, 8);
        Host.MoveTo(b.Parts[1]);
        Assert.Equal(("Red", "Red"), (Look(b.Parts[0]), Look(b.Parts[1])));
        Host.Release();
        Host.Step();
        Assert.False(brush.Active);

        Host.Tap(b.Colours[1]);
        // A press and release with no time between them is enough to paint, and the neighbouring
        // part keeps its red.
        Host.Press(b.Parts[0]);
        Host.Release();
        Assert.Equal(("Blue", "Red"), (Look(b.Parts[0]), Look(b.Parts[1])));

        Host.Tap(b.Finish);
        Host.Tap(b.Finish);
        Assert.Equal(1, finished());
        Assert.False(b.Game.Node.Need<ViewItemDisplay>().isShowing);
        // Blue is still the chosen colour, so a part that stays red shows that the finished game
        // ignores touches.
        Host.Press(b.Parts[1]);
        Host.Release();
        Assert.Equal("Red", Look(b.Parts[1]));
    }

    [Fact]
    public void HintsRepeatUntilEachGamesFirstPainting()
    {
        Show(StepsTests.HintLayer(out var guide));
        // The second round shows that a new game starts with its hints on, whatever the game
        // before it had already ended.
        foreach (var round in new[] { 1, 2 })
        {
            var b = Picture();
            b.Game.Play();
            Host.Step();
            Assert.True(guide.hand.Active, $"Game {round} gives no hint.");
            // Ends the hint by hand to see it return on its own about two seconds later, over the
            // first pot.
            guide.End();
            Host.Run(2.1);
            AssertNear(b.Colours[0].Position, guide.hand.Position);

            Host.Tap(b.Colours[1]);
            Assert.False(guide.hand.Active);
            Host.Run(2.1);
            Assert.True(guide.hand.Active);
            AssertNear(b.Parts[0].Position, guide.hand.Position);

            Host.Press(b.Parts[0]);
            Host.Release();
            Assert.True(b.Game.GuideIsOver, $"The first painting of game {round} leaves its hints on.");
            // More than two of the 2.1 s waits above, so a hint still repeating would have shown
            // again.
            Host.Run(4.5);
            Assert.False(guide.hand.Active);
            b.Game.Node.Destroy();
        }
    }
}
