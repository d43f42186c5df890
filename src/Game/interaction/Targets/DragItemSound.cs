namespace Marigold.Game.Interaction;

/// <summary>The drag item on its node makes a sound when it is picked up, but not again too soon.</summary>
public sealed class DragItemSound : Component
{
    public string soundName = "";

    /// <summary>Seconds of game time before a pick-up sounds again.</summary>
    public float intervalTime = 0.5f;

    /// <summary>Game time of the last sound; the lowest float, so that the first pick-up always sounds.</summary>
    public float lastSoundTime = float.MinValue;

    public void SoundPlay()
    {
        var now = (float)Clock.Now;
        if (now - lastSoundTime <= intervalTime) return;
        lastSoundTime = now;
        MyPlaySound.Play(soundName);
    }

    /// <summary>Stops every playing of the sound.</summary>
    public void SoundStop() => MyPlaySound.Stop(soundName);

    protected override void OnFirstRun() => Node.Get<DragItem>()?.ChildActionStartEvent.Listen(SoundPlay);
}
