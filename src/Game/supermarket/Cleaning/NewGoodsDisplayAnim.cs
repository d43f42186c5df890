namespace Marigold.Game.Supermarket;

/// <summary>A shelf place of the basket game whose goods are set in the scene.</summary>
public sealed class NewGoodsDisplayAnim : NewGoodsPlaceBase<NewGoodsMoveInGame>;
