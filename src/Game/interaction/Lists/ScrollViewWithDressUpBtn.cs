namespace Marigold.Game.Interaction;

/// <summary>The decoration bar of the story levels: decorations dragged onto the targets change their look, and once one has changed, a finish button closes the bar.</summary>
/// <remarks>
/// A decoration dropped on a target reaches it through the target's trigger alone, not through <see cref="ChangeDisplay"/>:
/// a level listening to both would play its animation twice.
/// </remarks>
public sealed class ScrollViewWithDressUpBtn : ScrollGlideBase
{
    const float SweepDelay = 0.8f, SlowSlide = 0.5f, QuickSlide = 0.1f, EndMargin = 0.05f;

    /// <summary>The first target.</summary>
    public Node? triggerGameObject;

    /// <summary>All targets, decorated in turn by <see cref="ChangeDisplay"/>.</summary>
    public Node?[] triggerGameObjects = [];

    /// <summary>Shown through its own panel once a target has changed.</summary>
    public Node? finishBtn;

    public MyMessage finMsg = new();
    public readonly SceneEvent finEvent = new();

    /// <summary>Slide the bar to its left and right ends.</summary>
    public Button? leftBtn, rightBtn;

    /// <summary>While <see cref="isPlaying"/>: the scroll view comes back at each release; off, it stays switched off.</summary>
    public bool isUseScrollRect = true;

    /// <summary>Set by scenes only; <see cref="Play"/> clears it.</summary>
    public bool isPlaying;

    /// <summary>Raised with the item of every <see cref="ChangeDisplay"/>.</summary>
    public GameObjectEvent valueChangeEvent = new();

    /// <summary>The finish button was pressed since the last <see cref="Play"/>.</summary>
    public bool viewIsHide;

    /// <summary>The target that the next <see cref="ChangeDisplay"/> goes to.</summary>
    public int currentTargetGOIndex;

    /// <summary>Seconds between <see cref="ChangeDisplay"/> and the change.</summary>
    public float delayTime;

    /// <summary>The slide of the end buttons: when it began, whether to the right end, its length and its start value.</summary>
    public float startTime;
    public bool isToRight;
    public float Down2TopDuration = 0.5f;
    public float startValue;

    protected override (float, float, float, float) Glide => (startTime, Down2TopDuration, startValue, isToRight ? 1 : 0);

    public void Play()
    {
        viewIsHide = isPlaying = false;
        Node.Get<ViewItemDisplay>()?.Show();
        if (Node.Get<SampleScrollView2>() is { } list)
        {
            list.ToBottom();
            CallLater(nameof(Sweep), SweepDelay);
        }
        if (finishBtn is null) return;
        if (triggerGameObject?.Get<ChangeDisplayManager>() is { } target)
        {
            target.changeDisplayEvent.Unlisten(TargetChangeDisplay);
            target.changeDisplayEvent.Listen(TargetChangeDisplay);
        }
        var press = finishBtn.GetOrAdd<PointerDown>();
        press.trigger.Unlisten(finishBtnClick);
        press.trigger.Listen(finishBtnClick);
    }

    public void Hide() => Node.Get<ViewItemDisplay>()?.Hide();

    /// <summary>Aims the list's buttons and their copies at new targets, and hides the finish button.</summary>
    public void ChangeTriggerGameObject(Node?[] targets)
    {
        triggerGameObject = targets.FirstOrDefault();
        triggerGameObjects = targets;
        Node.Get<ScrollViewWithDragCreateBtn>()?.triggerGameObject = triggerGameObject;
        foreach (var button in Node.AllInChildren<ButtonWithEvent>()) button.clickMsg.TargetGO = Node;
        foreach (var creater in Node.AllInChildren<DragBtnCreater>())
            if (creater.Template?.Get<DragBtn>() is { } copy) copy.myTriggerCheck.targetTriggers = targets;
        if (finishBtn is not null) FinishPanel(finishBtn).HideImmediately();
    }

    /// <summary>Changes the next target in turn to the item, after <see cref="delayTime"/>.</summary>
    public void ChangeDisplay(Node item)
    {
        var target = triggerGameObject;
        if (triggerGameObjects.Length > 0)
        {
            target = triggerGameObjects[currentTargetGOIndex % triggerGameObjects.Length];
            currentTargetGOIndex = (currentTargetGOIndex + 1) % triggerGameObjects.Length;
        }
        MySuperInvoke.Run(delayTime, () => MyMessage.SendMessageOneTime(target, nameof(ChangeDisplayManager.ChangeDisplay), "", item));
        valueChangeEvent.Raise(item);
    }

    public void TargetChangeDisplay()
    {
        if (finishBtn is not null) FinishPanel(finishBtn).Show(checkIsShowing: true);
    }

    public void finishBtnClick()
    {
        if (viewIsHide) return;
        viewIsHide = true;
        finMsg.SendMessage();
        finEvent.Raise();
        Node.Get<ViewItemDisplay>()?.Hide();
        finishBtn?.Get<ViewItemDisplay>()?.Hide(checkIsShowing: true);
    }

    /// <summary>Both end buttons show, but not the one whose end is reached.</summary>
    public void ScrollbarValueChange(float value)
    {
        if (leftBtn is null || rightBtn is null) return;
        leftBtn.Node.Active = value >= EndMargin;
        rightBtn.Node.Active = value <= 1 - EndMargin;
    }

    public void ToLeft() => Slide(toRight: false, SlowSlide);

    public void ToRight() => Slide(toRight: true, SlowSlide);

    public void ToLeftImmediate() => Slide(toRight: false, QuickSlide);

    public void ToRightImmediate() => Slide(toRight: true, QuickSlide);

    protected override void OnFirstRun()
    {
        if (leftBtn is not null && rightBtn is not null)
        {
            if (Bar is { } bar) bar.Changed.Listen(ScrollbarValueChange);
            else View?.Moved.Listen(_ => ScrollbarValueChange(Value));
            leftBtn.Clicked.Listen(ToLeft);
            rightBtn.Clicked.Listen(ToRight);
        }
        finishBtn?.Get<ViewItemDisplay>()?.HideImmediately();
        ChangeTriggerGameObject(triggerGameObjects.Length > 0 ? triggerGameObjects : [triggerGameObject]);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isPlaying || View is not { } view) return;
        if (!isUseScrollRect) view.Enabled = false;
        else if (Finger.WentUp) view.Enabled = true;
    }

    void Sweep() => Node.Get<SampleScrollView2>()?.ToTop();

    void Slide(bool toRight, float length)
    {
        startValue = Value;
        Log.Info($"startValue:{startValue}");
        (Down2TopDuration, startTime, isToRight) = (length, Now, toRight);
    }

    static ViewItemDisplay FinishPanel(Node button) => button.GetOrAdd<ViewItemDisplay>();
}
