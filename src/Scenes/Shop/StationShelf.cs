namespace Marigold.Scenes;

/// <summary>A department's shelf as its station lays it out, for the games that play on it besides shopping.</summary>
/// <param name="Level">The shelf level that the furniture shows, 0 to 2.</param>
/// <param name="Goods">The goods standing on the shelf, open and locked, each a node named after its good.</param>
/// <param name="Place">Where a good stands, in UI units from the screen's middle, and the width it is drawn at.</param>
public sealed record StationShelf(ShopGoods.Department Department, int Level, IReadOnlyList<Node> Goods, Func<Node, (Vector2 At, float Width)> Place);
