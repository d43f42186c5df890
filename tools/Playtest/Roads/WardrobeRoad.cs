namespace Marigold.Playtest;

/// <summary>The fair's wardrobe booth: three categories and a design of each chosen through the lists, then on to the level-complete view.</summary>
static class WardrobeRoad
{
    const string Categories = "List1OSA/List/Content", Items = "List2OSA/List/Content";

    /// <summary>Hair brings the head close, shoes step back again, and the bag lies below the part of the list on show.</summary>
    static readonly (string Category, int Design)[] Outfit = [("hair", 3), ("shoes", 4), ("bag", 1)];

    public static Road Build() => new Road("wardrobe")
        .Then(FairRoad.Enter)
        .Then(Visit);

    /// <summary>The booth's stretch, from the fair and back to it.</summary>
    public static Road Visit(Road road) => road
        .Then(Open)
        .Then(road => Outfit.Aggregate(road, (stretch, choice) => Wear(stretch, Shelf(choice.Category), choice.Design)))
        .Expect("the chosen outfit", () => Outfit.All(choice => Worn(Shelf(choice.Category)).SequenceEqual([Item(Shelf(choice.Category), choice.Design)])))
        .Then(Finish);

    /// <summary>From the fair in through the booth's stall.</summary>
    public static Road Open(Road road) => road
        .Then(stretch => FairRoad.Booth(stretch, WardrobeBooth.Name))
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

    /// <summary>The next-step button brings the level-complete view, whose button leads back to the fair.</summary>
    public static Road Finish(Road road) => road
        .Tap("NextStepBtn")
        .Then(FairRoad.Leave);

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
