namespace Marigold.Playtest;

/// <summary>What the roads through the town's places do alike: in by a door, the stories tapped on, the tools used, and out to the town again.</summary>
static class LevelSteps
{
    /// <summary>From the title through the town and in by one of its doors.</summary>
    public static Road Enter(Road road, string door, string scene) => road
        .Wait(0.5)
        .Tap("StartBtn")
        .WaitForScene("Map")
        .WaitFor(door)
        .Tap(door)
        .WaitForScene(scene, 15);

    /// <summary>The level-complete view's way on, to the town.</summary>
    public static Road BackToTown(Road road) => road
        .WaitFor("NextBtn", 8)
        .Tap("NextBtn")
        .WaitForScene("Map", 15);

    /// <summary>Taps the story on, line by line.</summary>
    public static Road Tell(Road road, string story, int lines)
    {
        for (var line = 0; line < lines; line++) road.Wait(2).Tap(story);
        return road.WaitUntil($"the story {story} has ended", () => !Telling(story), 4);
    }

    /// <summary>Waits until the tool is ready, drags it to its place, and waits until it is put back.</summary>
    public static Road Use(Road road, string tool, string place, double seconds = 8) => road
        .WaitUntil($"{tool} is ready", () => Armed(tool), seconds)
        .Drag(tool, place)
        .WaitUntil($"{tool} has done its job", () => Stage.Find(tool)?.Get<DragItem>() is not { isFinish: false }, seconds);

    public static bool Telling(string story) => Stage.Find(story)?.Get<PlotDialogueDisplayCreater>()?.isPlaying == true;

    /// <summary>A tool that a press picks up.</summary>
    public static bool Armed(string tool) => Stage.Find(tool)?.Get<DragItem>()?.isActive == true;

    /// <summary>A pot or a sponge that has come in and waits for the finger.</summary>
    public static bool Playing(string runner) => Stage.Find(runner)?.Get<UIInteractiveManager>()?.isPlaying == true;

    /// <summary>How much of a node shows; none when it isn't there.</summary>
    public static float Alpha(string path) => Stage.Find(path) is { } node ? UIGroup.AlphaOf(node) : 0;
}
