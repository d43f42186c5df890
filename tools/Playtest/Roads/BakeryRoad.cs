using static Marigold.Playtest.LevelSteps;

namespace Marigold.Playtest;

/// <summary>The roads through the bakery, from the title to the level-complete view and back to the town: one with the cake baked
/// at the first go, and one where the oven is stopped too soon and the cake is baked again.</summary>
public static partial class BakeryRoad
{
    /// <summary>The piping bag and the whipped-cream bag work with their nozzles, the spoon with its bowl.</summary>
    static readonly Vector2 Nozzle = new(0, -120), WhipNozzle = new(0, -110), SpoonBowl = new(0, -50);

    public static Road Build() => Stretches(Enter(new Road("level2")), missOnce: false, Stages.Length);

    public static Road Missed() => Stretches(Enter(new Road("level2-missed-oven")), missOnce: true, Stages.Length);

    /// <summary>The level's stages in order, each played as a child would.</summary>
    static readonly Func<Road, Road>[] Stages =
    [
        r => Tell(r, "Opening", 2),
        Mix,
        r => Bake(r, early: false),
        Decorate,
        r => r.WaitUntil("the cake is on the party table", () => Stage.Find("PartyTable/CakePlace/CakeShow") is not null, 10).Then(s => Tell(s, "CakeDone", 2)),
        Freeze,
        Blend,
        Shake,
        Pour,
        DressGlass,
        r => r.WaitUntil("the drink is on the party table", () => Stage.Find("PartyTable/DrinkPlace/DrinkGlass") is not null, 10)
            .WaitUntil("the closing story", () => Playing("Closing"), 10)
            .Then(s => Tell(s, "Closing", 2))
            .Then(BackToTown),
    ];

    /// <summary>How many stages the level has: a road may leave after any number of them.</summary>
    public static int StageCount => Stages.Length;

    /// <summary>Plays the first stages of the level and something more of the next, then goes home by the button, and checks that
    /// the town is quiet and leads into the bakery afresh.</summary>
    public static Road Leaving(string name, int stages, Func<Road, Road>? partway = null) =>
        Stretches(Enter(new Road(name)), missOnce: false, stages)
            .Then(r => partway?.Invoke(r) ?? r)
            .Tap("HomeBtn")
            .WaitForScene("Map", 15)
            .Then(Uncovered)
            .Expect("no hum of the oven, fridge or mixer", () => !Sounds.IsPlaying("烤箱运行Loop") && !Sounds.IsPlaying("搅拌机Loop"))
            .WaitFor("NearStreet/Houses/1")
            .Tap("NearStreet/Houses/1")
            .WaitForScene("LV2", 15)
            .WaitUntil("the bakery opens with its first story", () => Playing("Opening"), 8);

    /// <summary>Lets the oven bake, the pointer sweeping, without stopping it.</summary>
    public static Road OvenOn(Road road) => road.Then(r => Load(r, "Oven", "BakingTray", "InOven")).WaitFor("StopBtn", 3).Wait(2);

    /// <summary>Leaves the cake raw, so that the oven offers to bake it again.</summary>
    public static Road OvenMissed(Road road) => road.Then(r => Bake(r, early: true)).WaitFor("AgainBtn", 4);

    /// <summary>Switches the fridge on with the ice tray in it.</summary>
    public static Road FridgeOn(Road road) => road.Then(r => Use(r, "WaterJug", "IntoIceTray", 10)).Then(r => Load(r, "Fridge", "IceTray", "InFridge")).Wait(1);

    /// <summary>Half-way through the shaking.</summary>
    public static Road HalfShaken(Road road) => LidOn(road).Tap("ShakeBtn").Wait(0.3).Tap("ShakeBtn");

    static Road Enter(Road road) => LevelSteps.Enter(road, "NearStreet/Houses/1", "LV2").Then(Uncovered);

    /// <summary>Waits until the scene loader has faded the new scene in.</summary>
    static Road Uncovered(Road road) =>
        road.WaitUntil("the scene is uncovered", () => MySceneLoader.SceneLoaderInstance is not { } loader || !loader.Loading && !loader.FadingIn && !loader.FadingOut, 30).Wait(1);

    static Road Stretches(Road road, bool missOnce, int stages)
    {
        for (var stage = 0; stage < stages; stage++)
        {
            if (stage == 2 && missOnce) road.Then(r => Bake(r, early: true)).Then(Again);
            road.Then(Stages[stage]);
        }
        return road;
    }

    /// <summary>Drags one ornament from its bar onto its place, and closes the bar with its tick.</summary>
    static Road Ornament(Road road, string bar, string ornament, string place) => road
        .WaitUntil($"the bar {bar} is up", () => Stage.Find(bar)?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 6)
        .Wait(1.2)
        .Drag(ornament, () => Stage.Find($"{bar}/List/Content/{ornament}"), () => Stage.Find(place))
        .WaitFor(bar + "Finish", 4)
        .Wait(0.5)
        .Tap(bar + "Finish");

    /// <summary>Brushes a picture band by band, from its top to its bottom, as a child colours it in, until the brush is taken away.</summary>
    static Road Cover(Road road, string brush, string sheet, Vector2 tip, float height, int bands)
    {
        for (var band = 0; band < bands; band++)
        {
            var across = (band + 0.5f) / bands - 0.5f;
            var reach = tip - new Vector2(0, across * height);
            road.Decide($"brush band {band}", r => Stage.Find(brush) is null ? r : r.Rub(brush, sheet, 2.5, reach));
        }
        return road;
    }

    /// <summary>Waits for a tray's container to fly in, and carries it to its stand beside the vessel.</summary>
    public static Road Carry(Road road, string container) => road
        .WaitUntil($"{container} has flown in", () => Stage.Find(container)?.Get<FollowMouse>() is { Enabled: true }, 8)
        .Wait(0.6)
        .Drag(container, () => Stage.Find(container), () => Stage.Find(container + "Stand"))
        .WaitUntil($"{container} has done its job", () => Stage.Find(container + "Tray") is { } tray && UIGroup.AlphaOf(tray) == 0, 8);

    /// <summary>Waits until the tool is ready, drags it to its place, and waits until it is put back.</summary>
    static Road Use(Road road, string tool, string place, double seconds = 8) => road
        .WaitUntil($"{tool} is ready", () => Armed(tool), seconds)
        .Drag(tool, () => Stage.Find(tool), () => Stage.Find(place))
        .WaitUntil($"{tool} has done its job", () => Stage.Find(tool)?.Get<DragItem>() is not { isFinish: false }, seconds);

    /// <summary>Taps the story on, line by line.</summary>
    static Road Tell(Road road, string story, int lines)
    {
        road.WaitUntil($"the story {story}", () => Playing(story), 6);
        for (var line = 0; line < lines; line++) road.Wait(2).Tap(story);
        return road.WaitUntil($"the story {story} has ended", () => !Playing(story), 4);
    }

    static bool Playing(string story) => Stage.Find(story)?.Get<PlotDialogueDisplayCreater>()?.isPlaying == true
        || Stage.Find(story)?.Get<UIInteractiveManager>()?.isPlaying == true;
}
