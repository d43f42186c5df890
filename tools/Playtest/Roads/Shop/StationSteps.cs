namespace Marigold.Playtest;

/// <summary>The stretches of a shop day played at a department: filling the customer's list, and restocking the shelf.</summary>
/// <remarks>Each begins as the department's scene opens and ends back on the shop floor.</remarks>
public static class StationSteps
{
    const double CarryTime = 0.4, LongWait = 15;

    /// <summary>
    /// Reads the drawn list and carries exactly the goods it asks for into the basket, until the visit goes back; at a
    /// sold-out shelf there is nothing to ask for, and the customer goes on empty-handed.
    /// </summary>
    public static Road Shop(Road road) => road
        .WaitUntil("the scene has faded in", Clear)
        .WaitUntil("the customer's list is drawn, or the shelf is sold out", () => SoldOut() || (Rows().Any() && Stage.FindAll<ShoppingDragItem>().Any(Armed)))
        .Decide("carry what the list asks for", plan =>
        {
            if (SoldOut()) return plan;
            foreach (var (name, count) in Rows().ToList())
            {
                for (var i = 0; i < count; i++)
                    plan = plan.Decide($"carry a {name}", carry => carry
                        .WaitUntil($"a {name} can be picked up", () => Pickable(name) is not null)
                        .Decide($"pick up a {name}", step => step.Drag(Pickable(name)!, "Shopping/Basket", CarryTime)));
            }
            return plan;
        })
        .WaitUntil("every line of the list is ticked", () => Stage.FindAll<RequirementDisplayItem>().All(row => row.num <= 0))
        .WaitForScene("Map", LongWait);

    /// <summary>Puts every sold-out good back from the price card, paying with coins; or, with the video, takes the offer that short coins bring.</summary>
    public static Road Restock(Road road, bool withVideo) => road
        .WaitUntil("the scene has faded in", Clear)
        .WaitUntil("the price card is ready", () => Copies().Any(copy => copy.isActive))
        .Then(start => withVideo ? Video(start) : Pay(start))
        .WaitForScene("Map", LongWait);

    static Road Pay(Road road) => road.Decide("put back what this page lists", Page);

    static Road Page(Road plan)
    {
        foreach (var copy in Copies().Where(OnScreen).ToList())
        {
            var name = copy.Node.Name;
            plan = plan
                .WaitUntil($"the {name} in the card can be picked up", () => copy is { isActive: true, isBackHomeAniming: false })
                .Decide($"put a {name} back", put => put.Drag($"Image/{name}", SoldSlot(name)!, CarryTime))
                .Expect("no video offer: the coins were enough", () => Stage.Find("VideoOffer") is not { } offer || UIGroup.AlphaOf(offer) < 0.5f);
        }
        return plan.Decide("turn the page if there is one", turn =>
            Stage.Find("PageOn") is { } arrow && UIGroup.AlphaOf(arrow) > 0.5f
                ? turn.Tap("PageOn").Wait(1).Decide("the next page", Page)
                : turn);
    }

    static Road Video(Road road) => road
        .Decide("put the first good back", put => put.Drag($"Image/{Copies().First(OnScreen).Node.Name}", SoldSlot(Copies().First(OnScreen).Node.Name)!, CarryTime))
        .WaitFor("WatchBtn")
        .Tap("WatchBtn")
        .WaitUntil("the shelf is full again", () => Stage.FindAll<ShoppingDragItem>().Where(OnShelf).All(slot => !slot.isUsed), LongWait)
        .WaitFor("NextBtn")
        .Tap("NextBtn");

    /// <summary>The department has no good left for the customer, who goes back to the floor.</summary>
    static bool SoldOut() => Stage.Find<ShoppingGame>() is { ShoppingListDic.Count: 0 } && Stage.FindAll<ShoppingDragItem>().Where(OnShelf).All(slot => slot.isUsed);

    static bool Clear() => MySceneLoader.SceneLoaderInstance.OrNull() is not { } loader || (!loader.Loading && loader.FadeImage?.Node.ActiveInTree != true);

    /// <summary>The list's lines still open: the good each shows and its number.</summary>
    static IEnumerable<(string Name, int Count)> Rows() => Stage.FindAll<RequirementDisplayItem>()
        .Where(row => row.Node.ActiveInTree && row.num > 0 && row.imageSlot.Children.Count > 0)
        .Select(row => (row.imageSlot.Children[0].Name, row.num));

    static bool Armed(ShoppingDragItem good) => good.Node.Get<DragItem>() is { isActive: true, isBackHomeAniming: false } && !good.isUsed;

    static bool OnShelf(ShoppingDragItem slot) => slot.slot is not null;

    /// <summary>The place of a good of that name on the shelf that a finger can pick up now.</summary>
    static string? Pickable(string name) => Stage.FindAll<ShoppingDragItem>()
        .Where(good => good.Node.Name == name && OnShelf(good) && good.Node.Parent == good.slot && Armed(good))
        .Select(good => $"{good.slot!.Name}/{name}")
        .FirstOrDefault(path => Aim.AtPress(path).Fault is null);

    /// <summary>The place of an empty slot of that good.</summary>
    static string? SoldSlot(string name) => Stage.FindAll<ShoppingDragItem>()
        .Where(slot => slot.Node.Name == name && OnShelf(slot) && slot.isUsed)
        .Select(slot => slot.slot!.Name).FirstOrDefault();

    /// <summary>The goods in the price card's rows.</summary>
    static IEnumerable<DragItem> Copies() => Stage.FindAll<ReplenishmentDisplayItems>()
        .Select(row => row.imageSlot.Children.FirstOrDefault()?.Get<DragItem>()).OfType<DragItem>();

    static bool OnScreen(DragItem copy) => Screen.Area.Contains(HeadlessHost.Centre(copy.Node) - Screen.Size / 2);
}
