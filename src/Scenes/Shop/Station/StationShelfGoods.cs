namespace Marigold.Scenes;

/// <summary>A department's furniture in the look of its shelf level, with a little pile of each good on its boards.</summary>
/// <remarks>
/// The bottom board is open from the start; the two above it stay behind a lock until the shelf is upgraded. Four of
/// each good stand in a pile, two in front and two behind, so that a list may ask for up to four of a kind.
/// </remarks>
public sealed class StationShelfGoods
{
    /// <summary>The drawn furniture's size, where its boards' tops lie, and where goods are measured from.</summary>
    const float DrawnWidth = 1100, DrawnHeight = 760, BoardsLeft = 190, BoardsRight = 910, GoodStands = 186, GoodDrawn = 200;

    const float Scale = 1.05f, MostWidth = 130, BackShare = 0.88f, BackRaise = 36;

    static readonly float[] BoardTops = [650, 450, 250];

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
        var goods = department.OnBoard(board).ToArray();
        var step = (BoardsRight - BoardsLeft) / Math.Max(goods.Length, 1);
        var nodes = new List<Node>();
        for (var kind = 0; kind < goods.Length; kind++)
        {
            var x = BoardsLeft + step * (kind + 0.5f);
            var (spread, width) = (step * 0.27f, Math.Min(MostWidth, step * 0.62f));
            // The back pair first and closer together, so that the front pair is drawn over it and is picked up first.
            (float Across, float Raise, float Width)[] pile =
                [(-spread / 2, BackRaise, width * BackShare), (spread / 2, BackRaise, width * BackShare), (-spread, 0, width), (spread, 0, width)];
            for (var copy = 0; copy < pile.Length; copy++)
                nodes.Add(Good(goods[kind], StockRoomPage.SlotKey(goods[kind].Name, copy), x + pile[copy].Across, BoardTops[board] - pile[copy].Raise, pile[copy].Width));
            Signs.Add(Picture("Shop/Hub/sold-out").Named(goods[kind].Name).Wide(120).At(Drawn(x, BoardTops[board] - 70)).Off());
        }
        return Spot($"Board{board}", nodes);
    }

    /// <summary>A good in a place of its own, named after its slot, so that the place can still be aimed at while the good is sold out.</summary>
    Node Good(ShopGoods.Good good, string slot, float x, float ground, float width)
    {
        var drawn = width * Scale;
        var at = Drawn(x, ground - (GoodStands - GoodDrawn / 2) * width / GoodDrawn);
        var node = Picture(good.Picture).Named(good.Name).Wide(drawn).Touchable();
        var place = Spot(slot, node).At(at).Sized(node.Size.X, node.Size.Y);
        node.With(new ShoppingDragItem { saveKey = slot, slot = place }, new DragItemAnimReceiver(), new DragItem(),
            new ItemActionTrigger { isShowGuide = false });
        places[node] = (at, drawn);
        return place;
    }

    /// <summary>A pale veil over a locked board, and the lock in its middle.</summary>
    static Node Lock(int board)
    {
        var top = BoardTops[board] - 190;
        var veil = Patch("Veil", Palette.Paper with { A = 0.7f }).Sized((BoardsRight - BoardsLeft + 120) * Scale, 180 * Scale).At(Drawn(550, top + 95));
        return Spot($"Lock{board}", veil, Picture("Shop/Hub/lock").Named("Lock").Wide(110).At(Drawn(550, top + 95)));
    }
}
