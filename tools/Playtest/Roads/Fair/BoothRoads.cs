namespace Marigold.Playtest;

/// <summary>What the fair's booth roads share: the way in from the title and the way out through the level-complete view.</summary>
static class BoothRoads
{
    /// <summary>The fair's doors are not in this tree yet: from the title, the road asks the scene loader for the booth as a door will.</summary>
    public static Road Open(Road road, string booth) => road
        .Wait(0.5)
        .Decide($"the {booth} door", stretch =>
        {
            MySceneLoader.LoadScene(booth);
            return stretch.WaitForScene(booth);
        })
        .WaitUntil("the loader has gone", () => MySceneLoader.SceneLoaderInstance.OrNull() is not { } loader || (!loader.Loading && !loader.FadingIn && !loader.FadingOut), 10)
        .Wait(0.5);

    /// <summary>The level-complete view's button leads back to the fair, once the fair is there to go to.</summary>
    public static Road Leave(Road road) => road
        .WaitFor("VictoryView/group_nextspring/NextBtn", 8)
        .Expect("the way on leads to the fair", () => Stage.Find<VictoryView>()?.nextSceneName == "Fair")
        .Wait(1)
        .Decide("back to the fair", stretch => Stage.HasScene("Fair")
            ? stretch.Tap("VictoryView/group_nextspring/NextBtn").WaitForScene("Fair", 10)
            : stretch);

    /// <summary>Whether a tool can be picked up now.</summary>
    public static bool Armed(string tool) => Stage.Find(tool)?.Get<DragItem>() is { isActive: true, isInAction: false };

    /// <summary>Waits until the tool is ready and drags it to its place.</summary>
    public static Road Use(Road road, string tool, string place, double seconds = 8) => road
        .WaitUntil($"{tool} is ready", () => Armed(tool), seconds)
        .Drag(tool, place);
}
