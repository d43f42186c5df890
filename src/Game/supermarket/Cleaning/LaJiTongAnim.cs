namespace Marigold.Game.Supermarket;

/// <summary>The bin of the old-goods game: it fills the bar with each good thrown in and ends the game when full.</summary>
public sealed class LaJiTongAnim : LaJiTongAnimBase
{
    const float BarTime = 0.2f, BarHideDelay = 1;

    public int score;

    /// <summary>The goods it takes to end the game.</summary>
    public int scoreMax = 15;

    protected override string RestSound => "";

    protected override void Binned() => AddScore();

    public void AddScore()
    {
        if (score == 0) ProgressBar.Shared?.ShowWithZero();
        score++;
        ProgressBar.Shared?.UpdateValue((float)score / scoreMax, BarTime);
        if (score != scoreMax) return;
        if (OldGoodsMoveOutGame.Existing is { } game) game.Finish();
        else Log.Error($"{Node.Name}: no old-goods game to end.");
        MySuperInvoke.Run(BarHideDelay, () => ProgressBar.Shared?.Hide(false));
    }
}
