/*
 * Turns a fixed price list into fresh, unowned records, whose locks and stored ownership
 * SaveDataManager then fills in.
 */
namespace Marigold.Game.Frame;

/// <summary>The nine characters as every new save begins them.</summary>
static class RenWuTable
{
    public const string WaterBed = "升级水床", RestArea = "升级休息区", Slide = "升级滑梯";

    /// <summary>
    /// Stored ownership is matched to these rows by position, so reordering them would give owned
    /// characters' flags to others.
    /// </summary>
    static readonly (int Price, string LockInfo)[] Rows =
    [
        (50, ""), (150, WaterBed), (50, ""), (200, RestArea), (100, WaterBed),
        (200, WaterBed), (100, RestArea), (200, Slide), (150, ""),
    ];

    public static RenWuData[] Make() =>
        [.. Rows.Select((row, index) => new RenWuData { index = index, price = row.Price, lockInfo = row.LockInfo })];
}
