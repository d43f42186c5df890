namespace Marigold.Game.Supermarket;

/// <summary>A dusty good on the shelf that its game makes draggable, for the child to throw in the bin.</summary>
public sealed class OldGoodsItem2 : OldGoodsItemBase;
