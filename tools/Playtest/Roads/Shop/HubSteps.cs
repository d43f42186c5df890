namespace Marigold.Playtest;

/// <summary>The stretches of a shop day that are played on the shop floor; a whole day strings them together with the stations'.</summary>
static class HubSteps
{
    static readonly string[] FloorPasses = ["Rag", "Mop", "Vacuum"];

    static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    /// <summary>From the title, through the town's supermarket door, onto the shop floor.</summary>
    public static Road IntoShop(Road road) => road
        .IntoTown()
        .WaitFor("SupermarketDoor")
        .Tap("SupermarketDoor")
        .WaitUntil("the shop floor", () => Stage.Find<SupermarketDisplayCtrl>() is not null, 15)
        .WaitUntil("the loader has gone", () => MySceneLoader.SceneLoaderInstance.OrNull()?.Loading != true, 10)
        .Wait(1)
        .WaitUntil("the day's chore", () => Shown(ChoreButton()), 5);

    /// <summary>Plays the chore the day drew: a floor chore here, a station's by its button and the stretch passed in.</summary>
    public static Road Chore(Road road, Func<Road, string, Road> station) => road.Decide("the day's chore", plan =>
    {
        var button = ChoreButton();
        return button switch
        {
            "Tools clean" => FloorTools(plan.Tap(button)),
            "Baskets clean" => Baskets(plan.Tap(button)),
            _ => station(plan.Tap(button), button.Split(' ')[0]),
        };
    });

    /// <summary>Rag, mop and vacuum in turn, each dropped on its dirty spots and rubbed until they shine.</summary>
    /// <remarks>
    /// The nearest spot comes first: a tool dragged past a dirty spot on its way drops there, as it would for a child, so
    /// the spots that lie on the way are cleaned before the farther ones.
    /// </remarks>
    static Road FloorTools(Road road)
    {
        foreach (var pass in FloorPasses)
        {
            var tool = Stage.Find($"{pass}/{pass}")!;
            var home = HeadlessHost.Centre(tool);
            var spots = Stage.Find(pass)!.Children.Where(child => child.Name.StartsWith(pass + "Spot", StringComparison.Ordinal))
                .OrderBy(spot => Vector2.Distance(HeadlessHost.Centre(spot), home)).Select(spot => spot.Name);
            foreach (var spot in spots)
            {
                road.WaitUntil($"the {pass} is ready", () => tool.Get<DragItem>() is { isActive: true, isBackHomeAniming: false }, 8)
                    .Then(drag => drag.Decide($"drag the {pass} to {spot}", plan => plan.Drag(tool.Path, spot)))
                    .Wait(0.4)
                    .Rub(spot, spot, 4.5)
                    .WaitUntil($"{spot} is clean", () => Stage.Find(spot)?.Get<MaBuCaAnim2>() is { value: >= 1 }, 4);
            }
        }
        return road.WaitUntil("the floor chore is over", () => !Shop.isDaSaoQingJieGongJu, 8);
    }

    /// <summary>The spilled goods, each dragged into the basket.</summary>
    static Road Baskets(Road road)
    {
        for (var i = 0; i < 4; i++)
        {
            var good = $"Spilled{i}";
            road.WaitUntil($"{good} can be picked up", () => Stage.Find(good)?.Get<DragItem>() is { isActive: true }, 5).Drag(good, "Basket");
        }
        return road.WaitUntil("the basket chore is over", () => !Shop.isDaSaoGouWuLan, 5);
    }

    /// <summary>Opens the shop once the chore is done; the first customer comes in.</summary>
    public static Road OpenShop(Road road) => road
        .WaitUntil("the shop can open", () => Stage.Find("Open")?.Get<Button>() is { Interactable: true } && Shown("Open"), 5)
        .Tap("Open")
        .WaitUntil("a customer", () => Shop.currentPartIndex == 2 && XiangFaKuangCtrl.Wish(Shop) != "", 5);

