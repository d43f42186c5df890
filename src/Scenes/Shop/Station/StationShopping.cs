namespace Marigold.Scenes;

/// <summary>The shopping at a station: the customer's list on a card, and the basket beside the customer.</summary>
public static class StationShopping
{
    /// <summary>The list's rows, which the price table's pages share.</summary>
    public const int Rows = 4;

    public const float RowHeight = 124;

    /// <summary>Where the list card hangs, and where the basket stands.</summary>
    public static readonly Vector2 CardAt = new(700, 100), BasketAt = new(740, -300);

    public static Node Build(Node shelf, out ShoppingGame game)
    {
        var content = Spot("Content");
        var (mouth, bottom) = (Spot("Mouth").At(0, 90), Spot("Bottom").At(0, -10));
        var basket = Picture("Kit/Props/basket").Named("Basket").Wide(300).At(BasketAt).Holding(content, mouth, bottom)
            .With(new ShoppingBasketCtrl { slot = content, startPos = mouth, endPos = bottom }, out var basketCtrl);
        var rows = Enumerable.Range(0, Rows).Select(i => Row<RequirementDisplayItem>($"Row{i}", RowTop - RowHeight * i)).ToArray();
        var card = Card("ListCard", rows);
        game = new ShoppingGame
        {
            shoppingItemParent = shelf, gouWuLan = basketCtrl, gouWuLanContent = content,
            requirementDisplayItems = [.. rows.Select(row => row.Need<RequirementDisplayItem>())],
        };
        return Spot("Shopping", card, basket).With(game).With(new ShoppingHint { game = game });
    }

    const float RowTop = 186;

    /// <summary>The card that a list or the price table is drawn on, with a clip at its top.</summary>
    public static Node Card(string name, params IEnumerable<Node> inside)
    {
        var paper = Paper().Named("Paper").Sized(360, 540);
        var clip = Patch("Clip", Palette.Sky).Sized(130, 40).At(0, 270);
        return Spot(name, [paper, clip, .. inside]).At(CardAt);
    }

    /// <summary>One line of a list: the good's picture, its number, and the tick that replaces the number when it is met.</summary>
    public static Node Row<T>(string name, float y) where T : CountDisplayItemBase, new()
    {
        var image = Spot("Image").At(-70, 0).Scaled(0.85f);
        var number = Words("", 76, 150, 110).At(70, 0);
        var mark = Picture("Kit/Panels/finish-mark").Named("Mark").At(70, 0);
        var row = Spot(name, image, number, mark).Sized(320, RowHeight).At(0, y).With(new T(), out var count);
        (count.imageSlot, count.numTxt, count.mark) = (image, number.Need<Label>(), mark);
        return row;
    }
}
