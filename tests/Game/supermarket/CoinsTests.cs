/*
 * Tests the gold and diamond counters against SaveDataManager's balances. ShowCounters places both
 * labels with a starting text and one model of the floating word; a test then changes a balance,
 * has the counters redrawn, and compares the labels and the words from FloatingWords. The word is
 * the new value less the number the label showed before, so the starting text matters as much as
 * the balance.
 */
namespace Marigold.Tests;

public class CoinsTests : StageTest
{
    public CoinsTests() => AddTemplate("SaveDataManager", () => Spot("SaveDataManager").With(new SaveDataManager()));

    /// <summary>
    /// From a shown 100, a balance of 130 floats "+30" and 95 floats "-5"; an unchanged 100 floats
    /// nothing, and neither does 130 when anim is false.
    /// </summary>
    [Theory]
    [InlineData(130, true, "130", "+30")]
    [InlineData(95, true, "95", "-5")]
    [InlineData(100, true, "100", null)]
    [InlineData(130, false, "130", null)]
    public void TheGoldCounterJumpsToTheStoredValueAndFloatsTheChange(int golds, bool anim, string shown, string? word)
    {
        var (gold, _) = ShowCounters("100", "0");
        SaveDataManager.Instance.golds = golds;
        GoldCoinDisplay.Instance.UpdateValue(anim);
        Assert.Equal(shown, gold.Text);
        Assert.Equal(word is null ? [] : [word], FloatingWords());
    }

    [Fact]
    public void EveryCurrencyChangeRedrawsBothCountersAndAStoredBalanceShowsAfterARestart()
    {
        var (gold, diamonds) = ShowCounters("0", "0");
        SaveDataManager.Instance.GoldAdd(40);
        SaveDataManager.Instance.DiamondReduce(2);
        Assert.Equal(("40", "-2"), (gold.Text, diamonds.Text));
        Assert.Equal(["+40", "-2"], FloatingWords());

        // The restart discards the labels, so they are placed again at 0 and redrawn without a
        // word; 40 and -2 can then come only from storage.
        Host.Restart(EmptyScene);
        (gold, diamonds) = ShowCounters("0", "0");
        GoldCoinDisplay.Instance.UpdateValue(false);
        GoldCoinDisplay2.Instance.UpdateValue(false);
        Assert.Equal(("40", "-2"), (gold.Text, diamonds.Text));
    }

    [Fact]
    public void ACounterThatShowsNoNumberTakesTheValueWithoutAWord()
    {
        var (gold, _) = ShowCounters("coins", "0");
        SaveDataManager.Instance.golds = 12;
        GoldCoinDisplay.Instance.UpdateValue(true);
        Assert.Equal("12", gold.Text);
        Assert.Empty(FloatingWords());
    }

    [Fact]
    public void WithoutCountersAChangeRedrawsNothingAndMakesNone()
    {
        SaveDataManager.Instance.GoldAdd(5);
        Assert.Empty(Stage.FindAll<GoldCoinDisplay>(includeInactive: true));
        Assert.Empty(Stage.FindAll<GoldCoinDisplay2>(includeInactive: true));
    }

    (Label Gold, Label Diamonds) ShowCounters(string gold, string diamonds)
    {
        var word = Spot("Word", Words("", 40, 300, 80).As(out var text), Spot("From"), Spot("To").At(0, 100));
        var flow = new WordFlowEffect { MoveItem = text, startPos = word.Find("From")!, endPos = word.Find("To")! };
        // The model word is held by the manager but not put on the stage, so FloatingWords finds
        // none until a change makes one.
        var words = new WordFlowEffectManager { wordFlowEffects = [word.With(flow).Get<WordFlowEffect>()!] };
        var (goldText, diamondText) = (Words(gold, 40, 200, 60).Need<Label>(), Words(diamonds, 40, 200, 60).At(0, -100).Need<Label>());
        Show(goldText.Node.With(new GoldCoinDisplay { valueTxt = goldText }), diamondText.Node.With(new GoldCoinDisplay2 { valueTxt = diamondText }),
            Spot("Words").With(words));
        return (goldText, diamondText);
    }

    static string[] FloatingWords() => [.. Stage.FindAll<WordFlowEffect>().Select(effect => effect.MoveItem.Need<Label>().Text)];
}
