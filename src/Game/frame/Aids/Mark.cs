namespace Marigold.Game.Frame;

/// <summary>Marks a spot for whoever lays out the scene; in play it does nothing.</summary>
public sealed class Mark : Component;
