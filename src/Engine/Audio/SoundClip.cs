namespace Marigold.Engine;

/// <summary>Mono samples at <see cref="Mixer.SampleRate"/>, made when they are first needed.</summary>
public sealed class SoundClip(string name, Func<float[]> make) : IShared
{
    readonly Lazy<float[]> samples = new(make);
    Task? preparing;

    public string Name => name;

    public float[] Samples => samples.Value;

    public float Seconds => (float)Samples.Length / Mixer.SampleRate;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>Makes the samples on another thread.</summary>
    public Task Prepare() => preparing ??= Task.Run(() => Samples);
}
