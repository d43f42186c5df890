namespace Marigold.Game.Frame;

/// <summary>Narrows a panel on a long screen, so that it keeps clear of the notch.</summary>
public sealed class LiuHaiSuoJin : FinishingComponent
{
    const float Inset = 128;

    public bool changeV = true, changeH = true, changeTop = true, changeBottom = true;

    Vector2 sizeOld, anPosOld;

    /// <summary>Whether the screen is more than twice as long as it is wide, as those with a notch are.</summary>
    public static bool IsBangScreen() => Screen.Size.X / Screen.Size.Y is > 2 or < 0.5f;

    public void UpdateHeight()
    {
        Node.Size = sizeOld - new Vector2(IsBangScreen() && Screen.Width >= Screen.Height ? Inset : 0, 0);
        Node.AnchoredPosition = anPosOld;
    }

    protected override void OnCreated() => (sizeOld, anPosOld) = (Node.Size, Node.AnchoredPosition);

    protected override void OnFirstRun() => UpdateHeight();
}
