namespace Marigold.Engine;

/// <summary>Plays one clip of its own, such as a recording.</summary>
public sealed class ClipPlayer : Component
{
    Voice? voice;

    public SoundClip? Clip { get; set; }

    public bool IsPlaying => voice is { IsStopped: false, IsOver: false };

    public void Play()
    {
        Stop();
        if (Clip is not null) voice = Mixer.Start(new(Clip, loops: false));
    }

    public void Stop() => voice?.IsStopped = true;

    protected override void OnDisabled() => Stop();
}
