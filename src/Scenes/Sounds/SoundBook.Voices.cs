namespace Marigold.Scenes;

public static partial class SoundBook
{
    /// <summary>Bubbles bursting at random between two times, each a short tone that leaps up.</summary>
    static Synth Bubbles(this Synth synth, float from, float to, int count, float lowHz, float highHz, int seed = 3)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var pitch = lowHz * MathF.Pow(highHz / lowHz, (float)random.NextDouble());
            var at = from + (to - from) * (float)random.NextDouble();
            var volume = 0.5f + 0.5f * (float)random.NextDouble();
            synth.Tone(at, pitch, 0.09f, volume, attack: 0.004f, decay: 30, toPitch: pitch * 1.8f);
        }
        return synth;
    }

    /// <summary>Small hard things dropped at random between two times, each a tiny wooden knock.</summary>
    static Synth Scatter(this Synth synth, float from, float to, int count, float lowHz, float highHz, int seed = 5)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var at = from + (to - from) * (float)random.NextDouble();
            var pitch = lowHz * MathF.Pow(highHz / lowHz, (float)random.NextDouble());
            synth.Marimba(at, pitch, 0.07f, 0.6f + 0.4f * (float)random.NextDouble());
        }
        return synth;
    }

    /// <summary>A knuckle's tap on a shell: a short knock with a dry crackle.</summary>
    static Synth Knock(this Synth synth, float at, float pitch) =>
        synth.Tone(at, pitch, 0.08f, 0.6f, 0.001f, 45).Noise(at, 0.05f, pitch * 2.6f, pitch * 2, 0.8f, attack: 0.001f, decay: 55);

    /// <summary>Something brittle giving way: little cracks packed close at the start and thinning out.</summary>
    static Synth Crunch(this Synth synth, float at, float length, int cracks, float lowHz, float highHz, int seed = 9)
    {
        var random = new Random(seed);
        for (var i = 0; i < cracks; i++)
        {
            var share = (float)random.NextDouble();
            var pitch = lowHz + (highHz - lowHz) * (float)random.NextDouble();
            var volume = 1 - 0.6f * share;
            synth.Noise(at + length * share * share, 0.025f, pitch, pitch * 0.8f, volume, attack: 0.001f, decay: 90, width: 0.8f);
        }
        return synth;
    }
}
