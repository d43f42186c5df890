namespace Marigold.Game.Interaction;

/// <summary>The item is laid on its target point and used once, and something new appears in its place.</summary>
public sealed class DragItemTrigger1Time_Display : DragItemTrigger1TimeBase
{
    const float FinishDelay = 1;

    /// <summary>The item is used up and gone; otherwise it goes home finished.</summary>
    public bool IsDestoryWhenFinish = true;

    /// <summary>What the use reveals; hidden until then.</summary>
    public Node goNew;

    /// <summary>Played as the item fades out.</summary>
    public string soundName = "";

    /// <summary>Shown only while the item is carried.</summary>
    public Node? guide;

    /// <summary>Raised a second after the use.</summary>
    public readonly SceneEvent finEvent = new();

    protected override DragItem? Item => Node.Get<DragItem>();

    /// <summary>The new target point is also what the use reveals.</summary>
    public override void ChangeTarget(Node target)
    {
        base.ChangeTarget(target);
        goNew = target;
    }

    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun()
    {
        goNew.OrNull()?.Active = false;
        if (guide is null) return;
        guide.Active = false;
        Item?.ChildActionStartEvent.Listen(GuideOn);
        Item?.ChildActionStopEvent.Listen(GuideOff);
    }

    protected override IEnumerable<float> Use(DragItem item)
    {
        foreach (var wait in LayDown(item, soundName)) yield return wait;
        if (!IsStillThere(item)) yield break;

        actionMsg.SendMessage();
        triggerEvent.Raise();
        if (IsDestoryWhenFinish)
        {
            // Spent without finishing: the drag still ends, so that the view and the guide come back as after any drag.
            item.DragEnd();
            Node.Destroy();
        }
        else
        {
            item.BackHomeSetting(0);
            item.PlayNext();
            MyUGUI.Fade(Node, 1, fadeTime);
        }
        if (goNew.IsAlive())
        {
            goNew.Active = true;
            goNew.Get<ViewItemDisplay>()?.Show();
        }
        yield return FinishDelay;

        finEvent.Raise();
    }

    void GuideOn() => guide.OrNull()?.Active = true;

    void GuideOff() => guide.OrNull()?.Active = false;
}
