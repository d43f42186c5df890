namespace Marigold.Game.Publisher;

/// <summary>Finds the coordinator that a promotion tile's click is handed to.</summary>
public static class PromotionCoordinators
{
    /// <summary>The live coordinator a tile's click goes to: the domestic one first, else the overseas one, else none.</summary>
    public static IPromotionCoordinator? ForTiles()
    {
        var live = Stage.FindAll<IPromotionCoordinator>();
        return live.FirstOrDefault(each => !each.IsOverseas) ?? live.FirstOrDefault();
    }
}
