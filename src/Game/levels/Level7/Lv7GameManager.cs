namespace Marigold.Game.Levels;

/// <summary>Level 7, the catching game: the child taps the falling toys; a win ends in victory, a loss offers another go.</summary>
public sealed class Lv7GameManager : LevelManager
{
    const float ClosingDelay = 1.5f;
    const string SceneName = "LV7";

    public DropClickGame dropClickGame;

    /// <summary>The light over the game, off once it is won.</summary>
    public Node dengGuang;

    /// <summary>The panel of a lost game, with the button that starts the level again.</summary>
    public ViewItemDisplay failView;

    public Button reStartBtn;

    /// <summary>The stories of a win and of a loss.</summary>
    public PlotDialogueDisplayCreater plotSuccess, plotFail;

    public override void GamePlay() => dropClickGame.Play();

    public override void Finish()
    {
        base.Finish();
        MySuperInvoke.Run(ClosingDelay, plotSuccess.Play);
    }

    protected override void Link()
    {
        dropClickGame.finEvent.Listen(() =>
        {
            GameObjectTools.SetActive(dengGuang, false);
            Finish();
        });
        dropClickGame.failEvent.Listen(plotFail.Play);
        plotFail.finEvent.Listen(failView.Show);
        plotSuccess.finEvent.Listen(Victory);
        // Another go is a fresh load of the level, so that nothing of the lost game is left over.
        reStartBtn.Clicked.Listen(() => MySceneLoader.LoadScene(SceneName));
    }
}
