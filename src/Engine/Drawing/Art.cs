namespace Marigold.Engine;

/// <summary>The game's pictures by name. Their pixels are prepared when a scene loads and let go when it is left.</summary>
public static class Art
{
    const string Blank = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="1" height="1" fill="none"/></svg>""";

    static readonly Dictionary<string, VectorArt> known = [];
    static Task preparing = Task.CompletedTask;

    /// <summary>Device pixels in a UI unit that scenes are prepared for; 0, without a window, prepares nothing.</summary>
    public static float PreparedScale
    {
        get;
        set
        {
            if (field == Renderer.Stepped(value)) return;
            field = Renderer.Stepped(value);
            Release(known.Values);
            foreach (var root in Stage.roots) Prepare(root);
        }
    }

    /// <summary>
    /// Whether a picture drawn at a detail it has no raster for is rasterised in the background, its nearest raster drawn
    /// to size meanwhile, so that no frame waits for it; else it is rasterised at once, as a picture taken of the screen needs.
    /// </summary>
    public static bool RastersInBackground { get; set; }

    /// <summary>The names that have been asked for in this run.</summary>
    public static IEnumerable<string> Requested => known.Keys;

    /// <summary>The picture of that name. An unknown one is logged and draws nothing.</summary>
    public static VectorArt Get(string name) => Variant(name, () =>
    {
        if (GameContent.Current.Pictures.TryGetValue(name, out var read)) return read();
        Log.Error($"There is no picture named \"{name}\".");
        return Blank;
    });

    internal static VectorArt Variant(string name, Func<string> source) =>
        known.TryGetValue(name, out var art) ? art : known[name] = new(source()) { Name = name };

    /// <summary>Rasterises every picture of a tree, hidden ones too, on other threads.</summary>
    internal static Task Prepare(Node tree)
    {
        if (PreparedScale == 0) return Task.CompletedTask;
        // A picture drawn in slices needs its whole sheet, margins and all.
        var jobs = tree.AllInChildren<Picture>(includeInactive: true)
            .Where(picture => picture.Artwork is VectorArt)
            .Select(picture => (Art: (VectorArt)picture.Artwork!, Detail: picture.DetailAt(picture.Node.WorldScale, PreparedScale), Whole: picture.Border > 0))
            .Distinct()
            .ToArray();
        var work = Task.Run(() => Parallel.ForEach(jobs, job => job.Art.Raster(job.Detail, job.Whole)));
        preparing = Task.WhenAll(preparing, work);
        return work;
    }

    internal static void ReleaseUnused() =>
        Release(known.Values.Except(Stage.FindAll<Picture>(includeInactive: true).Select(picture => picture.Artwork).OfType<VectorArt>()));

    internal static void Reset()
    {
        PreparedScale = 0;
        RastersInBackground = false;
        Release(known.Values);
        known.Clear();
    }

    static void Release(IEnumerable<VectorArt> pictures)
    {
        preparing.Wait();
        foreach (var art in pictures) art.Release();
    }
}
