/*
 * Builds the node trees of the overseas promotion and registers them as templates by path. Each
 * builder lays out pictures, tiles and buttons, adds unseen marker nodes where something is to
 * slide, and wires all of them into a controller on the root. The controllers get node references
 * rather than names, so a node that is replaced must be replaced in the wiring too. StartCanvas
 * makes its page, exit dialog and advert card by calling their builders, not through the
 * registered templates.
 */
namespace Marigold.Scenes;

/// <summary>
/// The overseas promotion as the child sees it: the more-games page, the exit dialog with three apps, the publisher's own
/// advert card, the panel of three apps and the single wiggling app, and the start canvas that carries them.
/// </summary>
public static class OverseasTemplates
{
    public const string Folder = "Publisher/Overseas/";
    public const string CanvasPath = Folder + "StartCanvas", PagePath = Folder + "MoreGamesPage", ExitPath = Folder + "ExitDialog",
        AdvertPath = Folder + "AdvertCard", PanelPath = Folder + "TilePanel", SinglePath = Folder + "SingleTile", ButtonPath = Folder + "MoreGamesButton";

    /// <summary>
    /// The height comes to 178.2. The grid and the cell template in MoreGamesPage both use these
    /// sizes and must agree, or the cells' contents would sit wrongly in the grid.
    /// </summary>
    const float ListCellWidth = 230, ListCellHeight = 135 * 1.32f;

    public static void AddTo(GameContent content)
    {
        // These are the methods themselves, so nothing is built until a template is asked for.
        content.Templates[CanvasPath] = StartCanvas;
        content.Templates[PagePath] = MoreGamesPage;
        content.Templates[ExitPath] = ExitDialog;
        content.Templates[AdvertPath] = AdvertCard;
        content.Templates[PanelPath] = TilePanel;
        content.Templates[SinglePath] = SingleTile;
        content.Templates[ButtonPath] = MoreGamesButton;
    }

    /// <summary>The coordinator with the two places its pages open in, above the exit dialog and the advert card.</summary>
    public static Node StartCanvas()
    {
        var slot = Sheet("MoreGameViewSlot");
        var slot2 = Sheet("MoreGameViewSlot2");
        // Later children lie in front: a page in the first slot is behind the exit dialog, one in
        // the second slot covers it, and the advert card covers them all. A page that must show
        // over the exit dialog therefore has to open in the second slot.
        return Canvas("Canvas_Start_Honor_overseas", slot, ExitDialog(), slot2, AdvertCard())
            .With(new Canvas_Start_Honor_overseas { moreGameViewPrefab = MoreGamesPage(), moreGameViewSlot = slot, moreGameViewSlot2 = slot2 });
    }

    /// <summary>A tile of these pages stays out of sight until it has an app.</summary>
    static Node Tile(string name, float size) => PromotionTile.Build(name, size, shownEmpty: false);

