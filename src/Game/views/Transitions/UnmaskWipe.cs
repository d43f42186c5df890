namespace Marigold.Game.Views;

/// <summary>A black overlay whose holes close in on a spot and open out again: the spotlight wipes share this.</summary>
/// <remarks>The component's node is the overlay; it carries a mask, and each hole carries a hole cut-out.</remarks>
public abstract class UnmaskWipe : Component
{
    const float WideOpen = 10, WipeTime = 1;

    public readonly SceneEvent finEvent = new();

    public void Finish() => finEvent.Raise();

    /// <summary>Shows the overlay with its holes wide open, and closes them onto their spots.</summary>
    protected void CloseIn(IEnumerable<Node> holes, bool blockTouches)
    {
        ShowOverlay(blockTouches);
        foreach (var hole in holes.Where(Liveness.IsAlive))
        {
            hole.KillTweens();
            hole.Scale = new(WideOpen);
            hole.ScaleTo(1, WipeTime);
        }
    }

    /// <summary>Shows the overlay with its holes at their spots.</summary>
    protected void ShowAtOnce(IEnumerable<Node> holes, bool blockTouches)
    {
        ShowOverlay(blockTouches);
        foreach (var hole in holes.Where(Liveness.IsAlive))
        {
            hole.KillTweens();
            hole.Scale = Vector2.One;
        }
    }

    /// <summary>Opens the holes out, and takes the overlay away once they are wide.</summary>
    protected void OpenOut(IEnumerable<Node> holes)
    {
        foreach (var hole in holes.Where(Liveness.IsAlive)) hole.ScaleTo(WideOpen, WipeTime);
        CallLater(nameof(AfterHide), WipeTime);
    }

    protected void HideOverlay() => MyUGUI.FadeWithRay(Node, 0, 0);

    // A show that comes while a hide is still opening out must not be taken away by it.
    void ShowOverlay(bool blockTouches)
    {
        CancelCalls(nameof(AfterHide));
        if (blockTouches) MyUGUI.FadeWithRay(Node, 1, 0);
        else MyUGUI.FadeImmediate(Node, 1);
    }

    void AfterHide() => HideOverlay();
}
