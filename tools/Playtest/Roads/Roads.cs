namespace Marigold.Playtest;

/// <summary>Every road through the game, by name. <c>playtest play</c> and the tests play them all.</summary>
public static class Roads
{
    public static IReadOnlyList<Road> All { get; } = [];

    public static Road? Named(string name) => All.FirstOrDefault(road => road.Name == name);
}
