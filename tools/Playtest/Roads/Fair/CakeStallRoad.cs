namespace Marigold.Playtest;

/// <summary>The fair's cake stall: butter spread and tipped into the bowl, the mixer held over it, the cake cooled under its
/// cover, chocolate and petals on top, and the ornaments that the order card asks for set on the box.</summary>
static class CakeStallRoad
{
    /// <summary>From the fair into the booth by its stall, through to the level-complete view and back to the fair.</summary>
    public static Road Visit(Road road) => road
        .Then(stretch => FairRoad.Booth(stretch, CakeStallBooth.Name, "Knife"))
        .Then(CakeStall);

    /// <summary>The booth's stretch, from the booth just opened to its level-complete view.</summary>
    public static Road CakeStall(Road road) => road
        .Then(stretch => BoothRoads.Use(stretch, "Knife", "Spread"))
        .Then(stretch => BoothRoads.Use(stretch, "Butter", "Tip"))
        .WaitUntil("the mixer is ready", () => BoothRoads.Armed("Mixer"), 8)
        .Rub("Mixer", "Bowl", 5)
        .WaitUntil("the cake is out", () => Stage.Find("CakePack")?.Active == true, 8)
        .Then(stretch => BoothRoads.Use(stretch, "Cover", "Cooling"))
        .Then(stretch => BoothRoads.Use(stretch, "Chocolate", "ChocolatePour", 12))
        .Then(stretch => BoothRoads.Use(stretch, "Petals", "Scatter", 10))
        .WaitUntil("the box is out", () => Stage.Find("BoxPack")?.Active == true, 8)
        // The tray brings the asked ornaments out one after another, in an order of its own: look along it until all are set.
        .Then(stretch => Enumerable.Range(0, Ornaments.Length).SelectMany(_ => Ornaments).Aggregate(stretch, (sets, ornament) => sets
            .Decide($"the {ornament} if the tray offers it", plan => Asked(ornament) ? BoothRoads.Use(plan, ornament, $"{ornament}Point", 4) : plan)
            .Wait(0.3)))
        .Then(FairRoad.Leave);

    static readonly string[] Ornaments = ["Heart", "Star", "Flower", "Bow"];

    static bool Asked(string ornament) => Stage.Find($"OrnamentTray/{ornament}")?.Get<ViewItemDisplay>()?.isShowing == true;
}
