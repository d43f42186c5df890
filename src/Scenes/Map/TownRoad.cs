namespace Marigold.Scenes;

/// <summary>The winding road of the town as the pin walks it: the same curves as its picture, one leg between each two places.</summary>
public static class TownRoad
{
    /// <summary>Waypoints on each leg; the bend up the hill gets more, being longer and rounder.</summary>
    const int Steps = 6, BendSteps = 14;

    /// <summary>Each leg's start, two handles and end, in the picture's pixels from its top left, as "path.svg" draws them.</summary>
    static readonly Vector2[][] Legs =
    [
        [new(220, 930), new(353, 960), new(487, 960), new(620, 930)],
        [new(620, 930), new(753, 900), new(887, 900), new(1020, 930)],
        [new(1020, 930), new(1153, 960), new(1287, 960), new(1420, 930)],
        [new(1420, 930), new(1885, 825), new(1713, 495), new(1380, 570)],
        [new(1380, 570), new(1247, 600), new(1093, 600), new(960, 570)],
        [new(960, 570), new(827, 540), new(673, 540), new(540, 570)],
    ];

    /// <summary>Where the stop in front of each place lies on the road, from the screen's middle.</summary>
    public static Vector2 Stop(int place) => Place(place < Legs.Length ? Legs[place][0] : Legs[^1][3]);

    /// <summary>One pack of waypoints for each leg, both ends included, so that a walk either way ends on a stop.</summary>
    public static Node[] Packs() => [.. Legs.Select((leg, i) =>
    {
        var steps = i == 3 ? BendSteps : Steps;
        return Spot($"Leg{i}", [.. Enumerable.Range(0, steps + 1).Select(step => Spot($"{i}.{step}").At(Place(Point(leg, (float)step / steps))))]);
    })];

    static Vector2 Point(Vector2[] leg, float t)
    {
        var u = 1 - t;
        return u * u * u * leg[0] + 3 * u * u * t * leg[1] + 3 * u * t * t * leg[2] + t * t * t * leg[3];
    }

    static Vector2 Place(Vector2 pixel) => new(pixel.X - Screen.DesignSize.X / 2, Screen.DesignSize.Y / 2 - pixel.Y);
}
