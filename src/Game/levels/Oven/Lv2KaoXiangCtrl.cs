namespace Marigold.Game.Levels;

/// <summary>An appliance with a door that opens and closes, and one button that sets it working with a glow, sparks and a hum.</summary>
public sealed class Lv2KaoXiangCtrl : Component
{
    const float DoorTime = 0.25f, HumDelay = 0.25f;
    const string DoorSound = "冰箱门", SwitchSound = "烤箱开关", HumSound = "烤箱运行Loop";

    public Button openBtn, closeBtn;

    /// <summary>The closed-door and open-door looks.</summary>
    public Node menClose, menOpen;

    /// <summary>The door starts closed.</summary>
    public bool defClose = true;

    public readonly SceneEvent doorChangeEvent = new();

    /// <summary>The one button that starts, and in the fridge also stops, the work.</summary>
    public Button startBtn;

    /// <summary>Sparks while working.</summary>
    public ParticleEmitter liZi;

    /// <summary>The glow while working.</summary>
    public Node guang;

    public readonly SceneEvent startWorkEvent = new(), stopWorkEvent = new(), finEvent = new();

    public void Finish() => finEvent.Raise();

    /// <summary>Puts the door back as the scene set it, at once.</summary>
    public void Init() => ShowDoor(!defClose, 0);

    public void DoorOpen(bool value)
    {
        ShowDoor(value, DoorTime);
        MyPlaySound.Play(DoorSound);
        doorChangeEvent.Raise();
        openBtn.Node.Active = closeBtn.Node.Active = false;
    }

    public void StandByOpen() => openBtn.Node.Active = true;

    public void StandByClose() => closeBtn.Node.Active = true;

    /// <summary>With the door open, the tray is taken in; once it is in, the door may shut, and then the appliance goes on.</summary>
    public void TakeTrayIn(DragItem tray, ItemMoveToNewPosAnim inside, Action shut)
    {
        tray.ChangeTarget(inside.Node);
        tray.Play();
        inside.itemMoveToEvent.ChangeListener(() =>
        {
            StandByClose();
            doorChangeEvent.ChangeListener(shut);
        });
    }

    public void StandbyStartWork()
    {
        startBtn.Node.Active = true;
        startBtn.Clicked.ChangeListener(StartWork);
    }

    public void StartWork()
    {
        startBtn.Node.Active = false;
        MyPlaySound.Play(SwitchSound);
        Sounds.Play(HumSound, HumDelay, loop: true);
        liZi.Node.Active = true;
        liZi.Play();
        guang.Active = true;
        startWorkEvent.Raise();
    }

    public void StandbyStopWork()
    {
        startBtn.Node.Active = true;
        startBtn.Clicked.ChangeListener(StopWork);
    }

    public void StopWork()
    {
        startBtn.Node.Active = false;
        MyPlaySound.Play(SwitchSound);
        guang.Active = false;
        MyPlaySound.Stop(HumSound);
        liZi.Stop();
        stopWorkEvent.Raise();
    }

    protected override void OnFirstRun()
    {
        Init();
        openBtn.Clicked.Listen(() => DoorOpen(true));
        closeBtn.Clicked.Listen(() => DoorOpen(false));
        startBtn.Node.Active = openBtn.Node.Active = closeBtn.Node.Active = guang.Active = false;
    }

    void ShowDoor(bool open, float duration)
    {
        if (duration <= 0)
        {
            MyUGUI.FadeImmediate(menOpen, open ? 1 : 0);
            MyUGUI.FadeImmediate(menClose, open ? 0 : 1);
            return;
        }
        MyUGUI.Fade(menOpen, open ? 1 : 0, duration);
        MyUGUI.Fade(menClose, open ? 0 : 1, duration);
    }
}
