using static Marigold.Scenes.Synth;

namespace Marigold.Scenes;

public static partial class SoundBook
{
    /// <summary>A machine's hum sits under the effects that play over it.</summary>
    const float HumLoudness = 0.09f;

    /// <summary>Soft grains falling: flour, sugar or sand.</summary>
    static float[] Patter(float seconds, float lowHz, float highHz)
    {
        var synth = new Synth(seconds).Noise(0, seconds, lowHz, highHz, 0.6f, attack: 0.2f, decay: 1, width: 1.2f);
        var grains = new Random(11);
        for (var at = 0.05f; at < seconds - 0.1f; at += 0.02f + (float)grains.NextDouble() * 0.05f)
            synth.Noise(at, 0.03f, highHz * 2, highHz * 2, 0.25f, attack: 0.002f, decay: 60);
        return synth.Finish();
    }

    /// <summary>Something running from a spout: a gurgling band of noise with bubbles rising through it.</summary>
    static float[] Pour(float seconds, float lowHz, float highHz) => new Synth(seconds)
        .Noise(0, seconds, lowHz, highHz, 0.8f, attack: 0.15f, decay: 0.8f, width: 0.7f, wobble: 5)
        .Bubbles(0.1f, seconds - 0.3f, (int)(seconds * 9), lowHz * 1.2f, highHz * 1.5f, seed: (int)lowHz)
        .Finish();

    /// <summary>A crowd that swells and falls, with a bright chord on top if it is for the child.</summary>
    static float[] Cheer(float seconds, bool chord = true)
    {
        var synth = new Synth(seconds)
            .Noise(0, seconds, 900, 1600, 0.9f, attack: 0.35f, decay: 1.6f, width: 1.1f, wobble: 9)
            .Noise(0.05f, seconds - 0.05f, 2400, 2000, 0.5f, attack: 0.3f, decay: 1.8f, wobble: 13);
        if (chord)
            for (var i = 0; i < Major.Length; i++) synth.Bell(0.1f + i * 0.08f, Note(12 + Major[i]), 1.1f, 0.35f);
        return synth.Finish();
    }

    /// <summary>An audience clapping, many hands out of step, louder in the middle.</summary>
    static float[] Claps(float seconds, int perSecond)
    {
        var synth = new Synth(seconds);
        var hands = new Random(17);
        for (var i = 0; i < seconds * perSecond; i++)
        {
            var at = (float)hands.NextDouble() * (seconds - 0.1f);
            var pitch = 1000 + (float)hands.NextDouble() * 700;
            synth.Noise(at, 0.04f, pitch, pitch * 0.8f, MathF.Sin(MathF.PI * at / seconds), attack: 0.001f, decay: 80, width: 1);
        }
        return synth.Finish();
    }

    /// <summary>A shaker shaken back and forth: bursts of bright grains, each way a little different.</summary>
    static float[] Shaker(float seconds, int perSecond)
    {
        var synth = new Synth(seconds);
        for (var i = 0; i < seconds * perSecond - 1; i++)
        {
            var forth = i % 2 == 0;
            synth.Noise((float)i / perSecond, 0.09f, 5200, forth ? 6800 : 5600, forth ? 1 : 0.7f, attack: 0.012f, decay: 30, width: 1.2f);
        }
        return synth.Finish();
    }

    /// <summary>A screw turned by hand: the clicks of a ratchet, each a little higher.</summary>
    static float[] Ratchet(float seconds, int clicks, float pitch)
    {
        var synth = new Synth(seconds);
        for (var i = 0; i < clicks; i++)
        {
            var at = i * (seconds - 0.06f) / clicks;
            synth.Noise(at, 0.02f, pitch + i * 90, pitch, 1, attack: 0.001f, decay: 100, width: 0.4f)
                .Tone(at, pitch / 2, 0.03f, 0.3f, 0.001f, 90);
        }
        return synth.Finish();
    }

    /// <summary>A snare rolled from a whisper to its loudest, on a low drum's rumble.</summary>
    static float[] DrumRoll(float seconds)
    {
        const float Stroke = 1 / 18f;
        var synth = new Synth(seconds).Tone(0, 70, seconds - 0.2f, 0.25f, attack: 2, decay: 0, wave: Wave.Triangle);
        for (var at = 0f; at < seconds - 0.25f; at += Stroke)
        {
            var volume = 0.2f + 0.8f * at / seconds;
            synth.Noise(at, 0.05f, 1800, 1200, volume, attack: 0.002f, decay: 60, width: 1)
                .Tone(at, 180, 0.06f, volume * 0.5f, 0.002f, 40, toPitch: 150);
        }
        return synth.Finish();
    }

    /// <summary>A machine's steady hum and whirr, made longer than its loop and faded across the join so that it runs on
    /// without a seam.</summary>
    /// <param name="seconds">The loop, in which the hum's pitches make whole cycles.</param>
    static float[] Drone(float seconds, float pitch, float hissHz, float rattle)
    {
        const float Join = 0.4f;
        var samples = new Synth(seconds + Join)
            .Tone(0, pitch, seconds + Join, 0.5f, decay: 0, wave: Wave.Triangle)
            .Tone(0, pitch * 2, seconds + Join, 0.25f, decay: 0)
            .Noise(0, seconds + Join, hissHz, hissHz, 0.5f, decay: 0, width: 1.2f, wobble: rattle)
            .Finish();
        var (loop, join) = ((int)(seconds * Rate), (int)(Join * Rate));
        for (var i = 0; i < join; i++) samples[i] = (samples[i] * i + samples[loop + i] * (join - i)) / join;
        return new Synth(samples[..loop]).Level(HumLoudness);
    }
}
