namespace Marigold.Game.Interaction;

/// <summary>A step that plays a sound and moves the run on at once.</summary>
public sealed class UIItemSound : UIInteractiveItem
{
    public string soundName = "";

    public override void Play()
    {
        base.Play();
        MyPlaySound.Play(soundName);
        NextStep();
    }
}
