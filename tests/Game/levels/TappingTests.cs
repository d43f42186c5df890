/*
 * Plays the falling-item game from its first item to a win, a loss, a restart or an early exit.
 * Field builds one complete game on the stage, Play starts it, and the tests then move the host
 * clock and read the game's public counters. A teaching pause comes about two seconds in and slows
 * the shared Clock until an item is tapped, so tests that need items to keep falling first run 2.1
 * s and then tap one. TapFalling does that tapping and waits for an item that is visible and above
 * the bottom line.
 */
namespace Marigold.Tests;

public class TappingTests : StageTest
{
    /// <summary>
    /// The Clock scale expected during the teaching pause. It is tiny but not zero: five seconds at
    /// this scale amount to 0.0005 s.
    /// </summary>
    const float Frozen = 0.0001f;

    readonly SoundTimes sounds = new();

    public override void Dispose()
    {
        sounds.Dispose();
        base.Dispose();
    }

    /// <summary>Three start places along the top, the bottom line below, two bubbles, a hand and the shared bar.</summary>
    DropClickGame Field()
    {
        var item = Patch("Apple", Palette.Coral).Sized(120, 120).Touchable().With(new Button(), new DropClickItem());
        var effect = Patch("Star", Palette.Marigold).Sized(80, 80).With(new ViewItemDisplay());
        var templates = Spot("Templates", item, effect);
        // Keeps the item and star that serve as prefabs out of play, while the game can still copy
        // from them.
        templates.Active = false;
        var game = new DropClickGame
        {
            progressBar = LevelFixture.Bar(out _).Need<ProgressBar>(),
            startPosArray = [Spot("Left").At(-600, 450), Spot("Middle").At(0, 450), Spot("Right").At(600, 450)],
            endPosY = Spot("Bottom").At(0, -450),
            prefabs = [item],
            clickSuccessEffectPrefab = effect,
            successEffectMovePos = Spot("Jar").At(800, 420),
            clickItemParent = Sheet("Items"),
            effectItemParent = Sheet("Effects"),
            duiHuaKuang = new ViewItemDisplay(),
            duiHuaKuang2 = new ViewItemDisplay(),
            guideWithTimeScale = new GuideWithTimeScale(),
        };
        var bubbles = new[] { Patch("Bubble", Palette.Paper).Sized(300, 160).At(-500, 0).With(game.duiHuaKuang),
            Patch("Bubble2", Palette.Paper).Sized(300, 160).At(500, 0).With(game.duiHuaKuang2) };
        var hand = Patch("Hand", Palette.Ink).Sized(60, 90).With(game.guideWithTimeScale);
        Show([templates, game.progressBar.Node, .. game.startPosArray, game.endPosY, game.successEffectMovePos,
            game.clickItemParent, game.effectItemParent, .. bubbles, hand, Spot("Game").With(game)]);
        return game;
    }

    static Node[] Items(DropClickGame game) => [.. game.clickItemParent.Children];

    static float Alpha(Node node) => UIGroup.AlphaOf(node);

    /// <summary>Taps the oldest item still falling and in sight, waiting for one if need be.</summary>
    void TapFalling(DropClickGame game)
    {
        // Set inside the wait's condition, so the item tapped below is the one that passed the
        // test in the last step. Faded items and those within one unit of the bottom line are
        // passed over.
        Node? item = null;
        Assert.True(Host.RunUntil(() => (item = Items(game).FirstOrDefault(each => Alpha(each) > 0.9f
            && each.Position.Y > game.endPosY.Position.Y + 1)) is not null, 2), "No item falls.");
        Host.Tap(item!);
    }

    [Fact]
    public void TheGameFreezesWithAHandOnTheFirstItemUntilTheFirstHit()
    {
        var game = Field();
        game.Play();
        Assert.False(game.guideWithTimeScale.Node.Active);
        // Just before the pause: a tap on the first item scores nothing yet.
        Host.Run(1.9);
        Host.Tap(Items(game)[0]);
        Assert.Equal((0, 1f), (game.score, Clock.Scale));

        Host.Run(0.2);
        Assert.Equal(Frozen, Clock.Scale);
        Assert.True(game.guideWithTimeScale.Node.Active);
        var first = Items(game)[0];
        AssertNear(first.Position, game.guideWithTimeScale.Node.Position, 0.1f);
        var made = game.itemNum;
        // Five seconds in the pause must add no item; only the tap below brings the scale back to
        // 1 and ends the teaching.
        Host.Run(5);
        Assert.Equal((made, Frozen), (game.itemNum, Clock.Scale));

        Host.Tap(first);
        Assert.Equal((1, 1f, false), (game.score, Clock.Scale, game.isTeaching));
        Assert.False(game.guideWithTimeScale.Node.Active);
        Host.Run(1.1);
        Assert.True(game.itemNum > made, "No new item comes after the pause.");
    }

