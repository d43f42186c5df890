namespace Marigold.Game.Interaction;

/// <summary>What both ways of using up a drag item on its target share: arming it, aiming it and laying it down.</summary>
/// <remarks>
/// The detector's hit on a target without a drop animation leaves the item in action, so that the use, bound to that
/// hit, has the item to itself until it sends it home.
/// </remarks>
public abstract class DragItemTrigger1TimeBase : Component
{
    /// <summary>Seconds that the item takes to reach its target point.</summary>
    protected const float LayTime = 0.25f;

    const float ArmDelay = 0.8f;

    /// <summary>Sent when the item has been used.</summary>
    public MyMessage actionMsg = new();

    /// <summary>Raised when the item has been used.</summary>
    public readonly SceneEvent triggerEvent = new();

    /// <summary>Seconds of the fade out after the item is laid down, and of the fade back in.</summary>
    public float fadeTime;

    /// <summary>Where the item is laid.</summary>
    public Node triggerPos;

    /// <summary>The drag item on the same node.</summary>
    protected abstract DragItem? Item { get; }

    /// <summary>Arms the item; a panel on the node shows first, and the item is armed once it is in.</summary>
    public void Play()
    {
        if (Node.Get<ViewItemDisplay>() is not { } view)
        {
            Item?.Play();
            return;
        }
        view.Show();
        MySuperInvoke.Run(ArmDelay, () => this.OrNull()?.Item.OrNull()?.Play());
    }

    /// <summary>The use, bound to the detector's hit.</summary>
    public void Action()
    {
        if (Item is { } item) MySuperInvoke.Run(Use(item));
    }

    /// <summary>A new target point, which becomes the item's only target.</summary>
    public virtual void ChangeTarget(Node target)
    {
        triggerPos = target;
        Item?.ChangeTarget(target);
    }

    public void ShowMark() => Item?.ShowMark();

    /// <summary>Shows the item's mark, and runs the action once the reward marks have landed.</summary>
    public void ShowMark(Action? action) => Item?.ShowMark(action);

    public void ShowGuideLoop() => Item?.ShowGuideLoop();

    public void HideGuideLoop() => Item?.HideGuideLoop();

    /// <summary>Lays the item on its target point and fades it out; the rest of the use follows.</summary>
    protected IEnumerable<float> LayDown(DragItem item, string sound = "")
    {
        item.MoveTo(triggerPos, LayTime, AlignedCheckPoint: true);
        yield return LayTime;

        if (!IsStillThere(item)) yield break;
        MyUGUI.Fade(Node, 0, fadeTime);
        MyPlaySound.Play(sound);
        yield return fadeTime;
    }

    protected abstract IEnumerable<float> Use(DragItem item);

    protected bool IsStillThere(DragItem item) => this.IsAlive() && item.IsAlive();
}
