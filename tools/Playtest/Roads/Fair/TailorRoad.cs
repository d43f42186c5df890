namespace Marigold.Playtest;

/// <summary>The fair's tailor: the cut chalked dot to dot, the arrows traced to cut the cloth off its roll, then the scissors taken round the
/// heart dot by dot, the ribbon for its bow chalked and cut, the cushion's seam stitched and its loose ends picked; last the parcel's
/// tape is cut and the mask is chalked and cut out side by side.</summary>
static class TailorRoad
{
    /// <summary>From the fair into the booth by its stall, through to the level-complete view and back to the fair.</summary>
    public static Road Visit(Road road) => road
        .Then(stretch => FairRoad.Booth(stretch, TailorBooth.Name))
        .Then(Tailor);

    /// <summary>The booth's stretch, from the booth just opened to its level-complete view.</summary>
    public static Road Tailor(Road road) => road
        .Then(stretch => Enumerable.Range(0, 4).Aggregate(stretch, (marks, dot) => BoothRoads.Use(marks, "MarkChalk", $"MarkDots/Dot{dot}")
            .WaitUntil($"the chalk past dot {dot + 1}", () => Stage.Find<DragDrawLine>()?.count > dot, 3)
            .Wait(0.8)))
        .WaitUntil("the arrows to cut along", () => Stage.Find("CutOffArrows")?.Get<UIGroup>()?.Alpha == 1, 6)
        // Only the arrow to start from is lit, and it blinks; the others light as the finger reaches them.
        .WaitUntil("the first arrow lit", () => UIGroup.AlphaOf(Stage.Find("CutOffArrows/Arrows/Arrow0")) > 0.9f, 3)
        .Drag("along the arrows", () => Stage.Find("CutOffArrows/Arrows/Arrow0"), () => Stage.Find("CutOffArrows/Arrows")?.Children[^1], 1)
        .WaitUntil("the cloth is cut off", () => Stage.Find("Snipper")?.Get<ViewItemDisplay>()?.isShowing == false, 6)
        // Scissors let go right by a dot may reach the next one too, as a child's would.
        .Then(stretch => Enumerable.Range(0, TailorBooth.Dots).Aggregate(stretch, (cuts, dot) => cuts
            .Decide($"the scissors to dot {dot}", plan => Cut(dot) ? plan : BoothRoads.Use(plan, "Scissors", $"Dots/Dot{dot}"))
            .WaitUntil($"dot {dot} is cut", () => Cut(dot), 3)
            // Let go, the scissors fly home before they can be taken again.
            .Wait(1.2)))
        .WaitUntil("the cushion is made", () => Stage.Find("Cushion")?.Get<UIGroup>()?.Alpha > 0.9f, 8)
        .WaitUntil("the ribbon is out", () => UIGroup.AlphaOf(Stage.Find("Ribbon")) == 1 && BoothRoads.Armed("Scissors"), 8)
        // One stroke: the scissors onto the ribbon's end, and on along it with the chalk that the same finger picks up there.
        .Decide("the scissors and the chalk along the ribbon", plan => plan.PullOut("Scissors", "Ribbon/RibbonEnd",
            HeadlessHost.Centre(Stage.Find("Ribbon/RibbonStart")!) - HeadlessHost.Centre(Stage.Find("Scissors")!), 0.8))
        .WaitUntil("the bow is on", () => UIGroup.AlphaOf(Stage.Find("Bow")) > 0.9f, 8)
        .Then(stretch => Enumerable.Range(0, TailorNeedle.Stitches).Aggregate(stretch, (stitches, mark) => stitches
            .Decide($"the needle to mark {mark}", plan => Sewn(mark) ? plan : BoothRoads.Use(plan, "Needle", $"Seam/Mark{mark}"))
            .WaitUntil($"mark {mark} is stitched", () => Sewn(mark), 3)
            .Wait(1.2)))
        .Then(stretch => Enumerable.Range(0, TailorTweezers.Threads).Aggregate(stretch, (picks, end) => picks
            .Decide($"the tweezers to thread {end}", plan => Picked(end) ? plan : BoothRoads.Use(plan, "Tweezers", $"Threads/Thread{end}"))
            .WaitUntil($"thread {end} is picked", () => Picked(end), 3)
            .Wait(1.2)))
        .WaitUntil("the parcel is out", () => UIGroup.AlphaOf(Stage.Find("Parcel")) == 1 && BoothRoads.Armed("Scissors"), 8)
        .Decide("the scissors along the parcel's tape", plan => plan.PullOut("Scissors", "Parcel/Tape/TapeEnd", Lead("Parcel/Tape/TapeStart"), 0.8))
        .WaitUntil("the parcel is open", () => UIGroup.AlphaOf(Stage.Find("Mask")) == 1, 8)
        .Then(stretch => Enumerable.Range(0, TailorMask.Sides).Aggregate(stretch, (sides, side) => sides
            .WaitUntil($"the scissors ready for side {side}", () => BoothRoads.Armed("Scissors"), 8)
            .Decide($"the scissors and the chalk along side {side}", plan => plan.PullOut("Scissors", $"Mask/MaskCuts/Side{side}/End", Lead($"Mask/MaskCuts/Side{side}"), 0.8))
            .WaitUntil($"side {side} is cut off", () => UIGroup.AlphaOf(Stage.Find($"Mask/MaskCloth/Scrap{side}")) < 0.05f, 4)))
        .Then(FairRoad.Leave);

    /// <summary>From the scissors to where a cut starts, the way the finger first goes.</summary>
    static Vector2 Lead(string start) => HeadlessHost.Centre(Stage.Find(start)!) - HeadlessHost.Centre(Stage.Find("Scissors")!);

    static bool Picked(int end) => Stage.Find($"Threads/Thread{end}")?.Active != true;

    static bool Sewn(int mark) => Stage.Find($"Seam/Mark{mark}")?.Active != true;

    static bool Cut(int dot) => Stage.Find($"Dots/Dot{dot}")?.Active != true;
}
