namespace Marigold.Game.Views;

/// <summary>Fits a panel to the screen from the size and place that the scene gave it, so that fitting again adds nothing up.</summary>
public abstract class PanelFitting : Component
{
    public bool changeTop = true, changeBottom = true;

    /// <summary>Kept for the scenes that set them; the fitting doesn't read them.</summary>
    public bool changeV = true, changeH = true;

    protected Vector2 sizeOld, anPosOld;

    protected static bool IsPortrait => Screen.Width < Screen.Height;

    public static bool IsBangScreen() => LiuHaiSuoJin.IsBangScreen();

    public abstract void UpdateHeight();

    protected override void OnCreated() => (sizeOld, anPosOld) = (Node.Size, Node.AnchoredPosition);

    protected override void OnFirstRun() => UpdateHeight();

    protected void Place(Vector2 size, Vector2 anchoredPosition) => (Node.Size, Node.AnchoredPosition) = (size, anchoredPosition);
}
