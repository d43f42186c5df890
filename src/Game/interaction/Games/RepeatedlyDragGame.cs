namespace Marigold.Game.Interaction;

/// <summary>What the two drag-to-places games share: things to drag on one side, places to fill on the other.</summary>
/// <remarks>
/// Nothing can be dragged before <see cref="Play"/>. The game is set up when it first runs, or at a play that comes
/// earlier, so that an early start is not locked again afterwards.
/// </remarks>
public abstract class RepeatedlyDragGame : UniversalGame
{
    const float GuideDelay = 0.5f, HideDelay = 1;

    /// <summary>The parent of the things to drag, each driven by a step runner of its own.</summary>
    public Node DragItemParent;

    /// <summary>The parent of the places, each a trigger target with an <see cref="ItemFinish"/>.</summary>
    public Node TargetParent;

    /// <summary>Kept for the scenes that set it; no burst comes from it.</summary>
    public Node? particlePrefab;

    /// <summary>Hides the game a second after the finish.</summary>
    public bool closeWhenFinish = true;

    /// <summary>At the finish, switches off what <see cref="disableDrag"/> and <see cref="disableTarget"/> name.</summary>
    public bool unRayWhenFinish;

    public bool disableDrag;
    public bool disableTarget;

    /// <summary>The things to drag are sent "AnimPlay" as the game starts.</summary>
    public bool useAnim;

    /// <summary>After every filled place, arrows point at the things still to drag.</summary>
    public bool GuideWhen;

    /// <summary>"AnimPlay" has been sent, and "AnimStop" not yet.</summary>
    public bool isAnimPlaying;

    bool setUp;

    /// <summary>The message that the counter of places sends at the finish.</summary>
    public MyMessage finMsg
    {
        get => Counter?.finishMessage ?? new();
        set => Counter?.finishMessage = value;
    }

    /// <summary>Counts the filled places; without it the game never finishes by itself.</summary>
    protected StepFinish? Counter => Node.Get<StepFinish>();

    /// <summary>Tells when every place is filled.</summary>
    public override SceneEvent GetFinEvent() => Counter?.finishEvent ?? base.GetFinEvent();

    public override void SetFinEvent(SceneEvent value)
    {
        if (Counter is { } counter) counter.finishEvent = value;
        else base.SetFinEvent(value);
    }

    public override void Play()
    {
        SetUp();
        DragItemParent.Get<UIGroup>()?.BlocksTouches = true;
        PlayRunners();
        if (useAnim) AnimPlay();
        foreach (var collider in TargetParent.AllInChildren<Collider>())
        {
            collider.Enabled = true;
            collider.Node.Get<UIGroup>()?.BlocksTouches = true;
        }
        Node.Get<ViewDisplay>()?.Show();
        Node.Get<ViewItemDisplay>()?.Show();
        if (Counter is not { } counter) return;
        if (closeWhenFinish) counter.finishEvent.Listen(HideSelf);
        if (unRayWhenFinish) counter.finishEvent.Listen(UnRaySelf);
    }

    public void AnimPlay()
    {
        if (isAnimPlaying) return;
        isAnimPlaying = true;
        foreach (var item in DragItemParent.Children.ToArray()) ItemAnimPlay(item);
    }

    public void AnimStop()
    {
        if (!isAnimPlaying) return;
        isAnimPlaying = false;
        foreach (var item in DragItemParent.Children.ToArray()) ItemAnimStop(item);
    }

    /// <summary>Finishes at once, without waiting.</summary>
    public void Finish() => Counter?.Finish();

    public void HideSelf() => MySuperInvoke.Run(HideDelay, Hide);

    public void UnRaySelf()
    {
        if (disableDrag) DragItemParent.Active = false;
        if (disableTarget) TargetParent.Active = false;
    }

    /// <summary>Half a second later, an arrow at every thing that still has a runner and can be seen.</summary>
    public void ShowGuide() => Scheduler.After(GuideDelay, () =>
    {
        if (!DragItemParent.IsAlive()) return;
        foreach (var item in DragItemParent.Children.ToArray())
            if (item.Active && item.InChildren<UIInteractiveManager>() is not null && item.Get<UIGroup>() is not { Alpha: <= 0 })
                Guide.Instance?.CreateArrowAt(item);
    });

    public void ItemAnimPlay(Node item)
    {
        var animated = item.InChildren<UIInteractiveManager>()?.Node ?? item.InChildren<DragItem>()?.Node;
        MyMessage.SendMessageOneTime(animated, "AnimPlay");
    }

    public void ItemAnimStop(Node item) => MyMessage.SendMessageOneTime(item.InChildren<UIInteractiveManager>()?.Node, "AnimStop");

    /// <summary>Starts the step runners of the things to drag.</summary>
    protected abstract void PlayRunners();

    /// <summary>The game's own part of the set-up, after the shared one.</summary>
    protected virtual void PrepareOwn(StepFinish? counter) { }

    protected override void OnFirstRun() => SetUp();

    void SetUp()
    {
        if (setUp) return;
        setUp = true;
        DragItemParent.GetOrAdd<UIGroup>().BlocksTouches = false;
        if (GuideWhen) Counter?.checkEvent.Listen(ShowGuide);
        PrepareOwn(Counter);
    }
}
