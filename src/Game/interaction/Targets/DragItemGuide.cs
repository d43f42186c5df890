namespace Marigold.Game.Interaction;

/// <summary>An idle item waiting to be picked up gives a little double bounce every few seconds.</summary>
public sealed class DragItemGuide : Component
{
    const float RepeatTime = 3, SecondBounceDelay = 0.5f, Bounce = 0.2f;

    /// <summary>Bounces only while the drag item on the same node is armed and free.</summary>
    public bool isActiveWithDragItem = true;

    public DragItem? dragItem;

    /// <summary>Bouncing; follows the item while there is one.</summary>
    public bool isActive = true;

    public readonly SceneEvent finEvent = new();

    /// <summary>One double bounce, unless a finger is down.</summary>
    public void Play()
    {
        if (Finger.IsDown) return;
        MyUGUI.Spring(Node, Bounce);
        MySuperInvoke.Run(SecondBounceDelay, () =>
        {
            if (this.IsAlive() && !Finger.IsDown) MyUGUI.Spring(Node, Bounce);
        });
    }

    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun()
    {
        if (isActiveWithDragItem) isActive = DragItemHints.TakeItem(Node, ref dragItem) && isActive;
    }

    protected override void OnFrame()
    {
        if (dragItem.IsAlive()) isActive = DragItemHints.IsIdle(dragItem);
        if (isActive && LimitExec.Instance.IsUsable("Guide", RepeatTime, this)) Play();
    }
}
