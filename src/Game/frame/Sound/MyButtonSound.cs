namespace Marigold.Game.Frame;

/// <summary>Gives a button, or anything that is pressed, a sound.</summary>
public sealed class MyButtonSound : Component
{
    const float InitDelay = 0.1f;

    public string soundName = "click_btn";

    public void InitInvoke()
    {
        Node.Get<Button>()?.Clicked.Listen(Sound);
        Node.Get<PointerDown>()?.trigger.Listen(Sound);
    }

    protected override void OnFirstRun() => CallLater(nameof(InitInvoke), InitDelay);

    void Sound() => MyPlaySound.Play(soundName);
}
