namespace Marigold.Engine;

/// <summary>The machine's recording devices. None is opened until <see cref="Start"/>.</summary>
public interface IMicrophone
{
    IReadOnlyList<string> Devices { get; }

    bool IsRecording { get; }

    /// <summary>The sample of the clip that is written next.</summary>
    int Position { get; }

    /// <summary>Records round and round into a clip of that length, at the mixer's sample rate.</summary>
    SoundClip Start(string device, int seconds);

    void Stop();
}
