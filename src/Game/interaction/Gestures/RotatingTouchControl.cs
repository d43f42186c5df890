namespace Marigold.Game.Interaction;

/// <summary>An area the child rubs with a finger: each rub turns a screw or a spoon a little and fills the shared bar.</summary>
/// <remarks>Hovering does nothing: the area counts as touched only while a held finger is on it.</remarks>
public sealed class RotatingTouchControl : RotatingTouchBase, IEnterHandler, IExitHandler
{
    /// <summary>Screen pixels that the finger must move for a step; any movement at all.</summary>
    const float LeastMove = 0.01f;

    const float FadeTime = 0.5f, BarFillTime = 0.2f, BarHideDelay = 0.5f;

    public readonly SceneEvent finEvent = new();

    /// <summary>Screen pixels: where the finger was at the last step.</summary>
    public Vector3 lastTouchPos;

    /// <summary>Shows the shared progress bar at the first step.</summary>
    public bool ShowProgressBar = true;

    /// <summary>Rubbing starts afresh from where the finger is now.</summary>
    public void Play()
    {
        lastTouchPos = Finger.Position.ToV3();
        MarkChecked();
        MyUGUI.FadeWithRay(Node, 1, FadeTime);
    }

    public void Finish() => MyUGUI.FadeWithRay(Node, 0, FadeTime);

    public override void RotateOneTime()
    {
        if (ShowProgressBar && completion <= 0) ProgressBar.Instance.ShowWithZero();
        PlayStep();
        MyPlaySound.Play("咔");
        AddCompletion();
        var bar = ProgressBar.Instance;
        bar.UpdateValue(completion, BarFillTime);

        if (!TryFinish()) return;
        MySuperInvoke.Run(BarHideDelay, () => bar.OrNull()?.Hide(false));
        finEvent.Raise();
        Finish();
    }

    void IEnterHandler.OnEnter()
    {
        Log.Info("RotatingTouchControl enter");
        startCheck = true;
    }

    void IExitHandler.OnExit()
    {
        Log.Info("RotatingTouchControl exit");
        startCheck = false;
    }

    protected override void OnFrame()
    {
        if (!startCheck || !IsCheckDue || Vector2.Distance(Finger.Position, lastTouchPos.ToV2()) <= LeastMove) return;
        RotateOneTime();
        lastTouchPos = Finger.Position.ToV3();
        MarkChecked();
    }
}
