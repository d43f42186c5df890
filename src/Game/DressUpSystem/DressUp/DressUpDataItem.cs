namespace Marigold.Game.DressUpSystem;

/// <summary>The tag on every category button, item button and wearable of the dress-up.</summary>
public sealed class DressUpDataItem : Component;
