namespace Marigold.Tests;

public class SoundBookTests
{
    [Fact]
    public void EveryEffectStartsAndEndsInSilenceStaysUnderTheCeilingAndIsAsLoudAsTheOthers()
    {
        foreach (var (name, recipe) in SoundBook.Recipes)
        {
            var samples = recipe();
            var (peak, loudness) = Measure(samples);
            Assert.True(samples.Length is > Synth.Rate / 20 and < Synth.Rate * 3, $"{name} lasts {samples.Length / (float)Synth.Rate} s");
            Assert.True(peak <= 0.9f, $"{name} peaks at {peak}");
            Assert.True(loudness is >= 0.07f and <= 0.17f, $"{name} has a loudness of {loudness}");
            Assert.True(Math.Abs(samples[0]) < 0.01f && Math.Abs(samples[^1]) < 0.01f, $"{name} clicks at an edge");
        }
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

            // Across the join, a sample moves no more than it does anywhere inside the tune.
            var steepest = 0f;
            for (var i = 1; i < samples.Length; i++) steepest = Math.Max(steepest, Math.Abs(samples[i] - samples[i - 1]));
            Assert.True(Math.Abs(samples[0] - samples[^1]) <= steepest, $"{tune.Name} jumps at its seam");
        }
    }

    static (float Peak, float Loudness) Measure(float[] samples) =>
        (samples.Max(Math.Abs), (float)Math.Sqrt(samples.Average(sample => (double)sample * sample)));

    static string Fingerprint(float[] samples) => $"{samples.Length}:{string.Join(",", samples.Where((_, i) => i % 997 == 0).Select(sample => MathF.Round(sample, 3)))}";
}
