namespace Marigold.Game.Frame;

/// <summary>A place kept for picture tools while scenes are laid out; it has nothing to do in play.</summary>
public sealed class TextureEditor;
