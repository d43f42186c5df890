/*
 * Builds the panels as nodes and hands their views and labels to whoever updates them later. Build
 * sets the signs and counters and calls Summary, and these fill fields of the hub passed in, which
 * must exist before the call. The coin and diamond labels go to display components on their own
 * nodes instead. The dialog is wired to its own LvUpCheckView and comes back separately, so that
 * the scene can lay it over the other panels.
 */
namespace Marigold.Scenes;

/// <summary>The hub's signs and counters along the top, the day's summary and the upgrade dialog.</summary>
static class HubPanels
{
    const float TopY = HubButtons.TopY;

    public static Node Build(SupermarketDisplayCtrl hub, out Node dialog)
    {
        // The closed sign and the day badge share the middle of the top edge, ten units apart in
        // height, and would overlap if shown together, so each has its own view.
        var closed = Picture("Shop/Hub/closed-sign").Named("Closed").Wide(250).At(0, TopY + 10).With(new ViewItemDisplay(), out var off);
        hub.offView = off;
        var day = Badge("DayBadge", "Shop/Hub/day-badge", new(0, TopY), out var dayView, out hub.tianShuTxt);
        hub.tianShuView = dayView;
        var count = Badge("CustomersBadge", "Shop/Hub/customers-badge", new(-210, TopY), out var countView, out hub.renShuTxt);
        hub.renShuView = countView;
        var coins = Counter("Coins", "Shop/Hub/coin", new(530, TopY), out var coinText);
        // The counter shows from the start and knows it, or every redraw with a customer on the floor would pop it in from nothing.
        coins.With(new ViewItemDisplay { HideAtStart = false, ShowAtStart = true }, new GoldCoinDisplay { valueTxt = coinText });
        var diamonds = Counter("Diamonds", "Shop/Hub/diamond", new(800, TopY), out var diamondText);
        diamonds.With(new GoldCoinDisplay2 { valueTxt = diamondText });
        // The saved balances replace the "0" that Counter writes as a first text.
        coinText.Text = Text(SaveDataManager.Instance.golds);
        diamondText.Text = Text(SaveDataManager.Instance.diamondNum);
        dialog = Dialog();
        return Spot("Panels", closed, day, count, coins, diamonds, Summary(hub));
    }

    static Node Badge(string name, string picture, Vector2 at, out ViewItemDisplay view, out Label number)
    {
        var words = Words("0", 56, 110, 70);
        number = words.Need<Label>();
        return Spot(name, Picture(picture).Sized(220, 119), words.At(36, -4)).At(at).With(new ViewItemDisplay(), out view);
    }

    static Node Counter(string name, string picture, Vector2 at, out Label number)
    {
        var words = Words("0", 50, 150, 64);
        number = words.Need<Label>();
        return Spot(name, Picture("Shop/Hub/counter-pill").Sized(240, 92).At(40, 0), Picture(picture).Sized(100, 100).At(-80, 0),
            words.At(50, 0)).At(at);
    }

    /// <summary>The day's card: customers served, coins spent and earned, and the one button that gives the diamonds and starts a new day.</summary>
    static Node Summary(SupermarketDisplayCtrl hub)
    {
        // Makes one figure of the card, empty until the hub's label is written; y is counted from
        // the card's middle, and the rows lie 120 apart.
        Label Row(float y, out Node node)
        {
            node = Words("", 64, 420, 80).At(40, y);
            return node.Need<Label>();
        }

        hub.zongJieRenShuTxt = Row(75, out var served);
        hub.zongJieHuaFeiTxt = Row(-45, out var spent);
        hub.zongJieZhuanQianTxt = Row(-165, out var earned);
        // The card is 620 high, so its lower edge is at -310 and a button centred at -330
        // straddles it.
        var next = Buttons.Round("NextDay", "next", 170).At(0, -330).With(new NextDayCtrl { hub = hub }, out var nextDay);
        next.Need<Button>().Clicked.Bind(nextDay.Play);
        var gift = Spot("Gift", Picture("Shop/Hub/diamond").Sized(80, 80)).At(150, -330);
        return Spot("Summary", Picture("Shop/Hub/summary-card").Sized(900, 620), served, spent, earned, next, gift).At(0, 40)
            .With(new ViewItemDisplay(), out hub.zongJieView);
    }

    /// <summary>The upgrade dialog over a dimmed floor: the department's best shelves, the price in diamonds, yes and no.</summary>
    static Node Dialog()
    {
        // One picture per department, in the order of ShopGoods.All and named by its key. They lie
        // on the same spot, so only one should show at a time. The size is the drawn furniture's
        // at 0.4: 1100 by 760 becomes 440 by 304.
        var items = ShopGoods.All.Select(department => Picture($"Shop/Furniture/{department.Furniture}-3").Named(department.Key)
            .Sized(440, 304).At(0, 60)).ToArray();
        var price = Words("10", 64, 140, 80);
        var commit = Buttons.Round("Commit", "ok", 150).At(150, -220);
        var close = Buttons.Round("Close", "close", 110).At(300, 230);
        var content = Spot("Content", [Picture("Kit/Panels/panel").Sized(760, 620), .. items, Picture("Shop/Hub/diamond").Sized(80, 80)
            .At(-200, -220), price.At(-100, -220), commit, close]).With(new ViewItemDisplay(), out var contentView);
        // The dimmed patch comes first, so it lies behind the content, and it is touchable across
        // the whole screen. Order 60 keeps the dialog below the shop's coin panels, which
        // ShopTemplates sorts at 80.
        return Spot("UpgradeDialog", Patch("Dim", Palette.Ink).Stretched().Faded(0.5f).Touchable(), content)
            .Stretched().Sorted(60).With(new ViewItemDisplay())
            .With(new LvUpCheckView
            {
                contentView = contentView, lvUpItemArray = items, priceTxt = price.Need<Label>(), commitBtn = commit.Need<Button>(),
                closeBtn = close.Need<Button>(),
            });
    }

    /// <summary>
    /// The invariant culture keeps the figures alike whatever the device's language, without
    /// separators: 1234 gives "1234".
    /// </summary>
    static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
