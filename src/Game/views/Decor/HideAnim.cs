namespace Marigold.Game.Views;

/// <summary>A mark that a scene may put on a node; it does nothing.</summary>
public sealed class HideAnim : Component;