    /// <summary>Taps the button of the customer's next station and hands the station itself to the stretch passed in.</summary>
    public static Road NextWish(Road road, Func<Road, string, Road> station) => road.Decide("the customer's next wish", plan =>
    {
        var wish = XiangFaKuangCtrl.Wish(Shop);
        var button = wish switch
        {
            "chengZhongTai" => "Weigh",
            "shouYinTai" => "Pay",
            _ => $"{wish} buy",
        };
        return station(plan.WaitUntil($"{button} shows", () => Shown(button), 5).Tap(button), wish);
    });

    /// <summary>Taps a department's restock button and hands the restocking to the stretch passed in.</summary>
    public static Road Restock(Road road, string key, Func<Road, string, Road> station) =>
        station(road.WaitUntil($"{key} needs restocking", () => Shown($"{key} restock"), 5).Tap($"{key} restock"), key);

    /// <summary>Opens the upgrades, asks to upgrade a department and confirms with diamonds; its shelves change at once.</summary>
    public static Road Upgrade(Road road, string key)
    {
        var before = 0;
        return road
            .Then(plan => plan.Expect("the shop is shut", () => Shop.currentPartIndex <= 0 && Shown("Upgrades")))
            .Tap("Upgrades")
            .WaitUntil($"{key}'s upgrade", () => Shown($"{key} up"), 3)
            .Decide("remember the level", plan =>
            {
                before = Shop.GetShelfLevel(key);
                return plan;
            })
            .Tap($"{key} up")
            .WaitUntil("the dialog", () => Stage.Find<LvUpCheckView>()?.contentView is { isShowing: true, isAnimPlaying: false }, 3)
            .Tap("Commit")
            .WaitUntil($"{key} is upgraded", () => Shop.GetShelfLevel(key) == before + 1, 3)
            .Wait(1.5)
            .Tap("Upgrades");
    }

    /// <summary>Waits for the day's card and takes the next day; the floor shuts with a new chore.</summary>
    public static Road NextDay(Road road, double seconds = 10) => road
        .WaitUntil("the day's card", () => Stage.Find<SupermarketDisplayCtrl>()?.zongJieView.isShowing == true, seconds)
        .Wait(1)
        .Tap("NextDay")
        .WaitUntil("a new day", () => Shop.currentPartIndex == 0, 3);

    /// <summary>The road of the floor alone: in, the chore if it is played on the floor, an upgrade, open, and the first wish.</summary>
    /// <remarks>It stops short of every tap that would open a station, since the stations are roads of their own.</remarks>
    public static Road Build() => new Road("shop-hub")
        .Prefer("golds", 100)
        .Prefer("diamondNum", 40)
        .Then(IntoShop)
        .Decide("the chore, where it is played on the floor", plan => IsFloorChore(ChoreButton())
            ? FloorPart(Chore(plan, (stretch, _) => stretch))
            : plan.Expect("a station's chore button at its station", () => Shown(ChoreButton())))
        .Then(LeaveShop);

    /// <summary>The way home leads out of the shop to the town, with its supermarket door.</summary>
    public static Road LeaveShop(Road road) => road
        .Tap("HomeBtn")
        .WaitUntil("the town", () => Stage.Find("SupermarketDoor") is not null && Stage.Find<SupermarketDisplayCtrl>() is null, 15);

    static Road FloorPart(Road road) => OpenShop(Upgrade(road, "ShuiGuo"))
        .Expect("the bubble shows the customer's wish", () => Stage.Find("Bubble")?.Get<ViewItemDisplay>()?.isShowing == true)
        .Decide("the customer's first wish", plan =>
        {
            var button = $"{XiangFaKuangCtrl.Wish(Shop)} buy";
            return plan.WaitUntil($"{button} shows", () => Shown(button), 5);
        });

    /// <summary>The day's chore still waits: its button shows in the cleaning pack.</summary>
    public static bool ChoreLeft() => Shown(ChoreButton());

    static bool IsFloorChore(string button) => button is "Tools clean" or "Baskets clean";

    static string ChoreButton() =>
        Stage.Find("Cleaning pack")?.Children.FirstOrDefault(child => child.Active)?.Name ?? "";

    static bool Shown(string name) => name != "" && Stage.Find(name)?.ActiveInTree == true;
}
