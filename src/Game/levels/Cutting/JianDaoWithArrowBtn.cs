namespace Marigold.Game.Levels;

/// <summary>Scissors that cut wherever the child traces an arrow: they go to the cut's start, then snip along it.</summary>
public sealed class JianDaoWithArrowBtn : FinishingComponent
{
    const float StartDelay = 1, ToPathTime = 0.5f, ArrowDelay = 1;

    /// <summary>The scissors, with their panel.</summary>
    public Node jianDaoTran;

    /// <summary>Their snip; the first one under the scissors when unset.</summary>
    public JianDaoCtrl? jianDaoCtrl;

    /// <summary>The arrows, one a cut.</summary>
    public ArrowOrbitBtn[] btns = [];

    /// <summary>The scissors' paths, one a cut.</summary>
    public UIMovePath[] movePaths = [];

    /// <summary>The next cut.</summary>
    public int index;

    ViewItemDisplay View => jianDaoTran.Need<ViewItemDisplay>();

    public void Play()
    {
        View.Show();
        MySuperInvoke.Run(StartDelay, ShowNext);
    }

    public void ShowNext()
    {
        if (index >= btns.Length)
        {
            Finish();
            return;
        }
        var (btn, path) = (btns[index], movePaths[index]);
        index++;
        jianDaoTran.MoveTo(path.GetFirstPos(), ToPathTime);
        btn.finishEvent.Listen(() =>
        {
            path.Move();
            jianDaoCtrl?.AnimLoopPlay();
            MySuperInvoke.Run(path.TotalTime, () =>
            {
                jianDaoCtrl?.AnimLoopStop();
                ShowNext();
            });
        });
        MySuperInvoke.Run(ArrowDelay, btn.Play);
    }

    public override void Finish()
    {
        View.Hide();
        finEvent.Raise();
    }

    protected override void OnFirstRun()
    {
        jianDaoCtrl ??= jianDaoTran.InChildren<JianDaoCtrl>();
        foreach (var path in movePaths) path.moveTran = jianDaoTran;
    }
}
