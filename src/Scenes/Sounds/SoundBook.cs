using static Marigold.Scenes.Synth;

namespace Marigold.Scenes;

/// <summary>The recipe of every sound effect, under the name by which the game plays it.</summary>
/// <remarks>Each is made when first needed, in a few milliseconds, and sounds like its job.</remarks>
public static class SoundBook
{
    /// <summary>Semitones of a major triad and its octave, from the root.</summary>
    static readonly int[] Major = [0, 4, 7, 12];

    public static readonly IReadOnlyDictionary<string, Func<float[]>> Recipes = new Dictionary<string, Func<float[]>>
    {
        // Buttons and taps.
        ["click_btn"] = () => new Synth(0.18f).Marimba(0, Note(19), 0.18f).Noise(0, 0.02f, 2500, 2500, 0.3f, decay: 60).Finish(),
        ["dianji"] = () => new Synth(0.14f).Tone(0, 620, 0.14f, attack: 0.003f, decay: 25, toPitch: 940).Finish(),
        ["开屏按钮"] = () => Chord(0.9f, Note(12), (synth, at, pitch) => synth.Bell(at, pitch, 0.9f), spread: 0.03f),
        ["按钮弹出"] = () => new Synth(0.3f).Tone(0, 220, 0.3f, attack: 0.005f, decay: 9, wave: Wave.Triangle, toPitch: 520, vibrato: 0.04f).Finish(),

        ["琴"] = () => Strum(1.2f, Note(7)),

        // Things appearing, moving and being picked up.
        ["拿物品"] = () => new Synth(0.16f).Tone(0, 320, 0.16f, attack: 0.004f, decay: 18, wave: Wave.Triangle, toPitch: 760).Finish(),
        ["daojuchuxian"] = () => new Synth(0.5f).Tone(0, 300, 0.12f, decay: 20, toPitch: 900).Bell(0.08f, Note(24), 0.42f, 0.5f).Finish(),
        ["chuxian"] = () => new Synth(0.55f).Noise(0, 0.3f, 500, 2500, 0.5f, attack: 0.12f, decay: 6).Marimba(0.22f, Note(16), 0.33f).Finish(),
        ["物品入场"] = () => new Synth(0.45f).Noise(0, 0.3f, 400, 3000, 0.6f, attack: 0.15f, decay: 5).Pluck(0.25f, Note(7), 0.2f).Finish(),
        ["物品离场"] = () => new Synth(0.4f).Noise(0, 0.4f, 3000, 400, 0.6f, attack: 0.03f, decay: 6).Finish(),
        ["shua"] = () => new Synth(0.35f).Noise(0, 0.35f, 600, 4500, 1, attack: 0.06f, decay: 9, width: 0.8f).Finish(),
        ["箭头音效"] = () => new Synth(0.3f).Marimba(0, Note(14), 0.15f).Marimba(0.1f, Note(21), 0.2f).Finish(),
        ["doudou"] = () => new Synth(0.42f).Tone(0, 420, 0.18f, decay: 12, wave: Wave.Triangle, toPitch: 260)
            .Tone(0.2f, 420, 0.2f, decay: 12, wave: Wave.Triangle, toPitch: 260).Finish(),

        // Tools at work.
        ["咔"] = () => new Synth(0.08f).Noise(0, 0.05f, 3200, 2200, 1, attack: 0.001f, decay: 70).Tone(0, 180, 0.06f, 0.6f, 0.001f, 60).Finish(),
        ["剪子"] = () => new Synth(0.3f).Noise(0, 0.04f, 5200, 4200, 1, attack: 0.001f, decay: 80, width: 0.3f)
            .Noise(0.09f, 0.05f, 5600, 3800, 1, attack: 0.001f, decay: 70, width: 0.3f).Bell(0.09f, 3100, 0.2f, 0.15f).Finish(),
        ["搅拌"] = () => new Synth(1.2f).Noise(0, 1.2f, 500, 700, 1, attack: 0.2f, decay: 0.8f, width: 0.9f, wobble: 2.2f).Finish(),
        ["倒面粉"] = () => Patter(1.4f, 350, 900),

        // Praise, magic and the end of a level.
        ["小成功"] = () => new Synth(0.8f).Bell(0, Note(16), 0.7f).Bell(0.12f, Note(23), 0.68f).Finish(),
        ["xiaochenggong"] = () => Arpeggio(0.7f, Note(12), 0.07f, (synth, at, pitch) => synth.Marimba(at, pitch, 0.45f)),
        ["good"] = () => new Synth(0.5f).Hum(0, Note(7), 0.22f, formant: 380).Hum(0.22f, Note(12), 0.28f, toPitch: Note(11), formant: 420).Finish(),
        ["ok"] = () => new Synth(0.55f).Hum(0, Note(9), 0.22f, formant: 520).Hum(0.24f, Note(14), 0.3f, toPitch: Note(16), formant: 650).Finish(),
        ["小升级"] = () => Arpeggio(0.8f, Note(19), 0.09f, (synth, at, pitch) => synth.Bell(at, pitch, 0.55f)),
        ["换装小件"] = () => Sparkle(0.5f, Note(24), 5, 0.05f),
        ["huanyifu"] = () => new Synth(0.9f).Noise(0, 0.45f, 400, 3500, 0.7f, attack: 0.2f, decay: 4).Bell(0.4f, Note(28), 0.5f).Finish(),
        ["变身音效"] = () => new Synth(1.3f).Noise(0, 1.1f, 800, 6000, 0.35f, attack: 0.4f, decay: 1.5f).Finish().Mix(Sparkle(1.3f, Note(24), 12, 0.08f)),
        ["光魔法"] = () => new Synth(1.6f).Noise(0, 1.4f, 2500, 7000, 0.25f, attack: 0.3f, decay: 1.2f).Finish().Mix(Sparkle(1.6f, Note(31), 14, 0.09f, falling: true)),
        ["呼啦圈成功"] = () => new Synth(1.1f).Noise(0, 0.7f, 700, 1400, 0.7f, attack: 0.1f, decay: 2, wobble: 6).Bell(0.6f, Note(24), 0.5f).Finish(),
        ["hecai"] = () => Cheer(1.6f),
        ["通关"] = () => Fanfare(2.2f, cheer: false),
        ["成功通关"] = () => Fanfare(2.8f, cheer: true),
        ["进关卡"] = () => Arpeggio(0.9f, Note(7), 0.08f, (synth, at, pitch) => synth.Marimba(at, pitch, 0.5f)),

        // Counting, and mistakes that cost nothing.
        ["3倒数"] = () => new Synth(0.3f).Tone(0, 880, 0.25f, 0.7f, attack: 0.005f, decay: 10).Marimba(0, Note(21), 0.3f, 0.5f).Finish(),
        ["错误音"] = () => new Synth(0.6f).Hum(0, Note(7), 0.2f, toPitch: Note(6), formant: 480).Hum(0.24f, Note(3), 0.34f, toPitch: Note(1), formant: 450).Finish(),
        ["失败"] = () => Falling(1.3f, [14, 12, 9, 5]),
    };

