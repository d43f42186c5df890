namespace Marigold.Playtest;

/// <summary>What the roads through the fair's booths share: tools used when they are ready, and how far a node has faded.</summary>
static class BoothRoads
{
    /// <summary>Whether a tool can be picked up now.</summary>
    public static bool Armed(string tool) => Stage.Find(tool)?.Get<DragItem>() is { isActive: true, isInAction: false };

    /// <summary>Waits until the tool is ready and drags it to its place.</summary>
    public static Road Use(Road road, string tool, string place, double seconds = 8) => road
        .WaitUntil($"{tool} is ready", () => Armed(tool), seconds)
        .Drag(tool, place);

    /// <summary>The node's own fade, apart from its parents'; one with no fade of its own, or not there, counts as shown.</summary>
    public static float Alpha(string path) => Stage.Find(path)?.Get<UIGroup>()?.Alpha ?? 1;
}
