namespace Marigold.Engine;

/// <summary>The game's sound effects, by name.</summary>
public static class Sounds
{
    const int MostOfOneName = 4;

    /// <summary>
    /// Seconds of a one-shot that may still play on when its scene closes: the click of the button that closed it is
    /// heard whole over the loading screen, while a drum roll or a long effect ends with its scene.
    /// </summary>
    const float LongestTail = 0.6f;

    static readonly List<(double Due, string Name, bool Loops)> delayed = [];

    /// <summary>Raised with the name whenever a sound starts.</summary>
    public static event Action<string>? Started;

    public static float MasterVolume { get; set; } = 1;

    /// <summary>
    /// Plays a sound, after a delay in real seconds. A scene change stops it unless it is nearly over; an unknown name is logged.
    /// </summary>
    public static void Play(string name, float delay = 0, bool loop = false)
    {
        if (delay > 0)
        {
            delayed.Add((Clock.RealNow + delay * Clock.Slack, name, loop));
            return;
        }

        Started?.Invoke(name);
        if (!GameContent.Current.Sounds.TryGetValue(name, out var clip))
        {
            Log.Error($"There is no sound named \"{name}\".");
            return;
        }
        foreach (var voice in VoicesOf(name).SkipLast(MostOfOneName - 1)) voice.IsStopped = true;
        Mixer.Start(new(clip, loop));
    }

    /// <summary>Stops every playing of a sound, and those still to come.</summary>
    public static void Stop(string name)
    {
        delayed.RemoveAll(sound => sound.Name == name);
        foreach (var voice in VoicesOf(name)) voice.IsStopped = true;
    }

    public static bool IsPlaying(string name) => VoicesOf(name).Any();

    internal static void StartDue()
    {
        while (delayed.FindIndex(static sound => sound.Due <= Clock.RealNow) is >= 0 and var index)
        {
            var (_, name, loops) = delayed[index];
            delayed.RemoveAt(index);
            Play(name, 0, loops);
        }
    }

    /// <summary>The scene has closed: its loops, its sounds still to come and its long effects stop.</summary>
    internal static void EndScene()
    {
        delayed.Clear();
        foreach (var voice in Mixer.Effects)
            if (!voice.EndsWithin(LongestTail)) voice.IsStopped = true;
    }

    internal static void Reset()
    {
        delayed.Clear();
        MasterVolume = 1;
    }

    static IEnumerable<Voice> VoicesOf(string name) =>
        Mixer.Effects.Where(voice => voice.Clip == GameContent.Current.Sounds.GetValueOrDefault(name));
}
