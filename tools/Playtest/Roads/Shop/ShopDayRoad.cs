namespace Marigold.Playtest;

/// <summary>
/// A whole shop day by pointer: the chore the day drew, every customer through their departments, the scale and the
/// till, a restock paid for with the video offer while the till is nearly empty and one paid with coins once the
/// customers have paid, the day's card, an upgrade, and the next day's opening.
/// </summary>
static class ShopDayRoad
{
    /// <summary>More turns than the busiest day needs: five customers, each at three departments, the scale and the till, and two restocks.</summary>
    const int Turns = 32;

    /// <summary>A restock counts every slot of a sold-out kind at this price, and the coins must be more than that.</summary>
    const int SlotsOfAKind = 4, SlotPrice = 1;

    static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    public static Road Build()
    {
        var (byVideo, byCoins) = (false, false);
        // The video offer needs adverts on, which a game out of the box has off.
        var road = new Road("shop-day").Adverts(new(Ads: true))
            // One coin in the till, so that the first restock can only be paid for by the video.
            .Prefer("goldCoin", 1)
            .Then(HubSteps.IntoShop)
            .Then(day => HubSteps.Chore(day, StationChore))
            .Then(OnFloor)
            .Then(HubSteps.OpenShop);
        for (var turn = 0; turn < Turns; turn++)
        {
            road.Decide("the next thing to do on the floor", plan =>
            {
                if (Shop.currentPartIndex != 2) return plan;
                if (!byVideo && Waiting().FirstOrDefault(key => Cost(key) >= Shop.goldCoin) is { } poor)
                {
                    byVideo = true;
                    return OnFloor(HubSteps.Restock(plan, poor, (visit, _) => StationSteps.Restock(visit, withVideo: true)));
                }
                if (!byCoins && byVideo && Waiting().FirstOrDefault(key => Cost(key) < Shop.goldCoin) is { } paid)
                {
                    byCoins = true;
                    return OnFloor(HubSteps.Restock(plan, paid, (visit, _) => StationSteps.Restock(visit, withVideo: false)));
                }
                return Serve(plan);
            });
        }
        return road
            .Expect("every customer was served", () => Shop.currentPartIndex == 3 && Shop.customersNum <= 0)
            .Expect("a restock by the video and one with coins", () => byVideo && byCoins)
            .Then(day => HubSteps.NextDay(day, 15))
            .Then(day => HubSteps.Upgrade(day, MyConst.shuiGuoKey))
            .Then(day => HubSteps.Chore(day, StationChore))
            .Then(OnFloor)
            .Then(HubSteps.OpenShop)
            .Expect("the second day is open", () => Shop.tianShu >= 2);
    }

    /// <summary>
    /// From the title or the town into the shop, and on from wherever its day stands (the chore, the customers or the
    /// day's card) to the next morning.
    /// </summary>
    public static Road Finish()
    {
        var finished = false;
        var road = new Road("shop-day-finish")
            .Decide("from the title to the town", plan => Stage.SceneName == "Start"
                ? Settled(plan.Wait(0.5).Tap("StartBtn").WaitForScene("Map", 15))
                : plan)
            .Decide("through the supermarket door", plan => Stage.Find<SupermarketDisplayCtrl>() is null
                ? plan.WaitFor("SupermarketDoor").Tap("SupermarketDoor")
                : plan)
            .Then(OnFloor);
        for (var turn = 0; turn < Turns; turn++)
        {
            road.Decide("the next thing the day needs", plan =>
            {
                if (finished) return plan;
                switch (Shop.currentPartIndex)
                {
                    case 3:
                        finished = true;
                        return HubSteps.NextDay(plan);
                    case <= 0 when HubSteps.ChoreLeft():
                        return OnFloor(HubSteps.Chore(plan, StationChore));
                    case <= 0:
                        return HubSteps.OpenShop(plan);
                    default:
                        return Serve(plan);
                }
            });
        }
        return road.Expect("the day's card came and the next morning opened", () => finished && Shop.currentPartIndex == 0);
    }

    /// <summary>Waits for the next customer's wish and serves it, unless the day ends first.</summary>
    static Road Serve(Road plan) => plan
        .WaitUntil("the next customer's wish, or the day's end", () => Shop.currentPartIndex != 2 || HasWish(), 8)
        .Decide("serve the wish", serve => Shop.currentPartIndex == 2 ? OnFloor(HubSteps.NextWish(serve, Visit)) : serve);

    /// <summary>A station chore: the counters have their own, the departments theirs, and the level-complete view leads back.</summary>
    static Road StationChore(Road road, string key) => key switch
    {
        MyConst.chengZhongTaiKey => CounterSteps.CleanScale(road),
        MyConst.shouYinTaiKey => CounterSteps.CleanTill(road),
        _ => CounterSteps.Done(CleaningSteps.Clean(Arrive(road), key)),
    };

    /// <summary>What the customer wants next: the scale, the till, or a department's shelf.</summary>
    static Road Visit(Road road, string wish) => wish switch
    {
        MyConst.chengZhongTaiKey => CounterSteps.Weigh(road),
        MyConst.shouYinTaiKey => CounterSteps.Pay(road),
        _ => StationSteps.Shop(road),
    };

    /// <summary>Back on the shop floor, with the loader gone and the floor redrawn.</summary>
    static Road OnFloor(Road road) => road
        .WaitForScene("Map", 15)
        .WaitUntil("the shop floor", () => Stage.Find<SupermarketDisplayCtrl>() is not null, 15)
        .Then(Settled)
        .Wait(1);

    /// <summary>Plays on until the scene loader has faded the scene in.</summary>
    public static Road Settled(Road road) => road
        .WaitUntil("the loader has gone", () => MySceneLoader.SceneLoaderInstance.OrNull() is not { } loader || loader is { Loading: false, FadingIn: false }, 10);

    static Road Arrive(Road road) => road
        .WaitUntil("a station", () => Stage.Find<GouWuManager>() is not null, 15)
        .Then(Settled)
        .Wait(0.5);

    static bool HasWish() => XiangFaKuangCtrl.Wish(Shop) != "";

    /// <summary>The departments whose restock buttons show.</summary>
    static IEnumerable<string> Waiting() => MyConst.allShangPinTypeNameArray.Where(key => Stage.Find($"{key} restock")?.ActiveInTree == true);

    // What a restock of the department asks: every slot of each kind that has a sold slot.
    static int Cost(string key)
    {
        if (!Preferences.Has(key)) return 0;
        var kinds = SoldSlots.Read(key).Select(SoldSlots.GoodOf).Distinct().Count();
        return kinds * SlotsOfAKind * SlotPrice;
    }
}
