namespace Marigold.Game.Frame;

/// <summary>Lays a paint's colour over the whole finished screen, above every scene and canvas.</summary>
public sealed class ScreenFade : Component
{
    public Paint? paint;

    Picture? cover;

    /// <summary>A new screen fade, kept across scenes, on top of everything.</summary>
    public static ScreenFade Cover(Paint? paint)
    {
        var node = Node.Create(nameof(ScreenFade));
        node.FillParent();
        node.Add(new DrawLayer { Order = int.MaxValue });
        node.KeepAcrossScenes();
        return node.Add(new ScreenFade { paint = paint });
    }

    // Like a fade drawn over the finished picture, it takes no presses.
    protected override void OnCreated() => (cover = Node.GetOrAdd<Picture>()).TakesPresses = false;

    protected override void OnEnabled()
    {
        cover?.Enabled = true;
        OnLateFrame();
    }

    protected override void OnDisabled() => cover?.Enabled = false;

    protected override void OnLateFrame() => cover?.Tint = paint?.Colour ?? Colour.Clear;
}
