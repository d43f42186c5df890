/*
 * Opens a cleaning station for each department that has a chore, plays it with pointer moves
 * through the headless host, and checks that the visit ends once and the department's task is
 * cleared. The test keeps the chore in a field, where the routines that Play picks by key look up
 * the things to move. Swapping, binning and wiping go through Carry, while swatting and rubbing
 * drive the pointer themselves. A second test checks that some departments build no chore at all.
 */
namespace Marigold.Tests;

public class DepartmentCleaningTests : StageTest
{
    GouWuManager driver = null!;
    Node chore = null!;

    [Theory]
    [InlineData("ShuiGuo", 0), InlineData("RiYongPin", 2), InlineData("ShuCai", 1), InlineData("TiaoLiao", 0), InlineData("BingGui", 1), InlineData("yinLiao", 0)]
    public void EachChoreIsPlayedByPointerToTheStationsEndAndClearsItsTask(string key, int level)
    {
        (driver, chore) = CleaningStation.Open(key, level);
        var shop = SupermarketGameManager.Instance;
        // All the tasks are raised whatever the key, so the flag checked at the end is known to
        // have started true.
        shop.isDaSaoShuiGuo = shop.isDaSaoRiYong = shop.isDaSaoShuCai = shop.isDaSaoTiaoLiao = shop.isDaSaoBingGui = shop.isDaSaoYinLiao = true;
        var ended = Count(driver.finEvent);
        Host.Step();
        AssertNoGoodShowsTwice();
        Play(key);
        Assert.True(Host.RunUntil(() => ended() > 0, 20), $"The {key} chore never ended the visit.");
        Assert.Equal(1, ended());
        Assert.False(key switch
        {
            "ShuiGuo" => shop.isDaSaoShuiGuo, "RiYongPin" => shop.isDaSaoRiYong, "ShuCai" => shop.isDaSaoShuCai,
            "TiaoLiao" => shop.isDaSaoTiaoLiao, "BingGui" => shop.isDaSaoBingGui, _ => shop.isDaSaoYinLiao,
        });
        // Running on gives a second finish event time to show itself.
        Host.Run(2);
        Assert.Equal(1, ended());
    }

    [Theory]
    [InlineData("tangGuo"), InlineData("XiaoShangPin"), InlineData("DianZi")]
    public void DepartmentsWithoutAChoreHaveNone(string key) =>
        Assert.Null(DepartmentCleaning.Build(CleaningStation.Shelf(key, 2, out _)));

    void Play(string key)
    {
        // The station starts its chore a moment after it opens.
        Host.Run(1);
        switch (key)
        {
            case "ShuiGuo": SwatAll(); Swap(); break;
            case "RiYongPin": Swap(); break;
            case "ShuCai" or "TiaoLiao": BinAndShelve(); break;
            case "BingGui": WipeFrost(); break;
            default: RubGlass(); break;
        }
    }

    // A good of the shelf that a chore stands a copy in for is hidden, so that each place shows one good.
    void AssertNoGoodShowsTwice()
    {
        // A good is known by its artwork and its centre in steps of 10 units, so centres at 101
        // and 104 both round to 10 and count as one place. Pictures at half opacity or less count
        // as hidden.
        var shown = Stage.Roots.SelectMany(root => root.AllInChildren<Picture>())
            .Where(picture => picture.Node.ActiveInTree && Alpha(picture.Node) > 0.5f && picture.Artwork?.Name.StartsWith("Shop/Goods/") == true)
            .Select(picture => (picture.Artwork!.Name, Place: Vector2.Round(picture.Node.ToWorld(picture.Node.Area.Centre) / 10))).ToList();
        // Without this, an empty shelf would pass the comparison below.
        Assert.NotEmpty(shown);
        Assert.Equal(shown.Count, shown.Distinct().Count());
    }

    static float Alpha(Node? node)
    {
        // Opacity multiplies up the tree: a group at 0.5 inside another at 0.5 gives 0.25, and a
        // node without a group counts as 1.
        var alpha = 1f;
        for (; node is not null; node = node.Parent) alpha *= node.Get<UIGroup>()?.Alpha ?? 1;
        return alpha;
    }

    void Carry(Node item, Node target)
    {
        // The drag starts only once the item is active and no longer on its way home; the step
        // after it lets the drop be handled.
        var drag = item.Need<DragItem>();
        Assert.True(Host.RunUntil(() => drag is { isActive: true, isBackHomeAniming: false }, 5), $"{item.Name} was never armed.");
        Host.Drag(item, target, 0.2);
        Host.Step();
    }

