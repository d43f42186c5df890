namespace Marigold.Game.Views;

/// <summary>Shifts a top bar by fixed margins, on every screen, when it first runs.</summary>
public sealed class UpperUICanvasCtrl : FinishingComponent
{
    /// <summary>Only the left and top margins move the bar; the others are kept for the scenes that set them.</summary>
    public float leftMargin, rightMargin, topMargin = -75, bottomMargin = 10;

    /// <summary>The bar itself, taken when it first runs.</summary>
    public Node? rect;

    /// <summary>The anchored position before the shift.</summary>
    public Vector2 posOld;

    /// <summary>For a chain that binds it; the shift needs no start.</summary>
    public void Play() { }

    protected override void OnFirstRun()
    {
        rect = Node;
        posOld = rect.AnchoredPosition;
        rect.AnchoredPosition = posOld + new Vector2(leftMargin, topMargin);
    }
}
