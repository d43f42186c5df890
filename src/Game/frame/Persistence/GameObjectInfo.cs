namespace Marigold.Game.Frame;

/// <summary>Says what a placed object is, so that a stored layout can make it again.</summary>
public sealed class GameObjectInfo : Component
{
    /// <summary>The name of the template it was made from.</summary>
    public string valueName = "";

    public void EditorInitWithSelf() => valueName = Node.Name;
}
