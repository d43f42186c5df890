/*
 * Records one channel of sound from an SDL stream into an array used as a ring. Start makes the
 * array and opens the stream, Listen copies in what has arrived since the last call, and Stop
 * closes the stream but leaves the array and Position as they were. The clip from Start gets a
 * function returning that same array.
 */
using SDL;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>The computer's recording devices. Nothing is opened until the game asks to record.</summary>
sealed unsafe class DeviceMicrophone : IMicrophone, IDisposable
{
    SDL_AudioStream* stream;
    float[] clip = [];
    readonly float[] chunk = new float[4096];

    public IReadOnlyList<string> Devices
    {
        get
        {
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return [];
            using var devices = SDL_GetAudioRecordingDevices();
            if (devices is null) return [];
            List<string> names = [];
            for (var i = 0; i < devices.Count; i++) names.Add(SDL_GetAudioDeviceName(devices[i]) ?? "");
            return names;
        }
    }

    public bool IsRecording => stream is not null;

    public int Position { get; private set; }

    public SoundClip Start(string device, int seconds)
    {
        Stop();
        // Zero or negative seconds count as one, so Listen's modulo never meets an empty clip.
        clip = new float[Math.Max(seconds, 1) * Mixer.SampleRate];
        Position = 0;
        // The lambda holds this local, not the field, so an earlier clip keeps its own array when
        // a later Start replaces the field.
        var samples = clip;
        var recording = new SoundClip("Microphone", () => samples);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return recording;

        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(DeviceNamed(device), &wanted, null, 0);
        if (stream is null) Log.Error($"The microphone can't be opened: {SDL_GetError()}");
        else SDL_ResumeAudioStreamDevice(stream);
        return recording;
    }

    /// <summary>Moves what the device has heard into the clip, round and round. Called once a frame.</summary>
    public void Listen()
    {
        if (stream is null) return;
        int read;
        // The call counts bytes, hence the division by four; its -1 on failure becomes 0, which
        // ends the loop just as an empty stream does.
        fixed (float* samples = chunk)
            while ((read = SDL_GetAudioStreamData(stream, (nint)samples, chunk.Length * sizeof(float)) / sizeof(float)) > 0)
                for (var i = 0; i < read; i++)
                {
                    clip[Position] = chunk[i];
                    Position = (Position + 1) % clip.Length;
                }
    }

    public void Stop()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Dispose() => Stop();

    static SDL_AudioDeviceID DeviceNamed(string name)
    {
        using var devices = SDL_GetAudioRecordingDevices();
        for (var i = 0; devices is not null && i < devices.Count; i++)
            if (SDL_GetAudioDeviceName(devices[i]) == name) return devices[i];
        // An unknown name, or no device list, falls back to the system's default.
        return SDL_AUDIO_DEVICE_DEFAULT_RECORDING;
    }
}
