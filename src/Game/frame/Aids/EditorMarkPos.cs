namespace Marigold.Game.Frame;

/// <summary>Tags a position that a scene's author wanted to find again; in play it does nothing.</summary>
public sealed class EditorMarkPos : Component;
