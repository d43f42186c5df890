namespace Marigold.Game.Views;

/// <summary>Two climbing columns that count up side by side, the higher one ranked first.</summary>
public sealed class ScoreboardHistogramGroup : Component
{
    public ScoreboardHistogram scoreboardHistogram1;
    public ScoreboardHistogram scoreboardHistogram2;

    /// <summary>The columns that have finished since the last count.</summary>
    public int endCount;

    /// <summary>Counts both; on a tie the second is ranked first.</summary>
    public void ToNum(int value1, int value2)
    {
        endCount = 0;
        var firstWins = value1 > value2;
        scoreboardHistogram1.ToNum(value1, firstWins ? 1 : 2);
        scoreboardHistogram2.ToNum(value2, firstWins ? 2 : 1);
    }

    public void ChildEnd() => endCount++;

    public void FunTest() => ToNum(56, 80);

    protected override void OnFirstRun()
    {
        scoreboardHistogram1.scoreboardParent = this;
        scoreboardHistogram2.scoreboardParent = this;
    }
}
