namespace Marigold.Game.Views;

/// <summary>A two-digit counter that rolls up to a number, its tens keeping pace with its units.</summary>
public sealed class Scoreboard : Component
{
    const int TensPerUnit = 10;

    /// <summary>The units.</summary>
    public ScoreboardItem scoreboardItem0;

    /// <summary>The tens.</summary>
    public ScoreboardItem scoreboardItem1;

    /// <summary>Seconds for one unit.</summary>
    public float spentTimeWith1Num = 0.1f;

    /// <summary>Sets the pace, the tens stepping ten times slower so that both digits arrive together.</summary>
    public void SetSpentTimeWith1Num(float newValue)
    {
        spentTimeWith1Num = newValue;
        scoreboardItem0.spentTimeWith1Num = newValue;
        scoreboardItem1.spentTimeWith1Num = TensPerUnit * newValue;
    }

    public void ToNum(int newValue)
    {
        scoreboardItem0.ToTotalNum(newValue, 0);
        scoreboardItem1.ToTotalNum(newValue / TensPerUnit, 0);
    }

    protected override void OnFirstRun() => SetSpentTimeWith1Num(spentTimeWith1Num);
}
