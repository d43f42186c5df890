namespace Marigold.Playtest;

/// <summary>The make-up of the dress-up, painted by pointer: a category opened, a colour chosen and its tool rubbed over the face until the colour is on.</summary>
public static class MakeupSteps
{
    const int Passes = 4;
    const double RubTime = 0.4;

    /// <summary>Spots to rub are this many pixels of the face apart, across and up; a rub sweeps wider across than up.</summary>
    const int Across = 44, Up = 20;

    /// <summary>What the road paints, kind by kind.</summary>
    static readonly (string Type, string Colour)[] Look = [("lipstick", "rose"), ("eyeshadow", "lilac"), ("blush", "peach")];

    public static Road Build() => new Road("dress-up-makeup")
        .Then(HubSteps.IntoShop)
        .Then(DressUpRoad.Enter)
        .Then(road => Look.Aggregate(road, (stretch, look) => Paint(stretch, look.Type, look.Colour)))
        .Expect("all three painted on", () => Look.All(look => Painted(look.Type, look.Colour)))
        .Then(DressUpRoad.Home)
        .Then(DressUpRoad.Enter)
        .Expect("the same make-up, every colour there", () => Look.All(look => Painted(look.Type, look.Colour)));

    /// <summary>Opens the category, chooses the colour and rubs its tool over every part of the face that the colour covers until it is on.</summary>
    public static Road Paint(Road road, string type, string colour)
    {
        var item = $"{type}-{colour}";
        var (tool, layer) = ($"MakeupTools/Tool_{type}/Tool", $"Girl/Wear_{type}/{item}");
        road = road.Tap($"Categories/Makeup/Category {type}")
            .WaitUntil($"the {type} colours", () => Stage.Find($"Items/List/Content/{item}")?.ActiveInTree == true
                && Stage.Find("Items")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 3)
            // The list glides to its top and the girl zooms onto her head.
            .Wait(0.8)
            .Tap($"Items/List/Content/{item}")
            .WaitUntil($"{item} chosen and its tool out", () => Stage.Find(layer)?.Active == true && Stage.Find(tool) is not null, 3)
            .Wait(0.6);
        for (var pass = 0; pass < Passes; pass++)
            road = road.Decide($"paint {item}", plan => Worn(layer) ? plan : Spots(layer, tool).Aggregate(plan, (rubs, reach) => rubs.Rub(tool, layer, RubTime, reach)))
                .WaitUntil($"{item} counted", () => Worn(layer) || Stage.Find(layer)?.Get<ImageChange>() is { completion: > 0 }, 4);
        return road.WaitUntil($"{item} on", () => Worn(layer), 4);
    }

    /// <summary>The kind's colour is worn and its picture shows nearly every pixel of the colour.</summary>
    public static bool Painted(string type, string colour)
    {
        if (Stage.Find($"Girl/Wear_{type}/{type}-{colour}") is not { } layer || !Worn(layer.Path)) return false;
        if (layer.Get<Picture>()?.Artwork is not Bitmap shown || layer.Get<ImageChange>()?.originTexture is not Bitmap colours) return false;
        return Visible(shown) >= 0.95 * Visible(colours);
    }

    static bool Worn(string layer) => Stage.Find(layer)?.Get<DressUpEntityCtrl>() is { IsShowing: true };

    static int Visible(Bitmap picture)
    {
        var count = 0;
        foreach (var pixel in picture.Pixels)
            if (pixel.A > 13) count++;
        return count;
    }

    /// <summary>Where to hold the tool for each spot of colour: the colour's spots on a grid, as the tool's reach from the layer's middle.</summary>
    static IEnumerable<Vector2> Spots(string layerPath, string toolPath)
    {
        if (Stage.Find(layerPath) is not { } layer || layer.Get<ImageChange>()?.originTexture is not Bitmap colours || Stage.Find(toolPath) is not { } tool) yield break;
        var perUnit = Screen.Size.Y / Screen.DesignSize.Y;
        var tip = (HeadlessHost.Centre(tool.Find("Tip")!) - HeadlessHost.Centre(tool)) / perUnit;
        var middle = HeadlessHost.Centre(layer);
        for (var y = Up / 2; y < colours.Height; y += Up)
            for (var x = Across / 2; x < colours.Width; x += Across)
            {
                if (!Near(colours, x, y)) continue;
                var spot = Screen.FromWorld(layer.ToWorld(layer.Area.Min + new Vector2(x, y)));
                yield return tip - (spot - middle) / perUnit;
            }
    }

    /// <summary>Some colour lies within reach of the spot.</summary>
    static bool Near(Bitmap colours, int x, int y)
    {
        for (var dy = -Up / 2; dy <= Up / 2; dy += 2)
            for (var dx = -Across / 2; dx <= Across / 2; dx += 2)
                if (colours[x + dx, y + dy].A > 13) return true;
        return false;
    }
}
