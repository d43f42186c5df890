namespace Marigold.Scenes;

/// <summary>A department's furniture in the look of its shelf level, with a little pile of each good on its boards.</summary>
/// <remarks>The bottom board is open from the start; the two above it stay behind a lock until the shelf is upgraded.</remarks>
public sealed class StationShelfGoods
{
    const float DrawnWidth = ShelfPiles.DrawnWidth, DrawnHeight = ShelfPiles.DrawnHeight, Scale = 1.05f;

    static float[] BoardTops => ShelfPiles.BoardTops;

    /// <summary>The middle of the furniture, in UI units from the screen's middle.</summary>
    public static readonly Vector2 Middle = new(-300, -40);

    readonly Dictionary<Node, (Vector2 At, float Width)> places = [];

    public StationShelfGoods(ShopGoods.Department department, int level)
    {
        Furniture = Picture($"Shop/Furniture/{department.Furniture}-{level + 1}").Named("Furniture").Wide(DrawnWidth * Scale).At(Middle);
        Boards = [.. Enumerable.Range(0, BoardTops.Length).Select(board => Board(department, board))];
        Locks = [.. Enumerable.Range(1, BoardTops.Length - 1).Select(Lock)];
        Root = Spot("Shelf", [Furniture, .. Boards, .. Locks, .. Signs]);
    }

    public Node Root { get; }

    public Node Furniture { get; }

    /// <summary>The goods of each board, bottom first.</summary>
    public Node[] Boards { get; }

    /// <summary>The locks over boards 1 and 2.</summary>
    public Node[] Locks { get; }

    /// <summary>The out-of-stock signs, one for each good, named after it.</summary>
    public List<Node> Signs { get; } = [];

    public IReadOnlyList<Node> Goods => [.. places.Keys];

    /// <summary>Where a good stands, from the screen's middle, and the width it is drawn at.</summary>
    public (Vector2 At, float Width) Place(Node good) => places[good];

    /// <summary>A point of the drawn furniture, in UI units from the screen's middle.</summary>
    static Vector2 Drawn(float x, float y) => Middle + new Vector2(x - DrawnWidth / 2, DrawnHeight / 2 - y) * Scale;

    Node Board(ShopGoods.Department department, int board)
    {
        var nodes = new List<Node>();
        foreach (var pile in ShelfPiles.OnBoard(department, board))
        {
            nodes.AddRange(pile.Places.Select(place => Good(pile.Good, place)));
            Signs.Add(Picture("Shop/Hub/sold-out").Named(pile.Good.Name).Wide(120).At(Drawn(pile.X, BoardTops[board] - 70)).Off());
        }
        return Spot($"Board{board}", nodes);
    }

    /// <summary>A good in a place of its own, named after its slot, so that the place can still be aimed at while the good is sold out.</summary>
    Node Good(ShopGoods.Good good, ShelfPiles.Place place)
    {
        var (drawn, at) = (place.Width * Scale, Drawn(place.Middle.X, place.Middle.Y));
        var node = Picture(good.Picture).Named(good.Name).Wide(drawn).Touchable();
        var slot = Spot(place.Slot, node).At(at).Sized(node.Size.X, node.Size.Y);
        node.With(new ShoppingDragItem { saveKey = place.Slot, slot = slot }, new DragItemAnimReceiver(), new DragItem(),
            new ItemActionTrigger { isShowGuide = false });
        places[node] = (at, drawn);
        return slot;
    }

    /// <summary>A pale veil over a locked board, and the lock in its middle.</summary>
    static Node Lock(int board)
    {
        var top = BoardTops[board] - 190;
        var veil = Patch("Veil", Palette.Paper with { A = 0.7f }).Sized((ShelfPiles.BoardsRight - ShelfPiles.BoardsLeft + 120) * Scale, 180 * Scale).At(Drawn(550, top + 95));
        return Spot($"Lock{board}", veil, Picture("Shop/Hub/lock").Named("Lock").Wide(110).At(Drawn(550, top + 95)));
    }
}
