namespace Marigold.Game.Views;

/// <summary>A screen or panel whose groups of items come in one after another, and go out in the reverse order.</summary>
/// <remarks>
/// Children named "group_…" are the groups, and the end of each name picks its animation. A new show or hide ends the
/// one before, so the last call wins.
/// </remarks>
public sealed class ViewDisplay : ViewBase
{
    const string MissingTween = "tween 缺失，动画会中断执行，可能会影响之后的FSM运行";
    const string MissingTweenOf = "tween 缺失，动画会中断执行，可能会影响之后的FSM运行 :";

    public delegate void FinishDelegate();

    /// <summary>The groups in the order they are shown; made from the children when the scene gives none.</summary>
    public List<ViewItem> viewItems = [];

    /// <summary>The group that is being shown or hidden.</summary>
    public int currentIndex;

    public bool HideAtStart = true, AutoGetItems = true;

    /// <summary>Puts the view on its anchor when it is made.</summary>
    public bool UseStartPos = true;

    /// <summary>Called when a show or a hide has ended; for code, not scenes.</summary>
    public FinishDelegate? finishDelegate;

    /// <summary>Which slide a "move" group gets: 0 the plain one, 1 the one with a flip.</summary>
    public int defaultAnimIndex;

    public float SoundDelayTime = 0.1f;

    /// <summary>Seconds between the items of a group.</summary>
    public float delayTimeCoefficient = 0.25f;

    public string startName = "group_", moveKey = "move", moveRight = "moveright", fadeKey = "fade", fadeFastKey = "fadefast";

    /// <summary>Another ending that gives the slide from the right.</summary>
    public string springKey = "spring";

    /// <summary>Starts the next group when the last item of a group has arrived, not when it sets off.</summary>
    public bool playNextGroupWhenFinish;

    readonly List<Tween> chain = [];
    int chainNumber;

    /// <summary>Follows the view's own alpha, whatever its items show.</summary>
    public bool isShowing => (Node.Get<UIGroup>()?.Alpha ?? 1) > 0.9f;

    public float delayTime => delayTimeCoefficient;

    public void Show()
    {
        NewChain();
        MyPlaySound.Play("chuxian", SoundDelayTime);
        SetVisible(true);
        currentIndex = 0;
        ShowStep(chainNumber);
    }

    public void ShowAndPlay() => Show();

    public void Hide()
    {
        NewChain();
        StopParticles();
        currentIndex = viewItems.Count - 1;
        HideStep(chainNumber);
    }

    /// <summary>Every item vanishes where it rests, and touches pass through; the view's own alpha stays.</summary>
    public void HideImmediately()
    {
        NewChain();
        foreach (var group in viewItems)
            foreach (var info in group.LiveInfos()) GetCanvasGroup(info.go).Alpha = 0;
        ColliderEnable(Node, false);
        GetCanvasGroup(Node).BlocksTouches = false;
        StopParticles();
    }

    /// <summary>Makes a group of each child named with <see cref="startName"/>, or one of the view itself when it has none.</summary>
    public void UpdateItem()
    {
        var groups = Node.Children.Where(child => child.Name.StartsWith(startName, StringComparison.Ordinal)).ToList();
        if (groups.Count == 0) groups.Add(Node);
        foreach (var group in groups)
        {
            var (inAnim, outAnim) = PairFor(group.Name.ToLowerInvariant());
            viewItems.Add(new() { itemGameObjects = [.. group.Children], inAnim = inAnim, outAnim = outAnim });
        }
        if (viewItems[0].itemGameObjects.Count == 0) viewItems[0].itemGameObjects = [.. Node.Children];
    }

    public void GetItems()
    {
        if (viewItems.Count == 0) UpdateItem();
    }

    /// <summary>Captures where every item rests.</summary>
    public void Init()
    {
        foreach (var group in viewItems) group.Capture();
    }

