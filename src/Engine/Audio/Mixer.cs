namespace Marigold.Engine;

/// <summary>Adds up everything that is sounding, whenever the host's device wants more samples.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Peaks above this are rounded off, not clipped.</summary>
    const float Knee = 0.7f;

    /// <summary>Without a device nothing ever ends, so the oldest effects make room.</summary>
    const int MostVoices = 64;

    static readonly List<Voice> voices = [];

    internal static IEnumerable<Voice> Effects => voices.Where(voice => !voice.IsMusic && !voice.IsStopped);

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public static void Read(Span<float> output)
    {
        output.Clear();
        var (music, effects) = (Music.IsOn ? Music.Volume : 0, Music.SoundIsOn ? Music.SoundVolume * Sounds.MasterVolume : 0);
        foreach (var voice in voices) voice.AddTo(output, voice.IsMusic ? music : effects);
        voices.RemoveAll(static voice => voice.IsOver);

        foreach (ref var sample in output)
            if (Math.Abs(sample) > Knee)
                sample = float.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
    }

    internal static Voice Start(Voice voice)
    {
        if (voices.Count >= MostVoices) voices.Remove(voices.Find(each => each.IsStopped || !each.Loops) ?? voices[0]);
        voices.Add(voice);
        return voice;
    }

    internal static void Reset()
    {
        Music.Stop();
        Sounds.Reset();
        voices.Clear();
    }
}
