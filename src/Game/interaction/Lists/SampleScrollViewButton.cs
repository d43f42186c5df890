namespace Marigold.Game.Interaction;

/// <summary>Marks a button of a built list; it does nothing itself.</summary>
public sealed class SampleScrollViewButton : Component;
