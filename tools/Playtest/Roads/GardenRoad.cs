using static Marigold.Playtest.LevelSteps;

namespace Marigold.Playtest;

/// <summary>The road through the garden show, from the title to the level-complete view and back to the town, and the ways out of it midway.</summary>
public static class GardenRoad
{
    /// <summary>Where the road can leave the level by the way home: in the story, with a tool at work, with a bar open, in front of the audience.</summary>
    public static readonly string[] Leaves = ["opening", "trimming", "spraying", "dressing", "show"];

    const string House = "FarStreet/Houses/4";

    /// <summary>What the road puts on Maya, bar by bar; the hat is tapped in its bar, the rest dragged onto her.</summary>
    static readonly (string Category, string Item, bool Tapped)[] Outfit =
        [("dress", "dress-3", false), ("shoes", "shoes-2", false), ("hair", "hair-5", false), ("headwear", "headwear-4", true), ("bag", "bag-1", false)];

    public static Road Build() => new Road("level5")
        .Then(Enter)
        .Then(road => Tell(road, "Opening", 2))
        .Then(Tidy)
        .Then(road => Dress(road, Outfit.Length))
        .Expect("the dress over her dungarees", () => Alpha("Maya/Dungarees") == 0)
        .Then(Audience)
        .Expect("Maya in the closing story as she was dressed", () => Stage.Find("Closing/Char1") is { Children: [{ Name: "Star" }] }
            && Outfit.All(choice => Alpha($"Closing/Char1/Star/Wear_{choice.Category}/{choice.Item}") == 1) && Alpha("Star/Dungarees") == 0)
        .Then(road => Tell(road, "Closing", 2))
        .Then(BackToTown);

    /// <summary>Into the level, on to the named point of it, home by the button, and into the level once more.</summary>
    public static Road Leaving(string at)
    {
        var road = new Road($"level5-leave-{at}").Then(Enter);
        road = at switch
        {
            "opening" => road,
            "trimming" => Start(Tell(road, "Opening", 2), "Trimmer", "WeedPatch"),
            "spraying" => Start(Trim(Tell(road, "Opening", 2)), "Sprayer", "Cobweb"),
            "dressing" => Dress(Tidy(Tell(road, "Opening", 2)), 2).Then(stretch => Open(stretch, Outfit[2].Category)),
            "show" => Audience(Dress(Tidy(Tell(road, "Opening", 2)), Outfit.Length)),
            _ => throw new ArgumentOutOfRangeException(nameof(at), at, null),
        };
        return road
            .Tap("HomeBtn")
            .WaitForScene("Map", 15)
            .WaitFor(House)
            .Tap(House)
            .WaitForScene("LV5", 15)
            .Wait(2)
            .Expect("the garden untidy and the story told again", () =>
                Alpha("Garden/Weeds") == 1 && Alpha("Garden/Web") == 1 && Telling("Opening"));
    }

    static Road Enter(Road road) => LevelSteps.Enter(road, House, "LV5")
        .WaitUntil("the loader has gone", () => MySceneLoader.SceneLoaderInstance.OrNull()?.Loading != true, 10)
        .Wait(2)
        .Expect("the weeds and the web in Maya's garden", () => Alpha("Garden/Weeds") == 1 && Alpha("Garden/Web") == 1);

    static Road Tidy(Road road) => Done(Start(Trim(road), "Sprayer", "Cobweb"), "Sprayer")
        .WaitUntil("the web has gone", () => Alpha("Garden/Web") == 0);

    static Road Trim(Road road) => Done(Start(road, "Trimmer", "WeedPatch"), "Trimmer")
        .WaitUntil("the weeds have gone", () => Alpha("Garden/Weeds") == 0);

    /// <summary>Puts on the first so many designs of the outfit, bar after bar.</summary>
    static Road Dress(Road road, int bars) =>
        Outfit.Take(bars).Aggregate(road, (stretch, choice) => Wear(Open(stretch, choice.Category), choice.Category, choice.Item, choice.Tapped));

    static Road Audience(Road road) => road
        .WaitUntil("her friends have come", () => Stage.Find("Audience")!.Children.Take(3).All(friend => friend.Get<ViewItemDisplay>()?.isShowing == true), 5)
        .WaitUntil("the closing story", () => Telling("Closing"), 10);

    static Road Open(Road road, string category) => road
        .WaitUntil($"the {category} bar", () => Stage.Find($"Bar {category}")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 8)
        .Wait(0.5);

    /// <summary>Puts the design on Maya and closes its bar with the tick.</summary>
    static Road Wear(Road road, string category, string item, bool tapped)
    {
        var button = $"Bar {category}/Content/{item}";
        road = tapped ? road.Tap(button) : road.Drag(button, "Maya", 0.8);
        return road
            .WaitUntil($"{item} on Maya", () => Alpha($"Maya/Wear_{category}/{item}") == 1, 3)
            .WaitUntil($"the {category} tick", () => Stage.Find($"Done {category}")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 3)
            .Tap($"Done {category}");
    }

    /// <summary>Waits until the tool is ready and drags it to its place, where it goes to work.</summary>
    static Road Start(Road road, string tool, string place) => road
        .WaitUntil($"{tool} is ready", () => Armed(tool), 8)
        .Drag(tool, place)
        .Wait(1);

    static Road Done(Road road, string tool) =>
        road.WaitUntil($"{tool} has done its job", () => Stage.Find(tool)?.Get<DragItem>() is not { isFinish: false }, 8);
}
