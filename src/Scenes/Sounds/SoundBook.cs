/*
 * Builds sound effects as arrays of samples by layering synthesised voices, with a table that
 * leads from a sound's name to the function that makes it. A recipe opens a Synth of a given
 * length in seconds, chains voices onto it at their start times, and closes with Finish, which
 * hands back the samples. Shapes that several sounds share, such as arpeggios, pours and drones,
 * are helpers that run this whole course from a few numbers, while Bubbles, Scatter, Knock and
 * Crunch only add to a Synth still in progress and return it for more chaining. Mix joins two
 * sounds that are already finished.
 */
using static Marigold.Scenes.Synth;

namespace Marigold.Scenes;

/// <summary>The recipe of every sound effect, under the name by which the game plays it.</summary>
/// <remarks>Each is made when first needed, in a few milliseconds, and sounds like its job. A name that ends in
/// "Loop" is played over and over, so its end runs on into its start.</remarks>
public static partial class SoundBook
{
    /// <summary>Semitones of a major triad and its octave, from the root.</summary>
    static readonly int[] Major = [0, 4, 7, 12];

    /// <summary>
    /// Each value is a function, so building the table makes no sound; a call runs the recipe
    /// afresh, and nothing here keeps the result. Keys must match exactly, case included, and a key
    /// written twice would raise no error: the later recipe would replace the earlier. Helpers that
    /// scatter grains at random seed their own Random with a fixed number, so those places repeat
    /// on each call. A drone's length and pitch must be changed together, because its hum has to
    /// fit whole cycles into the loop: 2 s at 100 Hz holds 200, and 1.5 s at 180 Hz holds 270.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<float[]>> Recipes = new Dictionary<string, Func<float[]>>
    {
        // Buttons and taps.
        ["click_btn"] = () => new Synth(0.18f).Marimba(0, Note(19), 0.18f).Noise(0, 0.02f, 2500, 2500, 0.3f, decay: 60).Finish(),
        ["dianji"] = () => new Synth(0.14f).Tone(0, 620, 0.14f, attack: 0.003f, decay: 25, toPitch: 940).Finish(),
        ["开屏按钮"] = () => Arpeggio(0.9f, Note(12), 0.03f, (synth, at, pitch) => synth.Bell(at, pitch, 0.9f), notes: 3),
        ["按钮弹出"] = () => new Synth(0.3f).Tone(0, 220, 0.3f, attack: 0.005f, decay: 9, wave: Wave.Triangle, toPitch: 520, vibrato: 0.04f).Finish(),
        ["拍照"] = () => new Synth(0.3f).Noise(0, 0.03f, 3800, 3000, 1, attack: 0.001f, decay: 80)
            .Noise(0.09f, 0.12f, 2200, 1200, 0.7f, attack: 0.002f, decay: 30, width: 0.8f)
            .Tone(0.09f, 160, 0.08f, 0.5f, 0.002f, 50).Finish(),

        ["琴"] = () => Strum(1.2f, Note(7)),

        // Things appearing, moving and being picked up.
        ["拿物品"] = () => new Synth(0.16f).Tone(0, 320, 0.16f, attack: 0.004f, decay: 18, wave: Wave.Triangle, toPitch: 760).Finish(),
        ["金币"] = () => new Synth(0.55f).Bell(0, Note(28), 0.2f, 0.8f).Bell(0.09f, Note(35), 0.46f).Finish(),
        ["daojuchuxian"] = () => new Synth(0.5f).Tone(0, 300, 0.12f, decay: 20, toPitch: 900).Bell(0.08f, Note(24), 0.42f, 0.5f).Finish(),
        ["chuxian"] = () => new Synth(0.55f).Noise(0, 0.3f, 500, 2500, 0.5f, attack: 0.12f, decay: 6).Marimba(0.22f, Note(16), 0.33f).Finish(),
        ["物品入场"] = () => new Synth(0.45f).Noise(0, 0.3f, 400, 3000, 0.6f, attack: 0.15f, decay: 5).Pluck(0.25f, Note(7), 0.2f).Finish(),
        ["物品离场"] = () => new Synth(0.4f).Noise(0, 0.4f, 3000, 400, 0.6f, attack: 0.03f, decay: 6).Finish(),
        ["shua"] = () => new Synth(0.35f).Noise(0, 0.35f, 600, 4500, 1, attack: 0.06f, decay: 9, width: 0.8f).Finish(),
        ["箭头音效"] = () => new Synth(0.3f).Marimba(0, Note(14), 0.15f).Marimba(0.1f, Note(21), 0.2f).Finish(),
        ["doudou"] = () => new Synth(0.42f).Tone(0, 420, 0.18f, decay: 12, wave: Wave.Triangle, toPitch: 260)
            .Tone(0.2f, 420, 0.2f, decay: 12, wave: Wave.Triangle, toPitch: 260).Finish(),
        ["冰箱门"] = () => new Synth(0.5f).Tone(0, 110, 0.15f, 0.8f, attack: 0.004f, decay: 25, toPitch: 70)
            .Noise(0.02f, 0.45f, 500, 1800, 0.6f, attack: 0.08f, decay: 7, width: 1).Finish(),
        ["泡泡"] = () => new Synth(0.8f).Noise(0, 0.8f, 1500, 2500, 0.15f, attack: 0.1f, decay: 3, width: 1.2f)
            .Bubbles(0, 0.7f, 10, 600, 1500).Finish(),
        ["坚果"] = () => new Synth(0.75f).Scatter(0, 0.6f, 9, 900, 1800).Finish(),
        ["冰块"] = () => new Synth(0.7f).Bell(0, 2600, 0.25f, 0.35f).Bell(0.13f, 3150, 0.25f, 0.3f).Bell(0.3f, 2850, 0.35f, 0.25f).Finish(),
        ["拿鸡蛋"] = () => new Synth(0.3f).Marimba(0, Note(12), 0.18f).Marimba(0.1f, Note(16), 0.2f).Finish(),
        ["物品放置"] = () => new Synth(0.3f).Marimba(0, Note(9), 0.22f).Noise(0, 0.05f, 900, 500, 0.6f, attack: 0.002f, decay: 50).Finish(),
        ["摇晃"] = () => Shaker(1, 8),
        ["转螺丝"] = () => Ratchet(0.45f, 6, 2400),
        ["电流"] = () => new Synth(0.45f).Tone(0, 110, 0.45f, 0.5f, attack: 0.05f, decay: 2, wave: Wave.Saw, vibrato: 0.03f)
            .Noise(0, 0.45f, 3000, 3600, 0.5f, attack: 0.05f, decay: 2, wobble: 17).Finish(),

        // Tools at work.
        ["咔"] = () => new Synth(0.08f).Noise(0, 0.05f, 3200, 2200, 1, attack: 0.001f, decay: 70).Tone(0, 180, 0.06f, 0.6f, 0.001f, 60).Finish(),
        ["剪子"] = () => new Synth(0.3f).Noise(0, 0.04f, 5200, 4200, 1, attack: 0.001f, decay: 80, width: 0.3f)
            .Noise(0.09f, 0.05f, 5600, 3800, 1, attack: 0.001f, decay: 70, width: 0.3f).Bell(0.09f, 3100, 0.2f, 0.15f).Finish(),
        ["搅拌"] = () => new Synth(1.2f).Noise(0, 1.2f, 500, 700, 1, attack: 0.2f, decay: 0.8f, width: 0.9f, wobble: 2.2f).Finish(),
        ["倒面粉"] = () => Patter(1.4f, 350, 900),
        ["倒水"] = () => Pour(1.4f, 550, 1200),
        ["倒牛奶"] = () => Pour(1.4f, 320, 650),
        ["喷雾"] = () => new Synth(0.6f).Noise(0, 0.12f, 2000, 5000, 0.4f, attack: 0.01f, decay: 10)
            .Noise(0.03f, 0.57f, 6000, 7000, 1, attack: 0.05f, decay: 4, width: 1.5f).Finish(),
        ["挤药膏"] = () => new Synth(0.4f).Noise(0, 0.35f, 900, 300, 1, attack: 0.04f, decay: 5, width: 0.4f, wobble: 5)
            .Tone(0.05f, 220, 0.3f, 0.4f, attack: 0.03f, decay: 8, wave: Wave.Triangle, toPitch: 140).Finish(),
        ["碰娃娃"] = () => new Synth(0.3f).Marimba(0, 150, 0.25f, 0.8f).Tone(0, 410, 0.08f, 0.3f, 0.002f, 50)
            .Noise(0, 0.05f, 1200, 600, 0.7f, attack: 0.002f, decay: 60, width: 0.9f).Finish(),
        ["针缝"] = () => new Synth(0.3f).Noise(0, 0.16f, 3000, 5500, 0.6f, attack: 0.03f, decay: 12, width: 0.4f)
            .Bell(0.13f, 2600, 0.17f, 0.3f).Finish(),
        ["除草机"] = () => new Synth(2).Tone(0, 95, 2, 0.5f, attack: 0.15f, decay: 0.4f, wave: Wave.Saw, vibrato: 0.05f)
            .Noise(0, 2, 1500, 1800, 0.6f, attack: 0.15f, decay: 0.4f, width: 1, wobble: 23).Finish(),
        ["敲鸡蛋"] = () => new Synth(0.28f).Knock(0, 900).Knock(0.15f, 820).Finish(),
        ["开鸡蛋"] = () => new Synth(0.6f).Noise(0, 0.08f, 2600, 1500, 1, attack: 0.001f, decay: 40, width: 0.8f)
            .Tone(0.22f, 520, 0.22f, 0.8f, attack: 0.004f, decay: 16, toPitch: 180).Finish(),
        ["敲碎"] = () => new Synth(0.4f).Tone(0, 120, 0.12f, 0.5f, 0.002f, 30)
            .Noise(0, 0.3f, 2500, 1200, 0.5f, attack: 0.002f, decay: 14, width: 1.2f)
            .Crunch(0, 0.3f, 24, 1500, 4000).Finish(),
        ["吃东西"] = () => new Synth(0.6f).Crunch(0, 0.12f, 7, 1200, 2500).Crunch(0.2f, 0.12f, 7, 1100, 2300)
            .Crunch(0.4f, 0.12f, 7, 1000, 2200).Finish(),

        // Kitchen machines.
        ["烤箱开关"] = () => new Synth(0.25f).Noise(0, 0.02f, 3000, 2600, 1, attack: 0.001f, decay: 90)
            .Tone(0, 1500, 0.04f, 0.4f, 0.001f, 90)
            .Noise(0.08f, 0.03f, 2000, 1700, 0.9f, attack: 0.001f, decay: 70).Tone(0.08f, 700, 0.06f, 0.6f, 0.001f, 60).Finish(),
        ["烤箱运行Loop"] = () => Drone(2, 100, 600, rattle: 0),
        ["搅拌机Loop"] = () => Drone(1.5f, 180, 2200, rattle: 26),
        ["咕嘟咕嘟"] = () => new Synth(1.2f).Bubbles(0, 1.05f, 7, 180, 420, seed: 5).Finish(),

        // Clocks and the detector.
        ["钟表"] = () => new Synth(0.12f).Marimba(0, 1900, 0.1f, 0.7f)
            .Noise(0, 0.02f, 5000, 4200, 0.4f, attack: 0.001f, decay: 100, width: 0.4f).Finish(),
        ["定时器闹铃响声"] = () => Ring(1, Note(26), Note(29)),
        ["探测仪"] = () => new Synth(0.16f).Tone(0, 1320, 0.15f, 1, attack: 0.01f, decay: 6)
            .Tone(0, 2640, 0.15f, 0.15f, attack: 0.01f, decay: 10).Finish(),

        // Pests to chase off, and the fair's picture show.
        ["5鬼魂"] = () => new Synth(1).Hum(0, Note(7), 0.5f, toPitch: Note(12), formant: 420).Hum(0.45f, Note(12), 0.5f, toPitch: Note(4), formant: 400).Finish(),
        ["打鬼"] = () => new Synth(0.3f).Noise(0, 0.08f, 1800, 900, 1, attack: 0.001f, decay: 40).Tone(0, 160, 0.12f, 0.8f, 0.002f, 30).Bell(0.05f, Note(24), 0.25f, 0.3f).Finish(),
        ["苍蝇拍"] = () => new Synth(0.32f).Noise(0, 0.18f, 700, 3000, 0.6f, attack: 0.05f, decay: 8).Noise(0.16f, 0.08f, 2500, 1500, 1, attack: 0.001f, decay: 60).Finish(),
        ["苍蝇嗡"] = () => new Synth(1).Tone(0, 220, 1, 0.5f, attack: 0.12f, decay: 0.8f, wave: Wave.Saw, vibrato: 0.06f)
            .Noise(0, 1, 1700, 2300, 0.25f, attack: 0.12f, decay: 0.8f, wobble: 9).Finish(),
        ["虫子惨叫"] = () => new Synth(0.55f).Hum(0, Note(24), 0.25f, toPitch: Note(28), formant: 900).Hum(0.22f, Note(28), 0.3f, toPitch: Note(19), formant: 800).Finish(),
        ["蚊子啊"] = () => new Synth(0.7f).Tone(0, 640, 0.35f, 0.4f, attack: 0.05f, decay: 2, wave: Wave.Saw, vibrato: 0.03f)
            .Hum(0.3f, Note(19), 0.35f, toPitch: Note(12), formant: 700).Finish(),
        ["放映机"] = () => Ratchet(1.2f, 14, 1500),
        ["扔进垃圾箱"] = () => new Synth(0.3f).Noise(0, 0.06f, 900, 500, 0.8f, attack: 0.002f, decay: 30).Tone(0.02f, 190, 0.2f, 0.9f, 0.003f, 18).Finish(),

        // Praise, magic and the end of a level.
        ["小成功"] = () => new Synth(0.8f).Bell(0, Note(16), 0.7f).Bell(0.12f, Note(23), 0.68f).Finish(),
        ["xiaochenggong"] = () => Arpeggio(0.7f, Note(12), 0.07f, (synth, at, pitch) => synth.Marimba(at, pitch, 0.45f)),
        ["good"] = () => new Synth(0.5f).Hum(0, Note(7), 0.22f, formant: 380).Hum(0.22f, Note(12), 0.28f, toPitch: Note(11), formant: 420).Finish(),
        ["ok"] = () => new Synth(0.55f).Hum(0, Note(9), 0.22f, formant: 520).Hum(0.24f, Note(14), 0.3f, toPitch: Note(16), formant: 650).Finish(),
        ["女开心"] = () => Yay(0.9f),
        ["笑声"] = () => Laugh(1, [21, 19, 17, 16, 14]),
        ["小升级"] = () => Arpeggio(0.8f, Note(19), 0.09f, (synth, at, pitch) => synth.Bell(at, pitch, 0.55f)),
        ["换装小件"] = () => Sparkle(0.5f, Note(24), 5, 0.05f),
        ["huanyifu"] = () => new Synth(0.9f).Noise(0, 0.45f, 400, 3500, 0.7f, attack: 0.2f, decay: 4).Bell(0.4f, Note(28), 0.5f).Finish(),
        ["变身音效"] = () => new Synth(1.3f).Noise(0, 1.1f, 800, 6000, 0.35f, attack: 0.4f, decay: 1.5f).Finish().Mix(Sparkle(1.3f, Note(24), 12, 0.08f)),
        ["光魔法"] = () => new Synth(1.6f).Noise(0, 1.4f, 2500, 7000, 0.25f, attack: 0.3f, decay: 1.2f).Finish().Mix(Sparkle(1.6f, Note(31), 14, 0.09f, falling: true)),
        ["呼啦圈成功"] = () => new Synth(1.1f).Noise(0, 0.7f, 700, 1400, 0.7f, attack: 0.1f, decay: 2, wobble: 6).Bell(0.6f, Note(24), 0.5f).Finish(),
        ["hecai"] = () => Cheer(1.6f),
        ["欢呼"] = () => Cheer(1.8f, chord: false),
        ["2欢呼音效"] = () => Cheer(2.4f, chord: false).Mix(Claps(2.4f, 16)),
        ["鼓点2"] = () => DrumRoll(8.2f),
        ["通关"] = () => Fanfare(2.2f, cheer: false),
        ["成功通关"] = () => Fanfare(2.8f, cheer: true),
        ["进关卡"] = () => Arpeggio(0.9f, Note(7), 0.08f, (synth, at, pitch) => synth.Marimba(at, pitch, 0.5f)),

        // Counting, and mistakes that cost nothing.
        ["3倒数"] = () => new Synth(0.3f).Tone(0, 880, 0.25f, 0.7f, attack: 0.005f, decay: 10).Marimba(0, Note(21), 0.3f, 0.5f).Finish(),
        ["错误音"] = () => new Synth(0.6f).Hum(0, Note(7), 0.2f, toPitch: Note(6), formant: 480).Hum(0.24f, Note(3), 0.34f, toPitch: Note(1), formant: 450).Finish(),
        ["ouch"] = () => new Synth(0.35f).Hum(0, Note(12), 0.3f, toPitch: Note(5), formant: 650)
            .Tone(0, 140, 0.1f, 0.6f, 0.004f, 30).Finish(),
        ["失败"] = () => Falling(1.3f, [14, 12, 9, 5]),
        ["失败2"] = () => Falling(1.1f, [12, 7, 4, 0]),
    };

    /// <summary>Adds one finished sound into another of at least its length, and evens the sum again.</summary>
    static float[] Mix(this float[] into, float[] other)
    {
        // The sum is written into the first array itself, so pass one that nobody else still needs
        // unmixed, as the recipes do with a sound they have just finished. The shorter length
        // bounds the loop: a shorter second sound leaves the rest of the first as it was, and a
        // longer one loses its tail instead of running past the end. With 3 samples and 2, indices
        // 0 and 1 are added and index 2 stays. Sounds line up at their first sample, so a delay
        // has to be built into the second one, as a later start for its voices.
        for (var i = 0; i < Math.Min(into.Length, other.Length); i++) into[i] += other[i];
        // Both inputs have usually been through Finish already, yet their sum has not: samples of
        // 0.8 and 0.7 at the same index add up to 1.5, which is why the total goes through it once
        // more, after the loop and not before. Wrapping the array in a Synth starts from existing
        // samples instead of a length in seconds, so the result lasts as long as the first sound.
        // Drone wraps its samples the same way but ends with Level and a loudness of its own; a
        // hum passed through Mix would come out at the level Finish gives, not at HumLoudness.
        return new Synth(into).Finish();
    }
}
