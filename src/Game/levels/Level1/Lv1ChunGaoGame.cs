namespace Marigold.Game.Levels;

/// <summary>The lip balm: two brush stages on the lips, then the alarm clock runs while it works and the wounds fade.</summary>
public sealed class Lv1ChunGaoGame : FinishingComponent
{
    const float StartDelay = 0.8f, StageDelay = 1.2f, ClockRunTime = 5, AfterClockDelay = 0.8f, FadeTime = 0.5f;
    const float HideDelay = 1, FinishDelay = 1.6f;

    /// <summary>Its tool panel.</summary>
    public ViewItemDisplay uiview;

    /// <summary>The step runners of the two brush stages.</summary>
    public UIInteractiveManager ui1, ui2;

    /// <summary>The two brush stages, whose ends end each stage.</summary>
    public BrushChangeImage game1, game2;

    public ClockCtrl2 clockCtrl;

    /// <summary>The wound pictures, faded out at the end.</summary>
    public Node[] hideArray = [];

    /// <summary>Where the success sparkles appear.</summary>
    public Node zuiChunPos;

    ViewItemDisplay View => Node.Need<ViewItemDisplay>();

    public void Play()
    {
        View.Show(checkIsShowing: true);
        MySuperInvoke.Run(StartDelay, () =>
        {
            ui1.Play();
            game1.finEvent.ChangeListener(Game2Start);
        });
    }

    public void Game2Start()
    {
        LevelManager.SmallSuccess(zuiChunPos);
        MySuperInvoke.Run(StageDelay, () =>
        {
            ui2.Play();
            game2.finEvent.ChangeListener(() =>
            {
                uiview.Hide();
                AnimStart();
            });
        });
    }

    public void AnimStart()
    {
        LevelManager.SmallSuccess(zuiChunPos);
        MySuperInvoke.Run(Healing());
    }

    public override void Finish()
    {
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        MySuperInvoke.Run(Closing());
    }

    IEnumerable<float> Healing()
    {
        yield return StageDelay;

        clockCtrl.Play();
        yield return ClockRunTime;
        yield return AfterClockDelay;

        foreach (var wound in hideArray) MyUGUI.Fade(wound, 0, FadeTime);
        Finish();
    }

    IEnumerable<float> Closing()
    {
        yield return HideDelay;

        View.Hide();
        yield return FinishDelay;

        finEvent.Raise();
    }
}