    protected override void OnCreated()
    {
        if (UseStartPos) (Node.AnchoredPosition, Node.Depth) = (Vector2.Zero, 0);
        if (AutoGetItems) GetItems();
        Init();
        if (HideAtStart) HideImmediately();
    }

    // The presets are shared, not copied: a group only plays them.
    (ViewAnimation In, ViewAnimation Out) PairFor(string name)
    {
        if (name.EndsWith(fadeKey, StringComparison.Ordinal)) return (DefaultUIAnim.FadeInAnim, DefaultUIAnim.FadeOutAnim);
        if (name.EndsWith(fadeFastKey, StringComparison.Ordinal)) return (DefaultUIAnim.FadeFastInAnim, DefaultUIAnim.FadeFastOutAnim);
        if (name.EndsWith(moveKey, StringComparison.Ordinal))
        {
            return defaultAnimIndex switch
            {
                0 => (DefaultUIAnim.MoveInAnim2, DefaultUIAnim.MoveOutAnim2),
                1 => (DefaultUIAnim.MoveInAnim, DefaultUIAnim.MoveOutAnim),
                _ => (new(ViewAnimationType.In), new(ViewAnimationType.Out)),
            };
        }
        if (name.EndsWith(moveRight, StringComparison.Ordinal) || name.EndsWith(springKey, StringComparison.Ordinal))
            return (DefaultUIAnim.ListMoveInRightAnim, DefaultUIAnim.ListMoveOutRightAnim);
        return (DefaultUIAnim.ScaleInAnim, DefaultUIAnim.ScaleOutAnim);
    }

    void ShowStep(int number)
    {
        if (number != chainNumber) return;
        if (currentIndex >= viewItems.Count)
        {
            ShowEnd();
            return;
        }
        var group = viewItems[currentIndex++];
        var infos = group.LiveInfos();
        Tween? last = null;
        for (var i = 0; i < infos.Count; i++)
        {
            GetCanvasGroup(infos[i].go).Alpha = 1;
            last = Keep(PlayAnimation(infos[i], group.inAnim, delayTimeCoefficient * i, false));
        }

        if (last is null)
        {
            // An empty group has nothing to wait for; a group that made no tween is a fault of the scene.
            if (infos.Count > 0) Log.Error(MissingTween);
            ShowStep(number);
        }
        else if (playNextGroupWhenFinish) last.Then(() => ShowStep(number));
        else last.WhenStarted(() => ShowStep(number));
    }

    void HideStep(int number)
    {
        if (number != chainNumber) return;
        if (currentIndex < 0)
        {
            HideEnd();
            return;
        }
        var group = viewItems[currentIndex--];
        var infos = group.LiveInfos();
        if (infos.Count == 0)
        {
            HideStep(number);
            return;
        }
        Tween? first = null;
        for (var i = infos.Count - 1; i >= 0; i--)
            first = Keep(PlayAnimation(infos[i], group.outAnim, delayTimeCoefficient * (infos.Count - 1 - i), false));

        if (first is not null) first.Then(() => HideStep(number));
        else
        {
            Log.Error(MissingTweenOf + infos[0].go.Name);
            HideStep(number);
        }
    }

    void ShowEnd()
    {
        ColliderEnable(Node, true);
        finishDelegate?.Invoke();
        foreach (var emitter in Particles()) emitter.Play();
    }

    void HideEnd()
    {
        SetVisible(false);
        ColliderEnable(Node, false);
        finishDelegate?.Invoke();
    }

    Tween? Keep(Tween? tween)
    {
        if (tween is not null) chain.Add(tween);
        return tween;
    }

    /// <summary>Stops the earlier show or hide, its tweens and its later steps.</summary>
    void NewChain()
    {
        chainNumber++;
        var running = chain.ToArray();
        chain.Clear();
        foreach (var tween in running) tween.Kill();
    }

    void StopParticles()
    {
        foreach (var emitter in Particles()) emitter.Stop();
    }

    List<ParticleEmitter> Particles() => [.. Node.AllInChildren<ParticleEmitter>().Where(emitter => emitter.Enabled)];
}
