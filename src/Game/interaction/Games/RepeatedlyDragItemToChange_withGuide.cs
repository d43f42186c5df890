namespace Marigold.Game.Interaction;

/// <summary>A drag game whose things to drag may come one at a time: each filled place frees the next.</summary>
public sealed class RepeatedlyDragItemToChange_withGuide : RepeatedlyDragGame
{
    /// <summary>The runners of the things to drag: every one under the parent when the scene gives none.</summary>
    public UIInteractiveManager[] dragManagers = [];

    /// <summary>Kept for the scenes that set it; the hints go to the things themselves.</summary>
    public Node? GuideParent;

    /// <summary>Starts the runners one at a time, the next at each filled place.</summary>
    public bool isDragItemPlayInOrder;

    /// <summary>The runner started last in order.</summary>
    public int dragItemIndex;

    /// <summary>Starts the next runner in order, while there is one.</summary>
    public void PlayNext()
    {
        dragItemIndex++;
        if (dragItemIndex < dragManagers.Length) dragManagers[dragItemIndex].Play();
    }

    protected override void PlayRunners()
    {
        if (!isDragItemPlayInOrder)
        {
            foreach (var runner in dragManagers) runner.Play();
            return;
        }
        dragItemIndex = 0;
        if (dragManagers is [var first, ..]) first.Play();
    }

    protected override void PrepareOwn(StepFinish? counter)
    {
        if (isDragItemPlayInOrder) counter?.checkEvent.Listen(PlayNext);
        if (dragManagers.Length == 0) dragManagers = [.. DragItemParent.AllInChildren<UIInteractiveManager>()];
    }
}
