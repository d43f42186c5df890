namespace Marigold.Scenes;

/// <summary>Where a department's goods stand on its drawn furniture: a pile of four of each kind on the kind's board.</summary>
/// <remarks>
/// Places are in the furniture picture's own units, x from its left and y down from its top, so that the station and
/// the shop floor can draw the same shelf at their own sizes. Two of a pile stand in front and two behind, so that a
/// list may ask for up to four of a kind.
/// </remarks>
public static class ShelfPiles
{
    /// <summary>The drawn furniture's size.</summary>
    public const float DrawnWidth = 1100, DrawnHeight = 760;

    /// <summary>The boards' tops, bottom board first.</summary>
    public static readonly float[] BoardTops = [650, 450, 250];

    /// <summary>Where the goods are spread along a board, and where a good picture's feet are.</summary>
    public const float BoardsLeft = 190, BoardsRight = 910;

    const float GoodStands = 186, GoodDrawn = 200, MostWidth = 130, BackShare = 0.88f, BackRaise = 36;

    /// <summary>One kind of good on a board: the middle of its pile along the board, and its four places.</summary>
    public readonly record struct Pile(ShopGoods.Good Good, float X, IReadOnlyList<Place> Places);

    /// <summary>A good's place: its slot's key, the middle of its picture and the width it is drawn at.</summary>
    public readonly record struct Place(string Slot, Vector2 Middle, float Width);

    /// <summary>The piles of a board, left to right; each pile's back pair comes first, so that the front pair is drawn over it.</summary>
    public static IEnumerable<Pile> OnBoard(ShopGoods.Department department, int board)
    {
        var goods = department.OnBoard(board).ToArray();
        var step = (BoardsRight - BoardsLeft) / Math.Max(goods.Length, 1);
        var (spread, width) = (step * 0.27f, Math.Min(MostWidth, step * 0.62f));
        (float Across, float Raise, float Width)[] pile =
            [(-spread / 2, BackRaise, width * BackShare), (spread / 2, BackRaise, width * BackShare), (-spread, 0, width), (spread, 0, width)];
        for (var kind = 0; kind < goods.Length; kind++)
        {
            var (good, x) = (goods[kind], BoardsLeft + step * (kind + 0.5f));
            yield return new(good, x, [.. pile.Select((place, copy) => new Place(SoldSlots.SlotKey(good.Name, copy),
                new(x + place.Across, BoardTops[board] - place.Raise - (GoodStands - GoodDrawn / 2) * place.Width / GoodDrawn), place.Width))]);
        }
    }

    /// <summary>The boards a shelf level has goods on: the bottom one from the start, one more with each level.</summary>
    public static IEnumerable<int> Boards(int level) => Enumerable.Range(0, Math.Clamp(level + 1, 1, BoardTops.Length));
}
