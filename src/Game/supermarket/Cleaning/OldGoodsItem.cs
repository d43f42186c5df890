namespace Marigold.Game.Supermarket;

/// <summary>A dusty good on the shelf, set in the scene, for the child to throw in the bin.</summary>
public sealed class OldGoodsItem : OldGoodsItemBase;
