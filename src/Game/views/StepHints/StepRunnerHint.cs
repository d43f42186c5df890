namespace Marigold.Game.Views;

/// <summary>The shape of a hint on a step runner's object: it reminds the child only while that runner plays.</summary>
public abstract class StepRunnerHint : FinishingComponent
{
    /// <summary>Follows the step runner on the same object.</summary>
    public bool isActiveWithDragItem = true;

    /// <summary>The step runner on the same object, found when this first runs.</summary>
    public UIInteractiveManager? dragItem;

    public bool isActive = true;

    public abstract void Play();

    /// <summary>Called every frame while active.</summary>
    protected abstract void Remind();

    protected override void OnFirstRun()
    {
        if (!isActiveWithDragItem) return;
        dragItem = Node.Get<UIInteractiveManager>();
        if (dragItem is not null) return;
        Log.Error("Dragitem is null");
        isActive = false;
    }

    protected override void OnFrame()
    {
        if (dragItem.OrNull() is { } runner) isActive = runner.isPlaying;
        if (isActive) Remind();
    }
}
