namespace Marigold.Playtest;

/// <summary>What the pet wash's and the workshop's roads share: tools used when ready, and the way out through the level-complete view.</summary>
static class BoothRoads
{
    /// <summary>The level-complete view's button leads back to the fair.</summary>
    public static Road Leave(Road road) => FairRoad.Leave(road);

    /// <summary>Whether a tool can be picked up now.</summary>
    public static bool Armed(string tool) => Stage.Find(tool)?.Get<DragItem>() is { isActive: true, isInAction: false };

    /// <summary>Waits until the tool is ready and drags it to its place.</summary>
    public static Road Use(Road road, string tool, string place, double seconds = 8) => road
        .WaitUntil($"{tool} is ready", () => Armed(tool), seconds)
        .Drag(tool, place);
}
