using System.Reflection;
using System.Text.RegularExpressions;

namespace Marigold.Tests;

public class SoundBookTests
{
    /// <summary>The longest an effect may run, but for those the game times its scenes to.</summary>
    const float LongestEffect = 3;

    static readonly Dictionary<string, float> Longer = new() { ["鼓点2"] = 9 };

    /// <summary>A name played as it is written, or through a word (a constant, a field, an argument) that holds it.</summary>
    static readonly Regex Played = new(@"(?:MyPlaySound|Sounds)\.(?:Play|Stop)\(\s*(?:""(?<name>[^""]*)""|(?<word>\w+)\s*[,)])");

    /// <summary>Names chosen by a switch inside the call.</summary>
    static readonly Regex Chosen = new(@"Play\(\w+ switch\s*\{(?<arms>[^}]*)\}");

    static readonly Regex Given = new(@"\b(?<word>\w+)\s*=\s*""(?<name>[^""]*)""");

    static readonly Regex Quoted = new(@"""(?<name>[^""]*)""");

    [Fact]
    public void EveryEffectIsShortAndAsLoudAsTheOthersStaysUnderTheCeilingAndNeitherClicksNorJumpsIfItLoops()
    {
        foreach (var (name, recipe) in SoundBook.Recipes)
        {
            var samples = recipe();
            var (peak, loudness) = Measure(samples);
            var seconds = samples.Length / (float)Synth.Rate;
            Assert.True(seconds > 0.05f && seconds <= Longer.GetValueOrDefault(name, LongestEffect), $"{name} lasts {seconds} s");
            // The ceiling is the synthesiser's own, and a float's rounding may just touch it.
            Assert.True(peak is >= 0.12f and <= 0.9001f, $"{name} peaks at {peak}");
            Assert.True(loudness is >= 0.07f and <= 0.17f, $"{name} has a loudness of {loudness}");
            if (name.EndsWith("Loop", StringComparison.Ordinal))
            {
                var (_, opening) = Measure(samples[..(Synth.Rate / 10)]);
                var (_, closing) = Measure(samples[^(Synth.Rate / 10)..]);
                Assert.True(Math.Abs(samples[0] - samples[^1]) <= Steepest(samples), $"{name} jumps where it starts again");
                Assert.True(opening / closing is > 0.7f and < 1.4f, $"{name} swells at its join: {closing} to {opening}");
            }
            else Assert.True(Math.Abs(samples[0]) < 0.01f && Math.Abs(samples[^1]) < 0.01f, $"{name} clicks at an edge");
        }
    }

    [Fact]
    public void EverySoundThatTheGameOrItsScenesPlayHasARecipe()
    {
        var (inCode, inScenes) = (NamesInCode(), NamesInScenes());

        // One of each way of naming a sound, so that a search which has stopped finding names cannot pass.
        Assert.Superset(new HashSet<string> { "拍照", "钟表", "倒牛奶", "按钮弹出" }, inCode);
        Assert.Contains("喷雾", inScenes);
        var lacking = inCode.Union(inScenes).Where(name => !SoundBook.Recipes.ContainsKey(name)).Order(StringComparer.Ordinal).ToList();
        Assert.True(lacking.Count == 0, $"No recipe for {string.Join(", ", lacking)}");
    }

    [Fact]
    public void NoTwoSoundsAreTheSame()
    {
        var prints = SoundBook.Recipes.ToDictionary(pair => pair.Key, pair => Fingerprint(pair.Value()));
        foreach (var group in prints.GroupBy(pair => pair.Value)) Assert.True(group.Count() == 1, string.Join(" = ", group.Select(pair => pair.Key)));
    }

    [Fact]
    public void TunesLastHalfAMinuteLoopWithoutASeamAndSitUnderTheEffects()
    {
        var quietestEffect = SoundBook.Recipes.Values.Min(recipe => Measure(recipe()).Loudness);
        foreach (var tune in Tunes.All)
        {
            var samples = tune.Samples;
            var (peak, loudness) = Measure(samples);
            Assert.True(samples.Length >= 30 * Synth.Rate, $"{tune.Name} lasts {samples.Length / (float)Synth.Rate} s");
            Assert.True(loudness < quietestEffect && peak < 0.9f, $"{tune.Name}: loudness {loudness}, peak {peak}");

            Assert.True(Math.Abs(samples[0] - samples[^1]) <= Steepest(samples), $"{tune.Name} jumps at its seam");
        }
    }

    /// <summary>The names in the game's code: played as written, chosen by a switch in the call, or given to the word
    /// that a call plays.</summary>
    static HashSet<string> NamesInCode()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Marigold.slnx"))) root = root.Parent!;
        var sources = new[] { "src/Game", "src/Scenes" }
            .Select(folder => Path.Combine(root.FullName, folder))
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            .Select(File.ReadAllText).ToList();

        var plays = sources.SelectMany(source => Played.Matches(source)).ToList();
        var words = plays.Select(play => play.Groups["word"].Value).ToHashSet();
        var chosen = sources.SelectMany(source => Chosen.Matches(source))
            .SelectMany(choice => Quoted.Matches(choice.Groups["arms"].Value));
        var given = sources.SelectMany(source => Given.Matches(source))
            .Where(given => words.Contains(given.Groups["word"].Value));
        return [.. plays.Concat(chosen).Concat(given).Select(match => match.Groups["name"].Value).Where(name => name != "")];
    }

    /// <summary>The names that the scenes and templates give their components, however they came by them.</summary>
    static HashSet<string> NamesInScenes()
    {
        var content = MarigoldMarket.Content();
        using var host = new HeadlessHost(content);
        var nodes = content.Scenes.Values.Concat(content.Templates.Values)
            .SelectMany(build => build().Tree(includeInactive: true));
        return
        [
            .. from component in nodes.SelectMany(node => node.Components)
               from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
               where field.FieldType == typeof(string) && field.Name.Contains("sound", StringComparison.OrdinalIgnoreCase)
               select field.GetValue(component) as string into name
               where name is { Length: > 0 }
               select name,
        ];
    }

    /// <summary>The most that one sample moves from the one before it: across a loop's join it should move no more.</summary>
    static float Steepest(float[] samples)
    {
        var steepest = 0f;
        for (var i = 1; i < samples.Length; i++) steepest = Math.Max(steepest, Math.Abs(samples[i] - samples[i - 1]));
        return steepest;
    }

    static (float Peak, float Loudness) Measure(float[] samples) =>
        (samples.Max(Math.Abs), (float)Math.Sqrt(samples.Average(sample => (double)sample * sample)));

    static string Fingerprint(float[] samples) => $"{samples.Length}:{string.Join(",", samples.Where((_, i) => i % 997 == 0).Select(sample => MathF.Round(sample, 3)))}";
}
