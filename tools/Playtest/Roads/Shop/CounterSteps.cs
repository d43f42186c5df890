namespace Marigold.Playtest;

/// <summary>The stretches of a shop day at the scale, the till and in the stock room, each ending back in the shop.</summary>
public static class CounterSteps
{
    /// <summary>At the scale: every good in the customer's basket goes on the pan, until the visit returns to "Map".</summary>
    public static Road Weigh(Road road) => Serve(road, "称重", "Pan");

    /// <summary>At the till: every good in the customer's basket goes on the belt, the customer pays, and back to "Map".</summary>
    public static Road Pay(Road road) => Serve(road, "收银台", "Belt");

    /// <summary>The flies over the scale are swatted until none is left, and the level-complete view leads back.</summary>
    public static Road CleanScale(Road road) =>
        Done(CleaningSteps.Swat(Arrive(road, "称重").WaitUntil("the swatter is ready", () => Stage.Find("Swatter")?.Get<DragItem>()?.isActive == true), "Flies"));

    /// <summary>Each piece of rubbish on the belt goes into the bin, and the level-complete view leads back.</summary>
    public static Road CleanTill(Road road)
    {
        Arrive(road, "收银台").WaitFor("Bin");
        return Done(road.Decide("throw every piece of rubbish away", plan =>
        {
            foreach (var piece in Stage.Nodes().Where(node => node.Name.StartsWith("Rubbish", StringComparison.Ordinal)).Select(node => node.Name).ToList())
            {
                plan.WaitUntil($"{piece} can be picked up", () => Stage.Find(piece)?.Get<DragItem>()?.isActive == true)
                    .Drag(piece, "Bin")
                    .WaitUntil($"{piece} is in the bin", () => Stage.Find($"Inside/{piece}") is not null);
            }
            return plan;
        }));
    }

    /// <summary>Every page of the stock room is turned to, and the way home leads back to the shop.</summary>
    public static Road StockRoom(Road road)
    {
        Arrive(road, "仓库").WaitFor("NextPage");
        for (var page = 1; page < ShopPages; page++) road.Tap("NextPage").Wait(0.7);
        return road.Expect("the last page is shown", () => Stage.Find("Table")?.Get<ScrollRectTable>()?.currentIndex == ShopPages - 1)
            .Tap("HomeBtn")
            .WaitForScene("Map", 15);
    }

    const int ShopPages = 9;

    static Road Serve(Road road, string scene, string target) => Arrive(road, scene)
        .Decide("carry every good in the basket to the counter", plan =>
        {
            // The goods lie over one another: the one on top first.
            foreach (var good in Basket().Reverse().ToList())
            {
                plan.WaitUntil($"{good.Name} can be picked up", () => good.Get<DragItem>()?.isActive == true)
                    .Drag($"{good.Name} to the counter", () => good, () => Stage.Find(target))
                    .Wait(0.6);
            }
            return plan;
        })
        .WaitForScene("Map", 15);

    /// <summary>Waits for the scene and for the loader's fade to clear it.</summary>
    static Road Arrive(Road road, string scene) => ShopDayRoad.Settled(road.WaitForScene(scene, 15)).Wait(0.5);

    static IEnumerable<Node> Basket() => Stage.Find("CustomerBasket/Goods")?.Children.Where(good => good.Active) ?? [];

    /// <summary>The level-complete view that ends a station's chore leads back to the shop.</summary>
    public static Road Done(Road road) => road.WaitFor("NextBtn", 20).Tap("NextBtn").WaitForScene("Map", 15);
}
