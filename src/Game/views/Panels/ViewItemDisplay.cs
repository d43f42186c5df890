namespace Marigold.Game.Views;

/// <summary>A panel, button or picture that comes and goes with a ready-made animation.</summary>
/// <remarks>
/// A show or hide asked for while another plays waits, and when it ends only the newest request runs. The immediate
/// forms act at once, outside that queue.
/// </remarks>
public sealed class ViewItemDisplay : ViewBase
{
    const float ParticleDelay = 1, DeactivateDelay = 1.5f;

    /// <summary>A backdrop panel that is asked to show or hide before this one.</summary>
    public ViewItemDisplay? bgView;

    /// <summary>The animated items; set by the scene only for <see cref="DisplayAnimType.DIY"/>.</summary>
    public ViewItem viewItem = new();

    public bool HideAtStart = true, ShowAtStart;

    /// <summary>The animation pair, taken when the panel is made; later it still picks the sound.</summary>
    public DisplayAnimType displayAnimType = DisplayAnimType.Scale;

    /// <summary>From 0 up, the length of the slide in or out in place of the preset's.</summary>
    public float inAnimTime = -1, outAnimTime = -1;

    /// <summary>Raised when an animated show or hide has ended.</summary>
    public readonly SceneEvent finishDelegate = new();

    /// <summary>The stagger between the items of a show, and the delay of a hide.</summary>
    public float delayTime;

    /// <summary>A negative delay plays no sound of its own.</summary>
    public float SoundDelayTime = 0.1f;

    /// <summary>Played at once, in place of the sound of the animation.</summary>
    public string SoundName = "";

    /// <summary>Played a second after each show; when the scene names none, those under the panel when it is made.</summary>
    public ParticleEmitter[] particles = [];

    /// <summary>Also switches the node on and off.</summary>
    public bool ChangeGOActive;

    /// <summary>Draws the panel above its canvas while it comes in.</summary>
    public bool isAnimOnTop;

    readonly List<Tween?> tweeners = [];
    readonly List<Action> actions = [];
    bool m_isShowing, outApplied;

    /// <summary>The tween whose end ends the running animation.</summary>
    Tween? endTween;

    /// <summary>Whether a show ran last, from the moment it started.</summary>
    public bool isShowing => m_isShowing;

    /// <summary>A request is running, and those asked for now wait for it.</summary>
    public bool isAnimPlaying { get; private set; }

    public void Show() => Show(checkIsShowing: false);

    /// <summary>Asks for a show; with the check, not while showing already.</summary>
    public void Show(bool checkIsShowing)
    {
        if (checkIsShowing && m_isShowing) return;
        bgView.OrNull()?.Show();
        Request(ShowSelf);
    }

    public void Hide() => Hide(checkIsShowing: false);

    /// <summary>Asks for a hide; with the check, not while hidden already.</summary>
    public void Hide(bool checkIsShowing)
    {
        if (checkIsShowing && !m_isShowing) return;
        bgView.OrNull()?.Hide();
        Request(HideSelf);
        DeactivateLater();
    }

    /// <summary>Plays the show animation at once, after an extra delay, without saying that the panel shows.</summary>
    public void Show(float delayOffset)
    {
        if (isAnimOnTop) MyUGUI.ToTop(Node);
        PlaySound();
        SetVisible(true);
        ShowStep(delayOffset);
    }

    /// <summary>Plays the hide animation at once, after an extra delay, without saying that the panel is hidden.</summary>
    public void Hide(float delayOffset) => HideStep(delayOffset);

    public void ShowImmediately()
    {
        Interrupt(showing: true);
        foreach (var info in viewItem.LiveInfos())
        {
            // After a hide the items would stay out of sight: shrunk, off the canvas or deaf to touches.
            if (outApplied) info.Restore(viewItem.outAnim);
            GetCanvasGroup(info.go).Alpha = 1;
        }
        outApplied = false;
        ColliderEnable(Node, true);
        SetVisible(true);
        CallLater(nameof(ShowParticle), ParticleDelay);
        if (ChangeGOActive) Node.Active = true;
    }

    public void HideImmediately()
    {
        Interrupt(showing: false);
        foreach (var info in viewItem.LiveInfos()) GetCanvasGroup(info.go).Alpha = 0;
        ColliderEnable(Node, false);
        SetVisible(false);
        StopParticles();
        if (ChangeGOActive) Node.Active = false;
    }

    /// <summary>Ends the running request and runs the newest waiting one.</summary>
    public void CurrentActionEnd()
    {
        isAnimPlaying = false;
        RunNext();
    }

    public void ShowParticle()
    {
        foreach (var emitter in particles.Where(Liveness.IsAlive))
        {
            emitter.Enabled = true;
            emitter.Play();
        }
    }

    /// <summary>Stops the running tweens where they are, and forgets them.</summary>
    public void ClearHistory()
    {
        endTween = null;
        var running = tweeners.ToArray();
        tweeners.Clear();
        foreach (var tween in running) tween?.Kill();
    }

