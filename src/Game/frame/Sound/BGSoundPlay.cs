namespace Marigold.Game.Frame;

/// <summary>Starts a scene's tune, and lets the scene stop and resume it.</summary>
public sealed class BGSoundPlay : Component
{
    public SoundClip? BGMusic;

    public void Play() => Music.Play(BGMusic);

    public void Stop() => Music.Stop();

    public void Pause() => Music.Pause();

    public void Resume() => Music.Resume();

    protected override void OnFirstRun()
    {
        if (BGMusic is not null) Play();
    }
}
