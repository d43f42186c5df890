namespace Marigold.Scenes;

/// <summary>What the customer brings to a counter: the goods taken at the departments in their basket, and the card that lists them.</summary>
public static class CounterGoods
{
    const int KindsAtMost = 4, EachAtMost = 2, PerRow = 4;
    const float GoodWidth = 150, Spacing = 125, RowHeight = 130, CardWidth = 320;

    /// <summary>Where the goods are let go near the target: a child's drop is rough.</summary>
    const float Reach = 230;

    /// <summary>Up to four kinds of the goods bought, at most two of each, so that the basket stays easy to pick from.</summary>
    /// <remarks>A kind's first record counts: the scale records the goods it weighed once more.</remarks>
    public static List<(ShopGoods.Good Good, int Count)> Bought(IEnumerable<ShoppingItemInfo> records)
    {
        var pictures = ShopGoods.Every.ToDictionary(good => good.Name, StringComparer.Ordinal);
        return [.. records.Where(record => pictures.ContainsKey(record.itemName) && record.num > 0)
            .GroupBy(record => record.itemName, StringComparer.Ordinal)
            .Take(KindsAtMost)
            .Select(kind => (pictures[kind.Key], Math.Min(EachAtMost, kind.First().num)))];
    }

    /// <summary>The basket on the floor with the goods standing in it, two rows of four; <paramref name="goods"/> holds them.</summary>
    public static Node Basket(IReadOnlyList<(ShopGoods.Good Good, int Count)> bought, out Node goods)
    {
        var each = bought.SelectMany(kind => Enumerable.Repeat(kind.Good, kind.Count)).ToList();
        var nodes = each.Select((good, i) =>
        {
            var (row, place) = (i / PerRow, i % PerRow);
            var inRow = Math.Min(PerRow, each.Count - row * PerRow);
            return Good(good, i).At((place - (inRow - 1) / 2f) * Spacing + (row == 0 ? 0 : 30), 150 - row * 55);
        });
        // The goods sit in the basket's mouth, in front of its handle and over its rim.
        goods = Spot("Goods", nodes);
        var basket = Picture("Kit/Props/basket").Wide(520);
        return Spot("CustomerBasket", basket, goods);
    }

    /// <summary>The card that lists the goods, one row each with its picture and how many are still to come.</summary>
    public static Node Card(int count, out RequirementDisplayItem[] rows)
    {
        var back = Picture("Kit/Panels/panel").Sized(CardWidth, count * RowHeight + 60);
        back.Need<Picture>().Border = 50;
        rows = new RequirementDisplayItem[count];
        var nodes = new Node[count];
        for (var i = 0; i < count; i++)
        {
            var slot = Spot("Picture").At(-70, 0).Scaled(0.8f);
            var number = Words("", 64, 120, 90).At(70, 0);
            var mark = Picture("Kit/Panels/finish-mark").Wide(100).At(70, 0);
            nodes[i] = Spot($"Row{i}", slot, number, mark).At(0, (count - 1) / 2f * RowHeight - i * RowHeight)
                .With(new RequirementDisplayItem { imageSlot = slot, numTxt = number.Need<Label>(), mark = mark }, out rows[i]);
        }
        return Spot("List", [back, .. nodes]).Anchored(1, 1).At(-CardWidth / 2 - 40, -(count * RowHeight + 60) / 2 - 50);
    }

    /// <summary>One good the customer took: it is carried to the counter, and its slot key is its kind and its place.</summary>
    static Node Good(ShopGoods.Good good, int place) =>
        Picture(good.Picture).Named(good.Name).Wide(GoodWidth).Touchable()
            .With(new Outline(), new DragItem(), new DragItemAnimReceiver(), new DragItemGuide2())
            .With(new ItemActionTrigger { distance = Reach })
            .With(new ShoppingDragItem { saveKey = SoldSlots.SlotKey(good.Name, place) });
}
