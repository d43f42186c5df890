namespace Marigold.Game.Levels;

/// <summary>The fridge: water goes in the ice tray, the tray goes in the fridge, and the child runs it until the ice is frozen.</summary>
public sealed class Lv2BingXiangGame : FinishingComponent
{
    const float ArmDelay = 0.8f, FreezeTime = 3, DoneDelay = 1.5f;

    /// <summary>The water, which carries its own panel.</summary>
    public DragItem shui;

    /// <summary>The fridge's door, its one start and stop button, glow, sparks and hum.</summary>
    public Lv2KaoXiangCtrl kaoXiangCtrl;

    /// <summary>The ice tray.</summary>
    public DragItem tuoPanDragItem;

    /// <summary>The tray's place inside the fridge, and its place outside.</summary>
    public ItemMoveToNewPosAnim fangRuKaoXiangAnim;
    public ItemMoveToNewPosAnim? naChuKaoXiangAnim;

    /// <summary>The tray's look before and after freezing.</summary>
    public Node kaoQian, kaoHao;

    /// <summary>Kept for the scenes.</summary>
    public bool isClickSuccess;

    ViewItemDisplay WaterView => shui.Node.Need<ViewItemDisplay>();

    ProgressBar Bar => ProgressBar.Instance;

    public void Play()
    {
        WaterView.Show();
        MySuperInvoke.Run(ArmDelay, shui.Play);
    }

    /// <summary>The door is open: the tray goes in, and then the door may shut.</summary>
    public void Part2() => kaoXiangCtrl.TakeTrayIn(tuoPanDragItem, fangRuKaoXiangAnim, Part3);

    /// <summary>The door is shut on the tray: the fridge can be started.</summary>
    public void Part3()
    {
        kaoXiangCtrl.StandbyStartWork();
        kaoXiangCtrl.startWorkEvent.Listen(GameStart);
    }

    /// <summary>The fridge runs: the bar fills and the ice forms, and then the same button stops it.</summary>
    public void GameStart()
    {
        Bar.ShowWithZero();
        Bar.UpdateValue(1, FreezeTime);
        kaoHao.Active = true;
        MyUGUI.FadeImmediate(kaoHao, 0);
        MyUGUI.Fade(kaoHao, 1, FreezeTime);
        MySuperInvoke.Run(FreezeTime, () =>
        {
            kaoQian.Active = false;
            Bar.Hide(false);
            kaoXiangCtrl.StandbyStopWork();
            kaoXiangCtrl.stopWorkEvent.ChangeListener(GameOver);
        });
    }

    /// <summary>The fridge is stopped: the door may open on the ice.</summary>
    public void GameOver()
    {
        kaoXiangCtrl.StandByOpen();
        kaoXiangCtrl.doorChangeEvent.ChangeListener(KaoXiangDoorOpen);
    }

    public void KaoXiangDoorOpen()
    {
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        MySuperInvoke.Run(DoneDelay, finEvent.Raise);
    }

    protected override void OnFirstRun() => shui.finEvent.Listen(() =>
    {
        WaterView.Hide();
        kaoXiangCtrl.StandByOpen();
        kaoXiangCtrl.doorChangeEvent.ChangeListener(Part2);
    });
}
