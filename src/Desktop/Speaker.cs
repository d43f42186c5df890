using SDL;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>The sound device, topped up after every frame with what the mixer makes, so that sound needs no thread of its own.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>Seconds of sound kept queued: enough to ride out a slow frame, little enough that a tap is heard at once.</summary>
    const float Ahead = 0.08f;

    readonly SDL_AudioStream* stream;
    readonly float[] buffer = new float[(int)(Ahead * Mixer.SampleRate)];

    Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>The default sound device, or null when there is none: the game then plays silently.</summary>
    public static Speaker? TryOpen()
    {
        // Without a sound card, the ALSA library fills the console with complaints before it fails.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, null, 0);
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void TopUp()
    {
        var wanted = buffer.Length - SDL_GetAudioStreamQueued(stream) / sizeof(float);
        if (wanted <= 0) return;
        Mixer.Read(buffer.AsSpan(0, wanted));
        fixed (float* samples = buffer) SDL_PutAudioStreamData(stream, (nint)samples, wanted * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
