namespace Marigold.Scenes;

/// <summary>The restocking at a station: the price card of the sold-out goods, the way on, and the video offer for when coins are short.</summary>
public static class StationRestock
{
    public static Node Build(Node shelf, List<Node> signs, out ReplenishmentGame game)
    {
        var rows = Spot("Rows").Sized(320, StationShopping.Rows * StationShopping.RowHeight).With(new StackLayout { Vertical = true, Centred = true });
        var page = Spot("Page", rows).With(new ScrollView { Content = rows, Horizontal = false, Vertical = false }, new ScrollRectTableItem());
        var price = StationShopping.Row<ReplenishmentDisplayItems>("PriceRow", 0);
        var templates = Spot("Templates", page, price).Off();

        var pages = Spot("Pages");
        var (back, on) = (Turn("PageBack", -110, mirrored: true), Turn("PageOn", 110, mirrored: false));
        var table = new ScrollRectTable { content = pages, canDragMove = false, leftBtn = back.Need<Button>(), rightBtn = on.Need<Button>() };
        var window = Spot("Window", pages).Sized(340, 520).At(0, -10).With(new Picture { Tint = Colour.Clear }, new Mask(), table);
        var card = StationShopping.Card("PriceCard", window, back, on);

        var next = Buttons.Round("NextBtn", "next", 190).At(StationShopping.BasketAt.X, -395).With(new ViewItemDisplay());
        var offer = Offer(out var cancel, out var watch);
        game = new ReplenishmentGame
        {
            goodsParent = shelf, prefab = price, tablePrefab = page, tableSlotParent = pages, table = table,
            nextBtn = next.Need<Button>(), queHuoGuideList = signs, guangGaoView = offer.Need<ViewItemDisplay>(),
            guangGaoCancelBtn = cancel, guangGaoCommitBtn = watch,
        };
        return Sheet("Restock", templates, card, next, offer).With(game);
    }

    /// <summary>The page-turning arrows under the card, shown only where there is a page to turn to.</summary>
    static Node Turn(string name, float x, bool mirrored) =>
        Picture("Kit/Hints/arrow").Named(name).Wide(90).Turned(mirrored ? -90 : 90).At(x, -318).Touchable().With(new Button());

    /// <summary>When coins are short: an empty purse, and a choice of watching a video for a full shelf or going without.</summary>
    static Node Offer(out Button cancel, out Button watch)
    {
        var dim = Patch("Dim", Palette.Ink with { A = 0.35f }).Stretched();
        dim.Need<Picture>().TakesPresses = true;
        var card = Paper().Named("Card").Sized(820, 560);
        var purse = Spot("Short", Picture("Shop/Station/empty-purse").Named("Purse").Wide(260).At(-180, 90),
            Picture("Shop/Hub/coin").Named("Coin").Wide(90).At(-60, 190).Faded(0.45f));
        var video = Buttons.Round("WatchBtn", "next", 220).At(190, 90);
        video.Need<Picture>().Artwork = Art.Get("Shop/Station/video");
        var no = Buttons.Round("CancelBtn", "close", 150).At(0, -170);
        (cancel, watch) = (no.Need<Button>(), video.Need<Button>());
        return Sheet("VideoOffer", dim, Spot("Box", card, purse, video, no)).With(new ViewItemDisplay());
    }
}
