/*
 * Builds the node trees of the domestic promotion and registers them as templates. Each builder
 * lays out its tiles and buttons first, puts them on a card, and then hands the same nodes to a
 * controller component, which sits on the root. A layout change therefore has to keep the nodes in
 * the tree and the controller's references in step. StartCanvas calls the builders directly
 * instead of loading the templates, so it carries its own page and dialogs.
 */
namespace Marigold.Scenes;

/// <summary>
/// The domestic builds' promotion on screen: app tiles, the more-games page, the exit dialog and the promotion dialog,
/// and the start canvas that carries them. Cream cards with thick brown outlines, in the house look.
/// </summary>
public static class DomesticPromotionViews
{
    public const string Folder = "Publisher/Domestic/";
    public const string TileTemplate = Folder + "Tile", MoreGamesTemplate = Folder + "MoreGamesView", ExitTemplate = Folder + "ExitDialog",
        GameOverTemplate = Folder + "GameOverDialog", PanelTemplate = Folder + "MoreGamesPanel", StartTemplate = Folder + "StartCanvas",
        BadgeTemplate = Folder + "NewBadge";

    /// <summary>
    /// TileSize goes to both the tile and its badge, so that the two stay in scale.
    /// </summary>
    const float TileSize = 200, TallCellHeight = 251.4f;

    public static void AddTo(GameContent content)
    {
        // Tile needs a name and so is wrapped in a lambda; the other builders take no arguments
        // and are registered as they are.
        content.Templates[TileTemplate] = () => Tile("Tile");
        content.Templates[BadgeTemplate] = Badge;
        content.Templates[MoreGamesTemplate] = MoreGames;
        content.Templates[ExitTemplate] = ExitDialog;
        content.Templates[GameOverTemplate] = GameOverDialog;
        content.Templates[PanelTemplate] = Panel;
        content.Templates[StartTemplate] = StartCanvas;
    }

    static Node Tile(string name) => PromotionTile.Build(name, TileSize);

    static Node Badge() => PromotionTile.NewBadge(TileSize);

    /// <summary>A row of tiles, evenly spaced about the middle.</summary>
    static Node[] Row(string name, int count, float gap, float y) =>
        [.. Enumerable.Range(0, count).Select(i => Tile($"{name}{i}").At((i - (count - 1) / 2f) * gap, y))];

    static Node MoreGames()
    {
        var bg = Sheet("BG", PublisherCanvas.Dim()).With(new ViewItemDisplay { HideAtStart = false });
        // Row centres its tiles by index: with four, the first lies at (0 - 1.5) * 250 = -375,
        // then come -125, 125 and 375. Dividing by 2f keeps the half step that an even count
        // needs.
        var top = Row("Top", 4, 250, 300);
        // Four columns of 250 fill the width of 1000, the same spacing as the top row. The height
        // starts at 0, as the grid has no cells yet.
        var grid = Spot("SubContent").Anchored(0.5f, 1).Sized(1000, 0)
            .With(new GridLayout { Cell = new(250, TallCellHeight), Columns = 4 });
        var scrolled = Spot("ScrollContent", grid).Anchored(0.5f, 1).Pivoted(0.5f, 1).Sized(1000, 0);
        // The window reaches from 130 down to -430, which leaves 70 units below the top tiles,
        // whose lower edge is at 200.
        var scroll = Spot("Scroll", scrolled).Sized(1040, 560).At(0, -150).With(new Picture { Tint = Colour.Clear }, new Mask())
            .With(new ScrollView { Content = scrolled, Horizontal = false });
        var back = Buttons.Round("BackBtn", "close", 150).At(520, 450);
        // The close button comes last so that it lies in front of whatever it overlaps on the
        // card.
        var card = PublisherCanvas.Panel(1180, 1000).Holding([.. top, scroll, back]);
        var scale = Spot("Card", card).With(new ViewItemDisplay { HideAtStart = false });
        // The item tile and the badge are handed over without being placed in the tree, so they
        // aren't part of the page as built.
        var view = new RecommendedGameListCtrl
        {
            BGView = bg.Need<ViewItemDisplay>(), scaleView = scale.Need<ViewItemDisplay>(), backBtn = back.Need<Button>(),
            topViewItems = [.. top.Select(tile => tile.Need<RecommendedGameDisplayItem>())], itemPrefab = Tile("Item"),
            subViewContent = grid, ScrollViewContent = scrolled, markNew = Badge(), IsH = false,
        };
        return Sheet("MoreGamesView", bg, scale).With(view);
    }

