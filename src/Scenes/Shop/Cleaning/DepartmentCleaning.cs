namespace Marigold.Scenes;

/// <summary>The cleaning that each department plays on its shelf before the shop opens.</summary>
/// <remarks>Each department has its own chore, so that every cleaning game of the shop is played somewhere.</remarks>
public static class DepartmentCleaning
{
    /// <summary>The cleaning content over the whole screen, answering "Init" and "Play"; none where the department has no chore.</summary>
    public static Node? Build(StationShelf shelf)
    {
        var chore = shelf.Department.Key switch
        {
            MyConst.shuiGuoKey => SwapChores.Fruit(shelf),
            MyConst.RiYongPinKey => SwapChores.Bathroom(shelf),
            MyConst.ShuCaiKey => MoveChores.Vegetables(shelf),
            MyConst.TiaoLiaoKey => MoveChores.Kitchen(shelf),
            MyConst.BingGuiKey => WipeChores.Freezer(shelf),
            MyConst.yinLiaoKey => WipeChores.Fridge(shelf),
            _ => null,
        };
        return chore?.Named("Cleaning");
    }

    /// <summary>One good of each kind on the shelf's open boards, in shelf order: the one standing in front of its pile.</summary>
    public static IReadOnlyList<Node> OpenGoods(StationShelf shelf)
    {
        var open = Enumerable.Range(0, shelf.Level + 1).SelectMany(shelf.Department.OnBoard).Select(good => good.Name).ToHashSet();
        return [.. shelf.Goods.Where(good => open.Contains(good.Name)).GroupBy(good => good.Name).Select(pile => pile.Last())];
    }

    /// <summary>Hides every good of the kinds that a chore's copies stand in for, the rest of each pile too, so that none shows twice.</summary>
    public static ShelfCover Cover(StationShelf shelf, IEnumerable<Node> kinds)
    {
        var names = kinds.Select(kind => kind.Name).ToHashSet();
        return new ShelfCover { goods = [.. shelf.Goods.Where(good => names.Contains(good.Name))] };
    }

    /// <summary>The picture of a good, as wide as it stands on the shelf.</summary>
    public static Node GoodPicture(StationShelf shelf, Node good) =>
        Picture(shelf.Department.Goods.First(each => each.Name == good.Name).Picture).Named("Good").Wide(shelf.Place(good).Width);

    /// <summary>A good that has stood too long: grey with dust, a cobweb in its corner.</summary>
    public static Node DustyGood(StationShelf shelf, Node good)
    {
        var width = shelf.Place(good).Width;
        return Spot("Old", GoodPicture(shelf, good).Tinted(new Colour(0.8f, 0.76f, 0.7f, 1)), Picture("Shop/Cleaning/dust").Wide(width)).Sized(width, width);
    }

    /// <summary>A copy of a good the child drags, named after it; the hand points at it while it waits to be picked up.</summary>
    public static Node Draggable(Node item) =>
        item.Touchable().With(new DragItem(), new DragItemAnimReceiver(), new DragItemGuide2(), new ItemActionTrigger { distance = Tools.Reach });
}
