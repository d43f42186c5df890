namespace Marigold.Engine;

/// <summary>The background tune, which plays on across scenes, and the stored switches for music and sound.</summary>
public static class Music
{
    static Voice? voice;

    public static SoundClip? Playing => voice?.Clip;

    public static bool IsPaused => voice is { IsPaused: true };

    public static bool IsOn
    {
        get => Preferences.GetInt("BGMMute") == 0;
        set => Preferences.Set("BGMMute", value ? 0 : 1);
    }

    public static bool SoundIsOn
    {
        get => Preferences.GetInt("SFXMute") == 0;
        set => Preferences.Set("SFXMute", value ? 0 : 1);
    }

    public static float Volume
    {
        get => Maths.Clamp01(Preferences.GetFloat("BGMVol", 1));
        set => Preferences.Set("BGMVol", value);
    }

    public static float SoundVolume
    {
        get => Maths.Clamp01(Preferences.GetFloat("SFXVol", 1));
        set => Preferences.Set("SFXVol", value);
    }

    /// <summary>Loops a tune while the one before dies away; the tune that is already playing just goes on.</summary>
    public static void Play(SoundClip? tune)
    {
        if (tune is not null && tune != Playing)
        {
            Stop();
            voice = Mixer.Start(new(tune, loops: true, isMusic: true));
        }
        Resume();
    }

    public static void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    public static void Pause() => voice?.IsPaused = true;

    public static void Resume() => voice?.IsPaused = false;
}
