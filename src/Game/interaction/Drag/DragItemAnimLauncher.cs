namespace Marigold.Game.Interaction;

/// <summary>What a drop target does with the item dropped on it; this plain one only waits a moment and gives it back.</summary>
/// <remarks>
/// Every drop animation ends the hints and keeps the item from touches while it works. Unless the target keeps what it
/// receives, it then makes the item touchable and hands it back with <see cref="DragItem.ContinueCtrl"/>.
/// </remarks>
public class DragItemAnimLauncher : Component
{
    const float HoldTime = 1;

    /// <summary>Raised by the animations that report their end.</summary>
    public readonly SceneEvent finEvent = new();

    /// <summary>The item has just been put in action where it was dropped.</summary>
    public virtual void AnimPlay(Node item)
    {
        TakeItem(item);
        MySuperInvoke.Run(HoldTime, () => HandBack(item));
    }

    public virtual void ShowGuide() { }

    /// <summary>Ends the hints and keeps the item from touches while the animation has it.</summary>
    protected static void TakeItem(Node item)
    {
        Guide.Instance?.End();
        MyUGUI.Ray(item, false);
    }

    /// <summary>Draws the item in its new parent's order again, no longer above everything.</summary>
    protected static void StopSorting(Node item) => item.Get<DrawLayer>()?.SortsItself = false;

    /// <summary>Hands the item back with a new home, so that going home leaves it where the target put it.</summary>
    protected static void KeepAndHandBack(Node item, Node home)
    {
        if (!item.IsAlive()) return;
        item.Get<DragItem>()?.ChangeParent(home);
        HandBack(item);
    }

    /// <summary>Makes the item touchable and gives it back to its drag, which goes on to the next target or home.</summary>
    protected static void HandBack(Node item)
    {
        if (!item.IsAlive()) return;
        MyUGUI.Ray(item, true);
        item.Get<DragItem>()?.ContinueCtrl();
    }
}