    /// <summary>The sliding page: a ribbon, four big tiles on top and a scrolling shelf of the rest.</summary>
    public static Node MoreGamesPage()
    {
        // The tiles stand at -420, -140, 140 and 420; at 190 wide they leave gaps of 90.
        var top = Enumerable.Range(0, 4).Select(i => Tile($"TopTile{i}", 190).At(-420 + 280 * i, 170)).ToArray();
        // Six columns of 230 make 1380, which fits the content's 1400 and the window's 1420. A
        // change to the column count has to be made both in this width and in the grid.
        var list = Spot("SubViewContent").Anchored(0.5f, 1).Pivoted(0.5f, 1).Sized(6 * ListCellWidth, 0)
            .With(new GridLayout { Cell = new(ListCellWidth, ListCellHeight), Columns = 6 });
        // The content starts exactly as high as its window, 400, so there is nothing to scroll
        // until it grows.
        var content = Spot("ScrollViewContent", list).Anchored(0.5f, 1).Pivoted(0.5f, 1).Sized(1400, 400);
        list.SetParent(content, keepWorldPose: false);
        // The window spans 10 down to -390, below the top tiles, which end at 75, and above the
        // card's lower edge at -450.
        var scroll = Spot("Scroll", content).Sized(1420, 400).At(0, -190).With(new Picture { Tint = Colour.Clear }, new Mask())
            .With(new ScrollView { Content = content, Horizontal = false });
        var card = PublisherCanvas.Panel(1560, 900).Named("Card");
        var back = Buttons.Round("BackBtn", "close", 150).At(720, 400);
        // Whatever slides is gathered under this one node; the dim stays outside it and so keeps
        // still while the page moves.
        var panel = Spot("MoveItem", card, Picture(PublisherCanvas.Folder + "ribbon").Named("Ribbon").Wide(620).At(0, 430),
                Picture(Folder + "more-games").Named("RibbonIcon").Wide(90).At(0, 440), Spot("TopRow", top), scroll, back)
            .Sized(1560, 900).Faded();
        var dim = Patch("BG", Palette.Ink with { A = 0.35f }).Stretched().Off();
        // While it is on, the dim catches presses, so that touches beside the card don't reach
        // what lies beneath.
        dim.Need<Picture>().TakesPresses = true;
        var centre = Spot("CenterPos").At(0, -20);
        // With the panel centred here, the top edge of its 900-high card is at -1300 + 450 = -850,
        // so the page comes up from below.
        var outside = Spot("OutScreenPos").At(0, -1300);
        // The tile is wrapped in a node of the grid's cell size and raised by 14, which leaves
        // about 10 units above it and 38 below.
        var itemTemplate = Spot("ListCell", Tile("ListTile", 130).At(0, 14)).Sized(ListCellWidth, ListCellHeight);
        // The cell template and the badge are passed on without joining the tree; the badge is
        // built at 190 to match the top tiles.
        return Sheet("RecommendedGameListCtrl_HonorOverseas", dim, centre, outside, panel)
            .With(new RecommendedGameListCtrl_HonorOverseas
            {
                backBtn = back.Need<Button>(), BG = dim, moveItem = panel, centerPos = centre, outScreenPos = outside,
                topViewItems = [.. top.Select(tile => tile.Need<RecommendedGameDisplayItem>())],
                itemPrefab = itemTemplate, subViewContent = list, ScrollViewContent = content, markNew = PromotionTile.NewBadge(190),
            });
    }

    /// <summary>Leave or stay: a card with the leaving door and the stay tick, three apps and the more-games button.</summary>
    public static Node ExitDialog()
    {
        var dim = Patch("BGView", Palette.Ink with { A = 0.35f }).Stretched().Off();
        dim.Need<Picture>().TakesPresses = true;
        // The tiles stand at -250, 0 and 250.
        var tiles = Enumerable.Range(0, 3).Select(i => Tile($"Tile{i}", 170).At(-250 + 250 * i, 0)).ToArray();
        // The row lies at the origin, so it doesn't shift the tiles, but it lets the controller
        // handle all three as one through tilesRow.
        var row = Spot("TilesRow", tiles).At(0, 0);
        var stay = Buttons.Round("ExitStayBtn", "ok", 170).At(-170, -250);
        var leave = PublisherCanvas.Round("ExitQuitBtn", "door", 170).At(170, -250);
        var more = PublisherCanvas.Round("MoreGameBtn", "Overseas/more-games", 130).At(360, 240);
        var card = Picture("Kit/Panels/panel").Named("Card").Sized(960, 720);
        card.Need<Picture>().Border = 60;
        // The card comes first so that the rest lies in front of it. This view and the dim both
        // start switched off, while the root with the controller stays on.
        var view = Spot("ScaleView", [card, .. PublisherCanvas.ExitHeading(), row, stay, leave, more]).Off();
        return Sheet("ExitWithRecommendedGame_HonorOverseas", dim, view)
            .With(new ExitWithRecommendedGame_HonorOverseas
            {
                BGView = dim, scaleView = view, backBtn = stay.Need<Button>(), exitBtn = leave.Need<Button>(), moreGameBtn = more.Need<Button>(),
                displayItems = [.. tiles.Select(tile => tile.Need<RecommendedGameDisplayItem>())], tilesRow = row,
            });
    }

