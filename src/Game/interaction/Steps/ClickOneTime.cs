namespace Marigold.Game.Interaction;

/// <summary>A step that waits for a tap on its object, showing its hint again while nobody taps.</summary>
public sealed class ClickOneTime : UIInteractiveItem
{
    const float HintGap = 5, FadeTime = 0.2f;

    /// <summary>Hears the press itself rather than a button's click.</summary>
    public bool IsPointerDown;

    /// <summary>A press was heard and the finger has not yet lifted.</summary>
    public bool isClicked;

    /// <summary>The first tap moves the run on; off, every tap only sends <see cref="clickEvent"/>.</summary>
    public bool oneTimeFinish = true;

    public MyMessage clickEvent = new();

    /// <summary>Hides the object while <see cref="manager"/> plays, and shows it otherwise.</summary>
    public bool isActivationManager;

    public UIInteractiveManager? manager;

    /// <summary>Game time of the last tap, of the step's start or of the last hint.</summary>
    public float lastClickTime = 1;

    public GuideInfo guideInfo = new();

    static float Now => (float)Clock.Now;

    public override void Init()
    {
        base.Init();
        // An invisible picture, so that presses land on an object that has none of its own.
        if (This.Get<Picture>() is null) This.Add(new Picture { Alpha = 0 });
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        This.Get<UIGroup>()?.BlocksTouches = value;
        Unhook();
        if (value)
        {
            lastClickTime = Now;
            if (IsPointerDown) This.GetOrAdd<PointerDown>().trigger.Listen(Click);
            else This.GetOrAdd<Button>().Clicked.Listen(Click);
            return;
        }
        isClicked = false;
        if (!isActivationManager) return;
        This.KillTweens(complete: true);
        MyUGUI.Fade(This, 1, FadeTime);
    }

    public void Click()
    {
        if (IsPointerDown) isClicked = true;
        if (oneTimeFinish) NextStep();
        clickEvent.SendMessage();
        lastClickTime = Now;
    }

    protected override void OnFrame()
    {
        if (isActivationManager)
        {
            This.KillTweens(complete: true);
            MyUGUI.Fade(This, manager.OrNull()?.isPlaying == true ? 0 : 1, FadeTime);
        }
        if (!guideInfo.isNull && Now - lastClickTime >= HintGap)
        {
            lastClickTime = Now;
            guideInfo.Play();
        }
        // A finger kept down after a press holds the hint off until it lifts.
        if (!isClicked) return;
        lastClickTime = Now;
        if (!Finger.IsDown) isClicked = false;
    }

    void Unhook()
    {
        This.Get<PointerDown>()?.trigger.Unlisten(Click);
        This.Get<Button>()?.Clicked.Unlisten(Click);
    }
}
