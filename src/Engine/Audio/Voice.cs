namespace Marigold.Engine;

/// <summary>One playing of a clip.</summary>
sealed class Voice(SoundClip clip, bool loops, bool isMusic = false)
{
    /// <summary>Seconds over which a voice dies away, so that stopping it doesn't click.</summary>
    readonly float release = isMusic ? 0.6f : 0.02f;

    int position;
    float level = 1;

    public SoundClip Clip => clip;

    public bool Loops => loops;

    public bool IsMusic => isMusic;

    public bool IsStopped { get; set; }

    public bool IsPaused { get; set; }

    public bool IsOver { get; private set; }

    /// <summary>Whether it is a one-shot that will be over within that time; a loop never is, nor a clip still being made.</summary>
    public bool EndsWithin(float seconds) =>
        !loops && clip.IsReady && clip.Samples.Length - position <= seconds * Mixer.SampleRate;

    public void AddTo(Span<float> output, float volume)
    {
        IsOver |= IsStopped && (IsPaused || position == 0);
        if (IsPaused || IsOver) return;
        if (!clip.IsReady)
        {
            // It starts a moment late rather than holding up the frame.
            IsOver = clip.Prepare().IsFaulted;
            return;
        }

        var samples = clip.Samples;
        var fall = IsStopped ? 1 / (release * Mixer.SampleRate) : 0;
        for (var i = 0; i < output.Length; i++)
        {
            if (loops && position == samples.Length) position = 0;
            IsOver = position == samples.Length || (level -= fall) <= 0;
            if (IsOver) return;
            output[i] += samples[position++] * level * volume;
        }
    }
}
