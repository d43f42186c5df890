using static Marigold.Scenes.Synth;

namespace Marigold.Scenes;

public static partial class SoundBook
{
    /// <summary>The notes of a major chord played one after another, its octave too unless fewer are asked for.</summary>
    static float[] Arpeggio(float seconds, float root, float step, Action<Synth, float, float> voice, int notes = 4)
    {
        var synth = new Synth(seconds);
        for (var i = 0; i < Math.Min(notes, Major.Length); i++) voice(synth, i * step, root * MathF.Pow(2, Major[i] / 12f));
        return synth.Finish();
    }

    /// <summary>Little bells tumbling up (or down) a bright scale: the sound of something turning new.</summary>
    static float[] Sparkle(float seconds, float lowest, int bells, float step, bool falling = false)
    {
        int[] scale = [0, 2, 4, 7, 9, 12, 14, 16, 19, 21, 24, 26, 28, 31];
        var synth = new Synth(seconds);
        for (var i = 0; i < bells; i++)
        {
            var degree = scale[(falling ? bells - 1 - i : i) % scale.Length];
            synth.Bell(i * step, lowest * MathF.Pow(2, degree / 12f), Math.Min(0.6f, seconds - i * step), 0.5f);
        }
        return synth.Finish();
    }

    /// <summary>A harp swept upwards through a bright scale, for the door into the game.</summary>
    static float[] Strum(float seconds, float lowest)
    {
        int[] scale = [0, 2, 4, 7, 9, 12, 14, 16, 19];
        var synth = new Synth(seconds);
        for (var i = 0; i < scale.Length; i++) synth.Pluck(i * 0.05f, lowest * MathF.Pow(2, scale[i] / 12f), seconds - i * 0.05f, 0.8f, damping: 0.998f);
        return synth.Finish();
    }

    /// <summary>Up a major chord on marimba, then the whole chord rung on bells.</summary>
    static float[] Fanfare(float seconds, bool cheer)
    {
        var synth = new Synth(seconds);
        for (var i = 0; i < Major.Length; i++) synth.Marimba(i * 0.14f, Note(12 + Major[i]), 0.4f);
        foreach (var degree in Major) synth.Bell(0.62f, Note(12 + degree), seconds - 0.7f, 0.6f);
        if (cheer) synth.Noise(0.5f, seconds - 0.5f, 900, 1500, 0.5f, attack: 0.4f, decay: 1.4f, width: 1.1f, wobble: 9);
        return synth.Finish();
    }

    /// <summary>A gentle fall of notes, for a try that didn't work.</summary>
    static float[] Falling(float seconds, int[] notes)
    {
        var synth = new Synth(seconds);
        for (var i = 0; i < notes.Length; i++) synth.Marimba(i * 0.22f, Note(notes[i]), i == notes.Length - 1 ? 0.6f : 0.35f);
        return synth.Finish();
    }

    /// <summary>A girl's delighted "yay": a voice that leaps up over a quick run of bells.</summary>
    static float[] Yay(float seconds)
    {
        var synth = new Synth(seconds)
            .Hum(0, Note(9), 0.16f, toPitch: Note(12), formant: 600)
            .Hum(0.14f, Note(14), seconds - 0.2f, 1.2f, toPitch: Note(21), formant: 820);
        for (var i = 0; i < Major.Length; i++) synth.Bell(0.12f + i * 0.06f, Note(24 + Major[i]), 0.5f, 0.3f);
        return synth.Finish();
    }

    /// <summary>A giggle: short breathy "ha"s stepping down.</summary>
    static float[] Laugh(float seconds, int[] notes)
    {
        const float Gap = 0.16f;
        var synth = new Synth(seconds);
        for (var i = 0; i < notes.Length; i++)
        {
            synth.Hum(i * Gap, Note(notes[i]), 0.12f, toPitch: Note(notes[i] - 1), formant: 760);
            synth.Noise(i * Gap, 0.1f, 1400, 1100, 0.12f, attack: 0.01f, decay: 20, width: 1.5f);
        }
        return synth.Finish();
    }

    /// <summary>An alarm clock's bell: a little hammer beating fast between two bells.</summary>
    static float[] Ring(float seconds, float low, float high)
    {
        const float Strike = 0.05f;
        var synth = new Synth(seconds);
        for (var strike = 0; strike * Strike < seconds * 0.8f; strike++) synth.Bell(strike * Strike, strike % 2 == 0 ? low : high, 0.15f, 0.5f);
        return synth.Finish();
    }
}
