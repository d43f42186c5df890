namespace Marigold.Playtest;

/// <summary>
/// Plays the story levels' roads with every frame drawn, and times the frames played outside the loading screen: those
/// where a part of a level that was hidden first shows.
/// </summary>
public static class LevelRoads
{
    /// <summary>The slowest frame outside the loading screen, where it was, and all such frames.</summary>
    public sealed record Frames(Timings Times, double Worst, string Where, int Over);

    public static Frames Run(IFrameDrawer surface, double limit)
    {
        var times = new Timings();
        var (worst, where, over) = (0.0, "", 0);
        foreach (var road in Roads.All.Where(road => road.Name.StartsWith("level", StringComparison.Ordinal)))
        {
            SceneBench.PrepareFor(surface);
            road.Play(MarigoldMarket.Content(), watch: host => host.AfterFrame ??= step =>
            {
                var frame = step.TotalMilliseconds + Timings.Of(surface.DrawFrame);
                if (MySceneLoader.SceneLoaderInstance is { Loading: true }) return;
                times.Add(frame);
                if (frame > limit) over++;
                if (frame > worst) (worst, where) = (frame, $"{road.Name} in {Stage.SceneName}");
            });
        }
        return new(times, worst, where, over);
    }
}
