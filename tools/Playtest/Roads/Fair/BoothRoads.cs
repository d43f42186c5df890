namespace Marigold.Playtest;

/// <summary>What the roads through the fair's booths share: tools used when they are ready.</summary>
static class BoothRoads
{
    /// <summary>Whether a tool can be picked up now.</summary>
    public static bool Armed(string tool) => Stage.Find(tool)?.Get<DragItem>() is { isActive: true, isInAction: false };

    /// <summary>Waits until the tool is ready and drags it to its place.</summary>
    public static Road Use(Road road, string tool, string place, double seconds = 8) => road
        .WaitUntil($"{tool} is ready", () => Armed(tool), seconds)
        .Drag(tool, place);
}
