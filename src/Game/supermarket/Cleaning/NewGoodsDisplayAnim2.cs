namespace Marigold.Game.Supermarket;

/// <summary>A shelf place chosen by the basket game that picks its places at random.</summary>
public sealed class NewGoodsDisplayAnim2 : NewGoodsPlaceBase<NewGoodsMoveInGame2>;
