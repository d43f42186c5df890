namespace Marigold.Game.Supermarket;

/// <summary>Marks a shelf place that the new-goods game may choose to fill.</summary>
public sealed class NewGoodsItem : FinishingComponent;
