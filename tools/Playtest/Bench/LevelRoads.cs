namespace Marigold.Playtest;

/// <summary>
/// Plays the story levels' roads with every frame drawn, and times the frames of the levels played outside the loading
/// screen: those where a part of a level that was hidden first shows.
/// </summary>
public static class LevelRoads
{
    /// <summary>The slowest frame outside the loading screen, where it was, all such frames, and those over the limit.</summary>
    public sealed record Frames(Timings Times, double Worst, string Where, List<SlowFrame> Slow);

    /// <summary>A frame over the limit: its time, and the road, scene and frame of that road where it was.</summary>
    public sealed record SlowFrame(double Time, string Where);

    public static Frames Run(IFrameDrawer surface, double limit)
    {
        var times = new Timings();
        var (worst, where, slow) = (0.0, "", new List<SlowFrame>());
        foreach (var road in Roads.All.Where(road => road.Name.StartsWith("level", StringComparison.Ordinal)))
        {
            SceneBench.PrepareFor(surface);
            var frame = 0;
            road.Play(MarigoldMarket.Content(), watch: host => host.AfterFrame ??= step =>
            {
                var time = step.TotalMilliseconds + Timings.Of(surface.DrawFrame);
                frame++;
                // The title and the town on the way belong to the launch's and the scenes' own rows.
                if (MySceneLoader.SceneLoaderInstance is { Loading: true } || !Stage.SceneName.StartsWith("LV", StringComparison.Ordinal)) return;
                times.Add(time);
                var place = $"{road.Name} in {Stage.SceneName}";
                if (time > limit) slow.Add(new(time, $"{place}, frame {frame}"));
                if (time > worst) (worst, where) = (time, place);
            });
        }
        return new(times, worst, where, slow);
    }
}
