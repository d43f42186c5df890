namespace Marigold.Playtest;

/// <summary>The road through the garden show, from the title to the level-complete view and back to the town.</summary>
static class GardenRoad
{
    /// <summary>What the road puts on Maya, bar by bar; the hat is tapped in its bar, the rest dragged onto her.</summary>
    static readonly (string Category, string Item, bool Tapped)[] Outfit =
        [("dress", "dress-3", false), ("shoes", "shoes-2", false), ("hair", "hair-5", false), ("headwear", "headwear-4", true), ("bag", "bag-1", false)];

    public static Road Build() => new Road("level5")
            .Wait(0.5)
            .Tap("StartBtn")
            .WaitForScene("Map")
            .WaitFor("FarStreet/Houses/4")
            .Tap("FarStreet/Houses/4")
            .WaitForScene("LV5", 15)
            .Wait(2)
            .Expect("the weeds and the web in Maya's garden", () => Alpha("Garden/Weeds") == 1 && Alpha("Garden/Web") == 1)
        .Then(road => Tell(road, "Opening", 2))
        .Then(road => Use(road, "Trimmer", "WeedPatch"))
        .WaitUntil("the weeds have gone", () => Alpha("Garden/Weeds") == 0)
        .Then(road => Use(road, "Sprayer", "Cobweb"))
        .WaitUntil("the web has gone", () => Alpha("Garden/Web") == 0)
        .Then(road => Outfit.Aggregate(road, (stretch, choice) => Dress(stretch, choice.Category, choice.Item, choice.Tapped)))
        .Expect("the dress over her dungarees", () => Alpha("Maya/Dungarees") == 0)
        .WaitUntil("her friends have come", () => Stage.Find("Audience")!.Children.Take(3).All(friend => friend.Get<ViewItemDisplay>()?.isShowing == true), 5)
        .WaitUntil("the closing story", () => Stage.Find("Closing")?.Get<PlotDialogueDisplayCreater>()?.isPlaying == true, 10)
        .Then(road => Tell(road, "Closing", 2))
        .WaitFor("NextBtn", 8)
        .Tap("NextBtn")
        .WaitForScene("Map", 15);

    /// <summary>Waits for the category's bar, puts the design on Maya and closes the bar with its tick.</summary>
    static Road Dress(Road road, string category, string item, bool tapped)
    {
        var button = $"Bar {category}/Content/{item}";
        road.WaitUntil($"the {category} bar", () => Stage.Find($"Bar {category}")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 8)
            .Wait(0.5);
        road = tapped ? road.Tap(button) : road.Drag(button, "Maya", 0.8);
        var group = category == "hair" ? "Wear_hair" : $"Wear_{category}";
        return road
            .WaitUntil($"{item} on Maya", () => Alpha($"Maya/{group}/{item}") == 1, 3)
            .WaitUntil($"the {category} tick", () => Stage.Find($"Done {category}")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 3)
            .Tap($"Done {category}");
    }

    /// <summary>Waits until the tool is ready, drags it to its place, and waits until it is put back.</summary>
    static Road Use(Road road, string tool, string place, double seconds = 8) => road
        .WaitUntil($"{tool} is ready", () => Stage.Find(tool)?.Get<DragItem>()?.isActive == true, seconds)
        .Drag(tool, place)
        .Wait(1)
        .WaitUntil($"{tool} has done its job", () => Stage.Find(tool)?.Get<DragItem>() is not { isFinish: false }, seconds);

    /// <summary>Taps the story on, line by line.</summary>
    static Road Tell(Road road, string story, int lines)
    {
        for (var line = 0; line < lines; line++) road.Wait(2).Tap(story);
        return road.WaitUntil($"the story {story} has ended", () => Stage.Find(story)?.Get<PlotDialogueDisplayCreater>() is not { isPlaying: true }, 4);
    }

    static float Alpha(string path) => Stage.Find(path) is { } node ? UIGroup.AlphaOf(node) : 0;
}
