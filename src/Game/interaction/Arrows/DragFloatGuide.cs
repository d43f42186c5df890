namespace Marigold.Game.Interaction;

/// <summary>While a value step waits, a hint points at its interface every few seconds, unless the child is touching the screen.</summary>
public sealed class DragFloatGuide : FinishingComponent
{
    const float RepeatTime = 3, HintDelay = 1.5f;

    /// <summary>Takes the value step on its own object and is active exactly while that step plays.</summary>
    public bool isActiveWithDragItem = true;

    public DragWithFloatValue2? dragItem;

    public bool isActive = true;

    /// <summary>Points at the interface of the value step on this object.</summary>
    public void Play()
    {
        if (isActive && !Finger.IsDown && Node.Get<DragWithFloatValue2>()?.UI.OrNull() is { } ui) Guide.Instance?.CreateAt(ui);
    }

    protected override void OnFirstRun()
    {
        if (!isActiveWithDragItem) return;
        dragItem = Node.Get<DragWithFloatValue2>();
        if (dragItem is null)
        {
            Log.Error("Dragitem is null");
            isActive = false;
            return;
        }
        dragItem.DragItem.OrNull()?.InChildren<FollowMouse>(includeInactive: true)?.isShowGuide = true;
    }

    protected override void OnFrame()
    {
        if (dragItem is not null) isActive = dragItem.IsAlive() && dragItem.isPlaying;
        if (isActive && LimitExec.Instance.IsUsable("Guide", RepeatTime, this)) MySuperInvoke.Run(HintDelay, () => this.OrNull()?.Play());
    }
}