    /// <summary>Leave or stay, as on the overseas builds: three of the maker's apps, a tick to stay and a door to go.</summary>
    static Node ExitDialog()
    {
        // The dim sheet and the card have separate displays, so that the card can be scaled
        // without the dim behind it.
        var bg = Sheet("BG", PublisherCanvas.Dim()).With(new ViewItemDisplay());
        var tiles = Row("Game", 3, 250, 0);
        // The tick is wired as backBtn and the door as exitBtn; swapping these would turn staying
        // into leaving.
        var stay = Buttons.Round("ExitStayBtn", "ok", 170).At(-170, -250);
        var leave = PublisherCanvas.Round("ExitQuitBtn", "door", 170).At(170, -250);
        var card = PublisherCanvas.Panel(960, 720).Holding([.. PublisherCanvas.ExitHeading(), .. tiles, stay, leave]);
        var scale = Spot("Card", card).With(new ViewItemDisplay());
        var dialog = new ExitWithRecommendedGame
        {
            BGView = bg.Need<ViewItemDisplay>(), scaleView = scale.Need<ViewItemDisplay>(), backBtn = stay.Need<Button>(),
            exitBtn = leave.Need<Button>(), displayItems = [.. tiles.Select(tile => tile.Need<RecommendedGameDisplayItem>())],
        };
        return Sheet("ExitWithRecommendedGame", bg, scale).With(dialog);
    }

    static Node GameOverDialog()
    {
        var bg = Sheet("BG", PublisherCanvas.Dim()).With(new ViewItemDisplay());
        // The tiles stand at -390, -130, 130 and 390; at 200 wide the outer ones reach 490, inside
        // the card's half width of 580.
        var tiles = Row("Game", 4, 260, -10);
        // At 150 across, the button's top is at 335, so it stands 25 above the card's edge at 310.
        var close = Buttons.Round("BackBtn", "close", 150).At(480, 260);
        var card = PublisherCanvas.Panel(1160, 620).Holding([.. tiles, close]);
        var scale = Spot("Card", card).With(new ViewItemDisplay());
        var dialog = new GameOverWithRecommendedGame
        {
            BGView = bg.Need<ViewItemDisplay>(), scaleView = scale.Need<ViewItemDisplay>(), backBtn = close.Need<Button>(),
            displayItems = [.. tiles.Select(tile => tile.Need<RecommendedGameDisplayItem>())],
        };
        return Sheet("GameOverWithRecommendedGame", bg, scale).With(dialog);
    }

    /// <summary>The corner panel: a games button that slides out, and a ribbon of three tiles that follows it.</summary>
    static Node Panel()
    {
        var button = PublisherCanvas.Round("MoreGameBtn", "Domestic/games", 170).With(new MoreGameBtn());
        var part1 = Spot("Part1", button).At(0, 0);
        var tiles = Row("Panel", 3, 220, 0);
        var ribbon = PublisherCanvas.Panel(720, 300).Holding(tiles);
        // The ribbon is 720 wide about 480, so it begins at 120, clear of the button, which ends
        // at 85.
        var part2 = Spot("Part2", ribbon).At(480, 0);
        var panel = new MoreGameBtnAnim_guoNei
        {
            moveItem1 = part1, startPos1 = Spot("Start1").At(-400, 0), endPos1 = Spot("End1"),
            moveItem2 = part2, startPos2 = Spot("Start2").At(-600, 0), endPos2 = Spot("End2").At(480, 0),
            items = [.. tiles.Select(tile => tile.Need<RecommendedGameDisplayItem>())],
        };
        // The marks were made in the initialiser above and join the tree here. As siblings of the
        // two parts they share one origin with them, so a mark's position can be used for a part
        // as it stands.
        return Spot("MoreGamesPanel", panel.startPos1, panel.endPos1, panel.startPos2, panel.endPos2, part1, part2).Sized(1200, 320).With(panel);
    }

    /// <summary>The domestic start canvas: the coordinator, the two places a more-games page opens, and both dialogs.</summary>
    public static Node StartCanvas()
    {
        var slot1 = Sheet("MoreGameSlot");
        var slot2 = Sheet("MoreGameSlot2");
        // The page is built here but only handed to the coordinator; the canvas itself starts with
        // two empty slots.
        var coordinator = new Canvas_Start_Honor { moreGameViewSlot = slot1, moreGameViewSlot2 = slot2, moreGameViewPrefab = MoreGames() };
        // Later children lie in front, so both dialogs cover a page opened in either slot.
        return Canvas("Canvas_Start_Honor", slot1, slot2, GameOverDialog(), ExitDialog()).With(coordinator);
    }
}
