namespace Marigold.Game.Frame;

/// <summary>A set-up aid that makes pictures stand on their own, no longer sized and placed by their parents' rectangles.</summary>
public sealed class Image2SpriteRenderer : Component
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>Every picture here and below keeps its size and place, takes no presses, and no longer follows its parent.</summary>
    public void Exec()
    {
        foreach (var picture in Node.AllInChildren<Picture>())
        {
            Unanchor(picture.Node);
            picture.TakesPresses = false;
        }
    }

    /// <summary>Every node here and below keeps its size and place, and no longer follows its parent's rectangle.</summary>
    public void Exec2() => Node.Tree().ForEach(Unanchor);

    static void Unanchor(Node node)
    {
        var (place, size) = (node.LocalPosition, node.Area.Size);
        node.AnchorMin = node.AnchorMax = Middle;
        node.Size = size;
        node.LocalPosition = place;
    }
}