    /// <summary>The publisher's own advert: its picture on a card, with a close button and a big install button.</summary>
    public static Node AdvertCard()
    {
        // The picture has no art yet and is handed to the controller as its image. It takes no
        // presses, so a tap on it doesn't count as one on the install button.
        var picture = Spot("Picture").Sized(1040, 585).At(0, 70).With(new Picture { TakesPresses = false, KeepsShape = true });
        // The mat shares the picture's centre and is 40 larger each way, which shows as an even
        // rim of 20.
        var mat = Picture(Folder + "picture-mat").Named("Mat").Sized(1080, 625).At(0, 70);
        var card = PublisherCanvas.Panel(1200, 860).Named("Card");
        var install = Picture(Folder + "install").Named("ClickBtn").Wide(340).At(0, -345).Touchable()
            .With(new Button(), new MyButtonClickAnim { clickSoundName = "click_btn", disableTime = 0.5f },
                new UIScaleAnim { scaleMin = new(0.95f), scaleMax = new(1.06f), durationMin = 0.6f, durationMax = 0.6f });
        var close = Buttons.Round("CloseBtn", "close", 140).At(560, 390);
        var panel = Spot("MoveItem", card, mat, picture, install, close).Sized(1200, 860);
        var dim = PublisherCanvas.Dim();
        var centre = Spot("CenterPos");
        // The advert waits above, where MoreGamesPage waits below: the lower edge of its 860-high
        // card is then at 1300 - 430 = 870.
        var outside = Spot("OutScreenPos").At(0, 1300);
        // Faded is applied to the whole sheet here, dim included, and not just to the moving panel
        // as in MoreGamesPage.
        return Sheet("BWInterAD", dim, centre, outside, panel).Faded()
            .With(new BWInterAD
            {
                moveItem = panel, centerPos = centre, outScreenPos = outside, clickBtn = install.Need<Button>(), closeBtn = close.Need<Button>(),
                image = picture.Need<Picture>(), bg = dim,
            });
    }

    /// <summary>Three apps on a little shelf that slides in from the side, under a more-games sign.</summary>
    public static Node TilePanel()
    {
        var tiles = Enumerable.Range(0, 3).Select(i => Tile($"Tile{i}", 150).At(-190 + 190 * i, -10)).ToArray();
        var shelf = PublisherCanvas.Panel(640, 260, border: 50).Named("Shelf");
        // The sign is offset inside its part: it spans -435 to -325, just left of the shelf, which
        // begins at -320.
        var part1 = Spot("MoveItem1", Picture(Folder + "more-games").Named("Sign").Wide(110).At(-380, 0)).Sized(110, 110);
        var part2 = Spot("MoveItem2", shelf, Spot("Tiles", tiles)).At(0, 0).Sized(640, 260);
        var start1 = Spot("StartPos1").At(-380, -400);
        // The shelf starts 1400 to the right and ends at 0, where it is also built, so its layout
        // can be judged without the slide.
        var start2 = Spot("StartPos2").At(1400, 0);
        var end2 = Spot("EndPos2").At(0, 0);
        return Spot("MoreGameBtnAnim", start1, start2, end2, part1, part2).Sized(900, 300)
            .With(new MoreGameBtnAnim
            {
                moveItem1 = part1, startPos1 = start1, moveItem2 = part2, startPos2 = start2, endPos2 = end2,
                items = [.. tiles.Select(tile => tile.Need<RecommendedGameDisplayItem>())],
            });
    }

    /// <summary>One app in the corner that wiggles and changes now and then.</summary>
    public static Node SingleTile()
    {
        var tile = Tile("Tile", 170);
        // The tile sits in a slot of its own so that the slot can turn while the outer node, which
        // holds its place in the layout, stays still.
        var slot = Spot("RotateSlot", tile).Sized(170, 170);
        return Spot("DanGeMoreGameBtn", slot).Sized(190, 190)
            .With(new DanGeMoreGameBtn { rotateSlot = slot, item = tile.Need<RecommendedGameDisplayItem>() });
    }

    public static Node MoreGamesButton()
    {
        var button = PublisherCanvas.Round("MoreGameBtn", "Overseas/more-games", 150);
        // The controller sits on a wrapper of the button's own size, so whatever places the
        // template can treat it as the button itself.
        return Spot("MoreGameBtn_huaWeiHaiWai", button).Sized(150, 150).With(new MoreGameBtn_huaWeiHaiWai { moreGameBtn = button.Need<Button>() });
    }
}
