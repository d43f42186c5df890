namespace Marigold.Game.Interaction;

/// <summary>A step that finishes one runner and starts another, handing the play over, and moves its own run on.</summary>
public sealed class ItemRelay : UIInteractiveItem
{
    /// <summary>The object whose runner is finished.</summary>
    public Node? endItem;

    /// <summary>The object whose runner is started.</summary>
    public Node? startItem;

    protected override void OnEnabled()
    {
        if (endItem is not null)
        {
            if (endItem.Get<UIInteractiveManager>() is { } ending) ending.Finish();
            else Log.Error("endItem don't have UIInteractiveManager");
        }
        if (startItem is not null)
        {
            if (startItem.Get<UIInteractiveManager>() is { } starting) starting.Play();
            else Log.Error("startItem don't have UIInteractiveManager");
        }
        Log.Info("ItemRelay finish");
        NextStep();
    }
}
