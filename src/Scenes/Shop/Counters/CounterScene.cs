namespace Marigold.Scenes;

/// <summary>
/// The two counters where a customer's visit ends: at the scale the fruit and vegetables are weighed, at the till every
/// good rides the belt and the customer pays. Before the shop opens, each is cleaned: flies swatted over the scale,
/// rubbish left on the belt thrown in the bin.
/// </summary>
public static class CounterScene
{
    /// <summary>The counter furniture, from the screen's middle; its pictures are 1100 × 760.</summary>
    static readonly Vector2 CounterAt = new(-40, -170);

    public static Node Scale()
    {
        var shop = SupermarketGameManager.Instance;
        var pan = Spot("OnPan");
        var target = Target("Pan", new(350, -150), new(350, 10), new(350, -105), pan, out var basket);
        var needle = Picture("Shop/Furniture/scale-needle").Pivoted(0.5f, 0.1f).At(-250, -40).With(new ScaleNeedle { pan = pan });
        var counter = Spot("Counter", Picture("Shop/Furniture/scale-counter").At(CounterAt), needle);
        var driver = new GouWuManager { saveKey = MyConst.chengZhongTaiKey };
        var cleaning = CounterCleaning.Flies(driver);
        return Station("称重", driver, counter, CounterGoods.Bought(shop.fruitsShoppingItems), basket, target, new(330, -20), cleaning, out _);
    }

    public static Node Till()
    {
        var shop = SupermarketGameManager.Instance;
        var belt = Spot("OnBelt");
        var target = Target("Belt", new(-160, -200), new(-380, -150), new(130, -155), belt, out var basket);
        var drawer = Picture("Shop/Counters/till-drawer").Wide(200).At(CounterAt + new Vector2(317, -66)).Faded();
        var opened = Spot("DrawerOpen").At(CounterAt + new Vector2(317, -126));
        var coins = Enumerable.Range(0, 5).Select(i => Picture("Shop/Hub/coin").Named($"Coin{i}").Wide(70).At(-20 + 25 * i, 60 - 10 * i).Faded()).ToArray();
        var counter = Spot("Counter", Picture("Shop/Furniture/till-counter").At(CounterAt), drawer, opened);
        var driver = new GouWuManager { saveKey = MyConst.shouYinTaiKey };
        var cleaning = CounterCleaning.Litter(driver);
        var pay = new TillDrawer { drawer = drawer, opened = opened, coins = coins };
        var scene = Station("收银台", driver, counter, CounterGoods.Bought(shop.allShoppingItems), basket, target, new(-120, -20), cleaning, out var game);
        game.finEvent.Bind(pay.Pay);
        // The coins leave the customer's hands and fly over the counter into the drawer.
        return scene.Holding(Spot("Coins", coins).At(-120, -80), Spot("Till").With(pay));
    }

    /// <summary>Where the goods are let go: each lands at the mouth, then comes to rest, and lies below <paramref name="content"/>.</summary>
    static Node Target(string name, Vector2 at, Vector2 mouth, Vector2 rest, Node content, out ShoppingBasketCtrl basket)
    {
        var (start, end) = (Spot("Mouth").At(mouth - at), Spot("Rest").At(rest - at));
        return Spot(name, start, end, content).At(at).With(new ShoppingBasketCtrl { slot = content, startPos = start, endPos = end }, out basket);
    }

    static Node Station(string name, GouWuManager driver, Node counter, List<(ShopGoods.Good Good, int Count)> bought,
        ShoppingBasketCtrl basket, Node target, Vector2 customerAt, Node cleaning, out ShoppingGame game)
    {
        var goods = bought.Sum(kind => kind.Count);
        var customer = Customer(customerAt, out var moods);
        var carried = CounterGoods.Basket(bought, out var shelf).At(-690, -290);
        var card = CounterGoods.Card(Math.Max(1, bought.Count), out var rows);
        var shopping = Sheet("ShoppingGame", target, card)
            .With(new ShoppingGame { shoppingItemParent = shelf, gouWuLan = basket, gouWuLanContent = basket.slot, requirementDisplayItems = rows, buyNumMin = goods, buyNumMax = goods }, out game);
        basket.shoppingGame = game;
        foreach (var mood in moods) game.finEvent.Bind(mood.Delighted);
        var restock = Dormant(shelf);
        (driver.shoppingGame, driver.replenishmentGame, driver.qingJieGO, driver.shoppingDisplayGOs) = (game, restock.Need<ReplenishmentGame>(), cleaning, [customer, carried]);

        return Canvas(name,
                Picture("Shop/Counters/counter-room").Stretched(), customer, counter, carried, shopping, restock, cleaning,
                SharedBar.Build(), Buttons.Home(), VictoryPanel.Build(), FinishMarks.Build(), Effects.Registry(), HintLayer.Build(),
                Spot("Station").With(driver))
            .With(new PlayBGMusic { BGMusic = Tunes.Shop });
    }

    /// <summary>The customer across the counter, who is delighted once every good has been taken.</summary>
    static Node Customer(Vector2 at, out MoodSwitch[] moods)
    {
        var customer = ShopCustomer.Build(out var looks).At(at);
        moods = [.. looks.Select(look => look.Add(new MoodSwitch()))];
        return customer;
    }

    /// <summary>The counters have no shelf to restock, but the driver needs a restocking game all the same.</summary>
    static Node Dormant(Node shelf)
    {
        var (pages, table) = (Spot("Pages"), new ScrollRectTable());
        table.content = pages;
        var next = new Button();
        var offer = new ViewItemDisplay();
        var (cancel, watch) = (new Button(), new Button());
        var (row, page) = (Spot("Row").Off(), Spot("Page").Off());
        return Spot("Restock", Spot("Table", pages).With(table), Spot("Next").With(next), Spot("Offer").With(offer),
                Spot("Cancel").With(cancel), Spot("Watch").With(watch), row, page)
            .With(new ReplenishmentGame
            {
                goodsParent = shelf, prefab = row, tablePrefab = page, tableSlotParent = pages, table = table,
                nextBtn = next, guangGaoView = offer, guangGaoCancelBtn = cancel, guangGaoCommitBtn = watch,
            });
    }
}
