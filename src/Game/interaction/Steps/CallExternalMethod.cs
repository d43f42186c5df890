namespace Marigold.Game.Interaction;

/// <summary>A step that hands the play to another component by a message, and waits until it answers.</summary>
public sealed class CallExternalMethod : UIInteractiveItem
{
    public MyMessage messageInfo = new();

    public void GoOn() => NextStep();

    protected override void OnEnabled() => messageInfo.SendMessage();
}