    protected override void OnCreated()
    {
        if (displayAnimType == DisplayAnimType.DIY)
        {
            if (!viewItem.itemGameObjects.Contains(Node)) viewItem.itemGameObjects.Add(Node);
        }
        else viewItem = PresetItem();
        viewItem.Capture();
        if (particles.Length == 0) particles = [.. Node.AllInChildren<ParticleEmitter>().Where(emitter => emitter.Enabled)];

        if (HideAtStart) HideImmediately();
        else if (ShowAtStart) ShowImmediately();
    }

    // A tween whose node was destroyed ends without a word; the queue mustn't wait for it for ever.
    protected override void OnLateFrame()
    {
        if (endTween is { IsRunning: false }) Released(endTween);
    }

    ViewItem PresetItem()
    {
        var pair = DefaultUIAnim.PairOf(displayAnimType);
        ViewItem item = new()
        {
            itemGameObjects = [Node],
            inAnim = pair?.In.Copy() ?? new(ViewAnimationType.In),
            outAnim = pair?.Out.Copy() ?? new(ViewAnimationType.Out),
        };
        if (item.inAnim.move.enabled && inAnimTime >= 0) item.inAnim.move.duration = inAnimTime;
        if (item.outAnim.move.enabled && outAnimTime >= 0) item.outAnim.move.duration = outAnimTime;
        return item;
    }

    void Request(Action request)
    {
        actions.Add(request);
        RunNext();
    }

    void RunNext()
    {
        if (isAnimPlaying || actions.Count == 0) return;
        isAnimPlaying = true;
        var newest = actions[^1];
        actions.Clear();
        newest();
    }

    void ShowSelf()
    {
        if (ChangeGOActive) Node.Active = true;
        m_isShowing = true;
        Show(0f);
        CallLater(nameof(ShowParticle), ParticleDelay);
    }

    void HideSelf()
    {
        m_isShowing = false;
        CancelCalls(nameof(ShowParticle));
        HideStep(0);
        StopParticles();
        DeactivateLater();
    }

    void ShowStep(float delayOffset)
    {
        ClearHistory();
        var infos = viewItem.LiveInfos();
        for (var i = 0; i < infos.Count; i++)
        {
            GetCanvasGroup(infos[i].go).Alpha = 1;
            tweeners.Add(PlayAnimation(infos[i], viewItem.inAnim, delayOffset + delayTime * (i + 1), false));
        }
        outApplied = false;
        EndWith(ShowEnd);
    }

    void HideStep(float delayOffset)
    {
        ClearHistory();
        var infos = viewItem.LiveInfos();
        for (var i = infos.Count - 1; i >= 0; i--) tweeners.Add(PlayAnimation(infos[i], viewItem.outAnim, delayTime + delayOffset, false));
        outApplied = true;
        EndWith(HideEnd);
    }

    /// <summary>Ends the animation with the last tween made, or at once when it made none.</summary>
    void EndWith(Action end)
    {
        if (tweeners.Count == 0 || tweeners[^1] is not { } last)
        {
            end();
            return;
        }
        endTween = last;
        last.Then(() =>
        {
            if (endTween != last) return;
            endTween = null;
            end();
        });
        last.WhenKilled(() => Released(last));
    }

    void Released(Tween tween)
    {
        if (endTween != tween) return;
        endTween = null;
        CurrentActionEnd();
    }

    void ShowEnd()
    {
        ColliderEnable(Node, true);
        finishDelegate.Raise();
        // Before the next request, which may be a show that goes on top again.
        if (isAnimOnTop) MyUGUI.ToNormal(Node);
        CurrentActionEnd();
    }

    void HideEnd()
    {
        SetVisible(false);
        ColliderEnable(Node, false);
        finishDelegate.Raise();
        CurrentActionEnd();
    }

    void Interrupt(bool showing)
    {
        m_isShowing = showing;
        ClearHistory();
        isAnimPlaying = false;
        actions.Clear();
        CancelCalls(nameof(ShowParticle));
        if (isAnimOnTop) MyUGUI.ToNormal(Node);
    }

    void PlaySound()
    {
        if (SoundName != "")
        {
            MyPlaySound.Play(SoundName);
            return;
        }
        if (SoundDelayTime < 0) return;
        MyPlaySound.Play(displayAnimType switch
        {
            DisplayAnimType.Move or DisplayAnimType.Move2 or DisplayAnimType.MoveUp or DisplayAnimType.MoveDown
                or DisplayAnimType.MoveRight => "daojuchuxian",
            DisplayAnimType.Scale => "按钮弹出",
            _ => "",
        }, SoundDelayTime);
    }

    void StopParticles()
    {
        foreach (var emitter in particles.Where(Liveness.IsAlive))
        {
            emitter.Stop();
            emitter.Enabled = false;
        }
    }

    void DeactivateLater() => CallLater(nameof(DeactivateIfHidden), DeactivateDelay);

    // A show in between, running or waiting, keeps the panel on.
    void DeactivateIfHidden()
    {
        if (ChangeGOActive && !m_isShowing && !actions.Contains(ShowSelf)) Node.Active = false;
    }
}
