namespace Marigold.Game.Supermarket;

/// <summary>The child throws the dusty goods of the shelf in the bin; the scene says when it is done.</summary>
public sealed class OldGoodsMoveOutGame2 : OldGoodsMoveOutGameBase<OldGoodsMoveOutGame2>
{
    /// <summary>The dusty goods, made draggable when the game first runs.</summary>
    public List<OldGoodsItem2> oldGoodsItems = [];

    protected override void OnFirstRun() => dragItems = [.. oldGoodsItems.Select(good => CleaningDrags.MakeDraggable(good.Node))];
}
