namespace Marigold.Game.Views;

/// <summary>Where an animated item rests: every animation in ends here and every animation out starts here.</summary>
public sealed class ItemInfo
{
    public Node go;

    /// <summary>The anchored position, with the depth as z.</summary>
    public Vector3 startPosition;

    public Vector3 startRotation;

    /// <summary>The scale, with 1 as z.</summary>
    public Vector3 startScale;

    public float startAlpha;

    /// <summary>Reads the item's pose and alpha as they are now; the item gets a UI group if it has none.</summary>
    public ItemInfo(Node go)
    {
        this.go = go;
        startPosition = new(go.AnchoredPosition, go.Depth);
        startRotation = go.Angles;
        startScale = new(go.Scale, 1);
        startAlpha = GetCanvasGroup(go).Alpha;
    }

    /// <summary>Puts back what an animation's parts change of the pose, and lets the item answer touches again after a fade.</summary>
    public void Restore(ViewAnimation changes)
    {
        if (changes.move.enabled) (go.AnchoredPosition, go.Depth) = (new(startPosition.X, startPosition.Y), startPosition.Z);
        if (changes.rotate.enabled) go.Angles = startRotation;
        if (changes.scale.enabled) go.Scale = new(startScale.X, startScale.Y);
        if (changes.fade.enabled) GetCanvasGroup(go).Interactable = true;
    }

    /// <summary>The node's UI group, added when it has none.</summary>
    public static UIGroup GetCanvasGroup(Node go) => go.GetOrAdd<UIGroup>();
}
