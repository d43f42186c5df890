/*
 * Tests two coin purses over the number stored under "Coin". GoldCoinManager changes the number
 * and plays sounds; GoldCoinManagerOld also drives a counter panel and flying marks. The
 * constructor registers templates, from which a manager's Instance can be built when the scene
 * holds none. ShowCounter stores the coins before it builds the panel, so the counter's opening
 * text comes from them.
 */
namespace Marigold.Tests;

public class StoredCoinTests : StageTest
{
    public StoredCoinTests()
    {
        AddTemplate("GoldCoinManager", () => Spot("GoldCoinManager").With(new GoldCoinManager()));
        AddTemplate("SupermarketGameManager", () => Spot("SupermarketGameManager").With(new SupermarketGameManager()));
    }

    static int Stored => Preferences.GetInt("Coin");

    [Fact]
    public void ThePurseIsTheScenesOrMadeFromItsTemplateAndTheExactPriceIsEnoughThere()
    {
        // With no purse on the stage, the first read clones the template, and the second read must
        // return that clone.
        var made = GoldCoinManager.Instance;
        Assert.Equal(("GoldCoinManager(Clone)", true), (made.Node.Name, made.Node.IsOnStage));
        Assert.Same(made, GoldCoinManager.Instance);

        Stage.Open(EmptyScene);
        Host.Step();
        // Instance must now give the purse placed in the scene, not the earlier clone.
        var own = Show(Spot("Purse").With(new GoldCoinManager())).Find("Purse")!.Need<GoldCoinManager>();
        Assert.Same(own, GoldCoinManager.Instance);

        Preferences.Set("Coin", 5);
        Preferences.Set("goldCoin", 5);
        // The purse was built before 5 was stored, so this passes only if it sees later writes to
        // the preference.
        Assert.True(own.CoinIsEnough(5));
        Assert.False(own.CoinIsEnough(6));
        Assert.False(SupermarketGameManager.Instance.IsGoldCoinsEnough(5));
    }

    [Fact]
    public void ThePurseStoresEachChangeAtOnceAndReadsADebtAsNothing()
    {
        Preferences.Set("Coin", 4);
        var purse = Show(Spot("Purse").With(new GoldCoinManager())).Find("Purse")!.Need<GoldCoinManager>();
        Assert.Equal(4, purse.coinCount);

        // TestAdd pays in 10, so 4 becomes 14. Taking 20 leaves a debt of -6, and adding 3 then
        // gives 3, not -3, because the debt counts as nothing.
        purse.TestAdd();
        Assert.Equal((14, 14), (Stored, purse.coinCount));
        purse.CoinReduce(20);
        Assert.Equal((-6, -6), (Stored, purse.coinCount));
        Assert.False(purse.CoinIsEnough(0) && purse.CoinIsEnough(1));
        purse.CoinAdd(3);
        Assert.Equal(3, Stored);

        purse.CoinIsNotEnough();
        // The three coin sounds belong to the one TestAdd, the one reduction and the one addition,
        // in that order before the error sound.
        Assert.Equal(["金币", "金币", "金币", "错误音"], Host.Heard);
    }

    sealed record Counter(GoldCoinManagerOld Purse, Label Text, ViewItemDisplay View);

    Counter ShowCounter(int stored)
    {
        Preferences.Set("Coin", stored);
        var text = Words("", 40, 200, 60).Named("Count").Need<Label>();
        var panel = Patch("Panel", Palette.Lilac).Sized(300, 100).Holding([text.Node]).With(new ViewItemDisplay(), out var view);
        var marks = new MarkDisplayEffect2 { pos1 = Spot("From").At(0, -300), prefab = Patch("Mark", Palette.Marigold).Sized(30, 30) };
        var purse = new GoldCoinManagerOld { display = panel, coinCount = text, displayView = view };
        Show(panel, marks.pos1, Spot("Marks").With(marks), Spot("Purse").With(purse));
        return new(purse, text, view);
    }

    /// <summary>
    /// The counter clips what it shows: 12000 reads as 9999 and -3 as 0.
    /// </summary>
    [Theory]
    [InlineData(12000, "9999")]
    [InlineData(-3, "0")]
    [InlineData(250, "250")]
    public void TheCounterShowsTheStoredCoinsWithinFourDigits(int stored, string shown) => Assert.Equal(shown, ShowCounter(stored).Text.Text);

    [Fact]
    public void AddedCoinsAreStoredAtOnceWhileTheCounterWaitsForTheMarksToLand()
    {
        var counter = ShowCounter(7);
        counter.Purse.CoinAdd(5);
        Assert.Equal(12, Stored);
        Assert.True(counter.View.isShowing);
        // Five coins send out three marks, which hang under the label on arrival. The label keeps
        // the old 7 and the coin sound waits until they have landed, about two seconds after the
        // call.
        Host.Run(1.2);
        Assert.Equal(3, counter.Text.Node.Children.Count(child => child.Name == "Mark"));
        Assert.Equal("7", counter.Text.Text);
        Assert.DoesNotContain("金币", Host.Heard);

        Host.Run(0.9);
        Assert.Equal("12", counter.Text.Text);
        Assert.Contains("金币", Host.Heard);

        // Spending has no marks to wait for, so the store and the label change together.
        counter.Purse.CoinReduce(2);
        Assert.Equal((10, "10"), (Stored, counter.Text.Text));
        counter.Purse.HideDisplay();
        Host.Run(1);
        Assert.False(counter.View.isShowing);
    }

    [Fact]
    public void ASceneChangeWhileTheMarksFlyKeepsTheCoins()
    {
        ShowCounter(7).Purse.CoinAdd(5);
        // The scene goes while the marks are still on their way, so 7 + 5 survives only because
        // CoinAdd stores before it animates.
        MySceneLoader.LoadScene(EmptyScene);
        Host.Run(3);
        Host.Restart(EmptyScene);
        Assert.Equal(12, Stored);
    }

    [Fact]
    public void ShortCoinsShakeTheCounter()
    {
        var counter = ShowCounter(0);
        Assert.False(counter.Purse.CoinIsEnough(1));
        counter.Purse.CoinIsNotEnough();
        // A fifth of a second falls inside the shake, while the panel is still tilted.
        Host.Run(0.2);
        Assert.NotEqual(0f, counter.Purse.display.Angle);
        Assert.Equal(["错误音"], Host.Heard);
    }
}
