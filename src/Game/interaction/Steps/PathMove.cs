namespace Marigold.Game.Interaction;

/// <summary>A step that walks its object along the path set on it, and moves the run on after a set time.</summary>
/// <remarks>Only the timer moves the run on: the path's own end merely says so, or a play would advance twice.</remarks>
public sealed class PathMove : UIInteractiveItem
{
    /// <summary>Seconds before the run goes on; below 0, the path's own time.</summary>
    public float duration = -1;

    UIMovePath? path;

    public override void Init()
    {
        base.Init();
        path = This.Get<UIMovePath>();
        if (path is null)
        {
            Log.Error($"{This.Name} has no path for its PathMove");
            return;
        }
        path.finEvent.ClearListeners();
        path.finEvent.Listen(PathEnded);
        if (duration < 0) duration = path.TotalTime;
    }

    protected override void OnEnabled()
    {
        path.OrNull()?.Move();
        CallLater(nameof(NextStep), duration);
    }

    static void PathEnded() => Log.Info("dopath finish");
}
