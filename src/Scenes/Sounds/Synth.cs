namespace Marigold.Scenes;

/// <summary>A strip of mono samples that voices are added into: bells, marimba, plucks, tones and filtered noise.</summary>
/// <remarks>Every voice starts and ends softly, so nothing clicks; <see cref="Finish"/> evens the loudness.</remarks>
public sealed class Synth
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>The loudness that every effect is brought to, as a root mean square.</summary>
    const float EffectLoudness = 0.16f;

    /// <summary>The most any sample may reach, short of the mixer's soft knee.</summary>
    const float Ceiling = 0.9f;

    const float PluckAttack = 0.003f;

    /// <summary>Seconds of fade at each voice's edges.</summary>
    const float Edge = 0.004f;

    readonly float[] samples;
    readonly Random noise;

    public Synth(float seconds, int seed = 7) : this(new float[Math.Max(1, (int)(seconds * Rate))], seed) { }

    internal Synth(float[] samples, int seed = 7) => (this.samples, noise) = (samples, new Random(seed));

    public float Seconds => (float)samples.Length / Rate;

    /// <summary>The pitch of a note in semitones from middle C (0 is C4, 12 is C5).</summary>
    public static float Note(float semitones) => 261.6256f * MathF.Pow(2, semitones / 12);

    /// <summary>A struck metal bar: a few inharmonic partials that ring and die away, the high ones first.</summary>
    public Synth Bell(float at, float pitch, float length = 1.2f, float volume = 1)
    {
        ReadOnlySpan<(float Ratio, float Level, float Decay)> partials = [(1, 1, 1), (2.01f, 0.45f, 1.6f), (2.76f, 0.3f, 2.4f), (5.4f, 0.12f, 4), (8.93f, 0.05f, 6)];
        foreach (var (ratio, level, decay) in partials)
            Tone(at, pitch * ratio, length, volume * level, attack: 0.002f, decay: decay / length * 4, Wave.Sine);
        return this;
    }

    /// <summary>A wooden bar: a warm fundamental with a bright fourth harmonic that is gone at once.</summary>
    public Synth Marimba(float at, float pitch, float length = 0.5f, float volume = 1)
    {
        Tone(at, pitch, length, volume, attack: 0.003f, decay: 7 / length, Wave.Sine);
        Tone(at, pitch * 4, length * 0.3f, volume * 0.35f, attack: 0.001f, decay: 30 / length, Wave.Sine);
        Tone(at, pitch * 10, length * 0.1f, volume * 0.08f, attack: 0.001f, decay: 80 / length, Wave.Sine);
        return this;
    }

    /// <summary>A plucked string: a burst of noise that a short delay line turns into a note.</summary>
    public Synth Pluck(float at, float pitch, float length = 0.8f, float volume = 1, float damping = 0.996f)
    {
        var period = Math.Max(2, (int)(Rate / pitch));
        var line = new float[period];
        for (var i = 0; i < period; i++) line[i] = (float)(noise.NextDouble() * 2 - 1);
        // A softened burst gives a round pluck rather than a scratch.
        for (var pass = 0; pass < 3; pass++)
            for (var i = 0; i < period; i++) line[i] = (line[i] + line[(i + 1) % period] + line[(i + period - 1) % period]) / 3;
        var attack = PluckAttack * Rate;
        var (start, count) = Span(at, length);
        for (var i = 0; i < count; i++)
        {
            var index = i % period;
            var next = line[(index + 1) % period];
            var sound = line[index];
            line[index] = (sound + next) * 0.5f * damping;
            samples[start + i] += sound * volume * Math.Min(1, i / attack) * Fade(i, count);
        }
        return this;
    }

    /// <summary>A plain tone with a soft attack and an exponential fall, optionally gliding to another pitch.</summary>
    public Synth Tone(float at, float pitch, float length, float volume = 1, float attack = 0.01f, float decay = 3,
        Wave wave = Wave.Sine, float toPitch = 0, float vibrato = 0)
    {
        var (start, count) = Span(at, length);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            var share = (float)i / count;
            var hz = (toPitch > 0 ? pitch * MathF.Pow(toPitch / pitch, share) : pitch) * (1 + vibrato * MathF.Sin(t * 2 * MathF.PI * 5.5f));
            phase += hz / Rate;
            var envelope = Math.Min(1, t / Math.Max(attack, Edge)) * MathF.Exp(-decay * t);
            samples[start + i] += Shape(wave, phase) * volume * envelope * Fade(i, count);
        }
        return this;
    }

    /// <summary>Noise through a band-pass filter whose middle moves from one pitch to another: hiss, whoosh, snip or splash.</summary>
    /// <param name="wobble">Times a second that the band bubbles up and down, for water.</param>
    public Synth Noise(float at, float length, float fromHz, float toHz, float volume = 1, float attack = 0.01f,
        float decay = 3, float width = 0.5f, float wobble = 0)
    {
        var (start, count) = Span(at, length);
        float low = 0, band = 0;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / Rate;
            var share = (float)i / count;
            var centre = fromHz * MathF.Pow(toHz / fromHz, share);
            if (wobble > 0) centre *= 1 + 0.45f * MathF.Sin(t * 2 * MathF.PI * wobble + 3 * MathF.Sin(t * 7.3f));
            var f = 2 * MathF.Sin(MathF.PI * Math.Min(centre, Rate / 6f) / Rate);
            var input = (float)(noise.NextDouble() * 2 - 1);
            low += f * band;
            var high = input - low - width * band;
            band += f * high;
            var envelope = Math.Min(1, t / Math.Max(attack, Edge)) * MathF.Exp(-decay * t);
            samples[start + i] += band * volume * 1.5f * envelope * Fade(i, count);
        }
        return this;
    }

    /// <summary>A sung "oo" or "oh": a soft buzz shaped by two formants, for voices that aren't words.</summary>
    public Synth Hum(float at, float pitch, float length, float volume = 1, float toPitch = 0, float formant = 500)
    {
        var (start, count) = Span(at, length);
        var phase = 0.0;
        float low1 = 0, band1 = 0, low2 = 0, band2 = 0;
        var (f1, f2) = (2 * MathF.Sin(MathF.PI * formant / Rate), 2 * MathF.Sin(MathF.PI * formant * 2.2f / Rate));
        for (var i = 0; i < count; i++)
        {
            var share = (float)i / count;
            var hz = toPitch > 0 ? pitch * MathF.Pow(toPitch / pitch, share) : pitch;
            phase += hz / Rate;
            var buzz = Shape(Wave.Triangle, phase) * 0.6f + Shape(Wave.Saw, phase) * 0.4f;
            low1 += f1 * band1;
            band1 += f1 * (buzz - low1 - 0.3f * band1);
            low2 += f2 * band2;
            band2 += f2 * (buzz - low2 - 0.4f * band2);
            var envelope = MathF.Sin(MathF.PI * Math.Min(1, share * 1.15f));
            samples[start + i] += (band1 + 0.5f * band2) * volume * envelope * Fade(i, count);
        }
        return this;
    }

    /// <summary>The samples, brought to the even loudness of every effect and kept under the ceiling.</summary>
    public float[] Finish() => Level(EffectLoudness);

    /// <summary>The samples at a given loudness, for music that must sit under the effects.</summary>
    public float[] Level(float loudness)
    {
        var sum = 0.0;
        var peak = 0f;
        foreach (var sample in samples)
        {
            sum += sample * sample;
            peak = Math.Max(peak, Math.Abs(sample));
        }
        var rms = (float)Math.Sqrt(sum / samples.Length);
        if (rms <= 0) return samples;
        var gain = Math.Min(loudness / rms, Ceiling / peak);
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    /// <summary>The first stretch of the strip as a loop, with whatever rang past its end folded onto its start so
    /// that the loop joins without a seam, at a given loudness.</summary>
    public float[] Loop(float loopSeconds, float loudness)
    {
        var length = Math.Min(samples.Length, (int)(loopSeconds * Rate));
        for (var i = length; i < samples.Length; i++) samples[i % length] += samples[i];
        return new Synth(samples[..length]).Level(loudness);
    }

    (int Start, int Count) Span(float at, float length)
    {
        var start = Math.Clamp((int)(at * Rate), 0, samples.Length);
        return (start, Math.Clamp((int)(length * Rate), 0, samples.Length - start));
    }

    static float Fade(int i, int count)
    {
        var edge = Edge * Rate;
        return Math.Min(1, Math.Min(i / edge, (count - 1 - i) / edge));
    }

    static float Shape(Wave wave, double phase)
    {
        var cycle = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Wave.Triangle => 4 * Math.Abs(cycle - 0.5f) - 1,
            Wave.Saw => 2 * cycle - 1,
            _ => MathF.Sin(cycle * 2 * MathF.PI),
        };
    }
}
