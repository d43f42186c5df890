namespace Marigold.Playtest;

/// <summary>The stretches that play a department's cleaning chore to its end, from what the chore shows.</summary>
public static class CleaningSteps
{
    const double FrostWipe = 3.5;

    /// <summary>Plays the chore of the department by pointer until the station ends the visit.</summary>
    public static Road Clean(Road road, string departmentKey) => departmentKey switch
    {
        MyConst.ShuCaiKey or MyConst.TiaoLiaoKey => BinAndShelve(road, "Cleaning"),
        MyConst.BingGuiKey => WipeFrost(road),
        _ => road.Expect($"a chore that a road can play at {departmentKey}", () => false),
    };

    // Every dusty good into the bin, then every good of the basket onto the faint shape of its name.
    static Road BinAndShelve(Road road, string chore) => road
        .WaitUntil("the bin is up", () => Shown("BinPanel"))
        .Decide("bin the dusty goods", plan => Stage.Find(chore)!.AllInChildren<OldGoodsItemBase>().Select(good => good.Node.Name).ToArray()
            .Aggregate(plan, (steps, good) => steps.WaitUntil($"{good} is ready", () => Armed($"{chore}/{good}")).Drag($"{chore}/{good}", "BinPanel/Bin", 0.4)))
        .WaitUntil("the basket is up", () => Shown("BasketPanel"), 10)
        .Decide("shelve the fresh goods", plan => Stage.Find("BasketPanel/Content")!.Children.Select(good => good.Name).ToArray()
            .Aggregate(plan, (steps, good) => steps.WaitUntil($"{good} is ready", () => Armed($"Content/{good}")).Drag($"Content/{good}", $"Shadows/{good}", 0.4)));

    // The rag to the nearest frost each time, so that it passes over no other on its way.
    static Road WipeFrost(Road road) => Enumerable.Range(0, 6).Aggregate(road.WaitUntil("the rag is ready", () => Armed("Cleaning/Rag")), (steps, _) =>
        steps.Decide("wipe the nearest frost", plan => NearestFrost() is not { } frost ? plan : plan
            .WaitUntil("the rag is ready", () => Armed("Cleaning/Rag"))
            .Drag("Cleaning/Rag", $"Cleaning/{frost}", 0.4)
            .Wait(FrostWipe)));

    // The frost still there nearest the rag.
    static string? NearestFrost()
    {
        const string parent = "Cleaning";
        // Once the last is clean, the rag may have been put away.
        if (Stage.Find($"{parent}/Rag") is not { } rag || Stage.Find(parent) is not { } dirty) return null;
        return dirty.AllInChildren<MaBuCaAnim>().Where(spot => UIGroup.AlphaOf(spot.display!) > 0.5f)
            .MinBy(spot => Vector2.Distance(spot.Node.Position, rag.Position))?.Node.Name;
    }

    static bool Shown(string path) => Stage.Find(path)?.Get<ViewItemDisplay>()?.isShowing == true;

    static bool Armed(string path) => Stage.Find(path)?.Get<DragItem>() is { isActive: true, isBackHomeAniming: false };
}