    void SwatAll()
    {
        var game = chore.InChildren<GhostGame>()!;
        Assert.True(Host.RunUntil(() => game.isPlaying, 2));
        while (game.isPlaying)
        {
            // The wait ends when the game is over, or when the swatter is ready and a fly is
            // within reach. If neither comes in 10 seconds the loop stops, and the score check
            // below fails.
            if (!Host.RunUntil(() => !game.isPlaying || (game.dragItem is { isActive: true, isBackHomeAniming: false } && Fly(game) is not null), 10)) break;
            // The game may have ended during the wait, and then there may be no fly to aim at.
            if (!game.isPlaying) break;
            Host.Drag(game.dragItem.Node, Fly(game)!.moveItem, 0.15);
            Host.Run(0.2);
        }
        Assert.True(game.score >= game.scoreMax);
    }

    // A fly well inside the screen, so that the swatter meets it before it leaves.
    static GhostItemCtrl? Fly(GhostGame game) => game.ghostParent.Children.Select(fly => fly.Get<GhostItemCtrl>())
        .FirstOrDefault(fly => fly is { isActive: true, isDead: false } && Math.Abs(fly.moveItem.Position.X) < 700);

    void Swap()
    {
        var game = chore.InChildren<ReplenishmentGame2>()!;
        // The old goods must all be binned first, since the basket of fresh ones is awaited only
        // after them. The copy keeps the loop valid should the list change as goods drop.
        foreach (var old in game.oldDragItems.ToArray()) Carry(old, game.laJiTongTarget);
        Assert.True(Host.RunUntil(() => game.lanZiView.isShowing, 5), $"{game.moveOutScore} of {game.scoreMax} binned.");
        // The goods of one kind lie on each other; the one on top is taken first.
        foreach (var fresh in game.newDragItems.AsEnumerable().Reverse().ToArray()) Carry(fresh, fresh.Need<DragItem>().targetTrans.Single());
    }

    void BinAndShelve()
    {
        var old = chore.AllInChildren<OldGoodsItemBase>().Select(good => good.Node).ToArray();
        var bin = chore.Find("BinPanel")!.Find("Bin")!;
        foreach (var good in old) Carry(good, bin);
        var basket = chore.Find("BasketPanel")!.Find("Content")!;
        Assert.True(Host.RunUntil(() => basket.Parent!.Need<ViewItemDisplay>().isShowing, 5));
        foreach (var fresh in basket.Children.ToArray()) Carry(fresh, fresh.Need<DragItem>().targetTrans.Single());
    }

    void WipeFrost()
    {
        // The nearest patch is worked out anew each round, because the rag's place changes with
        // every wipe. The 3.2 seconds let a patch fade before its opacity is checked.
        var rag = chore.Find("Rag")!;
        var frosts = chore.AllInChildren<MaBuCaAnim>().ToList();
        Assert.NotEmpty(frosts);
        while (frosts.Count > 0)
        {
            // The rag goes to the nearest patch, as a child's would, so that it passes over none on its way.
            var frost = frosts.MinBy(each => Vector2.Distance(HeadlessHost.Centre(each.Node), HeadlessHost.Centre(rag)))!;
            frosts.Remove(frost);
            Carry(rag, frost.Node);
            Host.Run(3.2);
            Assert.True(UIGroup.AlphaOf(frost.display!) < 0.05f, $"{frost.Node.Name} is still frosted.");
        }
    }

    void RubGlass()
    {
        var rag = chore.InChildren<MaBuGame>()!.maBu.Node;
        foreach (var smudge in chore.AllInChildren<MaBuCaAnim2>().ToArray())
        {
            var drag = rag.Need<DragItem>();
            Assert.True(Host.RunUntil(() => drag is { isActive: true, isBackHomeAniming: false }, 5), "The rag was never armed.");
            Host.Press(rag);
            Host.MoveTo(smudge.Node, 0.2);
            Host.Release();
            Host.Run(0.3);
            // The first drag only brings the rag to the smudge; this second press does the
            // rubbing, 40 units to either side, until value reaches 1 or 80 strokes are spent.
            Host.Press(smudge.Node);
            var centre = HeadlessHost.Centre(smudge.Node);
            for (var stroke = 0; stroke < 80 && smudge.value < 1; stroke++) Host.MoveTo(centre + new Vector2(stroke % 2 == 0 ? 40 : -40, 0), 0.1);
            Host.Release();
            Assert.True(smudge.value >= 1, $"{smudge.Node.Name} isn't clean.");
        }
    }
}
