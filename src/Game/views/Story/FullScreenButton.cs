namespace Marigold.Game.Views;

/// <summary>Makes a clear button over the whole of its parent, for a story page that goes on at a tap anywhere.</summary>
static class FullScreenButton
{
    public static Button Create(Node parent, string name) => Make(Node.Create(name, parent));

    /// <summary>Stretches the node over its parent and gives it a clear picture and a button.</summary>
    public static Button Make(Node node)
    {
        MyUGUI.ToFullScreen(node);
        var picture = node.GetOrAdd<Picture>();
        (picture.Tint, picture.TakesPresses) = (Colour.Clear, true);
        return node.GetOrAdd<Button>();
    }
}
