namespace Marigold.Playtest;

/// <summary>The fair's wardrobe booth: three categories and a design of each chosen through the lists, then on to the level-complete view.</summary>
static class WardrobeRoad
{
    const string Categories = "List1OSA/List/Content", Items = "List2OSA/List/Content";

    /// <summary>Hair brings the head close, shoes step back again, and the bag lies below the part of the list on show.</summary>
    static readonly (string Category, int Design)[] Outfit = [("hair", 3), ("shoes", 4), ("bag", 1)];

    public static Road Build() => new Road("wardrobe")
        .Then(Open)
        .Then(road => Outfit.Aggregate(road, (stretch, choice) => Wear(stretch, Shelf(choice.Category), choice.Design)))
        .Expect("the chosen outfit", () => Outfit.All(choice => Worn(Shelf(choice.Category)).SequenceEqual([Item(Shelf(choice.Category), choice.Design)])))
        .Then(Finish);

    /// <summary>The fair's door is not built yet: from the title, the road asks the scene loader for the booth as that door will.</summary>
    public static Road Open(Road road) => road
        .Wait(0.5)
        .Decide("the booth's door", stretch =>
        {
            MySceneLoader.LoadScene(WardrobeBooth.Name);
            return stretch.WaitForScene(WardrobeBooth.Name);
        })
        .WaitUntil("the loader has gone", () => MySceneLoader.SceneLoaderInstance.OrNull()?.Loading != true, 10)
        .WaitUntil("the first category open and the next step offered", () => Stage.Find("NextStepBtn")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 8);

    /// <summary>Opens a category by its cell, scrolling the list first when the cell is out of sight, and taps one of its designs.</summary>
    public static Road Wear(Road road, WardrobeShelf shelf, int design) => road
        .Decide($"the {shelf.Category} cell in sight", plan => InSight(CategoryCell(shelf)) ? plan
            : plan.Drag("the categories up", () => CategoryCells().LastOrDefault(InSight), () => CategoryCells().FirstOrDefault(InSight), 0.6).Wait(1.2))
        .Tap($"the {shelf.Category} cell", () => CategoryCell(shelf))
        .WaitUntil($"the {shelf.Category} designs", () => Stage.Find<DressClass2Manager>()?.dressType == shelf.Type
            && Stage.Find("List2OSA")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 3)
        // The list runs to its end and glides back to the top once the category is open.
        .Wait(1)
        .Tap(Item(shelf, design), () => Cells(Items).FirstOrDefault(cell => cell.Get<Class2GridAdapterItem>()?.itemId == shelf.IdOf(design)))
        .WaitUntil($"{Item(shelf, design)} on", () => Worn(shelf).SequenceEqual([Item(shelf, design)]), 3);

    /// <summary>The next-step button brings the level-complete view, whose button leads on.</summary>
    public static Road Finish(Road road) => road
        .Tap("NextStepBtn")
        .WaitFor("VictoryView/group_nextspring/NextBtn", 5)
        .Wait(1)
        .Tap("VictoryView/group_nextspring/NextBtn")
        .WaitForScene("Map", 10);

    static WardrobeShelf Shelf(string category) => WardrobeShelf.All.Single(shelf => shelf.Category == category);

    static string Item(WardrobeShelf shelf, int design) => shelf.Items.ElementAt(design);

    static IEnumerable<Node> Cells(string list) => Stage.Find(list)?.Children.Where(cell => cell.Active) ?? [];

    static IEnumerable<Node> CategoryCells() => Cells(Categories);

    static Node? CategoryCell(WardrobeShelf shelf) => CategoryCells().FirstOrDefault(cell => cell.Get<Class1GridAdapterItem>()?.data.type == shelf.Type);

    static bool InSight(Node? cell) => cell is not null && Aim.AtPress(cell, cell.Path).Fault is null;

    /// <summary>The designs of a category that the child wears, over all of its parents.</summary>
    static IEnumerable<string> Worn(WardrobeShelf shelf) =>
        Stage.Find("Lily")?.Children.Where(parent => parent.Name == $"Entity1_{shelf.Word}")
            .SelectMany(parent => parent.Children.Where(part => part.Active).Select(part => part.Name)) ?? [];
}
