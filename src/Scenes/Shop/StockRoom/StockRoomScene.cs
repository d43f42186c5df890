namespace Marigold.Scenes;

/// <summary>The stock room: a page for each department under its emblem, every good on it, the sold-out ones dimmed.</summary>
public static class StockRoomScene
{
    const int PerRow = 6;
    const float GoodWidth = 170, Spacing = 210, RowHeight = 220;

    public static Node Build()
    {
        var content = Spot("Pages", ShopGoods.All.Select(Page));
        var table = new ScrollRectTable { content = content, canDragMove = false };
        var back = Buttons.Round("PreviousPage", "next", 180).Mirrored().Anchored(0, 0.5f).At(130, -20);
        var next = Buttons.Round("NextPage", "next", 180).Anchored(1, 0.5f).At(-130, -20);
        (table.leftBtn, table.rightBtn) = (back.Need<Button>(), next.Need<Button>());
        var dot = Picture("Shop/Hub/coin").Named("Dot").Wide(44);
        var dots = Spot("Dots").Sized(ShopGoods.All.Count * 60, 50).Anchored(0.5f, 0).At(0, 60).With(new StackLayout { Spacing = 14, Centred = true });
        (table.indexMarkParent, table.indexPrefab, table.lightImg, table.darkImg) = (dots, dot, Art.Get("Shop/Hub/coin"), Art.Get("Shop/StockRoom/dot"));
        return Canvas("仓库",
                Picture("Kit/Backdrops/room").Stretched(), Spot("Table", content).Stretched().With(table).As(out var tableNode),
                back, next, dots, Spot("DotTemplate", dot).Off(), Buttons.Home(), Effects.Registry())
            .With(new PlayBGMusic { BGMusic = Tunes.Shop })
            .With(new MyGameStart { myMessage = new(tableNode, nameof(ScrollRectTable.Init), nameof(ScrollRectTable)) });
    }

    /// <summary>One department: its emblem on top, its goods on a board below in rows of six.</summary>
    static Node Page(ShopGoods.Department department)
    {
        var card = Picture("Kit/Panels/panel").Sized(1440, 820).At(0, -40);
        card.Need<Picture>().Border = 70;
        var emblem = Picture($"Shop/Furniture/{department.Furniture}-emblem").Wide(170).At(0, 265);
        var rows = (department.Goods.Count + PerRow - 1) / PerRow;
        var goods = department.Goods.Select((good, i) =>
        {
            var (row, place) = (i / PerRow, i % PerRow);
            var inRow = Math.Min(PerRow, department.Goods.Count - row * PerRow);
            // The goods are drawn as the shelves' goods, which are handled; here they are only looked at, but a tap still answers.
            return Picture(good.Picture).Named(good.Name).Wide(GoodWidth).Touchable()
                .With(new MyButtonClickAnim { clickSoundName = "拿物品", particleName = "", scaleValue1 = 0.85f, disableTime = 0 })
                .At((place - (inRow - 1) / 2f) * Spacing, (rows - 1) / 2f * RowHeight - row * RowHeight - 90);
        }).ToArray();
        var soldOut = goods.Select(good => Picture("Shop/Hub/sold-out").Named("SoldOut").Wide(80).At(good.AnchoredPosition + new Vector2(60, -50)).Off()).ToArray();
        return Spot(department.Key, [card, emblem, .. goods, .. soldOut]).Stretched()
            .With(new ScrollRectTableItem())
            .With(new StockRoomPage { saveKey = department.Key, goods = goods, soldOutMarks = soldOut });
    }
}
