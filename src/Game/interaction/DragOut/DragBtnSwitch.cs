namespace Marigold.Game.Interaction;

/// <summary>A step whose button, dragged out of its list or pressed where there is no list, starts another step runner; it hides while that runner plays.</summary>
/// <remarks>The switch never moves its own runner on; other steps do.</remarks>
public sealed class DragBtnSwitch : UIInteractiveItem
{
    const float HintInterval = 5, FadeTime = 0.2f;

    /// <summary>The button was dragged out, or pressed, and the finger is still down.</summary>
    public bool isClicked;

    /// <summary>The runner that the button starts; without it the button neither hides nor hints.</summary>
    public UIInteractiveManager? manager;

    /// <summary>Game time of the last press, hint or switch-on.</summary>
    public float lastClickTime = 1;

    /// <summary>Shown again every 5 s while the button waits.</summary>
    public GuideInfo? guideInfo;

    /// <summary>Hides the registered view while the finger is down after a press.</summary>
    public bool HideUIWhenDrag;

    /// <summary>Handed to the direction check.</summary>
    public bool firstHorizontal = true;

    /// <summary>Sent on every press.</summary>
    public MyMessage ClickMsg = new();

    /// <summary>The gesture that starts the switch: a plain press, or a drag across the list's axis.</summary>
    public bool isPointCheck, isVerticalCheck, isHorizontalCheck;

    float Now => (float)Clock.Now;

    public override void Init()
    {
        base.Init();
        if (This.Get<Picture>() is null) This.Add(new Picture { Tint = Colour.Clear });
        var scroll = This.InParents<ScrollView>();
        (isPointCheck, isHorizontalCheck, isVerticalCheck) = (scroll is null, scroll is { Vertical: true }, scroll is { Vertical: false });
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (value)
        {
            This.Get<UIGroup>()?.BlocksTouches = true;
            lastClickTime = Now;
            AddListener();
            return;
        }
        // Switched off mid-press, the release would never be seen: end the press and its hint now.
        if (isClicked)
        {
            ClickEnd();
            Guide.Instance?.End();
        }
        var group = This.GetOrAddComponent<UIGroup>();
        group.BlocksTouches = false;
        RemoveListener();
        This.KillTweens(complete: true);
        group.FadeTo(1, FadeTime);
    }

    public void AddListener()
    {
        RemoveListener();
        if (isHorizontalCheck) Check().AddHorizontalListener(ClickSelf);
        else if (isVerticalCheck) Check().AddVerticalListener(ClickSelf);
        else This.GetOrAdd<PointerDown>().trigger.Listen(ClickSelf);
    }

    public void RemoveListener()
    {
        if (isHorizontalCheck) This.Get<DragDirectionCheckBtn>()?.RemoveHorizontalListener(ClickSelf);
        else if (isVerticalCheck) This.Get<DragDirectionCheckBtn>()?.RemoveVerticalListener(ClickSelf);
        else This.Get<PointerDown>()?.trigger.Unlisten(ClickSelf);
    }

    public void ClickSelf()
    {
        isClicked = true;
        manager?.Play();
        lastClickTime = Now;
        ClickMsg.SendMessage();
        if (HideUIWhenDrag) UIView.Hide();
    }

    public void ClickEnd()
    {
        isClicked = false;
        if (HideUIWhenDrag) UIView.Show();
    }

    protected override void OnFrame()
    {
        if (manager.IsAlive())
        {
            This.KillTweens(complete: true);
            This.GetOrAddComponent<UIGroup>().Alpha = manager.isPlaying ? 0 : 1;
            if (guideInfo is { isNull: false } && Now - lastClickTime >= HintInterval)
            {
                lastClickTime = Now;
                guideInfo.Play();
            }
        }
        if (!isClicked) return;
        lastClickTime = Now;
        if (!Finger.IsDown) ClickEnd();
    }

    DragDirectionCheckBtn Check()
    {
        var check = This.GetOrAdd<DragDirectionCheckBtn>();
        check.firstHorizontal = firstHorizontal;
        return check;
    }
}