    [Fact]
    public void TwelveHitsWinAndTheBarFollowsEachHitTwoSecondsLate()
    {
        var game = Field();
        var (won, lost) = (Count(game.finEvent), Count(game.failEvent));
        game.Play();
        Host.Run(2.1);
        for (var hit = 1; hit <= 12; hit++)
        {
            TapFalling(game);
            Assert.Equal(hit, game.score);
            if (hit == 3)
            {
                // The second hit is at least 2.4 s old here but the third only 1.9 s, so the bar
                // reads 2/12. After 0.4 s more the third is past its two seconds and the bar reads
                // 3/12.
                Host.Run(1.9);
                AssertNear(2 / 12f, game.progressBar.slider!.Value);
                Host.Run(0.4);
                AssertNear(3 / 12f, game.progressBar.slider!.Value);
            }
            else if (hit < 12) Host.Run(0.5);
        }
        Assert.False(game.isPlaying);
        // The win takes effect with the twelfth hit: play stops and leftover items can no longer
        // be touched, though finEvent comes only about two seconds later.
        Assert.All(Items(game), item => Assert.False(UIGroup.LetsTouchesReach(item)));
        var stars = game.effectItemParent.Children;
        Assert.Equal(12, stars.Count);
        AssertNear(game.successEffectMovePos.Position, stars[0].Position, 0.05f);
        // The win is reported between 1.95 and 2.05 s after the last hit. The bar is full by 2.15
        // s and hidden by 2.25 s, so it outlasts the event briefly.
        Host.Run(1.95);
        Assert.Equal(0, won());
        Host.Run(0.1);
        Assert.Equal(1, won());
        Assert.True(game.progressBar.slider!.Value > 11 / 12f, "The bar doesn't take the last hit.");
        Host.Run(0.1);
        AssertNear(1, game.progressBar.slider!.Value, 0.05f);
        Assert.True(game.progressBar.isShowing);
        Host.Run(0.1);
        Assert.False(game.progressBar.isShowing);
        Assert.Equal(0, lost());
    }

    [Fact]
    public void EightLandingsLoseAndTheBubblesTakeTurns()
    {
        var game = Field();
        var (won, lost) = (Count(game.finEvent), Count(game.failEvent));
        game.Play();
        Host.Run(2.1);
        // Ends the teaching pause; without this hit the items would hardly move and none would
        // land in time.
        TapFalling(game);
        Assert.True(Host.RunUntil(() => game.failSocre == 1, 5));
        Assert.True(game.duiHuaKuang2.isShowing);
        Assert.False(game.duiHuaKuang.isShowing);
        Assert.True(Host.RunUntil(() => game.failSocre == 2, 2));
        Assert.True(game.duiHuaKuang.isShowing);

        // A landed item stays in reach while it fades, and a tap on it still counts.
        var landed = Items(game).First(item => item.Position.Y <= game.endPosY.Position.Y + 0.01f);
        Host.Tap(landed);
        Assert.Equal(2, game.score);

        Assert.True(Host.RunUntil(() => lost() == 1, 10));
        Assert.Equal(8, game.failSocre);
        Assert.Contains("Fail", Host.Lines);
        Assert.False(game.isPlaying);
        Assert.Equal((8, 8), (sounds.Of("ouch").Length, sounds.Of("碰娃娃").Length));
        // Three seconds after the loss, neither the item count nor the landings may have moved,
        // and no win may be reported.
        var made = game.itemNum;
        Host.Run(3);
        Assert.Equal((made, 8, 0), (game.itemNum, game.failSocre, won()));
        Assert.All(Items(game), item => Assert.False(UIGroup.LetsTouchesReach(item)));
    }

    [Fact]
    public void AGameMakesTwentyOneItemsAtMost()
    {
        var game = Field();
        game.Play();
        // Thirty calls go well past the limit; the extra ones must change neither the counter nor
        // the items on the stage.
        for (var i = 0; i < 30; i++) game.AddItem();
        Assert.Equal(21, game.itemNum);
        Assert.Equal(21, Items(game).Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingDuringThePauseUnfreezesTheGame(bool destroy)
    {
        var game = Field();
        game.Play();
        Host.Run(2.1);
        Assert.Equal(Frozen, Clock.Scale);
        // Clock.Scale is shared by everything, so a game that goes away in mid-pause has to give
        // it back, whether it is destroyed or only switched off.
        if (destroy) game.Node.Destroy();
        else game.Node.Active = false;
        Host.Step();
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void AGameLeftBeforeItsPauseNeverFreezes()
    {
        var game = Field();
        game.Play();
        Host.Run(1);
        game.Node.Active = false;
        // Carries the clock to 3 s, past the point near 2 s where the pause would have come.
        Host.Run(2);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void ASecondGameStartsClean()
    {
        var game = Field();
        var lost = Count(game.failEvent);
        game.Play();
        Host.Run(2.1);
        TapFalling(game);
        Assert.True(Host.RunUntil(() => lost() == 1, 20));

        game.Play();
        // Play resets the counters at once, before any time passes.
        Assert.Equal((0, 0, 0), (game.failSocre, game.score, game.itemNum));
        Host.Run(2.1);
        Assert.Equal(Frozen, Clock.Scale);
        // The first child must be a visible item of the new game; a faded leftover from the lost
        // one would fail the alpha check.
        var first = Items(game)[0];
        Assert.True(Alpha(first) > 0.9f, "The hand points at an item out of sight.");
        AssertNear(first.Position, game.guideWithTimeScale.Node.Position, 0.1f);
        Host.Tap(first);
        Assert.True(Host.RunUntil(() => game.failSocre == 1, 5));
        // One landing in the new game must not report a second loss, as it would if the eight
        // earlier landings still counted.
        Assert.Equal(1, lost());
    }
}
