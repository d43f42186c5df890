/*
 * Loads a named SVG from the assembly's resources on first request and keeps the VectorArt built
 * from it, so later requests share one object.
 */
namespace Marigold.Desktop;

/// <summary>The house adverts' own pictures, kept beside this code.</summary>
static class HouseArt
{
    static readonly Dictionary<string, VectorArt> known = [];

    public static VectorArt Get(string name)
    {
        if (known.TryGetValue(name, out var art)) return art;
        var assembly = typeof(HouseArt).Assembly;
        // A missing name throws before anything is stored.
        using var stream = assembly.GetManifestResourceStream($"HouseAdverts/{name}.svg") ?? throw new InvalidOperationException($"No house picture \"{name}\".");
        using var reader = new StreamReader(stream);
        return known[name] = new VectorArt(reader.ReadToEnd()) { Name = "HouseAdverts/" + name };
    }
}
