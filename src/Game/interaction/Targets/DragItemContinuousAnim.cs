namespace Marigold.Game.Interaction;

/// <summary>A target that fills while the child rubs an item over it, with the shared progress bar counting up.</summary>
public class DragItemContinuousAnim : DragItemContinuousAnimBase
{
    /// <summary>Seconds that the bar takes to catch up with a step, and waits when full before it hides.</summary>
    const float BarTime = 0.2f;

    /// <summary>The scene's shared bar when unset.</summary>
    public ProgressBar? progressBar;

    public override bool Action1Time(DragItem item)
    {
        if (value == 0) progressBar?.ShowWithZero();
        base.Action1Time(item);
        progressBar?.UpdateValue(value, BarTime);
        if (value < 1) return false;

        var bar = progressBar;
        MySuperInvoke.Run(BarTime, () => bar?.OrNull()?.Hide(false));
        return true;
    }

    protected override void OnFirstRun() => progressBar ??= ProgressBar.Instance;
}
