namespace Marigold.Game.Supermarket;

/// <summary>The child throws the dusty goods of the shelf in the bin; the bin counts them and ends the game.</summary>
public sealed class OldGoodsMoveOutGame : OldGoodsMoveOutGameBase<OldGoodsMoveOutGame>;
