namespace Marigold.Game.DressUpSystem;

/// <summary>Says which item of which category the child has just put on: the type name, then the item name.</summary>
public sealed class DressUpChangeEvent : SceneEvent<string, string>;
