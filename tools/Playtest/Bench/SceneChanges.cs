namespace Marigold.Playtest;

/// <summary>Goes from scene to scene through the whole game, a hundred times, drawing as it goes, and watches the memory.</summary>
public static class SceneChanges
{
    public const int Changes = 100;

    /// <summary>Frames played in each scene once it is live.</summary>
    const int Stay = 30;

    const double Megabyte = 1 << 20;

    /// <summary>The working set after each change, in megabytes, and the managed heap after the first and the last ten.</summary>
    public sealed record Memory(double[] WorkingSets, double HeapEarly, double HeapLate)
    {
        public double Early => WorkingSets.Take(10).Average();

        public double Late => WorkingSets.TakeLast(10).Average();
    }

    public static Memory Run(IFrameDrawer surface)
    {
        var content = MarigoldMarket.Content();
        var scenes = content.Scenes.Keys.ToArray();
        using var host = new HeadlessHost(content);
        SceneBench.PrepareFor(surface);
        host.Begin();

        var sets = new double[Changes];
        var (early, late) = (0.0, 0.0);
        for (var change = 0; change < Changes; change++)
        {
            var load = Stage.Load(scenes[(change + 1) % scenes.Length]);
            while (!load.IsDone)
            {
                host.Step();
                surface.DrawFrame();
            }
            for (var i = 0; i < Stay; i++)
            {
                host.Step();
                surface.DrawFrame();
            }
            sets[change] = Environment.WorkingSet / Megabyte;
            if (change == 9) early = Heap();
            if (change == Changes - 1) late = Heap();
        }
        return new(sets, early, late);
    }

    static double Heap() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
}
