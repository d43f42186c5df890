namespace Marigold.Game.Levels;

/// <summary>The oven: the child slides the cake in, starts the oven and must stop it while the sweeping arrow is in the
/// well-done window; too early or too late and the cake is played again.</summary>
public sealed class Lv2KaoXiangGame : FinishingComponent
{
    const float ArrowDelay = 0.8f, LegTime = 3, LookFadeTime = 1, WinDelay = 1.5f, ReplayViewDelay = 1;
    const string FailSound = "失败2";

    /// <summary>The oven.</summary>
    public Lv2KaoXiangCtrl kaoXiangCtrl;

    /// <summary>The baking tray.</summary>
    public DragItem tuoPanDragItem;

    /// <summary>The tray's place inside the oven, and its place outside (only where it stands is used).</summary>
    public ItemMoveToNewPosAnim fangRuKaoXiangAnim, naChuKaoXiangAnim;

    /// <summary>The timing bar.</summary>
    public ViewItemDisplay jianTouView;

    /// <summary>The arrow that sweeps along the bar.</summary>
    public Node jianTou;

    /// <summary>The bar's start, the beginning and end of its well-done window, and its end.</summary>
    public Node startPos, pos1, pos2, endPos;

    public Button stopBtn;

    /// <summary>The stop button's flash, shown while the arrow is in the well-done window.</summary>
    public Node anNiuShanGuang;

    /// <summary>The cake's looks: raw, under-done, well-done and burnt.</summary>
    public Node chuShi, buChengXing, kaoHao, kaoHu;

    /// <summary>The replay view, carrying a restart button.</summary>
    public ViewItemDisplay chongKaiView;

    /// <summary>True exactly while the arrow is in the well-done window.</summary>
    public bool isClickSuccess;

    public void Play()
    {
        kaoXiangCtrl.StandByOpen();
        kaoXiangCtrl.doorChangeEvent.ChangeListener(Part2);
    }

    /// <summary>The door is open: the tray goes in.</summary>
    public void Part2() => kaoXiangCtrl.TakeTrayIn(tuoPanDragItem, fangRuKaoXiangAnim, Part3);

    /// <summary>The door is shut on the tray: the oven can be started.</summary>
    public void Part3()
    {
        kaoXiangCtrl.StandbyStartWork();
        kaoXiangCtrl.startWorkEvent.ChangeListener(GameStart);
    }

    public void GameStart()
    {
        jianTouView.Show();
        MySuperInvoke.Run(ArrowDelay, () =>
        {
            ShowLook(buChengXing);
            Sweep(pos1, EnterWindow);
            stopBtn.Node.Active = true;
            stopBtn.Clicked.ChangeListener(GameOver);
        });
    }

    /// <summary>Ends the attempt, by the stop button or when the arrow runs out of bar.</summary>
    public void GameOver()
    {
        stopBtn.Node.Active = anNiuShanGuang.Active = false;
        jianTou.KillTweens(complete: false);
        kaoXiangCtrl.StopWork();
        jianTouView.Hide();
        kaoXiangCtrl.StandByOpen();
        kaoXiangCtrl.doorChangeEvent.ChangeListener(KaoXiangDoorOpen);
    }

    /// <summary>The door is open on the baked cake: well done finishes, anything else offers a replay.</summary>
    public void KaoXiangDoorOpen()
    {
        if (isClickSuccess)
        {
            ParticleManager.SmallSuccess(anNiuShanGuang);
            MyPlaySound.SmallSuccess();
            MySuperInvoke.Run(WinDelay, Finish);
            return;
        }
        MyPlaySound.Play(FailSound);
        MySuperInvoke.Run(ReplayViewDelay, chongKaiView.Show);
    }

    /// <summary>Behind a black wipe, puts the tray, the cake, the bar and the oven back as they were, and starts again.</summary>
    public void Replay() => BlackViewTransition.GetActiveBlackView().Play(Reset, Play);

    public void Part5() => finEvent.Raise();

    protected override void OnFirstRun()
    {
        stopBtn.Node.Active = anNiuShanGuang.Active = false;
        var restart = chongKaiView.Node.Need<ReStartView>();
        restart.reStartScene = false;
        restart.clickEvent.ChangeListener(Replay);
    }

    void EnterWindow()
    {
        anNiuShanGuang.Active = isClickSuccess = true;
        ShowLook(kaoHao);
        Sweep(pos2, LeaveWindow);
    }

    void LeaveWindow()
    {
        anNiuShanGuang.Active = isClickSuccess = false;
        ShowLook(kaoHu);
        Sweep(endPos, () =>
        {
            stopBtn.Node.Active = false;
            GameOver();
        });
    }

    void Sweep(Node mark, Action arrived) => jianTou.MoveTo(mark.Position, LegTime).Eased(Ease.Linear).Then(arrived);

    static void ShowLook(Node look)
    {
        look.Active = true;
        MyUGUI.Fade(look, 1, LookFadeTime);
    }

    void Reset()
    {
        var tray = tuoPanDragItem.Node;
        tray.Position = naChuKaoXiangAnim.Node.Position;
        tuoPanDragItem.ChangeParent(naChuKaoXiangAnim.Node);
        chuShi.Active = true;
        MyUGUI.FadeImmediate(chuShi, 1);
        foreach (var look in new[] { buChengXing, kaoHao, kaoHu })
        {
            MyUGUI.FadeImmediate(look, 0);
            look.Active = false;
        }
        chongKaiView.HideImmediately();
        jianTouView.HideImmediately();
        jianTou.Position = startPos.Position;
        kaoXiangCtrl.Init();
    }
}
