namespace Marigold.Scenes;

/// <summary>The bin and the basket that the goods chores bring up beside the shelf.</summary>
public static class CleaningPanels
{
    const float BinX = -780, BinY = -60, ColumnX = 790, ColumnWidth = 300, ColumnHeight = 860, RowHeight = 150;

    /// <summary>The bin on the left of the shelf, with its lid; what drops in falls through its mouth and stays.</summary>
    public static Node Bin<T>(T bin, out ViewItemDisplay view) where T : LaJiTongAnimBase
    {
        var (slot, mouth, rest) = (Spot("Slot"), Spot("Mouth").At(0, 60), Spot("Rest").At(0, -40));
        (bin.slot, bin.startPos, bin.endPos) = (slot, mouth, rest);
        // The goods that fall in are drawn between the bin's back and its front, so they sink into it.
        var binNode = Spot("Bin", Picture("Shop/Cleaning/bin").Named("Back").Wide(240), slot, Picture("Shop/Cleaning/bin").Named("Front").Wide(240).Faded(0.35f))
            .Sized(240, 280).With(bin);
        return Spot("BinPanel", binNode).At(BinX, BinY).With(view = new ViewItemDisplay());
    }

    /// <summary>The basket at the right of the shelf: a board on which the fresh goods lie one kind a row.</summary>
    public static Node Basket(out Node content, out ViewItemDisplay view)
    {
        var board = Paper().Sized(ColumnWidth, ColumnHeight);
        content = Spot("Content").Sized(ColumnWidth, ColumnHeight - 260).At(0, 90).With(new StackLayout { Vertical = true, Spacing = 10, Centred = true });
        var basket = Picture("Kit/Props/basket").Wide(ColumnWidth - 20).At(0, -ColumnHeight / 2 + 110);
        return Spot("BasketPanel", board, basket, content).At(ColumnX, 0).With(view = new ViewItemDisplay());
    }

    /// <summary>The template of a basket row: the good and its count, and a tick once the kind is all shelved.</summary>
    public static Node Row()
    {
        var (image, goods) = (Spot("Image").At(-50, 0), Spot("Goods").At(-50, 0));
        var count = Words("", 56, 110, 80).At(75, 0);
        var mark = Picture("Kit/Panels/finish-mark").Named("Mark").Wide(90).At(75, 0);
        return Spot("Row", image, goods, count, mark).Sized(ColumnWidth - 40, RowHeight).With(new RequirementDisplayItem2
        {
            imageSlot = image, dragSlot = goods, numTxt = count.Need<Label>(), mark = mark,
        });
    }
}
