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
        MyConst.shuiGuoKey => Swap(Swat(road, "Cleaning")),
        MyConst.RiYongPinKey => Swap(road),
        MyConst.yinLiaoKey => RubSmudges(road),
        _ => road.Expect($"a chore that a road can play at {departmentKey}", () => false),
    };

    // Every dusty good into the bin, then every good of the basket onto the faint shape of its name.
    static Road BinAndShelve(Road road, string chore) => road
        .WaitUntil("the bin is up", () => Shown("BinPanel"))
        // Each dusty good itself, as a fresh copy of its kind may go by the same name.
        .Decide("bin the dusty goods", plan => Stage.Find(chore)!.AllInChildren<OldGoodsItemBase>().Select(good => good.Node).ToArray()
            .Aggregate(plan, (steps, good) => steps.WaitUntil($"{good.Name} is ready", () => good.Get<DragItem>() is { isActive: true, isBackHomeAniming: false })
                .Drag($"{good.Name} into the bin", () => good, () => Stage.Find("BinPanel/Bin"), 0.4)))
        .WaitUntil("the basket is up", () => Shown("BasketPanel"), 10)
        .Decide("shelve the fresh goods", plan => Stage.Find("BasketPanel/Content")!.Children.Select(good => good.Name).ToArray()
            .Aggregate(plan, (steps, good) => steps.WaitUntil($"{good} is ready", () => Armed($"Content/{good}")).Drag($"Content/{good}", $"Shadows/{good}", 0.4)));

    /// <summary>Swats the flies of a swatting game under <paramref name="chore"/> one by one, each once it is well in view, until the game has had enough.</summary>
    public static Road Swat(Road road, string chore, int most = 40)
    {
        road.WaitUntil("the swatter is ready", () => Game<GhostGame>(chore)?.dragItem.isActive == true);
        for (var swat = 0; swat < most; swat++)
        {
            road.Decide("swat a fly", plan =>
            {
                if (Game<GhostGame>(chore) is not { } game || game.score >= game.scoreMax) return plan;
                var fly = game.ghostParent.Children.Select(each => each.Get<GhostItemCtrl>()).FirstOrDefault(each => each is { isDead: false } && Inside(each.moveItem));
                if (fly is null || game.dragItem is not { isActive: true, isInAction: false }) return plan.Wait(0.4);
                return plan.Drag("the swatter onto a fly", () => game.dragItem.Node, () => fly.Node.InChildren<GhostChuiZiAnim>()?.Node, 0.25).Wait(1);
            });
        }
        return road.WaitUntil("the flies are all swatted", () => Game<GhostGame>(chore) is not { } game || game.score >= game.scoreMax, 5);
    }

    // The dusty copies into the bin, then each fresh copy from the basket onto its own place.
    static Road Swap(Road road) => road
        .WaitUntil("the bin is up", () => Shown("BinPanel"), 15)
        .Decide("bin the dusty goods", plan => (Game<ReplenishmentGame2>("Swap")?.oldDragItems ?? []).Aggregate(plan, (steps, old) => steps
            .WaitUntil("a dusty good is ready", () => old.Get<DragItem>() is { isActive: true, isBackHomeAniming: false })
            .Drag("a dusty good into the bin", () => old, () => Game<ReplenishmentGame2>("Swap")?.laJiTongTarget, 0.4)
            .Wait(0.3)))
        .WaitUntil("the basket is up", () => Shown("BasketPanel"), 10)
        .Decide("shelve the fresh goods", plan => (Game<ReplenishmentGame2>("Swap")?.newDragItems ?? []).Aggregate(plan, (steps, _) =>
        {
            // Copies of a kind lie one on another in the basket's row, so the one on top is taken first, as a child would.
            Node? fresh = null;
            return steps
                .WaitUntil("a fresh good is ready", () => (fresh = OnTop(Game<ReplenishmentGame2>("Swap")?.newDragItems ?? [])) is not null)
                .Drag("a fresh good onto its place", () => fresh, () => fresh?.Get<DragItem>()?.targetTrans.FirstOrDefault(), 0.4)
                .Wait(0.3);
        }));

    /// <summary>A good ready to be picked up that nothing covers at its middle.</summary>
    static Node? OnTop(IEnumerable<Node> goods) => goods.FirstOrDefault(good => good.ActiveInTree
        && good.Get<DragItem>() is { isActive: true, isBackHomeAniming: false } && HitTest.At(HeadlessHost.Centre(good)) is { } hit && hit.IsWithin(good));

    // The rag onto a smudge, where it stays while the finger rubs that smudge away. The rag settles on the first smudge
    // it comes near, which may lie on its way to the one aimed at, and may go on to the next by itself.
    static Road RubSmudges(Road road) => Enumerable.Range(0, 8).Aggregate(road.WaitUntil("the rag is ready", () => Armed("Rag")), (steps, _) =>
        steps.Decide("rub the next smudge", plan =>
        {
            if (Smudges().FirstOrDefault(spot => spot.touchPad.isPlaying) is { } under) return RubClean(plan, under);
            if (Smudges().FirstOrDefault(spot => spot.value < 1) is not { } dirty) return plan;
            return plan.WaitUntil("the rag is ready", () => Armed("Rag"))
                .Drag("Rag", $"Glass/{dirty.Node.Name}", 0.4)
                .WaitUntil("a smudge can be rubbed", () => Smudges().Any(spot => spot.touchPad.isPlaying), 3)
                .Decide("rub it until it is clean", rub => RubClean(rub, Smudges().First(spot => spot.touchPad.isPlaying)));
        }));

    // A finger's rubbing needs a few seconds; a slow hand takes a few more strokes.
    static Road RubClean(Road road, MaBuCaAnim2 spot)
    {
        var path = $"Glass/{spot.Node.Name}";
        for (var turn = 0; turn < 5; turn++) road.Decide($"rub {path}", rub => spot.touchPad.isPlaying ? rub.Rub(path, path, 1.5) : rub);
        return road.WaitUntil($"{path} is clean", () => !spot.touchPad.isPlaying, 2).Wait(0.5);
    }

    static IEnumerable<MaBuCaAnim2> Smudges() => Stage.Find("Cleaning")?.AllInChildren<MaBuCaAnim2>() ?? [];

    static T? Game<T>(string chore) where T : Component => Stage.Find(chore)?.InChildren<T>();

    static bool Inside(Node node)
    {
        var point = HeadlessHost.Centre(node);
        return point.X > Screen.Size.X * 0.15f && point.X < Screen.Size.X * 0.85f && point.Y > Screen.Size.Y * 0.1f && point.Y < Screen.Size.Y * 0.9f;
    }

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