    static float[] Chord(float seconds, float root, Action<Synth, float, float> voice, float spread)
    {
        var synth = new Synth(seconds);
        for (var i = 0; i < 3; i++) voice(synth, i * spread, root * MathF.Pow(2, Major[i] / 12f));
        return synth.Finish();
    }

    static float[] Arpeggio(float seconds, float root, float step, Action<Synth, float, float> voice)
    {
        var synth = new Synth(seconds);
        for (var i = 0; i < Major.Length; i++) voice(synth, i * step, root * MathF.Pow(2, Major[i] / 12f));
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

    /// <summary>Soft grains falling: flour, sugar or sand.</summary>
    static float[] Patter(float seconds, float lowHz, float highHz)
    {
        var synth = new Synth(seconds).Noise(0, seconds, lowHz, highHz, 0.6f, attack: 0.2f, decay: 1, width: 1.2f);
        var grains = new Random(11);
        for (var at = 0.05f; at < seconds - 0.1f; at += 0.02f + (float)grains.NextDouble() * 0.05f)
            synth.Noise(at, 0.03f, highHz * 2, highHz * 2, 0.25f, attack: 0.002f, decay: 60);
        return synth.Finish();
    }

    /// <summary>A crowd that swells and falls, with a bright chord on top.</summary>
    static float[] Cheer(float seconds)
    {
        var synth = new Synth(seconds)
            .Noise(0, seconds, 900, 1600, 0.9f, attack: 0.35f, decay: 1.6f, width: 1.1f, wobble: 9)
            .Noise(0.05f, seconds - 0.05f, 2400, 2000, 0.5f, attack: 0.3f, decay: 1.8f, wobble: 13);
        for (var i = 0; i < Major.Length; i++) synth.Bell(0.1f + i * 0.08f, Note(12 + Major[i]), 1.1f, 0.35f);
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

    /// <summary>Adds one finished sound into another of at least its length, and evens the sum again.</summary>
    static float[] Mix(this float[] into, float[] other)
    {
        for (var i = 0; i < Math.Min(into.Length, other.Length); i++) into[i] += other[i];
        return new Synth(into).Finish();
    }
}
