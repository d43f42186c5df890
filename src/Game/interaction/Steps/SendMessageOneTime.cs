namespace Marigold.Game.Interaction;

/// <summary>A step that sends its message and moves the run on at once.</summary>
public sealed class SendMessageOneTime : UIInteractiveItem
{
    public MyMessage myMessage = new();

    public override void Play()
    {
        base.Play();
        myMessage.SendMessage();
        NextStep();
    }
}
