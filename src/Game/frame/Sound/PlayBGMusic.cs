namespace Marigold.Game.Frame;

/// <summary>Starts a scene's tune.</summary>
public sealed class PlayBGMusic : Component
{
    public SoundClip BGMusic;

    protected override void OnFirstRun() => Music.Play(BGMusic);
}
