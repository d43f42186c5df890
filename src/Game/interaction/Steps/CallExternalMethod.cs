namespace Marigold.Game.Interaction;

/// <summary>A step that hands the play to another component by a message, and waits for it to answer with <see cref="GoOn"/>.</summary>
public sealed class CallExternalMethod : UIInteractiveItem
{
    public MyMessage messageInfo = new();

    public void GoOn() => NextStep();

    protected override void OnEnabled() => messageInfo.SendMessage();
}
